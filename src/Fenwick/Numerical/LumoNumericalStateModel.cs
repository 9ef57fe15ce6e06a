/*
 * Finds a quantity by key in the saved record and passes the call on to it. Lookups go through
 * GetData, so even a read such as GetValue can add an entry for a new key. SetInfinity, Increase
 * and Decrease save after the change.
 */
using Fenwick.Records;
using Quillon.Data;

namespace Fenwick.Numerical;

/// <summary>Reads and changes saved quantities by key. A key never used before has an empty quantity.</summary>
public class LumoNumericalStateModel<TStateData, TData> : StateModel<TStateData>
    where TStateData : LumoNumericalStateData<TData>, new()
    where TData : LumoNumericalData, new()
{
    public TData GetData(string key) => _data.dataDic.GetOrAddNewValue(key)!;

    public int GetValue(string key) => GetData(key).Value;

    public bool IsInfinity(string key) => GetData(key).IsInfinity;

    public bool IsSufficient(string key, int amount) => GetData(key).IsSufficient(amount);

    public void Init(string key, int amount, int min = 0, int max = int.MaxValue) =>
        GetData(key).Init(amount, min, max);

    public void SetInfinity(string key, bool infinity)
    {
        GetData(key).IsInfinity = infinity;
        Save();
    }

    public void Increase(string key, int amount)
    {
        // The result is dropped, so callers cannot tell from here whether anything fitted, and the
        // save happens either way.
        GetData(key).Increase(amount);
        Save();
    }

    public void Decrease(string key, int amount)
    {
        GetData(key).Decrease(amount);
        Save();
    }
}
