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
    /// Where the coins of a drop appear on a 4:3 and on a 16:9 screen. A squarer screen sees her feet nearer the middle,
    /// where the second coin would rest on them: there it comes to rest with the others, by the stool.
    /// </summary>
    static readonly Vector2[] CoinsSquare =
        [new(-190, -160), new(-170, -140), new(-150, -120), new(-90, -70), new(-220, -200)],
        CoinsWide = [new(-190, -160), new(-80, -50), new(-150, -120), new(-90, -70), new(-220, -200)];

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
            Kit.MainCamera(FieldOfView).Placed(1.37f, 1.09f, 3.05f).Turned(x: 2, y: 197.5f),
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
                        // They burst from a ring round her head, so that none covers her face.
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
                            .Out(out ParticleSystem hearts),
                        ClinicTrays.Panel(manager, xray),
                        .. xray.Screens,
                    ]
                )
                .Do(ui => ActivityFrame.CoinsBeside(ui, CoinsSquare, CoinsWide)),
            Kit.Node("Manager").With(manager).Do(_ => manager.heartPar = hearts),
        ];
    }
}
