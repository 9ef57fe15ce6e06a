/*
 * Records which items are owned and which are unlocked for the run. Ownership is held twice, as
 * the list purchasedItemIds and as a set for quick lookups, and the add and remove methods change
 * both together. Init rebuilds the set from the list, so it has to run after a record is read and
 * before ownership is asked for.
 */
using Quillon.Data;

namespace Fenwick.Locks;

/// <summary>The items that are owned, which is saved, and those unlocked for this run, which is not.</summary>
public abstract class LumoLockableStateData : IStateData
{
    /// <summary>
    /// An id added here directly is not seen by IsItemPurchased until Init runs.
    /// </summary>
    public List<string> purchasedItemIds = [];

    HashSet<string> m_TempUnlockedItemIdSet = [];
    HashSet<string> m_PurchasedItemIdSet = [];

    public virtual IStateData Clone()
    {
        var copy = Create();
        copy.CloneContent(this);
        return copy;
    }

    public abstract string GetStateName();

    public virtual string ToLogString() =>
        $"{GetStateName()}: m_TempUnlockedItemIdSet [{m_TempUnlockedItemIdSet.Count}], purchasedItemIds [{purchasedItemIds.Count}]";

    /// <summary>Prepares a record that has just been read.</summary>
    public virtual void Init() => m_PurchasedItemIdSet = [.. purchasedItemIds ??= []];

    public void AddTempUnlockItem(string itemId) => m_TempUnlockedItemIdSet.Add(itemId);

    public void RemoveTempUnlockItem(string itemId) => m_TempUnlockedItemIdSet.Remove(itemId);

    public bool IsItemTempUnlocked(string itemId) => m_TempUnlockedItemIdSet.Contains(itemId);

    public void ResetTempUnlockSet() => m_TempUnlockedItemIdSet.Clear();

    public void AddPurchaseItem(string itemId)
    {
        // The set's answer keeps a repeated purchase from putting the id into the list twice.
        if (m_PurchasedItemIdSet.Add(itemId))
            purchasedItemIds.Add(itemId);
    }

    public void RemovePurchaseItem(string itemId)
    {
        if (m_PurchasedItemIdSet.Remove(itemId))
            purchasedItemIds.Remove(itemId);
    }

    public bool IsItemPurchased(string itemId) => m_PurchasedItemIdSet.Contains(itemId);

    protected abstract LumoLockableStateData Create();

    /// <summary>
    /// Copies the collections themselves, so later changes to the clone leave the source alone. An
    /// override that adds fields must still call this one.
    /// </summary>
    protected virtual void CloneContent(LumoLockableStateData source)
    {
        m_TempUnlockedItemIdSet = [.. source.m_TempUnlockedItemIdSet];
        purchasedItemIds = [.. source.purchasedItemIds];
        m_PurchasedItemIdSet = [.. source.m_PurchasedItemIdSet];
    }
}
