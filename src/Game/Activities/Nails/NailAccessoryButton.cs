/*
 * Puts a bracelet on the wrist while the drag is still going: each move looks for the wrist's
 * touch record under the pointer, and a new number is written to that record and passed to
 * m_NailControl.
 */
using Engine.UI;
using Game.Map.Shell;

namespace Game.Activities.Nails;

/// <summary>A bracelet, put on the wrist under the pointer itself.</summary>
public sealed class NailAccessoryButton : NailItemButton
{
    public Image m_Icon = null!;

    public override void Init()
    {
        InitButtonState();
        LumoSprite.SetSprite(m_Icon, m_Data.GetIconPath(), pNativeSize: true);
    }

    protected override void OnItemDragStart()
    {
        base.OnItemDragStart();
        PassLockGate();
    }

    protected override void OnItemDragMove(PointerEvent pointer)
    {
        var record = m_ColliderControl?.GetTouchCollider(NailCategory.Bracelets, pointer.Position.WithZ());
        // The record keeps the last number, so moving bracelet 3 over a wrist already at 3 neither
        // reapplies it nor replays the burst.
        if (record is null || record.texture_index == m_Data.texture_index)
            return;
        m_IsUsed = true;
        record.texture_index = m_Data.texture_index;
        m_NailControl?.SetAccessory(record.index, m_Data.texture_index);
        NailSceneManager.PlayParticle(record.Transform.Position, PlayerKey.Nailsalon_Particle_002, LumoAudioID.Nail_02);
    }
}
