using System.Runtime.InteropServices;

namespace Engine.Animation;

/// <summary>One player's progress through one clip.</summary>
public sealed class ClipState
{
    // Frame times that sum to a moment must not fall short of it by rounding.
    const float Slack = 1e-4f;

    double time;
    bool justPlaced = true;

    internal ClipState(string name, AnimationClip? clip) => (Name, Clip) = (name, clip);

    public string Name { get; }

    /// <summary>Null for an animator's state that only waits.</summary>
    public AnimationClip? Clip { get; internal set; }
    public float Length => Clip?.Length ?? 0;

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip's own mode unless set.</summary>
    public WrapMode Wrap
    {
        get => field != WrapMode.Default ? field : Clip?.Wrap ?? WrapMode.Once;
        set;
    }

    /// <summary>Seconds since the clip's start; it counts on through repeats.</summary>
    public float Time
    {
        get => (float)time;
        set => (time, justPlaced, IsSpent) = (value, true, false);
    }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 1;
        set => Time = value * Length;
    }

    internal float Weight { get; set; }

    /// <summary>It has been played to its end, or left for another clip, and not been placed since.</summary>
    internal bool IsSpent { get; set; }
    internal bool Repeats => Length > 0 && Wrap is (WrapMode.Loop or WrapMode.PingPong);

    internal float ClipTime =>
        !Repeats ? Num.Clamp(Time, 0, Length)
        : Wrap == WrapMode.Loop ? Num.Repeat(Time, Length)
        : Num.PingPong(Time, Length);

    /// <summary>Moves on and lists the events passed. True when the clip is at its end, or has just begun again.</summary>
    internal bool Advance(float seconds, List<ClipEvent> passed)
    {
        var step = seconds * Speed;
        if (step == 0)
            return IsSpent;

        // Measured in the direction of play, so that backwards needs no rules of its own.
        var from = Ahead(time) + (justPlaced ? -Slack : Slack);
        time += step;
        var to = Ahead(time) + Slack;
        justPlaced = false;
        foreach (var clipEvent in CollectionsMarshal.AsSpan(Clip?.Events))
        {
            if (Passes(Ahead(clipEvent.Time), from, to))
                passed.Add(clipEvent);
        }
        IsSpent = !Repeats && to >= Length;
        return IsSpent || Passes(Length, from, to);

        double Ahead(double moment) => step > 0 ? moment : Length - moment;
    }

    /// <summary>Moves on while fading out, when its events and its end no longer count.</summary>
    internal void Coast(float seconds) => time += seconds * Speed;

    /// <summary>Leaves a spent clip exactly at its end, from where it can be played back.</summary>
    internal void Settle() => time = Speed < 0 ? 0 : Length;

    bool Passes(double moment, double from, double to)
    {
        var period = Wrap == WrapMode.PingPong ? 2 * Length : Length;
        if (Repeats)
            moment += period * Math.Max(0, Math.Floor((from - moment) / period) + 1);
        return from < moment && moment <= to;
    }
}
