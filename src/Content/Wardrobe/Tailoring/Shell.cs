using Content.Modelling;

namespace Content.Wardrobe.Tailoring;

/// <summary>Cloth that stands off a surface of the body. Bands, pockets and trimmings are placed by the same (u, v).</summary>
public sealed record Shell(Surface Body, Func<float, float, float> Gap)
{
    public Shell(Surface body, float gap)
        : this(body, (_, _) => gap) { }

    /// <summary>The steps round it. Layers that are cut alike stay clear of each other at the smallest gaps.</summary>
    public int Columns { get; init; } = 12;

    public Surface Surface => Body.Grown(Gap);

    public Shell Lifted(float more) => Lifted((_, _) => more);

    public Shell Lifted(Func<float, float, float> more) => this with { Gap = (u, v) => Gap(u, v) + more(u, v) };

    /// <summary>A place on the cloth, facing out of it and upright.</summary>
    public Spot At(float u, float v, float lift = 0)
    {
        var normal = Body.Normal(u, v);
        var place = Body.At(u, v) + normal * (Gap(u, v) + lift);
        return new(Matrix4x4.CreateWorld(place, -normal, Vector3.UnitY), Body.SkinAt!(u, v));
    }

    /// <summary>How much of u a width in metres takes at a place.</summary>
    public float Across(float width, float u, float v) =>
        width * 0.01f / Vector3.Distance(Surface.At(u - 0.005f, v), Surface.At(u + 0.005f, v));
}

/// <summary>Where a trimming is fastened: its own +z points away from the cloth.</summary>
public readonly record struct Spot(Matrix4x4 Frame, Skin Skin)
{
    public Surface Holding(Surface trimming) => trimming.Placed(Frame).On(Skin);
}
