namespace Engine.Gestures;

/// <summary>Watches the touches of the whole screen for one kind of gesture, whatever the interface makes of them.</summary>
public abstract class GestureRecognizer<T> : Component
    where T : Gesture
{
    public event Action<T>? Recognized;

    /// <summary>How far fingers may wander, in pixels, and still count as resting.</summary>
    private protected static float Slop => Screen.Height / 100f;

    protected sealed override void OnUpdate() => Watch(World.System<GestureSwitch.State>().IsOff ? [] : Input.Touches);

    private protected abstract void Watch(ReadOnlySpan<Touch> touches);

    private protected void Report(T gesture) => Recognized?.Invoke(gesture);
}
