using Content.Sound;
using Quillon.Scenes.Sound;
using static Content.Sound.Synthesis.Drums;
using static Content.Sound.Synthesis.Tones;

namespace Content.Activities.HairSalon;

/// <summary>
/// The salon's effects, soft and in the effects' five notes; the scissors and the dryer loop. The brush's swish is the
/// spa's cleanser, which the spa makes.
/// </summary>
static class SalonSounds
{
    static readonly Recipe[] All =
    [
        // Two snips of the blades, a little ring of steel after each.
        new(
            "hair_scissors1",
            0.36f,
            tape =>
                tape.Add(0.02f, Clap(5, 3200), 0.35f)
                    .Run(Bell, "A6", at: 0.03f, level: 0.08f, hold: 0.05f)
                    .Add(0.19f, Clap(7, 3600), 0.3f)
                    .Run(Bell, "G6", at: 0.2f, level: 0.07f, hold: 0.05f),
            -20,
            Loops: true
        ),
        // Warm air, evenly, with a soft hum under it.
        new(
            "hair_03_dryer",
            1.2f,
            tape =>
                tape.Add(0, Whoosh(1.2f, 900, 1100, 0.5f), 0.5f, swell: _ => 1)
                    .Run(Pad, "C3+G3", hold: 1.2f, level: 0.12f),
            -17,
            Loops: true
        ),
        // A squeeze of the bottle and bubbles.
        new(
            "hair_01_shampoo",
            0.7f,
            tape =>
                tape.Add(0, Glide(60, 9, 0.25f), 0.3f)
                    .Run(Marimba, "E6 G6 C7", 0.07f, 0.2f, 0.25f)
                    .Add(0, Whoosh(0.3f, 600, 1800), 0.25f)
                    .Room(0.15f),
            -19
        ),
    ];

    [AssetTable]
    static void Register(AssetCatalog catalog) => catalog.AddSounds(SoundMapping.Folder + "sound_effect/", All);
}
