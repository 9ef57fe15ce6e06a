namespace Game.Activities.Nails;

/// <summary>The clips of the salon's animator.</summary>
public static class NailClipNames
{
    /// <summary>Holds her left hand before the camera.</summary>
    public const string Salon = "nailsalon";

    /// <summary>Spreads the fingers and turns the hand a little to the camera, for a close-up.</summary>
    public const string Open = "hand_open";
    public const string Close = "hand_close";

    public const string Show = "show";
    public const string ShowStart = "show_start";
    public const string ShowLoop = "show_loop";
    public const string ShowEnd = "show_end";
}
