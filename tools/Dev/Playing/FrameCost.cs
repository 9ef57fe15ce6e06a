namespace Dev.Playing;

/// <summary>What one frame cost. Drawing includes waiting for the picture.</summary>
public readonly record struct FrameCost(int Frame, string Scene, double UpdateMs, double DrawMs, long AllocatedBytes)
{
    /// <summary>While the game starts, or the curtain is down or moving.</summary>
    public bool InTransition { get; init; }

    /// <summary>The processor time of the main thread over the frame, which a busy machine hardly swells.</summary>
    public double MainThreadMs { get; init; }

    /// <summary>The wall time of each phase of the frame, in the order of <see cref="Phases.All"/>.</summary>
    public double[] PhaseMs { get; init; } = [];

    /// <summary>Of the drawing, how long the device took to finish the frame once it had been handed over.</summary>
    public double FinishMs { get; init; }

    public const string CsvHeader = "frame,scene,update_ms,draw_ms,allocated_bytes";

    public double TotalMs => UpdateMs + DrawMs;

    public string ToCsv() => $"{Frame},{Scene},{UpdateMs:0.000},{DrawMs:0.000},{AllocatedBytes}";
}
