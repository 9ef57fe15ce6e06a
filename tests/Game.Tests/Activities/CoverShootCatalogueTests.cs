/*
 * Checks the cover shoot's rules that need no running scene: the asset paths and item counts of
 * each category, the size of a photo for a given screen, and the order of her idle clips. Each
 * test calls the game code directly and shares no fields with the others.
 */
using Game.Activities.CoverShoot;
using static Game.Activities.CoverShoot.CoverEditCategory;

namespace Game.Tests.Activities;

public class CoverShootCatalogueTests
{
    /// <summary>
    /// Sticker's prefix is in its icon path alone, so its picture 3 has the same path as BG's.
    /// </summary>
    [Theory]
    [InlineData(Dec, 2, "icon/style_2", "Pic/style_2")]
    [InlineData(BG, 3, "icon/_3", "Pic/_3")]
    [InlineData(Sticker, 3, "icon/Sticker_3", "Pic/_3")]
    [InlineData(Cover, 6, "icon/cover_6", "Pic/cover_6")]
    public void Item_paths_follow_their_category(CoverEditCategory category, int index, string icon, string picture) =>
        Assert.Equal((icon, picture), (category.GetItemSpritePath(index), category.GetItemPicPath(index)));

    [Fact]
    public void Only_the_four_categories_hold_items()
    {
        // The counts stand in the order of the enum's values.
        Assert.Equal([6, 15, 6, 6], Enum.GetValues<CoverEditCategory>().Select(category => category.GetCounts()));
        Assert.Equal(0, ((CoverEditCategory)4).GetCounts());
        Assert.Equal(0, ((CoverEditCategory)(-1)).GetCounts());
        Assert.Equal("", ((CoverEditCategory)4).GetItemTemplatesName());
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 2048 * 4/3 is 2730.67 and gives 2730.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.7987013f, 862, 1080)]
    [InlineData(1080, 1920, 0.7987013f, 1080, 1352)]
    [InlineData(1920, 1080, 4 / 3f, 1440, 1080)]
    [InlineData(1080, 1920, 4 / 3f, 1080, 810)]
    [InlineData(1024, 768, 4 / 3f, 1024, 768)]
    [InlineData(2732, 2048, 4 / 3f, 2730, 2048)]
    public void A_photo_is_as_high_as_a_wider_screen_and_as_wide_as_a_narrower_one(
        int width,
        int height,
        float ratio,
        int photoWidth,
        int photoHeight
    ) => Assert.Equal((photoWidth, photoHeight), TakePhotoPopup.ShotSize(width, height, ratio));

    [Fact]
    public void She_takes_turns_between_a_pose_and_a_standby_and_never_repeats_a_pose_at_once()
    {
        Rng.Seed(7);
        var idle = new CoverShootAnimData();
        // The list draws the clips once; left lazy, each later query would draw new ones.
        var clips = Enumerable.Range(0, 60).Select(_ => idle.GetNextAnimData().AnimName).ToList();
        var poses = clips.Where((_, i) => i % 2 == 0).ToList();
        Assert.All(poses, pose => Assert.StartsWith("photo_camera0", pose));
        Assert.All(clips.Where((_, i) => i % 2 == 1), standby => Assert.StartsWith("du_standby", standby));
        // Pairs each of the 30 poses with the next.
        Assert.All(poses.Zip(poses.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(3, poses.Distinct().Count());
    }
}
