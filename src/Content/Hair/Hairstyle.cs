using Content.Figure;
using Content.Modelling;
using Content.Wardrobe;
using Engine.Rendering;

namespace Content.Hair;

/// <summary>A hairstyle's two meshes, bare and under a hat, and the texture that they share.</summary>
public sealed class Hairstyle
{
    const float FarRows = 0.41f;
    const float NearRowShare = 0.7f;

    // The two meshes are swapped on one renderer, so both list every bone.
    static readonly string[] HairBones =
    [
        Bones.Head,
        Bones.Spine2,
        .. Enumerable
            .Range(0, 3)
            .SelectMany(link =>
                (string[])[Bones.BackHair(link), Bones.SideHair(Side.Left, link), Bones.SideHair(Side.Right, link)]
            ),
    ];

    readonly Action<Hairdo> dress;
    readonly HairDye dye;
    readonly Lazy<HairAtlas> atlas;
    readonly Lock painting = new();
    readonly WeakReference<Color32[]?> painted = new(null);
    Color32[]? paintedAhead;
    readonly Lazy<SkinnedModel> bare;
    readonly Lazy<SkinnedModel> underHat;

    public Hairstyle(string name, HairDye dye, Action<Hairdo> dress)
    {
        (Name, this.dress) = (name, dress);
        atlas = new(() => new(Dress(false).Tresses));
        this.dye = dye;
        bare = new(() => Cut(false));
        underHat = new(() => Cut(true));
    }

    public string Name { get; }
    public string ModelPath => $"role/hair/common/models/{Name}";
    public string UnderHatPath => $"role/hair_hat/common/models/{Name}_t";
    public string TexturePath => $"role/hair/common/texture/{Name}";

    public SkinnedModel Model(bool hat) => (hat ? underHat : bare).Value;

    /// <summary>The style as something to wear. Its meshes and texture are found by the first part of the id.</summary>
    public Item ToItem() =>
        new($"{Name}_001", Category.Hair)
        {
            TemplatePath = ModelPath,

            Prepare = () =>
            {
                PaintAhead();
                _ = (bare.Value, underHat.Value);
            },
            PrepareWorn = outfit =>
            {
                PaintAhead();
                _ = Model(outfit.Any(item => item.Category == Category.Hat));
            },
        };

    public void Register(AssetCatalog catalog)
    {
        // Nothing paints on hair, so a texture that is made again shares the one painting rather than copying it.
        catalog.Add(TexturePath, () => new Texture(HairAtlas.Size, HairAtlas.Size, Painting()));
        catalog.AddTemplate(ModelPath, () => Wearable(false));
        catalog.AddTemplate(UnderHatPath, () => Wearable(true));
    }

    /// <summary>
    /// The painting, which is made ahead of the first wearing. From then on only the textures that show it hold it, so
    /// that it goes with them, and is painted again if the style is worn again.
    /// </summary>
    Color32[] Painting()
    {
        lock (painting)
        {
            if (!painted.TryGetTarget(out var pixels))
                painted.SetTarget(pixels = paintedAhead ?? Paint());
            paintedAhead = null;
            return pixels;
        }
    }

    void PaintAhead()
    {
        lock (painting)
            if (!painted.TryGetTarget(out _))
                paintedAhead ??= Paint();
    }

    // It comes out the same every time, so a later run reads back what an earlier one painted.
    Color32[] Paint() => KeptPictures.Pixels(TexturePath, HairAtlas.Size, HairAtlas.Size, () => atlas.Value.Paint(dye));

    SceneObject Wearable(bool hat)
    {
        // A touch of violet light keeps the black dye from going flat.
        var hair = new Material(Shaders.Hair) { Name = "Hair", MainTexture = Assets.Require<Texture>(TexturePath) }
            .SetColor("_Emission", new(0.065f, 0.025f, 0.075f))
            .SetColor("_ShadeColor", new(0.76f, 0.62f, 0.78f))
            .SetFloat("_Flatness", 0.12f)
            .SetFloat("_Rim", 0.06f)
            .SetFloat("_OutlineWidth", 1.25f);
        var model = Model(hat);
        Material[] materials = model.Mesh.SubMeshes.Length > 1 ? [hair, new(Shaders.Toon) { Name = "Ties" }] : [hair];
        return Rig.Skeleton.Wearable(model.Mesh.Name, (model, materials));
    }

    internal Hairdo Dress(bool hat)
    {
        var hairdo = new Hairdo(hat);
        dress(hairdo);
        hairdo.Finish();
        return hairdo;
    }

    SkinnedModel Cut(bool hat)
    {
        var hairdo = Dress(hat);
        var model = new Model(hat ? $"{Name}_t" : Name);
        Surface Fitted(Surface surface) =>
            (hat ? surface.Warped((point, _, _) => Scalp.Pressed(point)) : surface).On(SkinOf);

        foreach (var (index, tress) in hairdo.Tresses.Index())
        {
            var surface = Fitted(tress.Surface) with { UvAt = (u, v) => atlas.Value.Uv(index, u, v) };
            // A lock's outline fades in from its root, so that partings stay soft, and would show through a pressed one.
            // One that lies close to the head draws its line from the middle of its face and not from its edges:
            // where an edge dips under a neighbour, its line comes through that one as a dark dash.
            float Outline(float u, float v) =>
                Blend.Step(tress.OutlineFrom, tress.OutlineFrom + 0.2f, v)
                * (hat ? 1 - 0.75f * Scalp.Pressure(tress.Surface.At(u, v)) : 1)
                * (tress.IsClose ? 0.6f * Blend.Step(0.2f, 0.05f, MathF.Abs(u - 0.5f)) : 1 - 0.7f * tress.Mass);
            if (tress.Grain != Grain.Lock)
            {
                // A ringlet is cut round and fine only near, where its outline shows.
                var middle = tress.Grain == Grain.Ringlet ? (6, NearRows(tress) * 3 / 4) : ((int, int)?)null;
                model.Add(surface, tress.Columns, NearRows(tress), far: FarCut(tress), middle: middle);
                continue;
            }
            surface = surface with { TintAt = (u, v) => Color.White.WithAlpha(Outline(u, v)) };
            if (tress.IsClose)
            {
                // Shaded as the round of the head is, so that the locks that cross it read as one smooth sweep. It draws
                // no outline from its underside, which can take that normal too: where its edge turns up over the next
                // lock, it would show there as a darker sliver.
                var lying = surface;
                surface = Rounded(
                    surface,
                    (u, v) => (lying.At(u, v) - Scalp.Centre).Normalized,
                    _ => 1,
                    underside: true
                );
                model.Add(surface, tress.Columns, NearRows(tress), far: FarCut(tress));
                continue;
            }
            if (tress.Mass > 0)
            {
                // Shaded as the round of the whole fall is, so that neighbours meet in one tone and not in a crease, and
                // its waves do not catch the light all at one height, as pale bands across it.
                var falling = surface;
                surface = Rounded(
                    surface,
                    tress.Round ?? ((u, v) => FallNormal(falling.At(u, v))),
                    _ => Blend.Step(0, 0.5f, tress.Mass)
                );
            }
            if (tress.PartingReach > 0)
            {
                // Where it leaves a parting it takes the light as the round of her head does. By its own shape it rises
                // away from the parting, as the lock that leaves the other side does the other way, and the two would
                // meet in a dark crease.
                var leaving = surface;
                surface = Rounded(
                    surface,
                    (u, v) => (leaving.At(u, v) - Scalp.Centre).Normalized,
                    v => Blend.Step(tress.PartingReach, 0, v),
                    edges: true
                ) with
                {
                    // Its root sweeps out from the parting faster than its rows follow: cut straight across there, the
                    // near mesh shows the parting's line up to a degree away from where it is painted, wider over the
                    // middle of a root than at its ends.
                    FinerAlong = (0, 0.12f),
                };
            }
            // Near, the broad face of a lock is cut four times across, for a round silhouette; further, less. One that
            // falls as a part of the mass down her back is seen along its edges more than across its face, and is cut
            // finer along instead, so that its waves are curves and not zigzags.
            if (tress.Mass >= 0.5f)
                model.Add(surface, tress.Columns, tress.Rows, far: (0, 0), middle: (0, 0));
            else
                model.Add(
                    FrontHeavy(surface),
                    Math.Max(6, tress.Columns),
                    NearRows(tress),
                    far: (0, 0),
                    middle: (0, 0)
                );
            model.Add(surface, 0, 0, far: FarCut(tress), middle: (tress.Columns, NearRows(tress)));
        }
        foreach (var (surface, columns, rows, color) in hairdo.Trimmings)
            model.Add(Fitted(surface), columns, rows, material: 1, uv: new Rect(0, 0, 0, 0), tint: color);
        var cut = model.ToSkinned(Rig.Skeleton, HairBones);
        if (hat)
        {
            // The two are swapped on one renderer, so they draw the same triangles. Pressing opens none of those
            // that the bare cut leaves out for having no area.
            var (near, middle, far) = (bare.Value.Mesh, bare.Value.Mesh.Middle!, bare.Value.Mesh.Far!);
            (cut.Mesh.SubMeshes, cut.Mesh.Middle!.SubMeshes, cut.Mesh.Far!.SubMeshes) = (
                near.SubMeshes,
                middle.SubMeshes,
                far.SubMeshes
            );
        }
        return cut;
    }

    // Six columns that put the edges (u = 0.25 and 0.75) on the second and fifth, with four across the face between them.
    static Surface FrontHeavy(Surface lockSurface)
    {
        static float Spread(float u) =>
            u < 1 / 6f ? u * 1.5f
            : u > 5 / 6f ? 0.75f + (u - 5 / 6f) * 1.5f
            : 0.25f + (u - 1 / 6f) * 0.75f;
        var (at, uvAt, tintAt, skinAt) = (lockSurface.At, lockSurface.UvAt, lockSurface.TintAt, lockSurface.SkinAt);
        var normalAt = lockSurface.NormalAt;
        return lockSurface with
        {
            At = (u, v) => at(Spread(u), v),
            NormalAt = normalAt is null ? null : (u, v) => normalAt(Spread(u), v),
            UvAt = uvAt is null ? null : (u, v) => uvAt(Spread(u), v),
            TintAt = tintAt is null ? null : (u, v) => tintAt(Spread(u), v),
            SkinAt = skinAt is null ? null : (u, v) => skinAt(Spread(u), v),
        };
    }

    // Only the outer face takes the rounder normal, by the share at each v. The underside keeps its own, so that the copy
    // swollen along the normals for the outline swells away from the lock there too, rather than rising through its thin
    // tip.
    static Surface Rounded(
        Surface lockSurface,
        Func<float, float, Vector3> round,
        Func<float, float> share,
        bool underside = false,
        bool edges = false
    ) =>
        lockSurface with
        {
            NormalAt = (u, v) =>
            {
                var (own, rounder) = (lockSurface.Normal(u, v), round(u, v));
                var outside =
                    underside ? 1
                    : edges ? Blend.Step(-0.7f, 0.1f, Vector3.Dot(own, rounder))
                    : Blend.Step(-0.3f, 0.4f, Vector3.Dot(own, rounder));
                return Vector3.Lerp(own, rounder, share(v) * outside).Normalized;
            },
        };

    // Away from the line through the middle of her head: below it, the hair hangs as a rounded curtain.
    static Vector3 FallNormal(Vector3 point)
    {
        var away = point - Scalp.Centre;
        return (away with { Y = away.Y > 0 ? away.Y : away.Y * 0.2f }).Normalized;
    }

    // A lock's rows gather where it bends, so past a few the last ones add little to its line.
    static int NearRows(Tress tress) =>
        tress.Rows > 6 && !tress.Surface.HasEvenRows
            ? Math.Max(6, (int)MathF.Round(tress.Rows * NearRowShare))
            : tress.Rows;

    static (int, int) FarCut(Tress tress) =>
        tress.Grain switch
        {
            _ when tress.IsClose => (0, 0),
            Grain.Lock => (4, Math.Max(3, (int)MathF.Round(tress.Rows * FarRows))),
            Grain.Coil => (5, 2),
            Grain.Ringlet => (4, 8),
            _ => (tress.Columns * 2 / 3, tress.Rows * 2 / 3 + 1),
        };

    // What hangs below the shoulders leans on the back, and so follows the head only in part.
    static Skin SkinOf(Vector3 point) =>
        Skull.HairSkin(point).Toward(Bones.Spine2, 0.55f * Blend.Step(1.03f, 0.88f, point.Y));
}
