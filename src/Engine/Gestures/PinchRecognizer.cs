/*
 * Two sources feed the same event: the base class follows the fingers, then the wheel is turned
 * into a pinch of its own with its own phases. The wheel's state is separate from that of the
 * fingers.
 */
using Engine.UI;

namespace Engine.Gestures;

/// <summary>Reports the gap between two fingers. The wheel pinches too, unless a list has scrolled with it.</summary>
public sealed class PinchRecognizer : ContinuousRecognizer<PinchGesture>
{
    bool wheeling;

    private protected override int Fingers => 2;

    private protected override void Watch(ReadOnlySpan<Touch> touches)
    {
        base.Watch(touches);
        // A wheel that is taken or switched off reads as 0, which also ends a wheel pinch under
        // way.
        var notches = EventSystem.Current.TookWheel || World.System<GestureSwitch.State>().IsOff ? 0 : Input.Wheel;
        if (notches != 0 && !wheeling)
            ReportWheel(GesturePhase.Started, 0);
        // One update of wheel gives Started and Updated together, then Ended on the next update
        // without it.
        if (notches != 0 || wheeling)
            ReportWheel(notches != 0 ? GesturePhase.Updated : GesturePhase.Ended, notches);
        wheeling = notches != 0;
    }

    /// <summary>
    /// With Y at zero, the base class's distance between measures is the plain change in gap.
    /// </summary>
    private protected override Vector2 Measure(Vector2 first, Vector2 last, Vector2 before) =>
        new(Vector2.Distance(first, last), 0);

    private protected override PinchGesture Describe(GesturePhase phase, Vector2 measure, Vector2 change) =>
        new()
        {
            Phase = phase,
            Position = Centre,
            StartPosition = Start,
            Gap = measure.X,
            Delta = change.X,
        };

    void ReportWheel(GesturePhase phase, float notches) =>
        Report(
            new()
            {
                Phase = phase,
                Position = Input.PointerPosition,
                StartPosition = Input.PointerPosition,
                Gap = 30 * Slop,
                Delta = notches * 5 * Slop,
            }
        );
}
