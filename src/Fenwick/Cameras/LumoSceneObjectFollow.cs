using Engine.Rays;
using Fenwick.Values;

namespace Fenwick.Cameras;

/// <summary>Keeps its object, usually a camera, looking at a point of a target, and orbits and zooms around that point.</summary>
public class LumoSceneObjectFollow : Component
{
    /// <summary>Called in each frame in which the object has moved.</summary>
    public Action<LumoSceneObjectFollow>? OnMoveEvent;
    public bool followOnStart = true;
    public Transform? m_FollowTargetTrans;

    /// <summary>The focal point, in the target's own space.</summary>
    public Vector3 m_FollowTargetOffset;
    public LumoFloatRange followDistanceRange = new(10, 20);

    /// <summary>How much of the way is made up in a second; out of use, the object jumps.</summary>
    public LumoOptionalFloatProperty followDumpping = new(4);
    public LumoOptionalFloatRangeProperty horizontalAngleRange = new();
    public LumoFloatRange verticalAngleRange = new(-20, 75);

    /// <summary>The layers that block the view, and so pull the object in.</summary>
    public LumoOptionalLayerMaskProperty obstructionLayerMask = new(1);

    bool m_Inited;
    Vector3 m_FollowInitOffset;
    Vector3 m_FollowTargetPos;
    Vector3 m_ExpectedOffset;
    float m_ExpectedDistance;
    Vector2 m_CurrRotateAngle;

    public Transform? FollowTargetTrans => m_FollowTargetTrans;

    [NotCopied]
    public Vector3 FollowTargetOffset
    {
        get => m_FollowTargetOffset;
        set => m_FollowTargetOffset = value;
    }

    Vector3? FocalPoint => m_FollowTargetTrans.OrNull()?.TransformPoint(m_FollowTargetOffset);

    /// <summary>Follows a new target; the object's present place becomes the initial view.</summary>
    public void InitFollowTarget(Transform pTargetTrans, Vector3 pFocalPointOffset)
    {
        (m_FollowTargetTrans, m_FollowTargetOffset, m_Inited) = (pTargetTrans, pFocalPointOffset, false);
        InitOnce();
    }

    /// <summary>Positive values move closer.</summary>
    public void Zoom(float pDelta)
    {
        if (pDelta != 0)
            KeepDistance(m_ExpectedDistance - pDelta);
    }

    /// <summary>Orbits by degrees of yaw (x) and pitch (y).</summary>
    public void Rotate(Vector2 pAngle)
    {
        var angle = m_CurrRotateAngle + pAngle;
        m_CurrRotateAngle = new(Within(horizontalAngleRange.Value, angle.X), Within(verticalAngleRange, angle.Y));
        var turned = Quaternion.AngleAxis(m_CurrRotateAngle.X, Vector3.Up) * m_FollowInitOffset;
        m_ExpectedOffset =
            (Quaternion.AngleAxis(m_CurrRotateAngle.Y, Transform.Right) * turned).Normalized * m_ExpectedDistance;
    }

    public void ReturnInitPosition()
    {
        if (m_FollowTargetTrans.Exists())
            (m_ExpectedOffset, m_ExpectedDistance, m_CurrRotateAngle) = (
                m_FollowInitOffset,
                m_FollowInitOffset.Length(),
                default
            );
    }

    protected override void OnStart()
    {
        if (followOnStart)
            InitOnce();
    }

    protected override void OnLateUpdate()
    {
        if (!m_Inited || FocalPoint is not { } focus)
            return;
        m_FollowTargetPos = focus;
        var obstacle = ObstacleFrom(m_FollowTargetPos);
        var offset = obstacle - focus ?? m_ExpectedOffset;
        if (followDumpping.Used)
        {
            var current = Transform.Position - focus;
            if (LumoMath.Approximately(current, offset, LumoMath.Tolerance))
                return;
            var share = Num.Clamp01(followDumpping.Value * Time.Delta);
            offset = obstacle is null ? Swing(current, offset, share) : Vector3.Lerp(current, offset, share);
        }
        Transform.Position = focus + offset;
        Transform.LookAt(focus);
        OnMoveEvent?.Invoke(this);
    }

    static float Within(LumoFloatRange? range, float value) =>
        range is null ? value : Num.Clamp(value, range.From, range.To);

    static Vector3 Swing(Vector3 from, Vector3 to, float share)
    {
        // Directions this close have no reliable axis between them.
        if (Vector3.Dot(from.Normalized, to.Normalized) > 0.9999f || from == Vector3.Zero || to == Vector3.Zero)
            return Vector3.Lerp(from, to, share);
        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), share);
        return turn * from.Normalized * float.Lerp(from.Length(), to.Length(), share);
    }

    void InitOnce()
    {
        if (m_Inited || FocalPoint is not { } focus)
            return;
        m_ExpectedOffset = Transform.Position - focus;
        if (m_ExpectedOffset != Vector3.Zero)
        {
            KeepDistance(m_ExpectedOffset.Length());
            Transform.Position = focus + m_ExpectedOffset;
        }
        (m_FollowInitOffset, m_CurrRotateAngle, m_Inited) = (m_ExpectedOffset, default, true);
    }

    void KeepDistance(float distance)
    {
        m_ExpectedDistance = Within(followDistanceRange, distance);
        m_ExpectedOffset = m_ExpectedOffset.Normalized * m_ExpectedDistance;
    }

    Vector3? ObstacleFrom(Vector3 focus) =>
        obstructionLayerMask.Used
        && Raycast.Nearest(
            new Ray(focus, m_ExpectedOffset),
            out var hit,
            m_ExpectedDistance,
            obstructionLayerMask.Value
        )
        && hit.Transform != m_FollowTargetTrans
            ? hit.Point
            : null;
}
