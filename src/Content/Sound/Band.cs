/*
 * Maps the names used in scores to sounds and their places in the mix. Score looks up an
 * instrument by the name at the start of a line, and Music then groups the notes by Bus, calls
 * Play with a pitch and a length in seconds, multiplies Level by the note's strength and adds Pan
 * to its spread. Lowest matters to patterns, not to tunes, whose pitches are written out.
 */
using Content.Sound.Synthesis;

namespace Content.Sound;

/// <summary>Where an instrument goes in the mix.</summary>
enum Bus
{
    /// <summary>Dry, and in front.</summary>
    Rhythm,

    /// <summary>In the room, and dipping after each beat to make way for the kick drum.</summary>
    Chords,

    /// <summary>In the room, with an echo.</summary>
    Tune,
}

/// <param name="Lowest">The pitch from which it plays chords upwards.</param>
sealed record Instrument(Timbre Play, Bus Bus, float Level, float Pan = 0, int Lowest = 60);

/// <summary>The instruments that a score can name.</summary>
static class Band
{
    /// <summary>
    /// A name missing here makes Score.Notes throw when it reaches that line. Entries that discard
    /// pitch or length sound the same whatever the score gives. A hit plays Lowest itself, while a
    /// chord's notes are lifted into the octave above it: for the pad, a C becomes 55 + (0 - 55 +
    /// 120) % 12 = 60. Music calls Play once for equal notes and reuses the result.
    /// </summary>
    public static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["kick"] = new((_, _) => Drums.Kick(), Bus.Rhythm, 0.5f),
        ["snare"] = new((_, _) => Drums.Snare(), Bus.Rhythm, 0.42f),
        ["clap"] = new((_, _) => Drums.Clap(), Bus.Rhythm, 0.42f, 0.1f),
        ["snap"] = new((_, _) => Drums.Clap(7, 2300), Bus.Rhythm, 0.2f, -0.2f),
        ["hat"] = new((_, _) => Drums.Cymbal(0.018f), Bus.Rhythm, 0.24f, 0.3f),
        ["openhat"] = new((_, _) => Drums.Cymbal(0.07f), Bus.Rhythm, 0.2f, 0.3f),
        ["shaker"] = new((_, _) => Drums.Cymbal(0.025f, 6500, 0.018f), Bus.Rhythm, 0.22f, -0.4f),
        ["crash"] = new((_, _) => Drums.Cymbal(0.45f, 6000), Bus.Rhythm, 0.14f, -0.25f),
        ["conga"] = new(
            (pitch, _) => Drums.Thump(Dsp.Hertz(pitch + 4), Dsp.Hertz(pitch), 0.16f),
            Bus.Rhythm,
            0.15f,
            0.45f,
            52
        ),
        ["block"] = new(Tones.Woodblock, Bus.Rhythm, 0.16f, -0.45f, 74),
        ["riser"] = new((_, seconds) => Drums.Whoosh(seconds, 400, 6000, 0.92f), Bus.Tune, 0.07f),
        ["bass"] = new(Tones.Bass, Bus.Rhythm, 0.23f, Lowest: 34),
        ["pad"] = new(Tones.Pad, Bus.Chords, 0.075f, Lowest: 55),
        ["keys"] = new(Tones.Keys, Bus.Chords, 0.12f, -0.15f, 57),
        ["organ"] = new(Tones.Organ, Bus.Chords, 0.13f, 0.15f, 57),
        ["guitar"] = new(Tones.Guitar, Bus.Chords, 0.15f, 0.35f, 62),
        ["stab"] = new(Tones.Lead, Bus.Chords, 0.1f, Lowest: 59),
        ["pluck"] = new(Tones.Pluck, Bus.Tune, 0.13f, -0.35f, 60),
        ["bell"] = new(Tones.Bell, Bus.Tune, 0.1f, 0.35f, 74),
        ["marimba"] = new(Tones.Marimba, Bus.Tune, 0.3f),
        ["steeldrum"] = new(Tones.SteelDrum, Bus.Tune, 0.28f),
        ["whistle"] = new(Tones.Whistle, Bus.Tune, 0.15f),
        ["chip"] = new(Tones.Chip, Bus.Tune, 0.17f),
        ["lead"] = new(Tones.Lead, Bus.Tune, 0.2f),
        ["brass"] = new(Tones.Brass, Bus.Tune, 0.2f),
        ["ooh"] = new((pitch, seconds) => Singer.Sing(new("uo", seconds + 0.1f, pitch)), Bus.Tune, 0.16f, 0.1f),
        ["hey"] = new(
            (pitch, _) => Singer.Sing(new("hei", 0.22f, pitch, pitch + 1, pitch - 2)),
            Bus.Tune,
            0.09f,
            Lowest: 62
        ),
    };
}
