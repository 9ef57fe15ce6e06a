using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Graphics;

/// <summary>A texture's copy, premultiplied so that filtering leaves no dark fringes.</summary>
unsafe class GlTexture : GlResource
{
    // A picture that changes frame after frame gets a second copy, and the two take turns: the software renderer
    // makes a write to a copy that it may still be drawing with from the frame before wait until that drawing is done.
    const int FramesToKeepSpare = 60;

    bool _filled;
    bool _mipmapsAreStale;
    (TextureFilter, TextureWrap, bool)? _sampling;
    long _boundBefore = -1;
    long _lastChange = -1;
    long _lastTurn;
    uint _spare;
    (TextureFilter, TextureWrap, bool)? _spareSampling;

    // What the spare copy lacks of the picture.
    PixelArea _spareLacks;

    // The size of the picture itself, and of what its buffers take beside it.
    readonly long _pictureBytes;
    readonly long _bufferBytes;
    bool _hasLevels;

    public GlTexture(GlDevice device, Texture texture)
        : this(device, texture, DeviceHolding.Pictures, bufferBytesPerPixel: 0) { }

    protected GlTexture(GlDevice device, Texture texture, DeviceHolding holding, int bufferBytesPerPixel)
        : base(device, holding)
    {
        Id = NewStorage(texture.Width, texture.Height);
        _pictureBytes = (long)texture.Width * texture.Height * 4;
        _bufferBytes = (long)texture.Width * texture.Height * bufferBytesPerPixel;
        Reweigh();
    }

    /// <summary>Buffers that a subclass has made or given up since.</summary>
    protected long ExtraBytes
    {
        get;
        set
        {
            field = value;
            Reweigh();
        }
    }

    // The smaller levels take a third of the picture between them.
    void Reweigh() =>
        Weigh(
            _pictureBytes
                + (_hasLevels ? _pictureBytes / 3 : 0)
                + (_spare != 0 ? _pictureBytes : 0)
                + _bufferBytes
                + ExtraBytes
        );

    protected uint Id { get; private set; }

    /// <summary>The device's frame when this was last bound.</summary>
    public long LastBound { get; private set; }

    /// <summary>Counts as bound in this frame, for a picture that is seen in a kept one.</summary>
    public void Seen() => LastBound = Device.Frame;

    /// <summary>Binds to the active unit, up to date.</summary>
    public void Bind(Texture texture, bool mipmaps)
    {
        (_boundBefore, LastBound) = (LastBound, Device.Frame);
        if (_spare != 0 && Device.Frame - _lastTurn > FramesToKeepSpare)
            DropSpare();
        Gl.BindTexture(TextureTarget.Texture2D, Id);
        _mipmapsAreStale |= Refresh(texture, mipmaps);
        texture.Uploaded();
        if (mipmaps && _mipmapsAreStale)
        {
            Gl.GenerateMipmap(TextureTarget.Texture2D);
            _mipmapsAreStale = false;
            HasLevels();
        }
        if (_sampling != (texture.Filter, texture.Wrap, mipmaps))
            SetSampling(texture.Filter, texture.Wrap, mipmaps);
    }

    /// <summary>
    /// Brings the bound texture's picture up to date, and answers whether its mipmaps are stale now. A whole new
    /// picture that wants them gets them here, from the same pixels: the software renderer makes them far more slowly,
    /// and the first time only after compiling programs of its own.
    /// </summary>
    protected virtual bool Refresh(Texture texture, bool mipmaps)
    {
        var area = texture.TakeChanges();
        if (!_filled)
            (area, _filled) = (texture.Area, true);
        else if (!area.IsEmpty && texture.Mipmaps == false)
            area = TakeTurn(area, texture.Area);
        if (area.IsEmpty)
            return false;

        var source = texture.Pixels;
        // Premultiplied pixels go up as they lie, read in place; others are premultiplied in a copy first.
        var upload = texture.Premultiplied ? null : Premultiplied(source, texture.Width, area);
        if (upload is null)
            Gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        fixed (Color32* first = upload ?? source)
            Gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                area.X,
                area.Y,
                (uint)area.Width,
                (uint)area.Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                upload is null ? first + area.Y * texture.Width + area.X : first
            );
        if (upload is null)
            Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        var whole = mipmaps && area == texture.Area;
        if (whole)
        {
            UploadSmallerLevels(upload ?? source, area.Width, area.Height);
            _mipmapsAreStale = false;
            HasLevels();
        }
        if (upload is not null)
            PixelPool.Return(upload);
        return !whole;
    }

    /// <summary>A pooled copy of the area's pixels, premultiplied; a large one in bands side by side.</summary>
    static Color32[] Premultiplied(Color32[] source, int width, PixelArea area)
    {
        const int bandRows = 64;
        var upload = PixelPool.Rent(area.Width * area.Height);
        if (area.Width * area.Height < 256 * 1024)
            Premultiply(source, width, area, upload, 0, area.Height);
        else
            Parallel.For(
                0,
                (area.Height + bandRows - 1) / bandRows,
                band =>
                    Premultiply(
                        source,
                        width,
                        area,
                        upload,
                        band * bandRows,
                        Math.Min(area.Height, (band + 1) * bandRows)
                    )
            );
        return upload;
    }

    static void Premultiply(Color32[] source, int width, PixelArea area, Color32[] upload, int firstRow, int endRow)
    {
        for (var y = firstRow; y < endRow; y++)
        {
            var row = upload.AsSpan(y * area.Width, area.Width);
            source.AsSpan((area.Y + y) * width + area.X, area.Width).CopyTo(row);
            foreach (ref var pixel in row)
                if (pixel.A != 255)
                    pixel = pixel.Premultiplied;
        }
    }

    void UploadSmallerLevels(Color32[] picture, int width, int height)
    {
        var larger = picture;
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var smaller = Mipmap.Halve(larger, ref width, ref height);
            fixed (Color32* pixels = smaller)
                Gl.TexImage2D(
                    TextureTarget.Texture2D,
                    level,
                    InternalFormat.Rgba8,
                    (uint)width,
                    (uint)height,
                    0,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    pixels
                );
            if (larger != picture)
                PixelPool.Return(larger);
            larger = smaller;
        }
        if (larger != picture)
            PixelPool.Return(larger);
    }

    protected override void DeleteObjects()
    {
        Gl.DeleteTexture(Id);
        DropSpare();
    }

    /// <summary>
    /// Answers what to upload of the changed area, into the copy that is bound now. While drawing may still read the
    /// bound copy, the other one is bound in its place, and given what it lacks as well.
    /// </summary>
    PixelArea TakeTurn(PixelArea changed, PixelArea whole)
    {
        var (frame, lastChange) = (Device.Frame, _lastChange);
        _lastChange = frame;
        var inUse = _boundBefore >= frame - 1;
        if (!inUse || lastChange < frame - 1)
        {
            _spareLacks = _spareLacks.Union(changed);
            return changed;
        }
        if (_spare == 0)
        {
            _spare = NewStorage(whole.Width, whole.Height);
            (_spareLacks, _spareSampling) = (whole, null);
            Reweigh();
        }
        var lacks = _spareLacks;
        (Id, _spare) = (_spare, Id);
        (_sampling, _spareSampling) = (_spareSampling, _sampling);
        (_spareLacks, _lastTurn) = (changed, frame);
        Gl.BindTexture(TextureTarget.Texture2D, Id);
        return changed.Union(lacks);
    }

    /// <summary>Makes a texture of the size, with room for its pixels but none given yet, and leaves it bound.</summary>
    uint NewStorage(int width, int height)
    {
        var id = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, id);
        Gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        return id;
    }

    void DropSpare()
    {
        if (_spare == 0)
            return;
        Gl.DeleteTexture(_spare);
        _spare = 0;
        Reweigh();
    }

    void HasLevels()
    {
        if (_hasLevels)
            return;
        _hasLevels = true;
        Reweigh();
    }

    /// <summary>
    /// How much sharper than its nearest mipmap a picture is sampled, which keeps eyes and prints crisp. Held by the
    /// picture, it costs the software renderer far less than the same bias given by the programs for every pixel. It
    /// moves a level that a program names as well: a program that reads one level subtracts it first.
    /// </summary>
    public const float MipmapBias = -0.6f;

    void SetSampling(TextureFilter filter, TextureWrap wrap, bool mipmaps)
    {
        _sampling = (filter, wrap, mipmaps);
        var near = filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var edge = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)near);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapNearest : near));
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)edge);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)edge);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, MipmapBias);
    }
}
