using Injection;
using Quillon.Data;
using Quillon.Publishing;

namespace Quillon.Economy;

/// <summary>The built-in currency keys; a key is the value's name.</summary>
public enum CurrenciesType
{
    energy,
    hard,
    soft,
}

/// <summary>How a store purchase is paid.</summary>
public enum CurrencyType
{
    AutoDetect,
    VirtualCurrency,
}

/// <summary>The player's balances, one entry a key, in the order in which the keys first appeared.</summary>
public class CurrencyStateData : IStateData
{
    public List<GameElementData> currencies = [];

    public string GetStateName() => "currencyState";

    public string ToLogString() => "CurrencyStateData: Currencies:" + currencies.ArrayString();

    public IStateData Clone() => new CurrencyStateData { currencies = currencies.Clone() };
}

/// <summary>An amount is about to be added; the old balance is still in place.</summary>
public class CurrencyIncreasingSignal : Signal<GameElementData>;

/// <summary>An amount is about to be taken; the old balance is still in place.</summary>
public class CurrencyDecreasingSignal : Signal<GameElementData>;

/// <summary>A balance has changed; carries the live record.</summary>
public class UpdateCurrencySignal : Signal<CurrencyStateData>;

/// <summary>A sufficiency test asked about a currency that the player has never had.</summary>
public class InsufficientCurrencySignal : Signal<CurrencyStateData>;

/// <summary>
/// The player's balances. Every change is announced before and after it and saved at once; a decrease that the
/// balance does not cover changes nothing.
/// </summary>
public class CurrencyStateModel : StateModel<CurrencyStateData>
{
    [Inject]
    public CurrencyDecreasingSignal currencyDecreasingSignal { get; set; } = null!;

    [Inject]
    public CurrencyIncreasingSignal currencyIncreasingSignal { get; set; } = null!;

    [Inject]
    public UpdateCurrencySignal updateCurrencySignal { get; set; } = null!;

    [Inject]
    public InsufficientCurrencySignal insufficientCurrencySignal { get; set; } = null!;

    public GameElementData? GetCurrency(Enum key) =>
        GetIndex(key.ToString()) is var index and >= 0 ? (GameElementData)_data.currencies[index].Clone() : null;

    public int GetCurrencyAmount(Enum key) => GetCurrencyAmount(key.ToString());

    public int GetCurrencyAmount(string? key) =>
        GetIndex(key) is var index and >= 0 ? _data.currencies[index].value : 0;

    public int GetIndex(string? key) => _data.currencies.FirstIndex(currency => currency.key == key);

    public int GetIndex(GameElementData currency) => GetIndex(currency.key);

    public bool IncreaseCurrency(Enum key, int value) => IncreaseCurrency(GameElementData.CreateCurrency(key, value));

    public bool IncreaseCurrency(GameElementData amount)
    {
        currencyIncreasingSignal.Dispatch(amount);
        _data.currencies.Increase(amount);
        updateCurrencySignal.Dispatch(_data);
        return Save();
    }

    public bool IncreaseCurrency(IEnumerable<GameElementData> amounts)
    {
        foreach (var amount in amounts)
            IncreaseCurrency(amount);
        return Save();
    }

    public bool DecreaseCurrency(Enum key, int value) => DecreaseCurrency(GameElementData.CreateCurrency(key, value));

    public bool DecreaseCurrency(GameElementData amount)
    {
        if (SufficientCurrency(amount))
        {
            var index = GetIndex(amount);
            currencyDecreasingSignal.Dispatch(amount);
            _data.currencies[index] -= amount;
            updateCurrencySignal.Dispatch(_data);
        }
        return Save();
    }

    public bool DecreaseCurrency(IEnumerable<GameElementData> amounts)
    {
        foreach (var amount in amounts)
            DecreaseCurrency(amount);
        return Save();
    }

    public bool SufficientCurrency(Enum key, int value) =>
        SufficientCurrency(GameElementData.CreateCurrency(key, value));

    public bool SufficientCurrency(GameElementData amount)
    {
        var index = GetIndex(amount);
        if (index >= 0)
            return _data.currencies[index].value >= amount.value;
        insufficientCurrencySignal.Dispatch(_data);
        return false;
    }

    /// <summary>
    /// Whether the balances cover the whole list. A key named twice must be covered by the sum of its amounts, or a
    /// price of two fives would pass with seven and take only one of them. A negative amount is never taken, so it
    /// covers nothing of the others.
    /// </summary>
    public bool SufficientCurrency(IEnumerable<GameElementData> amounts)
    {
        var totals = new List<GameElementData>();
        foreach (var amount in amounts)
        {
            var value = Math.Max(amount.value, 0);
            var total = totals.Find(each => each.key == amount.key);
            if (total == null)
                totals.Add(new(amount.type, amount.key, value));
            else
                total.value += value;
        }
        return totals.All(SufficientCurrency);
    }

    public bool VerifyRestriction(GameElementData restriction) =>
        GetCurrencyAmount(restriction.key) >= restriction.value;
}

/// <summary>Runs as a currency is added. Currency changes are not reported to analytics.</summary>
public class CurrencyIncreasingCommand : GameCommand
{
    [Inject]
    public GameElementData amount { get; set; } = null!;

    [Inject]
    public AnalyticsService analytics { get; set; } = null!;

    public override void Execute() { }
}

/// <summary>Runs as a currency is taken. Currency changes are not reported to analytics.</summary>
public class CurrencyDecreasingCommand : GameCommand
{
    [Inject]
    public GameElementData amount { get; set; } = null!;

    [Inject]
    public AnalyticsService analytics { get; set; } = null!;

    public override void Execute() { }
}
