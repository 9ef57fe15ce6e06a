using Engine.Rendering;

namespace Engine.UI;

/// <summary>Makes textures for models, prints and paint from SVG.</summary>
public static class SvgTextures
{
    extension(Texture)
    {
        /// <summary>A new texture with the picture stretched over it; its top lies at v 1.</summary>
        public static Texture FromSvg(string svg, int width, int height) =>
            new SvgPicture(svg).ToTexture(width, height);

        /// <summary>A new texture of the size that the picture gives itself.</summary>
        public static Texture FromSvg(string svg) => new SvgPicture(svg).ToTexture();
    }

    internal static Texture ToTexture(this IPicture picture) =>
        picture.ToTexture(Math.Max(1, (int)picture.Size.X), Math.Max(1, (int)picture.Size.Y));

    /// <summary>
    /// A picture from SVG is painted on another thread, or read from what was painted before; its first use waits
    /// for it. So a room can start all of its pictures at once and build the rest meanwhile.
    /// </summary>
    internal static Texture ToTexture(this IPicture picture, int width, int height)
    {
        if (picture is not SvgPicture svg)
            return new Texture(width, height, Finished(picture, width, height));
        var folder = PaintCache.Folder;
        return new Texture(
            width,
            height,
            PaintCache.Run(() =>
            {
                var pixels = new Color32[width * height];
                var note = PaintCache.Fill(
                    folder,
                    $"{svg.Key} {width}x{height} bled",
                    pixels,
                    width,
                    height,
                    target => Finish(picture, target, width, height)
                );
                return (pixels, note);
            })
        );
    }

    static Color32[] Finished(IPicture picture, int width, int height)
    {
        var pixels = new Color32[width * height];
        Finish(picture, pixels, width, height);
        return pixels;
    }

    static void Finish(IPicture picture, Span<Color32> pixels, int width, int height)
    {
        picture.Rasterise(pixels, width, height, premultiplied: false);
        // Filtering mixes in the colour of transparent texels, so they take their neighbours' rather than black.
        for (var y = 0; y < height; y++)
            Bleed(pixels, y * width, 1, width);
        for (var x = 0; x < width; x++)
            Bleed(pixels, x, width, height);
    }

    static void Bleed(Span<Color32> pixels, int first, int stride, int count)
    {
        var last = -1;
        for (var i = 0; i <= count; i++)
        {
            if (i < count && pixels[first + i * stride] is { R: 0, G: 0, B: 0, A: 0 })
                continue;
            for (var gap = last + 1; gap < i && (last >= 0 || i < count); gap++)
            {
                var nearest = pixels[first + (last >= 0 && (i == count || gap - last < i - gap) ? last : i) * stride];
                pixels[first + gap * stride] = new Color32(nearest.R, nearest.G, nearest.B, 0);
            }
            last = i;
        }
    }
}
