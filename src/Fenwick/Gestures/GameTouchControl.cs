/*
 * Takes gestures from the injected signals and passes each to the callback of its kind, after
 * settling which kinds may run together. EnabledGesture stores a callback and subscribes to the
 * signal; AddGesturePrioritySettings then links the stored configurations. Each report first tries
 * to start its kind, which may cancel lower kinds, and is delivered only if the kind's processing
 * bit is set. Two bit masks carry the state between reports: one for gestures under way, one for
 * those being delivered.
 */
using Engine.Gestures;
using Injection;
using Quillon.Scenes.Views;

namespace Fenwick.Gestures;

/// <summary>
/// Hands taps, drags and pinches to one callback each, and lets one kind cut off another. Several fingers are
/// reported for as long as it lives.
/// </summary>
public class GameTouchControl : GameView
{
    readonly Dictionary<LumoGestureType, GameTouchGestureConfigData> m_GestureConfigDataDic = [];
    bool m_OriginMultiTouchEnabled;

    // A kind is active between its start and its end, and processing only while it is also being delivered.
    LumoGestureType m_ProcessingGestureTypes;
    LumoGestureType m_ActiveGestureTypes;

    [Inject]
    public TapGestureSignal tapGestureSignal { get; set; } = null!;

    [Inject]
    public DragGestureSignal dragGestureSignal { get; set; } = null!;

    [Inject]
    public PinchGestureSignal pinchGestureSignal { get; set; } = null!;

    /// <summary>Gives a kind its callback; the first one given stays.</summary>
    public void EnabledGesture<T>(LumoGestureType gestureType, Action<T> onGestureAction)
        where T : Gesture, new()
    {
        // A second call for the same kind stops here, so the signal is not subscribed twice.
        if (
            !m_GestureConfigDataDic.TryAdd(gestureType, new GameTouchGestureConfigData<T>(gestureType, onGestureAction))
        )
            return;
        ListenGesture(gestureType);
    }

    /// <summary>Starts listening to the kind's signal; only taps, drags and pinches have one.</summary>
    void ListenGesture(LumoGestureType kind)
    {
        if (kind == LumoGestureType.Tap)
            tapGestureSignal.AddListener(OnTap);
        else if (kind == LumoGestureType.Drag)
            dragGestureSignal.AddListener(OnDrag);
        else if (kind == LumoGestureType.Pinch)
            pinchGestureSignal.AddListener(OnPinch);
    }

    /// <summary>
    /// Must mirror ListenGesture branch by branch, since a handler left on a signal would go on
    /// being called after this view is unregistered.
    /// </summary>
    void UnListenGesture(LumoGestureType kind)
    {
        if (kind == LumoGestureType.Tap)
            tapGestureSignal.RemoveListener(OnTap);
        else if (kind == LumoGestureType.Drag)
            dragGestureSignal.RemoveListener(OnDrag);
        else if (kind == LumoGestureType.Pinch)
            pinchGestureSignal.RemoveListener(OnPinch);
    }

    /// <summary>Lets a kind cancel and block others. Enable all of them first, and make no cycle.</summary>
    public void AddGesturePrioritySettings(
        LumoGestureType gestureType,
        params LumoGestureType[] lowPriorityGestureTypes
    )
    {
        // A kind that has not been enabled has no configuration to hold the ranking, so the call
        // does nothing; lower kinds not yet enabled are skipped in the loop below in the same way.
        if (ConfigOf(gestureType) is not { } config)
            return;
        // The ranking is kept on both sides: this list tells the kind whom to cancel, and the
        // flags below tell the lower kinds who blocks them. With Drag above Tap, Tap's flags gain
        // Drag, which is 2.
        config.LowPriorityGestureTypes = lowPriorityGestureTypes;
        foreach (var lower in lowPriorityGestureTypes)
            ConfigOf(lower)?.HighPriorityGestureTypes |= gestureType;
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        // Remembered before it is overwritten, so that OnUnRegister can put the input setting back
        // as it was.
        m_OriginMultiTouchEnabled = Input.MultiTouchEnabled;
        Input.MultiTouchEnabled = true;
    }

    protected override void OnUnRegister()
    {
        Input.MultiTouchEnabled = m_OriginMultiTouchEnabled;
        foreach (var kind in m_GestureConfigDataDic.Keys)
            UnListenGesture(kind);
        base.OnUnRegister();
    }

    GameTouchGestureConfigData? ConfigOf(LumoGestureType kind) => m_GestureConfigDataDic.GetValueOrDefault(kind);

    void OnTap(TapGesture tap)
    {
        // A tap is a single report, so its processing bit lasts only for this call and it is never
        // marked active. It can therefore cancel lower kinds but not keep them from starting
        // afterwards.
        StartGestureProcess(LumoGestureType.Tap);
        ProcessGesture(LumoGestureType.Tap, tap);
        m_ProcessingGestureTypes &= ~LumoGestureType.Tap;
    }

    void OnDrag(DragGesture drag) => OnContinuous(LumoGestureType.Drag, drag);

    void OnPinch(PinchGesture pinch) => OnContinuous(LumoGestureType.Pinch, pinch);

    void OnContinuous(LumoGestureType kind, ContinuousGesture gesture)
    {
        if (gesture.Phase == GesturePhase.Started)
        {
            // Set even if the start is then refused: a blocked gesture still counts as under way
            // and holds back the kinds below it.
            m_ActiveGestureTypes |= kind;
            StartGestureProcess(kind);
        }
        if (gesture.Phase != GesturePhase.None)
            ProcessGesture(kind, gesture);
        // The bits are cleared only after delivery, so the callback still receives the end itself.
        if (gesture.Phase == GesturePhase.Ended)
        {
            m_ProcessingGestureTypes &= ~kind;
            m_ActiveGestureTypes &= ~kind;
        }
    }

    /// <summary>
    /// For a kind with Drag and Pinch above it the flags are 2 + 4 = 6; an active Pinch gives 6
    /// &amp; 4 = 4, so the kind is blocked.
    /// </summary>
    bool IsHighPriorityGestureActiving(LumoGestureType kind) =>
        ConfigOf(kind) is { } config && (config.HighPriorityGestureTypes & m_ActiveGestureTypes) != 0;

    void StartGestureProcess(LumoGestureType kind)
    {
        // A refused continuous gesture stays silent until its next start, even if the higher kind
        // ends first, because only a start sets the processing bit.
        if (IsHighPriorityGestureActiving(kind))
            return;
        m_ProcessingGestureTypes |= kind;
        CancelLowPriorityGestureProcess(kind);
    }

    void ProcessGesture(LumoGestureType kind, Gesture gesture)
    {
        if ((m_ProcessingGestureTypes & kind) != 0)
            ConfigOf(kind)?.ProcessGesture(gesture);
    }

    void CancelGestureProcess(LumoGestureType kind)
    {
        if ((m_ProcessingGestureTypes & kind) != 0)
        {
            // Cleared before the callback runs, so the kind already counts as stopped when a
            // continuous gesture's callback is told of the end.
            m_ProcessingGestureTypes &= ~kind;
            ConfigOf(kind)?.CancelGestureProcess();
        }
        // Runs even if this kind was idle, so a cancel reaches the whole chain: with Pinch above
        // Drag and Drag above Tap, a starting Pinch also cancels Tap. A cycle in the ranking would
        // recurse without end.
        CancelLowPriorityGestureProcess(kind);
    }

    void CancelLowPriorityGestureProcess(LumoGestureType kind)
    {
        foreach (var lower in ConfigOf(kind)?.LowPriorityGestureTypes ?? [])
            CancelGestureProcess(lower);
    }
}
