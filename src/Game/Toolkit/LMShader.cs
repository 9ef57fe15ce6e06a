using Engine.Rendering;

namespace Game.Toolkit;

/// <summary>The ways in which a surface can let through what lies behind it.</summary>
public enum LMShaderType
{
    Transparent_Non = 0,
    Transparent_Half = 1,
    Transparent_All = 2,
}

/// <summary>Switches the shader of a shared material, and so of everything that uses it.</summary>
public static class LMShader
{
    public const string MainTexture = Material.MainTextureName;

    public static void Set(Renderer? pRender, LMShaderType type)
    {
        if (pRender.OrNull()?.SharedMaterial is not { } material)
            return;
        material.Shader = type switch
        {
            LMShaderType.Transparent_Non or LMShaderType.Transparent_Half => Shaders.ToonTransparent,
            LMShaderType.Transparent_All => Shaders.ToonCutout,
            _ => material.Shader,
        };

        // What is half see-through waits until the other blended surfaces are drawn.
        if (Enum.IsDefined(type))
            material.RenderQueue = type == LMShaderType.Transparent_Half ? material.Shader.Queue + 1 : -1;
    }
}
