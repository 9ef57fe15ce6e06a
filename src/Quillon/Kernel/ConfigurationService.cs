using Injection;
using Quillon.Data;

namespace Quillon.Kernel;

/// <summary>Reads the "connection" configuration as text.</summary>
public sealed class ConfigurationService
{
    const string Missing = "N/A";

    DataElement _connConfig = DataElement.Null;

    /// <summary>Whether the configured server is the development one. Two missing addresses do not count as equal.</summary>
    public bool IsDevelopmentServer =>
        _connConfig.ContainsKey("server") && GetServerUrl() == GetConfigParam("serverDev");

    [AfterInject]
    public void Init() => _connConfig = GameApplication.GetConfiguration("connection");

    public string GetServerUrl() => GetConfigParam("server");

    public string GetConfigParam(string key) =>
        _connConfig.ContainsKey(key) ? (string?)_connConfig[key] ?? Missing : Missing;
}
