using Engine.Rendering;

namespace Engine.UI;

/// <summary>Where a rasterised picture lies, and, if it is worth knowing, which parts of it show anything.</summary>
internal readonly record struct Raster(Texture? Texture, Rect Uv, ShownParts? Shown = null);

/// <summary>
/// Rasterises pictures once for each pixel size. Small ones share pages, so that they draw in one call. Once the
/// budget is spent, pages that have not been shown for a while are dropped, those shown longest ago first: their
/// pixels are only on the graphics device, which is where the memory goes.
/// </summary>
internal sealed class RasterCache
{
    const int PageSize = 1024;
    const int LargestShared = 400;
    const int Largest = 4096;
    const int IdleFrames = 60;

    readonly Dictionary<Key, (Page Page, Rect Uv, ShownParts? Shown)> rasters = [];
    readonly List<Page> pages = [];
    readonly List<(Key Key, Task<Painted> Pixels)> aside = [];
    Page? open;

    /// <summary>
    /// While set, a picture that is not here yet is painted on another thread, and nothing is drawn of it, until
    /// <see cref="PlaceAside"/> brings in all those asked for. Documents can be painted side by side.
    /// </summary>
    public bool PaintsAside { get; set; }

    public Raster Get(IPicture picture, Vector2 pixels)
    {
        var key = new Key(picture, Whole(pixels.X), Whole(pixels.Y));
        if (!rasters.TryGetValue(key, out var found))
        {
            if (PaintsAside)
            {
                PaintAside(key);
                return default;
            }
            // Pictures are placed in the order they were asked for, those still being painted aside first.
            PlaceAside();
            if (!rasters.TryGetValue(key, out found))
                rasters[key] = found = Place(key, Rasterise(key));
        }
        found.Page.LastShown = Time.FrameCount;
        return new Raster(found.Page.Texture, found.Uv, found.Shown);
    }

    // Apart from Get, so that a frame whose pictures are all here makes no closure for the key.
    void PaintAside(Key key)
    {
        foreach (var waiting in aside)
            if (waiting.Key == key)
                return;
        aside.Add(
            (key, key.Picture is SvgPicture ? PaintCache.Run(() => Rasterise(key)) : Task.FromResult(Rasterise(key)))
        );
    }

    /// <summary>Places what was painted aside, in the order it was asked for, and answers whether there was any.</summary>
    public bool PlaceAside()
    {
        if (aside.Count == 0)
            return false;
        foreach (var (key, pixels) in aside)
            rasters[key] = Place(key, Waiting.OnPainting(pixels));
        aside.Clear();
        return true;
    }

    static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, Largest);

    /// <summary>
    /// A picture that goes on a shared page is only copied there, so its pixels are painted into a borrowed array,
    /// given back once placed: a label that changes every frame, such as a count, then allocates none.
    /// </summary>
    static Painted Rasterise(Key key)
    {
        var count = key.Width * key.Height;
        var pixels = IsShared(key.Width, key.Height) ? PixelPool.Rent(count) : new Color32[count];
        var (picture, width, height) = key;
        string? note = null;
        if (picture is SvgPicture svg)
            note = PaintCache.Fill(
                PaintCache.Folder,
                $"{svg.Key} {width}x{height} premultiplied",
                pixels.AsSpan(0, count),
                width,
                height,
                target => picture.Rasterise(target, width, height, premultiplied: true)
            );
        else
            picture.Rasterise(pixels.AsSpan(0, count), width, height, premultiplied: true);
        return new(pixels, ShownParts.Of(pixels.AsSpan(0, count), width, height), note);
    }

    static bool IsOpaque(ReadOnlySpan<Color32> pixels)
    {
        foreach (var pixel in pixels)
            if (pixel.A != 255)
                return false;
        return true;
    }

    static bool IsShared(int width, int height) =>
        width * height <= LargestShared * LargestShared && Math.Max(width, height) <= PageSize - 2;

    (Page, Rect, ShownParts?) Place(Key key, Painted painted)
    {
        var (_, width, height) = key;
        var (pixels, shown, note) = painted;
        if (note is not null)
            Log.Warning(note);
        if (!IsShared(width, height))
        {
            var whole = new Texture(width, height, pixels)
            {
                Premultiplied = true,
                Opaque = IsOpaque(pixels),
                LeavesPixelsToDevice = true,
            };
            return (AddPage(whole), new Rect(0, 0, 1, 1), shown);
        }

        var place = open?.Reserve(width + 2, height + 2);
        if (open is null || place is null)
        {
            // A full page is never written again.
            open?.Texture.LeavesPixelsToDevice = true;
            open = AddPage(new Texture(PageSize, PageSize) { Premultiplied = true });
            place = open.Reserve(width + 2, height + 2);
        }
        var area = place!.Value;
        // The outermost pixels are repeated all round, so that filtering never reaches a neighbour.
        for (var row = 0; row < area.Height; row++)
        {
            var source = pixels.AsSpan(Math.Clamp(row - 1, 0, height - 1) * width, width);
            var target = open.Texture.Pixels.AsSpan((area.Y + row) * PageSize + area.X, area.Width);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }
        open.Texture.Apply(area);
        PixelPool.Return(pixels);
        const float texel = 1f / PageSize;
        return (open, new Rect((area.X + 1) * texel, (area.Y + 1) * texel, width * texel, height * texel), shown);
    }

    /// <summary>
    /// Drops what has not been shown for a while, if the budget is spent, and what painting left behind once it pauses;
    /// drawing calls it every frame.
    /// </summary>
    public void Sweep()
    {
        if (Time.FrameCount % IdleFrames != 0)
            return;
        Drop(0);
        PictureExtensions.LetGoOfPaintingsDone();
    }

    Page AddPage(Texture texture)
    {
        Drop((long)texture.Width * texture.Height);
        // It is placed to be shown: only the pages shown longest ago make room for it.
        pages.Add(new Page(texture) { LastShown = Time.FrameCount });
        return pages[^1];
    }

    // Loops rather than queries, since the sweep looks every so often in a steady scene, which allocates nothing.
    void Drop(long wanted)
    {
        while (
            Pixels() + wanted > PixelBudget && Oldest() is { } oldest && oldest.LastShown < Time.FrameCount - IdleFrames
        )
        {
            pages.Remove(oldest);
            oldest.Texture.Unload();
            foreach (var (key, raster) in rasters)
                if (raster.Page == oldest)
                    rasters.Remove(key);
        }
    }

    /// <summary>
    /// As many pixels as nine screens hold: the busiest scene shows pictures of about eight, so that it fits whole, with
    /// room for a little of the scene before. Pages that the budget cannot hold are painted anew when shown again.
    /// </summary>
    static long PixelBudget => 9L * Screen.Width * Screen.Height;

    long Pixels()
    {
        var pixels = 0L;
        foreach (var page in pages)
            pixels += (long)page.Texture.Width * page.Texture.Height;
        return pixels;
    }

    /// <summary>The page shown longest ago, the open one aside.</summary>
    Page? Oldest()
    {
        Page? oldest = null;
        foreach (var page in pages)
            if (page != open && (oldest is null || page.LastShown < oldest.LastShown))
                oldest = page;
        return oldest;
    }

    readonly record struct Key(IPicture Picture, int Width, int Height);

    readonly record struct Painted(Color32[] Pixels, ShownParts? Shown, string? Note = null);

    /// <summary>A texture that is filled shelf by shelf.</summary>
    sealed class Page(Texture texture)
    {
        readonly List<PixelArea> shelves = [];

        public Texture Texture => texture;
        public long LastShown { get; set; }

        public PixelArea? Reserve(int width, int height)
        {
            var index = shelves.FindIndex(shelf =>
                shelf.Height >= height && shelf.Height <= height * 1.6f && shelf.Width + width <= PageSize
            );
            if (index < 0)
            {
                var top = shelves.LastOrDefault().Top;
                if (top + height > PageSize)
                    return null;
                index = shelves.Count;
                shelves.Add(new PixelArea(0, top, 0, height));
            }
            var shelf = shelves[index];
            shelves[index] = shelf with { Width = shelf.Width + width };
            return new PixelArea(shelf.Width, shelf.Y, width, height);
        }
    }
}
