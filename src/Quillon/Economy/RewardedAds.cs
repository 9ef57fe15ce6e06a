/*
 * Pays out the injected reward when the watched flag is true, through the currency model or the
 * inventory model depending on the reward's type.
 */
using Injection;

namespace Quillon.Economy;

/// <summary>Grants the reward of a rewarded video once the video was watched.</summary>
public class RewardedAdResultHandlerCommand : GameCommand
{
    [Inject]
    public bool rewardedAdWatched { get; set; }

    [Inject]
    public GameElementData reward { get; set; } = null!;

    [Inject]
    public InventoryStateModel inventoryStateModel { get; set; } = null!;

    [Inject]
    public CurrencyStateModel currencyStateModel { get; set; } = null!;

    public override void Execute()
    {
        logger.Log(Tag, "RewardedAdResultHandlerCommand.Execute - watched ad result:" + rewardedAdWatched);
        if (!rewardedAdWatched)
            return;
        // Currency is passed on as the whole element, an item as its key and value; a reward of
        // another type changes nothing.
        switch (reward.type)
        {
            case GameElementType.Currency:
                currencyStateModel.IncreaseCurrency(reward);
                break;
            case GameElementType.Item:
                inventoryStateModel.IncreaseQuantity(reward.key, reward.value);
                break;
        }
    }
}
