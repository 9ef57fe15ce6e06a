namespace Engine.Routines;

/// <summary>
/// What a routine yields to wait. It may also yield null (the next frame), another enumerator (run in its place),
/// a <see cref="Routine"/> or an <see cref="Operation"/>.
/// </summary>
public abstract record Wait
{
    /// <summary>After this frame is drawn; asked for during that phase, after the next.</summary>
    public static Wait EndOfFrame { get; } = new FrameEnd();

    /// <summary>Scaled time. Even 0 costs a frame.</summary>
    public static Wait Seconds(float seconds) => new Timed(seconds, Scaled: true);

    public static Wait RealSeconds(float seconds) => new Timed(seconds, Scaled: false);

    /// <summary>Costs no frame if the condition holds already.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    public sealed record Timed(float Duration, bool Scaled) : Wait;

    public sealed record FrameEnd : Wait;
}
