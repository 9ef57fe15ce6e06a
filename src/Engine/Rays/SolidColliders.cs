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
