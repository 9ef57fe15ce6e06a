namespace Fenwick.Paint;

/// <summary>Ways to combine two colours.</summary>
public static class LumoColorBlend
{
    static readonly Vector3 NoFix = new(0, 1, 0);

    public delegate Color BlendAlgorithm(Color a, Color b);

    public static Color Multiply(Color a, Color b) => a * b;

    public static Color Multiply_NoAlpha(Color a, Color b) => (a * b) with { A = a.A };

    public static Color ReplaceHue(Color color, float hue) => ReplaceHue(color, hue, NoFix, NoFix);

    public static Color ReplaceHue(Color a, Color b) => ReplaceHue(a, b, NoFix, NoFix);

    public static Color ReplaceHue(Color a, Color b, Vector3 saturationFix, Vector3 lightFix) =>
        ReplaceHue(a, b.ToHsv().Hue, saturationFix, lightFix);

    /// <summary>
    /// Recolours while keeping the shading; the result is opaque. A fix is (limit, ratio, offset): a saturation below
    /// its limit, or a value above its limit, becomes offset + itself x ratio.
    /// </summary>
    public static Color ReplaceHue(Color color, float hue, Vector3 saturationFix, Vector3 lightFix)
    {
        var (_, saturation, value) = color.ToHsv();
        return Color.FromHsv(
            hue,
            saturation < saturationFix.X ? saturationFix.Z + saturation * saturationFix.Y : saturation,
            value > lightFix.X ? lightFix.Z + value * lightFix.Y : value
        );
    }
}
