namespace Engine.Gestures;

/// <summary>Judges the stroke of a lone finger when it lifts.</summary>
public abstract class StrokeRecognizer<T> : GestureRecognizer<T>
    where T : Gesture
{
    Vector2? start;
    float startTime;
    float reach;

    private protected sealed override void Watch(ReadOnlySpan<Touch> touches)
    {
        if (touches is not [var touch])
            start = null;
        else if (touch.Phase == TouchPhase.Began)
            (start, startTime, reach) = (touch.Position, Time.RealNow, 0);
        else if (start is { } from)
        {
            reach = Math.Max(reach, Vector2.Distance(from, touch.Position));
            if (
                touch.Phase == TouchPhase.Ended
                && Judge(from, touch.Position, reach, Time.RealNow - startTime) is { } gesture
            )
                Report(gesture);
        }
    }

    /// <param name="reach">The furthest that the finger has been from its start.</param>
    private protected abstract T? Judge(Vector2 from, Vector2 to, float reach, float seconds);
}

/// <summary>Reports a finger that lifts where it came down.</summary>
public sealed class TapRecognizer : StrokeRecognizer<TapGesture>
{
    private protected override TapGesture? Judge(Vector2 from, Vector2 to, float reach, float seconds) =>
        reach < Slop ? new() { StartPosition = from, Position = to } : null;
}

/// <summary>Reports a finger that lifts after a quick stroke.</summary>
public sealed class SwipeRecognizer : StrokeRecognizer<SwipeGesture>
{
    private protected override SwipeGesture? Judge(Vector2 from, Vector2 to, float reach, float seconds) =>
        Vector2.Distance(from, to) >= Math.Max(5 * Slop, 20 * Slop * seconds)
            ? new() { StartPosition = from, Position = to }
            : null;
}
