namespace Fenwick.Values;

/// <summary>A setting given in one of two forms. The form not in use reads as zero and ignores writes.</summary>
public class LumoAlternativeProperty<T1, T2>
{
    T1? first;
    T2? second;

    public LumoAlternativeProperty() { }

    public LumoAlternativeProperty(T1 value) => first = value;

    public LumoAlternativeProperty(T2? value) => (FirstUsed, second) = (false, value);

    bool m_FirstUsed = true;

    public bool FirstUsed
    {
        get => m_FirstUsed;
        set => m_FirstUsed = value;
    }

    public T1? First
    {
        get => FirstUsed ? first : default;
        set
        {
            if (FirstUsed)
                first = value;
        }
    }

    public T2? Second
    {
        get => FirstUsed ? default : second;
        set
        {
            if (!FirstUsed)
                second = value;
        }
    }

    public static bool ValueIsEquals(LumoAlternativeProperty<T1, T2>? p1, LumoAlternativeProperty<T1, T2>? p2) =>
        p1?.ValueIsEquals(p2) ?? p2 is null;

    public bool ValueIsEquals(LumoAlternativeProperty<T1, T2>? other) =>
        other is not null
        && FirstUsed == other.FirstUsed
        && (FirstUsed ? FirstNonNullIsEquals(other.first) : SecondNonNullIsEquals(other.second));

    public virtual bool FirstNonNullIsEquals(T1? value) => EqualityComparer<T1>.Default.Equals(first, value);

    public virtual bool SecondNonNullIsEquals(T2? value) => EqualityComparer<T2>.Default.Equals(second, value);

    public override string ToString() =>
        $"[LumoAlternativeProperty: FirstUsed={FirstUsed}, {(FirstUsed ? $"First={first}" : $"Second={second}")}]";
}
