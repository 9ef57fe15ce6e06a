using System.Collections.Concurrent;
using Engine.Rendering;
using Engine.UI;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Graphics;

/// <summary>The graphics device on OpenGL 3.3. This half looks after targets and resources.</summary>
public sealed unsafe partial class GlDevice : IGraphicsDevice
{
    /// <summary>
    /// After this many frames without being drawn, a picture that still holds its pixels gives up its copy here; it
    /// is uploaded again if it is drawn again. Those that leave their pixels to the device keep theirs.
    /// </summary>
    const int IdleFrames = 120;
    const int FramesBetweenSweeps = 30;

    /// <summary>How much must have been freed before it is given back to the system, which takes a moment.</summary>
    const long BytesWorthGivingBack = 16 << 20;

    readonly ConcurrentQueue<GlResource> _discarded = [];
    readonly List<(WeakReference<Texture> Owner, WeakReference<GlTexture> Copy)> _pictures = [];
    RenderPass _pass;
    GlTarget? _passTarget;
    int _passNumber;
    PixelArea _scissor;
    long _freedBytes;
    bool _sceneLetGo;

    // The painter's leftovers, let go of this many times, lie freed in the heaps until they are given back.
    int _paintingsLetGo;

    // Made once, as a delegate made in the sweep would be an object every sweep.
    readonly Predicate<(WeakReference<Texture> Owner, WeakReference<GlTexture> Copy)> _letsGoOfIdle;

    // Where the depth and the stencil are known to be clear, and where a pass put off clearing them.
    (GlTarget? Target, PixelArea Area) _clearDepth;
    (GlTarget? Target, PixelArea Area) _owedDepth;

    internal GlDevice(GL gl)
    {
        Gl = gl;
        _letsGoOfIdle = LetsGoOfIdle;
        _skinBuffer = gl.GenBuffer();
        _clearTexture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, _clearTexture);
        var texel = 0;
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, GLEnum.Rgba, GLEnum.UnsignedByte, &texel);
    }

    /// <summary>How many meshes, textures, targets and batches the device holds.</summary>
    public int ResourceCount { get; private set; }

    /// <summary>The pixels of the pictures and targets that the driver holds for the game, in bytes.</summary>
    public static long PictureBytes => GlResource.HeldBytes;

    /// <summary>How many objects of the kind the driver holds for the game, on every device, and their bytes.</summary>
    public static (long Count, long Bytes) Held(DeviceHolding kind) => GlResource.Held(kind);

    internal GL Gl { get; }

    /// <summary>How many frames the screen has been given.</summary>
    internal long Frame { get; private set; }

    public void Begin(in RenderPass pass)
    {
        Hold();
        Rehearsals?.Wait(andLater: _waitsForLater);
        _waitsForLater = false;
        DrawOutlines();
        var target = TargetOf(pass.Target);
        // A clear put off waits while other targets are drawn, and is dropped when its own is cleared over it.
        if (_owedDepth.Target is { } owed)
            if (
                owed != target
                    ? pass.Clear == ClearMode.Depth
                    : pass.Clear == ClearMode.Nothing || !Covers(pass.DrawnArea, _owedDepth.Area)
            )
                ClearOwedDepth();
            else if (owed == target)
                _owedDepth = default;
        DeleteDiscarded();
        DrawFlat(target, pass);
        (_pass, _passTarget, _scissor) = (pass, target, pass.DrawnArea);
        (_program, _state, _uploadedSkin, _placedBones, _notedSkin) = (null, null, default, default, default);
        _passNumber++;

        if (!_passTarget.HasPicture)
        {
            _passTarget.BindForDrawing(new PixelArea(0, 0, pass.Target.Width, pass.Target.Height));
            Gl.Disable(EnableCap.ScissorTest);
            Clear(ClearMode.Color, default);
            _clearDepth = (_passTarget, new PixelArea(0, 0, pass.Target.Width, pass.Target.Height));
        }
        ResumePass();
        Gl.Viewport(pass.Viewport.X, pass.Viewport.Y, (uint)pass.Viewport.Width, (uint)pass.Viewport.Height);
        // Drawing that neither tests nor writes the depth needs it cleared no more than a depth that is clear already.
        if (pass.Clear == ClearMode.Depth && !DepthIsClear)
            _owedDepth = (_passTarget, pass.DrawnArea);
        if (pass.Clear == ClearMode.Color)
        {
            Clear(ClearMode.Color, pass.Background);
            _clearDepth = (_passTarget, pass.DrawnArea);
        }
    }

    public void Copy(RenderTexture from, RenderTexture to, PixelArea area)
    {
        Hold();
        DrawOutlines();
        if (Find<GlTarget>(from) is not { HasPicture: true } source)
            return;
        var target = TargetOf(to);
        if (target.IsFlat)
        {
            target.DrawWithSamples(coveredWhole: area == to.Area);
            ForgetClearDepth(target);
            // That may write the depth mask, which the settings of the next draw are then set over.
            _state = null;
        }
        if (!target.HasPicture)
        {
            target.BindForDrawing(new PixelArea(0, 0, to.Width, to.Height));
            Gl.Disable(EnableCap.ScissorTest);
            Clear(ClearMode.Color, default);
        }
        // The copy stands in for a clear: a depth clear owed over it is done with, and its depth is no longer clear.
        if (_owedDepth.Target == target)
            if (Covers(area, _owedDepth.Area))
                _owedDepth = default;
            else
                ClearOwedDepth();
        if (_clearDepth.Target == target)
            _clearDepth = default;
        CopyDraws?.Add(new(DrawsMade, from, to, area));
        source.CopyTo(target, area);
        if (_passTarget is not null)
            ResumePass();
    }

    public void StillShows(Material material)
    {
        Seen(material.MainTexture);
        var names = material.Shader.Textures;
        for (var i = 0; i < names.Count; i++)
            Seen(material.GetTexture(names[i]));
    }

    void Seen(Texture? picture)
    {
        if (picture is not null)
            Find<GlTexture>(picture)?.Seen();
    }

    public void Read(RenderTexture target, Span<Color32> pixels)
    {
        Hold();
        DrawOutlines();
        if (!BindForReading(target))
        {
            pixels.Clear();
            return;
        }
        fixed (Color32* start = pixels)
            Gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, GLEnum.Rgba, GLEnum.UnsignedByte, start);
        foreach (ref var pixel in pixels)
            if (pixel.A != 255)
                pixel = pixel.Unpremultiplied;
    }

    public void Resolve(RenderTexture target)
    {
        Hold();
        DrawOutlines();
        if (Find<GlTarget>(target) is not { } copy)
            return;
        copy.BindForReading();
        if (_passTarget is not null)
            ResumePass();
    }

    /// <summary>Waits until the picture is drawn. Until the next drawing, the helper contexts may draw meanwhile.</summary>
    public void Finish(RenderTexture target)
    {
        Hold();
        DrawOutlines();
        BindForReading(target);
        Gl.Finish();
        LetGo();
    }

    internal void CopyToWindow(RenderTexture picture, int windowWidth, int windowHeight)
    {
        Hold();
        DrawOutlines();
        var drawn = BindForReading(picture);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        Gl.Disable(EnableCap.ScissorTest);
        var scale = Math.Min((float)windowWidth / picture.Width, (float)windowHeight / picture.Height);
        var (width, height) = (Num.RoundToInt(picture.Width * scale), Num.RoundToInt(picture.Height * scale));
        var (x, y) = ((windowWidth - width) / 2, (windowHeight - height) / 2);
        if (!drawn || width != windowWidth || height != windowHeight)
            Clear(ClearMode.Color, new Color(0, 0, 0, 1));
        if (drawn)
            Gl.BlitFramebuffer(
                0,
                0,
                picture.Width,
                picture.Height,
                x,
                y,
                x + width,
                y + height,
                ClearBufferMask.ColorBufferBit,
                scale == 1 ? GLEnum.Nearest : GLEnum.Linear
            );
    }

    // What the last scene's objects held is deleted over the next frames, so it is given back at the next sweep.
    public void SceneLetGo() => _sceneLetGo = true;

    public void EndFrame()
    {
        (_lastFrameIndices, _frameIndices, _flushedInFrame) = (_frameIndices, 0, false);
        if (++Frame % FramesBetweenSweeps != 0)
            return;
        _pictures.RemoveAll(_letsGoOfIdle);
        var paintingsLetGo = Paintings.TimesLetGo;
        if (_freedBytes < BytesWorthGivingBack && paintingsLetGo == _paintingsLetGo && !_sceneLetGo)
            return;
        (_paintingsLetGo, _sceneLetGo) = (paintingsLetGo, false);
        // Giving it back walks the C library's heaps, which takes milliseconds that no frame needs to wait for.
        ThreadPool.UnsafeQueueUserWorkItem(GivingBack.Job, preferLocal: false);
        _freedBytes = 0;
    }

    /// <summary>Answers whether the entry is done with: its copy is gone, or has been let go of now.</summary>
    bool LetsGoOfIdle((WeakReference<Texture> Owner, WeakReference<GlTexture> Copy) entry)
    {
        if (!entry.Owner.TryGetTarget(out var texture) || !entry.Copy.TryGetTarget(out var copy))
            return true;
        if (Find<GlTexture>(texture) != copy)
            return true;
        if (Frame - copy.LastBound < IdleFrames || texture.LeavesPixelsToDevice)
            return false;
        texture.Unload();
        return true;
    }

    /// <summary>
    /// Has this context work alone, where helper contexts draw: from its first call in a frame until it lets go.
    /// </summary>
    internal void Hold()
    {
        if (Rehearsals is not null)
            DriverGate.Take();
    }

    /// <summary>Lets the helper contexts draw, until this context's next call.</summary>
    internal static void LetGo() => DriverGate.Release();

    /// <summary>Safe on any thread: the resource is deleted when the next pass begins.</summary>
    internal void Discard(GlResource resource) => _discarded.Enqueue(resource);

    /// <summary>Points drawing at the pass's target again, after a resolve has pointed it elsewhere.</summary>
    internal void ResumePass()
    {
        _passTarget!.BindForDrawing(_pass.DrawnArea);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(_scissor.X, _scissor.Y, (uint)_scissor.Width, (uint)_scissor.Height);
    }

    void Clear(ClearMode mode, Color color)
    {
        if (mode == ClearMode.Nothing)
            return;
        _state = null;
        Gl.DepthMask(true);
        Gl.ColorMask(true, true, true, true);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        var buffers = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        Gl.Clear(mode == ClearMode.Color ? buffers | ClearBufferMask.ColorBufferBit : buffers);
    }

    /// <summary>
    /// Has a multisampled target drawn on flat for a pass that asks for it, or with its samples again for one that does
    /// not. Its depth then lies in other buffers, which are taken to be drawn on.
    /// </summary>
    void DrawFlat(GlTarget target, in RenderPass pass)
    {
        if (pass.Flat == target.IsFlat || pass.Flat && !pass.Target.Multisampled)
            return;
        if (pass.Flat)
            target.DrawFlat();
        else
            target.DrawWithSamples(coveredWhole: pass.Clear == ClearMode.Color && pass.DrawnArea == pass.Target.Area);
        ForgetClearDepth(target);
    }

    void ForgetClearDepth(GlTarget target)
    {
        if (_clearDepth.Target == target)
            _clearDepth = default;
    }

    /// <summary>Whether the depth and the stencil of the pass's pixels are as a clear leaves them.</summary>
    bool DepthIsClear => OwesDepth || _clearDepth.Target == _passTarget && Covers(_clearDepth.Area, _pass.DrawnArea);

    bool OwesDepth => _owedDepth.Target == _passTarget && _passTarget is not null;

    static bool Covers(PixelArea outer, PixelArea inner) => inner.IsEmpty || outer.Intersect(inner) == inner;

    /// <summary>Makes good a depth clear that a pass put off, over that pass's pixels, and draws on as before.</summary>
    void ClearOwedDepth()
    {
        var (target, area) = _owedDepth;
        // A depth clear leaves the colours as they are, so it adds nothing to what must be resolved.
        target!.BindForDrawing(default);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        Clear(ClearMode.Depth, default);
        ResumePass();
        (_clearDepth, _owedDepth) = (_owedDepth, default);
    }

    /// <summary>
    /// Drops the depth test of a draw that only tests against a clear depth, which every fragment passes, and clears
    /// a depth that is owed before a draw that needs it.
    /// </summary>
    GlState Settle(GlState settings)
    {
        var stencils = settings.Stencil.Mode != StencilMode.Off;
        var writesDepth = settings.DepthTest && settings.DepthWrite;
        if (settings.DepthTest && !writesDepth && !stencils && DepthIsClear)
            return settings with { DepthTest = false };
        if (OwesDepth && (writesDepth || stencils))
            ClearOwedDepth();
        if (writesDepth || settings.Stencil.Writes)
            _clearDepth = default;
        return settings;
    }

    bool BindForReading(RenderTexture target)
    {
        var copy = Find<GlTarget>(target);
        copy?.BindForReading();
        return copy is not null;
    }

    GlTarget TargetOf(RenderTexture target) => Find<GlTarget>(target) ?? Keep(target, new GlTarget(this, target));

    T? Find<T>(IDeviceBacked owner)
        where T : GlResource => owner.DeviceCopy is T copy && copy.Device == this ? copy : null;

    T Keep<T>(IDeviceBacked owner, T copy)
        where T : GlResource
    {
        owner.DeviceCopy = copy;
        ResourceCount++;
        return copy;
    }

    void DeleteDiscarded()
    {
        while (_discarded.TryDequeue(out var resource))
        {
            if (resource.Delete() is not { } freed)
                continue;
            if (resource == _owedDepth.Target)
                _owedDepth = default;
            ResourceCount--;
            _freedBytes += freed;
        }
    }

    /// <summary>Giving freed memory back, as one job queued again each time, so that queueing it allocates nothing.</summary>
    sealed class GivingBack : IThreadPoolWorkItem
    {
        public static readonly GivingBack Job = new();

        public void Execute() => FreedMemory.GiveBack();
    }
}
