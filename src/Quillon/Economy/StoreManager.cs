/*
 * Turns a purchase request into a result code, with the currency and inventory models and two
 * signals doing the lasting work. An item purchase runs from BuyItem through the choice of price
 * list to BuyItemByCostArray, where restrictions, then balance, are tested before the price is
 * taken. A group purchase picks one item to pay for, sends it through that same BuyItem, and hangs
 * the remaining work on the promise, so it happens only on Success. Refusals come back as result
 * codes, not exceptions.
 */
using Injection;

namespace Quillon.Economy;

/// <summary>
/// The numbers are explicit and skip 3, so adding or reordering members leaves the existing values
/// as they are.
/// </summary>
public enum BuyItemResultCode
{
    Success = 0,
    RestrictionsNotMet = 1,
    InsufficientCurrency = 2,
    Error = 4,
}

/// <summary>The outcome of a purchase.</summary>
public class BuyItemResult
{
    public BuyItemResultCode resultCode;

    /// <summary>
    /// Leaves resultCode at its default of 0, which reads as Success; set the field before handing
    /// out a result built this way.
    /// </summary>
    public BuyItemResult() { }

    public BuyItemResult(BuyItemResultCode resultCode) => this.resultCode = resultCode;
}

/// <summary>A mystery box or other reward item was bought; carries its row.</summary>
public class RewardItemBoughtSignal : Signal<ItemConfigData>;

/// <summary>Buys catalogue entries with virtual currency. Every promise it answers is settled already.</summary>
public interface IStoreManager
{
    Promise<BuyItemResult> BuyItem(string itemId, CurrencyType currencyType);

    Promise<BuyItemResult> BuyItemGroup(string itemGroupId);

    bool AnyItemAvailableToBuy(CurrencyType currencyType);
}

/// <summary>
/// Tests an item's restrictions and the player's balances, takes the price and grants the item through the collect
/// path; buys packs through their price item and upgrade chains one step at a time.
/// </summary>
public class StoreManager : IStoreManager
{
    const string Tag = "StoreManager";

    /// <summary>
    /// Like the other injected properties, this is null until injection has run, so no purchase
    /// method may be called before then.
    /// </summary>
    [Inject]
    public ItemConfigModel itemConfigModel { get; set; } = null!;

    [Inject]
    public ItemGroupConfigModel itemGroupConfigModel { get; set; } = null!;

    [Inject]
    public InventoryStateModel inventoryStateModel { get; set; } = null!;

    [Inject]
    public CurrencyStateModel currencyStateModel { get; set; } = null!;

    [Inject]
    public RestrictionVerifier restrictionVerifier { get; set; } = null!;

    /// <summary>
    /// Purchases grant items only by dispatching this; the store itself never adds an entry to the
    /// inventory.
    /// </summary>
    [Inject]
    public CollectGameElementsSignal collectGameElementsSignal { get; set; } = null!;

    [Inject]
    public RewardItemBoughtSignal rewardItemBoughtSignal { get; set; } = null!;

    [Inject]
    public ILogger logger { get; set; } = null!;

    public Promise<BuyItemResult> BuyItem(string itemId, CurrencyType currencyType)
    {
        if (itemConfigModel.GetItem(itemId) is not { } item)
        {
            logger.LogError(Tag, "Attempted to buy a non existing item with id " + itemId);
            return Settled(BuyItemResultCode.Error);
        }
        // The currency type matters in this test alone and does not choose the price list. With
        // any other type, an item without costs passes here and gets Error from BuyItemWithVC.
        if (currencyType == CurrencyType.AutoDetect && !itemConfigModel.HasAnyCosts(item))
        {
            Log.Error("Attempted to purchase an item with no defined costs");
            return Settled(BuyItemResultCode.Error);
        }
        return Settled(BuyItemWithVC(item));
    }

    public Promise<BuyItemResult> BuyItemGroup(string itemGroupId)
    {
        var group = itemGroupConfigModel.GetGroup(itemGroupId);
        if (group == null)
        {
            logger.LogError(Tag, "Attempted to buy a non existing group with id " + itemGroupId);
            return Settled(BuyItemResultCode.Error);
        }
        // Only these two group types can be bought; a new enum member ends in the refusal until it
        // gets an arm here.
        return group.type switch
        {
            ItemGroupConfigType.Upgrades => BuyUpgrade(group),
            ItemGroupConfigType.Pack => BuyItemPack(group),
            _ => Refuse($"Cannot buy the group {itemGroupId} of the unknown type {(int)group.type}"),
        };
    }

    /// <summary>
    /// Whether anything not held yet is priced and affordable. Every price is in virtual currency, so asking about
    /// virtual currency asks the same as asking about any payment.
    /// </summary>
    public bool AnyItemAvailableToBuy(CurrencyType currencyType)
    {
        // Any entry with the item's id counts as held. Restrictions are not consulted, so a true
        // answer concerns price and balance, and BuyItem may still return RestrictionsNotMet.
        var held = inventoryStateModel.GetState().items;
        return itemConfigModel
            .GetAllItems()
            .Where(item => !held.Exists(entry => entry.itemConfigId == item.id))
            .Any(item => itemConfigModel.HasAnyCosts(item) && HasSufficientCurrencyForItem(item));
    }

    // The alternative price serves only an item without a primary price, never as a fallback for one unpaid.
    BuyItemResultCode BuyItemWithVC(ItemConfigData item) =>
        item.costs.Count > 0 ? BuyItemByCosts(item)
        : item.alternativeCosts.Count > 0 ? BuyItemByAlternativeCosts(item)
        : BuyItemResultCode.Error;

    BuyItemResultCode BuyItemByCosts(ItemConfigData item) => BuyItemByCostArray(item.id!, item.costs);

    BuyItemResultCode BuyItemByAlternativeCosts(ItemConfigData item) =>
        BuyItemByCostArray(item.id!, item.alternativeCosts);

    /// <summary>
    /// Serves both price lists, so the rules are the same whichever applies. Restrictions come
    /// first: a player who fails both tests is told RestrictionsNotMet, not InsufficientCurrency.
    /// </summary>
    BuyItemResultCode BuyItemByCostArray(string itemId, List<GameElementData> costs)
    {
        if (!restrictionVerifier.VerifyRestrictions(itemConfigModel.GetRestrictions(itemId)))
        {
            Log.Info("StoreManager.BuyItemByCostArray - Restrictions not met for item - " + itemId);
            return BuyItemResultCode.RestrictionsNotMet;
        }
        if (!currencyStateModel.SufficientCurrency(costs))
        {
            Log.Info("StoreManager.BuyItemByCostArray - Insufficient currency for item - " + itemId);
            return BuyItemResultCode.InsufficientCurrency;
        }
        // Nothing is taken until both tests have passed, so a refused purchase leaves the balances
        // untouched. The grant follows the payment.
        currencyStateModel.DecreaseCurrency(costs);
        var item = itemConfigModel.GetItem(itemId)!;
        collectGameElementsSignal.Dispatch([itemConfigModel.ToGameElement(item)]);
        // Listeners hear of a reward item only after its collect signal has been dispatched.
        if (item.itemType == ItemType.Reward)
            rewardItemBoughtSignal.Dispatch(item);
        return BuyItemResultCode.Success;
    }

    Promise<BuyItemResult> BuyItemPack(ItemGroupConfigData group)
    {
        // A pack of one is sold at its own item's price; only larger packs need a separate price
        // item.
        switch (group.items.Count)
        {
            case 0:
                return Refuse("BuyItemPack - Group contains no items");
            // The purchase of the one item grants it already.
            case 1:
                return BuyItem(group.items[0], CurrencyType.AutoDetect);
        }
        if (itemGroupConfigModel.GetPackCost(group.id!) is not { } cost)
            return Refuse("Cannot find Pack cost - item groups with more than one item require a pack cost item");
        // The pack is paid for by buying its price item, so that item's restrictions and costs
        // decide the whole purchase, and its result code is what the caller receives.
        var bought = BuyItem(cost.id!, CurrencyType.AutoDetect);
        bought.Then(result =>
        {
            if (result.resultCode != BuyItemResultCode.Success)
            {
                logger.Log(
                    Tag,
                    "BuyItemPack - Will not collect game elements since buy attempt failed. Result code: "
                        + result.resultCode
                );
                return;
            }
            // The price item went through the collect signal when it was bought, so entries of
            // type PackCost are left out here. Ids without a configured item are skipped. For a
            // pack listing A, B and a PackCost entry, this loop dispatches twice, once for A and
            // once for B.
            foreach (var id in itemGroupConfigModel.GetItemIds(group.id!))
                if (itemConfigModel.GetItem(id) is { itemType: not ItemType.PackCost } item)
                    collectGameElementsSignal.Dispatch([itemConfigModel.ToGameElement(item)]);
        });
        return bought;
    }

    /// <summary>
    /// Buys one step of the chain and moves the in-use mark to it. With items a, b, c and none in
    /// use, the step is a; with a in use, it is whatever GetNextUpgradeItemId gives for a.
    /// </summary>
    Promise<BuyItemResult> BuyUpgrade(ItemGroupConfigData group)
    {
        // An empty string means that no item of the group is in use.
        var current = itemGroupConfigModel.GetUsedItemId(group);
        var owned = current != "";
        var next = owned ? itemGroupConfigModel.GetNextUpgradeItemId(current, group.id!) : group.items.FirstOrDefault();
        // Catches both ends: an empty group, where FirstOrDefault gives null, and a chain with no
        // further step.
        if (string.IsNullOrEmpty(next))
            return Refuse(
                owned
                    ? "Cannot upgrade item since - no upgrade available for item in group " + group.id
                    : "Cannot upgrade item since - the group has no items : " + group.id
            );
        var bought = BuyItem(next, CurrencyType.AutoDetect);
        bought.Then(result =>
        {
            if (result.resultCode != BuyItemResultCode.Success)
            {
                logger.Log(
                    Tag,
                    "BuyUpgrade - Will not collect item since buy attempt failed. Result code: " + result.resultCode
                );
                return;
            }
            // The mark moves only after a paid purchase, so a failed one leaves the current item
            // in use. On a first purchase there is no old mark to clear.
            if (owned)
                inventoryStateModel.SetItemUnUsed(current);
            inventoryStateModel.SetItemInUse(next);
        });
        return bought;
    }

    /// <summary>
    /// The Count tests keep an empty price list from passing as affordable, whatever
    /// SufficientCurrency answers for one.
    /// </summary>
    bool HasSufficientCurrencyForItem(ItemConfigData item) =>
        (item.costs.Count > 0 && currencyStateModel.SufficientCurrency(item.costs))
        || (item.alternativeCosts.Count > 0 && currencyStateModel.SufficientCurrency(item.alternativeCosts));

    /// <summary>
    /// Gives group purchases one way to fail: the reason goes to the log, and the caller sees only
    /// Error.
    /// </summary>
    Promise<BuyItemResult> Refuse(string error)
    {
        logger.LogError(Tag, error);
        return Settled(BuyItemResultCode.Error);
    }

    /// <summary>
    /// Makes a new result for each call, because resultCode is writable and a shared instance could
    /// be changed by one caller for another.
    /// </summary>
    static Promise<BuyItemResult> Settled(BuyItemResultCode code) => Promise.Resolved(new BuyItemResult(code));
}
