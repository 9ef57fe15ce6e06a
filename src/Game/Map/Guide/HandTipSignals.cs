using Injection;

namespace Game.Map.Guide;

/// <summary>Shows the hand tip of an index along some points, which are local positions if the flag is set.</summary>
public sealed class GameHandTipShowSignal : Signal<int, bool, Vector3[]?>;

/// <summary>Hides the hand tip of an index at once.</summary>
public sealed class GameHandTipHideSignal : Signal<int>;

/// <summary>The hand tip of an index has played all its cycles.</summary>
public sealed class GameHandTipFinishSignal : Signal<int>;
