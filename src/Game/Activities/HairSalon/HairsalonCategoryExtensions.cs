/*
 * Answers fixed questions about a category through switches that hold no state. GetNextStep gives
 * the order of the tools, while LoadtemList uses GetGridInfo and GetSortArray to lay out the
 * panel's list. Both colour lists take their order from HairColor, since GetSortArray gives null
 * for HairColorAuto.
 */
using Engine.UI;

namespace Game.Activities.HairSalon;

/// <summary>The step order, and how the styling panel lists each category.</summary>
public static class HairsalonCategoryExtensions
{
    static readonly Padding ListPadding = new(0, 0, 10, 10);
    static readonly Vector2 ListSpacing = new(0, 20);

    /// <summary>
    /// The order is spelled out because the numbers have gaps: Curler is 5 and leads to ShowRight,
    /// which is 10. ShowRight and the panel's categories have no next step and give None.
    /// </summary>
    public static HairsalonCategory GetNextStep(this HairsalonCategory finished) =>
        finished switch
        {
            HairsalonCategory.Scissors => HairsalonCategory.Shampoo,
            HairsalonCategory.Shampoo => HairsalonCategory.Shower,
            HairsalonCategory.Shower => HairsalonCategory.Direr,
            HairsalonCategory.Direr => HairsalonCategory.Curler,
            HairsalonCategory.Curler => HairsalonCategory.ShowRight,
            _ => HairsalonCategory.None,
        };

    /// <summary>
    /// Both colour lists share one cell size; a category without a list gets cells of zero size.
    /// </summary>
    public static GridInfo GetGridInfo(this HairsalonCategory category) =>
        new(
            ListPadding,
            category switch
            {
                HairsalonCategory.HairColorAuto or HairsalonCategory.HairColor => new(86, 150),
                HairsalonCategory.HairDress => new(146, 160),
                _ => Vector2.Zero,
            },
            ListSpacing
        );

    /// <summary>
    /// A category without a name here, HairColorAuto among them, gets an empty string and not null.
    /// </summary>
    public static string GetTemplatesName(this HairsalonCategory category) =>
        category switch
        {
            HairsalonCategory.HairDress => "hair_button_dress",
            HairsalonCategory.HairColor => "hair_button_color",
            _ => "",
        };

    /// <summary>For information only: the style list builds eleven.</summary>
    public static int GetItemCount(this HairsalonCategory category) =>
        category switch
        {
            HairsalonCategory.HairDress => 10,
            HairsalonCategory.HairColor => 21,
            _ => 0,
        };

    /// <summary>The colour numbers in the order that the panel shows them; a new array each time.</summary>
    public static int[]? GetSortArray(this HairsalonCategory category) =>
        category == HairsalonCategory.HairColor
            ? [6, 11, 17, 18, 1, 2, 3, 4, 5, 7, 8, 9, 10, 12, 13, 14, 15, 16, 19, 20, 21]
            : null;
}
