/*
 * Holds a colour as four floats, made from bytes, hex text or hue, saturation and value, and
 * turned back into the last of these. Hex relies on TryParse and throws where that answers false.
 * The operators work on each channel, alpha included, without clamping, so their results can leave
 * the 0 to 1 range.
 */
using System.Globalization;

namespace Engine.Maths;

/// <summary>A colour with straight alpha; the channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Clear => default;

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits gain an opaque alpha byte, so that both lengths unpack alike: ff8000 becomes
        // ff8000ff.
        bits = text.Length == 6 ? bits << 8 | 255 : bits;
        color = new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>Hue, saturation and value all run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        return new(Channel(5), Channel(3), Channel(1), alpha);

        // The offset sets where on the six-part hue circle a channel dips. At hue 0, red has k = 5
        // and keeps the full value, while green (k = 3) and blue (k = 1) drop to value * (1 -
        // saturation).
        float Channel(int offset)
        {
            var k = Num.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Num.Clamp01(MathF.Min(k, 4 - k));
        }
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var range = max - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and leaving here avoids dividing by a range of zero.
        if (range <= 0)
            return (0, 0, max);
        var sixths =
            max == R ? (G - B) / range
            : max == G ? 2 + (B - R) / range
            : 4 + (R - G) / range;
        // A red that leans to blue has negative sixths, which wrap: magenta gives -1, so a hue of
        // 5/6.
        return (Num.Repeat(sixths / 6, 1), range / max, max);
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Alpha is blended too, and a t outside 0 to 1 stops at the nearer end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Num.Clamp01(t);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float factor) =>
        new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);
}
