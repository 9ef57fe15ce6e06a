using System.Text.Json.Serialization;

namespace Fenwick.Numerical;

/// <summary>A counted quantity held between bounds, or marked infinite.</summary>
public class LumoNumericalData
{
    public LumoNumericalData() { }

    public LumoNumericalData(int amount) => Init(amount);

    [JsonInclude]
    public int Value { get; private set; }

    [JsonInclude]
    public int Min { get; private set; }

    [JsonInclude]
    public int Max { get; private set; }

    /// <summary>Writing false changes nothing: there is no finite value to go back to.</summary>
    public bool IsInfinity
    {
        get => Value == int.MaxValue;
        set => Value = value ? int.MaxValue : Value;
    }

    public virtual void Init(int amount, int min = 0, int max = int.MaxValue) =>
        (Min, Max, Value) = (min, max, amount < min ? min : Math.Min(amount, max));

    public bool IsSufficient(int amount) => Value >= amount;

    /// <summary>Adds as much of the amount as fits; false when nothing did.</summary>
    public bool Increase(int amount) => Change(amount, (long)Max - Value, +1, OnIncreased);

    /// <summary>Takes as much of the amount as there is; false when nothing was taken.</summary>
    public bool Decrease(int amount) => Change(amount, (long)Value - Min, -1, OnDecreased);

    public LumoNumericalData Clone()
    {
        var copy = Create();
        copy.CloneContent(this);
        return copy;
    }

    protected virtual LumoNumericalData Create() => new();

    protected virtual void CloneContent(LumoNumericalData source) =>
        (Value, Min, Max) = (source.Value, source.Min, source.Max);

    protected virtual void OnIncreased(int amount) { }

    protected virtual void OnDecreased(int amount) { }

    bool Change(int amount, long room, int sign, Action<int> report)
    {
        var applied = IsInfinity ? amount : (int)Math.Clamp(room, 0, Math.Max(amount, 0));
        if (applied < 1)
            return false;
        if (!IsInfinity)
            Value += sign * applied;
        report(applied);
        return true;
    }
}
