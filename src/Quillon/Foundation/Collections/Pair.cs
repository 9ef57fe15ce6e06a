namespace Quillon.Foundation.Collections;

/// <summary>Two values that can be changed. Pairs compare by identity; for values, use .NET's tuples.</summary>
[Serializable]
public class Pair<TFirst, TSecond>(TFirst first, TSecond second)
{
    public TFirst First = first;
    public TSecond Second = second;

    public Pair()
        : this(default!, default!) { }
}

/// <summary>Two texts, such as a name and what it stands for.</summary>
[Serializable]
public sealed class StringPair(string first = "", string second = "") : Pair<string, string>(first, second)
{
    public override int GetHashCode() => First.GetHashCode() ^ Second.GetHashCode();
}
