using Engine.Particles;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Diagnostics;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Core;

/// <summary>An activity's score bar. It catches up with the coins that have landed, and when full opens the finish popup.</summary>
public class GoldScoreBarView : GameView
{
    public const int MAX_VALUE = 100;

    /// <summary>The object that coins fly to, and that the finish popup's star starts from.</summary>
    public const string IconName = "statesIcon";

    const int CatchUpFrames = 25;
    const float SlowestStep = 0.5f;

    public Image Progress = null!;
    public Text TextScore = null!;

    /// <summary>Pulses as a coin lands.</summary>
    public SceneObject TargetGold = null!;

    /// <summary>The coin's scale at rest.</summary>
    static readonly Vector3 GoldScale = Vector3.One;

    int collected;
    float shown;
    float step;

    [Inject]
    public GoldFlyToScoreBarFinishSignal goldFlyToScoreBarFinishSignal { get; set; } = null!;

    [Inject]
    public EndSceneSignal endSceneSignal { get; set; } = null!;

    [Inject]
    public GoldScoreBarResetSignal goldScoreBarResetSignal { get; set; } = null!;

    public void setValue(int add)
    {
        TargetGold.CancelTweens();
        TargetGold.Transform.LocalScale = GoldScale;
        TargetGold.TweenScale(1.3f * GoldScale, 0.08f).Then(() => TargetGold.TweenScale(GoldScale, 0.15f));
        var sparks = TargetGold.GetInChildren<ParticleSystem>();
        if (sparks is { IsEmitting: true })
            sparks.Stop();
        else
            sparks?.Play();

        collected = Math.Min(collected + add, MAX_VALUE);
        step = Math.Max((collected - shown) / CatchUpFrames, SlowestStep);
    }

    public void resetHandler() => Show(collected = 0);

    protected override void AddListeners()
    {
        goldFlyToScoreBarFinishSignal.AddListener(setValue);
        goldScoreBarResetSignal.AddListener(resetHandler);
        endSceneSignal.AddListener(Freeze);
    }

    protected override void RemoveListeners()
    {
        goldFlyToScoreBarFinishSignal.RemoveListener(setValue);
        goldScoreBarResetSignal.RemoveListener(resetHandler);
        endSceneSignal.RemoveListener(Freeze);
    }

    protected override void OnStart()
    {
        base.OnStart();
        TargetGold.Transform.LocalScale = GoldScale;
        resetHandler();
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.W) && LumoDebugSettingsData.Instance.IsGodModeEnabled)
            Finish();
        if (shown >= collected)
            return;
        Show(Math.Min(shown + step, collected));
        if (shown >= MAX_VALUE)
            Finish();
    }

    static void Finish() => LumoMainController.ShowPopup(GameFinishedStarView.TemplatePath);

    void Freeze(LumoSceneID ended) => Enabled = false;

    void Show(float points)
    {
        shown = points;
        Progress.FillAmount = points / MAX_VALUE;
        TextScore.Value = $"{(int)points}/{MAX_VALUE}";
    }
}
