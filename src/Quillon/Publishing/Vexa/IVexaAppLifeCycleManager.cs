namespace Quillon.Plugins.VEXA;

/// <summary>The application's comings and goings, as the SDK hears of them, and when the SDK counts as ready.</summary>
public interface IVexaAppLifeCycleManager
{
    // Only the resume, the back key and the implementation mean anything on a desktop; the rest are quiet.
    bool Setup() => true;

    AppLifeCycleResumeState OnResume();

    void OnPaused() { }

    void SetConfigParams(long sessionTime, long restartTime, long vexaReadyTimeout) { }

    IVexaAppLifeCycleManager? GetImplementation();

    bool OnBackPressed();

    void AppIsReady() { }

    void OnStop() { }

    void OnStart() { }

    void OnDestroy() { }

    void DidFinishLaunchingWithOptions() { }

    void ApplicationDidEnterBackground() { }

    void ApplicationWillEnterForeground() { }

    void ApplicationDidFinishLaunching() { }

    void WillFinishLaunchingWithOptions() { }

    void ApplicationDidBecomeActive() { }

    void ApplicationWillResignActive() { }
}
