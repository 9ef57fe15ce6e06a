/*
 * Turns pointer events and selection into plain callbacks that receive the listener's own object.
 * Callers fetch the listener with Get and fill in the fields they need; an unset one is skipped.
 * Pointer events are passed straight on, while selection is polled on each update.
 */
using Engine.UI;

namespace Game.Toolkit;

/// <summary>Passes pointer events on to callbacks, with its own object.</summary>
public class EventTriggerListener : EventTrigger
{
    public delegate void VoidDelegate(SceneObject go);

    public VoidDelegate? onClick,
        onDown,
        onEnter,
        onExit,
        onUp,
        onSelect,
        onUpdateSelect;

    bool isSelected;

    /// <summary>
    /// Returns the listener already on the object if there is one, so callers share it: assigning a
    /// callback with = replaces an earlier one, += keeps both.
    /// </summary>
    public static EventTriggerListener Get(SceneObject go) => go.GetOrAdd<EventTriggerListener>();

    public override void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(SceneObject);

    public override void OnPointerDown(PointerEvent pointer) => onDown?.Invoke(SceneObject);

    public override void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(SceneObject);

    public override void OnPointerExit(PointerEvent pointer) => onExit?.Invoke(SceneObject);

    public override void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(SceneObject);

    /// <summary>
    /// The old state is read before the new one is stored, so onSelect fires only on the update
    /// where selection begins. onUpdateSelect fires on that update too, and on later ones while
    /// selected.
    /// </summary>
    protected override void OnUpdate()
    {
        (var wasSelected, isSelected) = (isSelected, EventSystem.Current.Selected == SceneObject);
        if (!isSelected)
            return;
        if (!wasSelected)
            onSelect?.Invoke(SceneObject);
        onUpdateSelect?.Invoke(SceneObject);
    }
}
