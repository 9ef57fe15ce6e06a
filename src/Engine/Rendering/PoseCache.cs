namespace Engine.Rendering;

/// <summary>
/// World matrices of one moment, measured from a nearby origin. Thousands of units out, a float cannot tell a tenth
/// of a millimetre, and a face built from true world matrices would tremble.
/// </summary>
sealed class PoseCache
{
    readonly Dictionary<Transform, Matrix4x4> _poses = new(ReferenceEqualityComparer.Instance);
    Matrix4x4[] _skins = new Matrix4x4[1024];
    int _used;

    public Vector3 Origin { get; private set; }

    public static float LargestScale(in Matrix4x4 pose) =>
        MathF.Sqrt(Math.Max(pose.X.LengthSquared(), Math.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared())));

    public PoseCache Reset(Vector3 origin)
    {
        _poses.Clear();
        (_used, Origin) = (0, origin);
        return this;
    }

    public Matrix4x4 Of(Transform transform)
    {
        if (_poses.TryGetValue(transform, out var pose))
            return pose;
        pose = Matrix4x4.CreateScale(transform.LocalScale) * Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
        pose.Translation = transform.LocalPosition;
        return _poses[transform] =
            pose * (transform.Parent is { } parent ? Of(parent) : Matrix4x4.CreateTranslation(-Origin));
    }

    /// <summary>Room for a skin's matrices, good until the next reset.</summary>
    public ArraySegment<Matrix4x4> Reserve(int count)
    {
        if (_used + count > _skins.Length)
            (_skins, _used) = (new Matrix4x4[2 * (_skins.Length + count)], 0);
        _used += count;
        return new ArraySegment<Matrix4x4>(_skins, _used - count, count);
    }
}
