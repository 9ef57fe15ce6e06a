/*
 * Plays the opening from the title through the choice of a girl and the talk in the studio to the
 * town, checking timing, stored progress, reported events and what the screen shows. Tests start a
 * game from the shared Catalog, mostly through Title, then tap by name or place and let game time
 * pass until a state or log line is reached. Progress kept in Player decides the route: with
 * IntroEnterKey stored, the start button leads straight to the town. The last tests measure the
 * picture itself by projecting meshes to screen pixels, with Apart giving the gap between a
 * furnishing and the people.
 */
using Dev.Playing;
using Engine.Rendering;
using Game.Map.Story;
using Game.Map.Title;
using Game.Tests.Core;
using Quillon.Publishing;
using static Game.Tests.Core.BareGame;

namespace Game.Tests.Map;

/// <summary>The real title and intro; the town and all else are bare.</summary>
public class FirstMinuteTests
{
    static readonly AssetCatalog Catalog = WithRealOpening();

    /// <summary>
    /// Has a value only once a girl has been chosen or loaded, so use it after that point. Dialog,
    /// by contrast, is null between two lines of the talk, and the tests wait on exactly that.
    /// </summary>
    static LumoRoleEntity Girl => LumoRoot.GetInstance<LumoRoleControl>().CurRole!;
    static LumoStoryDialogItemControl? Dialog => SceneObject.FindByType<LumoStoryDialogItemControl>();

    [Fact]
    public void The_start_button_waits_then_springs_in_and_pulses()
    {
        // From the title's first frame, while the loading screen may still lie over it.
        using var game = Play.Start(new() { Catalog = Catalog }).Until(() => Scenes.Active.Name == "CoverPage");
        var button = SceneObject.FindByType<GameCoverSceneManage>()!.tweenButton.Transform;
        // Times count from the frame the scale first reads 0: still 0 at 0.15 s, full size at 1.05
        // s, and a tenth larger at 1.85 s, when the pulse is at work.
        game.Until(() => button.LocalScale.X == 0).Wait(0.15f);
        Assert.Equal(0, button.LocalScale.X);

        game.Wait(0.9f);
        Assert.Equal(1, button.LocalScale.X, 0.02f);
        game.Wait(0.8f);
        Assert.Equal(1.1f, button.LocalScale.X, 0.02f);
        // On a first play the replay button cannot be hit; the replay test taps it after storing
        // IntroEnterKey.
        Assert.Null(Targets.HitPointOf("Intro"));
    }

    [Fact]
    public void The_girls_come_on_to_the_title_one_a_frame_under_the_loading_screen()
    {
        using var game = Play.Start(new() { Catalog = Catalog }).Until(() => Scenes.Active.Name == "CoverPage");
        var cast = SceneObject.FindByType<Content.Map.Title.TitleCast>()!.Transform;

        var arrivals = new List<int>();
        for (; !GameState.TakesTouch; game.Step())
        {
            // On any frame the stage may be short of girls only while it is covered.
            Assert.True(Content.Map.Title.TitleScene.IsCovered || cast.Children.Count == 4);
            arrivals.Add(cast.Children.Count);
        }

        // Distinct keeps the order of first appearance, so frames that repeat a count do no harm,
        // but two girls arriving in one frame would skip a number and fail.
        Assert.Equal([0, 1, 2, 3, 4], arrivals.Distinct());
        Assert.Equal(4, cast.Children.Count);
        Assert.False(Content.Map.Title.TitleScene.IsCovered);
    }

    [Fact]
    public void The_titles_first_frames_find_every_picture_and_mesh_of_its_stage_on_the_device()
    {
        // Copying them there, and meeting each kind of draw, costs far more than drawing them again: that is done while
        // the loading screen still hides the stage, and not in the title's first frame.
        using var game = Play.Start(new() { Catalog = Catalog, Drawing = Drawing.Everything })
            .Until(() => Scenes.Active.Name == "CoverPage");
        var device = (Desktop.Graphics.GlDevice)RenderSystem.Current.Device!;
        var held = 0;
        // Keeps the count from the last covered frame. The step that ends the loop already draws
        // the bare stage, so anything that frame creates shows up as a difference below.
        for (; Content.Map.Title.TitleScene.IsCovered; game.Step())
            held = device.ResourceCount;

        game.Step(2);
        Assert.Equal(held, device.ResourceCount);
    }

    [Fact]
    public void The_title_assumes_an_age_only_when_none_is_stored()
    {
        using var game = Title().Wait(0.2f);
        Assert.Equal(13, Player.GetInt("GameAgeGateAgeKey"));

        // An age other than the assumed 13 is stored, so that the next launch would betray itself
        // if it wrote the assumption over it.
        LumoGcGpgsService.Instance.SetAgeGateAge(9, false);
        game.Again();

        Assert.Equal(9, Player.GetInt("GameAgeGateAgeKey"));
        Assert.False(LumoMainController.isPopupShowing);
    }

    [Fact]
    public void Three_quick_taps_start_one_session_and_one_switch()
    {
        using var game = Title().Wait(1.2f);
        // With the intro marked as seen, the start button goes directly to the town, which leaves
        // a single switch to count. The listeners are added after Again, so that they belong to
        // the launch being tapped.
        Player.SetData("IntroEnterKey", true);
        game.Again().Wait(1.2f);
        var (sessions, switches) = (0, 0);
        LumoRoot.GetInstance<VexaSessionStartSignal>().AddListener(() => sessions++);
        LumoRoot.GetInstance<LumoSceneLoadingStartSignal>().AddListener(_ => switches++);

        // The place is looked up once, so the second and third taps land on the same spot whatever
        // the first has done to the button.
        var place = Targets.PlaceOf("tomap");
        game.Click(place).Click(place).Click(place).Scene("Map");

        Assert.Equal((1, 1), (sessions, switches));
    }

    [Fact]
    public void The_first_tap_chooses_the_girl_and_a_second_is_ignored()
    {
        using var game = Title().Wait(1.2f);
        var events = Analytics();
        game.Click("tomap").Scene("Intro").Wait(1);
        var popup = SceneObject.FindByType<RoleSelectedPopup>()!;
        var girls = popup.m_RoleParent.GetAllInChildren<LumoRoleEntity>();
        Assert.Equal(["Ava", "Mary", "Judi", "Cate"], girls.Select(girl => girl.Name));
        Assert.All(girls, girl => Assert.Equal("du_standby", girl.Animation.CurrAnimData!.AnimName));
        Assert.False(popup.closeBtn.ActiveSelf);

        // The names count from one and the list from zero, so character3 is girls[2], Judi. Had
        // the second tap counted, Ava would be reported and stored in her stead.
        game.Click("character3").Click("character1").Wait(1.6f);
        Assert.Equal("du_jacket", girls[2].Animation.CurrAnimData!.AnimName);
        // The popup stays at full size while she plays her part, and is shrinking by 2 seconds
        // after the taps.
        Assert.Equal(1, popup.m_ScaleParent.Transform.LocalScale.X);
        game.Wait(0.4f);
        Assert.InRange(popup.m_ScaleParent.Transform.LocalScale.X, 0.1f, 0.99f);

        Assert.Equal(
            ["FirstTimeFlow_4_Character_Selection", "FirstTimeFlow_5_Character_Selected Character=Judi"],
            events.FindAll(name => name.Contains("_Character_"))
        );
        Assert.Equal(7, LumoRoot.GetInstance<GameRoleStateModel>().selectRoleDB.eyeball);
        // The new launch shows that the choice was stored and not merely held in memory.
        game.Again();
        Assert.Equal(GameRoleID.Judi, Global.GetRoleId());
    }

    [Fact]
    public void A_tap_on_a_card_that_is_still_growing_in_chooses_nobody()
    {
        using var game = Title().Wait(1.2f);
        var events = Analytics();
        game.Click("tomap").Scene("Intro").Until(() => SceneObject.FindByType<RoleSelectedPopup>() is not null);
        var popup = SceneObject.FindByType<RoleSelectedPopup>()!;
        game.Until(() => popup.m_ScaleParent.Transform.LocalScale.X > 0.4f);

        // Taps a bare place, at once, while the popup is part grown. The range checked next proves
        // that it was still growing after the tap, so the missing event is not down to a late tap.
        game.Click(Targets.PlaceOf("character2"));
        Assert.InRange(popup.m_ScaleParent.Transform.LocalScale.X, 0.4f, 0.99f);
        Assert.DoesNotContain(events, name => name.StartsWith("FirstTimeFlow_5_"));

        game.Click("character2").Wait(0.2f);
        Assert.Equal(
            ["FirstTimeFlow_5_Character_Selected Character=Mary"],
            events.FindAll(name => name.StartsWith("FirstTimeFlow_5_"))
        );
    }

    [Fact]
    public void Left_alone_the_two_take_turns_and_the_town_follows()
    {
        using var game = Title().Wait(1.2f);
        var events = Analytics();
        game.Click("tomap").Scene("Intro").Click("character2").Until(() => Dialog is not null);
        // Timed from the first line's appearance to the town's log line: four lines and the way
        // out take about 27 seconds, with no tap from the player.
        var start = Time.Now;
        var coach = SceneObject.Find("3DScene")!.GetInChildren<LumoRoleEntity>()!;
        Assert.Equal("Mary", Girl.Name);
        AssertStands(Girl, new(-0.76f, 0, 0.45f), 45);
        AssertStands(coach, new(0.63f, 0, 0.45f), -45);

        for (var line = 1; line <= 4; line++)
        {
            // The hint to go on must come between 2.5 and 2.8 seconds after a line appears. Odd
            // lines are the girl's and even ones the presenter's, each with its own place for the
            // bubble.
            game.Until(() => Dialog is not null).Wait(2.5f);
            Assert.Equal(GameLocalization.Get($"text_intro_00{line}"), Dialog!.m_text.Value);
            Assert.Equal(line % 2 == 1 ? new(276, 500, 0) : new Vector3(-285, 480, 0), Dialog.Transform.LocalPosition);
            Assert.Equal(line % 2 == 1 ? Girl.Name : "Presenter", Dialog.m_NameText.Value);
            Assert.False(Dialog.m_Tip.ActiveSelf);
            game.Wait(0.3f);
            Assert.True(Dialog.m_Tip.ActiveSelf);
            game.Until(() => Dialog is null);
        }
        game.Until("EnterScene is Map");

        Assert.InRange(Time.Now - start, 26.5f, 27.3f);
        Assert.Equal(2, events.Count(name => name.Contains("_Intro_")));
        Assert.True(Player.GetBool("IntroEnterKey"));
    }

    [Fact]
    public void The_intros_camera_keeps_its_view_of_her_and_goes_with_her_should_she_move()
    {
        using var game = Title().Wait(1.2f);
        game.Click("tomap").Scene("Intro").Click("character2").Until(() => Dialog is not null).Wait(1);
        var camera = Camera.Main!.Transform;
        Assert.Equal(0, Vector3.Distance(new(-0.03f, 1.1f, 3.85f), camera.Position), 0.001f);

        // The camera has to shift by the very same amount: (-0.03, 1.1, 3.85) plus (0.5, 0, -0.2)
        // is (0.47, 1.1, 3.65). Three frames are all it gets, so a slow glide would fail.
        Girl.Transform.Position += new Vector3(0.5f, 0, -0.2f);
        game.Step(3);

        Assert.Equal(0, Vector3.Distance(new(0.47f, 1.1f, 3.65f), camera.Position), 0.001f);
    }

    [Fact]
    public void A_replay_offers_no_choice_reports_nothing_and_keeps_the_saved_look()
    {
        using var game = Title().Wait(0.2f);
        Player.firstChooseCharater = false;
        Player.SetData("IntroEnterKey", true);
        (Global.curRoleInfos.name, Global.curRoleInfos.skincolor, Global.curRoleInfos.hairColorIndex) = ("Zoe", 6, 9);
        // The look must be saved before Again, because the replay is judged by what a fresh launch
        // reads back.
        Global.SaveRoleInfos();
        game.Again();
        var events = Analytics();

        game.Click("Intro").Scene("Intro").Wait(1);
        Assert.False(LumoMainController.isPopupShowing);
        game.Scene("Map");

        Assert.DoesNotContain(events, name => name.Contains("_Intro_"));
        game.Again();
        Assert.Equal(
            ("Zoe", 6, 9),
            (Global.curRoleInfos.name, Global.curRoleInfos.skincolor, Global.curRoleInfos.hairColorIndex)
        );
    }

    /// <summary>
    /// All through their routine the four girls stand whole inside the screen's sides, on a 4:3 screen as on the wide
    /// ones: a raised fist or a waving hand keeps a little room from the edge.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_girls_dance_clear_of_the_screens_sides(int width, int height)
    {
        using var game = Title(width, height);
        var skins = SceneObject
            .FindByType<Content.Map.Title.TitleCast>()!
            .GetAllInChildren<SkinnedMeshRenderer>()
            .Where(skin => skin.Mesh is not null)
            .ToList();
        // One mesh serves all the bakes; its vertices are read before the next bake overwrites
        // them.
        var posed = new Mesh();
        // The margin grows with the screen: about 15 pixels at a height of 768 and 22 at 1080.
        var room = 0.02f * height;
        var (left, right) = (float.MaxValue, float.MinValue);
        // Samples the whole routine each tenth of a second and keeps only the outermost points, so
        // the message at the end reports the furthest reach of the dance and not the first
        // offence.
        for (var time = 0f; time < Content.Motion.TitleClips.All[0].Seconds; time += 0.1f, game.Wait(0.1f))
            foreach (var skin in skins)
            {
                skin.Bake(posed);
                foreach (var vertex in posed.Vertices)
                {
                    var x = Camera.Main!.WorldToScreenPoint(skin.Transform.TransformPoint(vertex)).X;
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
                }
            }
        Assert.True(left >= room && right <= width - room, $"the girls reach from {left:0} to {right:0} of {width}");
    }

    /// <summary>
    /// While she and her coach talk, every furnishing of the studio shows whole inside the screen or lies wholly past its
    /// edge, on a 4:3 screen as on the wide ones, where the poster, the prize shelf's star and the speakers were cut by
    /// the screen's sides; the poster, the speakers, the bench, the balloons and the prizes show on every screen, where
    /// at 4:3 the speakers stood wholly past the left edge; none stands over another, the balloons swaying, where on a
    /// squarer screen a plant stood over the speakers; and the speakers stand clear of the coach as she talks, where at
    /// 4:3 her elbow stood before their edge, and at 16:9 a plant's leaf touched her trouser leg. So they do once the
    /// window is resized to a wide screen from a squarer one or the other way, where the studio kept the furnishings
    /// where the opening shape had them, cut by the new shape's edges, and the windows as they were; resized back, the
    /// studio stands as it opened.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drawn.Sizes), MemberType = typeof(Drawn))]
    public void The_studios_furnishings_stand_whole_on_the_screen_or_wholly_past_its_edge(int width, int height)
    {
        using var game = Title(width, height);
        game.Click("tomap").Scene("Intro").Click("character2").Until(() => Dialog is not null).Wait(1);
        Assert.Equal(0, Vector3.Distance(new(-0.03f, 1.1f, 3.85f), Camera.Main!.Transform.Position), 0.001f);
        // The order matters: the first five are furnishings judged by their boxes on the screen,
        // while the last two are surfaces, compared only by the picture painted on them.
        string[] pieces = ["Poster", "Speakers", "Bench", "Balloons", "Prizes", "WindowWall", "Floor"];
        // A snapshot to compare within one run. Furnishings give their position, or "gone" when
        // absent. For the wall and floor each pixel's hash is weighted by its index, so that
        // moving the same pixels about changes the sum; the product needs a long, as a hash times
        // 996 can overflow an int.
        Dictionary<string, object> LaidOut() =>
            pieces.ToDictionary(
                piece => piece,
                object (string piece) =>
                    piece is "WindowWall" or "Floor"
                        ? SceneObject
                            .Find(piece)!
                            .Get<MeshRenderer>()!
                            .SharedMaterial!.MainTexture!.Pixels.Select(
                                (pixel, i) => (long)pixel.GetHashCode() * (i % 997)
                            )
                            .Sum()
                        : (object?)SceneObject.Find(piece)?.Transform.Position ?? "gone"
            );
        void Framed(int wide, int high)
        {
            var (cut, shown) = (new List<string>(), new HashSet<string>());
            var coach = float.MaxValue;
            // Twenty looks cover five seconds of the balloons' sway. The gap to the people is
            // measured on every fourth look only, five times in all, since it bakes and compares
            // whole figures.
            for (var look = 0; look < 20; look++, game.Wait(0.25f))
            {
                if (look % 4 == 0)
                    coach = Math.Min(coach, Apart("Speakers"));
                var seen = pieces[..5]
                    .Where(piece => SceneObject.Find(piece) is not null)
                    .ToDictionary(piece => piece, Drawn.Box);
                foreach (var (piece, box) in seen)
                {
                    // There are three outcomes. On a screen 1024 wide, a box from 900 to 1000 is
                    // shown, one from 1000 to 1040 is cut, and one from 1030 to 1060 lies past the
                    // edge and counts as neither.
                    var inside = box.Min.X >= 0 && box.Max.X <= wide && box.Min.Y >= 0 && box.Max.Y <= high;
                    if (inside)
                        shown.Add(piece);
                    else if (box.Max.X > 0 && box.Min.X < wide && box.Max.Y > 0 && box.Min.Y < high)
                        cut.Add($"at {wide}x{high}, the {piece} at {box:0} cut by the screen's edge");
                }
                // The ordinal comparison takes each pair once and never a piece with itself:
                // Balloons with Bench, but not Bench with Balloons.
                cut.AddRange(
                    from one in seen
                    from other in seen
                    where string.CompareOrdinal(one.Key, other.Key) < 0 && one.Value.Overlaps(other.Value)
                    select $"at {wide}x{high}, the {one.Key} at {one.Value:0} and the {other.Key} at {other.Value:0} overlap"
                );
            }
            // The gap asked for is 11.5 pixels at a height of 768 and 16.2 at 1080. It has to stay
            // below Far in Apart, which caps what is measured.
            if (coach < 0.015f * high)
                cut.Add($"at {wide}x{high}, the speakers {coach:0} px from the coach");
            Assert.True(cut.Count == 0, string.Join("\n", cut.Distinct().Take(6)));
            // The first argument is the superset: all five furnishings must be among those seen
            // whole in at least one look.
            Assert.Subset(shown, new HashSet<string>(pieces[..5]));
        }
        Framed(width, height);
        // Balloons are in the snapshot too, so their sway must leave the object's own position
        // alone, or the comparison at the end could not hold.
        var opened = LaidOut();

        // Resized to the other kind of shape, and back.
        var (newWidth, newHeight) = width > 1.5f * height ? (1024, 768) : (1280, 720);
        game.Resize(newWidth, newHeight).Wait(0.1f);
        Framed(newWidth, newHeight);
        // Proves that the resize moved something; without it, a studio that ignored the window
        // would pass the last check.
        Assert.NotEqual(opened, LaidOut());
        game.Resize(width, height).Wait(0.1f);
        Assert.Equal(opened, LaidOut());
    }

    /// <summary>
    /// The least distance on the screen, in pixels, between a furnishing of the studio and the two who talk, as they
    /// stand this frame: 0 where one stands before it.
    /// </summary>
    static float Apart(string piece)
    {
        // The furthest distance of interest, in pixels. It is also the answer when nobody is
        // nearer, so a result of 60 means 60 or more.
        const float Far = 60;
        var part = SceneObject.Find(piece)!.Get<MeshRenderer>()!;
        var furnishing = Shown(part.Mesh!.Vertices.Select(part.Transform.TransformPoint), part.Mesh.Triangles);
        var (baked, nearest) = (new Mesh(), Far);
        foreach (
            var skin in SceneObject
                .FindAllByType<LumoRoleEntity>()
                .SelectMany(role => role.SceneObject.GetAllInChildren<SkinnedMeshRenderer>())
                .Where(skin => skin.Mesh is not null && skin.IsActiveAndEnabled)
        )
        {
            // Only positions are read from the baked mesh, so the normals are left out.
            skin.Bake(baked, normals: false);
            var figure = Shown(baked.Vertices.Select(skin.Transform.TransformPoint), baked.Triangles);
            // Measured both ways, because the closest spot may be a corner of either shape: a
            // fingertip against the broad side of a speaker, or a speaker's corner against a
            // sleeve.
            nearest = Math.Min(
                nearest,
                Math.Min(Nearest(figure.Points, furnishing.Triangles), Nearest(furnishing.Points, figure.Triangles))
            );
        }
        return nearest;

        static (Vector2[] Points, (Vector2 A, Vector2 B, Vector2 C, Rect Box)[] Triangles) Shown(
            IEnumerable<Vector3> world,
            int[] triangles
        )
        {
            // ToArray projects the points now. The sequence is lazy and reads a mesh that the next
            // skin's bake overwrites.
            var points = world.Select(point => Camera.Main!.WorldToScreenPoint(point).XY).ToArray();
            var shown = new (Vector2, Vector2, Vector2, Rect)[triangles.Length / 3];
            for (var i = 0; i < shown.Length; i++)
            {
                // Three indices in a row make a triangle, so indices 3, 4 and 5 belong to the
                // second. Its box is kept beside it for cheap rejection later.
                var (a, b, c) = (points[triangles[3 * i]], points[triangles[3 * i + 1]], points[triangles[3 * i + 2]]);
                shown[i] = (
                    a,
                    b,
                    c,
                    Rect.Between(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)))
                );
            }
            return (points, shown);
        }

        // From the nearest of the points to the nearest of the triangles, looking no further than Far.
        static float Nearest(Vector2[] points, (Vector2 A, Vector2 B, Vector2 C, Rect Box)[] triangles)
        {
            // One box around all the triangles. Aggregate has no seed here, so there must be at
            // least one triangle.
            var all = triangles
                .Select(triangle => triangle.Box)
                .Aggregate(
                    (one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max))
                );
            var nearest = Far;
            foreach (var point in points)
            {
                // Beyond tests each axis by itself and so never rejects a point that is near
                // enough, though it may let a far one through: with a margin of 60, a point 50 off
                // on both axes passes at about 71 pixels.
                if (Beyond(point, all, Far))
                    continue;
                foreach (var (a, b, c, box) in triangles)
                {
                    // The margin tightens as closer triangles turn up: once 12 pixels is found,
                    // boxes 13 away are skipped without the exact measurement.
                    if (Beyond(point, box, nearest))
                        continue;
                    var distance = Drawn.Distance(point, a, b, c, flatHasNoInside: true);
                    // Nothing can be nearer than touching, so the search ends here.
                    if (distance == 0)
                        return 0;
                    nearest = Math.Min(nearest, distance);
                }
            }
            return nearest;
        }

        /// <summary>Whether a point lies further than that from a box, on any side.</summary>
        static bool Beyond(Vector2 point, Rect box, float margin) =>
            point.X < box.X - margin
            || point.X > box.XMax + margin
            || point.Y < box.Y - margin
            || point.Y > box.YMax + margin;
    }

    /// <summary>
    /// Goes on until the title scene has been reached. Tests that watch the loading screen start
    /// the game themselves and stop as soon as the scene's name is active.
    /// </summary>
    static Play Title() => Play.Start(new() { Catalog = Catalog }).Scene("CoverPage");

    static Play Title(int width, int height) =>
        Play.Start(
                new()
                {
                    Catalog = Catalog,
                    Width = width,
                    Height = height,
                }
            )
            .Scene("CoverPage");

    static void AssertStands(LumoRoleEntity role, Vector3 place, float yaw)
    {
        Assert.Equal(0, Vector3.Distance(place, role.Transform.Position), 0.001f);
        // Compares the angles around the circle, so a yaw of -45 matches one that is read back as
        // 315.
        Assert.Equal(0, Num.DeltaAngle(yaw, role.Transform.EulerAngles.Y), 0.01f);
    }

    static AssetCatalog WithRealOpening()
    {
        var catalog = Content.Catalog.Create();
        // The two real scenes are taken out before BareScenes.Into works on the catalogue, and
        // their builders are added again afterwards under the same names, which leaves the opening
        // real and the rest bare.
        var (title, intro) = (catalog.FindScene("CoverPage")!, catalog.FindScene("Intro")!);
        return BareScenes.Into(catalog).AddScene("CoverPage", title.Build).AddScene("Intro", intro.Build);
    }
}
