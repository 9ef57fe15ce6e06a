/*
 * Grants game elements to the player, and opens mystery boxes. A grant walks its list in order and
 * sends each element by type to the currency balances, the inventory or the progress counters.
 * Opening a box checks the item, draws a prize through the reward service, takes one box from the
 * inventory and then announces the result in a MysteryBoxData. Doubling up takes such a record and
 * dispatches its rewards as a fresh grant.
 */
using Injection;

namespace Quillon.Economy;

/// <summary>Grants these elements: the one path by which the player receives anything.</summary>
public class CollectGameElementsSignal : Signal<List<GameElementData>>;

/// <summary>Opens this mystery box item.</summary>
public class OpenMysteryBoxSignal : Signal<ItemConfigData>;

/// <summary>A mystery box was opened; carries what it granted.</summary>
public class MysteryBoxOpenedSignal : Signal<MysteryBoxData>;

/// <summary>Grants the prizes of an opening once more.</summary>
public class DoubleUpMysteryBoxSignal : Signal<MysteryBoxData>;

/// <summary>What one opening of a mystery box granted.</summary>
public class MysteryBoxData
{
    public List<GameElementData> rewards = [];
    public string? rewardItemId;

    public MysteryBoxData() { }

    /// <summary>
    /// Keeps the caller's list itself, so later changes to that list show here too.
    /// </summary>
    public MysteryBoxData(List<GameElementData> rewards, string? rewardItemId) =>
        (this.rewards, this.rewardItemId) = (rewards, rewardItemId);
}

/// <summary>Routes each element to the currencies, the inventory or the progress counters.</summary>
public class CollectGameElementsCommand : GameCommand
{
    [Inject]
    public List<GameElementData> gameElements { get; set; } = null!;

    [Inject]
    public InventoryStateModel inventoryStateModel { get; set; } = null!;

    [Inject]
    public CurrencyStateModel currencyStateModel { get; set; } = null!;

    [Inject]
    public ProgressStateModel progressStateModel { get; set; } = null!;

    [Inject]
    public ItemConfigModel itemConfigModel { get; set; } = null!;

    public override void Execute()
    {
        logger.Log(Tag, "Execute");
        foreach (var element in gameElements)
        {
            logger.Log(Tag, "<color=green>Collecting game element :</color> " + element);
            // An element of a type not named here is logged and otherwise passed over.
            switch (element.type)
            {
                case GameElementType.Currency:
                    currencyStateModel.IncreaseCurrency(element);
                    break;
                case GameElementType.Item:
                    CollectItem(element);
                    break;
                case GameElementType.State:
                    progressStateModel.IncreaseProgress(element);
                    break;
            }
        }
    }

    void CollectItem(GameElementData element)
    {
        // The element's key is looked up as a catalogue id. An unknown id costs only that element,
        // as the loop in Execute goes on with the rest. An item of currency type is credited to
        // the balances as the element that the catalogue makes of it, instead of being stored in
        // the inventory.
        var item = itemConfigModel.GetItem(element.key);
        if (item == null)
            logger.LogError(Tag, "Skipping an item that the catalogue does not have : " + element.key);
        else if (item.itemType == ItemType.Currency)
            currencyStateModel.IncreaseCurrency(itemConfigModel.ToGameElement(item));
        else
            inventoryStateModel.IncreaseQuantity(element);
    }
}

/// <summary>Opens a mystery box: draws one weighted prize, uses up one box and announces the prize.</summary>
public class CollectMysteryBoxCommand : GameCommand
{
    /// <summary>
    /// Filled by Validate; Execute uses it only after Validate has answered true.
    /// </summary>
    string? _rewardConfigId;
    RewardConfigData? _rewardConfig;

    [Inject]
    public ItemConfigData mysteryBoxItem { get; set; } = null!;

    [Inject]
    public RewardService rewardService { get; set; } = null!;

    [Inject]
    public RewardConfigModel rewardConfigModel { get; set; } = null!;

    [Inject]
    public RewardItemConfigModel rewardItemConfigModel { get; set; } = null!;

    [Inject]
    public InventoryStateModel inventoryStateModel { get; set; } = null!;

    [Inject]
    public MysteryBoxOpenedSignal mysteryBoxOpenedSignal { get; set; } = null!;

    public override void Execute()
    {
        logger.Log(Tag, "Execute");
        // Has to come first: it sets the reward id used below, and a failure ends here with
        // nothing drawn and no box spent.
        if (!Validate())
            return;
        var ids = rewardItemConfigModel.GetRewards(_rewardConfigId).ConvertAll(item => item.id);
        var prize = rewardService.CollectRandomReward(_rewardConfigId!, ids, checkIfEligible: true);
        // The box is taken only after the draw, so an exception in the draw leaves the count as it
        // was.
        inventoryStateModel.DecreaseQuantity(mysteryBoxItem.id, 1);
        // Missing rewards become an empty list, so whoever receives the record can loop over it
        // without a null test.
        mysteryBoxOpenedSignal.Dispatch(new MysteryBoxData(prize.rewards ?? [], prize.rewardItemId));
    }

    bool Validate()
    {
        // Both look-ups run before the checks, whatever the item's type. The checks form one
        // chain, so a bad item logs just the first problem that applies.
        _rewardConfigId = mysteryBoxItem.itemTypeKey;
        _rewardConfig = rewardConfigModel.GetById(_rewardConfigId);
        if (mysteryBoxItem.itemType != ItemType.Reward)
            logger.LogError(Tag, "CollectMysteryBox - input item is not of reward type : " + mysteryBoxItem.id);
        else if (_rewardConfig == null)
            logger.LogError(Tag, "Cannot find reward with id : " + _rewardConfigId);
        else if (_rewardConfig.rewardType != RewardType.MysteryBox)
            logger.LogError(
                Tag,
                "Attempted to collect mystery box using a reward of a different type. Reward Id: " + _rewardConfigId
            );
        else
            return true;
        return false;
    }
}

/// <summary>Grants the prizes of an opening once more, with the same values.</summary>
public class DoubleUpMysteryBoxCommand : GameCommand
{
    [Inject]
    public MysteryBoxData mbData { get; set; } = null!;

    [Inject]
    public CollectGameElementsSignal collectGameElementsSignal { get; set; } = null!;

    public override void Execute()
    {
        logger.Log(Tag, "Doubling up mystery box prizes");
        // Passes on the recorded list as it is, with no new draw: a record holding 50 of a
        // currency dispatches 50 again.
        collectGameElementsSignal.Dispatch(mbData.rewards);
    }
}
