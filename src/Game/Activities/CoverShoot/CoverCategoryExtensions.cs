/*
 * Holds the image editor's fixed settings for each list, as extension methods on the category.
 * Each method is a plain lookup without state, so a new category needs its own case wherever the
 * fallback does not suit it.
 */
using Engine.UI;

namespace Game.Activities.CoverShoot;

/// <summary>What each of the image editor's lists holds, how its grid is laid out, and where its pictures are.</summary>
public static class CoverCategoryExtensions
{
    /// <summary>
    /// An unlisted category counts as empty instead of throwing.
    /// </summary>
    public static int GetCounts(this CoverEditCategory category) =>
        category switch
        {
            CoverEditCategory.BG => 6,
            CoverEditCategory.Sticker => 15,
            CoverEditCategory.Dec => 6,
            CoverEditCategory.Cover => 6,
            _ => 0,
        };

    /// <summary>
    /// Dec and Cover share one layout, so a change for one moves the other as well.
    /// </summary>
    public static GridInfo GetGridInfo(this CoverEditCategory category) =>
        category switch
        {
            CoverEditCategory.BG => new(new Padding(40, 0, 50, 50), new(122, 86), new(0, 60)),
            CoverEditCategory.Sticker => new(new Padding(34, 0, 30, 30), new(134, 120), new(0, 50)),
            CoverEditCategory.Dec or CoverEditCategory.Cover => new(
                new Padding(-4, 0, 40, 40),
                new(200, 220),
                new(0, 10)
            ),
            _ => new(new Padding(0, 0, 25, 25), new(200, 60), new(0, 40)),
        };

    /// <summary>
    /// Only stickers have a template of their own; an unlisted category gets an empty name, which
    /// callers have to handle.
    /// </summary>
    public static string GetItemTemplatesName(this CoverEditCategory category) =>
        category switch
        {
            CoverEditCategory.BG or CoverEditCategory.Dec or CoverEditCategory.Cover => "normale_clickbutton",
            CoverEditCategory.Sticker => "sticker_button",
            _ => "",
        };

    public static bool needNativeSize(this CoverEditCategory category) => category == CoverEditCategory.Sticker;

    /// <summary>
    /// Sticker with index 3 gives "icon/Sticker_3". The index is used as passed, without a check
    /// against GetCounts.
    /// </summary>
    public static string GetItemSpritePath(this CoverEditCategory category, int index) =>
        $"icon/{category switch
        {
            CoverEditCategory.Sticker => "Sticker",
            CoverEditCategory.Dec => "style",
            CoverEditCategory.Cover => "cover",
            _ => "",
        }}_{index}";

    /// <summary>
    /// Uses a separate folder from the icons: Cover with index 2 gives "Pic/cover_2" here and
    /// "icon/cover_2" above.
    /// </summary>
    public static string GetItemPicPath(this CoverEditCategory category, int index) =>
        $"Pic/{category switch
        {
            CoverEditCategory.Cover => "cover",
            CoverEditCategory.Dec => "style",
            _ => "",
        }}_{index}";
}
