/*
 * Photographs the interface kit: its glyphs, whole screens, particle effects and text in several
 * scripts. Screen builds a full screen from a function that returns its pieces, and Show wraps it
 * to build, step, photograph and destroy one screen at a time. Particles calls Screen directly,
 * because its effects have to live on through several pictures. Activity and Popup assemble sample
 * screens from nearly every kind of piece, with Tab and Item making the repeated parts.
 */
using System.Reflection;
using Content;
using Engine.UI;

namespace Dev.Gallery.Sheets;

static class KitSheets
{
    static readonly Tone[] Roles = [Tone.Pink, Tone.Violet, Tone.Teal, Tone.Gold];

    /// <summary>
    /// Reads each public static property of Glyph by reflection, so a new glyph joins the sheets by
    /// itself, and one of another type would fail the cast. The list is rebuilt on each use, and
    /// reflection promises no order, so positions in it are not fixed names.
    /// </summary>
    static List<Glyph> Glyphs =>
        [
            .. typeof(Glyph)
                .GetProperties(BindingFlags.Static | BindingFlags.Public)
                .Select(glyph => (Glyph)glyph.GetValue(null)!),
        ];

    [Sheet("kit-glyphs")]
    static void Signs(Sheet sheet)
    {
        sheet.Grid(1, 1280, 720);
        // With % 3 the rows of round faces take pink, violet and teal and leave gold out. The
        // jewels below use all four tones, shifted by one: row 0 is violet and row 3 is pink.
        Show(sheet, "Round faces", Tone.Day, () => [Table((glyph, row) => Kit.Round(glyph, Roles[row % 3], 120))]);
        Show(
            sheet,
            "Jewels",
            Tone.Night,
            () => [Table((glyph, row) => Kit.Icon(Art.Jewel(glyph, Roles[(row + 1) % 4]), 120))]
        );

        // Lays the glyphs out in rows of ten, the last one shorter if they don't divide evenly.
        // The piece function gets the row number, not the glyph's own, so colour changes by row.
        static SceneObject Table(Func<Glyph, int, SceneObject> piece) =>
            Kit.Column(
                20,
                [
                    .. Glyphs
                        .Chunk(10)
                        .Select((glyphs, row) => Kit.Row(10, [.. glyphs.Select(glyph => piece(glyph, row))])),
                ]
            );
    }

    [Sheet("kit-screens")]
    static void Screens(Sheet sheet)
    {
        sheet.Grid(1, 1280, 720);
        Show(sheet, "An activity", Tone.Day, Activity);
        // The pieces are listed from back to front: the blocker comes after the activity and
        // before the popup, so it dims the one and not the other.
        Show(sheet, "A popup", Tone.Day, () => [.. Activity(), Kit.Blocker(0.6f), Popup()]);
    }

    [Sheet("kit-effects")]
    static void Particles(Sheet sheet)
    {
        sheet.Grid(2, 640, 360);
        Screen(
            Tone.Night,
            () =>
                [
                    Kit.Effect(Effects.Sparkles).At(-500, 200),
                    Kit.Effect(Effects.Twinkles).At(500, 200),
                    Kit.Effect(Effects.Stars).At(0, 150),
                    Kit.Effect(Effects.Coins).At(-500, -250),
                    Kit.Effect(Effects.Hearts).At(500, -250),
                    Kit.Effect(Effects.Confetti).At(0, -250),
                ]
        );
        // The steps add up, since the same screen keeps running: the pictures fall after 6, 14, 26
        // and 50 frames.
        foreach (var frames in new[] { 6, 8, 12, 24 })
        {
            sheet.World.Step(frames);
            sheet.AddScreen($"{Time.Now:0.0} s");
        }
    }

    [Sheet("kit-text")]
    static void Writing(Sheet sheet)
    {
        // Each line tries something else of the text drawing: markup tags, German umlauts,
        // Cyrillic, Japanese, Korean with Chinese, and flags with emoji.
        string[] samples =
        [
            "Win <color=#f23c8f>three stars</color> to <b>dance</b> on the <i>big</i> stage!",
            "Herzlichen Glückwunsch zur Tanzweltmeisterschaft!",
            "Собери три звезды, чтобы выйти на сцену!",
            "スターを3つ集めて、大きなステージで踊ろう！",
            "별 세 개를 모아 무대에서 춤을 춰요! 收集三颗星星",
            "🇺🇸 🇧🇷 🇯🇵 🇩🇪 😀 💖 ❤️ 🎉",
        ];
        Show(sheet.Grid(1, 1280, 720), "Text", Tone.Night, () => [Kit.Column(6, [.. samples.Select(Sample)])]);

        // Puts the same text into three pieces of different width and style, so that wrapping and
        // fitting can be compared side by side.
        static SceneObject Sample(string text) =>
            Kit.Row(
                12,
                Kit.Panel(460, 118, Kit.Label(text).Fill(24, 24, 14, 22)),
                Kit.Pill(text, width: 340),
                Kit.Caption(text).Size(460, 100)
            );
    }

    /// <summary>
    /// The pieces are made inside the template's builder, which is why callers pass a function and
    /// not a finished array. The wash comes first so that it lies behind them. Whoever calls this
    /// owns the instance it returns.
    /// </summary>
    static SceneObject Screen(Tone ground, Func<SceneObject[]> pieces) =>
        new Template(() => Kit.Screen([Kit.Picture(Art.Wash(ground)).Fill(), .. pieces()])).Instantiate();

    static void Show(Sheet sheet, string caption, Tone ground, Func<SceneObject[]> pieces)
    {
        var screen = Screen(ground, pieces);
        // Two frames run before the picture, so that the pieces have been updated when it is
        // taken.
        sheet.World.Step(2);
        sheet.AddScreen(caption);
        // Destroyed at once, so that this screen can't show up in the next picture.
        screen.DestroyNow();
    }

    /// <summary>Every piece at once, on a screen as narrow as 4:3.</summary>
    internal static SceneObject[] Activity() => Activity("Pick a look that makes you shine!", "Later", "Dance!");

    /// <summary>
    /// The out variables hand back the parts inside a piece, and the Do chained to that piece fills
    /// them in. A bar's fill and its text are set separately and must be kept in agreement, as 0.65
    /// is with "65/100". The list shows twelve glyphs from the 25th on; with fewer glyphs it gets
    /// shorter and nothing throws.
    /// </summary>
    internal static SceneObject[] Activity(string line, string later, string dance) =>
        [
            Kit.Round(Glyph.Home).At(Anchor.TopLeft, 68, -66),
            Kit.StarBar(out var score, out var counter)
                .At(Anchor.TopLeft, 360, -66)
                .Do(_ => (score.FillAmount, counter.Value) = (0.65f, "65/100")),
            Kit.Counter(Art.Coin, out var gold).At(Anchor.TopLeft, 120, -330).Do(_ => gold.Value = "1250"),
            Kit.Pill("", Glyph.Video, Tone.Teal, 180).At(Anchor.TopLeft, 470, -330),
            Kit.Round(Glyph.Check, Tone.Teal, 116).At(Anchor.BottomLeft, 78, 76),
            Kit.Column(8, [.. new[] { Glyph.Lips, Glyph.Eye, Glyph.Dress, Glyph.Heart, Glyph.Music }.Select(Tab)])
                .At(Anchor.Right, -378, 80),
            Kit.SidePanel(318, Kit.List(out var items, 130, 150, columns: 2).Fill(16, 16, 22, 28))
                .Do(_ => items.SceneObject.Holding(Glyphs.Skip(24).Take(12).Select(Item))),
            Kit.Bubble(380, 130).At(Anchor.TopLeft, 210, -190).Holding(Kit.Label(line).Fill(28)),
            Kit.Bubble(150, 130, Kit.Tail.Left, Tone.Teal)
                .At(Anchor.TopLeft, 510, -190)
                .Holding(Kit.Icon(Art.Jewel(Glyph.Trophy, Tone.Gold), 96).At(0, 4)),
            Kit.Portrait(out var face).At(Anchor.TopLeft, 290, -330).Do(_ => face.Sprite = Art.Wash(Tone.Teal)),
            Kit.Row(
                    10,
                    [
                        .. new[]
                        {
                            Art.Star,
                            Art.EmptyStar,
                            Art.Heart,
                            Art.Coin,
                            Art.Medal(1),
                            Art.Medal(2),
                            Art.Medal(3),
                        }.Select(icon => Kit.Icon(icon, 60)),
                        Kit.Tile(Tone.Teal, 76),
                    ]
                )
                .At(Anchor.Left, 300, -50),
            Kit.Row(
                    16,
                    Kit.Field(out var name, 280),
                    Kit.Tick(out var tick),
                    Kit.Bar(out var skill, 190, 40, Tone.Pink)
                )
                .At(Anchor.Left, 305, -150)
                .Do(_ => (name.Value, tick.IsOn, skill.FillAmount) = ("Ava", true, 0.4f)),
            Kit.Row(12, Kit.Pill(later, tone: Tone.Violet, width: 190), Kit.Pill(dance, Glyph.Dancer, width: 280))
                .At(Anchor.BottomLeft, 410, 76),
            Kit.GuideHand().At(Anchor.Right, -370, -130),
        ];

    /// <summary>
    /// Both looks of the tab exist at once and exactly one is active: the selected one for the
    /// first tab, the normal one for the others.
    /// </summary>
    static SceneObject Tab(Glyph glyph, int index) =>
        Kit.Tab(glyph, out var normal, out var selected)
            .Do(_ => selected.SetActive(index == 0))
            .Do(_ => normal.SetActive(index != 0));

    /// <summary>
    /// Shows the states a cell can have by its place in the list: the first is chosen, and the
    /// third to sixth carry one badge each.
    /// </summary>
    static SceneObject Item(Glyph glyph, int index)
    {
        var cell = Kit.Cell(out var icon, out var chosen);
        icon.Sprite = Art.Jewel(glyph, Roles[index % 3]);
        chosen.SetActive(index == 0);
        Func<SceneObject>[] badges = [Kit.GetFreeBadge, Kit.LockBadge, Kit.LevelBadge, Kit.PriceBadge];
        // Index 2 skips none and takes the free badge, 3 the lock, 4 the level and 5 the price;
        // from 6 on, nothing is left to take. Below 2 the skip count is zero or negative and skips
        // nothing, so Take has to be 0 there.
        return cell.Holding(badges.Skip(index - 2).Take(index < 2 ? 0 : 1).Select(badge => badge()));
    }

    static SceneObject Popup() =>
        Kit.Window(640, 520)
            .Holding(
                Kit.Shine(330).At(0, 60),
                Kit.Icon(Art.Star, 170).At(0, 70),
                Kit.Ribbon("Well done!"),
                Kit.Heading("You won a star").At(0, -45),
                Kit.StarBar(out var fill, out var counter)
                    .At(20, -120)
                    .Do(_ => (fill.FillAmount, counter.Value) = (1 / 3f, "1/3")),
                Kit.Pill("", Glyph.Check, Tone.Teal, 200).At(Anchor.Bottom, y: 30),
                Kit.Round(Glyph.Close, Tone.Pink, 84).At(Anchor.TopRight, -34, -30)
            );
}
