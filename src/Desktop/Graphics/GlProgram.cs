using Engine.Rendering;
using Silk.NET.OpenGL;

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
}

readonly record struct ProgramKey(
    string Program,
    string ShaderKeywords,
    string MaterialKeywords,
    ProgramFeatures Features
);

/// <summary>One compiled form of a shader. Uniforms whose names begin with "_" are the material's properties.</summary>
sealed unsafe class GlProgram
{
    readonly GL gl;
    readonly List<Property> properties = [];
    readonly int toView;
    readonly int projection;
    readonly int viewportHeight;
    readonly int lightDirection;
    readonly int lightColor;
    int passNumber = -1;

    public GlProgram(GL gl, ProgramKey key)
    {
        this.gl = gl;
        var defines = $"{key.ShaderKeywords} {key.MaterialKeywords} {key.Features.ToString().ToUpperInvariant()}"
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Distinct();
        var header = string.Concat(defines.Select(name => $"#define {name}\n"));
        Id = Link(gl, header + Source("surface.vert"), header + Source("common.glsl") + Source(key.Program + ".frag"));

        gl.UseProgram(Id);
        toView = gl.GetUniformLocation(Id, "uToView");
        projection = gl.GetUniformLocation(Id, "uProjection");
        viewportHeight = gl.GetUniformLocation(Id, "uViewportHeight");
        lightDirection = gl.GetUniformLocation(Id, "uLightDirection");
        lightColor = gl.GetUniformLocation(Id, "uLightColor");
        FindProperties();
    }

    public uint Id { get; }

    /// <summary>The texture properties, each at the index of its unit.</summary>
    public List<string> Samplers { get; } = [];

    /// <summary>Compiles and links two GLSL 3.30 sources that lack their version line.</summary>
    public static uint Link(GL gl, string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        var errors = "";
        foreach (
            var (stage, source) in new[]
            {
                (GLEnum.VertexShader, vertexSource),
                (GLEnum.FragmentShader, fragmentSource),
            }
        )
        {
            var shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, "#version 330 core\n" + source);
            gl.CompileShader(shader);
            errors += gl.GetShaderInfoLog(shader);
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        if (gl.GetProgram(program, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {errors}{gl.GetProgramInfoLog(program)}");
        return program;
    }

    public void SetPass(in RenderPass pass, int number)
    {
        if (passNumber == number)
            return;
        passNumber = number;
        var matrix = pass.Projection;
        gl.UniformMatrix4(projection, 1, false, &matrix.M11);
        gl.Uniform1(viewportHeight, (float)pass.Viewport.Height);
        gl.Uniform3(lightDirection, pass.LightDirection);
        gl.Uniform3(lightColor, pass.LightColor.R, pass.LightColor.G, pass.LightColor.B);
    }

    public void SetPose(Matrix4x4 matrix) => gl.UniformMatrix4(toView, 1, false, &matrix.M11);

    public void SetProperties(Material material)
    {
        foreach (var property in properties)
        {
            var value = material.GetVector(property.Name);
            if (value == property.Value)
                continue;
            property.Value = value;
            if (property.IsNumber)
                gl.Uniform1(property.Location, value.X);
            else
                gl.Uniform4(property.Location, value);
        }
    }

    static string Source(string file)
    {
        using var stream =
            typeof(GlProgram).Assembly.GetManifestResourceStream("shaders/" + file)
            ?? throw new FileNotFoundException($"There is no assets/shaders/{file}.");
        return new StreamReader(stream).ReadToEnd();
    }

    void FindProperties()
    {
        var count = gl.GetProgram(Id, GLEnum.ActiveUniforms);
        for (var index = 0u; index < count; index++)
        {
            var name = gl.GetActiveUniform(Id, index, out _, out var type);
            if (!name.StartsWith('_'))
                continue;
            var location = gl.GetUniformLocation(Id, name);
            if (type == UniformType.Sampler2D)
            {
                gl.Uniform1(location, Samplers.Count);
                Samplers.Add(name);
            }
            else
                properties.Add(new Property(name, location, type == UniformType.Float));
        }
    }

    sealed record Property(string Name, int Location, bool IsNumber)
    {
        public Vector4 Value { get; set; }
    }
}
