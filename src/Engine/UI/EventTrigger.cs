/*
 * Turns the pointer handler interfaces into one private event that carries the kind along with the
 * pointer data. Each handler method raises it with its own kind, and the filter that AddListener
 * wraps around a listener decides whether that listener hears it. With no listeners added, a raise
 * does nothing.
 */
namespace Engine.UI;

/// <summary>The kinds of pointer event.</summary>
public enum PointerEventType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>Takes every pointer event of its object and hands it to the listeners of that kind.</summary>
public class EventTrigger
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    event Action<PointerEventType, PointerEvent>? Raised;

    public void AddListener(PointerEventType type, Action<PointerEvent> listener) =>
        Raised += (raised, pointer) =>
        {
            // Every wrapper runs on every raise: with one Drag and one PointerUp listener, a drag
            // calls both wrappers but only the first listener.
            if (raised == type)
                listener(pointer);
        };

    /// <summary>
    /// An override that leaves out the base call keeps this kind from the listeners.
    /// </summary>
    public virtual void OnPointerEnter(PointerEvent pointer) => Raised?.Invoke(PointerEventType.PointerEnter, pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => Raised?.Invoke(PointerEventType.PointerExit, pointer);

    public virtual void OnPointerDown(PointerEvent pointer) => Raised?.Invoke(PointerEventType.PointerDown, pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Raised?.Invoke(PointerEventType.PointerUp, pointer);

    public virtual void OnPointerClick(PointerEvent pointer) => Raised?.Invoke(PointerEventType.PointerClick, pointer);

    public virtual void OnBeginDrag(PointerEvent pointer) => Raised?.Invoke(PointerEventType.BeginDrag, pointer);

    public virtual void OnDrag(PointerEvent pointer) => Raised?.Invoke(PointerEventType.Drag, pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => Raised?.Invoke(PointerEventType.EndDrag, pointer);
}
