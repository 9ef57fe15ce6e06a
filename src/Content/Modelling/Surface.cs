namespace Content.Modelling;

/// <summary>
/// A sheet in space as a function of (u, v), from which meshes of any fineness are cut. u runs round it from 0 to 1: 0 at
/// the back, 0.25 at +x, 0.5 at the front. v runs along it in the maker's own unit, which every operation keeps.
/// </summary>
public sealed record Surface(Func<float, float, Vector3> At)
{
    /// <summary>Where the sheet begins along v, for each u.</summary>
    public Func<float, float> From { get; init; } = _ => 0;

    /// <summary>Where the sheet ends along v, for each u.</summary>
    public Func<float, float> To { get; init; } = _ => 1;

    public float FromU { get; init; }
    public float ToU { get; init; } = 1;

    /// <summary>A stretch of u whose near columns are each cut in two, where the sheet must bend more softly than elsewhere.</summary>
    public (float From, float To) Finer { get; init; }

    /// <summary>
    /// A stretch along it, as a share from where it begins (0) to where it ends (1), whose near rows each take one more a
    /// quarter of the way along them, where the sheet turns near its start faster than its rows follow.
    /// </summary>
    public (float From, float To) FinerAlong { get; init; }

    /// <summary>The bones that carry each (u, v); none for a prop.</summary>
    public Func<float, float, Skin>? SkinAt { get; init; }

    /// <summary>Texture coordinates of each (u, v); without it the texture is stretched once over the sheet.</summary>
    public Func<float, float, Vector2>? UvAt { get; init; }

    /// <summary>A colour for each (u, v), multiplied into the material.</summary>
    public Func<float, float, Color>? TintAt { get; init; }

    /// <summary>Whether the outside is the other side. Unflipped, u runs right and v up as seen from outside.</summary>
    public bool IsFlipped { get; init; }

    /// <summary>Whether a mesh's rows lie evenly in v, near and far alike. Otherwise they crowd where the sheet or its skin bends.</summary>
    public bool HasEvenRows { get; init; }

    /// <summary>A normal of its own for each (u, v), where shading should not follow the sheet's own bends.</summary>
    public Func<float, float, Vector3>? NormalAt { get; init; }

    public Vector3 Normal(float u, float v)
    {
        if (NormalAt is { } normalAt)
            return normalAt(u, v);
        var (from, to) = (From(u), To(u));
        var step = MathF.Max(MathF.Abs(to - from) * 0.004f, 0.0005f);
        // Staying a step inside the ends gives tips and poles a direction.
        var (low, high) = (MathF.Min(from, to) + step, MathF.Max(from, to) - step);
        if (low < high && v > low - 2 * step && v < high + 2 * step)
            v = Math.Clamp(v, low, high);
        var along = At(u, v + step) - At(u, v - step);
        var round = At(u + 0.004f, v) - At(u - 0.004f, v);
        var normal = Vector3.Cross(along * 1000, round * 1000);
        return normal.LengthSquared() < 1e-20f ? Vector3.UnitY : Vector3.Normalize(IsFlipped ? -normal : normal);
    }

    /// <summary>The stretch between two values of v.</summary>
    public Surface Between(float from, float to) => Between(_ => from, _ => to);

    /// <summary>The stretch between two lines that vary with u: a neckline, a scalloped hem.</summary>
    public Surface Between(Func<float, float> from, Func<float, float> to) => this with { From = from, To = to };

    /// <summary>Only part of the way round; (0.55, 1.45) leaves the front open.</summary>
    public Surface Around(float fromU, float toU) => this with { FromU = fromU, ToU = toU };

    /// <summary>A shell that stands <paramref name="gap"/> off this sheet and moves with the same bones.</summary>
    public Surface Grown(float gap) => Grown((_, _) => gap);

    /// <summary>A shell whose gap varies with (u, v): puffs, cuffs, flares, pleats.</summary>
    public Surface Grown(Func<float, float, float> gap) =>
        this with
        {
            At = (u, v) => At(u, v) + Normal(u, v) * gap(u, v),
        };

    /// <summary>Moves each point freely, given (point, u, v).</summary>
    public Surface Warped(Func<Vector3, float, float, Vector3> warp) =>
        this with
        {
            At = (u, v) => warp(At(u, v), u, v),
        };

    public Surface Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Surface Moved(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public Surface Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turned about the origin by Euler angles in degrees.</summary>
    public Surface Turned(float x, float y, float z) =>
        Placed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    public Surface Placed(Matrix4x4 matrix) =>
        this with
        {
            At = (u, v) => Vector3.Transform(At(u, v), matrix),
            IsFlipped = IsFlipped ^ (matrix.GetDeterminant() < 0),
        };

    /// <summary>The twin across x = 0, carried by the other side's bones.</summary>
    public Surface Mirrored() =>
        Scaled(-1, 1, 1) with
        {
            SkinAt = SkinAt is { } skin ? (u, v) => skin(u, v).Mirrored() : null,
        };

    /// <summary>Carried as one piece by a bone, or by a fixed mix of bones.</summary>
    public Surface On(Skin skin) => this with { SkinAt = (_, _) => skin };

    /// <summary>Carried by whatever <paramref name="skinOf"/> says of each point, where it lies now.</summary>
    public Surface On(Func<Vector3, Skin> skinOf) => this with { SkinAt = (u, v) => skinOf(At(u, v)) };

    /// <summary>Textured by position, as a print projected from the front is.</summary>
    public Surface Mapped(Func<Vector3, Vector2> uvOf) => this with { UvAt = (u, v) => uvOf(At(u, v)) };
}
