using Engine.Rendering;

namespace Content.Modelling;

/// <summary>A list of surfaces from which a near mesh, a coarser middle one and a far one yet coarser are cut.</summary>
public sealed class Model(string name)
{
    const float FarShare = 0.5f;
    const float MiddleShare = 0.75f;

    readonly List<Patch> patches = [];

    /// <param name="columns">Steps along u. An even number keeps the cut symmetric.</param>
    /// <param name="rows">Steps along v.</param>
    /// <param name="material">The sub-mesh.</param>
    /// <param name="uv">The part of the texture to use, if not all of it.</param>
    /// <param name="tint">Multiplied into the material; its alpha scales the outline.</param>
    /// <param name="far">The far mesh's steps, where pleats or points need their own; (0, 0) leaves the surface out.</param>
    /// <param name="middle">
    /// The middle mesh's steps, if not coarser in proportion. A surface with far steps of its own keeps its near ones.
    /// </param>
    public Model Add(
        Surface surface,
        int columns,
        int rows,
        int material = 0,
        Rect? uv = null,
        Color? tint = null,
        (int Columns, int Rows)? far = null,
        (int Columns, int Rows)? middle = null
    )
    {
        var coarse = far ?? (surface.HasEvenRows ? (columns, rows) : Coarser(columns, rows, FarShare));
        var between =
            middle ?? (far is not null || surface.HasEvenRows ? (columns, rows) : Coarser(columns, rows, MiddleShare));
        patches.Add(
            new(surface, (columns, rows), between, coarse, material, uv ?? new Rect(0, 0, 1, 1), tint ?? Color.White)
        );
        return this;
    }

    /// <summary>Adds a surface and its twin across x = 0.</summary>
    public Model AddPair(
        Surface surface,
        int columns,
        int rows,
        int material = 0,
        Rect? uv = null,
        Color? tint = null,
        (int Columns, int Rows)? far = null,
        (int Columns, int Rows)? middle = null
    )
    {
        Add(surface, columns, rows, material, uv, tint, far, middle);
        patches[^1] = patches[^1] with { IsPair = true };
        return this;
    }

    /// <summary>A rigid mesh, for a prop, with its far form.</summary>
    public Mesh ToMesh()
    {
        var mesh = Cut(patch => patch.Near).ToMesh(name);
        mesh.Far = Cut(patch => patch.Far).ToMesh(name);
        return mesh;
    }

    /// <param name="bones">The exact bone list, for meshes that are swapped for each other; otherwise just those used.</param>
    public SkinnedModel ToSkinned(Skeleton skeleton, string[]? bones = null) =>
        MeshData.Bind(
            name,
            Cut(patch => patch.Near),
            HasMiddle ? Cut(patch => patch.Middle) : null,
            Cut(patch => patch.Far),
            skeleton,
            bones
        );

    // Where it would be the near mesh again, there is none, and the near one is drawn instead.
    bool HasMiddle => patches.Any(patch => patch.Middle != patch.Near);

    static (int, int) Coarser(int columns, int rows, float share) =>
        (Math.Max(Math.Min(columns, 4), (int)MathF.Round(columns * share / 2) * 2), (int)MathF.Ceiling(rows * share));

    MeshData Cut(Func<Patch, (int Columns, int Rows)> steps)
    {
        var data = new MeshData(patches.Max(patch => patch.Material) + 1);
        foreach (var patch in patches)
            if (steps(patch) is (> 0 and var columns, > 0 and var rows))
                patch.CutInto(data, columns, rows);
        return data;
    }
}
