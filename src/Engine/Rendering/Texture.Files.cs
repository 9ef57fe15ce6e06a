using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

public partial class Texture
{
    /// <summary>
    /// Reads a PNG or JPEG file's bytes; null when they are no picture, or only the start of one: a file cut off on the
    /// way would otherwise show its first rows over nothing, as if whole.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var layout = Layout(codec.Info.Width, codec.Info.Height, premultiplied: false);
        using var bitmap = new SKBitmap(layout);
        return codec.GetPixels(layout, bitmap.GetPixels()) == SKCodecResult.Success ? FromBitmap(bitmap) : null;
    }

    /// <summary>Makes a texture of what <paramref name="draw"/> paints, in pixels from the top left.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Layout(width, height, premultiplied: true));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return FromBitmap(bitmap);
    }

    public static unsafe Texture FromBitmap(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        using var source = bitmap.PeekPixels();
        fixed (Color32* target = texture.Pixels)
            source.ReadPixels(
                Layout(bitmap.Width, bitmap.Height, premultiplied: false),
                (nint)target,
                bitmap.Width * 4
            );
        FlipRows(texture.Pixels, texture.Width);
        return texture;
    }

    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(Layout(Width, Height, Premultiplied));
        var target = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        Pixels.CopyTo(target);
        FlipRows(target, Width);
        return bitmap;
    }

    public byte[] EncodePng()
    {
        using var bitmap = ToBitmap();
        using var pixmap = bitmap.PeekPixels();
        using var file = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return file!.ToArray();
    }

    static SKImageInfo Layout(int width, int height, bool premultiplied) =>
        new(width, height, SKColorType.Rgba8888, premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);

    // Picture files start at the top row, textures at the bottom one.
    static void FlipRows(Span<Color32> pixels, int width)
    {
        pixels.Reverse();
        for (var start = 0; start < pixels.Length; start += width)
            pixels.Slice(start, width).Reverse();
    }
}
