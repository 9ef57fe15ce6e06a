using Engine.Tweens;
using Engine.UI;
using Game.Contest;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Battle;

/// <summary>The result panel: it scores the show, compares the two sides, names the winner and hands out the fans.</summary>
public sealed class GameContestRankView : GameView
{
    public SceneObject m_ResultUIMask = null!;
    public SceneObject m_ResultUIParent = null!;
    public ResultSideView m_Player = null!;
    public ResultSideView m_Battler = null!;

    /// <summary>The counter of all the player's fans.</summary>
    public Text m_SelfFansText = null!;

    /// <summary>The counter's icon, which the hearts fly to.</summary>
    public SceneObject m_FansStarTarget = null!;
    public Transform m_SelfFansParent = null!;

    /// <summary>The first show whose opponent is not scripted.</summary>
    public int FTUECount = 5;

    /// <summary>The local y that the panel slides to.</summary>
    public int panelTargetX = 25;

    int selfOriFans;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    [Inject]
    public ContestData contestData { get; set; } = null!;

    public void ControlMask(bool isShow) => m_ResultUIMask.SetActive(isShow);

    /// <summary>To be run once the record counts this show as finished.</summary>
    public IEnumerator ResultPanelAnim()
    {
        (m_Player.m_Name.Value, m_Battler.m_Name.Value) = ("You", contestData.battlerName ?? "");
        var times = recordStateModel.ShowCompleteTimes;
        gameGlobalData.SetContestScore(times);
        var result = BattleResult.Judge(gameGlobalData, times, isScripted: times < FTUECount);
        m_ResultUIParent.SetActive(true);
        LumoAudio.PlaySound("sound_effect/score_sequence");
        yield return Wait.Seconds(0.4f);

        m_ResultUIParent.TweenLocalY(panelTargetX, 1).Eased(Ease.OutBack);
        yield return Wait.Seconds(1);
        StartRoutine(m_Battler.Count(result.battlerScores, result.battlerRealScores, result.HightScore));
        yield return m_Player.Count(result.playerScores, result.playerRealScores, result.HightScore);

        gameGlobalData.playerWin = result.PlayerWins;
        (result.PlayerWins ? m_Player : m_Battler).m_Crown.PopFrom(0, 0.5f);
        StartRoutine(FansStarAnim(selfOriFans + result.playerFans));
        yield return Wait.Seconds(1.8f);
    }

    protected override void OnStart()
    {
        base.OnStart();
        selfOriFans = recordStateModel.CharacterFans;
        m_SelfFansText.Value = $"{selfOriFans}";
    }

    void FansStarMoveAnim(FansStarView star) => StartRoutine(star.MoveAnim(m_FansStarTarget.Transform));

    IEnumerator FansStarAnim(int selfTargetFans)
    {
        for (var i = 0; i < 4; i++)
        {
            var heart = LumoLoad.InstantiateOrCreate<FansStarView>(
                "FansHeart",
                m_SelfFansParent,
                LumoLoad.TransStayOption.Local
            );
            heart.Transform.Position = m_Player.m_IconTarget.Position;
            FansStarMoveAnim(heart);
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.Seconds(2.1f);
        m_FansStarTarget.TweenScale(1.2f, 0.15f).PingPong(2);
        SceneObject
            .TweenValue(selfOriFans, selfTargetFans, 0.8f, fans => m_SelfFansText.Value = $"{(int)fans}")
            .Then(() => m_SelfFansText.Value = $"{selfTargetFans}");
    }
}
