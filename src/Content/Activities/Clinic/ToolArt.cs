/*
 * Draws the clinic's tools as vector markup, each from a few path strings. Picture chooses the
 * drawing for a tool, and Icon turns that markup into a sprite. Later pieces paint over earlier
 * ones, so each drawing goes from shadow to body to details and shine, and reordering the pieces
 * hides some of them. Coordinates are absolute within the box, so moving one part means moving
 * those that touch it.
 */
using Engine.UI;
using Game.Activities.Clinic;
using static Content.Markup;

namespace Content.Activities.Clinic;

/// <summary>The tools as the trays show them and as they are held, drawn in a box of 120.</summary>
static class ToolArt
{
    const float Size = 120;

    static readonly Tone Mint = new("#bff7e4", "#4fd6b0", "#1f8f73");
    static readonly Tone Sky = new("#d9f1ff", "#7cc4ff", "#3a7fd0");
    /// <summary>
    /// Only its Deep shade is used, for the thermometer's column and the scanner's mark.
    /// </summary>
    static readonly Tone Cherry = new("#ff9db0", "#f0436a", "#a8173d");

    static string Shade(string path) => DropShadow(Filled(path, Tone.Shadow), 3, 2);

    /// <summary>
    /// The gradient is defined under the id that the fill then names, so ids must differ within a
    /// drawing. Top and bottom should match the path's own extent: the stethoscope's bell, at 76
    /// with radius 15, passes 61 and 91.
    /// </summary>
    static string Body(string id, string path, Tone tone, float top, float bottom) =>
        Gradient(id, tone, top, bottom) + Stroked(path, tone.Line, 4, $"url(#{id})");

    public static Sprite Icon(GameClinicItemId tool) => Draw(Size, Size, Picture(tool));

    /// <summary>
    /// The last arm takes any id not listed above it, so a new tool shows as the scanner until it
    /// has an arm of its own.
    /// </summary>
    public static string Picture(GameClinicItemId tool) =>
        tool switch
        {
            GameClinicItemId.Injector => Syringe(),
            GameClinicItemId.Thermometer => Thermometer(),
            GameClinicItemId.Stethoscope => Stethoscope(),
            GameClinicItemId.Pill => PillAndCup(),
            GameClinicItemId.Spray => Spray(),
            GameClinicItemId.Cotton => Cotton(),
            GameClinicItemId.IceBag => IceBag(),
            _ => Scanner(),
        };

    /// <summary>The barrel alone, which the held syringe fills with its liquid.</summary>
    public static string Syringe(bool filled = true)
    {
        // The barrel is shaded together with the needle's hub, so they cast one shadow. When
        // filled, the liquid goes down first and the barrel is outlined with no fill, to leave it
        // visible; when not, the barrel gets a see-through white and the space from 34 to 84
        // across stays empty.
        const string barrel = "M30 44H82Q90 44 90 52V68Q90 76 82 76H30Z";
        return Shade(barrel + "M90 56H112V64H90Z")
            + Stroked("M90 60H113", "#b8c4e0", 5)
            + Stroked("M96 60H113", "#eef3ff", 2)
            + (filled ? Gradient("dose", Tone.Pink, 48, 72) + Filled("M34 49H84V71H34Z", "url(#dose)") : "")
            + Stroked(barrel, Tone.Violet.Line, 4, filled ? "none" : "#ffffff66")
            + Stroked("M44 44V52M56 44V52M68 44V52", Tone.Violet.Line, 3)
            + Gloss("M34 47H84V54H34Z", 0.7f)
            + Body("plunger", "M8 50H20V70H8ZM20 56H32V64H20Z", Tone.Teal, 50, 70)
            + Filled(Circle(100, 40, 5) + Circle(24, 86, 4), "#fff", 0.9f);
    }

    static string Thermometer()
    {
        // The long arc makes the bulb, centred near 60, 94 with radius 16. The red circle sits
        // inside it, and the column starts at 84, below that circle's top at 82, so the two join
        // without a gap.
        const string tube = "M52 16Q60 8 68 16V80A16 16 0 1 1 52 80Z";
        return Shade(tube)
            + Stroked(tube, "#8f9bd6", 4, "#ffffff")
            + Stroked("M60 30V84", Cherry.Deep, 8)
            + Filled(Circle(60, 92, 10), Cherry.Deep)
            + Stroked("M68 30H76M68 44H74M68 58H76M68 72H74", "#8f9bd6", 3)
            + Gloss("M54 18H58V80H54Z", 0.8f);
    }

    static string Stethoscope()
    {
        // Open lines with nothing to fill, so the shadow is stroked too instead of coming from
        // Shade. A light stroke of 6 over a dark one of 10 leaves an outline of 2 on each side.
        const string tubes = "M30 18Q22 60 50 70Q78 60 70 18M50 70V88Q50 104 70 104Q88 104 88 88V80";
        return DropShadow(Stroked(tubes, Tone.Shadow, 9), 3, 2)
            + Stroked(tubes, Tone.Violet.Line, 10)
            + Stroked(tubes, Tone.Violet.Light, 6)
            + Filled(Circle(30, 18, 7) + Circle(70, 18, 7), "#9aa7e8")
            + Body("bell", Circle(88, 76, 15), new("#f4f8ff", "#aab6e6", "#6a76b8"), 61, 91)
            + Filled(Circle(88, 76, 7), Tone.Pink.Deep)
            + Filled(Circle(84, 70, 3), "#fff");
    }

    static string PillAndCup()
    {
        // The capsule spans 12 to 58, so its middle is 35. It is painted gold whole, then again in
        // pink clipped to start at 35, which colours the right half; the outline follows to cover
        // both.
        const string cup = "M62 46H104L98 106H68Z";
        return Shade(cup + Box(12, 58, 46, 26, 13))
            + Body("water", cup, Sky, 46, 106)
            + Filled("M66 60H100L97 102H69Z", "#ffffff", 0.35f)
            + Gloss("M68 50H74L72 100H70Z", 0.8f)
            + Filled(Box(12, 58, 46, 26, 13), Tone.Gold.Deep)
            + $"<clipPath id='half'><rect x='35' y='50' width='30' height='40'/></clipPath><g clip-path='url(#half)'>{Filled(Box(12, 58, 46, 26, 13), Tone.Pink.Deep)}</g>"
            + Stroked(Box(12, 58, 46, 26, 13), Tone.Pink.Line, 3.5f)
            + Gloss(Box(18, 61, 34, 8, 4), 0.8f);
    }

    static string Spray()
    {
        // The bottle's top and the head's foot meet at 40. The cross is centred on its label at
        // 60, 76.
        const string bottle = "M36 48Q36 40 44 40H76Q84 40 84 48V104Q84 110 78 110H42Q36 110 36 104Z";
        return Shade(bottle)
            + Body("bottle", bottle, Mint, 40, 110)
            + Body("head", "M46 18H70V40H46ZM70 22H86V30H70Z", Tone.Pink, 18, 40)
            + Filled(Box(44, 62, 32, 28, 8), "#ffffff", 0.9f)
            + Stroked("M60 68V84M52 76H68", Tone.Pink.Deep, 5)
            + Filled(Circle(98, 22, 4) + Circle(106, 14, 3) + Circle(108, 30, 3), Sky.Deep, 0.8f)
            + Gloss("M40 46H48V104H40Z", 0.6f);
    }

    static string Cotton()
    {
        // Each circle is outlined first and the white fill laid over them all, which hides the
        // lines where they overlap and leaves one cloudy edge.
        var puff = Circle(46, 66, 22) + Circle(66, 56, 24) + Circle(80, 74, 20) + Circle(58, 80, 20);
        return Shade(puff)
            + Stroked(puff, "#e3c8f4", 4)
            + Filled(puff, "#ffffff")
            + Filled(Circle(52, 60, 9) + Circle(72, 52, 7), "#fff7fb")
            + Filled(Circle(62, 70, 16), "#ffe1ef", 0.8f)
            + Filled(StarPath(62, 70, 9, 4), Tone.Pink.Light);
    }

    static string IceBag()
    {
        // The cap comes after the bag because it reaches down to 48 and covers the bag's curved
        // top.
        const string bag = "M30 50Q22 98 60 104Q98 98 90 50Q60 36 30 50Z";
        return Shade(bag)
            + Body("ice", bag, Sky, 40, 104)
            + Body("cap", Box(44, 26, 32, 22, 8), Tone.Pink, 26, 48)
            + Filled(Box(44, 62, 14, 14, 3) + Box(62, 70, 14, 14, 3) + Box(50, 82, 12, 12, 3), "#ffffff", 0.75f)
            + Filled(SparklePath(86, 40, 9) + SparklePath(26, 92, 6), "#ffffff")
            + Gloss("M34 54Q32 78 40 94L46 92Q40 76 42 56Z", 0.6f);
    }

    static string Scanner()
    {
        // The screen is inset 12 from this frame on each side, and the shine comes last so that it
        // lies over the picture as glass would.
        const string frame = "M14 24Q14 14 24 14H96Q106 14 106 24V96Q106 106 96 106H24Q14 106 14 96Z";
        return Shade(frame)
            + Body("frame", frame, Tone.Violet, 14, 106)
            + Filled(Box(26, 26, 68, 68, 8), "#2a3d8f")
            + Stroked("M44 42L54 52M52 60L66 74M66 74L74 64M48 48Q60 60 74 78", "#bff3ff", 7)
            + Filled(Circle(42, 40, 7) + Circle(76, 80, 7), "#e8fbff")
            + Stroked("M57 60L61 56L65 62", Cherry.Deep, 3)
            + Gloss(Box(26, 26, 68, 18, 8), 0.35f);
    }
}
