using Engine.UI;

namespace Content.Core;

/// <summary>The smiling star who keeps the player company while she waits.</summary>
public static class Mascot
{
    const string Ink = "#7a2f10";

    /// <summary>Her face as drawing elements, in a square of 100.</summary>
    public static string Features =>
        Markup.Filled(Markup.Oval(35.5f, 56, 4.6f, 3) + Markup.Oval(64.5f, 56, 4.6f, 3), "#ff7fae", 0.75f)
        + Markup.Filled(
            Markup.Oval(41.5f, 49, 3, 4.2f)
                + Markup.Oval(58.5f, 49, 3, 4.2f)
                + "M44.5 55.5Q50 57 55.5 55.5Q55 63 50 63T44.5 55.5Z",
            Ink
        )
        + Markup.Filled(Markup.Oval(50, 61, 2.9f, 1.7f), "#ff7f9a")
        + Markup.Filled(Markup.Circle(40.6f, 47.4f, 1.3f) + Markup.Circle(57.6f, 47.4f, 1.3f), "#fff");

    /// <summary>To lay over <see cref="Art.Star"/>.</summary>
    public static Sprite Face => field ??= Markup.Draw(100, 100, Features);

    public static SceneObject Star(float size) =>
        Kit.Icon(Art.Star, size).Named("Mascot").Holding(Kit.Picture(Face, "Face").Fill());
}
