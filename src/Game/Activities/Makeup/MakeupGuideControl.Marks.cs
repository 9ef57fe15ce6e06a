using Fenwick.Paint;

namespace Game.Activities.Makeup;

// The outline that blinks on her face where a category goes.
public sealed partial class MakeupGuideControl
{
    const int Flips = 6;
    const float FlipSeconds = 0.35f;

    public SceneObject m_EyeColor = null!;
    public SceneObject m_EyeShadow = null!;
    public SceneObject m_EyeLine = null!;
    public SceneObject m_EyeBrow = null!;
    public SceneObject m_EyeLash = null!;

    /// <summary>Lip gloss and lipstick share it.</summary>
    public SceneObject m_Lip = null!;
    public SceneObject m_Cheek = null!;

    /// <summary>Face paint's two marks: the upper one for the first picture, the lower one for the others.</summary>
    public SceneObject m_PattingDown = null!;
    public SceneObject m_PattingUp = null!;

    SceneObject? m_GuideTarget;
    bool isPaintingDownTip;

    /// <param name="index">The item's, or -1 for the whole category.</param>
    public void PlayPosGuide(LumoMakeupCategory markedCategory, int index)
    {
        var isFacePaint = markedCategory == LumoMakeupCategory.Painting;
        m_GuideTarget =
            markedCategory switch
            {
                LumoMakeupCategory.Eyebrow => m_EyeBrow,
                LumoMakeupCategory.Eyecolor => m_EyeColor,
                LumoMakeupCategory.Eyelash => m_EyeLash,
                LumoMakeupCategory.Eyeline => m_EyeLine,
                LumoMakeupCategory.Eyeshadow => m_EyeShadow,
                LumoMakeupCategory.Cheek => m_Cheek,
                LumoMakeupCategory.Lipgloss or LumoMakeupCategory.Lipstick => m_Lip,
                LumoMakeupCategory.Painting => index > 0 ? m_PattingDown : m_PattingUp,
                _ => null,
            } ?? m_GuideTarget;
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
