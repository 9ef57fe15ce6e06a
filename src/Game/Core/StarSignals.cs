using Injection;

namespace Game.Core;

/// <summary>Asks for that many coins, worth that many points together.</summary>
public class GenerateStarSingal : Signal<int, int>;

/// <summary>A coin worth that many points has landed on the score bar.</summary>
public class GoldFlyToScoreBarFinishSignal : Signal<int>;

/// <summary>Empties the score bar.</summary>
public class GoldScoreBarResetSignal : Signal;

/// <summary>The finish popup has closed.</summary>
public class FinishedStarCompleteSignal : Signal;

/// <summary>The scene is going: an open finish popup closes at once.</summary>
public class EndSceneSignal : Signal<LumoSceneID>;

/// <summary>A star bar has reached that percentage.</summary>
public class ProgressBarSignal : Signal<int>;

/// <summary>Asks the cover shoot for that many falling stars, worth that score, paid to the callback.</summary>
public class CSCreateStarSignal : Signal<int, int, Action<int>>;
