using Content.Core;
using Content.Figure;
using Content.Figure.Face;
using Content.Map.Guide;
using Content.Map.Shell;
using Engine.Rendering;
using Engine.UI;
using Game.Activities.Makeup;
using static Content.Core.ScreenShape;

namespace Content.Activities.Makeup;

/// <summary>The makeup table: her face in close-up before a lit mirror, and the panel of makeup beside it.</summary>
static class MakeupScene
{
    /// <summary>
    /// Upright, on a wide screen. A squarer screen sees as far to each side, so that her hair stays clear of the tabs
    /// on the right and of the thought bubble on the left; she stands smaller in the same room.
    /// </summary>
    static float FieldOfView =>
        2
        * float.Atan(float.TanPi(38f / 360) * Math.Max(1, 16f / 9 / Screen.Aspect) * (1 + SquareRoom * Squareness))
        * 180
        / float.Pi;

    /// <summary>
    /// How much further a 4:3 screen sees than a wide one would across: she stands that much smaller, which leaves the
    /// coins of a stroke room to leap and land whole between the screen's edge and her hair, long tails and all.
    /// </summary>
    const float SquareRoom = 0.14f;

    /// <summary>A little to the right of her, which moves her clear of the panel.</summary>
    const float CameraYaw = 181.6f;
    const float RoomDistance = 1.5f;

    /// <summary>
    /// Units of the room's drawing to the right, to bring the mirror behind her head: on a squarer screen further, where
    /// the mirror's middle stood a little left of her nose, and the rim's scallops came against the thought bubble.
    /// </summary>
    static float RoomShift => 24 + Vanity.SquareShift * Squareness;

    /// <summary>The catalogue's cells are 168 wide; at this scale two columns fit the panel that the other activities have.</summary>
    const float ListScale = 130f / 168;

    /// <summary>The canvas units that one metre spans, a metre from the camera.</summary>
    static float Focus => 384 / float.TanPi(FieldOfView / 360);

    /// <summary>
    /// The same on a wide screen, where a unit of the room's drawing spans one canvas unit, for a drawing grown by as
    /// much as a 4:3 screen sees further. The room keeps its size on the screen, so a squarer one sees it as a wide one
    /// does, with more of the wall above the mirror and of the table below, and her a little smaller before it.
    /// </summary>
    static float RoomFocus => 384 / float.TanPi(38f / 360) / (1 + SquareRoom * Squareness);
    static readonly Quaternion Heading = Quaternion.Euler(0, CameraYaw, 0);

    /// <summary>
    /// Where a stroke's coins appear on a 16:9 and on a 4:3 screen: by the mirror's left rim, outside its bulbs, from where
    /// all three leap left to a little pile on the wall between the bulbs and the screen's left edge, above the thought
    /// bubble's place and below Home, the last half over the first two; leaping away from her they keep clear of her
    /// widest hair, and waiting there clear of the bulbs, where they leapt right onto the wall beside the rim and lay
    /// against its bulbs on a wide screen and over them on a squarer one. The table below, between Done's place and her hair, is narrower
    /// than a coin that leaps.
    /// </summary>
    static readonly float[] CoinsOnTheWallWide = [-480, -484, -488],
        CoinsOnTheWallSquare = [-340, -342, -362];

    static Vector2[] CoinsOnTheWall =>
        [
            .. CoinsOnTheWallWide
                .Zip(CoinsOnTheWallSquare, (wide, square) => Num.Lerp(wide, square, Squareness))
                .Select(x => new Vector2(x - 1, x + 1)),
        ];

    /// <summary>How high above the screen's foot each coin of that pile lies, the top of its leap under Home.</summary>
    static readonly float[] CoinsOnTheWallHeight = [512, 532, 522];

    /// <summary>
    /// Where the thought bubble's middle lies from the screen's bottom left corner, on a wide screen and on a 4:3 one, and
    /// how large it is: on the wall between the bowl of roses on the table below and a stroke's pile of coins above,
    /// whole in both views at the top of its swell, and small enough to stay clear of her widest hair, her twin tails,
    /// beside it. A squarer screen's close-up brings the mirror's left rim nearer the edge: there the bubble is smaller
    /// still, its left edge where it was, so that it keeps clear of the rim's bulbs, and a little lower, clear of the
    /// pile's coins as they leave it together.
    /// </summary>
    static readonly Vector2 BubbleMiddle = new(87, 345),
        BubbleMiddleSquare = new(77, 357);

    static float BubbleScale => Num.Lerp(0.72f, 0.63f, Squareness);

    [Scene("Makeup")]
    static SceneObject[] Build()
    {
        var manager = new GameMakeupFaceAndEyeSceneManage
        {
            m_HeadTexture = Assets.Require<Texture>(GirlAssets.SkinPath),
            m_HeadDetailLayer = Assets.Require<Texture>(GirlAssets.BlankPath),
            m_HeadUV2 = Assets.Require<Texture>(GirlAssets.BlankPath),
            m_EyelashTexture = Assets.Require<Texture>(GirlAssets.LashPath),
            m_EffectControl = new(),
            m_Controller = new(),
            // Close enough to paint her eyes, far and high enough that her hair, buns and all, stays on the screen under
            // the star bar; so does the view she sits down to, from far enough back that the picture on her shirt shows.
            m_CameraNearPos = new(-0.06f, 1.19f, 0.72f),
            m_CameraFarPos = new(-0.06f, 1.135f, 0.95f),
        };
        var (guide, lists) = (manager.m_Controller, new GameMakeupUIControl());
        lists.m_MakeupControl = new() { m_EffectControl = manager.m_EffectControl, m_UIControl = lists };
        var (near, far) = (manager.m_CameraNearPos, manager.m_CameraFarPos);
        guide.ZoomedOutBeyond = (near.Z + far.Z) / 2;

        var panel = ItemPanel.Build(out lists.m_CategoryScroll, out lists.m_ItemScroll, out manager.m_UICollider);
        var brushes = Kit.Group("Brushes");
        FitList(lists.m_ItemScroll, brushes);
        var camera = Kit.MainCamera(FieldOfView).Placed(far.X, far.Y, far.Z).Turned(y: CameraYaw);
        var room = Vanity.Build().Turned(y: CameraYaw - 180);
        // What is laid out for the screen's shape: how far the camera sees, the room and what it hangs, where the hand
        // leads on her face, the brushes and the thought bubble, which a resized window lays out again as the table
        // would open at its new shape, with the coins.
        var forShape = new List<Action>
        {
            () =>
            {
                camera.Get<Camera>()!.FieldOfView = FieldOfView;
                Vanity.Arrange(room, [Seen(near, far), Seen(far, far)], Squareness);
                room.Scaled(RoomDistance / RoomFocus).Transform.LocalPosition =
                    far + Heading * new Vector3(RoomShift / RoomFocus, 0, 1) * RoomDistance;
                brushes.At(OnScreen(FaceGuides.Lips, near).X - GameMakeupFaceAndEyeSceneManage.FaceMiddleX, 0);
            },
        };
        return
        [
            camera,
            room,
            ActivityFrame
                .Screen(
                    manager,
                    panel,
                    manager.crossPromoBtn = ShellButtons.CrossPromo().At(Anchor.TopLeft, 68, -176),
                    NearTargets(near, guide, forShape),
                    FarTargets(far, guide, forShape),
                    Kit.Group("HintStart").At(Anchor.Right, -300, 290).Out(out guide.AbsPos),
                    brushes,
                    GuideTemplates.IdleHand(out guide.m_Hint, guide.NextWay).Out(out guide.m_GuideManager)
                )
                .Do(ui =>
                {
                    ActivityFrame.SizeBubble(manager, BubbleScale);
                    // In its usual place it would cover her eye in the close-up.
                    var bubble = manager.bubble!.Transform.Parent!.SceneObject;
                    forShape.Add(() =>
                    {
                        var middle = Vector2.Lerp(BubbleMiddle, BubbleMiddleSquare, Squareness);
                        bubble.At(Anchor.BottomLeft, middle.X, middle.Y).Scaled(BubbleScale);
                    });
                    // The close-up brings her chin down to where the coins usually land, and her hair near Done.
                    ActivityFrame.FollowShape(
                        ui,
                        () =>
                        {
                            foreach (var place in forShape)
                                place();
                            var coins = ActivityFrame.CoinsBeside(ui, CoinsOnTheWall, CoinsOnTheWall);
                            coins.starRise = [.. CoinsOnTheWallHeight.Select(height => height - coins.y)];
                            coins.firstMirrored = 0;
                            // There is room for one stroke's pile alone: a stroke made while the last one's coins
                            // still wait sends each to the bar as its own comes, and a longer drop's fourth and fifth
                            // coins come to the pile too, sending its first three on together as they begin. Below it,
                            // between Done and her, the only way up for a coin ran through the thought bubble.
                            (coins.placesHeld, coins.sendsItsOwnOnAsItGoesRound) = (CoinsOnTheWall.Length, true);
                            coins.sendsTheWaitingOn = true;
                        }
                    );
                }),
            FaceGuides.Zones(),
            Kit.Node(
                    "Manager",
                    Kit.Node("Guide", FaceGuides.Marks(guide)).With(guide),
                    Kit.Node("Effects").With(manager.m_EffectControl)
                )
                .With(manager)
                .With(lists.m_MakeupControl)
                .With(lists),
        ];
    }

    /// <summary>
    /// What a camera at that place sees of the room's drawing beside the panel, in the drawing's units from its middle,
    /// with x to the left as the room places things.
    /// </summary>
    static Rect Seen(Vector3 camera, Vector3 far)
    {
        // The room stands square to the far view, RoomDistance ahead, where a drawing's unit is one canvas unit of a
        // wide screen.
        var moved = Quaternion.Inverse(Heading) * (camera - far);
        var perMetre = RoomFocus / RoomDistance;
        var scale = (RoomDistance - moved.Z) / RoomDistance * RoomFocus / Focus;
        var middle = new Vector2(RoomShift - moved.X * perMetre, moved.Y * perMetre);
        var half = new Vector2(Canvas.Height / 2 * Screen.Aspect, Canvas.Height / 2) * scale;
        return Rect.Between(middle - half with { X = half.X - ItemPanel.Reach() * scale }, middle + half);
    }

    static void FitList(LumoScrollControl list, SceneObject brushes)
    {
        (list.m_DragRootObj, list.Enable_Insert_Action) = (brushes, false);
        list.GridGroup.SceneObject.Between(Anchor.TopLeft, Anchor.TopLeft).Size(2 * 168, 0).Scaled(ListScale);
    }

    /// <summary>Hints lead to the side of her face that is nearer the list.</summary>
    static SceneObject NearTargets(Vector3 camera, MakeupGuideControl guide, List<Action> forShape)
    {
        var group = Kit.Group("Near");
        guide.m_EyeBrowPos = Target(group, "Brow", FaceGuides.Brow, camera, forShape);
        guide.m_EyePos = Target(group, "Eye", FaceGuides.UpperLid, camera, forShape);
        guide.m_LipPos = Target(group, "Lips", FaceGuides.Lips, camera, forShape);
        guide.m_CheekPos = Target(group, "Cheek", FaceMap.Cheek, camera, forShape);
        guide.m_PaintPos = Target(group, "Paint", FaceMap.Cheek, camera, forShape);
        return group;
    }

    static SceneObject FarTargets(Vector3 camera, MakeupGuideControl guide, List<Action> forShape)
    {
        var group = Kit.Group("Far");
        guide.m_FarPos =
        [
            Target(group, "Brow", FaceGuides.Brow, camera, forShape),
            Target(group, "Eye", FaceGuides.UpperLid, camera, forShape),
            Target(group, "Cheek", FaceMap.Cheek, camera, forShape),
            Target(group, "Lips", FaceGuides.Lips, camera, forShape),
        ];
        return group;
    }

    /// <summary>Where the hand leads on her face, seen from that place on a screen of this shape.</summary>
    static Transform Target(SceneObject group, string part, Vector2 place, Vector3 camera, List<Action> forShape)
    {
        var target = Kit.Group(group.Name + part);
        group.Holding(target);
        forShape.Add(() =>
        {
            var at = OnScreen(place with { X = -place.X }, camera);
            target.At(at.X, at.Y);
        });
        return target.Transform;
    }

    /// <summary>A place on her face, in canvas units from the middle of the screen.</summary>
    static Vector2 OnScreen(Vector2 place, Vector3 camera)
    {
        var facing = Quaternion.LookRotation(camera with { Y = 0 });
        var seen = Quaternion.Inverse(Heading) * (facing * FacePose.OnSkull(place) - camera);
        return seen.XY * Focus / seen.Z;
    }
}
