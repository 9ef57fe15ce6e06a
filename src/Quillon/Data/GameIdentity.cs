namespace Quillon.Data;

/// <summary>Names a game built on the framework.</summary>
public class GameIdentity
{
    public string? title;
}

/// <summary>A game's identifiers with outside services.</summary>
public class GameProperties
{
    public string? leaderboardId;
}
