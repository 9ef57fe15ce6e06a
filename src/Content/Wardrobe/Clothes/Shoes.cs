/*
 * Lists the shoe models and turns them into wardrobe items. All gives each model an id, the method
 * that sews it and its looks, and Row passes these to Garment.Items under Category.Shoes.
 * Spreading the rows into one array joins them in the order written. Nothing is kept between
 * calls.
 */
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Dyes;
using static Content.Wardrobe.Tailoring.Prints;

namespace Content.Wardrobe.Clothes;

/// <summary>Every pair of shoes, in each of its looks.</summary>
static partial class Shoes
{
    /// <summary>
    /// The order here is not that of the numbers: shoes_005 comes before shoes_004, and shoes_008
    /// before shoes_006. Girls.All dresses its characters by ids that begin with these model names,
    /// such as shoes_008_003, so renaming a model means changing those outfits too. A look of two
    /// cloths has to name Badge, because the third place takes another cloth, as in new(White,
    /// Pink, Teal, "rainbow").
    /// </summary>
    [WardrobeTable]
    static Item[] All() =>
        [
            .. Row(
                "shoes_001",
                StarBoots,
                new(Shiny(Pink), Teal),
                new(Shiny(White), Lilac, Rose),
                new(Glitter(Navy), Gold)
            ),
            .. Row(
                "shoes_002",
                MaryJanes,
                new(Shiny(Cherry), White, Cocoa),
                new(Shiny(Night), Rose, Plum),
                new(Dots(Sky), White),
                new(Shiny(Violet), Rose)
            ),
            .. Row(
                "shoes_003",
                HighTops,
                new(Violet, Gold),
                new(Gold, Navy, Badge: "bolt"),
                new(Checks(White, Rose).Fine, Pink, Badge: "heart")
            ),
            .. Row(
                "shoes_005",
                Skates,
                new(White, Pink, Teal, "rainbow"),
                new(Glitter(Lilac), Lemon, Pink),
                new(Mint, Violet, Lemon, "heart")
            ),
            .. Row(
                "shoes_004",
                Pumps,
                new(Shiny(Rose), Blush),
                new(Glitter(Ice), Sky),
                new(Shiny(Orange), Mint),
                new(Glitter(Lilac), Violet)
            ),
            .. Row("shoes_008", Trainers, new(Teal, Gold), new(White, Cherry), new(Coral, Lemon)),
            .. Row(
                "shoes_009",
                Wellies,
                new(Dots(Cherry).Shiny, White, Night, "strawberry"),
                new(Shiny(Lemon), Mint, Teal, "daisy"),
                new(Clouds(Sky).Shiny, Rose, Pink, "rainbow")
            ),
            .. Row("shoes_006", Sandals, new(Gold, Rose, Caramel), new(Teal, White, Lemon)),
            .. Row(
                "shoes_007",
                LaceUps,
                new(Shiny(Plum), Lilac, Lemon),
                new(Roses(White).Fine, Rose, Pink),
                new(Caramel, Cream, Cocoa)
            ),
            .. Row("shoes_010", SnowBoots, new(Quilt(Rose), Violet), new(FairIsle(Sky, White, Navy), Navy)),
            .. Row("shoes_011", Bunnies, new(White, Rose), new(Lilac, Blush)),
            .. Row("shoes_012", Winged, new(Shiny(Gold), Cherry), new(Rainbow(0.02f, 0.14f), Sky)),
        ];

    /// <summary>
    /// The typed looks parameter is what lets the table write a bare new(...) for each look. One
    /// sew method serves the whole row, so a change to it reaches every look of that model.
    /// </summary>
    static IEnumerable<Item> Row(string model, Action<Pattern> sew, params Look[] looks) =>
        Garment.Items(model, Category.Shoes, sew, looks);
}
