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
    /// Where the coins of a drop appear, the first eased from a squarer screen to a 16:9 one (but see
    /// <see cref="Pocketed"/>): it comes to rest right of the chair's foot below the lower arrow and short of the tools'
    /// panel. The second waits on the cabinet left of her, and the other three, which leap left, in a row at the foot
    /// between Done's corner and her feet, a coin apart, and appear short of her feet. Where she and the room's buttons
    /// stand does not change with the screen's width on the left, so neither do these.
    /// </summary>
    static readonly Vector2[] CoinsSquare =
        [new(97.5f, 98.5f), new(-326.5f, -325.5f), new(-218.5f, -217.5f), new(-126.5f, -125.5f), new(-34.5f, -33.5f)],
        CoinsWide =
        [new(177, 183), new(-326.5f, -325.5f), new(-218.5f, -217.5f), new(-126.5f, -125.5f), new(-34.5f, -33.5f)];

    /// <summary>How high they wait: low enough to keep clear of the lower arrow on a squarer screen.</summary>
    const float CoinsHeight = 54;

    /// <summary>
    /// How much higher than the foot each waits: the second on the cabinet, high enough that the row at the foot and the
    /// one above it leap below it.
    /// </summary>
    static readonly float[] CoinsRise = [0, 286];

    /// <summary>
    /// Where a drop's coins appear while the last one's still wait, and how much higher: the first two, which leap
    /// right, on the cabinet a row above the second, the first further right, and the other three in a row above the
    /// foot, high enough to clear Done and so starting further left, where they appear short of her legs. Each row lies
    /// far enough above the one below that a coin there hops short of it, and a coin leaping below one that waits passes
    /// a coin's height under it.
    /// </summary>
    static readonly Vector2[] CoinsAgain =
    [
        new(-280.5f, -279.5f),
        new(-372.5f, -371.5f),
        new(-350.5f, -349.5f),
        new(-258.5f, -257.5f),
        new(-166.5f, -165.5f),
    ];

    static readonly float[] CoinsRiseAgain = [396, 396, 136, 136, 136];

    /// <summary>
    /// How square a screen must be for the first coin to wait as on a 4:3 one: there her knee and foot come so near the
    /// arrows' column that no way a coin wide leads up from below the lower arrow, and a coin waiting there would fly
    /// across the arrows.
    /// </summary>
    const float Pocketed = 0.7f;

    /// <summary>
    /// Where the first coin appears on such a screen, and how much higher than the foot it waits: on the cabinet right of
    /// the second, as near her as her arm leaves room, from where it flies straight up to the bar.
    /// </summary>
    static readonly Vector2 FirstCoinSquarest = new(-234.5f, -233.5f);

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
                .Do(ui => ActivityFrame.FollowShape(ui, () => Coins(ui))),
            Kit.Node("Manager").With(manager).Do(_ => manager.heartPar = hearts),
        ];
    }

    static void Coins(SceneObject ui)
    {
        var coins = ActivityFrame.CoinsBeside(ui, CoinsSquare, CoinsWide, CoinsHeight, CoinsRise, CoinsRise);
        ActivityFrame.CoinsAgain(coins, CoinsAgain, CoinsAgain, CoinsRiseAgain, CoinsRiseAgain);
        if (ScreenShape.Squareness > Pocketed)
            (coins.starRange[0], coins.starRise) = (FirstCoinSquarest, [CoinsRise[1], CoinsRise[1]]);
    }
}
