using System.Runtime.InteropServices;

namespace Content.Sound.Synthesis;

/// <summary>A stereo recording that sounds are laid onto. On a loop, what runs past the end comes round to the start.</summary>
/// <param name="stereo">Interleaved left and right.</param>
sealed class Tape(Memory<float> stereo, bool loops = false)
{
    const float Ceiling = 0.85f;

    /// <summary>Lengths that share no factor, so that the room has no ring of its own.</summary>
    static readonly int[] RoomDelays = [1201, 1453, 1693, 1951, 2213, 2477, 2741, 3001];

    Span<Vector2> Frames => MemoryMarshal.Cast<float, Vector2>(stereo.Span);

    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="swell">A further level that follows the tape's time.</param>
    public Tape Add(float at, float[] sound, float level = 1, float pan = 0, Func<float, float>? swell = null)
    {
        var sides = level * Sides(pan);
        var start = Dsp.Frames(at);
        var track = Frames;
        for (var i = 0; i < sound.Length && (loops || start + i < track.Length); i++)
        {
            var frame = (start + i) % track.Length;
            track[frame] += sides * (sound[i] * (swell?.Invoke(frame / (float)Dsp.Rate) ?? 1));
        }
        return this;
    }

    /// <summary>Adds three repeats that bounce from side to side.</summary>
    public Tape Echo(float seconds, float level)
    {
        var (delay, left, right) = (Dsp.Frames(seconds), level * Sides(-0.9f), level * Sides(0.9f));
        var (past, soften, tick) = (new float[4 * delay], new Filter(), 0);
        return Through(dry =>
        {
            past[++tick % past.Length] = soften.LowPass(Mono(dry), 3500);
            return dry + left * (Repeat(1) + Repeat(3) / 4) + right * Repeat(2) / 2;
        });

        float Repeat(int number) => past[(tick + past.Length - number * delay) % past.Length];
    }

    /// <summary>Adds a room: eight delays that feed each other, and lose their highs as they do.</summary>
    public Tape Room(float level, float seconds = 1.2f)
    {
        var lines = Array.ConvertAll(RoomDelays, length => new float[length]);
        var keeps = Array.ConvertAll(RoomDelays, length => Dsp.Gain(-60 * length / (seconds * Dsp.Rate)));
        var (outs, heads, lowCut) = (new float[lines.Length], new int[lines.Length], new Filter());
        return Through(dry =>
        {
            // The faint offset keeps a dying tail from the tiny numbers that processors are slow at.
            var (input, sum) = (lowCut.HighPass(Mono(dry) + 1e-12f, 250) + 1e-12f, 0f);
            for (var i = 0; i < lines.Length; i++)
                sum += outs[i] += 0.55f * (lines[i][heads[i]] * keeps[i] - outs[i]);
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][heads[i]] = (i % 3 == 0 ? -input : input) + outs[(i + 3) % outs.Length] - sum / 4;
                if (++heads[i] == lines[i].Length)
                    heads[i] = 0;
            }
            var wet = new Vector2(outs[0] - outs[2] + outs[4] - outs[6], outs[1] - outs[3] + outs[5] - outs[7]);
            return dry + wet * (level / 2);
        });
    }

    /// <summary>Takes out any offset, sets the loudness, rounds off peaks, and fades the end of what does not loop.</summary>
    public void Master(float decibels)
    {
        var (left, right) = (new Filter(), new Filter());
        var samples = stereo.Span;
        Through(frame => new(left.HighPass(frame.X, 30), right.HighPass(frame.Y, 30)));
        var gain = Dsp.Gain(decibels - (loops ? Loudness.Overall(samples) : Loudness.Loudest(samples)));
        for (var i = 0; i < samples.Length; i++)
            samples[i] =
                Ceiling
                * MathF.Tanh(samples[i] * gain / Ceiling)
                * (loops ? 1 : Num.Smooth(samples.Length - 1, samples.Length * 0.85f, i));
    }

    static Vector2 Sides(float pan) => new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));

    static float Mono(Vector2 frame) => (frame.X + frame.Y) / 2;

    // In place, since a track's tape is 20 MB. A loop's end is played to the effect first, so that filters and tails
    // enter its start as they will when it comes round.
    Tape Through(Func<Vector2, Vector2> effect)
    {
        foreach (var frame in Frames[^(loops ? Math.Min(Frames.Length, 3 * Dsp.Rate) : 0)..])
            effect(frame);
        foreach (ref var frame in Frames)
            frame = effect(frame);
        return this;
    }
}
