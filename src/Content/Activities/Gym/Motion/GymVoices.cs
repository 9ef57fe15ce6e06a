/*
 * Builds her voice lines as synthesis recipes, not recorded files, and hands them to the asset
 * catalogue under the voice folder. The table is filled once, when the class is initialised, so it
 * is complete before Register passes it on.
 */
using Content.Sound;
using Content.Sound.Synthesis;
using Quillon.Scenes.Sound;

namespace Content.Activities.Gym.Motion;

/// <summary>Her breath in the gym: huffs and "hup"s on the beat, a "whoa" as she topples and a "yay" at the end.</summary>
static class GymVoices
{
    /// <summary>
    /// Each entry pairs a sound's name with its syllables in order, each with a length and one or
    /// more pitches. In the falls the first syllable ends lower than it starts, as 72, 76, 64 does.
    /// A spread giggle joins the same list, so word and laugh stay one sound.
    /// </summary>
    static readonly Recipe[] Lines =
    [
        Voices.Say("player@gym_jump_loop01", [new("hu", 0.16f, 72, 74)]),
        Voices.Say("player@gym_jump_loop02", [new("ho", 0.12f, 74), new("hu", 0.16f, 76, 74)]),
        Voices.Say("player@gym_jump_loop03", [new("hei", 0.22f, 76, 79)]),
        Voices.Say("player@gym_jump_fall", [new("ho", 0.2f, 67, 60), .. Voices.Giggle("he", 72, 2)]),
        Voices.Say("player@gym_ballance_loop", [new("mm", 0.3f, 67, 69), new("hm", 0.45f, 72, 71, 72)]),
        Voices.Say("player@gym_ballance_fall", [new("huoa", 0.55f, 72, 76, 64), new("hu", 0.14f, 60)]),
        Voices.Say("player@gym_ballance_01_loop01", [new("hm", 0.32f, 69, 72)]),
        Voices.Say("player@gym_ballance_01_loop02", [new("hu", 0.12f, 74), new("haa", 0.3f, 76, 79)]),
        Voices.Say("player@gym_ballance_01_fall", [new("huoa", 0.42f, 76, 79, 67), new("hu", 0.14f, 60)]),
        Voices.Say("player@gym_ballance_01_end", [new("ha", 0.16f, 72), new("aa", 0.5f, 79, 76)]),
        // She breathes it with every turn of her twirl, so it stays soft.
        Voices.Say("player@gym_rotate_loop", [new("hu", 0.12f, 76, 79)], size: 0.95f, loudness: -21),
        Voices.Say("player@gym_rotate_fall", [new("huoaoa", 0.75f, 76, 72, 74, 69, 71, 64)]),
        Voices.Say("player@gym_rotate_02_fall", [new("hoaa", 0.6f, 79, 74, 76, 67), .. Voices.Giggle("he", 74, 2)]),
        Voices.Say("player@gym_rotate_end", [new("iea", 0.45f, 76, 79, 81)]),
        Voices.Say("player@gym_rotate_01_end", [new("ha", 0.16f, 76), new("aai", 0.55f, 79, 84, 81)]),
        Voices.Say("player@gym_win", [new("ieei", 0.6f, 74, 79, 81, 79), .. Voices.Giggle("hi", 81, 3)]),
    ];

    /// <summary>
    /// The names are joined to this folder as they stand, "ballance" included, so respelling one
    /// changes the key it is found by.
    /// </summary>
    [AssetTable]
    static void Register(AssetCatalog catalog) => catalog.AddSounds(SoundMapping.Folder + "voice/", Lines);
}
