namespace Engine.Rendering;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>The usual places in the order of drawing. Queues above <see cref="LastOpaque"/> are drawn far to near.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int AlphaTest = 2450;
    public const int LastOpaque = 2500;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}

/// <summary>A way of drawing a surface, with the properties that a material may set and their defaults.</summary>
/// <param name="Program">The fragment program in assets/shaders, without its extension.</param>
public sealed record Shader(string Name, string Program)
{
    /// <summary>Keywords that are always on, separated by blanks.</summary>
    public string Keywords { get; init; } = "";
    public BlendMode Blend { get; init; }
    public int Queue { get; init; } = RenderQueue.Geometry;
    public bool TwoSided { get; init; }

    /// <summary>Numbers (in x), vectors and colours.</summary>
    public IReadOnlyDictionary<string, Vector4> Values { get; init; } = new Dictionary<string, Vector4>();

    /// <summary>Texture properties. Unset, "_MainTex" is white and every other one is transparent.</summary>
    public IReadOnlyList<string> Textures { get; init; } = [Material.MainTextureName];

    /// <summary>This shader with further properties, or other defaults.</summary>
    public Shader With(params ReadOnlySpan<(string Name, Vector4 Default)> values)
    {
        var all = new Dictionary<string, Vector4>(Values);
        foreach (var (name, value) in values)
            all[name] = value;
        return this with { Values = all };
    }
}
