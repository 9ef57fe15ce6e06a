/*
 * Builds the clinic's sounds from code: each effect is a recipe holding a name, a few numbers and
 * a function that lays notes and noises on a tape. Those functions do not run when the tables are
 * built, only when something calls them with a tape. The spoken lines come from the voice helper
 * as recipes of the same type, so one registration call hands both tables to the asset catalogue.
 */
using Content.Sound;
using Content.Sound.Synthesis;
using Quillon.Scenes.Sound;
using static Content.Sound.Synthesis.Drums;
using static Content.Sound.Synthesis.Tones;

namespace Content.Activities.Clinic;

/// <summary>The clinic's soft sounds, on the same five notes as the others, and her little voice lines.</summary>
static class ClinicSounds
{
    /// <summary>
    /// A looping recipe must fill its whole length, or a gap is heard at each repeat: the spray's
    /// whoosh lasts 1.2 of 1.2 and stays at 5200 from start to end, and the X-ray's pads hold 1 of
    /// 1. The three bone sounds share one pattern, a woodblock with a marimba 0.05 later, and
    /// differ only in their notes.
    /// </summary>
    static readonly Recipe[] Effects =
    [
        new(
            "girl_medicine",
            0.5f,
            tape => tape.Add(0, Glide(62, -6, 0.12f)).Add(0.2f, Glide(60, -7, 0.14f), 0.8f),
            -18
        ),
        new(
            "hospital_01_syringes",
            0.8f,
            tape => tape.Add(0, Whoosh(0.6f, 2600, 900, 0.3f), 0.4f).Run(Pluck, "G5 E5 C5", 0.16f, level: 0.5f),
            -19
        ),
        new("hospital_02_thermometer", 0.8f, tape => tape.Run(Bell, "A6 A6 A6", 0.18f, hold: 0.08f, level: 0.45f), -21),
        new("hospital_03_move", 0.5f, tape => tape.Add(0, Whoosh(0.4f, 700, 2600, 0.4f)), -19),
        new(
            "hospital_04_heart",
            0.6f,
            tape => tape.Add(0, Thump(110, 55, 0.16f)).Add(0.2f, Thump(95, 50, 0.2f), 0.7f),
            -15
        ),
        new("hospital_05_spray", 1.2f, tape => tape.Add(0, Whoosh(1.2f, 5200, 5200, 0.5f), 0.5f), -24, Loops: true),
        new(
            "hospital_06_xray",
            1,
            tape => tape.Run(Pad, "C4+G4", hold: 1, level: 0.5f).Run(Pad, "C5", hold: 1, level: 0.15f),
            -23,
            Loops: true
        ),
        new("hospital_07_alarm", 0.4f, tape => tape.Run(Bell, "A5 E6", 0.09f, hold: 0.06f, level: 0.55f), -20),
        new(
            "hospital_13_bone",
            0.4f,
            tape => tape.Run(Woodblock, "C6").Run(Marimba, "G6", at: 0.05f, level: 0.5f),
            -18
        ),
        new(
            "hospital_14_bone",
            0.4f,
            tape => tape.Run(Woodblock, "D6").Run(Marimba, "A6", at: 0.05f, level: 0.5f),
            -18
        ),
        new(
            "hospital_15_bone",
            0.4f,
            tape => tape.Run(Woodblock, "E6").Run(Marimba, "C7", at: 0.05f, level: 0.5f),
            -18
        ),
        new(
            "hospital_16_icebag",
            0.9f,
            tape =>
                tape.Run(Woodblock, "E7 G7 D7 A7 C7 G7", 0.06f, level: 0.25f)
                    .Run(Bell, "E6+A6", at: 0.1f, level: 0.3f)
                    .Room(0.3f),
            -21
        ),
    ];

    /// <summary>
    /// Each syllable gives its sound, its length and the pitches it moves through; the giggle is
    /// spread into the ice bag's list as further syllables after the shiver.
    /// </summary>
    static readonly Recipe[] Lines =
    [
        Voices.Say("player@clinic_injection", [new("m", 0.2f, 64, 62), new("hm", 0.35f, 67, 72)]),
        Voices.Say("player@clinic_icebag", [new("brr", 0.5f, 69, 68, 69, 67), .. Voices.Giggle("hi", 76, 2)]),
        Voices.Say("player@clinic_standby02", [new("mm", 0.3f, 67, 69), new("hmm", 0.5f, 72, 74, 72)]),
        Voices.Say("player@clinic_win", [new("ie", 0.25f, 72, 76), new("aai", 0.7f, 76, 79, 77, 72)], size: 1.1f),
    ];

    [AssetTable]
    static void Register(AssetCatalog catalog) => catalog.AddRoomSounds(Effects, Lines);
}
