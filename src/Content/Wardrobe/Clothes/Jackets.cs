/*
 * Pairs each jacket pattern with its looks. Closet finds All by its attribute and collects the
 * items, which Row has Garment.Items make under the jacket category.
 */
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Dyes;
using static Content.Wardrobe.Tailoring.Prints;

namespace Content.Wardrobe.Clothes;

/// <summary>Every jacket, in each of its looks.</summary>
static partial class Jackets
{
    /// <summary>
    /// Invoked by reflection without an instance or arguments, so it must need neither. The rows'
    /// order, not the model numbers, decides the dress-up list: jacket_010 is fifth. Since Offered
    /// takes one look of each model first, the first look in a row matters most. A look's place in
    /// its row also counts: put new ones at the end, because ids are what Girls' outfits and Find
    /// go by.
    /// </summary>
    [WardrobeTable]
    static Item[] All() =>
        [
            .. Row(
                "jacket_001",
                Bomber,
                new(Shiny(Teal), White, Violet),
                new(Shiny(Cherry), Cream, Gold, "crown"),
                new(Shiny(Mint), Blush, White, "cupcake")
            ),
            .. Row(
                "jacket_002",
                Trucker,
                new(Denim(Blue), Denim(Sky), Badge: "rainbow"),
                new(Denim(Rose), Denim(Blush), Badge: "heart"),
                new(Shiny(Night), Leopard(Rose, Plum, Pink), Badge: "bolt")
            ),
            .. Row(
                "jacket_003",
                Cardigan,
                new(Daisies(Lemon), Ribs(White)),
                new(Cable(Lilac, White), Ribs(Violet)),
                new(Strawberries(Cream), Ribs(Cherry))
            ),
            .. Row("jacket_004", FurTrimmed, new(Quilt(Rose), Pink), new(Glitter(Sky), Blue), new(Cherry, Gold)),
            .. Row(
                "jacket_010",
                Wings,
                new(Glitter(Lilac), Rose, Badge: "wing_dawn"),
                new(Glitter(Mint), Sky, Badge: "wing_sea"),
                new(Glitter(Peach), Gold, Badge: "wing_sun")
            ),
            .. Row(
                "jacket_005",
                Cape,
                new(Stars(Navy, Lemon, White), Gold, Lemon),
                new(Shiny(Cherry), Gold),
                new(Fade(Ice, Lilac, Rose, 0.6f, 0.97f), Violet)
            ),
            .. Row(
                "jacket_006",
                Gilet,
                new(Shiny(Violet), Lemon, Badge: "heart"),
                new(Rainbow(0.715f, 0.98f), White),
                new(Shiny(Silver), Violet, Badge: "bolt")
            ),
            .. Row("jacket_008", BandLeader, new(Cherry, Navy, Gold), new(White, Pink, Gold)),
            .. Row("jacket_007", Bolero, new(Dots(Mint), White), new(Sequins(Pink, Rose, Lemon), Blush)),
            .. Row(
                "jacket_009",
                TrackTop,
                new(Coral, Lemon),
                new(Violet, Gold, Badge: "note"),
                new(Checks(White, Lilac), Teal, Badge: "panda")
            ),
        ];

    /// <summary>
    /// The looks arrive as a params array, so a row takes any number of them; the model's id and
    /// the pattern are shared by them all.
    /// </summary>
    static IEnumerable<Item> Row(string model, Action<Pattern> sew, params Look[] looks) =>
        Garment.Items(model, Category.Jacket, sew, looks);
}
