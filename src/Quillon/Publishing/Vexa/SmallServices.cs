using Quillon.Publishing.QLPlugins;

namespace Quillon.Publishing.Vexa;

/// <summary>Attribution events.</summary>
public sealed class VexaAppsFlyerService
{
    public bool LogEvent(string eventName, IDictionary<string, object>? eventParams)
    {
        QLPAppsFlyer.LogEvent(eventName, eventParams);
        return true;
    }
}

/// <summary>The trail for crash reports.</summary>
public sealed class VexaCrashToolService
{
    public void AddBreadCrumb(string crumb) => QLPCrashTool.AddBreadCrumb(crumb);

    public void ClearAllBreradCrumbs() => QLPCrashTool.ClearAllBreadCrumbs();
}

/// <summary>Configuration from outside the build. The game takes part in no experiment.</summary>
public sealed class VexaExternalConfiguration
{
    public string GetExperimentGroup() => "";
}
