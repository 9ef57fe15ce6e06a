using Content.Modelling;
using Engine.Rendering;
using static Content.Modelling.Sketch;

namespace Content.Figure.Face;

/// <summary>A whole set of lashes: the line of the lid, the flicks along it and the lower lashes.</summary>
/// <param name="Flicks">How many lashes stand on the upper lid, from the outer corner inward.</param>
/// <param name="Reach">How far along the lid they stand: 0 is its middle, -1 its inner corner.</param>
/// <param name="Length">The longest lash, in millimetres.</param>
public sealed record LashArt(
    int Flicks,
    float Reach,
    float Length,
    float Thickness,
    int LowerFlicks,
    uint Colour = LashArt.Dark
)
{
    public const int Width = 768;

    const uint Dark = 0x2a1430;

    public static LashArt Natural { get; } =
        new(Flicks: 3, Reach: 0.55f, Length: 11.5f, Thickness: 5.2f, LowerFlicks: 0);

    /// <summary>Draws an ornament at the tip of a lash.</summary>
    public Action<Sketch, Vector2>? Tip { get; init; }

    /// <summary>The eye that they are drawn round. Textures keep the plain one, which the mesh bends to the others.</summary>
    public EyeForm Eye { get; init; } = EyeForm.Plain;

    public Texture Draw() =>
        Paint(
            Width,
            Width / 2,
            Matrix3x2.Identity,
            sketch =>
            {
                sketch.Within(FaceMap.UpperLashToUv, _ => sketch.BothSides(DrawUpper));
                sketch.Within(FaceMap.LowerLashToUv, _ => sketch.BothSides(DrawLower));
            }
        );

    /// <summary>Draws the upper lashes of her right eye in face millimetres.</summary>
    public void DrawUpper(Sketch sketch)
    {
        Vector2[] shadow =
        [
            .. Along(-1, 1, Eye.Upper),
            .. Along(1, -1, t => Eye.Upper(t) - Vector2.UnitY * 4.6f * MathF.Sqrt(1 - t * t)),
        ];
        sketch.Fill(shadow, Ink(0x5a3f9a, 0.26f), 0.5f);

        for (var flick = 0; flick < Flicks; flick++)
        {
            var share = (float)flick / (Flicks - 1);
            var t = float.Lerp(0.955f, Reach, MathF.Pow(share, 1.3f));
            var root = Eye.Upper(t) + Outward(Eye.Upper, t) * 1.8f;
            var length = Length * (1 - 0.3f * share) + 2.5f;
            var lean = 0.2f + t * 0.85f;
            var tip = root + Way(lean) * length;
            sketch.Fade(
                Taper(
                    root,
                    root + Way(lean + 0.42f) * length * 0.6f,
                    tip,
                    s => Thickness * (1 - s * s * 0.4f) * (1 - s) + 0.25f
                ),
                root,
                tip,
                [Ink(Dark), Ink(Colour), Ink(Colour)]
            );
            Tip?.Invoke(sketch, tip);
        }

        float Line(float t) => 0.6f + 3.9f * Blend.Step(-1.25f, 0.45f, t) * Blend.Step(1.06f, 0.9f, t);
        sketch.Fill(
            [
                .. Along(-1, 1, t => Eye.Upper(t) - Outward(Eye.Upper, t) * 0.7f),
                .. Along(1, -1, t => Eye.Upper(t) + Outward(Eye.Upper, t) * Line(t)),
            ],
            Ink(Dark)
        );
    }

    /// <summary>Draws the lower lashes of her right eye in face millimetres.</summary>
    public void DrawLower(Sketch sketch)
    {
        Vector2 Rim(float t, float side) =>
            Eye.Lower(t) + Outward(Eye.Lower, t) * side * (0.4f + 0.6f * Blend.Step(-0.4f, 0.9f, t));
        sketch.Fade(
            [.. Along(-1, 1, t => Rim(t, 1)), .. Along(1, -1, t => Rim(t, -1))],
            Eye.Inner,
            Eye.Outer,
            [Ink(0xa85a66, 0.55f), Ink(0x7a3c52, 0.8f), Ink(0x3d1c38)]
        );
        for (var flick = 0; flick < LowerFlicks; flick++)
        {
            var t = 0.84f - flick * 0.2f;
            var (root, length) = (Eye.Lower(t), Length * (0.42f - flick * 0.03f));
            sketch.Fill(
                Taper(
                    root,
                    root + Way(2.6f - t * 0.7f) * length * 0.6f,
                    root + Way(2.9f - t * 0.6f) * length,
                    s => 1.7f * (1 - s) + 0.2f
                ),
                Ink(Colour)
            );
        }
    }

    // Points crowd toward the corners, where the lid turns fastest.
    static Vector2[] Along(float from, float to, Func<float, Vector2> curve) =>
        Trace(from, to, t => curve(MathF.Sin(t * MathF.PI / 2)));

    static Vector2 Way(float fromUpright) => new(MathF.Sin(fromUpright), MathF.Cos(fromUpright));

    static Vector2 Outward(Func<float, Vector2> lid, float t)
    {
        var along = Vector2.Normalize(lid(MathF.Min(t + 0.03f, 1)) - lid(MathF.Max(t - 0.03f, -1)));
        return new(-along.Y, along.X);
    }
}
