/*
 * Measures how far along a beam a box, sphere or capsule is entered. Intersect shifts the beam so
 * that the shape's centre becomes the origin, then hands it to the shape's Enter. The capsule
 * takes the nearest of two end spheres and an open cylinder.
 */
namespace Engine.Rays;

/// <summary>A simple shape around a centre.</summary>
public abstract class SolidCollider : Collider
{
    public Vector3 Center { get; set; }

    private protected sealed override float Intersect(Beam beam, float maxDistance, out Vector2 uv, out Vector2 uv2)
    {
        uv = uv2 = default;
        return Enter(beam with { Origin = beam.Origin - Center });
    }

    private protected abstract float Enter(Beam beam);
}

public sealed class BoxCollider : SolidCollider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Bounds LocalBounds => new(Center, Size);

    private protected override float Enter(Beam beam) => beam.EnterBox(-Size / 2, Size / 2);
}

public sealed class SphereCollider : SolidCollider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Bounds LocalBounds => new(Center, new Vector3(2 * Radius));

    private protected override float Enter(Beam beam) => beam.EnterSphere(Vector3.Zero, Radius);
}

/// <summary>A cylinder with round ends, standing along y; the height includes the ends.</summary>
public sealed class CapsuleCollider : SolidCollider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;

    /// <summary>
    /// From the centre to the middle of each round end: 1 for height 2 and radius 0.5. When the
    /// height is no more than the diameter it is 0, leaving a sphere.
    /// </summary>
    float Reach => MathF.Max(0, Height / 2 - Radius);

    private protected override Bounds LocalBounds =>
        new(Center, new Vector3(2 * Radius, MathF.Max(Height, 2 * Radius), 2 * Radius));

    private protected override float Enter(Beam beam)
    {
        var ends = MathF.Min(
            beam.EnterSphere(Vector3.UnitY * Reach, Radius),
            beam.EnterSphere(-Vector3.UnitY * Reach, Radius)
        );
        return MathF.Min(ends, EnterSide(beam));
    }

    // The side alone: where the ray comes within the radius of the axis, between the two ends.
    float EnterSide(Beam beam)
    {
        var (origin, step) = (
            new Vector2(beam.Origin.X, beam.Origin.Z),
            new Vector2(beam.Direction.X, beam.Direction.Z)
        );
        float distance;
        // A start within the radius but past the ends fails the height test below, so only the end
        // spheres can then be hit.
        if (origin.LengthSquared() <= Radius * Radius)
            distance = 0;
        else
        {
            var pace = step.LengthSquared();
            // A ray along y that starts outside the radius never comes closer, and would divide by
            // zero below.
            if (pace == 0)
                return Beam.Miss;
            var closest = -Vector2.Dot(origin, step) / pace;
            var depth = Radius * Radius - (origin + step * closest).LengthSquared();
            if (closest <= 0 || depth < 0)
                return Beam.Miss;
            // From x = -3 along +x at radius 0.5, closest is 3 and depth 0.25, so the side is met
            // at 2.5.
            distance = closest - MathF.Sqrt(depth / pace);
        }
        return MathF.Abs(beam.Origin.Y + beam.Direction.Y * distance) <= Reach ? distance : Beam.Miss;
    }
}
