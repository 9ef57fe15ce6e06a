using Engine.Rendering;

namespace Content.Wardrobe.Tailoring;

/// <summary>What a piece of a garment is made of.</summary>
public enum Cloth
{
    Main,
    Accent,
    Trim,

    /// <summary>Coloured by its own tint, the same in every look: buttons, zips and buckles.</summary>
    Notions,
    Badge,
    Lace,

    /// <summary>The accent fabric, half transparent.</summary>
    Tulle,
}

/// <summary>One colour variant of a garment.</summary>
/// <param name="Trim">White unless given; it colours lace too.</param>
/// <param name="Badge">A picture of the wardrobe bundle's "badge" folder.</param>
public sealed record Look(Fabric Main, Fabric Accent, Color? Trim = null, string Badge = "star")
{
    public Material ToMaterial(Cloth cloth) =>
        cloth switch
        {
            Cloth.Main => Main.ToMaterial(),
            Cloth.Accent => Accent.ToMaterial(),
            Cloth.Trim => new Fabric(Trim ?? Dyes.White).ToMaterial(),
            Cloth.Notions => new Fabric(Color.White).Shiny.ToMaterial(),
            Cloth.Badge => Sheer(Color.White, DyeWorks.Picture($"badge/{Badge}")),
            Cloth.Lace => Sheer(Trim ?? Dyes.White, Lace()),
            _ => Sheer(
                Accent.Print is null ? Accent.Ground.WithAlpha(0.6f) : Color.White.WithAlpha(0.6f),
                Accent.ToMaterial().MainTexture
            ),
        };

    static Texture? Lace()
    {
        var lace = DyeWorks.Picture("print/lace");
        lace?.Wrap = TextureWrap.Repeat;
        return lace;
    }

    static Material Sheer(Color color, Texture? picture) =>
        new Material(Shaders.ToonTransparent)
        {
            Color = color,
            MainTexture = picture,
            TwoSided = true,
        }.SetFloat("_Flatness", 0.35f);
}
