/*
 * Stores both forms side by side, with a flag that says which one counts. First and Second check
 * the flag on each read and write, and comparison and text output look only at the form in use.
 */
namespace Fenwick.Values;

/// <summary>A setting given in one of two forms. The form not in use reads as zero and ignores writes.</summary>
public class LumoAlternativeProperty<T1, T2>
{
    T1? m_First;
    T2? m_Second;

    public LumoAlternativeProperty() { }

    public LumoAlternativeProperty(T1 value) => m_First = value;

    /// <summary>
    /// The flag starts as true, so this constructor has to clear it for its value to be readable.
    /// </summary>
    public LumoAlternativeProperty(T2? value) => (FirstUsed, m_Second) = (false, value);

    bool m_FirstUsed = true;

    public bool FirstUsed
    {
        get => m_FirstUsed;
        // Switching clears neither value: after a switch away and back, the earlier one reads as
        // before.
        set => m_FirstUsed = value;
    }

    public T1? First
    {
        get => FirstUsed ? m_First : default;
        set
        {
            if (FirstUsed)
                m_First = value;
        }
    }

    public T2? Second
    {
        get => FirstUsed ? default : m_Second;
        set
        {
            if (!FirstUsed)
                m_Second = value;
        }
    }

    /// <summary>
    /// Two nulls are equal, and a null never equals an instance.
    /// </summary>
    public static bool ValueIsEquals(LumoAlternativeProperty<T1, T2>? p1, LumoAlternativeProperty<T1, T2>? p2) =>
        p1?.ValueIsEquals(p2) ?? p2 is null;

    /// <summary>
    /// Leftover values in the unused form do not count, but instances using different forms are
    /// never equal.
    /// </summary>
    public bool ValueIsEquals(LumoAlternativeProperty<T1, T2>? other) =>
        other is not null
        && FirstUsed == other.FirstUsed
        && (FirstUsed ? FirstNonNullIsEquals(other.m_First) : SecondNonNullIsEquals(other.m_Second));

    /// <summary>
    /// Subclasses can override this and its counterpart to change how values compare, for example
    /// with a tolerance. Despite the name, the value can be null.
    /// </summary>
    public virtual bool FirstNonNullIsEquals(T1? value) => EqualityComparer<T1>.Default.Equals(m_First, value);

    public virtual bool SecondNonNullIsEquals(T2? value) => EqualityComparer<T2>.Default.Equals(m_Second, value);

    public override string ToString() =>
        $"[LumoAlternativeProperty: FirstUsed={FirstUsed}, {(FirstUsed ? $"First={m_First}" : $"Second={m_Second}")}]";
}
