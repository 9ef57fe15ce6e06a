/*
 * Starts up to three tweens on one target in OnStart and reads its settings only then, so later
 * changes to them have no effect. For each part switched on, Move, Turn or Grow first puts any
 * forced start in place and then makes the tween to the end value; Shape adds the easing and the
 * repeat. The parts are independent, each with its own time, ease and loop.
 */
using Engine.Animation;
using Engine.Tweens;

namespace Fenwick.Widgets;

/// <summary>Moves, turns and scales an object as it starts; each from where it is, unless its start is forced.</summary>
public class UIAutoTransform : Component
{
    /// <summary>The component's own object unless set.</summary>
    public SceneObject? tweenTarget;

    public bool changePos;
    /// <summary>
    /// Chooses the space for the forced start and for the tween alike, so startPos and endPos are
    /// read in the same one.
    /// </summary>
    public bool isLocalPos = true;
    /// <summary>
    /// While this is false, startPos is ignored.
    /// </summary>
    public bool forceStartPos;
    public Vector3 startPos;
    public Vector3 endPos;
    public float posTime = 1;
    public Ease posTweenType;
    public WrapMode posLoopType = WrapMode.Once;

    public bool changeEulr;
    public bool isLocalEulr = true;
    public bool forceStartEulr;
    public Vector3 startEulr;
    public Vector3 endEulr;
    public float eulrTime = 1;
    public Ease eulrTweenType;
    public WrapMode eulrLoopType = WrapMode.Once;

    public bool changeScale;
    public bool forceStartScale;
    public Vector3 startScale;
    public Vector3 endScale;
    public float scaleTime = 1;
    public Ease scaleTweenType;
    public WrapMode scaleLoopType = WrapMode.Once;

    protected override void OnStart()
    {
        tweenTarget ??= SceneObject;
        if (changePos)
            Shape(Move(tweenTarget), posTweenType, posLoopType);
        if (changeEulr)
            Shape(Turn(tweenTarget), eulrTweenType, eulrLoopType);
        if (changeScale)
            Shape(Grow(tweenTarget), scaleTweenType, scaleLoopType);
    }

    static void Shape(Tween tween, Ease ease, WrapMode loop)
    {
        tween.Eased(ease);
        // Once, like any other mode not named here, adds no repeat.
        if (loop == WrapMode.Loop)
            tween.Loop();
        else if (loop == WrapMode.PingPong)
            tween.PingPong();
    }

    Tween Move(SceneObject target)
    {
        // The start is set before the tween is made, so that the move begins there.
        if (forceStartPos && isLocalPos)
            target.Transform.LocalPosition = startPos;
        else if (forceStartPos)
            target.Transform.Position = startPos;
        return isLocalPos ? target.TweenLocalPosition(endPos, posTime) : target.TweenPosition(endPos, posTime);
    }

    Tween Turn(SceneObject target)
    {
        if (forceStartEulr && isLocalEulr)
            target.Transform.LocalEulerAngles = startEulr;
        else if (forceStartEulr)
            target.Transform.EulerAngles = startEulr;
        return isLocalEulr ? target.TweenLocalRotation(endEulr, eulrTime) : target.TweenRotation(endEulr, eulrTime);
    }

    Tween Grow(SceneObject target)
    {
        // Scale has no choice of space, unlike position and rotation: a forced start is written to
        // LocalScale.
        if (forceStartScale)
            target.Transform.LocalScale = startScale;
        return target.TweenScale(endScale, scaleTime);
    }
}
