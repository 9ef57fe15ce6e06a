/*
 * Takes items off while it is dragged, testing the point m_PaintTrans instead of the pointer.
 * Polish and stickers go to RemovePolish, which reports fingers through a callback; the other
 * categories go through a touch record, whose number is reset before the matching removal is
 * called. The icon sits at m_DragPos during the drag and is put back once the button has returned.
 */
using Engine.UI;
using Game.Map.Shell;

namespace Game.Activities.Nails;

/// <summary>The last item of every list: dragged over a finger, it takes off what its category put there. It never pays.</summary>
public sealed class NailClearButton : NailItemButton
{
    public Transform m_Icon = null!;
    public Transform m_PaintTrans = null!;
    public Transform m_DragPos = null!;
    public Transform m_DefaultPos = null!;

    NailCategory Category => m_Data.category;
    int ClearNumber => m_Data.texture_index;

    protected override void OnStartDarg()
    {
        base.OnStartDarg();
        m_Icon.LocalPosition = m_DragPos.LocalPosition;
    }

    protected override void OnItemDragMove(PointerEvent pointer)
    {
        var point = ScreenPointOf(m_PaintTrans);
        // InitColliderDict makes no records for these two, so the nail control works from the
        // point itself, and the burst borrows the finger's Shape record for its place.
        if (Category is NailCategory.Polish or NailCategory.Sticker)
        {
            m_NailControl?.RemovePolish(
                point,
                finger => Sparkle(m_ColliderControl?.GetColliderTag(NailCategory.Shape, finger))
            );
            return;
        }
        var record = m_ColliderControl?.GetTouchCollider(Category, point);
        if (record is null || record.texture_index == ClearNumber)
            return;
        // Resetting the number also lets the same item go on again: once pattern 3 is cleared, the
        // record no longer holds 3 and the drop button's check passes.
        record.texture_index = ClearNumber;
        switch (Category)
        {
            case NailCategory.Shape:
                m_NailControl?.SetShape(record.index, ClearNumber, true);
                break;
            case NailCategory.Pattern:
                m_NailControl?.RemovePattern(record.index);
                break;
            case NailCategory.Rhinestone:
                m_NailControl?.RemoveRhinestone(record.index);
                break;
            case NailCategory.Ring:
                m_NailControl?.RemoveRing(record.index);
                break;
            case NailCategory.Bracelets:
                m_NailControl?.RemoveItem(NailCategory.Bracelets, record.index);
                break;
        }
        Sparkle(record);
    }

    protected override void OnMoveBackFinish()
    {
        base.OnMoveBackFinish();
        m_Icon.LocalPosition = m_DefaultPos.LocalPosition;
    }

    void Sparkle(NailItemTag? at)
    {
        if (at is null)
            return;
        var burst =
            Category == NailCategory.Bracelets ? PlayerKey.Nailsalon_Particle_002 : PlayerKey.Nailsalon_Particle_001;
        NailSceneManager.PlayParticle(at.Transform.Position, burst, LumoAudioID.Nail_01);
    }
}
