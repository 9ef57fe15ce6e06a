using Game.Activities.HairSalon;

namespace Content.Activities.HairSalon;

/// <summary>Where things of her world fall on the screen, for the cameras that the salon places.</summary>
static class SalonView
{
    public const float FieldOfView = 56;
    public const float Pitch = -10;

    /// <summary>The camera stands behind her while she works through the tools, and moves aside for the panel.</summary>
    public static readonly Vector3 ToolCamera = HairSalonUIControl.FarCamera with { X = 0 };

    /// <summary>Her face, which the mirror's camera films.</summary>
    public static readonly Vector3 Face = new(0, 1.44f, 0.03f);

    static readonly float Focus = 384 / float.Tan(float.DegreesToRadians(FieldOfView / 2));
    static readonly Quaternion Turn = Quaternion.Euler(Pitch, 0, 0);

    /// <summary>A point of the world in canvas units from the middle of the screen.</summary>
    public static Vector2 OnScreen(Vector3 world, Vector3? camera = null)
    {
        var seen = Quaternion.Inverse(Turn) * (world - (camera ?? ToolCamera));
        return seen.XY * Focus / seen.Z;
    }
}
