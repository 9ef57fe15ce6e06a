using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Graphics;

/// <summary>
/// A render texture's copy. A multisampled target draws to buffers of its own and is resolved into the texture on
/// demand, so it can be sampled while it is drawn to. A target of one sample a pixel draws straight into its texture:
/// a copy would make the software renderer finish the drawing, and wait for it, before the texture could be used.
/// Such a target must not be sampled by its own pass, and gets its depth and stencil only once a draw needs them: the
/// software renderer fills a target without them, by a faster way, where nothing is blended.
/// A multisampled target can also be drawn on flat: what was drawn is resolved, and the draws that follow go straight
/// into the texture, a quarter of the samples, until a pass that needs the samples again.
/// </summary>
sealed class GlTarget : GlTexture
{
    const uint Samples = 4;

    readonly int _width;
    readonly int _height;
    readonly uint _drawn;
    readonly uint _resolved;
    readonly uint _colors;
    uint _depths;

    // The depth and stencil of the texture itself, while a multisampled target is drawn on flat.
    uint _flatDepths;
    readonly bool _multisampled;
    bool _needsResolve = true;

    // What was drawn flat since the target was last drawn on with its samples.
    PixelArea _drawnFlat;

    // What was drawn since the last resolve: a mirror draws only the part under its glass.
    PixelArea _unresolved;

    public GlTarget(GlDevice device, RenderTexture target)
        : base(
            device,
            target,
            target.Multisampled ? DeviceHolding.MultisampledTargets : DeviceHolding.FlatTargets,
            // Colours and depths of every sample, beside the picture they are resolved into.
            bufferBytesPerPixel: target.Multisampled ? 8 * (int)Samples : 0
        )
    {
        (_width, _height, _multisampled) = (target.Width, target.Height, target.Multisampled);
        // The read binding serves for setting up, since this may happen in the middle of another target's pass.
        _resolved = Gl.GenFramebuffer();
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, _resolved);
        Gl.FramebufferTexture2D(GLEnum.ReadFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Id, 0);
        if (_multisampled)
        {
            _drawn = Gl.GenFramebuffer();
            Gl.BindFramebuffer(GLEnum.ReadFramebuffer, _drawn);
            _colors = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
            _depths = Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);
        }
        else
            _drawn = _resolved;
    }

    /// <summary>
    /// Gives a target of one sample a pixel, or one drawn on flat, its depth and stencil, cleared, if it has none yet, while it is bound for
    /// drawing, and answers whether it did; that changes the depth mask and the scissor. Nothing could have written a
    /// depth before, so a clear one is what the pass expects.
    /// </summary>
    public bool NeedsDepth(PixelArea scissor)
    {
        if (IsFlat)
        {
            if (_flatDepths != 0)
                return false;
            _flatDepths = Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, GLEnum.DrawFramebuffer, 0);
        }
        else if (_depths != 0)
            return false;
        else
            _depths = Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, GLEnum.DrawFramebuffer);
        // A depth and stencil of one sample a pixel, beside what the target had.
        ExtraBytes += 4L * _width * _height;
        Gl.Disable(EnableCap.ScissorTest);
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(scissor.X, scissor.Y, (uint)scissor.Width, (uint)scissor.Height);
        return true;
    }

    /// <summary>False until something has been drawn, while the buffers hold whatever the memory held.</summary>
    public bool HasPicture { get; private set; }

    /// <summary>Set while the draws go straight into the texture of a multisampled target.</summary>
    public bool IsFlat { get; private set; }

    public void BindForDrawing(PixelArea area)
    {
        HasPicture = true;
        if (IsFlat)
        {
            Gl.BindFramebuffer(GLEnum.DrawFramebuffer, _resolved);
            _drawnFlat = _drawnFlat.Union(area);
            return;
        }
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, _drawn);
        _unresolved = _needsResolve ? _unresolved.Union(area) : area;
        _needsResolve = true;
    }

    /// <summary>
    /// Has the draws that follow go straight into the texture, once what was drawn with samples is resolved into it.
    /// The texture's depth and stencil start cleared. It changes the bindings and the scissor test.
    /// </summary>
    public void DrawFlat()
    {
        if (!_multisampled || IsFlat)
            return;
        BindForReading();
        (IsFlat, _drawnFlat) = (true, default);
        if (_flatDepths == 0)
            return;
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, _resolved);
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>
    /// Has the draws that follow use the samples again; unless the coming pass covers the whole picture, the samples
    /// first take what was drawn flat. It changes the bindings and the scissor test.
    /// </summary>
    public void DrawWithSamples(bool coveredWhole)
    {
        if (!IsFlat)
            return;
        IsFlat = false;
        Gl.Disable(EnableCap.ScissorTest);
        if (!coveredWhole && !_drawnFlat.IsEmpty)
        {
            var area = _drawnFlat.Intersect(new PixelArea(0, 0, _width, _height));
            Gl.BindFramebuffer(GLEnum.ReadFramebuffer, _resolved);
            Gl.BindFramebuffer(GLEnum.DrawFramebuffer, _drawn);
            CopyInPlace(area, ClearBufferMask.ColorBufferBit);
        }
        if (!coveredWhole)
        {
            // What was drawn flat began with the depth cleared, as the passes that follow expect to find it.
            Gl.BindFramebuffer(GLEnum.DrawFramebuffer, _drawn);
            Gl.DepthMask(true);
            Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        }
        // The texture holds what was drawn last, and the samples hold it now too.
        (_needsResolve, _unresolved) = (false, default);
    }

    /// <summary>
    /// Copies an area of what was drawn, colours, depths and stencils, into another target of the same size and kind.
    /// It changes the bindings and the scissor test.
    /// </summary>
    public void CopyTo(GlTarget other, PixelArea area)
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, _drawn);
        other.BindForDrawing(area);
        Gl.Disable(EnableCap.ScissorTest);
        CopyInPlace(
            area,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
        );
    }

    /// <summary>Copies an area from the bound read target to the same place in the bound draw target.</summary>
    void CopyInPlace(PixelArea area, ClearBufferMask what)
    {
        Gl.BlitFramebuffer(
            area.X,
            area.Y,
            area.Right,
            area.Top,
            area.X,
            area.Y,
            area.Right,
            area.Top,
            what,
            GLEnum.Nearest
        );
    }

    /// <summary>Binds the finished picture for reading. It changes the draw binding and the scissor test.</summary>
    public void BindForReading()
    {
        Gl.Disable(EnableCap.ScissorTest);
        if (_needsResolve && _multisampled)
        {
            Gl.BindFramebuffer(GLEnum.ReadFramebuffer, _drawn);
            Gl.BindFramebuffer(GLEnum.DrawFramebuffer, _resolved);
            var from = _unresolved.Intersect(new PixelArea(0, 0, _width, _height));
            Gl.BlitFramebuffer(
                from.X,
                from.Y,
                from.Right,
                from.Top,
                from.X,
                from.Y,
                from.Right,
                from.Top,
                ClearBufferMask.ColorBufferBit,
                GLEnum.Nearest
            );
        }
        _needsResolve = false;
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, _resolved);
    }

    protected override bool Refresh(Texture texture, bool mipmaps)
    {
        if (!_needsResolve || texture is RenderTexture { HoldsResolve: true })
            return false;
        if (!_multisampled)
        {
            _needsResolve = false;
            return true;
        }
        BindForReading();
        Device.ResumePass();
        return true;
    }

    protected override void DeleteObjects()
    {
        Gl.DeleteFramebuffers(_multisampled ? [_drawn, _resolved] : [_resolved]);
        if (_multisampled)
            Gl.DeleteRenderbuffers([_colors, _depths]);
        else if (_depths != 0)
            Gl.DeleteRenderbuffer(_depths);
        if (_flatDepths != 0)
            Gl.DeleteRenderbuffer(_flatDepths);
        base.DeleteObjects();
    }

    uint Attach(GLEnum attachment, GLEnum format, GLEnum binding = GLEnum.ReadFramebuffer, uint? samples = null)
    {
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            samples ?? (_multisampled ? Samples : 0),
            format,
            (uint)_width,
            (uint)_height
        );
        Gl.FramebufferRenderbuffer(binding, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
