using Content.Core;
using Engine.UI;

namespace Content.Map.Story;

/// <summary>
/// Lays a speaker's dialog out for the screen it is on. On a screen narrower than a wide one it is shrunk about the
/// middle of the screen's foot, from where dialogs are placed, so that it keeps its wide-screen places beside the
/// edges and over the popups. While an activity's Done check shows, a speaker on the left stands in from the edge,
/// with her words, far enough for her halo to leave the check in sight. Where the scene has <see cref="CornerSpeakers"/>,
/// her picture stands smaller in her corner instead, and her words low beside it.
/// </summary>
sealed class SpeakerFit : Component
{
    const float WideAspect = 16 / 9f;

    // Between the halo's rim and the check at the top of its pulse.
    const float Gap = 14;

    SceneObject? _done;
    CornerSpeakers? _corners;

    // Her picture and her words, and where they stand as built.
    Transform? _speaker,
        _words;
    Vector3 _foot;

    // Her words' height as built, and how far the button that sends her on reaches below their foot.
    float? _height;
    float _overhang;

    /// <summary>Which way the speaker stands from the middle: -1 to the left, 1 to the right.</summary>
    public required int Side { get; init; }

    /// <summary>The middle of her halo, from the middle of the screen's foot, on a wide screen.</summary>
    public required Vector2 Halo { get; init; }

    /// <summary>The radius of the halo's disc on a wide screen.</summary>
    public required float Reach { get; init; }

    protected override void OnEnable()
    {
        _done = Side < 0 ? SceneObject.FindByType<GameGenericSceneBase>()?.nextButton : null;
        _corners = SceneObject.FindByType<CornerSpeakers>();
        (_speaker, _words) = (Transform.Find("Speaker"), Transform.Find("Text"));
        _foot = _speaker?.LocalPosition ?? default;
        Fit();
    }

    protected override void OnLateUpdate() => Fit();

    void Fit()
    {
        // A dialog being built is enabled before it is hung in its place, with nothing yet to fit it to.
        if (Transform.Parent is not { } parent)
            return;
        var half = (float)Screen.Width / Math.Max(1, Screen.Height) * Canvas.Height / 2;
        // A wide screen's own width, met within a rounding, stands as it is.
        var wide = Canvas.Height * WideAspect / 2;
        var scale = half > wide - 0.5f ? 1 : half / wide;
        var shift = _done is { ActiveInHierarchy: true } ? ClearOfDone(half, scale) : 0;
        var item = parent.LocalPosition with { Z = 0 };
        var (size, place) = (new Vector3(scale, scale, 1), (scale - 1) * item + new Vector3(shift, 0, 0));
        // Left alone where it stands, so that a resting dialog's pictures are not laid out again every frame.
        if ((Transform.LocalScale, Transform.LocalPosition) != (size, place))
            (Transform.LocalScale, Transform.LocalPosition) = (size, place);
        if (_corners is { } corners && _speaker is { } speaker && _words is { } words)
            InCorner(corners, speaker, words, half, scale, shift);
    }

    /// <summary>
    /// Stands her picture, shrunk about its foot, with the halo's middle where the corner's places say, and her words
    /// beside it. Both are measured as the dialog rests: as it slides in or out they slide with it.
    /// </summary>
    void InCorner(CornerSpeakers corners, Transform speaker, Transform words, float half, float scale, float shift)
    {
        // Where the halo stands as fitted, on the screen from the middle of its foot, and where it is to stand.
        var halo = scale * Halo + new Vector2(shift, 0);
        var inset = Side < 0 ? corners.LeftInset : corners.RightInset;
        var target = new Vector2(Side * (half - inset), corners.Height);
        var shrink = corners.Reach / (scale * Reach);
        var rise = new Vector2(0, Halo.Y);
        var foot = _foot.XY + (target - halo) / scale + (1 - shrink) * rise;
        Place(speaker, new Vector3(shrink, shrink, 1), foot.WithZ());

        // Her words lie level with her, their near end a gap from the halo's rim, and their foot clear of the screen's.
        if (words.Find("Bubble") is not RectTransform bubble)
            return;
        _height ??= Measure(bubble);
        var size = new Vector2(bubble.Size.X, _height.Value) * scale;
        var near = target.X - Side * (corners.Reach + corners.Gap);
        // Their top stays where it is, and their foot stands high enough for the button on it to lie whole above the
        // screen's foot: raised whole, on a squarer screen they reached a house's sign.
        var top = Math.Max(target.Y, size.Y / 2 + corners.Gap) + size.Y / 2;
        var bottom = Math.Max(top - size.Y, corners.Gap + scale * _overhang);
        var middle = new Vector2(near - Side * size.X / 2, (top + bottom) / 2);
        Place(bubble, (top - bottom) / scale);
        // The place that brings the bubble's middle there, in the fitted group, for the dialog at its resting place.
        var rest = new Vector2(Halo.X, 0) - _foot.XY;
        var at = (middle - new Vector2(shift, 0)) / scale - rest - bubble.LocalPosition.XY;
        Place(words, words.LocalScale, at.WithZ());
    }

    /// <summary>Reads the bubble's height as built, and how far the button on its foot reaches below it.</summary>
    float Measure(RectTransform bubble)
    {
        if (bubble.FindDeep("StoryButton") is RectTransform button)
            _overhang = float.Max(0, bubble.Rect.Min.Y - (button.LocalPosition.Y + button.Rect.Min.Y));
        return bubble.Size.Y;
    }

    static void Place(RectTransform bubble, float height)
    {
        if (bubble.Size.Y != height)
            bubble.Size = bubble.Size with { Y = height };
    }

    static void Place(Transform part, Vector3 scale, Vector3 place)
    {
        if ((part.LocalScale, part.LocalPosition) != (scale, place))
            (part.LocalScale, part.LocalPosition) = (scale, place);
    }

    /// <summary>How far to the right of her place the halo must stand to clear the check, measured from the left.</summary>
    float ClearOfDone(float half, float scale)
    {
        var (check, radius) = ActivityFrame.DoneDisc;
        var (x, y) = (half + scale * Halo.X, scale * Halo.Y);
        var clear = scale * Reach + radius * GameGenericSceneBase.NextButtonPulse + Gap;
        var rise = y - check.Y;
        return Math.Abs(rise) >= clear ? 0 : float.Max(0, check.X + float.Sqrt(clear * clear - rise * rise) - x);
    }
}
