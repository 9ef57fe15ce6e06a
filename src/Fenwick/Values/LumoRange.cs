/*
 * Pairs two bounds and lets either be replaced at any time. From and To are views over the public
 * fields m_From and m_To, so a write by either route shows in the other, in End and in ToString.
 * The named types only fix T.
 */
namespace Fenwick.Values;

/// <summary>A from/to pair. The bounds are kept as given, in either order.</summary>
public class LumoRange<T>(T from, T to)
{
    public T m_From = from;
    public T m_To = to;

    public T From
    {
        get => m_From;
        set => m_From = value;
    }

    public T To
    {
        get => m_To;
        set => m_To = value;
    }

    internal T End(bool far) => far ? To : From;

    public override string ToString() => $"[LumoRange: From={From}, To={To}]";
}

public class LumoIntRange(int from, int to) : LumoRange<int>(from, to);

public class LumoFloatRange(float from, float to) : LumoRange<float>(from, to);

public class LumoVector3Range(Vector3 from, Vector3 to) : LumoRange<Vector3>(from, to);

public class LumoColorRange(Color from, Color to) : LumoRange<Color>(from, to);
