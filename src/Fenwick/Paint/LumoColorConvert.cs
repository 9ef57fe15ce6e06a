/*
 * Hsl2Rgb finds the highest and lowest channel levels, then Channel places red, green and blue
 * between them, a third of a turn apart. Rgb2Hsl takes its hue from ToHsv, as HSV and HSL share
 * the same hue. Alpha is ignored on the way in and set to 1 on the way out.
 */
namespace Fenwick.Paint;

/// <summary>Converts between RGB and hue, saturation and lightness, each from 0 to 1.</summary>
public static class LumoColorConvert
{
    public static Color Hsl2Rgb(Vector3 hsl) => Hsl2Rgb(hsl.X, hsl.Y, hsl.Z);

    public static Color Hsl2Rgb(float hue, float saturation, float lightness)
    {
        // Hue 0, saturation 1 and lightness 0.5 give high 1 and low 0, which is pure red.
        var high = lightness < 0.5f ? lightness * (1 + saturation) : lightness + saturation - saturation * lightness;
        var low = 2 * lightness - high;
        return new Color(
            Channel(low, high, hue + 1 / 3f),
            Channel(low, high, hue),
            Channel(low, high, hue - 1 / 3f),
            1
        );
    }

    public static Vector3 Rgb2Hsl(Color color)
    {
        var max = Math.Max(color.R, Math.Max(color.G, color.B));
        var min = Math.Min(color.R, Math.Min(color.G, color.B));
        var lightness = (max + min) / 2;
        // A grey has no hue, and for black or white the division below would be by zero.
        if (max == min)
            return new Vector3(0, 0, lightness);
        return new Vector3(color.ToHsv().Hue, (max - min) / (lightness < 0.5f ? max + min : 2 - max - min), lightness);
    }

    /// <summary>
    /// Subtracting the floor wraps a shifted hue into one turn, so -1/3 becomes 2/3.
    /// </summary>
    static float Channel(float low, float high, float hue) =>
        (hue - MathF.Floor(hue)) switch
        {
            < 1 / 6f and var h => low + (high - low) * 6 * h,
            < 1 / 2f => high,
            < 2 / 3f and var h => low + (high - low) * (2 / 3f - h) * 6,
            _ => low,
        };
}
