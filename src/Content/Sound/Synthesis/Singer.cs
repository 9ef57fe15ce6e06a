using static Content.Sound.Synthesis.Dsp;

namespace Content.Sound.Synthesis;

/// <summary>One breath of a voice.</summary>
/// <param name="Vowels">Glided through in turn: a, e, i, o, u, or m for a hum. A leading h breathes in front.</param>
/// <param name="Pitches">Glided through in turn.</param>
sealed record Syllable(string Vowels, float Seconds, params float[] Pitches);

/// <summary>A soft wordless voice: the harmonics of its pitch, weighted by the two resonances of a vowel.</summary>
static class Singer
{
    const int Harmonics = 12;
    const int Block = 64;

    /// <param name="size">1 is a girl's throat; larger is a grown-up's.</param>
    public static float[] Sing(Syllable syllable, float size = 1, int seed = 0)
    {
        var (seconds, vowels) = (syllable.Seconds, syllable.Vowels.TrimStart('h'));
        var breathEnd = vowels.Length < syllable.Vowels.Length ? MathF.Min(0.06f, seconds / 3) : 0;
        var (cords, noise, throat) = (new Oscillator(), Noise(seed), new Filter(1.5f));
        var (weights, hertz, mouth, frame) = (new float[Harmonics], 0f, Vector3.Zero, 0);
        return Sample(
            seconds,
            t =>
            {
                if (frame++ % Block == 0)
                {
                    var (index, blend) = Along(vowels.Length, t / seconds);
                    mouth =
                        Vector3.Lerp(Mouth(vowels[index]), Mouth(vowels[Math.Min(index + 1, vowels.Length - 1)]), blend)
                        / new Vector3(size, size, 1);
                    hertz = Hertz(
                        PitchAt(syllable.Pitches, t / seconds)
                            + Tones.Vibrato(t)
                            + 0.06f * Sine(9.3f * t + seed * 0.37f)
                    );
                    Weigh(weights, hertz, mouth);
                }
                var (turn, voiced) = (cords.Advance(hertz), 0f);
                for (var n = 0; n < Harmonics; n++)
                    voiced += weights[n] * Sine((n + 1) * turn);
                var onset = breathEnd == 0 ? 1 : Num.Smooth(breathEnd / 3, breathEnd, t);
                return onset * voiced + mouth.Z * (0.07f + 0.5f * (1 - onset)) * throat.BandPass(noise(), mouth.Y);
            },
            MathF.Min(0.025f, seconds / 5),
            seconds * 0.4f
        );
    }

    /// <summary>The two resonances, and how far the mouth is open.</summary>
    static Vector3 Mouth(char vowel) =>
        vowel switch
        {
            'a' => new(1000, 1550, 1),
            'e' => new(640, 2450, 0.9f),
            'i' => new(420, 3050, 0.7f),
            'o' => new(620, 1050, 0.9f),
            'u' => new(430, 950, 0.6f),
            _ => new(320, 1300, 0.12f),
        };

    // Held to one power, so that a harmonic which passes a resonance does not leap out.
    static void Weigh(float[] weights, float hertz, Vector3 mouth)
    {
        var power = 0f;
        for (var n = 1; n <= Harmonics; n++)
        {
            var at = n * hertz;
            var weight =
                (
                    0.4f / (n * n)
                    + Resonance(at, mouth.X, 170)
                    + mouth.Z * (0.8f * Resonance(at, mouth.Y, 220) + 0.2f * Resonance(at, 3500, 350))
                ) / MathF.Pow(n, 0.8f);
            power += weight * weight;
            weights[n - 1] = weight;
        }
        foreach (ref var weight in weights.AsSpan())
            weight *= (0.6f + 0.4f * mouth.Z) / MathF.Sqrt(power);
    }

    static float Resonance(float hertz, float centre, float width) => 1 / (1 + MathF.Pow((hertz - centre) / width, 2));

    static float PitchAt(float[] pitches, float progress)
    {
        var (index, blend) = Along(pitches.Length, progress);
        return float.Lerp(pitches[index], pitches[Math.Min(index + 1, pitches.Length - 1)], blend);
    }

    static (int Index, float Blend) Along(int count, float progress)
    {
        var place = progress * (count - 1);
        return ((int)place, Num.Smooth(0, 1, place % 1));
    }
}
