using Content.Modelling;
using Engine.Rendering;

namespace Content.Figure.Face;

/// <summary>
/// Where things are on her face and its textures. Places are in face millimetres: x toward her right, y above one metre, on
/// the skin laid out with eyes and mouth shut in straight lines.
/// </summary>
public static class FaceMap
{
    public const float LidLine = 96;
    public const float InnerCorner = 22;
    public const float OuterCorner = 80;
    public const float LipLine = 50;
    public const float LipCorner = 23.5f;
    public const float NoseTip = 76;

    // Both UV sets give the face above the eyes half the height that they give the face below.
    const float UpperHeight = 0.49f;

    /// <summary>The middle of her right cheek.</summary>
    public static Vector2 Cheek { get; } = new(58, 71);

    /// <summary>The middle of the forehead, just above the brows.</summary>
    public static Vector2 Forehead { get; } = new(0, 176);

    /// <summary>The first UV set below <see cref="LidLine"/>, out to x = 95.</summary>
    public static Matrix3x2 LowerToUv1 { get; } = new(-0.0041f, 0, 0, 0.0041f, 0.556f, 0.24f - LipLine * 0.0041f);

    /// <summary>The first UV set above <see cref="LidLine"/>, where it is half as tall.</summary>
    public static Matrix3x2 UpperToUv1 { get; } = Matrix3x2.CreateScale(1, UpperHeight, new(0, LidLine)) * LowerToUv1;

    /// <summary>The second UV set below <see cref="LidLine"/>, over the whole front.</summary>
    public static Matrix3x2 ToUv2 { get; } = new(-1 / 216f, 0, 0, 1 / 140f, 0.5f, -50 / 140f);

    /// <summary>
    /// The second UV set above <see cref="LidLine"/>, half as tall: a lid shows about half its height while the eye is
    /// open, and one stroke of a brush across it colours the whole of it, down to the lashes.
    /// </summary>
    public static Matrix3x2 UpperToUv2 { get; } = Matrix3x2.CreateScale(1, UpperHeight, new(0, LidLine)) * ToUv2;

    /// <summary>The lashes' texture, twice as wide as high. Lashes and brows are drawn as the open eye shows them.</summary>
    public static Matrix3x2 UpperLashToUv { get; } = new(-1 / 204f, 0, 0, 1 / 102f, 0.5f, -53 / 102f);
    public static Matrix3x2 LowerLashToUv { get; } = new(-1 / 204f, 0, 0, 1 / 102f, 0.5f, -77 / 102f);

    /// <summary>The texture of one brow, twice as wide as high.</summary>
    public static Matrix3x2 BrowToUv { get; } = new(1 / 76f, 0, 0, 1 / 38f, -14 / 76f, -138 / 38f);

    public static Vector2 Uv1(Vector2 place) => Vector2.Transform(place, place.Y < LidLine ? LowerToUv1 : UpperToUv1);

    public static Vector2 Uv2(Vector2 place) => Vector2.Transform(place, place.Y < LidLine ? ToUv2 : UpperToUv2);

    /// <summary>The place on the skin that shows at <paramref name="seen"/> while her right eye is open.</summary>
    public static Vector2 UnderOpenEye(Vector2 seen, bool upperLid = true)
    {
        var place = seen;
        for (var round = 0; round < 3; round++)
        {
            var (low, high) = upperLid ? (LidLine, 200) : (40f, LidLine);
            for (var step = 0; step < 14; step++)
            {
                place.Y = (low + high) / 2;
                if (place.Y + FacePose.LidShift(EyeForm.Plain, place, upperLid).Y < seen.Y)
                    low = place.Y;
                else
                    high = place.Y;
            }
            place.X = seen.X - FacePose.LidShift(EyeForm.Plain, place, upperLid).X;
        }
        return place;
    }

    /// <summary>The outline of both lips, reaching <paramref name="grow"/> beyond their edge.</summary>
    public static Vector2[] Lips(float grow = 0)
    {
        float Upper(float t) => 4.7f * MathF.Pow(1 - t * t, 1.15f) - 1.15f * Blend.Bump(0, 0.24f, t);
        float Lower(float t) => 6.8f * MathF.Pow(1 - t * t, 0.8f);
        Vector2 At(float t, float height) => new(t * (LipCorner - 0.8f + grow), LipLine + height);
        return
        [
            .. Sketch.Trace(-1, 1, t => At(t, Upper(t) + grow)),
            .. Sketch.Trace(1, -1, t => At(t, -Lower(t) - grow)),
        ];
    }

    /// <summary>Draws over the whole face in the first UV set.</summary>
    public static Texture PaintUv1(int size, Action<Sketch> draw) => PaintHalves(size, LowerToUv1, UpperToUv1, draw);

    /// <summary>Draws over the whole face in the second UV set.</summary>
    public static Texture PaintUv2(int size, Action<Sketch> draw) => PaintHalves(size, ToUv2, UpperToUv2, draw);

    static Texture PaintHalves(int size, Matrix3x2 lower, Matrix3x2 upper, Action<Sketch> draw) =>
        Sketch.Paint(
            size,
            size,
            Matrix3x2.Identity,
            sketch =>
            {
                // The halves meet on a whole pixel, so that no seam shows.
                var seam = MathF.Round(Vector2.Transform(new(0, LidLine), lower).Y * size) / size;
                sketch.Inside([new(0, 0), new(1, 0), new(1, seam), new(0, seam)], _ => sketch.Within(lower, draw));
                sketch.Inside([new(0, 1), new(1, 1), new(1, seam), new(0, seam)], _ => sketch.Within(upper, draw));
            }
        );
}
