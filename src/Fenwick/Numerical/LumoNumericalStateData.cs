/*
 * Holds quantities by key and clones itself through Create, which supplies the concrete record to
 * fill.
 */
using Quillon.Data;

namespace Fenwick.Numerical;

/// <summary>A saved record of quantities by key.</summary>
public abstract class LumoNumericalStateData<T> : IStateData
    where T : LumoNumericalData
{
    public Dictionary<string, T> dataDic = [];

    public virtual IStateData Clone()
    {
        var copy = Create();
        // Quantities are cloned as well, so changing the copy leaves this record alone. The cast
        // needs T's own Create to return a T.
        copy.dataDic = dataDic.ToDictionary(entry => entry.Key, entry => (T)entry.Value.Clone());
        return copy;
    }

    public abstract string GetStateName();

    public virtual string ToLogString() => $"{GetStateName()}: data cout [{dataDic.Count}]";

    protected abstract LumoNumericalStateData<T> Create();
}
