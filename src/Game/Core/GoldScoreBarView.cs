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
    const float SlowestStep = 0.005f;

    /// <summary>The bar; its image is the fill, <see cref="imgPro"/>.</summary>
    public SceneObject Progress = null!;
    public Text TextScore = null!;

    /// <summary>Pulses as a coin lands.</summary>
    public SceneObject TargetGold = null!;

    /// <summary>The coin's scale at rest.</summary>
    static readonly Vector3 GoldScale = Vector3.One;

    /// <summary>Points collected, at most <see cref="MAX_VALUE"/>.</summary>
    float value;

    /// <summary>The fill that the bar catches up with, and how much it gains a frame.</summary>
    float crt_pro;
    float add_off;

    float shown;
    Image? imgPro;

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

        if (value >= MAX_VALUE)
            return;
        value = Math.Min(value + add, MAX_VALUE);
        crt_pro = value / MAX_VALUE;
        add_off = Math.Max((crt_pro - shown) / CatchUpFrames, SlowestStep);
    }

    public void resetHandler()
    {
        (value, crt_pro) = (0, 0);
        Show(0);
    }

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

    protected override void OnWake()
    {
        base.OnWake();
        imgPro = Progress.Get<Image>();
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
        if (imgPro is null || shown >= crt_pro)
            return;
        Show(Math.Min(shown + add_off, crt_pro));
        if (shown >= 1)
            Finish();
    }

    static void Finish() => LumoMainController.ShowPopup(GameFinishedStarView.TemplatePath);

    void Freeze(LumoSceneID ended) => Enabled = false;

    void Show(float fill)
    {
        shown = fill;
        imgPro?.FillAmount = fill;
        // The nudge keeps a fill of 0.35 from reading 34 through rounding.
        TextScore.Value = $"{(int)(fill * MAX_VALUE + 1e-3f)}/{MAX_VALUE}";
    }
}
