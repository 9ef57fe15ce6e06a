namespace Fenwick.Values;

/// <summary>A setting that may be left out: it reads as its type's zero while it is not in use.</summary>
public class LumoOptionalProperty<T>
{
    T? stored;

    public LumoOptionalProperty() { }

    public LumoOptionalProperty(T? value) => (Used, stored) = (true, value);

    bool m_Used;

    public bool Used
    {
        get => m_Used;
        set => m_Used = value;
    }

    /// <summary>A write is ignored while the setting is not in use.</summary>
    public T? Value
    {
        get => Used ? stored : default;
        set
        {
            if (Used)
                stored = value;
        }
    }

    /// <summary>The value whether or not it is in use.</summary>
    internal T? Stored
    {
        get => stored;
        set => stored = value;
    }

    public static bool ValueIsEquals(LumoOptionalProperty<T>? p1, LumoOptionalProperty<T>? p2) =>
        p1?.ValueIsEquals(p2) ?? p2 is null;

    public bool ValueIsEquals(LumoOptionalProperty<T>? other)
    {
        if (other is null || Used != other.Used)
            return false;
        return !Used || (stored is null ? other.stored is null : ValueNonNullIsEquals(other.stored));
    }

    public virtual bool ValueNonNullIsEquals(T? otherValue) => EqualityComparer<T>.Default.Equals(stored, otherValue);

    public override string ToString() => $"[LumoOptionalProperty: Used={Used}, Value={Value}]";
}
