using Engine.Tweens;
using Engine.UI;

namespace Game.Activities.HairSalon;

/// <summary>A drop that now and then runs down a wet patch.</summary>
public class HairSalonDropWaterControl : Component
{
    const float RunSeconds = 0.3f;
    static readonly Vector2 RunTo = new(0, -300);

    public Image img = null!;
    public RectTransform imgRect = null!;
    public float hzTime = 2;

    float hasTime;
    bool running;

    /// <summary>How far down its way the drop has run, 0 to 1, while it runs; else none.</summary>
    public float? Run => running ? imgRect.AnchoredPosition.Y / RunTo.Y : null;

    protected override void OnWake()
    {
        base.OnWake();
        img.Color = Color.White.WithAlpha(0);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (running)
            return;
        hasTime += Time.Delta;
        if (hasTime < hzTime)
            return;
        running = true;
        imgRect.AnchoredPosition = Vector2.Zero;
        img.Color = Color.White;
        imgRect
            .SceneObject.TweenAnchoredPosition(RunTo, RunSeconds)
            .Then(() =>
            {
                img.Color = Color.White.WithAlpha(0);
                (hasTime, running) = (0, false);
            });
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        imgRect.SceneObject.CancelTweens();
        SceneObject.Destroy();
    }
}
