using Engine.Particles;
using Engine.Tweens;
using Engine.UI;
using Game.Contest;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Battle;

/// <summary>The result panel: it scores the show, compares the two sides, names the winner and hands out the fans.</summary>
public sealed class GameContestRankView : GameView
{
    public const float ColumnHeight = 348;
    public const float StepSeconds = 0.5f;

    public SceneObject m_ResultUIMask = null!;
    public SceneObject m_ResultUIParent = null!;

    // The two sides. Each has a column of fans, and a bar for each category whose icon flies to the column.
    public ParticleSystem m_PlayerParticle = null!;
    public ParticleSystem m_BattlerParticle = null!;

    /// <summary>Where the categories' icons fly to; the player's is also where the hearts set off.</summary>
    public Transform m_PlayerIconTarget = null!;
    public Transform m_BattlerIconTarget = null!;
    public Text m_PlayerScore = null!;

    /// <summary>The column, which rises to local y 0 as it fills.</summary>
    public Transform m_PlayerScoreProcessParent = null!;
    public Text m_PlayerName = null!;
    public Text m_BattlerScore = null!;
    public Transform m_BattlerScoreProcessParent = null!;
    public Text m_BattlerName = null!;

    // One of each for a category, in the order of the scores.
    public SceneObject[] m_PlayerFlyIcons = [];
    public ParticleSystem[] m_PlayerTralling = [];
    public ParticleSystem[] m_PlayerBoom = [];
    public Image[] m_PlayerProcess = [];
    public Text[] m_PlayerTexts = [];
    public SceneObject[] m_BattlerFlyIcons = [];
    public ParticleSystem[] m_BattlerTralling = [];
    public ParticleSystem[] m_BattlerBoom = [];
    public Image[] m_BattlerProcess = [];
    public Text[] m_BattlerTexts = [];

    /// <summary>Marks the winning column, for a child who cannot compare the numbers yet.</summary>
    public SceneObject m_PlayerCrown = null!;
    public SceneObject m_BattlerCrown = null!;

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
        (m_PlayerName.Value, m_BattlerName.Value) = ("You", contestData.battlerName ?? "");
        var times = recordStateModel.ShowCompleteTimes;
        gameGlobalData.SetContestScore(times);
        var result = BattleResult.Judge(gameGlobalData, times, isScripted: times < FTUECount);
        m_ResultUIParent.SetActive(true);
        LumoAudio.PlaySound("sound_effect/score_sequence");
        yield return Wait.Seconds(0.4f);

        m_ResultUIParent.TweenLocalY(panelTargetX, 1).Eased(Ease.OutBack);
        yield return Wait.Seconds(1);
        StartRoutine(Count(BattlerSide, result.battlerScores, result.battlerRealScores, result.HightScore));
        yield return Count(PlayerSide, result.playerScores, result.playerRealScores, result.HightScore);

        gameGlobalData.playerWin = result.PlayerWins;
        (result.PlayerWins ? m_PlayerCrown : m_BattlerCrown).PopFrom(0, 0.5f);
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
            heart.Transform.Position = m_PlayerIconTarget.Position;
            FansStarMoveAnim(heart);
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.Seconds(2.1f);
        m_FansStarTarget.TweenScale(1.2f, 0.15f).PingPong(2);
        SceneObject
            .TweenValue(selfOriFans, selfTargetFans, 0.8f, fans => m_SelfFansText.Value = $"{(int)fans}")
            .Then(() => m_SelfFansText.Value = $"{selfTargetFans}");
    }

    ResultSide PlayerSide =>
        new(
            m_PlayerScore,
            m_PlayerScoreProcessParent,
            m_PlayerParticle,
            m_PlayerIconTarget,
            m_PlayerFlyIcons,
            m_PlayerTralling,
            m_PlayerBoom,
            m_PlayerProcess,
            m_PlayerTexts
        );

    ResultSide BattlerSide =>
        new(
            m_BattlerScore,
            m_BattlerScoreProcessParent,
            m_BattlerParticle,
            m_BattlerIconTarget,
            m_BattlerFlyIcons,
            m_BattlerTralling,
            m_BattlerBoom,
            m_BattlerProcess,
            m_BattlerTexts
        );

    /// <summary>Fills each category's bar, flies its icon to the column and raises that, one category after another.</summary>
    /// <param name="scores">The side's score in each category.</param>
    /// <param name="realScores">The fans that each category won.</param>
    IEnumerator Count(ResultSide side, int[] scores, int[] realScores, float fullColumn)
    {
        var counted = 0;
        for (var category = 0; category < side.FlyIcons.Length; category++)
        {
            FillBar(side, category, scores[category]);
            yield return Wait.Seconds(StepSeconds);

            side.FlyIcons[category].TweenPosition(side.IconTarget.Position, StepSeconds);
            side.FlyIcons[category].TweenScale(0, StepSeconds);
            side.Tralling[category].Play();
            yield return Wait.Seconds(StepSeconds);

            side.Tralling[category].Stop();
            side.Boom[category].Play();
            side.Particle.Play();
            SceneObject.TweenValue(
                counted,
                counted += realScores[category],
                StepSeconds,
                fans => ShowFans(side, fans, fullColumn)
            );
            yield return Wait.Seconds(StepSeconds);
            side.Particle.Stop();
        }
    }

    void FillBar(ResultSide side, int category, int score) =>
        SceneObject.TweenValue(
            0,
            score,
            StepSeconds,
            value =>
                (side.Texts[category].Value, side.Process[category].FillAmount) = ($"{(int)value}/100", value / 100)
        );

    static void ShowFans(ResultSide side, float fans, float fullColumn)
    {
        side.Column.SetLocal_Y((Math.Min(fans / fullColumn, 1) - 1) * ColumnHeight);
        side.Score.Value = $"{(int)fans}";
    }

    /// <summary>One side's pieces, which one routine counts for either side.</summary>
    readonly record struct ResultSide(
        Text Score,
        Transform Column,
        ParticleSystem Particle,
        Transform IconTarget,
        SceneObject[] FlyIcons,
        ParticleSystem[] Tralling,
        ParticleSystem[] Boom,
        Image[] Process,
        Text[] Texts
    );
}
