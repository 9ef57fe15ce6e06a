/*
 * Sorts dress items into owned and unowned by price, lock type and the lock state that DressState
 * looks up. The two static list methods hold the rules and take the state model as an argument,
 * while the instance overloads gather lists by scene or category and put them through the unowned
 * rule. The two results are not opposites: by default an unbought item with price 5 that is
 * temporarily unlocked is in both.
 */
using Fenwick.Ids;
using Fenwick.Locks;
using Fenwick.Modules;
using Fenwick.Role;

namespace Fenwick.Resources;

public sealed partial class LumoRoleDressHolder
{
    static ILumoLockStateModel DressState => LumoRoot.GetInstance<LumoDressStateModel>();

    /// <summary>The items that cost nothing or were bought; null for no items.</summary>
    public static List<LumoRoleDressItemHolder>? GetOwnedItemHoldersInList(
        List<LumoRoleDressItemHolder>? inItemHolders,
        ILumoLockStateModel stateModel,
        bool containTempOwned = true
    ) =>
        Filter(
            inItemHolders,
            item =>
                item.price < 1
                || stateModel.IsItemPurchased(item.id)
                || (containTempOwned && stateModel.IsTempUnlocked(item.id))
        );

    /// <summary>The items that are priced or locked and were not bought; null for no items.</summary>
    public static List<LumoRoleDressItemHolder>? GetUnOwnedItemHoldersInList(
        List<LumoRoleDressItemHolder>? inItemHolders,
        ILumoLockStateModel stateModel,
        bool containTempOwned = true
    ) =>
        Filter(
            inItemHolders,
            item =>
                (item.lockType != LumoLockType.Non || item.price >= 1)
                && !stateModel.IsItemPurchased(item.id)
                && (containTempOwned || !stateModel.IsTempUnlocked(item.id))
        );

    /// <summary>
    /// Reads the full item lists of the scenes, so items without a catalogue entry count here,
    /// while the category overloads leave them out. The result can be empty but not null.
    /// </summary>
    public List<LumoRoleDressItemHolder> GetUnOwnedItemHolders(bool containTempOwned = true) =>
        UnOwned(sceneHolders.Select(scene => scene.itemHolders), containTempOwned);

    /// <summary>
    /// Null for an unknown scene or one without items, but an empty list when it has items and none
    /// qualifies.
    /// </summary>
    public List<LumoRoleDressItemHolder>? GetUnOwnedItemHolders(string sceneId, bool containTempOwned = true) =>
        GetUnOwnedItemHoldersInList(GetSceneHolder(sceneId)?.itemHolders, DressState, containTempOwned);

    /// <summary>
    /// Category ids that the scene lacks add nothing, and an id given twice adds its items twice.
    /// </summary>
    public List<LumoRoleDressItemHolder>? GetUnOwnedItemHolders(
        string sceneId,
        IReadOnlyCollection<string>? categoryIds,
        bool containTempOwned = true
    ) =>
        GetSceneHolder(sceneId) is { } scene && categoryIds is { Count: > 0 }
            ? UnOwned(categoryIds.Select(scene.GetItemHolders), containTempOwned)
            : null;

    public List<LumoRoleDressItemHolder>? GetUnOwnedItemHolders(
        IReadOnlyCollection<string>? categoryIds,
        bool containTempOwned = true
    ) =>
        categoryIds is { Count: > 0 }
            ? UnOwned(sceneHolders.SelectMany(scene => categoryIds.Select(scene.GetItemHolders)), containTempOwned)
            : null;

    static List<LumoRoleDressItemHolder> UnOwned(
        IEnumerable<List<LumoRoleDressItemHolder>?> lists,
        bool containTempOwned
    ) => [.. lists.SelectMany(list => GetUnOwnedItemHoldersInList(list, DressState, containTempOwned) ?? [])];

    /// <summary>
    /// A filled list without a match gives an empty list, not null. UnOwned turns the null of a
    /// missing or empty list into nothing while joining.
    /// </summary>
    static List<LumoRoleDressItemHolder>? Filter(
        List<LumoRoleDressItemHolder>? items,
        Predicate<LumoRoleDressItemHolder> keep
    ) => items is { Count: > 0 } ? items.FindAll(keep) : null;
}
