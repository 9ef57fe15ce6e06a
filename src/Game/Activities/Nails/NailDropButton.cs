using Engine.UI;
using Game.Map.Shell;

namespace Game.Activities.Nails;

/// <summary>
/// An item that is dropped on a finger: its icon follows the pointer whole, and the point marked on it finds the
/// finger. Each finger takes an item once until something else has changed it.
/// </summary>
public abstract class NailDropButton : NailItemButton
{
    public Image m_Icon = null!;

    /// <summary>The point of the dragged icon that is tested against the fingers.</summary>
    public Transform m_IconPos = null!;

    public override void Init()
    {
        base.Init();
        LumoSprite.SetSprite(
            m_Icon,
            NailCategoryExtensions.GetItemSpritePath(m_Data.category, m_Data.texture_index),
            pNativeSize: true
        );
    }

    /// <summary>Puts the item on one finger.</summary>
    protected abstract void Apply(int finger);

    protected override void OnItemDragStart()
    {
        base.OnItemDragStart();
        if (PassLockGate())
            m_Icon.Transform.LocalPosition = m_IconPos.LocalPosition;
    }

    protected override void OnItemDragMove(PointerEvent pointer)
    {
        var record = m_ColliderControl?.GetTouchCollider(m_Data.category, ScreenPointOf(m_IconPos));
        if (record is null || record.texture_index == m_Data.texture_index)
            return;
        m_IsUsed = true;
        record.texture_index = m_Data.texture_index;
        Apply(record.index);
        NailSceneManager.PlayParticle(record.Transform.Position, PlayerKey.Nailsalon_Particle_001, LumoAudioID.Nail_02);
    }

    protected override void OnItemDragEnd()
    {
        base.OnItemDragEnd();
        m_Icon.Transform.LocalPosition = Vector3.Zero;
    }
}

/// <summary>Changes a nail's shape, keeping its paint and overlay.</summary>
public sealed class NailShapeButton : NailDropButton
{
    protected override void Apply(int finger) => m_NailControl?.SetShape(finger, m_Data.texture_index, true);
}

/// <summary>Lays a pattern over a nail, in place of its rhinestones.</summary>
public sealed class NailPatternButton : NailDropButton
{
    protected override void Apply(int finger) => m_NailControl?.SetPattern(finger, m_Data.texture_index);
}

/// <summary>Sets rhinestones on a nail, in place of its pattern.</summary>
public sealed class NailRhinestoneButton : NailDropButton
{
    protected override void Apply(int finger) => m_NailControl?.SetRhinestone(finger, m_Data.texture_index);
}

/// <summary>Puts a ring on a finger.</summary>
public sealed class NailRingButton : NailDropButton
{
    protected override void Apply(int finger) => m_NailControl?.SetRing(finger, m_Data.texture_index);
}
