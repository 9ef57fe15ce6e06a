using Engine.UI;
using static Content.Markup;

namespace Content.Activities.Spa;

/// <summary>The spa's tools, drawn in a square of 100 (y down), each with a darker line of its own colour.</summary>
static class SpaArt
{
    const string Line = "#8a3a86";

    /// <summary>A tool on the soft violet shadow that it casts in the panel.</summary>
    public static Sprite Tool(string drawing, float size) =>
        Markup.Draw(size, size, Fitted(drawing, size / 2, size / 2, size));

    public static Sprite Shadow(float width, float height) =>
        Markup.Draw(
            width,
            height,
            "<filter id='soft'><feGaussianBlur stdDeviation='5'/></filter>"
                // The opacity goes on the blurred group: on a shape inside a filter it is lost.
                + $"<g opacity='.2' filter='url(#soft)'>{Filled(Oval(width / 2, height / 2, width / 2 - 10, height / 2 - 8), Tone.Shadow)}</g>"
        );

    static string Grad(string id, string top, string bottom, float x2 = 0, float y2 = 1) =>
        $"<linearGradient id='{id}' x1='0' y1='0' x2='{x2}' y2='{y2}'><stop stop-color='{top}'/><stop offset='1' stop-color='{bottom}'/></linearGradient>";

    static string Shine(string path, float opacity = 0.7f) =>
        Stroked(path, "#fff", 3.2f).Replace("/>", $" opacity='{opacity}'/>");

    /// <summary>A pump bottle of foaming cleanser, with foam at its nozzle.</summary>
    public static string Cleanser =>
        Grad("cl_b", "#bff3ff", "#5fc6e8")
        + Grad("cl_c", "#ffb3d6", "#f25a9f")
        + Stroked(Box(30, 38, 40, 56, 13), Line, 4, "url(#cl_b)")
        + Filled(Box(34, 58, 32, 22, 6), "#fff", 0.85f)
        + Stroked(Circle(50, 69, 6), "#ff7ab6", 2.5f)
        + Stroked(Box(38, 24, 24, 16, 4), Line, 4, "url(#cl_c)")
        + Stroked("M44 24V14H70V20H52V24", Line, 4, "url(#cl_c)")
        + Stroked(Circle(76, 13, 6), "#c9e9ff", 2, "#fff")
        + Stroked(Circle(84, 22, 4), "#c9e9ff", 2, "#fff")
        + Stroked(Circle(72, 4, 3.4f), "#c9e9ff", 2, "#fff")
        + Shine("M36 48V84");

    /// <summary>A pot of mint mask with a flat brush resting in it.</summary>
    public static string MaskPot =>
        Grad("mk_p", "#ffffff", "#d9c4ff")
        + Grad("mk_h", "#ffd27a", "#e8902a")
        + Stroked("M62 8L74 14L54 62L46 58Z", Line, 3.6f, "url(#mk_h)")
        + Stroked("M46 58L54 62L50 72L40 68Z", Line, 3.6f, "#fff")
        + Stroked("M40 68L50 72Q46 80 38 78Q36 72 40 68Z", Line, 3.2f, "#8fe6bd")
        + Stroked("M16 60H84V72Q84 94 50 94Q16 94 16 72Z", Line, 4, "url(#mk_p)")
        + Stroked(Oval(50, 60, 34, 9), Line, 4, "#8fe6bd")
        + Filled(Oval(44, 58, 14, 3.5f), "#d2fbe6")
        + Shine("M24 70Q26 84 38 88");

    /// <summary>A flat brush with mint mask on its bristles.</summary>
    public static string MaskBrush =>
        Grad("mb_h", "#ffd27a", "#e8902a")
        + Stroked("M74 8L86 16L54 62L44 56Z", Line, 3.6f, "url(#mb_h)")
        + Stroked("M44 56L54 62L48 70L38 64Z", Line, 3.6f, "#f4f2ff")
        + Stroked("M38 64L48 70Q44 84 32 82Q30 72 38 64Z", Line, 3.2f, "#8fe6bd")
        + Filled("M37 70Q36 76 34 78", "#d2fbe6")
        + Shine("M76 14L50 54", 0.6f);

    /// <summary>A rounded silver wand.</summary>
    public static string Needle =>
        Grad("nd_w", "#ffffff", "#9aa4d8", 1, 0)
        + Stroked("M20 84L74 22", Line, 13, "none").Replace(Line, "#5d5a9c")
        + Stroked("M20 84L74 22", "url(#nd_w)", 8)
        + Stroked(Circle(77, 19, 7), "#5d5a9c", 3, "#e8ecff")
        + Stroked(Circle(17, 87, 8), Line, 3.4f, "#ff7ab6")
        + Shine("M24 76L66 28", 0.8f);

    /// <summary>A cotton bud.</summary>
    public static string Swab =>
        Stroked("M22 82L74 24", "#c59ae8", 7)
        + Stroked("M22 82L74 24", "#fff", 3.4f)
        + Stroked(Oval(78, 19, 11, 11), "#c9b4e6", 3, "#ffffff")
        + Stroked(Oval(18, 86, 11, 11), "#c9b4e6", 3, "#ffffff")
        + Filled(Oval(75, 16, 4, 3), "#f3ecff");

    /// <summary>A nose strip: a white wing shape with a pink middle.</summary>
    public static string NoseStrip =>
        Stroked("M8 36Q30 26 50 40Q70 26 92 36Q96 50 92 64Q70 74 50 60Q30 74 8 64Q4 50 8 36Z", Line, 4, "#fff")
        + Filled("M36 40Q50 50 64 40L64 60Q50 50 36 60Z", "#ffc2de")
        + Filled(Circle(22, 50, 3), "#ffd9ec")
        + Filled(Circle(78, 50, 3), "#ffd9ec");

    /// <summary>A small facial steamer with a round face.</summary>
    public static string Steamer(bool on) =>
        Grad("st_b", "#ffffff", "#b9a2f2")
        + Grad("st_f", on ? "#c6f7ff" : "#e9f7ff", on ? "#5fd0ea" : "#a6d9ea")
        + Stroked(Box(24, 70, 52, 24, 10), Line, 4, "url(#st_b)")
        + Stroked("M44 70V52H56V70", Line, 4, "#fff")
        + Stroked(Circle(50, 34, 26), Line, 4, "url(#st_b)")
        + Stroked(Circle(50, 34, 16), "#7a63c8", 3, "url(#st_f)")
        + Filled(Circle(44, 28, 4), "#fff", 0.9f)
        + Filled(Circle(38, 82, 4), on ? "#6ee3a0" : "#ff7ab6");

    /// <summary>An eye roller: a little handle with a cool ball at its end.</summary>
    public static string Roller =>
        Grad("rl_h", "#ffb3d6", "#e0559c")
        + Stroked("M30 88L58 40", Line, 14)
        + Stroked("M30 88L58 40", "url(#rl_h)", 8)
        + Stroked(Box(52, 26, 18, 18, 5).Replace("Z", "Z"), Line, 3.6f, "#ffe08a")
        + Stroked(Circle(70, 20, 13), "#4a8ab8", 3.6f, "#d6f4ff")
        + Filled(Circle(66, 15, 4.5f), "#fff")
        + Shine("M34 80L52 49", 0.6f);

    /// <summary>A concealer stick with its cap off.</summary>
    public static string Concealer =>
        Grad("cc_t", "#f3d2b8", "#d9a888")
        + Grad("cc_b", "#c9a6ff", "#7a45e6")
        + Stroked("M36 34L44 14Q52 10 60 16L62 34Z", Line, 3.6f, "url(#cc_t)")
        + Stroked(Box(32, 32, 34, 12, 3), Line, 3.6f, "#ffd76a")
        + Stroked(Box(34, 44, 30, 48, 8), Line, 4, "url(#cc_b)")
        + Filled(Circle(49, 66, 6), "#fff", 0.8f)
        + Shine("M40 52V84");

    /// <summary>A round perfume bottle with a puffer.</summary>
    public static string Perfume =>
        Grad("pf_g", "#ffd1ea", "#f070b8")
        + Stroked(Circle(50, 64, 28), Line, 4, "url(#pf_g)")
        + Filled(Circle(50, 64, 18), "#fff", 0.35f)
        + Stroked(Box(42, 26, 16, 12, 3), Line, 3.6f, "#ffd76a")
        + Stroked("M58 30H74", Line, 4)
        + Stroked(Circle(82, 30, 9), Line, 3.6f, "#b392ff")
        + Filled(Circle(80, 27, 2.6f), "#fff")
        + Filled("M50 54L53 61L60 62L55 67L56 74L50 70L44 74L45 67L40 62L47 61Z", "#fff")
        + Shine("M32 56Q30 70 38 80");

    /// <summary>A slice of cucumber.</summary>
    public static string Cucumber =>
        Stroked(Circle(50, 50, 44), "#2f8a4a", 4, "#4cb86a")
        + Filled(Circle(50, 50, 37), "#d8f7b8")
        + Filled(Circle(50, 50, 28), "#eaffd0")
        + string.Concat(
            Enumerable
                .Range(0, 8)
                .Select(i =>
                {
                    var (sin, cos) = float.SinCosPi(i / 4f);
                    return Filled(Oval(50 + 17 * sin, 50 + 17 * cos, 3.4f, 3.4f), "#b9e58c");
                })
        );

    /// <summary>A tray of white porcelain with a pink rim.</summary>
    public static string Tray(float width) =>
        Filled(Box(8, 18, width - 16, 70, 30), Tone.Shadow, 0.18f)
        + Stroked(Box(4, 10, width - 8, 70, 30), "#d8589c", 5, "#ffd9ec")
        + Stroked(Box(14, 18, width - 28, 54, 22), "#fff", 4, "#fff6fb")
        + Stroked(Box(24, 26, width - 48, 38, 14), "#b392ff", 2.5f, "#e9ddff")
        + Stroked($"M30 44H{width - 30}", "#ffffff", 3)
        + Filled(Oval(width / 2, 22, width * 0.3f, 3.5f), "#fff", 0.9f);

    /// <summary>A round gauge that fills clockwise; its rim is drawn over the fill.</summary>
    public static string RingFill =>
        Stroked(Circle(50, 50, 40), "#ff5ca8", 10) + Stroked(Circle(50, 50, 42), "#ffb3d6", 3);

    public static string RingRim =>
        Stroked(Circle(50, 50, 46), "#fff", 3)
        + Stroked(Circle(50, 50, 34), "#fff", 3)
        + Stroked(Circle(50, 50, 47.5f), "#c9a8ff", 1.5f);

    /// <summary>A bar that fills, in canvas units, and its rim.</summary>
    public static string BarFill(float width, float height) =>
        $"<linearGradient id='bf' x2='0' y2='1'><stop stop-color='#ffb3d6'/><stop offset='1' stop-color='#f23c8f'/></linearGradient>"
        + Filled(Box(3, 3, width - 6, height - 6, height / 2 - 3), "url(#bf)");

    public static string BarRim(float width, float height) =>
        Filled(Box(3, 3, width - 6, height - 6, height / 2 - 3), "#fff", 0.25f)
        + Stroked(Box(2, 2, width - 4, height - 4, height / 2 - 2), "#fff", 3.5f)
        + Stroked(Box(0.8f, 0.8f, width - 1.6f, height - 1.6f, height / 2), "#c9a8ff", 1.4f);

    /// <summary>A hint to pull: an arrow that curves towards her face.</summary>
    public static string Arrow =>
        Stroked("M86 60Q60 20 22 40", "#fff", 14)
        + Stroked("M86 60Q60 20 22 40", "#ff5ca8", 7)
        + Stroked("M30 24L18 42L38 50", "#fff", 14)
        + Stroked("M30 24L18 42L38 50", "#ff5ca8", 7);

    public static string Sparkle(string colour) => Filled(SparklePath(50, 50, 48), colour);
}
