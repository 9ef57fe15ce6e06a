namespace Game.Activities.Reality;

/// <summary>A floor that the tracking found: its middle and its size in metres.</summary>
public sealed record ARPlaneAnchor(Vector3 center, Vector3 extent);

/// <summary>Where a ray from the screen met a floor.</summary>
public readonly record struct ARHitResult(Vector3 position);

/// <summary>
/// The device's tracking of the room. This platform has no camera to track with: a hit test finds nothing, and no
/// floor is ever added nor the tracking interrupted.
/// </summary>
public static class ARTracking
{
    /// <summary>A hit on a floor found, within its extent.</summary>
    public const int ExistingPlaneUsingExtent = 16;

    /// <summary>A hit on a floor found, however far it reaches.</summary>
    public const int ExistingPlane = 8;

    public static event Action<ARPlaneAnchor>? PlaneAnchorAdded
    {
        add { }
        remove { }
    }

    public static event Action? SessionInterrupted
    {
        add { }
        remove { }
    }

    public static List<ARHitResult> HitTest(double x, double y, int resultType) => [];
}

/// <summary>Shows the points of the room that the tracking has found; here there are none to show.</summary>
public sealed class ARPointCloudDisplay : Component;

/// <summary>Which way up the screen is held. A desktop's is always landscape, and cannot be turned.</summary>
public enum ARScreenOrientation
{
    Landscape,
    Portrait,
}

public static class ARScreen
{
    public static ARScreenOrientation Orientation
    {
        get => ARScreenOrientation.Landscape;
        set { }
    }
}
