/*
 * Lists the models of tops and turns them into wardrobe items. All pairs each model id with a
 * sewing method of this class and the looks it comes in, and Row passes them to Garment.Items
 * under Category.Top. A look supplies the cloths and the badge, while the pattern decides where
 * they go. The rows are joined into one array in the order written.
 */
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Dyes;
using static Content.Wardrobe.Tailoring.Prints;

namespace Content.Wardrobe.Clothes;

/// <summary>Every top, in each of its looks.</summary>
static partial class Tops
{
    /// <summary>
    /// Badges are given only to PuffTee, Tee, Hoodie and Jersey, the patterns here that call Badge;
    /// on another model the name would have no place to appear. Those patterns call it for every
    /// look, so a look may also go without, as the first of PuffTee does. The order is not that of
    /// the numbers, since top_005 leads. Girls.All refers to ids that begin with these names, such
    /// as top_001_002, so a renamed model has to be renamed there too.
    /// </summary>
    [WardrobeTable]
    static Item[] All() =>
        [
            .. Row(
                "top_005",
                PuffTee,
                new(Pink, White),
                new(Dots(Teal), White, Badge: "cupcake"),
                new(Gold, White, Badge: "daisy"),
                new(Violet, Blush, Badge: "crown")
            ),
            .. Row(
                "top_001",
                Tee,
                new(Teal, White, Badge: "rainbow"),
                new(Stripes(White, Violet).Fine, Violet, Badge: "note"),
                new(Lilac, Pink, Badge: "unicorn"),
                new(Lemon, Navy, Badge: "bolt")
            ),
            .. Row(
                "top_002",
                Blouse,
                new(Strawberries(Blush), Cherry),
                new(Dots(Mint), Pink),
                new(Gingham(Sky), Navy),
                new(Butterflies(Lilac), Violet)
            ),
            .. Row("top_003", Sailor, new(White, Sky, Pink), new(White, Navy, Cherry), new(Blush, Pink, Lemon)),
            .. Row(
                "top_004",
                Ruffles,
                new(Glitter(Lilac), Violet),
                new(Lemons(Ice), Lemon),
                new(Daisies(Mint), White),
                new(Hearts(Rose), White)
            ),
            .. Row(
                "top_006",
                Hoodie,
                new(Mint, Lemon, Badge: "cat"),
                new(Clouds(Sky), Blush, Badge: "rainbow"),
                new(Rose, White, Badge: "panda"),
                new(Fade(Lilac, Rose, Lemon, 0.68f, 0.98f), Violet, Badge: "butterfly")
            ),
            .. Row(
                "top_007",
                Peplum,
                new(Dots(Cherry), White),
                new(Roses(Cream), Rose),
                new(Scales(Teal, Mint, Lilac), Violet)
            ),
            .. Row(
                "top_008",
                Jumper,
                new(RainbowStripes, Ribs(White)),
                new(Cable(Cream, Rose), Ribs(Cream)),
                new(FairIsle(Cherry, White, Blush), Ribs(White)),
                new(Argyle(Lilac, Rose, Ice), Ribs(Violet))
            ),
            .. Row(
                "top_009",
                Jersey,
                new(Orange, Navy),
                new(Blue, Pink, Badge: "heart"),
                new(Leaf, Lemon, Badge: "strawberry")
            ),
            .. Row(
                "top_010",
                BellSleeves,
                new(Sequins(Violet, Lilac, Rose), Glitter(Lilac)),
                new(Sequins(Gold, Lemon, Orange), Glitter(Cream)),
                new(Sequins(Teal, Mint, Sky), Glitter(Ice))
            ),
            .. Row(
                "top_011",
                Princess,
                new(Glitter(Sky), Ice, Violet),
                new(Rose, Roses(White), Gold),
                new(Stars(Navy, Lemon, White).Fine, Lilac, Gold)
            ),
        ];

    /// <summary>
    /// The category given here is what DressConfiguration matches when it gathers the items of each
    /// category, so a row belongs in the class of its category.
    /// </summary>
    static IEnumerable<Item> Row(string model, Action<Pattern> sew, params Look[] looks) =>
        Garment.Items(model, Category.Top, sew, looks);
}
