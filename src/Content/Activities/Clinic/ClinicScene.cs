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
    /// Where the coins of a drop appear on a 4:3 and on a 16:9 screen: they come to rest in a row a coin apart, the first
    /// two right of the chair's foot below the lower arrow and short of the tools' panel, and the others between Done's
    /// corner and the chair's foot, clear of her feet.
    /// </summary>
    static readonly Vector2[] CoinsSquare =
        [new(96.5f, 97.5f), new(165, 166), new(-191, -185), new(-113, -107), new(-35, -29)],
        CoinsWide = [new(177, 183), new(262, 268), new(-333, -327), new(-248, -242), new(-163, -157)];

    /// <summary>How high they wait: low enough to keep clear of the lower arrow on a squarer screen.</summary>
    const float CoinsHeight = 54;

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
                .Do(ui => ActivityFrame.CoinsBeside(ui, CoinsSquare, CoinsWide, CoinsHeight)),
            Kit.Node("Manager").With(manager).Do(_ => manager.heartPar = hearts),
        ];
    }
}
