using Engine.Gestures;
using Injection;

namespace Fenwick.Gestures;

// What fingers do on the scene. None is raised while a popup is open or touch is off.

public class TapGestureSignal : Signal<TapGesture>;

public class DragGestureSignal : Signal<DragGesture>;

public class TwoFingerDragGestureSignal : Signal<DragGesture>;

public class PinchGestureSignal : Signal<PinchGesture>;

public class SwipeGestureSignal : Signal<SwipeGesture>;

public class TwistGestureSignal : Signal<TwistGesture>;

public class DownEventSignal : Signal<FingerDownEvent>;

public class UpEventSignal : Signal<FingerUpEvent>;

/// <summary>Switches the gesture signals on or off; the last sender wins.</summary>
public class EnableFingerGestureSignal : Signal<bool>;
