namespace Quillon.Kernel;

/// <summary>The kinds of platform that the framework treats differently from a phone.</summary>
public static class PlatformExtensions
{
    public static bool IsEditor(this HostPlatform platform) => platform == HostPlatform.Editor;

    /// <summary>A desktop player, which has no publishing SDK.</summary>
    public static bool IsStandalone(this HostPlatform platform) => platform == HostPlatform.Desktop;
}
