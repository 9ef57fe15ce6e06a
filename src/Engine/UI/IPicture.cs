using SkiaSharp;

namespace Engine.UI;

/// <summary>Something that can be painted at any pixel size.</summary>
internal interface IPicture
{
    Vector2 Size { get; }

    /// <summary>Paints over (0, 0) to <see cref="Size"/>, y down.</summary>
    void Paint(SKCanvas canvas);
}

/// <summary>What painting pictures leaves behind.</summary>
public static class Paintings
{
    static int _timesLetGo;

    /// <summary>
    /// How often what painting left behind has been let go of. Most of it is in blocks too small to go back to the
    /// system by themselves, so a device that gives freed memory back does so once this changes.
    /// </summary>
    public static int TimesLetGo => Volatile.Read(ref _timesLetGo);

    internal static void LetGo()
    {
        SKGraphics.PurgeAllCaches();
        Interlocked.Increment(ref _timesLetGo);
    }
}

internal static class PictureExtensions
{
    static int _paintings;
    static int _paintingsAtLastLook;
    static int _paintingsLetGo;

    /// <summary>
    /// Lets go of what the painter keeps from paintings done, once it has paused for a while: answers whether it did.
    /// The painter keeps the output of every filter, a shadow or a blur, for as long as the drawing that holds the
    /// filter lives, in case the same is filtered again; but each painting filters a layer of its own, so none is
    /// ever found again, and they pile up to a hundred megabytes or more. The cache of glyphs goes with them, and a
    /// text painted later draws its letters afresh.
    /// </summary>
    public static bool LetGoOfPaintingsDone()
    {
        var paintings = Volatile.Read(ref _paintings);
        var paused = paintings == _paintingsAtLastLook;
        _paintingsAtLastLook = paintings;
        if (!paused || paintings == _paintingsLetGo)
            return false;
        _paintingsLetGo = paintings;
        Paintings.LetGo();
        return true;
    }

    /// <summary>Paints the picture into the given pixels, <paramref name="width"/> to a row, bottom row first.</summary>
    public static unsafe void Rasterise(
        this IPicture picture,
        Span<Color32> pixels,
        int width,
        int height,
        bool premultiplied
    )
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(0, height);
        surface.Canvas.Scale(width / picture.Size.X, -height / picture.Size.Y);
        picture.Paint(surface.Canvas);
        Interlocked.Increment(ref _paintings);

        var wanted = premultiplied ? info : info.WithAlphaType(SKAlphaType.Unpremul);
        fixed (Color32* first = pixels)
            surface.ReadPixels(wanted, (nint)first, info.RowBytes, 0, 0);
    }
}
