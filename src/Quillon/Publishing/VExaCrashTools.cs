using Injection;
using Quillon.Plugins.VEXA;
using Quillon.Scenes.Views;

namespace Quillon.Publishing;

/// <summary>Hands the trail to the SDK's crash tool, which a desktop build does not have.</summary>
public sealed class VExaCrashTools : ICrashTools
{
    public bool IsStandAlone { get; } = App.Platform == HostPlatform.Desktop;

    IVexaCrashTool? Service => IsStandAlone ? null : VEXAMgr.Instance.GetCrashMonitoringToolService();

    public void AddBreadCrumb(string crumb) => Service?.AddBreadCrumb(crumb);

    public void ClearAllBreadCrumbs() => Service?.ClearAllBreradCrumbs();
}

/// <summary>Leaves a crumb when its scene closes.</summary>
public sealed class OnSceneUnloadCrashTools : MainView
{
    [Inject]
    public ICrashTools crashTools { get; set; } = null!;

    protected override void OnUnRegister()
    {
        crashTools.AddBreadCrumb($"On scene closing: {Engine.Loading.Scenes.Active.Name}");
        base.OnUnRegister();
    }
}
