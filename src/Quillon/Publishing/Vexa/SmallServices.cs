using Quillon.Publishing.QLPlugins;

namespace Quillon.Plugins.VEXA;

/// <summary>The SDK's attribution events.</summary>
public interface IVexaAppsFlyer : IVexaService
{
    bool LogEvent(string eventName, IDictionary<string, object>? eventParams);

    IVexaAppsFlyer? GetImplementation();
}

/// <summary>Attribution events.</summary>
public sealed class VexaAppsFlyerService : IVexaAppsFlyer
{
    /// <summary>Made by the SDK manager, by its class name.</summary>
    public VexaAppsFlyerService(IVexaServiceManager vexaMgr) { }

    public bool LogEvent(string eventName, IDictionary<string, object>? eventParams)
    {
        QLPAppsFlyer.LogEvent(eventName, eventParams);
        return true;
    }

    public IVexaAppsFlyer? GetImplementation() => null;

    public void vexaStartedEvent() { }
}

/// <summary>Attribution that goes nowhere.</summary>
public sealed class AppsFlyerStub : IVexaAppsFlyer
{
    public bool LogEvent(string eventName, IDictionary<string, object>? eventParams) => false;

    public IVexaAppsFlyer GetImplementation() => this;

    public void vexaStartedEvent() { }
}

/// <summary>The SDK's trail for crash reports.</summary>
public interface IVexaCrashTool : IVexaService
{
    void AddBreadCrumb(string crumb);

    void ClearAllBreradCrumbs();

    IVexaCrashTool? GetImplementation();
}

/// <summary>The trail for crash reports.</summary>
public sealed class VexaCrashToolService : IVexaCrashTool
{
    /// <summary>Made by the SDK manager, by its class name.</summary>
    public VexaCrashToolService(IVexaServiceManager vexaMgr) { }

    public void AddBreadCrumb(string crumb) => QLPCrashTool.AddBreadCrumb(crumb);

    public void ClearAllBreradCrumbs() => QLPCrashTool.ClearAllBreadCrumbs();

    public IVexaCrashTool? GetImplementation() => null;

    public void vexaStartedEvent() { }
}

/// <summary>Configuration from outside the build. The game takes part in no experiment.</summary>
public sealed class VexaExternalConfiguration : IVexaService
{
    /// <summary>Made by the SDK manager, by its class name.</summary>
    public VexaExternalConfiguration(IVexaServiceManager vexaMgr) { }

    public bool Setup() => true;

    public string GetExperimentGroup() => "";

    public object? GetImplementation() => null;

    public void vexaStartedEvent() { }
}
