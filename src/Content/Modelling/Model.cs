using Engine.Rendering;

namespace Content.Modelling;

/// <summary>A list of surfaces from which a near mesh and a coarser far one are cut.</summary>
public sealed class Model(string name)
{
    const float FarShare = 0.5f;

    readonly List<Patch> patches = [];

    /// <param name="columns">Steps along u. An even number keeps the cut symmetric.</param>
    /// <param name="rows">Steps along v.</param>
    /// <param name="material">The sub-mesh.</param>
    /// <param name="uv">The part of the texture to use, if not all of it.</param>
    /// <param name="tint">Multiplied into the material; its alpha scales the outline.</param>
    /// <param name="far">The far mesh's steps, where pleats or points need their own; (0, 0) leaves the surface out.</param>
    public Model Add(
        Surface surface,
        int columns,
        int rows,
        int material = 0,
        Rect? uv = null,
        Color? tint = null,
        (int Columns, int Rows)? far = null
    )
    {
        var coarse = far ?? (surface.HasEvenRows ? (columns, rows) : Coarser(columns, rows));
        patches.Add(new(surface, (columns, rows), coarse, material, uv ?? new Rect(0, 0, 1, 1), tint ?? Color.White));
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
        (int Columns, int Rows)? far = null
    )
    {
        Add(surface, columns, rows, material, uv, tint, far);
        patches[^1] = patches[^1] with { IsPair = true };
        return this;
    }

    /// <summary>A rigid mesh, for a prop.</summary>
    public Mesh ToMesh()
    {
        var mesh = Cut(patch => patch.Near).ToMesh(name);
        mesh.Far = Cut(patch => patch.Far).ToMesh(name);
        return mesh;
    }

    /// <param name="bones">The exact bone list, for meshes that are swapped for each other; otherwise just those used.</param>
    public SkinnedModel ToSkinned(Skeleton skeleton, string[]? bones = null) =>
        MeshData.Bind(name, Cut(patch => patch.Near), Cut(patch => patch.Far), skeleton, bones);

    static (int, int) Coarser(int columns, int rows) =>
        (
            Math.Max(Math.Min(columns, 4), (int)MathF.Round(columns * FarShare / 2) * 2),
            (int)MathF.Ceiling(rows * FarShare)
        );

    MeshData Cut(Func<Patch, (int Columns, int Rows)> steps)
    {
        var data = new MeshData(patches.Max(patch => patch.Material) + 1);
        foreach (var patch in patches)
            if (steps(patch) is (> 0 and var columns, > 0 and var rows))
                patch.CutInto(data, columns, rows);
        return data;
    }
}
