/*
 * Turns GLSL text into a linked OpenGL program, which then belongs to the caller, and reads such
 * text from the resources embedded in the assembly.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Reads and compiles the programs of assets/shaders.</summary>
public static class Glsl
{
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
            // Compile status is not asked for: a stage that failed makes the link fail, and the
            // logs gathered here then say why. Warnings of a program that links are dropped.
            errors += gl.GetShaderInfoLog(shader);
            gl.AttachShader(program, shader);
            // An attached shader is only marked for deletion, so it lives as long as the program
            // holds it.
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        if (gl.GetProgram(program, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {errors}{gl.GetProgramInfoLog(program)}");
        return program;
    }

    internal static string Source(string file)
    {
        using var stream =
            typeof(Glsl).Assembly.GetManifestResourceStream("shaders/" + file)
            ?? throw new FileNotFoundException($"There is no assets/shaders/{file}.");
        return new StreamReader(stream).ReadToEnd();
    }
}
