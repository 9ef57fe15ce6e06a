using Engine.Rendering;

namespace Fenwick.Paint;

/// <summary>The channels that a texture is asked to have. All are kept as four bytes a pixel.</summary>
public enum TextureFormat
{
    Alpha8,
    RGB24,
    RGBA32,
    ARGB32,
    RGBAHalf,
    RGBAFloat,
}

/// <summary>Makes plain textures and blends colours into textures.</summary>
public static class LumoTexture
{
    public static Texture? CreateColor32Texture(
        int width,
        int height,
        bool applied,
        TextureFormat format,
        Color32 color
    ) =>
        format == TextureFormat.ARGB32
            ? Create(width, height, applied, color)
            : Refuse(nameof(CreateColor32Texture), format);

    public static Texture? CreateColorTexture(int width, int height, bool applied, TextureFormat format, Color color) =>
        format switch
        {
            TextureFormat.Alpha8 => Create(width, height, applied, new Color(1, 1, 1, color.A)),
            TextureFormat.RGB24 => Create(width, height, applied, color with { A = 1 }),
            TextureFormat.ARGB32 => Create(width, height, applied, color),
            _ => Refuse(nameof(CreateColorTexture), format),
        };

    /// <summary>Changes the pixels only; the caller applies them.</summary>
    public static void BlendTextureColor(
        Texture texture,
        Color color,
        LumoColorBlend.BlendAlgorithm blend,
        float mixingFactor = 1
    )
    {
        foreach (ref var pixel in texture.Pixels.AsSpan())
        {
            var blended = blend(pixel, color);
            pixel = new Color(blended.R * mixingFactor, blended.G * mixingFactor, blended.B * mixingFactor, blended.A);
        }
    }

    public static void BlendTextureColorHSL(
        Texture texture,
        Vector3 hsl,
        LumoColorBlend.BlendAlgorithm blend,
        float mixingFactor = 1
    ) => BlendTextureColor(texture, LumoColorConvert.Hsl2Rgb(hsl), blend, mixingFactor);

    /// <summary>A copy of the pixels whose colours do not depend on their alpha, as painting needs them.</summary>
    public static Color32[] StraightPixels(Texture texture) =>
        texture.Premultiplied ? Array.ConvertAll(texture.Pixels, pixel => pixel.Unpremultiplied) : [.. texture.Pixels];

    static Texture Create(int width, int height, bool applied, Color color)
    {
        var texture = Texture.Solid(color, width, height);
        texture.Mipmaps = false;
        if (applied)
            texture.Apply();
        return texture;
    }

    static Texture? Refuse(string operation, TextureFormat format)
    {
        Log.Error($"LumoTexture->{operation}: texture format [{format}] NOT supported.");
        return null;
    }
}
