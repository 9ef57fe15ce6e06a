/*
 * Dresses characters in a test world and checks what ends up on them: meshes, materials, icons,
 * triangle counts and how garments give way to each other. The constructor runs anew for each
 * test, so each starts with a fresh world and its own "Ava", whose dress most of the tests change.
 * A garment's mesh depends on what else is worn, so tests put on the whole set first, fit the
 * garments and only then measure.
 */
using Content.Hair;
using Content.Wardrobe;
using Content.Wardrobe.Tailoring;
using Dev.Playing;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Role;

namespace Content.Tests.Wardrobe;

public sealed class WardrobeTests : IDisposable
{
    static readonly Category[] Clothes =
    [
        Category.Top,
        Category.Bottom,
        Category.Sock,
        Category.Jacket,
        Category.Shoes,
    ];

    readonly RoleWorld world = new();
    readonly List<string> missing = [];
    readonly LumoRoleDress dress;

    public WardrobeTests()
    {
        // Subscribed before the role is created, so that assets missing while she is first dressed
        // are recorded too.
        Assets.Missing += (path, _) => missing.Add(path);
        dress = world.Roles.CreateTempRole("Ava", "Ava", null, recordDress: false)!.Dress;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_offered_item_goes_on_with_all_its_bones_prints_and_icon()
    {
        var image = new SceneObject().Add<Image>();
        var offered = dress.GetDressSceneHolder("common")!.itemHolders;
        foreach (var item in offered)
        {
            dress.AddDressItem(item.id);
            var renderers = dress.GetDressItem(item.id)!.ItemRenderers;
            Assert.NotEmpty(renderers);
            // One material for each submesh, neither fewer nor more.
            Assert.All(
                renderers,
                renderer => Assert.Equal(renderer.Mesh!.SubMeshes.Length, renderer.SharedMaterials.Length)
            );
            Assert.All(
                renderers.SelectMany(renderer => renderer.Mesh!.Vertices),
                point => Assert.InRange(point.Length(), 0, 2)
            );
            // Cleared first, or the icon of the previous item would pass for this one.
            image.Sprite = null;
            item.LinkedDressItemHolder!.LoadIconImage(image);
            Assert.NotNull(image.Sprite);
        }

        // The lower bound keeps the loop above from passing on a short or empty list.
        Assert.InRange(offered.Count, 150, int.MaxValue);
        Assert.Empty(world.Errors);
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_character_can_wear_the_whole_of_her_outfit_within_the_triangle_budget()
    {
        foreach (var character in Closet.Characters)
        {
            var role = world.Roles.CreateTempRole(character.Id, character.Id, null, recordDress: false)!;
            // Compares the ids without regard to order; strict makes an extra id fail as well as a
            // missing one.
            Assert.Equivalent(character.Figure.Concat(character.Outfit), role.Dress.GetAllDressIds(), strict: true);
            role.GetAllInChildren<WornGarment>().ForEach(garment => garment.Fit());
            var meshes = role.GetAllInChildren<SkinnedMeshRenderer>().ConvertAll(renderer => renderer.Mesh!);
            Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 0, 20_000);
            Assert.InRange(meshes.Sum(mesh => mesh.Far!.TriangleCount), 0, 8_000);
        }

        Assert.Empty(world.Errors);
    }

    [Fact]
    public void The_heaviest_choice_of_every_slot_worn_at_once_keeps_within_the_triangle_budget()
    {
        // A mesh without a middle version counts with its full triangles there: 900 near is then
        // also 900 middle. A far version is required of every mesh.
        static (int Near, int Middle, int Far) Weigh(IEnumerable<Mesh> meshes) =>
            (
                meshes.Sum(mesh => mesh.TriangleCount),
                meshes.Sum(mesh => (mesh.Middle ?? mesh).TriangleCount),
                meshes.Sum(mesh => mesh.Far!.TriangleCount)
            );

        // A garment alone is its heaviest cut: under other clothes it only leaves parts out.
        List<(string Slot, (int Near, int Middle, int Far) Weight)> choices =
        [
            .. Hairstyles.All.SelectMany(style =>
                ((bool[])[false, true]).Select(hat => ("hair", Weigh([style.Model(hat).Mesh])))
            ),
            .. ((Category[])[.. Clothes, Category.Hat, Category.Accessories])
                .SelectMany(Closet.Offered)
                .Select(item =>
                {
                    dress.AddDressItem(item.Id);
                    var meshes = dress
                        .GetDressItem(item.Id)!
                        .ItemRenderers.Select(renderer =>
                            renderer.Get<WornGarment>()?.Garment.MeshUnder(Cover.None) ?? renderer.Mesh!
                        );
                    // The query over the renderers runs only here, so the weighing has to come
                    // before the item is taken off.
                    var weight = Weigh([.. meshes]);
                    if (!item.Category.IsMain)
                        dress.RemoveDressItem(item.Id);
                    // Accessories are grouped by what they cover, so those for the same place
                    // compete and those for different places add up.
                    return (item.Category == Category.Accessories ? item.Covers.ToString() : item.Category.Id, weight);
                }),
        ];
        // Head and body are worn with any choice, so they are added once, outside the slots.
        var figure = Weigh(
            ((string[])["head", "body"])
                .SelectMany(id => dress.GetDressItem(id)!.ItemRenderers)
                .Select(renderer => renderer.Mesh!)
        );
        var slots = choices.GroupBy(choice => choice.Slot).ToList();

        // Hair, the five categories of Clothes and the hat make seven, which leaves three places
        // for accessories. An accessory that covers a new place changes this count.
        Assert.Equal(10, slots.Count);
        // Each maximum is taken on its own, so the heaviest near and far meshes of a slot may
        // belong to different items. The sum is an upper bound for any outfit.
        Assert.InRange(figure.Near + slots.Sum(slot => slot.Max(choice => choice.Weight.Near)), 0, 21_500);
        Assert.InRange(figure.Middle + slots.Sum(slot => slot.Max(choice => choice.Weight.Middle)), 0, 16_000);
        Assert.InRange(figure.Far + slots.Sum(slot => slot.Max(choice => choice.Weight.Far)), 0, 8_000);
    }

    [Fact]
    public void No_girl_starts_in_something_that_its_list_locks()
    {
        var lists = dress.GetDressSceneHolder("common")!.CategoryItemHolderDic;
        // Places count from zero, so 2, 5, 8, 11 and so on are locked.
        var locked = lists.Values.SelectMany(list => list.Where((_, place) => place % 3 == 2)).Select(item => item.id);

        Assert.Empty(Girls.All.SelectMany(girl => girl.Outfit).Intersect(locked));
        // Pins the item at a locked place (11 % 3 is 2), so a change in the order of the shoes
        // shows up here.
        Assert.Equal("shoes_011_001", lists["shoes"][11].id);
    }

    [Fact]
    public void Sleeves_go_under_a_jacket_and_come_back_when_it_is_hidden()
    {
        dress.AddDressItem(["top_008_001", "jacket_001_001"]);
        // The farthest vertex along X shows how far the sleeve extends. Each call fits the garment
        // anew, so the second reading takes in the hidden jacket, which is still part of the
        // dress.
        float Reach() => Fitted("top_008_001").Vertices.Max(point => point.X);

        Assert.InRange(Reach(), 0, 0.12f);
        dress.SetDressItemsActive("jacket_001_001", false);
        Assert.InRange(Reach(), 0.25f, 0.4f);
    }

    [Fact]
    public void An_outfit_keeps_to_its_share_of_triangles()
    {
        // The fixed seed draws the same hundred outfits on each run, as long as the racks stay the
        // same.
        var (dice, racks) = (new Random(1), Array.ConvertAll(Clothes, Closet.Offered));
        List<(int Near, int Far)> outfits = [];
        for (var i = 0; i < 100; i++)
        {
            List<string> ids = [.. racks.Select(rack => rack[dice.Next(rack.Count)].Id)];
            // All five go on before any is fitted, since each cut depends on the others.
            dress.AddDressItem(ids);
            var meshes = ids.ConvertAll(Fitted);
            outfits.Add((meshes.Sum(mesh => mesh.TriangleCount), meshes.Sum(mesh => mesh.Far!.TriangleCount)));
        }

        Assert.InRange(outfits.Average(outfit => outfit.Near), 0, 6300);
        Assert.InRange(outfits.Average(outfit => outfit.Far), 0, 2400);
        Assert.InRange(outfits.Max(outfit => outfit.Near), 0, 8000);
        Assert.InRange(outfits.Max(outfit => outfit.Far), 0, 2900);
    }

    /// <summary>
    /// Cuts the garment to what is worn now and returns the resulting mesh. The item must be on,
    /// and its first renderer, the only one looked at, must carry a WornGarment.
    /// </summary>
    Mesh Fitted(string id)
    {
        var renderer = dress.GetDressItem(id)!.ItemRenderers[0];
        renderer.Get<WornGarment>()!.Fit();
        return renderer.Mesh!;
    }
}
