namespace Quillon.Data;

/// <summary>
/// Tells the game that some of the player's saved things could not be read, so that she hears of it once. A damaged
/// file or row is kept beside the saves before anything replaces it, and a marker beside them keeps the telling due
/// until she has taken it in: a run that ends before she does leaves it due for the next.
/// </summary>
public static class SaveDamage
{
    const string MarkerName = "saves-damaged.untold";

    static string? _marker;

    // Whether she was told in this run.
    static bool _told;

    /// <summary>Raised on the thread that found the damage, each time some is found.</summary>
    public static event Action? Found;

    /// <summary>Whether damage was found that the player has not been told of yet.</summary>
    public static bool Untold { get; private set; }

    /// <summary>Keeps the marker in the folder of the saves, and takes up a telling that an earlier run left due.</summary>
    public static void KeepIn(string folder)
    {
        _marker = Path.Combine(folder, MarkerName);
        _told = false;
        if (File.Exists(_marker))
            Untold = true;
    }

    /// <param name="heldAtStart">
    /// Whether the saves held the damage when this run began, as a row that it never wrote, though it was found only
    /// later, as where the game first reads that row on the map: once she has been told in this run that some of her
    /// things could not be read, that is no news to her. Damage that comes about in play is, and is told again.
    /// </param>
    public static void Report(bool heldAtStart = false)
    {
        if (Due(heldAtStart))
            Found?.Invoke();
    }

    /// <summary>
    /// Makes the telling due, in the marker too, before the step that would hide the damage from a later start, as
    /// keeping a damaged row's copy beside or putting a fresh file in place: a run that ends in between leaves it due.
    /// Answers whether it is news to her, to be raised by <see cref="Raise"/> once that step is done.
    /// </summary>
    /// <param name="heldAtStart">As for <see cref="Report"/>.</param>
    public static bool Due(bool heldAtStart = false)
    {
        if (heldAtStart && _told)
        {
            Log.Info("GameDB The damage was in the saves when the game started, and she has been told of it");
            return false;
        }
        Untold = true;
        Mark(due: true);
        return true;
    }

    public static void Raise() => Found?.Invoke();

    /// <summary>Answers whether there is damage to tell of, and counts it as told.</summary>
    public static bool Tell()
    {
        var untold = Untold;
        Untold = false;
        if (untold)
        {
            _told = true;
            Mark(due: false);
        }
        return untold;
    }

    static void Mark(bool due)
    {
        if (_marker == null)
            return;
        try
        {
            if (due)
                AtomicFile.Write(_marker, "");
            else
                File.Delete(_marker);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"GameDB The marker {_marker} that keeps the telling of damaged saves due could not be changed: {error.Message}"
            );
        }
    }
}
