/*
 * Builds small ornaments and fastens each at a Spot, whose own +z points out of the cloth. A shape
 * is sized and shifted about the origin first, then Spot.Holding places it and gives it the skin
 * of that one spot. Attach hands the result to Add, which registers the cloth and adds a pair when
 * the pattern came from Both. The far argument gives the columns and rows for the far mesh.
 */
using Content.Modelling;

namespace Content.Wardrobe.Tailoring;

// Small things that are fastened at one spot. Most are too small to be in the far mesh.
public sealed partial class Pattern
{
    // A full outline would swallow something this small.
    const float FineLine = 0.55f;

    /// <summary>
    /// Zero columns and rows keep a piece out of the far mesh; passing null instead would not say
    /// that.
    /// </summary>
    static readonly (int, int) Unseen = (0, 0);

    /// <param name="size">The length of one loop.</param>
    /// <param name="tails">The length of the tails, in loops.</param>
    public void Bow(Spot spot, float size, Cloth cloth = Cloth.Accent, float tails = 1)
    {
        var isSmall = size < 0.018f;
        var loop = Sweep.Through(
            [
                new(0, 0, 0.16f, 0.12f),
                new(0.5f, 0.05f, 0.18f, 0.38f),
                new(0.98f, 0.1f, 0.14f, 0.52f),
                new(1.2f, 0.11f, 0.1f, 0),
            ],
            0.42f,
            _ => Vector3.UnitZ
        ) with
        {
            TintAt = (_, v) => Shade(0.82f + 0.18f * Blend.Step(0.1f, 0.5f, v)).WithAlpha(FineLine),
        };
        // Measured in loops until scaled: with tails at 1 the tip hangs 1.15 loops down, 23 mm for
        // a size of 0.02.
        var tail = Sweep.Through(
            [
                new(0.04f, 0, 0.06f, 0.08f),
                new(0.3f, -0.55f * tails, 0.1f, 0.19f),
                new(0.46f, -tails, 0.12f, 0.22f),
                new(0.56f, -0.15f - tails, 0.12f, 0),
            ],
            0.3f,
            _ => Vector3.UnitZ
        );
        // The negative x scale mirrors the right half into the left one.
        foreach (var side in (int[])[-1, 1])
        {
            Attach(
                spot.Holding(loop.Scaled(side * size, size, size)),
                6,
                isSmall ? 3 : 4,
                cloth,
                isSmall ? Unseen : (4, 2)
            );
            if (tails > 0)
                Attach(
                    spot.Holding(tail.Scaled(side * size, size, size)),
                    4,
                    3,
                    cloth,
                    Unseen,
                    Shade(0.93f).WithAlpha(FineLine)
                );
        }
        // The knot sits at 0.28 of size with a radius of 0.22, in front of where the loops meet.
        Attach(
            spot.Holding(Shapes.Ball(size * 0.22f).Moved(0, 0, size * 0.28f)),
            6,
            3,
            cloth,
            Unseen,
            Color.White.WithAlpha(FineLine)
        );
    }

    /// <summary>
    /// Notions cloth is plain white, so the colour has to come in as the tint.
    /// </summary>
    public void Button(Spot spot, float radius = 0.0048f, Color? color = null) =>
        Attach(
            spot.Holding(Facing(Shapes.Ball(radius, radius * 0.55f, radius))),
            8,
            2,
            Cloth.Notions,
            Unseen,
            (color ?? Dyes.Gold).WithAlpha(FineLine)
        );

    /// <summary>A row of buttons up a shell.</summary>
    public void Buttons(Shell shell, float u, float from, float to, int count, Color? color = null)
    {
        // Dividing by count - 1 puts a button on both ends: five buttons lie at shares 0, 0.25,
        // 0.5, 0.75 and 1.
        for (var i = 0; i < count; i++)
            Button(shell.At(u, float.Lerp(from, to, i / (count - 1f)), 0.002f), color: color);
    }

    /// <summary>
    /// Moved out by 0.6 of its radius, the ball keeps 0.4 of it sunk behind the spot.
    /// </summary>
    public void Pompom(Spot spot, float radius, Cloth cloth = Cloth.Trim) =>
        Attach(
            spot.Holding(Shapes.Ball(radius).Moved(0, 0, radius * 0.6f)),
            8,
            4,
            cloth,
            radius < 0.01f ? Unseen : (4, 2)
        );

    /// <summary>
    /// Unlike the heart, it keeps its full columns and rows in the far mesh, whatever its radius.
    /// </summary>
    public void Star(Spot spot, float radius, Color? color = null) =>
        Attach(
            spot.Holding(Shapes.Star(radius, radius * 0.6f).Moved(0, 0, radius * 0.15f)),
            10,
            2,
            Cloth.Notions,
            (10, 2),
            color ?? Dyes.Gold
        );

    public void Heart(Spot spot, float radius, Color? color = null) =>
        Attach(
            spot.Holding(Shapes.Heart(radius, radius * 0.7f).Moved(0, 0, radius * 0.15f)),
            14,
            2,
            Cloth.Notions,
            Unseen,
            color ?? Dyes.Gold
        );

    public void Flower(Spot spot, float radius, Cloth cloth = Cloth.Trim)
    {
        Attach(
            spot.Holding(Shapes.Flower(radius, radius * 0.4f).Moved(0, 0, radius * 0.15f)),
            20,
            2,
            cloth,
            Unseen,
            Color.White.WithAlpha(FineLine)
        );
        // The translation comes first in the product, so the button moves along the spot's own +z
        // and not the world's.
        Button(spot with { Frame = Matrix4x4.CreateTranslation(0, 0, radius * 0.35f) * spot.Frame }, radius * 0.33f);
    }

    /// <summary>An animal's ear, or a feather: a plump leaf that rises from a spot and leans by Euler angles.</summary>
    public void Ear(Spot spot, float length, float width, Vector3 lean, Cloth cloth = Cloth.Main, Cloth? inside = null)
    {
        // Raised by 0.4 of its length before turning, the leaf has its root 0.1 below the spot and
        // leans about the spot, not about its own middle.
        Surface Leaf(float share, float forward) =>
            spot.Holding(
                Shapes
                    .Ball(width / 2 * share, length / 2 * share, width / 5)
                    .Moved(0, length * 0.4f, forward)
                    .Turned(lean.X, lean.Y, lean.Z)
            );

        Attach(Leaf(1, 0), 6, 5, cloth, (4, 2));
        // Share narrows the lining but not its depth, so moving it forward by width / 9 makes it
        // show in front of the leaf.
        if (inside is { } lining)
            Attach(Leaf(0.62f, width / 9), 4, 4, lining, Unseen, Color.White.WithAlpha(0));
    }

    /// <summary>
    /// Turns a shape's y axis onto z, so a button's short axis points out of the cloth.
    /// </summary>
    static Surface Facing(Surface upright) => upright.Turned(90, 0, 0);
}
