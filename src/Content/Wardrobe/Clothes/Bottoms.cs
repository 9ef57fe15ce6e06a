/*
 * Pairs each pattern of skirts and trousers with the looks it is sewn in. Closet finds All by its
 * attribute, invokes it and keeps the items it returns; Row hands a model's pattern and looks to
 * Garment.Items with the category filled in. The sewing methods are passed on as delegates and not
 * run here.
 */
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Dyes;
using static Content.Wardrobe.Tailoring.Prints;

namespace Content.Wardrobe.Clothes;

/// <summary>Every skirt and pair of trousers, in each of its looks.</summary>
static partial class Bottoms
{
    /// <summary>
    /// Must stay static and without parameters, since Closet invokes it by reflection with neither.
    /// The order matters: Offered groups items by the id before its last underscore and keeps the
    /// groups as they first appear, taking one look of every model before any second. With twelve
    /// models here, the second look of bottom_001 comes thirteenth if all are offered, before
    /// Offered swaps starting clothes. BracedSkirt shares bottom_007 with Dungarees and numbers
    /// from 3 because Dungarees has two looks; a third one there would need a higher start.
    /// </summary>
    [WardrobeTable]
    static Item[] All() =>
        [
            .. Row(
                "bottom_001",
                LacePleats,
                new(Fade(Violet, Violet, Lilac, 0.47f, 0.7f), Teal),
                new(Hearts(Rose), Gold),
                new(Stars(Navy, Lemon, White), Pink),
                new(Cherries(White), Cherry, Rose)
            ),
            .. Row(
                "bottom_006",
                Shorts,
                new(Denim(Blue), Pink, Ice, "heart"),
                new(Lemons(White), Leaf, Lemon, "daisy"),
                new(Dots(Coral), Teal, Badge: "strawberry")
            ),
            .. Row(
                "bottom_004",
                Tutu,
                new(Violet, Glitter(Lilac), Lemon),
                new(Rose, Glitter(Blush)),
                new(Teal, Stars(Mint), Rose),
                new(Night, Stars(Plum, Lemon), Gold)
            ),
            .. Row(
                "bottom_008",
                Flares,
                new(Daisies(Coral), Lemon),
                new(Denim(Sky), Rose),
                new(Sequins(Gold, Lemon, Orange), White),
                new(Fade(Plum, Violet, Rose, 0.08f, 0.7f), Pink)
            ),
            .. Row(
                "bottom_003",
                Tiers,
                new(Dots(Lemon), Mint),
                new(Rainbow(0.46f, 0.71f), Rainbow(0.46f, 0.71f)),
                new(Roses(Cream), Rose),
                new(Gingham(Violet), Lilac)
            ),
            .. Row(
                "bottom_007",
                Dungarees,
                new(Denim(Blue), Coral, Ice, "strawberry"),
                new(Daisies(Lilac), Violet, Badge: "cat")
            ),
            .. Row(
                "bottom_011",
                Gown,
                new(Glitter(Sky), Ice),
                new(Rose, Roses(White)),
                new(Stars(Navy, Lemon, White), Fade(Violet, Lilac, Blush, 0.2f, 0.7f), Lemon)
            ),
            .. Row(
                "bottom_002",
                SchoolPleats,
                new(Tartan(Cherry, Navy, Lemon), Navy),
                new(Navy, Cherry),
                new(Tartan(Blush, Pink, Sky), White),
                new(Orange, Navy)
            ),
            .. Row(
                "bottom_009",
                Joggers,
                new(Teal, Violet, Badge: "star"),
                new(Clouds(Lilac), Blush, Badge: "rainbow"),
                new(Navy, Gold, Badge: "bolt")
            ),
            .. Row(
                "bottom_012",
                Petals,
                new(Fade(Lemon, Rose, Pink, 0.46f, 0.72f), Leaf),
                new(Fade(Mint, Sky, Violet, 0.46f, 0.72f), Lilac)
            ),
            .. Row(
                "bottom_005",
                Bubble,
                new(Sprinkles(Blush), Sky),
                new(Shiny(Teal), Pink),
                new(Candy(White, Rose, Mint), Pink),
                new(Dots(Orange), Mint)
            ),
            .. Row(
                "bottom_010",
                Leggings,
                new(Scales(Teal, Mint, Lilac), Violet),
                new(Leopard(Blush, Plum, Pink), Night),
                new(Zigzag(White, Rose, Sky), Lemon)
            ),
            .. Garment.Items(
                "bottom_007",
                first: 3,
                Category.Bottom,
                BracedSkirt,
                new(Dots(Cherry), White),
                new(Tartan(Mint, Teal, Pink), Pink)
            ),
        ];

    /// <summary>
    /// Has no parameter for the first number, which is why BracedSkirt calls Garment.Items itself.
    /// </summary>
    static IEnumerable<Item> Row(string model, Action<Pattern> sew, params Look[] looks) =>
        Garment.Items(model, Category.Bottom, sew, looks);
}
