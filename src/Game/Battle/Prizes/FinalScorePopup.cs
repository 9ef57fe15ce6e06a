/*
 * Draws three judges' marks from the show's total and plays the result as a timed sequence that
 * can be cut short. OnStart prepares the numbers, and OnShowFinished starts PopupAnim, which runs
 * the ScoreProgress bars one after another, then the ShowNpcMedal medals, then the fan count and
 * the close button. A skip stops that routine and calls ShowFinalScore, which cancels running
 * tweens and writes the end values from the same stored marks and fan count. haveShowFinalScore is
 * set by either ending, and haveShowPefectEffect keeps the applause to a single time.
 */
using System.Globalization;
using Engine.Particles;
using Engine.Tweens;
using Engine.UI;
using Injection;

namespace Game.Battle.Prizes;

/// <summary>
/// The show's final score: a bar for each category counting up, three judges' marks out of ten as medals, fireworks
/// for a perfect mark, and the fans won. A press on the panel or the back key shows it all at once.
/// </summary>
public class FinalScorePopup : LumoGenericPopupBase
{
    public const string Path = "FinalScorePopup";
    const string CountingSound = "sound_effect/button_click_10";
    const string ApplauseSound = "sound_effect/contest_08_applauded";

    /// <summary>
    /// Each row serves totals below its bound and holds rising upper limits for a draw from 1 to
    /// 10; the position of the first limit that reaches the draw picks the entry in Ranges. A
    /// leading 0 rules its range out, and zeros after the 10 are never reached. Below 150, draws
    /// 1–2 give 8 to 8.9, 3–6 give 7 to 7.9, and 7–10 give 5 to 6.9.
    /// </summary>
    static readonly (int Below, int[] Seed)[] Seeds =
    [
        (150, [0, 0, 2, 6, 10]),
        (175, [0, 1, 4, 8, 10]),
        (200, [0, 3, 8, 10, 0]),
        (225, [2, 6, 10, 0, 0]),
        (250, [4, 9, 10, 0, 0]),
        (275, [7, 10, 0, 0, 0]),
        (int.MaxValue, [10, 0, 0, 0, 0]),
    ];

    static readonly (float From, float To)[] Ranges = [(9.5f, 9.9f), (9, 9.4f), (8, 8.9f), (7, 7.9f), (5, 6.9f)];

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    [Inject]
    public GameRecordStateModel stateModel { get; set; } = null!;

    public ScoreProgress[] allProgress = [];
    public Text totalScoreText = null!;
    public ShowNpcMedal[] medalImages = [];
    public SceneObject closeButton = null!;
    public ParticleSystem? fireWork;
    public List<float> randomNpcScore = [];
    public int totalScore;
    public int GetFansNum;
    public float average;
    bool haveShowFinalScore;
    bool haveShowPefectEffect;
    Routine? popupAnim;
    bool havePerfectScore;

    public bool FinalScoreShown => haveShowFinalScore;

    protected override void OnStart()
    {
        base.OnStart();
        totalScoreText.Value = "";
        closeButton.Transform.LocalScale = Vector3.Zero;
        GetFansNum = globalData.CurTimeGetFansNum;
        CalculateScore();
        // A count of zero is replaced for this popup only; globalData is not changed.
        if (GetFansNum == 0)
            GetFansNum = Rng.Range(500, 1000);
    }

    protected override void ShowPopup()
    {
        // Touch stays off until OnShowFinished, which starts the routine before turning it on
        // again, so a press finds popupAnim already set.
        LumoMainController.Instance.OrNull()?.TouchEnable = false;
        base.ShowPopup();
    }

    protected override void OnShowFinished()
    {
        base.OnShowFinished();
        popupAnim = StartRoutine(PopupAnim());
        LumoMainController.Instance.OrNull()?.TouchEnable = true;
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        if (buttonName != "scorePanel")
        {
            base.OnButtonClickWithButtonName(buttonName);
            return;
        }
        // The routine has to stop first, or it would go on starting bars and medals over the final
        // values.
        popupAnim?.Stop();
        ShowFinalScore();
    }

    protected override bool OnBackButtonPress()
    {
        // While the popup is still opening, the key does nothing. During the count it skips to the
        // end, and only after that does it reach the base.
        if (LumoMainController.Instance.OrNull() is { TouchEnable: false })
            return true;
        if (haveShowFinalScore)
            return base.OnBackButtonPress();
        popupAnim?.Stop();
        ShowFinalScore();
        return true;
    }

    /// <summary>Skips to the end of the count-up.</summary>
    public void ShowFinalScore()
    {
        if (haveShowFinalScore)
            return;
        haveShowFinalScore = true;
        LumoAudio.StopOnTarget(SceneObject);
        totalScoreText.SceneObject.CancelTweens();
        closeButton.CancelTweens();
        // A cancelled beat can leave the text at any scale on its way, and the close button may
        // still be at zero, so both are set to full size.
        totalScoreText.Transform.LocalScale = closeButton.Transform.LocalScale = Vector3.One;
        for (var i = 0; i < allProgress.Length; i++)
        {
            allProgress[i].SetProgressNoAnim(ScoreOf(allProgress[i].Type));
            // One loop serves bars and medals, so a medal is set here only where a bar has the
            // same index.
            if (i < medalImages.Length && i < randomNpcScore.Count)
                medalImages[i].ShowMedalNoAnim(randomNpcScore[i]);
        }
        totalScoreText.Value = string.Format(CultureInfo.InvariantCulture, "+{0}", GetFansNum);
        if (!haveShowPefectEffect && havePerfectScore)
            Applaud();
    }

    /// <summary>The judges' three marks, from the total score: the better the show, the likelier a perfect ten.</summary>
    public void CalculateScore()
    {
        var total = globalData.TotalScore();
        randomNpcScore.Clear();
        // The number of tens: none below 200; from 200 one on a draw of 8–10; from 225 one on 3–9
        // and two on 10; from 250 none only on a 1; from 275 at least one. A total of 260 with a
        // draw of 8 gives two.
        var perfect = total switch
        {
            < 200 => 0,
            < 225 => Draw() > 7 ? 1 : 0,
            < 250 => Draw() switch
            {
                > 9 => 2,
                > 2 => 1,
                _ => 0,
            },
            < 275 => Draw() switch
            {
                1 => 0,
                <= 6 => 1,
                <= 9 => 2,
                _ => 3,
            },
            _ => Draw() switch
            {
                <= 3 => 1,
                <= 7 => 2,
                _ => 3,
            },
        };
        for (var i = 0; i < perfect; i++)
            randomNpcScore.Add(10);
        havePerfectScore = perfect > 0;
        var seed = Seeds.First(row => total < row.Below).Seed;
        while (randomNpcScore.Count < 3)
        {
            // Ordinary marks go in at a random index rather than at the end, which pushes the tens
            // towards the later medals. An empty list has no range to draw from, so it uses 0.
            var index = randomNpcScore.Count == 0 ? 0 : Rng.Range(0, randomNpcScore.Count);
            randomNpcScore.Insert(index, judjeScore(seed));
        }
    }

    public float judjeScore(int[] randomSeed)
    {
        var draw = Draw();
        // With the limits 0, 3, 8, 10, 0 a draw of 5 stops at the 8, position 2, so the mark falls
        // between 8 and 8.9. A draw that no limit reaches falls back to position 0.
        var place = Array.FindIndex(randomSeed, value => value >= draw);
        var (from, to) = Ranges[place is >= 0 and < 5 ? place : 0];
        return from + (to - from) * Rng.Value;
    }

    IEnumerator PopupAnim()
    {
        LumoAudio.PlayOnTarget(SceneObject, CountingSound, loop: true);
        foreach (var bar in allProgress)
            yield return bar.SetProgress(ScoreOf(bar.Type));
        for (var i = 0; i < medalImages.Length && i < randomNpcScore.Count; i++)
        {
            medalImages[i].ShowMedal(randomNpcScore[i]);
            yield return Wait.Seconds(0.3f);
            // Ordinary marks end at 9.9, which the cast cuts to 9, so only a ten passes.
            if (!haveShowPefectEffect && (int)randomNpcScore[i] > 9)
                Applaud();
            yield return Wait.Seconds(0.1f);
        }
        ScoreProgress.Pulse(totalScoreText);
        // On the text, so that a skip, which stops the text's tweens, also stops the count.
        totalScoreText.SceneObject.TweenValue(
            0,
            GetFansNum,
            2,
            value => totalScoreText.Value = string.Format(CultureInfo.InvariantCulture, "+{0}", MathF.Round(value))
        );
        // Matches the two seconds of the count's tween. The beat repeats until it is cancelled,
        // hence the cancel and the scale reset below.
        yield return Wait.Seconds(2);
        LumoAudio.StopOnTarget(SceneObject);
        totalScoreText.SceneObject.CancelTweens();
        totalScoreText.Transform.LocalScale = Vector3.One;
        closeButton.TweenScale(1, 0.5f).Eased(Ease.OutElastic);
        haveShowFinalScore = true;
    }

    void Applaud()
    {
        fireWork?.Play();
        LumoAudio.PlaySound(ApplauseSound);
        haveShowPefectEffect = true;
    }

    /// <summary>
    /// The contest's own score wins; a category missing there falls back to GetScore.
    /// </summary>
    int ScoreOf(ScoreType type) =>
        globalData.ContestScores.TryGetValue(type, out var score) ? score : globalData.GetScore(type);

    static int Draw() => Rng.Range(1, 11);
}

/// <summary>A category's bar, counting up to its score.</summary>
public class ScoreProgress : Component
{
    public Image progressImage = null!;
    public Text scoreText = null!;
    public ScoreType scoreType;

    public ScoreType Type => scoreType;

    /// <summary>Makes a text beat while it counts.</summary>
    public static void Pulse(Text text) => text.SceneObject.TweenScale(1.2f, 0.07f).PingPong();

    public IEnumerator SetProgress(int score)
    {
        Pulse(scoreText);
        // A score of 75 counts for 0.75 seconds up to a fill of 0.75, so bars move at the same
        // speed whatever their score, and a zero takes no time.
        var seconds = score / 100f;
        SceneObject.TweenValue(
            0,
            score,
            seconds,
            value =>
            {
                scoreText.Value = $"{MathF.Round(value)}";
                progressImage.FillAmount = value / 100;
            }
        );
        yield return Wait.Seconds(seconds);
        scoreText.SceneObject.CancelTweens();
        scoreText.Transform.LocalScale = Vector3.One;
    }

    public void SetProgressNoAnim(int score)
    {
        // These tweens do not end with the popup's routine, so they would overwrite the final
        // values if they were not cancelled first.
        SceneObject.CancelTweens();
        scoreText.SceneObject.CancelTweens();
        scoreText.Value = $"{score}";
        progressImage.FillAmount = score / 100f;
    }

    protected override void OnStart()
    {
        scoreText.Value = "0";
        progressImage.FillAmount = 0;
    }
}

/// <summary>A judge's mark on a gold medal, with a badge for a perfect ten.</summary>
public class ShowNpcMedal : Component
{
    public const string EffectPath = "particle/medalShowEffect";

    public SceneObject mainPanel = null!;
    public Image medalImage = null!;
    public Text myScoreNum = null!;
    public SceneObject perfectTips = null!;

    public void ShowMedal(float scoreNum)
    {
        myScoreNum.Value = Mark(scoreNum);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_03);
        if (Assets.Load<Template>(EffectPath)?.Instantiate() is { } effect)
        {
            effect.Transform.SetParent(Transform, keepWorld: false);
            effect.Transform.LocalPosition = effect.Transform.LocalPosition with { Y = 55 };
        }
        mainPanel
            .TweenScale(1, 0.3f)
            .Then(() =>
            {
                // The badge waits until the medal has grown, then drops from four times its size
                // to its own. A 9.9 is cut to 9 and gets none.
                if ((int)scoreNum < 10)
                    return;
                perfectTips.SetActive(true);
                perfectTips.Transform.LocalScale = new(4);
                perfectTips.TweenScale(1, 0.2f);
            });
    }

    public void ShowMedalNoAnim(float scoreNum)
    {
        mainPanel.CancelTweens();
        perfectTips.CancelTweens();
        myScoreNum.Value = Mark(scoreNum);
        mainPanel.Transform.LocalScale = Vector3.One;
        if ((int)Math.Clamp(scoreNum, 0, 10) == 10)
        {
            perfectTips.SetActive(true);
            perfectTips.Transform.LocalScale = Vector3.One;
        }
    }

    protected override void OnStart()
    {
        // ShowMedal only scales towards 1, so the medal has to start at zero to be hidden and then
        // grow.
        mainPanel.Transform.LocalScale = Vector3.Zero;
        perfectTips.SetActive(false);
    }

    /// <summary>
    /// Holds the mark within 0 to 10 and writes one decimal with a point in every culture: 9.46
    /// becomes "9.5", and a ten "10.0".
    /// </summary>
    static string Mark(float score) => string.Format(CultureInfo.InvariantCulture, "{0:F1}", Math.Clamp(score, 0, 10));
}
