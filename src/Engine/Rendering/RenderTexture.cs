namespace Engine.Rendering;

/// <summary>A texture that cameras draw into. It keeps its last picture.</summary>
public sealed class RenderTexture(int width, int height, bool multisampled = true) : Texture(width, height)
{
    bool _readBackIsStale;

    public bool Multisampled { get; } = multisampled;

    /// <summary>
    /// While set, whatever samples the picture sees it as it was at the last <see cref="IGraphicsDevice.Resolve"/>,
    /// and nothing drawn since: a new picture can then be drawn while the last one is shown.
    /// </summary>
    public bool HoldsResolve { get; set; }

    /// <summary>The last picture drawn, fetched from the device if need be. Blank without a device.</summary>
    public override Color32[] Pixels
    {
        get
        {
            if (_readBackIsStale && RenderSystem.Current.Device is { } device)
                Waiting.OnReadBack(() => device.Read(this, base.Pixels));
            _readBackIsStale = false;
            return base.Pixels;
        }
    }

    /// <summary>Copies the picture, or a part of it, into a new texture; without alpha it is laid over black.</summary>
    public Texture Read(PixelArea? area = null, bool alpha = true)
    {
        var picture = Crop(area ?? Area);
        if (!alpha)
            foreach (ref var pixel in picture.Pixels.AsSpan())
                pixel = pixel.Premultiplied with { A = 255 };
        return picture;
    }

    /// <summary>
    /// As <see cref="Read"/>, but the copy is fetched from the device only when its pixels are first wanted, and then
    /// the device lets go of this picture: a capture that is shown or saved later costs the frame that takes it no
    /// copy. Nothing may draw on this picture after it.
    /// </summary>
    public Texture ReadLater(PixelArea? area = null, bool alpha = true)
    {
        var part = area ?? Area;
        if (part.Intersect(Area) != part)
            throw new ArgumentOutOfRangeException(nameof(area), $"{part} reaches outside {Width}x{Height} pixels.");
        return new Texture(
            part.Width,
            part.Height,
            () =>
            {
                var pixels = Read(part, alpha).Pixels;
                Unload();
                return pixels;
            }
        )
        {
            Premultiplied = Premultiplied,
        };
    }

    internal void MarkDrawn() => _readBackIsStale = true;
}
