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
    /// Where the coins of a drop appear on a 16:9 screen, where the right shelves stand, and how high they wait: the first
    /// two above the tool's tray, between her towel and the shelves' hanging fern, from where they fly up over her head to
    /// the bar, where at the foot below the tray their only way up ran across the shelf's towels and candle between the
    /// tray and the steps; the last three leap to the left of her, at the foot below the left shelves, above the trays that
    /// come in at the foot there and clear of Done, and fly up between the lower shelf's jar and her towel.
    /// </summary>
    static readonly Vector2[] CoinsWide =
    [
        new(240.5f, 241.5f),
        new(160.5f, 161.5f),
        new(-420.5f, -419.5f),
        new(-325.5f, -324.5f),
        new(-230.5f, -229.5f),
    ];

    static readonly float[] CoinsRiseWide = [605, 605, 144, 144, 144];

    const float CoinsHeight = 48;

    /// <summary>
    /// Where the coins wait on a squarer screen, where the right shelves are past the edge, and how high: above the tray,
    /// between her towel and the hanging plant, a little less than a coin apart, far enough from the plant that the one
    /// beside it stays clear of it as it grows and bounces there, high enough to clear the mask's tray, which reaches
    /// highest, and the towel, and low enough that the top of their hop stays on the screen; from there they fly up over
    /// her head to the bar. These two places are all that a drop's coins have there: each coin beyond
    /// them comes at the place of the one two before, which flies to the bar as it comes. The left shelves stand so near
    /// her towel there that no way a coin wide leads up past the lower board's fern, candle and jar from the foot left of
    /// her (on a 16:10 screen a way just a coin wide, which her head closed as it swayed), and the tray so near her towel
    /// and the steps that none leads up from the foot below it on a 3:2 or 4:3 one.
    /// </summary>
    static readonly Vector2[] CoinsSquare = [new(94.5f, 95.5f), new(17.5f, 18.5f)];

    static readonly float[] CoinsRiseSquare = [605, 605];

    /// <summary>
    /// How far the thought bubble's trail turns up from its usual slant: there it would end on the lower shelf's candle,
    /// or on her towel on a squarer screen; turned, it leads up toward her head over the bare wall above the shelves.
    /// </summary>
    public const float TrailTurn = 79;

    /// <summary>
    /// How far the thought bubble moves on a 4:3 screen, where her towel comes nearer the left edge.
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
            Plants(column, nozzle, out var mask),
            Guide("PimpleGuide", SpaData.PimplePoints, out face.m_PimpleGuide, PimpleMark),
            Guide("PouchGuide", SpaData.PouchPoints, out face.m_PouchGuide, PouchMark),
            Spots()
        );
        var room = SpaRoom
            .Build()
            .Scaled(RoomDistance / SpaStage.Focus)
            .Placed(camera.X, camera.Y, camera.Z - RoomDistance);
        ActivityFrame.TurnTrail(manager, TrailTurn);
        var bubbleAt = manager.bubble!.Frame.AnchoredPosition;
        // The shelves, the tools' mask, the thought bubble and the coins stand where the screen's shape has them, and a
        // resized window stands them again as the spa would open at its new shape.
        ActivityFrame.FollowShape(
            screen,
            () =>
            {
                SpaRoom.Arrange(room);
                var area = SpaStage.InPanel(SpaStage.ToolsCentre);
                mask.Size(SpaStage.ToolsWidth + 30, SpaStage.ToolsHeight + 30).At(area.X, area.Y);
                manager.bubble!.Frame.AnchoredPosition = bubbleAt + BubbleAway * Squareness;
                var (places, rises) = SpaRoom.RightShelvesAway
                    ? (CoinsSquare, CoinsRiseSquare)
                    : (CoinsWide, CoinsRiseWide);
                var coins = ActivityFrame.CoinsBeside(screen, places, places, CoinsHeight, rises, rises);
                coins.placesHeld = places.Length;
                // There each coin grows and bounces where it will wait, as the one there flies off: leaping in from a
                // leap's length aside, the first place's came in over the coin waiting at the second.
                coins.leapsInPlace = SpaRoom.RightShelvesAway;
                // The room holds one drop's coins alone: a drop made while the last one's coins still wait sends them to
                // the bar together as it begins, so that they find their way clear.
                coins.sendsTheWaitingOn = true;
                // The way up between the jar on the lower shelf and her towel runs past the coins that wait nearer
                // her: the one furthest left lets them go first, where it flew up across the fern, candle and jar.
                coins.letsThoseInItsWayGoFirst = true;
            }
        );
        column.UICamera = screen.Transform.Find("Camera_UI")?.Get<Camera>();
        return
        [
            Kit.MainCamera(SpaStage.FieldOfView)
                .Placed(camera.X, camera.Y, camera.Z)
                .Turned(y: 180)
                .Set<Camera>(eye => eye.CullingMask &= ~(1 << EffectsLayer)),
            room,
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
    static SceneObject Plants(SpaCategoryControl column, GameSpaNozzleItemView nozzle, out SceneObject mask)
    {
        mask = Kit.Picture(null, "Mask").Tinted(Color.Clear).Touchable();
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
