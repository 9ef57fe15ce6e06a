/*
 * Holds the items offered in one scene and groups them by the category of their catalogue entry.
 * LinkParent looks up those entries in the configuration two levels up and then builds the groups,
 * so the category lookups find nothing before it has run. Single picks go to the dress set's
 * PickRandom; a suit without given categories goes to its GetRandomSuitItems, since the
 * configuration behind it decides which categories take part.
 */
using System.Text.Json.Serialization;

namespace Fenwick.Resources;

/// <summary>The clothes that a dress set offers in one scene, grouped by their catalogue categories.</summary>
public sealed class LumoRoleDressSceneHolder : LumoHolderBase
{
    public List<LumoRoleDressItemHolder> itemHolders = [];

    Dictionary<string, List<LumoRoleDressItemHolder>> m_CategoryItemHolderDic = [];

    [JsonIgnore]
    public Dictionary<string, List<LumoRoleDressItemHolder>> CategoryItemHolderDic => m_CategoryItemHolderDic;

    /// <summary>
    /// Valid after LinkParent, and only under a dress set; the cast throws for another kind of
    /// parent.
    /// </summary>
    LumoRoleDressHolder DressSet => (LumoRoleDressHolder)ParentHolder!;

    public override void LinkParent(LumoHolderBase? parentHolder)
    {
        base.LinkParent(parentHolder);
        LinkSubHolders(itemHolders);
        // Null when the grandparent is not the configuration. No item gets a catalogue entry then,
        // and the groups stay empty.
        var root = parentHolder?.ParentHolder as LumoAssetConfigHolder;
        foreach (var item in itemHolders)
        {
            // An id that the catalogue lacks leaves the link null. Such an item stays in
            // itemHolders but is in no category and is not found by id.
            item.LinkedDressItemHolder = root?.GetItemHolder(item.id);
            item.LinkedDressItemHolder?.LinkRoleDressItemHolder(item);
        }
        // Built after the loop because grouping reads the links set there. Linked entries must
        // already have their Category, or this throws. The dictionary is replaced as a whole, so
        // linking again leaves no old groups behind.
        m_CategoryItemHolderDic = itemHolders
            .Where(item => item.LinkedDressItemHolder is not null)
            .GroupBy(item => item.LinkedDressItemHolder!.Category!.id)
            .ToDictionary(group => group.Key, group => group.ToList());
    }

    public List<LumoRoleDressItemHolder>? GetItemHolders(string categoryId) =>
        CategoryItemHolderDic.GetValueOrDefault(categoryId);

    public LumoRoleDressItemHolder? GetItemHolder(string itemId) =>
        itemHolders.Find(item => item.id == itemId && item.LinkedDressItemHolder is not null);

    public LumoRoleDressItemHolder? GetItemHolder(string categoryId, string itemId) =>
        GetItemHolders(categoryId)?.Find(item => item.id == itemId);

    /// <summary>
    /// Draws from the full list, so it can return an item without a catalogue entry, unlike the
    /// category overload.
    /// </summary>
    public LumoRoleDressItemHolder? GetRandomItemHolder(bool onlyOwned = false) =>
        LumoRoleDressHolder.PickRandom(itemHolders, onlyOwned);

    public LumoRoleDressItemHolder? GetRandomItemHolder(string categoryId, bool onlyOwned = false) =>
        LumoRoleDressHolder.PickRandom(GetItemHolders(categoryId), onlyOwned);

    public List<LumoRoleDressItemHolder> GetRandomSuitItemHolders(bool onlyOwned = false) =>
        DressSet.GetRandomSuitItems(CategoryItemHolderDic, item => item, onlyOwned);

    /// <summary>One item of each given category that has any, main or not.</summary>
    public List<LumoRoleDressItemHolder> GetRandomSuitItemHolders(
        IEnumerable<string> categoryIds,
        bool onlyOwned = false
    ) =>
        [
            .. categoryIds
                .Select(categoryId => GetRandomItemHolder(categoryId, onlyOwned))
                .OfType<LumoRoleDressItemHolder>(),
        ];

    public List<string> GetRandomSuitItemIds(bool onlyOwned = false) =>
        GetRandomSuitItemHolders(onlyOwned).ConvertAll(item => item.id);

    /// <summary>
    /// Follows the order of categoryIds. A category without a pick is left out, so positions in the
    /// two lists need not match.
    /// </summary>
    public List<string> GetRandomSuitItemIds(IEnumerable<string> categoryIds, bool onlyOwned = false) =>
        GetRandomSuitItemHolders(categoryIds, onlyOwned).ConvertAll(item => item.id);

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)}\n{PrintSubHolders(nameof(itemHolders), itemHolders, indentations)}{indentations}";
}
