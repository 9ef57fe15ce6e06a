/*
 * Lists the models of socks and tights and turns them into wardrobe items. All pairs each model id
 * with a sewing method of this class and its looks, and Row passes them to Garment.Items under
 * Category.Sock. The rows are joined into one array in the order written.
 */
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Dyes;
using static Content.Wardrobe.Tailoring.Prints;

namespace Content.Wardrobe.Clothes;

/// <summary>Every pair of socks and tights, in each of its looks.</summary>
static partial class Socks
{
    /// <summary>
    /// Girls.All refers to ids that begin with these model names, such as sock_002_005_002, so a
    /// model name cannot change alone. The Fade of the tights runs from 0.05 to 0.52, within the
    /// 0.53 to which Tights sews them; change the two together. Badges are given only to Kittens,
    /// the one pattern here that calls Badge.
    /// </summary>
    [WardrobeTable]
    static Item[] All() =>
        [
            .. Row(
                "sock_003_003",
                KneeHighs,
                new(White, Gold),
                new(RainbowStripes, White),
                new(Argyle(Navy, Pink, Teal), Pink),
                new(Stripes(White, Rose), Pink)
            ),
            .. Row("sock_001_001", Frilly, new(Dots(Blush), Cherry), new(White, Sky), new(Mint, Violet, Lemon)),
            .. Row(
                "sock_002_004",
                LegWarmers,
                new(Stripes(Pink, Lemon, Teal), White),
                new(Ribs(Mint), Rose),
                new(Ribs(Lilac), Violet)
            ),
            .. Row(
                "sock_004_006",
                Tights,
                new(Stars(Navy, Lemon, White).Fine, Gold),
                new(Hearts(White, Rose).Fine, Rose),
                new(Fade(Lilac, Rose, Lemon, 0.05f, 0.52f), White),
                new(Stripes(Night, Violet), Violet)
            ),
            .. Row(
                "sock_003_009",
                Kittens,
                new(Rose, White, Badge: "cat"),
                new(Stripes(Mint), Night, Badge: "panda"),
                new(Lilac, White, Badge: "unicorn")
            ),
            .. Row("sock_002_005", Sporty, new(Teal, Lemon), new(Lemon, Violet), new(Strawberries(White).Fine, Cherry)),
            .. Row("sock_003_008", Ribboned, new(White, Coral), new(Dots(Sky), Navy), new(Roses(Cream).Fine, Pink)),
        ];

    /// <summary>
    /// Category.Sock covers tights and leg warmers as well, so DressConfiguration lists them
    /// together.
    /// </summary>
    static IEnumerable<Item> Row(string model, Action<Pattern> sew, params Look[] looks) =>
        Garment.Items(model, Category.Sock, sew, looks);
}
