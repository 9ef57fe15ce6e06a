namespace Quillon.Data;

/// <summary>
/// Tells the game that some of the player's saved things could not be read, so that she hears of it once. A damaged
/// file or row is kept beside the saves before anything replaces it.
/// </summary>
public static class SaveDamage
{
    /// <summary>Raised on the thread that found the damage, each time some is found.</summary>
    public static event Action? Found;

    /// <summary>Whether damage was found that the player has not been told of yet.</summary>
    public static bool Untold { get; private set; }

    public static void Report()
    {
        Untold = true;
        Found?.Invoke();
    }

    /// <summary>Answers whether there is damage to tell of, and counts it as told.</summary>
    public static bool Tell()
    {
        var untold = Untold;
        Untold = false;
        return untold;
    }
}
