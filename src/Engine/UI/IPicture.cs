using SkiaSharp;

namespace Engine.UI;

/// <summary>Something that can be painted at any pixel size.</summary>
internal interface IPicture
{
    Vector2 Size { get; }

    /// <summary>Paints over (0, 0) to <see cref="Size"/>, y down.</summary>
    void Paint(SKCanvas canvas);
}

internal static class PictureExtensions
{
    /// <summary>The picture's pixels, bottom row first.</summary>
    public static unsafe Color32[] Rasterise(this IPicture picture, int width, int height, bool premultiplied)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(0, height);
        surface.Canvas.Scale(width / picture.Size.X, -height / picture.Size.Y);
        picture.Paint(surface.Canvas);

        var pixels = new Color32[width * height];
        var wanted = premultiplied ? info : info.WithAlphaType(SKAlphaType.Unpremul);
        fixed (Color32* first = pixels)
            surface.ReadPixels(wanted, (nint)first, info.RowBytes, 0, 0);
        return pixels;
    }
}
