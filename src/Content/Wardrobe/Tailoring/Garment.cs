using System.Collections.Concurrent;
using Content.Figure;
using Content.Modelling;
using Engine.Rendering;

namespace Content.Wardrobe.Tailoring;

/// <summary>What an outer garment closes round, so that the ones beneath it lie flat or leave that part out.</summary>
[Flags]
public enum Cover
{
    None = 0,

    /// <summary>Any jacket: hoods and shoulder frills go.</summary>
    Shoulders = 1,

    /// <summary>A jacket's sleeves.</summary>
    Arms = 2,

    /// <summary>Boots: trousers are tucked in.</summary>
    Shins = 4,

    /// <summary>Long trousers.</summary>
    Legs = 8,
}

/// <summary>One silhouette, with its cuts for wearing alone and under other clothes.</summary>
public sealed class Garment
{
    readonly string name;
    readonly Action<Pattern> sew;
    readonly Lazy<(Pattern Pattern, SkinnedModel Model)> alone;
    readonly ConcurrentDictionary<Cover, Mesh> covered = [];

    Garment(string name, Action<Pattern> sew)
    {
        (this.name, this.sew) = (name, sew);
        alone = new(() =>
        {
            var pattern = new Pattern(name, Cover.None, []);
            sew(pattern);
            return (pattern, pattern.Model.ToSkinned(Rig.Skeleton));
        });
    }

    public Cover Covers => alone.Value.Pattern.Covers;

    /// <summary>A garment in each of its looks, with the ids model_001, model_002 and so on.</summary>
    public static IEnumerable<Item> Items(string model, Category category, Action<Pattern> sew, params Look[] looks) =>
        Items(model, first: 1, category, sew, looks);

    public static IEnumerable<Item> Items(
        string model,
        int first,
        Category category,
        Action<Pattern> sew,
        params Look[] looks
    )
    {
        var garment = new Garment(model, sew);
        return looks.Select(
            (look, index) =>
                new Item($"{model}_{first + index:000}", category, () => garment.Build(look))
                {
                    Prepare = garment.CutAll,
                    PrepareWorn = outfit => garment.MeshUnder(Outer(outfit)),
                    Garment = garment,
                }
        );
    }

    public Mesh MeshUnder(Cover outer)
    {
        var (pattern, model) = alone.Value;
        var felt = outer & pattern.YieldsTo;
        // Looked up first, since handing over the cutting makes a delegate, and this is asked before every camera.
        if (felt == Cover.None)
            return model.Mesh;
        return covered.TryGetValue(felt, out var cut) ? cut : covered.GetOrAdd(felt, Cut);
    }

    /// <summary>What the garments of an outfit close round, which each of them is cut to fit, as it is worn.</summary>
    static Cover Outer(IEnumerable<Item> outfit) =>
        outfit
            .Select(item => item.Garment)
            .OfType<Garment>()
            .Aggregate(Cover.None, (covers, other) => covers | other.Covers);

    void CutAll()
    {
        foreach (
            var outer in (Cover[])
                [Cover.Shoulders, Cover.Shoulders | Cover.Arms, Cover.Shins, Cover.Legs, Cover.Shins | Cover.Legs]
        )
            MeshUnder(outer);
    }

    // It takes the place of the whole garment's mesh, so it keeps that one's bones and materials.
    Mesh Cut(Cover outer)
    {
        var (whole, model) = alone.Value;
        var pattern = new Pattern(name, outer, [.. whole.Cloths]);
        sew(pattern);
        var near = pattern.Model.ToSkinned(Rig.Skeleton, model.Bones).Mesh;
        foreach (var mesh in (Mesh?[])[near, near.Middle, near.Far!])
            if (mesh is not null)
                mesh.SubMeshes = [.. whole.Cloths.Select((_, slot) => mesh.SubMeshes.ElementAtOrDefault(slot) ?? [])];
        return near;
    }

    SceneObject Build(Look look)
    {
        var (pattern, model) = alone.Value;
        var item = Rig.Skeleton.Wearable(name, (model, [.. pattern.Cloths.Select(look.ToMaterial)]));
        item.Transform.Find(name)!.SceneObject.Add<WornGarment>().Garment = this;
        return item;
    }
}
