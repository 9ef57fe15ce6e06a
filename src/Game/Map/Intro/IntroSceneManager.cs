using Engine.Rendering;
using Fenwick.Services;
using Game.Map.Story;
using Injection;
using Quillon.Scenes.Modals;

namespace Game.Map.Intro;

/// <summary>The player's girl meets her coach. On the very first run she is chosen first.</summary>
public sealed partial class IntroSceneManager : GameGenericSceneBase
{
    /// <summary>The key of the player record that says the intro has been played.</summary>
    public const string PlayedKey = "IntroEnterKey";

    public string IntroEnterKey = PlayedKey;

    /// <summary>Where the player's girl stands as the two talk.</summary>
    public static readonly Vector3 HerPlace = new(-0.76f, 0, 0.45f);

    LumoRoleEntity? coachModel;
    Routine? introRoutine;
    Routine? followRoutine;

    /// <summary>On the camera: it keeps the camera where it stands from her while the two talk.</summary>
    public IntroCameraFollowTarget? cameraFollow;

    /// <summary>The girl had been chosen before this visit.</summary>
    bool hasPlayedIntro;

    [Inject]
    public IntroData m_IntroData { get; set; } = null!;

    /// <summary>Nobody is built until it is known who the player is.</summary>
    protected override void initCharacter() { }

    protected override void OnLoadingFinished()
    {
        base.OnLoadingFinished();
        if (recordStateModel.firstChooseCharater)
        {
            recordStateModel.firstChooseCharater = false;
            LumoMainController.ShowPopup(RoleSelectedPopup.Path, IModalMaskType.Masked);
            return;
        }
        hasPlayedIntro = true;
        Camera.Main?.Target = null;
        InitIntroCharacter();
    }

    protected override void OnPopupClose(string key)
    {
        if (key == RoleSelectedPopup.Key)
            InitIntroCharacter();
    }

    protected override void PlayEnd()
    {
        soundControl.OrNull()?.SceneObject.Destroy();
        StopRoutine(introRoutine);
        StopRoutine(followRoutine);
        base.PlayEnd();
    }

    static void Stand(LumoRoleEntity? role, Vector3 position, float yaw)
    {
        role?.Transform.Position = position;
        role?.Transform.LocalEulerAngles = new(0, yaw, 0);
    }

    void InitIntroCharacter()
    {
        // Only a girl who was chosen just now starts from her preset; a replay keeps what the player made of her.
        isCreateNewCharacter = !hasPlayedIntro;
        base.initCharacter();
        m_CurRole.SceneObject.SetActive(true);
        StoryAnimationData.Prepare(m_CurRole, "IntroAnimator");
        Stand(m_CurRole, HerPlace, 45);
        introRoutine = StartRoutine(ShowIntro());
        followRoutine = StartRoutine(FollowHer());
        InitCoach();
    }

    IEnumerator FollowHer()
    {
        if (cameraFollow is null)
            yield break;
        cameraFollow.character = m_CurRole.Transform;
        while (true)
        {
            cameraFollow.Play();
            yield return null;
        }
    }

    void InitCoach()
    {
        var coach = gameGlobalData.GetRoleConfigID(GameRoleID.Coach)!;
        coachModel = roleControl.CreateTempRole(coach, coach, SceneObject.Find("3DScene")!.Transform, false);
        if (coachModel is null)
            return;
        StoryAnimationData.Prepare(coachModel, "CoachAnimator");
        Stand(coachModel, new(0.63f, 0, 0.45f), -45);
        coachModel.Animation.Play(StoryAnimationData.Standby);
    }

    IEnumerator ShowIntro()
    {
        if (!hasPlayedIntro)
            LumoFlurry.LogEvent("FirstTimeFlow_6_Intro_Started");
        yield return Say(m_CurRole, "voice/player@face_hi", m_IntroData.introDiologs1);
        yield return Say(coachModel, "voice/player@salon_mirror_02", m_IntroData.introDiologs2);
        yield return Say(m_CurRole, "voice/player@salon_smile", m_IntroData.introDiologs3);
        yield return Say(coachModel, "voice/player@du_pose01", m_IntroData.introDiologs4, pause: 0.3f);
        if (!hasPlayedIntro)
            LumoFlurry.LogEvent("FirstTimeFlow_7_Intro_Completed");
        recordStateModel.SetData(IntroEnterKey, true);
        LumoMainController.EnterScene(LumoSceneID.Map);
    }

    IEnumerator Say(LumoRoleEntity? speaker, string voice, string[] lines, float pause = 0.5f)
    {
        LumoAudio.PlaySound(voice);
        speaker?.Animation.Play(StoryAnimationData.Speak);
        var isPlayer = speaker == m_CurRole;
        var dialog = LumoStoryDialogDB.IntroDJData(isPlayer ? StoryPerfabType.Right : StoryPerfabType.Left, lines);
        dialog.itemRootPosition = isPlayer ? new(276, 500, 0) : new(-285, 480, 0);
        // Her own lines carry her name, as in the dress-up, not the presenter's.
        if (isPlayer)
            dialog.name = gameGlobalData.curRoleInfos.name;
        yield return LumoStoryDialogManager.instance.ShowDialog(dialog);
        yield return Wait.Seconds(pause);
    }
}
