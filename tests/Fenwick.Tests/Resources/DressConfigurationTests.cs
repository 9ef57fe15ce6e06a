/*
 * Checks how the wardrobe configuration is loaded from texts, linked into a tree and queried.
 * Small cases build holders by hand in a TestWorld, while the others use the wardrobe of
 * DressingRoom. Loading fills the holders and LinkParent then connects items, categories and
 * scenes, so look-ups across them are made after linking. Many tests also inspect the world's
 * error log, since bad content is reported there while the rest stays usable.
 */
using Engine.UI;
using Fenwick.Modules;
using Fenwick.ResourceManagement;
using Fenwick.Resources;
using Fenwick.Role;
using Fenwick.Tests.Role;
using Harness;

namespace Fenwick.Tests.Resources;

public sealed class DressConfigurationTests
{
    /// <summary>
    /// No layers of its own gives the item the category's Dress, 131072 + 1024 = 132096. Two names
    /// combine to 32 + 16 = 48, and a plain number is taken as it is. Names are case sensitive, so
    /// head_hat logs an error and falls back to the category.
    /// </summary>
    [Theory]
    [InlineData("", 132096, false)]
    [InlineData("Head_Hat,Head_Hair", 48, false)]
    [InlineData("64", 64, false)]
    [InlineData("head_hat", 132096, true)]
    public void An_item_covers_its_own_layers_or_else_its_categorys(string layers, int covered, bool logged)
    {
        using var world = new TestWorld();
        var category = new LumoDressCategoryHolder
        {
            coverLayerId = "Dress",
            itemHolders = [new() { coverLayerId = layers }],
        };

        category.LinkParent(null);

        Assert.Equal((covered, logged), ((int)category.itemHolders[0].CoverLayer, world.Errors.Any()));
    }

    [Fact]
    public void An_unknown_role_is_the_common_one_with_its_defaults()
    {
        using var room = new DressingRoom();
        // The role text with the id common holds nothing but that id, so the other values checked
        // here are the holder's defaults.
        var role = room.Config.GetRoleHolder("nobody")!;

        Assert.Equal(
            ("common", "player", "common", "common", false),
            (role.id, role.boneItemId, role.DressHolder!.id, role.BodyHolder!.id, role.enableShadow)
        );
        Assert.Equal(["head", "body"], role.basicItemIds);
        Assert.Empty(room.World.Errors);
    }

    [Fact]
    public void Missing_broken_and_repeated_texts_are_named_and_the_rest_is_linked()
    {
        using var world = new TestWorld();
        world
            .Catalog.AddText("a", """{"id":"a","itemHolders":[{"id":"x"}]}""")
            .AddText("b", """{"id":"b","itemHolders":[{"id":"x"},{"id":"y"}]}""")
            .AddText("broken", "{");
        // The list holds a missing text, a broken one and a repeated one, so loading has to carry
        // on after each.
        var root = new LumoAssetConfigHolder
        {
            categoryConfigHolders =
            [
                .. "a gone broken a b".Split().Select(path => new LumoDressCategoryConfigHolder { assetPath = path }),
            ],
        };

        var loading = ResourceManager.AsyncHelper.StartRoutine(root.LoadAssetAsync());
        world.RunUntil(() => loading.IsDone);
        // Linking waits for the loading routine to finish, as the categories do not exist before
        // that.
        root.LinkParent(null);

        Assert.Equal(["a", "b"], root.CategoryHolderDic.Keys);
        // Both categories contain x; the first one keeps it, so x belongs to a and y to b.
        Assert.Equal(["a", "b"], root.GetItemHolders(["x", "y"]).Select(item => item.Category!.id));
        // One error each for the missing text, the broken text, the repeated category a and the
        // repeated item x.
        Assert.Equal(4, world.Errors.Count());
        Assert.All(["[gone]", "[broken]", "[a]"], name => Assert.True(world.Logged(name)));
        Assert.Contains("x", world.Errors);
    }

    [Fact]
    public void A_missing_global_text_reports_failure_and_a_later_load_succeeds()
    {
        using var room = new DressingRoom();
        var control = new SceneObject().Add<LumoAssetControl>();
        // Removes the room's own control, which leaves the new one to answer the signals.
        room.Module.AssetControl.DestroyNow();
        List<bool> results = [];
        control.dressLoadConfigHolderFinishSignal.AddListener(results.Add);

        control.dressLoadConfigHolderSignal.Dispatch("nowhere");
        control.dressLoadConfigHolderSignal.Dispatch("");

        Assert.Equal([false, true], results);
        Assert.Contains("GLOBAL CONFIG LOAD FAILED: config data NOT exists in path: [nowhere].", room.World.Errors);
    }

    [Fact]
    public void Suits_always_have_the_main_categories_and_owned_suits_nothing_unpaid()
    {
        using var room = new DressingRoom();
        var set = room.Config.GetRoleDressHolder("common")!;
        // Draws 40 suits so that both outcomes, with and without the optional glasses, turn up.
        // Sorting the ids makes the order within a suit irrelevant.
        var suits = Enumerable
            .Range(0, 40)
            .Select(_ => string.Join(' ', set.GetRandomSuitItemIds(onlyOwned: true).Order()));

        // top_b costs 5 and stays out, while the glasses, locked but without a price, may appear.
        // Top and bottom are main categories, so top_a and pants are in every suit.
        Assert.Equal(["glasses pants top_a", "pants top_a"], suits.Distinct().Order());
        Assert.Equal(["top", "bottom", "accessories"], set.GetSceneHolder("common")!.CategoryItemHolderDic.Keys);
        // Categories asked for by name are filled in the order given, and hat, which does not
        // exist, is skipped.
        Assert.Equal(
            ["glasses", "pants"],
            set.GetRandomSuitItemHolders("common", ["accessories", "hat", "bottom"])!.Select(item => item.id)
        );

        // A temporary unlock does not make the item owned: it is still listed by default and drops
        // out when temporary ownership is not wanted.
        LumoRoot.GetInstance<LumoDressStateModel>().TempUnlockItem("glasses");
        Assert.Equal(["top_b", "glasses"], set.GetUnOwnedItemHolders().Select(item => item.id));
        Assert.Equal(["top_b"], set.GetUnOwnedItemHolders(containTempOwned: false).Select(item => item.id));
    }

    [Fact]
    public void An_icon_stays_in_the_image_after_its_holder_forgets_it()
    {
        using var world = new TestWorld();
        world.Catalog.Add("icons.v2/top", () => Sprite.FromTexture(new(1, 1)));
        // The text after the last dot is cut from the path to find the asset, while the dot in the
        // folder name stays.
        var item = new LumoDressItemHolder { spriteHolders = [new() { assetPath = "icons.v2/top.png" }] };
        var image = new SceneObject("icon", new RectTransform()).Add<Image>();

        item.LoadIconImage(image);
        // An item without pictures leaves the image as it is.
        new LumoDressItemHolder().LoadIconImage(image);

        Assert.NotNull(image.Sprite);
        Assert.False(item.spriteHolders[0].AssetIsLoaded);

        // Loaded ahead, the pictures are not loaded again, and are let go all the same.
        var late = new SceneObject("late icon", new RectTransform()).Add<Image>();
        var loading = ResourceManager.AsyncHelper.StartRoutine(item.LoadAsyncIconImage(late));
        world.RunUntil(() => loading.IsDone);
        Assert.NotNull(late.Sprite);
        Assert.False(item.spriteHolders[0].AssetIsLoaded);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void An_item_offered_by_two_dress_scenes_is_linked_to_the_later()
    {
        using var room = new DressingRoom();
        foreach (var id in new[] { "early", "late" })
        {
            // The doubled braces are filled in and the single ones are plain JSON. The item ?
            // exists in no category and must be passed over without an error.
            var text =
                $$"""{ "id": "{{id}}", "categoryHolders": [{ "itemHolders": [{ "id": "gown" }, { "id": "?" }] }] }""";
            room.World.Catalog.AddText(id, text);
            room.Config.sceneConfigHolders.Add(new() { assetPath = id });
            room.Config.sceneConfigHolders[^1].LoadAsset();
        }

        // The scenes were added after the room had linked its configuration, so the whole tree is
        // linked again; the later scene then replaces the link of the earlier one.
        room.Config.LinkParent(null);

        var offer = room.Config.GetItemHolder("gown")!.LinkedSceneItemHolder!;
        Assert.Same(room.Config.SceneHolderDic["late"], offer.ParentHolder!.ParentHolder);
        Assert.Empty(room.World.Errors);
    }
}
