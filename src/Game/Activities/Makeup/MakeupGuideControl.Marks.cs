using Fenwick.Paint;

namespace Game.Activities.Makeup;

// The outline that blinks on her face where a category goes.
public sealed partial class MakeupGuideControl
{
    const int Flips = 6;
    const float FlipSeconds = 0.35f;

    /// <summary>Face paint's is the upper one; its lower one is <see cref="m_PattingDown"/>.</summary>
    public Dictionary<LumoMakeupCategory, SceneObject> m_Marks = [];
    public SceneObject m_PattingDown = null!;

    SceneObject? m_GuideTarget;
    bool isPaintingDownTip;

    /// <param name="index">The item's, or -1 for the whole category.</param>
    public void PlayPosGuide(LumoMakeupCategory markedCategory, int index)
    {
        var isFacePaint = markedCategory == LumoMakeupCategory.Painting;
        m_GuideTarget =
            isFacePaint && index > 0 ? m_PattingDown : m_Marks.GetValueOrDefault(markedCategory) ?? m_GuideTarget;
        isPaintingDownTip |= isFacePaint && index < 0;
        if (m_GuideTarget is { } mark)
            StartRoutine(Blink(mark));
    }

    /// <summary>Ends every hint's routine, and hides the marks.</summary>
    public void Stop()
    {
        StopAllRoutines();
        Hide(m_GuideTarget);
    }

    IEnumerator Blink(SceneObject mark)
    {
        for (var flip = 0; flip < Flips; flip++)
        {
            if (isPaintingDownTip)
                m_PattingDown.SetActive(!mark.ActiveSelf);
            mark.SetActive(!mark.ActiveSelf);
            yield return Wait.Seconds(FlipSeconds);
        }
        Hide(mark);
    }

    void Hide(SceneObject? mark)
    {
        mark?.SetActive(false);
        if (isPaintingDownTip)
            m_PattingDown.SetActive(false);
        isPaintingDownTip = false;
    }
}
