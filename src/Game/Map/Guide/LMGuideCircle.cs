namespace Game.Map.Guide;

/// <summary>The side of the circle on which the arrow stands.</summary>
public enum GuideArrowType
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}

/// <summary>A blinking circle with an arrow that bounces towards it. The two share a parent.</summary>
public class LMGuideCircle : Component
{
    const int DefaultBlinks = 8;

    public TweenPosition targetArrow = null!;
    public SceneObject targetCircle = null!;
    public bool CircleEnable = true;
    public bool ArrowEnable = true;

    Vector3 m_TipPos;
    GuideArrowType m_ArrowType;
    Routine? m_CircleRoutine;

    /// <summary>Shown and not yet hidden, whether the circle is on or off in its blinking.</summary>
    public bool IsShown { get; private set; }

    public void SetCircleEnable(bool enable) => CircleEnable = enable;

    public void SetArrowEnable(bool enable) => ArrowEnable = enable;

    public void SetTipPosition(Vector3 position, GuideArrowType type) => (m_TipPos, m_ArrowType) = (position, type);

    public void ShowTip(Vector3 position, GuideArrowType type)
    {
        SetTipPosition(position, type);
        ShowTip(DefaultBlinks);
    }

    /// <param name="count">How often the circle goes on or off before all is hidden; below 1, until it is hidden.</param>
    public void ShowTip(int count)
    {
        HideTip();
        PlaceArrow();
        targetArrow.SceneObject.SetActive(ArrowEnable);
        m_CircleRoutine = StartRoutine(Blink(count));
        IsShown = true;
    }

    public void HideTip()
    {
        IsShown = false;
        StopRoutine(m_CircleRoutine);
        targetArrow.Stop();
        targetArrow.SceneObject.SetActive(false);
        targetCircle.SetActive(false);
    }

    void PlaceArrow()
    {
        targetCircle.Transform.Position = m_TipPos;
        var centre = targetCircle.Transform.LocalPosition;
        var (side, angle) = m_ArrowType switch
        {
            GuideArrowType.Left => (Vector3.Left, -90),
            GuideArrowType.Right => (Vector3.Right, 90),
            GuideArrowType.Up => (Vector3.Up, 180),
            _ => (Vector3.Down, 0),
        };
        targetArrow.Init(centre + side * 140, centre + side * 80, 0.5f);
        targetArrow.Transform.LocalEulerAngles = new(0, 0, angle);
    }

    IEnumerator Blink(int count)
    {
        yield return Wait.Seconds(0.25f);
        targetCircle.SetActive(true);
        for (var toggles = 0; count < 1 || toggles < count; toggles++)
        {
            yield return Wait.Seconds(0.5f);
            targetCircle.SetActive(!targetCircle.ActiveSelf);
        }
        HideTip();
    }
}
