namespace Quillon.Data;

/// <summary>The application's identifier and version.</summary>
public interface IAppInfo
{
    string ApplicationId { get; }
    string BundleIdentifier { get; }
    string BundleVersion { get; }
}

/// <summary>Serves <see cref="IAppInfo"/> when the binding table names nothing else.</summary>
public class NullAppInfoService : IAppInfo
{
    public string ApplicationId => "NullAppInfoService";
    public string BundleIdentifier => "NullBundleIdentifier";
    public string BundleVersion => "0";
}
