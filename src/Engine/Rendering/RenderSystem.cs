using Engine.UI;

namespace Engine.Rendering;

/// <summary>Knows a world's cameras and whatever they can draw, and draws the screen's picture every frame.</summary>
public sealed class RenderSystem : WorldSystem
{
    readonly List<Renderer> _renderers = [];
    readonly List<IBatchSource> _batchSources = [];
    readonly List<Camera> _frameCameras = [];
    readonly Stack<View> _spareViews = [];
    readonly RenderTexture _singleSampled = new(1, 1, multisampled: false);
    readonly PoseCache _scratchPoses = new();
    readonly Batch _flatBatch = new();
    readonly Material _laying = new(Shaders.Unlit) { DepthTest = false };
    readonly Material _layingUnder = new(Shaders.Unlit) { DepthWrite = false };
    readonly StillPicture _still = new();
    RenderTexture? _picture;
    RenderTexture? _flatPicture;

    // A flat camera that may show the picture it drew a frame before draws on each of two in turn: this one holds the
    // last one it drew, and how it saw then.
    RenderTexture? _lastFlat;
    ((Camera Camera, Matrix4x4 View, Matrix4x4 Projection, PixelArea Area) Sight, int Frame)? _lastFlatSight;

    // The camera whose last picture that is, and whether it drew on the screen this frame: it keeps the picture while
    // it draws, the frames on which it may not show it too, and no longer.
    Camera? _lastFlatOwner;
    bool _ownerDrewFlat;
    bool _drewFlat;
    bool _drawingFrame;
    (RenderTexture Target, PixelArea Area)? _owedDepthClear;
    (RenderTexture Target, PixelArea Area, RenderTexture Picture)? _owedLay;

    // Made once: a lambda in the method that draws a camera would cost an object for each camera, every frame.
    readonly Action _layUnder;

    public RenderSystem() => _layUnder = () => Lay(Device!, under: true);

    public static RenderSystem Current => World.System<RenderSystem>();

    /// <summary>Asks what to draw over all cameras, in screen pixels from the bottom left.</summary>
    public event Action<Batch>? Overlay;

    /// <summary>Raised before any camera draws, on demand too: the last chance to bring things up to date.</summary>
    public event Action<Camera>? BeforeCamera;

    /// <summary>Without one nothing is drawn, and every picture is blank.</summary>
    public IGraphicsDevice? Device { get; } = World.Current.Host.Device<IGraphicsDevice>();

    /// <summary>Switched off, only the pictures that are asked for are drawn.</summary>
    public bool DrawsScreen { get; set; } = true;

    /// <summary>
    /// Set while an opaque overlay hides the whole screen: only the overlay is drawn to it, and the cameras that
    /// draw to the screen rest.
    /// </summary>
    public bool ScreenCovered { get; set; }

    /// <summary>
    /// Set while the views behind the cover are collected, only to ready the device for them: what they draw is not
    /// shown, so they need not wait for their pictures.
    /// </summary>
    internal bool CollectsBehind { get; private set; }

    /// <summary>
    /// A dim over the whole screen, such as a popup's, while it is shown. The cameras drawn on the screen before its
    /// canvas's draw on one sample a pixel: smoothing their edges would hardly show through the dim, and costs four
    /// samples a pixel to fill.
    /// </summary>
    internal ScreenDim? Dim { get; set; }

    /// <summary>The screen's picture, of the screen's size.</summary>
    public RenderTexture Picture
    {
        get
        {
            var (width, height) = (Math.Max(1, Screen.Width), Math.Max(1, Screen.Height));
            if (_picture?.Width == width && _picture.Height == height)
                return _picture;
            _picture?.Unload();
            return _picture = new RenderTexture(width, height) { Name = "Screen" };
        }
    }

    internal List<Camera> Cameras { get; } = [];

    public void Add(IBatchSource source) => _batchSources.Add(source);

    public void Remove(IBatchSource source) => _batchSources.Remove(source);

    /// <summary>Draws the screen as things stand and reads it back.</summary>
    public Texture Screenshot()
    {
        DrawFrame();
        return Picture.Read(alpha: false);
    }

    internal void Add(Renderer renderer) => _renderers.Add(renderer);

    internal void Remove(Renderer renderer) => _renderers.Remove(renderer);

    internal PoseCache PosesAround(Vector3 origin) => _scratchPoses.Reset(origin);

    internal void Render(Camera camera)
    {
        if (Device is not { } device || camera.PixelArea.IsEmpty)
            return;
        BeforeCamera?.Invoke(camera);

        // A listener may render another camera in the middle of this one, so each takes a view of its own.
        var view = _spareViews.TryPop(out var spare) ? spare : new View();
        Collect(view, camera);
        var target = camera.Target.OrNull() ?? Picture;
        var background = target == _picture ? camera.BackgroundColor with { A = 1 } : camera.BackgroundColor;
        var flat = camera is { Flat: true, Clear: ClearMode.Color, Scissor: null } && target.Multisampled;
        var laysUnder = LaysUnder(view, target);
        var drawnFlat = (DrawsFlat(view, target) || IsDimmed(view, target)) && !flat && !laysUnder;
        if (_owedLay?.Target == target && !laysUnder)
            Lay(device, under: false, drawnFlat);

        // The still things' picture is laid before the listeners draw. A software renderer's copy would otherwise
        // wait until all that they drew, such as a mirror's reflection, is filled in; this way it is filled in while
        // the rest of the view is placed.
        var laid = false;
        if (!view.IsEmpty && !flat && !drawnFlat)
        {
            Settle(device, target, camera.PixelArea, camera.Clear, drawnFlat);
            laid = _still.Lay(device, view, target, background);
        }
        if (view.Listeners.Count > 0)
        {
            foreach (var renderer in view.Listeners)
                renderer.RaiseWillDraw(camera);
            Collect(view, camera);
        }

        // A view of nothing that clears nothing leaves the target as it was: it begins no pass, which could cost the
        // target a return to its samples.
        if (view.IsEmpty && camera.Clear == ClearMode.Nothing && !camera.PostMaterial.Exists())
        {
            camera.PlacesDrawn = view.Places;
            view.Clear();
            _spareViews.Push(view);
            return;
        }
        // A pass that would only clear the depth for nothing waits until a later one needs that depth cleared.
        if (view.IsEmpty && camera.Clear == ClearMode.Depth && !camera.PostMaterial.Exists())
        {
            Settle(device, target, camera.PixelArea, ClearMode.Depth);
            _owedDepthClear = (target, camera.PixelArea);
        }
        else
        {
            Settle(device, target, camera.PixelArea, camera.Clear, drawnFlat);
            if (flat)
                DrawFlat(device, view, target, background);
            else if (laysUnder)
                view.Draw(device, target, background, underlay: _layUnder);
            else if (drawnFlat)
                view.Draw(device, target, background, flatOn: _singleSampled);
            else if (!laid || !_still.DrawMoving(device, view, target, background))
                view.Draw(device, target, background);
        }
        camera.PlacesDrawn = view.Places;
        view.Clear();
        _spareViews.Push(view);
        if (camera.PostMaterial.Exists())
            Redraw(device, target, target, camera.PixelArea, camera.PostMaterial);
        target.MarkDrawn();
    }

    protected internal override void Draw()
    {
        if (DrawsScreen)
            DrawFrame();
    }

    protected internal override void Close()
    {
        _picture?.Unload();
        ForgetFlat();
        _still.Forget();
    }

    /// <summary>
    /// Draws the view on a picture of one sample a pixel, to be copied on to the target as a clear would. On the screen,
    /// the copy waits for the next camera if it clears only the depth: it is laid under that camera's solid things, once
    /// they are drawn. The software renderer fills the picture meanwhile, where a copy at once would wait for it.
    /// </summary>
    void DrawFlat(IGraphicsDevice device, View view, RenderTexture target, Color background)
    {
        Lay(device, under: false);
        var flat = FlatPicture(ref _flatPicture, target);
        _drewFlat = true;
        view.Draw(device, flat, background);
        var laid = flat;
        // Only the screen's picture is certain to be finished before it is read: a capture is read at once.
        var onScreen = _drawingFrame && target == _picture;
        _ownerDrewFlat |= onScreen && view.Camera == _lastFlatOwner;
        if (onScreen && view.Camera.ShowsLastPicture)
        {
            var camera = view.Camera;
            (_lastFlatOwner, _ownerDrewFlat) = (camera, true);
            var sight = (camera, camera.View, camera.Projection, camera.PixelArea);
            if (
                _lastFlatSight is var (last, frame)
                && last == sight
                && Time.FrameCount - frame == 1
                && _lastFlat is { } before
                && before.Width == flat.Width
                && before.Height == flat.Height
            )
                laid = before;
            _lastFlatSight = (sight, Time.FrameCount);
            (_lastFlat, _flatPicture) = (flat, _lastFlat);
        }
        else
            _lastFlatSight = null;
        _owedLay = (target, view.Camera.PixelArea, laid);
        if (!onScreen)
            Lay(device, under: false);
    }

    /// <summary>The picture of one sample a pixel that a flat view is drawn on, made anew for a target of another size.</summary>
    static RenderTexture FlatPicture(ref RenderTexture? picture, RenderTexture target)
    {
        if (picture is { } made && made.Width == target.Width && made.Height == target.Height)
            return made;
        picture?.Unload();
        return picture = new RenderTexture(target.Width, target.Height, multisampled: false)
        {
            Name = "Flat",
            Filter = TextureFilter.Point,
        };
    }

    void ForgetFlat()
    {
        _flatPicture?.Unload();
        _lastFlat?.Unload();
        (_flatPicture, _lastFlat, _lastFlatSight) = (null, null, null);
        _lastFlatOwner = null;
    }

    /// <summary>Lets go of the last picture of a camera that did not draw this frame, while other flat cameras do.</summary>
    void ForgetLastFlat()
    {
        if (!_ownerDrewFlat)
        {
            _lastFlat?.Unload();
            (_lastFlat, _lastFlatSight, _lastFlatOwner) = (null, null, null);
        }
        _ownerDrewFlat = false;
    }

    /// <summary>
    /// Whether the view is drawn on the screen as on a picture of one sample a pixel: one of only flat things, such as
    /// an interface, which gain nothing from the samples but are filled faster without them.
    /// </summary>
    bool DrawsFlat(View view, RenderTexture target) =>
        target == _picture
        && view is { IsFlat: true, IsEmpty: false }
        && view.Camera is { Clear: not ClearMode.Nothing } camera
        && !camera.PostMaterial.Exists();

    /// <summary>Whether the view is drawn on the screen under a dim that a later camera draws over all of it.</summary>
    bool IsDimmed(View view, RenderTexture target) =>
        target == _picture
        && Dim is { IsActiveAndEnabled: true, Depth: { } dim }
        && view is { IsEmpty: false, Camera: { Clear: not ClearMode.Nothing } camera }
        && camera.Depth < dim
        && !camera.PostMaterial.Exists();

    /// <summary>Whether the camera's view can take the flat picture that waits to be laid on the target.</summary>
    bool LaysUnder(View view, RenderTexture target) =>
        _owedLay is var (owedTarget, area, _)
        && owedTarget == target
        && view.Camera is { Flat: false, Clear: ClearMode.Depth, Scissor: null } camera
        && camera.PixelArea == area
        && !camera.PostMaterial.Exists()
        && !view.IsEmpty
        && view.StillCount == 0;

    /// <summary>
    /// Lays the flat picture that waits, over the target or, within a pass that has drawn only solid things since it
    /// cleared the depth, behind them: at the far end of the depth, where nothing has been drawn.
    /// </summary>
    void Lay(IGraphicsDevice device, bool under, bool drawnFlat = false)
    {
        if (_owedLay is not var (target, area, flat))
            return;
        _owedLay = null;
        Redraw(device, flat, target, area, under ? _layingUnder : _laying, under, drawnFlat && !under);
    }

    void DrawFrame()
    {
        if (Device is not { } device)
            return;
        SortCameras();
        _drawingFrame = true;

        // Textures first, so that the screen shows this frame's picture of them.
        foreach (var camera in _frameCameras)
            if (camera.Exists() && camera.Target.Exists())
                Render(camera);

        _frameCameras.RemoveAll(static camera => !camera.Exists() || camera.Target.Exists());
        // Nothing shows of what is drawn before a camera that clears the whole screen, nor while the screen is covered.
        if (ScreenCovered)
        {
            ExpectBehind(device);
            _frameCameras.Clear();
        }
        var covering = _frameCameras.FindLastIndex(static camera =>
            camera.Clear == ClearMode.Color && camera.PixelArea == Current.Picture.Area
        );
        if (covering < 0)
            BeginFlat(device, Picture, Picture.Area, ClearMode.Color);
        else
            _frameCameras.RemoveRange(0, covering);
        foreach (var camera in _frameCameras)
            Render(camera);
        // It covers all it is laid on, which needs no samples.
        Lay(device, under: false, drawnFlat: true);
        _drawingFrame = false;
        DrawOverlay(device);
        // Every frame begins the screen's picture with all of it cleared or covered, its depth too: a depth clear still
        // owed there is done with. Made good before the next frame's first picture, it would have a screen drawn on flat
        // take back its samples and resolve them again, for nothing.
        if (_owedDepthClear?.Target == _picture)
            _owedDepthClear = null;
        Picture.MarkDrawn();
        // The flat picture is let go of once no camera draws on one.
        if (!_drewFlat)
            ForgetFlat();
        ForgetLastFlat();
        _drewFlat = false;
        _still.EndFrame();
        device.EndFrame();
    }

    // An insertion sort, because cameras of one depth must keep their order.
    void SortCameras()
    {
        _frameCameras.Clear();
        foreach (var camera in Cameras)
        {
            var place = _frameCameras.Count;
            while (place > 0 && _frameCameras[place - 1].Depth > camera.Depth)
                place--;
            _frameCameras.Insert(place, camera);
        }
    }

    /// <summary>
    /// Tells the device what the cameras behind the cover will draw once it lifts, so that a scene that has just loaded
    /// behind it finds the device ready for its new kinds of draw.
    /// </summary>
    void ExpectBehind(IGraphicsDevice device)
    {
        CollectsBehind = true;
        device.ExpectLater(true);
        var view = _spareViews.TryPop(out var spare) ? spare : new View();
        foreach (var camera in _frameCameras)
            if (!camera.PixelArea.IsEmpty)
            {
                Collect(view, camera);
                var target = camera.Target.OrNull() ?? Picture;
                // A flat camera draws on a picture of one sample a pixel, as the flat one is, and so does a flat view.
                var flat = camera is { Flat: true, Clear: ClearMode.Color, Scissor: null } && target.Multisampled;
                view.Expect(
                    device,
                    flat || DrawsFlat(view, target) || IsDimmed(view, target) ? _singleSampled : target
                );
                view.Clear();
            }
        _spareViews.Push(view);
        device.ExpectLater(false);
        CollectsBehind = false;
    }

    void Collect(View view, Camera camera)
    {
        view.Reset(camera);
        for (var i = 0; i < _renderers.Count; i++)
            if (camera.Sees(_renderers[i].SceneObject.Layer))
                _renderers[i].Submit(view);
        for (var i = 0; i < _batchSources.Count; i++)
            if (_batchSources[i] is var source && source.BatchFor(camera) is { } batch)
                view.Add(batch, source.SortingOrder, source.Queue, source.SortPosition);
    }

    void DrawOverlay(IGraphicsDevice device)
    {
        _flatBatch.Clear();
        Overlay?.Invoke(_flatBatch);
        if (_flatBatch.Runs.IsEmpty)
            return;
        var onWholePixels = true;
        foreach (ref readonly var run in _flatBatch.Runs)
            onWholePixels &= run.OnWholePixels;
        device.Expect(onWholePixels ? _singleSampled : Picture, _flatBatch);
        BeginFlat(device, Picture, Picture.Area, ClearMode.Depth, drawnFlat: onWholePixels);
        device.Draw(_flatBatch, Matrix4x4.Identity);
    }

    /// <summary>Lays an area of a picture on the same area of a target of its size, through the material.</summary>
    void Redraw(
        IGraphicsDevice device,
        RenderTexture picture,
        RenderTexture target,
        PixelArea area,
        Material material,
        bool behind = false,
        bool drawnFlat = false
    )
    {
        var (width, height) = ((float)picture.Width, (float)picture.Height);
        _flatBatch.Clear();
        _flatBatch.Use(picture, material);
        _flatBatch.AddRect(
            new Rect(0, 0, area.Width, area.Height),
            new Rect(area.X / width, area.Y / height, area.Width / width, area.Height / height),
            new Color32(255, 255, 255, 255)
        );
        BeginFlat(device, target, area, behind ? ClearMode.Nothing : ClearMode.Depth, behind, drawnFlat);
        device.Draw(_flatBatch, Matrix4x4.Identity);
    }

    /// <summary>
    /// Clears a depth that a skipped pass owes, unless the coming pass clears it anyway; on the depth of the coming
    /// pass, drawn flat or not, where they share a target.
    /// </summary>
    void Settle(IGraphicsDevice device, RenderTexture target, PixelArea area, ClearMode clear, bool drawnFlat = false)
    {
        if (_owedDepthClear is not var (owedTarget, owedArea))
            return;
        _owedDepthClear = null;
        if (owedTarget == target && owedArea == area && clear != ClearMode.Nothing || !owedTarget.Exists())
            return;
        device.Begin(
            new RenderPass(owedTarget, owedArea, Matrix4x4.Identity, Matrix4x4.Identity)
            {
                Clear = ClearMode.Depth,
                Flat = drawnFlat && owedTarget == target,
            }
        );
    }

    /// <summary>
    /// Begins a pass in pixels; behind, what is drawn lies at the far end of the depth. Drawn flat, on the screen, it
    /// draws as on one sample a pixel.
    /// </summary>
    void BeginFlat(
        IGraphicsDevice device,
        RenderTexture target,
        PixelArea area,
        ClearMode clear,
        bool behind = false,
        bool drawnFlat = false
    )
    {
        Settle(device, target, area, clear, drawnFlat);
        var pixels = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, area.Width, 0, area.Height, -1, behind ? 0 : 1);
        device.Begin(
            new RenderPass(target, area, Matrix4x4.Identity, pixels)
            {
                Clear = clear,
                Background = Color.Black,
                Flat = drawnFlat && target == _picture && clear != ClearMode.Nothing,
            }
        );
    }
}
