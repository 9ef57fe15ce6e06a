/*
 * Builds percussion as mono sample arrays from falling sines and filtered noise. Each sound makes
 * its own oscillators, filters and noise, and hands Sample a function that captures them. Sample
 * calls it once a frame in time order, which the running phases and filter memories rely on. Noise
 * is seeded, so equal arguments give equal samples.
 */
using static Content.Sound.Synthesis.Dsp;

namespace Content.Sound.Synthesis;

/// <summary>Sounds without a tune.</summary>
static class Drums
{
    public static float[] Kick() => Thump(170, 50, 0.3f);

    /// <summary>A sine that drops from one frequency to another.</summary>
    public static float[] Thump(float from, float to, float seconds)
    {
        var skin = new Oscillator();
        // The decay sits inside the tanh, so the start is squashed and the tail rings pure. Kick
        // falls from 170 Hz to about 94 Hz in its first 0.03 s.
        return Sample(
            seconds,
            t => MathF.Tanh(1.6f * skin.Sine(to + (from - to) * Decay(t, seconds / 10)) * Decay(t, seconds / 3.2f)),
            release: seconds / 3
        );
    }

    public static float[] Snare()
    {
        var (noise, wires, skin) = (Noise(1), new Filter(0.5f), new Oscillator());
        return Sample(
            0.25f,
            t =>
                1.3f * wires.BandPass(noise(), 3200) * Decay(t, 0.06f)
                + 0.6f * skin.Sine(185 + 70 * Decay(t, 0.01f)) * Decay(t, 0.04f)
        );
    }

    /// <summary>Three hands that are not quite together.</summary>
    public static float[] Clap(int seed = 2, float hertz = 1400)
    {
        var (noise, hands) = (Noise(seed), new Filter(1.1f));
        // The remainder restarts a short decay at 0 and 0.011 s; the third hand, at 0.022 s, rings
        // longer.
        return Sample(
            0.22f,
            t =>
                2.6f
                * hands.BandPass(noise(), hertz)
                * (t < 0.022f ? Decay(t % 0.011f, 0.004f) : Decay(t - 0.022f, 0.04f)),
            attack: 0.0005f
        );
    }

    public static float[] Cymbal(float ring, float hertz = 8500, float attack = 0.001f)
    {
        // A filter remembers its last samples, so the two stages cannot share one.
        var (noise, low, high) = (Noise(3), new Filter(), new Filter());
        return Sample(
            5 * ring,
            t => high.LowPass(low.HighPass(noise(), hertz * 0.8f), hertz * 1.3f) * Decay(t, ring),
            attack,
            ring
        );
    }

    /// <summary>Air that swells and fades while it moves from one frequency to another.</summary>
    /// <param name="peak">Where it is loudest, from 0 to 1.</param>
    public static float[] Whoosh(float seconds, float from, float to, float peak = 0.5f)
    {
        var (noise, air) = (Noise(4), new Filter(2));
        // Equal times cover equal ratios: 400 to 1600 Hz passes 800 halfway. Both ends must be
        // above zero. The two fades meet at the peak.
        return Sample(
            seconds,
            t => 2 * air.BandPass(noise(), from * MathF.Pow(to / from, t / seconds)),
            seconds * peak,
            seconds * (1 - peak)
        );
    }
}
