/*
 * Runs the panel's side of the nose strip step. OnStart starts the blinking hint and gives each
 * strip its two callbacks. The strip's first release calls HidePlant, which slides the panel away
 * and ends the hint. When the strip lands, OnMoveEnd brings the tray and passes its first slot to
 * PrepareRemove; when the peeled strip lands there, it hides the tray and then dispatches the
 * strip's signal.
 */
namespace Game.Activities.Spa;

/// <summary>The nose strip's panel: a blinking hint to drag the strip, and the tray that takes it when it is peeled.</summary>
public sealed class SpaNosestripControl : Component
{
    const float BlinkSeconds = 0.5f;

    public SceneObject? m_Guide;
    public Template? m_TrayTemplate;
    public SpaTrayView? m_Tray;

    Routine? m_GuideRoutine;
    List<SpaNosestripButton> buttons = [];
    SpaPlantControl? m_PlantControl;

    public void StopsGuide()
    {
        // The blink can be stopped in either phase, so the hint is switched off outright.
        m_Guide?.SetActive(false);
        StopRoutine(m_GuideRoutine);
        m_GuideRoutine = null;
    }

    public void HidePlant()
    {
        m_PlantControl?.Hide();
        StopsGuide();
    }

    public void OnMoveEnd(SpaNosestripButton dragButton, bool inUsing)
    {
        // True means the strip has landed on her nose, false that it has landed on the tray.
        if (inUsing)
        {
            if (m_PlantControl?.Transform.Parent is { } parent)
                m_Tray = LumoLoad.Instantiate<SpaTrayView>(m_TrayTemplate, parent);
            m_Tray?.Show();
            if (m_Tray?.GetIconPosTrans(0) is { } slot)
                dragButton.PrepareRemove(slot);
        }
        else if (m_Tray is { } tray)
            tray.Hide(() => dragButton.m_NextSingal.Dispatch(SpaCategory.Nosestrip));
        SpaData.CharacterControl?.EraseTextures(SpaCategory.Nosestrip);
    }

    public IEnumerator ShowGuide()
    {
        while (m_Guide is not null)
        {
            m_Guide.SetActive(!m_Guide.ActiveSelf);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        buttons = SceneObject.GetAllInChildren<SpaNosestripButton>(includeInactive: true);
        foreach (var strip in buttons)
        {
            strip.OnDragEnd = HidePlant;
            strip.OnMoveEnd = OnMoveEnd;
        }
        m_GuideRoutine = StartRoutine(ShowGuide());
        m_PlantControl = GetInParent<SpaPlantControl>();
    }

    protected override void OnDestroy()
    {
        // The tray hangs under the panel's parent, so it does not go with the panel.
        m_Tray.OrNull()?.SceneObject.Destroy();
        foreach (var strip in buttons)
            strip.OrNull()?.SceneObject.Destroy();
        base.OnDestroy();
    }
}
