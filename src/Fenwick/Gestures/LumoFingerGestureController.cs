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

    bool m_EnableGestures = true;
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

    public bool EnableGesture =>
        ForceEnable
        || (
            m_EnableGestures && !modalityManager.IsModalPresent && LumoMainController.Instance is { TouchEnable: true }
        );

    protected override void OnRegister()
    {
        base.OnRegister();
        enableGestureController.AddListener(SetEnabled);
        Relay(new TapRecognizer(), tapGestureSignal);
        Relay(new SwipeRecognizer(), swipeGestureSignal);
        Relay(new DragRecognizer(), dragGestureSignal);
        Relay(new DragRecognizer { FingerCount = 2 }, twoFingerDragGestureSignal);
        Relay(new PinchRecognizer(), pinchGestureSignal);
        Relay(new TwistRecognizer(), twistGestureSignal);
        Relay(new FingerDownDetector(), m_DownSingal);
        Relay(new FingerUpDetector(), m_UpSingal);
    }

    protected override void OnUnRegister()
    {
        enableGestureController.RemoveListener(SetEnabled);
        unsubscribe?.Invoke();
        base.OnUnRegister();
    }

    void SetEnabled(bool enable) => m_EnableGestures = enable;

    void Relay<T>(GestureRecognizer<T> recognizer, Signal<T> signal)
        where T : Gesture
    {
        SceneObject.Add(recognizer).Recognized += Dispatch;
        unsubscribe += () => recognizer.Recognized -= Dispatch;

        void Dispatch(T gesture)
        {
            if (EnableGesture)
                signal.Dispatch(gesture);
        }
    }
}
