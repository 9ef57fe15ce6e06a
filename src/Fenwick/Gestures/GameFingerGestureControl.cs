/*
 * Counts the listeners of each gesture kind and keeps that kind's recognizer on the scene object
 * only while the count is above zero. The public add and remove methods hold no logic: they pass
 * their kind's three fields by reference to the generic AddListener and RemoveListener, so the
 * three always change together. A report travels from the recognizer's Recognized event through
 * the kind's signal to its listeners, with no look at popups or touch state on the way. Callers
 * own the balance: a listener that is added and not removed keeps the recognizer running.
 */
using Engine.Gestures;
using Injection;

namespace Fenwick.Gestures;

/// <summary>
/// Gestures as plain callbacks, whether or not a popup is open. A kind is watched only while it has listeners, so
/// every addition must be paired with one removal.
/// </summary>
public class GameFingerGestureControl : Component
{
    // For each kind: the recognizer while the kind has listeners, the signal that hands its reports on, and how many
    // listeners it has.
    TapRecognizer? tapRecognizer;
    Signal<TapGesture>? tapGestureSignal;
    int tapRefCount;

    DragRecognizer? dragRecognizer;
    Signal<DragGesture>? dragGestureSignal;
    int dragRefCount;

    DragRecognizer? twoFingerDragRecognizer;
    Signal<DragGesture>? twoFingerDragGestureSignal;
    int twoFingerDragRefCount;

    PinchRecognizer? pinchRecognizer;
    Signal<PinchGesture>? pinchGestureSignal;
    int pinchRefCount;

    SwipeRecognizer? swipeRecognizer;
    Signal<SwipeGesture>? swipeGestureSignal;
    int swipeRefCount;

    FingerDownDetector? fingeDown;
    Signal<FingerDownEvent>? downEventSignal;
    int downRefCount;

    FingerUpDetector? fingeUp;
    Signal<FingerUpEvent>? upEventSignal;
    int upRefCount;

    public void AddTapListener(Action<TapGesture> listener) =>
        AddListener(ref tapRecognizer, ref tapGestureSignal, ref tapRefCount, listener);

    public void RemoveTapListener(Action<TapGesture> listener) =>
        RemoveListener(ref tapRecognizer, ref tapGestureSignal, ref tapRefCount, listener);

    public void AddDragListener(Action<DragGesture> listener) =>
        AddListener(ref dragRecognizer, ref dragGestureSignal, ref dragRefCount, listener);

    public void RemoveDragListener(Action<DragGesture> listener) =>
        RemoveListener(ref dragRecognizer, ref dragGestureSignal, ref dragRefCount, listener);

    /// <summary>
    /// One-finger and two-finger drags share the DragRecognizer type, so this kind has fields of
    /// its own. The factory is passed because a plain new DragRecognizer would not have its
    /// FingerCount set to 2.
    /// </summary>
    public void AddTwoFingerDragListener(Action<DragGesture> listener) =>
        AddListener(
            ref twoFingerDragRecognizer,
            ref twoFingerDragGestureSignal,
            ref twoFingerDragRefCount,
            listener,
            () => new DragRecognizer { FingerCount = 2 }
        );

    public void RemoveTwoFingerDragListener(Action<DragGesture> listener) =>
        RemoveListener(
            ref twoFingerDragRecognizer,
            ref twoFingerDragGestureSignal,
            ref twoFingerDragRefCount,
            listener
        );

    public void AddPinchListener(Action<PinchGesture> listener) =>
        AddListener(ref pinchRecognizer, ref pinchGestureSignal, ref pinchRefCount, listener);

    public void RemovePinchListener(Action<PinchGesture> listener) =>
        RemoveListener(ref pinchRecognizer, ref pinchGestureSignal, ref pinchRefCount, listener);

    public void AddSwipeListener(Action<SwipeGesture> listener) =>
        AddListener(ref swipeRecognizer, ref swipeGestureSignal, ref swipeRefCount, listener);

    public void RemoveSwipeListener(Action<SwipeGesture> listener) =>
        RemoveListener(ref swipeRecognizer, ref swipeGestureSignal, ref swipeRefCount, listener);

    public void AddDownListener(Action<FingerDownEvent> listener) =>
        AddListener(ref fingeDown, ref downEventSignal, ref downRefCount, listener);

    public void RemoveDownListener(Action<FingerDownEvent> listener) =>
        RemoveListener(ref fingeDown, ref downEventSignal, ref downRefCount, listener);

    public void AddUpListener(Action<FingerUpEvent> listener) =>
        AddListener(ref fingeUp, ref upEventSignal, ref upRefCount, listener);

    public void RemoveUpListener(Action<FingerUpEvent> listener) =>
        RemoveListener(ref fingeUp, ref upEventSignal, ref upRefCount, listener);

    /// <summary>The first listener of a kind puts a fresh recognizer and signal on this object.</summary>
    void AddListener<TRecognizer, T>(
        ref TRecognizer? recognizer,
        ref Signal<T>? signal,
        ref int count,
        Action<T> listener,
        Func<TRecognizer>? make = null
    )
        where TRecognizer : GestureRecognizer<T>, new()
        where T : Gesture
    {
        // Only the step from 0 to 1 builds anything. With two additions the count goes 0, 1, 2,
        // and the second listener joins the signal that the first one created.
        if (count < 1)
        {
            signal = new();
            recognizer = SceneObject.Add(make?.Invoke() ?? new TRecognizer());
            // The event is tied to this very signal instance, so RemoveListener must unhook it
            // before the field is cleared.
            recognizer.Recognized += signal.Dispatch;
        }
        // Calls are counted, not distinct listeners, which is why each addition needs a removal of
        // its own.
        count++;
        // The signal cannot be null here: a count of at least 1 means that an earlier call, or the
        // block above, has set it.
        signal!.AddListener(listener);
    }

    /// <summary>The last listener of a kind takes its recognizer and signal away.</summary>
    static void RemoveListener<TRecognizer, T>(
        ref TRecognizer? recognizer,
        ref Signal<T>? signal,
        ref int count,
        Action<T> listener
    )
        where TRecognizer : GestureRecognizer<T>
        where T : Gesture
    {
        // At a count of zero the decrement is skipped, so the count never goes negative, and the
        // clean-up below finds null fields and does nothing.
        if (count > 0)
        {
            signal?.RemoveListener(listener);
            // With two listeners the count falls from 2 to 1 and the method returns with the
            // recognizer still running; from 1 to 0 it goes on to take the recognizer down.
            if (--count > 0)
                return;
        }
        if (recognizer is not null)
        {
            // Delegates with the same target and method compare equal, so this removes the handler
            // that AddListener attached, although the expression makes a new delegate.
            if (signal is not null)
                recognizer.Recognized -= signal.Dispatch;
            recognizer.OrNull()?.Destroy();
        }
        (recognizer, signal) = (null, null);
    }
}
