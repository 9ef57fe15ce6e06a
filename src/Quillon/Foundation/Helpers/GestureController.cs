using Quillon.Scenes.Views;

namespace Quillon.Foundation.Helpers;

/// <summary>Reports at most one swipe for each press: a finger's when it lifts, the mouse's as soon as it has moved.</summary>
public sealed class GestureController : View
{
    Vector2? _firstTouchPos;

    /// <summary>In screen pixels.</summary>
    public float dragThreshold = 0.05f;

    public event Action? OnSwipeEvent;

    protected override void OnUpdate()
    {
        var now = Input.PointerPosition;
        if (Input.PointerDown)
            _firstTouchPos = now;
        if (_firstTouchPos is not { } start)
            return;

        if (App.Platform is HostPlatform.Android or HostPlatform.Ios)
        {
            if (Input.PointerUp)
                JudgeTouch(start, now);
        }
        else if (Input.PointerHeld && Vector2.Distance(start, now) > dragThreshold)
            ReportSwipe("GestureController.OnBeginDrag");
        if (Input.PointerUp)
            _firstTouchPos = null;
    }

    void JudgeTouch(Vector2 first, Vector2 last)
    {
        Log.Info($"Last touch pos: {last} , first touch pos: {first}");
        if (Vector2.GreaterThanAny(Vector2.Abs(last - first), new(dragThreshold)))
            ReportSwipe("Gesture Controller : Swipe Detected");
    }

    void ReportSwipe(string line)
    {
        _firstTouchPos = null;
        Log.Info(line);
        Log.Info("Swipe detected");
        OnSwipeEvent?.Invoke();
    }
}
