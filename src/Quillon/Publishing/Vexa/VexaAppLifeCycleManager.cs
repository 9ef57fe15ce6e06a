namespace Quillon.Plugins.VEXA;

/// <summary>A life-cycle manager that ignores every call; the game uses <see cref="VexaAppLifeCycleMgrStub"/>.</summary>
public sealed class VexaAppLifeCycleManager(IVexaServiceManager vexaMgr) : IVexaAppLifeCycleManager, IVexaService
{
    public IVexaServiceManager VexaMgr => vexaMgr;

    public AppLifeCycleResumeState OnResume() => AppLifeCycleResumeState.ALCRS_NONE;

    public IVexaAppLifeCycleManager? GetImplementation() => null;

    public bool OnBackPressed() => false;

    public void vexaStartedEvent() { }
}
