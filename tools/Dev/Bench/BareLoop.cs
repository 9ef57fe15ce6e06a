using Desktop.Graphics;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Dev.Bench;

/// <summary>
/// The yardstick for drawing: the least OpenGL that makes the same draws as a frame of the scene, in its order: each
/// part of a mesh with its own pose and projection, and each run of a batch with its corners, on a target of the same
/// size and samples and on the same pixels, outlined where the scene outlines it, each sampling a picture of the size
/// and the smaller copies of the scene's. Its poses are fixed, yet each figure's vertices are placed by its bones once
/// a frame, as the scene places them; its pictures are of one colour, and it shares no drawing code with the engine.
/// </summary>
sealed unsafe class BareLoop : IDisposable
{
    const string SurfaceVertex = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 normal;
        layout(location = 2) in vec4 uv;
        uniform mat4 toClip;
        uniform float swell;
        out vec2 vUv;
        out vec3 vNormal;
        void main() {
            vNormal = normal.xyz;
            vUv = uv.xy;
            gl_Position = toClip * vec4(position.xyz + vNormal * swell, 1.0);
        }
        """;

    const string FigureFragment = """
        uniform sampler2D picture;
        uniform float swell;
        in vec2 vUv;
        in vec3 vNormal;
        out vec4 color;
        void main() {
            vec3 normal = normalize(vNormal);
            vec3 shade = mix(vec3(0.8, 0.7, 0.9), vec3(1.0), smoothstep(0.0, 0.3, dot(normal, vec3(-0.5, 0.5, -0.7))));
            color = vec4(texture(picture, vUv).rgb * (swell > 0.0 ? vec3(0.5) : shade + 0.2 * smoothstep(-0.4, -0.1, normal.z)), 1.0);
        }
        """;

    const string FlatVertex = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 uv;
        layout(location = 2) in vec4 tint;
        uniform mat4 toClip;
        out vec2 vUv;
        out vec4 vTint;
        void main() { gl_Position = toClip * vec4(position.xyz, 1.0); vUv = uv.xy; vTint = tint; }
        """;

    const string FlatFragment = """
        uniform sampler2D picture;
        in vec2 vUv;
        in vec4 vTint;
        out vec4 color;
        void main() { color = texture(picture, vUv) * vTint; }
        """;

    const float Swell = 0.004f;
    const int IndicesPerFlush = 3 * 24_000;

    readonly GL _gl;
    readonly List<Action> _cleanUps = [];
    readonly List<Action> _frameCleanUps = [];
    readonly Dictionary<Mesh, uint> _arrays = [];
    readonly List<Target> _targets = [];
    readonly Dictionary<(int Width, int Height, bool Mipmapped, bool Point, bool Repeat), uint> _pictures = [];
    readonly List<Step> _steps = [];
    readonly List<Step> _outlines = [];
    readonly uint _surfaceProgram;
    readonly uint _flatProgram;
    readonly (int ToClip, int Swell) _surfaceAt;
    readonly int _flatToClip;
    readonly List<Posed> _posed = [];
    Vector3[] _placed = [];
    Surface? _state;
    int _unflushed;
    readonly int _screen;
    readonly int _width = Screen.Width;
    readonly int _height = Screen.Height;

    public BareLoop(GL gl, Camera camera, SkinnedMeshRenderer[] figures, Texture picture, Batch ui, Camera uiCamera)
        : this(
            gl,
            figures.Select(figure => new GlDevice.MeshDraw(
                0,
                RenderSystem.Current.Picture,
                WithSamples: true,
                new PixelArea(0, 0, Screen.Width, Screen.Height),
                new PixelArea(0, 0, Screen.Width, Screen.Height),
                figure.Mesh!,
                0,
                figure.Mesh!.Triangles.Length,
                Skin(figure),
                camera.View * camera.Projection,
                TwoSided: false,
                Mirrored: false,
                Blended: false,
                DepthTest: true,
                DepthWrite: true,
                Outlined: true,
                picture,
                Mipmapped: false,
                Smoothed: true
            )),
            [
                new GlDevice.RunDraw(
                    1,
                    RenderSystem.Current.Picture,
                    WithSamples: true,
                    new PixelArea(0, 0, Screen.Width, Screen.Height),
                    new PixelArea(0, 0, Screen.Width, Screen.Height),
                    ui.Indices.ToArray().Select(index => ui.Vertices[index]).ToArray(),
                    ui.ToWorld * uiCamera.View * uiCamera.Projection,
                    picture,
                    Mipmapped: false,
                    Blended: true,
                    DepthTest: false,
                    DepthWrite: false,
                    default,
                    Smoothed: !LiesOnWholePixels(ui)
                ),
            ]
        ) { }

    /// <param name="draws">The scene's draws of meshes.</param>
    /// <param name="runs">The scene's draws of runs of batches.</param>
    /// <param name="copies">The scene's copies of kept pictures onto targets; all three are made in the scene's order.</param>
    public BareLoop(
        GL gl,
        IEnumerable<GlDevice.MeshDraw> draws,
        IEnumerable<GlDevice.RunDraw> runs,
        IEnumerable<GlDevice.CopyDraw>? copies = null
    )
    {
        _gl = gl;
        _flatProgram = Keep(Glsl.Link(gl, FlatVertex, FlatFragment), gl.DeleteProgram);
        _flatToClip = gl.GetUniformLocation(_flatProgram, "toClip");
        _surfaceProgram = Keep(Glsl.Link(gl, SurfaceVertex, FigureFragment), gl.DeleteProgram);
        _surfaceAt = (
            gl.GetUniformLocation(_surfaceProgram, "toClip"),
            gl.GetUniformLocation(_surfaceProgram, "swell")
        );

        _screen = TargetOf(_width, _height, RenderSystem.Current.Picture.Multisampled);
        Replay(draws, runs, copies);
    }

    /// <summary>Makes the draws of another frame of the scene from here on, as the constructor takes them.</summary>
    public void Replay(
        IEnumerable<GlDevice.MeshDraw> draws,
        IEnumerable<GlDevice.RunDraw> runs,
        IEnumerable<GlDevice.CopyDraw>? copies = null
    )
    {
        _frameCleanUps.ForEach(cleanUp => cleanUp());
        _frameCleanUps.Clear();
        _arrays.Clear();
        _posed.Clear();
        _steps.Clear();
        (Triangles, OutlineTriangles, BatchTriangles) = (0, 0, 0);

        // A copy is noted before the draw that follows it, after as many draws.
        var ordered = (copies ?? [])
            .Select(copy => Noted(copy.Order, 0, copy: copy))
            .Concat(draws.Select(draw => Noted(draw.Order, 1, mesh: draw)))
            .Concat(runs.Select(run => Noted(run.Order, 1, run: run)))
            .OrderBy(draw => draw.Order)
            .ThenBy(draw => draw.Kind);

        static (long Order, int Kind, GlDevice.CopyDraw? Copy, GlDevice.MeshDraw? Mesh, GlDevice.RunDraw? Run) Noted(
            long order,
            int kind,
            GlDevice.CopyDraw? copy = null,
            GlDevice.MeshDraw? mesh = null,
            GlDevice.RunDraw? run = null
        ) => (order, kind, copy, mesh, run);

        foreach (var (_, _, copy, mesh, run) in ordered)
            if (copy is { } copied)
                _steps.Add(
                    new(
                        TargetOf(copied.To.Width, copied.To.Height, copied.To.Multisampled),
                        Flat: false,
                        default,
                        copied.Area,
                        0,
                        0,
                        0,
                        -1,
                        default,
                        0,
                        default,
                        Outlined: false,
                        TargetOf(copied.From.Width, copied.From.Height, copied.From.Multisampled, kept: true),
                        -1
                    )
                );
            else if (mesh is { } draw)
            {
                // A figure is placed by its bones once for all its parts, as the scene places it.
                var posed = draw.Skin.IsEmpty ? -1 : PosedAs(draw.Mesh, draw.Skin);
                _steps.Add(
                    new(
                        FlatDepthFor(
                            TargetOf(draw.Target.Width, draw.Target.Height, draw.Target.Multisampled),
                            !draw.WithSamples,
                            draw.DepthTest || draw.DepthWrite
                        ),
                        Flat: !draw.WithSamples,
                        draw.Viewport,
                        draw.DrawnArea,
                        posed < 0 ? ArrayOf(draw.Mesh) : _posed[posed].Array,
                        draw.Start,
                        draw.Count,
                        posed,
                        draw.ToClip,
                        PictureOf(draw.Picture, draw.Mipmapped),
                        new(
                            Flat: false,
                            draw.Blended,
                            draw.DepthTest,
                            draw.DepthWrite,
                            Culled: !draw.TwoSided,
                            draw.Mirrored,
                            default,
                            draw.Smoothed
                        ),
                        draw.Outlined,
                        -1,
                        Resolved(draw.Picture)
                    )
                );
                Triangles += draw.Count / 3;
                OutlineTriangles += draw.Outlined ? draw.Count / 3 : 0;
            }
            else if (run is { } drawn)
            {
                var corners = drawn.Corners.ToArray();
                var (array, count) = Load(
                    [.. Enumerable.Range(0, corners.Length)],
                    corners.Select(corner => new Vector4(corner.Position, 1)),
                    corners.Select(corner => corner.Uv.AsVector4()),
                    corners.Select(corner => ((Color)corner.Color).ToVector())
                );
                _steps.Add(
                    new(
                        FlatDepthFor(
                            TargetOf(drawn.Target.Width, drawn.Target.Height, drawn.Target.Multisampled),
                            !drawn.WithSamples,
                            drawn.DepthTest || drawn.DepthWrite || drawn.Stencil.Mode != StencilMode.Off
                        ),
                        Flat: !drawn.WithSamples,
                        drawn.Viewport,
                        drawn.DrawnArea,
                        array,
                        0,
                        (int)count,
                        -1,
                        drawn.ToClip,
                        PictureOf(drawn.Picture, drawn.Mipmapped),
                        new(
                            Flat: true,
                            drawn.Blended,
                            drawn.DepthTest,
                            drawn.DepthWrite,
                            Culled: false,
                            Mirrored: false,
                            drawn.Stencil,
                            drawn.Smoothed
                        ),
                        Outlined: false,
                        -1,
                        Resolved(drawn.Picture)
                    )
                );
                BatchTriangles += count / 3;
            }
    }

    /// <summary>
    /// Of a picture that is a target drawn with samples, the bare loop's like it, whose samples are resolved before a
    /// draw samples it, as the scene's are; unless the scene's holds a resolve made before.
    /// </summary>
    int Resolved(Texture? picture) =>
        picture is RenderTexture { Multisampled: true, HoldsResolve: false } target
            ? TargetOf(target.Width, target.Height, withSamples: true)
            : -1;

    /// <summary>How many triangles a frame draws of meshes, outlines aside.</summary>
    public long Triangles { get; private set; }

    /// <summary>How many it draws for the outlines.</summary>
    public long OutlineTriangles { get; private set; }

    /// <summary>How many it draws of batches.</summary>
    public long BatchTriangles { get; private set; }

    public void Draw()
    {
        var gl = _gl;
        foreach (var each in _targets)
            (each.Cleared, each.ClearedFlat, each.Resolved, each.Unresolved) = (false, false, false, default);
        _unflushed = 0;
        // The context is the game's: nothing that its last draw left switched on may carry over.
        gl.Enable(EnableCap.ScissorTest);
        gl.DepthFunc(GLEnum.Lequal);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.ActiveTexture(GLEnum.Texture0);

        foreach (var posed in _posed)
            posed.Placed = false;
        var (target, flat, array, picture, program) = (-1, false, 0u, 0u, 0u);
        var (viewport, drawn) = (default(PixelArea), default(PixelArea));
        _state = null;
        foreach (var step in _steps)
        {
            // The outlines of an opaque mesh wait until its last part is drawn, as the scene's do.
            if (_outlines.Count > 0 && !WaitsWith(_outlines[0], step))
                DrawOutlines();
            if (step.From >= 0)
            {
                Copy(step);
                target = -1;
                continue;
            }
            // Only the pixels that the scene's pass drew on, as its scissor has it: a mirror's under its glass.
            if (step.Resolves >= 0 && !_targets[step.Resolves].Unresolved.IsEmpty)
            {
                Resolve(_targets[step.Resolves]);
                target = -1;
            }
            if (step.DrawnArea != drawn)
            {
                drawn = step.DrawnArea;
                gl.Scissor(drawn.X, drawn.Y, (uint)drawn.Width, (uint)drawn.Height);
            }
            if (step.Target != target || step.Flat != flat)
                Bind(target = step.Target, flat = step.Flat, drawn);
            else if (!step.Flat)
                _targets[target].Drew(drawn);
            if (step.Viewport != viewport)
            {
                viewport = step.Viewport;
                gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
            }
            if (step.Posed >= 0 && !_posed[step.Posed].Placed)
                Place(_posed[step.Posed]);
            var wanted = step.Surface.Flat ? _flatProgram : _surfaceProgram;
            if (wanted != program)
                gl.UseProgram(program = wanted);
            if (step.Array != array)
                gl.BindVertexArray(array = step.Array);
            if (step.Picture != picture)
                gl.BindTexture(GLEnum.Texture2D, picture = step.Picture);
            var matrix = step.ToClip;
            gl.UniformMatrix4(step.Surface.Flat ? _flatToClip : _surfaceAt.ToClip, 1, false, &matrix.M11);
            if (_state != step.Surface)
                Apply((_state = step.Surface).Value);
            if (!step.Surface.Flat)
                gl.Uniform1(_surfaceAt.Swell, 0f);
            DrawTriangles(step.Start, step.Count);
            if (!step.Outlined)
                continue;
            _outlines.Add(step);
            if (step.Surface.Blended)
                DrawOutlines();
        }
        DrawOutlines();

        // The picture is read as the scene's is: its samples resolved, where some were drawn on since.
        if (!_targets[_screen].Unresolved.IsEmpty)
            Resolve(_targets[_screen]);
        gl.Disable(EnableCap.ScissorTest);
        gl.Finish();
    }

    /// <summary>Resolves what was drawn with samples into the target's own pixels, and leaves the scissor test on.</summary>
    void Resolve(Target target)
    {
        var area = target.Unresolved.Intersect(new PixelArea(0, 0, target.Width, target.Height));
        CopyInPlace(target.Buffer, target.FlatBuffer, area, ClearBufferMask.ColorBufferBit);
        (target.Unresolved, target.Resolved) = (default, true);
    }

    /// <summary>Copies the area of a kept picture, its colours, depth and stencil, onto the target, which it clears.</summary>
    void Copy(in Step copy)
    {
        var area = copy.DrawnArea;
        _targets[copy.Target].Cleared = true;
        _targets[copy.Target].Drew(area);
        CopyInPlace(
            _targets[copy.From].Buffer,
            _targets[copy.Target].Buffer,
            area,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
        );
    }

    /// <summary>Copies an area of one target to the same place on another, outside any scissor, and leaves the scissor test on.</summary>
    void CopyInPlace(uint from, uint to, PixelArea area, ClearBufferMask what)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        _gl.BlitFramebuffer(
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
        _gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>Whether an opaque draw's outline waits for the next draw: another part of the same mesh, as it stands.</summary>
    static bool WaitsWith(in Step waiting, in Step next) =>
        next.Array == waiting.Array
        && next.Posed == waiting.Posed
        && next.ToClip == waiting.ToClip
        && next.Target == waiting.Target
        && next.DrawnArea == waiting.DrawnArea;

    /// <summary>The outline is the back of a swollen copy.</summary>
    void DrawOutlines()
    {
        if (_outlines.Count == 0)
            return;
        _state = null;
        _gl.Uniform1(_surfaceAt.Swell, Swell);
        // Each with the settings of its own part, whatever part was drawn since, as the scene's are.
        foreach (var outline in _outlines)
        {
            var surface = outline.Surface with { Culled = true };
            if (_state != surface)
            {
                Apply((_state = surface).Value);
                _gl.CullFace(GLEnum.Front);
            }
            DrawTriangles(outline.Start, outline.Count);
        }
        _state = null;
        _outlines.Clear();
    }

    void DrawTriangles(int start, int count)
    {
        _gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(start * sizeof(int)));
        // A software renderer fills pixels only after a flush: this lets it do so while later vertices are placed.
        if ((_unflushed += count) < IndicesPerFlush)
            return;
        _unflushed = 0;
        _gl.Flush();
    }

    void Apply(in Surface surface)
    {
        Switch(EnableCap.Blend, surface.Blended);
        Switch(EnableCap.DepthTest, surface.DepthTest);
        _gl.DepthMask(surface.DepthWrite);
        var colors = !surface.Stencil.Writes;
        _gl.ColorMask(colors, colors, colors, colors);
        // Within masks, only what lies inside them is drawn, and a mask counts itself in or out, as the scene's.
        Switch(EnableCap.StencilTest, surface.Stencil.Mode != StencilMode.Off);
        _gl.StencilFunc(GLEnum.Equal, surface.Stencil.Level, 0xff);
        var change = surface.Stencil.Mode switch
        {
            StencilMode.Push => GLEnum.Incr,
            StencilMode.Pop => GLEnum.Decr,
            _ => GLEnum.Keep,
        };
        _gl.StencilOp(GLEnum.Keep, GLEnum.Keep, change);
        Switch(EnableCap.CullFace, surface.Culled);
        // Samples smooth the edges only where this is on, which the scene switches off for hard edges.
        Switch(EnableCap.Multisample, surface.Smoothed);
        _gl.CullFace(GLEnum.Back);
        _gl.FrontFace(surface.Mirrored ? GLEnum.Ccw : GLEnum.CW);
    }

    /// <summary>A picture of one colour of the size of the scene's, with smaller copies if the scene's has them.</summary>
    uint PictureOf(Texture? shown, bool mipmapped)
    {
        var (width, height) = shown is null ? (1, 1) : (shown.Width, shown.Height);
        var point = shown?.Filter == TextureFilter.Point;
        var repeat = shown?.Wrap == TextureWrap.Repeat;
        var key = (width, height, mipmapped, point, repeat);
        if (_pictures.TryGetValue(key, out var made))
            return made;
        var picture = Keep(_gl.GenTexture(), _gl.DeleteTexture);
        _gl.BindTexture(GLEnum.Texture2D, picture);
        var solid = Texture.Solid(Color.Hex("#1fb4cc"), width, height);
        _gl.TexImage2D<Color32>(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            solid.Pixels
        );
        var near = point ? GLEnum.Nearest : GLEnum.Linear;
        var edge = repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        if (mipmapped)
            _gl.GenerateMipmap(GLEnum.Texture2D);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)near);
        _gl.TexParameter(
            GLEnum.Texture2D,
            GLEnum.TextureMinFilter,
            (int)(mipmapped ? GLEnum.LinearMipmapNearest : near)
        );
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)edge);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)edge);
        return _pictures[key] = picture;
    }

    public void Dispose()
    {
        _frameCleanUps.ForEach(cleanUp => cleanUp());
        _cleanUps.ForEach(cleanUp => cleanUp());
    }

    /// <summary>
    /// Draws on a target from here on, its pixels within the scissor cleared at its first draw in the frame. A target
    /// with samples drawn on flat is drawn in its own pixels, as the scene's is: over what its samples resolve to,
    /// with only the depth and stencil cleared, or cleared whole if nothing was drawn on its samples.
    /// </summary>
    void Bind(int index, bool flat, PixelArea drawn)
    {
        var target = _targets[index];
        var onFlat = flat && target.FlatBuffer != target.Buffer;
        if (onFlat && !target.Unresolved.IsEmpty)
            Resolve(target);
        _gl.BindFramebuffer(GLEnum.Framebuffer, flat ? target.FlatBuffer : target.Buffer);
        if (!flat)
            target.Drew(drawn);
        if (onFlat ? target.ClearedFlat : target.Cleared)
            return;
        if (onFlat)
            target.ClearedFlat = true;
        else
            target.Cleared = true;
        _state = null;
        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);
        var depth = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        _gl.Clear(onFlat && target.Resolved ? depth : depth | ClearBufferMask.ColorBufferBit);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }

    /// <summary>Has the name deleted with the loop.</summary>
    uint Keep(uint name, Action<uint> delete)
    {
        _cleanUps.Add(() => delete(name));
        return name;
    }

    /// <summary>Has the name deleted with the frame it was made for.</summary>
    uint Own(uint name, Action<uint> delete)
    {
        _frameCleanUps.Add(() => delete(name));
        return name;
    }

    /// <summary>
    /// A target of the size, with or without samples, made at the first draw on one such; a kept one is a picture
    /// drawn before, that is only copied from. One with samples has pixels of its own beside them, which they are
    /// resolved into, and which flat draws are made on.
    /// </summary>
    int TargetOf(int width, int height, bool withSamples, bool kept = false)
    {
        var found = _targets.FindIndex(target =>
            target.Width == width && target.Height == height && target.WithSamples == withSamples && target.Kept == kept
        );
        if (found >= 0)
            return found;
        var flat = Keep(_gl.GenFramebuffer(), _gl.DeleteFramebuffer);
        _gl.BindFramebuffer(GLEnum.Framebuffer, flat);
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, width, height, withSamples: false);
        // Its depth and stencil come with the first draw that needs them, as the scene's do: a target without them is
        // filled by a faster way.
        if (kept && !withSamples)
            Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, width, height, withSamples: false);
        var buffer = flat;
        if (withSamples)
        {
            _gl.BindFramebuffer(GLEnum.Framebuffer, buffer = Keep(_gl.GenFramebuffer(), _gl.DeleteFramebuffer));
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, width, height, withSamples: true);
            Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, width, height, withSamples: true);
        }
        if (kept)
        {
            // Copied from as the scene's picture of what stands still, whose depth lies behind what moves.
            _gl.Disable(EnableCap.ScissorTest);
            _gl.DepthMask(true);
            _gl.ClearDepth(1);
            _gl.Clear(
                ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
            );
        }
        _targets.Add(new(width, height, withSamples, kept, buffer, flat) { FlatDepth = kept && !withSamples });
        return _targets.Count - 1;
    }

    /// <summary>Answers the target, its pixels of one sample given a depth and stencil if the draw needs them.</summary>
    int FlatDepthFor(int index, bool flat, bool needed)
    {
        var target = _targets[index];
        if (!flat || !needed || target.FlatDepth)
            return index;
        _gl.BindFramebuffer(GLEnum.Framebuffer, target.FlatBuffer);
        Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, target.Width, target.Height, withSamples: false);
        target.FlatDepth = true;
        return index;
    }

    /// <summary>A target, and what the frame has done with it so far.</summary>
    sealed class Target(int width, int height, bool withSamples, bool kept, uint buffer, uint flatBuffer)
    {
        public int Width => width;
        public int Height => height;
        public bool WithSamples => withSamples;
        public bool Kept => kept;

        /// <summary>What is drawn on, with samples where it has them.</summary>
        public uint Buffer => buffer;

        /// <summary>Its pixels of one sample, the same as what is drawn on where it has no samples.</summary>
        public uint FlatBuffer => flatBuffer;

        public bool Cleared { get; set; }
        public bool ClearedFlat { get; set; }

        /// <summary>Whether its pixels of one sample have a depth and stencil.</summary>
        public bool FlatDepth { get; set; }

        /// <summary>Whether its samples were resolved into its pixels in this frame.</summary>
        public bool Resolved { get; set; }

        /// <summary>What was drawn on its samples since they were last resolved.</summary>
        public PixelArea Unresolved { get; set; }

        public void Drew(PixelArea area)
        {
            if (withSamples)
                Unresolved = Unresolved.IsEmpty ? area : Unresolved.Union(area);
        }
    }

    void Attach(GLEnum attachment, GLEnum format, int width, int height, bool withSamples)
    {
        var buffer = Keep(_gl.GenRenderbuffer(), _gl.DeleteRenderbuffer);
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            withSamples ? 4u : 0u,
            format,
            (uint)width,
            (uint)height
        );
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }

    /// <summary>The still mesh's vertices and all its parts' indices, loaded once however many draws it has.</summary>
    uint ArrayOf(Mesh mesh)
    {
        if (_arrays.TryGetValue(mesh, out var loaded))
            return loaded;
        var count = mesh.Vertices.Length;
        IEnumerable<Vector4> Padded(IEnumerable<Vector4> values) =>
            values.Concat(Enumerable.Repeat(Vector4.Zero, count)).Take(count);
        var inputs = new List<IEnumerable<Vector4>>
        {
            mesh.Vertices.Select(vertex => new Vector4(vertex, 1)),
            Padded(mesh.Normals.Select(normal => normal.AsVector4())),
            Padded(mesh.Uv.Select(uv => uv.AsVector4())),
        };
        return _arrays[mesh] = Load(mesh.Triangles, [.. inputs]).Array;
    }

    /// <summary>Whether every run of the batch lies on whole pixels, which the scene draws without smoothing.</summary>
    static bool LiesOnWholePixels(Batch batch)
    {
        foreach (ref readonly var run in batch.Runs)
            if (!run.OnWholePixels)
                return false;
        return true;
    }

    /// <summary>The rows of each bone's matrix from the mesh to the world, as the figure stands.</summary>
    static Vector4[] Skin(SkinnedMeshRenderer figure) =>
        [
            .. figure.Bones.SelectMany(
                (bone, index) =>
                    Matrix4x4.Transpose(figure.Mesh!.BindPoses[index] * bone.LocalToWorld) is var matrix
                        ? new[] { matrix.X, matrix.Y, matrix.Z }
                        : []
            ),
        ];

    /// <summary>A figure's mesh as one pose of its bones places it, made for its first draw.</summary>
    int PosedAs(Mesh mesh, ReadOnlyMemory<Vector4> noted)
    {
        var found = _posed.FindIndex(posed => posed.Mesh == mesh && posed.Rows.AsSpan().SequenceEqual(noted.Span));
        if (found >= 0)
            return found;
        // The scene notes its next frame over these.
        var rows = noted.ToArray();
        var array = Own(_gl.GenVertexArray(), _gl.DeleteVertexArray);
        _gl.BindVertexArray(array);
        _gl.BindBuffer(GLEnum.ElementArrayBuffer, Own(_gl.GenBuffer(), _gl.DeleteBuffer));
        _gl.BufferData<int>(GLEnum.ElementArrayBuffer, mesh.Triangles, GLEnum.StaticDraw);
        var placed = Own(_gl.GenBuffer(), _gl.DeleteBuffer);
        _gl.BindBuffer(GLEnum.ArrayBuffer, placed);
        _gl.BufferData(
            GLEnum.ArrayBuffer,
            (nuint)(2 * mesh.Vertices.Length * sizeof(Vector3)),
            null,
            GLEnum.StreamDraw
        );
        for (var input = 0u; input < 2; input++)
        {
            _gl.EnableVertexAttribArray(input);
            _gl.VertexAttribPointer(
                input,
                3,
                GLEnum.Float,
                false,
                (uint)(2 * sizeof(Vector3)),
                (void*)(input * sizeof(Vector3))
            );
        }
        _gl.BindBuffer(GLEnum.ArrayBuffer, Own(_gl.GenBuffer(), _gl.DeleteBuffer));
        var uv = mesh.Uv.Select(uv => uv.AsVector4()).Concat(Enumerable.Repeat(Vector4.Zero, mesh.Vertices.Length));
        _gl.BufferData<Vector4>(GLEnum.ArrayBuffer, uv.Take(mesh.Vertices.Length).ToArray(), GLEnum.StaticDraw);
        _gl.EnableVertexAttribArray(2);
        _gl.VertexAttribPointer(2, 4, GLEnum.Float, false, 0, null);
        _posed.Add(new(mesh, rows, array, placed));
        return _posed.Count - 1;
    }

    /// <summary>Works out where the bones place each vertex and its normal, and hands them over, once a frame.</summary>
    void Place(Posed posed)
    {
        var (vertices, normals, weights, rows) = (
            posed.Mesh.Vertices,
            posed.Mesh.Normals,
            posed.Mesh.BoneWeights,
            posed.AllRows
        );
        if (_placed.Length < 2 * vertices.Length)
            _placed = new Vector3[2 * vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var weight = i < weights.Length ? weights[i] : default;
            var (b0, b1, b2, b3) = (
                3 * (byte)weight.Bone0,
                3 * (byte)weight.Bone1,
                3 * (byte)weight.Bone2,
                3 * (byte)weight.Bone3
            );
            // Weights of nothing are left out, as the scene leaves them out.
            var (x, y, z) = (rows[b0] * weight.Weight0, rows[b0 + 1] * weight.Weight0, rows[b0 + 2] * weight.Weight0);
            if (weight.Weight1 > 0)
                (x, y, z) = (
                    x + rows[b1] * weight.Weight1,
                    y + rows[b1 + 1] * weight.Weight1,
                    z + rows[b1 + 2] * weight.Weight1
                );
            if (weight.Weight2 + weight.Weight3 > 0)
                (x, y, z) = (
                    x + (rows[b2] * weight.Weight2 + rows[b3] * weight.Weight3),
                    y + (rows[b2 + 1] * weight.Weight2 + rows[b3 + 1] * weight.Weight3),
                    z + (rows[b2 + 2] * weight.Weight2 + rows[b3 + 2] * weight.Weight3)
                );
            var (position, normal) = (
                new Vector4(vertices[i], 1),
                new Vector4(i < normals.Length ? normals[i] : Vector3.UnitY, 0)
            );
            _placed[2 * i] = new(Vector4.Dot(position, x), Vector4.Dot(position, y), Vector4.Dot(position, z));
            _placed[2 * i + 1] = new(Vector4.Dot(normal, x), Vector4.Dot(normal, y), Vector4.Dot(normal, z));
        }
        _gl.BindBuffer(GLEnum.ArrayBuffer, posed.Buffer);
        _gl.BufferSubData<Vector3>(GLEnum.ArrayBuffer, 0, _placed.AsSpan(0, 2 * vertices.Length));
        posed.Placed = true;
    }

    (uint Array, uint Count) Load(int[] indices, params IEnumerable<Vector4>[] inputs)
    {
        var array = Own(_gl.GenVertexArray(), _gl.DeleteVertexArray);
        _gl.BindVertexArray(array);
        _gl.BindBuffer(GLEnum.ElementArrayBuffer, Own(_gl.GenBuffer(), _gl.DeleteBuffer));
        _gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        for (var input = 0u; input < inputs.Length; input++)
        {
            _gl.BindBuffer(GLEnum.ArrayBuffer, Own(_gl.GenBuffer(), _gl.DeleteBuffer));
            _gl.BufferData<Vector4>(GLEnum.ArrayBuffer, inputs[input].ToArray(), GLEnum.StaticDraw);
            _gl.EnableVertexAttribArray(input);
            _gl.VertexAttribPointer(input, 4, GLEnum.Float, false, 0, null);
        }
        return (array, (uint)indices.Length);
    }

    /// <summary>A figure's mesh in one pose: its bones' rows, and the vertices they place, made anew each frame.</summary>
    sealed class Posed(Mesh mesh, Vector4[] rows, uint array, uint buffer)
    {
        public Mesh Mesh => mesh;
        public Vector4[] Rows => rows;

        /// <summary>The rows, with those of the bones past the last as nothing.</summary>
        public Vector4[] AllRows { get; } = [.. rows, .. new Vector4[3 * 256 - Math.Min(rows.Length, 3 * 256)]];
        public uint Array => array;
        public uint Buffer => buffer;
        public bool Placed { get; set; }
    }

    /// <summary>
    /// How a draw is made: by which program, blended or not, how it meets the depth and the masks, its faces, and
    /// whether samples smooth its edges.
    /// </summary>
    readonly record struct Surface(
        bool Flat,
        bool Blended,
        bool DepthTest,
        bool DepthWrite,
        bool Culled,
        bool Mirrored,
        Stencil Stencil,
        bool Smoothed
    );

    /// <summary>
    /// One draw of the frame, with its outline if it has one; a figure's is of its posed mesh, drawn flat on its target or
    /// on its samples, after resolving those of the target whose picture it samples, if any. A copy has the target it
    /// copies from, and its area as the pixels drawn on.
    /// </summary>
    readonly record struct Step(
        int Target,
        bool Flat,
        PixelArea Viewport,
        PixelArea DrawnArea,
        uint Array,
        int Start,
        int Count,
        int Posed,
        Matrix4x4 ToClip,
        uint Picture,
        Surface Surface,
        bool Outlined,
        int From,
        int Resolves
    );
}
