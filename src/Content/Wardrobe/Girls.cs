/*
 * Defines the playable characters and the figure items beneath their clothes. All names each
 * outfit by item ids, and Characters adds a common character made from the first. Figure supplies
 * the rig, head and body through Part.
 */
using Content.Figure;

namespace Content.Wardrobe;

/// <summary>The four girls that a player can be, and the rig, head and body that they share.</summary>
public static class Girls
{
    /// <summary>
    /// The first entry matters: Characters also uses her outfit for the common character.
    /// </summary>
    public static readonly Character[] All =
    [
        new("Ava", "hair_000_001", "top_005_001", "bottom_001_001", "sock_003_003_001", "shoes_001_001"),
        new("Mary", "hair_003_001", "top_002_001", "bottom_007_003", "sock_001_001_001", "shoes_002_001"),
        new("Judi", "hair_002_001", "top_001_002", "jacket_009_002", "bottom_009_001", "shoes_003_001"),
        new(
            "Cate",
            "hair_001_001",
            "top_005_003",
            "bottom_007_001",
            "sock_002_005_002",
            "shoes_008_003",
            "hat_007_003"
        ),
    ];

    /// <summary>
    /// The with expression makes a copy, so the first girl keeps her own id in All.
    /// </summary>
    [WardrobeTable]
    static Character[] Characters() => [.. All, All[0] with { Id = LumoAssetConfigHolder.CommonId }];

    [WardrobeTable]
    static Item[] Figure() =>
        [
            Part("player", GirlAssets.RigPath, LumoDressCoverLayer.None),
            Part("head", GirlAssets.HeadPath, LumoDressCoverLayer.Head_Skin) with
            {
                Prepare = GirlAssets.PrepareHead,
            },
            Part("body", GirlAssets.BodyPath, LumoDressCoverLayer.Body) with
            {
                Prepare = () => _ = Body.Model,
            },
        ];

    /// <summary>
    /// Not being offered, a part gets no icon in DressConfiguration and is written without sprites.
    /// </summary>
    static Item Part(string id, string path, LumoDressCoverLayer covers) =>
        new(id, Category.Basic)
        {
            TemplatePath = path,
            Covers = covers,
            IsOffered = false,
        };
}
