namespace Quillon.Plugins.VEXA;

/// <summary>A life-cycle manager that ignores every call; the game uses <see cref="VexaAppLifeCycleMgrStub"/>.</summary>
public sealed class VexaAppLifeCycleManager(IVexaServiceManager vexaMgr) : IVexaAppLifeCycleManager, IVexaService
{
    public IVexaServiceManager VexaMgr => vexaMgr;

    public bool Setup() => true;

    public AppLifeCycleResumeState OnResume() => AppLifeCycleResumeState.ALCRS_NONE;

    public void OnPaused() { }

    public void SetConfigParams(long sessionTime, long restartTime, long vexaReadyTimeout) { }

    public IVexaAppLifeCycleManager? GetImplementation() => null;

    public bool OnBackPressed() => false;

    public void AppIsReady() { }

    public void OnStop() { }

    public void OnStart() { }

    public void OnDestroy() { }

    public void DidFinishLaunchingWithOptions() { }

    public void ApplicationDidEnterBackground() { }

    public void ApplicationWillEnterForeground() { }

    public void ApplicationDidFinishLaunching() { }

    public void WillFinishLaunchingWithOptions() { }

    public void ApplicationDidBecomeActive() { }

    public void ApplicationWillResignActive() { }

    public void vexaStartedEvent() { }
}
