/*
 * Builds tweens for a scene object's values and finds its running ones by owner and id. Most
 * starters wrap a getter, a target and a setter in Between, whose outer function runs at the
 * tween's first step and captures the start, and whose inner one runs at each step with the eased
 * progress. Paths and turns by an angle build their Tween directly, as they have no target value
 * to mix towards. Stopping and asking go through TweenSystem.
 */
namespace Engine.Tweens;

/// <summary>Starts and stops an object's tweens: <c>panel.TweenScale(1, 0.3f).Eased(Ease.OutBack).Then(Shown)</c>.</summary>
public static partial class Tweening
{
    extension(SceneObject owner)
    {
        // Without an id, any running tween of the object counts, including one still in its delay.
        public bool IsTweening(int? id = null) => TweenSystem.Current.ForEach(owner, id);

        // Values stay where the last step left them, and actions given to Then are not called.
        public void CancelTweens() => TweenSystem.Current.ForEach(owner, null, static tween => tween.Cancel());

        /// <summary>Stops the object's tween of that id, if it runs; a holder of no tween holds <see cref="Tween.NoId"/>.</summary>
        public void CancelTween(int id) => TweenSystem.Current.ForEach(owner, id, static tween => tween.Cancel());

        // The start is fixed by the caller, but it is not applied at once: set is first called at
        // the first step, after any delay.
        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            owner.TweenValue(() => from, to, seconds, set);

        public Tween TweenValue(Func<float> get, float to, float seconds, Action<float> set) =>
            Between(owner, get, to, seconds, float.Lerp, set);

        public Tween TweenValue(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
            Between(owner, get, to, seconds, Vector3.Lerp, set);

        public Tween TweenValue(Func<Color> get, Color to, float seconds, Action<Color> set) =>
            Between(owner, get, to, seconds, Color.Lerp, set);

        public Tween TweenScale(float to, float seconds) => owner.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            owner.TweenValue(
                () => owner.Transform.LocalScale,
                to,
                seconds,
                value => owner.Transform.LocalScale = value
            );

        public Tween TweenPosition(Vector3 to, float seconds) =>
            owner.TweenValue(() => owner.Transform.Position, to, seconds, value => owner.Transform.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            owner.TweenValue(
                () => owner.Transform.LocalPosition,
                to,
                seconds,
                value => owner.Transform.LocalPosition = value
            );

        public Tween TweenX(float to, float seconds) => Slide(owner, 0, to, seconds);

        public Tween TweenY(float to, float seconds) => Slide(owner, 1, to, seconds);

        public Tween TweenZ(float to, float seconds) => Slide(owner, 2, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => SlideLocally(owner, 0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => SlideLocally(owner, 1, to, seconds);

        public Tween TweenLocalZ(float to, float seconds) => SlideLocally(owner, 2, to, seconds);

        // Starts at the path's own beginning, wherever the object is. Progress beyond 0 to 1, as
        // from OutBack, is held at the path's ends because Spline.At clamps it.
        public Tween TweenPath(Spline path, float seconds) =>
            new(owner, seconds, () => t => owner.Transform.Position = path.At(t));

        public Tween TweenLocalPath(Spline path, float seconds) =>
            new(owner, seconds, () => t => owner.Transform.LocalPosition = path.At(t));

        /// <summary>Turns the short way to Euler angles in the world.</summary>
        public Tween TweenRotation(Vector3 angles, float seconds) =>
            Between(
                owner,
                () => owner.Transform.Rotation,
                Quaternion.Euler(angles),
                seconds,
                Turn,
                value => owner.Transform.Rotation = value
            );

        public Tween TweenLocalRotation(Vector3 angles, float seconds) =>
            Between(
                owner,
                () => owner.Transform.LocalRotation,
                Quaternion.Euler(angles),
                seconds,
                Turn,
                value => owner.Transform.LocalRotation = value
            );

        public Tween TweenRotationX(float degrees, float seconds) => Swivel(owner, 0, degrees, seconds);

        public Tween TweenRotationY(float degrees, float seconds) => Swivel(owner, 1, degrees, seconds);

        public Tween TweenRotationZ(float degrees, float seconds) => Swivel(owner, 2, degrees, seconds);

        /// <summary>Turns by the whole angle about an axis of the parent, so 720 is two turns.</summary>
        public Tween TweenRotationBy(Vector3 axis, float degrees, float seconds) =>
            new(
                owner,
                seconds,
                () =>
                {
                    // Captured once, so each step turns from the same start and rounding does not
                    // add up. The turn is multiplied on the left to keep the axis in the parent's
                    // space; at progress 0.5, 720 degrees gives 360.
                    var from = owner.Transform.LocalRotation;
                    return t => owner.Transform.LocalRotation = Quaternion.AngleAxis(degrees * t, axis) * from;
                }
            );
    }

    /// <summary>
    /// Tween keeps the action made at the first step, so loops and ping-pong legs reuse the same
    /// start value.
    /// </summary>
    static Tween Between<T>(
        SceneObject owner,
        Func<T> get,
        T to,
        float seconds,
        Func<T, T, float, T> mix,
        Action<T> set
    ) =>
        new(
            owner,
            seconds,
            () =>
            {
                var from = get();
                // At progress 1 the target itself is set, so the end is exact whatever rounding
                // the mix has. Eased progress may lie outside 0 to 1, and mix then has to
                // extrapolate.
                return t => set(t == 1 ? to : mix(from, to, t));
            }
        );

    /// <summary>
    /// Reads the whole position again at each step and replaces one element, so tweens of x and y
    /// can run together, and other movement along the remaining axes is kept.
    /// </summary>
    static Tween Slide(SceneObject owner, int axis, float to, float seconds) =>
        owner.TweenValue(
            () => owner.Transform.Position[axis],
            to,
            seconds,
            value => owner.Transform.Position = owner.Transform.Position.WithElement(axis, value)
        );

    static Tween SlideLocally(SceneObject owner, int axis, float to, float seconds) =>
        owner.TweenValue(
            () => owner.Transform.LocalPosition[axis],
            to,
            seconds,
            value => owner.Transform.LocalPosition = owner.Transform.LocalPosition.WithElement(axis, value)
        );

    /// <summary>
    /// Mixes by angle difference, not by plain interpolation: where the difference from 350 to 10
    /// is 20, halfway is 360, not 180. The other two angles are read anew at each step.
    /// </summary>
    static Tween Swivel(SceneObject owner, int axis, float degrees, float seconds) =>
        Between(
            owner,
            () => owner.Transform.EulerAngles[axis],
            degrees,
            seconds,
            static (from, to, t) => from + Num.DeltaAngle(from, to) * t,
            value => owner.Transform.EulerAngles = owner.Transform.EulerAngles.WithElement(axis, value)
        );

    /// <summary>
    /// Normalised so that rounding in the interpolation cannot leave a rotation that is not of unit
    /// length.
    /// </summary>
    static Quaternion Turn(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, t));
}
