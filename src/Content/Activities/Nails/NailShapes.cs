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
    const float HalfAngle = 1.1f;

    /// <summary>How far the plate reaches along the finger, as shares of its length from the cuticle, and its outline.</summary>
    sealed record Outline(float Reach, Func<float, float> Width);

    static readonly Outline[] Outlines =
    [
        // Short and round.
        new(0.19f, v => Cuticle(v) * Arc(v, 0.62f)),
        // Long oval.
        new(0.34f, v => Cuticle(v) * Arc(v, 0.42f)),
        // Almond.
        new(0.34f, v => Cuticle(v) * (v < 0.42f ? 1 : 1 - 0.86f * MathF.Pow((v - 0.42f) / 0.58f, 1.5f)) * Arc(v, 0.9f)),
        // Square, with softened corners.
        new(0.28f, v => Cuticle(v) * (v < 0.9f ? 1 : 1 - 0.22f * Sq((v - 0.9f) / 0.1f))),
        // Pointed.
        new(0.38f, v => Cuticle(v) * (v < 0.3f ? 1 : MathF.Pow(1 - (v - 0.3f) / 0.7f, 0.9f))),
        // Ballerina: tapering to a flat tip.
        new(
            0.34f,
            v =>
                Cuticle(v)
                * (v < 0.38f ? 1 : 1 - 0.48f * (v - 0.38f) / 0.62f)
                * (v < 0.95f ? 1 : 1 - 0.1f * (v - 0.95f) / 0.05f)
        ),
    ];

    /// <summary>How far a shape reaches, as a share of the finger's length, and its width (0 to 1) along it.</summary>
    public static float ReachOf(int shape) => Outlines[shape - 1].Reach;

    public static float WidthOf(int shape, float v) => Outlines[shape - 1].Width(v);

    /// <summary>The nail of that shape (1 to 6) on a finger of her left hand (1, the thumb, to 5).</summary>
    public static SceneObject Make(int shape, int finger)
    {
        var digit = finger - 1;
        var plate = Plate(Outlines[shape - 1], digit, Gap + Thickness);
        var under = Plate(Outlines[shape - 1], digit, Gap) with { IsFlipped = true };
        var skin = (Skin)Bones.Finger(Side.Right, digit, 2);
        var model = new Model($"nail_{(char)('a' + shape - 1)}_{finger:00}")
            .Add(plate.On(skin).Mirrored(), 10, 12, far: (6, 5))
            .Add(under.On(skin).Mirrored(), 6, 6, far: (0, 0))
            .ToSkinned(Rig.Skeleton);
        return Rig.Skeleton.Wearable(model.Mesh.Name, (model, [Material()]));
    }

    public static Material Material() =>
        new Material(Shaders.ToonTransparent)
        {
            Name = "Nail",
            MainTexture = Assets.Require<Texture>(NailArt.BareNailPath),
        }
            .SetFloat("_Gloss", 0.9f)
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
                var along = length * (-0.085f + v * outline.Reach);
                // The free edge leans down a little, as a grown nail does.
                var droop = MathF.Max(0, along - 0.125f * length) * 0.35f;
                var angle = (u - 0.5f) * 2 * HalfAngle * outline.Width(v);
                var round = radius + lift;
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
