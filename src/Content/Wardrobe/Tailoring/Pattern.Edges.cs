using Content.Modelling;

namespace Content.Wardrobe.Tailoring;

// What is sewn onto a shell: bands, frills, lace, ribbons, pockets and badges.
public sealed partial class Pattern
{
    const float LaceRepeat = 0.03f;
    const float BindingWidth = 0.0022f;

    /// <summary>The shell itself between two lines.</summary>
    public void Sew(Shell shell, Edge from, Edge to, int rows, Cloth cloth = Cloth.Main) =>
        Sew(shell.Surface.Between(from.At, to.At), shell.Columns, rows, cloth);

    /// <summary>A rounded band from a line to <paramref name="width"/> further along v: a cuff, a belt, a hem.</summary>
    public void Band(Shell shell, Edge from, float width, Cloth cloth = Cloth.Accent, float bulge = 0.003f)
    {
        var rounded = shell.Lifted((u, v) => bulge * Arch((v - from.At(u)) / width) - 0.0003f);
        var band = rounded.Surface.Between(from.At, u => from.At(u) + width) with
        {
            HasEvenRows = true,
            TintAt = (u, v) => Shade(0.8f + 0.2f * MathF.Min(1, Arch((v - from.At(u)) / width) * 1.4f)),
        };
        Sew(band, shell.Columns, 3, cloth, far: (Fewer(shell.Columns), 2));
    }

    /// <summary>A flat stripe round a shell.</summary>
    public void Stripe(Shell shell, Edge from, float width, Cloth cloth = Cloth.Accent) =>
        Sew(shell.Lifted(0.0012f), from, new Edge(u => from.At(u) + width), 1, cloth);

    /// <summary>A fluffy roll, centred on a line.</summary>
    public void Fur(Shell shell, Edge middle, float width, int tufts, Cloth cloth = Cloth.Trim)
    {
        float Tuft(float u) => 1 + 0.1f * MathF.Cos(u * tufts * MathF.Tau);
        float Half(float u) => width / 2 * Tuft(u);
        var roll = shell.Lifted((u, v) => width * 0.4f * Tuft(u) * Arch((v - middle.At(u)) / Half(u) / 2 + 0.5f));
        var piece = roll.Surface.Between(u => middle.At(u) - Half(u), u => middle.At(u) + Half(u)) with
        {
            HasEvenRows = true,
        };
        Sew(piece, tufts * 2, 4, cloth, far: (tufts, 2));
    }

    /// <summary>A gathered strip that runs <paramref name="length"/> along v from a line, and stands out as it goes.</summary>
    public void Frill(Shell shell, Edge from, float length, float flare, int waves, Cloth cloth = Cloth.Accent)
    {
        float Along(float u, float v) => Math.Clamp((v - from.At(u)) / length, 0, 1.2f);
        float Wave(float u) => MathF.Cos(u * waves * MathF.Tau);
        var frill = shell.Lifted(
            (u, v) => 0.0008f + flare * Along(u, v) * (1.6f - 0.6f * Along(u, v)) * (1 + 0.28f * Wave(u))
        );
        var edge = new Edge(u => from.At(u) + length - MathF.CopySign(0.0018f, length) * (1 - Wave(u)));
        var piece = frill.Surface.Between(from.At, edge.At) with
        {
            TintAt = (u, v) => Shade(1 - 0.07f * (1 - Wave(u)) * (1 - 0.4f * Along(u, v))),
        };
        Sew(piece, waves * 4, MathF.Abs(length) > 0.05f ? 2 : 1, cloth, far: (waves * 2, 1));
        Binding(frill with { Columns = waves * 4 }, edge, MathF.CopySign(BindingWidth, length), cloth);
    }

    /// <summary>A dark line along an open edge, where the shader can draw no outline.</summary>
    public void Binding(Shell shell, Edge edge, float width = -BindingWidth, Cloth cloth = Cloth.Main) =>
        Sew(shell.Surface.Between(edge.At, (edge + width).At), shell.Columns, 1, cloth, Unseen, shade: 0.66f);

    /// <summary>Scalloped lace that runs <paramref name="length"/> along v from a line.</summary>
    public void Lace(Shell shell, Edge from, float length)
    {
        var piece = shell.Surface.Between(from.At, u => from.At(u) + length);
        var scallops = MathF.Round(Girth(piece, 0.5f) / MathF.Min(LaceRepeat, MathF.Abs(length) * 1.2f));
        piece = piece with { UvAt = (u, v) => new(u * scallops, 0.95f - 0.93f * (v - from.At(u)) / length) };
        Add(piece, shell.Columns, 1, Cloth.Lace, null, null);
    }

    /// <summary>A strap, zip or lace that lies on a shell, straight in (u, v).</summary>
    public void Ribbon(
        Shell shell,
        (float U, float V) from,
        (float U, float V) to,
        float width,
        Cloth cloth = Cloth.Accent,
        int steps = 4,
        Color? tint = null
    )
    {
        (float U, float V) Place(float t) => (float.Lerp(from.U, to.U, t), float.Lerp(from.V, to.V, t));
        var surface = shell.Surface;
        Vector3 Centre(float t) => surface.At(Place(t).U, Place(t).V);
        var ribbon = new Surface(
            (across, t) =>
            {
                var normal = shell.Body.Normal(Place(t).U, Place(t).V);
                var side = Vector3.Cross(normal, Centre(t + 0.02f) - Centre(t - 0.02f)).Normalized;
                return Centre(t) + side * ((across - 0.5f) * width) + normal * (0.0012f + 0.0012f * Arch(across));
            }
        )
        {
            SkinAt = (_, t) => shell.Body.SkinAt!(Place(t).U, Place(t).V),
            TintAt = (across, _) => Shade(0.88f + 0.12f * Arch(across)).WithAlpha(0),
        };
        Attach(ribbon, 2, steps, cloth, far: width < 0.006f ? (0, 0) : (1, (steps * 2 + 2) / 3), tint);
    }

    /// <summary>A piece laid on a shell, with piping round it: a pocket, a bib, a collar.</summary>
    public void Patch(
        Shell shell,
        (float From, float To) u,
        Edge bottom,
        Edge top,
        Cloth cloth = Cloth.Accent,
        Cloth? piping = null,
        int columns = 6,
        int rows = 2
    )
    {
        const float rim = 0.0025f;
        var inset = shell.Across(rim, u.From, top.At(u.From));
        var under = shell
            .Lifted(0.001f)
            .Surface.Around(u.From - inset, u.To + inset)
            .Between(at => bottom.At(at) - rim, at => top.At(at) + rim / 2);
        Sew(under, columns, rows, piping ?? cloth, far: (0, 0), shade: piping is null ? 0.7f : 1);
        Sew(shell.Lifted(0.0022f).Surface.Around(u.From, u.To).Between(bottom.At, top.At), columns, rows, cloth);
    }

    /// <summary>A pocket with a round bottom, <paramref name="half"/> of u to either side.</summary>
    public void Pocket(
        Shell shell,
        float u,
        float half,
        float top,
        float depth,
        Cloth cloth = Cloth.Accent,
        Cloth? piping = null
    ) =>
        Patch(
            shell,
            (u - half, u + half),
            new Edge(at => top - depth * (0.55f + 0.45f * Arch(0.5f + (at - u) / half / 2))),
            top,
            cloth,
            piping
        );

    /// <summary>The look's badge, upright on a shell whose v rises.</summary>
    public void Badge(Shell shell, float u, float v, float size)
    {
        var half = shell.Across(size / 2, u, v);
        var piece = shell.Lifted(0.0014f).Surface.Around(u - half, u + half).Between(v - size / 2, v + size / 2);
        Add(piece, 4, 3, Cloth.Badge, null, (4, 2));
    }

    /// <summary>A shaped piece that shows the whole of the look's badge.</summary>
    public void Picture(Surface piece, int columns, int rows) => Add(piece, columns, rows, Cloth.Badge, null, null);

    /// <summary>0 at both ends of 0 to 1, and a round 1 between.</summary>
    public static float Arch(float t) => MathF.Pow(MathF.Max(0, 4 * t * (1 - t)), 0.6f);

    static int Fewer(int columns) => (int)MathF.Round(columns * 0.3f) * 2;
}

/// <summary>A line round a shell: its v at each u. A number converts to a level one.</summary>
public readonly record struct Edge(Func<float, float> At)
{
    public static implicit operator Edge(float level) => new(_ => level);

    public static Edge operator +(Edge edge, float shift) => new(u => edge.At(u) + shift);

    public static Edge operator -(Edge edge, float shift) => edge + -shift;
}
