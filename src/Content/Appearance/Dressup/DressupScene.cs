using Content.Core;
using Content.Map.Shell;
using Content.Wardrobe;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Cameras;
using Game.Appearance.Dressup;

namespace Content.Appearance.Dressup;

/// <summary>Dress-up: the boutique, the camera's rig, and the panel of clothes.</summary>
static class DressupScene
{
    static readonly Dictionary<string, Glyph> Tabs = new()
    {
        ["top"] = new(
            "M34 16Q50 32 66 16L92 34L81 52L71 46V86H29V46L19 52L8 34Z",
            Marks: Markup.StarPath(50, 57, 14, 6.5f)
        ),
        ["bottom"] = new("M33 20H67V32L92 74Q50 94 8 74L33 32Z", MarkStrokes: "M34 33H66M41 45L33 76M59 45L67 76"),
        ["sock"] = new(
            "M46 10H76V56Q77 66 68 73L42 89C24 97 12 75 27 66L46 53Z",
            MarkStrokes: "M47 23H75M47 35H75M31 68Q42 72 43 84"
        ),
        ["jacket"] = new(
            "M36 14H64L82 24L93 74L79 77L73 50V87H27V50L21 77L7 74L18 24Z",
            MarkStrokes: "M37 18L50 40L63 18M50 40V85M34 68H41M59 68H66"
        ),
        ["shoes"] = new(
            "M12 26Q28 36 42 24Q52 48 78 53Q93 57 92 76H10Z",
            MarkStrokes: "M13 66H89M41 45L49 39M53 54L59 47"
        ),
        ["accessories"] = new(
            Markup.Box(8, 36, 35, 32, 14) + Markup.Box(57, 36, 35, 32, 14),
            "M42 46Q50 40 58 46M10 42L20 22H28M90 42L80 22H72",
            Markup.Box(13, 41, 25, 22, 10) + Markup.Box(62, 41, 25, 22, 10),
            Weight: 7
        ),
        ["hat"] = new(
            "M27 54C25 12 75 12 73 54Q94 58 92 67C84 86 16 86 8 67Q6 58 27 54Z",
            Marks: "M25 46Q50 57 75 46V58Q50 69 25 58Z"
        ),
    };

    /// <summary>
    /// Where the coins of a drop appear on a 4:3 and on a 16:9 screen, and how much higher some wait: the first two leap
    /// right and come to rest on the podium beside her feet, so that her shoes stay in sight, the first left of them, the
    /// second right of them, short of the stack of hat boxes; the last waits on the wall past the mirror's far side, off
    /// its glass, for on a 4:3 screen the strip by the tabs has no room for it to appear short of the second. It waits
    /// high on that wall, between the frame and the hats' shelf at the screen's edge: above the shelf on a 4:3 screen and
    /// above the hat on its stand on a 3:2 or a 16:10 one, below Home and its hop short of it, where it lay over the end
    /// of the shelf's lower board. There it grows where it waits, for the wall is narrower than its leap and it grew on
    /// the frame's rim. A five-coin drop's fourth and fifth wait on the floor, left of the first and between her feet and
    /// the second, where they came at the second's place.
    /// </summary>
    static readonly Vector2[] CoinsSquare =
        [new(-324, -322), new(-30, -28), new(-349, -347), new(-209, -205), new(76, 80)],
        CoinsWide = [new(-336, -334), new(-30, -26), new(-385, -383), new(-352, -348), new(76, 80)];

    static float[] CoinsRise =>
        [
            0,
            0,
            ScreenShape.Squareness < ThreeTwo
                ? Num.Lerp(
                    508,
                    506,
                    Num.InverseLerp(ScreenShape.SquarenessOf(16f / 10), ThreeTwo, ScreenShape.Squareness)
                )
                : Num.Lerp(506, 440, Num.InverseLerp(ThreeTwo, 1, ScreenShape.Squareness)),
        ];

    static readonly float ThreeTwo = ScreenShape.SquarenessOf(3f / 2);

    /// <summary>
    /// How square a screen may be at most for the coins to wait as on a 16:9 one, where the places above lie on the
    /// mirror's glass beside her reflection's boots and legs, as if the mirror showed them.
    /// </summary>
    const float Widest = 0.15f;

    /// <summary>
    /// Where the coins of a drop appear on such a screen, and how much higher: as on the others, but that the third
    /// leaps left along the floor, between Done and the mirror's foot. A five-coin drop's fourth grows on the wall above
    /// the rail of clothes where a second drop's first waits, and its fifth on the floor between her feet and the second.
    /// </summary>
    static readonly Vector2[] CoinsWidest =
    [
        new(-336, -334),
        new(-30, -26),
        new(-351, -349),
        new(358, 360),
        new(82, 86),
    ];

    static readonly float[] CoinsRiseWidest = [0, 0, 0, 528, 0];

    /// <summary>
    /// Where a drop's coins appear there while the last one's still wait, and how much higher: the first two, which leap
    /// right, on the wall between the dress's picture and the tabs, above the rail of clothes, the second from over
    /// the picture's edge; the last, which leaps left, on the wall above the hats, below the bar and clear of the
    /// mirror's heart.
    /// </summary>
    static readonly Vector2[] CoinsAgainWidest = [new(159, 161), new(74, 76), new(-401, -399)];

    static readonly float[] CoinsRiseAgainWidest = [528, 528, 538];

    /// <summary>
    /// Where the coins of a drop wait in the close-up of her head that the hat's tab gives, on a 16:10, a 3:2 and a 4:3
    /// screen: how far from the screen's left edge and how much higher, for there they grow and hop where they wait, on
    /// the wall between the mirror's frame and the screen's edge, off its glass, where leaping in they popped up over the
    /// frame's rim. On a 16:10 or 3:2 screen the hats' shelf stands at the edge, its boards reaching in over the wall: the
    /// first two wait above the shelf's top board, clear of the hat and its stand, and below Home, where they lay on the
    /// boards' ends and the hat; on a 4:3 screen, where little of the shelf shows, the first waits high, where the frame
    /// curves away from the edge, and the second low, above Done. Each is a whole coin and its hop from the next. A screen
    /// between these shapes takes places between theirs, and at 1.4, where the second, on its way from high to low, lay on
    /// the shelf's top board, both wait above that board as at 3:2, the second a little further from the frame. The wall
    /// holds two of a drop's coins, the third coming at the first's place once that has gone to the bar: a third, between the
    /// upper shoes' board and the board above it, hopped against that board (the gap is some 5 px short of a coin and its
    /// hop at 16:10 and 3:2, 36 at 16:9), and at 4:3, between the others, stood 14 px from the frame, where the wall is 106
    /// px wide for a coin of 90.
    /// </summary>
    static readonly (float Squareness, Vector2[] Waits)[] CoinsNearHeadSquarer =
    [
        (ScreenShape.SquarenessOf(16f / 10), [new(95, 383), new(95, 498)]),
        (ScreenShape.SquarenessOf(3f / 2), [new(55, 400), new(85, 508)]),
        (ScreenShape.SquarenessOf(1.4f), [new(55, 378), new(68, 508)]),
        (1, [new(49, 503), new(49, 138)]),
    ];

    /// <summary>
    /// The places of <see cref="CoinsNearHeadSquarer"/> for the screen's shape, as a drop has them: each a leap's length
    /// right of where it waits, and how much higher.
    /// </summary>
    static (Vector2[] Ranges, float[] Rises) CoinsNearHeadForShape()
    {
        var shape = ScreenShape.Squareness;
        var next = Array.FindIndex(CoinsNearHeadSquarer, places => places.Squareness >= shape);
        var (from, to) =
            next <= 0
                ? (CoinsNearHeadSquarer[0], CoinsNearHeadSquarer[0])
                : (CoinsNearHeadSquarer[next - 1], CoinsNearHeadSquarer[next]);
        var along = Num.InverseLerp(from.Squareness, to.Squareness, shape);
        var waits = from.Waits.Select((place, i) => Vector2.Lerp(place, to.Waits[i], along)).ToList();
        var edge = Canvas.Height * Engine.Platform.Screen.Aspect / 2;
        return (
            [.. waits.Select(place => new Vector2(-1, 1) + new Vector2(place.X + Rewards.CoinRest.X - edge))],
            [.. waits.Select(place => place.Y)]
        );
    }

    /// <summary>
    /// Where the coins of a drop come in that close-up on a 16:9 screen, given from the screen's left edge, and how much
    /// higher they wait: a leap's length left of each, for there too they grow and hop where they wait. There the mirror's
    /// glass fills the middle of the left side and the hats' shelf stands beyond its frame, with a hat on a stand above
    /// the shoes: the first waits on the wall above the hat, right of Home and left of the frame's curve, and the second
    /// on the wall right of her, between the picture of a dress and the rail of clothes, where one lay over the lower board
    /// against the shoes and they popped up over the frame's rim. Between the upper shoes and the board above them a coin's
    /// hop reaches that board, so the screen holds two of a drop's coins there, the third coming at the first's place once
    /// that has gone.
    /// </summary>
    static readonly float[] CoinsNearHeadWidestFromEdge = [264, 1044];

    static readonly float[] CoinsNearHeadRiseWidest = [541, 450];

    static Vector2[] CoinsNearHeadWidest =>
        [
            .. CoinsNearHeadWidestFromEdge.Select(edge =>
                new Vector2(-1, 1) + new Vector2(edge - Canvas.Height * Engine.Platform.Screen.Aspect / 2)
            ),
        ];

    [Scene("Dressup")]
    static SceneObject[] Scene()
    {
        var panel = ItemPanel.Build(out var tabs, out var items, out var panelArea);
        var manager = new GameDressupSceneManage { mPanleRoot = panel, m_UICollider = panelArea };
        var screen = ActivityFrame.Screen(
            manager,
            Kit.Group("Figure").At(-110, -20).With(out BoxCollider figureArea),
            manager.crossPromoBtn = ShellButtons.CrossPromo().At(Anchor.Left, 68, -110),
            panel
        );
        figureArea.Size = new(250, 620, 1);
        ActivityFrame.FollowShape(
            screen,
            () =>
            {
                var coins = ActivityFrame.CoinsBeside(
                    screen,
                    CoinsSquare,
                    CoinsWide,
                    rise: CoinsRise,
                    riseWide: CoinsRise
                );
                var widest = ScreenShape.Squareness <= Widest;
                // On a squarer screen the wall past the mirror's far side holds one drop's coins alone, and in the close-up
                // of her head the wall on either side of the mirror on every screen: a drop made while the last one's coins
                // still wait sends each to the bar as its own comes, where a second drop's waited in a column there, hard by
                // the mirror's frame and the hats on the shelf beyond, and appeared over the glass.
                (coins.starRangeAgain, coins.starRiseAgain) = ([], []);
                if (widest)
                    (coins.starRange, coins.starRise, coins.starRangeAgain, coins.starRiseAgain) = (
                        CoinsWidest,
                        CoinsRiseWidest,
                        CoinsAgainWidest,
                        CoinsRiseAgainWidest
                    );
                var nearHead = widest
                    ? (Ranges: CoinsNearHeadWidest, Rises: CoinsNearHeadRiseWidest)
                    : CoinsNearHeadForShape();
                (manager.coins, manager.coinsNearFeet, manager.coinsNearHead) = (
                    coins,
                    new(
                        coins.starRange,
                        coins.starRise,
                        coins.starRangeAgain,
                        coins.starRiseAgain,
                        widest ? GameGenerateStarView.FirstMirrored : 0,
                        SendsTheWaitingOn: !widest,
                        LeapInPlaceAt: widest ? [3, 4] : [2, 3, 4]
                    ),
                    new(
                        nearHead.Ranges,
                        nearHead.Rises,
                        [],
                        [],
                        FirstMirrored: 0,
                        SendsTheWaitingOn: true,
                        LeapsInPlace: true,
                        PlacesHeld: 2
                    )
                );
                manager.PlaceCoins();
            }
        );
        manager.m_BackButtonImage = screen
            .GetAllInChildren<LumoUINormalButton>(includeInactive: true)
            .First(button => button.ButtonID == LumoUIButtonID.Common_Back)
            .Get<Image>()!;

        var rig = Rig();
        World.System<IconStudio>().ShootAhead(IconsAhead(), screen);
        var podium = Kit.Node("CameraControl").With(out GameDressCameraControl cameraControl);
        (cameraControl.m_CameraFollow, cameraControl.m_CameraFollowTargetTrans) = (
            rig.Get<LumoSceneObjectFollow>(),
            podium.Transform
        );
        return
        [
            rig,
            Boutique.Build(),
            screen,
            podium.With(
                new GameDressupCameraController
                {
                    m_CameraControl = cameraControl,
                    m_UICollider = panelArea,
                    m_RorateCollider = figureArea,
                }
            ),
            Kit.Node("Manager")
                .With(new LumoDressupUIControl { m_CategoryScroll = tabs, m_ItemScroll = items })
                .With(manager),
        ];
    }

    /// <summary>
    /// The icons that each tab shows as it opens, so that a tab first opened shows them at once; the rest of its list is
    /// photographed as it opens, in time for the list to be scrolled.
    /// </summary>
    static IEnumerable<Item> IconsAhead() =>
        Tabs.Keys.SelectMany(id =>
            Closet.Offered(Array.Find(Category.All, category => category.Id == id)!).Take(ItemsInView)
        );

    /// <summary>Six rows of two, as many as a tab's list shows on the tallest screen as it opens.</summary>
    const int ItemsInView = 12;

    /// <summary>The camera looks a little past her within it, so that she stands in the middle of what the panel leaves free.</summary>
    static SceneObject Rig() =>
        Kit.Node(
                "CameraRig",
                Kit.MainCamera(fieldOfView: 31.5f)
                    .Turned(x: -2.1f, y: 4.8f)
                    .Set<Camera>(camera => camera.BackgroundColor = Boutique.Glass)
            )
            .Placed(0.9f, 1.4f, 4.1f)
            .Turned(x: 6, y: 192)
            .With<LumoSceneObjectFollow>(follow =>
            {
                (follow.followOnStart, follow.obstructionLayerMask.Used) = (false, false);
                (follow.followDistanceRange, follow.verticalAngleRange) = (new(1, 5), new(-8, 22));
                follow.horizontalAngleRange = new(new(-50, 50));
            });

    [Template(LumoDressupCategoryButton.DefaultDressupCategoryPath)]
    static SceneObject Tab() => ItemPanel.Tab<LumoDressupCategoryButton>();

    [Template(LumoDressupItemButton.TemplatePath)]
    static SceneObject Item() =>
        Kit.Cell(out var icon, out var worn)
            .Lockable(out GameButtonStateControl _)
            .Tapped<LumoDressupItemButton>(item => (item.m_Icon, item.m_Select) = (icon, worn.Get<Image>()!));

    [AssetTable]
    static void TabIcons(AssetCatalog catalog)
    {
        foreach (var tab in new LumoDressupData().m_CategoryList)
            catalog.AddTabIcons(Tabs[tab.CategoryID], tab.m_IconNormalPath, tab.m_IconSelectedPath);
    }
}
