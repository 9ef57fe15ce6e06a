using Content.Arena.Hall;
using Content.Arena.Making;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Items;

/// <summary>What the decorations share: a picture of their own on the big screen, and places round the deck.</summary>
static class Backdrop
{
    const float Half = Stage.ScreenHalfWidth;

    /// <summary>Covers the screen with a sky through these colours, from the bottom up, and answers the place to paint on.</summary>
    public static Scenery Sky(this Scenery stage, params string[] colors)
    {
        var screen = stage.At(0, 0, Stage.ScreenZ + 0.06f);
        Vector2[] Level(int step) => Ridge(_ => float.Lerp(-0.05f, Stage.ScreenHeight, step / (colors.Length - 1f)), 1);
        for (var step = 1; step < colors.Length; step++)
            screen.Band(Level(step - 1), Level(step), colors[step - 1], colors[step]);
        return screen.Over;
    }

    /// <summary>A line across the screen, with a height for each x.</summary>
    public static Vector2[] Ridge(Func<float, float> height, int steps = 40) =>
        Curve(steps, t => new(Half * (2 * t - 1), height(Half * (2 * t - 1))));

    /// <summary>Fills from a line down to the foot of the screen.</summary>
    public static void Hills(this Scenery screen, Vector2[] ridge, Paint top, Paint foot) =>
        screen.Band(ridge, [.. ridge.Select(point => point with { Y = -0.2f })], top, foot);

    public static void Stars(this Scenery screen, int count, float above)
    {
        var dice = new Random(count);
        for (var star = 0; star < count; star++)
            screen
                .At(dice.Between(-3.8f, 3.8f), dice.Between(above, 3.7f))
                .Lamp(star)
                .Fill(Glint(dice.Between(0.03f, 0.1f)), "#fff7d8");
    }

    public static void Cloud(this Scenery place, Paint paint)
    {
        foreach (var (x, radius) in new[] { (-0.42f, 0.2f), (0.4f, 0.23f), (-0.16f, 0.33f), (0.16f, 0.28f) })
            place.At(x, 0).Fill(Arc(radius, -90, 90, 8), paint);
    }

    /// <summary>A place on the rim of the deck, turned half to the middle and half to the audience.</summary>
    public static Scenery OnRim(this Scenery stage, float degrees) =>
        stage.Around(degrees, 4.42f).Turned(y: degrees * 0.35f);
}
