/*
 * Builds the count-down picture and the panel shown during the search, and stores each part in a
 * field of the given controls while the tree is put together. The count-down's icon starts with no
 * picture; Register separately files four under tip_3, tip_2, tip_1 and tip_go.
 */
using Engine.UI;
using Game.Contest;
using static Content.Markup;

namespace Content.Contest;

/// <summary>The count-down and the search for an opponent. All start hidden.</summary>
static class SearchPieces
{
    public static SceneObject Build(ContestPlayDanceUIControl controls) =>
        Kit.Group(
            "Search",
            Kit.Icon(null, 150).Named("CountDown").Hidden().Out(out controls.countDownImage),
            controls.m_VSObj = Kit.Icon(Art.Jewel(Banners.Versus, Tone.Gold), 200).Hidden(),
            controls.m_Searching = Kit.Panel(
                    560,
                    150,
                    controls.m_Magnifier = Kit.Icon(
                            Art.Jewel(new(Strokes: Circle(42, 42, 24) + "M60 60L82 82", Weight: 12), Tone.Teal),
                            100
                        )
                        .At(Anchor.Left, 80)
                        .Swaying(),
                    Kit.Label("", 30).Fill(140, 24, 16, 24).Out(out controls.m_SearchTxt)
                )
                .Named("Searching")
                .Hidden()
        );

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // Each entry is a lambda, so nothing is drawn at registration, only when an entry is run.
        catalog.Add("tip_3", () => Digit(new(Strokes: "M33 28C46 10 82 28 49 48C86 60 56 96 31 73", Weight: 17)));
        catalog.Add("tip_2", () => Digit(Banners.Two));
        catalog.Add("tip_1", () => Digit(new(Strokes: "M36 34L55 21V79", Weight: 17)));
        catalog.Add("tip_go", () => Digit(Glyph.Dancer));
    }

    /// <summary>
    /// The size of 150 equals that of the count-down's icon in Build, so change the two together.
    /// </summary>
    static Sprite Digit(Glyph glyph) => Art.Jewel(glyph, Tone.Gold, 150);
}
