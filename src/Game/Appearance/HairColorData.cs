/*
 * Recolours a role's hair by writing hue, saturation and brightness settings to its material. A
 * colour number is looked up in a fixed table, the worn hair or hat hair supplies the renderer,
 * and both go to the shared `SetHairMaterial`. A number without an entry, or hair that is not
 * worn, changes nothing.
 */
using Engine.Rendering;

namespace Game.Appearance;

/// <summary>How one hair colour, numbered from 1, recolours the hair's texture. The hue is in degrees.</summary>
public record HairPaintingData(int index, float hue)
{
    public bool replaceHue => index != HairColorData.OwnColor;

    /// <summary>A saturation below x becomes z + saturation * y.</summary>
    public Vector3 saturationFix { get; init; } = new(0, 1, 0.1f);

    /// <summary>A brightness above x becomes z + brightness * y.</summary>
    public Vector3 lightFix { get; init; } = new(2, 0.5f, 3);
}

/// <summary>The 21 hair colours.</summary>
public class HairColorData
{
    public const int OwnColor = 1;

    public static HairColorData Instance { get; } = new();

    /// <summary>
    /// Lookup goes by position, so each entry must stand at its index minus 1. With the default
    /// fixes, saturations and brightnesses from 0 to 1 pass unchanged and only the hue differs.
    /// Colour 4 also changes those: saturation 0.5 becomes 0.5 * 1 - 0.2 = 0.3, and brightness 0.5,
    /// being above 0.4, becomes 0.5 * 0.9 - 0.05 = 0.4.
    /// </summary>
    public IReadOnlyList<HairPaintingData> paintingDatas { get; } =
    [
        new(1, 0),
        new(2, 11),
        new(3, 26),
        new(4, 36) { saturationFix = new(1.1f, 1, -0.2f), lightFix = new(0.4f, 0.9f, -0.05f) },
        new(5, 80),
        new(6, 98),
        new(7, 118),
        new(8, 172),
        new(9, 192),
        new(10, 214),
        new(11, 234),
        new(12, 259),
        new(13, 271),
        new(14, 291),
        new(15, 316),
        new(16, 333),
        new(17, 348),
        new(18, 58),
        new(19, 241) { saturationFix = new(1.1f, 0.06f, 0.01f), lightFix = new(0.9f, 0.9f, 0.1f) },
        new(20, 20) { saturationFix = new(1.1f, 1, 0.01f), lightFix = new(0.1f, 0.5f, 0) },
        new(21, 21) { saturationFix = new(1.1f, 0.01f, 0.01f), lightFix = new(0.01f, 0.5f, -0.26f) },
    ];

    /// <summary>The salon's spray for each colour, as hexadecimal digits.</summary>
    public string[] ParticleColors { get; } =
        (
            "973D00 CD2A06 8A5500 816131 5B7F13 166E1B 0CD606 06D1B7 065F76 0250BC 081ACF "
            + "4603CF 501BF4 C90DE7 790759 BF1038 DD072E d9d636 cac9de 491800 000000"
        ).Split(' ');

    /// <summary>
    /// Number 1 gives the first entry and 21 the last; -1, 0 and 22 give null, which
    /// `SetHairMaterial` ignores.
    /// </summary>
    public HairPaintingData? GetPaintData(int index) => paintingDatas.ElementAtOrDefault(index - 1);

    public void SetHairMaterial(LumoRoleEntity role, int index) =>
        SetHairMaterial(Worn(role, "hair"), GetPaintData(index));

    public void SetHatHairMaterial(LumoRoleEntity role, int index) =>
        SetHairMaterial(Worn(role, "hair_hat"), GetPaintData(index));

    /// <summary>The hair's own colour leaves the material as it is.</summary>
    public void SetHairMaterial(Renderer? renderer, HairPaintingData? color)
    {
        if (color is not { replaceHue: true })
            return;
        // `FromHsv` gets the hue as a fraction, so 172 degrees becomes about 0.48. A null renderer
        // skips the whole chain of setters.
        renderer
            ?.Material.SetColor("_Hue", Color.FromHsv(color.hue / 359, 1, 1))
            .SetFloat("_SaturMin", color.saturationFix.X)
            .SetFloat("_SaturRatio", color.saturationFix.Y)
            .SetFloat("_SaturAdd", color.saturationFix.Z)
            .SetFloat("_LightMax", color.lightFix.X)
            .SetFloat("_LightRatio", color.lightFix.Y)
            .SetFloat("_LightAdd", color.lightFix.Z);
    }

    /// <summary>
    /// Takes the first renderer of the first item worn in the category, or null when there is none.
    /// </summary>
    static Renderer? Worn(LumoRoleEntity role, string category) =>
        role.Dress.GetDressItemsByCategory(category).FirstOrDefault()?.ItemRenderers.FirstOrDefault();
}
