using Content.Figure;
using Content.Modelling;
using Content.Wardrobe.Tailoring;
using Engine.Rendering;

namespace Content.Wardrobe;

/// <summary>One thing to wear. Its template, its icon and its entry in the dress-up configuration all come from this.</summary>
/// <param name="Build">Makes the wearable model at every wearing; none if <see cref="TemplatePath"/> is registered elsewhere.</param>
public sealed record Item(string Id, Category Category, Func<SceneObject>? Build = null)
{
    /// <summary>An item of one mesh, which its colour variants share.</summary>
    public Item(string id, Category category, Lazy<SkinnedModel> model, Func<Material[]> materials)
        : this(id, category, () => Rig.Skeleton.Wearable(id, (model.Value, materials()))) =>
        Prepare = () => _ = model.Value;

    public string TemplatePath { get; init; } = $"role/{Category.Id}/common/models/{Id}";
    public string IconPath => $"role/{Category.Id}/common/icons/{Id}";
    public IconView Icon { get; init; } = Category.Icon;

    /// <summary>Its own cover layers in place of the category's; every accessory needs them.</summary>
    public LumoDressCoverLayer Covers { get; init; }

    /// <summary>Whether the girls can choose it. Other characters' clothes are not offered.</summary>
    public bool IsOffered { get; init; } = true;

    /// <summary>Makes its meshes ahead of need. It runs on another thread, so it must leave the world alone.</summary>
    public Action? Prepare { get; init; }

    /// <summary>
    /// Makes ahead only what shows of it when it is worn with these others, its outfit, where that is less than what
    /// <see cref="Prepare"/> makes. Like that, it runs on another thread.
    /// </summary>
    public Action<IReadOnlyList<Item>>? PrepareWorn { get; init; }

    /// <summary>The garment that it is a look of, whose cuts under other clothes it shares; none for other items.</summary>
    public Garment? Garment { get; init; }
}

/// <summary>A role and what it wears at first, besides its head and body.</summary>
public sealed record Character(string Id, params string[] Outfit)
{
    public string[] Figure { get; init; } = ["head", "body"];
}

/// <summary>Marks a static method that answers some <see cref="Item"/>s or <see cref="Character"/>s of the wardrobe.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WardrobeTableAttribute : Attribute;
