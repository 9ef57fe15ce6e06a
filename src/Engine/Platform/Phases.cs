using System.Diagnostics;

namespace Engine.Platform;

/// <summary>What the main thread's frames have spent so far, phase by phase, in wall time: the benches tell by it where
/// a scene's load goes.</summary>
public static class Phases
{
    /// <summary>The phases of a frame, in the order in which they run.</summary>
    public enum Phase
    {
        /// <summary>Building the scenes that were asked for, and letting go of the last.</summary>
        SceneLoads,

        /// <summary>Components waking and starting.</summary>
        Starts,

        /// <summary>Components' updates and late updates, and the systems' work before them.</summary>
        Updates,

        /// <summary>Routines, those resumed at the end of the frame among them.</summary>
        Routines,

        /// <summary>Animation and tweens.</summary>
        Animation,

        /// <summary>Drawing, up to handing the frame to the device.</summary>
        Drawing,

        /// <summary>Destroying what was doomed, and the systems' end of frame.</summary>
        Destruction,
    }

    public static readonly Phase[] All = Enum.GetValues<Phase>();

    static readonly long[] Ticks = new long[All.Length];

    /// <summary>How long the main thread has spent in the phase.</summary>
    public static TimeSpan Of(Phase phase) => TimeSpan.FromSeconds(Ticks[(int)phase] / (double)Stopwatch.Frequency);

    /// <summary>Counts the time since the start, got from <see cref="Stopwatch.GetTimestamp"/>, towards the phase, and
    /// answers now, from which the next phase can be counted.</summary>
    internal static long Count(Phase phase, long start)
    {
        var now = Stopwatch.GetTimestamp();
        Ticks[(int)phase] += now - start;
        return now;
    }
}
