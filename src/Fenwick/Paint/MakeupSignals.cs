using Injection;

namespace Fenwick.Paint;

/// <summary>One step of a stroke, at a screen position.</summary>
public sealed class LumoMakeupPaintSignal : Signal<Vector2, LumoMakeupCategory>;

/// <summary>The pointer was released.</summary>
public sealed class LumoMakeupPaintEndSignal : Signal<LumoMakeupCategory>;

/// <summary>Wipes the makeup of a category.</summary>
public sealed class MakeupClearSignal : Signal<LumoMakeupCategory>;
