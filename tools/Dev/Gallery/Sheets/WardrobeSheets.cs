/*
 * Dresses dolls in items from the closet and photographs them, one doll to a cell. Open comes
 * before any doll or icon is made, since it opens the bundles. The usual path is a list of item
 * ids, through Dressed to a doll, then an optional pose, then Show, which takes the picture and
 * destroys the doll. Worn varies one category over plain clothes, while Outfits mixes all
 * categories in a repeatable order for the dancing and bent sheets.
 */
using Content.Figure;
using Content.Motion;
using Content.Motion.Dancing;
using Content.Motion.Posing;
using Content.Wardrobe;
using Content.Wardrobe.Tailoring;
using Engine.Rendering;
using Fenwick.ResourceManagement;
using Game.Appearance;

namespace Dev.Gallery.Sheets;

/// <summary>The clothes: each one worn, their icons, and outfits in which the layers must not clip.</summary>
static class WardrobeSheets
{
    /// <summary>
    /// Covers heights from -0.04 to 1.38 at the doll's place: 0.67 plus and minus half of 1.42.
    /// </summary>
    static readonly Shot Whole = Shot.At(new(0, 0.67f, 0), 1.42f, yaw: 12);

    public static Doll Dressed(IEnumerable<string> outfit)
    {
        var doll = GirlSheets.Ava();
        // Found in full before anything is worn, so that hair can be checked against a hat that
        // comes later in the outfit.
        List<Item> items = [.. outfit.Select(Closet.Find)];
        foreach (var item in items)
        {
            var worn = doll.Wear(item.TemplatePath)[0];
            // Under a hat, the mesh that Wear gave the hair is replaced by the one shaped for it.
            if (item.Category == Category.Hair && items.Exists(other => other.Category == Category.Hat))
                worn.Mesh = ShapingRoleData.HairMesh(item.Id, underHat: true);
        }
        return doll.Turn(Bones.UpperArm(Side.Left), 0, 0, 24).Turn(Bones.UpperArm(Side.Right), 0, 0, -24);
    }

    [Sheet("wardrobe-icons")]
    static void Icons(Sheet sheet)
    {
        Open(sheet).Grid(10, 192, 192).Background = Color.Hex("#f3e6ff");
        foreach (var category in Category.All)
        {
            foreach (var item in Closet.Offered(category))
                sheet.Add(item.Id, IconStudio.Photograph(item));
            sheet.EndRow();
        }
    }

    [Sheet("wardrobe-tops")]
    static void Tops(Sheet sheet) =>
        Worn(sheet.Grid(7, 280, 300), Category.Top, Shot.At(new(0, 0.81f, 0), 0.48f, yaw: 14));

    [Sheet("wardrobe-jackets")]
    static void Jackets(Sheet sheet) =>
        Worn(sheet.Grid(7, 280, 300), Category.Jacket, Shot.At(new(0, 0.81f, 0), 0.5f, yaw: 14));

    [Sheet("wardrobe-bottoms")]
    static void Bottoms(Sheet sheet) =>
        Worn(sheet.Grid(9, 216, 420), Category.Bottom, Shot.At(new(0, 0.48f, 0), 1, yaw: 14));

    [Sheet("wardrobe-socks")]
    static void Socks(Sheet sheet) =>
        Worn(sheet.Grid(10, 190, 400), Category.Sock, Shot.At(new(0, 0.28f, 0), 0.62f, yaw: 25));

    [Sheet("wardrobe-shoes")]
    static void Shoes(Sheet sheet) =>
        Worn(sheet.Grid(8, 240, 300), Category.Shoes, Shot.At(new(0, 0.15f, 0.03f), 0.37f, yaw: 35, pitch: 10));

    [Sheet("wardrobe-starting-outfits")]
    static void Starting(Sheet sheet)
    {
        Open(sheet).Grid(4, 480, 900);
        foreach (var girl in Girls.All)
        {
            var doll = Dressed(girl.Outfit);
            ClipSheets.Posing(doll, DressUpClips.Standby)(0);
            Show(sheet, girl.Id, doll, Whole);
        }
    }

    [Sheet("wardrobe-dancing")]
    static void Dancing(Sheet sheet)
    {
        Open(sheet).Grid(7, 276, 420);
        foreach (var (i, ids) in Outfits(42).Index())
        {
            var doll = Dressed(ids);
            var dance = Dance.All[i % Dance.All.Count].Performance;
            // The product is taken before the remainder, so i * 5 % 9 runs 0, 5, 1, 6, 2, 7, 3, 8,
            // 4. Neighbouring cells thus show distant moments, from beat 2.08 to beat 10.08.
            ClipSheets.Posing(doll, dance)((2.08f + i * 5 % 9) * Performance.BeatSeconds);
            Show(
                sheet,
                Caption(ids),
                doll,
                Shot.At(doll[Bones.Root].Position + new Vector3(0, 0.06f, 0), 1.5f, yaw: i % 3 * 25 - 25)
            );
        }
    }

    [Sheet("wardrobe-random-bent")]
    static void Bent(Sheet sheet) => Random(sheet, far: false);

    [Sheet("wardrobe-random-far")]
    static void Far(Sheet sheet) => Random(sheet, far: true);

    /// <summary>
    /// Both sheets ask for 24 outfits and so get the same ones in the same cells, which lets near
    /// and far meshes be compared side by side.
    /// </summary>
    static void Random(Sheet sheet, bool far)
    {
        Open(sheet).Grid(6, 320, 560);
        foreach (var (i, ids) in Outfits(24).Index())
        {
            var doll = Dressed(ids);
            GirlSheets.Bend(doll);
            // Comes after Bend, so that the garments are fitted to the bent doll.
            if (far)
                Coarsen(doll);
            Show(sheet, Caption(ids), doll, Shot.At(new(0, 0.67f, 0), 1.42f, yaw: ((int[])[-30, 20, 65, 160])[i % 4]));
        }
    }

    static IEnumerable<string[]> Outfits(int count)
    {
        // Seeded with the count, so each run gives the same outfits; another count gives a
        // different set.
        var dice = new Random(count);
        var racks = Category
            .All.Select(category => Closet.Offered(category).ToArray())
            .Where(rack => rack.Length > 0)
            .ToList();
        // Shuffled once and then walked in order, so no garment repeats until its rack is used up:
        // a rack of 5 shows the same item at i = 0 and i = 5. Empty racks are gone by now, as i %
        // 0 would throw.
        racks.ForEach(dice.Shuffle);
        for (var i = 0; i < count; i++)
            yield return
            [
                .. racks
                    .Select(rack => rack[i % rack.Length])
                    .Where(item => item.Category.IsMain || dice.Next(3) > 0)
                    .Select(item => item.Id),
            ];
    }

    /// <summary>
    /// Shortens each id to two letters and its first number without leading zeros: top_001_001
    /// becomes "to1". The last part is dropped, so ids that differ only there read alike.
    /// </summary>
    static string Caption(string[] ids) =>
        string.Join(' ', ids.Select(id => $"{id[..2]}{id.Split('_')[1].TrimStart('0')}"));

    static void Coarsen(Doll doll)
    {
        var garments = doll.Root.GetAllInChildren<WornGarment>();
        // Fitting has to come before the garments are disabled and the far meshes put in.
        garments.ForEach(garment => garment.Fit());
        garments.ForEach(garment => garment.Enabled = false);
        doll.Root.GetAllInChildren<SkinnedMeshRenderer>().ForEach(renderer => renderer.Mesh = renderer.Mesh!.Far);
    }

    static void Worn(Sheet sheet, Category category, Shot shot)
    {
        Open(sheet);
        string[] plain = ["top_001_001", "bottom_001_001", "shoes_002_001"];
        // Leaves out the plain piece of the category on show, so that it isn't worn twice: with
        // the id "top", the outfit is the plain bottom and shoes, then the item.
        foreach (var item in Closet.Items.Where(item => item.Category == category && item.IsOffered))
            Show(sheet, item.Id, Dressed([.. plain.Where(id => !id.StartsWith(category.Id)), item.Id]), shot);
    }

    /// <summary>
    /// Takes over the doll: it is destroyed once added, so a caller must finish posing first and
    /// not use it afterwards.
    /// </summary>
    static void Show(Sheet sheet, string caption, Doll doll, Shot shot)
    {
        sheet.Add(caption, doll.Root, shot);
        doll.Root.DestroyNow();
    }

    static Sheet Open(Sheet sheet)
    {
        ResourceManager.OpenShippedBundles();
        return sheet;
    }
}
