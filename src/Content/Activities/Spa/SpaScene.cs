using Content.Core;
using Engine.Particles;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Game.Activities.Spa;
using static Content.Core.ScreenShape;

namespace Content.Activities.Spa;

/// <summary>The spa: her face close up in a day spa, the column of steps down the right edge and the tools beside her.</summary>
static class SpaScene
{
    /// <summary>The layer of the face's sparkles, the steam and the perfume, which are drawn over her face.</summary>
    public const int EffectsLayer = 14;

    const float RoomDistance = 1.7f;
    const float ColumnWidth = 136;
    const float PanelAway = 720;

    /// <summary>
    /// Where the coins of a drop appear, eased from a squarer screen to a 16:9 one, and how high they wait, on the screens
    /// less square than <see cref="Pocketed"/>: the first two come to rest at the foot between her shoulder and the
    /// column, below the tool's tray, from where they fly up between the tray and the steps, where the right shelves are
    /// past the screen's edge (on a 16:9 screen, where they stand, see <see cref="CoinsAboveTheTray"/>); the strip there
    /// holds three a coin apart, and a coin waiting higher would leap into the tray. The last three leap to the left of
    /// her, above the trays that come in at the foot there and clear of Done.
    /// </summary>
    static readonly Vector2[] CoinsSquare =

        [
            new(147.25f, 147.75f),
            new(55.25f, 55.75f),
            new(-320.5f, -319.5f),
            new(-235.5f, -234.5f),
            new(-150.5f, -149.5f),
        ],
        CoinsWide =
        [new(319.5f, 320.5f), new(227.5f, 228.5f), new(-420.5f, -419.5f), new(-325.5f, -324.5f), new(-230.5f, -229.5f)];

    static readonly float[] CoinsRise = [0, 0, 144, 144, 144];

    /// <summary>
    /// How much higher the coins of a drop wait while the last one's still do: the first two a row above them, below
    /// the tool's tray even at the top of their leap, and the last two a row above theirs, on the wall beside her; a row
    /// far enough above that a coin of the row below hops short of it. The third waits higher still, clear of the
    /// leaps of the two beside it.
    /// </summary>
    static readonly float[] CoinsRiseAgain = [110, 110, 400, 254, 254];

    /// <summary>
    /// Where the coins of such a drop appear: the third waits higher, on the bare wall between the lower shelf's jar and
    /// her towel, a row above the two beside it, where in their row it lay on the jar beside the candle; toward a
    /// 16:10 screen those three appear further right than a drop's first, so that none leaps over the candle or the jar,
    /// and the last two wait past the end of the lower shelf's board, on the bare wall beside her cheek, where they seemed
    /// to lie on the board.
    /// </summary>
    static readonly Vector2[] CoinsAgainSquare =

        [
            new(147.25f, 147.75f),
            new(55.25f, 55.75f),
            new(-230.5f, -229.5f),
            new(-180.5f, -179.5f),
            new(-120.5f, -119.5f),
        ],
        CoinsAgainWide =
        [new(319.5f, 320.5f), new(227.5f, 228.5f), new(-355.5f, -354.5f), new(-309.5f, -308.5f), new(-220.5f, -219.5f)];

    const float CoinsHeight = 48;

    /// <summary>
    /// How square a screen must be for the coins to wait as on a 4:3 one: there, and on a 3:2 one, the tool's tray
    /// stands so near her towel and the steps that no way a coin wide leads up from the foot below it, and a coin waiting
    /// there would fly across the tray.
    /// </summary>
    const float Pocketed = 0.55f;

    /// <summary>
    /// Where the coins wait on such a screen, and how much higher than the others: the first two above the tray, between
    /// her towel and the hanging plant, a little less than a coin apart, high enough to clear the mask's tray, which
    /// reaches highest, and the towel, and low enough that the top of their leap stays on the screen; the other three in a row at the foot left of her, above Done's place, below the
    /// shelves. A coin that leaps right waits right of those in its row, and of two that leap the same way in a row the
    /// first goes furthest, so that none appears where one already waits.
    /// </summary>
    static readonly Vector2[] CoinsSquarest =
    [
        new(97.5f, 98.5f),
        new(17.5f, 18.5f),
        new(-365.5f, -364.5f),
        new(-280.5f, -279.5f),
        new(-194.5f, -193.5f),
    ];

    static readonly float[] CoinsRiseSquarest = [605, 605, 144, 144, 144];

    /// <summary>
    /// Where the first two coins wait where the right shelves stand, on a 16:9 screen: above the tray, between her towel
    /// and the shelves' hanging fern, as on a 4:3 one, where at the foot below the tray their only way up ran across the
    /// shelf's towels and candle between the tray and the steps, and as high. One drop's coins wait at a time, as on a 4:3
    /// screen.
    /// </summary>
    static readonly Vector2[] CoinsAboveTheTray = [new(240.5f, 241.5f), new(160.5f, 161.5f)];

    /// <summary>
    /// How far the thought bubble's trail turns up from its usual slant: there it would end on the lower shelf's candle,
    /// or on her towel on a squarer screen; turned, it leads up toward her head over the bare wall above the shelves.
    /// </summary>
    public const float TrailTurn = 79;

    /// <summary>
    /// How far the thought bubble moves on a 4:3 screen, where her towel comes nearer the left edge; it also moves a third
    /// as far as the shelves stand aside, so that the rolls on the top shelf stay behind it.
    /// </summary>
    static readonly Vector2 BubbleAway = new(-12, 26);

    /// <summary>Out of view at either width, level with where it waits.</summary>
    static readonly Vector3 NozzleAway = new(-0.5f, 1.0327f, 0.197f);

    [Scene("Spa")]
    static SceneObject[] Build()
    {
        var manager = new SpaSceneManager();
        var face = new SpaCharacterControl();
        var column = new SpaCategoryControl();
        var nozzle = new GameSpaNozzleItemView
        {
            hidePos = NozzleAway,
            eraseMask = Assets.Require<Texture>("Spa/water_brush"),
        };
        manager.characterController = face;

        var camera = SpaStage.CameraPosition;
        var screen = ActivityFrame.Screen(
            manager,
            Column(column, manager),
            Plants(column, nozzle),
            Guide("PimpleGuide", SpaData.PimplePoints, out face.m_PimpleGuide, PimpleMark),
            Guide("PouchGuide", SpaData.PouchPoints, out face.m_PouchGuide, PouchMark),
            Spots()
        );
        ActivityFrame.FollowShape(
            screen,
            () =>
            {
                var coins = ActivityFrame.CoinsBeside(
                    screen,
                    CoinsSquare,
                    CoinsWide,
                    CoinsHeight,
                    CoinsRise,
                    CoinsRise
                );
                ActivityFrame.CoinsAgain(coins, CoinsAgainSquare, CoinsAgainWide, CoinsRiseAgain, CoinsRiseAgain);
                // On a squarer screen the left of her holds one drop's coins alone, below and beside the shelves, and on
                // a 16:9 one the top right above the tray holds the first two alone: there a drop made while the last
                // one's coins still wait sends each to the bar as its own comes, where a second drop's waited on the
                // shelves' edges and leapt across the candle and the jar, or at the foot below the tray.
                coins.sendsTheWaitingOn = Squareness > Pocketed || !SpaRoom.RightShelvesAway;
                // The way up between the jar on the lower shelf and her towel runs past the coins that wait nearer
                // her: the one furthest left lets them go first, where it flew up across the fern, candle and jar.
                coins.letsThoseInItsWayGoFirst = true;
                if (Squareness > Pocketed)
                    (coins.starRange, coins.starRise) = (CoinsSquarest, CoinsRiseSquarest);
                else if (!SpaRoom.RightShelvesAway)
                    (coins.starRange, coins.starRise) = (
                        [.. CoinsAboveTheTray, .. coins.starRange[2..]],
                        CoinsRiseSquarest
                    );
                if (coins.sendsTheWaitingOn)
                    (coins.starRangeAgain, coins.starRiseAgain) = ([], []);
            }
        );
        ActivityFrame.TurnTrail(manager, TrailTurn);
        manager.bubble!.Frame.AnchoredPosition += BubbleAway * Squareness - new Vector2(SpaRoom.Aside / 3, 0);
        column.UICamera = screen.Transform.Find("Camera_UI")?.Get<Camera>();
        return
        [
            Kit.MainCamera(SpaStage.FieldOfView)
                .Placed(camera.X, camera.Y, camera.Z)
                .Turned(y: 180)
                .Set<Camera>(eye => eye.CullingMask &= ~(1 << EffectsLayer)),
            SpaRoom.Build().Scaled(RoomDistance / SpaStage.Focus).Placed(camera.X, camera.Y, camera.Z - RoomDistance),
            Kit.Node("SpaCharacter").With(face),
            ShowerHead.Build(nozzle).Placed(NozzleAway.X, NozzleAway.Y, NozzleAway.Z).Turned(y: 180),
            Particles(camera),
            screen,
            Kit.Node("Manager", Kit.Node("Category").With(column)).With(manager),
        ];
    }

    /// <summary>The steps down the right edge. Its back slides in to 64 from the edge.</summary>
    static SceneObject Column(SpaCategoryControl column, SpaSceneManager manager)
    {
        var list = Kit.List(out var cells, SpaColumn.CellWidth, SpaColumn.ButtonSize, gap: 6)
            .Named("Steps")
            .Fill(6, 6, 12, 12)
            .With(out LumoScrollControl steps);
        // The chosen step's button is larger than its cell: room above the first, so that the list's edge cuts no rim.
        cells.Get<GridLayout>()!.Padding = new(4, 4, 4 + SpaColumn.ChosenSize - SpaColumn.ButtonSize, 4);
        column.m_CategoryScroll = steps;
        var back = Kit.Group(
                "bg_Category",
                Kit.Picture(Art.Panel(Tone.Lilac), "Ground").Fill(0, 0, -40, -40).Faded(0.9f),
                list
            )
            .Between(Anchor.Bottom, Anchor.Top)
            .Size(ColumnWidth, 0)
            .Do(back => back.Transform.LocalPosition = new(ColumnWidth, 0, 0))
            .With(column.m_UICollider = new BoxCollider { Size = new(ColumnWidth, 4000, 1) });
        manager.bg_Category = back;
        return Kit.Group("Column", back).Between(Anchor.BottomRight, Anchor.TopRight);
    }

    /// <summary>The point that the tool panels hang from, the panel that slides in from the right, and its mask.</summary>
    static SceneObject Plants(SpaCategoryControl column, GameSpaNozzleItemView nozzle)
    {
        var area = SpaStage.InPanel(SpaStage.ToolsCentre);
        var mask = Kit.Picture(null, "Mask")
            .Size(SpaStage.ToolsWidth + 30, SpaStage.ToolsHeight + 30)
            .At(area.X, area.Y)
            .Tinted(Color.Clear)
            .Touchable();
        var plant = new SpaPlantControl
        {
            m_ShowOffset = new(-PanelAway, 0, 0),
            m_mask = mask,
            nozzle = nozzle,
        };
        (column.m_PlantControl, column.m_NozzleView) = (plant, nozzle);
        var origin = SpaStage.PanelOrigin;
        return Kit.Group("Plants", Kit.Group("Plant").At(PanelAway, 0).With(plant), mask)
            .At(Anchor.Centre, origin.X, origin.Y);
    }

    /// <summary>Marks on her face, one a target, placed where the spa's camera sees each.</summary>
    static SceneObject Guide(string name, IEnumerable<Vector2> targets, out SpaGuide guide, Func<SceneObject> mark)
    {
        guide = new SpaGuide();
        var icons = targets
            .Select(
                (uv, index) =>
                {
                    var at = SpaStage.OnCanvas(SpaStage.OnFace(SpaStage.Seen(SpaFaceArt.PlaceOf(uv))));
                    return mark().Named($"{name}_{index}").At(at.X, at.Y);
                }
            )
            .ToList();
        guide.m_Icons = icons;
        return Kit.Group(name, icons).At(Anchor.Centre).Untouchable().Hidden().With(guide);
    }

    /// <summary>
    /// Named places on her face, for scripts that play the spa: each target as seen, and where the finger goes for a
    /// held tool's working point to reach it.
    /// </summary>
    static SceneObject Spots()
    {
        (string Name, Vector2[] Targets)[] lists =
        [
            ("Wash", SpaData.FacePoints),
            ("Pimple", SpaData.PimplePoints),
            ("Pouch", SpaData.PouchPoints),
            ("Spot", SpaData.ConcealerPoints),
        ];
        var spots = lists.SelectMany(list =>
            list.Targets.SelectMany(
                (uv, index) =>
                {
                    var at = SpaStage.OnCanvas(SpaStage.OnFace(SpaStage.Seen(SpaFaceArt.PlaceOf(uv))));
                    var reach = at - SpaPlants.Ahead;
                    return new[]
                    {
                        Kit.Group($"{list.Name}_{index}").At(at.X, at.Y),
                        Kit.Group($"Reach_{list.Name}_{index}").At(reach.X, reach.Y),
                    };
                }
            )
        );
        var middle = SpaStage.OnCanvas(SpaStage.OnFace(new(0, 90))) - SpaPlants.Ahead;
        return Kit.Group("FaceSpots", [.. spots, Kit.Group("Reach_Face").At(middle.X, middle.Y)])
            .At(Anchor.Centre)
            .Untouchable();
    }

    static SceneObject PimpleMark() =>
        Kit.Picture(Art.Ring, "Mark").Size(34).Tinted(Color.Hex("#ffffff").WithAlpha(0.9f)).Pulsing(0.15f, 0.6f);

    static SceneObject PouchMark() =>
        Kit.Picture(Art.Sparkle, "Mark").Size(44).Tinted(Color.Hex("#fff3b0")).Pulsing(0.2f, 0.5f);

    /// <summary>Its own camera over the main one, so that the vapour and the mist are never behind her face.</summary>
    static SceneObject Particles(Vector3 camera) =>
        Kit.Node(
                "SpaParticles",
                Kit.Node("Steam").With(new ParticleSystem { Style = SpaEffects.Steam, PlayOnEnable = false }),
                Kit.Node("Perfume")
                    .Turned(z: 70)
                    .With(new ParticleSystem { Style = SpaEffects.Perfume, PlayOnEnable = false }),
                Kit.Node("Pimple").With(new ParticleSystem { Style = SpaEffects.Pimple, PlayOnEnable = false })
            )
            .Placed(camera.X, camera.Y, camera.Z)
            .Turned(y: 180)
            .With(
                new Camera
                {
                    FieldOfView = SpaStage.FieldOfView,
                    Depth = 5,
                    Clear = ClearMode.Depth,
                    CullingMask = 1 << EffectsLayer,
                }
            )
            .OnLayer(EffectsLayer)
            .Do(node =>
            {
                var systems = node.GetAllInChildren<ParticleSystem>();
                node.With(
                    new SpaParticleControl
                    {
                        m_Steam = systems[0],
                        m_Perfume = systems[1],
                        m_pimple = systems[2],
                    }
                );
            });
}
