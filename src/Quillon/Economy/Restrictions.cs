using Injection;

namespace Quillon.Economy;

/// <summary>The restrictions of one verification that the player's state does not meet.</summary>
public class RestrictionsNotMetSignal : Signal<List<GameElementData>>;

/// <summary>Decides whether the player's balances, items and progress meet a list of restrictions.</summary>
public class RestrictionVerifier
{
    [Inject]
    public CurrencyStateModel currencyStateModel { get; set; } = null!;

    [Inject]
    public InventoryStateModel inventoryStateModel { get; set; } = null!;

    [Inject]
    public ProgressStateModel progressStateModel { get; set; } = null!;

    [Inject]
    public RestrictionsNotMetSignal restrictionsNotMetSignal { get; set; } = null!;

    /// <summary>Checks every restriction, and announces the unmet ones, in order, before answering false.</summary>
    public bool VerifyRestrictions(IEnumerable<GameElementData> restrictions)
    {
        var unmet = restrictions.Where(restriction => !IsMet(restriction)).ToList();
        if (unmet.Count == 0)
            return true;
        restrictionsNotMetSignal.Dispatch(unmet);
        return false;
    }

    bool IsMet(GameElementData restriction) =>
        restriction.type switch
        {
            GameElementType.Currency => currencyStateModel.VerifyRestriction(restriction),
            GameElementType.Item => inventoryStateModel.VerifyRestriction(restriction),
            GameElementType.State => progressStateModel.VerifyRestriction(restriction),
            _ => true,
        };
}
