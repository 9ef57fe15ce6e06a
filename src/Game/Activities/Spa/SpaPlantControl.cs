/*
 * Swaps the tools on a sliding panel when a step's signal arrives. OnCategoryClick stops a switch
 * still under way and starts SwitchPlant, which slides the panel out, replaces m_Plant and slides
 * it back in. Slides go through MoveTo, where m_IsMoving lets one run at a time while others wait.
 */
using Engine.Tweens;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Spa;

/// <summary>The tool panel: it slides away, takes the chosen step's tools, and slides back in.</summary>
public sealed class SpaPlantControl : GameView
{
    const float SlideSeconds = 0.3f;

    public SpaCategory m_CurCategory = SpaCategory.None;
    public SceneObject? m_Plant;
    public Vector3 m_ShowOffset = Vector3.Zero;
    public GameSpaNozzleItemView? nozzle;

    /// <summary>Shown while the panel moves or is away, so that nothing under it takes touches.</summary>
    public SceneObject? m_mask;

    Vector3 m_HidePos;
    Vector3 m_ShowPos;
    float m_ShowDistance;
    bool m_IsMoving;
    Routine? m_SwitchPlantRoutine;

    [Inject]
    public SpaCategorySignal m_CategorySignal { get; set; } = null!;

    public void OnCategoryClick(SpaCategory step)
    {
        if (step == m_CurCategory)
            return;
        m_CurCategory = step;
        // Two switches running together could each create tools, and m_Plant would keep only one
        // set.
        StopRoutine(m_SwitchPlantRoutine);
        m_mask?.SetActive(true);
        m_SwitchPlantRoutine = StartRoutine(SwitchPlant(step.GetPlantName()));
    }

    public void Hide()
    {
        // The cover stays on until a switch has brought the panel back.
        m_mask?.SetActive(true);
        StartRoutine(MoveTo(m_HidePos));
    }

    public IEnumerator SwitchPlant(string name)
    {
        while (m_IsMoving)
            yield return null;
        // Each slide runs on its own, so that a switch stopped halfway still ends its slide and frees the panel.
        yield return StartRoutine(MoveTo(m_HidePos));
        m_Plant.OrNull()?.Destroy();
        m_Plant = null;
        // An empty name leaves the panel without tools, though it still slides back in.
        if (!string.IsNullOrEmpty(name))
            m_Plant = LumoLoad.Instantiate(name, Transform);
        yield return StartRoutine(MoveTo(m_ShowPos));
        m_SwitchPlantRoutine = null;
        m_mask?.SetActive(false);
    }

    public IEnumerator MoveTo(Vector3 position)
    {
        while (m_IsMoving)
            yield return null;
        // No yield lies between the test above and this line, so two waiting slides cannot both go
        // ahead.
        m_IsMoving = true;
        // The full offset takes 0.3 s and half of it 0.15 s; a zero offset gives 0 instead of
        // dividing by zero.
        var seconds =
            m_ShowDistance > 0
                ? Vector3.Distance(Transform.LocalPosition, position) * SlideSeconds / m_ShowDistance
                : 0;
        SceneObject.TweenLocalPosition(position, seconds).Eased(Ease.OutQuad);
        yield return Wait.Seconds(seconds);
        Transform.LocalPosition = position;
        m_IsMoving = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The panel must be laid out at its hidden place, since the position it wakes in is taken
        // as that.
        m_HidePos = Transform.LocalPosition;
        m_ShowPos = m_HidePos + m_ShowOffset;
        m_ShowDistance = m_ShowOffset.Length();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        m_CategorySignal.AddListener(OnCategoryClick);
    }

    protected override void RemoveListeners()
    {
        m_CategorySignal.RemoveListener(OnCategoryClick);
        base.RemoveListeners();
    }
}
