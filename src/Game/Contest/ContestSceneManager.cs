/*
 * Ties the contest scene to its surroundings: it hooks up signals and popup events, takes over the
 * cameras, and turns buttons, the back key and closing popups into steps. Once loading ends,
 * ContestIn plays the opening flight and dispatches the first step on stepSignal, which
 * PartyStepCommond answers; from then on, handlers mostly dispatch the next step instead of
 * calling its code. A scene locked for lack of stars gets no step until NoStarPopup closes.
 * PlayEnd and OnUnRegister undo what the scene changed on the shared role, the input settings and
 * the star count.
 */
using Engine.Rendering;
using Fenwick.Services;
using Game.Battle;
using Game.Battle.Emojis;
using Game.Battle.Moves;
using Game.Battle.Music;
using Game.Contest.Design;
using Game.Map.Shell;
using Game.Map.Story;
using Injection;

namespace Game.Contest;

/// <summary>The dance contest: stage design, move selection, the battle, the vote and the result, one step after another.</summary>
public sealed partial class ContestSceneManager : GameGenericSceneBase
{
    public const string SelectMovesKey = "GotoSelectMove";
    public const string DesignStageKey = "ToDesiginState";
    public const string DanceKey = "ToDance";
    public const string PreviewKey = "ShowCurSkill";
    public const string PauseKey = "Pause";

    /// <summary>The step that every visit but the first show's begins with.</summary>
    public ContestStep startStep;
    public Transform CameraAnimRoot = null!;
    public Transform RoleAnimRoot = null!;
    public Transform m_DanceCamParent = null!;
    public SceneObject? podium;
    public ContestDesignStageControl designStageControl = null!;
    public GameDanceSelectDanceUIControl DanceSkillUIControl = null!;
    public GameTalkControl talkControl = null!;

    Camera mainCamera = null!;
    /// <summary>
    /// The multi-touch setting found on entry, put back in OnUnRegister.
    /// </summary>
    bool recordTouch;
    float recordView;

    [Inject]
    public ContestStepControlSignal stepSignal { get; set; } = null!;

    [Inject]
    public GameDanceSkillItemBtnClickSignal danceSkillItemBtnClick { get; set; } = null!;

    [Inject]
    public GameTalkDialogCloseSignal talkDialogCloseSignal { get; set; } = null!;

    [Inject]
    public RequestShowEmojiSingal showEmojiSignal { get; set; } = null!;

    [Inject]
    public AppleMusicSoundSignal appleMusicSoundSignal { get; set; } = null!;

    [Inject]
    public ContestData contestData { get; set; } = null!;

    [Inject]
    public ProgressData progressData { get; set; } = null!;

    /// <summary>
    /// Turns false as soon as FinalScoreStepFlow raises the count, before the first result is
    /// shown.
    /// </summary>
    bool IsFirstShow => recordStateModel.ShowCompleteTimes < 1;
    bool LacksStars => gameGlobalData.IsSceneLock(LumoSceneID.Contest);

    /// <summary>
    /// The right side of the assignment is evaluated first, so the old multi-touch setting is
    /// recorded before it is switched off.
    /// </summary>
    protected override void OnRegister()
    {
        (recordTouch, Input.MultiTouchEnabled) = (Input.MultiTouchEnabled, false);
        base.OnRegister();
    }

    protected override void OnUnRegister()
    {
        Input.MultiTouchEnabled = recordTouch;
        // This compares by the declared order of ContestStep: leaving in a step after DesignDance
        // costs the stars, whether or not the show was finished. Reordering the enum would change
        // when they are spent.
        if (contestData.curDanceStep > ContestStep.DesignDance)
            SpendStars();
        // Closes the duration of the part that was open when the player left, as no further step
        // will do it.
        EndAnalyticsPart();
        base.OnUnRegister();
    }

    /// <summary>
    /// Each handler added here has its counterpart in RemoveListeners; one added without it could
    /// still be called after the scene has gone.
    /// </summary>
    protected override void AddListeners()
    {
        base.AddListeners();
        danceSkillItemBtnClick.AddListener(OnDanceSkillItemBtnClick);
        stepSignal.AddListener(PartyStepCommond);
        talkDialogCloseSignal.AddListener(OnDialogClose);
        appleMusicSoundSignal.AddListener(PauseBgMusic);
        designStageControl.OnSelectCategory += OnSelectCategory;
        PausePopup.OnPopupOpen += PauseSound;
        PausePopup.OnPopupClose += ResumeSound;
    }

    protected override void RemoveListeners()
    {
        danceSkillItemBtnClick.RemoveListener(OnDanceSkillItemBtnClick);
        stepSignal.RemoveListener(PartyStepCommond);
        talkDialogCloseSignal.RemoveListener(OnDialogClose);
        appleMusicSoundSignal.RemoveListener(PauseBgMusic);
        designStageControl.OnSelectCategory -= OnSelectCategory;
        PausePopup.OnPopupOpen -= PauseSound;
        PausePopup.OnPopupClose -= ResumeSound;
        GameCameraAniControl.mainCamera = null;
        base.RemoveListeners();
    }

    protected override void initScene()
    {
        base.initScene();
        // The main camera is found as the parent of the dancers' camera, so that parent must carry
        // a Camera; otherwise the next line fails on null.
        GameCameraAniControl.mainCamera = mainCamera = m_CharacterCam.Transform.Parent!.Get<Camera>()!;
        // Has to be read before the first step, since PartyStepCommond overwrites the field of
        // view.
        recordView = mainCamera.FieldOfView;
        podium?.SetActive(false);
        PlaceCamera(contestData.m_DesignDanceStepCamPos, contestData.m_DesignDanceStepCamEular);
    }

    protected override void OnLoadingFinished()
    {
        base.OnLoadingFinished();
        LogFirstTime("FirstTimeFlow_10_Enter_Skatepark");
        StartRoutine(ContestIn());
    }

    protected override void AddSceneLock()
    {
        // ContestGod opens the scene whatever the stars. The lock holds back only the first step,
        // in ContestIn; the opening flight plays regardless.
        m_SceneLock = !gameGlobalData.ContestGod && LacksStars;
        if (m_SceneLock)
            LumoMainController.ShowPopup("Popup/NoStarPopup");
    }

    protected override void OnButtonClickWithButtonName(LumoUINormalButton button, string pButtonName)
    {
        base.OnButtonClickWithButtonName(button, pButtonName);
        switch (pButtonName)
        {
            case SelectMovesKey:
                stepSignal.Dispatch(ContestStep.DesignDance);
                break;
            case DesignStageKey:
                stepSignal.Dispatch(ContestStep.DesignStage);
                break;
            case DanceKey:
                // Only stores the moves and opens the finish popup; PlayDance is dispatched later,
                // by SceneComplete.
                CommitMoves();
                break;
            case PauseKey:
                PausePopup.CreatePapupPopup();
                break;
            case PreviewKey:
                DanceSkillUIControl.ShowCurSelectSkill();
                break;
        }
    }

    protected override void OnBackButtonClick()
    {
        switch (contestData.curDanceStep)
        {
            // The first show starts at move selection, so there the guard fails and back leaves
            // for the map through the next case. On later shows it returns to stage design.
            case ContestStep.DesignDance when !IsFirstShow:
                stepSignal.Dispatch(ContestStep.DesignStage);
                break;
            case ContestStep.None or ContestStep.DesignStage or ContestStep.DesignDance:
                LumoMainController.EnterScene(LumoSceneID.Map);
                break;
            // SaveVideo and ShowFinalScore match no case, so back does nothing in them.
            case ContestStep.PlayDance:
                PausePopup.CreatePapupPopup();
                break;
            case ContestStep.ViewVideo:
                talkControl.HideTalk();
                break;
        }
    }

    protected override void OnPopupClose(string key)
    {
        switch (key)
        {
            case "SaveVideo":
                StartRoutine(AfterSaveVideo());
                break;
            case "recordVideo":
                EndVote();
                break;
            case "Rateus":
                InviteAR();
                break;
            // The stars are checked afresh as the popup closes. If there are enough by now, the
            // contest begins at startStep; if not, the guard fails and the case below leads to the
            // map. The two cases must keep this order.
            case "NoStarPopup" when !LacksStars:
                stepSignal.Dispatch(startStep);
                break;
            case "NoStarPopup" or "inviteAR":
                LumoMainController.EnterScene(LumoSceneID.Map);
                break;
            default:
                base.OnPopupClose(key);
                break;
        }
    }

    protected override void Pause(bool isPause)
    {
        base.Pause(isPause);
        // Only the battle needs the popup when the game is paused. Coming back does not close it,
        // so the player resumes by hand.
        if (isPause && contestData.curDanceStep == ContestStep.PlayDance)
            PausePopup.CreatePapupPopup();
    }

    // The finish popup, which opened as the moves were confirmed, has ended.
    protected override void SceneComplete() => stepSignal.Dispatch(ContestStep.PlayDance);

    protected override void PlayEnd()
    {
        LumoAudio.StopSound();
        if (musicManager.MusicIsPlaying())
            musicManager.MusicPause();
        // initCharacter switched her sound off, and the role goes on to the next scene, so sound
        // and animator speed are set back here.
        m_CurRole.Animation.SetSoundEnable(true);
        m_CurRole.Animation.animator.Speed = 1;
        battlerMusicObject.OrNull()?.Destroy();
        contestData.m_CurVideoImage = contestData.playerAvatarTex = contestData.battlerAvatarTex = null;
        // Or the battle would go on moving the girl, whom the next scene is about to use.
        StopAllRoutines();
        RoleAnimRoot.RemoveAllChildren();
        base.PlayEnd();
    }

    IEnumerator ContestIn()
    {
        // The flight is waited for first, because the step places the camera itself and would
        // fight with it.
        yield return Fly("CameraAnim/camera@contest_in", m_DanceCamParent);
        if (!m_SceneLock)
            stepSignal.Dispatch(IsFirstShow ? ContestStep.DesignDance : startStep);
    }

    /// <summary>
    /// Starts a camera flight and answers something a routine can yield on until it ends. Only a
    /// StagedCameraAnim can hold the line-up; with another kind the request is ignored.
    /// </summary>
    static object Fly(string path, Transform parent, bool overTheLineUp = false)
    {
        var flight = GameCameraAniControl.CreateCameraAnim(path, parent, needLookAt: false);
        if (overTheLineUp)
            (flight as StagedCameraAnim)?.HoldTheLineUp();
        // Existence is tested first, so a flight removed on the way ends the wait without
        // IsPlaying being read from it.
        return Wait.Until(() => !flight.Exists() || !flight.IsPlaying);
    }

    void SpendStars()
    {
        gameGlobalData.ClearRvUseState();
        // Both counts go to zero together, so the record and the progress data agree.
        recordStateModel.currentStar = progressData.originStar = 0;
        progressData.CleanSceneFinishStar();
    }

    /// <summary>
    /// Nothing remembers which events were sent: an event is logged on each call until
    /// FirstTimeFlowFinished is set.
    /// </summary>
    void LogFirstTime(string eventName)
    {
        if (!gameGlobalData.FirstTimeFlowFinished)
            LumoFlurry.LogEvent(eventName);
    }
}
