/*
 * Photographs each makeup texture on her face, a grid for each kind. The sheet methods only choose
 * the kind, the count, the texture slot and the renderer; Show does the work, changing one doll's
 * shape, skin, lids and texture before each picture.
 */
using Content.Figure;
using Engine.Rendering;

namespace Dev.Gallery.Sheets;

/// <summary>Every makeup item on her face, over a run of skins.</summary>
static class MakeupSheets
{
    /// <summary>
    /// Stands in front of her face, turned 180 degrees to look back at it through a narrow
    /// 17-degree lens.
    /// </summary>
    static readonly Shot Close = new(new(0, 1.102f, 0.75f), new(0, 180, 0), 17);

    [Sheet("makeup-lips")]
    static void Lips(Sheet sheet)
    {
        Show(sheet, "lipstick", 12, "_DetailTex1");
        Show(sheet, "lipgloss", 12, "_DetailTex1");
    }

    [Sheet("makeup-cheeks")]
    static void Cheeks(Sheet sheet)
    {
        Show(sheet, "cheek", 12, "_DetailTex1");
        Show(sheet, "painting", 12, "_DetailTex1");
    }

    [Sheet("makeup-eyeshadow")]
    static void Shadows(Sheet sheet) => Show(sheet, "eyeshadow", 13, "_DetailTex2", winks: true);

    [Sheet("makeup-eyes")]
    static void Eyes(Sheet sheet)
    {
        Show(sheet, "eyeline", 12, "_DetailTex2", winks: true);
        Show(sheet, "eyelash", 12, Material.MainTextureName, "Eyelash", winks: true);
    }

    static void Show(Sheet sheet, string kind, int count, string slot, string renderer = "Head", bool winks = false)
    {
        sheet.Grid(6, 310, 290);
        var doll = new Doll();
        for (var index = 0; index < count; index++)
        {
            // The doll is reused, so all of this is set again on each pass. Stepping by 3 through
            // eight skins visits every one before repeating: 0, 3, 6, 1, 4, 7, 2, 5.
            doll.Shape(2, index < 6 ? 0 : index % 6, 2, index % 6)
                .Tint(GirlSheets.Skins[index * 3 % 8])
                .Express(lids: new(winks ? 1 : 0, 0, 0));
            // Texture numbers start at 1 and have three digits, so index 0 of lipstick loads
            // lipstick_001.
            doll.Renderer(renderer)
                .Material.SetTexture(slot, Assets.Require<Texture>($"texture/{kind}/{kind}_{index + 1:000}"));
            sheet.Add($"{kind} {index + 1}", doll.Root, Close);
        }
    }
}
