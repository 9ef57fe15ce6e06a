using Content.Figure;
using Content.Modelling;
using Engine.Rendering;

namespace Content.Activities.Nails;

/// <summary>
/// The nails: a glossy plate over each fingertip of her left hand, in six outlines. Every outline shares one texture
/// layout, across the nail and from the cuticle to the free edge, so paint and overlays move from shape to shape.
/// </summary>
static class NailShapes
{
    public const int Shapes = 6;
    const float Gap = 0.0006f;
    const float Thickness = 0.0007f;

    // How far round the finger a nail reaches to each side, in radians: a nail is flatter than the finger under it.
    const float HalfAngle = 0.95f;

    // The plate rises this much more toward its root, where the finger thickens toward the knuckle: level with the rest,
    // the skin broke through the polish along the cuticle in jagged notches, most on the thumb.
    const float RootLift = 0.0006f;

    // The shine lies a hair above the plate, along the side that faces the light.
    const float ShineLift = 0.00025f;

    static readonly CachedAsset<Texture> ShineTexture = new(Shine);

    // How deep the cuticle's arc is, as a share of the finger's length: the nail's root is round, not a point.
    const float CuticleDepth = 0.05f;

    /// <summary>How far the plate reaches along the finger, as shares of its length from the cuticle, and its outline.</summary>
    sealed record Outline(float Reach, Func<float, float> Width);

    static readonly Outline[] Outlines =
    [
        // Short and round.
        new(0.19f, v => Arc(v, 0.62f)),
        // Long oval.
        new(0.34f, v => Arc(v, 0.42f)),
        // Almond.
        new(0.34f, v => (v < 0.42f ? 1 : 1 - 0.86f * MathF.Pow((v - 0.42f) / 0.58f, 1.5f)) * Arc(v, 0.9f)),
        // Square, with softened corners.
        new(0.28f, v => v < 0.9f ? 1 : 1 - 0.22f * Sq((v - 0.9f) / 0.1f)),
        // Pointed.
        new(0.38f, v => v < 0.3f ? 1 : MathF.Pow(1 - (v - 0.3f) / 0.7f, 0.9f)),
        // Ballerina: tapering to a flat tip.
        new(
            0.34f,
            v => (v < 0.38f ? 1 : 1 - 0.48f * (v - 0.38f) / 0.62f) * (v < 0.95f ? 1 : 1 - 0.1f * (v - 0.95f) / 0.05f)
        ),
    ];

    /// <summary>How far a shape reaches, as a share of the finger's length, and its width (0 to 1) along it.</summary>
    public static float ReachOf(int shape) => Outlines[shape - 1].Reach;

    public static float WidthOf(int shape, float v) => Cuticle(v) * Outlines[shape - 1].Width(v);

    /// <summary>The nail of that shape (1 to 6) on a finger of her left hand (1, the thumb, to 5).</summary>
    public static SceneObject Make(int shape, int finger)
    {
        var digit = finger - 1;
        var plate = Plate(Outlines[shape - 1], digit, Gap + Thickness);
        var under = Plate(Outlines[shape - 1], digit, Gap) with { IsFlipped = true };
        var skin = (Skin)Bones.Finger(Side.Right, digit, 2);
        var shine = Plate(Outlines[shape - 1], digit, Gap + Thickness + ShineLift);
        var name = $"nail_{(char)('a' + shape - 1)}_{finger:00}";
        // Fine enough that the outline and the curve across stay smooth when one nail fills a third of the screen.
        var model = new Model(name)
            .Add(plate.On(skin).Mirrored(), 16, 20, far: (8, 8), middle: (12, 14))
            .Add(under.On(skin).Mirrored(), 8, 8, far: (0, 0), middle: (6, 6))
            .ToSkinned(Rig.Skeleton);
        var gleam = new Model($"{name}_shine")
            .Add(Streak(shine).On(skin).Mirrored(), 4, 10, far: (0, 0), middle: (3, 6))
            .ToSkinned(Rig.Skeleton);
        return Rig.Skeleton.Wearable(name, (model, [Material()]), (gleam, [ShineMaterial()]));
    }

    /// <summary>The one soft highlight, painted as light on top of whatever the nail wears.</summary>
    static Material ShineMaterial() => new(Shaders.Additive) { Name = "Nail shine", MainTexture = ShineTexture.Value };

    /// <summary>A long soft streak down the nail, a little to one side of its middle, ending short of both edges.</summary>
    static Surface Streak(Surface plate) =>
        new((u, v) => plate.At(float.Lerp(0.3f, 0.47f, u), float.Lerp(0.2f, 0.72f, v)));

    // White, fading to nothing at its rim; brightest a little nearer the cuticle.
    static Texture Shine()
    {
        const int Size = 32;
        var pixels = new Color32[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = ((i % Size + 0.5f) / Size * 2 - 1, (i / Size + 0.5f) / Size * 2 - 1);
            var reach = x * x + Sq(y + 0.15f * (1 - y * y));
            var alpha = 0.5f * Sq(MathF.Max(0, 1 - reach));
            var level = (byte)(255 * alpha);
            pixels[i] = new Color32(level, level, level, 255);
        }
        return new Texture(Size, Size, pixels);
    }

    public static Material Material() =>
        new Material(Shaders.ToonTransparent)
        {
            Name = "Nail",
            MainTexture = Assets.Require<Texture>(NailArt.BareNailPath),
        }
            // The shine gives the gloss; the plate itself shades gently, so that its curve reads without a hard band.
            .SetFloat("_Flatness", 0.6f)
            .SetFloat("_Rim", 0.1f)
            .SetColor("_ShadeColor", new(0.86f, 0.8f, 0.92f));

    /// <summary>The plate at a height over the finger, in the right hand's space; u runs across, v from the cuticle.</summary>
    static Surface Plate(Outline outline, int digit, float lift)
    {
        var (first, second) = (Hands.JointOf(digit, 1), Hands.JointOf(digit, 2));
        var axis = (second - first).Normalized;
        var length = Vector3.Distance(first, second) / 0.27f;
        var middle = second + axis * length * (0.875f - 0.73f);
        var top = Hands.NailCentre(digit) - middle;
        var (up, radius) = (top.Normalized, top.Length());
        var side = Vector3.Cross(axis, up);
        return new Surface(
            (u, v) =>
            {
                var across = 2 * u - 1;
                var cuticle = CuticleDepth * (1 - MathF.Sqrt(MathF.Max(0, 1 - across * across))) * Sq(1 - v);
                var along = length * (-0.085f + v * outline.Reach + cuticle);
                // The free edge leans down a little, as a grown nail does.
                var droop = MathF.Max(0, along - 0.125f * length) * 0.35f;
                var angle = (u - 0.5f) * 2 * HalfAngle * outline.Width(v);
                var round = radius + lift + RootLift * Sq(1 - v);
                return middle + axis * along + (up * MathF.Cos(angle) + side * MathF.Sin(angle)) * round - up * droop;
            }
        )
        {
            UvAt = (u, v) => new(u, v),
        };
    }

    static float Cuticle(float v) => MathF.Sqrt(1 - Sq(1 - MathF.Min(1, v / 0.16f)));

    /// <summary>A round end that begins at <paramref name="from"/> and closes at the tip.</summary>
    static float Arc(float v, float from) => v <= from ? 1 : MathF.Sqrt(MathF.Max(0, 1 - Sq((v - from) / (1 - from))));

    static float Sq(float x) => x * x;
}
