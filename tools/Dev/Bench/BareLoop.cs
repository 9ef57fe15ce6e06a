using Desktop.Graphics;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Dev.Bench;

/// <summary>
/// The yardstick for drawing: the least OpenGL that puts the same skinned, outlined triangles and the same interface
/// on a multisampled target. Its poses are fixed, and it shares no drawing code with the engine.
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

    readonly GL _gl;
    readonly List<Action> _cleanUps = [];
    readonly List<(uint Array, uint Count, Vector4[] Skin, Matrix4x4 ToClip)> _figures = [];
    readonly (uint Array, uint Count) _interface;
    readonly uint _figureProgram;
    readonly uint _flatProgram;
    readonly uint _picture;
    readonly uint _drawn;
    readonly uint _resolved;
    readonly int _width = Screen.Width;
    readonly int _height = Screen.Height;

    public BareLoop(GL gl, Camera camera, SkinnedMeshRenderer[] figures, Texture picture, Batch ui, Camera uiCamera)
        : this(
            gl,
            figures.Select(figure => (figure.Mesh!, Skin(figure), camera.View * camera.Projection)),
            picture,
            ui,
            ui.ToWorld * uiCamera.View * uiCamera.Projection
        ) { }

    /// <param name="figures">Each mesh with its bones' rows, and the matrix from where they lead to the clip space.</param>
    public BareLoop(
        GL gl,
        IEnumerable<(Mesh Mesh, Vector4[] Skin, Matrix4x4 ToClip)> figures,
        Texture picture,
        Batch ui,
        Matrix4x4 uiToClip
    )
    {
        _gl = gl;
        _flatProgram = Own(Glsl.Link(gl, FlatVertex, FlatFragment), gl.DeleteProgram);
        _figureProgram = Own(Glsl.Link(gl, FigureVertex, FigureFragment), gl.DeleteProgram);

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
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples: 0);
        gl.BindFramebuffer(GLEnum.Framebuffer, _drawn = Own(gl.GenFramebuffer(), gl.DeleteFramebuffer));
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples: 4);
        Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, samples: 4);

        foreach (var (mesh, skin, toClip) in figures)
            _figures.Add(Load(mesh, skin, toClip));
        var corners = ui.Vertices.ToArray();
        _interface = Load(
            ui.Indices.ToArray(),
            corners.Select(corner => Vector4.Transform(corner.Position, uiToClip)),
            corners.Select(corner => corner.Uv.AsVector4()),
            corners.Select(corner => ((Color)corner.Color).ToVector())
        );
    }

    /// <summary>How many triangles a frame draws for its figures, outlines aside.</summary>
    public long Triangles { get; private set; }

    public void Draw()
    {
        var gl = _gl;
        gl.BindFramebuffer(GLEnum.Framebuffer, _drawn);
        gl.Viewport(0, 0, (uint)_width, (uint)_height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.BindTexture(GLEnum.Texture2D, _picture);

        gl.UseProgram(_figureProgram);
        var (skinAt, swellAt, toClipAt) = (
            gl.GetUniformLocation(_figureProgram, "skin"),
            gl.GetUniformLocation(_figureProgram, "swell"),
            gl.GetUniformLocation(_figureProgram, "toClip")
        );
        foreach (var (array, count, skin, toClip) in _figures)
        {
            gl.BindVertexArray(array);
            var matrix = toClip;
            gl.UniformMatrix4(toClipAt, 1, false, &matrix.M11);
            fixed (Vector4* rows = skin)
                gl.UniformMatrix3x4(skinAt, (uint)skin.Length / 3, false, &rows->X);
            for (var pass = 0; pass < 2; pass++)
            {
                gl.CullFace(pass == 0 ? GLEnum.Back : GLEnum.Front);
                gl.Uniform1(swellAt, pass * 0.004f);
                gl.DrawElements(GLEnum.Triangles, count, GLEnum.UnsignedInt, null);
            }
        }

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

    uint Own(uint name, Action<uint> delete)
    {
        _cleanUps.Add(() => delete(name));
        return name;
    }

    void Attach(GLEnum attachment, GLEnum format, uint samples)
    {
        var buffer = Own(_gl.GenRenderbuffer(), _gl.DeleteRenderbuffer);
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)_width, (uint)_height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }

    (uint, uint, Vector4[], Matrix4x4) Load(Mesh mesh, Vector4[] skin, Matrix4x4 toClip)
    {
        var (array, count) = Load(
            mesh.Triangles,
            mesh.Vertices.Select(vertex => new Vector4(vertex, 1)),
            mesh.Normals.Select(normal => normal.AsVector4()),
            mesh.Uv.Select(uv => uv.AsVector4()),
            mesh.BoneWeights.Select(skin => new Vector4(skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3)),
            mesh.BoneWeights.Select(skin => new Vector4(skin.Weight0, skin.Weight1, skin.Weight2, skin.Weight3))
        );
        Triangles += count / 3;
        return (array, count, skin, toClip);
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
}
