using Engine.Rendering;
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

    public static Channel Number<T>(string name, Func<T, float> get, Action<T, float> set)
        where T : Component => Of<T>(name, it => new Vector4(get(it)), (it, value) => set(it, value.X));

    // By name and at each use, because a renderer's mesh may be swapped while it is animated.
    public static Channel Shape(string shape) =>
        Number<SkinnedMeshRenderer>(
            $"shape {shape}",
            it => it.GetBlendShapeWeight(IndexOf(it, shape)),
            (it, weight) => it.SetBlendShapeWeight(IndexOf(it, shape), weight)
        );

    public static Color ToColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public abstract Component? FindTarget(Transform node);

    public abstract Vector4 Get(Component target);

    public abstract void Set(Component target, Vector4 value);

    static int IndexOf(SkinnedMeshRenderer renderer, string shape)
    {
        var shapes = renderer.Mesh?.BlendShapes ?? [];
        var index = shapes.Length - 1;
        while (index >= 0 && shapes[index].Name != shape)
            index--;
        return index;
    }

    sealed class OfComponent<T>(string name, Func<Transform, T?> find, Func<T, Vector4> get, Action<T, Vector4> set)
        : Channel(name)
        where T : Component
    {
        public override Component? FindTarget(Transform node) => find(node);

        public override Vector4 Get(Component target) => get((T)target);

        public override void Set(Component target, Vector4 value) => set((T)target, value);
    }
}
