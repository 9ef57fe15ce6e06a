using Engine.Rendering;

namespace Content.Wardrobe.Tailoring;

/// <summary>A plain or printed cloth. A colour converts to a plain one.</summary>
/// <param name="Print">A picture of the wardrobe bundle's "print" folder, repeated over the ground colour.</param>
/// <param name="Ink">Takes the place of the picture's red. Without it the picture keeps its own colours.</param>
/// <param name="SecondInk">Takes the place of its green; its blue becomes white.</param>
public sealed record Fabric(Color Ground, string? Print = null, Color? Ink = null, Color? SecondInk = null)
{
    /// <summary>The metres of cloth that one unit of texture coordinates stands for.</summary>
    public const float Tile = 0.08f;

    /// <summary>How many times the print repeats in a tile; a whole number leaves no seam.</summary>
    public int Repeats { get; init; } = 1;

    /// <summary>The heights between which the print is stretched once instead of repeating.</summary>
    public (float From, float To)? Span { get; init; }

    public float Gloss { get; init; }

    public Fabric Fine => this with { Repeats = 2 };
    public Fabric Shiny => this with { Gloss = 0.4f };

    public static implicit operator Fabric(Color plain) => new(plain);

    public Material ToMaterial()
    {
        var material = new Material(Shaders.Toon) { Name = Print ?? "Plain", TwoSided = true }.SetFloat(
            "_Gloss",
            Gloss
        );
        if (Print is null || World.System<DyeWorks>().Printed(this) is not { } printed)
        {
            material.Color = Ground;
            return material;
        }
        material.MainTexture = printed;
        material.MainTextureScale = Span is var (low, high) ? new(1, Tile / (high - low)) : new(Repeats);
        material.MainTextureOffset = Span is var (from, to) ? new(0, -from / (to - from)) : default;
        return material;
    }
}
