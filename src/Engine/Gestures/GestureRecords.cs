namespace Engine.Gestures;

/// <summary>The stage that a continuous gesture is in.</summary>
public enum GesturePhase
{
    None,
    Started,
    Updated,
    Ended,
}

/// <summary>A report of what fingers did. Positions are screen pixels from the bottom left.</summary>
public abstract class Gesture
{
    public Vector2 Position { get; init; }
    public Vector2 StartPosition { get; init; }
}

/// <summary>A gesture that is reported as it starts, at each change, and as it ends.</summary>
public abstract class ContinuousGesture : Gesture
{
    public GesturePhase Phase { get; set; }
}

/// <summary>A short touch that did not move.</summary>
public sealed class TapGesture : Gesture;

/// <summary>A quick stroke of one finger.</summary>
public sealed class SwipeGesture : Gesture
{
    public Vector2 Move => Position - StartPosition;
}

/// <summary>Fingers moving together.</summary>
public sealed class DragGesture : ContinuousGesture
{
    /// <summary>The movement since the last report.</summary>
    public Vector2 DeltaMove { get; init; }
}

/// <summary>Two fingers moving apart or together, or the mouse wheel.</summary>
public sealed class PinchGesture : ContinuousGesture
{
    /// <summary>How much the gap has grown since the last report.</summary>
    public float Delta { get; init; }
    public float Gap { get; init; }
}

/// <summary>Two fingers turning about each other.</summary>
public sealed class TwistGesture : ContinuousGesture
{
    /// <summary>Degrees anticlockwise since the last report.</summary>
    public float DeltaRotation { get; init; }
}

/// <summary>A finger has touched the screen.</summary>
public sealed class FingerDownEvent : Gesture
{
    public int FingerId { get; init; }
}

/// <summary>A finger has left the screen.</summary>
public sealed class FingerUpEvent : Gesture
{
    public int FingerId { get; init; }
}
