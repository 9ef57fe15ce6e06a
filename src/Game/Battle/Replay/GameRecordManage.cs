using Engine.Audio;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Injection;
using Quillon.Online;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Music;
using Quillon.Scenes.Views;

namespace Game.Battle.Replay;

/// <summary>
/// Dances a saved battle again, on a stage of its own far from the scene's: either whole and over the screen, or only
/// the first dancer's moves, as a short clip in the vote popup.
/// </summary>
public sealed partial class GameRecordManage : GameView, IBackButtonListener
{
    public const string PauseKey = "RecordPause";
    public const string ReturnKey = "VideoReturn";
    public const float ClipSeconds = 15;

    /// <summary>The camera's depth in a full replay, which covers the popups too.</summary>
    public const float OverEverything = 99;

    /// <summary>Where the replay's stage lies, seen from the contest's.</summary>
    public float m_CameraOffsetX = 417;
    public float m_CameraOffsetZ = -1862;

    /// <summary>The replay was opened from the map.</summary>
    bool m_IsMap;

    /// <summary>The size of a clip's picture, in canvas units.</summary>
    public static readonly Vector2 ClipSize = new(736, 414);

    /// <summary>The template of the hall around the stage items. Most visits play no replay, so it is built with one.</summary>
    public string m_SetPath = "";
    public GamePauseButtonView pauseBtn = null!;

    /// <summary>The interface of a full replay.</summary>
    public SceneObject m_UIObj = null!;

    /// <summary>Holds everything that is seen; active only while a replay runs.</summary>
    public SceneObject videoRoot = null!;
    public Camera recordCamera = null!;
    public Transform CameraAnimRoot = null!;
    public Transform RoleAnimRoot = null!;
    public Transform roleRoot = null!;
    public Transform StageRoot = null!;
    public Transform effectRoot = null!;
    public GameDanceVSControl m_DanceVSControl = null!;
    public SceneObject m_TurnObj = null!;
    public Text m_TurnText = null!;
    public SceneObject m_RoundObj = null!;
    public GameFollowName m_PlayerName = null!;
    public GameFollowName m_BattlerName = null!;

    Show? show;

    /// <summary>A whole replay's running order, and a clip's moves.</summary>
    Routine? m_ShowDanceRoutine,
        m_PopupTimeRoutine;
    bool m_IsPopup;
    bool m_IsPause;
    Camera? recordLastCamera;
    string clipname = "";

    /// <summary>A clip has started.</summary>
    public event Action? RecordVideoPlay;

    /// <summary>A clip has run its time, and stands frozen.</summary>
    public event Action? RecordVideoFinish;

    public bool m_IsVideoing { get; private set; }

    /// <summary>Whose show it is.</summary>
    public string ClipName => clipname;

    /// <summary>The picture of a clip.</summary>
    public RenderTexture? m_RenderTexture { get; private set; }

    [Inject]
    public ShapingRoleData shapingData { get; set; } = null!;

    [Inject]
    public MusicManager musicManager { get; set; } = null!;

    [Inject]
    public NetworkCheck m_Network { get; set; } = null!;

    [Inject]
    public LumoUIButtonClickSignal uiButtonClickSignal { get; set; } = null!;

    [Inject]
    public BackButtonService backButtonService { get; set; } = null!;

    /// <summary>Does nothing while a replay runs.</summary>
    public void ShowVideo(GameVideoData? record, string name, bool isPop, bool isMap)
    {
        if (record is null || m_IsVideoing)
            return;
        (m_IsVideoing, m_IsPopup, m_IsMap, clipname) = (true, isPop, isMap, name);
        videoRoot.SetActive(true);
        m_UIObj.SetActive(false);
        LumoAudio.PauseBgMusic(true);
        LumoLoadingControl.ShowLoadingUI();
        StartRoutine(Build(record, withCrews: m_IsMap || !LMTool.IsLowDevice()));
    }

    /// <summary>Starts the dancing, or starts it again.</summary>
    public void PlayDance()
    {
        if (show is null)
            return;
        StopAllRoutines();
        LumoLoadingControl.HideLoadingUI();
        recordCamera.SceneObject.SetActive(true);
        (recordCamera.Depth, recordCamera.Target) = (m_IsPopup ? -1 : OverEverything, m_RenderTexture);
        // The vote's small picture needs no more detail than the screen shows at that size.
        recordCamera.DetailScale = m_RenderTexture is { } picture
            ? Math.Max(1, (float)Screen.Height / picture.Height)
            : 1;
        m_UIObj.SetActive(!m_IsPopup);
        if (m_IsPopup)
            StartRoutine(PlayClip(show));
        else
            m_ShowDanceRoutine = StartRoutine(PlayWhole(show));
    }

    /// <summary>Ends the replay, and gives the scene back its camera paths, its time and its music.</summary>
    public void CleanVideo()
    {
        if (!m_IsVideoing)
            return;
        StopAllRoutines();
        SceneObject.CancelTweens();
        UnSubscribeFromBackButtonEvent();
        show?.Silence();
        (show, m_IsVideoing, clipname) = (null, false, "");
        SetPaused(false);
        GameCameraAniControl.ClearCameraAnim();
        GameCameraAniControl.mainCamera = recordLastCamera;

        m_DanceVSControl.ResetVs();
        foreach (var part in (Component[])[m_DanceVSControl, m_PlayerName, m_BattlerName, recordCamera])
            part.SceneObject.SetActive(false);
        foreach (var part in (SceneObject[])[m_RoundObj, m_TurnObj, videoRoot])
            part.SetActive(false);
        foreach (var root in (Transform[])[roleRoot, RoleAnimRoot, StageRoot, effectRoot])
            root.RemoveAllChildren();
        LMTool.DestroyObject(m_RenderTexture);
        recordCamera.Target = m_RenderTexture = null;

        LMTool.DestroyObject(Get<AudioSource>());
        LumoLoadingControl.HideLoadingUI();
        LumoAudio.PauseBgMusic(false);
    }

    public void SubscribeToBackButtonEvent() => backButtonService.AddListener(this);

    public void UnSubscribeFromBackButtonEvent() => backButtonService.RemoveListener(this);

    public bool HandleBackButtonPress()
    {
        if (LumoMainController.Instance.TouchEnable)
            CleanVideo();
        return true;
    }

    protected override void AddListeners() => uiButtonClickSignal.AddListener(OnUIButtonClick);

    protected override void RemoveListeners()
    {
        uiButtonClickSignal.RemoveListener(OnUIButtonClick);
        UnSubscribeFromBackButtonEvent();
    }

    void OnUIButtonClick(LumoUINormalButton button)
    {
        if (button.ButtonKey == ReturnKey)
            CleanVideo();
        else if (button.ButtonKey == PauseKey)
            SetPaused(!m_IsPause);
    }

    void SetPaused(bool pause)
    {
        pauseBtn.changeStatus(m_IsPause = pause);
        show?.PauseMusic(pause);
        LumoAudio.PauseSound(pause);
    }

    IEnumerator PlayWhole(Show whole)
    {
        SubscribeToBackButtonEvent();
        yield return whole.PlayWhole();
        CleanVideo();
    }

    IEnumerator PlayClip(Show clip)
    {
        m_PopupTimeRoutine = StartRoutine(clip.PlayMoves());
        RecordVideoPlay?.Invoke();
        yield return Wait.Seconds(ClipSeconds);
        StopRoutine(m_PopupTimeRoutine);
        StopRoutine(m_ShowDanceRoutine);
        clip.Freeze(true);
        clip.Silence();
        // The render texture keeps the last picture.
        recordCamera.SceneObject.SetActive(false);
        GameCameraAniControl.ClearCameraAnim();
        RecordVideoFinish?.Invoke();
    }
}
