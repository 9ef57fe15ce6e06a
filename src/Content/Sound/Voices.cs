/*
 * Describes the character voices as a table of recipes and registers them as sounds. Say works out
 * a line's length at once, but leaves the singing to a function that the recipe carries and that
 * writes onto the tape it is given. That function lays the syllables down in order with Singer,
 * then adds a room over the whole line. Giggle builds runs of short syllables that entries can
 * splice in.
 */
using Content.Sound.Synthesis;
using Quillon.Scenes.Sound;

namespace Content.Sound;

/// <summary>What the characters say: hums, giggles and cheers, never words.</summary>
static class Voices
{
    /// <summary>
    /// Silence after each syllable, in seconds. Say uses it both for the length and for the
    /// placing, and the two must agree.
    /// </summary>
    const float Gap = 0.035f;

    /// <summary>
    /// Vowels and pitches each spread evenly over a syllable, so a repeated one is held: "maa"
    /// opens from m to a in the first half and stays there. The leading h takes no share of the
    /// glide. A size above 1 lowers the resonances, not the pitch.
    /// </summary>
    static readonly Recipe[] Lines =
    [
        Say("player@du_top", [new("uu", 0.18f, 67, 69), new("huu", 0.45f, 76, 77, 72)]),
        Say("player@du_bottom", [new("m", 0.16f, 67), new("hm", 0.34f, 69, 74, 72)]),
        Say("player@du_pose01", [new("a", 0.15f, 64, 65), new("haa", 0.45f, 69, 72, 67)], size: 1.1f),
        Say("player@face_hi", [new("haai", 0.5f, 72, 76, 72)]),
        Say(
            "player@face_sing",
            [
                new("ma", 0.2f, 67),
                new("ma", 0.2f, 69),
                new("ma", 0.2f, 72),
                new("ma", 0.2f, 69),
                new("maa", 0.7f, 74, 76, 76),
            ]
        ),
        Say("player@face_happylook", Giggle("hi", 77, 5)),
        Say("player@face_nod", [new("m", 0.15f, 65), new("hm", 0.22f, 69, 72)]),
        Say("player@face_no", [new("m", 0.16f, 70, 71), new("m", 0.26f, 66, 64)]),
        Say("player@face_look", [new("uoo", 0.6f, 67, 67, 74)]),
        Say("player@salon_mirror_01", [new("oo", 0.3f, 69, 72), new("hm", 0.45f, 74, 76, 72)]),
        Say("player@salon_standby_02", [new("m", 0.2f, 67, 69), new("mm", 0.3f, 72, 71), new("hm", 0.35f, 69, 72, 67)]),
        Say("player@salon_mirror_02", [new("m", 0.2f, 62, 64), new("hm", 0.4f, 67, 69, 64)], size: 1.1f),
        Say("player@salon_smile", [new("e", 0.1f, 72), .. Giggle("he", 76, 3)]),
        Say("player@salon_win", [new("wa", 0.2f, 72, 74), new("aai", 0.6f, 76, 79, 77, 74), .. Giggle("hi", 79, 2)]),
        Say("player@match_provocation1", [new("hei", 0.22f, 72, 74), new("hei", 0.3f, 74, 76, 72)]),
        Say(
            "player@match_provocation2",
            [
                new("ma", 0.17f, 72),
                new("ma", 0.17f, 69),
                new("ma", 0.12f, 74),
                new("ma", 0.25f, 72),
                new("maa", 0.32f, 69),
            ]
        ),
        Say("player@photo_crown", [new("ieei", 0.7f, 69, 77, 79, 76), .. Giggle("hi", 78, 3)]),
        Say("player@photo_crown2", [new("aou", 0.85f, 70, 71, 66, 62)]),
        Say("yesss", [new("ou", 0.22f, 53, 55), new("iea", 0.6f, 55, 62, 60, 55)], size: 1.22f),
    ];

    [AssetTable]
    static void Register(AssetCatalog catalog) => catalog.AddSounds(SoundMapping.Folder + "voice/", Lines);

    /// <summary>
    /// Each syllable falls two semitones and starts one below the last, and the final one is
    /// longer. From 77 with a count of 3: 77 to 75, 76 to 74, 75 to 73. A count of zero gives an
    /// empty array.
    /// </summary>
    internal static Syllable[] Giggle(string vowels, float pitch, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new Syllable(vowels, i == count - 1 ? 0.18f : 0.1f, pitch - i, pitch - i - 2)),
        ];

    /// <param name="loudness">For a line that comes again and again, lower than the others.</param>
    internal static Recipe Say(string name, Syllable[] syllables, float size = 1, float loudness = -17) =>
        new(
            name,
            syllables.Sum(syllable => syllable.Seconds + Gap) + 0.3f,
            tape =>
            {
                // The extra 0.3 s in the length leaves space for the room to die away: syllables
                // of 0.16 and 0.34 s make a line of 0.87 s.
                var at = 0f;
                foreach (var syllable in syllables)
                {
                    tape.Add(at, Singer.Sing(syllable, size));
                    at += syllable.Seconds + Gap;
                }
                // Comes after the last Add, because the room is worked into what is already on the
                // tape; a syllable added later would stay dry.
                tape.Room(0.1f, 0.6f);
            },
            loudness
        );
}
