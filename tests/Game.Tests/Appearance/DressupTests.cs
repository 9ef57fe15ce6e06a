using System.Runtime.CompilerServices;
using Content.Figure;
using Dev.Playing;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Game.Appearance.Dressup;
using Game.Tests.Core;
using static Game.Tests.Appearance.Visits;
using static Game.Tests.Core.Drawn;

namespace Game.Tests.Appearance;

public class DressupTests
{
    static Vector3 RigPlace => Camera.Main!.Transform.Parent!.Position;
    static string Clip => Girl.Animation.CurrAnimData!.AnimName;

    [Fact]
    public void The_first_visit_tells_its_story_and_three_items_lead_to_the_map()
    {
        // The panel waits aside in every frame of the way in, the curtain's included, until the coach has spoken.
        using var game = Play.Start().Scene("CoverPage").Until(() => GameState.TakesTouch, "the title");
        List<float> aside = [];
        GameState.Enter("Dressup");
        game.Until(
                () =>
                {
                    if (SceneObject.FindByType<GameDressupSceneManage>() is not { } shop)
                        return false;
                    aside.Add(shop.mPanleRoot.Transform.LocalPosition.X);
                    return GameState.TakesTouch;
                },
                "the dress-up"
            )
            .Wait(1);
        Assert.NotEmpty(aside);
        Assert.All(aside, x => Assert.Equal(400, x));
        var (scene, points) = (SceneObject.FindByType<GameDressupSceneManage>()!, Points());
        Assert.Equal(1, BareGame.Player.FlowStep);
        Assert.Null(Targets.HitPointOf("Common_Back"));

        game.Click("CloseArea").Wait(1.5f);
        Assert.Equal(400, scene.mPanleRoot.Transform.LocalPosition.X);
        game.Click("storyDialog").Until(() => scene.mPanleRoot.Transform.LocalPosition.X < 400).Wait(0.5f);
        Assert.Equal(0, scene.mPanleRoot.Transform.LocalPosition.X);
        Assert.Equal(["top", "bottom", "sock", "jacket", "shoes", "accessories", "hat"], Tabs);
        Assert.Equal(["top_005_001"], Framed);

        game.Click(Items[1]);
        Assert.Equal([Items[1]], Framed);
        game.Click(Items[1]).Click(Items[3]).Click(Items[4]).Until("FirstTimeFlow_9_DU_Completed");
        Assert.Equal([35, 35, 35], points);
        Assert.False(scene.bubble!.ActiveSelf);
        game.Click("Common_Complete").Until(() => Scenes.Active.Name == "Map");
    }

    [Fact]
    public void Each_tab_has_its_pose_its_camera_and_its_locks()
    {
        using var game = Regular().Enter("Dressup");
        Vector3 normal = new(0, 1.1f, 3.7f);
        foreach (
            var (tab, clip, place, yaw) in new (string, string, Vector3, float)[]
            {
                ("hat", "du_head", new(-0.22f, 1.27f, 1.89f), 0),
                ("shoes", "du_pants", new(-0.16f, 0.7f, 1.46f), 35),
                ("top", "du_jacket", normal, 0),
                ("sock", "du_pants", normal, 0),
                ("jacket", "du_jacket", normal, 0),
                ("bottom", "du_pants", normal, 0),
                ("accessories", "du_head", normal, 0),
            }
        )
        {
            game.Open(tab).Wait(1.1f);
            Assert.Equal(0, Vector3.Distance(place, RigPlace), 0.005f);
            Assert.Equal(yaw, Yaw, 0.1f);
            Assert.Equal(Items.Where((_, position) => position % 3 == 2), Locked);

            // Without coins no finish popup gets in the way.
            SceneObject.FindByType<GameGenerateStarView>()?.Destroy();
            game.Click(Items[1]);
            Assert.Equal(clip, Clip);
            game.Until(() => Clip == "du_standby");
        }
    }

    /// <summary>
    /// The glints and stars that whirl up round a top as she puts it on go out where they would come in front of her face,
    /// where on a 4:3 screen a big one lay across her nose and mouth.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_sparkles_round_what_she_puts_on_keep_off_her_face(int width, int height)
    {
        using var game = Regular(new() { Width = width, Height = height }).Enter("Dressup").Open("top").Wait(1.1f);
        var (over, moments, seen) = (0, 0, 0);
        foreach (var item in Items.Where((_, position) => position % 3 != 2).Take(4))
        {
            game.Click(item);
            var whirl = SceneObject.Find("DressParticlesystem")!;
            var sparkles = whirl.GetAllInChildren<ParticleSystem>();
            for (var moment = 0; whirl.Exists() && moment < 30; moment++, moments++, game.Wait(0.05f))
            {
                var eye = Camera.Main!;
                var head = Girl.Transform.FindDeep(Bones.Head)!;
                var middle = head.TransformPoint(Skull.Centre - Rig.Skeleton[Bones.Head].Position);
                var (across, up) = (eye.Transform.Right * 0.115f, eye.Transform.Up * 0.13f);
                var (low, high) = (
                    eye.WorldToScreenPoint(middle - across - up),
                    eye.WorldToScreenPoint(middle + across + up)
                );
                var face = new Rect(
                    Vector2.Min(low.AsVector2(), high.AsVector2()),
                    Vector2.Abs((high - low).AsVector2())
                );
                var depth = eye.WorldToScreenPoint(middle).Z;
                var covered = false;
                foreach (var system in sparkles)
                foreach (var sparkle in system.Particles)
                {
                    seen++;
                    var at = eye.WorldToScreenPoint(
                        system.Style.WorldSpace ? sparkle.Position : system.Transform.TransformPoint(sparkle.Position)
                    );
                    covered |= at.Z < depth && face.Contains(at.AsVector2());
                }
                over += covered ? 1 : 0;
            }
        }
        Assert.True(seen > 100, $"only {seen} sparkles");
        Assert.True(over == 0, $"sparkles over her face at {over} of {moments} moments");
    }

    [Fact]
    public void A_video_puts_its_item_on_and_a_hat_keeps_her_hair_flat_after_a_restart()
    {
        using var game = Regular();
        BareGame.Player.Count("Dressup");
        game.Enter("Dressup").Open("hat");
        var (points, earned) = (Points(), Items[2]);

        game.Click("hat_007_003").Click(earned);
        Assert.Equal(["hat_007_003"], Framed);
        game.Until("Ad watched:True").Wait(0.3f);
        Assert.Equal([earned], Framed);
        Assert.Equal([25, 35], points);
        Assert.True(BareGame.Global.styleRvUse[0]);
        Assert.EndsWith("_t", HairMesh);

        game.Again().Enter("Dressup").Open("hat");
        Assert.Equal([earned], Framed);
        Assert.EndsWith("_t", HairMesh);
        game.Click("hat_007_003").Click("hat_007_003");
        Assert.Empty(Framed);
        Assert.False(HairMesh.EndsWith("_t"));
    }

    /// <summary>
    /// Every hat and headband goes on in place of what she wears on her head, Cate's bow too, whatever shape it has: only
    /// its own tile is lit, and nothing of the one before stays on her, in her books or drawn.
    /// </summary>
    [Fact]
    public void Whatever_goes_on_her_head_takes_the_bow_off_and_only_its_tile_is_lit()
    {
        using var game = Regular();
        BareGame.Global.roleStateModel.curRoleId = "Cate";
        game.Enter("Dressup").Open("hat");
        List<string> OnHerHead() => Girl.Dress.GetDressIdsByCategory("hat");
        void Alone(string hat)
        {
            Assert.Equal([hat], Framed);
            Assert.Equal([hat], OnHerHead());
            var drawn = Girl.SceneObject.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true);
            Assert.Equal(Girl.Dress.GetAllDressItems().Sum(item => item.ItemRenderers.Count), drawn.Count);
        }
        Alone("hat_007_003");
        game.Click("hat_007_003").Wait(0.3f);
        Assert.Empty(OnHerHead());
        // Those that show without a scroll, the crown among them.
        var shown = Items
            .Except(Locked)
            .Where(id => id != "hat_007_003" && Targets.HitPointOf(id) is not null)
            .ToList();
        Assert.Contains("hat_003_001", shown);
        foreach (var hat in shown)
        {
            game.Click(hat).Wait(0.3f);
            Alone(hat);
            game.Click("hat_007_003").Wait(0.3f);
            Alone("hat_007_003");
        }
    }

    /// <summary>
    /// The camera swings into the close-up of her head or of her feet, out of it or from one to the other under the coins
    /// that still wait, which would then lie over her: they fly to the bar as it starts, and the next item's wait at the
    /// new view's places. Between two tabs that show the whole of her the camera stays, and so do they.
    /// </summary>
    [Fact]
    public void Coins_still_waiting_fly_to_the_bar_as_the_view_swings_to_her_feet_or_her_head()
    {
        using var game = Regular().Enter("Dressup").Wait(2.5f);
        static List<Game.Core.GameGoldMoveView> Coins() => SceneObject.FindAllByType<Game.Core.GameGoldMoveView>();
        // Items she has not worn before, each a fresh score; in the shoes' list the second she wears already.
        foreach (
            var (item, next, swings) in ((int, string, bool)[])
                [(1, "bottom", false), (1, "shoes", true), (4, "hat", true)]
        )
        {
            game.Click(Items[item]).Until(() => Coins().Count == 3, "an item's coins").Wait(1.5f);
            Assert.DoesNotContain(Coins(), coin => coin.isPlaingAni);
            game.Open(next);
            Assert.NotEmpty(Coins());
            Assert.All(Coins(), coin => Assert.Equal(swings, coin.isPlaingAni));
            // The list comes in as the coins go.
            game.Until(() => Coins().Count == 0, "the coins at the bar").Wait(1.1f);
        }
    }

    [Fact]
    public void New_glasses_sparkle_for_a_while_and_only_what_she_wears_is_recorded()
    {
        using var game = Regular().Enter("Dressup").Open("accessories");
        var glasses = Items.Except(Locked).First(id => id.StartsWith("glasses"));
        List<string> Recorded() => LumoRoot.GetInstance<LumoDressStateModel>().GetRoleDressItems("Ava|Ava")!;
        Assert.Equal(Girl.RoleHolder.basicItemIds.Order(), Recorded().Order());

        game.Click(glasses).Wait(1);
        Assert.NotNull(Girl.GetInChildren<LumoSkinnedMeshEffect>());
        Assert.Contains(glasses, Recorded());
        Assert.Equal(0.002f, Girl.Shadow!.Transform.LocalPosition.Y);
        game.Wait(7);
        Assert.Null(Girl.GetInChildren<LumoSkinnedMeshEffect>());

        game.Click(glasses).Open("top").Click("top_005_001");
        Assert.Equal(Girl.RoleHolder.basicItemIds.Order(), Recorded().Order());
    }

    [Fact]
    public void A_drag_turns_her_or_orbits_by_where_it_begins()
    {
        using var game = Regular().Enter("Dressup").Wait(1.5f);
        var (home, arrow) = (
            RigPlace,
            SceneObject.FindByType<GameDressCameraControl>()!.Transform.Children[0].SceneObject
        );

        game.Drag("540,300", "545,500").Drag("1100,400", "500,400");
        Assert.Equal(0, Yaw, 0.01f);
        Assert.Equal(home, RigPlace);
        Assert.True(arrow.Exists());

        game.Drag("540,380", "660,380");
        Assert.InRange(Yaw, -60, -45);
        Assert.False(arrow.Exists());

        game.Drag("260,330", "60,330");
        Assert.True(Vector3.Distance(home, RigPlace) > 1);
        game.Wait(4);
        Assert.Equal(0, Vector3.Distance(home, RigPlace), 0.02f);

        for (var turn = 0; turn < 40; turn++)
            game.Wheel(3);
        Assert.Equal(new(0, 0, 0.5f), Camera.Main!.Transform.LocalPosition);
    }

    [Fact]
    public void The_shop_is_painted_afresh_when_it_is_entered_again_and_what_she_wears_is_whole()
    {
        using var game = Regular().Enter("Dressup");
        var (first, gone) = Paints();
        var worn = Girl.GetAllInChildren<SkinnedMeshRenderer>().Select(Picture).ToList();

        game.Enter("Map");
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.DoesNotContain(gone, paint => paint.TryGetTarget(out _));

        game.Enter("Dressup").Wait(0.5f);
        Assert.Equal(first, Paints().Sums);
        Assert.Equal(worn, Girl.GetAllInChildren<SkinnedMeshRenderer>().Select(Picture));
    }

    /// <summary>
    /// The mirror's picture spans the whole view, of which the glass shows a part: it is as many texels across as the
    /// screen has pixels, so that her reflection is as sharp as she is, on a window that is made larger too.
    /// </summary>
    [Fact]
    public void The_mirror_has_a_texel_for_each_pixel_across_the_screen_even_after_a_resize()
    {
        using var game = Play.Start(new() { Drawing = Drawing.Everything })
            .Scene("CoverPage")
            .Enter("Dressup")
            .Wait(0.5f);
        var glass = SceneObject.FindByType<Fenwick.Paint.Mirror>()!.MirrorRenderer!.SharedMaterial!;
        Assert.Equal((1280, 1280), (glass.GetTexture("_Ref")!.Width, glass.GetTexture("_Ref")!.Height));

        game.Resize(1920, 1080).Wait(0.2f);
        Assert.Equal(1920, glass.GetTexture("_Ref")!.Width);
    }

    /// <summary>
    /// A window resized in the shop stands the mirror as in a shop opened at the new shape, where it kept the place of
    /// the shape it opened at: made squarer from 16:9 it stood lower and nearer, her reflection larger.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1024, 768)]
    [InlineData(1280, 720, 1440, 960)]
    [InlineData(1024, 768, 1280, 800)]
    [InlineData(1440, 960, 1920, 1080)]
    public void A_resized_window_stands_the_mirror_as_in_a_shop_opened_at_its_shape(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        Assert.Equal(Stands(newWidth, newHeight, newWidth, newHeight), Stands(width, height, newWidth, newHeight));

        string Stands(int openWidth, int openHeight, int toWidth, int toHeight)
        {
            using var game = Regular(new() { Width = openWidth, Height = openHeight }).Enter("Dressup").Wait(1);
            game.Resize(toWidth, toHeight).Wait(0.3f);
            var mirror = SceneObject.Find("Mirror")!.Transform;
            return $"{mirror.Position:0.000} {mirror.Rotation:0.000} {mirror.LocalScale:0.000}";
        }
    }

    /// <summary>
    /// The mirror stands whole on the screen beside her, clear of her, with her reflection about the middle of its glass,
    /// and it stands whole, behind her, in the close-up that the hat's tab gives, on a squarer screen too. In every view
    /// it keeps clear of the Done button in the corner below it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_mirror_stands_whole_beside_her_and_in_the_close_up_of_her_head_clear_of_done(int width, int height)
    {
        using var game = Regular(new() { Width = width, Height = height }).Enter("Dressup").Wait(2.5f);
        var mirror = SceneObject.Find("Mirror")!.GetAllInChildren<MeshRenderer>();
        // Done comes when the stars are full, in whichever view she is: it lies clear of the mirror in each of them.
        void ClearOfDone(string view)
        {
            var (done, reach) = Content.Core.ActivityFrame.DoneDisc;
            var gap = Clearance(mirror, done * height / Canvas.Height) - reach * height / Canvas.Height;
            Assert.True(gap > 0, $"the mirror reaches {-gap} pixels into the Done button in the {view} view");
        }
        ClearOfDone("wide");
        // Across the screen, of what shows between its foot and its top.
        (float Left, float Right) Across(IEnumerable<Renderer> parts, Matrix4x4? mirrored = null)
        {
            var shown = parts
                .SelectMany(part =>
                    (part is SkinnedMeshRenderer skinned ? Baked(skinned) : ((MeshRenderer)part).Mesh!).Vertices.Select(
                        vertex =>
                            Camera.Main!.WorldToScreenPoint(
                                Vector3.Transform(part.Transform.TransformPoint(vertex), mirrored ?? Matrix4x4.Identity)
                            )
                    )
                )
                .Where(point => point.Z > 0 && point.Y >= 0 && point.Y <= height)
                .ToList();
            return (shown.Min(point => point.X), shown.Max(point => point.X));
        }
        static Mesh Baked(SkinnedMeshRenderer part)
        {
            var posed = new Mesh();
            part.Bake(posed);
            return posed;
        }
        var (glass, her) = (
            Across(mirror),
            Across(Girl.SceneObject.GetAllInChildren<SkinnedMeshRenderer>().Where(part => part.Enabled))
        );
        Assert.True(glass.Left >= 0 && glass.Right < her.Left, $"the mirror {glass} beside her {her}");
        // It stands nearly as tall on the screen as on a 16:9 one, where it is some 0.66 of the screen's height.
        var tall = mirror
            .SelectMany(part =>
                part.Mesh!.Vertices.Select(vertex =>
                    Camera.Main!.WorldToScreenPoint(part.Transform.TransformPoint(vertex)).Y
                )
            )
            .ToList();
        Assert.True((tall.Max() - tall.Min()) / height > 0.62f, $"the mirror {tall.Max() - tall.Min()} pixels tall");
        // Her reflection stands about the middle of the glass: her, mirrored in its plane, seen through it.
        var pane = SceneObject.FindByType<Fenwick.Paint.Mirror>()!.Transform;
        var mirrored = Matrix4x4.CreateReflection(new Plane(pane.Up, -Vector3.Dot(pane.Up, pane.Position)));
        var reflected = Across(
            Girl.SceneObject.GetAllInChildren<SkinnedMeshRenderer>().Where(part => part.Enabled),
            mirrored
        );
        var (middle, glassMiddle) = ((reflected.Left + reflected.Right) / 2, (glass.Left + glass.Right) / 2);
        Assert.True(
            Math.Abs(middle - glassMiddle) < (glass.Right - glass.Left) / 6,
            $"her reflection {reflected} in the mirror {glass}"
        );

        game.Open("hat").Wait(1.1f);
        glass = Across(mirror);
        Assert.True(glass.Left >= 0, $"the mirror {glass} in the close-up");
        ClearOfDone("head's");
        game.Open("shoes").Wait(1.1f);
        ClearOfDone("feet's");
    }

    /// <summary>
    /// An item's coins appear, leap and wait beside her feet, on the podium, never over her boots, nor over the tabs: a
    /// drop looked at in every frame until the coins fly off by themselves.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void An_items_coins_land_beside_her_boots_not_over_them(int width, int height)
    {
        using var game = Regular(new() { Width = width, Height = height }).Enter("Dressup").Wait(2.5f);
        var boots = Girl.Dress.GetDressItemsByCategory("shoes").SelectMany(item => item.ItemRenderers).ToList();
        Assert.NotEmpty(boots);
        var tabs = SceneObject
            .FindAllByType<LumoDressupCategoryButton>()
            .Select(tab => ((RectTransform)tab.Transform).ScreenRect)
            .ToList();
        var over = new List<string>();
        void Drop(string view)
        {
            LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(3, 35);
            game.Until(
                () =>
                {
                    var coins = SceneObject.FindAllByType<Game.Core.GameGoldMoveView>();
                    var feet = Game.Tests.Activities.Posed.OnScreen(boots);
                    foreach (var coin in coins.Where(coin => !coin.isPlaingAni))
                    {
                        var round = ((RectTransform)coin.Transform).ScreenRect;
                        if (round.Width <= 0)
                            continue;
                        if (feet.Any(foot => Vector2.Distance(foot, round.Center) < round.Width / 2))
                            over.Add($"a coin at {round} over her boots in the {view} view");
                        over.AddRange(
                            from tab in tabs
                            let nearest = Vector2.Clamp(round.Center, tab.Min, tab.Max)
                            where Vector2.Distance(nearest, round.Center) < round.Width / 2
                            select $"a coin at {round} over the tab at {tab} in the {view} view"
                        );
                    }
                    return coins.Count > 0 && coins.All(coin => coin.isPlaingAni);
                },
                "the coins to fly off"
            );
            game.Wait(1);
        }
        Drop("wide");
        game.Open("shoes").Wait(1.1f);
        Drop("feet's");
        Assert.True(over.Count == 0, string.Join("\n", over.Distinct().Take(4)));
    }

    /// <summary>
    /// The specks of light that drift about the shop never twinkle on the mirror's glass, where one would sit on her
    /// reflection like a speck on the glass.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void No_speck_of_the_shop_twinkles_on_the_mirror(int width, int height)
    {
        using var game = Regular(new() { Width = width, Height = height }).Enter("Dressup").Wait(2.5f);
        var glass = SceneObject.FindByType<Fenwick.Paint.Mirror>()!.Get<MeshRenderer>()!;
        var motes = SceneObject.Find("Motes")!.Get<Engine.Particles.ParticleSystem>()!;
        var (end, seen, on) = (Time.Now + 8, 0, new List<string>());
        game.Until(
            () =>
            {
                foreach (var mote in motes.Particles)
                {
                    var at = Camera.Main!.WorldToScreenPoint(
                        motes.Style.WorldSpace ? mote.Position : motes.Transform.TransformPoint(mote.Position)
                    );
                    // Its half size in pixels, at its distance in the camera's field of view.
                    var reach =
                        mote.Size / 2 * height / (2 * float.Tan(Camera.Main.FieldOfView * MathF.PI / 360) * at.Z);
                    seen++;
                    if (at.Z > 0 && Clearance([glass], at.AsVector2()) <= reach)
                        on.Add($"a speck at {at}");
                }
                return Time.Now >= end;
            },
            "eight seconds"
        );
        Assert.True(seen > 100 && on.Count == 0, $"{on.Count} of {seen}: {string.Join(", ", on.Take(4))}");
    }

    // The walls' and floor's paint, as sums of their pixels, and a weak hold on each texture.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (List<long> Sums, List<WeakReference<Texture>> Held) Paints()
    {
        var paints = SceneObject
            .AllActive.Where(found => found.Name is "Wall" or "Floor")
            .Select(found => found.Get<MeshRenderer>()!.SharedMaterial!.MainTexture!)
            .ToList();
        return ([.. paints.Select(Sum)], [.. paints.Select(paint => new WeakReference<Texture>(paint))]);
    }

    static long Sum(Texture? texture) =>
        texture?.Pixels.Sum(pixel => (long)pixel.R + pixel.G * 3 + pixel.B * 7 + pixel.A * 11) ?? -1;

    static long Picture(Renderer renderer) => Sum(renderer.SharedMaterial?.MainTexture);

    static List<int> Points()
    {
        List<int> points = [];
        LumoRoot.GetInstance<GenerateStarSingal>().AddListener((_, value) => points.Add(value));
        return points;
    }
}
