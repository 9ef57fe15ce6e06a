/*
 * Forwards a pointer event type and its handler to the trigger's own AddListener, which does the
 * work.
 */
using Engine.UI;

namespace Quillon.Foundation.Helpers;

/// <summary>Attaches handlers to interface elements.</summary>
public static class EventTriggerExtensions
{
    public static void AddTriggertListener(
        this EventTrigger trigger,
        PointerEventType type,
        Action<PointerEvent> action
    ) => trigger.AddListener(type, action);
}
