/*
 * Turns one pointer's position and the object under it into calls on the handler interfaces.
 * MoveTo updates the hover and any drag, while Press and Release bracket a press. Press works from
 * the position and hit that the last move left, so the move has to come first. Handlers are all
 * given the same PointerEvent, changed in place from call to call.
 */
namespace Engine.UI;

/// <summary>Follows one pointer from frame to frame and tells the handlers that it meets.</summary>
internal sealed class PointerTrack(int id)
{
    /// <summary>
    /// The last hit and its ancestors, nearest first.
    /// </summary>
    readonly List<SceneObject> hovered = [];
    /// <summary>
    /// Found at the press; null once a drag has taken the press away from it, so that the release
    /// does not click.
    /// </summary>
    SceneObject? clickTarget;

    public PointerEvent Pointer { get; } = new() { PointerId = id };
    public bool IsDown { get; private set; }

    /// <summary>The nearest object, from this one up, with a live handler of that kind.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? hit)
        where T : class
    {
        // An object whose handlers are all disabled is passed over, and the search goes on to its
        // parent.
        for (var at = hit.OrNull()?.Transform; at is not null; at = at.Parent)
            if (at.SceneObject.GetAll<T>().Any(IsLive))
                return at.SceneObject;
        return null;
    }

    public void MoveTo(Vector2 position, SceneObject? hit)
    {
        Pointer.Delta = position - Pointer.Position;
        Pointer.Position = position;
        Hover(hit);
        if (IsDown && Pointer.Delta != Vector2.Zero && Pointer.Dragged.Exists())
            Drag();
    }

    public void Press()
    {
        IsDown = true;
        Pointer.Delta = Vector2.Zero;
        Pointer.PressPosition = Pointer.Position;
        Pointer.Camera = Pointer.Hit?.GetInParent<Canvas>()?.Viewer;
        Pointer.Hit?.GetInParent<ScrollView>()?.StopMovement();
        Pointer.Dragged = HandlerOf<IDragHandler>(Pointer.Hit);
        clickTarget = HandlerOf<IPointerClickHandler>(Pointer.Hit);
        Pointer.Pressed = EventSystem.PressTargetOf(Pointer.Hit);
        Send<IPointerDownHandler>(Pointer.Pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release(bool mayClick)
    {
        IsDown = false;
        // Compared before Lift, which clears clickTarget. Handlers hear up, then click, then the
        // end of the drag, and Dragging stays true until all three are told.
        var clicked = mayClick && HandlerOf<IPointerClickHandler>(Pointer.Hit) == clickTarget ? clickTarget : null;
        Lift();
        Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (Pointer.Dragging)
            Send<IEndDragHandler>(Pointer.Dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (Pointer.Dragging, Pointer.Dragged) = (false, null);
    }

    public void Hover(SceneObject? hit)
    {
        if (hit == Pointer.Hit)
            return;
        Pointer.Hit = hit;
        var under = new List<SceneObject>();
        for (var at = hit?.Transform; at is not null; at = at.Parent)
            under.Add(at.SceneObject);
        // Only the difference is told: going from one button to another in the same panel exits
        // the first and enters the second, and the panel hears nothing.
        foreach (var left in hovered.Except(under))
            Send<IPointerExitHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        foreach (var entered in under.Except(hovered))
            Send<IPointerEnterHandler>(entered, static (handler, pointer) => handler.OnPointerEnter(pointer));
        hovered.Clear();
        hovered.AddRange(under);
    }

    void Drag()
    {
        if (!Pointer.Dragging)
        {
            // Measured from the press, not the last frame, so slow movement adds up to a drag.
            if (Vector2.Distance(Pointer.Position, Pointer.PressPosition) < EventSystem.Current.DragThreshold)
                return;
            Pointer.Dragging = true;
            Send<IBeginDragHandler>(Pointer.Dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
            // Scrolling a list lets go of the button that the finger came down on.
            if (Pointer.Pressed != Pointer.Dragged)
                Lift();
            else if (clickTarget != Pointer.Dragged)
                clickTarget = null;
        }
        Send<IDragHandler>(Pointer.Dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    /// <summary>
    /// Clears Pressed, so when a drag has already lifted the press, the call from Release sends no
    /// second up.
    /// </summary>
    void Lift()
    {
        Send<IPointerUpHandler>(Pointer.Pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        (Pointer.Pressed, clickTarget) = (null, null);
    }

    void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
        where T : class
    {
        if (!target.Exists())
            return;
        // The array is taken before the first call, so a handler may add or remove components
        // without disturbing the loop.
        foreach (var handler in target.GetAll<T>().Where(IsLive).ToArray())
        {
            try
            {
                call(handler, Pointer);
            }
            catch (Exception exception)
            {
                // A handler that throws keeps neither the others from being told nor the caller
                // from finishing its state changes.
                Log.Exception(exception);
            }
        }
    }

    static bool IsLive(object handler) => handler is Component { IsActiveAndEnabled: true };
}
