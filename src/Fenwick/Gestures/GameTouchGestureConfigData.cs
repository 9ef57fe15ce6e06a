using Engine.Gestures;

namespace Fenwick.Gestures;

/// <summary>How one kind of gesture ranks against the others, and where it goes.</summary>
public abstract class GameTouchGestureConfigData(LumoGestureType gestureType)
{
    public LumoGestureType GestureType => gestureType;

    /// <summary>The kinds that this one cancels as it starts.</summary>
    public LumoGestureType[] LowPriorityGestureTypes { get; set; } = [];

    /// <summary>The kinds that keep this one from starting.</summary>
    public LumoGestureType HighPriorityGestureTypes { get; set; }

    public abstract void ProcessGesture(Gesture gesture);

    public abstract void CancelGestureProcess();
}

/// <summary>A kind's settings with its callback.</summary>
public class GameTouchGestureConfigData<T>(LumoGestureType gestureType, Action<T> onGesture)
    : GameTouchGestureConfigData(gestureType)
    where T : Gesture, new()
{
    public Action<T> OnGesture => onGesture;

    public override void ProcessGesture(Gesture gesture)
    {
        if (gesture is T record)
            OnGesture(record);
    }

    /// <summary>Tells the callback of a continuous gesture that it has ended.</summary>
    public override void CancelGestureProcess()
    {
        if (new T() is not ContinuousGesture end)
            return;
        end.Phase = GesturePhase.Ended;
        ProcessGesture(end);
    }
}
