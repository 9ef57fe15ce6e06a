/*
 * Describes the short sounds of the interface and the contest as tables of recipes, and registers
 * them under the paths by which they are loaded. A recipe's action lays notes and noises on a tape
 * of the given length; Recipes.AddSounds wraps it in a clip and brings the tape to the recipe's
 * loudness, -16 where none is given. Levels inside a recipe therefore set the balance between its
 * layers, not how loud the whole ends up. Landing and DrumRoll are actions too long or too often
 * used to write in the table.
 */
using Content.Sound.Synthesis;
using Engine.Audio;
using Quillon.Scenes.Sound;
using static Content.Sound.Synthesis.Drums;
using static Content.Sound.Synthesis.Tones;

namespace Content.Sound;

/// <summary>The effects. All keep to the five notes C, D, E, G and A, so that any two sound well together.</summary>
static class Effects
{
    /// <summary>
    /// Must stay above the tables that use it: static fields are set in the order they are written,
    /// so a table placed earlier would store null in its recipes.
    /// </summary>
    static readonly Action<Tape> Pop = tape => tape.Add(0, Glide(72, 12, 0.07f)).Run(Woodblock, "C6", level: 0.4f);

    /// <summary>
    /// In showPopupAudio the marimba waits for the whoosh to begin: its notes fall at 0.04, 0.09
    /// and 0.14 seconds, and the rest of the 0.6 is left for them to ring.
    /// </summary>
    static readonly Recipe[] Interface =
    [
        new("general_button", 0.14f, Pop, -19),
        new(
            "showPopupAudio",
            0.6f,
            tape => tape.Add(0, Whoosh(0.22f, 500, 2500), 0.25f).Run(Marimba, "G4 C5 G5", 0.05f, 0.04f).Room(0.15f),
            -18
        ),
    ];

    /// <summary>
    /// The names are endings, which Register puts after "button_click_". Times within a recipe are
    /// tied to each other: in "04" three brass notes 0.08 apart start at 0, 0.08 and 0.16, so the
    /// chord at 0.24 falls where a fourth would. In "10" eight notes of 0.05 fill the 0.4 seconds
    /// exactly, so that the loop goes round without a pause; change the gap, the count or the
    /// length together.
    /// </summary>
    static readonly Recipe[] Buttons =
    [
        // A tap.
        new("01", 0.14f, Pop, -19),
        // A tab.
        new("02", 0.25f, tape => tape.Run(Woodblock, "G5 D6", 0.05f), -19),
        // A skill or a mark lands.
        new("03", 0.9f, tape => tape.Run(Bell, "G5 C6+E6", 0.07f).Room(0.2f)),
        // A star lands.
        new(
            "04",
            1.8f,
            tape =>
                tape.Add(0, Thump(260, 130, 0.25f), 0.6f)
                    .Run(Brass, "G4 C5 E5", 0.08f, hold: 0.08f, level: 0.5f)
                    .Run(Brass, "C5+E5+G5", at: 0.24f, hold: 0.55f, level: 0.35f)
                    .Run(Bell, "C6 E6 G6 C7 G6 C7", 0.07f, 0.24f, 0.3f)
                    .Room(0.3f),
            -14
        ),
        // A coin drops and bounces.
        new(
            "05",
            0.5f,
            tape =>
                tape.Run(Marimba, "E6")
                    .Run(Marimba, "E6", at: 0.12f, level: 0.45f)
                    .Run(Marimba, "G6", at: 0.2f, level: 0.2f),
            -19
        ),
        // A coin flies.
        new(
            "06",
            0.6f,
            tape => tape.Add(0, Whoosh(0.5f, 700, 4000), 0.5f).Add(0, Glide(72, 19, 0.45f), 0.35f).Room(0.15f),
            -19
        ),
        // A coin is counted.
        new("07", 0.7f, tape => tape.Run(Bell, "G6", level: 0.5f).Run(Bell, "C7", at: 0.065f).Room(0.12f), -19),
        // Going back.
        new("08", 0.4f, tape => tape.Run(Marimba, "G5 C5", 0.07f), -18),
        // Something is put down.
        new("09", 0.2f, tape => tape.Add(0, Glide(76, -12, 0.12f)), -18),
        // A counter runs; it loops.
        new("10", 0.4f, tape => tape.Run(Woodblock, "C6 E6 G6 E6 C6 E6 G6 E6", 0.05f), -22, Loops: true),
        // Not yet.
        new("11", 0.5f, tape => tape.Run(Marimba, "E4 C4", 0.12f), -18),
        // A card slides.
        new("12", 0.35f, tape => tape.Add(0, Whoosh(0.28f, 2500, 700, 0.3f)), -19),
        // A switch.
        new("13", 0.16f, tape => tape.Run(Woodblock, "A5 E6", 0.03f), -19),
        // Bubbles.
        new(
            "14",
            0.35f,
            tape => tape.Add(0, Glide(69, 10, 0.07f)).Add(0.08f, Glide(74, 10, 0.07f)).Add(0.15f, Glide(79, 10, 0.07f)),
            -18
        ),
        // An item is worn.
        new(
            "15",
            1.2f,
            tape => tape.Run(Bell, "C6 D6 E6 G6 A6 C7", 0.04f).Add(0, Cymbal(0.15f, 9000, 0.1f), 0.3f).Room(0.3f),
            -17
        ),
        // Done, or a window opens.
        new(
            "16",
            0.9f,
            tape => tape.Run(Marimba, "C5 E5 G5+C6", 0.08f).Run(Bell, "C6", at: 0.16f, level: 0.4f).Room(0.2f)
        ),
        // A choice is made.
        new("17", 0.8f, tape => tape.Run(SteelDrum, "E5 A5", 0.09f).Room(0.2f)),
        // A harp, downwards.
        new("18", 0.9f, tape => tape.Run(Pluck, "C6 A5 G5 E5 D5 C5", 0.05f).Room(0.25f), -18),
        // A camera's shutter, and its flash.
        new(
            "19",
            0.8f,
            tape =>
                tape.Add(0, Cymbal(0.012f, 3500), 2)
                    .Add(0.07f, Cymbal(0.02f, 2600), 2)
                    .Run(Bell, "E6+A6", at: 0.1f, level: 0.15f)
                    .Room(0.15f),
            -19
        ),
        // A banner or a number is stamped down.
        new(
            "20",
            0.7f,
            tape => tape.Add(0, Thump(300, 130, 0.2f), 0.7f).Run(Keys, "C5+G5", hold: 0.25f, level: 0.5f).Room(0.2f)
        ),
        // Go!
        new("21", 1, tape => tape.Run(Keys, "C5+G5+C6+E6", hold: 0.55f).Add(0, Cymbal(0.15f), 0.6f).Room(0.25f), -15),
    ];

    /// <summary>
    /// In contest_cards_in the left and right whooshes end together at 0.4, just after the kick and
    /// brass at 0.36. Cheers scatter over less than their clip, such as 2.2 of 3.2 seconds, so that
    /// late voices can finish. The 8 of cheer_loop is written twice and must agree, or the murmur
    /// would not fill its loop. Bigger jumps land on lower pitches and last longer.
    /// </summary>
    static readonly Recipe[] Contest =
    [
        new(
            "contest_cards_in",
            1.2f,
            tape =>
                tape.Add(0, Whoosh(0.4f, 400, 3000, 0.8f), 0.6f, -0.6f)
                    .Add(0.04f, Whoosh(0.36f, 600, 3600, 0.8f), 0.6f, 0.6f)
                    .Add(0.36f, Kick())
                    .Run(Brass, "A3+E4+A4", at: 0.36f, hold: 0.3f, level: 0.4f)
                    .Room(0.3f),
            -15
        ),
        new("machinery", 0.09f, tape => tape.Run(Woodblock, "G5").Add(0, Cymbal(0.005f, 4000), 0.5f), -20),
        new("score_sequence", 3.4f, DrumRoll),
        new("contest_17_small_jump", 0.3f, tape => Landing(tape, 67, 0.15f), -20),
        new("contest_16_medium_jump", 0.45f, tape => Landing(tape, 62, 0.25f), -18),
        new("contest_15_big_jump", 0.7f, tape => Landing(tape, 55, 0.4f)),
        new("contest_miss", 0.6f, tape => tape.Add(0, Glide(72, -12, 0.5f, 0.5f)), -18),
        new("contest_cheering", 3.2f, tape => Crowd.Cheer(tape, 1, voices: 16, claps: 110, over: 2.2f), -17),
        new("big_cheer", 4.5f, tape => Crowd.Cheer(tape, 2, voices: 30, claps: 220, over: 3.4f), -15),
        new("contest_08_applauded", 3, tape => Crowd.Cheer(tape, 3, voices: 3, claps: 240, over: 2.3f), -18),
        new("cheer_loop", 8, tape => Crowd.Murmur(tape, 8), -27, Loops: true),
        new("woooo", 1.8f, tape => Crowd.Chant(tape, [(0, new("uou", 1.2f, 64, 72, 71, 67))]), -17),
        new(
            "alright",
            1.5f,
            tape => Crowd.Chant(tape, [(0, new("ao", 0.22f, 64, 65)), (0.24f, new("oaai", 0.6f, 67, 72, 69))]),
            -17
        ),
    ];

    [Asset("SoundMapping")]
    static SoundMapping Mapping() => new();

    /// <summary>
    /// These share a folder with the contest's sounds, so a name must not occur in both tables.
    /// </summary>
    static readonly Recipe[] Nails =
    [
        // Polish goes on.
        new(
            "nail_01",
            0.6f,
            tape => tape.Add(0, Whoosh(0.2f, 1200, 3500), 0.2f).Run(Marimba, "E5 A5", 0.06f).Room(0.15f),
            -18
        ),
        // A gem is set.
        new("nail_02", 0.9f, tape => tape.Run(Bell, "A5 D6 G6", 0.05f).Room(0.2f), -18),
    ];

    [Asset("Framework/QLMasterMixer")]
    static AudioMixer Mixer() => new("QLMasterMixer", new AudioGroup("Main"), new AudioGroup("Music"));

    /// <summary>
    /// Folder and name are joined as they stand, so the slash or underscore that ends a prefix is
    /// part of the path. Nothing is recorded here: the catalog receives functions that make the
    /// clips.
    /// </summary>
    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddSounds(SoundMapping.Folder, Interface);
        catalog.AddSounds(SoundMapping.Folder + "sound_effect/button_click_", Buttons);
        catalog.AddSounds(SoundMapping.Folder + "sound_effect/", Contest);
        catalog.AddSounds(SoundMapping.Folder + "sound_effect/", Nails);
    }

    /// <summary>
    /// A thump with a quieter glide 0.02 seconds behind it. Both last the given time, so the clip
    /// must be longer: the small jump ends at 0.17 of its 0.3 seconds, which leaves room for the
    /// echo of the hall.
    /// </summary>
    static void Landing(Tape tape, float pitch, float seconds) =>
        tape.Add(0, Thump(190, 70, seconds)).Add(0.02f, Glide(pitch, 7, seconds, 0.6f), 0.35f).Room(0.12f);

    static void DrumRoll(Tape tape)
    {
        // One snare is made and laid down again for each stroke, about forty times.
        var snare = Snare();
        // Strokes swell from 0.15 to nearly 0.55 over two seconds. The sine's argument moves on by
        // 0.5 a stroke, and its factor keeps the pan within 0.3 of the middle.
        for (var time = 0f; time < 2; time += 0.05f)
            tape.Add(time, snare, 0.15f + 0.2f * time, 0.3f * Dsp.Sine(10 * time + 0.25f));
        // Eight notes 0.25 apart start between 0 and 1.75, so the chord and cymbal at 2 come in as
        // the next step. Room stays last, to cover the roll as well.
        tape.Run(Marimba, "C4 D4 E4 G4 A4 C5 D5 E5", 0.25f, level: 0.3f)
            .Run(Brass, "C4+G4+C5+E5", at: 2, hold: 0.5f, level: 0.22f)
            .Add(2, Cymbal(0.3f, 6000), 0.5f)
            .Room(0.25f);
    }
}
