namespace Quillon.Publishing.Vexa;

/// <summary>What a return to the foreground means for the game.</summary>
public enum AppLifeCycleResumeState
{
    ALCRS_NONE,
    ALCRS_RESUME,
    ALCRS_NEW_SESSION,
    ALCRS_RESTART_APP,
}

/// <summary>Calls the SDK ready once the game has resumed and consent and open ads are done, and again at each resume.</summary>
public sealed class VexaAppLifeCycleMgrStub
{
    const float CheckDelay = 0.2f;

    bool _resumed;
    bool _consentProcessDone;
    bool _openAdsFinished;

    public void Init()
    {
        VEXAMgr.Instance.ConsentProcessDoneEvent += () =>
        {
            _consentProcessDone = true;
            CheckSoon(resumed: false);
        };
        VEXAMgr.Instance.OpenAdsFinishedEvent += () =>
        {
            _openAdsFinished = true;
            CheckSoon(resumed: false);
        };
    }

    public AppLifeCycleResumeState OnResume()
    {
        CheckSoon(resumed: true);
        return AppLifeCycleResumeState.ALCRS_RESUME;
    }

    public bool OnBackPressed() => VEXAMgr.Instance.OnBackPressed();

    void CheckSoon(bool resumed) => VexaEventSystem.Instance?.After(CheckDelay, () => Check(resumed));

    void Check(bool resumed)
    {
        _resumed |= resumed;
        if (_resumed && _consentProcessDone && _openAdsFinished)
            VexaEventSystem.Instance?.OnVEXAReady();
    }
}
