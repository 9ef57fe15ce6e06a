/*
 * Supplies the transform side of LumoTweenBase: TweenInit puts the object at one end of its range
 * at once, and TweenRun starts a leg towards an end. The base picks the end, passing TweenRun the
 * opposite of the start, and adds easing, time scale and repeats. No class here keeps state
 * besides its settings, so a changed range takes effect at the next leg.
 */
using Engine.Tweens;
using Engine.UI;
using Fenwick.Values;

namespace Fenwick.Tweens;

/// <summary>Moves the object.</summary>
public class LumoTweenPosition : LumoTweenBase
{
    public LumoVector3Range positionRange = new(Vector3.Zero, Vector3.One);
    public bool isLocal = true;

    protected override void TweenInit(bool reversed)
    {
        // Local coordinates are relative to the parent, so the same range gives different places
        // when isLocal changes.
        if (isLocal)
            Transform.LocalPosition = positionRange.End(reversed);
        else
            Transform.Position = positionRange.End(reversed);
    }

    /// <summary>
    /// Moves in the same space that TweenInit wrote to, so that the leg continues from the start
    /// pose.
    /// </summary>
    protected override Tween TweenRun(bool reversed, float time) =>
        isLocal
            ? SceneObject.TweenLocalPosition(positionRange.End(reversed), time)
            : SceneObject.TweenPosition(positionRange.End(reversed), time);
}

/// <summary>Moves a piece of the interface against its anchors.</summary>
public class LumoTweenAnchoredPosition : LumoTweenBase
{
    public LumoVector3Range positionRange = new(Vector3.Zero, Vector3.One);

    protected override void TweenInit(bool reversed)
    {
        var place = positionRange.End(reversed);
        // The range's X and Y become the anchored position and its Z the depth. An object without
        // a RectTransform is left as it is.
        if (Transform is RectTransform frame)
            (frame.AnchoredPosition, frame.Depth) = (place.XY, place.Z);
    }

    /// <summary>
    /// Null without a RectTransform, on which the base runs the end action immediately and answers
    /// false.
    /// </summary>
    protected override Tween? TweenRun(bool reversed, float time) =>
        Transform is RectTransform ? SceneObject.TweenAnchoredPosition(positionRange.End(reversed), time) : null;
}

/// <summary>Turns the object between two sets of Euler angles.</summary>
public class LumoTweenRotate : LumoTweenBase
{
    public LumoVector3Range angleRange = new(Vector3.Zero, Vector3.One);
    public bool isLocal = true;

    protected override void TweenInit(bool reversed) => Transform.LocalEulerAngles = angleRange.End(reversed);

    protected override Tween TweenRun(bool reversed, float time) =>
        isLocal
            ? SceneObject.TweenLocalRotation(angleRange.End(reversed), time)
            : SceneObject.TweenRotation(angleRange.End(reversed), time);
}

/// <summary>Grows and shrinks the object.</summary>
public class LumoTweenScale : LumoTweenBase
{
    /// <summary>
    /// With the base's default settings this pulses without end: up from 1 to 1.1 in 0.3 seconds,
    /// then back again.
    /// </summary>
    public LumoVector3Range scaleRange = new(Vector3.One, new(1.1f));

    protected override void TweenInit(bool reversed) => Transform.LocalScale = scaleRange.End(reversed);

    protected override Tween TweenRun(bool reversed, float time) =>
        SceneObject.TweenScale(scaleRange.End(reversed), time);
}
