using Content.Sound;
using Content.Sound.Synthesis;
using Quillon.Scenes.Sound;
using static Content.Sound.Synthesis.Drums;
using static Content.Sound.Synthesis.Tones;

namespace Content.Activities.CoverShoot;

/// <summary>The studio's one sound of its own: the camera's shutter, a soft double click and a breath of the flash.</summary>
static class CoverSounds
{
    static readonly Recipe[] Effects =
    [
        new(
            "covershoot_shutter",
            0.5f,
            tape =>
                tape.Add(0, Cymbal(0.008f, 4200), 1.6f)
                    .Add(0, Thump(900, 500, 0.025f), 0.4f)
                    .Add(0.055f, Cymbal(0.014f, 3000), 1.4f)
                    .Add(0.055f, Thump(700, 380, 0.03f), 0.35f)
                    .Add(0.08f, Whoosh(0.25f, 3000, 6500, 0.2f), 0.12f)
                    .Run(Bell, "A6", at: 0.09f, level: 0.06f)
                    .Room(0.1f),
            -19
        ),
    ];

    [AssetTable]
    static void Register(AssetCatalog catalog) => catalog.AddRoomSounds(Effects, []);
}
