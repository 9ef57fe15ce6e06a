using Content.Core;
using Content.Figure;
using Content.Modelling;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Ids;
using Fenwick.ResourceManagement;
using Game.Activities.HairSalon;

namespace Content.Activities.HairSalon;

/// <summary>
/// The hair salon: she stands on a padded step with her back to us, before a big round mirror that shows her face, with
/// the tool tray at the foot of the screen and, after the tools, the styling panel at the right.
/// </summary>
static class SalonScene
{
    public const string RoomPath = "salon/room";

    /// <summary>The mirror's glass on the backdrop, in canvas units from the middle.</summary>
    static readonly Vector2 GlassCentre = new(-250, 60);
    const float GlassSize = 432;

    // It stands on the counter before the big mirror's rim, clear of the left edge of a squarer screen.
    static readonly Vector2 HandGlassCentre = new(-440, -63);
    const float HandGlassSize = 86;

    const float MirrorFieldOfView = 34;
    const float MirrorDetailScale = 7;

    /// <summary>
    /// How far beside her face, toward the room's middle, the mirror's camera aims on a wide and on a squarer screen: her
    /// face then stands in the glass's left half, clear of her own hair, which hangs over its right half from where we
    /// stand (the more so on a squarer screen, which sees the mirror nearer to her).
    /// </summary>
    const float MirrorAimWide = 0.13f,
        MirrorAimSquare = 0.15f;

    /// <summary>
    /// How far aside the mirror's camera aims once the styling panel is in, for a view as wide as this. The main camera
    /// then sees her from beside, so that her own hair hangs over the glass's middle, and her reflection moves into the
    /// glass's left, clear of her hair, of the rim and of the hand mirror. How wide the view is then depends on the style
    /// she wears: see <see cref="MirrorAim"/>.
    /// </summary>
    const float PanelAside = 0.24f,
        PanelFieldOfView = 46;

    /// <summary>
    /// How much further aside than that the mirror's camera may aim once the panel is in, for a style that still fits
    /// within the rim there: on a screen near 4:3 or 3:2 the styling view stands further aside (see
    /// <see cref="StylingCamera"/>), and her own figure covers more of the glass, so that there her reflection's braid
    /// ran behind her elbow as she put her hand on her hip, and on a 3:2 one her reflection's pigtails' tips touched
    /// her own.
    /// </summary>
    static float FurtherAside => TopRowOfThree || NearThreeToTwo ? 0.05f : 0;

    /// <summary>
    /// The widest the mirror's view grows for a style, which at 4:3 the pigtails need at the star; a little wider where
    /// the aim may stand further aside, so that there the pigtails fit a little further from her own.
    /// </summary>
    static float WidestFieldOfView => FurtherAside > 0 ? 64 : 60;

    /// <summary>
    /// How far above her face the mirror's camera aims once the thought bubble comes, so that her reflection stands
    /// lower in the glass: on a squarer screen the bubble rises into the glass's top left, and its cloud and trail then
    /// end above her reflection's hair, which keeps above the hand mirror. Until then, and on 16:9, it aims at her face.
    /// </summary>
    static float MirrorLift => ByScreen(0, 0.05f, 0.03f);

    /// <summary>
    /// Where the coins of a drop come to rest during the tools, on a 16:9, a 16:10 and a squarer screen: right of her,
    /// clear of her, of the tray and of the room's things there, the framed picture, the shelf with its jars and
    /// bottles, the plant, the tongs, the jars on the counter and the drawers' handles, each far enough from the others
    /// that its hop keeps off them, and each with a way up to the bar clear of them all. Each grows where it waits,
    /// where leaping in the floor's arced up over a drawer's handle, the drawer's over the jars on the counter, and on a
    /// wide screen the column's appeared over the framed picture. On a 16:9 screen the first two wait side by side on
    /// the floor below the drawers, out past her hand and short of where the list comes, and fly up between her hair and
    /// the jars on the counter, and the other three in a column on the wall between her hair and the framed picture,
    /// above the jars and left of the shelf, hopping a little further from its end, where on a 1280 by 720 window
    /// they hopped within 5 pixels of it. On a 16:10 screen, whose picture comes in nearer her hair, two wait on the
    /// floor, one on the drawer's front left of its handle, one between her hair and the picture above the jars, and
    /// the last above the shelf's left end, a little further from the cyan jar, where it hopped within a
    /// pixel of it. On a squarer one the picture stands behind her hair's edge, and the jars on
    /// the counter, the picture, the plant and the shelf leave no way up from the floor: two coins wait side by side
    /// above the jars on the shelf, right of the score bar and left of the bottles, and a drop's coins beyond them come
    /// at the places of those before, which they send on, where those that waited on the floor and the drawer's front
    /// flew up across the jars, the picture and the shelf, and a third beside them on a 3:2 screen across the picture.
    /// Those under where the panel comes are sent on as it does.
    /// </summary>
    static Vector2[] CoinsRest =>
        OnTheTopAlone
            ? [new(224, 660), new(300, 663)]
            :
            [
                Place(new(330, 50), new(380, 50), new(380, 50)),
                Place(new(420, 50), new(465, 50), new(465, 50)),
                Place(new(286, 360), new(300, 140), new(300, 140)),
                Place(new(286, 470), new(248, 360), new(248, 360)),
                Place(new(286, 580), new(239, 640), new(239, 640)),
            ];

    /// <summary>
    /// Whether the screen is squarer than <see cref="SquarePlaces"/>, where during the tools a drop's coins wait above
    /// the shelf alone, fewer than a drop holds, and the screen holds one drop's coins alone: the places left of her for
    /// a drop made while the last one's coins still wait lie over the mirror and would take the last ones' places up.
    /// </summary>
    static bool OnTheTopAlone => Screen.Aspect < SquarePlaces;

    /// <summary>
    /// The same for a drop made while the last one's coins still wait: left of her, above where Done and the coins
    /// beside the panel come, the two that leap right in a row, the nearest her first, and the other three above them,
    /// from the furthest, so that their leaps pass over none that has come to rest; all clear of her reflection's face,
    /// which on a 16:10 screen leaves room for only two in the row above, so that the last waits higher, over the
    /// glass above her reflection's head. The row's second stands far enough in from the edge to appear whole on the
    /// screen a leap left of where it waits. A screen squarer than <see cref="SquarePlaces"/> holds one drop's coins
    /// alone during the tools and takes none of these.
    /// </summary>
    static Vector2[] CoinsRestAgain =>
        [
            Place(new(-446, 350), new(-386, 350), new(-386, 350)),
            Place(new(-534, 350), new(-466, 350), new(-466, 350)),
            Place(new(-636, 470), new(-560, 470), new(-560, 470)),
            Place(new(-548, 470), new(-474, 470), new(-474, 470)),
            Place(new(-460, 470), new(-455, 590), new(-455, 590)),
        ];

    /// <summary>How far a coin leaps from where it appears to where it rests, to the right or to the left.</summary>
    static float CoinLeap => Rewards.CoinRest.X;

    /// <summary>The foot of the screen's coins, from which their rises count.</summary>
    const float CoinsHeight = 62;

    /// <summary>
    /// Where each coin that rests at these places appears, a unit either way, and how much higher than the foot: those
    /// before <paramref name="firstLeapingLeft"/> a leap left of their places, the others a leap right.
    /// </summary>
    static (Vector2[] Ranges, float[] Rises) CoinsFrom(
        Vector2[] rests,
        int firstLeapingLeft = GameGenerateStarView.FirstMirrored
    ) =>
        (
            [
                .. rests.Select(
                    (rest, i) =>
                        (rest.X + (i < firstLeapingLeft ? -CoinLeap : CoinLeap)) is var x
                            ? new Vector2(x - 1, x + 1)
                            : default
                ),
            ],
            [.. rests.Select(rest => rest.Y - CoinsHeight)]
        );

    /// <summary>A place made for a 16:9, a 16:10 and a 4:3 screen, eased between them as <see cref="ByScreen"/> eases.</summary>
    static Vector2 Place(Vector2 wide, Vector2 tenths, Vector2 square) =>
        new(ByScreen(wide.X, tenths.X, square.X), ByScreen(wide.Y, tenths.Y, square.Y));

    /// <summary>
    /// Where the coins of a drop come to rest once the styling panel is in, which comes where the right of the foot
    /// was: on a 16:9 screen the first two side by side beside her hand near the foot, out past where her hand and hair
    /// reach in any of her poses while she waits, the second far enough from her hand to leap in clear of it. The next
    /// two leap to the left of her and wait side by side low on the counter's front, the first leftmost, so that
    /// neither leaps over one that has come to rest, clear of her elbow, which reaches out left of her hair as she puts
    /// her hand on her hip, right of Done and far enough below the comb and the hand mirror's foot that they hop clear
    /// of them, where above Done they lay on both, and low enough that their leaps keep under the counter's top, over
    /// which the big mirror's frame shows. The last, whose leap beside them would start over her hand or elbow, waits
    /// right of her hair (see <see cref="RightOfHerHair"/>). A squarer screen has its own (see
    /// <see cref="CoinsRestSquareBesidePanel"/>). Every screen holds one drop's coins alone beside the panel: a drop made
    /// while the last one's still wait sends each to the bar as its own comes, where at 16:9 a second drop's lay over
    /// the hand mirror's glass and the cup of brushes.
    /// </summary>
    static Vector2[] CoinsRestBesidePanel =>
        InARowOfThree
            ? CoinsRestSquareBesidePanel
            :
            [
                Place(new(400, 62), new(343.2f, 62), new(258, 45)),
                Switched(new(310, 62), new(220.2f, 117.2f), new(258, 170)),
                Place(new(-490, 118), new(-534, 196), new(-467, 196)),
                Place(new(-405, 118), new(-450, 196), new(-389, 196)),
                RightOfHerHair,
            ];

    /// <summary>
    /// The same on a 16:10 screen and a squarer one, whose counter left of her leaves no room between Done and her, and
    /// where near 4:3 and 3:2 the camera stands further back and aside for the panel (see <see cref="StylingCamera"/>):
    /// the first three in the row at the top right, above the round buttons and right of her hair, the nearest the list
    /// first; the fourth over the glass above her reflection's head, left of her hair and right of Home, which grows
    /// there and hops within the rim, where leaping in from the left it crossed the rim by the top left bulbs; and the
    /// last beside her hand, below the round buttons and left of the list, but for on a 4:3 screen, whose way up between
    /// her hair and the round buttons is no wider than a coin and closed as she raises her hand, so that a coin sent on
    /// from there flew across the buttons: there four wait, the one over the glass first, and a drop's fifth grows at
    /// its place, which it sends on, where coming in the row at the first's place it leapt across the second. The others
    /// leap in from a leap left of their places, so that none appears over the list or leaps across one that has come
    /// before it. None waits on the
    /// counter by the comb and the hand mirror's foot, where on a 4:3 screen the one there hopped into the foot, nor by
    /// the left edge, where on a 3:2 or 16:10 one the lower of two lay over the frame's edge and a bulb and the upper
    /// arced over the corner of Home as it leapt in; the one beside her hand flies out between her hair and the round
    /// buttons. The screen holds one drop's coins alone there: a drop made while the last one's still wait sends each
    /// to the bar as its own comes.
    /// </summary>
    static Vector2[] CoinsRestSquareBesidePanel =>
        TopRowOfThree
            ? [new(-284, 572), OnTheTop(0), OnTheTop(1), OnTheTop(2)]
            : [OnTheTop(0), OnTheTop(1), OnTheTop(2), new(-310, 560), new(ListLeft - 70, 110)];

    /// <summary>Where the styling list's left edge stands across the screen, in canvas units from the middle.</summary>
    static float ListLeft => 384 * Screen.Aspect - ListInFromTheEdge;

    /// <summary>
    /// Where the camera stands for the styling view: on a screen near 4:3 or 3:2 further back and further aside than on
    /// a wider one, the more so near 4:3, so that she stands smaller and further left, with room beside her hand and
    /// above her head for a drop's coins, and a way up between her hair and the round buttons for the one beside her
    /// hand to fly out by, where the strip between her and the buttons was narrower than a coin. Her reflection's face
    /// stays clear of her widest styles. On a wider screen it stands back a little from where it stood for the tools,
    /// and aside by a little less, so that she stands a little smaller and further from the big mirror: her
    /// reflection's pigtails and braids then keep clear of her own hair and of her elbow as she raises her hand to the
    /// glass, where the tips of the pigtails ran behind her own and a braid behind her elbow.
    /// </summary>
    static Vector3 StylingCamera =>
        HairSalonUIControl.FarCamera
        + (
            TopRowOfThree ? new Vector3(0.04f, 0, -0.15f)
            : NearThreeToTwo ? new Vector3(0.03f, 0, -0.1f)
            : new Vector3(-0.02f, 0, -0.1f)
        );

    /// <summary>
    /// A place on the wall right of her hair and left of the round buttons, above the bottles on the counter, where a
    /// coin grows: a leap there from the left would start over her hair and one from the right over the buttons. Above
    /// her reflection's head, where it waited, it lay on the big mirror's top rim, and over the glass no place lies
    /// clear of the rim, her reflection's face and her own hair.
    /// </summary>
    static readonly Vector2 RightOfHerHair = new(275, 500);

    /// <summary>Whether the screen is near 3:2.</summary>
    static bool NearThreeToTwo => Screen.Aspect is > 1.47f and < 1.55f;

    /// <summary>
    /// Whether the screen is 16:10 or squarer, where a drop's coins wait beside the panel in a row of three at the top
    /// right, one over the glass and one beside her hand (see <see cref="CoinsRestSquareBesidePanel"/>).
    /// </summary>
    static bool InARowOfThree => Screen.Aspect < 1.65f;

    /// <summary>Whether the screen is near 4:3, which has places of its own beside the panel.</summary>
    static bool TopRowOfThree => Screen.Aspect <= 1.47f;

    /// <summary>A place in that row, so many coin places in from the list's edge.</summary>
    static Vector2 OnTheTop(int inFromTheList) =>
        new(384 * Screen.Aspect - ListInFromTheEdge - 47 - 78 * inFromTheList, 650);

    /// <summary>How far in from the screen's right edge the styling list's left edge stands once the panel is in.</summary>
    const float ListInFromTheEdge = 209;

    /// <summary>
    /// How far the thought bubble moves on a 16:9, a 16:10 and a 4:3 screen: on a squarer screen into the big mirror's
    /// glass, above her reflection's hair and left of her own, clear of the rim and its bulbs.
    /// </summary>
    static Vector2 BubbleRise => Place(new(0, 0), new(128, 60), new(30, 40));

    /// <summary>
    /// How large the thought bubble is: a screen squarer than 16:9 leaves it little room in the glass between the rim,
    /// her hair and her reflection's, which it keeps clear of even at the top of its swell.
    /// </summary>
    static float BubbleScale => ByScreen(1, 0.68f, 0.68f);

    /// <summary>
    /// How far the thought bubble's trail turns up from its usual slant. On 16:9 it turns down a little, to hang beside
    /// the mirror's rim between two of its bulbs, clear of her reflection. On 16:10 her reflection's face would lie
    /// under it, so there it leads up toward her own head, over the glass above her reflection's hair. On 4:3 the trail
    /// turns up nearly as steeply, its puffs ending left of her hair.
    /// </summary>
    public static float TrailTurn => ByScreen(-25, 69, 62);

    /// <summary>
    /// A place made for a 16:9, a 16:10 and a 4:3 screen that eases from 16:9 to 16:10 but takes the 4:3 one as it stands
    /// on any screen squarer than <see cref="SquarePlaces"/>: where the two lie far apart, a place between them would lie
    /// over her.
    /// </summary>
    static Vector2 Switched(Vector2 wide, Vector2 tenths, Vector2 square) =>
        Screen.Aspect < SquarePlaces ? square : Place(wide, tenths, tenths);

    /// <summary>How wide a screen takes its coins' square places, where those do not ease: a 3:2 one does, a 16:10 one not.</summary>
    const float SquarePlaces = 1.55f;

    /// <summary>A value that eases from 16:9 to 16:10 and on to 4:3, and keeps its ends beyond them.</summary>
    static float ByScreen(float wide, float tenths, float square) =>
        Screen.Aspect >= 1.6f
            ? float.Lerp(wide, tenths, Num.InverseLerp(16f / 9, 1.6f, Screen.Aspect))
            : float.Lerp(tenths, square, Num.InverseLerp(1.6f, 4f / 3, Screen.Aspect));

    /// <summary>The room picture's units in canvas units.</summary>
    const float RoomScale = 768 / 900f;

    /// <summary>
    /// The style card and the cup of brushes at the left, and the shelf, picture, plant and curling tongs at the right,
    /// in the room's drawing: its size and middle, and whether it comes in with the edge of a squarer screen. On 16:9
    /// the card lies wholly behind the thought bubble's cloud when that comes at the end. The coins on their way to the
    /// bar fly clear of the cup, and of the framed picture, the jars on the shelf and the bottles beside them, where
    /// those waiting beside her flew up across them.
    /// </summary>
    static readonly WallSide[] WallSides =
    [
        new("salon/wall-left", new(141, 117), new(243, 275.4f), false, []),
        new("salon/cup", new(135, 212), new(177.5f, 526), true, [new(0, 0, 135, 212)]),
        new(
            "salon/wall-right",
            new(504, 556),
            new(1548, 372),
            true,
            [
                Rect.Between(new(34, 186), new(238, 393)),
                Rect.Between(new(24, 92), new(230, 158)),
                Rect.Between(new(232, 2), new(380, 156)),
            ]
        ),
    ];

    /// <summary>
    /// A side of the wall: its picture, its size and middle in the room's drawing, whether it comes in, and the parts of
    /// its drawing, from its top left corner, that the coins fly clear of.
    /// </summary>
    readonly record struct WallSide(string Path, Vector2 Size, Vector2 Middle, bool ComesIn, Rect[] CoinsFlyClearOf);

    /// <summary>
    /// The two jars on the counter at the right, in the room's drawing: each stays where it stands, and gives way to the
    /// styling panel where the panel's round buttons come over it, which on a squarer screen would leave it peeking out
    /// between the buttons and the list.
    /// </summary>
    const string JarPath = "salon/jar";

    static readonly Vector2 JarSize = new(88, 98);
    static readonly float[] JarMiddles = [1194, 1274];
    const float JarMiddleY = 585;

    /// <summary>
    /// Where the comb lies on the counter, before the big mirror's foot, between the hand mirror and her hair as it
    /// hangs once the camera moves aside for the panel: in view at every width, and clear of the styling panel. On a
    /// 16:9 screen it lies before the hand mirror's foot, so that the coins that wait on the counter's front below have
    /// a way up between it and her arm, where it lay nearer her and they flew up across it and the hand mirror.
    /// </summary>
    static Vector2 CombCentre => new(ByScreen(-430, -332, -332), -146);

    /// <summary>
    /// How far the style card moves out on a screen squarer than 16:9: a little further than the edge comes in, and at
    /// least as far as takes it wholly past the edge, as it has no room there between the mirror and the edge.
    /// </summary>
    static float Outward(float middle, float width) =>
        Screen.Aspect < 16f / 9
            ? Math.Max(1.2f * 384 * (16f / 9 - Screen.Aspect), 384 * Screen.Aspect + 1 - (Math.Abs(middle) - width / 2))
            : 0;

    /// <summary>
    /// How far the shelf, picture and plant at the right come in on a screen squarer than 16:9: as far as the edge, so
    /// that they stay whole against it and the room's right is furnished at every width. On 4:3 the shelf's left end
    /// passes behind her long hair.
    /// </summary>
    static float Inward => Math.Max(0, 384 * (16f / 9 - Screen.Aspect));

    /// <summary>
    /// Where a side of the wall stands across the screen, in canvas units from the middle. One at the left that comes
    /// in does so while it stays clear of the hand mirror, and past that goes out as the card does.
    /// </summary>
    static float Across(float middle, float width, bool comesIn) =>
        middle > 0 ? middle - Inward
        : comesIn && middle + width / 2 + Inward <= HandGlassCentre.X - HandGlassSize / 2 ? middle + Inward
        : middle - Outward(middle, width);

    [Scene("HairSalon")]
    static SceneObject[] Build()
    {
        var manager = new GameHairSalonScenceManager();
        var role = new HairSalonRoleControl();
        var painter = new HairPaintColorControl();
        var rotate = new HairSalonRotateControl { m_RoleControl = role, m_PaintControl = painter };
        var panel = new HairSalonUIControl
        {
            m_RoleControl = role,
            m_PaintColorControl = painter,
            m_RotateControl = rotate,
        };
        rotate.m_UIControl = panel;
        var tray = new HairSalonAllItemView { m_RightUIControl = panel, m_RoleControl = role };
        role.allItemView = tray;

        var mainCamera = Kit.MainCamera(SalonView.FieldOfView, ClearMode.Depth)
            .Placed(SalonView.ToolCamera.X, SalonView.ToolCamera.Y, SalonView.ToolCamera.Z)
            .Turned(x: SalonView.Pitch)
            .With<WidensNearHer>()
            .Out(out Camera main);
        main.CullingMask &= ~(1 << SalonHair.FrontLayer);
        var mirrorAt = HairSalonUIControl.MirrorCamera;
        var mirrorCamera = Kit.Node("Mirror Camera")
            .With(
                new Camera
                {
                    // Wide enough that her face in the glass is about half the size of her head beside it, as her
                    // reflection is twice as far away, and clear of the rim with her hair round it.
                    FieldOfView = MirrorFieldOfView,
                    Depth = -20,
                    Clear = ClearMode.Color,
                    BackgroundColor = Color.Hex("#e4f6ff"),
                    CullingMask = ~(1 << Layers.Ui | 1 << SalonHair.BackLayer),
                    // Her reflection is small and softened by the glass, so her figure there takes its far form,
                    // which at that size reads as the near one.
                    DetailScale = MirrorDetailScale,
                    // On the glass an outline would be thinner than a pixel.
                    DrawsOutlines = false,
                }
            )
            .Placed(mirrorAt.X, mirrorAt.Y, mirrorAt.Z)
            .With(
                new MirrorAim
                {
                    Manager = manager,
                    Panel = panel,
                    Role = role,
                    Aside = float.Lerp(MirrorAimWide, MirrorAimSquare, ScreenShape.Squareness),
                    FurtherAside = () => FurtherAside,
                    FieldOfView = MirrorFieldOfView,
                    PanelFieldOfView = PanelFieldOfView,
                    WidestFieldOfView = () => WidestFieldOfView,
                    Lift = MirrorLift,
                    // Where the hand mirror stands before the glass, in the mirror camera's view, which the glass shows
                    // the wrong way round.
                    HandMirror = new(
                        0.5f - (HandGlassCentre.X - GlassCentre.X) / GlassSize,
                        0.5f + (HandGlassCentre.Y - GlassCentre.Y) / GlassSize,
                        HandGlassSize / 2 / GlassSize
                    ),
                }
            )
            .Out(out Camera mirror);
        (manager.m_MirCam, panel.m_MainCamera, panel.m_MirroCamera, tray.m_MainCamera) = (mirror, main, mirror, main);

        var hairRoot = Kit.Node("HairRoot")
            .Placed(0, HairSalonRoleControl.StandingHeight + SalonHair.HeadBone.Y, SalonHair.HeadBone.Z);
        role.m_HairRoot = hairRoot.Transform;

        var shower = SalonPanel.Shower(out panel.m_ColorShower, out role.m_PaintHairParticle);
        var plate = SalonPanel.RotationArea(rotate);
        // The sides of the wall, which the backdrop fills as it is built, laid out again when the screen changes shape.
        var walls = new List<(SceneObject Wall, WallSide Side)>();
        // The jars and the comb on the counter, laid out again when the screen changes shape.
        var placed = new List<Action>();
        var screen = ActivityFrame
            .Screen(
                manager,
                SalonTray.Patches(out var water),
                SalonTray.Marks(out var marks, out var cutHint),
                plate,
                SalonPanel.PaintGuide(out panel.m_PaintGuide),
                SalonTray.Build(tray, water, marks, cutHint, out var curlerMask),
                SalonPanel.Build(panel),
                curlerMask,
                Kit.Blocker().Named("StepMask").Hidden().Out(out tray.m_Mask)
            )
            .Do(ui =>
            {
                // The bar stands clear of the panel's way in until the panel moves it home.
                var bar = ui.GetAllInChildren<GoldScoreBarView>(includeInactive: true).First().SceneObject;
                bar.Transform.LocalPosition += new Vector3(-HairSalonUIControl.ProgressBarShift, 0, 0);
                panel.progressBar = bar;
                // The cloud comes down over the salon's own interface, but behind the score bar, which on a
                // squarer screen reaches over her head.
                ui.Transform.Find("Canvas_UI")!.SceneObject.Holding(shower);
                shower.Transform.SiblingIndex = bar.Transform.SiblingIndex;
                // A squarer screen sees the big mirror nearer its left edge, its rim and bulbs where the thought
                // bubble would be; there the bubble stands in the glass, above her reflection's hair.
                manager.bubble!.Frame.AnchoredPosition += BubbleRise;
                ActivityFrame.SizeBubble(manager, BubbleScale);
                ActivityFrame.TurnTrail(manager, TrailTurn);
                ActivityFrame.FollowShape(
                    ui,
                    () =>
                    {
                        var (first, rises) = CoinsFrom(CoinsRest, firstLeapingLeft: 0);
                        panel.coins = ActivityFrame.CoinsBeside(ui, first, first, CoinsHeight, rises, rises);
                        panel.coins.firstMirrored = 0;
                        panel.coins.leapInPlaceAt = [.. Enumerable.Range(0, CoinsRest.Length)];
                        var (again, risesAgain) = CoinsFrom(CoinsRestAgain);
                        ActivityFrame.CoinsAgain(panel.coins, again, again, risesAgain, risesAgain);
                        panel.coins.sendsTheWaitingOn = OnTheTopAlone;
                        panel.coins.letsThoseInItsWayGoFirst = true;
                        panel.coins.placesHeld = OnTheTopAlone ? CoinsRest.Length : int.MaxValue;
                        if (OnTheTopAlone)
                            (panel.coins.starRangeAgain, panel.coins.starRiseAgain) = ([], []);
                        panel.coinsLeapingRightBesidePanel = InARowOfThree
                            ? CoinsRestBesidePanel.Length
                            : GameGenerateStarView.FirstMirrored;
                        (panel.coinsBesidePanel, panel.coinsRiseBesidePanel) = CoinsFrom(
                            CoinsRestBesidePanel,
                            panel.coinsLeapingRightBesidePanel
                        );
                        panel.coinsInPlaceBesidePanel =
                        [
                            TopRowOfThree ? 0
                            : InARowOfThree ? 3
                            : 4,
                        ];
                        panel.coinsHeldBesidePanel = CoinsRestBesidePanel.Length;
                        panel.KeepCoinsBesidePanel();
                        panel.KeepStylingCamera(StylingCamera);
                        SalonPanel.OverHer(shower, StylingCamera);
                        foreach (var (wall, side) in walls)
                            PlaceWall(wall, side);
                        foreach (var place in placed)
                            place();
                    }
                );
            });

        return
        [
            mainCamera,
            mirrorCamera,
            Backdrop(manager, panel, walls, placed)
                .Do(backdrop => manager.BackdropCamera = backdrop.GetInChildren<Camera>()),
            hairRoot,
            SalonLather.Build(role, water),
            SalonWet.Build(role, water),
            Kit.Node("Tools"),
            SalonTray.CutLocks(),
            screen,
            Kit.Node("Manager", Kit.Node("Guide").With(out tray.m_GuideControl))
                .With(manager)
                .With(role)
                .With(painter)
                .With(rotate),
        ];
    }

    /// <summary>
    /// The painted salon behind her, with her live reflection in the big mirror and in the hand mirror, and a comb before
    /// them. The pictures at either side are their own layers, which a squarer screen moves: the card out past its
    /// edge, which would cut it, the cup of brushes in with the edge while it has room, and the shelf in with the edge.
    /// The styling panel slides in over the right wall's shelf and picture and the jars on the counter, and covers them.
    /// </summary>
    static SceneObject Backdrop(
        GameHairSalonScenceManager manager,
        HairSalonUIControl panel,
        List<(SceneObject Wall, WallSide Side)> walls,
        List<Action> placed
    ) =>
        Kit.Backdrop([
            Kit.Picture(ResourceManager.Load<Sprite>(RoomPath), "Room").Size(1536, 768),
            .. JarMiddles.Select(
                (_, i) =>
                    Kit.Picture(ResourceManager.Load<Sprite>(JarPath), "jar")
                        .Size(JarSize.X * RoomScale, JarSize.Y * RoomScale)
                        .Do(jar =>
                        {
                            PlaceJar(jar, i);
                            placed.Add(() => PlaceJar(jar, i));
                        })
                        .With(new GivesWayToPanel { Panel = panel })
                        .With(AllOf(JarSize * RoomScale))
            ),
            .. WallSides.Select(side =>
                Kit.Picture(ResourceManager.Load<Sprite>(side.Path), Path.GetFileName(side.Path))
                    .Size(side.Size.X * RoomScale, side.Size.Y * RoomScale)
                    .Do(wall =>
                    {
                        PlaceWall(wall, side);
                        walls.Add((wall, side));
                        if (side.Middle.X > 900)
                            wall.Add(new GivesWayToPanel { Panel = panel });
                        if (side.CoinsFlyClearOf.Length > 0)
                            wall.Add(
                                new CoinsFlyClear
                                {
                                    Areas = [.. side.CoinsFlyClearOf.Select(part => InTheDrawing(side.Size, part))],
                                }
                            );
                    })
            ),
            Glass("Mirror", GlassCentre, GlassSize, out manager.m_MirImage),
            Bulbs(),
            // The coins on their way to the bar fly clear of the hand mirror, its glass and its foot alike.
            Kit.Picture(SalonArt.HandMirrorStand, "HandMirrorStand")
                .Size(140 * RoomScale, 170 * RoomScale)
                .At(HandGlassCentre.X, HandGlassCentre.Y - (85 - 66) * RoomScale)
                .With(AllOf(new Vector2(140, 170) * RoomScale)),
            Glass("HandMirror", HandGlassCentre, HandGlassSize, out manager.m_MirImage1),
            Kit.Picture(SalonArt.Comb, "Comb")
                .Size(164 * RoomScale, 56 * RoomScale)
                .Do(comb =>
                {
                    comb.At(CombCentre.X, CombCentre.Y);
                    placed.Add(() => comb.At(CombCentre.X, CombCentre.Y));
                })
                .With(AllOf(new Vector2(164, 56) * RoomScale)),
        ]);

    /// <summary>Marks the whole of a picture of that size for the coins on their way to the bar to fly clear of.</summary>
    static CoinsFlyClear AllOf(Vector2 size) => new() { Areas = [new(-size / 2, size)] };

    /// <summary>A part of a picture of that size, given in its drawing from its top left corner, in the picture's own units.</summary>
    static Rect InTheDrawing(Vector2 size, Rect part) =>
        Rect.Between(
            new Vector2(part.X - size.X / 2, size.Y / 2 - part.YMax) * RoomScale,
            new Vector2(part.XMax - size.X / 2, size.Y / 2 - part.Y) * RoomScale
        );

    /// <summary>
    /// Puts a jar on the counter where it stands on this screen, as when the window changes shape: where it is drawn, or
    /// as far right as takes both under the styling panel's round buttons when they come, where on a wider screen they
    /// stood left of the buttons, close beside her hair, and the coins below them had no way up between.
    /// </summary>
    static void PlaceJar(SceneObject jar, int i) =>
        jar.At(
            Math.Max(
                (JarMiddles[i] - 900) * RoomScale,
                ListLeft - JarsInFromTheList + (JarMiddles[i] - JarMiddles[0]) * RoomScale
            ),
            (450 - JarMiddleY) * RoomScale
        );

    /// <summary>How far left of the styling list's edge the first jar's middle stands, at most: within the round buttons.</summary>
    const float JarsInFromTheList = 70;

    /// <summary>Puts a side of the wall where it stands on this screen, as when the window changes shape.</summary>
    static void PlaceWall(SceneObject wall, WallSide side) =>
        wall.At(
            Across((side.Middle.X - 900) * RoomScale, side.Size.X * RoomScale, side.ComesIn),
            (450 - side.Middle.Y) * RoomScale
        );

    /// <summary>Round glass that shows the mirror camera's picture the wrong way round, as a mirror does.</summary>
    static SceneObject Glass(string name, Vector2 centre, float size, out RawImage? reflection)
    {
        var view = Kit.View().Named("Reflection").Size(size).Scaled(-1, 1).Out(out RawImage image);
        reflection = image;
        return Kit.Picture(SalonArt.Glass, name)
            .Size(size)
            .At(centre.X, centre.Y)
            .With(new Mask { ShowGraphic = false })
            .Holding(view, Kit.Picture(SalonArt.GlassShine, "Shine").Size(size));
    }

    /// <summary>
    /// Glows over the mirror's bulbs that brighten in turn, but for the two at its foot that the counter hides, whose
    /// glow would lie on the counter's front.
    /// </summary>
    static SceneObject Bulbs() =>
        Kit.Group(
            "Bulbs",
            Enumerable
                .Range(0, 18)
                .Where(i => i is not (4 or 5))
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / 18);
                    var radius = (293 - 10) * RoomScale;
                    return Kit.Picture(Art.Glow, "Glow")
                        .Size(58)
                        .Tinted(Color.Hex("#fff6c8").WithAlpha(0.8f))
                        .At(GlassCentre.X + cos * radius, GlassCentre.Y - sin * radius)
                        .Pulsing(0.22f, 1.4f + i % 3 * 0.3f);
                })
        );

    /// <summary>
    /// Aims the mirror's camera beside her face, and further aside as the styling panel slides in, as wide as the style
    /// she wears needs. Once the thought bubble first comes, it eases the aim up by its lift as quickly as the bubble
    /// springs to its size, to stay there: the bubble comes and goes, and her reflection should not bob with it.
    /// </summary>
    /// <remarks>
    /// Each style is measured once, as it is put on: the narrowest view in which her head and her hair down to her
    /// shoulders lie within the rim, her face standing where it does in the glass at the panel's own width, with the aim
    /// lifted for the bubble and not. A style that rises high, such as the puffs, may stand her a little lower, clear of
    /// the hand mirror. A short style then looks back as large as at the tools, and the pigtails or long waves whole,
    /// where one view for all left every style small and the widest cut at the rim. Where the screen lets the aim stand
    /// further aside, each style takes the furthest at which it still fits within the widest view, so that her
    /// reflection stands as far from her own figure as the style lets it. When the style changes, the view eases to the
    /// new width, height and aim.
    /// </remarks>
    sealed class MirrorAim : Component
    {
        const float LiftSeconds = 0.25f;

        /// <summary>How quickly the view eases to a new style's width, in degrees a second.</summary>
        const float EaseSpeed = 40;

        /// <summary>How far within the rim the style must lie, as a share of the glass's width: twelve canvas units.</summary>
        const float RimMargin = 12f / 432;

        /// <summary>How much further up the camera may aim for a style, in metres, which stands her lower in the glass.</summary>
        static readonly float[] Lowerings = [0, 0.02f, 0.04f, 0.06f];

        /// <summary>The steps in which a style's aim is tried nearer the panel's own, in metres.</summary>
        const float AsideStep = 0.01f;

        public GameHairSalonScenceManager Manager = null!;
        public HairSalonUIControl Panel = null!;
        public HairSalonRoleControl Role = null!;
        public float Aside;
        public Func<float> FurtherAside = () => 0;
        public float FieldOfView;
        public float PanelFieldOfView;
        public Func<float> WidestFieldOfView = () => 60;
        public float Lift;

        /// <summary>The hand mirror's middle and radius, in the mirror camera's view.</summary>
        public Vector3 HandMirror;
        float raised;
        (float, float, Vector3, float)? aimedAt;
        SkinnedMeshRenderer? measured;
        float measuredFor;

        /// <summary>The view's width for the style she wears, its lowering and how much further aside it aims.</summary>
        Vector3 styled,
            shown;

        protected override void OnWake() =>
            (styled, shown) = (new(PanelFieldOfView, 0, 0), new(PanelFieldOfView, 0, 0));

        protected override void OnLateUpdate()
        {
            if (Manager.bubble.OrNull()?.ActiveInHierarchy == true)
                raised = Math.Min(1, raised + Time.Delta / LiftSeconds);
            var panelIn = Num.Smooth(
                0,
                1,
                Num.InverseLerp(SalonPanel.HiddenX, HairSalonUIControl.PanelX, Panel.Transform.LocalPosition.X)
            );
            // A style is measured again on a screen of another shape, whose panel's aim may stand further aside.
            if (
                Role.HairRenderer is { } hair
                && (hair != measured || measuredFor != Screen.Aspect)
                && hair.SceneObject.ActiveInHierarchy
            )
            {
                (measured, measuredFor) = (hair, Screen.Aspect);
                styled = Measure(hair);
            }
            // Out of the glass, the panel's view takes the new width at once; in it, it eases there.
            shown =
                panelIn > 0
                    ? new(
                        Num.MoveTowards(shown.X, styled.X, EaseSpeed * Time.Delta),
                        Num.MoveTowards(shown.Y, styled.Y, EaseSpeed / 500 * Time.Delta),
                        Num.MoveTowards(shown.Z, styled.Z, EaseSpeed / 500 * Time.Delta)
                    )
                    : styled;
            // Still, it leaves the camera as it was, so that the glass may show the picture drawn a frame before.
            if ((raised, panelIn, shown, Screen.Aspect) == aimedAt)
                return;
            aimedAt = (raised, panelIn, shown, Screen.Aspect);
            Aim(float.Lerp(FieldOfView, shown.X, panelIn), panelIn, Num.Smooth(0, 1, raised), shown.Y, shown.Z);
        }

        /// <summary>
        /// Aims at this width, this far into the panel's aim, lifted this far for the bubble and further up by a style's
        /// lowering, and further aside by its own. Aside from her face in proportion to the view's width, so that her
        /// face stands at one place in the glass however wide the view.
        /// </summary>
        void Aim(float width, float panelIn, float lifted, float lowered, float further)
        {
            var panelAside = (PanelAside + further) * Slope(width) / Slope(PanelFieldOfView);
            Get<Camera>()!.FieldOfView = width;
            var up = Lift * lifted + lowered * panelIn;
            var aim = SalonView.Face + new Vector3(float.Lerp(Aside, panelAside, panelIn), up, 0);
            Transform.Rotation = Quaternion.LookRotation(aim - HairSalonUIControl.MirrorCamera);
        }

        static float Slope(float width) => MathF.Tan(float.DegreesToRadians(width / 2));

        /// <summary>
        /// The narrowest width, and the lowering for it, at which her head and this hair down to her shoulders lie within
        /// the rim, her face clear of the hand mirror, aimed as far aside as the screen lets it stand where any width
        /// fits.
        /// </summary>
        Vector3 Measure(SkinnedMeshRenderer hair)
        {
            var camera = Get<Camera>()!;
            var (width, rotation) = (camera.FieldOfView, Transform.Rotation);
            var points = new List<Vector3>();
            var shoulders = Role.Role.Transform.TransformPoint(Rig.Skeleton[Bones.UpperArm(Side.Left)].Position).Y;
            Add(points, hair, shoulders);
            var face = points.Count;
            if (Role.Role.Body.GetRenderer(LumoRoleRendererID.Head) is { } head)
                Add(points, head, float.MinValue);
            bool Fits(float at, float lowered, float further)
            {
                foreach (var lifted in (float[])[0, 1])
                {
                    Aim(at, 1, lifted, lowered, further);
                    var seeing = camera.SeeingNow();
                    for (var i = 0; i < points.Count; i++)
                    {
                        var seen = seeing.ToViewport(points[i]);
                        if (seen.Z <= 0 || Vector2.Distance(seen.XY, new(0.5f)) > 0.5f - RimMargin)
                            return false;
                        var clear = HandMirror.Z + RimMargin;
                        if (lowered > 0 && i >= face && Vector2.Distance(seen.XY, HandMirror.XY) < clear)
                            return false;
                    }
                }
                return true;
            }
            var widest = WidestFieldOfView();
            var best = new Vector3(widest, 0, 0);
            for (var further = FurtherAside(); further >= -AsideStep / 2; further -= AsideStep)
            {
                var (found, aside) = (false, Math.Max(0, further));
                best = new(widest, 0, aside);
                foreach (var lowered in Lowerings)
                {
                    if (best.X <= FieldOfView)
                        break;
                    var (narrow, wide) = (FieldOfView, best.X);
                    if (Fits(narrow, lowered, aside))
                        wide = narrow;
                    else if (Fits(wide, lowered, aside))
                        for (var step = 0; step < 7; step++)
                        {
                            var middle = (narrow + wide) / 2;
                            if (Fits(middle, lowered, aside))
                                wide = middle;
                            else
                                narrow = middle;
                        }
                    else
                        continue;
                    // Lower only for a narrower view, by a degree at least.
                    if (!found || wide < best.X - (lowered > 0 ? 1 : 0))
                        (best, found) = (new(wide, lowered, aside), true);
                }
                if (found)
                    break;
            }
            (camera.FieldOfView, Transform.Rotation) = (width, rotation);
            return best;
        }

        /// <summary>
        /// Every third point of a part as she is posed now, in the world, of those above a height: neighbours lie a few
        /// millimetres apart, well within the rim's margin, and the measure costs a third as much.
        /// </summary>
        static void Add(List<Vector3> points, SkinnedMeshRenderer part, float above)
        {
            var posed = new Mesh();
            part.Bake(posed);
            var vertices = posed.Vertices;
            for (var i = 0; i < vertices.Length; i += 3)
                if (part.Transform.TransformPoint(vertices[i]) is var point && point.Y > above)
                    points.Add(point);
        }
    }

    /// <summary>
    /// Widens the main camera's view and tilts it up a little as it comes to the brush's place nearer her, and eases both
    /// back as it goes, so that close up for painting her crown stays below the top edge and clear of the score bar,
    /// where every stroke shows.
    /// </summary>
    sealed class WidensNearHer : Component
    {
        const float NearFieldOfView = 64;
        const float NearPitch = SalonView.Pitch - 4f;
        Camera? camera;
        float? placed;

        protected override void OnWake() => camera = Get<Camera>();

        protected override void OnLateUpdate()
        {
            var near = Num.InverseLerp(
                HairSalonUIControl.FarCamera.Z,
                HairSalonUIControl.NearCamera.Z,
                Transform.LocalPosition.Z
            );
            if (near == placed)
                return;
            placed = near;
            camera?.FieldOfView = float.Lerp(SalonView.FieldOfView, NearFieldOfView, near);
            Transform.LocalRotation = Quaternion.Euler(float.Lerp(SalonView.Pitch, NearPitch, near), 0, 0);
        }
    }

    /// <summary>
    /// Hides its picture from the styling panel's round buttons onwards as the panel slides in, so that the panel seems
    /// to cover it: no jar shows half see-through, and none peeks out between the buttons and the list. Over the last of
    /// the slide the cut runs a little ahead of the buttons, where a wider screen would leave some of the picture beside
    /// them once the panel is in. A picture wholly clear of where the buttons come to rest stays whole.
    /// </summary>
    sealed class GivesWayToPanel : Component
    {
        public HairSalonUIControl Panel = null!;
        Image? picture;
        Image[] buttons = [];
        (float, Rect, float)? placedAt;

        protected override void OnWake()
        {
            picture = SceneObject.Get<Image>();
            picture?.Fill = FillMode.LeftToRight;
            buttons = [.. Panel.SceneObject.Transform.Find("Categories")!.SceneObject.GetAllInChildren<Image>()];
        }

        protected override void OnLateUpdate()
        {
            if (picture is null || buttons.Length == 0)
                return;
            var x = Panel.Transform.LocalPosition.X;
            var wall = picture.RectTransform.ScreenRect;
            var edge = float.MaxValue;
            foreach (var button in buttons)
                edge = Math.Min(edge, button.RectTransform.ScreenRect.X);
            // With the panel, the buttons and the picture still, the cut stays where it was: it is measured again as
            // any of them moves, as when the window changes shape and the jars move with the list's edge.
            if ((x, wall, edge) == placedAt)
                return;
            placedAt = (x, wall, edge);
            var shown = Num.InverseLerp(SalonPanel.HiddenX, HairSalonUIControl.PanelX, x);
            var edgeIn = edge + (HairSalonUIControl.PanelX - x) * Screen.Height / Canvas.Height;
            if (wall.X + wall.Width < edgeIn)
            {
                picture.FillAmount = 1;
                return;
            }
            var cut = edge - Num.Smooth(0.7f, 1, shown) * Math.Max(0, edgeIn - wall.X);
            picture.FillAmount = (cut - wall.X) / wall.Width;
        }
    }
}
