using Engine.Audio;

namespace Content.Sound.Synthesis;

/// <summary>The small pieces that instruments are made of. Times are seconds, pitches are MIDI note numbers.</summary>
static class Dsp
{
    public const int Rate = AudioClip.SampleRate;

    const string Octave = "C D EF G A B";

    public static int Frames(float seconds) => Num.RoundToInt(seconds * Rate);

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Reads "C4", "F#5" or "Bb3".</summary>
    public static int Pitch(string note) => PitchClass(note, out var octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>Reads the letter and its sharp or flat, and hands back what follows them.</summary>
    public static int PitchClass(string name, out string rest)
    {
        var letter = Octave.IndexOf(name[0]);
        if (letter < 0)
            throw new FormatException($"\"{name}\" is not a note.");
        var shift = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(shift == 0 ? 1 : 2)..];
        return letter + shift;
    }

    /// <param name="turns">The phase in whole cycles.</param>
    public static float Sine(float turns) => MathF.Sin(MathF.Tau * turns);

    /// <summary>Falls from 1 to about a third in each <paramref name="time"/>.</summary>
    public static float Decay(float t, float time) => MathF.Exp(-t / time);

    /// <summary>Samples a function of time, with the ends faded so that nothing clicks.</summary>
    public static float[] Sample(float seconds, Func<float, float> wave, float attack = 0.002f, float release = 0.02f)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Rate;
            samples[i] = wave(t) * Num.Smooth(0, attack, t) * Num.Smooth(seconds, seconds - release, t);
        }
        return samples;
    }

    /// <summary>White noise that is the same in every run.</summary>
    public static Func<float> Noise(int seed)
    {
        var random = new Random(seed);
        return () => 2 * random.NextSingle() - 1;
    }
}
