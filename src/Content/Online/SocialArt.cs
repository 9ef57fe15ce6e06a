using Engine.UI;
using static Content.Markup;

namespace Content.Online;

/// <summary>The pictures of the social and event views that no glyph gives.</summary>
static class SocialArt
{
    const string Crescent = "M58 16A34 34 0 1 0 84 74A28 28 0 1 1 58 16Z";

    /// <summary>A calendar with a moon asleep on it: there is no event today.</summary>
    public static SceneObject QuietCalendar(float size = 220) =>
        Kit.Icon(Art.Jewel(Glyph.Calendar, Tone.Violet, size), size)
            .Named("QuietCalendar")
            .Holding(Kit.Icon(SleepingMoon(size * 0.5f), size * 0.5f).At(size * 0.02f, -size * 0.1f).Swaying());

    /// <summary>A gold crescent with a closed eye and a blush, and its "z z" drifting up.</summary>
    public static Sprite SleepingMoon(float size) =>
        Draw(
            size,
            size,
            Fitted(
                DropShadow(Stroked(Crescent, Tone.Shadow, 6, Tone.Shadow), 3, 1.6f)
                    + Gradient("moon", Tone.Gold, 16, 92)
                    + Stroked(Crescent, "#fff", 7, "url(#moon)")
                    + Stroked(Crescent, Tone.Gold.Line, 2.5f)
                    + Gloss(Oval(34, 34, 10, 16), 0.5f)
                    + Stroked("M34 58Q40 64 46 58", Tone.Gold.Line, 3.5f)
                    + Filled(Circle(44, 70, 5), Tone.Pink.Light, 0.85f)
                    + Stroked("M66 14H76L66 24H76M80 2H86L80 8H86", Tone.Violet.Deep, 3.5f),
                size / 2,
                size / 2,
                size
            )
        );
}
