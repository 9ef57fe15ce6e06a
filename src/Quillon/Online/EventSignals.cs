using Injection;

namespace Quillon.Online;

/// <summary>The player has concluded the live event with this id.</summary>
public class EventConcludedSignal : Signal<string>;
