using Engine.Gestures;
using Injection;

namespace Fenwick.Gestures;

/// <summary>
/// Gestures as plain callbacks, whether or not a popup is open. A kind is watched only while it has listeners, so
/// every addition must be paired with one removal.
/// </summary>
public class GameFingerGestureControl : Component
{
    readonly Listeners<TapGesture> taps = new(() => new TapRecognizer());
    readonly Listeners<DragGesture> drags = new(() => new DragRecognizer());
    readonly Listeners<DragGesture> twoFingerDrags = new(() => new DragRecognizer { FingerCount = 2 });
    readonly Listeners<PinchGesture> pinches = new(() => new PinchRecognizer());
    readonly Listeners<SwipeGesture> swipes = new(() => new SwipeRecognizer());
    readonly Listeners<FingerDownEvent> downs = new(() => new FingerDownDetector());
    readonly Listeners<FingerUpEvent> ups = new(() => new FingerUpDetector());

    public void AddTapListener(Action<TapGesture> listener) => taps.Add(SceneObject, listener);

    public void RemoveTapListener(Action<TapGesture> listener) => taps.Remove(listener);

    public void AddDragListener(Action<DragGesture> listener) => drags.Add(SceneObject, listener);

    public void RemoveDragListener(Action<DragGesture> listener) => drags.Remove(listener);

    public void AddTwoFingerDragListener(Action<DragGesture> listener) => twoFingerDrags.Add(SceneObject, listener);

    public void RemoveTwoFingerDragListener(Action<DragGesture> listener) => twoFingerDrags.Remove(listener);

    public void AddPinchListener(Action<PinchGesture> listener) => pinches.Add(SceneObject, listener);

    public void RemovePinchListener(Action<PinchGesture> listener) => pinches.Remove(listener);

    public void AddSwipeListener(Action<SwipeGesture> listener) => swipes.Add(SceneObject, listener);

    public void RemoveSwipeListener(Action<SwipeGesture> listener) => swipes.Remove(listener);

    public void AddDownListener(Action<FingerDownEvent> listener) => downs.Add(SceneObject, listener);

    public void RemoveDownListener(Action<FingerDownEvent> listener) => downs.Remove(listener);

    public void AddUpListener(Action<FingerUpEvent> listener) => ups.Add(SceneObject, listener);

    public void RemoveUpListener(Action<FingerUpEvent> listener) => ups.Remove(listener);

    sealed class Listeners<T>(Func<GestureRecognizer<T>> makeRecognizer)
        where T : Gesture
    {
        GestureRecognizer<T>? recognizer;
        Signal<T> signal = new();
        int count;

        public void Add(SceneObject host, Action<T> listener)
        {
            if (count++ == 0)
            {
                signal = new();
                recognizer = host.Add(makeRecognizer());
                recognizer.Recognized += signal.Dispatch;
            }
            signal.AddListener(listener);
        }

        public void Remove(Action<T> listener)
        {
            if (recognizer is null)
                return;
            signal.RemoveListener(listener);
            if (--count > 0)
                return;
            recognizer.Recognized -= signal.Dispatch;
            recognizer.OrNull()?.Destroy();
            recognizer = null;
        }
    }
}
