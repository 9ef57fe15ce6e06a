/*
 * Turns a material's drawing settings into OpenGL state, with few calls. Of gathers the settings
 * into a value, and Apply compares it with the value that stands, sending each group that differs.
 * That works only while the standing value matches the context: GlTarget sets the depth mask
 * itself, for one, so after such a change the old value no longer holds.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

enum Faces
{
    Front,
    Back,
    Both,
}

/// <summary>The fixed-function settings of a draw.</summary>
readonly record struct GlState(
    BlendMode Blend,
    Faces Faces,
    bool Mirrored,
    bool DepthTest,
    bool DepthWrite,
    Stencil Stencil,
    bool SmoothEdges = true
)
{
    public static GlState Of(Material material, bool mirrored, Stencil stencil = default) =>
        new(
            material.Blend,
            material.TwoSided ? Faces.Both : Faces.Front,
            mirrored,
            material.DepthTest,
            material.DepthWrite,
            stencil,
            material.SmoothEdges
        );

    /// <summary>Sets what differs from the settings that stand, or all of it where they are not known.</summary>
    public void Apply(GL gl, in GlState? standing)
    {
        var all = standing is null;
        // With nothing standing this is a default value, which could equal a wanted setting by
        // chance, so each test asks for all first.
        var was = standing.GetValueOrDefault();
        if (all || was.Blend != Blend)
        {
            Switch(gl, EnableCap.Blend, Blend != BlendMode.Opaque);
            // Additive drawing sums the colours but keeps the target's alpha (zero of the source,
            // one of the target). The other blend takes colours as premultiplied.
            if (Blend == BlendMode.Additive)
                gl.BlendFuncSeparate(GLEnum.One, GLEnum.One, GLEnum.Zero, GLEnum.One);
            else
                gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        }

        if (all || was.Faces != Faces)
        {
            Switch(gl, EnableCap.CullFace, Faces != Faces.Both);
            // Faces names the side that is drawn, so the opposite one is culled.
            gl.CullFace(Faces == Faces.Back ? GLEnum.Front : GLEnum.Back);
        }
        if (all || was.Mirrored != Mirrored)
            gl.FrontFace(Mirrored ? GLEnum.Ccw : GLEnum.CW);

        if (all || was.DepthTest != DepthTest)
        {
            Switch(gl, EnableCap.DepthTest, DepthTest);
            // A surface drawn again at the same depth still passes.
            gl.DepthFunc(GLEnum.Lequal);
        }
        if (all || was.DepthWrite != DepthWrite)
            gl.DepthMask(DepthWrite);

        if (all || was.Stencil != Stencil)
        {
            Switch(gl, EnableCap.StencilTest, Stencil.Mode != StencilMode.Off);
            gl.StencilFunc(GLEnum.Equal, Stencil.Level, 0xff);
            var change = Stencil.Mode switch
            {
                StencilMode.Push => GLEnum.Incr,
                StencilMode.Pop => GLEnum.Decr,
                _ => GLEnum.Keep,
            };
            // The level moves only where the stencil equals Level and the depth test passes: a
            // push at level 2 leaves 3 there, and a pop at level 3 leaves 2.
            gl.StencilOp(GLEnum.Keep, GLEnum.Keep, change);
        }
        if (all || was.SmoothEdges != SmoothEdges)
            Switch(gl, EnableCap.Multisample, SmoothEdges);

        if (all || was.Stencil.Writes != Stencil.Writes)
        {
            var colors = !Stencil.Writes;
            gl.ColorMask(colors, colors, colors, colors);
        }
    }

    static void Switch(GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
