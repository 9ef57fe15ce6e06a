using Content.Core;
using Content.Figure;
using Content.Map.Guide;
using Engine.Rendering;
using Engine.UI;
using Game.Activities.CoverShoot;
using Game.Activities.Nails;
using Game.Core;
using Game.Map.Guide;
using static Content.Core.ScreenShape;

namespace Content.Activities.Nails;

/// <summary>
/// The nail salon: her left hand on a cushion at the nail bar, close up, and the panel of items beside it. The
/// camera's places are worked out from where her clips put the hand.
/// </summary>
static class NailScene
{
    const float FieldOfView = 50;

    /// <summary>The near view is the start pose; the hand sits left of the middle, clear of the panel.</summary>
    static readonly Vector3 Near = new(-0.005f, 0.75f, 0.33f);

    /// <summary>
    /// How far below the hand the near view aims on a 16:9 screen, less on a squarer one, which sees further up: her
    /// fingertips then stand above the top of a coin's leap along the foot, where on a wide screen the last coin of a
    /// drop, leaping left under them, passed over one.
    /// </summary>
    const float NearBelowWide = 0.008f;

    /// <summary>The working view draws back from the near one, to show more of the hand while an item is dragged.</summary>
    static readonly Vector3 Work = new(-0.008f, 0.772f, 0.352f);

    /// <summary>
    /// The far view, where the camera waits for the bracelet and takes the photo, is first placed on the near view's
    /// line at this share of its distance, aimed <see cref="FarAside"/> of <see cref="Aside"/> beside the hand.
    /// </summary>
    const float FarReach = 0.78f;

    const float FarAside = 0.35f;

    /// <summary>
    /// From there the far view turns round her nails away from her shoulder, toward her fingertips, by this many degrees
    /// about the upright on a 16:9, a 16:10 and a 4:3 screen, so that her forearm runs up from her wrist and leaves by
    /// the top edge between the score bar's end and the tabs, where it ran out under the tabs and the item list; a
    /// squarer screen, whose tabs come further in, turns further.
    /// </summary>
    static float FarTurn => ScreenShape.Between(10, 15, 25);

    /// <summary>
    /// Then it looks down over the hand by this many degrees, enough that the row of bottles beyond her fingers keeps its
    /// caps under the screen's top edge and clear of the home button and the score bar, and the lamp on the shelf
    /// above them shows whole, and no more; and it turns about its line of sight so that the row runs up toward her
    /// arm, away from the score bar, and her arm runs up the more steeply.
    /// </summary>
    const float FarTilt = -24,
        FarRoll = -20;

    /// <summary>
    /// The far view's distance from her nails as a share of the line's: far enough back for the towel beyond the
    /// cushion's corner, with the file and the stones, to show whole inside the edges and clear of Done at the star, and
    /// for the caps and the lamp to stay under the top edge.
    /// </summary>
    const float FarNearer = 1.9f;

    /// <summary>
    /// How far the far view then moves to its right, in metres, on a 16:9, a 16:10 and a 4:3 screen: far enough that her
    /// wrist, where the bracelet goes on, stays clear of the tabs, and not so far that her arm reaches the score bar or
    /// the towel comes to Done. The photo is this view at 4:3, and so has her hand as near its middle as the tabs allow.
    /// </summary>
    static float FarShift => ScreenShape.Between(0.035f, 0.035f, 0.02f);

    /// <summary>
    /// How far the thought bubble's trail of puffs turns up from its usual slant: there it would end on her fingertips;
    /// turned, it leads up over the bottles toward her, whose arm comes in from the top right. A squarer screen turns it
    /// further up, over the chart of nail tips.
    /// </summary>
    static float TrailTurn => Num.Lerp(70, 105, Squareness);

    /// <summary>
    /// How far the thought bubble moves on a 4:3 screen, and how large it is there: that screen sees the chart of nail
    /// tips on the wall nearer the left edge, where the cloud and its puffs would lie on it.
    /// </summary>
    static readonly Vector2 BubbleShift = new(-38, 0);

    const float BubbleSquareScale = 0.75f;

    /// <summary>How far to the player's right of the hand the camera looks, so that the hand stands left of the panel.</summary>
    static readonly Vector3 Aside = new(-0.045f, 0, 0);
    const float CloseUp = 0.12f;
    const int PopupOrder = 30;

    // The state and camera buttons stand low beside the panel: on a 4:3 screen the panel comes further in, and a
    // close-up's little finger would otherwise run under them.
    const float StateButtonY = -180;
    const float CameraButtonY = -292;

    /// <summary>
    /// The thumb lies nearest the row of bottles, a few centimetres before their stand: its close-up turns about its line
    /// of sight until the counter's edge runs level, so that the whole row stays past the picture's top edge. It stands
    /// back far enough for the four fingertips beyond the thumb and the towel beyond them to show whole, and for her
    /// palm's edge and little fingertip to stand above the top of the second coin's leap along the foot, where they
    /// brushed it on a wide screen and on a squarer one reached into it; on a 16:9 screen it comes a little nearer than
    /// the other close-ups, on a 16:10 one it stands furthest back, and on a 4:3 one, which sees further up, as far as
    /// keeps the row out of the picture.
    /// </summary>
    static float ThumbCloseUp => ScreenShape.Between(0.115f, 0.135f, 0.122f);

    /// <summary>
    /// How a close-up frames its finger. <c>Aside</c>: how far it aims beside its nail, as a share of
    /// <see cref="Aside"/>. <c>Rise</c>: how far below its nail it aims, as a share of <see cref="Aside"/>. <c>Lean</c>:
    /// how far the eye leans from straight over the nail toward the near view.
    /// </summary>
    readonly record struct Framing(float Aside, float Rise, float Lean)
    {
        public static Framing Between(Framing wide, Framing tall, Framing square) =>
            new(
                ScreenShape.Between(wide.Aside, tall.Aside, square.Aside),
                ScreenShape.Between(wide.Rise, tall.Rise, square.Rise),
                ScreenShape.Between(wide.Lean, tall.Lean, square.Lean)
            );
    }

    /// <summary>
    /// Each close-up's framing, from the thumb, on a 16:9, a 16:10 and a 4:3 screen. Each aims below its nail, which
    /// lifts the hand clear of the coins and the buttons beside the panel, and beside it, which keeps the fingers beyond
    /// it left of those buttons; the thumb's aims hardly aside at all, so that the four fingertips beyond it and the
    /// towel beyond them show whole inside the left and bottom edges, where the left edge cut the towel to a strip under
    /// the fingertips and, on a squarer screen, the bottom edge cut the ring and little fingers. The thumb lies nearest the row of bottles on
    /// their stand, and the more a close-up leans toward the near view, the further past her fingers it sees: each keeps
    /// the whole row past the picture's top edge, and on a squarer screen the thumb's leans less, as aiming lower would
    /// put its tip under the score bar. From the index finger on, her thumb
    /// lies by the bottles' feet and leaves the picture with them, and the hand stands as low as that allows, so that
    /// her wrist leaves by the top edge right of the score bar's end, the back of her hand whole below it. On a squarer
    /// screen, which sees further up and less far across, the middle, ring and little fingers' close-ups lean toward the
    /// near view nearly as far as on a wide one, and aim less far aside, the further from the thumb the less: her forearm
    /// then leaves by the top edge between the bar's end and the tabs, as in the near view, and the cushion shows beside
    /// her fingers, where from straight over the nail her forearm ran under the bar and the corners behind the panel
    /// looked past the counter. The index finger's, nearest the row, leans as far and aims a little less far aside and
    /// lower still: from straight over its nail, which faces away from the near view, it looked back past the counter's
    /// front into the dark, and her forearm ran under the home button. From the middle finger on, the close-ups look
    /// down past her hand onto the towel, and aim only as far aside as leaves it whole inside the left edge; on a wide
    /// screen the index finger's does too, and aims a little lower, so that the towel clears the bottom edge as well.
    /// </summary>
    static readonly (Framing Wide, Framing Tall, Framing Square)[] CloseUps =
    [
        (new(-0.05f, 1, 0.4f), new(-0.1f, 0.95f, 0.4f), new(0.05f, 1.1f, 0.32f)),
        (new(0.4f, 0.85f, 0.6f), new(0.4f, 0.8f, 0.55f), new(0.35f, 0.75f, 0.55f)),
        (new(0.4f, 0.3f, 0.6f), new(0.5f, 0.4f, 0.6f), new(0.4f, 0.3f, 0.4f)),
        (new(0.3f, 0.1f, 0.6f), new(0.15f, 0.3f, 0.6f), new(0.2f, 0.2f, 0.5f)),
        (new(0, 0.1f, 0.6f), new(-0.05f, 0, 0.45f), new(-0.05f, 0.15f, 0.55f)),
    ];

    static Framing FramingOf(int finger)
    {
        var (wide, tall, square) = CloseUps[finger - 1];
        return Framing.Between(wide, tall, square);
    }

    /// <summary>
    /// Where the coins appear, on a 4:3 and on a 16:9 screen. Each finger's close-up brings her fingertips, and the file
    /// and stones lying on the mat, down to the screen's foot, all but a strip between them and the camera button, and
    /// a squarer screen brings that button further in: the first two leap right into that strip, the first nearer the
    /// button, a whole coin apart; the last, which leaps left, waits left of her fingertips and the things on the mat,
    /// clear of Done's place, so that no coin leaps over one that has come to rest. On a screen wider than 3:2, the last
    /// takes its place from <see cref="ThirdCoinTall"/> and <see cref="ThirdCoinWide"/> instead.
    /// </summary>
    static readonly Vector2[] CoinsSquare =
        [new(-83.5f, -82.5f), new(-171.5f, -170.5f), new(-220.5f, -219.5f), new(-90, -70), new(-220, -200)],
        CoinsWide = [new(89.5f, 90.5f), new(-0.5f, 0.5f), new(-362.5f, -361.5f), new(-90, -70), new(-220, -200)];

    /// <summary>
    /// Where a drop's third coin appears on a 16:10 and on a 16:9 screen, eased between them on the screens between,
    /// and as on a 16:10 one on those between it and 3:2. There the close-ups from the index finger on show the towel
    /// across the foot left of her fingertips, where it waited on the towel: it leaps right instead, from over the
    /// towel's corner into the gap between the towel and her lowest fingertips in the near view and the thumb's
    /// close-up, which the top of its leap passes under.
    /// </summary>
    static readonly Vector2 ThirdCoinTall = new(-351.5f, -350.5f),
        ThirdCoinWide = new(-385.5f, -384.5f);

    /// <summary>How wide a 16:10 screen is, from which a drop's third coin's place eases toward a 16:9 one's.</summary>
    const float TallAspect = 1.6f - 0.001f;

    /// <summary>
    /// A drop's third coin leaps right on a screen wider than 3:2: on those between 3:2 and 16:10, leaping left, it waited
    /// on the towel in the middle finger's close-up.
    /// </summary>
    const float RightLeapAspect = 1.5f + 0.001f;

    /// <summary>
    /// Where a drop's coins appear while the last one's still wait, and how much higher: the second high at the left just
    /// below the other two, leaping right to wait under where they appear, where on the foot its leap brushed her lowest
    /// fingertip in the near view and the thumb's close-up; the first and the
    /// last high up at the left, above her fingertips' reach and the cushion in every view, and low enough that the top of
    /// the last's leap clears the home button, each appearing a whole coin inside the left edge: the first leaps right
    /// and the last, coming after it, leaps left from where the first appeared, so that none leaps over another. On a
    /// 4:3 screen the first waits a little higher, clear of her index fingertip in the thumb's close-up, and the second
    /// a little higher too, clear of the towel's far corner there, where it lay on its edge; on a wide one the first
    /// appears a little further left and waits higher still, above the jar of cotton balls at the stand's end, where it
    /// lay over the jar in the near view.
    /// </summary>
    static readonly Vector2[] CoinsAgainSquare = [new(-362.5f, -361.5f), new(-462.5f, -461.5f), new(-362.5f, -361.5f)],
        CoinsAgainWide = [new(-538.5f, -537.5f), new(-633.5f, -632.5f), new(-533.5f, -532.5f)];

    static readonly float[] CoinsRiseAgainSquare = [490, 429, 470],
        CoinsRiseAgain = [535, 410, 470];

    [Scene("Nail")]
    static SceneObject[] Build()
    {
        var manager = new NailSceneManager();
        var ui = new NailUIControl();
        var guide = new NailGuideControl();
        var hand = HandCentre();

        var panel = ItemPanel.Build(out ui.m_CategoryScroll, out ui.m_ItemScroll, out _, cellWidth: 150, columns: 1);
        // Each tab's layout gives its own left margin, which centres its cells in the list: the narrow nail shapes
        // stand 35 in. Centring the block as well would count that margin twice.
        ui.m_ItemScroll.GridGroup.Alignment = new(0, 1);
        var dragged = Kit.Group("Dragged").Fill();
        (ui.m_ItemScroll.m_DragRootObj, ui.m_ItemScroll.Enable_Insert_Action) = (dragged, false);

        SceneObject[] views =
        [
            Kit.Node("Far").Out(out ui.m_CameraFar),
            Kit.Node("Near").Out(out ui.m_CameraNear),
            Kit.Node("Work").Out(out ui.m_CameraWork),
            .. Enumerable.Range(1, Hands.Fingers).Select(finger => Kit.Node($"Finger{finger}")),
        ];
        var markers = Kit.Node("CameraMarks", views).With(new MarkedForShape());
        ui.m_FingerNearTrans = [.. markers.Transform.Children.Skip(3)];
        PlaceMarks(markers.Transform);

        var popup = PhotoPopup(out var photo);
        var guides = GuideTemplates.IdleHand(out ui.m_Hint, ui.NextWay).Out(out LMGuideManager guideManager);
        var flash = NailTemplates.Flash(out var burst);
        (manager.takePhotoPopup, manager.takeEffect) = (photo, burst);
        (ui.m_GuideManager, guide.m_GuideManager) = (guideManager, guideManager);
        return
        [
            Kit.MainCamera(FieldOfView)
                // A close-up comes within a few centimetres of a nail; a narrow screen sees as far to the sides.
                .Set<Camera>(eye => (eye.NearClip, eye.FarClip, eye.NarrowestAspect) = (0.01f, 20, 16 / 9f))
                .Do(eye => Place(eye.Transform, ui.m_CameraNear)),
            NailBar.Build(),
            markers,
            Kit.Node("BraceletsColliders").Out(out manager.braceletsColliderRoot),
            ActivityFrame
                .Screen(
                    manager,
                    panel,
                    StateButton(out ui.m_StateButton),
                    Kit.Round(Glyph.Camera, Tone.Pink, 100)
                        .At(Anchor.Right, -392, CameraButtonY)
                        .Button(NailSceneManager.TakePhotoKey),
                    Kit.Group("HintStart").At(Anchor.Right, -150, 120).Out(out ui.AbsPos),
                    Kit.Group(
                            "Manager",
                            Kit.Group(
                                    "Guide",
                                    GuideTemplates.Circle(out LMGuideCircle wrist).Named("WristMark"),
                                    Kit.Group("ShapeEnd").At(-120, 40).Out(out guide.m_ShapePos),
                                    Kit.Group("RingEnd").At(-60, 10).Out(out guide.m_RingPos),
                                    Kit.Group("WristEnd").At(150, 20).Out(out guide.m_AccessoryPos)
                                )
                                .Fill()
                                .With(guide)
                                .Do(_ => guide.m_AccessoryGuide = wrist)
                        )
                        .Fill()
                        .With(manager)
                        .With(ui),
                    dragged,
                    guides,
                    flash,
                    Kit.Blocker().Named("UICollider").Hidden().Do(blocker => ui.m_UICollider = blocker),
                    popup
                )
                .Do(screen =>
                {
                    var bubbleAt = manager.bubble!.Frame.AnchoredPosition;
                    ActivityFrame.SizeBubble(manager, 1);
                    var bubble = manager.bubble!.Transform.Parent!.SceneObject;
                    ActivityFrame.FollowShape(
                        screen,
                        () =>
                        {
                            // The bubble's trail, place and size, as the coins' places, are the screen shape's.
                            ActivityFrame.TurnTrail(manager, TrailTurn);
                            bubble.Frame.AnchoredPosition = bubbleAt + BubbleShift * ScreenShape.Squareness;
                            bubble.Scaled(Num.Lerp(1, BubbleSquareScale, ScreenShape.Squareness));
                            var coins = ActivityFrame.CoinsBeside(screen, CoinsSquare, CoinsWide);
                            ActivityFrame.CoinsAgain(
                                coins,
                                CoinsAgainSquare,
                                CoinsAgainWide,
                                CoinsRiseAgainSquare,
                                CoinsRiseAgain
                            );
                            // The rest of her sits below the counter, out of sight: the coins fly clear of her hand.
                            coins.keptClearOf = NailSceneManager.HandParts;
                            // In the near view the only way out runs along the foot under her fingertips, past where they wait.
                            coins.letsThoseInItsWayGoFirst = true;
                            if (Screen.Aspect > RightLeapAspect)
                            {
                                var along = Num.InverseLerp(TallAspect, 16f / 9, Screen.Aspect);
                                coins.starRange[2] = Vector2.Lerp(ThirdCoinTall, ThirdCoinWide, along);
                                coins.firstMirrored = 3;
                            }
                            else
                                coins.firstMirrored = GameGenerateStarView.FirstMirrored;
                        }
                    );
                }),
        ];
    }

    /// <summary>
    /// Places the camera's marks for the screen's shape: the far view, the near and working views, and each finger's
    /// close-up, in that order.
    /// </summary>
    static void PlaceMarks(Transform marks)
    {
        var (hand, all) = (HandCentre(), marks.Children.ToList());
        PlaceFar(all[0], hand);
        PlaceMark(all[1], Near, hand);
        PlaceMark(all[2], Work, hand);
        for (var finger = 1; finger <= Hands.Fingers; finger++)
            PlaceMark(all[2 + finger], CloseUpFrom(finger), NailAt(NailClips.Open, finger), finger);
    }

    /// <summary>
    /// Places the camera's marks again when the screen changes shape, as a resized window does, before the camera,
    /// which keeps to the mark it was last sent to, looks for where that mark now is.
    /// </summary>
    sealed class MarkedForShape : Component
    {
        float laidFor = Screen.Aspect;

        protected override void OnUpdate()
        {
            if (Screen.Aspect == laidFor)
                return;
            laidFor = Screen.Aspect;
            PlaceMarks(Transform);
        }
    }

    static void PlaceMark(Transform node, Vector3 at, Vector3 looking, int finger = 0)
    {
        node.LocalPosition = at;
        // Close-ups keep the near view's up, so that the hand keeps its way round as the camera comes in.
        var up = Quaternion.LookRotation(HandCentre() + Aside - Near) * Vector3.UnitY;
        var forward = (looking + Beside(looking, at, up, finger) - at).Normalized;
        if (finger == 1)
        {
            var level = (Vector3.UnitX - forward * Vector3.Dot(Vector3.UnitX, forward)).Normalized;
            up = (up - forward * Vector3.Dot(up, forward) - level * Vector3.Dot(up, level)).Normalized;
        }
        node.LocalRotation = Quaternion.LookRotation(forward, up);
    }

    /// <summary>
    /// Where the eye aims beside what it looks at. A close-up puts its nail well left of the middle, so that the fingers
    /// beyond it run left of the state and camera buttons and above the score's coins, and stands back far enough for
    /// the fingers beside it to show.
    /// </summary>
    static Vector3 Beside(Vector3 looking, Vector3 at, Vector3 up, int finger)
    {
        if (looking == HandCentre())
            return Aside - Vector3.UnitY * (NearBelowWide * (1 - Squareness));
        var forward = (looking - at).Normalized;
        var upright = (up - forward * Vector3.Dot(up, forward)).Normalized;
        var level = Aside - forward * Vector3.Dot(Aside, forward) - upright * Vector3.Dot(Aside, upright);
        var share = Aside.Length() * Vector3.Distance(looking, at) / CloseUp;
        var framing = FramingOf(finger);
        return level.Normalized * (share * framing.Aside) - upright * (share * framing.Rise);
    }

    static void PlaceFar(Transform node, Vector3 hand)
    {
        var aim = FarAim();
        var line = (hand + Aside * FarAside + (Near - hand - Aside) * FarReach - aim) * FarNearer;
        var turned = Vector3.Transform(line, Turn(Vector3.UnitY, FarTurn));
        var at =
            aim + Vector3.Transform(turned, Turn(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, turned)), FarTilt));
        var look = Quaternion.LookRotation(aim - at, Vector3.UnitY) * Turn(Vector3.UnitZ, FarRoll);
        node.LocalPosition = at + Vector3.Transform(Vector3.UnitX, look) * FarShift;
        node.LocalRotation = look;

        static Quaternion Turn(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
    }

    /// <summary>The far view looks at her nails, a little toward the wrist, as the salon's clip holds them.</summary>
    static Vector3 FarAim()
    {
        var take = NailClips.Salon.Take;
        var last = take.FrameCount - 1;
        var nails =
            Enumerable
                .Range(0, Hands.Fingers)
                .Aggregate(
                    Vector3.Zero,
                    (sum, finger) => sum + take.Locate(Bones.Nail(Side.Left, finger), last).Position
                ) / Hands.Fingers;
        return Vector3.Lerp(nails, take.Locate(Bones.Hand(Side.Left), last).Position, 0.1f);
    }

    static void Place(Transform camera, Transform mark) =>
        (camera.LocalPosition, camera.LocalRotation) = (mark.Position, mark.Rotation);

    /// <summary>Where the middle of the back of her hand is, as the salon's clip holds it.</summary>
    static Vector3 HandCentre()
    {
        var take = NailClips.Salon.Take;
        var last = take.FrameCount - 1;
        return (
                take.Locate(Bones.Hand(Side.Left), last).Position + take.Locate(Bones.Nail(Side.Left, 2), last).Position
            ) / 2;
    }

    static Vector3 NailAt(Content.Motion.Posing.Performance clip, int finger) =>
        clip.Take.Locate(Bones.Nail(Side.Left, finger - 1), clip.Take.FrameCount - 1).Position;

    /// <summary>A close-up looks down on the nail, leaning toward the near view as far as its framing says.</summary>
    static Vector3 CloseUpFrom(int finger)
    {
        var take = NailClips.Open.Take;
        var last = take.FrameCount - 1;
        var nail = NailAt(NailClips.Open, finger);
        var (tip, middle) = (
            take.Locate(Bones.Finger(Side.Left, finger - 1, 2), last).Position,
            take.Locate(Bones.Finger(Side.Left, finger - 1, 1), last).Position
        );
        var axis = (tip - middle).Normalized;
        var outward = nail - tip;
        var up = (outward - axis * Vector3.Dot(outward, axis)).Normalized;
        return nail
            + (up + (Near - nail).Normalized * FramingOf(finger).Lean).Normalized
                * (finger == 1 ? ThumbCloseUp : CloseUp);
    }

    static SceneObject StateButton(out NailStateButton button)
    {
        var picture = Kit.Picture(NailIcons.StateFingerPath)
            .Size(112)
            .At(Anchor.Right, -392, StateButtonY)
            .Named("StateButton");
        picture.Button<NailStateButton>(state =>
        {
            state.m_MainImage = picture.Get<Image>();
            state.m_SpiteFinger = Assets.Require<Sprite>(NailIcons.StateFingerPath);
            state.m_SpiteHand = Assets.Require<Sprite>(NailIcons.StateHandPath);
        });
        button = picture.Get<NailStateButton>()!;
        return picture;
    }

    /// <summary>The photo in a glossy frame, with its save and close buttons; it waits at scale zero.</summary>
    static SceneObject PhotoPopup(out TakePhotoPopup popup)
    {
        // The frame's window is 79 units narrower and lower than the frame, and stands 6 units over its middle: at
        // 640x500 it holds the 4:3 photo edge to edge, with none of the frame's pale inside showing below it.
        var photo = Kit.Picture(null, "Photo").Size(560, 420).Set<Image>(image => image.PreserveAspect = true);
        var body = Kit.Group(
                "Body",
                Kit.Picture(Art.PopupFrame(640, 500, Tone.Pink), "Frame").Size(640, 500),
                photo.At(0, 6),
                Kit.Round(Glyph.Save, Tone.Teal, 104).At(Anchor.Bottom, 0, -20).Button(TakePhotoPopup.SaveKey),
                Kit.CloseButton()
            )
            .Size(640, 500);
        // Sorted over the score's coins and their glints, which would otherwise sparkle on top of the photo.
        var root = Kit.Group("TakePhotoPopup", Kit.Blocker(0.6f), body).Fill().With(out popup).Sorted(PopupOrder);
        (popup.PhotoImage, popup.m_ScaleParent) = (photo.Get<Image>(), body);
        return root;
    }
}
