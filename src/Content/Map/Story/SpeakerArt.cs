using static Content.Markup;

namespace Content.Map.Story;

/// <summary>What sets a speaker off from the scene behind.</summary>
public static class SpeakerArt
{
    /// <summary>The radius of the halo's disc, without its shadow, at that size.</summary>
    public static float HaloReach(float size = 470) => 214 * size / 470;

    /// <summary>A round spotlight with a slowly turning burst in it, and stars on its rim.</summary>
    public static SceneObject Halo(Tone tone, float size = 470) =>
        Kit.Group(
                "Halo",
                Kit.Picture(
                    Draw(
                        470,
                        470,
                        DropShadow(Filled(Circle(235, 235, 214), Tone.Shadow), 4, 7)
                            + Gradient("fill", tone, 30, 440)
                            + Stroked(Circle(235, 235, 208), "#fff", 12, "url(#fill)")
                            + $"<g stroke-dasharray='0 26'>{Stroked(Circle(235, 235, 188), "#fffbe0", 8)}</g>"
                    )
                ),
                Kit.Shine(400).Tinted(Color.White),
                Kit.Icon(Art.Star, 70).At(-150, 150).Swaying(12),
                Kit.Icon(Art.Star, 50).At(166, 128).Swaying(-14, 1.9f)
            )
            .Scaled(size / 470);
}
