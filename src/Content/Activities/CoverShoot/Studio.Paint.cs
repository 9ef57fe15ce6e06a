using Engine.UI;
using static Content.Markup;

namespace Content.Activities.CoverShoot;

// The studio's painted surfaces, drawn in centimetres.
static partial class Studio
{
    /// <summary>A pink wall lit by a tall window on the left, with a dado rail, framed prints and a star lamp.</summary>
    static Sprite WallPaint =>
        field ??= Draw(
            900,
            440,
            """
            <defs><linearGradient id='wall' x2='0' y2='1'><stop stop-color='#ffe9f4'/><stop offset='1' stop-color='#f3dcff'/></linearGradient>
            <linearGradient id='sky' x2='0' y2='1'><stop stop-color='#bfe9ff'/><stop offset='1' stop-color='#eafaff'/></linearGradient>
            <linearGradient id='beam' x1='0' y1='0' x2='1' y2='1'><stop stop-color='#fffbe6' stop-opacity='.75'/><stop offset='1' stop-color='#fffbe6' stop-opacity='0'/></linearGradient>
            <radialGradient id='pool' cx='.5' cy='.5' r='.5'><stop stop-color='#fff7d6' stop-opacity='.8'/><stop offset='1' stop-color='#fff7d6' stop-opacity='0'/></radialGradient></defs>
            <rect width='900' height='440' fill='url(#wall)'/>
            """
                + string.Concat(
                    Enumerable.Range(0, 31).Select(i => Filled($"M{i * 30 + 4} 0h14v350h-14z", "#ffffff", 0.22f))
                )
                + Filled("M0 350h900v90H0z", "#ffffff")
                + Filled("M0 350h900v8H0z", "#f7b6d8")
                + Filled("M0 432h900v8H0z", "#e2c4f5")
                + string.Concat(
                    Enumerable.Range(0, 15).Select(i => Stroked(Box(i * 60 + 8, 368, 44, 52, 6), "#f6d2ea", 3))
                )
                // The window, and the daylight that falls from it across the wall.
                + Filled("M60 320V120Q60 40 160 40Q260 40 260 120V320Z", "#ffffff")
                + Filled("M74 310V124Q74 56 160 56Q246 56 246 124V310Z", "url(#sky)")
                + Filled(Oval(120, 140, 34, 14) + Oval(200, 112, 40, 16) + Oval(178, 126, 26, 12), "#ffffff", 0.9f)
                + Stroked("M160 56V310M74 190H246M74 250H246", "#ffffff", 8)
                + Filled("M246 70L620 440H300L246 310Z", "url(#beam)")
                + Filled("M50 318h220v14H50z", "#ffffff")
                + Filled("M40 330h240v10H40z", "#f7b6d8")
                // Prints of earlier covers, drawn in shapes.
                + Print(600, 90, "#ffd1e8", StarPath(640, 140, 24, 11))
                + Print(
                    700,
                    70,
                    "#d8f4ff",
                    "M740 160c-20-14-30-28-18-40c8-8 18-4 18 6c0-10 10-14 18-6c12 12 2 26-18 40z"
                )
                + Print(800, 100, "#fff1b8", "M818 164l10-30l12 14l12-22l12 22l12-14l10 30z")
                // A round star lamp on the wall.
                + Filled(Circle(470, 80, 60), "url(#pool)")
                + Filled(Circle(470, 80, 26), "#fff6c8")
                + Filled(StarPath(470, 80, 20, 9), "#ffcf40")
                + Filled("M0 0h900v6H0z", "#ffffff", 0.7f)
        );

    /// <summary>Pale wooden planks, the cables from the lamps taped down with pink tape, and a rug.</summary>
    static Sprite FloorPaint =>
        field ??= Draw(
            900,
            750,
            """
            <defs><radialGradient id='light' cx='.5' cy='.35' r='.6'><stop stop-color='#fff7ea' stop-opacity='.9'/><stop offset='1' stop-color='#fff7ea' stop-opacity='0'/></radialGradient></defs>
            <rect width='900' height='750' fill='#f1cfae'/>
            """
                + string.Concat(
                    Enumerable
                        .Range(0, 30)
                        .Select(i =>
                            Filled(
                                $"M{i * 30} 0h28v750h-28z",
                                i % 3 == 0 ? "#f6d9bb"
                                    : i % 3 == 1 ? "#ecc6a2"
                                    : "#f3d3b2"
                            )
                        )
                )
                + string.Concat(
                    Enumerable.Range(0, 30).Select(i => Stroked($"M{i * 30 + 29} {i * 97 % 300} v40", "#dcae86", 2))
                )
                + Filled("M0 0h900v750H0z", "url(#light)")
                + Filled(Oval(450, 360, 240, 150), "#ffd6ea", 0.75f)
                + Stroked(Oval(450, 360, 224, 138), "#ffffff", 6)
                // From the feet of the lamps round the rug and off to the front, where the camera sees them.
                + Stroked("M280 225C220 300 200 380 230 450C260 520 200 580 130 640", "#5e4f93", 5)
                + Stroked("M615 225C690 300 700 390 660 460C630 520 690 580 770 640", "#5e4f93", 5)
                + Stroked("M320 150C300 200 290 240 282 262", "#5e4f93", 4)
                + Tape(214, 370, 70)
                + Tape(236, 470, 110)
                + Tape(178, 600, 40)
                + Tape(694, 380, 100)
                + Tape(650, 480, 60)
                + Tape(722, 604, -40)
        );

    /// <summary>
    /// The pastel paper before a cover is chosen, in centimetres along the sweep from the roller down: soft clouds at
    /// the foot of its upright part, where she stands before it, dots and stars above them, and the bend and the floor
    /// in front of her fading to lilac.
    /// </summary>
    static Sprite PastelPaint =>
        field ??= Draw(
            SweepWidth * 100,
            SweepLength * 100,
            $"""
            <defs><linearGradient id='pastel' x2='0' y2='1'><stop stop-color='#ffd9ec'/><stop offset='.45' stop-color='#ecd0f6'/><stop offset='1' stop-color='#dcc8ff'/></linearGradient></defs>
            <rect width='{SweepWidth * 100}' height='{SweepLength * 100}' fill='url(#pastel)'/>
            """
                + Filled(
                    Oval(30, 232, 70, 30) + Oval(110, 248, 80, 32) + Oval(200, 236, 70, 30) + Oval(250, 250, 40, 24),
                    "#ffffff",
                    0.55f
                )
                + string.Concat(
                    Enumerable
                        .Range(0, 34)
                        .Select(i =>
                            Filled(Circle(12 + i * 37 % 228, 40 + i * 23 % 170, 2.5f + i % 3 * 1.2f), "#ffffff", 0.5f)
                        )
                )
                + Filled(
                    StarPath(45, 115, 14, 6) + StarPath(200, 140, 11, 5) + StarPath(125, 95, 8, 3.6f),
                    "#fff4b8",
                    0.9f
                )
                + Filled(SparklePath(170, 170, 12) + SparklePath(70, 175, 9), "#ffffff", 0.8f)
        );

    static string Print(float x, float y, string paper, string picture) =>
        DropShadow(Filled(Box(x, y, 80, 100, 4), "#7a4fb0"), 4, 3)
        + Filled(Box(x, y, 80, 100, 4), "#ffffff")
        + Filled(Box(x + 8, y + 8, 64, 84, 2), paper)
        + Filled(picture, "#ff7cb8", 0.85f);

    static string Tape(float x, float y, float degrees) =>
        $"<g transform='rotate({degrees} {x} {y})'>{Filled(Box(x - 22, y - 8, 44, 16, 2), "#ff9ccb", 0.9f)}</g>";
}
