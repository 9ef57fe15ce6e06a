/*
 * Adds the recognizers to the scene object when the view registers and forwards their reports to
 * the injected signals. Relay makes each connection and adds the matching disconnect step to one
 * shared delegate, which OnUnRegister runs. The gate, EnableGesture, is asked at each report
 * rather than at registration, so the recognizers stay connected while gestures are switched off.
 */
using Engine.Gestures;
using Fenwick.Flow;
using Injection;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Fenwick.Gestures;

/// <summary>Turns what fingers do into signals, for as long as the scene may be touched.</summary>
public class LumoFingerGestureController : GameView
{
    /// <summary>Lets gestures through whatever else says no.</summary>
    public bool ForceEnable;

    TapRecognizer? mTapRecognizer;
    DragRecognizer? mDragRecognizer;
    DragRecognizer? mTwoFingerDragRecognizer;
    PinchRecognizer? mPinchRecognizer;
    SwipeRecognizer? mSwipeRecognizer;
    TwistRecognizer? mTwistRecognizer;
    FingerDownDetector? mFingeDown;
    FingerUpDetector? mFingeUp;
    bool m_EnableGestures = true;
    /// <summary>
    /// Grows by one step for each Relay call; it is null until the first, hence the conditional
    /// call in OnUnRegister.
    /// </summary>
    Action? unsubscribe;

    [Inject]
    public TapGestureSignal tapGestureSignal { get; set; } = null!;

    [Inject]
    public DragGestureSignal dragGestureSignal { get; set; } = null!;

    [Inject]
    public PinchGestureSignal pinchGestureSignal { get; set; } = null!;

    [Inject]
    public SwipeGestureSignal swipeGestureSignal { get; set; } = null!;

    [Inject]
    public TwoFingerDragGestureSignal twoFingerDragGestureSignal { get; set; } = null!;

    [Inject]
    public TwistGestureSignal twistGestureSignal { get; set; } = null!;

    [Inject]
    public DownEventSignal m_DownSingal { get; set; } = null!;

    [Inject]
    public UpEventSignal m_UpSingal { get; set; } = null!;

    [Inject]
    public EnableFingerGestureSignal enableGestureController { get; set; } = null!;

    [Inject]
    public IModalityManager modalityManager { get; set; } = null!;

    /// <summary>
    /// ForceEnable outranks the signal's switch, an open modal and the touch state. Without it all
    /// three must agree, and a missing LumoMainController instance fails the pattern and counts as
    /// touch off. As the value is worked out afresh for each report, a change takes effect even in
    /// the middle of a gesture.
    /// </summary>
    public bool EnableGesture =>
        ForceEnable
        || (
            m_EnableGestures && !modalityManager.IsModalPresent && LumoMainController.Instance is { TouchEnable: true }
        );

    protected override void OnRegister()
    {
        base.OnRegister();
        enableGestureController.AddListener(SetEnabled);
        mTapRecognizer = Relay(new TapRecognizer(), tapGestureSignal);
        mSwipeRecognizer = Relay(new SwipeRecognizer(), swipeGestureSignal);
        mDragRecognizer = Relay(new DragRecognizer(), dragGestureSignal);
        // Has a recognizer and a signal of its own, so listeners can tell it from the plain drag,
        // whose reports have the same type.
        mTwoFingerDragRecognizer = Relay(new DragRecognizer { FingerCount = 2 }, twoFingerDragGestureSignal);
        mPinchRecognizer = Relay(new PinchRecognizer(), pinchGestureSignal);
        mTwistRecognizer = Relay(new TwistRecognizer(), twistGestureSignal);
        mFingeDown = Relay(new FingerDownDetector(), m_DownSingal);
        mFingeUp = Relay(new FingerUpDetector(), m_UpSingal);
    }

    protected override void OnUnRegister()
    {
        enableGestureController.RemoveListener(SetEnabled);
        unsubscribe?.Invoke();
        base.OnUnRegister();
    }

    void SetEnabled(bool enable) => m_EnableGestures = enable;

    TRecognizer Relay<TRecognizer, T>(TRecognizer recognizer, Signal<T> signal)
        where TRecognizer : GestureRecognizer<T>
        where T : Gesture
    {
        SceneObject.Add(recognizer).Recognized += Dispatch;
        // The closure holds this call's recognizer and its own Dispatch, so the same handler that
        // was attached is detached later.
        unsubscribe += () => recognizer.Recognized -= Dispatch;
        return recognizer;

        void Dispatch(T gesture)
        {
            if (EnableGesture)
                signal.Dispatch(gesture);
        }
    }
}
