/*
 * Lays crowd noises on a tape that the caller provides. Cheer and Murmur put down a bed of rushing
 * noise and leave the voices and claps to Scatter, giving it a function that picks the moments;
 * Chant places its voices itself. Random numbers start from fixed seeds, so a sound comes out
 * alike on each making, and adding or moving a draw changes what follows it. The room effect comes
 * last, to take in all that was laid.
 */
using Content.Sound.Synthesis;

namespace Content.Sound;

/// <summary>An audience: many small voices and hands, scattered over a hall.</summary>
static class Crowd
{
    static readonly string[] Calls = ["iei", "uu", "hei", "uou", "iaa", "ea"];

    /// <summary>Bursts out at once and thins away.</summary>
    public static void Cheer(Tape tape, int seed, int voices, int claps, float over)
    {
        var random = new Random(seed);
        // The noise grows with the root of the voices: 16 give 0.2, 30 about 0.27.
        tape.Add(0, Drums.Whoosh(over + 0.6f, 1300, 900, 0.15f), 0.05f * MathF.Sqrt(voices));
        // The power crowds the moments towards the start: a draw of 0.5 gives 0.33 of the span.
        Scatter(tape, random, voices, claps, () => over * MathF.Pow(random.NextSingle(), 1.6f));
    }

    /// <summary>Goes on evenly, for a tape that loops.</summary>
    public static void Murmur(Tape tape, float seconds)
    {
        var random = new Random(4);
        // Two-second rushes start a second apart and overlap; the last passes the end, hence the
        // looping tape.
        for (var time = 0; time < seconds; time++)
            tape.Add(time, Drums.Whoosh(2, 900, 1200), 0.25f);
        Scatter(tape, random, 44, 300, () => seconds * random.NextSingle());
    }

    /// <summary>All call the same, nearly together.</summary>
    public static void Chant(Tape tape, (float At, Syllable Syllable)[] call)
    {
        var random = new Random(5);
        for (var voice = 0; voice < 12; voice++)
        {
            // Drawn once a voice, outside the inner loop, so that a singer keeps one delay, pitch
            // and place throughout. Voices 0, 4 and 8 sing seven semitones lower.
            var (late, shift, pan) = (
                random.Between(0, 0.06f),
                random.Between(-1.2f, 1.2f) - (voice % 4 == 0 ? 7 : 0),
                random.Between(-0.8f, 0.8f)
            );
            foreach (var (at, syllable) in call)
                tape.Add(
                    at + late,
                    Singer.Sing(
                        syllable with
                        {
                            Pitches = [.. syllable.Pitches.Select(pitch => pitch + shift)],
                        },
                        1.05f,
                        voice
                    ),
                    1,
                    pan
                );
        }
        tape.Room(0.5f, 1.5f);
    }

    static void Scatter(Tape tape, Random random, int voices, int claps, Func<float> when)
    {
        for (var voice = 0; voice < voices; voice++)
        {
            var pitch = random.Between(62, 75);
            var call = new Syllable(
                Calls[voice % Calls.Length],
                random.Between(0.6f, 1.3f),
                pitch - 4,
                pitch + 1,
                pitch,
                pitch - 3
            );
            tape.Add(
                when(),
                Singer.Sing(call, random.Between(1, 1.2f), voice),
                random.Between(0.08f, 0.2f),
                random.Between(-0.9f, 0.9f)
            );
        }
        // Ten claps are made once and dealt out in turn, which spares making hundreds.
        var hands = Enumerable.Range(0, 10).Select(hand => Drums.Clap(hand, 900 + 140 * hand)).ToArray();
        for (var clap = 0; clap < claps; clap++)
            tape.Add(when(), hands[clap % hands.Length], random.Between(0.04f, 0.17f), random.Between(-0.9f, 0.9f));
        tape.Room(0.7f, 1.6f);
    }

    static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());
}
