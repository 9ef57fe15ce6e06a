using Engine.UI;
using static Content.Markup;

namespace Content.Activities.CoverShoot;

/// <summary>The friendly photographer who runs the shoot: a beret, a striped top and her camera held up, smiling.</summary>
static class Photographer
{
    public const float Width = 260;
    public const float Height = 300;

    const string Skin = "#ffd9c2";
    const string SkinShade = "#f2b8a2";
    const string Hair = "#6a3a8c";
    const string HairShine = "#9a64c4";
    const string Ink = "#3b1f5c";

    public static Sprite Picture => field ??= Draw(Width, Height, Body + Head + CameraInHands);

    static string Body =>
        DropShadow(Filled("M30 300C30 230 70 206 130 206C190 206 230 230 230 300Z", Tone.Shadow), 4, 5)
        + Filled("M30 300C30 230 70 206 130 206C190 206 230 230 230 300Z", "#ffffff")
        + "<clipPath id='top'><path d='M30 300C30 230 70 206 130 206C190 206 230 230 230 300Z'/></clipPath>"
        + "<g clip-path='url(#top)'>"
        + string.Concat(
            Enumerable.Range(0, 5).Select(i => Filled($"M20 {226 + i * 16}H240V{234 + i * 16}H20Z", "#7cb6ff", 0.85f))
        )
        + "</g>"
        + Filled("M110 206L130 232L150 206Z", Skin)
        + Filled("M104 204Q130 224 156 204L152 196Q130 210 108 196Z", "#ff93c6");

    static string Head =>
        Filled("M62 120Q56 196 92 206Q80 170 82 130Z" + "M198 120Q204 196 168 206Q180 170 178 130Z", Hair)
        + Filled(Oval(130, 126, 66, 72), Skin)
        + Filled(Oval(68, 140, 7, 10) + Oval(192, 140, 7, 10), SkinShade)
        // Her fringe, swept to one side.
        + Filled("M64 120Q62 58 130 52Q196 56 198 122Q176 92 150 88Q140 104 104 100Q92 112 64 120Z", Hair)
        + Stroked("M118 66Q150 60 172 84", HairShine, 5)
        // The beret, with its stalk.
        + Filled("M58 76Q70 30 140 34Q206 40 204 76Q190 60 130 58Q78 58 58 76Z", "#f23c8f")
        + Filled(Circle(146, 30, 8), "#f23c8f")
        + Stroked("M80 62Q130 44 188 62", "#ff93c6", 5)
        // The face, drawn as the story's speakers are: big eyes with two glints, blush and a wide smile.
        + Filled(Oval(104, 136, 15, 18) + Oval(156, 136, 15, 18), "#ffffff")
        + Filled(Oval(105, 139, 12, 15) + Oval(155, 139, 12, 15), "#7a45e6")
        + Filled(Oval(105, 143, 7, 9) + Oval(155, 143, 7, 9), Ink)
        + Filled(Circle(100, 133, 4) + Circle(150, 133, 4) + Circle(109, 147, 2) + Circle(159, 147, 2), "#ffffff")
        + Stroked("M88 124Q104 114 120 122M140 122Q156 114 172 124", Ink, 4.5f)
        + Stroked("M90 130Q96 122 104 121M170 130Q164 122 156 121", Ink, 2.5f)
        + Filled(Oval(88, 164, 13, 7) + Oval(172, 164, 13, 7), "#ff8fb8", 0.55f)
        + Filled("M112 168Q130 188 148 168Q130 176 112 168Z", "#c2185b")
        + Filled("M118 171Q130 179 142 171Z", "#ffffff")
        + Filled(Oval(130, 156, 3, 2), SkinShade);

    static string CameraInHands =>
        DropShadow(Filled(Box(70, 214, 120, 72, 14), Tone.Shadow), 3, 3)
        + Filled(Box(70, 214, 120, 72, 14), "#4b3f7a")
        + Filled("M100 216L110 200H150L160 216Z", "#4b3f7a")
        + Filled(Box(76, 220, 108, 18, 8), "#6e60a8")
        + Filled(Circle(130, 252, 28), "#ffffff")
        + Filled(Circle(130, 252, 22), "#2b1660")
        + Filled(Circle(130, 252, 13), "#5a8cff")
        + Filled(Circle(124, 246, 5), "#ffffff", 0.9f)
        + Filled(Circle(172, 228, 5), "#ffb020")
        + Filled(Oval(70, 258, 16, 22) + Oval(190, 258, 16, 22), Skin)
        + Stroked("M64 250H76M184 250H196", SkinShade, 3);
}
