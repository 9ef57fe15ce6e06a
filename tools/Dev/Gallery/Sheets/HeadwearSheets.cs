/*
 * Photographs hats and accessories on her, and the icons of hair, hats and accessories. Hats and
 * Fit dress their dolls through Wearing, which pairs a hat with the hair's under-hat model;
 * Accessories puts each item over the same hair and top. Icons needs no doll here, since it adds
 * the pictures that IconStudio returns.
 */
using Content.Figure;
using Content.Hair;
using Content.Wardrobe;
using Fenwick.Ids;

namespace Dev.Gallery.Sheets;

/// <summary>Hats on the hair that goes under them, and the accessories.</summary>
static class HeadwearSheets
{
    [Sheet("hair-hats")]
    static void Hats(Sheet sheet)
    {
        sheet.Grid(8, 250, 280);
        foreach (var (index, hat) in Closet.Offered(Category.Hat).Index())
        {
            // The remainder starts the styles over when there are more hats than styles, so each
            // hat gets some hair but not every pairing is seen; Fit tries every style with two
            // hats.
            var doll = Wearing(Hairstyles.All[index % Hairstyles.All.Count], hat);
            // The yaw cycles through -25, 0 and 25 degrees as the index goes 0, 1, 2.
            sheet.Add(hat.Id, doll.Root, Shot.At(new(0, 1.19f, 0), 0.56f, yaw: index % 3 * 25 - 25, pitch: 4));
        }
    }

    [Sheet("hair-fit")]
    static void Fit(Sheet sheet)
    {
        sheet.Grid(11, 185, 215);
        foreach (var hat in (string[])["hat_001_001", "hat_007_001"])
        foreach (var yaw in (int[])[10, 100, 200])
        foreach (var style in Hairstyles.All)
            sheet.Add(
                style.Name,
                Wearing(style, Closet.Find(hat)).Root,
                Shot.At(new(0, 1.12f, 0), 0.58f, yaw, pitch: 8)
            );
    }

    [Sheet("hair-accessories")]
    static void Accessories(Sheet sheet)
    {
        sheet.Grid(8, 250, 270);
        foreach (var item in Closet.Offered(Category.Accessories).OrderBy(item => item.Id))
        {
            var doll = GirlSheets.Ava().Turn(Bones.UpperArm(Side.Right), 0, 0, -25);
            foreach (var id in (string[])["hair_006_001", "top_005_002", item.Id])
                doll.Wear(Closet.Find(id).TemplatePath);
            // The layer that an item covers decides where the camera looks: the face for glasses,
            // lower for a necklace, and down to one side for the rest. An accessory on a new layer
            // falls into that last case and may need its own.
            var shot = item.Covers switch
            {
                LumoDressCoverLayer.Head_Glasses => Shot.At(new(0, 1.12f, 0), 0.32f, yaw: 18),
                LumoDressCoverLayer.Top_Necklace => Shot.At(new(0, 0.96f, 0), 0.26f, yaw: 12),
                _ => Shot.At(new(0.15f, 0.7f, 0), 0.34f, yaw: 40),
            };
            sheet.Add(item.Id, doll.Root, shot);
        }
    }

    [Sheet("hair-icons")]
    static void Icons(Sheet sheet)
    {
        sheet.Grid(12, 160, 160);
        foreach (
            var item in ((Category[])[Category.Hair, Category.Hat, Category.Accessories]).SelectMany(Closet.Offered)
        )
            sheet.Add(item.Id, IconStudio.Photograph(item));
    }

    /// <summary>
    /// Takes UnderHatPath rather than ModelPath, since the hair has to leave room for the hat.
    /// </summary>
    static Doll Wearing(Hairstyle style, Item hat)
    {
        var doll = GirlSheets.Ava();
        doll.Wear(style.UnderHatPath);
        doll.Wear(hat.TemplatePath);
        return doll;
    }
}
