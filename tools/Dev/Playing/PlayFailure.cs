namespace Dev.Playing;

/// <summary>The game did something that no player should meet, or did not do what a script waited for.</summary>
public sealed class PlayFailure(string message) : Exception(message);
