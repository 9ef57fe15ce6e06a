using Quillon.Scenes.Views;

namespace Quillon.Foundation.Helpers;

/// <summary>
/// Reports swipes: on a phone a finger's when it lifts, elsewhere the mouse's at most once a press, as soon as it has
/// moved far enough.
/// </summary>
public sealed class GestureController : View
{
    public event Action OnSwipeEvent = () => { };

    /// <summary>In the units of the positions compared: screen pixels.</summary>
    public float dragThreshold = 0.05f;

    Vector3 _firstTouchPos;
    Vector3 _lastTouchPosition;
    bool _isDrag;
    bool _isMouseDown;

    /// <summary>Where the current finger has been, from where it came down.</summary>
    readonly List<Vector3> touchPositions = [];

    protected override void OnStart()
    {
        base.OnStart();
        (_isDrag, _isMouseDown) = (false, false);
    }

    protected override void OnUpdate()
    {
        if (App.Platform is HostPlatform.Android or HostPlatform.Ios)
            ReadTouches();
        else
            ReadMouse();
    }

    void ReadTouches()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId != 0)
                continue;
            if (touch.Phase == TouchPhase.Began)
                touchPositions.Clear();
            touchPositions.Add(touch.Position.WithZ(0));
            if (!touch.IsLifted)
                continue;
            (_firstTouchPos, _lastTouchPosition) = (touchPositions[0], touchPositions[^1]);
            Log.Info($"Last touch pos: {_lastTouchPosition} , first touch pos: {_firstTouchPos}");
            var moved = Vector3.Abs(_lastTouchPosition - _firstTouchPos);
            if (moved.X > dragThreshold || moved.Y > dragThreshold)
            {
                Log.Info("Gesture Controller : Swipe Detected");
                ReportSwipe();
            }
        }
    }

    void ReadMouse()
    {
        var position = Input.PointerPosition.WithZ(0);
        if (!_isMouseDown)
        {
            if (Input.PointerDown)
                (_isMouseDown, _firstTouchPos) = (true, position);
        }
        else if (Input.PointerUp || !Input.PointerHeld)
            (_isMouseDown, _isDrag) = (false, false);
        else if (!_isDrag && Vector3.Distance(_firstTouchPos, position) > dragThreshold)
        {
            _isDrag = true;
            Log.Info("GestureController.OnBeginDrag");
            ReportSwipe();
        }
    }

    void ReportSwipe()
    {
        Log.Info("Swipe detected");
        OnSwipeEvent();
    }
}
