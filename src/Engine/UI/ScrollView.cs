namespace Engine.UI;

/// <summary>
/// Lets its content be dragged, flung and wheeled. Content that lies out of range springs home, whoever put it
/// there; while the view is disabled nothing moves.
/// </summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    const float SpringSeconds = 0.09f;
    const float SpeedLeftAfterASecond = 0.135f;
    const float RubberStiffness = 0.55f;
    const float WheelStep = 90;

    bool dragging;
    Vector2 pointerAtGrab;
    Vector2 contentAtGrab;
    Vector2 previousPosition;
    Vector2 previousNormalized;

    /// <summary>Raised with the normalised position in each frame in which it has changed.</summary>
    public event Action<Vector2>? Changed;

    public RectTransform Content { get; set; } = null!;

    /// <summary>The window on the content; the view's own rectangle unless set.</summary>
    public RectTransform Viewport
    {
        get => field ?? (RectTransform)Transform;
        set;
    }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    [NotCopied]
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right; beyond that while pulled past an end.</summary>
    [NotCopied]
    public Vector2 NormalizedPosition
    {
        get
        {
            var (scrolled, range) = Measure();
            return new Vector2(Share(scrolled.X, range.X), Share(scrolled.Y, range.Y));
        }
        set
        {
            World.System<CanvasSystem>().Settle();
            var (scrolled, range) = Measure();
            Content.AnchoredPosition += (scrolled - value * range) * Axes;
            StopMovement();
        }
    }

    [NotCopied]
    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    bool IsLive => IsActiveAndEnabled && Content.Exists();

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsLive)
            return;
        dragging = true;
        pointerAtGrab = Viewport.ScreenToLocal(pointer.Position);
        contentAtGrab = previousPosition = Content.AnchoredPosition;
        StopMovement();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!dragging || !IsLive)
            return;
        Content.AnchoredPosition = contentAtGrab + (Viewport.ScreenToLocal(pointer.Position) - pointerAtGrab) * Axes;
        var home = WayHome();
        var give = new Vector2(Rubber(home.X, Viewport.Size.X), Rubber(home.Y, Viewport.Size.Y));
        Content.AnchoredPosition += home - give;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => dragging = false;

    /// <summary>Scrolls by notches of the mouse wheel; up is positive.</summary>
    internal void Wheel(float notches)
    {
        if (!IsLive || dragging)
            return;
        Content.AnchoredPosition += (Vertical ? -Vector2.UnitY : Vector2.UnitX * Axes) * notches * WheelStep;
        Content.AnchoredPosition += WayHome();
        StopMovement();
    }

    protected override void OnDisable()
    {
        dragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var step = Time.RealDelta;
        if (!Content.Exists() || step <= 0)
            return;
        // The item that forwarded a drag can be destroyed before it forwards the end.
        dragging &= !EventSystem.Current.HasJustLiftedAll;
        if (!dragging)
            Coast(step);
        else if (Inertia)
            Velocity = Vector2.Lerp(
                Velocity,
                (Content.AnchoredPosition - previousPosition) / step,
                Math.Min(1, step * 12)
            );
        previousPosition = Content.AnchoredPosition;

        var normalized = NormalizedPosition;
        if (normalized == previousNormalized)
            return;
        previousNormalized = normalized;
        Changed?.Invoke(normalized);
    }

    void Coast(float step)
    {
        var (home, velocity, move) = (WayHome(), Velocity * Axes, Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            var outside = home[axis] != 0;
            velocity[axis] *= outside ? MathF.Exp(-2 * step / SpringSeconds) : MathF.Pow(SpeedLeftAfterASecond, step);
            if (Math.Abs(velocity[axis]) < 2)
                velocity[axis] = 0;
            var pull = Math.Abs(home[axis]) < 0.5f ? 1 : 1 - MathF.Exp(-step / SpringSeconds);
            move[axis] = velocity[axis] * step + home[axis] * pull;
        }
        Velocity = velocity;
        if (move == Vector2.Zero)
            return;
        Content.AnchoredPosition += move;
    }

    /// <summary>How far the window lies from the content's bottom left, and how far it can.</summary>
    (Vector2 Scrolled, Vector2 Range) Measure()
    {
        var (view, content) = (Viewport.Rect, Content.RectIn(Viewport));
        // Content smaller than the window rests against the side that its pivot is on.
        var shortfall = Vector2.Max(view.Size - content.Size, Vector2.Zero);
        return (view.Min - content.Min + shortfall * Content.Pivot, content.Size + shortfall - view.Size);
    }

    Vector2 WayHome()
    {
        var (scrolled, range) = Measure();
        var way = (scrolled - Vector2.Clamp(scrolled, Vector2.Zero, range)) * Axes;
        // Rounding must not keep the spring awake.
        return way.Length() > 0.01f ? way : Vector2.Zero;
    }

    static float Share(float scrolled, float range) =>
        range > 0.01f ? scrolled / range
        : scrolled > 0.01f ? 1
        : 0;

    static float Rubber(float stretch, float size) =>
        size * stretch * RubberStiffness / (Math.Abs(stretch) * RubberStiffness + size + 1);
}
