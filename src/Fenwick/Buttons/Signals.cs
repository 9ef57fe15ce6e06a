using Injection;

namespace Fenwick.Buttons;

/// <summary>Every accepted click of the game.</summary>
public class LumoUIButtonClickSignal : Signal<LumoUINormalButton>;

/// <summary>Clicks every button with the given identity, even while touch is off.</summary>
public class LumoUIButtonTriggerClickSignal : Signal<LumoUIButtonIDProperty>;
