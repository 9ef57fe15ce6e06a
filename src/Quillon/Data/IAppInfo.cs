namespace Quillon.Data;

/// <summary>The application's identifier and version.</summary>
public interface IAppInfo
{
    string ApplicationId { get; }
    string BundleIdentifier { get; }
    string BundleVersion { get; }
}

/// <inheritdoc cref="IAppInfo"/>
public class AppInfoService : IAppInfo
{
    public string ApplicationId => BundleIdentifier;
    public string BundleIdentifier => App.Identifier;
    public string BundleVersion => App.Version;
}

/// <summary>Serves <see cref="IAppInfo"/> when the binding table names nothing else.</summary>
public class NullAppInfoService : IAppInfo
{
    public string ApplicationId => "NullAppInfoService";
    public string BundleIdentifier => "NullBundleIdentifier";
    public string BundleVersion => "0";
}
