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
    /// Where the coins of a drop appear, eased from a squarer screen to a 16:9 one (but see <see cref="Pocketed"/>): the
    /// first comes to rest right of the chair's foot below the lower arrow and short of the tools' panel. The second waits
    /// in the cabinet's bottom compartment, below the first-aid box and above the plasters, right of Done's corner and
    /// left of where the first of the row below rises highest as it leaps. The other three, which leap left, wait in a
    /// row at the foot between the plasters and her feet, a coin apart, and appear short of her feet; where the narrow
    /// cabinet stands on a squarer screen, its plasters reach nearer her, and the row waits further right. On a wide
    /// screen the last of the row, nearest her, waits a little further from the other two, so that it and the middle one,
    /// between which the way up past the cabinet's side starts, each find that way while the other still waits.
    /// </summary>
    static readonly Vector2[] CoinsSquare =
        [new(97.5f, 98.5f), new(-410.5f, -409.5f), new(-145.5f, -144.5f), new(-55.5f, -54.5f), new(34.5f, 35.5f)],
        CoinsWide =
        [new(177, 183), new(-500.5f, -499.5f), new(-210.5f, -209.5f), new(-120.5f, -119.5f), new(-20.5f, -19.5f)];

    /// <summary>How high they wait: low enough to keep clear of the lower arrow on a squarer screen.</summary>
    const float CoinsHeight = 54;

    /// <summary>
    /// How much higher than the foot each waits: the second in the bottom compartment, where it grows and hops with the top
    /// of its hop below the lower shelf's board and its foot above the plasters, and high enough that a coin of the row at
    /// the foot hops short of it.
    /// </summary>
    static readonly float[] CoinsRise = [0, 100];

    /// <summary>
    /// How much higher than the foot the first waits on a 16:9 screen, and from a 16:10 one on while the floor lamp stands
    /// beside the chair: right of the chair's foot and above the lamp's round foot, which it lay partly over, and left of
    /// the lower arrow.
    /// </summary>
    const float FirstCoinRiseWide = 70,
        FirstCoinRiseTall = 80;

    /// <summary>
    /// How far right of its place the first waits on a 16:10 screen, eased toward none on a 16:9 one and, on a squarer one,
    /// toward the second at 4:3, a sixth of the way to which it comes where the lamp leaves the floor: clear of the end of
    /// the white board under the seat's cushion, whose corner it touched and which comes nearer as the screen grows
    /// squarer, and short of the lamp's stand.
    /// </summary>
    const float FirstCoinAsideTall = 11,
        FirstCoinAsideSquare = 70;

    /// <summary>
    /// How far right of its place the first waits where the lamp hangs from the wall and leaves the floor below the lower
    /// arrow bare: at the foot, below the arrow and right of the end of the seat's board, where, as high as beside the floor
    /// lamp, it hopped over that board's end on a 3:2 screen.
    /// </summary>
    const float FirstCoinAsideLow = 36;

    /// <summary>
    /// How much higher than the foot the second waits on a 16:9 screen, where the shelf above stands lower against the
    /// coins: lower in the bottom compartment, so that the top of its hop stays below the shelf's board.
    /// </summary>
    const float SecondCoinRiseWide = 92;

    /// <summary>
    /// How square a screen must be for the room to hold four coins of a drop, not five: there her knee and foot come so near
    /// the arrows' column that no way a coin wide leads up from below the lower arrow, and a coin waiting there would fly
    /// across the arrows, and beside the cabinet's side it lay on the chair's armrest by her hand.
    /// </summary>
    const float Pocketed = 0.7f;

    /// <summary>Which coin of a drop waits in the cabinet's bottom compartment, where the room holds five.</summary>
    const int InTheCompartment = 1;

    /// <summary>How long after the one before each coin that a drop sends on sets off, about a coin's length of its way.</summary>
    const float SentOnApart = 0.12f;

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
        var room = ClinicRoom.Build(out manager.chairObj, out var arrangeRoom);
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
                .Do(ui =>
                    // A window resized mid-visit lays the room out again as one opened at its new shape, and the coins
                    // with it.
                    ActivityFrame.FollowShape(
                        ui,
                        () =>
                        {
                            arrangeRoom();
                            Coins(ui);
                        }
                    )
                ),
            Kit.Node("Manager").With(manager).Do(_ => manager.heartPar = hearts),
        ];
    }

    static void Coins(SceneObject ui)
    {
        var coins = ActivityFrame.CoinsBeside(ui, CoinsSquare, CoinsWide, CoinsHeight, CoinsRise, CoinsRise);
        // Beside her the room holds one drop's coins alone, clear of the cabinet's jars, its first-aid box and its
        // plasters: a drop made while the last one's coins still wait sends each to the bar as its own comes, where a
        // second drop's waited over the jars and the box.
        coins.sendsTheWaitingOn = true;
        // Sent on together, those of the row at the foot flew up their one way between the cabinet and her as one clump.
        coins.sentOnApart = SentOnApart;
        // The row at the foot flies up one by one between the cabinet and her: a coin whose way there passes another
        // still waiting lets that one go first, where it flew up across the first-aid box and the jars.
        coins.letsThoseInItsWayGoFirst = true;
        (coins.placesHeld, coins.firstMirrored) = (int.MaxValue, GameGenerateStarView.FirstMirrored);
        // The bottom compartment is too low for a leap: the coin there grows where it waits, where its leap rose over the
        // lower shelf's edge and, on a screen squarer than 16:9, over the first-aid box and the jar beside it.
        coins.leapInPlaceAt = [InTheCompartment];
        if (ScreenShape.Squareness > Pocketed)
        {
            // The chair's armrest and her hand on it leave no room there: the room holds four, and a drop's fifth coin
            // comes to the bottom compartment as the first there flies to the bar.
            (coins.starRange, coins.starRise, coins.placesHeld, coins.firstMirrored) = (
                coins.starRange[1..],
                [CoinsRise[1]],
                4,
                GameGenerateStarView.FirstMirrored - 1
            );
            coins.leapInPlaceAt = [InTheCompartment - 1];
        }
        else
        {
            var low = ClinicRoom.WallLamped;
            coins.starRange[0] += new Vector2(
                low ? FirstCoinAsideLow : ScreenShape.Between(0, FirstCoinAsideTall, FirstCoinAsideSquare)
            );
            coins.starRise =
            [
                low ? 0 : ScreenShape.Between(FirstCoinRiseWide, FirstCoinRiseTall, FirstCoinRiseTall),
                ScreenShape.Between(SecondCoinRiseWide, CoinsRise[1], CoinsRise[1]),
            ];
        }
    }
}
