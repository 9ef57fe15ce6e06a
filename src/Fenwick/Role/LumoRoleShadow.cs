/*
 * Keeps a shadow object under a target, with fixed angles and an optionally pinned height, and
 * passes size, strength and render queue on to its transform and material. OnLateUpdate rewrites
 * position and angles while there is a target, so values set on the transform from outside do not
 * last. The three look settings are stored in properties; OnEnable wraps them in detectable values
 * whose callbacks apply later changes, and applies the stored ones itself.
 */
using Engine.Rendering;
using Fenwick.Values;

namespace Fenwick.Role;

/// <summary>A blob shadow that stays flat on the floor under its target while the role jumps and turns.</summary>
public sealed class LumoRoleShadow : Component
{
    /// <summary>
    /// The height is in the space that OnLateUpdate writes: the parent's when following locally,
    /// the world's otherwise. Null leaves the height to the target.
    /// </summary>
    float? m_FollowFreezePosY = 0.01f;
    LumoDetectableVector3Value? m_ShadowSize;
    LumoDetectableFloatValue? m_ShadowStrength;
    LumoDetectableIntValue? m_ShadowRenderQueue;

    public Transform? m_FollowTarget;
    public Vector3 m_FollowOffset;
    public bool m_FollowInLocalSpace = true;
    public Vector3 m_ShadowAngles;
    public bool m_ShadowAnglesInLocalSpace = true;

    /// <summary>The colour property whose alpha carries the strength.</summary>
    public string m_ShadowStrengthProperty = "_Color";

    /// <summary>The shadow's parent when none is set.</summary>
    public Transform? FollowTarget
    {
        get => m_FollowTarget;
        set => m_FollowTarget = value;
    }

    public Vector3 FollowOffset
    {
        get => m_FollowOffset;
        set => m_FollowOffset = value;
    }

    public bool FollowInLocalSpace
    {
        get => m_FollowInLocalSpace;
        set => m_FollowInLocalSpace = value;
    }

    /// <summary>
    /// The result is 0 both for a height pinned at 0 and for no pinning.
    /// </summary>
    public float FollowFreezeY => m_FollowFreezePosY ?? 0;

    public Vector3 ShadowAngles
    {
        get => m_ShadowAngles;
        set => m_ShadowAngles = value;
    }

    public bool ShadowAnglesInLocalSpace
    {
        get => m_ShadowAnglesInLocalSpace;
        set => m_ShadowAnglesInLocalSpace = value;
    }

    public string ShadowStrengthProperty
    {
        get => m_ShadowStrengthProperty;
        set => m_ShadowStrengthProperty = value;
    }

    Material? m_ShadowMaterial;

    /// <summary>The renderer's own material, found on first use.</summary>
    public Material? ShadowMaterial => m_ShadowMaterial ??= Get<Renderer>()?.Material;

    public Vector3 ShadowSize
    {
        get;
        set
        {
            field = value;
            // Before the first OnEnable there is no detectable value; the property alone keeps the
            // setting, and OnEnable reads it from there.
            m_ShadowSize?.Value = value;
        }
    } = new(11, 1, 11);

    public float ShadowStrength
    {
        get;
        set
        {
            field = value;
            m_ShadowStrength?.Value = value;
        }
    } = 0.3f;

    public int ShadowRenderQueue
    {
        get;
        set
        {
            field = value;
            m_ShadowRenderQueue?.Value = value;
        }
    } = 3001;

    public void EnableFollowFreezeY(float height) => m_FollowFreezePosY = height;

    public void DisableFollowFreezeY() => m_FollowFreezePosY = null;

    protected override void OnEnable()
    {
        // Each callback is attached after the constructor has taken the start value, so
        // construction applies nothing, and the direct calls below are needed.
        m_ShadowSize = new(ShadowSize) { onValueChanged = ApplySize };
        m_ShadowStrength = new(ShadowStrength) { onValueChanged = ApplyStrength };
        m_ShadowRenderQueue = new(ShadowRenderQueue) { onValueChanged = ApplyRenderQueue };
        ApplySize(ShadowSize);
        ApplyStrength(ShadowStrength);
        ApplyRenderQueue(ShadowRenderQueue);
    }

    protected override void OnLateUpdate()
    {
        var parent = Transform.Parent;
        // The fallback is stored, not just used: a shadow that is moved under another parent later
        // keeps following the earlier one.
        FollowTarget = FollowTarget.OrNull() ?? parent;
        if (FollowTarget is null)
            return;
        // In the local case the target's position is turned into the parent's space before the
        // offset and the pin. With an unrotated, unscaled parent at height 2, a target at height 5
        // and a pin of 0.01, the shadow ends at local height 0.01, which is 2.01 in the world.
        if (FollowInLocalSpace && parent is not null)
            Transform.LocalPosition = Pinned(parent.InverseTransformPoint(FollowTarget.Position) + FollowOffset);
        else
            Transform.Position = Pinned(FollowTarget.Position + FollowOffset);
        if (ShadowAnglesInLocalSpace)
            Transform.LocalEulerAngles = ShadowAngles;
        else
            Transform.EulerAngles = ShadowAngles;
    }

    /// <summary>
    /// The pin replaces Y after the offset was added, so the offset's Y counts only while pinning
    /// is off.
    /// </summary>
    Vector3 Pinned(Vector3 position) => position with { Y = m_FollowFreezePosY ?? position.Y };

    void ApplySize(Vector3 value) => Transform.LocalScale = value;

    void ApplyStrength(float value)
    {
        // Only the alpha changes, because the colour is read back first. A strength of 1.4 is
        // written as 1, while ShadowStrength still returns 1.4. A material without the property is
        // left alone.
        if (ShadowMaterial is { } material && material.HasProperty(ShadowStrengthProperty))
            material.SetColor(
                ShadowStrengthProperty,
                material.GetColor(ShadowStrengthProperty) with
                {
                    A = Num.Clamp01(value),
                }
            );
    }

    void ApplyRenderQueue(int value) => ShadowMaterial?.RenderQueue = value;
}
