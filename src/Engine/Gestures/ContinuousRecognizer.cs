/*
 * Each update measures the fingers and compares the result with the last one reported, which
 * serves as the baseline. Subclasses supply the finger count, the measure and the gesture built
 * from it. Any other number of touches, including the empty list passed while gestures are off,
 * ends the gesture.
 */
namespace Engine.Gestures;

/// <summary>Follows a measure of exactly so many fingers: it starts once that has changed enough, and ends with their number.</summary>
public abstract class ContinuousRecognizer<T> : GestureRecognizer<T>
    where T : ContinuousGesture
{
    Vector2? reported;
    bool started;

    private protected abstract int Fingers { get; }
    private protected virtual float Threshold => Slop;
    private protected Vector2 Start { get; private set; }
    private protected Vector2 Centre { get; private set; }

    private protected override void Watch(ReadOnlySpan<Touch> touches)
    {
        if (touches.Length != Fingers)
        {
            End();
            return;
        }
        var (first, last) = (touches[0], touches[^1]);
        Centre = (first.Position + last.Position) / 2;
        var measure = Measure(first.Position, last.Position, reported ?? default);
        // The first measure only sets the baseline. It stays put until the threshold is passed, so
        // slow movement adds up, and the first report carries all of it.
        if (reported is not { } before)
            (reported, Start) = (measure, Centre);
        else if (Vector2.Distance(measure, before) > (started ? 0 : Threshold))
        {
            var phase = started ? GesturePhase.Updated : GesturePhase.Started;
            (reported, started) = (measure, true);
            Report(Describe(phase, measure, measure - before));
        }
        // A lifting finger's last movement is reported above before the gesture ends.
        if (first.IsLifted || last.IsLifted)
            End();
    }

    private protected abstract Vector2 Measure(Vector2 first, Vector2 last, Vector2 before);

    private protected abstract T Describe(GesturePhase phase, Vector2 measure, Vector2 change);

    void End()
    {
        // Clearing the state makes a second call silent, as when the lifted finger is gone on the
        // next update.
        var (wasStarted, last) = (started, reported ?? default);
        (reported, started) = (null, false);
        if (wasStarted)
            Report(Describe(GesturePhase.Ended, last, default));
    }
}
