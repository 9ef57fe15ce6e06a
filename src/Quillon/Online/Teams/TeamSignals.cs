using Injection;

namespace Quillon.Online.Teams;

/// <summary>The joined team has changed, or a sync brought it anew.</summary>
public class TeamStateUpdatedSignal : Signal;

/// <summary>The team's score, as the server last told it.</summary>
public class TeamScoreUpdatedSignal : Signal<int>;
