/*
 * Paints the floor, the walls and the poster as vector markup, put together from strings and made
 * into sprites by Draw. A picture's x is 260 - 100 * the room's x on the floor and window wall,
 * since +x is on the player's left, and the floor's y counts from the window wall toward the
 * camera. What comes later in a string covers what came before. The floor and window wall depend
 * on the layout and are painted again when the screen changes shape; the side walls and poster do
 * not.
 */
using Engine.UI;
using static Content.Markup;

namespace Content.Map.Intro;

// The paint on the floor and walls, in centimetres as seen from inside the room.
static partial class Studio
{
    /// <summary>
    /// Shared with the furniture, which picks by fixed index up to 3, while the patterns here wrap
    /// at 4; so it needs at least four colours.
    /// </summary>
    static readonly string[] Candy = ["#ff7cb8", "#ffd84d", "#5fdbe8", "#a884ff"];

    static Sprite FloorArt(Layout layout)
    {
        string[] woods = ["#ffd9a8", "#fbcf9a", "#ffe0b5", "#f8c994"];
        // The joints shift by 47 from board to board, wrapping at 110: 0, 47, 94, 31. Pieces start
        // at -1 so that a shifted board still begins at the wall, and five of them reach at least
        // 440, past the floor's 400. The squared piece number makes neighbouring pieces of a board
        // differ in colour.
        var boards =
            from board in Enumerable.Range(0, 26)
            from piece in Enumerable.Range(-1, 5)
            select Stroked(
                Box(board * 20, piece * 110 + board * 47 % 110, 20, 110, 0),
                "#e8ad7c",
                0.6f,
                woods[(board * 3 + piece * piece + 4) % woods.Length]
            );
        // Takes the same middles and width as the windows on the wall, so the light lies below
        // them, slanting to the right.
        var sunlight = layout.Windows.Select(x =>
            Narrowed(x, layout.WindowWidth, Filled($"M{x - 38} 22h76l34 110h-84Z", "#fffbe8", 0.45f))
        );
        // The shadows follow the layout: speakers at x 2.12 and z -1.38 darken the floor around
        // (48, 46).
        var shade =
            "<linearGradient id='shade' x2='0' y2='1'><stop stop-color='#8a4fd0' stop-opacity='.4'/><stop offset='1' stop-color='#8a4fd0' stop-opacity='0'/></linearGradient>"
            + Filled("M0 0H520V50H0Z", "url(#shade)")
            + Filled(
                Shadow(layout.Speakers, 0, 4, 36 * layout.SpeakersScale, 28 * layout.SpeakersScale)
                    + Shadow(layout.Balloons, 11, -8, 56, 34),
                Tone.Shadow,
                0.16f
            );
        // The middle, 263, is x = -0.03 in the room, straight before the camera.
        var rug =
            Filled(Oval(263, 214, 142, 92), Tone.Shadow, 0.15f)
            + Stroked(Oval(263, 210, 138, 88), "#fff", 5, "#c7a4ff")
            + Stroked(Oval(263, 210, 120, 74), "#fff", 2, "#ffa9d4")
            + $"<g transform='translate(263 212) scale(1 1.1)'>{Stroked(StarPath(0, 0, 52, 26), "#fff", 4, "#ffe27a")}</g>";
        // The rug comes last: the sunlight reaches down to 132 and passes under the rug's far edge
        // at 122.
        return Draw(520, 400, string.Concat(boards) + string.Concat(sunlight) + shade + rug);
    }

    /// <summary>The shadow on the floor of what stands there, so far aside and forward of its foot.</summary>
    static string Shadow(Vector3 foot, float aside, float forward, float width, float depth) =>
        Oval(260 - 100 * foot.X + aside, 100 * (foot.Z - Back) + forward, width, depth);

    static Sprite WindowWallArt(Layout layout) =>
        Draw(
            520,
            240,
            Wallpaper(520)
                + string.Concat(layout.Windows.Select(x => Narrowed(x, layout.WindowWidth, Window(x))))
                + Bunting()
        );

    /// <summary>Drawn narrower about a line down the picture at x.</summary>
    static string Narrowed(float x, float width, string art) =>
        width >= 1 ? art : $"<g transform='translate({x} 0) scale({width} 1) translate({-x} 0)'>{art}</g>";

    static Sprite SideWallArt() => Draw(400, 240, Wallpaper(400) + Filled("M0 0H400V240H0Z", Tone.Shadow, 0.1f));

    /// <summary>
    /// The width should be a multiple of 40, as 520 and 400 are, for the stripes and panels to come
    /// out whole.
    /// </summary>
    static string Wallpaper(int width)
    {
        var stripes = Enumerable.Range(0, width / 20).Select(i => $"M{i * 20} 0h10v190h-10Z");
        var panels = Enumerable.Range(0, width / 40).Select(i => Box(i * 40 + 5, 196, 30, 29, 3));
        // The order hides the seams: the lower wall covers the stripes' ends, and the white rail
        // covers its top edge.
        return Gradient("wall", new Tone("#f0bdf5", "#ffd9ec", ""), 0, 150)
            + Filled($"M0 0H{width}V240H0Z", "url(#wall)")
            + Filled(string.Concat(stripes), "#fff", 0.25f)
            + Filled($"M0 188H{width}V240H0Z", "#c9a8ff")
            + Stroked(string.Concat(panels), "#ae86f2", 1, "#d6bbff")
            + Filled($"M0 185H{width}v5H0ZM0 231H{width}v9H0Z", "#fff");
    }

    /// <summary>An arch with the town behind it, between tied curtains.</summary>
    static string Window(float x)
    {
        var arch = $"M{x - 40} 176V88a40 40 0 0 1 80 0V176Z";
        // The heights and colours come from x, so windows differ but one at the same place is
        // drawn the same again. At x = 260 the first two tops are 142 + 5 and 142 + 12. A far
        // negative x would give a negative index into Candy.
        var roofs = Enumerable
            .Range(0, 5)
            .Select(i => (Left: x - 46 + i * 19, Top: 142 + (i * 7 + (int)x) % 17, Paint: Candy[(i + (int)x / 9) % 4]))
            .Select(house =>
                Filled($"M{house.Left} 180V{house.Top}l9-8l9 8V180Z", house.Paint, 0.6f)
                + Filled(Box(house.Left + 6, house.Top + 3, 6, 7, 2), "#fff")
            );
        // Drifts up to 14 to either side of the middle, again by x.
        var cloud = x + (int)x % 29 - 14;
        // The left curtain only; it is mirrored about x further down to make the right one.
        var curtain = $"M{x - 52} 44h24C{x - 28} 90 {x - 38} 116 {x - 45} 128Q{x - 38} 150 {x - 39} 180h-13Z";
        var curtains =
            Stroked(curtain, "#e8589f", 1, "#ff93c6")
            + Stroked($"M{x - 44} 46Q{x - 43} 96 {x - 48} 126M{x - 36} 46Q{x - 36} 96 {x - 46} 126", "#ffbadb", 1.6f)
            + Stroked($"M{x - 52} 129l8-1", "#ffd84d", 4);
        // The clip's name holds x because the windows share one picture and each needs its own
        // pane; the sky is the same for them and can share a name. The rod's 110 is the WindowSpan
        // that the layout allows for.
        return Gradient("sky", new Tone("#6fcdfb", "#e2faff", ""), 50, 165)
            + $"<clipPath id='pane{x}'><path d='{arch}'/></clipPath><g clip-path='url(#pane{x})'>"
            + Filled(arch, "url(#sky)")
            + Filled(Oval(cloud, 106, 17, 5) + Circle(cloud - 5, 101, 7) + Circle(cloud + 5, 102, 5), "#fff")
            + Filled(Oval(x + 10, 176, 70, 26), "#a5e8b4")
            + string.Concat(roofs)
            + "</g>"
            + Stroked(arch, "#d79be0", 7)
            + Stroked(arch, "#fff", 5)
            + Stroked($"M{x} 48V176M{x - 40} 88h80M{x - 40} 132h80", "#fff", 2)
            + curtains
            + $"<g transform='translate({2 * x} 0) scale(-1 1)'>{curtains}</g>"
            + Stroked($"M{x - 55} 44h110", "#ffc83d", 2.6f);
    }

    /// <summary>A star dancer, hung on the window wall.</summary>
    static Sprite PosterArt() =>
        Draw(
            50,
            66,
            Gradient("poster", new Tone("#ff7cc0", "#7a45e6", ""), 2, 64)
                + Filled("M0 0H50V66H0Z", "#fff")
                + Stroked(Box(2, 2, 46, 62, 3), "#fff", 3, "url(#poster)")
                + Filled(StarPath(25, 32, 21, 11), "#ffe27a")
                + Fitted(Glyph.Dancer.Silhouette("#fff"), 25, 36, 42)
        );

    /// <summary>
    /// Four swags of 130 fill the wall's 520. The cord's curve is 26 + 68t(1 - t) high at the share
    /// t of its width, and the flags use the same formula to hang on it. Their turn, from 27 to -27
    /// degrees, follows its slope; change the curve and both must change.
    /// </summary>
    static string Bunting() =>
        string.Concat(
            from swag in Enumerable.Range(0, 4)
            select Stroked($"M{swag * 130} 26q65 34 130 0", "#fff", 1)
                + string.Concat(
                    from flag in Enumerable.Range(0, 8)
                    let along = (flag + 0.5f) / 8
                    select Fitted(
                        Stroked("M10 50H90L50 150Z", "#fff", 6, Candy[flag % 4]),
                        (swag + along) * 130,
                        26 + 68 * along * (1 - along),
                        15,
                        27 - 54 * along
                    )
                )
        );
}
