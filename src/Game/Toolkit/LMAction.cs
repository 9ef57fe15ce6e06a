/*
 * Wraps the engine's tweens so that a caller can start a move, turn, scale or colour change in one
 * call, with linear easing by default. The methods return at once while the tween runs on; to wait
 * for the end, use the MoveSceneobject routines of this class. The Local variants work in the
 * parent's space. Since tweens add up on an object, two that drive the same value compete unless
 * Stop is called between them.
 */
using Engine.Tweens;

namespace Game.Toolkit;

/// <summary>One-line animations. A new tween leaves those already running on the object alone.</summary>
public static partial class LMAction
{
    /// <summary>
    /// Cancels the object's tweens, whichever method began them, so an unrelated fade or turn ends
    /// along with a move.
    /// </summary>
    public static void Stop(SceneObject obj) => obj.CancelTweens();

    /// <summary>
    /// Follows a Bezier curve built from the given points, instead of the straight line of the
    /// overload below.
    /// </summary>
    public static void Move(SceneObject obj, Vector3[] paths, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenPath(Spline.Bezier(paths), duration).Eased(easetype);

    public static void Move(SceneObject obj, Vector3 endPos, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenPosition(endPos, duration).Eased(easetype);

    public static void MoveX(SceneObject obj, float endPos, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenX(endPos, duration).Eased(easetype);

    public static void MoveY(SceneObject obj, float endPos, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenY(endPos, duration).Eased(easetype);

    public static void MoveZ(SceneObject obj, float endPos, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenZ(endPos, duration).Eased(easetype);

    public static void MoveLocal(SceneObject obj, Vector3 endPos, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenLocalPosition(endPos, duration).Eased(easetype);

    public static void MoveLocalX(SceneObject obj, float endPos, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenLocalX(endPos, duration).Eased(easetype);

    public static void MoveLocalY(SceneObject obj, float endPos, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenLocalY(endPos, duration).Eased(easetype);

    public static void MoveLocalZ(SceneObject obj, float endPos, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenLocalZ(endPos, duration).Eased(easetype);

    /// <summary>
    /// Returns the tween, unlike the moves and turns, so that ScalePingPongTo can chain onto it.
    /// </summary>
    public static Tween ScaleTo(SceneObject obj, Vector3 endScale, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenScale(endScale, duration).Eased(easetype);

    public static void RotateTo(SceneObject obj, Vector3 endAngle, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenRotation(endAngle, duration).Eased(easetype);

    public static void RotateToX(SceneObject obj, float x, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenRotationX(x, duration).Eased(easetype);

    public static void RotateToY(SceneObject obj, float y, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenRotationY(y, duration).Eased(easetype);

    public static void RotateToZ(SceneObject obj, float z, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenRotationZ(z, duration).Eased(easetype);

    public static void Color(SceneObject obj, Color color, float duration, Ease easetype = Ease.Linear) =>
        obj.TweenColor(color, duration).Eased(easetype);

    /// <summary>
    /// Swings between the present scale and endScale, with duration as the time for one way. The
    /// tween is not handed back, so Stop is the way to end it from here.
    /// </summary>
    public static void ScalePingPongTo(
        SceneObject obj,
        Vector3 endScale,
        float duration,
        Ease easetype = Ease.Linear
    ) => ScaleTo(obj, endScale, duration, easetype).PingPong();
}
