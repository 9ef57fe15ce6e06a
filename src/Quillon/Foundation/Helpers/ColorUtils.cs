/*
 * Converts colours between the engine's float channels, hexadecimal text, 0 to 255 integers and
 * hue, saturation and value. The integer readers all truncate through one helper, and hue,
 * saturation and value are computed from those integers, so a round trip can shift a channel
 * slightly. The class holds no state.
 */
using System.Globalization;
using Engine.Rendering;

namespace Quillon.Foundation.Helpers;

/// <summary>Colours as hexadecimal text, as 8-bit channels, and as hue, saturation and value.</summary>
public static class ColorUtils
{
    /// <summary>Six or eight upper-case digits without a prefix.</summary>
    public static string ColorToHex(Color32 color, bool withAlpha) =>
        $"{color.R:X2}{color.G:X2}{color.B:X2}{(withAlpha ? $"{color.A:X2}" : "")}";

    /// <summary>
    /// Takes no prefix. Up to six digits give an opaque colour, so "FF8000" becomes 255, 128, 0
    /// with alpha 255; seven digits throw, because the alpha pair needs two.
    /// </summary>
    public static Color HexToColor(string hex)
    {
        return Color.Bytes(Pair(0), Pair(2), Pair(4), hex.Length < 7 ? 255 : Pair(6));

        byte Pair(int start) => byte.Parse(hex.AsSpan(start, 2), NumberStyles.HexNumber);
    }

    /// <summary>
    /// Alpha comes first here but last in Color.Bytes.
    /// </summary>
    public static Color FromArgb(int alpha, int red, int green, int blue) => Color.Bytes(red, green, blue, alpha);

    public static int R(Color color) => Truncated(color.R);

    public static int G(Color color) => Truncated(color.G);

    public static int B(Color color) => Truncated(color.B);

    public static int A(Color color) => Truncated(color.A);

    /// <summary>In degrees: 0 for a grey, 360 for pure red.</summary>
    public static float GetHue(Color color)
    {
        var (min, max) = ChannelRange(color);
        if (min == max)
            return 0;
        float r = R(color),
            g = G(color),
            b = B(color),
            spread = max - min;
        // Each branch starts from the strongest channel's place on the wheel, in steps of 60
        // degrees. Red starts at 6 rather than 0 so that a blue tint stays positive: 255, 0, 128
        // gives about 330.
        var hue =
            60
            * (
                b == max ? 4 + (r - g) / spread
                : g == max ? 2 + (b - r) / spread
                : 6 + (g - b) / spread
            );
        // Orange 255, 128, 0 comes out near 390 and wraps to 30; exactly 360 is kept.
        return hue > 360 ? hue - 360 : hue;
    }

    public static void ColorToHSV(Color color, out double hue, out double saturation, out double value)
    {
        var (min, max) = ChannelRange(color);
        hue = GetHue(color);
        // Black has max 0, which would otherwise divide by zero.
        saturation = max == 0 ? 0 : 1 - (double)min / max;
        value = max / 255d;
    }

    /// <summary>
    /// Hue is in degrees, saturation and value run from 0 to 1. Hue 30 at full saturation and value
    /// is sector 0, halfway along: full 255, low 0, rising 128, giving orange.
    /// </summary>
    public static Color ColorFromHSV(double hue, double saturation, double value)
    {
        var sector = Math.Floor(hue / 60);
        var along = hue / 60 - sector;
        int full = Level(0),
            low = Level(1),
            falling = Level(along),
            rising = Level(1 - along);
        // The remainder brings hue 360, which GetHue returns for pure red, back to sector 0.
        return ((int)sector % 6) switch
        {
            0 => Color.Bytes(full, rising, low),
            1 => Color.Bytes(falling, full, low),
            2 => Color.Bytes(low, full, rising),
            3 => Color.Bytes(low, falling, full),
            4 => Color.Bytes(rising, low, full),
            _ => Color.Bytes(full, low, falling),
        };

        int Level(double fade) => (int)Math.Round(value * 255 * (1 - fade * saturation));
    }

    /// <summary>A light grey of the colour.</summary>
    public static Color RGB2GRAY(Color color) => Grey(0.42f + 0.3f * Luminance(color), color);

    /// <summary>A dark grey of the colour.</summary>
    public static Color RGB2GRAYBlack(Color color) => Grey((0.35f + 0.3f * Luminance(color)) * 0.5f, color);

    public static Color Opposite(Color color) => Color.Bytes(255 - R(color), 255 - G(color), 255 - B(color), A(color));

    /// <summary>The caller applies the texture.</summary>
    public static void SetTextureColor(Texture texture, Color color) => Array.Fill<Color32>(texture.Pixels, color);

    /// <summary>
    /// Drops the fraction, so 0.5 gives 127 and only a full 1 reaches 255.
    /// </summary>
    static int Truncated(float channel) => (int)(channel * 255);

    /// <summary>
    /// The weights add up to 1, so white gives 1 and the light greys span 0.42 to 0.72.
    /// </summary>
    static float Luminance(Color color) => 0.59f * color.G + 0.3f * color.R + 0.11f * color.B;

    static Color Grey(float level, Color alphaOf) =>
        Color.Bytes(Truncated(level), Truncated(level), Truncated(level), A(alphaOf));

    /// <summary>
    /// Integers make the equality tests in GetHue exact.
    /// </summary>
    static (int Min, int Max) ChannelRange(Color color) =>
        (Math.Min(R(color), Math.Min(G(color), B(color))), Math.Max(R(color), Math.Max(G(color), B(color))));
}

/// <summary>A colour as hexadecimal text.</summary>
public static class ColorExtensions
{
    public static string ToHex(this Color color, bool withAlpha) => ColorUtils.ColorToHex(color, withAlpha);
}
