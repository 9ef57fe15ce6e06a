namespace Quillon.Plugins.VEXA;

/// <summary>What a return to the foreground means for the game.</summary>
public enum AppLifeCycleResumeState
{
    ALCRS_NONE,
    ALCRS_RESUME,
    ALCRS_NEW_SESSION,
    ALCRS_RESTART_APP,
}

/// <summary>
/// Calls the SDK ready 0.2 s after the last of three facts: the game has resumed (the SDK's start counts as the first
/// resume), the open ads have finished and consent is done. The facts are never forgotten, so every later resume calls
/// it ready again.
/// </summary>
public sealed class VexaAppLifeCycleMgrStub : IVexaAppLifeCycleManager, IVexaService
{
    const float CheckDelay = 0.2f;

    bool _consentProcessDone;
    bool _onVexaReady;
    bool _onOpenAdsFinished;

    public void Init()
    {
        VEXAMgr.Instance.ConsentProcessDoneEvent += Instance_ConsentProcessDoneEvent;
        VEXAMgr.Instance.OpenAdsFinishedEvent += InstanceOnOpenAdsFinishedEvent;
    }

    public AppLifeCycleResumeState OnResume()
    {
        CheckSoon(setOnVexaReady: true);
        return AppLifeCycleResumeState.ALCRS_RESUME;
    }

    public bool OnBackPressed() => VEXAMgr.Instance.OnBackPressed();

    public IVexaAppLifeCycleManager GetImplementation() => this;

    public void vexaStartedEvent() { }

    void Instance_ConsentProcessDoneEvent()
    {
        _consentProcessDone = true;
        CheckSoon(setOnVexaReady: false);
    }

    void InstanceOnOpenAdsFinishedEvent()
    {
        _onOpenAdsFinished = true;
        CheckSoon(setOnVexaReady: false);
    }

    void CheckSoon(bool setOnVexaReady) =>
        VexaEventSystem.Instance?.After(
            CheckDelay,
            () =>
            {
                _onVexaReady |= setOnVexaReady;
                CallVexaReady();
            }
        );

    void CallVexaReady()
    {
        if (_onVexaReady && _onOpenAdsFinished && _consentProcessDone)
            VexaEventSystem.Instance?.OnVEXAReady();
    }
}
