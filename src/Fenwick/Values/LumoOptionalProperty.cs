namespace Fenwick.Values;

/// <summary>A setting that may be left out: it reads as its type's zero while it is not in use.</summary>
public class LumoOptionalProperty<T>
{
    T? m_Value;

    public LumoOptionalProperty() { }

    public LumoOptionalProperty(T? value) => (Used, m_Value) = (true, value);

    bool m_Used;

    public bool Used
    {
        get => m_Used;
        set => m_Used = value;
    }

    /// <summary>A write is ignored while the setting is not in use.</summary>
    public T? Value
    {
        get => Used ? m_Value : default;
        set
        {
            if (Used)
                m_Value = value;
        }
    }

    /// <summary>The value whether or not it is in use.</summary>
    internal T? Stored
    {
        get => m_Value;
        set => m_Value = value;
    }

    public static bool ValueIsEquals(LumoOptionalProperty<T>? p1, LumoOptionalProperty<T>? p2) =>
        p1?.ValueIsEquals(p2) ?? p2 is null;

    public bool ValueIsEquals(LumoOptionalProperty<T>? other)
    {
        if (other is null || Used != other.Used)
            return false;
        return !Used || (m_Value is null ? other.m_Value is null : ValueNonNullIsEquals(other.m_Value));
    }

    public virtual bool ValueNonNullIsEquals(T? otherValue) => EqualityComparer<T>.Default.Equals(m_Value, otherValue);

    public override string ToString() => $"[LumoOptionalProperty: Used={Used}, Value={Value}]";
}
