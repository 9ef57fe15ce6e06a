/*
 * Fabric.ToMaterial asks Printed for a texture, which loads the print, has Dye recolour it pixel
 * by pixel and keeps the answer under the fabric.
 */
using Engine.Rendering;
using Fenwick.ResourceManagement;

namespace Content.Wardrobe.Tailoring;

/// <summary>Turns the wardrobe bundle's pictures into the textures of fabrics, each once.</summary>
sealed class DyeWorks : WorldSystem
{
    readonly Dictionary<Fabric, Texture?> printed = [];

    public static Texture? Picture(string path) => ResourceManager.Load<Texture>(path);

    public Texture? Printed(Fabric fabric)
    {
        // A picture that is missing is kept as null too, so it is not looked for again and the
        // cloth falls back to its plain ground.
        if (!printed.TryGetValue(fabric, out var texture))
            printed[fabric] = texture = Picture($"print/{fabric.Print}") is { } picture ? Dye(picture, fabric) : null;
        return texture;
    }

    static Texture Dye(Texture picture, Fabric fabric)
    {
        var ground = fabric.Ground;
        var (red, green) = (fabric.Ink ?? ground, fabric.SecondInk ?? fabric.Ink ?? ground);
        // Dyed beside the print's painting, so a room's fabrics are made side by side.
        var dyed = picture.Remade(pixels =>
            Array.ConvertAll(
                pixels,
                pixel =>
                {
                    Color drawn = pixel;
                    // Each channel adds its ink's distance from the ground: pure red gives exactly
                    // Ink, while half red and half green give an even mix of both inks.
                    var ink = fabric.Ink is null
                        ? drawn
                        : ground
                            + (red - ground) * drawn.R
                            + (green - ground) * drawn.G
                            + (Dyes.White - ground) * drawn.B;
                    return (Color32)Color.Lerp(ground, ink, drawn.A).WithAlpha(1);
                }
            )
        );
        // A spanned print is stretched once between two heights, so repeating would start it again
        // beyond them.
        dyed.Wrap = fabric.Span is null ? TextureWrap.Repeat : TextureWrap.Clamp;
        return dyed;
    }
}
