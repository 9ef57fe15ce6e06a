using Quillon.Data;

namespace Fenwick.Locks;

/// <summary>The items that are owned, which is saved, and those unlocked for this run, which is not.</summary>
public abstract class LumoLockableStateData : IStateData
{
    public List<string> purchasedItemIds = [];

    HashSet<string> tempUnlocked = [];
    HashSet<string> purchased = [];

    public virtual IStateData Clone()
    {
        var copy = Create();
        copy.CloneContent(this);
        return copy;
    }

    public abstract string GetStateName();

    public virtual string ToLogString() =>
        $"{GetStateName()}: m_TempUnlockedItemIdSet [{tempUnlocked.Count}], purchasedItemIds [{purchasedItemIds.Count}]";

    /// <summary>Prepares a record that has just been read.</summary>
    public virtual void Init() => purchased = [.. purchasedItemIds ??= []];

    public void AddTempUnlockItem(string itemId) => tempUnlocked.Add(itemId);

    public void RemoveTempUnlockItem(string itemId) => tempUnlocked.Remove(itemId);

    public bool IsItemTempUnlocked(string itemId) => tempUnlocked.Contains(itemId);

    public void ResetTempUnlockSet() => tempUnlocked.Clear();

    public void AddPurchaseItem(string itemId)
    {
        if (purchased.Add(itemId))
            purchasedItemIds.Add(itemId);
    }

    public void RemovePurchaseItem(string itemId)
    {
        if (purchased.Remove(itemId))
            purchasedItemIds.Remove(itemId);
    }

    public bool IsItemPurchased(string itemId) => purchased.Contains(itemId);

    protected abstract LumoLockableStateData Create();

    protected virtual void CloneContent(LumoLockableStateData source)
    {
        tempUnlocked = [.. source.tempUnlocked];
        purchasedItemIds = [.. source.purchasedItemIds];
        purchased = [.. source.purchased];
    }
}
