using Dev.Playing;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Activities.HairSalon;
using Game.Tests.Core;
using static Dev.Playing.HairSalonVisit;

namespace Game.Tests.Activities;

/// <summary>The real hair salon, under a mouse.</summary>
public sealed class HairSalonTests : IDisposable
{
    readonly Play game = Play.Start().Scene("CoverPage");
    readonly List<(int Coins, int Points)> paid = [];

    static HairSalonData Data => HairSalonData.Instance;
    static string? Clip => Girl.Animation._CurPlayingClip?.Name;

    public void Dispose() => game.Dispose();

    // Not inlined, so that no local of the test's own holds the texture.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference<Texture> Held(string path) =>
        new(Fenwick.ResourceManagement.ResourceManager.Load<Texture>(path)!);

    [Fact]
    public void She_stands_in_the_salon_hair_without_her_finery_and_leaving_in_the_oil_gives_it_all_back()
    {
        var finery = new[]
        {
            LumoDressCoverLayer.Head_Glasses,
            LumoDressCoverLayer.Top_Necklace,
            LumoDressCoverLayer.Top_Elbow,
        }
            .Select(layer => Content.Wardrobe.Closet.Items.First(item => item.Covers.HasFlag(layer)).Id)
            .Append("hat_007_003")
            .ToList();
        Girl.Dress.AddDressItem(finery);
        game.Wait(0.5f);
        Enter();

        Assert.Equal(HairSalonRoleControl.StandingHeight, Girl.Transform.LocalPosition.Y, tolerance: 0.001f);
        Assert.All(finery, id => Assert.False(Girl.Dress.GetDressItem(id)!.IsActive));
        Assert.False(Girl.Dress.GetDressItemsByCategory("hair")[0].IsActive);
        Assert.True(Salon.FakeHair!.ActiveInHierarchy);
        Assert.False(Input.MultiTouchEnabled);
        Assert.StartsWith("salon_", Clip);

        game.FinishTools(steps: 4);
        var curler = SceneObject.FindByType<HairSalonCurlerView>()!;
        var plate = SceneObject.Find("Tray/Plate")!;
        Curl(0);
        // A curl with strands left gives the wand back on the tray, and the plate under it, which gave way meanwhile.
        Assert.True(curler.canPlayAnim);
        Assert.True(curler.baseImg is { Enabled: true, RaycastTarget: true });
        game.Wait(0.3f);
        Assert.True(plate.ActiveInHierarchy);
        Curl(0);
        Assert.Single(Salon.curlyAnimList);
        Curl(1);
        Curl(2);
        game.Wait(1.2f);
        Assert.True(Data.oil.Exists());
        Assert.False(plate.ActiveInHierarchy);
        var oil = Data.oil;
        // The bottle pours over her head, in sight.
        var bottle = Camera.Main!.WorldToViewportPoint(oil.Transform.Find("Bottle")!.Position);
        Assert.True(bottle is { X: > 0.3f and < 0.7f, Y: > 0.6f and < 1, Z: > 0 }, $"{bottle}");

        game.Enter("Dressup");
        Assert.False(oil.Exists());
        Assert.All(finery, id => Assert.True(Girl.Dress.GetDressItem(id)!.IsActive));
        Assert.True(Input.MultiTouchEnabled);
    }

    [Fact]
    public void The_tools_come_in_order_pay_fifteen_once_each_and_leave_the_panel_to_take_clicks()
    {
        Enter();
        var steps = Tools.Select(step => Tray.Transform.Find($"Step_{step}")!.SceneObject).ToArray();
        Assert.True(steps[0].ActiveSelf);

        game.FinishTools(steps: 1);
        LumoRoot.GetInstance<HairSalonToNextStepSignal>().Dispatch(HairsalonCategory.Scissors);
        game.Wait(1.2f);
        Assert.Equal([false, true, false, false, false], steps.Select(step => step.ActiveSelf));
        Assert.Equal(HairSalonAllItemView.InY, Tray.Transform.LocalPosition.Y, tolerance: 0.5f);

        game.FinishTools().FinishTools();
        Assert.Equal(Enumerable.Repeat((5, 15), 5), paid);
        Assert.Equal(0, BareGame.Player.currentStar);
        Assert.Equal(HairSalonAllItemView.OutY, Tray.Transform.LocalPosition.Y, tolerance: 0.5f);
        Assert.Equal(HairSalonUIControl.PanelX, Panel.Transform.LocalPosition.X, tolerance: 0.5f);
        Assert.False(Tray.m_Mask.ActiveSelf);
        Assert.True(Data.canDrag);
        Assert.Equal(["hair_000_001"], Girl.Dress.GetDressIdsByCategory("hair"));

        Assert.Equal(HairsalonCategory.HairColorAuto, Panel.SelectedCategory);
        var colours = Buttons<HairSalonColorAutoButton>();
        Assert.Equal([6, 11, 17, 18, 1], colours.Take(5).Select(button => button.texture_index));
        Assert.Equal(21, colours.Count);
        Assert.Equal(
            [2, 5, 8, 11, 14, 17, 20],
            colours.Where(button => button.IsLocked).Select(button => button.sort_index)
        );

        game.Click("HairDress").Wait(1);
        Assert.Equal(
            [1, 4, 7, 10],
            Panel.ButtonList.Where(button => button.IsLocked).Select(button => button.texture_index)
        );
        Assert.Equal(11, Panel.ButtonList.Count);
        Assert.True(Panel.ButtonList[0].m_Selected!.ActiveSelf);
    }

    [Fact]
    public void Each_lock_falls_once_the_cut_ends_after_the_last_snip_and_foam_needs_the_bottle_to_linger()
    {
        Enter();
        var (cut, reported) = (new List<int>(), new List<HairsalonCategory>());
        var (lastCut, reportedAt) = (0f, 0f);
        LumoRoot
            .GetInstance<HairSalonPutdownHairSignal>()
            .AddListener(number => (cut, lastCut) = ([.. cut, number], Time.Now));
        LumoRoot
            .GetInstance<HairSalonToNextStepSignal>()
            .AddListener(step => (reported, reportedAt) = ([.. reported, step], Time.Now));
        string[] marks = ["Mark_hair_01", "Mark_hair_02", "Mark_hair_04", "Mark_hair_01", "Mark_hair_03"];
        game.Drag(Targets.PlaceOf("Scissors"), marks.Select(Targets.PlaceOf));
        game.Wait(0.5f);
        Assert.Equal([1, 2, 4, 3], cut);
        Assert.Equal([HairsalonCategory.Scissors], reported);
        // Only once the last snip's clip has played.
        Assert.True(reportedAt - lastCut >= 0.3f, $"{reportedAt - lastCut}");
        Assert.Equal(4, Salon.cutHairList.Count);

        game.Wait(1.2f);
        var patch = SceneObject.FindByType<HairsalonWaterControl>()!.Items[4];
        var over = patch.Transform.Position;
        var finger = LumoMainController.UICamera!.WorldToScreenPoint(over).XY;
        var bottle = Targets.PlaceOf("Shampoo");
        // A quick pass leaves no foam; a bottle held there a moment does.
        game.Input.Press(bottle);
        game.Step();
        game.Glide(finger, frames: 6);
        game.Glide(finger + new Vector2(4, 0), frames: 3);
        Assert.False(patch.hasShowPao);
        game.Glide(finger, frames: 12);
        Assert.True(patch.hasShowPao);
        game.Input.Lift(finger);
        game.Step();
    }

    [Fact]
    public void The_locks_to_cut_are_of_her_hair_dyed_as_she_wears_it()
    {
        BareGame.Global.curRoleInfos.hairColorIndex = 21;
        Enter();
        var dye = Salon.FakeHair!.GetInChildren<MeshRenderer>(includeInactive: true)!.SharedMaterial;
        Assert.NotEqual(0, dye!.GetColor("_Hue").A);
        var strands = SceneObject.Find("CutLocks")!.GetAllInChildren<MeshRenderer>(includeInactive: true);
        Assert.Equal(16, strands.Count);
        Assert.All(strands, strand => Assert.Same(dye, strand.SharedMaterial));
    }

    [Fact]
    public void Letting_go_of_the_dryer_stops_each_shaking_patch_where_it_is_and_ends_the_blow()
    {
        Enter();
        game.FinishTools(steps: 3);
        var patches = SceneObject.FindByType<HairsalonWaterControl>()!.Items;
        var finger = LumoMainController.UICamera!.WorldToScreenPoint(patches[4].Transform.Position).XY;
        game.Input.Press(Targets.PlaceOf("Dryer"));
        game.Step();
        game.Glide(finger, frames: 8);
        Assert.Contains(patches, patch => patch.IsShaking);
        Assert.NotNull(Salon.MoveHair!.CurrentBlow);

        game.Input.Lift(finger);
        game.Step();
        Assert.Equal("blow_end", Salon.MoveHair.CurrentBlow?.AnimName);
        float[] shaken = [.. patches.Select(patch => patch.m_water.Transform.LocalPosition.X)];
        game.Wait(0.4f);
        Assert.DoesNotContain(patches, patch => patch.IsShaking);
        Assert.Equal(shaken, patches.Select(patch => patch.m_water.Transform.LocalPosition.X));
        Assert.DoesNotContain(patches, patch => patch.hasClearWater);
    }

    [Fact]
    public void A_colour_shower_and_a_style_pay_thirteen_each_finish_the_visit_and_stay_hers()
    {
        Enter();
        game.FinishTools();
        game.Click(Targets.PlaceOf("Hair salon_color_auto_001")).Wait(1.5f);
        Assert.Equal(6, BareGame.Global.curRoleInfos.hairColorIndex);
        Assert.Equal((5, 13), paid[^1]);

        var oldStyle = Held(string.Format(HairPaintColorControl.StyleTexturePath, 0));
        game.Click("HairDress").Wait(1).Click("hair_button_dress_002").Wait(1.5f);
        Assert.Equal((5, 13), paid[^1]);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(oldStyle.TryGetTarget(out _), "The old style's texture is still held.");
        Assert.Equal(101, paid.Sum(pay => pay.Points));
        Assert.Equal(["hair_002_001"], Girl.Dress.GetDressIdsByCategory("hair"));
        Assert.Equal(6, BareGame.Global.curRoleInfos.hairColorIndex);

        game.Until(() => BareGame.Player.currentStar == 1, "the star");
        game.Enter("Map");
        Assert.Equal(["hair_002_001"], Girl.Dress.GetDressIdsByCategory("hair"));
        Assert.Equal(1, BareGame.Player.GetInt("Hairsalon"));

        game.Again().Enter("Dressup");
        Assert.Equal(["hair_002_001"], Girl.Dress.GetDressIdsByCategory("hair"));
        Assert.Equal(6, BareGame.Global.curRoleInfos.hairColorIndex);
        var dyed = HairColorData.Instance.GetPaintData(6)!;
        var hue = Girl.Dress.GetDressItemsByCategory("hair")[0].ItemRenderers[0].Material.GetColor("_Hue");
        Assert.Equal(Color.FromHsv(dyed.hue / 359, 1, 1), hue with { A = 1 });
    }

    [Fact]
    public void The_brush_saves_the_colour_it_paints_after_a_shower_and_sizes_itself_by_speed()
    {
        Enter();
        game.FinishTools();
        game.Click(Targets.PlaceOf("Hair salon_color_auto_001")).Wait(1.5f);
        game.Click("HairColor").Wait(1);
        Assert.Equal(HairSalonUIControl.NearCamera, Camera.Main!.Transform.LocalPosition);
        Assert.Equal(HairSalonUIControl.MirrorCamera, Panel.m_MirroCamera.Transform.LocalPosition);
        Assert.Equal("salon_standby_01", Clip);
        Assert.Equal(190, Panel.m_ColorShower.Transform.LocalPosition.Y, tolerance: 0.5f);
        Assert.Equal(WrapMode.Loop, Girl.Animation.CurrAnimData?.mWrapMode);

        game.Click("hair_button_color_017").Wait(0.5f);
        game.Brush().Wait(0.5f);
        Assert.Equal(17, BareGame.Global.curRoleInfos.hairColorIndex);
        Assert.Equal(17, SceneObject.FindByType<HairPaintColorControl>()!.PaintingData!.index);
        Assert.Single(paid, pay => pay.Points == 13);

        // A drag that starts on the strip under her turns her, half a degree a pixel, and takes the hint away.
        var rotate = SceneObject.FindByType<HairSalonRotateControl>()!;
        var yaw = Girl.Transform.EulerAngles.Y;
        // Once the coins that wait on the floor have flown.
        game.Wait(7);
        var strip = LumoMainController.UICamera!.WorldToScreenPoint(rotate.m_RotateCollider.Transform.Position).XY;
        game.Drag(strip, [strip + new Vector2(60, 0)]);
        Assert.InRange(Num.DeltaAngle(yaw, Girl.Transform.EulerAngles.Y), -31, -25);
        Assert.False(rotate.m_RotateCollider.Get<Image>()!.Enabled);
        Assert.Equal(17, BareGame.Global.curRoleInfos.hairColorIndex);

        var painter = SceneObject.FindByType<HairPaintColorControl>()!;
        var onHair = OnScreen(Stroke[2]).WithZ();
        Assert.False(painter.Paint(onHair, 0.9f));
        foreach (var (speed, size) in ((float, float)[])[(30, 40), (45, 45), (60, 50), (400, 50)])
        {
            Assert.True(painter.Paint(onHair, speed));
            Assert.Equal(size, painter.BrushSize, tolerance: 0.01f);
        }
    }

    [Fact]
    public void Her_idle_set_never_repeats_a_pose_and_stands_by_twice_between_and_a_look_is_never_cut_short()
    {
        Enter();
        var idle = new HairSalonAnimationData();
        var picks = Enumerable.Range(0, 60).Select(_ => idle.GetNextAnimData()).ToList();
        var poses = picks.Index().Where(pick => pick.Item != Data.CA_Salon_Standby01_Noloop).ToList();
        Assert.Equal(20, poses.Count);
        Assert.All(poses.Zip(poses.Skip(1)), pair => Assert.Equal(3, pair.Second.Index - pair.First.Index));
        Assert.All(poses.Zip(poses.Skip(1)), pair => Assert.NotSame(pair.First.Item, pair.Second.Item));

        var ask = LumoRoot.GetInstance<HairSalonSwitchAnimationSignal>();
        ask.Dispatch(Data.CA_Salon_Look, true);
        game.Step();
        ask.Dispatch(Data.CA_Salon_Smile, false);
        game.Step();
        Assert.Equal("salon_look", Clip);
        Assert.False(Girl.Animation.m_AutoSwitchEanble);
        ask.Dispatch(Data.CA_Salon_Standby01, false);
        game.Step();
        Assert.Same(Data.CA_Salon_Standby01, Girl.Animation.CurrAnimData);
    }

    [Fact]
    public void A_lost_blow_clip_and_a_colour_out_of_range_leave_the_visit_going_in_her_own_colour()
    {
        BareGame.Global.curRoleInfos.hairColorIndex = 99;
        Enter();
        Salon.MoveHair!.m_animation!.Clips.RemoveAll(clip => clip.Name == "blow_start");
        game.Expect("Animation lost : blow_start");
        game.FinishTools(steps: 3);
        Salon.PlayBlowAnimation(HailsalonAnimationType.Start);
        game.Wait(0.5f);

        game.FinishTools();
        var painter = SceneObject.FindByType<HairPaintColorControl>()!;
        Assert.NotNull(painter.PaintKit);
        var worn = Girl.Dress.GetDressItemsByCategory("hair")[0].ItemRenderers[0].Material;
        Assert.Equal(0, worn.GetColor("_Hue").A);
        Assert.Equal(99, BareGame.Global.curRoleInfos.hairColorIndex);
    }

    [Fact]
    public void The_comb_fills_its_gauge_only_over_its_area_and_then_stops()
    {
        Enter();
        var comb = new SceneObject("Comb", new RectTransform()).Add(new HairSalonCombView { speed = 2, tempValue = 1 });
        for (var frame = 0; frame < 6; frame++, game.Step())
            comb.CombProgress();
        Assert.InRange(comb.value, 0.3f, 0.5f);
        Assert.True(comb.isCanDrag);
        for (var frame = 0; frame < 20 && comb.isCanDrag; frame++, game.Step())
            comb.CombProgress();
        Assert.False(comb.isCanDrag);
        Assert.Equal(0, comb.value);
    }

    [Fact]
    public void A_brush_stroke_paints_even_colour_along_its_middle_and_fades_softly_to_its_sides()
    {
        const int size = 256;
        var pattern = Texture.Solid(Color.Hex("#c06c2e"), size, size);
        var painter = new HairPaintColorControl();
        painter.InitPaintKit(new Material(Shaders.Hair) { MainTexture = Texture.Solid(Color.White, size, size) });
        var kit = painter.PaintKit!;
        kit.CurrentPattern = new Fenwick.Paint.LumoMakeupPattern(
            pattern,
            Fenwick.Paint.LumoMakeupPattern.FillMode.CanvasArea
        );
        painter.BrushSize = 40;
        // Steps of a drag, of different lengths, from left to right along the middle row.
        for (var x = 40f; x <= 216; x += 7 + x % 5)
            kit.Paint(new Vector2(x / size, 0.5f));
        kit.PaintEnd();
        byte Alpha(int x, int y) => kit.CurrentCanvasLayer!.LayerPixels[y * size + x].A;

        int[] across = [.. Enumerable.Range(0, 30).Select(d => (int)Alpha(128, size / 2 + d))];
        Assert.True(across[0] >= 250, $"{across[0]}");
        Assert.True(across.Zip(across.Skip(1)).All(pair => pair.Second <= pair.First), string.Join(" ", across));
        Assert.Equal(0, across[^1]);
        // The colour thins out over much of the way to the rim, not in a step at its edge.
        Assert.True(across.Count(alpha => alpha is > 25 and < 230) >= 8, string.Join(" ", across));
        // Along the stroke the taps leave no beads: full colour along its middle, and toward its side no more than a
        // gentle swell where the drag's steps bunch its taps.
        foreach (var (side, swell) in ((int, float)[])[(0, 0.02f), (8, 0.3f)])
        {
            var along = Enumerable.Range(80, 96).Select(x => (float)Alpha(x, size / 2 + side)).ToArray();
            Assert.True(along.Max() - along.Min() <= swell * along.Max(), $"{side}: {string.Join(" ", along)}");
        }
    }

    [Fact]
    public void The_mirror_shows_her_face_and_follows_her_turn_in_the_next_frame()
    {
        using var drawn = Play.Start(new() { Drawing = Drawing.Everything }).Scene("CoverPage").EnterHairSalon();
        var manager = SceneObject.FindByType<GameHairSalonScenceManager>()!;
        var mirror = manager.MirrorTexture!;
        var background = manager.m_MirCam.BackgroundColor;
        static float Apart(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
        // Samples across the middle of the part of the texture that the glass shows, where her face is.
        Color[] Seen()
        {
            mirror = manager.MirrorTexture!;
            Assert.Same(mirror, manager.m_MirImage!.Texture);
            Assert.Same(mirror, manager.m_MirImage1!.Texture);
            var (picture, shown) = (mirror.Read(), manager.m_MirImage!.UvRect);
            Assert.Equal(shown, manager.m_MirImage1!.UvRect);
            return
            [
                .. Enumerable
                    .Range(0, 16 * 16)
                    .Select(i =>
                        picture.GetPixel(
                            (int)(mirror.Width * (shown.X + shown.Width * (4 + i % 16) / 24)),
                            (int)(mirror.Height * (shown.Y + shown.Height * (4 + i / 16) / 24))
                        )
                    ),
            ];
        }
        // Her face fills the middle of the glass on every frame, with the glass's own blue beside it: a part of the
        // texture that is never drawn would show neither.
        bool ShowsHer(Color[] seen) =>
            seen.Count(colour => Apart(colour, background) > 0.15f) > seen.Length / 3
            && seen.Count(colour => Apart(colour, background) < 0.05f) > seen.Length / 20;
        var face = Seen();
        Assert.True(ShowsHer(face));
        // While she rests, the glass shows the reflection drawn a frame before, and the next is drawn on the other
        // picture meanwhile: the two take turns.
        var shownBefore = new HashSet<RenderTexture>();
        for (var frame = 0; frame < 4; frame++, drawn.Step())
        {
            Assert.True(ShowsHer(Seen()), $"frame {frame}");
            Assert.NotSame(manager.m_MirCam.Target, mirror);
            shownBefore.Add(mirror);
        }
        Assert.Equal(2, shownBefore.Count);
        // The painted salon behind her, glass and all, is then laid as drawn a frame before too.
        Assert.True(manager.BackdropCamera!.ShowsLastPicture);

        // Only the part of the texture that the glass shows is drawn, and at 1280x720 that is not all of it.
        Assert.Equal(manager.m_MirCam.Viewport, manager.m_MirImage!.UvRect);
        Assert.InRange(manager.m_MirCam.Viewport.Width, 0.3f, 0.9f);

        Girl.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) * Girl.Transform.Rotation;
        drawn.Step();
        var turned = Seen();
        Assert.Same(manager.m_MirCam.Target, mirror);
        Assert.False(manager.BackdropCamera.ShowsLastPicture);
        Assert.True(face.Zip(turned).Count(pair => Apart(pair.First, pair.Second) > 0.15f) > face.Length / 5);

        // The frame after a turn, at rest again, shows the turned picture drawn a frame before; a moved mirror camera or a
        // new colour on her shows in the frame that it happens.
        drawn.Step();
        Assert.NotSame(manager.m_MirCam.Target, manager.MirrorTexture);
        manager.m_MirCam.Transform.Position += new Vector3(0.05f, 0, 0);
        drawn.Step();
        Assert.Same(manager.m_MirCam.Target, manager.MirrorTexture);
        Assert.False(manager.BackdropCamera.ShowsLastPicture);
        drawn.Step();
        Girl.Body.GetRenderer(LumoRoleRendererID.Head)!.SharedMaterial!.Color = Color.Hex("#3060ff");
        drawn.Step();
        Assert.Same(manager.m_MirCam.Target, manager.MirrorTexture);
        Assert.False(manager.BackdropCamera.ShowsLastPicture);
    }

    /// <summary>
    /// The lather lies on her hair on the screen as pictures over the back of her head, which the mirror faces away from:
    /// the glass must show it on her all the same, and once she is rinsed, no more.
    /// </summary>
    [Fact]
    public void Her_reflection_is_lathered_while_she_is_and_rinsed_with_her()
    {
        using var drawn = Play.Start(new() { Drawing = Drawing.Shots }).Scene("CoverPage").EnterHairSalon();
        var manager = SceneObject.FindByType<GameHairSalonScenceManager>()!;
        var patches = SceneObject.FindByType<HairsalonWaterControl>()!.Items;
        // The lather's white, which neither the glass's blue nor her skin, hair or shirt comes near.
        int Foam() => InTheGlass(drawn, manager).Count(colour => colour is { R: > 0.92f, G: > 0.9f, B: > 0.9f }) * 4;

        drawn.FinishTools(steps: 1).Wait(1);
        var bare = Foam();
        var glassPixels = manager.m_MirImage!.UvRect.Width * manager.MirrorTexture!.Width;
        glassPixels *= glassPixels;
        Pass(drawn, patches, "Shampoo");
        Assert.All(patches, patch => Assert.True(patch.hasShowPao));
        var lathered = Foam();
        // A cap of lather, a good share of the glass.
        Assert.True(lathered - bare > glassPixels / 25, $"{bare} white pixels before the lather, {lathered} with it");

        Pass(drawn, patches, "Shower");
        Assert.All(patches, patch => Assert.True(patch.hasShowWater));
        var rinsed = Foam();
        Assert.True(rinsed - bare < glassPixels / 400, $"{bare} white pixels before the lather, {rinsed} rinsed");
    }

    /// <summary>
    /// Once rinsed her hair is wet, darker and shining, and now and then a drop runs down it, all on the back of her
    /// head, which the mirror faces away from: the glass shows her hair wet as well, and the drops running down it,
    /// until the dryer has dried every patch.
    /// </summary>
    [Fact]
    public void Her_reflection_is_wet_and_dripping_while_she_is_and_dried_with_her()
    {
        using var drawn = Play.Start(new() { Drawing = Drawing.Shots }).Scene("CoverPage").EnterHairSalon();
        var manager = SceneObject.FindByType<GameHairSalonScenceManager>()!;
        var patches = SceneObject.FindByType<HairsalonWaterControl>()!.Items;
        // Her hair is the glass's only warm brown: red well over blue, and neither skin nor shirt. Its mean brightness,
        // and the drops' cyan, far bluer than the glass's own pale blue, which nothing else in it comes near.
        (float Hair, int Drops) Seen()
        {
            var seen = InTheGlass(drawn, manager);
            var hair = seen.Where(colour => colour.R - colour.B > 0.3f && colour.G < 0.75f * colour.R + 0.05f).ToList();
            Assert.True(hair.Count > seen.Count / 20, $"{hair.Count} of {seen.Count} pixels show her hair");
            var drops = seen.Count(colour => colour is { G: > 0.6f, B: > 0.7f } && colour.B > colour.R + 0.2f);
            return (hair.Average(colour => colour.R + colour.G + colour.B) / 3, drops);
        }
        (float Hair, int Drops) WhileADropRuns()
        {
            drawn.Until(
                () => patches.Any(patch => patch.m_water.GetInChildren<HairSalonDropWaterControl>()?.Run > 0.2f),
                "a drop running"
            );
            return Seen();
        }

        drawn.FinishTools(steps: 1).Wait(1);
        var dry = Seen();
        Pass(drawn, patches, "Shampoo");
        Pass(drawn, patches, "Shower");
        var wet = Seen();
        Assert.True(wet.Hair < dry.Hair * 0.97f, $"her hair in the glass {dry.Hair:F3} dry, {wet.Hair:F3} wet");
        var dripping = WhileADropRuns();
        Assert.True(dripping.Drops > 4 * dry.Drops + 6, $"{dry.Drops} drop pixels dry, {dripping.Drops} as one runs");
        // Large enough for a child to see run: a hundred of the pixels counted, where one of some twenty was lost in the
        // glass.
        Assert.True(dripping.Drops > 100, $"{dripping.Drops} drop pixels as one runs");

        Pass(drawn, patches, "Dryer", linger: 70);
        Assert.All(patches, patch => Assert.True(patch.hasClearWater));
        drawn.Wait(1.2f);
        var dried = Seen();
        Assert.True(MathF.Abs(dried.Hair - dry.Hair) < dry.Hair * 0.02f, $"{dry.Hair:F3} dry, {dried.Hair:F3} dried");
        Assert.True(dried.Drops <= dry.Drops + 2, $"{dry.Drops} drop pixels before, {dried.Drops} dried");
    }

    /// <summary>Every other pixel of the part of the mirror's texture that the glass shows, drawn over a few frames.</summary>
    static List<Color> InTheGlass(Play drawn, GameHairSalonScenceManager manager)
    {
        // The glass shows the picture drawn a frame before.
        RenderSystem.Current.DrawsScreen = true;
        for (var frame = 0; frame < 3; frame++)
            drawn.Step();
        RenderSystem.Current.DrawsScreen = false;
        var (mirror, shown) = (manager.MirrorTexture!, manager.m_MirImage!.UvRect);
        var picture = mirror.Read();
        var (x0, y0) = ((int)(mirror.Width * shown.X), (int)(mirror.Height * shown.Y));
        var (width, height) = ((int)(mirror.Width * shown.Width), (int)(mirror.Height * shown.Height));
        var seen = new List<Color>();
        for (var y = y0; y < y0 + height; y += 2)
        for (var x = x0; x < x0 + width; x += 2)
            seen.Add(picture.GetPixel(x, y));
        return seen;
    }

    /// <summary>Takes the tool over each patch in turn, lingering there: a tool works only while it moves.</summary>
    static void Pass(Play drawn, IReadOnlyList<HairsalonWaterItem> patches, string tool, int linger = 30)
    {
        drawn.Input.Press(Targets.PlaceOf(tool));
        drawn.Step();
        foreach (var patch in patches)
        {
            var over = LumoMainController.UICamera!.WorldToScreenPoint(patch.Transform.Position).XY;
            drawn.Glide(over, frames: 10);
            for (var wiggle = 0; wiggle < linger; wiggle++)
                drawn.Glide(over + new Vector2(wiggle % 2 * 4, 0), frames: 1);
        }
        drawn.Input.Lift(LumoMainController.UICamera!.WorldToScreenPoint(patches[^1].Transform.Position).XY);
        drawn.Wait(1.5f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_colour_cloud_leaves_the_score_readable(int width, int height)
    {
        using var sized = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage").EnterHairSalon();
        sized.FinishTools();
        var cloud = SceneObject.Find("ColourShower")!;
        var bar = SceneObject.Find("ScoreBar")!;
        var (shown, score) = (((RectTransform)cloud.Transform).ScreenRect, ((RectTransform)bar.Transform).ScreenRect);

        // It hangs behind the bar, and where the bar reaches over her head its cloud hangs clear below the bar.
        var anchor = cloud.Transform.Parent!;
        Assert.Same(bar.Transform.Parent, anchor.Parent);
        Assert.True(anchor.SiblingIndex < bar.Transform.SiblingIndex);
        var units = height / Canvas.Height;
        if (shown.X < score.X + score.Width)
            Assert.True(shown.Y < score.Y - 45 * units, $"cloud {shown}, bar {score}");
    }

    /// <summary>
    /// Close up for the brush, the whole of her crown stays on the screen and clear of the score bar, where every stroke
    /// there shows, and the ends of her hair stay above the area where a drag turns her instead of painting.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void Close_up_for_the_brush_her_crown_stays_below_the_top_edge(int width, int height)
    {
        using var sized = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage").EnterHairSalon();
        sized.FinishTools();
        sized.Click("HairColor").Wait(1);
        Assert.Equal(HairSalonUIControl.NearCamera, Camera.Main!.Transform.LocalPosition);
        var her = HerOnScreen();
        var top = her.Max(point => point.Y);
        Assert.True(top < height, $"her crown at {top}");
        var bar = ((RectTransform)SceneObject.Find("ScoreBar")!.Transform).ScreenRect;
        var under = her.Where(bar.Contains).ToList();
        Assert.True(under.Count == 0, $"her crown under the score bar {bar} at {under.FirstOrDefault()}");
        var turning = SceneObject.FindByType<HairSalonRotateControl>()!.m_RotateCollider!;
        var areaTop = LumoMainController
            .UICamera!.WorldToScreenPoint(turning.Transform.TransformPoint(turning.Center + turning.Size / 2))
            .Y;
        var ends = Posed.OnScreen([Salon.HairRenderer!]).Min(point => point.Y);
        Assert.True(ends > areaTop, $"the ends of her hair at {ends}, in the turning area up to {areaTop}");
    }

    /// <summary>
    /// The curved arrows that show a drag turns her stand centred under her in each of the panel's views, the colour
    /// shower's, the brush's close-up and the styles', on every shape of screen, wherever the camera stands for it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1440, 960)]
    [InlineData(1920, 1080)]
    public void The_turn_arrows_stand_centred_under_her_in_every_view(int width, int height)
    {
        using var sized = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage").EnterHairSalon();
        sized.FinishTools();
        void Centred(string view)
        {
            var arrows = ((RectTransform)SceneObject.Find("RotateArea")!.Transform).ScreenRect.Center.X;
            var her = Camera.Main!.WorldToScreenPoint(Girl.Transform.Position with { Y = 1.3f }).X;
            Assert.True(Math.Abs(arrows - her) < 1, $"in the {view} view the arrows' middle at {arrows}, her at {her}");
        }
        Centred("colour shower's");
        sized.Click("HairColor").Wait(1.5f);
        Centred("brush's");
        sized.Click("HairDress").Wait(1.5f);
        Centred("styles'");
    }

    /// <summary>
    /// A window resized as the panel slides in, before its first view is chosen, sends the camera on at once to the
    /// place it takes for the panel at the new shape, where it went on to the old shape's place: on a 4:3 window made
    /// 16:9, further back and aside than on a room opened at 16:9.
    /// </summary>
    [Fact]
    public void A_resize_as_the_panel_slides_in_sends_the_camera_to_the_new_shape_s_place()
    {
        using var sized = Play.Start(new() { Width = 1024, Height = 768 }).Scene("CoverPage").EnterHairSalon();
        sized.FinishTools(steps: 4);
        var hidden = Panel.Transform.LocalPosition.X;
        LumoRoot.GetInstance<HairSalonPlayCompletePSSignal>().Dispatch(Tools[^1]);
        LumoRoot.GetInstance<HairSalonToNextStepSignal>().Dispatch(Tools[^1]);
        sized.Until(() => Panel.Transform.LocalPosition.X < hidden - 1, "the panel to slide in");
        var squarer = Panel.stylingCamera;
        sized.Resize(1280, 720).Wait(0.2f);
        Assert.True(Panel.Transform.LocalPosition.X > HairSalonUIControl.PanelX, "the panel already in");
        var (back, squarerBack) = (
            Panel.stylingCamera.Z - Camera.Main!.Transform.LocalPosition.Z,
            Panel.stylingCamera.Z - squarer.Z
        );
        Assert.True(
            back < squarerBack - 0.03f,
            $"the camera {back} behind its place, as far as on 4:3 ({squarerBack})"
        );
        sized.Wait(1);
        Assert.Equal(Panel.stylingCamera, Camera.Main.Transform.LocalPosition);
    }

    /// <summary>
    /// A squarer screen would cut the style card in half: there it goes wholly out of view. The cup of brushes comes in
    /// with the edge while it has room beside the hand mirror, and else goes out too. The shelf, picture and plant at the
    /// right come in with the edge, so that the room's right is never bare. The comb lies in view at every width. Once
    /// the styling panel is in, nothing of the right wall nor of the jars on the counter shows between its round buttons
    /// and its list, and the comb lies clear of the panel.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    public void The_pictures_on_the_side_walls_are_whole_or_out_of_view(int width, int height)
    {
        using var sized = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage").EnterHairSalon();
        Rect Shown(string name) => ((RectTransform)SceneObject.Find(name)!.Transform).ScreenRect;
        var (card, cup, shelf, comb) = (Shown("wall-left"), Shown("cup"), Shown("wall-right"), Shown("Comb"));
        var wall = SceneObject.Find("wall-right")!.Get<Image>()!;
        var screen = new Rect(0, 0, width, height);

        if (width * 9 < height * 16)
            Assert.True(card.X + card.Width <= 0, $"card {card}");
        else
            Assert.True(card.X >= 0, $"card {card}");
        // On 16:10 the cup has room, on 4:3 none.
        if (width * 3 == height * 4)
            Assert.True(cup.X + cup.Width <= 0, $"cup {cup}");
        else
            Assert.True(cup.X >= 0 && !cup.Overlaps(Shown("HandMirror")), $"cup {cup}");
        Assert.True(screen.Intersect(comb) == comb, $"comb {comb}");
        Assert.False(comb.Overlaps(Shown("HandMirror")), $"comb {comb}");
        Assert.DoesNotContain(HerOnScreen(), comb.Contains);
        // The same part of the shelf's picture shows on every screen as on 16:9: its left 345 units of 430.
        Assert.InRange((width - shelf.X) / (height / Canvas.Height), 344, 346);
        Assert.Equal((1, 1), (wall.Color.A, wall.FillAmount));

        // Frame by frame as the panel slides in, what shows of the wall on the screen is never see-through, and clear of
        // every picture of the panel.
        sized.FinishTools(steps: 4);
        var panel = SceneObject.Find("StylingPanel")!;
        var pictures = panel.GetAllInChildren<Image>();
        LumoRoot.GetInstance<HairSalonPlayCompletePSSignal>().Dispatch(Tools[^1]);
        LumoRoot.GetInstance<HairSalonToNextStepSignal>().Dispatch(Tools[^1]);
        var givers = SceneObject
            .AllActive.Where(found => found.Name is "wall-right" or "jar")
            .Select(found => found.Get<Image>()!)
            .ToList();
        Assert.Equal(3, givers.Count);
        sized.Until(
            () =>
            {
                foreach (var giver in givers)
                {
                    var shown = giver.RectTransform.ScreenRect;
                    var left = (shown with { Width = shown.Width * giver.FillAmount }).Intersect(screen);
                    Assert.Equal(1, giver.Color.A);
                    var under = pictures.FirstOrDefault(part => part.RectTransform.ScreenRect.Overlaps(left));
                    Assert.True(
                        under is null,
                        $"{giver.SceneObject.Name} {left} under {under?.SceneObject.Name} at {panel.Transform.LocalPosition.X}"
                    );
                }
                return panel.Transform.LocalPosition.X <= HairSalonUIControl.PanelX + 0.01f;
            },
            "the panel in"
        );
        // Both jars lie under the round buttons on every screen, where on 16:9 they stood left of them, beside her hair.
        Assert.DoesNotContain(
            givers,
            giver =>
                giver.SceneObject.Name == "jar"
                && !pictures.Any(part => part.RectTransform.ScreenRect.Overlaps(giver.RectTransform.ScreenRect))
        );
        var over = pictures.FirstOrDefault(part => part.RectTransform.ScreenRect.Overlaps(comb));
        Assert.True(over is null, $"comb {comb} under {over?.SceneObject.Name}");
        Assert.DoesNotContain(HerOnScreen(), comb.Contains);
    }

    /// <summary>
    /// Until the star her reflection fills the glass, the top of her head near its top. At the star the thought bubble
    /// comes over the left wall and the big mirror's rim: on 16:9 its cloud hides the whole style card, at every size
    /// its trail of puffs ends clear of her reflection's face and of the rim's bulbs, and the cloud, even at the top of
    /// its swell, keeps clear of her own hair. Her reflection's face then lies whole in the glass, clear of the rim, of
    /// the hand mirror before it and of her own hair, the widest style's pigtails and all.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    public void At_the_star_the_bubble_hides_the_style_card_and_its_trail_keeps_off_her_reflection(
        int width,
        int height
    )
    {
        using var sized = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage").EnterHairSalon();
        var manager = SceneObject.FindByType<GameHairSalonScenceManager>()!;
        var glass = ((RectTransform)SceneObject.Find("Mirror")!.Transform).ScreenRect;
        var crown = Reflected().Where(point => Vector2.Distance(point, glass.Center) < glass.Width / 2).Max(p => p.Y);
        Assert.True(glass.Y + glass.Height - crown < glass.Height / 3, $"her reflection's crown {crown} in {glass}");

        sized.FinishTools();
        sized.Click(Targets.PlaceOf("Hair salon_color_auto_001")).Wait(1.5f);
        // The pigtails, earned with a video, reach the furthest out.
        sized.Click("HairDress").Wait(1).Click("hair_button_dress_001").Until("Ad watched:True").Wait(1.5f);
        sized.Until(() => manager.bubble!.ActiveInHierarchy, "the bubble").Wait(1.2f);

        if (width * 9 == height * 16)
        {
            var (body, card) = (
                Content.Core.ActivityFrame.BodyOnScreen(manager),
                ((RectTransform)SceneObject.Find("wall-left")!.Transform).ScreenRect
            );
            Assert.True(body.Intersect(card) == card, $"card {card} out of the cloud {body}");
        }

        var face = Reflected();
        Assert.NotEmpty(face);
        var margin = 4 * height / Canvas.Height;
        // A bulb is drawn 17 units across in the room's drawing, which is 900 units high.
        var bulbs = SceneObject
            .Find("Bulbs")!
            .Transform.Children.Select(glow => ((RectTransform)glow).ScreenRect.Center);
        var bulbRadius = 17 * 768 / 900f * height / Canvas.Height;
        foreach (var (at, radius) in Content.Core.ActivityFrame.TrailOnScreen(manager))
        {
            var near = face.MinBy(point => Vector2.Distance(point, at));
            Assert.True(Vector2.Distance(near, at) > radius + margin, $"a puff at {at} on her reflection at {near}");
            var bulb = bulbs.MinBy(middle => Vector2.Distance(middle, at));
            Assert.True(
                Vector2.Distance(bulb, at) > radius + bulbRadius + margin,
                $"a puff at {at} on a bulb at {bulb}"
            );
        }

        var room = 12 * height / Canvas.Height;
        var (hand, her) = (((RectTransform)SceneObject.Find("HandMirror")!.Transform).ScreenRect, HerOnScreen());
        foreach (var point in face.Where((_, i) => i % 4 == 0))
        {
            Assert.True(
                Vector2.Distance(point, glass.Center) < glass.Width / 2 - room,
                $"her face at {point} on the rim"
            );
            Assert.True(
                Vector2.Distance(point, hand.Center) > hand.Width / 2 + room,
                $"her face at {point} under the hand mirror {hand}"
            );
            var hair = her.MinBy(near => Vector2.DistanceSquared(near, point));
            Assert.True(Vector2.Distance(hair, point) > room, $"her face at {point} under her at {hair}");
        }

        // The cloud swells to 1.1 of its size about its middle, and even then keeps those units clear of her.
        var cloud = Content.Core.ActivityFrame.BodyOnScreen(manager);
        var scale = manager.bubble!.Transform.LocalScale.X;
        var swell = cloud.Size * (1.1f / scale - 1) / 2 + new Vector2(margin);
        var swollen = new Rect(cloud.Min - swell, cloud.Size + 2 * swell);
        var touched = HerOnScreen().Where(swollen.Contains).ToList();
        Assert.True(touched.Count == 0, $"the cloud {swollen} on her at {touched.FirstOrDefault()}");
    }

    /// <summary>
    /// Once the styling panel is in, her reflection wears the widest style, the pigtails, whole on both sides of its
    /// face: with the style on and again at the star, when her reflection stands lower, both pigtails lie within the
    /// rim, where at the tools' width the far one reached past the rim but for its tie, and with one wider view for all
    /// styles it still touched the rim at the star on a squarer screen. Her head stands in the glass at least half as
    /// tall as at the tools, and as tall at the star as with the style.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1440, 960)]
    public void Her_reflection_wears_both_pigtails_whole_and_keeps_its_size_at_the_star(int width, int height)
    {
        using var sized = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage").EnterHairSalon();
        var manager = SceneObject.FindByType<GameHairSalonScenceManager>()!;
        var glass = ((RectTransform)SceneObject.Find("Mirror")!.Transform).ScreenRect;
        var margin = 4 * height / Canvas.Height;
        Vector3 Seen(Vector3 point) => manager.m_MirCam.WorldToViewportPoint(point);
        Vector2 InGlass(Vector3 seen) => new(glass.X + glass.Width * (1 - seen.X), glass.Y + glass.Height * seen.Y);
        // How tall her head stands in the glass, from her chin to her crown.
        float HeadHeight()
        {
            var head = Girl.Body.GetRenderer(LumoRoleRendererID.Head)!;
            var posed = new Mesh();
            head.Bake(posed);
            var heights = posed.Vertices.Select(vertex => InGlass(Seen(head.Transform.TransformPoint(vertex))).Y);
            return heights.Max() - heights.Min();
        }
        var atTheTools = HeadHeight();
        sized.FinishTools();
        sized.Click(Targets.PlaceOf("Hair salon_color_auto_001")).Wait(1.5f);
        sized.Click("HairDress").Wait(1).Click("hair_button_dress_001").Until("Ad watched:True").Wait(1.5f);
        var hair = Girl.Dress.GetDressItemsByCategory("hair")[0].ItemRenderers.OfType<SkinnedMeshRenderer>().Single();
        var wrong = new List<string>();
        float? withTheStyle = null;
        foreach (var moment in (string[])["with the style", "at the star"])
        {
            if (moment == "at the star")
                sized.Until(() => manager.bubble!.ActiveInHierarchy, "the bubble").Wait(1.2f);
            var size = HeadHeight() / atTheTools;
            if (size < 0.5f)
                wrong.Add($"{moment}, her head in the glass is {size:P0} of its height at the tools");
            if (withTheStyle is { } before && MathF.Abs(size / before - 1) > 0.03f)
                wrong.Add($"{moment}, her head in the glass is {size / before:P0} of its height with the style");
            withTheStyle ??= size;
            var posed = new Mesh();
            hair.Bake(posed);
            var points = posed.Vertices.Select(hair.Transform.TransformPoint).ToList();
            foreach (var side in (int[])[-1, 1])
            {
                var pigtail = points
                    .Where(point => Girl.Transform.InverseTransformPoint(point).X * side > 0.12f)
                    .ToList();
                Assert.NotEmpty(pigtail);
                var shown = pigtail.Count(point =>
                {
                    var seen = Seen(point);
                    return seen.Z > 0 && Vector2.Distance(InGlass(seen), glass.Center) < glass.Width / 2 - margin;
                });
                if (shown < 0.98f * pigtail.Count)
                    wrong.Add(
                        $"{moment}, {shown} of {pigtail.Count} points of the pigtail at {side} show in the glass"
                    );
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// Once the styling panel is in, her reflection is as large as the style she wears lets it be: each style, her head
    /// and her hair down to her shoulders, lies whole within the rim, and either her head stands as tall as at the tools
    /// or the style reaches nearly to the rim, where one view for all left short styles small and cut the widest at the
    /// rim. However large, her face stays clear of the rim, of the hand mirror and of her own figure before the glass.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1440, 960)]
    public void Each_style_shows_whole_in_the_glass_and_as_large_as_it_lets_her_reflection_be(int width, int height)
    {
        using var sized = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage").EnterHairSalon();
        var manager = SceneObject.FindByType<GameHairSalonScenceManager>()!;
        var glass = ((RectTransform)SceneObject.Find("Mirror")!.Transform).ScreenRect;
        var (margin, room) = (4f * height / Canvas.Height, 12f * height / Canvas.Height);
        var hand = ((RectTransform)SceneObject.Find("HandMirror")!.Transform).ScreenRect;
        List<Vector2> InGlass(SkinnedMeshRenderer part, float above)
        {
            var posed = new Mesh();
            part.Bake(posed);
            return
            [
                .. posed
                    .Vertices.Select(part.Transform.TransformPoint)
                    .Where(point => point.Y > above)
                    .Select(point => manager.m_MirCam.WorldToViewportPoint(point))
                    .Where(seen => seen.Z > 0)
                    .Select(seen => new Vector2(glass.X + glass.Width * (1 - seen.X), glass.Y + glass.Height * seen.Y)),
            ];
        }
        var head = Girl.Body.GetRenderer(LumoRoleRendererID.Head)!;
        float HeadHeight() => InGlass(head, float.MinValue) is var face ? face.Max(p => p.Y) - face.Min(p => p.Y) : 0;
        var atTheTools = HeadHeight();
        sized.FinishTools().Wait(1);
        var shoulders = Girl
            .Transform.TransformPoint(
                Content.Figure.Rig.Skeleton[Content.Figure.Bones.UpperArm(Content.Figure.Side.Left)].Position
            )
            .Y;
        var wrong = new List<string>();
        for (var style = 0; style <= 10; style++)
        {
            var before = Salon.HairRenderer;
            Salon.SetHair(style, true);
            sized.Until(() => Salon.HairRenderer != before, $"style {style}").Wait(1);
            var hair = InGlass(Salon.HairRenderer!, shoulders);
            var face = InGlass(head, float.MinValue);
            var reach = hair.Concat(face).Max(point => Vector2.Distance(point, glass.Center));
            var outside = hair.Count(point => Vector2.Distance(point, glass.Center) > glass.Width / 2 - margin);
            var size = HeadHeight() / atTheTools;
            if (outside > hair.Count / 100)
                wrong.Add($"style {style}: {outside} of {hair.Count} points of her hair past the rim");
            if (size < 0.97f && reach < glass.Width / 2 - 3 * room)
                wrong.Add(
                    $"style {style}: her head {size:P0} of its height at the tools, {reach / glass.Width:P0} across"
                );
            var her = HerOnScreen();
            foreach (var point in face.Where((_, i) => i % 4 == 0))
            {
                var on =
                    Vector2.Distance(point, glass.Center) > glass.Width / 2 - room ? "the rim"
                    : Vector2.Distance(point, hand.Center) < hand.Width / 2 + room ? "the hand mirror"
                    : Vector2.Distance(her.MinBy(near => Vector2.DistanceSquared(near, point)), point) < room
                        ? "her own figure"
                    : null;
                if (on is not null)
                {
                    wrong.Add($"style {style}: her face at {point} on {on}");
                    break;
                }
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// In the styling view, through each of her poses, no hair of her reflection in the big mirror runs behind her own
    /// figure, with any style: the tips of the pigtails ran behind her own, and as she raised her hand to the glass a
    /// braid ran behind her elbow, on every screen, and on a 3:2 one the pigtails' tips touched in every pose.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(1440, 960)]
    public void Her_reflections_hair_keeps_clear_of_her_own_figure_through_her_poses(int width, int height)
    {
        using var sized = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage").EnterHairSalon();
        var manager = SceneObject.FindByType<GameHairSalonScenceManager>()!;
        var glass = ((RectTransform)SceneObject.Find("Mirror")!.Transform).ScreenRect;
        sized.FinishTools().Click("HairDress").Wait(1);
        var wrong = new List<string>();
        for (var style = 0; style <= 10; style++)
        {
            var before = Salon.HairRenderer;
            Salon.SetHair(style, true);
            sized.Until(() => Salon.HairRenderer != before, $"style {style}").Wait(1);
            foreach (var clip in new HairSalonAnimationData().m_PoseData.Prepend(Data.CA_Salon_Standby01))
            {
                Girl.Animation.Play(clip);
                sized.Wait(0.02f);
                var (length, worst) = (Girl.Animation.GetCurAnimationClipLength(), 0);
                for (var time = 0f; time < length; time += 0.2f, sized.Wait(0.2f))
                {
                    var posed = new Mesh();
                    Salon.HairRenderer!.Bake(posed);
                    var cover = CoveredByHer(glass);
                    worst = Math.Max(
                        worst,
                        posed
                            .Vertices.Select(Salon.HairRenderer.Transform.TransformPoint)
                            .Select(point => manager.m_MirCam.WorldToViewportPoint(point))
                            .Where(seen => seen.Z > 0)
                            .Select(seen => new Vector2(
                                glass.X + glass.Width * (1 - seen.X),
                                glass.Y + glass.Height * seen.Y
                            ))
                            .Where(point => Vector2.Distance(point, glass.Center) < glass.Width / 2)
                            .Count(point => cover[(int)point.X - (int)glass.X, (int)point.Y - (int)glass.Y])
                    );
                }
                if (worst > 0)
                    wrong.Add($"style {style}, {clip.AnimName}: {worst} points of her reflection's hair behind her");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// Which pixels of an area of the screen her figure covers, as she is posed now, by their place from its corner.
    /// </summary>
    static bool[,] CoveredByHer(Rect area)
    {
        var cover = new bool[(int)area.Width + 2, (int)area.Height + 2];
        var parts = Girl.SceneObject.GetAllInChildren<SkinnedMeshRenderer>();
        foreach (var part in parts.Where(part => part.Enabled && part.SceneObject.ActiveInHierarchy))
        {
            var posed = new Mesh();
            part.Bake(posed);
            var shown = posed
                .Vertices.Select(vertex => Camera.Main!.WorldToScreenPoint(part.Transform.TransformPoint(vertex)))
                .ToArray();
            foreach (var triangles in posed.SubMeshes)
                for (var i = 0; i < triangles.Length; i += 3)
                {
                    var (a, b, c) = (shown[triangles[i]], shown[triangles[i + 1]], shown[triangles[i + 2]]);
                    if (a.Z <= 0 || b.Z <= 0 || c.Z <= 0)
                        continue;
                    var (p, q, r) = (a.XY, b.XY, c.XY);
                    var (low, high) = (
                        Vector2.Max(area.Min, Vector2.Min(p, Vector2.Min(q, r))),
                        Vector2.Min(area.Max - Vector2.One, Vector2.Max(p, Vector2.Max(q, r)))
                    );
                    for (var x = (int)low.X; x <= (int)high.X; x++)
                    for (var y = (int)low.Y; y <= (int)high.Y; y++)
                    {
                        var at = new Vector2(x + 0.5f, y + 0.5f);
                        var (u, v, w) = (Side(p, q, at), Side(q, r, at), Side(r, p, at));
                        if ((u >= 0 && v >= 0 && w >= 0) || (u <= 0 && v <= 0 && w <= 0))
                            cover[x - (int)area.X, y - (int)area.Y] = true;
                    }
                }
        }
        return cover;

        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }

    /// <summary>
    /// In the styling step every style shows whole on the screen, seen from the styling view and close up for the brush,
    /// through each of her poses, the looks that choosing a style plays among them, where the high ponytail's loop ran
    /// off the top edge at every size, and then stood 15 px under it with the half-up style's bun 11 px.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void Every_style_stays_on_the_screen_in_the_styling_step(int width, int height)
    {
        using var sized = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage").EnterHairSalon();
        sized.FinishTools().Wait(1);
        var clips = LumoRoot.GetInstance<HairSalonSwitchAnimationSignal>();
        var margin = 4f * height / Canvas.Height;
        // Above her, more: hair standing a few pixels under the top edge reads as cut by it.
        var headroom = 26f * height / Canvas.Height;
        var wrong = new List<string>();
        foreach (var (view, camera) in new[] { ("styling", "HairDress"), ("brush", "HairColor") })
        {
            sized.Click(camera).Wait(1);
            for (var style = 0; style <= 10; style++)
            {
                var before = Salon.HairRenderer;
                Salon.SetHair(style, true);
                sized.Until(() => Salon.HairRenderer != before, $"style {style}");
                var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                foreach (var clip in new HairSalonAnimationData().m_PoseData)
                {
                    clips.Dispatch(clip, true);
                    for (var look = 0; look < 24; look++)
                    {
                        sized.Wait(0.1f);
                        var hair = Posed.OnScreen([Salon.HairRenderer!]);
                        least = hair.Aggregate(least, Vector2.Min);
                        most = hair.Aggregate(most, Vector2.Max);
                    }
                }
                if (least.X < margin || least.Y < margin || most.X > width - margin || most.Y > height - headroom)
                    wrong.Add($"{view} view, style {style}: her hair reaches {least}..{most}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Her face in the big mirror's glass, which shows the mirror camera's whole view the wrong way round.</summary>
    internal static List<Vector2> Reflected()
    {
        var (manager, glass) = (
            SceneObject.FindByType<GameHairSalonScenceManager>()!,
            ((RectTransform)SceneObject.Find("Mirror")!.Transform).ScreenRect
        );
        var head = Girl.Body.GetRenderer(LumoRoleRendererID.Head)!;
        var posed = new Mesh();
        head.Bake(posed);
        return
        [
            .. posed
                .Vertices.Select(vertex => manager.m_MirCam.WorldToViewportPoint(head.Transform.TransformPoint(vertex)))
                .Where(seen => seen.Z > 0)
                .Select(seen => new Vector2(glass.X + glass.Width * (1 - seen.X), glass.Y + glass.Height * seen.Y)),
        ];
    }

    /// <summary>Every vertex of her, as she is posed now, on the screen.</summary>
    static List<Vector2> HerOnScreen()
    {
        var her = Posed.OnScreen(
            Girl.SceneObject.GetAllInChildren<SkinnedMeshRenderer>()
                .Where(part => part.Enabled && part.SceneObject.ActiveInHierarchy)
        );
        Assert.NotEmpty(her);
        return her;
    }

    static List<T> Buttons<T>()
        where T : Component => [.. Panel.m_ItemScroll.GridGroup.GetAllInChildren<T>()];

    void Curl(int strand)
    {
        var (_, minX, maxX) = HairSalonCurlerView.Strands[strand];
        var plane = new Vector3((minX + maxX) / 2, 1.2f, HairSalonBaseItem.ToolPlaneZ);
        game.Drag(Targets.PlaceOf("Curler"), [OnScreen(plane), OnScreen(plane + new Vector3(0.003f, 0.01f, 0))]);
        game.Wait(2.2f);
    }

    void Enter()
    {
        game.EnterHairSalon();
        LumoRoot.GetInstance<GenerateStarSingal>().AddListener((coins, points) => paid.Add((coins, points)));
    }
}
