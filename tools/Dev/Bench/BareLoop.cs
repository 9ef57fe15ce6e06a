using Desktop.Graphics;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Dev.Bench;

/// <summary>
/// The yardstick for drawing: the least OpenGL that makes the same draws of the same meshes as a frame of the scene,
/// each part with its own pose and projection on a target of the same size and samples, outlined where the scene
/// outlines it, and the same interface over the screen. Its poses are fixed, it draws one solid picture, and it shares
/// no drawing code with the engine.
/// </summary>
sealed unsafe class BareLoop : IDisposable
{
    const string FigureVertex = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 normal;
        layout(location = 2) in vec4 uv;
        layout(location = 3) in vec4 bones;
        layout(location = 4) in vec4 weights;
        uniform mat4 toClip;
        uniform mat3x4 skin[256];
        uniform float swell;
        out vec2 vUv;
        out vec3 vNormal;
        void main() {
            ivec4 b = ivec4(bones);
            mat3x4 m = skin[b.x] * weights.x + skin[b.y] * weights.y + skin[b.z] * weights.z + skin[b.w] * weights.w;
            vNormal = normal * m;
            vUv = uv.xy;
            gl_Position = toClip * vec4(position * m + vNormal * swell, 1.0);
        }
        """;

    const string StillVertex = """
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
    readonly uint _figureProgram;
    readonly uint _stillProgram;
    readonly uint _flatProgram;
    readonly (int ToClip, int Swell, int Skin) _figureAt;
    readonly (int ToClip, int Swell) _stillAt;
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
        _figureProgram = Own(Glsl.Link(gl, FigureVertex, FigureFragment), gl.DeleteProgram);
        _stillProgram = Own(Glsl.Link(gl, StillVertex, FigureFragment), gl.DeleteProgram);
        _figureAt = (
            gl.GetUniformLocation(_figureProgram, "toClip"),
            gl.GetUniformLocation(_figureProgram, "swell"),
            gl.GetUniformLocation(_figureProgram, "skin")
        );
        _stillAt = (gl.GetUniformLocation(_stillProgram, "toClip"), gl.GetUniformLocation(_stillProgram, "swell"));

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

        Vector4[]? lastSkin = null;
        foreach (var draw in draws)
        {
            // The scene hands a figure's bones over once for all its parts: so does this.
            var skin =
                draw.Skin is { } rows && lastSkin is { } last && rows.AsSpan().SequenceEqual(last) ? last : draw.Skin;
            lastSkin = skin ?? lastSkin;
            _steps.Add(
                new(
                    TargetOf(draw.Target.Width, draw.Target.Height, draw.WithSamples),
                    draw.Viewport,
                    draw.DrawnArea,
                    ArrayOf(draw.Mesh),
                    draw.Start,
                    draw.Count,
                    skin,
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

        var (target, program, array, skin) = (-1, 0u, 0u, (Vector4[]?)null);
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
            var wanted = step.Skin is null ? _stillProgram : _figureProgram;
            if (wanted != program)
            {
                gl.UseProgram(program = wanted);
                skin = null;
            }
            if (step.Array != array)
                gl.BindVertexArray(array = step.Array);
            var (toClipAt, swellAt) = step.Skin is null ? _stillAt : (_figureAt.ToClip, _figureAt.Swell);
            var matrix = step.ToClip;
            gl.UniformMatrix4(toClipAt, 1, false, &matrix.M11);
            if (step.Skin is { } rows && rows != skin)
                fixed (Vector4* first = skin = rows)
                    gl.UniformMatrix3x4(_figureAt.Skin, (uint)rows.Length / 3, false, &first->X);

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

    /// <summary>The mesh's vertices and all its parts' indices, loaded once however many draws it has.</summary>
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
        if (mesh.BoneWeights.Length > 0)
        {
            inputs.Add(
                Padded(mesh.BoneWeights.Select(skin => new Vector4(skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3)))
            );
            inputs.Add(
                Padded(
                    mesh.BoneWeights.Select(skin => new Vector4(skin.Weight0, skin.Weight1, skin.Weight2, skin.Weight3))
                )
            );
        }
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

    /// <summary>One draw of the frame, with its outline if it has one.</summary>
    readonly record struct Step(
        int Target,
        PixelArea Viewport,
        PixelArea DrawnArea,
        uint Array,
        int Start,
        int Count,
        Vector4[]? Skin,
        Matrix4x4 ToClip,
        bool TwoSided,
        bool Mirrored,
        bool Blended,
        bool Outlined
    );
}
