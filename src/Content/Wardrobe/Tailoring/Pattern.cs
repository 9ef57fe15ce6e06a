using Content.Modelling;

namespace Content.Wardrobe.Tailoring;

/// <summary>Collects the pieces of one cut of a garment.</summary>
public sealed partial class Pattern
{
    const int FullRows = 4;
    const float RowShare = 0.5f;

    readonly Pattern whole;
    readonly Cover outer;

    internal Pattern(string name, Cover outer, List<Cloth> cloths) =>
        (whole, this.outer, Model, Cloths) = (this, outer, new(name), cloths);

    Pattern(Pattern single) => (whole, outer, Model, Cloths) = (single, single.outer, single.Model, single.Cloths);

    /// <summary>The same pattern, sewing every piece on both sides of the body.</summary>
    public Pattern Both => new(whole);

    internal Model Model { get; }
    internal List<Cloth> Cloths { get; }
    internal Cover Covers { get; private set; }
    internal Cover YieldsTo { get; private set; }

    /// <summary>Says what this garment closes round.</summary>
    public void ClosesRound(Cover cover) => whole.Covers |= cover;

    /// <summary>Whether this cut is the one for wearing beneath such a cover.</summary>
    public bool IsUnder(Cover cover)
    {
        whole.YieldsTo |= cover;
        return (outer & cover) != 0;
    }

    /// <summary>Adds a piece of cloth whose v is in metres, with its print running round it.</summary>
    public void Sew(
        Surface piece,
        int columns,
        int rows,
        Cloth cloth = Cloth.Main,
        (int, int)? far = null,
        float shade = 1
    ) => Add(piece with { UvAt = Wrapping(piece) }, columns, rows, cloth, Shade(shade), far);

    /// <summary>Adds a shaped piece, with its print as seen from the front.</summary>
    public void Attach(Surface piece, int columns, int rows, Cloth cloth, (int, int)? far = null, Color? tint = null) =>
        Add(piece.Mapped(point => new Vector2(point.X, point.Y) / Fabric.Tile), columns, rows, cloth, tint, far);

    // Shadows lean to violet.
    internal static Color Shade(float light) => new(light, 1 - (1 - light) * 1.25f, 1 - (1 - light) * 0.7f);

    static float Girth(Surface piece, float along)
    {
        Vector3 At(int step)
        {
            var u = float.Lerp(piece.FromU, piece.ToU, step / 12f);
            return piece.At(u, float.Lerp(piece.From(u), piece.To(u), along));
        }
        return Enumerable.Range(0, 12).Sum(step => Vector3.Distance(At(step), At(step + 1)))
            / (piece.ToU - piece.FromU);
    }

    static Func<float, float, Vector2> Wrapping(Surface piece)
    {
        var tiles = MathF.Max(1, MathF.Round(Girth(piece, 0.45f) / Fabric.Tile));
        // A sleeve's v runs down from the shoulder: its print lies as if the arm hung.
        var hangs = piece.At(0.5f, piece.From(0.5f)).Y > 0.6f && piece.From(0.5f) < 0.4f;
        if (hangs)
            return (u, v) => new((0.5f - u) * tiles, (0.928f - v) / Fabric.Tile);
        // Over the foot the cloth runs forward rather than down.
        return (u, v) =>
            new((u - 0.5f) * tiles, (v - (v < 0.1f ? MathF.Max(0, piece.At(u, v).Z - 0.03f) * 0.7f : 0)) / Fabric.Tile);
    }

    void Add(Surface piece, int columns, int rows, Cloth cloth, Color? tint, (int, int)? far)
    {
        if (!piece.HasEvenRows && rows > FullRows)
        {
            // Rows gather where the cloth turns, so the last ones taken away are those that shape its outline.
            rows = Math.Max(FullRows, (int)MathF.Round(rows * RowShare));
            far = far is var (farColumns, farRows) ? (farColumns, Math.Min(farRows, rows)) : null;
        }
        if (!Cloths.Contains(cloth))
            Cloths.Add(cloth);
        if (whole == this)
            Model.Add(piece, columns, rows, Cloths.IndexOf(cloth), tint: tint, far: far);
        else
            Model.AddPair(piece, columns, rows, Cloths.IndexOf(cloth), tint: tint, far: far);
    }
}
