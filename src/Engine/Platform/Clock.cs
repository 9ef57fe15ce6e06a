namespace Engine.Platform;

/// <summary>A world's time. It moves only when the host steps a frame.</summary>
sealed class Clock
{
    // After a stall the game goes on from where it was, instead of jumping.
    const float LongestStep = 1 / 3f;

    public int Frame { get; private set; }
    public double Scaled { get; private set; }
    public double Real { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 30;
    public bool IsFrameEnding { get; set; }

    /// <summary>Allows for rounding, so that thirty steps of 1/30 make a second.</summary>
    public static bool Reached(double now, double due) => now >= due - 1e-5;

    public void Advance(float seconds)
    {
        Frame++;
        IsFrameEnding = false;
        RealDelta = seconds;
        Delta = MathF.Min(seconds, LongestStep) * Scale;
        Real += RealDelta;
        Scaled += Delta;
    }
}
