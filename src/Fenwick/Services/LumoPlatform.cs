namespace Fenwick.Services;

/// <summary>Addresses of local files for web requests.</summary>
public static class LumoPlatform
{
    public static string LocalPathProtocalHeader => OperatingSystem.IsAndroid() ? "" : "file://";
    public static string StreamingAssetRootPath => LocalPathProtocalHeader + App.StreamingPath + "/";
}
