using System.Runtime.InteropServices;

namespace Engine.Rendering;

public enum TextureFilter
{
    Smooth,
    Point,
}

public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>
/// A picture whose pixels stay on the CPU, row 0 at the bottom (v 0). Write into <see cref="Pixels"/> and call
/// <see cref="Apply()"/> as often as you like: what changed is uploaded once, when the picture is next drawn.
/// One that is only ever drawn can leave its pixels to the device: see <see cref="LeavesPixelsToDevice"/>.
/// </summary>
public partial class Texture : GraphicsAsset
{
    Color32[]? _pixels;
    Task<(Color32[] Pixels, string? Note)>? _painting;
    Func<Color32[]>? _fetching;
    PixelArea _changed;
    bool _leavesPixels;
    bool _pixelsLeft;
    int _transparencySeen = -1;
    bool _transparent;

    /// <summary>Takes over the given pixels; without any, the picture is transparent black.</summary>
    public Texture(int width, int height, Color32[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels is not null)
            ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        (Width, Height, _pixels) = (width, height, pixels);
    }

    /// <summary>
    /// A picture whose pixels are being painted on another thread: the first that wants them waits for them, and logs
    /// what the painting had to say.
    /// </summary>
    internal Texture(int width, int height, Task<(Color32[] Pixels, string? Note)> painting)
        : this(width, height) => _painting = painting;

    /// <summary>A picture whose pixels are fetched, on this thread, when they are first wanted.</summary>
    internal Texture(int width, int height, Func<Color32[]> fetching)
        : this(width, height) => _fetching = fetching;

    public int Width { get; }
    public int Height { get; }
    public PixelArea Area => new(0, 0, Width, Height);
    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }

    /// <summary>Whether shrunken copies are used when the picture is small. Unset: on meshes, but not in batches.</summary>
    public bool? Mipmaps { get; set; }

    /// <summary>Set when the pixels' colours are already multiplied by their alpha, as rasterisers leave them.</summary>
    public bool Premultiplied { get; init; }

    /// <summary>Set on a picture whose every pixel is opaque, and stays so: nothing drawn under it shows.</summary>
    public bool Opaque { get; init; }

    /// <summary>Set on a picture whose every pixel is transparent, and stays so: laid over anything, it leaves it.</summary>
    public bool Clear { get; init; }

    /// <summary>Counts the calls of <see cref="Apply()"/>: what is worked out from the pixels holds while it stands.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Whether, laid over anything, it leaves it as it stands now: it is <see cref="Clear"/>, or every pixel held here
    /// is transparent. Paint that is applied to it shows at once.
    /// </summary>
    public bool ShowsNothing
    {
        get
        {
            if (Clear)
                return true;
            // Pixels not held here, or drawn by the device, are not looked at.
            if (_pixels is null || this is RenderTexture)
                return false;
            if (_transparencySeen != Version)
                (_transparent, _transparencySeen) = (Transparent(_pixels), Version);
            return _transparent;
        }
    }

    static readonly uint AlphaBits = MemoryMarshal.Cast<Color32, uint>([new Color32(0, 0, 0, 255)])[0];

    static bool Transparent(ReadOnlySpan<Color32> pixels)
    {
        var words = MemoryMarshal.Cast<Color32, uint>(pixels);
        var (alpha, step, index) = (new Vector<uint>(AlphaBits), Vector<uint>.Count, 0);
        for (; index + step <= words.Length; index += step)
            if ((new Vector<uint>(words[index..]) & alpha) != Vector<uint>.Zero)
                return false;
        for (; index < words.Length; index++)
            if ((words[index] & AlphaBits) != 0)
                return false;
        return true;
    }

    /// <summary>The pixels themselves, not a copy: index <c>y * Width + x</c>.</summary>
    /// <exception cref="InvalidOperationException">They were left to the device.</exception>
    public virtual Color32[] Pixels =>
        _pixelsLeft
            ? throw new InvalidOperationException($"The pixels of \"{Name}\" are kept only by the graphics device.")
            : _pixels ??= Painted() ?? Fetched() ?? new Color32[Width * Height];

    /// <summary>
    /// Set on a picture that is neither read nor changed once it is drawn: as soon as the device holds all of it, the
    /// pixels here are let go, since the device's copy is all that drawing needs. Unloading it then loses the picture.
    /// </summary>
    public bool LeavesPixelsToDevice
    {
        get => _leavesPixels;
        set
        {
            _leavesPixels = value;
            if (((IDeviceBacked)this).DeviceCopy is not null)
                Uploaded();
        }
    }

    /// <summary>For the graphics device: its copy is up to date.</summary>
    public void Uploaded()
    {
        if (_leavesPixels && _changed.IsEmpty)
            (_pixels, _pixelsLeft) = (null, true);
    }

    public static Texture Solid(Color color, int width = 1, int height = 1)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, (Color32)color);
        return texture;
    }

    /// <summary>A new texture with the same pixels and settings.</summary>
    public Texture Copy() =>
        new(Width, Height, [.. Pixels])
        {
            Name = Name,
            Filter = Filter,
            Wrap = Wrap,
            Mipmaps = Mipmaps,
            Premultiplied = Premultiplied,
        };

    /// <summary>
    /// A new picture of this size whose pixels are made from this one's on another thread, as soon as they are
    /// painted; its first use waits for them. So a room can ask for many such pictures without waiting for each.
    /// </summary>
    /// <param name="remake">Gives the new pixels, as many as it was given, and leaves the given ones unchanged.</param>
    public Texture Remade(Func<Color32[], Color32[]> remake)
    {
        if (_pixels is null && _painting is { } painting)
            return new(
                Width,
                Height,
                painting.ContinueWith(
                    painted =>
                    {
                        var (pixels, note) = painted.GetAwaiter().GetResult();
                        return (remake(pixels), note);
                    },
                    CancellationToken.None,
                    TaskContinuationOptions.ExecuteSynchronously,
                    TaskScheduler.Default
                )
            );
        var source = Pixels;
        return new(Width, Height, Task.Run(() => (remake(source), (string?)null)));
    }

    /// <summary>A new texture cut out of this one.</summary>
    public Texture Crop(PixelArea area)
    {
        if (area.Intersect(Area) != area)
            throw new ArgumentOutOfRangeException(nameof(area), $"{area} reaches outside {Width}x{Height} pixels.");
        var source = Pixels;
        var cut = new Texture(area.Width, area.Height) { Premultiplied = Premultiplied };
        for (var row = 0; row < area.Height; row++)
            Array.Copy(source, (area.Y + row) * Width + area.X, cut.Pixels, row * area.Width, area.Width);
        return cut;
    }

    public Color GetPixel(int x, int y) => Pixels[Wrapped(y, Height) * Width + Wrapped(x, Width)];

    public Color GetPixelBilinear(float u, float v)
    {
        var (x, y) = (u * Width - 0.5f, v * Height - 0.5f);
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return Color.Lerp(
            Color.Lerp(GetPixel(left, bottom), GetPixel(left + 1, bottom), x - left),
            Color.Lerp(GetPixel(left, bottom + 1), GetPixel(left + 1, bottom + 1), x - left),
            y - bottom
        );
    }

    public void SetPixel(int x, int y, Color color)
    {
        (x, y) = (Wrapped(x, Width), Wrapped(y, Height));
        Pixels[y * Width + x] = color;
        Apply(new PixelArea(x, y, 1, 1));
    }

    /// <summary>Replaces every pixel by a copy of the given ones.</summary>
    public void SetPixels(ReadOnlySpan<Color32> source)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(source.Length, Width * Height);
        source.CopyTo(Pixels);
        Apply();
    }

    Color32[]? Painted()
    {
        if (_painting is null)
            return null;
        var (pixels, note) = Waiting.OnPainting(_painting);
        _painting = null;
        if (note is not null)
            Log.Warning(note);
        return pixels;
    }

    Color32[]? Fetched()
    {
        var fetch = _fetching;
        _fetching = null;
        return fetch?.Invoke();
    }

    public void Apply()
    {
        _changed = Area;
        Version++;
    }

    /// <summary>Marks only a part as changed, which is cheaper to upload.</summary>
    public void Apply(PixelArea area)
    {
        _changed = _changed.Union(area.Intersect(Area));
        Version++;
    }

    /// <summary>For the graphics device: what has changed since it last asked.</summary>
    public PixelArea TakeChanges()
    {
        var area = _changed;
        _changed = default;
        return area;
    }

    int Wrapped(int index, int size) =>
        Wrap == TextureWrap.Repeat ? (index % size + size) % size : Math.Clamp(index, 0, size - 1);
}
