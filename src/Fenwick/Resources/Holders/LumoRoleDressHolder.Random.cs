/*
 * Picks random dress items, one at a time or as a suit drawn from several categories. For suits
 * across scenes, CollectCategories merges the scenes by category, GetRandomSuitItems asks the
 * parent configuration which categories take part, and PickRandom draws from each of those.
 * Holders and ids share that path and differ in the extractFunc they pass. The set must be linked
 * first, because LinkParent fills both the scene index and the parent used here.
 */
using Fenwick.Records;
using Fenwick.Values;

namespace Fenwick.Resources;

public sealed partial class LumoRoleDressHolder
{
    /// <summary>
    /// Draws a scene first and then an item in it, so an item's chance depends on the size of its
    /// scene. Ownership is looked at after the scene is drawn, so an owned item elsewhere does not
    /// help when that scene has none.
    /// </summary>
    public LumoRoleDressItemHolder? GetRandomItemHolder(bool onlyOwned = false) =>
        LumoData.GetRandomItem(sceneHolders)?.GetRandomItemHolder(onlyOwned);

    public LumoRoleDressItemHolder? GetRandomItemHolder(string categoryId, bool onlyOwned = false) =>
        LumoData.GetRandomItem(GetSceneHoldersContainCategory(categoryId))?.GetRandomItemHolder(categoryId, onlyOwned);

    public LumoRoleDressItemHolder? GetRandomItemHolder(string sceneId, string categoryId, bool onlyOwned = false) =>
        GetSceneHolder(sceneId)?.GetRandomItemHolder(categoryId, onlyOwned);

    public List<LumoRoleDressItemHolder> GetRandomSuitItemHolders(bool onlyOwned = false) =>
        GetRandomSuitItemHolders(SceneHolderDic.Keys, onlyOwned);

    public List<LumoRoleDressItemHolder> GetRandomSuitItemHolders(
        IEnumerable<string> sceneIds,
        bool onlyOwned = false
    ) => GetRandomSuitItemHolders(sceneIds, [], onlyOwned);

    /// <summary>A suit from the given scenes and categories; no categories means all.</summary>
    public List<LumoRoleDressItemHolder> GetRandomSuitItemHolders(
        IEnumerable<string> sceneIds,
        IReadOnlyCollection<string> categoryIds,
        bool onlyOwned = false
    ) => GetRandomSuitItems(CollectCategories(sceneIds, categoryIds), item => item, onlyOwned);

    /// <summary>
    /// Null for an unknown scene, whereas GetRandomSuitItemIds with a scene id gives an empty list.
    /// </summary>
    public List<LumoRoleDressItemHolder>? GetRandomSuitItemHolders(string sceneId, bool onlyOwned = false) =>
        GetSceneHolder(sceneId)?.GetRandomSuitItemHolders(onlyOwned);

    /// <summary>One item of each given category. Unlike the id form, it leaves none out by chance.</summary>
    public List<LumoRoleDressItemHolder>? GetRandomSuitItemHolders(
        string sceneId,
        IReadOnlyCollection<string> categoryIds,
        bool onlyOwned = false
    ) => GetSceneHolder(sceneId)?.GetRandomSuitItemHolders(categoryIds, onlyOwned);

    public List<string> GetRandomSuitItemIds(bool onlyOwned = false) =>
        GetRandomSuitItemIds(SceneHolderDic.Keys, onlyOwned);

    public List<string> GetRandomSuitItemIds(IEnumerable<string> sceneIds, bool onlyOwned = false) =>
        GetRandomSuitItemIds(sceneIds, [], onlyOwned);

    public List<string> GetRandomSuitItemIds(
        IEnumerable<string> sceneIds,
        IReadOnlyCollection<string> categoryIds,
        bool onlyOwned = false
    ) => GetRandomSuitItems(CollectCategories(sceneIds, categoryIds), item => item.id, onlyOwned);

    public List<string> GetRandomSuitItemIds(string sceneId, bool onlyOwned = false) =>
        GetRandomSuitItemIds(sceneId, [], onlyOwned);

    public List<string> GetRandomSuitItemIds(
        string sceneId,
        IReadOnlyCollection<string> categoryIds,
        bool onlyOwned = false
    ) => GetRandomSuitItemIds(new[] { sceneId }, categoryIds, onlyOwned);

    /// <summary>One pick from every main category and from about half of the others, in random order.</summary>
    public List<T> GetRandomSuitItems<T>(
        Dictionary<string, List<LumoRoleDressItemHolder>> categoryItemHolders,
        Func<LumoRoleDressItemHolder, T> extractFunc,
        bool onlyOwned = false
    )
    {
        // Fails on a set that is not linked yet, as it has no parent. The ids that come back must
        // be keys of the dictionary, since the lookup in the loop throws on a missing one.
        var categoryIds = ((LumoAssetConfigHolder)ParentHolder!).GetRandomSuitCategoryIds(categoryItemHolders.Keys);
        var visits = new LumoRandomIdGenerator(categoryIds.Count);
        List<T> suit = [];
        for (var i = 0; i < visits.Count; i++)
        {
            // RandomId is read once per turn, as an index into categoryIds. A category without a
            // pick, such as one with nothing owned, adds nothing, so the suit can be shorter than
            // categoryIds.
            if (PickRandom(categoryItemHolders[categoryIds[visits.RandomId]], onlyOwned) is { } item)
                suit.Add(extractFunc(item));
        }
        return suit;
    }

    /// <summary>
    /// The list handed to the draw can be null, for an unknown category or when the ownership
    /// filter had no items to work on.
    /// </summary>
    internal static LumoRoleDressItemHolder? PickRandom(List<LumoRoleDressItemHolder>? items, bool onlyOwned) =>
        LumoData.GetRandomItem(onlyOwned ? GetOwnedItemHoldersInList(items, DressState) : items);

    /// <summary>
    /// Skips unknown scenes and joins equal categories into new lists, keeping duplicates. Hat
    /// lists [a, b] and [b, c] from two scenes become [a, b, b, c], so b fills two of the four
    /// places in the draw.
    /// </summary>
    Dictionary<string, List<LumoRoleDressItemHolder>> CollectCategories(
        IEnumerable<string> sceneIds,
        IReadOnlyCollection<string> categoryIds
    ) =>
        sceneIds
            .SelectMany(sceneId => GetSceneHolder(sceneId)?.CategoryItemHolderDic ?? [])
            .Where(category => categoryIds.Count == 0 || categoryIds.Contains(category.Key))
            .GroupBy(category => category.Key, category => category.Value)
            .ToDictionary(lists => lists.Key, lists => lists.SelectMany(list => list).ToList());
}
