/*
 * Runs at most one endless waiting routine, which PlayGuide replaces and StopGuide ends.
 */
namespace Game.Activities.HairSalon;

/// <summary>The steps' guide. It keeps its time and shows nothing, as the salon asks of it.</summary>
public sealed class HairsalonGuideControl : Component
{
    const float WaitAfterUse = 5;
    const float Period = 8;

    public Transform? ShampooStart;
    public Transform? ShowerStart;
    public Transform? DirerEnd;
    public Transform? GuideEnd;

    Routine? m_GuideRoutine;

    public bool IsRunning => m_GuideRoutine is { IsDone: false };

    public void PlayGuide(HairsalonCategory category, bool wait)
    {
        // Stopping comes first, so a category outside the three below leaves no guide running.
        StopGuide();
        if (category is HairsalonCategory.Shampoo or HairsalonCategory.Shower or HairsalonCategory.Direr)
            m_GuideRoutine = StartRoutine(Guide(wait));
    }

    public void StopGuide()
    {
        StopRoutine(m_GuideRoutine);
        m_GuideRoutine = null;
    }

    static IEnumerator Guide(bool wait)
    {
        // The first wait is 5 seconds when wait is true and 8 otherwise; later ones are 8, until
        // StopGuide.
        yield return Wait.Seconds(wait ? WaitAfterUse : Period);
        while (true)
            yield return Wait.Seconds(Period);
    }
}
