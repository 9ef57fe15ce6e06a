using Engine.Rendering;

namespace Dev.Gallery;

/// <summary>Where a sheet's camera stands, its Euler angles and its vertical field of view.</summary>
public readonly record struct Shot(Vector3 Position, Vector3 Angles, float FieldOfView = 30)
{
    /// <summary>Looks at a point so that <paramref name="height"/> units fill the cell.</summary>
    /// <param name="yaw">0 sees the front of something that faces +z, 90 its right side (+x), 180 its back.</param>
    /// <param name="pitch">Positive looks down from above.</param>
    public static Shot At(Vector3 centre, float height, float yaw = 0, float pitch = 0, float fieldOfView = 25)
    {
        var angles = new Vector3(pitch, 180 + yaw, 0);
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new Shot(
            centre - Quaternion.Euler(angles.X, angles.Y, 0) * Vector3.UnitZ * distance,
            angles,
            fieldOfView
        );
    }

    /// <summary>Frames everything that the subject draws now.</summary>
    public static Shot Around(SceneObject subject, float yaw = 0, float pitch = 8)
    {
        var bounds = subject
            .GetAllInChildren<Renderer>()
            .Select(renderer => renderer.Bounds)
            .Aggregate((a, b) => a.Including(b));
        return At(bounds.Center, bounds.Size.Length(), yaw, pitch);
    }
}
