using Game.Map.Guide;

namespace Game.Activities.Nails;

/// <summary>
/// Shows where an item goes: pulsing rings on the nails, the ring fingers or the wrist, with arrows where they invite a
/// tap, and the end points of the idle hint. The rings stand on the rig's touch colliders.
/// </summary>
public sealed class NailGuideControl : Component
{
    public const string MarkPath = "nail_guide";
    static readonly Vector3 WristNudge = new(6, 22, 0);

    /// <summary>The finger that the nail records number 1; the others follow it to the little finger, 5.</summary>
    const int Thumb = 1;

    List<LMGuideCircle>? m_RingGuide;
    List<LMGuideCircle>? m_ShapeGuide;
    public LMGuideCircle? m_AccessoryGuide;
    NailColliderControl? m_ColliderControl;
    public Transform m_ShapePos = null!;
    public Transform m_RingPos = null!;
    public Transform m_AccessoryPos = null!;
    public LMGuideManager m_GuideManager = null!;

    public void InitGuide(NailColliderControl colliderControl)
    {
        m_ColliderControl = colliderControl;
        m_AccessoryGuide?.SetArrowEnable(false);
    }

    public LMGuideCircle? CreateGuide(Vector3 position)
    {
        var mark = LumoLoad.Instantiate<LMGuideCircle>(MarkPath, Transform);
        mark?.SetTipPosition(LMTool.GetSceneToUIWorldPos(position), GuideArrowType.Up);
        return mark;
    }

    /// <summary>Makes the nail marks the first time; later, moves them to where the nails are seen now.</summary>
    public void InitShapeGuide()
    {
        var nails = Records(NailCategory.Shape);
        if (m_ShapeGuide is null)
            m_ShapeGuide = [.. nails.Select(nail => CreateGuide(nail.Transform.Position)).OfType<LMGuideCircle>()];
        else
            foreach (var (mark, nail) in m_ShapeGuide.Zip(nails))
                mark.SetTipPosition(LMTool.GetSceneToUIWorldPos(nail.Transform.Position), GuideArrowType.Up);
        AlongFingers(nails);
    }

    /// <summary>
    /// Turns each nail mark so that its arrow stands beyond the nail's tip, in line with its own finger, as seen from
    /// the finger's ring place: straight up the screen, on a slanted hand, it would stand on the next finger. The
    /// thumb's tip points at the stand of bottles beyond her fingers, so its arrow stands below its nail instead, on
    /// the back of her hand, pointing up at it.
    /// </summary>
    void AlongFingers(List<NailItemTag> nails)
    {
        var bases = Records(NailCategory.Ring);
        if (m_ShapeGuide is null || bases.Count != nails.Count)
            return;
        foreach (var (mark, (nail, finger)) in m_ShapeGuide.Zip(nails.Zip(bases)))
        {
            var along =
                nail.index == Thumb
                    ? -Vector3.UnitY
                    : LMTool.GetSceneToUIWorldPos(nail.Transform.Position)
                        - LMTool.GetSceneToUIWorldPos(finger.Transform.Position);
            mark.Transform.LocalEulerAngles = new(0, 0, float.RadiansToDegrees(float.Atan2(-along.X, along.Y)));
        }
    }

    public void InitRingGuide()
    {
        if (m_RingGuide is not null)
            return;
        m_RingGuide =
        [
            .. Records(NailCategory.Ring).Select(ring => CreateGuide(ring.Transform.Position)).OfType<LMGuideCircle>(),
        ];
        m_RingGuide.ForEach(mark => mark.SetArrowEnable(false));
    }

    public void ShowShapeGuide(bool arrowEnable) =>
        m_ShapeGuide?.ForEach(mark =>
        {
            mark.SetArrowEnable(arrowEnable);
            mark.ShowTip(0);
        });

    public void HideShapeGuide() => m_ShapeGuide?.ForEach(mark => mark.HideTip());

    public void HideRingGuide() => m_RingGuide?.ForEach(mark => mark.HideTip());

    public void ShowRingGuide() => m_RingGuide?.ForEach(mark => mark.ShowTip(0));

    public void InitAccessoryPosition()
    {
        if (Records(NailCategory.Bracelets) is [var wrist, ..])
            m_AccessoryGuide?.SetTipPosition(LMTool.GetSceneToUIWorldPos(wrist.Transform.Position), GuideArrowType.Up);
    }

    public void ShowAccessoryGuide()
    {
        if (m_AccessoryGuide is null)
            return;
        m_AccessoryGuide.ShowTip(0);
        m_AccessoryGuide.Transform.LocalPosition += WristNudge;
    }

    public void HideAccessoryGuide() => m_AccessoryGuide?.HideTip();

    /// <summary>
    /// Places the marks shown again on their nails, ring fingers or wrist as the camera sees them now, as when the window
    /// changes shape, and in the far view the wrist's mark, which a bracelet's drag shows there.
    /// </summary>
    public void PlaceAgain(bool farView)
    {
        if (m_ShapeGuide?.Any(mark => mark.IsShown) == true)
        {
            InitShapeGuide();
            m_ShapeGuide.Where(mark => mark.IsShown).ToList().ForEach(mark => mark.ShowTip(0));
        }
        // The ring marks are taken in the working view; hidden, they wait for it.
        foreach (
            var (mark, ring) in (m_RingGuide ?? []).Zip(Records(NailCategory.Ring)).Where(pair => pair.First.IsShown)
        )
        {
            mark.SetTipPosition(LMTool.GetSceneToUIWorldPos(ring.Transform.Position), GuideArrowType.Up);
            mark.ShowTip(0);
        }
        if (!farView)
            return;
        InitAccessoryPosition();
        if (m_AccessoryGuide?.IsShown == true)
            ShowAccessoryGuide();
    }

    /// <summary>Nail marks with arrows: a tap on a nail flies in.</summary>
    public void ShowStateGuide()
    {
        InitShapeGuide();
        ShowShapeGuide(true);
    }

    public void ShowGuide(NailCategory category)
    {
        switch (category)
        {
            case NailCategory.Ring:
                InitRingGuide();
                ShowRingGuide();
                break;
            case NailCategory.Bracelets:
                ShowAccessoryGuide();
                break;
            default:
                InitShapeGuide();
                ShowShapeGuide(false);
                break;
        }
    }

    public void HideGuide(NailCategory category)
    {
        switch (category)
        {
            case NailCategory.Ring:
                HideRingGuide();
                break;
            case NailCategory.Bracelets:
                HideAccessoryGuide();
                break;
            default:
                HideShapeGuide();
                break;
        }
    }

    public void Stop()
    {
        m_GuideManager.Stop();
        HideShapeGuide();
        HideRingGuide();
        HideAccessoryGuide();
    }

    /// <summary>Where the idle hint ends: the given finger, or a random one at -1. Polish and stickers use the nails.</summary>
    public Vector3 GetGuidePos(NailCategory category, int index)
    {
        var records = Records(category) is { Count: > 0 } own ? own : Records(NailCategory.Shape);
        if (records.Count == 0)
            return Vector3.Zero;
        if (index == -1)
            index = Rng.Range(0, records.Count);
        return LMTool.GetSceneToUIWorldPos(records[Math.Clamp(index, 0, records.Count - 1)].Transform.Position);
    }

    public void ShowCategoryGuide(NailCategory category, Vector3 startpos)
    {
        switch (category)
        {
            case NailCategory.Shape or NailCategory.Polish or NailCategory.Pattern:
                ShowShapeGuide(startpos);
                break;
            case NailCategory.Ring:
                ShowRingGuide(startpos);
                break;
            case NailCategory.Bracelets:
                ShowAccessoryGuide(startpos);
                break;
        }
    }

    public void ShowShapeGuide(Vector3 start_pos) =>
        m_GuideManager.ShowFinger(start_pos, m_ShapePos.Position, loop: false);

    public void ShowRingGuide(Vector3 start_pos) =>
        m_GuideManager.ShowFinger(start_pos, m_RingPos.Position, loop: false);

    public void ShowAccessoryGuide(Vector3 start_pos) =>
        m_GuideManager.ShowFinger(start_pos, m_AccessoryPos.Position, loop: false);

    List<NailItemTag> Records(NailCategory category) => m_ColliderControl?.GetColliderList(category) ?? [];
}
