/*
 * Plays the clinic scene much as a player would: Enter opens it, then drags, clicks, key presses
 * and waits move it on, and results are read from the manager, the clinic data, the patient and
 * the scene's objects. Rewards are observed through a GenerateStarSingal listener that Enter adds
 * and that fills the paid list. The static properties look their object up on every use, so they
 * follow the current scene even after the game is replaced. Tests needing another screen size or
 * catalog dispose of the running game and start another before calling Enter.
 */
using Dev.Playing;
using Engine.Animation;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Game.Activities.Clinic;
using Game.Tests.Core;

namespace Game.Tests.Activities;

/// <summary>The real clinic, played through its tools.</summary>
public sealed class ClinicTests : IDisposable
{
    /// <summary>
    /// One entry for each reward signal heard since Enter added its listener; a test that enters a
    /// second time clears the list in between.
    /// </summary>
    readonly List<(int Coins, int Points)> paid = [];
    /// <summary>
    /// Not readonly, because some tests swap in a game with another screen or catalog; Dispose then
    /// ends whichever one is current.
    /// </summary>
    Play game = Play.Start().Scene("CoverPage");

    static ClinicSceneManager Manager => SceneObject.FindByType<ClinicSceneManager>()!;
    static LumoClinicData Data => LumoRoot.GetInstance<LumoClinicData>();
    /// <summary>
    /// Assumes that she was created. The test without a role holder reads Manager.Patient directly,
    /// as it is null there.
    /// </summary>
    static LumoRoleEntity Patient => Manager.Patient!;

    static List<ClinicSickItemView> Spots => SceneObject.FindAllByType<ClinicSickItemView>(includeInactive: true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_tool_has_its_spots_every_scrape_clings_to_her_rig_and_every_fracture_has_a_puzzle()
    {
        Enter();
        var tools = SceneObject.FindAllByType<ClinicItemView>(includeInactive: true);
        Assert.Equal(LumoClinicData.Tools, tools.Select(tool => tool.ItemID).Order());
        // SickCount is set on the tool while the spots stand separately in the scene, so adding or
        // removing a spot means changing both.
        Assert.All(tools, tool => Assert.Equal(tool.SickCount, Spots.Count(spot => spot.itemId == tool.ItemID)));

        var rubbed = Spots.Where(spot => spot.itemId is GameClinicItemId.Spray or GameClinicItemId.Cotton).ToList();
        Assert.All(rubbed, spot => Assert.Equal(1, spot.woundObj!.Get<Renderer>()!.Material.Color.A));
        var bones = Spots.Select(spot => spot.woundObj!.Get<ClinicWoundPosView>()!).ToList();
        // The very same scene object is required, not one of equal name, so that a wound follows
        // the bone of the patient now in the chair.
        Assert.All(bones, wound => Assert.Same(Patient.Dress.GetBone(wound.BoneName)!.SceneObject, wound.ObjParent));

        var xray = SceneObject.FindAllByType<StethoscopeDragControl>(includeInactive: true).Single();
        Assert.Equal(xray.fractures.Count, xray.popups.Count);
        Assert.Equal(xray.fractures.Count, xray.colliders.Count);
    }

    [Fact]
    public void She_sits_in_the_gown_without_a_hat_flushed_red_and_the_girl_herself_is_hidden()
    {
        Enter();
        Assert.True(Patient.Dress.ItemIsDressed(ClinicSceneManager.DressId));
        // A hat may remain among her dress items as long as it is not active.
        Assert.DoesNotContain(Patient.Dress.GetDressItemsByCategory("hat"), hat => hat.IsActive);
        var skin = Patient.Dress.GetDressItem("head")!.ItemRenderers[0].SharedMaterials;
        // The two overlays are the last material slots of the head's renderer, face first and then
        // forehead; the order matters to this check.
        Assert.Equal([ClinicSceneManager.FaceRedPath, ClinicSceneManager.HeadRedPath], skin[^2..].Select(m => m.Name));
        Assert.All(skin[^2..], overlay => Assert.Equal(new Color(1, 1, 1, 1), overlay.GetColor("_Color")));
        // The patient is a separate role, so the player's own role still exists here and is only
        // switched off.
        Assert.False(LumoRoot.GetInstance<LumoRoleControl>().CurRole!.SceneObject.ActiveSelf);
        Assert.Equal(0, Manager.itemPanel.Transform.LocalPosition.Y);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_lamp_the_window_and_the_cabinet_show_whole_beside_the_tray_and_the_plant_is_no_sliver(
        int width,
        int height
    )
    {
        EnterOn(width, height);
        // itemPanel itself moves when the trays slide, so the tray's bounds are taken from its
        // parent.
        var tray = ((RectTransform)SceneObject.Find("itemPanel")!.Transform.Parent!).ScreenRect;
        var arrows = ((string[])[ClinicSceneManager.UpArrow, ClinicSceneManager.DownArrow])
            .Select(key => ((RectTransform)SceneObject.Find(key)!.Transform).ScreenRect)
            .ToList();
        // The plant may stand cut by the screen's edge, as a room goes on past it, but not as a leaf's tip alone, nor so near
        // it that one sways in.
        foreach (
            var (name, whole) in ((string, bool)[])
                [("Lamp", true), ("Window", true), ("Cabinet", true), ("Plant", false)]
        )
        {
            var parts = SceneObject.Find(name)!.GetAllInChildren<MeshRenderer>();
            // Every vertex is projected to the screen, since the box of a mesh in the room would
            // come out larger than what is seen of it.
            var corners = (
                from part in parts
                from vertex in part.Mesh!.Vertices
                select Camera.Main!.WorldToScreenPoint(Vector3.Transform(vertex, part.Transform.LocalToWorld)).XY
            ).ToList();
            var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            // The shares of it that are on the screen either side of the tray, where nothing covers it.
            var (left, right) = (Seen(0, tray.X), Seen(tray.XMax, width));
            // Something that must show whole needs its full width left of the tray. The plant
            // passes with more than a quarter showing, or when its right edge is at least 2% of
            // the width off screen: on a 1280 screen, further left than -25.6.
            Assert.True(
                whole ? left == 1 : left > 0.25f || high.X < -0.02f * width,
                $"{left:P0} of the {name} at {low}..{high} shows left of a tray at {tray.X}, {right:P0} right of it"
            );
            if (whole)
                Assert.DoesNotContain(corners, corner => arrows.Any(arrow => arrow.Contains(corner)));

            // Gives the share of the object's width lying between two screen positions. An object
            // from -50 to 150 with the tray at 900 overlaps 0 to 900 by 150 of its 200, so 0.75;
            // the outer Max turns a negative overlap, when it lies wholly outside, into 0.
            float Seen(float from, float to) =>
                Math.Max(0, Math.Min(high.X, to) - Math.Max(low.X, from)) / (high.X - low.X);
        }
    }

    /// <summary>
    /// A clinic opened at one shape whose window is resized to another is laid out as one opened at the new shape: the
    /// cabinet, narrow or wide, where it stands and what its shelves keep the coins off, the plant, the lamp on its stand or
    /// the wall, the window, the wall's painted charts, and the places of a drop's coins, where those waiting go; where
    /// the room kept the layout of the old shape, so that made squarer the cabinet was cut by the left edge, the window
    /// stood behind the up arrow and the lamp under the tool panel.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1024, 768)]
    [InlineData(1280, 720, 1440, 960)]
    [InlineData(1024, 768, 1280, 800)]
    [InlineData(1440, 960, 1920, 1080)]
    public void Resized_the_clinic_is_laid_out_as_one_opened_at_the_new_shape(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        // Writes the whole layout as text, so that two games which never exist side by side in one
        // scene can be compared with one assertion, and a failure shows which line differs.
        // Rounded numbers keep tiny float differences from counting.
        static string LaidOut()
        {
            static string Placed(string name)
            {
                var thing = SceneObject.Find(name)!.Transform;
                // The vertex count tells apart two meshes used under one name, such as a narrow
                // and a wide cabinet, which position and scale alone might not.
                var mesh = thing.SceneObject.GetAllInChildren<MeshRenderer>()[0].Mesh!;
                return $"{name} at {thing.LocalPosition:0.0000} scaled by {thing.LocalScale.X:0.000} of {mesh.Vertices.Length} vertices";
            }
            // The coin's own node, under the screen's foot, bounces in it as it waits.
            static Transform RootOf(Transform coin) =>
                coin.Parent!.Name == "Anchor_Bottom" ? coin : RootOf(coin.Parent);
            var wall = SceneObject.Find("Wall")!.Get<MeshRenderer>()!.SharedMaterial!.MainTexture!;
            var coins = SceneObject.FindByType<GameGenerateStarView>()!;
            // The wall's pixels are folded into one number that depends on their order, so a chart
            // painted elsewhere changes it even when the colours used are the same. Coins in
            // flight are left out, because their positions depend on the moment and not on the
            // layout.
            return string.Join(
                "\n",
                [
                    .. ((string[])["Cabinet", "Plant", "Lamp", "Stand", "Window"]).Select(Placed),
                    $"the shelves keep coins off {string.Join(", ", SceneObject.Find("Cabinet")!.Get<CoinsFlyClear>()!.Areas)}",
                    $"the wall painted {wall.Width}x{wall.Height} with {wall.Pixels.Aggregate(0L, (sum, pixel) => sum * 31 + pixel.R + pixel.G * 7 + pixel.B * 13)}",
                    $"coins at {string.Join(", ", coins.starRange)} rising {string.Join(", ", coins.starRise)}, {coins.placesHeld} held, leaping in place at {string.Join(", ", coins.leapInPlaceAt)}",
                    .. from coin in SceneObject.FindAllByType<GameGoldMoveView>()
                    where !coin.isPlaingAni
                    select $"a coin waiting at {RootOf(coin.Transform).LocalPosition:0.0}",
                ]
            );
        }
        string opened;
        // This game is the yardstick: opened directly at the new shape, read, and disposed before
        // the one to be resized is started.
        using (var fresh = Play.Start(new() { Width = newWidth, Height = newHeight }).Scene("CoverPage"))
        {
            // Repeats by hand the steps of Enter, which acts on the game field and not on this
            // local one. Both games must get the same waits and the same coin signal, or the texts
            // would differ for reasons other than layout.
            BareGame.Player.FlowStep = 3;
            fresh.Enter("Clinic").Wait(1.5f);
            LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(5, 20);
            fresh.Wait(2);
            opened = LaidOut();
        }

        EnterOn(width, height);
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(5, 20);
        game.Wait(2);
        var before = LaidOut();
        game.Resize(newWidth, newHeight).Wait(0.1f);
        // Guards the test itself: if the two shapes were laid out alike, the equality below would
        // hold even with resizing ignored.
        Assert.NotEqual(opened, before);
        Assert.Equal(opened, LaidOut());
    }

    /// <summary>
    /// The examining lamp reads as one lamp: most of its shade's lit face shows past her and the chair, and nothing of
    /// it at the shade's height shows away from the shade. On a 4:3 screen the wall lamp's plate, arm and joint stood
    /// beside the chair with the shade behind her hair, and read as a thing floating by itself.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_lamp_shows_its_shade_and_nothing_of_it_floats_beside_the_shade(int width, int height)
    {
        EnterOn(width, height);
        var lamp = SceneObject.Find("Lamp")!;
        MeshRenderer Part(string name) => lamp.Transform.Find(name)!.SceneObject.Get<MeshRenderer>()!;
        var (face, stand) = (Part("Light"), Part("Stand"));
        List<Vector3> Points(MeshRenderer part) => [.. part.Mesh!.Vertices.Select(part.Transform.TransformPoint)];
        // Holds what can hide the lamp from the camera: the chair and the patient's visible
        // meshes. They are added as colliders only for this measurement.
        var colliders = new List<Collider>();
        var chair = SceneObject.Find("Chair")!;
        colliders.Add(chair.Add(new MeshCollider { Mesh = chair.Get<MeshRenderer>()!.Mesh }));
        foreach (var part in Patient.SceneObject.GetAllInChildren<SkinnedMeshRenderer>())
        {
            if (!part.Enabled || !part.SceneObject.ActiveInHierarchy)
                continue;
            // A skinned mesh's own vertices are not in her seated pose, so the current pose is
            // baked into a plain mesh first.
            var posed = new Mesh();
            part.Bake(posed);
            colliders.Add(part.SceneObject.Add(new MeshCollider { Mesh = posed }));
        }
        var screen = new Rect(0, 0, width, height);
        // A point counts as seen when it is in front of the camera, inside the screen, and no
        // collider is hit nearer than it along the ray through its pixel.
        bool Seen(Vector3 point)
        {
            var at = Camera.Main!.WorldToScreenPoint(point);
            if (at.Z <= 0 || !screen.Contains(at.XY))
                return false;
            var ray = Camera.Main.ScreenPointToRay(at.XY);
            // The 4 mm taken off keep a surface touching the point, or rounding in the distance,
            // from counting as something in front of it.
            var far = Vector3.Distance(ray.Origin, point) - 0.004f;
            return !colliders.Exists(solid => solid.Raycast(ray, out var hit) && hit.Distance < far);
        }
        var lit = Points(face);
        var shown = lit.Count(Seen) / (float)lit.Count;
        var onScreen = lit.Select(point => Camera.Main!.WorldToScreenPoint(point).XY).ToList();
        var (low, high) = (onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
        // Allows a third of the shade's size on every side: a face 300 pixels wide and 150 high
        // accepts points up to 100 pixels beside it and 50 above or below.
        var reach = (high - low) / 3;
        var round = Rect.Between(low - reach, high + reach);
        // Only stand points above this height are judged, so a pole running down to the floor may
        // show; the 0.05 lowers the limit slightly below the shade's lowest lit point.
        var shadeFoot = lit.Min(point => point.Y) - 0.05f;
        var apart = Points(stand)
            .Where(point => point.Y > shadeFoot && Seen(point))
            .Select(point => Camera.Main!.WorldToScreenPoint(point).XY)
            .Where(at => !round.Contains(at))
            .ToList();
        // Removed before the assertions, since a failing one throws and would skip any clean-up
        // after it.
        colliders.ForEach(collider => collider.Destroy());
        Assert.True(shown >= 0.6f, $"{shown:P0} of the shade's face shows");
        Assert.True(
            apart.Count == 0,
            $"{apart.Count} points of the lamp show away from its shade at {round}, such as {apart.FirstOrDefault()}"
        );
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(1240, 800)]
    public void The_heart_monitor_slides_in_whole_clear_of_the_tray_its_arrows_the_score_bar_home_and_her(
        int width,
        int height
    )
    {
        EnterOn(width, height);
        // The stethoscope lies on the tray that the down arrow brings, and the wait lets the slide
        // finish before the drag starts.
        game.Click(ClinicSceneManager.DownArrow).Wait(0.6f);
        game.Drag("Stethoscope", "SpotChest").Wait(0.8f);
        var monitor = ((RectTransform)SceneObject.Find("Monitor")!.Transform).ScreenRect;
        var screen = new Rect(0, 0, width, height);
        // With both opposite corners inside, the whole rectangle is inside the screen.
        Assert.True(screen.Contains(monitor.Min) && screen.Contains(monitor.Max), $"the monitor at {monitor}");
        var tray = ((RectTransform)SceneObject.Find("itemPanel")!.Transform.Parent!).ScreenRect;
        foreach (
            var name in (string[])
                [ClinicSceneManager.UpArrow, ClinicSceneManager.DownArrow, "ScoreBar", $"{LumoUIButtonID.Common_Back}"]
        )
        {
            var other = ((RectTransform)SceneObject.Find(name)!.Transform).ScreenRect;
            Assert.False(monitor.Overlaps(other), $"the monitor at {monitor} lies over {name} at {other}");
        }
        Assert.True(monitor.XMax < tray.X, $"the monitor at {monitor} runs under the tray at {tray.X}");

        // Nor does it cover any of her, pigtails and all, in any hairstyle.
        foreach (var style in Content.Hair.Hairstyles.All)
        {
            var worn = false;
            // Dressing reports through a callback that may come some frames later, so the game
            // runs until it has, and then a little longer for the hair to settle. The flag is
            // declared inside the loop, so a callback can only set that of its own hairstyle.
            Patient.Dress.AddDressItem($"{style.Name}_001", _ => worn = true);
            game.Until(() => worn).Wait(0.4f);
            var covered = Posed
                .OnScreen(Patient.SceneObject.GetAllInChildren<SkinnedMeshRenderer>())
                .Count(monitor.Contains);
            Assert.True(covered == 0, $"{style.Name}: the monitor at {monitor} covers {covered} of her points");
        }
    }

    [Fact]
    public void A_tool_pays_five_coins_worth_thirteen_once_and_the_eighth_fills_the_bar()
    {
        Enter();
        var data = Data;
        Assert.Same(data, Manager.clinicData);
        foreach (var tool in LumoClinicData.Tools)
            data.SetClinicItemState(tool, true);
        Assert.Equal((8, true), (data.completeCount, data.isAllComplete));
        // Taking a tool's state back neither lowers the count nor allows a second payment: the
        // tool set to true again below adds nothing to paid, which stays at eight entries.
        data.SetClinicItemState(GameClinicItemId.Spray, false);
        Assert.Equal(8, data.completeCount);
        data.SetClinicItemState(GameClinicItemId.Spray, true);

        Assert.Equal(Enumerable.Repeat((5, 13), 8), paid);
        // Eight payments of 13 points make 104, just over the 100 checked here; seven would give
        // 91.
        Assert.True(paid.Sum(pay => pay.Points) >= 100);
    }

    [Fact]
    public void The_ice_bag_locks_every_tool_fades_her_forehead_after_its_frost_and_pays_when_she_is_done()
    {
        Enter();
        // The checks follow one timeline from this drag: at 0.5 s the forehead is still fully red,
        // at 1.5 s the frost is showing, and by 3.9 s the red has faded, the frost is off, the
        // tools are free and the reward is paid.
        game.Drag("IceBag", "SpotForehead");
        var tools = SceneObject.FindAllByType<ClinicItemView>(includeInactive: true);
        Assert.All(tools, tool => Assert.False(tool.CanDraged));
        Assert.Empty(paid);

        game.Wait(0.5f);
        Assert.Equal(1, Manager.HeadOverlay!.GetColor("_Color").A);
        game.Wait(1);
        Assert.True(Manager.m_IceBagParticle!.ActiveSelf);
        game.Wait(2.4f);
        // At most 0 rather than exactly 0, so a last fading step that goes slightly past zero
        // still passes.
        Assert.True(Manager.HeadOverlay!.GetColor("_Color").A <= 0);
        Assert.False(Manager.m_IceBagParticle.ActiveSelf);
        Assert.All(tools, tool => Assert.True(tool.CanDraged));
        Assert.Equal([(5, 13)], paid);
        // The ice bag treats the forehead alone; the flush on her face must remain.
        Assert.Equal(1, Manager.FaceOverlay!.GetColor("_Color").A);
    }

    [Fact]
    public void The_down_arrow_slides_the_panel_with_touch_off_and_a_second_visit_starts_afresh()
    {
        Enter();
        game.Click(ClinicSceneManager.DownArrow);
        // Read straight after the click, with no wait, because touch comes back once the slide is
        // over.
        Assert.False(LumoMainController.Instance.TouchEnable);
        game.Wait(0.6f);
        Assert.Equal(ClinicSceneManager.UpTrayY, Manager.itemPanel.Transform.LocalPosition.Y, tolerance: 0.01f);
        Assert.True(LumoMainController.Instance.TouchEnable);
        game.Drag("Pill", "SpotMouth").Wait(2.5f);
        Assert.Single(paid);

        game.Enter("Map").Wait(1);
        // Drops the first visit's reward, so that the list holds only what the second visit adds.
        paid.Clear();
        Enter();
        Assert.False(Data.GetClinicItemState(GameClinicItemId.Pill));
        // Using the pill before must not leave the new visit without its spot, nor, as checked
        // around this line, with its tool done or her flush faded.
        Assert.Contains(Spots, spot => spot.itemId == GameClinicItemId.Pill);
        Assert.Equal(1, Manager.FaceOverlay!.GetColor("_Color").A);
    }

    [Fact]
    public void Only_the_arrow_to_a_hidden_tray_with_work_left_stands_bright_as_she_slides_them_or_a_finished_tray_does()
    {
        Enter();
        AssertBright(ClinicSceneManager.DownArrow);
        game.Click(ClinicSceneManager.DownArrow).Wait(0.6f);
        AssertBright(ClinicSceneManager.UpArrow);
        game.Click(ClinicSceneManager.UpArrow).Wait(0.6f);
        AssertBright(ClinicSceneManager.DownArrow);

        // Finishing the first tray slides to the other by itself; the way back to it, with nothing left there, dims.
        foreach (var tool in ClinicSceneManager.DownTray)
            Data.SetClinicItemState(tool, true);
        // The states were set directly on the data and not by using the tools, so the completion
        // signal is sent by hand for the scene to respond to.
        Manager.signals.clinicItemComplete.Dispatch();
        game.Wait(0.6f);
        AssertBright(null);
        // Looking back at the finished tray, the way on to the tools still to use is the bright one.
        game.Click(ClinicSceneManager.UpArrow).Wait(0.6f);
        AssertBright(ClinicSceneManager.DownArrow);
        game.Click(ClinicSceneManager.DownArrow).Wait(0.6f);
        // With every tool used, neither arrow brings anything.
        foreach (var tool in ClinicSceneManager.UpTray)
            Data.SetClinicItemState(tool, true);
        Manager.signals.clinicItemComplete.Dispatch();
        game.Wait(0.6f);
        AssertBright(null);

        // Checks both arrows at once: the named one at full alpha and the other at the idle alpha.
        // Null matches neither name, so both must then be idle.
        static void AssertBright(string? bright)
        {
            foreach (var arrow in (string[])[ClinicSceneManager.UpArrow, ClinicSceneManager.DownArrow])
                Assert.Equal(
                    arrow == bright ? 1 : ClinicSceneManager.IdleArrowAlpha,
                    SceneObject.Find(arrow)!.Get<CanvasGroup>()!.Alpha
                );
        }
    }

    [Fact]
    public void Idle_she_plays_a_pose_two_standbys_and_the_other_pose_and_only_standbys_while_a_tool_is_held()
    {
        var idle = new ClinicAnimationData();
        // Twelve clips make four rounds of three. A passing sequence starts with clinic_smile,
        // clinic_standby01, clinic_standby01, clinic_standby02, clinic_standby01,
        // clinic_standby01, and then repeats; which pose comes first is left open.
        var clips = Enumerable.Range(0, 12).Select(_ => idle.GetNextAnimData().AnimName).ToList();
        Assert.All(clips.Chunk(3), round => Assert.Equal(["clinic_standby01", "clinic_standby01"], round[1..]));
        var poses = clips.Chunk(3).Select(round => round[0]).ToList();
        Assert.All(poses, pose => Assert.Contains(pose, (string[])["clinic_standby02", "clinic_smile"]));
        // Pairs each round's pose with the next one's; with only two poses allowed, no equal
        // neighbours means that they alternate.
        Assert.DoesNotContain(poses.Zip(poses.Skip(1)), pair => pair.First == pair.Second);

        idle.SetPoseEnable(false);
        Assert.Equal(
            "clinic_standby01",
            Assert.Single(Enumerable.Range(0, 6).Select(_ => idle.GetNextAnimData().AnimName).Distinct())
        );
    }

    [Fact]
    public void Without_her_overlays_she_has_no_flush_and_the_pill_still_works()
    {
        game.Dispose();
        // The path stays in the catalog but yields null, which stands in for an asset that fails
        // to load.
        var catalog = Content.Catalog.Create().Add<Material>(ClinicSceneManager.FaceRedPath, () => null);
        game = Play.Start(new() { Catalog = catalog }).Scene("CoverPage");
        Enter(expect: ClinicSceneManager.FaceRedPath);

        game.Until($"can not find \"{ClinicSceneManager.FaceRedPath}\"");
        Assert.Null(Manager.FaceOverlay);
        // Although only the face overlay is missing, neither is added: the head keeps its single
        // material.
        Assert.Single(Patient.Dress.GetDressItem("head")!.ItemRenderers[0].SharedMaterials);
        game.Click(ClinicSceneManager.DownArrow).Wait(0.6f).Drag("Pill", "SpotMouth").Wait(2.5f);
        Assert.Single(paid);
    }

    [Fact]
    public void A_missing_clip_swab_picture_or_bone_star_is_reported_by_its_path_and_the_visit_goes_on()
    {
        game.Dispose();
        // Three different kinds of asset fail in one visit: a sprite and a template that yield
        // null, and an animator that has all its clips but one.
        var catalog = Content
            .Catalog.Create()
            .Add<Sprite>(ClinicItemView.CottonSwabSprite, () => null)
            .Add<Template>(ClinicPieceDragItemView.SpliceStarPath, () => null)
            .Add(
                ClinicSceneManager.AnimatorName,
                () =>
                    new AnimatorController(
                        ClinicSceneManager.AnimatorName,
                        Content
                            .Activities.Clinic.SeatedClips.All.Where(clip => clip.Name != "clinic_dazhen")
                            .Select(clip => clip.ToClip())
                    )
            );
        game = Play.Start(new() { Catalog = catalog }).Scene("CoverPage");
        // Announced before entering, as some of these messages may be logged while the scene is
        // still being set up.
        game.Expect(ClinicItemView.CottonSwabSprite)
            .Expect(ClinicPieceDragItemView.SpliceStarPath)
            .Expect("Animation lost : clinic_dazhen");
        Enter();

        // Goes back and forth over both scrapes, since one pass over a spot is not enough to
        // finish the rubbing.
        game.Drag("Cotton", "ElbowScrape", "KneeScrape", "ElbowScrape", "KneeScrape", "ElbowScrape").Wait(0.5f);
        Assert.True(Data.GetClinicItemState(GameClinicItemId.Cotton));
        game.Drag("Perspective", "ForearmMark", "ShinMark", "ForearmMark");
        game.Until(() => SceneObject.FindByType<BoneGamePopup>() is not null, "a light box");
        for (var piece = 0; piece < 3; piece++)
            game.Drag($"Piece{piece}", $"Target{piece}");
        game.Wait(1.2f);
        Assert.True(Data.GetClinicItemState(GameClinicItemId.Perspective));

        game.Click(ClinicSceneManager.DownArrow).Wait(0.6f).Drag("Injector", "SpotLeftArm").Wait(3);
        // The injector's missing clip must not leave the tools locked, as they would be if only
        // the end of that animation freed them.
        Assert.All(
            SceneObject.FindAllByType<ClinicItemView>(includeInactive: true),
            tool => Assert.True(tool.CanDraged)
        );
        // Cotton, x-ray and injector were used, so three rewards are due in spite of the missing
        // assets.
        Assert.Equal(Enumerable.Repeat((5, 13), 3), paid);
        string[] reported =
        [
            $"\"{ClinicItemView.CottonSwabSprite}\"",
            $"\"{ClinicPieceDragItemView.SpliceStarPath}\"",
            "Animation lost : clinic_dazhen",
        ];
        // Expecting a message beforehand is one thing; this makes sure that every one of them was
        // really logged.
        Assert.All(reported, line => Assert.True(game.Logged(line), line));
    }

    [Fact]
    public void The_x_ray_finds_its_fracture_and_the_back_key_closes_the_puzzle_without_completing_it_then_its_pieces_do()
    {
        Enter();
        game.Drag("Perspective", "ForearmMark", "ShinMark", "ForearmMark");
        // Taken once, hidden ones included, so the same list serves to find whichever light box
        // opens now and again after the retry.
        var popups = SceneObject.FindAllByType<BoneGamePopup>(includeInactive: true);
        game.Until(() => popups.Any(popup => popup.SceneObject.ActiveSelf), "a light box");
        var shown = popups.Single(popup => popup.SceneObject.ActiveSelf);
        var tools = SceneObject.FindAllByType<ClinicItemView>(includeInactive: true);
        Assert.All(tools, tool => Assert.False(tool.CanDraged));

        // Leaving the puzzle early must undo the lock on the tools, yet neither mark the x-ray
        // done nor pay, so that it can be tried again.
        game.Press(Engine.Platform.Key.Escape).Wait(0.8f);
        Assert.False(shown.SceneObject.ActiveSelf);
        Assert.False(Data.GetClinicItemState(GameClinicItemId.Perspective));
        Assert.All(tools, tool => Assert.True(tool.CanDraged));
        Assert.Empty(paid);

        game.Wait(1).Drag("Perspective", "ForearmMark", "ShinMark", "ForearmMark");
        game.Until(() => popups.Any(popup => popup.SceneObject.ActiveSelf), "a light box again");
        // Each piece goes to the target with its own number; the wait after the last one leaves
        // time for the finished puzzle to complete the tool.
        for (var piece = 0; piece < 3; piece++)
            game.Drag($"Piece{piece}", $"Target{piece}");
        game.Wait(1.2f);
        Assert.True(Data.GetClinicItemState(GameClinicItemId.Perspective));
        Assert.Equal([(5, 13)], paid);
    }

    [Fact]
    public void Without_a_role_holder_for_her_the_log_names_her_role_a_reaction_still_unlocks_the_tools_and_back_leads_to_the_map()
    {
        BareGame.Player.FlowStep = 3;
        // The map is visited first so that the configuration is loaded and a role is known; the
        // holders can then be emptied before the clinic asks for one.
        game.Enter("Map").Wait(1);
        var roles = LumoRoot.GetInstance<LumoAssetControl>().ConfigHolder!.RoleHolderDic;
        var role = BareGame.Global.GetRoleConfigID(BareGame.Global.GetRoleId());
        roles.Clear();
        // Remembered before the visit, to show at the end that leaving by the back button without
        // using a tool changes neither.
        var (stars, visits) = (BareGame.Player.currentStar, BareGame.Player.GetInt("Clinic"));

        Enter(expect: "CreateTempRole: can NOT found role holder");
        Assert.True(game.Logged($"LumoRoleControl->CreateTempRole: can NOT found role holder for role id {role}"));
        Assert.Null(Manager.Patient);
        var tools = SceneObject.FindAllByType<ClinicItemView>(includeInactive: true);
        // With no patient there is nothing to drag a tool onto, so the reaction is requested
        // directly. The tools must lock at once and unlock within 1.2 s, although no animation of
        // hers can report its end.
        LumoRoot.GetInstance<ClinicPlayAnim>().Dispatch(GameClinicItemId.Stethoscope);
        Assert.All(tools, tool => Assert.False(tool.CanDraged));
        game.Wait(1.2f);
        Assert.All(tools, tool => Assert.True(tool.CanDraged));

        game.Click("Common_Back").Scene("Map");
        Assert.Equal((stars, visits), (BareGame.Player.currentStar, BareGame.Player.GetInt("Clinic")));
    }

    /// <summary>
    /// The chair's slender uprights, the posts under its arms, stand as thick by their ends as along their middle, seen
    /// from in front: cut too coarsely along their length, each narrowed to a point at both ends, short of the seat.
    /// </summary>
    [Fact]
    public void The_chairs_arm_posts_keep_their_thickness_to_their_ends()
    {
        Enter();
        using var chair = new Outline("Chair");
        // What stands at each height beside the seat and narrower than a hand, by side.
        var uprights = new Dictionary<int, List<(float Y, float Width)>> { [-1] = [], [1] = [] };
        // Slices the outline every 5 mm of height. A span from 0.28 to 0.32 is 0.04 wide, under
        // the 0.06 limit, with its middle at 0.3, beyond 0.2, and so goes to side 1; mirrored, it
        // goes to side -1. The middle being off centre also means that the sign is never 0, which
        // has no entry.
        for (var y = chair.Box.Min.Y; y < chair.Box.Max.Y; y += 0.005f)
            foreach (var (from, to) in chair.Across(y))
                if (to - from < 0.06f && MathF.Abs(from + to) / 2 > 0.2f)
                    uprights[Math.Sign(from + to)].Add((y, to - from));
        Assert.All(uprights.Values, Assert.NotEmpty);
        var wrong = new List<string>();
        foreach (var (side, seen) in uprights)
        {
            // The post is the longest unbroken run of such slices; its first and last fall where the sampling meets its ends.
            var runs = new List<List<(float Y, float Width)>>();
            foreach (var slice in seen)
                if (runs.Count > 0 && slice.Y - runs[^1][^1].Y < 0.0075f)
                    runs[^1].Add(slice);
                else
                    runs.Add([slice]);
            var post = runs.MaxBy(run => run.Count)!;
            // The median width, which narrow ends hardly shift, where an average would be pulled
            // down by them.
            var usual = post.Select(at => at.Width).Order().ElementAt(post.Count / 2);
            // The end slices are dropped, so the run needs at least three for anything to be left
            // to measure.
            var inner = post.Skip(1).SkipLast(1);
            // Fails a post thinner anywhere than 80% of its usual width: one mostly 0.040 m thick
            // may not fall below 0.032 m. The pattern matches whatever MinBy returns and only
            // gives it a name.
            if (inner.MinBy(at => at.Width) is var thinnest && thinnest.Width < 0.8f * usual)
                wrong.Add(
                    $"the post on side {side} is {thinnest.Width:F3} m thick at {thinnest.Y:F3} m, mostly {usual:F3} m"
                );
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Starts the game afresh on a screen of the size given and enters the clinic.</summary>
    void EnterOn(int width, int height)
    {
        // Ends the game started by the field initializer, or by an earlier call, before the field
        // is overwritten; otherwise Dispose could no longer reach it.
        game.Dispose();
        game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        Enter();
    }

    /// <summary>
    /// Opens the clinic in the current game and begins recording rewards. Pass expect when an error
    /// is due during entry, since it has to be announced before the scene loads.
    /// </summary>
    void Enter(string? expect = null)
    {
        BareGame.Player.FlowStep = 3;
        if (expect is not null)
            game.Expect(expect);
        game.Enter("Clinic").Wait(1.5f);
        // Added only once the scene has been entered and has run for 1.5 s, so rewards are
        // recorded from here on and anything sent earlier is not.
        LumoRoot.GetInstance<GenerateStarSingal>().AddListener((coins, points) => paid.Add((coins, points)));
    }
}
