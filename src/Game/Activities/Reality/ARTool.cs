namespace Game.Activities.Reality;

/// <summary>What the device can do for the augmented-reality dance.</summary>
public static class ARTool
{
    /// <summary>How large, in metres each way, a floor must be for the dance chosen.</summary>
    public static float maxDistance = 1;

    /// <summary>No tracking here, so the dance is never offered.</summary>
    public static bool ARAvailable() => false;

    public static bool ARAchorSizeAvailable(ARPlaneAnchor plane) =>
        plane.extent.X >= maxDistance && plane.extent.Z >= maxDistance;
}
