namespace Engine.Platform;

/// <summary>Game time in seconds. It stands still within a frame.</summary>
public static class Time
{
    static Clock Clock => World.Current.Clock;

    public static int FrameCount => Clock.Frame;

    /// <summary>Scaled time since start-up.</summary>
    public static float Now => (float)Clock.Scaled;

    /// <summary>Unscaled time since start-up.</summary>
    public static float RealNow => (float)Clock.Real;

    public static float Delta => Clock.Delta;
    public static float RealDelta => Clock.RealDelta;

    /// <summary>0 freezes timed waits, tweens, animation and particles from the next frame on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The calendar, by the host's clock.</summary>
    public static DateTime UtcNow => World.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => World.Current.Host.Clock.GetLocalNow().DateTime;
}
