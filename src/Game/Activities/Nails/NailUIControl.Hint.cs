using Game.Map.Guide;

namespace Game.Activities.Nails;

// The idle hint: the room's way for the hand that shows her the way on while she is left alone, from the list to a nail,
// 1.5 s after a tab is chosen.
public sealed partial class NailUIControl
{
    public LMIdleHand m_Hint = null!;

    /// <summary>From the item level with <see cref="AbsPos"/> to the finger in the close-up, else to a nail at random.</summary>
    public GuideRoute? NextWay()
    {
        if (m_GuideControl is null || SelectedCategory is not { } category || InitStartPosition() is not { } start)
            return null;
        var finger = m_HandState == NailHandState.Open ? curSelectFinger : -1;
        return new(start.Position, m_GuideControl.GetGuidePos(category, finger));
    }

    /// <summary>The item button level with <see cref="AbsPos"/>, the first of equals; none in an empty list.</summary>
    public Transform? InitStartPosition()
    {
        var (nearest, distance) = ((Transform?)null, 1_000_000f);
        foreach (var button in m_ItemScroll.GridGroup.GetAllInChildren<NailItemButton>())
        {
            var away = Math.Abs(button.Transform.Position.Y - AbsPos.Position.Y);
            if (away < distance)
                (nearest, distance) = (button.Transform, away);
        }
        return nearest;
    }
}
