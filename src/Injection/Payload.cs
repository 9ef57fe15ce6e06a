namespace Injection;

/// <summary>A signal's arguments, handed out by declared type; several of one type go out in order.</summary>
internal sealed class Payload(Type[] types, object?[] values)
{
    readonly bool[] taken = new bool[types.Length];

    public bool TryTake(Type type, out object? value)
    {
        var found = -1;
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] == type && (found < 0 || taken[found]))
                found = i;
        }
        value = found < 0 ? null : values[found];
        return found >= 0 && (taken[found] = true);
    }
}
