/*
 * Checks the salon's naming and sizing rules against literal values, without opening the salon
 * itself. The first test calls NailCategoryExtensions and builds one NailItemData; a changed
 * string there means that assets or saved records under the old name are no longer found. The
 * second instantiates a button inside a TestWorld, and the third feeds screen sizes to
 * TakePhotoPopup.ShotSize. They share no state, so their order does not matter.
 */
using Content;
using Game.Activities.CoverShoot;
using Game.Activities.Nails;
using static Game.Activities.Nails.NailCategory;

namespace Game.Tests.Activities;

/// <summary>The salon's catalogue, which names every path and record by rule, and the size of a photo.</summary>
public sealed class NailCatalogueTests
{
    [Fact]
    public void Paths_keys_and_lists_follow_the_rules_that_saved_records_and_assets_depend_on()
    {
        // For finger 3 and item 4, the item number becomes the fourth letter, d, and the finger
        // the two digits.
        Assert.Equal("nail/shape/nail_d_03", NailCategoryExtensions.GetModelPath(Shape, 3, 4));
        // The finger, 2, leaves no trace in a ring's path: only item 7 does, padded to three
        // digits.
        Assert.Equal("nail/ring/models/ring_007", NailCategoryExtensions.GetModelPath(Ring, 2, 7));
        Assert.Equal("nail/bracelets/models/bracelets_012", NailCategoryExtensions.GetModelPath(Bracelets, 1, 12));
        Assert.All(
            new[] { Polish, Pattern, Sticker, Rhinestone },
            category => Assert.Null(NailCategoryExtensions.GetModelPath(category, 1, 2))
        );
        Assert.Equal("nail/nailcolor/nailcolor_002", NailCategoryExtensions.GetTexturePath(Polish, 2));
        Assert.Equal("UI/nail_item/sticker/sticker_brush_005", NailCategoryExtensions.GetItemToolPath(Sticker, 5));
        Assert.Equal(
            "UI/nail_category/ico_accessories_focus",
            NailCategoryExtensions.GetCategorySpritePath(Bracelets, true)
        );
        Assert.Equal("nailsalon_rhinestones", NailCategoryExtensions.GetName(Rhinestone));
        Assert.Equal("nailsalon_pattern_003", NailCategoryExtensions.GetRVKey(Pattern, 3));
        Assert.Equal("UI/button/NailringButton", NailCategoryExtensions.GetItemButtonTemplatesName(Ring));
        Assert.Equal("UI/button/NailPolishButton", NailCategoryExtensions.GetItemButtonTemplatesName(Sticker));
        // A value that matches no named category falls back to the plain item button instead of
        // throwing.
        Assert.Equal("UI/button/NailItemButton", NailCategoryExtensions.GetItemButtonTemplatesName((NailCategory)9));

        // The shape cells stand in the middle of the 150-wide list; rings sit lower and further apart.
        Assert.Equal(
            new GridInfo(new(35, 0, 25, 25), new(79, 148), new(0, 15)),
            NailCategoryExtensions.GetGridInfo(Shape)
        );
        // A ring cell takes the full 150, so it starts at 0; a shape cell starts at 35, since 35 +
        // 79 / 2 = 74.5, about half of 150.
        Assert.Equal(
            new GridInfo(new(0, 0, 32, 25), new(150, 75), new(0, 40)),
            NailCategoryExtensions.GetGridInfo(Ring)
        );
        Assert.Equal(
            new GridInfo(new(0, 0, 25, 25), new(150, 90), new(0, 40)),
            NailCategoryExtensions.GetGridInfo(Bracelets)
        );

        // Keys count places in the list, not item numbers.
        Assert.Equal("Nail Salon_Polish_001", new NailItemData(Polish, 2, 1).key);
        Assert.Equal([2, 3, 4, 5, 6], NailCategoryExtensions.GetListNumbers(Shape));
        // Range takes a start and a count, so this is 2 to 12; number 1 is left out because it is
        // the bare nail.
        Assert.Equal(Enumerable.Range(2, 11), NailCategoryExtensions.GetListNumbers(Polish));
        Assert.Equal(16, NailCategoryExtensions.GetListNumbers(Pattern).Length);
        // Locks go by place: 2, 5, 8 and so on, every third from the second.
        Assert.Equal(
            [LumoLockType.Non, LumoLockType.RV, LumoLockType.Non, LumoLockType.Non, LumoLockType.RV],
            Enumerable.Range(1, 5).Select(NailCategoryExtensions.LockTypeAt)
        );
        Assert.Throws<ArgumentException>(() => NailCategoryExtensions.Asc("ab"));
        Assert.Throws<ArgumentException>(() => NailCategoryExtensions.Chr(256));
    }

    [Fact]
    public void An_item_whose_template_has_no_badge_is_free_wherever_it_stands()
    {
        using var world = new Harness.TestWorld();
        var button = new Template(() => Kit.Group("Bare").Draggable<NailItemButton>())
            .Instantiate()
            .Get<NailItemButton>()!;
        // Place 2 would be locked by LockTypeAt, so only the missing badge can make this item
        // free.
        button.InitInfo(new(Pattern, 2, 2));
        Assert.True(button.IsUnlocked);
    }

    /// <summary>
    /// The last row shows the rounding: 2048 * 4 / 3 is 2730.67, cut down to 2730, just inside the
    /// 2732 available.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1440, 1080)]
    [InlineData(1080, 1920, 1080, 810)]
    [InlineData(1024, 768, 1024, 768)]
    [InlineData(2732, 2048, 2730, 2048)]
    public void A_photo_is_four_by_three_as_high_as_a_wide_screen_and_as_wide_as_a_tall_one(
        int width,
        int height,
        int shotWidth,
        int shotHeight
    ) => Assert.Equal((shotWidth, shotHeight), TakePhotoPopup.ShotSize(width, height, TakePhotoPopup.PhotoRatio));
}
