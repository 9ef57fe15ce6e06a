namespace Fenwick.Utilities;

/// <summary>Routines that wait for something and then run a callback.</summary>
public static class LumoWait
{
    public static IEnumerator WaitForTime(float time, Action? action = null) =>
        WaitForYield(Wait.Seconds(time), action);

    public static IEnumerator WaitForRealTime(float time, Action? action = null)
    {
        var start = Time.RealNow;
        while (Time.RealNow - start < time)
            yield return null;
        action?.Invoke();
    }

    /// <summary>Counts ends of frames: 1 is the end of the current frame.</summary>
    public static IEnumerator WaitForFrame(int frameCount, Action? action = null) =>
        WaitForFunc(() => frameCount-- > 0, action);

    /// <summary>Waits for as long as <paramref name="waitFunc"/> answers true.</summary>
    public static IEnumerator WaitForFunc(Func<bool> waitFunc, Action? action = null)
    {
        while (waitFunc())
            yield return Wait.EndOfFrame;
        action?.Invoke();
    }

    /// <summary>Waits for anything a routine may yield: another routine, an operation, a wait.</summary>
    public static IEnumerator WaitForYield(object? yieldInst, Action? action = null)
    {
        yield return yieldInst;
        action?.Invoke();
    }
}
