using Content.Modelling;
using Engine.Rendering;
using static Content.Markup;

namespace Content.Activities.Gym;

// The paint of the walls and the floor, in centimetres, y down.
static partial class GymHall
{
    static readonly string[] Flags = ["#ff7cb8", "#4fd6e0", "#b392ff", "#ffcf40"];

    // The clock on the back wall: its middle and radius. It hangs just above the dado's trim, so that as the camera
    // circles her spin its top passes below the score bar's end.
    static readonly Vector2 ClockAt = new(540, 287);
    const float ClockRadius = 23;

    /// <summary>The middle of the clock on the back wall, in metres, and its radius.</summary>
    public static (Vector3 Middle, float Radius) ClockPlace() =>
        (new(SideX - ClockAt.X / 100, WallHeight - ClockAt.Y / 100, BackZ), ClockRadius / 100);

    [AssetTable]
    static void Register(AssetCatalog catalog) =>
        catalog
            .Add(Paints + "back", () => Room.Texture(Draw(1080, 420, Back()), 1.5f))
            .Add(
                Paints + "bars-side",
                () => Room.Texture(Draw(1300, 420, Side(windows: [820, 1060], pennants: true)), 1.1f)
            )
            .Add(
                Paints + "window-side",
                () => Room.Texture(Draw(1300, 420, Side(windows: [240, 480, 720], pennants: false)), 1.1f)
            )
            .Add(Paints + "floor", () => Room.Texture(Draw(1300, 1300, Floor()), 1f));

    /// <summary>The plaster, a wooden dado with a violet trim, and a skirting.</summary>
    static string Plaster(float width) =>
        Gradient("wall", new Tone("#fff6e6", "#ffe1ee", ""), 0, 330)
        + Filled($"M0 0H{width}V420H0Z", "url(#wall)")
        + string.Concat(
            Enumerable
                .Range(0, (int)(width / 60) + 1)
                .Select(i => Filled($"M{i * 60 + 24} 0h12v320h-12Z", "#fff", 0.35f))
        )
        + Filled($"M0 318H{width}V420H0Z", "#f4c27e")
        + string.Concat(
            Enumerable.Range(0, (int)(width / 45) + 1).Select(i => Filled($"M{i * 45} 322h2v86h-2Z", "#d9964f", 0.6f))
        )
        + Filled($"M0 312H{width}v10H0Z", "#b392ff")
        + Filled($"M0 408H{width}V420H0Z", "#8a5fe0");

    static string Back() =>
        Plaster(1080)
        + string.Concat(new[] { 150f, 400, 680, 930 }.Select(x => Window(x, 48, 170, 250)))
        + Garland(1080, 150)
        + Clock(ClockAt.X, ClockAt.Y, ClockRadius)
        + Filled(StarPath(275, 246, 30, 14), "#ffcf40", 0.9f)
        + Filled(StarPath(805, 246, 30, 14), "#ff93c6", 0.9f);

    static string Side(float[] windows, bool pennants) =>
        Plaster(1300)
        + string.Concat(windows.Select(x => Window(x, 48, 170, 250)))
        + (pennants ? Garland(1300, 30) : "");

    /// <summary>A tall window with sky, clouds and a glint, in a white frame with a sill.</summary>
    static string Window(float middle, float top, float width, float height)
    {
        var (x, id) = (middle - width / 2, $"sky{(int)middle}");
        var pane = Box(x, top, width, height, 16);
        return $"<linearGradient id='{id}' gradientUnits='userSpaceOnUse' x1='0' y1='{top}' x2='0' y2='{top + height}'>"
            + "<stop stop-color='#5ec4fa'/><stop offset='.7' stop-color='#bdeeff'/><stop offset='1' stop-color='#fff4d6'/></linearGradient>"
            + Filled(Box(x - 12, top - 10, width + 24, height + 22, 22), Tone.Shadow, 0.12f)
            + Filled(pane, $"url(#{id})")
            + Filled(
                Oval(x + 50, top + 70, 34, 11) + Circle(x + 44, top + 62, 14) + Circle(x + 62, top + 64, 10),
                "#fff",
                0.95f
            )
            + Filled(Oval(x + 120, top + 140, 28, 9) + Circle(x + 116, top + 134, 11), "#fff", 0.85f)
            + Filled(Circle(x + 40, top + height - 10, 40) + Circle(x + 120, top + height - 4, 46), "#8fe0a8")
            + Filled($"M{x + 20} {top + 10}L{x + 70} {top + 10}L{x + 20} {top + 100}Z", "#fff", 0.25f)
            + Stroked(pane, "#fff", 10)
            + Stroked($"M{middle} {top}V{top + height}M{x} {top + height * 0.42f}H{x + width}", "#fff", 7)
            + Filled(Box(x - 16, top + height + 2, width + 32, 14, 6), "#fff")
            + Filled(Box(x - 16, top + height + 12, width + 32, 5, 2), Tone.Shadow, 0.15f);
    }

    /// <summary>A string of pennants in the four colours, sagging between pins.</summary>
    static string Garland(float width, float top)
    {
        var flags = new System.Text.StringBuilder();
        const float span = 270;
        for (var start = 0f; start < width; start += span)
        {
            flags.Append(Stroked($"M{start} {top}Q{start + span / 2} {top + 46} {start + span} {top}", "#fff", 2.5f));
            for (var i = 0; i < 8; i++)
            {
                var t = (i + 0.5f) / 8;
                var (x, y) = (start + span * t, top + 46 * 2 * t * (1 - t));
                flags.Append(Filled($"M{x - 13} {y}L{x + 13} {y}L{x} {y + 34}Z", Flags[(i + (int)(start / span)) % 4]));
                flags.Append(Filled($"M{x - 13} {y}L{x - 4} {y}L{x - 1} {y + 24}Z", "#fff", 0.3f));
            }
        }
        return flags.ToString();
    }

    /// <summary>
    /// A clock between the middle windows, small and low enough that the readouts, which close up along the top of the
    /// screen while the coach talks, pass above it.
    /// </summary>
    static string Clock(float x, float y, float radius) =>
        $"<g transform='translate({x} {y}) scale({radius / 50})'>"
        + Filled(Circle(0, 6, 50), Tone.Shadow, 0.18f)
        + Filled(Circle(0, 0, 50), "#ff7cb8")
        + Filled(Circle(0, 0, 41), "#fff")
        + string.Concat(
            Enumerable.Range(0, 12).Select(h => Fitted(Filled("M48 14h4v9h-4Z", "#7a45e6"), 0, 0, 82, h * 30))
        )
        + Stroked("M0 0L16 -14M0 0L0 -30", "#4b22a8", 5)
        + Filled(Circle(0, 0, 5), "#ffcf40")
        + "</g>";

    /// <summary>Honey planks running from the wall, with painted rings about her mat and a lane line.</summary>
    static string Floor()
    {
        var planks = string.Concat(
            Enumerable
                .Range(0, 66)
                .Select(i =>
                    Filled(
                        $"M{i * 20} 0h20v1300h-20Z",
                        i % 3 == 0 ? "#f1bb72"
                            : i % 3 == 1 ? "#f6c785"
                            : "#ecb066"
                    )
                    + Filled($"M{i * 20} {i * 137 % 1300}h20v2h-20Z", "#c98a45", 0.5f)
                    + Filled($"M{i * 20} 0h1.2v1300h-1.2Z", "#c98a45", 0.45f)
                )
        );
        const float cx = 650,
            cy = 620;
        return planks
            + Stroked(Circle(cx, cy, 170), "#fff", 7)
            + Stroked(Circle(cx, cy, 330), "#ff7cb8", 7)
            + Stroked(Circle(cx, cy, 490), "#4fd6e0", 7)
            + Stroked($"M0 {cy + 560}H1300M0 {cy + 860}H1300", "#b392ff", 8)
            + "<radialGradient id='sun' gradientUnits='userSpaceOnUse' cx='650' cy='350' r='760'><stop stop-color='#fff7d6' stop-opacity='.35'/><stop offset='1' stop-color='#8a4fd0' stop-opacity='.28'/></radialGradient>"
            + Filled("M0 0H1300V1300H0Z", "url(#sun)");
    }
}
