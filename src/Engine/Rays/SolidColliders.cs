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

public sealed class CapsuleCollider : SolidCollider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    /// <summary>The direction of its length, as a unit vector.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    float Reach => MathF.Max(0, Height / 2 - Radius);

    private protected override Bounds LocalBounds => new(Center, 2 * (Vector3.Abs(Axis) * Reach + new Vector3(Radius)));

    private protected override float Enter(Beam beam)
    {
        var (height, climb) = (Vector3.Dot(beam.Origin, Axis), Vector3.Dot(beam.Direction, Axis));
        // Seen along the axis, the tube is a circle.
        var tube = new Beam(beam.Origin - Axis * height, beam.Direction - Axis * climb).EnterSphere(
            Vector3.Zero,
            Radius
        );
        return MathF.Abs(height + climb * tube) <= Reach
            ? tube
            : MathF.Min(beam.EnterSphere(Axis * Reach, Radius), beam.EnterSphere(-Axis * Reach, Radius));
    }
}
