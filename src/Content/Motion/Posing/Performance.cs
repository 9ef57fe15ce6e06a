using Engine.Animation;
using static Content.Motion.Posing.Cues;

namespace Content.Motion.Posing;

/// <summary>A clip for the figure: a phrase that starts from a resting pose and, as a rule, goes back to it.</summary>
public sealed class Performance(string name, double seconds, Phrase phrase)
{
    /// <summary>All music runs at 120 beats a minute.</summary>
    public const float BeatSeconds = 0.5f;

    static readonly Cue Standing =
        Hips()
        + Chest()
        + Head()
        + Both(ArmPoses.Relaxed)
        + Feet()
        + Face(Mood.Smile)
        + Gaze()
        + Groove(0)
        + Talk(0)
        + Spin(0, 1);

    public string Name => name;
    public float Seconds => (float)seconds;

    /// <summary>How the resting pose differs from plain standing.</summary>
    public Cue? Rest { get; init; }

    /// <summary>How many beats the body and arms take to reach a cue: few for a sharp style, many for a flowing one.</summary>
    public float Lead { get; init; } = 0.8f;

    /// <summary>Keeps its last pose instead of going back to rest.</summary>
    public bool Holds { get; init; }
    public bool Loops { get; init; }
    public bool Blinks { get; init; } = true;

    /// <summary>Whether a foot is meant to slide along the floor at some point.</summary>
    public bool Glides => phrase.Keys.Exists(key => key.Glides);

    /// <summary>Worked out at first use, and kept for the whole run.</summary>
    public Take Take => field ??= new Take(this);

    public float Beats => Seconds / BeatSeconds;
    internal int FrameCount => Num.RoundToInt(Seconds * AnimationClip.FrameRate) + 1;
    internal float FrameSeconds => Seconds / (FrameCount - 1);

    public AnimationClip ToClip() =>
        new(name, Seconds, Loops ? WrapMode.Loop : WrapMode.Once, clip => Take.WriteInto(clip));

    internal Key RestOf(Part part) => Standing.Keys.Concat(Rest?.Keys ?? []).Last(key => key.Part == part);

    internal IEnumerable<Key> KeysOf(Part part) =>
        phrase
            .Keys.Where(key => key.Part == part)
            .GroupBy(key => key.Beat, (_, keys) => keys.Last())
            .OrderBy(key => key.Beat);
}
