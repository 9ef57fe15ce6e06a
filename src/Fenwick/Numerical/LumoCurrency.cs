/*
 * Adds running totals to a bounded amount and stores such amounts by key. The base class works out
 * how much of a change can be applied and passes that part to OnIncreased or OnDecreased, which
 * add it to the totals. While the amount is infinite, Value stays put but the full request is
 * still counted.
 */
using System.Text.Json.Serialization;

namespace Fenwick.Numerical;

/// <summary>An amount of one currency, with the totals ever earned and spent.</summary>
public class LumoCurrencyData : LumoNumericalData
{
    public LumoCurrencyData() { }

    public LumoCurrencyData(int amount)
        : base(amount) { }

    [JsonInclude]
    public int TotalSpending { get; private set; }

    [JsonInclude]
    public int TotalIncome { get; private set; }

    public override void Init(int amount, int min = 0, int max = int.MaxValue)
    {
        base.Init(amount, min, max);
        // The starting amount is not income. The base constructor reaches this override too, so
        // new LumoCurrencyData(50) has Value 50 and both totals 0.
        TotalSpending = TotalIncome = 0;
    }

    protected override LumoNumericalData Create() => new LumoCurrencyData();

    protected override void CloneContent(LumoNumericalData source)
    {
        base.CloneContent(source);
        var other = (LumoCurrencyData)source;
        (TotalSpending, TotalIncome) = (other.TotalSpending, other.TotalIncome);
    }

    /// <summary>
    /// With Max 100 and Value 90, an increase of 30 reports 10, and only that 10 is added.
    /// </summary>
    protected override void OnIncreased(int amount) => TotalIncome += amount;

    protected override void OnDecreased(int amount) => TotalSpending += amount;
}

/// <summary>The saved wallet.</summary>
public class LumoCurrencyStateData : LumoNumericalStateData<LumoCurrencyData>
{
    public override string GetStateName() => "lumoCurrencyState";

    protected override LumoNumericalStateData<LumoCurrencyData> Create() => new LumoCurrencyStateData();
}

/// <summary>The brand's wallet: any number of currencies, each under a key.</summary>
public class LumoCurrencyStateModel : LumoNumericalStateModel<LumoCurrencyStateData, LumoCurrencyData>
{
    public int GetTotalIncome(string key) => GetData(key).TotalIncome;

    public int GetTotalSpending(string key) => GetData(key).TotalSpending;
}
