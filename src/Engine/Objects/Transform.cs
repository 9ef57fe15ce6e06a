/*
 * Keeps position, rotation and scale relative to the parent and derives the world matrix and
 * rotation from them on demand. The local setters store a value and call MarkMoved, which flags
 * the subtree stale; reading LocalToWorld or Rotation runs Refresh, which brings stale ancestors
 * up to date first. The world setters convert into the parent's space and go through the local
 * ones. A transform that is not stale has no stale ancestor, and MarkMoved relies on that.
 */
namespace Engine.Objects;

/// <summary>Where an object is, relative to its parent and in the world.</summary>
public partial class Transform : Component
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _localToWorld;
    Quaternion _rotation;
    bool _stale = true;

    /// <summary>
    /// LocalMatrix and the inverse conversions read this property rather than the field, so an
    /// override takes effect there; whatever changes its value must call MarkMoved.
    /// </summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    [NotCopied]
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// TreeCopier skips this because a copied root has no parent: a source at local x 1 under a
    /// parent at 10 would land at 11.
    /// </summary>
    [NotCopied]
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    [NotCopied]
    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set =>
            LocalRotation = Parent is null
                ? value
                : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    [NotCopied]
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world; only approximate below a parent that is scaled unevenly and turned.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>From this transform's space to its parent's.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var local = Matrix4x4.CreateFromQuaternion(_localRotation);
            // Scaling the rows of the rotation applies the scale first, since points are row
            // vectors here.
            local.X *= _localScale.X;
            local.Y *= _localScale.Y;
            local.Z *= _localScale.Z;
            local.Translation = LocalPosition;
            return local;
        }
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            // This refers to the cache itself, which a later Refresh overwrites; copy it to keep
            // the value.
            return ref _localToWorld;
        }
    }

    /// <summary>Along an axis that is scaled to nothing, every point maps to 0.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            // Undoes the steps of LocalMatrix in reverse order. It is built from parts because a
            // matrix with a zero scale has no inverse.
            var undo =
                Matrix4x4.CreateTranslation(-LocalPosition)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(LocalRotation))
                * Matrix4x4.CreateScale(Divide(Vector3.One, LocalScale));
            return Parent is null ? undo : Parent.WorldToLocal * undo;
        }
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>
    /// Goes from the root down. Without a parent or a turn, at position 10 and scale 2, x = 16
    /// gives (16 - 10) / 2 = 3.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Divide(
            Quaternion.Conjugate(LocalRotation) * ((Parent?.InverseTransformPoint(point) ?? point) - LocalPosition),
            LocalScale
        );

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(angles));

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        // A point at the transform's own position gives no direction, so the rotation stays.
        if (point != Position)
            Rotation = Quaternion.LookRotation(point - Position, up);
    }

    /// <summary>Notes that the world placement of this subtree has to be worked out again.</summary>
    protected void MarkMoved()
    {
        // Below a stale transform everything is stale already.
        if (_stale)
            return;
        _stale = true;
        foreach (var child in ChildList)
            child.MarkMoved();
    }

    void Refresh()
    {
        if (!_stale)
            return;
        // Reading the parent's LocalToWorld refreshes the parent, so this must come before the
        // next line reads its _rotation field directly.
        _localToWorld = _parent is null ? LocalMatrix : LocalMatrix * _parent.LocalToWorld;
        _rotation = _parent is null ? _localRotation : _parent._rotation * _localRotation;
        _stale = false;
    }

    /// <summary>
    /// A zero divisor gives 0, not infinity or NaN: (6, 5, 1) by (2, 0, 1) is (3, 0, 1).
    /// </summary>
    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
