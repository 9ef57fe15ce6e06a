/*
 * Draws a round tab for a contest category and holds the signs that go on it. Tab stacks a disc,
 * the normal sign and a hidden selected one, and gives all three to the button. Register offers
 * the same signs as sprites under their category paths, but only up to Teammates, so it depends on
 * the order of the values in ContestCategory.
 */
using Engine.UI;
using Game.Contest;
using Game.Contest.Design;
using static Content.Markup;

namespace Content.Contest;

/// <summary>The round tabs of the stage design and of the effect panel, and their signs.</summary>
static class CategoryTabs
{
    public const float Size = 100;

    static readonly Dictionary<ContestCategory, Glyph> Signs = new()
    {
        [ContestCategory.Music] = Glyph.Music,
        [ContestCategory.Decoration] = new(
            Oval(33, 35, 18, 22) + Oval(69, 42, 16, 20),
            "M33 58Q36 76 50 90Q64 78 68 63",
            MarkStrokes: "M24 33Q25 24 32 21M62 40Q63 32 69 30",
            Weight: 5
        ),
        [ContestCategory.Floor] = new("M27 28H73L90 76H10Z", MarkStrokes: "M20 49H80M43 27L36 78M57 27L64 78"),
        [ContestCategory.Sound] = new(
            Box(24, 11, 52, 78, 7),
            Marks: Circle(50, 28, 8) + Circle(50, 63, 7),
            MarkStrokes: Circle(50, 63, 17)
        ),
        [ContestCategory.Teammates] = Glyph.Friends,
        [ContestCategory.BodyEffect] = Glyph.Dancer,
        [ContestCategory.SceneEffect] = Glyph.Sparkle,
        [ContestCategory.SceneLight] = new(
            Circle(50, 40, 25) + Box(40, 62, 20, 24, 5),
            Marks: StarPath(50, 41, 16, 8),
            MarkStrokes: "M41 71H59"
        ),
        [ContestCategory.Interactive] = Glyph.Heart,
    };

    /// <summary>
    /// None has no sign, so this tab has a disc but no sprites for its signs.
    /// </summary>
    [Template("button/ContestCategoryButton")]
    static SceneObject Blank() => Tab(ContestCategory.None);

    public static SceneObject Tab(ContestCategory category)
    {
        // Gives null for a category without an entry, where the indexer would throw.
        var sign = Signs.GetValueOrDefault(category);
        // The chain is evaluated in order, so the three images are set by the time the button's
        // delegate is handed over.
        return Kit.Group(
                category.GetName(),
                Kit.Picture(Art.Disc(Tone.Violet, size: Size), "Ground").Out(out Image ground),
                Kit.Picture(sign is null ? null : Sign(sign, false), "Normal").At(0, 3).Out(out Image normal),
                Kit.Picture(sign is null ? null : Sign(sign, true), "Selected")
                    .At(0, 3)
                    .Swaying()
                    .Hidden()
                    .Out(out Image selected)
            )
            .Size(Size)
            .Button<ContestCategoryButton>(tab =>
            {
                (tab.m_Category, tab.m_Bg, tab.m_Icon, tab.m_IconSelected) = (category, ground, normal, selected);
                (tab.m_BgSprite, tab.m_BgSpriteSelected) = (ground.Sprite, Art.Disc(Tone.Pink, size: Size * 1.12f));
                tab.clickAudio = new(LumoAudioID.Button_Click_02);
            });
    }

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // Both loop variables are new in each round, so each delegate draws its own category and
        // state.
        foreach (var (category, sign) in Signs.Where(pair => pair.Key <= ContestCategory.Teammates))
        foreach (var selected in (bool[])[false, true])
            catalog.Add(category.GetCategorySpritePath(selected), () => Sign(sign, selected));
    }

    /// <summary>
    /// The selected sign is larger, 68 against 60, as well as pink.
    /// </summary>
    static Sprite Sign(Glyph glyph, bool selected) =>
        selected ? Art.Sign(glyph, Tone.Pink, 68) : Art.Sign(glyph, Tone.Violet, 60);
}
