using Engine.Tweens;
using Engine.UI;
using Quillon.Debug;

namespace Content.Debug;

/// <summary>Answers every press of a tester's control with the button click, and the gear with a small spin.</summary>
sealed class DebugPress : Component, IPointerClickHandler
{
    public bool Spins { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Get<Button>() is { Interactable: false })
            return;
        LumoAudio.PlaySound(LumoAudioID.Button_Click_01);
        if (!Spins)
            return;
        SceneObject.CancelTweens();
        Transform.LocalEulerAngles = Vector3.Zero;
        SceneObject.TweenLocalRotation(new(0, 0, -90), 0.3f).Eased(Ease.OutBack).Unscaled();
    }
}

/// <summary>A skip button, which passes its step to the panel.</summary>
sealed class DebugSkipTime : Component
{
    public DebugPanel Panel { get; set; } = null!;
    public string SkipType { get; set; } = "";

    public void Skip() => Panel.OnSkipTime(SkipType);
}

/// <summary>Slides the sheet in from the right edge each time it shows.</summary>
sealed class DebugSlideIn : Component
{
    Vector2? home;

    protected override void OnEnable()
    {
        var frame = (RectTransform)Transform;
        home ??= frame.AnchoredPosition;
        frame.AnchoredPosition = home.Value + new Vector2(620, 0);
        SceneObject.TweenAnchoredPosition(home.Value, 0.25f).Eased(Ease.OutCubic).Unscaled();
    }
}

/// <summary>Keeps the log's text as tall as its lines, and the view on the newest while it was there.</summary>
sealed class DebugLogFit : Component
{
    public Text Log { get; set; } = null!;
    string? fitted;

    protected override void OnLateUpdate()
    {
        if (ReferenceEquals(Log.Value, fitted))
            return;
        fitted = Log.Value;
        var view = Get<ScrollView>()!;
        var following = view.VerticalNormalizedPosition <= 0.01f;
        var frame = Log.RectTransform;
        frame.Size = frame.Size with { Y = Math.Max(view.Viewport.Size.Y, Log.PreferredHeight) };
        if (following)
            view.VerticalNormalizedPosition = 0;
    }
}
