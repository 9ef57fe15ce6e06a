/*
 * Lets clips drive properties of different types by carrying each as a Vector4, so that one kind
 * of timeline serves them all. FindTarget picks the component on a node, and Get and Set then hand
 * it to the delegates given to Of. A channel stores no target, so one instance can serve many
 * objects.
 */
using Engine.UI;

namespace Engine.Animation;

/// <summary>A value of an object that a clip can drive. Tracks with the same path and channel name blend with each other.</summary>
abstract class Channel(string name)
{
    public static readonly Channel Position = Of<Transform>(
        "position",
        it => it.LocalPosition.AsVector4(),
        (it, value) => it.LocalPosition = value.AsVector3()
    );
    /// <summary>
    /// Blending quaternions component by component generally leaves a length other than 1, so the
    /// result is normalised before it becomes a rotation.
    /// </summary>
    public static readonly Channel Rotation = Of<Transform>(
        "rotation",
        it => it.LocalRotation.AsVector4(),
        (it, value) => it.LocalRotation = Quaternion.Normalize(value.AsQuaternion())
    );
    public static readonly Channel Scale = Of<Transform>(
        "scale",
        it => it.LocalScale.AsVector4(),
        (it, value) => it.LocalScale = value.AsVector3()
    );
    public static readonly Channel AnchoredPosition = Of<RectTransform>(
        "anchored position",
        it => it.AnchoredPosition.AsVector4(),
        (it, value) => it.AnchoredPosition = value.AsVector2()
    );

    public string Name => name;

    public static Channel Of<T>(string name, Func<T, Vector4> get, Action<T, Vector4> set)
        where T : Component => new OfComponent<T>(name, node => node.Get<T>(), get, set);

    public static Color ToColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public abstract Component? FindTarget(Transform node);

    public abstract Vector4 Get(Component target);

    public abstract void Set(Component target, Vector4 value);

    /// <summary>
    /// Get and Set cast to T, so pass only what this channel's FindTarget returned; another
    /// component type throws InvalidCastException.
    /// </summary>
    sealed class OfComponent<T>(string name, Func<Transform, T?> find, Func<T, Vector4> get, Action<T, Vector4> set)
        : Channel(name)
        where T : Component
    {
        public override Component? FindTarget(Transform node) => find(node);

        public override Vector4 Get(Component target) => get((T)target);

        public override void Set(Component target, Vector4 value) => set((T)target, value);
    }
}
