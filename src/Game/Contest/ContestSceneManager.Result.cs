using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Activities.Reality;
using Game.Battle;
using Game.Battle.Emojis;
using Game.Battle.Prizes;
using Game.Map.Story;
using Injection;
using Quillon.Publishing;

namespace Game.Contest;

// After the battle: the line-up, the judge, the result and the way home.
public sealed partial class ContestSceneManager
{
    /// <summary>Puts the dancers in front of the result panel.</summary>
    const float OverResultDepth = 3;

    /// <summary>
    /// How much more the result's view holds than the stage's: from its pose the line-up's feet would stand at the
    /// screen's foot, and the verdict stands under hers.
    /// </summary>
    const float ResultWidening = 1.3f;

    public SceneObject Canvas_Result = null!;
    public GameContestRankView m_ContestRankView = null!;
    public PrizePanelControl prizePanelControl = null!;
    public GameFollowName m_PlayerWin = null!;
    public GameFollowName m_PlayerLose = null!;
    public SceneObject m_ResultFlowerEffect = null!;

    [Inject]
    public IRateUsService m_RateUsService { get; set; } = null!;

    IEnumerator AfterSaveVideo()
    {
        if (battle is null)
            yield break;
        if (boy is not null)
            StartRoutine(PlayDjPose(boy));
        yield return Fly("CameraAnim/camera@dance_scene01", CameraAnimRoot, overTheLineUp: true);
        PlaceCamera(contestData.m_ResultStepCamPos, contestData.m_ResultStepCamEular);
        stepSignal.Dispatch(ContestStep.ViewVideo);
    }

    /// <summary>
    /// The dancers take their places in the line-up, where the picture of the show hides them as it is saved, so that
    /// she shows once, in the picture: waiting beside the last dancer she stood small on the stage beside it.
    /// </summary>
    void LineUp()
    {
        if (battle is not { Player: var player, Rival: var rival })
            return;
        // The DJ takes the spot that the rival has been dancing on.
        var spots = contestData.m_PlayerTeamResultPos;
        player.Stand([spots[0], spots[2], spots[1]], -20);
        rival.Stand(contestData.m_BattlerTeamResultPos, 20);
        player.Perform(contestData.GetRandomStandbyAnim, thenIdle: true);
        rival.Perform(contestData.GetRandomStandbyAnim, thenIdle: true);
    }

    void WidenForResult(float seconds)
    {
        foreach (var eye in (Camera[])[mainCamera, m_CharacterCam])
            eye.SceneObject.TweenValue(
                () => eye.LeastWidening,
                ResultWidening,
                seconds,
                value => eye.LeastWidening = value
            );
    }

    void LetJudgeSay(string textKey, DanceDialogType type)
    {
        m_EmojiShowButton.Get<Image>()?.RaycastTarget = false;
        talkControl.ShowTalk(GameLocalization.Get(textKey), type);
    }

    void OnDialogClose(DanceDialogType type)
    {
        m_EmojiShowButton.Get<Image>()?.RaycastTarget = true;
        if (type == DanceDialogType.DanceDialog_DanceVideo)
        {
            StartVote();
            return;
        }
        if (recordStateModel.ShowCompleteTimes == 1)
            m_EmojiPanelControl.ResumeTip();
        StartRoutine(FinalScoreStepFlow());
    }

    IEnumerator FinalScoreStepFlow()
    {
        m_CharacterCam.Depth = OverResultDepth;
        gameGlobalData.showSceneComplete = true;
        if (++recordStateModel.ShowCompleteTimes == 1)
            recordStateModel.FlowStep = 2;
        MoveCamera(contestData.m_ShowScoreCamPos, contestData.m_ShowScoreCamEular, 0.3f);
        WidenForResult(0.3f);
        yield return Wait.Seconds(0.3f);

        PlayerBubbles.Transform.LocalScale = RivalBubbles.Transform.LocalScale = new(1.2f);
        m_ContestRankView.ControlMask(true);
        LogFirstTime("FirstTimeFlow_18_Show_Results");
        yield return m_ContestRankView.ResultPanelAnim();
        Finish();

        LumoAudio.PlaySound(LumoAudioID.Dance_BigCheer);
        PlayerBubbles.m_OffsetPos = new(0, 0.8f, 0);
        Celebrate(battle!, gameGlobalData.playerWin);
        yield return Wait.Seconds(10);

        if (recordStateModel.ShowCompleteTimes % 2 == 0)
            ShowRate();
        else
            InviteAR();
    }

    void ShowRate()
    {
        if (m_RateUsService.ShouldShowRateUs())
            ShowRateUSPopup();
        else
            InviteAR();
    }

    static void ShowRateUSPopup() => LumoMainController.ShowPopup("Panel_RateUSPop");

    /// <summary>The show's points for her country. Its fans have been counted by the result panel.</summary>
    void Finish()
    {
        recordStateModel.CountryScore += gameGlobalData.CurContestScore = 4 - gameGlobalData.RankNum();
        CountryScoreData.Instance.SortCountryDataList();
        recordStateModel.SetData("Scenes_entered_after_3stars_reached", 0);
        recordStateModel.SetData("Scenes_completed_after_3stars_reached", 0);
    }

    void Celebrate(BattleShow show, bool playerWon)
    {
        showEmojiSignal.Dispatch(playerWon ? EmojiOpportunity.FinalLose : EmojiOpportunity.FinalWin);
        var verdict = playerWon ? m_PlayerWin : m_PlayerLose;
        verdict.InitFollowParent(m_CurRole);
        verdict.SceneObject.PopFrom(4, 0.6f);

        var (winners, losers) = playerWon ? (show.Player, show.Rival) : (show.Rival, show.Player);
        PlayTwice(winners, contestData.ContestWin);
        PlayTwice(losers, contestData.ContestLose);
        var spot = m_ResultFlowerEffect.Transform.Position = winners.Leader.Transform.Position;
        m_ResultFlowerEffect.SetActive(true);
        LumoLoad.Instantiate("DanceRoleFootEffect")?.Transform.Position = spot with { Y = spot.Y - 0.02f };
    }

    static void PlayTwice(BattleSide side, LMAnimationData clip)
    {
        foreach (var dancer in side.All)
        {
            dancer.Animation.SetAutoSwithEnable(true);
            dancer.Animation.PlayList([clip, clip]);
        }
    }

    void InviteAR()
    {
        if (recordStateModel.ShowCompleteTimes > 1 && ARTool.ARAvailable())
            LumoMainController.ShowPopup("InviteVR");
        else
            LumoMainController.EnterScene(LumoSceneID.Map);
    }
}
