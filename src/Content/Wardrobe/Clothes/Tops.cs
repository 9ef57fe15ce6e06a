using Content.Figure;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Dyes;

namespace Content.Wardrobe.Clothes;

/// <summary>The first clothes.</summary>
static class Tops
{
    [WardrobeTable]
    static Item[] All() =>
        [
            .. Garment.Items("top_005", Category.Top, Tee, new Look(Pink, White), new(Teal, White), new(Gold, White)),
            .. Garment.Items("bottom_001", Category.Bottom, Skirt, new Look(Violet, Teal)),
            .. Garment.Items("shoes_001", Category.Shoes, Shoes, new Look(Pink, White)),
        ];

    static void Tee(Pattern p)
    {
        p.Sew(Trunk.Surface.Grown(0.008f).Between(_ => 0.72f, Trunk.Neckline(0.012f, 0, Trunk.Collar)), 20, 10);
        p.Both.Sew(Arms.Right.Grown(0.008f).Between(Arms.Armhole, 0.09f), 12, 6);
    }

    static void Skirt(Pattern p) =>
        p.Sew(
            Trunk.Surface.Grown((_, y) => 0.005f + (0.73f - y) * 0.25f).Between(0.5f, 0.73f).On(Trunk.SkirtSkin),
            24,
            6
        );

    static void Shoes(Pattern p) => p.Both.Sew(Legs.Right.Grown(0.007f).Between(Legs.Sole, 0.1f), 12, 8);
}
