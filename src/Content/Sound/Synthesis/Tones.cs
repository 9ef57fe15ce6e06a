/*
 * Turns a MIDI pitch and a note length into mono samples. Struck sums decaying sines, Saws filters
 * three detuned saws, and the other sounds shape a wave of their own; all of them finish in
 * Sample, which runs the wave function frame by frame and fades the ends. A steady sine can take
 * its phase straight from the time, but a pitch that moves needs an Oscillator, advanced once a
 * frame. Oscillators and filters are made anew for each note, so notes share no state.
 */
using static Content.Sound.Synthesis.Dsp;

namespace Content.Sound.Synthesis;

/// <summary>Plays one note; the sound may ring on after it.</summary>
delegate float[] Timbre(float pitch, float seconds);

/// <summary>Sounds with a tune.</summary>
static class Tones
{
    /// <summary>
    /// The struck sounds ignore the note's length and ring for a fixed time, here 0.7 s. Each
    /// partial is a multiple of the pitch, a level and a decay time; the high ones die first, which
    /// leaves a plain sine after the knock.
    /// </summary>
    public static float[] Marimba(float pitch, float seconds) =>
        Struck(pitch, 0.7f, [(1, 1, 0.2f), (4, 0.3f, 0.04f), (9.2f, 0.06f, 0.015f)]);

    public static float[] Bell(float pitch, float seconds) =>
        Struck(pitch, 1.3f, [(1, 1, 0.33f), (2, 0.22f, 0.2f), (3, 0.1f, 0.1f), (5.4f, 0.05f, 0.04f)]);

    /// <summary>
    /// Ratios just off whole numbers let the partials drift against the fundamental, so the tone
    /// shimmers: at 440 Hz, 2.004 slips by 1.76 cycles a second.
    /// </summary>
    public static float[] SteelDrum(float pitch, float seconds) =>
        Struck(pitch, 0.8f, [(1, 0.8f, 0.22f), (2.004f, 0.55f, 0.17f), (3.01f, 0.25f, 0.09f), (4.03f, 0.12f, 0.05f)]);

    public static float[] Woodblock(float pitch, float seconds) =>
        Struck(pitch, 0.12f, [(1, 1, 0.022f), (2.6f, 0.3f, 0.008f)]);

    /// <summary>An electric piano: a sine bent by its own twin, less and less as it dies away.</summary>
    public static float[] Keys(float pitch, float seconds)
    {
        var hertz = Hertz(pitch);
        // The bend is counted in turns and falls from 0.3 to 0.06, so the tone starts bright and
        // mellows. The added 0.1 s equals the release, so the fade begins just as the note ends.
        return Sample(
            seconds + 0.1f,
            t => Sine(hertz * t + (0.06f + 0.24f * Decay(t, 0.18f)) * Sine(hertz * t)) * Decay(t, 0.8f),
            release: 0.1f
        );
    }

    public static float[] Organ(float pitch, float seconds)
    {
        var hertz = Hertz(pitch);
        // The third harmonic dies within a few tenths of a second and gives the note its bite. The
        // fade starts 0.01 s before the note's end.
        return Sample(
            seconds + 0.03f,
            t =>
                (0.7f * Sine(hertz * t) + 0.35f * Sine(2 * hertz * t) + 0.45f * Sine(3 * hertz * t) * Decay(t, 0.09f))
                * Decay(t, 0.7f),
            release: 0.04f
        );
    }

    public static float[] Whistle(float pitch, float seconds)
    {
        var pipe = new Oscillator();
        return Sample(
            seconds + 0.04f,
            t =>
            {
                // The pitch starts 0.7 of a semitone low and scoops up. The phase is advanced once
                // and shared, since a second call would raise the pitch. It wraps at 1, which
                // whole multiples of it do not notice.
                var turn = pipe.Advance(Hertz(pitch - 0.7f * Decay(t, 0.025f) + Vibrato(t)));
                return Sine(turn) + 0.14f * Sine(2 * turn) + 0.05f * Sine(3 * turn);
            },
            0.02f,
            0.07f
        );
    }

    /// <summary>The round square wave of an old arcade machine.</summary>
    public static float[] Chip(float pitch, float seconds)
    {
        var (wave, soften) = (new Oscillator(), new Filter());
        return Sample(
            seconds + 0.02f,
            t => 0.8f * soften.LowPass(wave.Pulse(Hertz(pitch + Vibrato(t))), 4200) * (0.6f + 0.4f * Decay(t, 0.08f)),
            release: 0.04f
        );
    }

    /// <summary>
    /// However long the note, the pluck stops at 0.5 s. Its cutoff falls from 4800 towards 600 Hz,
    /// so the brightness goes before the level does.
    /// </summary>
    public static float[] Pluck(float pitch, float seconds) =>
        Saws(
            pitch,
            MathF.Min(seconds + 0.15f, 0.5f),
            0.06f,
            t => 600 + 4200 * Decay(t, 0.05f),
            ring: 0.16f,
            release: 0.1f
        );

    /// <summary>
    /// Adds no tail, so a note is silent by the time the next one starts.
    /// </summary>
    public static float[] Guitar(float pitch, float seconds) =>
        Saws(pitch, seconds, 0.02f, t => 1300 + 2600 * Decay(t, 0.025f), ring: 0.09f, release: 0.03f);

    public static float[] Lead(float pitch, float seconds) =>
        Saws(
            pitch,
            seconds + 0.05f,
            0.13f,
            t => 3000 + 2200 * Decay(t, 0.12f),
            ring: 2,
            attack: 0.006f,
            release: 0.08f
        );

    /// <summary>
    /// The cutoff opens from 700 Hz to about 3700 in the first 0.04 s, then settles towards 2570,
    /// so the brightness swells in after the attack.
    /// </summary>
    public static float[] Brass(float pitch, float seconds) =>
        Saws(
            pitch,
            seconds + 0.03f,
            0.05f,
            t => 700 + 3400 * Num.Smooth(0, 0.04f, t) * (0.55f + 0.45f * Decay(t, 0.15f)),
            ring: 1.5f,
            attack: 0.012f,
            release: 0.06f
        );

    /// <summary>
    /// With a ring of 20 the level drops only about 5% in a second, so the slow attack and release
    /// shape the sound.
    /// </summary>
    public static float[] Pad(float pitch, float seconds) =>
        Saws(pitch, seconds + 0.25f, 0.11f, _ => 1900, ring: 20, attack: 0.08f, release: 0.3f);

    /// <summary>A sine with enough of a saw on top to be heard on small speakers.</summary>
    public static float[] Bass(float pitch, float seconds)
    {
        var (hertz, saw, filter) = (Hertz(pitch), new Oscillator(), new Filter(1.3f));
        // The saw is subtracted because it climbs from -1, which puts its fundamental opposite to
        // the sine's. Added, the two would partly cancel and the bass would thin out.
        return Sample(
            seconds,
            t =>
                (0.6f * Sine(hertz * t) - 0.7f * filter.LowPass(saw.Saw(hertz), 420 + 1300 * Decay(t, 0.06f)))
                * Decay(t, 0.9f),
            0.004f,
            0.03f
        );
    }

    /// <summary>A sine that slides by some semitones: a bubble, a boing or a slide whistle.</summary>
    public static float[] Glide(float pitch, float semitones, float seconds, float wobble = 0)
    {
        var wave = new Oscillator();
        // The square root makes the slide quick at first: half of the semitones are covered in a
        // quarter of the time. The wobble is in semitones too, 18 times a second.
        return Sample(
            seconds,
            t => wave.Sine(Hertz(pitch + semitones * MathF.Sqrt(t / seconds) + wobble * Sine(18 * t))),
            0.004f,
            seconds * 0.8f
        );
    }

    /// <summary>In semitones. It sets in late, as a singer's does.</summary>
    public static float Vibrato(float t) => 0.16f * Num.Smooth(0.12f, 0.35f, t) * Sine(5.6f * t);

    static float[] Struck(float pitch, float seconds, (float Ratio, float Level, float Ring)[] partials)
    {
        var hertz = Hertz(pitch);
        // A partial above half the sample rate would fold back as a false lower tone, so high ones
        // are dropped. At pitch 93, 1760 Hz, a ratio of 9.2 would give 16192 Hz and is left out.
        partials = Array.FindAll(partials, partial => partial.Ratio * hertz < 12000);
        return Sample(
            seconds,
            t =>
            {
                var sum = 0f;
                foreach (var (ratio, level, ring) in partials)
                    sum += level * Sine(ratio * hertz * t) * Decay(t, ring);
                return sum;
            },
            0.0015f,
            seconds / 3
        );
    }

    /// <summary>Three saws, a little out of tune with each other, through a moving filter.</summary>
    static float[] Saws(
        float pitch,
        float seconds,
        float detune,
        Func<float, float> cutoff,
        float ring,
        float attack = 0.002f,
        float release = 0.02f
    )
    {
        // The different starting phases keep the three jumps from landing together at the start of
        // the note.
        var (low, middle, high, filter) = (
            new Oscillator(0.31f),
            new Oscillator(),
            new Oscillator(0.83f),
            new Filter(0.9f)
        );
        // Detune is in semitones and becomes a ratio: 0.13 gives about 1.0075, so 440 Hz is
        // flanked by 436.7 and 443.3.
        var (hertz, spread) = (Hertz(pitch), MathF.Pow(2, detune / 12));
        return Sample(
            seconds,
            t =>
                filter.LowPass(
                    middle.Saw(hertz) + 0.5f * (low.Saw(hertz / spread) + high.Saw(hertz * spread)),
                    cutoff(t)
                ) * Decay(t, ring),
            attack,
            release
        );
    }
}
