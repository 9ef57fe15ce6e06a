using Content.Core;
using Content.Hair;
using Content.Wardrobe;
using Dev.Playing;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Paint;
using Fenwick.ResourceManagement;
using Game.Activities.Makeup;
using Game.Map.Guide;
using Game.Tests.Core;
using static Dev.Playing.MakeupVisit;
using static Fenwick.Paint.LumoMakeupCategory;

namespace Game.Tests.Activities;

/// <summary>The real makeup table, under a mouse.</summary>
public sealed class MakeupTableTests : IDisposable
{
    const string LipLayer = "_DetailTex1";
    const string EyeLayer = "_DetailTex2";

    readonly Play game = Play.Start().Scene("CoverPage");
    readonly List<(int Coins, int Points)> paid = [];

    static GameMakeupUIControl Lists => SceneObject.FindByType<GameMakeupUIControl>()!;
    static Material Head => Girl.Body.GetRenderer(LumoRoleRendererID.Head)!.Material;
    static string? Clip => Girl.Animation._CurPlayingClip?.Name;
    static IEnumerable<LumoMakeupCategory> Remembered =>
        BareGame.Global.GetCurRoleMakeupData.Select(choice => choice.m_CurMakeupCategory);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Eye_shadow_opens_first_goes_on_shut_lids_under_the_pointer_and_pays_once()
    {
        Enter();
        Assert.Equal(
            [Eyeshadow, Eyeline, Eyelash, Lipstick, Lipgloss, Cheek, Painting],
            Lists.m_CategoryScroll.GetAllInChildren<MakeupCategoryButton>().Select(tab => tab.CategoryData.Category)
        );
        Assert.Equal(13, Lists.ButtonList.Count);
        Assert.NotNull(Lists.m_ItemScroll.GridGroup.Transform.GetChild(13).Get<MakeupClearButton>());
        Assert.Equal(
            [2, 5, 8, 11],
            Lists
                .ButtonList.Where(item => item.Get<GameButtonStateControl>()!.IsLocked)
                .Select(item => item.MakeupItemData.m_Index + 1)
        );
        var scene = SceneObject.FindByType<GameMakeupFaceAndEyeSceneManage>()!;
        Assert.Equal(scene.m_CameraFarPos.Z, Camera.Main!.Transform.Position.Z, tolerance: 0.001f);

        game.PullOut("Eyeshadow_001");
        Assert.Equal(scene.m_CameraNearPos.Z, Camera.Main.Transform.Position.Z, tolerance: 0.001f);
        Assert.Equal("face_close_eye", Clip);
        game.LetGo();
        Assert.Equal("face_open_eye", Clip);
        Assert.Empty(paid);
        Assert.Empty(Remembered);

        // Straight down onto one lid, from above her head.
        game.PullOut("Eyeshadow_001");
        game.Glide(OnScreen(new(52, 230)), frames: 1);
        game.Glide(OnScreen(PlaceOf(Eyeshadow)), frames: 10);
        Assert.Empty(paid);
        var painted = Painted(Head, EyeLayer);
        var middle = painted.Average(texel => texel % 512) / 512;
        Assert.Equal(Vector2.Transform(new(52, 112), Content.Figure.Face.FaceMap.ToUv2).X, middle, tolerance: 0.025);
        game.LetGo();
        Assert.Equal([(3, 35)], paid);

        game.Apply(Eyeshadow, 1);
        var mask = ResourceManager.Load<Texture>("mask/Eyeshadow_mask")!.Pixels;
        Assert.True(Painted(Head, EyeLayer).Count > 2 * painted.Count);
        Assert.All(Painted(Head, EyeLayer), texel => Assert.NotEqual(0, mask[texel].A));
        Assert.Single(paid);
    }

    [Fact]
    public void One_stroke_across_the_middle_of_a_shut_lid_shades_it_down_to_the_lashes()
    {
        Enter();
        game.PullOut("Eyeshadow_001");
        game.Glide(OnScreen(new(30, 118)), frames: 4);
        game.Glide(OnScreen(new(76, 118)), frames: 12);

        // Her shut lashes lie about 97 mm up: the colour must reach them, though the brush passed 20 mm higher.
        var head = Girl.Body.GetRenderer(LumoRoleRendererID.Head)!;
        var layer = head.Material.GetTexture(EyeLayer)!;
        foreach (var height in (int[])[101, 106, 112, 118])
        {
            var ray = Camera.Main!.ScreenPointToRay(OnScreen(new(52, height)));
            Assert.True(head.Get<MeshCollider>()!.Raycast(ray, out var hit, Camera.Main.FarClip));
            Assert.True(layer.GetPixelBilinear(hit.Uv2.X, hit.Uv2.Y).A > 0.6f, $"bare lid {height} mm up");
        }
        game.LetGo();
    }

    [Fact]
    public void A_quick_stroke_right_after_a_tab_paints_her_lips_under_the_finger_as_the_camera_comes_close()
    {
        Enter();
        var tab = Targets.PlaceOf($"Content/{Lipstick}");
        game.Input.Press(tab);
        game.Step(2);
        game.Input.Lift(tab);
        game.Until(() => Targets.HitPointOf("Lipstick_001") is not null, "the lipsticks");
        var scene = SceneObject.FindByType<GameMakeupFaceAndEyeSceneManage>()!;
        var far = Camera.Main!.Transform.Position.Z;
        // From the list across her lips and back within a quarter of a second, the finger on her lips as each frame
        // shows them while the camera is still on its way.
        var from = Targets.PlaceOf("Lipstick_001");
        game.Input.Press(from);
        game.Step();
        game.Glide(Vector2.Lerp(from, OnScreen(PlaceOf(Lipstick) + new Vector2(22, -2)), 0.15f), frames: 1);
        for (var frame = 0; frame < 14; frame++)
        {
            var x = 22 * MathF.Cos(frame / 13f * MathF.Tau);
            game.Input.Move(OnScreen(PlaceOf(Lipstick) + new Vector2(x, 0)));
            game.Step();
        }
        Assert.InRange(Camera.Main.Transform.Position.Z, scene.m_CameraNearPos.Z + 0.01f, far - 0.01f);
        game.LetGo();

        var lipsArea = ResourceManager.Load<Texture>("mask/Lipstick_mask")!.Pixels.Count(texel => texel.A > 40);
        Assert.InRange(Painted(Head, LipLayer).Count, lipsArea / 2, lipsArea);
        Assert.Equal([(3, 35)], paid);
    }

    [Fact]
    public void Later_visits_pay_less_for_every_third_item_and_a_locked_one_paints_only_after_its_video()
    {
        BareGame.Player.SetData("Makeup", 1);
        Enter();
        game.Drag(Targets.PlaceOf("Eyeshadow_002"), [OnScreen(PlaceOf(Eyeshadow))]).Until("Ad watched:True").Wait(1);
        Assert.Empty(Painted(Head, EyeLayer));
        Assert.False(BareGame.Global.styleRvUse[0]);

        foreach (var number in (int[])[1, 2, 4])
            game.Apply(Eyeshadow, number);

        Assert.Equal([25, 35, 25], paid.Select(pay => pay.Points));
        Assert.True(BareGame.Global.styleRvUse[0]);
    }

    [Fact]
    public void A_drag_beside_her_turns_her_half_a_degree_a_pixel_and_one_from_the_panel_does_not()
    {
        Enter();
        var yaw = Girl.Transform.EulerAngles.Y;
        game.Drag("975,400", "350,400");
        Assert.Equal(yaw, Girl.Transform.EulerAngles.Y, tolerance: 0.01f);

        // The first step of a drag only tells it from a tap.
        game.Drag("420,560", "540,560");
        Assert.InRange(Num.DeltaAngle(yaw, Girl.Transform.EulerAngles.Y), -60, -54);
    }

    [Fact]
    public void The_lip_eraser_wipes_lipstick_and_gloss_once_at_the_mouth_and_leaves_face_paint()
    {
        Enter();
        game.OpenTab(Painting);
        game.Apply(Painting, 4);
        var facePaint = Painted(Head, LipLayer);
        game.OpenTab(Lipgloss);
        game.Apply(Lipgloss, 1);
        var wipes = 0;
        SceneObject.FindByType<MakeupNewControl>()!.makeupClearSignal.AddListener(_ => wipes++);
        game.OpenTab(Lipstick);
        Lists.m_ItemScroll.ScrollRect.VerticalNormalizedPosition = 0;

        game.PullOut("Eraser");
        game.Rub(PlaceOf(Eyeshadow));
        Assert.Equal(0, wipes);
        Assert.True(Painted(Head, LipLayer).Count > facePaint.Count + 300);
        game.Rub(PlaceOf(Lipstick));
        game.LetGo();

        Assert.Equal(1, wipes);
        Assert.Equal(facePaint, Painted(Head, LipLayer));
        Assert.Equal([Painting], Remembered);

        // A quick rub straight from the list, from the view a tab is chosen in, while she is still coming close.
        game.Apply(Lipstick, 2);
        game.OpenTab(Cheek);
        game.OpenTab(Lipstick);
        Lists.m_ItemScroll.ScrollRect.VerticalNormalizedPosition = 0;
        game.Input.Press(Targets.PlaceOf("Eraser"));
        game.Step();
        game.Glide(OnScreen(PlaceOf(Lipstick)), frames: 6);
        game.Rub(PlaceOf(Lipstick));
        game.LetGo();
        Assert.Equal(2, wipes);
        Assert.Equal(facePaint, Painted(Head, LipLayer));
    }

    [Fact]
    public void Her_finery_comes_off_for_the_visit_and_her_makeup_lasts_until_the_next()
    {
        Enter();
        var finery = new[] { LumoDressCoverLayer.Head_Glasses, LumoDressCoverLayer.Top_Necklace }
            .Select(layer => Content.Wardrobe.Closet.Items.First(item => item.Covers.HasFlag(layer)).Id)
            .Append("hat_007_003")
            .ToList();
        game.OpenTab(Eyelash);
        var lashes = Girl.Body.GetRenderer(LumoRoleRendererID.Eyelash)!.Material;
        var natural = lashes.MainTexture!.Pixels.ToArray();
        game.Apply(Eyelash, 7);
        game.OpenTab(Lipstick);
        game.Apply(Lipstick, 1);
        game.Enter("Map");
        Assert.Equal([Eyelash, Lipstick], Remembered);
        Assert.Contains(lashes.MainTexture!.Pixels, texel => texel is { A: > 200, B: > 200, R: < 80 });

        // A replay paints the remembered choices in one go, and must come out as the brush did.
        var dancer = LumoRoot.GetInstance<LumoRoleControl>().CreateTempRole("Ava", "Dancer", null, false)!;
        LumoRoot.GetInstance<ShapingRoleData>().SetAllMakeupData(dancer, BareGame.Global.GetCurRoleMakeupData);
        var replayed = Painted(dancer.Body.GetRenderer(LumoRoleRendererID.Head)!.Material, LipLayer);
        Assert.InRange(Painted(Head, LipLayer).Intersect(replayed).Count(), replayed.Count * 0.9, replayed.Count);
        Assert.NotEmpty(replayed);

        Girl.Dress.AddDressItem(finery);
        Enter();
        Assert.Empty(Painted(Head, LipLayer));
        Assert.Equal(natural, lashes.MainTexture!.Pixels);
        Assert.Empty(Remembered);
        Assert.All(finery, id => Assert.False(Girl.Dress.GetDressItem(id)!.IsActive));
        game.Enter("Map");
        Assert.All(finery, id => Assert.True(Girl.Dress.GetDressItem(id)!.IsActive));
    }

    [Fact]
    public void The_hand_comes_when_she_is_left_alone_and_a_slow_wobbly_mouse_both_scrolls_and_pulls()
    {
        LumoMainController.EnterScene(LumoSceneID.Makeup);
        game.Until(() => SceneObject.FindByType<MakeupCategoryButton>() is not null).Wait(1.4f);
        var hand = SceneObject.FindByType<LMGuideManager>()!.Drag.SceneObject;
        Assert.Equal([false, true, false, true], ((float[])[0, 0.2f, 13.7f, 0.4f]).Select(HandShowsAfter).ToList());

        var (items, brush) = (Lists.m_ItemScroll.ScrollRect.Content, Lists.ButtonList[2].m_DragTrans);
        Creep(Vector2.UnitY);
        Assert.False(hand.ActiveSelf);
        Assert.InRange(items.AnchoredPosition.Y, 30, 90);
        Assert.Same(Lists.ButtonList[2].Transform, brush.Parent);
        game.LetGo();
        game.Wait(1);

        var scrolled = items.AnchoredPosition.Y;
        Creep(-Vector2.UnitX);
        Assert.Equal(scrolled, items.AnchoredPosition.Y, tolerance: 3f);
        Assert.Equal(
            0,
            Vector2.Distance(
                Input.PointerPosition,
                LumoMainController.UICamera!.WorldToScreenPoint(Lists.ButtonList[2].m_PaintTrans!.Position).XY
            ),
            tolerance: 0.5f
        );

        bool HandShowsAfter(float seconds)
        {
            game.Wait(seconds);
            return hand.ActiveSelf;
        }

        // A pixel a frame, and four times as far from side to side.
        void Creep(Vector2 way)
        {
            var start = Targets.PlaceOf("Eyeshadow_003");
            game.Input.Press(start);
            for (var frame = 0; frame < 70; frame++)
            {
                game.Step();
                game.Input.Move(start + way * frame + new Vector2(way.Y, way.X) * (frame % 2 * 4 - 2));
            }
            game.Step();
        }
    }

    [Fact]
    public void The_hand_leads_to_her_eye_where_the_camera_sees_it_as_she_sits_down_and_after_a_stroke_close_up()
    {
        Enter();
        var (guide, hand) = (SceneObject.FindByType<MakeupGuideControl>()!, SceneObject.FindByType<LMGuideDrag>()!);
        game.Wait(1.5f);
        Assert.Equal(guide.m_FarPos[1].Position, hand.FingerEndPos);

        // After a stroke the camera stays close, and the hand comes back a few seconds after the finger lifts.
        game.PullOut("Eyeshadow_001");
        game.LetGo();
        game.Wait(5.5f);
        Assert.True(hand.SceneObject.ActiveSelf);
        Assert.Equal(guide.m_EyePos.Position, hand.FingerEndPos);
    }

    [Fact]
    public void Every_picture_of_the_catalogue_loads()
    {
        var catalogue = LumoRoot.GetInstance<ILumoMakeupData>();
        var items = catalogue.GetCategoryList().SelectMany(tab => catalogue.GetItemList(tab.Category)!).ToList();

        Assert.Equal(85 + 24, items.Count);
        Assert.All(items, item => Assert.NotNull(ResourceManager.Load<Texture>(item.m_TexturePath)));
        Assert.All(
            items.SelectMany(item => item.m_IconPaths),
            path => Assert.NotNull(ResourceManager.Load<Sprite>(path))
        );
    }

    static List<int> Painted(Material material, string layer) =>
        [.. material.GetTexture(layer)!.Pixels.Index().Where(texel => texel.Item.A > 40).Select(texel => texel.Index)];

    void Enter()
    {
        game.Enter("Makeup").Wait(1.2f);
        LumoRoot.GetInstance<GenerateStarSingal>().AddListener((coins, points) => paid.Add((coins, points)));
    }
}

/// <summary>The makeup table's two views, on a wide screen and a squarer one.</summary>
public sealed class MakeupCloseUpTests
{
    public static TheoryData<int, int, string> GirlsAtEachSize()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var (width, height) in ((int, int)[])[(1024, 768), (1280, 720), (1920, 1080)])
        foreach (var girl in Girls.All)
            cases.Add(width, height, girl.Id);
        return cases;
    }

    [Theory]
    [MemberData(nameof(GirlsAtEachSize))]
    public void Every_hairstyle_shows_whole_below_the_star_bar_as_she_sits_down_and_close_up(
        int width,
        int height,
        string girl
    )
    {
        using var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        BareGame.Global.roleStateModel.curRoleId = girl;
        game.Enter("Makeup").Wait(1.2f);
        var bar = ((RectTransform)SceneObject.Find("ScoreBar")!.Transform).ScreenRect;

        // The view she sits down to, which a tab goes back to, and the close view a pulled out brush brings.
        foreach (var view in (string[])["as she sits down", "close up"])
        {
            if (view == "close up")
                game.PullOut("Eyeshadow_001");
            foreach (var style in Hairstyles.All)
            {
                var worn = false;
                Girl.Dress.AddDressItem($"{style.Name}_001", _ => worn = true);
                game.Until(() => worn).Wait(0.4f);
                var (top, underBar) = (0f, 0f);
                var hair = Girl.Dress.GetDressItemsByCategory("hair")[0].ItemRenderers[0];
                foreach (var point in Placed(hair).Select(point => Camera.Main!.WorldToScreenPoint(point)))
                {
                    top = MathF.Max(top, point.Y);
                    if (point.X > bar.X && point.X < bar.XMax)
                        underBar = MathF.Max(underBar, point.Y);
                }
                // Screen points count from the bottom.
                var seen = $"{view}, {style.Name} reaches";
                Assert.True(top < height, $"{seen} {top - height:0} pixels past the top of the screen");
                Assert.True(underBar < bar.Y, $"{seen} {underBar - bar.Y:0} pixels into the star bar");
            }
        }
    }

    /// <summary>
    /// In both views the room's drawing fills the screen, the picture and the scent it hangs show whole beside the panel,
    /// and the cup of brushes, the lipsticks and the roses on the table left of her stand whole inside the left edge,
    /// where in the close view the edge cut the cup and its brushes in two on every screen.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1440, 900)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1440, 960)]
    public void The_room_fills_the_screen_and_its_picture_and_scent_show_whole_beside_the_panel_in_both_views(
        int width,
        int height
    )
    {
        using var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        game.Enter("Makeup").Wait(1.2f);
        var scene = SceneObject.FindByType<GameMakeupFaceAndEyeSceneManage>()!;
        var shown = SceneObject.FindAllByType<MeshRenderer>();
        var apart = shown.Where(thing => thing.SceneObject.Name == "Apart").ToList();
        var room = shown.Single(thing => thing.SceneObject.Name == "Room");
        var panel = width - ItemPanel.Reach() * height / 768f;
        foreach (var view in (Vector3[])[scene.m_CameraNearPos, scene.m_CameraFarPos])
        {
            Camera.Main!.Transform.Position = view;
            var (left, right, bottom, top) = OnScreen(room);
            Assert.True(
                left <= 0 && right >= width && bottom <= 0 && top >= height,
                $"from {view} the room's drawing covers only {left:0}..{right:0} x {bottom:0}..{top:0}"
            );
            foreach (var thing in apart)
            {
                (left, right, bottom, top) = OnScreen(thing);
                Assert.True(
                    left >= 0 && right <= panel && bottom >= 0 && top <= height,
                    $"from {view} a thing of the room lies at {left:0}..{right:0} x {bottom:0}..{top:0}, beside a panel at {panel:0}"
                );
            }
            // From the close view a thing may stand wholly past the left edge, out of that view, as the roses do.
            foreach (var (thing, box) in OnTheTable(room))
                Assert.True(
                    (box.X >= 0 || view == scene.m_CameraNearPos && box.XMax <= 0) && box.Y >= 0,
                    $"from {view} {thing} at {Shown(box)} is cut by the screen's edge"
                );
            if (view == scene.m_CameraFarPos)
                Assert.All(
                    OnTheTable(room),
                    thing => Assert.True(thing.Box.X >= 0, $"{thing.Thing} out of the far view")
                );
        }
        // Each screen has the room to spare for a picture by the mirror's top corner and a scent on the table; the wall
        // left of the mirror is the thought bubble's.
        Assert.Equal(2, apart.Count);

        static (float Left, float Right, float Bottom, float Top) OnScreen(MeshRenderer thing)
        {
            var (min, max) = (thing.Bounds.Min, thing.Bounds.Max);
            var seen = (Vector3[])[min, max, min with { X = max.X }, max with { X = min.X }];
            var points = seen.Select(point => Camera.Main!.WorldToScreenPoint(point)).ToList();
            return (
                points.Min(point => point.X),
                points.Max(point => point.X),
                points.Min(point => point.Y),
                points.Max(point => point.Y)
            );
        }
    }

    /// <summary>
    /// A table opened at one shape whose window is resized to another is laid out as one opened at the new shape: how
    /// far the camera sees, the room with the picture and the scent it hangs for that shape, the thought bubble's place,
    /// where the hand leads on her face and where a brush sets off; where they all stayed laid out for the old shape, so
    /// that made squarer the room was cut by the new edges, she stood as large as on a wide screen with the tabs over her
    /// hair, and the panel lay over the scent.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1024, 768)]
    [InlineData(1024, 768, 1280, 800)]
    [InlineData(1920, 1080, 1440, 960)]
    public void Resized_the_table_is_laid_out_as_one_opened_at_the_new_shape(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        static string LaidOut()
        {
            var scene = SceneObject.FindByType<GameMakeupFaceAndEyeSceneManage>()!;
            var room = SceneObject.Find("Vanity")!.Transform;
            static string Placed(Transform thing) => $"{thing.Name} at {((RectTransform)thing).ScreenRect}";
            return string.Join(
                "\n",
                [
                    $"the camera seeing {Camera.Main!.FieldOfView:0.000} degrees high",
                    $"the room at {room.LocalPosition:0.0000} scaled by {room.LocalScale.X:0.000000}",
                    .. from thing in SceneObject.FindAllByType<MeshRenderer>()
                    where thing.SceneObject.Name == "Apart"
                    select $"a thing of the room hung at {thing.Transform.LocalPosition:0.0}",
                    Placed(scene.bubble!.Transform.Parent!),
                    $"the bubble scaled by {scene.bubble.Transform.Parent!.LocalScale.X:0.000}",
                    Placed(SceneObject.Find("Brushes")!.Transform),
                    .. from view in (string[])["Near", "Far"]
                    from target in SceneObject.Find(view)!.Transform.Children
                    select Placed(target),
                ]
            );
        }
        string opened;
        using (var fresh = Play.Start(new() { Width = newWidth, Height = newHeight }).Scene("CoverPage"))
        {
            fresh.Enter("Makeup").Wait(1.2f);
            opened = LaidOut();
        }

        using var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        game.Enter("Makeup").Wait(1.2f);
        var before = LaidOut();
        game.Resize(newWidth, newHeight).Wait(0.1f);
        Assert.NotEqual(opened, before);
        Assert.Equal(opened, LaidOut());
    }

    /// <summary>
    /// A brush pulled out and held still as the window changes shape stays under the finger, where it moved with the
    /// place the brushes set off from, which the new shape lays out elsewhere, and with the canvas, until the finger moved.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1024, 768)]
    [InlineData(1024, 768, 1920, 1080)]
    public void A_brush_held_as_the_window_changes_shape_stays_under_the_finger(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        using var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        game.Enter("Makeup").Wait(1.2f);
        game.PullOut("Eyeshadow_001");
        var brush = Assert.Single(SceneObject.Find("Brushes")!.Transform.Children);
        Vector2 Seen() => LumoMainController.UICamera!.WorldToScreenPoint(brush.Position).XY;
        var held = Input.PointerPosition;
        Assert.True(Vector2.Distance(Seen(), held) < 1, $"the brush at {Seen()}, the finger at {held}");
        game.Resize(newWidth, newHeight);
        game.Step(3);
        Assert.True(
            Vector2.Distance(Seen(), Input.PointerPosition) < 1,
            $"at {newWidth}x{newHeight} the brush at {Seen()}, the finger still at {Input.PointerPosition}"
        );
    }

    [Theory]
    [InlineData("Far")]
    [InlineData("Near")]
    public void On_a_squarer_screen_a_brush_from_the_top_row_goes_straight_to_her_cheek_and_lips(string view)
    {
        using var game = Play.Start(new() { Width = 1024, Height = 768 }).Scene("CoverPage");
        game.Enter("Makeup").Wait(1.2f);
        var pulled = new List<string>();
        LumoRoot.GetInstance<MakeupItemDragStartSignal>().AddListener(item => pulled.Add(item.SceneObject.Name));
        foreach (var (item, part) in ((LumoMakeupCategory, string)[])[(Cheek, "Cheek"), (Lipstick, "Lips")])
        {
            game.OpenTab(item);
            game.Input.Press(Targets.PlaceOf($"{item}_001"));
            game.Step();
            game.Glide(Targets.PlaceOf(view + part), frames: 15);
            game.LetGo();
            game.Wait(1);
        }
        Assert.Equal(["Cheek_001", "Lipstick_001"], pulled);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void The_coins_of_a_stroke_close_up_land_beside_her_face_and_hair_in_every_style(int width, int height)
    {
        using var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        game.Enter("Makeup").Wait(1.2f);
        game.Apply(Eyeshadow, 1);
        // Half a coin's width, in pixels; each coin appears and leaps whole on the screen, clear of its corner.
        var (radius, clear) = (36 * height / 768f, 8 * height / 768f);
        var (start, edge, foot) = (game.Frames.Count, float.MaxValue, float.MaxValue);
        game.Until(() =>
        {
            foreach (var coin in SceneObject.FindAllByType<GameGoldMoveView>())
            {
                var at = LMTool.GetUIToScreenPos(coin.Transform.Position);
                (edge, foot) = (MathF.Min(edge, at.X - radius), MathF.Min(foot, at.Y - radius));
            }
            return (game.Frames.Count - start) * Harness.TestWorld.FrameSeconds >= 2.8f;
        });
        Assert.True(edge >= clear, $"a coin comes within {edge:0} pixels of the left of the screen");
        Assert.True(foot >= clear, $"a coin comes within {foot:0} pixels of the foot of the screen");
        var coins = SceneObject.FindAllByType<GameGoldMoveView>();
        Assert.Equal(3, coins.Count);
        // Their height above the bottom of the screen, in pixels.
        var level = LMTool.GetUIToScreenPos(coins[0].Transform.Position).Y;
        var rightmost = coins.Max(coin => LMTool.GetUIToScreenPos(coin.Transform.Position).X) + radius;

        foreach (var style in Hairstyles.All)
        {
            var worn = false;
            Girl.Dress.AddDressItem($"{style.Name}_001", _ => worn = true);
            game.Until(() => worn).Wait(0.4f);
            var hair = Girl.Dress.GetDressItemsByCategory("hair")[0].ItemRenderers[0];
            var leftmost = Placed(hair)
                .Concat(Placed(Girl.Body.GetRenderer(LumoRoleRendererID.Head)!))
                .Select(point => Camera.Main!.WorldToScreenPoint(point))
                .Where(point => point.Y < level + radius)
                .Select(point => point.X)
                .DefaultIfEmpty(width)
                .Min();
            Assert.True(
                rightmost < leftmost,
                $"{style.Name}: a coin lies {rightmost - leftmost:0} pixels over her face or hair"
            );
        }
    }

    /// <summary>
    /// Her head and hair in the close-up, in every style, against each coin of a stroke in every frame from where it
    /// appears to where it rests: none comes over them, where the last of the pile on the wall leapt across the widest
    /// hair on a wide screen.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1440, 960)]
    public void The_coins_of_a_stroke_leap_clear_of_her_hair_in_every_style(int width, int height)
    {
        using var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        game.Enter("Makeup").Wait(1.2f);
        game.Apply(Eyeshadow, 1);
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the stroke's coins at the bar");
        var her = new List<Vector2>();
        foreach (var style in Hairstyles.All)
        {
            var worn = false;
            Girl.Dress.AddDressItem($"{style.Name}_001", _ => worn = true);
            game.Until(() => worn).Wait(0.4f);
            var hair = Girl.Dress.GetDressItemsByCategory("hair")[0].ItemRenderers[0];
            her.AddRange(Posed.OnScreen([hair, Girl.Body.GetRenderer(LumoRoleRendererID.Head)!]));
        }
        var (start, over) = (game.Frames.Count, new List<string>());
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(3, 3);
        game.Until(() =>
        {
            foreach (var coin in SceneObject.FindAllByType<GameGoldMoveView>())
            {
                var disc = ((RectTransform)coin.Transform).ScreenRect;
                if (
                    her.Find(point => Vector2.Distance(point, disc.Center) < disc.Width / 2) is var point
                    && point != default
                )
                    over.Add($"a coin at {disc.Center}, {disc.Width:0} across, over her at {point}");
            }
            return (game.Frames.Count - start) * Harness.TestWorld.FrameSeconds >= 2.8f;
        });
        Assert.True(over.Count == 0, string.Join("\n", over.Distinct().Take(6)));
    }

    /// <summary>
    /// A stroke's pile of coins on the wall, once each has leapt, lies clear of the lit bulbs round the mirror, where on a
    /// wide screen the first two lay against the rim's leftmost bulb and on a squarer one over the bulbs, and on a wide
    /// screen clear of the curtain by the left edge, where the last lay partly over it; and each coin, in every frame
    /// from where it appears to where it rests, keeps off the bulbs too, where all three leapt across the rim's bulbs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drawn.Sizes), MemberType = typeof(Drawn))]
    public void A_strokes_coins_wait_on_the_wall_clear_of_the_mirrors_bulbs(int width, int height)
    {
        using var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        game.Enter("Makeup").Wait(1.2f);
        // A stroke brings the camera close, where the mirror's rim comes nearest the pile.
        game.Apply(Eyeshadow, 1);
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the stroke's coins at the bar");
        // Each bulb is a card whose picture draws the bulb itself 22 of its 64 from the middle, and only a fading halo
        // beyond.
        var bulbs = SceneObject
            .FindAllByType<MeshRenderer>()
            .Where(renderer => renderer.SceneObject.Name == "Bulb")
            .Select(renderer =>
            {
                var card = renderer
                    .Mesh!.Vertices.Select(point =>
                        Camera.Main!.WorldToScreenPoint(renderer.Transform.TransformPoint(point)).XY
                    )
                    .ToList();
                var width = card.Max(point => point.X) - card.Min(point => point.X);
                return (
                    Centre: card.Aggregate(Vector2.Zero, (sum, point) => sum + point) / card.Count,
                    Radius: width * 22 / 128
                );
            })
            .ToList();
        Assert.NotEmpty(bulbs);
        var (start, touching) = (game.Frames.Count, new List<string>());
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(3, 3);
        // Every frame from where each appears to where it rests, as it leaps and grows there.
        game.Until(() =>
        {
            touching.AddRange(
                from coin in SceneObject.FindAllByType<GameGoldMoveView>()
                where !coin.isPlaingAni
                let disc = ((RectTransform)coin.Transform).ScreenRect
                from bulb in bulbs
                where Vector2.Distance(disc.Center, bulb.Centre) < disc.Width * 0.45f + bulb.Radius
                select $"a coin leaping at {disc.Center}, {disc.Width:0} across, over the bulb at {bulb.Centre}"
            );
            return (game.Frames.Count - start) * Harness.TestWorld.FrameSeconds >= 2.8f;
        });
        touching.AddRange(
            from coin in SceneObject.FindAllByType<GameGoldMoveView>()
            let disc = coin.WaitsAt
            from bulb in bulbs
            where Vector2.Distance(disc.Center, bulb.Centre) < disc.Width / 2 + bulb.Radius
            select $"a coin waiting at {disc.Center} against the bulb at {bulb.Centre}"
        );
        // On a wide screen the curtain hangs down the left edge beside the pile, some 48 pixels in of 720 where the lips'
        // view, standing lowest, sees it.
        if (width * 9 >= height * 16)
            touching.AddRange(
                from coin in SceneObject.FindAllByType<GameGoldMoveView>()
                let disc = coin.WaitsAt
                where disc.X < 48f * height / 720
                select $"a coin waiting at {disc.Center} over the curtain by the left edge"
            );
        Assert.True(touching.Count == 0, string.Join("\n", touching));
    }

    /// <summary>
    /// At the star the thought bubble, at the top of its swell, lies whole on the wall between the table's things and a
    /// stroke's pile of coins, in the close-up and in the view she sits down to: clear of the cup of brushes, the
    /// lipsticks and the bowl of roses, of the mirror's bulbs and its rim's gold scallops, of Done and Home, of her face
    /// and hair in every style, and of the coins of a stroke made then, as they leap, where they wait and as they fly to
    /// the bar; where it lay over the cup, in the view she sits down to over the lipsticks and the roses too, over the
    /// left one of her twin tails, and on a 4:3 screen in the close-up over a bulb on the mirror's left rim and then
    /// against its scallops.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drawn.Sizes), MemberType = typeof(Drawn))]
    public void At_the_star_the_thought_bubble_lies_on_the_wall_clear_of_the_table_the_buttons_her_and_the_coins(
        int width,
        int height
    )
    {
        using var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        game.Enter("Makeup").Wait(1.2f);
        var scene = SceneObject.FindByType<GameMakeupFaceAndEyeSceneManage>()!;
        LumoRoot.GetInstance<FinishedStarCompleteSignal>().Dispatch();
        game.Until(() => scene.bubble!.ActiveInHierarchy, "the bubble").Wait(1.2f);
        var margin = 4 * height / Canvas.Height;
        var (cloud, puffs) = Swollen(scene);
        var over = new List<string>();
        // How far the cloud and the nearest puff lie from a box or a disc on the screen.
        void Keep(string what, Rect? box = null, Vector2 centre = default, float radius = 0)
        {
            var fromCloud = box is { } whole
                ? Vector2.Distance(
                    Vector2.Max(Vector2.Max(whole.Min - cloud.Max, cloud.Min - whole.Max), Vector2.Zero),
                    Vector2.Zero
                )
                : Vector2.Distance(Vector2.Clamp(centre, cloud.Min, cloud.Max), centre) - radius;
            if (fromCloud <= margin)
                over.Add($"the bubble's cloud at {Shown(cloud)} comes within {fromCloud:0} pixels of {what}");
            foreach (var (at, size) in puffs)
            {
                var fromPuff = box is { } around
                    ? Vector2.Distance(Vector2.Clamp(at, around.Min, around.Max), at) - size
                    : Vector2.Distance(at, centre) - size - radius;
                if (fromPuff <= margin)
                    over.Add($"a puff of its trail at {at:0} comes within {fromPuff:0} pixels of {what}");
            }
        }
        if (cloud.X < 0 || cloud.Y < 0 || cloud.XMax > width || cloud.YMax > height)
            over.Add($"the bubble at {Shown(cloud)} cut by the screen's edge");
        foreach (var button in (string[])[$"{LumoUIButtonID.Common_Back}", $"{LumoUIButtonID.Common_Complete}"])
        {
            var disc = ((RectTransform)SceneObject.Find(button)!.Transform).ScreenRect;
            Keep(button, centre: disc.Center, radius: disc.Width / 2);
        }
        // In the close view Done stands over none of the table's things: each shows whole beside it, or not at all;
        // where it stood over the roses, which peeped out from behind it, and over the lipsticks.
        var done = ((RectTransform)SceneObject.Find($"{LumoUIButtonID.Common_Complete}")!.Transform).ScreenRect;
        var table = SceneObject.FindAllByType<MeshRenderer>().Single(thing => thing.SceneObject.Name == "Room");
        Camera.Main!.Transform.Position = scene.m_CameraNearPos;
        game.Step();
        foreach (var (thing, box) in OnTheTable(table))
        {
            var gap = Vector2.Distance(Vector2.Clamp(done.Center, box.Min, box.Max), done.Center) - done.Width / 2;
            if (box.XMax > 0 && gap <= margin)
                over.Add($"Done at {Shown(done)} comes within {gap:0} pixels of {thing} at {Shown(box)}");
        }

        // A stroke made at the star brings the camera close; its coins leap to their pile and wait there.
        game.Apply(Eyeshadow, 1);
        var (start, coins) = (game.Frames.Count, new List<Rect>());
        game.Until(() =>
        {
            coins.AddRange(
                SceneObject.FindAllByType<GameGoldMoveView>().Select(coin => ((RectTransform)coin.Transform).ScreenRect)
            );
            return (game.Frames.Count - start) * Harness.TestWorld.FrameSeconds >= 2.8f;
        });
        coins.AddRange(SceneObject.FindAllByType<GameGoldMoveView>().Select(coin => coin.WaitsAt));
        Assert.NotEmpty(coins);
        // Left to fly to the bar by themselves, as the last coins of the stroke that fills it do once the star has come.
        game.Until(
            () =>
            {
                coins.AddRange(
                    SceneObject
                        .FindAllByType<GameGoldMoveView>()
                        .Select(coin => ((RectTransform)coin.Transform).ScreenRect)
                );
                return SceneObject.FindAllByType<GameGoldMoveView>().Count == 0;
            },
            "every coin flown to the bar"
        );
        foreach (var coin in coins)
            Keep($"a coin at {coin.Center}", centre: coin.Center, radius: coin.Width / 2);

        var room = SceneObject.FindAllByType<MeshRenderer>().Single(thing => thing.SceneObject.Name == "Room");
        foreach (var view in (Vector3[])[scene.m_CameraNearPos, scene.m_CameraFarPos])
        {
            Camera.Main!.Transform.Position = view;
            game.Step();
            foreach (var (thing, box) in OnTheTable(room))
                Keep($"{thing} from {view}", box: box);
            var (rim, reach) = Rim(room);
            Keep($"the mirror's rim from {view}", centre: rim, radius: reach);
            // The bulbs round the mirror, each a lit disc of 22 in the middle of its glow 128 across.
            foreach (
                var bulb in SceneObject.FindAllByType<MeshRenderer>().Where(thing => thing.SceneObject.Name == "Bulb")
            )
            {
                var centre = Camera.Main!.WorldToScreenPoint(bulb.Bounds.Center).XY;
                var edge = Camera.Main!.WorldToScreenPoint(
                    bulb.Bounds.Center + bulb.Transform.Right * bulb.Bounds.Size.X / 2
                );
                Keep(
                    $"a bulb of the mirror at {centre:0} from {view}",
                    centre: centre,
                    radius: Vector2.Distance(edge.XY, centre) * 22 / 64
                );
            }
        }
        foreach (var style in Hairstyles.All)
        {
            var worn = false;
            Girl.Dress.AddDressItem($"{style.Name}_001", _ => worn = true);
            game.Until(() => worn).Wait(0.4f);
            foreach (var view in (Vector3[])[scene.m_CameraNearPos, scene.m_CameraFarPos])
            {
                Camera.Main!.Transform.Position = view;
                game.Step();
                var her = Posed.OnScreen([
                    Girl.Body.GetRenderer(LumoRoleRendererID.Head)!,
                    .. Girl.Dress.GetDressItemsByCategory("hair")[0].ItemRenderers,
                ]);
                foreach (var point in her)
                    Keep($"her face or {style.Name} from {view}", centre: point);
            }
        }
        Assert.True(over.Count == 0, string.Join("\n", over.Distinct().Take(8)));
    }

    /// <summary>
    /// At the star a drop of five coins, longer than a stroke's, sends them all to the bar clear of the thought bubble in
    /// both views, where its fourth and fifth came to rest on Done and flew up from there through the bubble.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drawn.Sizes), MemberType = typeof(Drawn))]
    public void At_the_star_a_longer_drops_coins_fly_up_clear_of_the_thought_bubble(int width, int height)
    {
        using var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        game.Enter("Makeup").Wait(1.2f);
        var scene = SceneObject.FindByType<GameMakeupFaceAndEyeSceneManage>()!;
        LumoRoot.GetInstance<FinishedStarCompleteSignal>().Dispatch();
        game.Until(() => scene.bubble!.ActiveInHierarchy, "the bubble").Wait(1.2f);
        var (cloud, puffs) = Swollen(scene);
        var over = new List<string>();
        foreach (var view in (Vector3[])[scene.m_CameraFarPos, scene.m_CameraNearPos])
        {
            Camera.Main!.Transform.Position = view;
            LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(5, 20);
            game.Until(
                () =>
                {
                    foreach (var coin in SceneObject.FindAllByType<GameGoldMoveView>())
                    {
                        var disc = ((RectTransform)coin.Transform).ScreenRect;
                        var reach = disc.Width * 0.45f;
                        var fromCloud = Vector2.Distance(Vector2.Clamp(disc.Center, cloud.Min, cloud.Max), disc.Center);
                        if (fromCloud < reach)
                            over.Add(
                                $"from {view} a coin at {disc.Center:0} over the bubble's cloud at {Shown(cloud)}"
                            );
                        foreach (var (at, radius) in puffs)
                            if (Vector2.Distance(at, disc.Center) < reach + radius)
                                over.Add($"from {view} a coin at {disc.Center:0} over a puff at {at:0}");
                    }
                    return SceneObject.FindAllByType<GameGoldMoveView>().Count == 0;
                },
                "every coin flown to the bar"
            );
        }
        Assert.True(over.Count == 0, string.Join("\n", over.Distinct().Take(8)));
    }

    static string Shown(Rect box) => $"{box.X:0}..{box.XMax:0} x {box.Y:0}..{box.YMax:0}";

    /// <summary>
    /// The boxes on the screen of the things on the table left of her, as the camera sees them now. The room's drawing is
    /// 1500 by 1120, from 140 above its top, with x to the left as it is in the world. Its cup of brushes stands in
    /// 318..388 across and 585..674 down, the heads of its brushes fanned out above it.
    /// </summary>
    static IEnumerable<(string Thing, Rect Box)> OnTheTable(MeshRenderer room) =>
        from thing in (ValueTuple<string, float, float, float, float>[])
            [
                ("the cup of brushes", 318, 585, 388, 674),
                ("the cup's left brush", 304, 538, 336, 580),
                ("the cup's middle brush", 358, 530, 372, 560),
                ("the cup's right brush", 374, 552, 407, 590),
                ("the lipsticks", 322, 673, 390, 703),
                ("the bowl of roses", 52, 647, 116, 694),
            ]
        select (
            thing.Item1,
            Rect.Between(InTheDrawing(room, thing.Item2, thing.Item5), InTheDrawing(room, thing.Item4, thing.Item3))
        );

    /// <summary>
    /// The mirror's rim on the screen as the camera sees it now, to the outer edge of its gold scallops: 321 units round
    /// the mirror's middle, at 610, 385 in the drawing.
    /// </summary>
    static (Vector2 Centre, float Radius) Rim(MeshRenderer room)
    {
        var centre = InTheDrawing(room, 610, 385);
        return (centre, Vector2.Distance(InTheDrawing(room, 610 + 321, 385), centre));
    }

    /// <summary>Where a point of the room's drawing, in its units from its top left, lies on the screen now.</summary>
    static Vector2 InTheDrawing(MeshRenderer room, float x, float y) =>
        Camera.Main!.WorldToScreenPoint(room.Transform.TransformPoint(new Vector3(750 - x, 420 - y, 0))).XY;

    /// <summary>The thought bubble's cloud and puffs at the top of its swell, on the screen.</summary>
    static (Rect Cloud, List<(Vector2 At, float Radius)> Puffs) Swollen(GameGenericSceneBase scene)
    {
        var grown = 1.1f / scene.bubble!.Transform.LocalScale.X;
        var middle = ((RectTransform)scene.bubble.Transform).ScreenRect.Center;
        var body = Content.Core.ActivityFrame.BodyOnScreen(scene);
        var cloud = new Rect(middle + (body.Min - middle) * grown, body.Size * grown);
        return (
            cloud,
            [
                .. Content
                    .Core.ActivityFrame.TrailOnScreen(scene)
                    .Select(puff => (middle + (puff.At - middle) * grown, puff.Radius * grown)),
            ]
        );
    }

    /// <summary>Where each point of a skinned mesh lies as it is posed now.</summary>
    static IEnumerable<Vector3> Placed(SkinnedMeshRenderer renderer)
    {
        var mesh = renderer.Mesh!;
        var skins = mesh.BindPoses.Select((bind, bone) => bind * renderer.Bones[bone].LocalToWorld).ToArray();
        return mesh.Vertices.Select(
            (point, index) =>
            {
                var weights = mesh.BoneWeights[index];
                return Vector3.Transform(point, skins[weights.Bone0]) * weights.Weight0
                    + Vector3.Transform(point, skins[weights.Bone1]) * weights.Weight1
                    + Vector3.Transform(point, skins[weights.Bone2]) * weights.Weight2
                    + Vector3.Transform(point, skins[weights.Bone3]) * weights.Weight3;
            }
        );
    }
}
