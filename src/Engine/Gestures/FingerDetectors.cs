/*
 * Both detectors scan the touches on every update and raise one event for each that has begun or
 * lifted, so two fingers landing together give two events. They keep no state, and StartPosition
 * is left at its default.
 */
namespace Engine.Gestures;

/// <summary>Reports every finger that touches down.</summary>
public sealed class FingerDownDetector : GestureRecognizer<FingerDownEvent>
{
    private protected override void Watch(ReadOnlySpan<Touch> touches)
    {
        foreach (var touch in touches)
            if (touch.Phase == TouchPhase.Began)
                Report(new() { FingerId = touch.FingerId, Position = touch.Position });
    }
}

/// <summary>Reports every finger that lifts.</summary>
public sealed class FingerUpDetector : GestureRecognizer<FingerUpEvent>
{
    private protected override void Watch(ReadOnlySpan<Touch> touches)
    {
        foreach (var touch in touches)
            if (touch.IsLifted)
                Report(new() { FingerId = touch.FingerId, Position = touch.Position });
    }
}
