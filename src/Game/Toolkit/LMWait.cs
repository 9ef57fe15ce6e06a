namespace Game.Toolkit;

/// <summary>A wait of real seconds, counted from its creation.</summary>
public sealed class LMWait(float time) : IEnumerator
{
    float end = Time.RealNow + time;

    public object Current => MoveNext();

    public bool MoveNext() => Time.RealNow < end;

    /// <summary>Ends the wait.</summary>
    public void Reset() => end = 0;
}
