using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Graphics;

/// <summary>What a draw needs of a program beyond its material's keywords. Each is a define in upper case.</summary>
[Flags]
enum ProgramFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Blended = 4,
    Outline = 8,
    Mask = 16,

    /// <summary>Without the highlight, which a gloss of 0 leaves out anyway.</summary>
    Matte = 32,

    /// <summary>Without the change of hue, which a hue of no alpha leaves out anyway.</summary>
    Undyed = 64,

    /// <summary>Without the first layer over the skin, which is clear.</summary>
    FirstLayerClear = 128,

    /// <summary>Without the second layer over the skin, which is clear.</summary>
    SecondLayerClear = 256,

    /// <summary>Without the blend toward flat light, which a flatness of 0 leaves out anyway.</summary>
    Rounded = 512,

    /// <summary>Without the shade and the sheen, which a flatness of 1 leaves out anyway.</summary>
    Unshaded = 1024,

    /// <summary>Without the rim light, which a rim of 0 leaves out anyway.</summary>
    Rimless = 2048,

    /// <summary>
    /// Without telling a surface's inside from its outside, which a draw that leaves out the back faces never shows: the
    /// software renderer works out the facing of each pixel only where it is read.
    /// </summary>
    FrontOnly = 4096,
}

readonly record struct ProgramKey(
    string Program,
    string ShaderKeywords,
    string MaterialKeywords,
    ProgramFeatures Features
)
{
    /// <summary>
    /// The program for a material: terms that its values make nothing are left out, which spares the software renderer
    /// their work on every pixel and changes none.
    /// </summary>
    public static ProgramKey For(Material material, ProgramFeatures features)
    {
        var values = material.Shader.Values;
        if (values.ContainsKey("_Hue") && material.GetVector("_Hue").W == 0)
            features |= ProgramFeatures.Undyed;
        // Only the lit programs tell the faces apart.
        if (!values.ContainsKey("_Flatness"))
            features &= ~ProgramFeatures.FrontOnly;
        // An outline is neither lit nor layered.
        if ((features & ProgramFeatures.Outline) != 0)
            return new(material.Shader.Program, material.Shader.Keywords, material.Keywords, features);
        if (values.ContainsKey("_Gloss") && material.GetFloat("_Gloss") == 0)
            features |= ProgramFeatures.Matte;
        if (values.ContainsKey("_Flatness"))
        {
            var flatness = material.GetFloat("_Flatness");
            if (flatness == 0)
                features |= ProgramFeatures.Rounded;
            else if (flatness == 1)
                features |= ProgramFeatures.Unshaded;
        }
        if (values.ContainsKey("_Rim") && material.GetFloat("_Rim") == 0)
            features |= ProgramFeatures.Rimless;
        // A layer that nothing is painted on: none, which the device draws as clear, or one that is clear as it stands,
        // such as a canvas not painted yet or wiped.
        if (Layers(material) is var (first, second))
        {
            if (first is null or { ShowsNothing: true })
                features |= ProgramFeatures.FirstLayerClear;
            if (second is null or { ShowsNothing: true })
                features |= ProgramFeatures.SecondLayerClear;
        }
        return new(material.Shader.Program, material.Shader.Keywords, material.Keywords, features);
    }

    /// <summary>The pictures laid over the skin, first and second, of a material that has them.</summary>
    public static (Texture? First, Texture? Second)? Layers(Material material) =>
        material.Shader.Values.ContainsKey("_DetailTex1Factor")
            ? (material.GetTexture("_DetailTex1"), material.GetTexture("_DetailTex2"))
            : null;
}

/// <summary>One compiled form of a shader. Uniforms whose names begin with "_" are the material's properties.</summary>
sealed unsafe class GlProgram
{
    readonly GL _gl;
    readonly List<Property> _properties = [];
    readonly int _toView;
    readonly int _projection;
    readonly int _viewportHeight;
    readonly int _lightDirection;
    readonly int _halfway;
    readonly int _lightColor;
    readonly int _outlineLevel;
    int _passNumber = -1;
    float _outlineLevelSet = -1;

    // The material whose values the properties were last given, and its version then; held weakly.
    readonly WeakReference<Material?> _materialSet = new(null);
    int _versionSet;
    Matrix4x4? _poseSet;

    public GlProgram(GL gl, ProgramKey key)
    {
        _gl = gl;
        var defines = $"{key.ShaderKeywords} {key.MaterialKeywords} {key.Features.ToString().ToUpperInvariant()}"
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Distinct()
            .ToArray();
        var vertex = Glsl.Source("surface.vert");
        // The vertex program reads only a few of the defines: leaving out the others lets programs share one.
        Id = Glsl.Link(
            gl,
            Header(defines.Where(name => vertex.Contains(name, StringComparison.Ordinal))) + vertex,
            Header(defines) + Glsl.Source("common.glsl") + Glsl.Source(key.Program + ".frag")
        );

        gl.UseProgram(Id);
        _toView = gl.GetUniformLocation(Id, "uToView");
        _projection = gl.GetUniformLocation(Id, "uProjection");
        _viewportHeight = gl.GetUniformLocation(Id, "uViewportHeight");
        _lightDirection = gl.GetUniformLocation(Id, "uLightDirection");
        _halfway = gl.GetUniformLocation(Id, "uHalfway");
        _lightColor = gl.GetUniformLocation(Id, "uLightColor");
        _outlineLevel = gl.GetUniformLocation(Id, "uOutlineLevel");
        FindProperties();
    }

    public uint Id { get; }

    static string Header(IEnumerable<string> defines) => string.Concat(defines.Select(name => $"#define {name}\n"));

    /// <summary>The texture properties, each at the index of its unit.</summary>
    public List<string> Samplers { get; } = [];

    public void SetPass(in RenderPass pass, int number)
    {
        if (_passNumber == number)
            return;
        _passNumber = number;
        var matrix = pass.Projection;
        _gl.UniformMatrix4(_projection, 1, false, &matrix.M11);
        // A program that reads no light or no viewport has none of them.
        if (_viewportHeight >= 0)
            _gl.Uniform1(_viewportHeight, (float)pass.Viewport.Height);
        if (_lightDirection >= 0)
            _gl.Uniform3(_lightDirection, pass.LightDirection);
        // The eye looks along +z, so the half-way vector is the same for every pixel of the pass.
        if (_halfway >= 0)
            _gl.Uniform3(_halfway, Vector3.Normalize(pass.LightDirection - Vector3.UnitZ));
        if (_lightColor >= 0)
            _gl.Uniform3(_lightColor, pass.LightColor.R, pass.LightColor.G, pass.LightColor.B);
    }

    public void SetPose(Matrix4x4 matrix)
    {
        // Placed vertices all stand in the camera's space already, so their draws give the same pose one after another.
        if (_poseSet == matrix)
            return;
        _poseSet = matrix;
        _gl.UniformMatrix4(_toView, 1, false, &matrix.M11);
    }

    /// <summary>
    /// The level of its picture that an outline reads: as coarse as a picture 64 texels across, which still shows the
    /// colours of a print's parts beside the line. The picture's own sharpening moves a named level too, so it is
    /// named that much coarser.
    /// </summary>
    public void SetPicture(Texture? picture)
    {
        if (_outlineLevel < 0 || picture is null)
            return;
        var level = MathF.Max(0, MathF.Log2(Math.Max(picture.Width, picture.Height) / 64f)) - GlTexture.MipmapBias;
        if (level == _outlineLevelSet)
            return;
        _outlineLevelSet = level;
        _gl.Uniform1(_outlineLevel, level);
    }

    public void SetProperties(Material material)
    {
        // The values stand as the same material left them, unless it has changed since.
        if (_materialSet.TryGetTarget(out var set) && set == material && _versionSet == material.Version)
            return;
        _materialSet.SetTarget(material);
        _versionSet = material.Version;
        foreach (var property in _properties)
        {
            var value = material.GetVector(property.Name);
            if (value == property.Value)
                continue;
            property.Value = value;
            if (property.IsNumber)
                _gl.Uniform1(property.Location, value.X);
            else
                _gl.Uniform4(property.Location, value);
        }
    }

    void FindProperties()
    {
        var count = _gl.GetProgram(Id, GLEnum.ActiveUniforms);
        for (var index = 0u; index < count; index++)
        {
            var name = _gl.GetActiveUniform(Id, index, out _, out var type);
            if (!name.StartsWith('_'))
                continue;
            var location = _gl.GetUniformLocation(Id, name);
            if (type == UniformType.Sampler2D)
            {
                _gl.Uniform1(location, Samplers.Count);
                Samplers.Add(name);
            }
            else
                _properties.Add(new Property(name, location, type == UniformType.Float));
        }
    }

    sealed record Property(string Name, int Location, bool IsNumber)
    {
        public Vector4 Value { get; set; }
    }
}
