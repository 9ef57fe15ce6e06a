namespace Fenwick.Gestures;

/// <summary>The kinds of gesture. <see cref="GameTouchControl"/> delivers only taps, drags and pinches.</summary>
[Flags]
public enum LumoGestureType
{
    None = 0,
    Tap = 1,
    Drag = 2,
    Pinch = 4,
    Swipe = 8,
    TwoFingerDrag = 16,
    FingerDown = 256,
    FingerUp = 512,
}
