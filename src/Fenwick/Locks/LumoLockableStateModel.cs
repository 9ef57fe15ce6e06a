/*
 * Puts the item locks of a state record behind the interface that lock badges use. Calls go
 * straight to _data, and purchases may also save the state. The record's ownership set is rebuilt
 * through Init at validation and after a sync.
 */
using Quillon.Data;

namespace Fenwick.Locks;

/// <summary>What a lock badge needs of the state that its item belongs to.</summary>
public interface ILumoLockStateModel
{
    void TempUnlockItem(string itemId);
    bool IsTempUnlocked(string itemId);
    void ClearTempUnlockFlags();
    void PurchaseItem(string itemId);
    bool IsItemPurchased(string itemId);
}

/// <summary>A state model with item locks.</summary>
public abstract class LumoLockableStateModel<T> : StateModel<T>, ILumoLockStateModel
    where T : LumoLockableStateData, new()
{
    public void TempUnlockItem(string itemId) => _data.AddTempUnlockItem(itemId);

    public bool IsTempUnlocked(string itemId) => _data.IsItemTempUnlocked(itemId);

    public void RemoveTempUnlockedItem(string itemId) => _data.RemoveTempUnlockItem(itemId);

    public void ClearTempUnlockFlags() => _data.ResetTempUnlockSet();

    public void PurchaseItem(string itemId) => PurchaseItem(itemId, pIsSave: true);

    public void PurchaseItem(string pItemId, bool pIsSave)
    {
        // An item already owned is skipped entirely, so it causes no save.
        if (!IsItemPurchased(pItemId))
            PurchaseItems([pItemId], pIsSave);
    }

    /// <summary>
    /// Saves once after the whole batch, and does so even when all the ids were owned before.
    /// </summary>
    public void PurchaseItems(string[] pItemIds, bool pIsSave = true)
    {
        foreach (var itemId in pItemIds)
            _data.AddPurchaseItem(itemId);
        if (pIsSave)
            Save();
    }

    public bool IsItemPurchased(string itemId) => _data.IsItemPurchased(itemId);

    /// <summary>
    /// Changes the record in memory only; unlike a purchase, it does not call Save.
    /// </summary>
    public void RemovePurchaseItem(string itemId) => _data.RemovePurchaseItem(itemId);

    protected override bool ValidateInit()
    {
        _data.Init();
        return base.ValidateInit();
    }

    /// <summary>
    /// The sync may have changed the saved list, and ownership is answered from the set built from
    /// it.
    /// </summary>
    protected override void PerformAfterSync() => _data.Init();
}
