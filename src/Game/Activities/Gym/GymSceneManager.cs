/*
 * Leads the visit from the grade popup through the how-to-play popup to the start signal that sets
 * the game loop going, and swaps the pause button for home when the loop signals its end. The
 * pause is spread over gameState, mCurrentPause, Time.Scale and the sound, which setIsPause
 * changes together. PlayEnd gives back what the visit changed in her outfit, the touch input and
 * the sound, and CheckStory picks the coach's line and the scene the dialog leads to.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Fenwick.ResourceManagement;
using Game.Map.Story;
using Injection;
using Quillon.Scenes.Modals;

namespace Game.Activities.Gym;

/// <summary>
/// The gym: the grade, how to play, pause and home, her outfit for the visit, the camera that follows the rig, and the
/// coach who sends her on once the bar is full.
/// </summary>
public sealed class GymSceneManager : GameGenericSceneBase
{
    public const string SelectGradePopup = "GymSelectGradePopup";
    public const string HowToPlayPopup = "GymHowToPlayPopup";
    public const string PauseButton = "GymBtnPause";
    public const string PlayButton = "GymBtnPlay";
    public const string HomeButton = "GymBtnHome";
    public const string DialogButton = "DialogButton";
    /// <summary>
    /// Its presence in the record, not its value, tells CheckStory that the first visit is over.
    /// </summary>
    public const string FirstTimeKey = "isNotFirstGym";
    public const string CoachHead = "judge_02";

    /// <summary>The camera rig's state while the coach talks.</summary>
    public const string CoachFraming = "gym_coach";

    const float CoachFramingSeconds = 1.2f;

    /// <summary>How far the perfects' counter slides along its own x while the coach talks.</summary>
    public const float PerfectsAside = 230;

    /// <summary>
    /// Layers hidden in initCharacter and shown again in PlayEnd; both walk this one list, so a
    /// layer added here is also given back.
    /// </summary>
    static readonly LumoDressCoverLayer[] Unworn =
    [
        LumoDressCoverLayer.Head_Glasses,
        LumoDressCoverLayer.Top_Necklace,
        LumoDressCoverLayer.Top_Elbow,
    ];

    static readonly (string Line, LumoSceneID Scene)[] Onwards =
    [
        ("txt_traning_to_clinic", LumoSceneID.Clinic),
        ("txt_traning_to_spa", LumoSceneID.Spa),
        ("txt_traning_to_hairsalon", LumoSceneID.Hairsalon),
    ];

    [Inject]
    public GymData gymData { get; set; } = null!;

    public SceneObject m_PausePanle = null!;
    public SceneObject btnHome = null!;
    public SceneObject btnPause = null!;
    public SceneObject? countDownObj;
    public GymCharacterController? characterController;
    public SkinnedMeshRenderer? HideGO;
    public bool isSHowHowToPlay;
    public bool mCurrentPause;
    public SceneObject? btmTalk;
    public SceneObject? perfectTextObj;
    public Image? headImg;
    public Text? textDialog;
    public LumoSceneID dialogButtonId;
    public LumoStoryDialogDataModel? tDialog;
    public Transform? m_MoveTrans;
    public Transform? m_LookTrans;

    /// <summary>Moves the camera's stand and aim; it frames her anew while the coach talks.</summary>
    public Animator? CameraRootAnimtor;

    protected override void OnStart()
    {
        base.OnStart();
        // Scale zero hides the panel while its object stays active; setIsPause switches between
        // zero and one.
        m_PausePanle.Transform.LocalScale = Vector3.Zero;
        btnHome.SetActive(true);
        btnPause.SetActive(false);
        // The spot tables are null until this call, and dealing a beat reads them without a test,
        // so it has to come before the game can start.
        gymData.InitGymData();
        LumoMainController.ShowPopup(SelectGradePopup, IModalMaskType.NonMasked);
        gymData.gameState = GYMGameState.None;
        Input.MultiTouchEnabled = true;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        gymData.gymSelectGrade.AddListener(SelectGradeHandler);
        gymData.gymStopGameSignal.AddListener(StopGame);
    }

    protected override void RemoveListeners()
    {
        gymData.gymSelectGrade.RemoveListener(SelectGradeHandler);
        gymData.gymStopGameSignal.RemoveListener(StopGame);
        base.RemoveListeners();
    }

    protected override void initCharacter()
    {
        base.initCharacter();
        if (characterController is null)
            return;
        characterController.InitCharacter();
        gymData.m_CharacterControl = characterController;
        if (characterController.role is not { } role)
            return;
        // The match is case-sensitive: a mesh whose name holds "jacket" is hidden, one with
        // "Jacket" is not. HideGO remembers the mesh for PlayEnd.
        foreach (var mesh in role.GetAllInChildren<SkinnedMeshRenderer>())
            if (mesh.SceneObject.Name.Contains("jacket", StringComparison.Ordinal))
            {
                mesh.SceneObject.SetActive(false);
                HideGO = mesh;
            }
        foreach (var layer in Unworn)
            role.Dress.SetDressItemsActiveByCoverLayer(layer, false);
    }

    /// <summary>
    /// The coach talks from the bottom left, in front of where she stood for the exercises: the camera moves so that she
    /// stands back and to the right, clear of the coach and the words.
    /// </summary>
    void FrameForTheCoach()
    {
        // The fade is passed as a share of the current state's length: 1.2 seconds over a 4 second
        // state gives 0.3. The floor of 0.01 keeps a state of zero length from dividing by zero,
        // and a rig without the framing state is left as it is.
        if (CameraRootAnimtor is { Controller: { } rig, State: { } state } && rig.HasState(CoachFraming))
            CameraRootAnimtor.CrossFade(CoachFraming, CoachFramingSeconds / Math.Max(state.Length, 0.01f));
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (m_MoveTrans is null || m_LookTrans is null || Camera.Main is not { } camera)
            return;
        // The position is set before the aim, because LookAt turns the camera from where it stands
        // at that moment.
        camera.Transform.Position = m_MoveTrans.Position;
        camera.Transform.LookAt(m_LookTrans.Position);
    }

    public void SelectGradeHandler()
    {
        // The first choice counts; a later grade signal in the same visit neither changes the pace
        // nor opens the popup again.
        if (isSHowHowToPlay)
            return;
        // Higher grades get more doubles and shorter waits: 1.2 seconds allows at most 50 beats a
        // minute, 1.0333 about 58. Any grade other than Easy and Normal takes the last row.
        isSHowHowToPlay = true;
        (gymData.DoubleButtonRatio, gymData.delayTime) = gymData.gymCrtGrade switch
        {
            GYMGrade.Easy => (10, 1.2f),
            GYMGrade.Normal => (30, 1.0667f),
            _ => (50, 1.0333f),
        };
        LumoMainController.ShowPopup(HowToPlayPopup, IModalMaskType.NonMasked);
    }

    protected override void OnPopupClose(string key)
    {
        // Closing any other popup, the grade choice included, is left to the base class; only the
        // how-to-play popup starts the game.
        if (key != GymHowToPlayPopupView.Key)
        {
            base.OnPopupClose(key);
            return;
        }
        btnHome.SetActive(false);
        btnPause.SetActive(true);
        gymData.gymStartGameSignal.Dispatch();
    }

    public void setIsPause(bool pause)
    {
        mCurrentPause = pause;
        // Only Start goes to Stop and only Stop back to Start, so a repeated call, or one before
        // or after the game, moves neither the time nor the sound.
        if (pause && gymData.gameState == GYMGameState.Start)
        {
            LumoAudio.PlaySound(LumoAudioID.Button_Click_16);
            m_PausePanle.Transform.LocalScale = Vector3.One;
            gymData.gameState = GYMGameState.Stop;
            Time.Scale = 0;
            LumoAudio.PauseAll(true);
        }
        else if (!pause && gymData.gameState == GYMGameState.Stop)
        {
            m_PausePanle.Transform.LocalScale = Vector3.Zero;
            gymData.gameState = GYMGameState.Start;
            Time.Scale = 1;
            LumoAudio.PauseAll(false);
        }
    }

    protected override void Pause(bool isPause)
    {
        base.Pause(isPause);
        // Losing the app's focus pauses the game, but nothing here resumes it on return; that
        // takes the play button or the back button.
        if (isPause && !LumoMainController.isPopupShowing && !mCurrentPause)
            setIsPause(true);
    }

    protected override bool OnBackButtonPress()
    {
        // The pause button is showing only from the game's start to its stop signal. Outside that
        // span the back button keeps its usual meaning; inside it, it toggles the pause and counts
        // as handled.
        if (!btnPause.ActiveSelf)
            return base.OnBackButtonPress();
        if (mCurrentPause)
            setIsPause(false);
        // The game stays open, so this pause sends no word that the app has closed.
        else if (!LumoMainController.isPopupShowing)
            setIsPause(true);
        return true;
    }

    protected override void OnButtonClickWithButtonName(LumoUINormalButton button, string pButtonName)
    {
        base.OnButtonClickWithButtonName(button, pButtonName);
        switch (pButtonName)
        {
            case PauseButton:
                setIsPause(true);
                break;
            case PlayButton:
                setIsPause(false);
                break;
            case HomeButton:
                countDownObj?.SetActive(false);
                // Has to come before the state turns to Over, because the resuming branch, which
                // brings the sound back, works only from Stop.
                setIsPause(false);
                gymData.gameState = GYMGameState.Over;
                Time.Scale = 1;
                OnBackButtonClick();
                break;
            case DialogButton:
                LumoMainController.EnterScene(dialogButtonId);
                break;
        }
    }

    public void StopGame()
    {
        btnHome.SetActive(true);
        btnPause.SetActive(false);
    }

    protected override void PlayEnd()
    {
        Input.MultiTouchEnabled = false;
        gymData.gameState = GYMGameState.Over;
        // The state is already Over, so setIsPause(false) would do nothing; the sound is resumed
        // directly.
        if (mCurrentPause)
            LumoAudio.PauseAll(false);
        HideGO?.SceneObject.SetActive(true);
        if (characterController?.role is { } role)
            foreach (var layer in Unworn)
                role.Dress.SetDressItemsActiveByCoverLayer(layer, true);
        // Dropped only after the layers are shown again, since the role is reached through it.
        characterController = null;
        base.PlayEnd();
    }

    protected override void SceneComplete()
    {
        base.SceneComplete();
        StartRoutine(CheckStory());
    }

    IEnumerator CheckStory()
    {
        string line;
        LumoSceneID target;
        // Later visits send her to the contest if that scene comes next, or else to one of the
        // three in Onwards, drawn at random. The first visit has a fixed line with her own
        // portrait and leads to the clinic.
        if (recordStateModel.HasKey(FirstTimeKey))
        {
            headImg?.Sprite = ResourceManager.Load<Sprite>(CoachHead);
            (line, target) =
                nextSceneId == LumoSceneID.Contest
                    ? ("txt_traning_to_dance", LumoSceneID.Contest)
                    : Onwards[LMRandom.Range(0, Onwards.Length)];
        }
        else
        {
            // Recorded before the dialog is shown, so leaving in the middle of it still counts as
            // the first visit.
            recordStateModel.SetData(FirstTimeKey, true);
            headImg?.Sprite = ResourceManager.Load<Sprite>(gameGlobalData.GetRoleName());
            (line, target) = ("txt_mentor_story_02_02", LumoSceneID.Clinic);
        }
        textDialog?.Value = GameLocalization.Get(line);
        // A target scene that does not exist is replaced by the map, so both the button and the
        // dialog's closing have somewhere to go.
        dialogButtonId = Scenes.Exists(target.GetSceneName()) ? target : LumoSceneID.Map;
        perfectTextObj?.TweenLocalX(PerfectsAside, 0.3f);
        GameCenterData.Instance.AddCompleteTimes();

        // The line is localised again only when there is no text field to read it back from.
        tDialog = LumoStoryDialogDB.GeneralLeft(GameRoleID.Coach, textDialog?.Value ?? GameLocalization.Get(line));
        (tDialog.buttonEnable, tDialog.tipEnable, tDialog.hasMask, tDialog.backEvent) = (true, true, false, true);
        (tDialog.autoClose, tDialog.canClickDialogClose) = (false, false);
        FrameForTheCoach();
        // Closing the dialog enters the same scene as the dialog button, read from the field when
        // the dialog closes.
        Action closeAction = () => LumoMainController.EnterScene(dialogButtonId);
        yield return LumoStoryDialogManager.instance.ShowDialog(tDialog, closeAction);
    }
}
