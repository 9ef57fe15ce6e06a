/*
 * Measures the point midway between the first and last touch, which for one finger is its own
 * position, and leaves thresholds and phases to the base class.
 */
namespace Engine.Gestures;

/// <summary>Reports one finger moving, or two moving together.</summary>
public sealed class DragRecognizer : ContinuousRecognizer<DragGesture>
{
    public int FingerCount { get; set; } = 1;

    private protected override int Fingers => FingerCount;

    /// <summary>
    /// Relies on the base class updating Centre before it measures.
    /// </summary>
    private protected override Vector2 Measure(Vector2 first, Vector2 last, Vector2 before) => Centre;

    private protected override DragGesture Describe(GesturePhase phase, Vector2 measure, Vector2 change) =>
        new()
        {
            Phase = phase,
            Position = Centre,
            StartPosition = Start,
            DeltaMove = change,
        };
}
