namespace Game.Toolkit;

/// <summary>A wait of real seconds, counted from its creation.</summary>
public sealed class LMWait(float time) : IEnumerator
{
    float m_end = Time.RealNow + time;

    public object Current => MoveNext();

    public bool MoveNext() => Time.RealNow < m_end;

    /// <summary>Ends the wait.</summary>
    public void Reset() => m_end = 0;
}
