using Content.Core;
using Dev.Playing;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Paint;
using Game.Activities.CoverShoot;
using Game.Activities.Nails;
using Game.Map.Guide;
using Game.Tests.Core;
using Game.Toolkit;
using Quillon.Foundation.Helpers;
using static Dev.Playing.NailVisit;
using static Game.Activities.Nails.NailCategory;
using Bones = Content.Figure.Bones;
using Side = Content.Figure.Side;

namespace Game.Tests.Activities;

/// <summary>The real nail salon, under a mouse.</summary>
public sealed class NailSalonTests : IDisposable
{
    readonly Play game = Play.Start().Scene("CoverPage");
    readonly List<(int Coins, int Points)> paid = [];

    public void Dispose() => game.Dispose();

    static List<NailItemButton> Items => Ui.m_ItemScroll.GridGroup.GetAllInChildren<NailItemButton>();
    static int Bursts => SceneObject.AllActive.Count(thing => thing.Get<ParticleAutoDestory>() is not null);

    static Texture NailTexture(int finger) =>
        Rig.GetItem(Shape, finger)!.GetInChildren<SkinnedMeshRenderer>()!.MaterialSlots[0].MainTexture!;

    [Fact]
    public void Tabs_come_in_order_each_with_its_items_down_the_middle_of_the_list_its_locks_and_a_clear_button_last()
    {
        Enter();
        Assert.Equal(
            [Shape, Polish, Sticker, Pattern, Rhinestone, Ring, Bracelets],
            Ui.m_CategoryScroll.GetAllInChildren<NailCategoryButton>().Select(tab => tab.category)
        );
        Assert.Equal(Shape, Ui.SelectedCategory);
        Assert.Equal(new Vector3(-0.005f, 0.75f, 0.33f), Camera.Main!.Transform.Position);
        foreach (
            var (category, count) in new[]
            {
                (Shape, 5),
                (Polish, 11),
                (Sticker, 12),
                (Pattern, 16),
                (Rhinestone, 12),
                (Ring, 12),
                (Bracelets, 12),
            }
        )
        {
            if (category != Shape)
                game.OpenNailTab(category);
            Assert.Equal(count + 1, Items.Count);
            Assert.IsType<NailClearButton>(Items[^1]);
            // The narrow shapes as much as the wide bottles: each card's middle is the list's, give or take a pixel.
            var list = Ui.m_ItemScroll.ScrollRect.Viewport.ScreenRect.Center.X;
            Assert.All(
                Items,
                item => Assert.InRange(((RectTransform)item.Transform).ScreenRect.Center.X - list, -1.5f, 1.5f)
            );
            Assert.Equal(
                new[] { 2, 5, 8, 11, 14 }.Take((count + 1) / 3),
                Items.SkipLast(1).Where(item => !item.IsUnlocked).Select(item => item.Data.sort_index)
            );
        }
    }

    [Fact]
    public void One_pattern_drag_over_two_nails_decorates_both_and_pays_once_and_three_items_earn_the_star()
    {
        Enter();
        game.OpenNailTab(Pattern);
        game.Pull("Content/Nail Salon_Pattern_003");
        game.Glide(NailOnScreen(2), frames: 6);
        var first = Bursts;
        // Round the tip of the middle finger, which lies between them.
        var beyond = NailOnScreen(3) + (NailOnScreen(3) - RingOnScreen(3)) * 1.5f;
        game.Glide(beyond, frames: 6);
        game.Glide(NailOnScreen(4), frames: 6);
        game.Glide(beyond, frames: 6);
        game.Glide(NailOnScreen(2), frames: 6);
        Assert.Equal((1, 2), (first, Bursts));
        game.Release();
        Assert.Equal([(3, 35)], paid);
        Assert.All(new[] { 2, 4 }, finger => Assert.Equal(3, Rig.GetItem(Pattern, finger)!.texture_index));
        Assert.Null(Rig.GetItem(Pattern, 3));

        // The same item again, or the clear button, pays nothing; the clear button takes the pattern off.
        game.Pull("Content/Nail Salon_Pattern_003");
        game.Glide(NailOnScreen(5), frames: 6);
        game.Release();
        Ui.m_ItemScroll.ScrollRect.VerticalNormalizedPosition = 0;
        game.Step(2);
        game.Pull("Clear");
        game.Glide(NailOnScreen(2), frames: 6);
        game.Release();
        Assert.Null(Rig.GetItem(Pattern, 2));
        Assert.Single(paid);

        var stars = BareGame.Player.currentStar;
        Ui.m_ItemScroll.ScrollRect.VerticalNormalizedPosition = 1;
        game.Step(2);
        game.Pull("Content/Nail Salon_Pattern_001");
        game.Glide(NailOnScreen(1), frames: 6);
        game.Release();
        game.OpenNailTab(Polish);
        game.Pull("Content/Nail Salon_Polish_001");
        game.Brush(3);
        game.Release();
        Assert.Equal([(3, 35), (3, 35), (3, 35)], paid);
        game.Until(() => LumoMainController.isPopupShowing).Until(() => !LumoMainController.isPopupShowing);
        Assert.Equal((stars + 1, 1), (BareGame.Player.currentStar, BareGame.Player.GetInt("NailSalon")));
    }

    [Fact]
    public void One_stroke_of_polish_covers_the_whole_nail_it_crosses_and_no_other_and_either_clear_button_gives_back_the_bare_nail()
    {
        Enter();
        var bare = LumoTexture.StraightPixels(Assets.Load<Texture>("nail/nailcolor/nailcolor_001")!);
        // A long nail, which the brush crosses near the finger's tip and far from its own, takes the polish to its tip.
        game.Pull("Content/Nail Salon_Shape_001");
        game.Glide(NailOnScreen(3), frames: 6);
        game.Release();
        Assert.Equal(2, Rig.GetItem(Shape, 3)!.texture_index);
        game.OpenNailTab(Polish);
        var polish = Items.First(item => item.Data.key == "Nail Salon_Polish_001").Data.texture_index;
        game.Pull("Content/Nail Salon_Polish_001");
        game.Brush(3);
        game.Release();
        var colour = LumoTexture.StraightPixels(Assets.Load<Texture>($"nail/nailcolor/nailcolor_{polish:D3}")!);
        // Every texel takes the polish, within the brush's rounding.
        Assert.All(
            NailTexture(3).Pixels.Zip(colour),
            pair =>
                Assert.InRange(Math.Abs(pair.First.R - pair.Second.R) + Math.Abs(pair.First.B - pair.Second.B), 0, 4)
        );
        Assert.Equal(bare, NailTexture(1).Pixels);

        game.OpenNailTab(Sticker);
        Ui.m_ItemScroll.ScrollRect.VerticalNormalizedPosition = 0;
        game.Step(2);
        game.Pull("Clear");
        game.Glide(NailOnScreen(3), frames: 6);
        game.Release();
        Assert.Equal(bare, NailTexture(3).Pixels);
        Assert.False(Rig.GetItem(Shape, 3)!.IsPatterned);
    }

    [Theory]
    [InlineData(Polish, "Nail Salon_Polish_004")]
    [InlineData(Sticker, "Nail Salon_Sticker_001")]
    public void A_dab_in_a_close_up_paints_only_under_the_small_brush_and_keeps_the_polish_beside_it(
        NailCategory category,
        string item
    )
    {
        Enter();
        game.OpenNailTab(Polish);
        var first = Items.First(button => button.Data.key == "Nail Salon_Polish_001").Data.texture_index;
        game.Pull("Content/Nail Salon_Polish_001");
        game.Brush(3);
        game.Release();
        game.Click("StateButton").Wait(0.4f);
        game.Tap(NailOnScreen(3));
        game.Wait(1.2f);
        game.OpenNailTab(category);
        var number = Items.First(button => button.Data.key == item).Data.texture_index;
        game.Pull($"Content/{item}");
        Assert.Equal(new Vector2(15), Rig.GetPaintKit(3)!.CurrentBrush!.Size);
        // From the list straight onto the nail and let go: the brush touches the nail in one place only.
        game.Glide(NailOnScreen(3), frames: 6);
        game.Release();
        int Matching(string path) =>
            NailTexture(3)
                .Pixels.Zip(LumoTexture.StraightPixels(Assets.Load<Texture>(path)!))
                .Count(pair => Math.Abs(pair.First.R - pair.Second.R) + Math.Abs(pair.First.B - pair.Second.B) <= 4);
        var laid = Matching(NailCategoryExtensions.GetTexturePath(category, number));
        var kept = Matching(NailCategoryExtensions.GetTexturePath(Polish, first));
        var texels = NailTexture(3).Pixels.Length;
        // The dab lays most of the nail, and the first polish stays round its rim, as a tip in another colour would.
        Assert.InRange(laid, texels / 2, texels - 1);
        Assert.InRange(kept, 1, texels / 2);
    }

    [Fact]
    public void After_a_finished_visit_every_third_item_from_the_first_pays_less()
    {
        game.Enter("Map");
        BareGame.Player.SetData("NailSalon", 1);
        Enter();
        game.OpenNailTab(Pattern);
        foreach (var (position, finger) in new[] { (1, 1), (3, 2), (4, 3) })
        {
            game.Pull($"Content/Nail Salon_Pattern_{position:D3}");
            game.Glide(NailOnScreen(finger), frames: 6);
            game.Release();
        }
        Assert.Equal([(3, 25), (3, 35), (3, 25)], paid);
    }

    [Theory]
    [InlineData(Rhinestone, 2)]
    [InlineData(Ring, 2)]
    [InlineData(Bracelets, 1)]
    public void Each_clear_button_takes_off_what_its_tab_put_on_and_pays_nothing(NailCategory category, int index)
    {
        Enter();
        // The bracelet's tab flies out to the far view, with touch off.
        game.OpenNailTab(category);
        game.Wait(0.5f);
        game.Pull($"Content/Nail Salon_{category}_001");
        game.Glide(PlaceOf(category, index), frames: 6);
        game.Release();
        Assert.NotNull(Rig.GetItem(category, index));

        Ui.m_ItemScroll.ScrollRect.VerticalNormalizedPosition = 0;
        game.Step(2);
        game.Pull("Clear");
        var before = Bursts;
        game.Glide(PlaceOf(category, index), frames: 6);
        Assert.True(Bursts > before);
        game.Release();
        Assert.Null(Rig.GetItem(category, index));
        Assert.Null(Rig.GetItem(category, index + 5));
        Assert.Equal([(3, 35)], paid);
    }

    [Fact]
    public void A_locked_item_opens_the_video_and_snaps_back_and_once_earned_it_paints()
    {
        Enter();
        game.OpenNailTab(Polish);
        var locked = Items[1];
        Assert.False(locked.IsUnlocked);
        game.Pull("Content/Nail Salon_Polish_002");
        game.Brush(3);
        game.Release();
        game.Until("Ad watched:True").Wait(1);
        Assert.Same(locked.Transform, locked.m_DragTrans.Parent);
        Assert.False(Rig.GetItem(Shape, 3)!.IsPatterned);
        Assert.Empty(paid);

        Assert.True(locked.IsUnlocked);
        game.Pull("Content/Nail Salon_Polish_002");
        game.Brush(3);
        game.Release();
        Assert.True(Rig.GetItem(Shape, 3)!.IsPatterned);
        Assert.Equal([(3, 35)], paid);
        Assert.True(BareGame.Global.styleRvUse[0]);
    }

    [Fact]
    public void The_state_button_marks_the_nails_and_a_tap_on_one_flies_in_opens_the_hand_and_halves_the_brush()
    {
        Enter();
        var events = BareGame.Analytics();
        Assert.Equal(new Vector2(30), Rig.GetPaintKit(3)!.CurrentBrush!.Size);
        game.Click("StateButton").Wait(0.4f);
        Assert.Contains("Nail_Salon_Finger_Button_Clicked", events);
        var marks = SceneObject
            .FindByType<NailGuideControl>()!
            .GetAllInChildren<LMGuideCircle>()
            .Where(mark => mark.targetCircle.ActiveSelf)
            .ToList();
        Assert.Equal(5, marks.Count);
        Assert.All(marks, mark => Assert.True(mark.targetArrow.SceneObject.ActiveSelf));

        game.Tap(NailOnScreen(3));
        game.Wait(0.9f);
        Assert.NotEqual(Ui.m_FingerNearTrans[2].Position, Camera.Main!.Transform.Position);
        game.Wait(0.2f);
        Assert.Equal(Ui.m_FingerNearTrans[2].Position, Camera.Main.Transform.Position);
        Assert.Equal(
            (NailButtonState.Finger, NailHandState.Open, "hand_open"),
            (Ui.State, Ui.HandState, Girl.Animation._CurPlayingClip?.Name)
        );
        Assert.Equal(new Vector2(15), Rig.GetPaintKit(3)!.CurrentBrush!.Size);

        // A paint tab keeps the close-up; a ring closes the hand and flies back.
        game.OpenNailTab(Polish);
        Assert.Equal(NailHandState.Open, Ui.HandState);
        game.OpenNailTab(Ring);
        game.Wait(0.5f);
        Assert.Equal((NailButtonState.Hand, NailHandState.Close), (Ui.State, Ui.HandState));
        Assert.Equal(Ui.m_CameraNear.Position, Camera.Main.Transform.Position);
    }

    [Fact]
    public void The_idle_hand_comes_after_a_tab_after_the_last_lift_and_every_fourteen_seconds_and_a_press_hides_it()
    {
        Enter();
        var hand = SceneObject.FindByType<LMGuideManager>()!.Drag.SceneObject;
        game.OpenNailTab(Polish);
        game.Wait(0.35f);
        Assert.False(hand.ActiveSelf);
        game.Wait(0.3f);
        Assert.True(hand.ActiveSelf);

        var counter = new Vector2(Screen.Width * 0.3f, Screen.Height * 0.12f);
        game.Input.Press(counter);
        game.Step(2);
        Assert.False(hand.ActiveSelf);
        game.Input.Lift(counter);
        game.Wait(4.8f);
        Assert.False(hand.ActiveSelf);
        game.Wait(0.4f);
        Assert.True(hand.ActiveSelf);
        game.Until(() => !hand.ActiveSelf);
        game.Wait(13.5f - 5.2f);
        game.Until(() => hand.ActiveSelf);
    }

    [Fact]
    public void The_photo_from_a_close_up_closes_the_hand_flies_out_flashes_and_saves_a_four_by_three_picture()
    {
        Enter();
        game.Click("StateButton").Wait(0.4f);
        game.Tap(NailOnScreen(2));
        game.Wait(1.2f);
        var popup = SceneObject.FindByType<TakePhotoPopup>()!;
        game.Click(NailSceneManager.TakePhotoKey);
        Assert.Equal((NailHandState.Close, "hand_close"), (Ui.HandState, Girl.Animation._CurPlayingClip?.Name));
        game.Wait(1.1f);
        Assert.Equal(Vector3.Zero, popup.Transform.LocalScale);
        game.Wait(0.2f);
        Assert.Equal(Ui.m_CameraFar.Position, Camera.Main!.Transform.Position);
        // The photo is of her hand: its nails lie well inside, and her forearm leaves by the top edge right of the middle,
        // as it leaves the screen at the star between the score bar and the tabs.
        var nails = Enumerable
            .Range(1, 5)
            .Select(finger => InPhoto(Rig.ColliderControl.GetColliderTag(Shape, finger)!.Transform.Position))
            .ToList();
        Assert.All(
            nails,
            nail => Assert.True(nail.X is > 0.15f and < 0.85f && nail.Y is > 0.15f and < 0.85f, $"{nail}")
        );
        var spread = nails.Max(one => nails.Max(other => Vector2.Distance(one, other)));
        Assert.True(spread > 0.2f, $"the nails lie {spread:P0} of the photo's width apart");
        var arm = WhereTheArmLeavesThePhoto();
        Assert.True(arm is { Y: >= 1, X: > 0.55f and < 0.9f }, $"her forearm leaves the photo at {arm}");
        game.Wait(0.15f);
        Assert.Equal(Vector3.One, popup.Transform.LocalScale);
        Assert.True(File.Exists(popup.SavePath));

        game.Wait(0.6f).Click(TakePhotoPopup.SaveKey).Until("Native device.showToast").Wait(1);
        var saved = Assert.Single(Directory.GetFiles(Path.Combine(game.DataPath, "Pictures")));
        var picture = Texture.Decode(File.ReadAllBytes(saved))!;
        Assert.Equal(4 / 3f, (float)picture.Width / picture.Height, tolerance: 0.01f);
        Assert.Equal(Vector3.Zero, popup.Transform.LocalScale);

        // Right after the photo the camera is far already: the wrist's mark is still placed.
        game.OpenNailTab(Bracelets);
        game.Pull("Content/Nail Salon_Bracelets_001");
        var mark = SceneObject.FindByType<NailGuideControl>()!.m_AccessoryGuide!.targetCircle.Transform.Position;
        Assert.True(
            Vector3.Distance(LMTool.GetSceneToUIWorldPos(Rig.ColliderControl.AccessoryTransform!.Position), mark) < 0.5f
        );
    }

    /// <summary>
    /// Shown in its frame, the photo fills the frame's window: just past each edge of the photo lies the frame's pink
    /// ring, and no strip of the pale inside of the frame shows between them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void The_photo_fills_its_frame_to_the_ring_on_every_side(int width, int height)
    {
        using var salon = Play.Start(
                new()
                {
                    Width = width,
                    Height = height,
                    Drawing = Drawing.Shots,
                }
            )
            .Scene("CoverPage");
        salon.EnterSalon();
        var popup = SceneObject.FindByType<TakePhotoPopup>()!;
        salon
            .Click(NailSceneManager.TakePhotoKey)
            .Until(
                () =>
                    (popup.Transform.LocalScale, popup.m_ScaleParent.Transform.LocalScale)
                    == (Vector3.One, Vector3.One),
                "the photo grown in its frame"
            );
        var photo = ((RectTransform)popup.PhotoImage!.Transform).ScreenRect;
        var screen = RenderSystem.Current.Screenshot();
        var step = 3 * height / Engine.UI.Canvas.Height;
        var pale = new List<string>();
        foreach (var along in (float[])[0.3f, 0.5f, 0.7f])
        foreach (
            var (side, at) in new[]
            {
                ("below", new Vector2(photo.X + along * photo.Width, photo.Y - step)),
                ("above", new Vector2(photo.X + along * photo.Width, photo.YMax + step)),
                ("left of", new Vector2(photo.X - step, photo.Y + along * photo.Height)),
                ("right of", new Vector2(photo.XMax + step, photo.Y + along * photo.Height)),
            }
        )
        {
            var seen = (Color32)screen.GetPixel((int)at.X, (int)at.Y);
            // The frame's inside is white to the palest pink; its ring is a strong pink.
            if (Math.Min(seen.G, seen.B) > 200)
                pale.Add($"{side} the photo at {at}: {seen}");
        }
        Assert.True(pale.Count == 0, string.Join("\n", pale));
    }

    /// <summary>Where a point lies in the photo, from 0 to 1 across and up, as the main camera takes it.</summary>
    static Vector2 InPhoto(Vector3 point)
    {
        var eye = Camera.Main!;
        var aspect = eye.CustomAspect;
        eye.CustomAspect = TakePhotoPopup.PhotoRatio;
        var seen = eye.WorldToViewportPoint(point).XY;
        eye.CustomAspect = aspect;
        return seen;
    }

    /// <summary>Points split into the things they belong to, where a gap of two millimetres or more runs between them.</summary>
    static IEnumerable<List<Vector3>> Apart(IEnumerable<Vector3> points)
    {
        var thing = new List<Vector3>();
        foreach (var point in points.OrderBy(point => point.X))
        {
            if (thing.Count > 0 && point.X - thing[^1].X > 0.002f)
            {
                yield return thing;
                thing = [];
            }
            thing.Add(point);
        }
        if (thing.Count > 0)
            yield return thing;
    }

    /// <summary>
    /// Where the skin of a finger lies on the screen: every vertex of her hand that its three joints move most.
    /// </summary>
    static List<Vector2> FingerOnScreen(int finger) =>
        SkinOnScreen([.. Enumerable.Range(0, 3).Select(joint => Bones.Finger(Side.Left, finger - 1, joint))]);

    /// <summary>Where the back of her hand lies on the screen, from the wrist to the knuckles.</summary>
    static List<Vector2> BackOfHandOnScreen() => SkinOnScreen([Bones.Hand(Side.Left)]);

    /// <summary>Where the skin of her left forearm lies on the screen, before the eye, on whichever of her parts it is.</summary>
    static List<Vector2> ForearmOnScreen() =>
        [
            .. Girl.GetAllInChildren<SkinnedMeshRenderer>()
                .Where(skin => skin.Enabled && skin.SceneObject.ActiveInHierarchy)
                .SelectMany(skin => SkinSeen(skin, [Bones.Forearm(Side.Left)]))
                .Where(seen => seen.Z > 0)
                .Select(seen => seen.XY),
        ];

    /// <summary>Whether a ray from the eye meets the counter's top or the wall behind it, and not the dark past them.</summary>
    static bool SeesTheSalon(Ray ray)
    {
        var (counter, wall) = (Seen("Counter"), Seen("Wall"));
        var (from, way) = (ray.Origin, ray.Direction);
        var onCounter = way.Y < 0 ? (counter.Max.Y - from.Y) / way.Y : float.MaxValue;
        var onWall = way.Z < 0 ? (wall.Center.Z - from.Z) / way.Z : float.MaxValue;
        if (onWall < onCounter)
        {
            var at = from + way * onWall;
            return at.X >= wall.Min.X && at.X <= wall.Max.X && at.Y <= wall.Max.Y;
        }
        var top = from + way * onCounter;
        return onCounter < float.MaxValue
            && top.X >= counter.Min.X
            && top.X <= counter.Max.X
            && top.Z >= counter.Min.Z
            && top.Z <= counter.Max.Z;

        static Bounds Seen(string name) => SceneObject.Find(name)!.Get<MeshRenderer>()!.Bounds;
    }

    /// <summary>Where the skin that the joints given move most lies on the screen.</summary>
    static List<Vector2> SkinOnScreen(HashSet<string> joints) =>
        [
            .. SkinSeen(
                    Girl.GetAllInChildren<SkinnedMeshRenderer>()
                        .Single(skin => skin.Mesh!.Name == NailSceneManager.HandPath),
                    joints
                )
                .Select(seen => seen.XY),
        ];

    /// <summary>Where the vertices of a part that the joints given move most lie on the screen, with their depth.</summary>
    static IEnumerable<Vector3> SkinSeen(SkinnedMeshRenderer part, HashSet<string> joints)
    {
        var posed = new Mesh();
        part.Bake(posed);
        return posed
            .Vertices.Where(
                (_, vertex) =>
                    joints.Contains(
                        part.Bones[
                            Enumerable
                                .Range(0, 4)
                                .Select(slot => part.Mesh!.BoneWeights[vertex][slot])
                                .MaxBy(weight => weight.Weight)
                                .Bone
                        ].Name
                    )
            )
            .Select(vertex => Camera.Main!.WorldToScreenPoint(part.Transform.TransformPoint(vertex)));
    }

    /// <summary>The first point of her arm, from the wrist up to the shoulder, that lies outside the photo.</summary>
    static Vector2 WhereTheArmLeavesThePhoto()
    {
        var joints = new[] { Bones.Hand(Side.Left), Bones.Forearm(Side.Left), Bones.UpperArm(Side.Left) }
            .Select(bone => Girl.Transform.FindNode(bone)!.Position)
            .ToArray();
        var points = joints
            .Zip(joints.Skip(1))
            .SelectMany(bone =>
                Enumerable.Range(0, 50).Select(step => Vector3.Lerp(bone.First, bone.Second, step / 50f))
            )
            .Select(InPhoto);
        return points.First(point => point.X is < 0 or > 1 || point.Y is < 0 or > 1);
    }

    /// <summary>
    /// At the star the camera may wait in the far view, where the photo and the bracelet leave it: there the thought
    /// bubble's trail of puffs keeps clear of her fingertips, and its cloud at the top of its swell and its puffs clear of
    /// the chart of nail tips on the wall, where on a 4:3 screen the cloud's edge and the puffs lay on the chart, and its
    /// cloud stays whole inside the left edge.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1440, 960)]
    public void At_the_star_in_the_far_view_the_thought_bubble_keeps_off_her_fingertips_and_the_chart(
        int width,
        int height
    )
    {
        using var salon = InTheFarView(width, height);
        Assert.Equal(Ui.m_CameraFar.Position, Camera.Main!.Transform.Position);
        var manager = SceneObject.FindByType<NailSceneManager>()!;
        LumoRoot.GetInstance<FinishedStarCompleteSignal>().Dispatch();
        salon.Until(() => manager.bubble!.ActiveInHierarchy, "the bubble").Wait(1.2f);
        // A nail's touch collider lies at its middle; the fingertip reaches a little past it.
        var reach = 30 * height / Engine.UI.Canvas.Height;
        var margin = 4 * height / Engine.UI.Canvas.Height;
        var chart = SceneObject.FindAllByType<MeshRenderer>().Single(thing => thing.SceneObject.Name == "Chart");
        var (low, high) = (
            Camera.Main!.WorldToScreenPoint(chart.Bounds.Min).XY,
            Camera.Main!.WorldToScreenPoint(chart.Bounds.Max).XY
        );
        var card = Rect.Between(Vector2.Min(low, high), Vector2.Max(low, high));
        foreach (var (at, radius) in ActivityFrame.TrailOnScreen(manager))
        {
            foreach (var finger in Enumerable.Range(1, 5))
                Assert.True(
                    Vector2.Distance(at, NailOnScreen(finger)) > radius + reach,
                    $"a puff at {at} by the nail of finger {finger} at {NailOnScreen(finger)}"
                );
            var near = Vector2.Clamp(at, card.Min, card.Max);
            Assert.True(Vector2.Distance(near, at) > radius * 1.1f + margin, $"a puff at {at} on the chart {card}");
        }
        var cloud = ActivityFrame.BodyOnScreen(manager);
        var swell = cloud.Size * (1.1f / manager.bubble!.Transform.LocalScale.X - 1) / 2 + new Vector2(margin);
        var swollen = new Rect(cloud.Min - swell, cloud.Size + 2 * swell);
        Assert.False(swollen.Overlaps(card), $"the cloud {swollen} on the chart {card}");
        Assert.True(swollen.X >= 0, $"the cloud {swollen} cut by the left edge");
    }

    /// <summary>
    /// Looks at the near view and then at each finger's close-up in turn, back at the far view after each, and names the
    /// view looked at for what the look finds wrong.
    /// </summary>
    internal static void InEveryView(Play salon, Action<string> look)
    {
        foreach (var finger in Enumerable.Range(0, 6))
        {
            if (finger > 0)
                CloseUpOf(salon, finger);
            look(finger == 0 ? "the near view" : $"the close-up of finger {finger}");
            if (finger > 0)
                salon.Click("StateButton").Wait(1.2f);
        }
    }

    /// <summary>Back to the far view, then the close-up of that finger, once its camera has settled.</summary>
    static void CloseUpOf(Play salon, int finger)
    {
        salon.Click("StateButton").Wait(0.4f);
        salon.Tap(NailOnScreen(finger));
        salon.Wait(1.2f);
    }

    /// <summary>The points of the rhinestones lying loose on the mat beyond the towel, in front of the stand.</summary>
    internal static List<Vector3> LooseOnTheMat()
    {
        var stones = SceneObject.Find("Stones")!.Get<MeshRenderer>()!;
        return [.. stones.Mesh!.Vertices.Select(stones.Transform.TransformPoint)];
    }

    /// <summary>In the salon on a screen of the size given.</summary>
    static Play InTheSalon(int width, int height)
    {
        var salon = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        salon.EnterSalon();
        return salon;
    }

    /// <summary>In the salon on a screen of the size given, the bracelets' tab open and the camera come to the far view.</summary>
    static Play InTheFarView(int width, int height)
    {
        var salon = InTheSalon(width, height);
        salon.OpenNailTab(Bracelets);
        salon.Wait(1.5f);
        return salon;
    }

    /// <summary>
    /// At the star and in the photo, the far view shows each bottle of the row beyond her fingers whole or not at all
    /// along the top edge, and none under the home button or the score bar: on a 4:3 screen, which sees furthest up, and
    /// on the wide ones, where the row rises toward the top left corner. Nothing on the stand, the vase's flowers
    /// included, comes within a few pixels of the tabs.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(1440, 960)]
    public void The_far_view_keeps_the_bottles_caps_under_the_top_edge_and_off_the_top_buttons(int width, int height)
    {
        using var salon = InTheFarView(width, height);
        Assert.Equal(Ui.m_CameraFar.Position, Camera.Main!.Transform.Position);
        var things = SceneObject.Find("Things")!.Get<MeshRenderer>()!;
        var points = things.Mesh!.Vertices.Select(vertex => Vector3.Transform(vertex, things.Transform.LocalToWorld));
        var foot = points.Min(point => point.Y);
        var corner = ((string[])[$"{LumoUIButtonID.Common_Back}", "ScoreBar"])
            .Select(name => ((RectTransform)SceneObject.Find(name)!.Transform).ScreenRect)
            .ToList();
        var tabs = ((RectTransform)Ui.m_CategoryScroll.Transform).ScreenRect;
        var margin = 4 * height / Engine.UI.Canvas.Height;
        // The stand lifts the bottles, the jar and the vase some five centimetres over its foot.
        foreach (var bottle in Apart(points.Where(point => point.Y > foot + 0.05f)))
        {
            var seen = bottle.Select(point => Camera.Main.WorldToScreenPoint(point).XY).ToList();
            Assert.False(
                seen.Any(at => at.Y < height && at.X >= 0 && at.X < width) && seen.Any(at => at.Y >= height),
                $"a bottle at {bottle.Average(point => point.X):0.000} is cut by the top edge"
            );
            Assert.DoesNotContain(seen, at => corner.Any(rect => rect.Contains(at)));
            var nearest = seen.Where(at => at.Y < height).Max(at => at.X);
            Assert.True(
                nearest < tabs.X - margin,
                $"a thing at {bottle.Average(point => point.X):0.000} reaches x {nearest:0}, the tabs start at {tabs.X:0}"
            );
        }
    }

    /// <summary>
    /// At the star and in the photo, the far view shows the towel beyond the cushion's corner, with the file and the
    /// stones by it, whole inside the left edge, where the edge cut it: on a wide screen, and on a 3:2 and a 4:3 one,
    /// where the edge cut off its end, and on a 4:3 one all but a corner.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(1440, 960)]
    [InlineData(1024, 768)]
    public void The_far_view_shows_the_towel_whole(int width, int height)
    {
        using var salon = InTheFarView(width, height);
        var seen = ((string[])["Towel", "File", "Stones"])
            .Select(name => SceneObject.Find(name)!.Get<MeshRenderer>()!)
            .SelectMany(thing => thing.Mesh!.Vertices.Select(thing.Transform.TransformPoint))
            .Select(point => Camera.Main!.WorldToScreenPoint(point).XY)
            .ToList();
        var cut = seen.Where(at => at.X < 0 || at.Y < 0 || at.X > width || at.Y > height).ToList();
        Assert.True(
            cut.Count == 0,
            $"{cut.Count} of {seen.Count} points of the towel lie past an edge, the leftmost at {seen.Min(at => at.X):0}"
        );
    }

    /// <summary>
    /// A window resized in the salon takes the camera to the new shape's place for the view it shows, as a salon opened
    /// at that shape has it: the whole hand at rest, a finger's close-up, and the far view while the camera flies there,
    /// where it stayed placed for the shape the salon opened at, with her forearm under the tabs on a 4:3 screen.
    /// </summary>
    [Fact]
    public void A_resized_window_takes_each_view_to_the_new_shape_s_place()
    {
        var placed = new Dictionary<int, List<(Vector3 Position, Quaternion Rotation)>>();
        foreach (var (width, height) in ((int, int)[])[(1024, 768), (1440, 960)])
        {
            using var opened = InTheSalon(width, height);
            placed[width] = [.. Marks().Select(mark => (mark.Position, mark.Rotation))];
        }
        using var salon = InTheSalon(1280, 720);
        AtItsPlace(1024, 768, Ui.m_CameraNear, "the whole hand");
        CloseUpOf(salon, 3);
        AtItsPlace(1440, 960, Ui.m_FingerNearTrans[2], "the middle finger's close-up");
        salon.Click("StateButton").Wait(1.2f);
        salon.OpenNailTab(Bracelets);
        salon.Wait(0.4f);
        AtItsPlace(1024, 768, Ui.m_CameraFar, "the far view", flying: true);

        void AtItsPlace(int width, int height, Transform mark, string view, bool flying = false)
        {
            salon.Resize(width, height).Wait(flying ? 1.5f : 0.1f);
            var (position, rotation) = placed[width][Marks().IndexOf(mark)];
            Assert.True(
                Vector3.Distance(mark.Position, position) < 1e-5f
                    && Math.Abs(Quaternion.Dot(mark.Rotation, rotation)) > 0.99999f,
                $"{view}'s mark stands at {mark.Position} at {width}x{height}, where a salon opened there has it at {position}"
            );
            var eye = Camera.Main!.Transform;
            Assert.True(
                Vector3.Distance(eye.Position, position) < 1e-5f
                    && Math.Abs(Quaternion.Dot(eye.Rotation, rotation)) > 0.99999f,
                $"in {view} the camera stands at {eye.Position} at {width}x{height}, where its mark is at {position}"
            );
        }

        static List<Transform> Marks() => [Ui.m_CameraFar, Ui.m_CameraNear, Ui.m_CameraWork, .. Ui.m_FingerNearTrans];
    }

    /// <summary>
    /// After a resize the nail marks shown stand on the nails as the camera sees them at the new shape, the wrist's mark
    /// that a bracelet's drag shows on the wrist, and the thought bubble has the new shape's place, size and trail, as in
    /// a salon opened at that shape; where the marks stayed where the old view had put them until the view placed them
    /// again, and the bubble kept the shift and size of the shape the salon opened at.
    /// </summary>
    [Fact]
    public void Resized_the_marks_shown_stay_on_what_they_mark_and_the_bubble_takes_the_new_shape_s_place()
    {
        static string Bubble()
        {
            var bubble = SceneObject.FindByType<NailSceneManager>()!.bubble!;
            var holder = (RectTransform)bubble.Transform.Parent!;
            return $"the bubble at {holder.AnchoredPosition:0.0} scaled by {holder.LocalScale.X:0.000}, "
                + $"its trail turned {bubble.Get<ActivityFrame.TurnedTrail>()!.Degrees:0.0} degrees";
        }
        string opened;
        using (var fresh = InTheSalon(1024, 768))
            opened = Bubble();

        using var salon = InTheSalon(1280, 720);
        Assert.NotEqual(opened, Bubble());
        salon.Click("StateButton").Wait(0.4f);
        salon.Resize(1024, 768).Wait(0.1f);
        Assert.Equal(opened, Bubble());
        var nails = Enumerable
            .Range(1, 5)
            .Select(finger =>
                LMTool.GetSceneToUIWorldPos(Rig.ColliderControl.GetColliderTag(Shape, finger)!.Transform.Position)
            )
            .ToList();
        var marks = SceneObject
            .FindByType<NailGuideControl>()!
            .GetAllInChildren<LMGuideCircle>()
            .Where(mark => mark.IsShown)
            .ToList();
        Assert.Equal(5, marks.Count);
        foreach (var mark in marks)
        {
            var at = mark.targetCircle.Transform.Position;
            var off = nails.Min(nail => Vector3.Distance(nail, at));
            Assert.True(off < 0.02f, $"a nail's mark at {at} lies {off:0.0} from the nearest nail");
        }

        salon.Click("StateButton").Wait(0.4f);
        salon.OpenNailTab(Bracelets);
        salon.Wait(1.5f);
        salon.Resize(1440, 960).Wait(0.1f);
        salon.Pull("Content/Nail Salon_Bracelets_001");
        // Its circle stands nudged a little up from the wrist's point.
        var bracelet = SceneObject.FindByType<NailGuideControl>()!.m_AccessoryGuide!;
        var (under, shown) = (bracelet.Transform.Parent!, bracelet.targetCircle.Transform.Position);
        var wrist =
            LMTool.GetSceneToUIWorldPos(Rig.ColliderControl.AccessoryTransform!.Position)
            + under.TransformPoint(new(6, 22, 0))
            - under.TransformPoint(Vector3.Zero);
        Assert.True(Vector3.Distance(wrist, shown) < 0.02f, $"the wrist's mark at {shown}, the wrist at {wrist}");
    }

    /// <summary>
    /// At the star, in the far view where the photo leaves her, her forearm runs up from her wrist and leaves by the top
    /// edge between the score bar's end and the tabs, under no button and off the panel, where on every screen it ran out
    /// under the tabs and the item list; and the towel, the file and the stones lie clear of Done and the thought bubble.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(1440, 960)]
    [InlineData(1366, 900)]
    [InlineData(1024, 768)]
    public void At_the_star_her_forearm_leaves_by_the_top_edge_clear_of_the_panel_and_the_towel_of_Done(
        int width,
        int height
    )
    {
        using var salon = InTheFarView(width, height);
        var manager = SceneObject.FindByType<NailSceneManager>()!;
        LumoRoot.GetInstance<FinishedStarCompleteSignal>().Dispatch();
        salon.Until(() => manager.bubble!.ActiveInHierarchy, "the bubble").Wait(3);
        Assert.Equal(Ui.m_CameraFar.Position, Camera.Main!.Transform.Position);
        var covers = ListsOnScreen().Concat(OnScreen($"{LumoUIButtonID.Common_Back}", "ScoreBar")).ToList();
        var arm = ForearmOnScreen();
        Assert.NotEmpty(arm);
        var under = arm.Where(at => covers.Exists(cover => cover.Contains(at))).ToList();
        Assert.True(
            under.Count == 0,
            $"{under.Count} points of her forearm lie under the panel or a top button, one at {(under.Count > 0 ? under[0] : default)}"
        );
        var aside = arm.Where(at => at.X < 0 || at.X > width || at.Y < 0).ToList();
        Assert.True(
            aside.Count == 0,
            $"{aside.Count} points of her forearm leave by a side or the foot, one at {(aside.Count > 0 ? aside[0] : default)}"
        );
        var things = ((string[])["Towel", "File", "Stones"])
            .Select(name => SceneObject.Find(name)!.Get<MeshRenderer>()!)
            .ToList();
        var margin = 4 * height / Engine.UI.Canvas.Height;
        foreach (
            var (name, rect) in OnScreen($"{LumoUIButtonID.Common_Complete}")
                .Select(rect => ("Done", rect))
                .Append(("the bubble", ActivityFrame.BodyOnScreen(manager)))
        )
        {
            var nearest = Enumerable
                .Range(0, 81)
                .Select(i => rect.Min + rect.Size * new Vector2(i % 9 / 8f, i / 9 / 8f))
                .Min(at => Drawn.Clearance(things, at));
            Assert.True(nearest > margin, $"the towel comes within {nearest:0} px of {name} at {rect}");
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(1440, 960)]
    public void The_bracelet_put_on_in_the_wrist_view_shows_whole_beside_the_tabs(int width, int height)
    {
        using var salon = InTheFarView(width, height);
        salon.Pull("Content/Nail Salon_Bracelets_001");
        salon.Glide(WristOnScreen(), frames: 6);
        salon.Release();
        Assert.NotNull(Rig.GetItem(Bracelets, 1));
        var wrist = WristOnScreen();
        var tabs = width - ItemPanel.Reach(150, 1) * height / 768f;
        // The beads reach past the wrist's middle, towards the tabs, by up to a fifth of the screen's height.
        Assert.True(wrist.X <= tabs - 0.2f * height, $"the wrist is at {wrist.X:0}, the tabs start at {tabs:0}");
        // The photo is taken from this view: every nail lies well inside it, and her hand, from the furthest nail to the
        // wrist, stands about its middle, as near as the tabs leave room for.
        Assert.Equal(Ui.m_CameraFar.Position, Camera.Main!.Transform.Position);
        var nails = Enumerable
            .Range(1, 5)
            .Select(finger => InPhoto(Rig.ColliderControl.GetColliderTag(Shape, finger)!.Transform.Position))
            .ToList();
        Assert.All(nails, nail => Assert.True(nail.X is > 0.1f and < 0.9f && nail.Y is > 0.1f and < 0.9f, $"{nail}"));
        var hand = (nails.Min(nail => nail.X) + InPhoto(Rig.ColliderControl.AccessoryTransform!.Position).X) / 2;
        Assert.True(hand is > 0.35f and < 0.65f, $"her hand's middle stands at {hand:P0} of the photo's width");
    }

    /// <summary>
    /// The close-up of a finger shows its nail well inside the picture and the whole finger, from the knuckle to the tip,
    /// on the screen and off every button and the panel; and none of the things on their stand a few centimetres beyond
    /// her thumb: not cut by the top edge, nor under the home button and the score bar.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void Each_close_up_shows_its_whole_finger_clear_of_the_buttons_and_no_bottle_of_the_row_beyond_her_thumb(
        int width,
        int height
    )
    {
        using var salon = InTheSalon(width, height);
        var things = SceneObject.Find("Things")!.Get<MeshRenderer>()!;
        var points = things.Mesh!.Vertices.Select(vertex => Vector3.Transform(vertex, things.Transform.LocalToWorld));
        // The stand lifts them some five centimetres over the counter, where its foot is.
        var foot = points.Min(point => point.Y);
        var bottles = points.Where(point => point.Y > foot + 0.05f).ToList();
        var buttons = ButtonsOnScreen();
        var panel = ((Component[])[Ui.m_CategoryScroll, Ui.m_ItemScroll])
            .Select(list => ((RectTransform)list.Transform).ScreenRect)
            .ToList();
        var inside = WithinTheEdges(width, height, 0.06f);
        var screen = new Rect(0, 0, width, height);
        var edge = 0.02f * height;
        var clear = new Rect(edge, edge, width - 2 * edge, height - 2 * edge);
        var wrong = new List<string>();
        foreach (var finger in Enumerable.Range(1, 5))
        {
            CloseUpOf(salon, finger);
            Assert.Equal(Ui.m_FingerNearTrans[finger - 1].Position, Camera.Main!.Transform.Position);
            var nail = NailOnScreen(finger);
            if (!inside.Contains(nail) || buttons.Any(button => button.Contains(nail)))
                wrong.Add($"in its close-up, the nail of finger {finger} lies at {nail}");
            // The next two fingers beyond it show their tips whole, clear of the edges, so that the close-up reads as her
            // hand and not as a finger alone; beyond the thumb, which lies apart, all four do.
            foreach (var other in Enumerable.Range(finger + 1, finger == 1 ? 4 : 2).Where(other => other <= 5))
            {
                var cut = SkinOnScreen([Bones.Finger(Side.Left, other - 1, 2)])
                    .Where(at => !clear.Contains(at))
                    .ToList();
                if (cut.Count > 0)
                    wrong.Add(
                        $"in the close-up of finger {finger}, {cut.Count} points of the tip of finger {other} lie by or past an edge, one at {cut[0]}"
                    );
            }
            // Nor does the state or the camera button stand on the tip of a finger beside it; by the top buttons the
            // thumb may leave the picture with the bottles' feet.
            foreach (var other in Enumerable.Range(1, 5).Where(other => other != finger))
            {
                var under = SkinOnScreen([Bones.Finger(Side.Left, other - 1, 2)])
                    .Count(at => buttons.Skip(2).Any(button => button.Contains(at)));
                if (under > 0)
                    wrong.Add(
                        $"in the close-up of finger {finger}, {under} points of the tip of finger {other} lie under the state or camera button"
                    );
            }
            var skin = FingerOnScreen(finger);
            Assert.NotEmpty(skin);
            var hidden = skin.Where(at =>
                    !screen.Contains(at) || buttons.Concat(panel).Any(button => button.Contains(at))
                )
                .ToList();
            if (hidden.Count > 0)
                wrong.Add(
                    $"in its close-up, {hidden.Count} points of finger {finger} are off the screen or under a button, one at {hidden[0]}"
                );
            // Her wrist may leave by the top edge, but right of the score bar's end: the back of her hand shows whole
            // between the top buttons and the state and camera buttons.
            var covered = BackOfHandOnScreen().Where(at => buttons.Take(2).Any(button => button.Contains(at))).ToList();
            if (covered.Count > 0)
                wrong.Add(
                    $"in the close-up of finger {finger}, {covered.Count} points of the back of her hand are under the home button or the score bar, the lowest at {covered.MinBy(at => at.Y)}"
                );
            // Her forearm leaves the close-up clear of the top buttons, and every corner of it shows the salon, not the
            // dark past the counter, on every screen.
            var arm = ForearmOnScreen().Where(at => buttons.Take(2).Any(button => button.Contains(at))).ToList();
            if (arm.Count > 0)
                wrong.Add(
                    $"in the close-up of finger {finger}, {arm.Count} points of her forearm are under the home button or the score bar, one at {arm[0]}"
                );
            var past = Enumerable
                .Range(0, 81)
                .Select(i => new Vector2(width * (i % 9) / 8f, height * (i / 9) / 8f))
                .Where(at => !SeesTheSalon(Camera.Main.ScreenPointToRay(at)))
                .ToList();
            if (past.Count > 0)
                wrong.Add(
                    $"in the close-up of finger {finger}, {past.Count} of 81 points of the screen look past the counter and the wall, one at {past[0]}"
                );
            var seen = bottles
                .Select(bottle => Camera.Main.WorldToScreenPoint(bottle))
                .Where(seen => seen.Z > 0 && seen.X >= 0 && seen.X < width && seen.Y >= 0 && seen.Y < height)
                .ToList();
            if (seen.Count > 0)
                wrong.Add($"in the close-up of finger {finger}, {seen.Count} points of bottles show, one at {seen[0]}");
            salon.Click("StateButton").Wait(1.2f);
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// Every close-up looks down past her hand onto the counter: the towel lies there beside her hand, whole and clear of
    /// the edges and of the buttons, where the counter lay bare, and then, on a wide screen, cut by the left edge and, in
    /// the index finger's, by the bottom edge too; in the thumb's, a strip of it was cut by the left edge at every size.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_close_ups_past_her_hand_show_the_towel_beside_it(int width, int height)
    {
        using var salon = InTheSalon(width, height);
        var towel = SceneObject.Find("Towel")?.Get<MeshRenderer>();
        Assert.NotNull(towel);
        var points = towel.Mesh!.Vertices.Select(towel.Transform.TransformPoint).ToList();
        var buttons = ButtonsOnScreen();
        var inside = WithinTheEdges(width, height, 0.02f);
        var wrong = new List<string>();
        foreach (var finger in Enumerable.Range(1, 5))
        {
            CloseUpOf(salon, finger);
            var seen = points.Select(point => Camera.Main!.WorldToScreenPoint(point).XY).ToList();
            var cut = seen.Where(at => !inside.Contains(at)).ToList();
            if (cut.Count > 0)
                wrong.Add(
                    $"in the close-up of finger {finger}, {cut.Count} of {seen.Count} points of the towel lie by or past an edge, one at {cut[0]}"
                );
            if (seen.Find(at => buttons.Exists(button => button.Contains(at))) is { } under && under != default)
                wrong.Add($"in the close-up of finger {finger}, the towel lies under a button at {under}");
            salon.Click("StateButton").Wait(1.2f);
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// Every view of her hand sees a furnished nail bar round it, not bare lacquer: of a grid of points over the picture
    /// beside the panel, those that look down onto the counter meet the mat, the cushion, the towel, the things on the
    /// counter or her, all but a few; the wall behind is furnished in its picture.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void Every_view_sees_the_counter_furnished_round_her_hand(int width, int height)
    {
        using var salon = InTheSalon(width, height);
        var wrong = new List<string>();
        InEveryView(
            salon,
            view =>
            {
                var bare = BareCounterSeen(width, height);
                if (bare > 0.1f)
                    wrong.Add($"{view} sees {bare:P0} bare counter");
            }
        );
        salon.OpenNailTab(Bracelets);
        salon.Wait(1.5f);
        var far = BareCounterSeen(width, height);
        if (far > 0.1f)
            wrong.Add($"the far view sees {far:P0} bare counter");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// The nail file and the rhinestones lying loose on the mat, in front of the cushion, lie under no button and off the
    /// panel in the near view and in every close-up, which look past her hand onto them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void What_lies_on_the_mat_keeps_clear_of_the_buttons_and_the_panel(int width, int height)
    {
        using var salon = InTheSalon(width, height);
        var loose = LooseOnTheMat();
        Assert.NotEmpty(loose);
        var covers = ButtonsOnScreen().Concat(ListsOnScreen()).ToList();
        var wrong = new List<string>();
        InEveryView(
            salon,
            view =>
            {
                var under = loose
                    .Select(point => Camera.Main!.WorldToScreenPoint(point).XY)
                    .Where(at => covers.Exists(cover => cover.Contains(at)))
                    .ToList();
                if (under.Count > 0)
                    wrong.Add(
                        $"in {view}, {under.Count} points of what lies on the mat are under a button or the panel, one at {under[0]}"
                    );
            }
        );
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// The share of a grid of points over the picture, beside the panel and its buttons, whose ray meets the counter's
    /// top before anything on it or the wall; the mat's plain edge counts as bare.
    /// </summary>
    static float BareCounterSeen(int width, int height)
    {
        const float CounterTop = 0.563f;
        var colliders = Solids();
        var hidden = ControlsOnScreen();
        var (seen, bare) = (0, 0);
        for (var i = 0; i < 21 * 21; i++)
        {
            var at = new Vector2(width * (0.5f + i % 21) / 21, height * (0.5f + i / 21) / 21);
            if (hidden.Any(rect => rect.Contains(at)))
                continue;
            var ray = Camera.Main!.ScreenPointToRay(at);
            if (ray.Direction.Y >= 0)
                continue;
            var onCounter = (CounterTop - ray.Origin.Y) / ray.Direction.Y;
            var onWall = ray.Direction.Z < 0 ? (0.105f - ray.Origin.Z) / ray.Direction.Z : float.MaxValue;
            if (onWall < onCounter)
                continue;
            seen++;
            var first = colliders
                .Select(thing =>
                    (Mat: thing.Name == "Mat", Hit: thing.Collider.Raycast(ray, out var hit) ? hit : (RayHit?)null)
                )
                .Where(thing => thing.Hit is { } hit && hit.Distance < onCounter + 0.004f)
                .OrderBy(thing => thing.Hit!.Value.Distance)
                .FirstOrDefault();
            // The mat's edge, a plain strip round its stitching, is the counter's own white.
            var onMat = first.Mat && first.Hit!.Value.Uv is { X: > 0.03f and < 0.97f, Y: > 0.05f and < 0.95f };
            if (first.Hit is null || (first.Mat && !onMat))
                bare++;
        }
        colliders.ForEach(thing => thing.Collider.Destroy());
        return seen == 0 ? 0 : bare / (float)seen;
    }

    /// <summary>
    /// Colliders, taken off again by the caller, on what stands in the room round her hand: the mat, the cushion, the
    /// towel, the things on the counter, and her as she is posed now.
    /// </summary>
    static List<(Collider Collider, string Name)> Solids()
    {
        var colliders = new List<(Collider Collider, string Name)>();
        foreach (var name in (string[])["Mat", "Cushion", "Towel", "Things"])
            if (SceneObject.Find(name) is { } thing && thing.Get<MeshRenderer>() is { } shown)
                colliders.Add((thing.Add(new MeshCollider { Mesh = shown.Mesh }), name));
        foreach (var part in Girl.GetAllInChildren<SkinnedMeshRenderer>())
        {
            if (!part.Enabled || !part.SceneObject.ActiveInHierarchy)
                continue;
            var posed = new Mesh();
            part.Bake(posed);
            colliders.Add((part.SceneObject.Add(new MeshCollider { Mesh = posed }), "her"));
        }
        return colliders;
    }

    /// <summary>Where the panel, its tabs and the room's buttons that show now lie on the screen.</summary>
    static List<Rect> ControlsOnScreen() =>
        [
            .. ((Component[])[Ui.m_CategoryScroll, Ui.m_ItemScroll])
                .Select(list => list.SceneObject)
                .Concat(
                    (
                        (string[])
                            [$"{LumoUIButtonID.Common_Back}", "ScoreBar", "StateButton", NailSceneManager.TakePhotoKey]
                    )
                        .Select(name => SceneObject.Find(name))
                        .OfType<SceneObject>()
                )
                .Where(shown => shown.ActiveInHierarchy)
                .Select(shown => ((RectTransform)shown.Transform).ScreenRect),
        ];

    /// <summary>
    /// In every close-up the nail file reads whole: inside the screen's edges, under no control, none of it behind her
    /// and no fingertip against it. Lying loose in front of the cushion it was cut by the bottom edge in the thumb's
    /// close-up on wide screens, and met the little fingertip in the middle finger's on a 4:3 one.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void Each_close_up_shows_the_nail_file_whole_and_clear_of_her_fingertips(int width, int height)
    {
        using var salon = InTheSalon(width, height);
        var wrong = WholeAndClearInEachCloseUp(salon, "File", "the file", width, height);
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// In every close-up the loose rhinestones read whole, as the file does: on the mat in front of the cushion, the
    /// thumb's close-up laid her hand over them, against a fingertip, on every screen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void Each_close_up_shows_the_loose_rhinestones_whole_and_clear_of_her_fingertips(int width, int height)
    {
        using var salon = InTheSalon(width, height);
        var wrong = WholeAndClearInEachCloseUp(salon, "Stones", "the stones", width, height);
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// What is wrong with a thing on the counter in each of the five close-ups: any of it past the screen's edges or under
    /// a control, a fingertip against it, or any of it behind her.
    /// </summary>
    static List<string> WholeAndClearInEachCloseUp(Play salon, string name, string what, int width, int height)
    {
        var thing = SceneObject.Find(name)?.Get<MeshRenderer>();
        Assert.NotNull(thing);
        var points = thing.Mesh!.Vertices.Select(thing.Transform.TransformPoint).ToList();
        var controls = ControlsOnScreen();
        var inside = WithinTheEdges(width, height, 0.02f);
        var wrong = new List<string>();
        foreach (var finger in Enumerable.Range(1, 5))
        {
            CloseUpOf(salon, finger);
            var view = $"the close-up of finger {finger}";
            var seen = points.Select(point => Camera.Main!.WorldToScreenPoint(point).XY).ToList();
            if (seen.Find(at => !inside.Contains(at)) is var cut && cut != default)
                wrong.Add($"in {view}, {what} reaches past an edge at {cut}");
            if (seen.Find(at => controls.Exists(control => control.Contains(at))) is var under && under != default)
                wrong.Add($"in {view}, {what} lies under a control at {under}");
            var tips = Enumerable
                .Range(0, 5)
                .SelectMany(other => SkinOnScreen([Bones.Finger(Side.Left, other, 2)]))
                .ToList();
            var touch = seen.SelectMany(at => tips.Where(tip => Vector2.Distance(tip, at) < 0.015f * height)).ToList();
            if (touch.Count > 0)
                wrong.Add($"in {view}, a fingertip comes against {what} at {touch[0]}");
            var solids = Solids();
            var her = solids.Where(solid => solid.Name == "her").ToList();
            var behind = points.Count(point =>
            {
                var ray = Camera.Main!.ScreenPointToRay(Camera.Main.WorldToScreenPoint(point).XY);
                var far = Vector3.Distance(ray.Origin, point) - 0.002f;
                return her.Exists(solid => solid.Collider.Raycast(ray, out var hit) && hit.Distance < far);
            });
            solids.ForEach(solid => solid.Collider.Destroy());
            if (behind > 0)
                wrong.Add($"in {view}, {behind} of {points.Count} points of {what} are behind her");
            salon.Click("StateButton").Wait(1.2f);
        }
        return wrong;
    }

    /// <summary>
    /// The lamp on the shelf and the chart of nail tips at the wall's foot show in good part where a child looks, beside
    /// her forearm and the stand and clear of the panel and the buttons: in the near view and in the far view, where
    /// both stood nearly all behind her forearm, the tabs or the top edge.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_lamp_and_the_chart_on_the_wall_show_beside_her_arm_and_clear_of_the_controls(int width, int height)
    {
        using var salon = InTheSalon(width, height);
        var wrong = new List<string>();
        void Look(string view)
        {
            foreach (var (name, least) in new[] { ("Lamp", 0.4f), ("Chart", 0.4f) })
            {
                var seen = ShareOnTheWallSeen(name, width, height);
                if (seen < least)
                    wrong.Add($"in {view}, {seen:P0} of the {name.ToLowerInvariant()} shows");
            }
        }
        salon.Wait(1);
        Look("the near view");
        salon.OpenNailTab(Bracelets);
        salon.Wait(1.5f);
        Assert.Equal(Ui.m_CameraFar.Position, Camera.Main!.Transform.Position);
        Look("the far view");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// The far view shows the lamp on the shelf whole under the top edge, its globe and all, on every screen: on a wide one
    /// the edge cut it through the middle of its globe, and only its lower half showed.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_far_view_shows_the_lamp_on_the_shelf_whole_under_the_top_edge(int width, int height)
    {
        using var salon = InTheFarView(width, height);
        Assert.Equal(Ui.m_CameraFar.Position, Camera.Main!.Transform.Position);
        var lamp = SceneObject.Find("Lamp")!.Get<MeshRenderer>()!;
        var inside = WithinTheEdges(width, height, 0.01f);
        var cut = lamp.Mesh!.Vertices.Select(corner =>
                Camera.Main.WorldToScreenPoint(lamp.Transform.TransformPoint(corner)).XY
            )
            .Where(at => !inside.Contains(at))
            .ToList();
        Assert.True(cut.Count == 0, $"the lamp's card reaches past the screen's edge at {string.Join(", ", cut)}");
    }

    /// <summary>
    /// The share of a grid of points over the middle of a thing on the wall that lie on the screen, under no control, with
    /// nothing in the room or of her between them and the eye.
    /// </summary>
    static float ShareOnTheWallSeen(string name, int width, int height)
    {
        var thing = SceneObject.Find(name)?.Get<MeshRenderer>();
        Assert.NotNull(thing);
        var (box, colliders, controls) = (thing.Bounds, Solids(), ControlsOnScreen());
        var screen = new Rect(0, 0, width, height);
        var seen = 0;
        const int Steps = 12;
        for (var i = 0; i < Steps * Steps; i++)
        {
            var along = new Vector2(0.15f + 0.7f * (i % Steps) / (Steps - 1), 0.15f + 0.7f * (i / Steps) / (Steps - 1));
            var point = new Vector3(box.Min.X + along.X * box.Size.X, box.Min.Y + along.Y * box.Size.Y, box.Center.Z);
            var at = Camera.Main!.WorldToScreenPoint(point);
            if (at.Z <= 0 || !screen.Contains(at.XY) || controls.Exists(control => control.Contains(at.XY)))
                continue;
            var ray = Camera.Main.ScreenPointToRay(at.XY);
            var far = Vector3.Distance(ray.Origin, point) - 0.002f;
            if (!colliders.Exists(solid => solid.Collider.Raycast(ray, out var hit) && hit.Distance < far))
                seen++;
        }
        colliders.ForEach(solid => solid.Collider.Destroy());
        return seen / (float)(Steps * Steps);
    }

    /// <summary>
    /// Through the arrows' bounce, each stands nearer its own nail than any other, on no other nail's ring, clear of
    /// the state and camera buttons and of the stand of bottles beyond her fingers, and on the screen.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void Each_nail_arrow_points_at_its_own_nail_from_clear_ground(int width, int height)
    {
        using var salon = InTheSalon(width, height);
        salon.Click("StateButton").Wait(0.4f);
        var marks = SceneObject
            .FindByType<NailGuideControl>()!
            .GetAllInChildren<LMGuideCircle>()
            .Where(mark => mark.targetArrow.SceneObject.ActiveSelf)
            .ToList();
        Assert.Equal(5, marks.Count);
        var buttons = OnScreen("StateButton", NailSceneManager.TakePhotoKey).ToList();
        var stand = SceneObject.Find("Things")!.Get<MeshRenderer>()!;
        var towel = SceneObject.Find("Towel")!.Get<MeshRenderer>()!;
        // The jar, the bottles and the vase, which stand some five centimetres over the stand's foot; the stand itself
        // lies behind her hand, where the thumb's arrow may stand.
        var foot = stand.Mesh!.Vertices.Min(vertex => stand.Transform.TransformPoint(vertex).Y);
        var margin = 8 * height / Engine.UI.Canvas.Height;
        var wrong = new List<string>();
        var closest = marks.Select(_ => new float[marks.Count]).ToList();
        closest.ForEach(row => Array.Fill(row, float.MaxValue));
        for (var moment = 0; moment < 6; moment++)
        {
            var rings = marks.Select(mark => Shown(mark.targetCircle.Transform)).ToList();
            foreach (var (mark, own) in marks.Select((mark, own) => (mark, own)))
            {
                var arrow = Shown(mark.targetArrow.Transform);
                for (var i = 0; i < rings.Count; i++)
                    closest[own][i] = MathF.Min(closest[own][i], Vector2.Distance(rings[i].Center, arrow.Center));
                // As round things: the box about a slanted arrow is wider than the arrow, and a ring's holds its glow.
                foreach (var other in Enumerable.Range(0, rings.Count).Where(i => i != own))
                    if (
                        Vector2.Distance(arrow.Center, rings[other].Center)
                        < rings[other].Width / 2 + 0.7f * MathF.Min(arrow.Width, arrow.Height) / 2
                    )
                        wrong.Add(
                            $"the arrow of nail {own} at {arrow} lies on the ring of nail {other} at {rings[other]}"
                        );
                if (buttons.Exists(arrow.Overlaps))
                    wrong.Add($"the arrow of nail {own} at {arrow} lies on a button");
                var clear = Drawn.Clearance([stand], arrow.Center, point => point.Y > foot + 0.05f);
                if (clear < 0.7f * MathF.Min(arrow.Width, arrow.Height) / 2 + margin)
                    wrong.Add(
                        $"the arrow of nail {own} at {arrow.Center} lies {clear:0} from the bottles on their stand"
                    );
                var fromTowel = Drawn.Clearance([towel], arrow.Center);
                if (fromTowel < 0.7f * MathF.Min(arrow.Width, arrow.Height) / 2 + margin)
                    wrong.Add($"the arrow of nail {own} at {arrow.Center} lies {fromTowel:0} from the towel");
                if (arrow.X < 0 || arrow.Y < 0 || arrow.XMax > width || arrow.YMax > height)
                    wrong.Add($"the arrow of nail {own} at {arrow} leaves the screen");
            }
            salon.Wait(0.1f);
        }
        // At the near end of its bounce each comes closer to its own nail than to any other.
        for (var own = 0; own < marks.Count; own++)
            if (Array.IndexOf(closest[own], closest[own].Min()) is var nearest && nearest != own)
                wrong.Add($"the arrow of nail {own} comes nearest nail {nearest}");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// A drop of coins, looked at every frame from the first leap to the rest: none lies over the camera or the state
    /// button, Done's place or the panel.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_coins_leap_and_rest_clear_of_the_buttons_and_the_panel(int width, int height)
    {
        using var salon = InTheSalon(width, height);
        var unit = height / Engine.UI.Canvas.Height;
        var (centre, radius) = ActivityFrame.DoneDisc;
        var done = new Rect((centre - new Vector2(radius)) * unit, new Vector2(2 * radius * unit));
        var kept = OnScreen("StateButton", NailSceneManager.TakePhotoKey).Append(done).Concat(ListsOnScreen()).ToList();
        // Each drop lands its coins somewhere in their ranges: five drops, enough to fill the bar, try them.
        var over = new List<string>();
        for (var drop = 0; drop < 5; drop++)
        {
            over.AddRange(CoinDrops.Over(salon, kept).Select(coin => $"{coin} in drop {drop}"));
            Assert.NotEmpty(SceneObject.FindAllByType<GameGoldMoveView>());
            // Gathered, so that the next drop starts afresh.
            salon.Wait(6);
        }
        Assert.True(over.Count == 0, string.Join("\n", over.Take(4)));
    }

    /// <summary>
    /// In the near view, where a coin's only way to the bar runs along the foot under her fingertips and up the left
    /// edge: a drop of coins, and two made one after the other, each left to fly by itself, looked at every frame until
    /// the last has landed. No coin in flight passes over one that still waits or leaps, as one did after every drop.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1280, 720, 2)]
    [InlineData(1024, 768, 1)]
    [InlineData(1024, 768, 2)]
    [InlineData(1920, 1080, 2)]
    [InlineData(1280, 800, 1)]
    [InlineData(1280, 800, 2)]
    [InlineData(1440, 960, 2)]
    public void No_coin_in_flight_passes_over_one_that_still_waits(int width, int height, int drops)
    {
        using var salon = InTheSalon(width, height);
        salon.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins gone");
        var coins = LumoRoot.GetInstance<GenerateStarSingal>();
        for (var drop = 0; drop < drops; drop++)
        {
            // A point a coin, so that the bar stays short of full.
            coins.Dispatch(3, 3);
            salon.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 3 * (drop + 1), "a drop out");
        }
        var over = new List<string>();
        salon.Until(
            () =>
            {
                var all = SceneObject.FindAllByType<GameGoldMoveView>();
                foreach (var flying in all.Where(coin => coin.isPlaingAni))
                foreach (var still in all.Where(coin => !coin.isPlaingAni))
                    if (
                        (Box(flying), Box(still)) is var (round, waits)
                        && Vector2.Distance(round.Center, waits.Center) < 0.85f * (round.Width + waits.Width) / 2
                    )
                        over.Add($"a coin at {round.Center} ({round.Width:0} across) over one at {waits.Center}");
                return all.Count == 0;
            },
            "every coin to land"
        );
        Assert.True(over.Count == 0, $"{over.Count} times:\n{string.Join("\n", over.Distinct().Take(6))}");

        static Rect Box(GameGoldMoveView coin) => ((RectTransform)coin.Transform).ScreenRect;
    }

    [Fact]
    public void A_photo_left_unsaved_waits_in_the_cache_until_the_next_start()
    {
        Enter();
        game.Click(NailSceneManager.TakePhotoKey).Wait(1.6f);
        var left = SceneObject.FindByType<TakePhotoPopup>()!.SavePath;
        Assert.True(File.Exists(left));
        game.Again();
        Assert.Equal(LMShot.CachePath, Path.GetDirectoryName(left));
        Assert.False(File.Exists(left));
    }

    [Fact]
    public void Leaving_gives_her_back_what_was_hidden_keeps_her_nails_and_the_next_visit_starts_plain()
    {
        game.Enter("Map");
        Girl.Dress.AddDressItem(["jacket_009_002", "glasses_01_01_001"]);
        Input.MultiTouchEnabled = true;
        Enter();
        Assert.False(Input.MultiTouchEnabled);
        Assert.Equal(3, HiddenHere.Select(set => set.ItemHolder.Category?.id).Distinct().Count());
        Assert.All(HiddenHere, set => Assert.False(set.IsActive));
        game.OpenNailTab(Pattern);
        game.Pull("Content/Nail Salon_Pattern_001");
        game.Glide(NailOnScreen(2), frames: 6);
        game.Release();
        game.OpenNailTab(Ring);
        game.Pull("Content/Nail Salon_Ring_001");
        game.Glide(RingOnScreen(3), frames: 6);
        game.Release();
        game.OpenNailTab(Bracelets);
        game.Wait(0.5f);
        game.Pull("Content/Nail Salon_Bracelets_001");
        game.Glide(WristOnScreen(), frames: 6);
        game.Release();

        game.Enter("Dressup");
        Assert.True(Input.MultiTouchEnabled);
        Assert.All(HiddenHere, set => Assert.True(set.IsActive));
        Assert.All(
            new[] { Rig.GetItem(Pattern, 2), Rig.GetItem(Ring, 3), Rig.GetItem(Bracelets, 1) },
            kept => Assert.True(kept!.SceneObject.ActiveInHierarchy && kept.GetInParent<LumoRoleEntity>() == Girl)
        );

        Enter();
        Assert.Null(Rig.GetItem(Pattern, 2));
        Assert.Null(Rig.GetItem(Ring, 3));
        Assert.Null(Rig.GetItem(Bracelets, 1));
        Assert.All(Rig.GetItems(Shape)!, nail => Assert.Equal(1, nail.texture_index));
        game.Again();
        Enter();
        Assert.Null(Rig.GetItem(Pattern, 2));
    }

    /// <summary>What she wears that the salon puts away: her body, her jacket and her accessories.</summary>
    static IEnumerable<LumoDressItemModelSet> HiddenHere =>
        new[] { "basic", "jacket", "accessories" }.SelectMany(Girl.Dress.GetDressItemsByCategory);

    [Fact]
    public void A_hand_without_the_fourth_nail_bone_or_a_ring_anchor_logs_each_once_and_the_rest_still_works()
    {
        Enter();
        game.Enter("Map");
        var bones = Girl.Animation.Transform;
        bones.FindNode("nail_04")!.SceneObject.Destroy();
        bones.FindNode("ring_03")!.SceneObject.Destroy();
        bones.FindNode("ring_07")!.SceneObject.Destroy();
        game.Step();
        game.Expect("lost : ");
        Enter();
        Assert.Single(game.Errors, line => line.Contains("lost : ") && line.Contains("nail_04"));
        Assert.Single(game.Errors, line => line.Contains("lost : ring_03"));
        Assert.Single(game.Errors, line => line.Contains("lost : ring_07"));

        game.OpenNailTab(Pattern);
        game.Pull("Content/Nail Salon_Pattern_001");
        foreach (var finger in new[] { 1, 2, 3, 5 })
            game.Glide(NailOnScreen(finger), frames: 6);
        game.Release();
        Assert.Equal([1, 2, 3, 5], Rig.GetItems(Pattern)!.Select(tag => tag.index).Order());

        game.OpenNailTab(Ring);
        game.Pull("Content/Nail Salon_Ring_001");
        game.Glide(NailOnScreen(3), frames: 6);
        game.Glide(RingOnScreen(2), frames: 6);
        game.Release();
        Assert.Null(Rig.GetItem(Ring, 3));
        // Finger 2 lost its second anchor: it wears one ring, and no ring is left lying in the room.
        Assert.NotNull(Rig.GetItem(Ring, 2));
        Assert.Null(Rig.GetItem(Ring, 7));
        Assert.All(
            Rig.GetItems(Ring)!,
            ring => Assert.Same(Rig.ColliderControl.GetRingRoot(ring.index), ring.Transform.Parent)
        );
    }

    /// <summary>Where an item of the category goes on the finger: the nail, the ring's place, or the wrist.</summary>
    static Vector2 PlaceOf(NailCategory category, int finger) =>
        category switch
        {
            Ring => RingOnScreen(finger),
            Bracelets => WristOnScreen(),
            _ => NailOnScreen(finger),
        };

    /// <summary>Where the room's buttons and its score bar lie on the screen.</summary>
    static List<Rect> ButtonsOnScreen() =>
        [.. OnScreen($"{LumoUIButtonID.Common_Back}", "ScoreBar", "StateButton", NailSceneManager.TakePhotoKey)];

    /// <summary>Where the panel's two lists, the tabs and the items, lie on the screen.</summary>
    static IEnumerable<Rect> ListsOnScreen() =>
        ((Component[])[Ui.m_CategoryScroll, Ui.m_ItemScroll]).Select(list =>
            ((RectTransform)list.Transform).ScreenRect
        );

    /// <summary>The screen less a margin of this share of its height on every side.</summary>
    static Rect WithinTheEdges(int width, int height, float share)
    {
        var margin = share * height;
        return new Rect(margin, margin, width - 2 * margin, height - 2 * margin);
    }

    /// <summary>Where the named controls stand on the screen.</summary>
    static IEnumerable<Rect> OnScreen(params string[] names) =>
        names.Select(name => ((RectTransform)SceneObject.Find(name)!.Transform).ScreenRect);

    /// <summary>What is drawn of an object and below it, as one box on the screen.</summary>
    static Rect Shown(Transform part) =>
        part.GetAllInChildren<Graphic>()
            .Select(shown => ((RectTransform)shown.Transform).ScreenRect)
            .Aggregate(
                (all, one) =>
                    new Rect(
                        Vector2.Min(all.Min, one.Min),
                        Vector2.Max(all.Max, one.Max) - Vector2.Min(all.Min, one.Min)
                    )
            );

    static Vector2 RingOnScreen(int finger) =>
        Camera.Main!.WorldToScreenPoint(Rig.ColliderControl.GetColliderTag(Ring, finger)!.Transform.Position).XY;

    void Enter()
    {
        game.EnterSalon();
        LumoRoot.GetInstance<GenerateStarSingal>().AddListener((coins, points) => paid.Add((coins, points)));
    }
}
