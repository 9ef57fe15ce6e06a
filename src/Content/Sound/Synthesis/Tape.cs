namespace Content.Sound.Synthesis;

/// <summary>A stereo recording that sounds are laid onto. On a loop, what runs past the end comes round to the start.</summary>
sealed class Tape(int frames, bool loops = false)
{
    const float Ceiling = 0.85f;

    /// <summary>Lengths that share no factor, so that the room has no ring of its own.</summary>
    static readonly int[] RoomDelays = [1201, 1453, 1693, 1951, 2213, 2477, 2741, 3001];

    /// <summary>Interleaved left and right.</summary>
    public float[] Samples { get; } = new float[2 * frames];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(float at, float[] sound, float level = 1, float pan = 0)
    {
        var (left, right) = (level * MathF.Sqrt(1 - pan), level * MathF.Sqrt(1 + pan));
        var start = Dsp.Frames(at);
        for (var i = 0; i < sound.Length && (loops || start + i < frames); i++)
        {
            var index = 2 * ((start + i) % frames);
            Samples[index] += left * sound[i];
            Samples[index + 1] += right * sound[i];
        }
        return this;
    }

    /// <summary>Mixes another tape in, at a level that follows the time.</summary>
    public Tape Add(Tape other, Func<float, float> level)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] += other.Samples[i] * level(i / 2 / (float)Dsp.Rate);
        return this;
    }

    /// <summary>Adds repeats that bounce from side to side.</summary>
    public Tape Echo(float seconds, float level)
    {
        var dry = new float[frames];
        var soften = new Filter();
        Play(frame => dry[frame] = soften.LowPass(Mono(frame), 3500));
        return Add(seconds, dry, level, -0.9f)
            .Add(2 * seconds, dry, level * 0.5f, 0.9f)
            .Add(3 * seconds, dry, level * 0.25f, -0.9f);
    }

    /// <summary>Adds a room: eight delays that feed each other, and lose their highs as they do.</summary>
    public Tape Room(float level, float seconds = 1.2f)
    {
        var lines = Array.ConvertAll(RoomDelays, length => new float[length]);
        var keeps = Array.ConvertAll(RoomDelays, length => Dsp.Gain(-60 * length / (seconds * Dsp.Rate)));
        var (outs, wet, lowCut, tick) = (new float[lines.Length], new float[Samples.Length], new Filter(), 0);
        Play(frame =>
        {
            // The faint offset keeps a dying tail from the tiny numbers that processors are slow at.
            var (input, sum) = (lowCut.HighPass(Mono(frame) + 1e-12f, 250) + 1e-12f, 0f);
            for (var i = 0; i < lines.Length; i++)
                sum += outs[i] += 0.55f * (lines[i][tick % lines[i].Length] * keeps[i] - outs[i]);
            for (var i = 0; i < lines.Length; i++)
                lines[i][tick % lines[i].Length] =
                    (i % 3 == 0 ? -input : input) + outs[(i + 3) % lines.Length] - sum / 4;
            wet[2 * frame] = outs[0] - outs[2] + outs[4] - outs[6];
            wet[2 * frame + 1] = outs[1] - outs[3] + outs[5] - outs[7];
            tick++;
        });
        for (var i = 0; i < wet.Length; i++)
            Samples[i] += wet[i] * level / 2;
        return this;
    }

    /// <summary>Takes out any offset, sets the loudness, rounds off peaks, and fades the end of what does not loop.</summary>
    public float[] Master(float decibels)
    {
        var (left, right, clean) = (new Filter(), new Filter(), new float[Samples.Length]);
        Play(frame =>
            (clean[2 * frame], clean[2 * frame + 1]) = (
                left.HighPass(Samples[2 * frame], 30),
                right.HighPass(Samples[2 * frame + 1], 30)
            )
        );
        var gain = Dsp.Gain(decibels - (loops ? Loudness.Overall(clean) : Loudness.Loudest(clean)));
        for (var i = 0; i < clean.Length; i++)
            clean[i] =
                Ceiling
                * MathF.Tanh(clean[i] * gain / Ceiling)
                * (loops ? 1 : Num.Smooth(clean.Length - 1, clean.Length * 0.85f, i));
        return clean;
    }

    float Mono(int frame) => (Samples[2 * frame] + Samples[2 * frame + 1]) / 2;

    // A loop's end is played first, so that filters and tails enter its start as they will when it comes round.
    void Play(Action<int> step)
    {
        for (var frame = loops ? Math.Max(0, frames - 3 * Dsp.Rate) : frames; frame < frames; frame++)
            step(frame);
        for (var frame = 0; frame < frames; frame++)
            step(frame);
    }
}
