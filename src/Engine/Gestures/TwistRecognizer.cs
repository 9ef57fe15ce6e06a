namespace Engine.Gestures;

/// <summary>Reports two fingers turning about each other.</summary>
public sealed class TwistRecognizer : ContinuousRecognizer<TwistGesture>
{
    private protected override int Fingers => 2;
    private protected override float Threshold => 4;

    private protected override Vector2 Measure(Vector2 first, Vector2 last, Vector2 before)
    {
        var angle = float.RadiansToDegrees(MathF.Atan2(last.Y - first.Y, last.X - first.X));
        // The nearest equal angle, so that passing half a turn is no jump.
        return new Vector2(angle + 360 * MathF.Round((before.X - angle) / 360), 0);
    }

    private protected override TwistGesture Describe(GesturePhase phase, Vector2 measure, Vector2 change) =>
        new()
        {
            Phase = phase,
            Position = Centre,
            StartPosition = Start,
            DeltaRotation = change.X,
        };
}
