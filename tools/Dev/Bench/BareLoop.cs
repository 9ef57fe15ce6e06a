using Desktop.Graphics;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Dev.Bench;

/// <summary>
/// The yardstick for drawing: the least OpenGL that makes the same draws of the same meshes as a frame of the scene,
/// each part with its own pose and projection on a target of the same size and samples, outlined where the scene
/// outlines it, and the same interface over the screen. Its poses are fixed, yet each figure's vertices are placed by
/// its bones once a frame, as the scene places them; it draws one solid picture, and it shares no drawing code with
/// the engine.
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
        out vec2 vUv;
        out vec4 vTint;
        void main() { gl_Position = position; vUv = uv.xy; vTint = tint; }
        """;

    const string FlatFragment = """
        uniform sampler2D picture;
        in vec2 vUv;
        in vec4 vTint;
        out vec4 color;
        void main() { color = texture(picture, vUv) * vTint; }
        """;

    const float Swell = 0.004f;

    readonly GL _gl;
    readonly List<Action> _cleanUps = [];
    readonly Dictionary<Mesh, uint> _arrays = [];
    readonly List<(int Width, int Height, bool WithSamples, uint Buffer)> _targets = [];
    readonly bool[] _cleared;
    readonly List<Step> _steps = [];
    readonly (uint Array, uint Count) _interface;
    readonly uint _surfaceProgram;
    readonly uint _flatProgram;
    readonly (int ToClip, int Swell) _surfaceAt;
    readonly List<Posed> _posed = [];
    Vector3[] _placed = [];
    readonly uint _picture;
    readonly int _screen;
    readonly uint _resolved;
    readonly int _width = Screen.Width;
    readonly int _height = Screen.Height;

    public BareLoop(GL gl, Camera camera, SkinnedMeshRenderer[] figures, Texture picture, Batch ui, Camera uiCamera)
        : this(
            gl,
            figures.Select(figure => new GlDevice.MeshDraw(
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
                Outlined: true
            )),
            picture,
            ui,
            ui.ToWorld * uiCamera.View * uiCamera.Projection
        ) { }

    /// <param name="draws">The scene's draws of meshes, in its order.</param>
    public BareLoop(GL gl, IEnumerable<GlDevice.MeshDraw> draws, Texture picture, Batch ui, Matrix4x4 uiToClip)
    {
        _gl = gl;
        _flatProgram = Own(Glsl.Link(gl, FlatVertex, FlatFragment), gl.DeleteProgram);
        _surfaceProgram = Own(Glsl.Link(gl, SurfaceVertex, FigureFragment), gl.DeleteProgram);
        _surfaceAt = (
            gl.GetUniformLocation(_surfaceProgram, "toClip"),
            gl.GetUniformLocation(_surfaceProgram, "swell")
        );

        gl.BindTexture(GLEnum.Texture2D, _picture = Own(gl.GenTexture(), gl.DeleteTexture));
        gl.TexImage2D<Color32>(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)picture.Width,
            (uint)picture.Height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            picture.Pixels
        );
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);

        gl.BindFramebuffer(GLEnum.Framebuffer, _resolved = Own(gl.GenFramebuffer(), gl.DeleteFramebuffer));
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, _width, _height, withSamples: false);
        _screen = TargetOf(_width, _height, withSamples: true);

        foreach (var draw in draws)
        {
            // A figure is placed by its bones once for all its parts, as the scene places it.
            var posed = draw.Skin is { } rows ? PosedAs(draw.Mesh, rows) : -1;
            _steps.Add(
                new(
                    TargetOf(draw.Target.Width, draw.Target.Height, draw.WithSamples),
                    draw.Viewport,
                    draw.DrawnArea,
                    posed < 0 ? ArrayOf(draw.Mesh) : _posed[posed].Array,
                    draw.Start,
                    draw.Count,
                    posed,
                    draw.ToClip,
                    draw.TwoSided,
                    draw.Mirrored,
                    draw.Blended,
                    draw.Outlined
                )
            );
            Triangles += draw.Count / 3;
            OutlineTriangles += draw.Outlined ? draw.Count / 3 : 0;
        }
        _cleared = new bool[_targets.Count];

        var corners = ui.Vertices.ToArray();
        _interface = Load(
            ui.Indices.ToArray(),
            corners.Select(corner => Vector4.Transform(corner.Position, uiToClip)),
            corners.Select(corner => corner.Uv.AsVector4()),
            corners.Select(corner => ((Color)corner.Color).ToVector())
        );
        InterfaceTriangles = _interface.Count / 3;
    }

    /// <summary>How many triangles a frame draws of meshes, outlines aside.</summary>
    public long Triangles { get; }

    /// <summary>How many it draws for the outlines.</summary>
    public long OutlineTriangles { get; }

    /// <summary>How many it draws for the interface.</summary>
    public long InterfaceTriangles { get; }

    public void Draw()
    {
        var gl = _gl;
        Array.Clear(_cleared);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.BindTexture(GLEnum.Texture2D, _picture);

        foreach (var posed in _posed)
            posed.Placed = false;
        gl.UseProgram(_surfaceProgram);
        var (target, array) = (-1, 0u);
        var (viewport, drawn) = (default(PixelArea), default(PixelArea));
        (bool Blended, bool Culled, bool Mirrored)? state = null;
        foreach (var step in _steps)
        {
            // Only the pixels that the scene's pass drew on, as its scissor has it: a mirror's under its glass.
            if (step.DrawnArea != drawn)
            {
                drawn = step.DrawnArea;
                gl.Scissor(drawn.X, drawn.Y, (uint)drawn.Width, (uint)drawn.Height);
            }
            if (step.Target != target)
                Bind(target = step.Target);
            if (step.Viewport != viewport)
            {
                viewport = step.Viewport;
                gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
            }
            if (step.Posed >= 0 && !_posed[step.Posed].Placed)
                Place(_posed[step.Posed]);
            if (step.Array != array)
                gl.BindVertexArray(array = step.Array);
            var (toClipAt, swellAt) = _surfaceAt;
            var matrix = step.ToClip;
            gl.UniformMatrix4(toClipAt, 1, false, &matrix.M11);

            var surface = (step.Blended, !step.TwoSided, step.Mirrored);
            if (state != surface)
            {
                state = surface;
                Switch(EnableCap.Blend, step.Blended);
                gl.DepthMask(!step.Blended);
                Switch(EnableCap.CullFace, !step.TwoSided);
                gl.CullFace(GLEnum.Back);
                gl.FrontFace(step.Mirrored ? GLEnum.Ccw : GLEnum.CW);
            }
            gl.Uniform1(swellAt, 0f);
            gl.DrawElements(GLEnum.Triangles, (uint)step.Count, GLEnum.UnsignedInt, (void*)(step.Start * sizeof(int)));
            if (!step.Outlined)
                continue;
            // The outline is the back of a swollen copy.
            state = null;
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(GLEnum.Front);
            gl.Uniform1(swellAt, Swell);
            gl.DrawElements(GLEnum.Triangles, (uint)step.Count, GLEnum.UnsignedInt, (void*)(step.Start * sizeof(int)));
        }

        gl.Disable(EnableCap.ScissorTest);
        if (target != _screen)
            Bind(_screen);
        gl.Viewport(0, 0, (uint)_width, (uint)_height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha);
        gl.UseProgram(_flatProgram);
        gl.BindVertexArray(_interface.Array);
        gl.DrawElements(GLEnum.Triangles, _interface.Count, GLEnum.UnsignedInt, null);

        gl.BindFramebuffer(GLEnum.DrawFramebuffer, _resolved);
        gl.BlitFramebuffer(
            0,
            0,
            _width,
            _height,
            0,
            0,
            _width,
            _height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
        gl.Finish();
    }

    public void Dispose() => _cleanUps.ForEach(cleanUp => cleanUp());

    /// <summary>Draws on a target from here on, its pixels within the scissor cleared at its first draw in the frame.</summary>
    void Bind(int target)
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _targets[target].Buffer);
        if (_cleared[target])
            return;
        _cleared[target] = true;
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }

    uint Own(uint name, Action<uint> delete)
    {
        _cleanUps.Add(() => delete(name));
        return name;
    }

    /// <summary>A target of the size, with or without samples, made at the first draw on one such.</summary>
    int TargetOf(int width, int height, bool withSamples)
    {
        var found = _targets.FindIndex(target =>
            target.Width == width && target.Height == height && target.WithSamples == withSamples
        );
        if (found >= 0)
            return found;
        var buffer = Own(_gl.GenFramebuffer(), _gl.DeleteFramebuffer);
        _gl.BindFramebuffer(GLEnum.Framebuffer, buffer);
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, width, height, withSamples);
        Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, width, height, withSamples);
        _targets.Add((width, height, withSamples, buffer));
        return _targets.Count - 1;
    }

    void Attach(GLEnum attachment, GLEnum format, int width, int height, bool withSamples)
    {
        var buffer = Own(_gl.GenRenderbuffer(), _gl.DeleteRenderbuffer);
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
    int PosedAs(Mesh mesh, Vector4[] rows)
    {
        var found = _posed.FindIndex(posed => posed.Mesh == mesh && posed.Rows.AsSpan().SequenceEqual(rows));
        if (found >= 0)
            return found;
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

    /// <summary>One draw of the frame, with its outline if it has one; a figure's is of its posed mesh.</summary>
    readonly record struct Step(
        int Target,
        PixelArea Viewport,
        PixelArea DrawnArea,
        uint Array,
        int Start,
        int Count,
        int Posed,
        Matrix4x4 ToClip,
        bool TwoSided,
        bool Mirrored,
        bool Blended,
        bool Outlined
    );
}
