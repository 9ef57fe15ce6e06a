/*
 * A scene runs through hooks that derived scenes extend: OnLoadingFinished starts the music,
 * PlayStart sends the entry events, PlayEnd puts the girl to rest and silences the scene, and
 * Clear announces the end and frees resources. The injected properties must be filled before these
 * hooks run, as nearly all of them use one. AddListeners ties the stars' completion signal to
 * SceneComplete, which begins the way out of the scene.
 */
using Fenwick.Gestures;
using Fenwick.Records;
using Injection;
using Quillon.Publishing;
using Quillon.Scenes.Music;

namespace Game.Core;

/// <summary>The base of every scene's manager: the girl, the music, the end of an activity and the funnel's events.</summary>
public partial class GameGenericSceneBase : LumoGenericSceneBase
{
    /// <summary>Set before <see cref="initCharacter"/> to give her the preset look in place of the saved one.</summary>
    public bool isCreateNewCharacter;

    /// <summary>Hidden until the scene shows her.</summary>
    protected LumoRoleEntity m_CurRole = null!;
    protected bool m_SceneLock;

    [Inject]
    public LumoAssetControl lumoAssetControl { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    [Inject]
    public GameFingerGestureControl fingerGestureControl { get; set; } = null!;

    [Inject]
    public FinishedStarCompleteSignal finishedStarCompleteSignal { get; set; } = null!;

    [Inject]
    public EndSceneSignal endSceneSignal { get; set; } = null!;

    [Inject]
    public LumoPopupClosedSignal popupCloseSignal { get; set; } = null!;

    [Inject]
    public ShapingRoleData shapingRoleData { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    [Inject]
    public UpdateRvStatusSignal refreshRvSignal { get; set; } = null!;

    [Inject]
    public MusicManager musicManager { get; set; } = null!;

    [Inject]
    public LumoGlobalRecordModel GlobalRecordModel { get; set; } = null!;

    [Inject]
    public LocationClosedSignal locationClosedSignal { get; set; } = null!;

    /// <summary>
    /// Looked up at each read, so it follows CurSceneID.
    /// </summary>
    LumoAudioID SceneMusic => gameGlobalData.GetSceneBG(gameGlobalData.CurSceneID);

    public override void Clear()
    {
        // The bar can fill while the curtain closes; its popup must complete this scene, not the next.
        endSceneSignal.Dispatch(m_SceneID);
        base.Clear();
        LumoMainController.CleanResources();
    }

    /// <summary>Starts the scene's music again after an interruption.</summary>
    public void ResumeBGMusic()
    {
        // The order matters: old music stops first, and with sound switched off everything else is
        // stopped too and nothing restarts. Otherwise sound is unmuted before the scene's music is
        // started.
        LumoAudio.StopBgMusic();
        if (!LumoAudio.IsOn)
        {
            LumoAudio.StopAll();
            return;
        }
        LumoAudio.MuteAll(false);
        // Music that musicManager is playing takes precedence, and a scene whose music is None
        // stays silent.
        if (!musicManager.MusicIsPlaying() && SceneMusic != LumoAudioID.None)
            StartRoutine(PlayBgMusic());
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        finishedStarCompleteSignal.AddListener(SceneComplete);
        popupCloseSignal.AddListener(OnPopupClose);
        locationClosedSignal.AddListener(OnLocationClosed);
    }

    /// <summary>
    /// Must mirror AddListeners: a listener left behind would let a later scene's stars complete
    /// this one too. The base's listeners go last, in reverse of the order of adding.
    /// </summary>
    protected override void RemoveListeners()
    {
        finishedStarCompleteSignal.RemoveListener(SceneComplete);
        popupCloseSignal.RemoveListener(OnPopupClose);
        locationClosedSignal.RemoveListener(OnLocationClosed);
        base.RemoveListeners();
    }

    protected override void OnLoadingFinished()
    {
        base.OnLoadingFinished();
        LumoAudio.StopBgMusic();
        // Played directly and not through PlayBgMusic, so an override of that method affects only
        // ResumeBGMusic.
        LumoAudio.PlayBgMusic(SceneMusic);
        AddSceneLock();
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        StartSceneDuration("");
        SceneEntryEvent("");
        // Call this once for each entry. It uses up the special source, and a second call after a
        // Done click could inherit that source and count the scene again.
        SendSceneEntry("", needAddCount: true);
    }

    protected override void PlayEnd()
    {
        // She is passed on to the next scene, so she must leave this one hidden, in her default
        // pose and without its animator controller.
        RestRole();
        LumoAudio.StopBgMusic();
        LumoSignals.LumoCloseAllStoryDialog.Dispatch();
        base.PlayEnd();
    }

    protected override void OnPause(bool paused)
    {
        // Pause runs in both directions, but App_Closed is sent only on the way out. Since OnQuit
        // sends it as well, one session can log it several times.
        Pause(paused);
        if (!paused && SceneObject.ActiveInHierarchy)
            StartRoutine(RVrefresh());
    }

    protected override void OnQuit() => SendAppClosed();

    protected virtual void AddSceneLock() => gameGlobalData.CountWithFullStars("Scenes_entered_after_3stars_reached");

    protected virtual void OnPopupClose(string key) { }

    protected virtual void Pause(bool isPause)
    {
        if (isPause)
            SendAppClosed();
    }

    protected virtual IEnumerator PlayBgMusic()
    {
        // SceneMusic is read after the wait, so a change of scene within the frame is respected.
        yield return Wait.EndOfFrame;
        LumoAudio.PlayBgMusic(SceneMusic);
    }

    protected IEnumerator RVrefresh()
    {
        // Two waits put the refresh after the frame in which the app resumed.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Log.Error("test RvFresh if RV is not Finished");
        refreshRvSignal.Dispatch();
    }

    void OnLocationClosed(LocationResult result) =>
        Log.Error($"LumoAudio.IsOn is : {LumoAudio.IsOn}result is : {result}");
}
