using Content.Core;
using Engine.Particles;
using Engine.Rendering;
using Game.Activities.Clinic;

namespace Content.Activities.Clinic;

/// <summary>The clinic: the room and its chair, the trays of tools, the spots on her and the X-ray's light boxes.</summary>
static class ClinicScene
{
    const float FieldOfView = 30;

    /// <summary>
    /// Where the coins of a drop appear, eased from a squarer screen to a 16:9 one: they come to rest a coin apart, the
    /// first right of the chair's foot below the lower arrow and short of the tools' panel, where a squarer screen leaves
    /// room for only one (but see <see cref="Pocketed"/>), and the others in a row between Done's corner and the chair's
    /// foot, clear of her feet.
    /// </summary>
    static readonly Vector2[] CoinsSquare =
        [new(97.5f, 98.5f), new(-420.5f, -419.5f), new(-144.5f, -143.5f), new(-68.5f, -67.5f), new(7.5f, 8.5f)],
        CoinsWide =
        [new(177, 183), new(-588.5f, -587.5f), new(-308.5f, -307.5f), new(-228.5f, -227.5f), new(-148.5f, -147.5f)];

    /// <summary>How high they wait: low enough to keep clear of the lower arrow on a squarer screen.</summary>
    const float CoinsHeight = 54;

    /// <summary>
    /// Where a drop's coins appear while the last one's still wait, and how much higher: all of them above those between
    /// Done's corner and the chair's foot, four in a row and one above, for the lower arrow stands above the first; each
    /// row far enough above the one below that a coin there hops short of it.
    /// </summary>
    static readonly Vector2[] CoinsAgainSquare =
        [new(-420.5f, -419.5f), new(-344.5f, -343.5f), new(-68.5f, -67.5f), new(7.5f, 8.5f), new(-182.5f, -181.5f)],
        CoinsAgainWide =

        [
            new(-588.5f, -587.5f),
            new(-508.5f, -507.5f),
            new(-228.5f, -227.5f),
            new(-148.5f, -147.5f),
            new(-348.5f, -347.5f),
        ];

    static readonly float[] CoinsRiseAgain = [110, 110, 110, 110, 220];

    /// <summary>
    /// How square a screen must be for the first coin to wait as on a 4:3 one: there her knee and foot come so near the
    /// arrows' column that no way a coin wide leads up from below the lower arrow, and a coin waiting there would fly
    /// across the arrows.
    /// </summary>
    const float Pocketed = 0.7f;

    /// <summary>
    /// Where the first coin appears on such a screen, and how much higher than the others it waits: between the two
    /// arrows, over the lamp, from where it flies up between her hair and the upper arrow.
    /// </summary>
    static readonly Vector2 FirstCoinSquarest = new(164.5f, 165.5f);

    const float FirstCoinRiseSquarest = 414;

    /// <summary>Her feet's point, where she sits, in the room.</summary>
    public static Vector3 SeatOrigin => ClinicSceneManager.SeatPlace;

    [Scene("Clinic")]
    static SceneObject[] Build()
    {
        var manager = new ClinicSceneManager
        {
            m_IceBag = ClinicAssets.IceBag(),
            m_Pill = ClinicAssets.Pill(),
            m_Cup = ClinicAssets.Cup(),
        };
        var room = ClinicRoom.Build(out manager.chairObj);
        var marks = ClinicSpots.OnHer(out var points);
        var spots = ClinicSpots.Spots(points, out var xraySpots);
        var xray = XRayParts.Build(points, xraySpots);
        var hints = new ClinicHandTipView();
        spots.With(hints).Holding(Kit.GuideHand().Named("HandTip").Scaled(0.8f).Hidden().Out(out hints.handTip));

        return
        [
            // Near enough that she fills the screen's height from her hair to her feet, and her hurts are big enough to aim at.
            Kit.MainCamera(FieldOfView).Placed(1.085f, 0.95f, 2.38f).Turned(x: 2, y: 197.5f),
            room,
            marks,
            ActivityFrame
                .Screen(
                    manager,
                    [
                        spots,
                        ClinicAssets
                            .Frost()
                            .With(new OnHer { Target = points["Forehead"] })
                            .Hidden()
                            .Out(out manager.m_IceBagParticle),
                        // They burst from a ring round her head, so that none covers her face, and rise behind the
                        // interface, so that the score bar's number stays readable where her head is just under it.
                        Kit.Effect(
                                Effects.Hearts with
                                {
                                    Bursts = [26],
                                    Emitter = Emitters.Ring(110),
                                    Speed = (60, 260),
                                },
                                waits: true
                            )
                            .With(new OnHer { Target = points["Mouth"] })
                            .Set<ParticleSystem>(system => system.SortingOrder = -1)
                            .Out(out ParticleSystem hearts),
                        ClinicTrays.Panel(manager, xray),
                        .. xray.Screens,
                    ]
                )
                .Do(Coins),
            Kit.Node("Manager").With(manager).Do(_ => manager.heartPar = hearts),
        ];
    }

    static void Coins(SceneObject ui)
    {
        var coins = ActivityFrame.CoinsBeside(ui, CoinsSquare, CoinsWide, CoinsHeight);
        ActivityFrame.CoinsAgain(coins, CoinsAgainSquare, CoinsAgainWide, CoinsRiseAgain, CoinsRiseAgain);
        if (ScreenShape.Squareness > Pocketed)
            (coins.starRange[0], coins.starRise) = (FirstCoinSquarest, [FirstCoinRiseSquarest]);
    }
}
