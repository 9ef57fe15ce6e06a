using Content.Sound;
using Content.Sound.Synthesis;
using Quillon.Scenes.Sound;
using static Content.Sound.Synthesis.Drums;
using static Content.Sound.Synthesis.Tones;

namespace Content.Activities.Spa;

/// <summary>The spa's sounds: soft, short, and on the same five notes as every other effect. Loops end where they begin. The steamer's breath is the clinic's spray.</summary>
static class SpaSounds
{
    static readonly Recipe[] Effects =
    [
        // Foam squished under the pump, with a bubble now and then.
        new("spa_01_cleanser", 1.2f, Squish, -22, Loops: true),
        // A pimple pops.
        new(
            "spa_03_acne",
            0.3f,
            tape => tape.Add(0, Glide(79, 12, 0.06f), 0.7f).Run(Woodblock, "E6", at: 0.03f, level: 0.3f),
            -20
        ),
        // A cotton bud dabs.
        new(
            "spa_04_cottonswabs",
            0.3f,
            tape => tape.Add(0, Thump(420, 260, 0.08f), 0.35f).Run(Marimba, "G5", level: 0.35f),
            -21
        ),
        // The strip is pressed on.
        new(
            "spa_05_nosepaste_up",
            0.6f,
            tape =>
                tape.Add(0, Whoosh(0.2f, 900, 2400), 0.25f)
                    .Add(0.16f, Thump(240, 140, 0.14f), 0.5f)
                    .Run(Marimba, "C5 E5", 0.07f, 0.18f, 0.5f),
            -19
        ),
        // The strip is peeled off.
        new(
            "spa_06_nosepaste_down",
            0.55f,
            tape =>
                tape.Add(0, Whoosh(0.32f, 3200, 900, 0.2f), 0.5f)
                    .Add(0.05f, Glide(79, -12, 0.25f), 0.25f)
                    .Run(Marimba, "G5 C6", 0.08f, 0.28f, 0.4f),
            -19
        ),
        // The roller rubs, and glints.
        new("spa_08_eyebags", 1, tape => Rub(tape, "E6 A6"), -22, Loops: true),
        // The concealer pats.
        new(
            "spa_09_concealer",
            1,
            tape =>
            {
                for (var i = 0; i < 4; i++)
                    tape.Add(i * 0.25f, Thump(520, 300, 0.06f), 0.35f);
                tape.Run(Bell, "G6", at: 0.1f, level: 0.08f).Run(Bell, "D7", at: 0.6f, level: 0.06f);
            },
            -21,
            Loops: true
        ),
        // The perfume's hiss.
        new(
            "spa_10_perfume",
            0.8f,
            tape => Air(tape, 0.8f, 3500, 7000, 0.5f).Run(Bell, "A6", at: 0.2f, level: 0.05f),
            -20,
            Loops: true
        ),
        // Running water from a shower head, made to loop while the water runs; the hair salon's shower plays it too.
        new("hair_02_water", 2, Water, -21, Loops: true),
        // A cucumber slice plops on.
        new(
            "spa_11_cucumber",
            0.35f,
            tape => tape.Add(0, Glide(64, 9, 0.09f), 0.8f).Run(Marimba, "A4", at: 0.05f, level: 0.35f),
            -19
        ),
    ];

    static readonly Recipe[] Lines =
    [
        Voices.Say("player@face_pain", [new("mm", 0.16f, 69, 70), new("nn", 0.3f, 66, 62)]),
        Voices.Say(
            "player@face_perfume",
            [new("hm", 0.22f, 64, 67), new("aah", 0.55f, 72, 76, 74), new("hi", 0.12f, 79), new("hi", 0.16f, 77)]
        ),
    ];

    [AssetTable]
    static void Register(AssetCatalog catalog) => catalog.AddRoomSounds(Effects, Lines);

    static void Squish(Tape tape)
    {
        for (var i = 0; i < 4; i++)
            tape.Add(i * 0.3f, Whoosh(0.26f, 260, 900, 0.35f), 0.5f, i % 2 == 0 ? -0.3f : 0.3f);
        tape.Add(0.2f, Glide(74, 7, 0.06f), 0.15f).Add(0.75f, Glide(79, 7, 0.05f), 0.12f);
    }

    /// <summary>A steady rush with a low body, and drops that plink here and there, on the effects' own notes.</summary>
    static void Water(Tape tape)
    {
        const float seconds = 2;
        tape.Add(0, Rush(seconds, overlap: 0.5f), 0.5f);
        (float At, float Pitch, float Pan)[] drops =
        [
            (0.13f, 86, -0.4f),
            (0.41f, 91, 0.3f),
            (0.62f, 88, 0.6f),
            (0.97f, 93, -0.2f),
            (1.18f, 86, 0.5f),
            (1.46f, 84, -0.6f),
            (1.79f, 88, 0.1f),
        ];
        foreach (var (at, pitch, pan) in drops)
            tape.Add(at, Glide(pitch, 5, 0.05f), 0.05f, pan);
    }

    /// <summary>
    /// Water falling: hiss, splash and a little body, each from noise of its own, its level ruffled quickly as water is
    /// when it breaks, but never swelling. It runs on past the loop's end by the overlap and fades out there as it fades
    /// in at the start, where a looping tape lays its end, so the two halves of the join keep the power steady.
    /// </summary>
    static float[] Rush(float seconds, float overlap)
    {
        var (hiss, splash, body, ruffle) = (Dsp.Noise(21), Dsp.Noise(22), Dsp.Noise(23), Dsp.Noise(24));
        var (high, middle, low, slow) = (new Filter(0.5f), new Filter(0.6f), new Filter(), new Filter());
        var samples = new float[Dsp.Frames(seconds + overlap)];
        var fade = Dsp.Frames(overlap);
        for (var i = 0; i < samples.Length; i++)
        {
            var flutter = 1 + Math.Clamp(20 * slow.LowPass(ruffle(), 24), -0.6f, 0.6f);
            var water =
                0.8f * high.BandPass(hiss(), 4200)
                + 0.7f * middle.BandPass(splash(), 1500)
                + 0.45f * low.BandPass(body(), 450);
            var join =
                i < fade ? MathF.Sin(MathF.PI / 2 * i / fade)
                : i >= samples.Length - fade ? MathF.Cos(MathF.PI / 2 * (i - samples.Length + fade) / fade)
                : 1;
            samples[i] = water * flutter * join;
        }
        return samples;
    }

    static void Rub(Tape tape, string glints)
    {
        tape.Add(0, Whoosh(0.5f, 500, 1300), 0.35f).Add(0.5f, Whoosh(0.5f, 1300, 500), 0.35f);
        tape.Run(Bell, glints, 0.5f, 0.2f, 0.06f);
    }

    /// <summary>Steady air: two swells that overlap, and on a loop come round into each other.</summary>
    static Tape Air(Tape tape, float seconds, float from, float to, float level)
    {
        var half = seconds / 2;
        return tape.Add(0, Whoosh(half * 1.3f, from, to), level).Add(half, Whoosh(half * 1.3f, to, from), level);
    }
}
