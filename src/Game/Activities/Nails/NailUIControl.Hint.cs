using Engine.Gestures;

namespace Game.Activities.Nails;

// The idle hint: a hand that drags from the list to a nail, 1.5 s after a tab is chosen, 5 s after the last lift,
// and every 14 s after that, until a finger comes down.
public sealed partial class NailUIControl
{
    const float FirstHintDelay = 1.5f;
    const float HintDelay = 5;
    const float HintPeriod = 14;

    public void ShowGuide(bool isInit)
    {
        StopRoutine(hand);
        hand = StartRoutine(StartKeepTime(isInit));
    }

    public void ShowGuide(FingerUpEvent eventPoint)
    {
        if (hand is null)
            hand = StartRoutine(StartKeepTime(false));
    }

    public void HideGuide(FingerDownEvent eventPoint)
    {
        StopRoutine(hand);
        hand = null;
        m_GuideManager.Drag.Stop();
    }

    public IEnumerator StartKeepTime(bool isInit)
    {
        yield return Wait.Seconds(isInit ? FirstHintDelay : HintDelay);
        while (true)
        {
            if (m_GuideControl is not null && SelectedCategory is { } category && InitStartPosition() is { } start)
            {
                var finger = m_HandState == NailHandState.Open ? curSelectFinger : -1;
                endPos = m_GuideControl.GetGuidePos(category, finger);
                m_GuideManager.Drag.Play(start.Position, endPos, loop: false);
            }
            yield return Wait.Seconds(HintPeriod);
        }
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
