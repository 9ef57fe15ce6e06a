/*
 * Plays the spa from its entry to its finish with mouse input, and checks its rules of play as
 * well as its layout at several window sizes. Enter starts a game, goes into the spa and records
 * each payment in paid; tests then click a step, drag its tool over named places on her face, and
 * read the paint layers, the chosen step and the payments. Face, Column and Nozzle look up live
 * objects, so they work only inside the spa. Waits after clicks and drags matter, since panels,
 * tools and payments arrive over time. Layout tests compare screen rectangles, scaled from canvas
 * units by the window's height.
 */
using Dev.Playing;
using Engine.Animation;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Paint;
using Game.Activities.Spa;
using Game.Tests.Core;

namespace Game.Tests.Activities;

/// <summary>The real spa, under a mouse.</summary>
public sealed class SpaTests : IDisposable
{
    /// <summary>
    /// Layer 308 is left out, because it starts empty.
    /// </summary>
    static readonly int[] DirtLayers = [301, 302, 303, 304, 305, 306, 307, 320];

    /// <summary>
    /// Set by Enter, or by the test that brings its own catalogue. Dispose relies on it, so a test
    /// has to start a game.
    /// </summary>
    Play game = null!;
    /// <summary>
    /// Filled by the listener that Enter adds. The test framework makes a new instance for each
    /// test, so it starts empty.
    /// </summary>
    readonly List<(int Coins, int Points)> paid = [];

    static SpaCharacterControl Face => SpaData.CharacterControl!;
    static SpaCategoryControl Column => SceneObject.FindByType<SpaCategoryControl>()!;
    static GameSpaNozzleItemView Nozzle => SceneObject.FindByType<GameSpaNozzleItemView>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the close-up, the wall below the border beside her is furnished: of the squares a thirtieth of the screen's
    /// height across that tile the lowest fifth of the screen left of the tools, under a tenth are one flat colour.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void The_wall_below_the_border_is_not_bare_tile_in_the_close_up(int width, int height)
    {
        Enter(
            new()
            {
                Width = width,
                Height = height,
                Drawing = Drawing.Shots,
            }
        );
        game.Click($"Spa_{SpaCategory.Cleanser}").Wait(1.2f);
        // The left edge of the tools' column bounds the strip of wall that is examined.
        var tools = ((RectTransform)SceneObject.Find("Column")!.Transform).ScreenRect.X;
        var picture = RenderSystem.Current.Screenshot();
        // At a height of 720 the strip is 144 pixels high and the squares are 24, which gives six
        // rows of them.
        var (cells, flat) = Drawn.FlatSquares(picture, new(0, 0, tools, height / 5), height / 30);
        Assert.True(flat < 0.1f * cells, $"{flat} of {cells} squares below the border are one flat colour");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void Each_card_fits_its_tools_hides_the_wall_picture_whole_and_leaves_the_fern_and_with_one_tool_the_towels(
        int width,
        int height
    )
    {
        Enter(new() { Width = width, Height = height });
        var props = SceneObject
            .FindAllByType<MeshRenderer>()
            .Where(shown => shown.SceneObject.Name is "Fern" or "Towels" or "Picture")
            .ToDictionary(shown => shown.SceneObject.Name, shown => ScreenBox(shown.Bounds.Min, shown.Bounds.Max));
        // The three props hang only on screens narrower than 16:9. For 1024 by 768, 9216 is less
        // than 12288, so there are three; for 1280 by 720 both products are 11520, so there are
        // none and the checks on them below are skipped.
        Assert.Equal(width * 9 < height * 16 ? 3 : 0, props.Count);
        // The size of one canvas unit in pixels, so that the margins below hold at any window
        // size.
        var unit = (float)height / Canvas.Height;
        // None and PimpleSwab have no panel of their own, so there is no card to look at.
        foreach (
            var step in Enum.GetValues<SpaCategory>()
                .Where(step => step is not (SpaCategory.None or SpaCategory.PimpleSwab))
        )
        {
            game.Click($"Spa_{step}").Wait(1.2f);
            // The column has a Ground of its own, which is left out. Single then also demands that
            // the card of the step before is gone.
            var ground = (
                from image in SceneObject.FindAllByType<Image>()
                where
                    image.SceneObject.Name == "Ground"
                    && image.IsActiveAndEnabled
                    && !image.Transform.IsChildOf(SceneObject.Find("Column")!.Transform)
                select image
            ).Single();
            var card = ((RectTransform)ground.Transform).ScreenRect;
            // What is left after the card's face, shadow and guide counts as a tool. A card with
            // no tool would make Min throw and so fail the test.
            var tools = (
                from image in ground.Transform.Parent!.SceneObject.GetAllInChildren<Image>()
                where image.IsActiveAndEnabled && image.SceneObject.Name is not ("Ground" or "Shadow" or "Guide")
                select ((RectTransform)image.Transform).ScreenRect
            ).ToList();
            var (low, high) = (tools.Min(tool => tool.Min.Y), tools.Max(tool => tool.Max.Y));
            // Bare card above and below the tools, together: a card of one small tool is not a tall empty slab.
            Assert.True(card.Height - (high - low) < 100 * unit, $"{step}: {card} about tools from {low} to {high}");
            if (props.TryGetValue("Fern", out var fern))
                Assert.True(fern.Min.Y > card.Max.Y, $"{step}: the card at {card} over the fern at {fern}");
            // The card's white face, inside the margin that its soft shadow takes: nothing behind peeks out beside it.
            var face = new Rect(card.Min + new Vector2(7 * unit, 11 * unit), card.Size - new Vector2(14 * unit));
            // The intersection equals the picture only if the picture lies wholly within the
            // card's face.
            if (props.TryGetValue("Picture", out var picture))
                Assert.True(
                    face.Intersect(picture) == picture,
                    $"{step}: the card at {face} by the picture at {picture}"
                );
            // The fern is checked by height alone, above; the picture and the towels must stay
            // within the face's width, so that nothing shows at its sides.
            foreach (var (name, beside) in props.Where(prop => prop.Key != "Fern"))
                Assert.True(
                    beside.Min.X >= face.Min.X && beside.Max.X <= face.Max.X,
                    $"{step}: the {name} at {beside} beside the card at {face}"
                );
            // Only a card with a single tool is held to clear the towels.
            if (props.TryGetValue("Towels", out var towels) && tools.Count == 1)
                Assert.True(towels.Max.Y < card.Min.Y, $"{step}: the card at {card} over the towels at {towels}");
        }
    }

    [Fact]
    public void She_sits_alone_in_a_towel_with_every_dirt_layer_and_a_clear_detail_texture_and_the_cleanser_chosen()
    {
        Enter();
        var role = Face.Character!;
        // The spa shows a character of its own under Face, while the one that the rest of the game
        // uses is switched off.
        Assert.True(role.Transform.IsChildOf(Face.Transform));
        Assert.False(LumoRoot.GetInstance<LumoRoleControl>().CurRole!.SceneObject.ActiveInHierarchy);
        Assert.True(role.Dress.ItemIsDressed(SpaCharacterControl.TowelId));
        // Her own things stay in the dress list and are only inactive, which is how they can come
        // back when she leaves. An empty category would pass here.
        foreach (var category in (string[])["hat", "hair", "jacket"])
            Assert.All(role.Dress.GetDressItemsByCategory(category), item => Assert.False(item.IsActive));

        Assert.All(DirtLayers, layer => Assert.True(Alpha(Face.MainPaintKit!, layer) > 0, $"layer {layer}"));
        Assert.Equal(0, Alpha(Face.MainPaintKit!, 308));
        Assert.All(Face.DetailPaintKit!.TargetTexture!.Pixels, texel => Assert.Equal(0, texel.A));

        // The buttons follow the order of GetCategory, so the first button is the first step.
        Assert.Equal(SpaData.GetCategory(), Column.m_ButtonList.Select(button => button.Category));
        var chosen = Column.m_ButtonList[0];
        Assert.True(chosen.InSelected);
        Assert.Equal("spa_cleanser_xz", chosen.m_Icon!.Sprite!.Name);
        // Its larger, gold-rimmed picture lies whole inside the list, uncut by the list's top edge.
        var (rim, list) = (
            ((RectTransform)chosen.m_Icon.Transform).ScreenRect,
            ((RectTransform)SceneObject.Find("Steps")!.Transform.Find("Viewport")!).ScreenRect
        );
        Assert.True(
            rim.Max.Y <= list.Max.Y && rim.Min.Y >= list.Min.Y,
            $"the chosen step at {rim} in a list at {list}"
        );
        Assert.NotNull(SceneObject.FindByType<SpaCleanserButton>());
        // Standby clips are passed over, so the first other clip must be the look about.
        game.Until(() => Clip is not null && Clip != "face_standby", "the first idle clip");
        Assert.Equal("face_see", Clip);
    }

    /// <summary>
    /// Follows the cleanser through its three stages: dirt off at eight targets, the shower head
    /// coming in, and the rinse that pays and chooses the next step.
    /// </summary>
    [Fact]
    public void The_cleanser_takes_one_target_a_move_needs_all_eight_and_the_rinse_then_pays_once_and_moves_on()
    {
        Enter();
        game.Drag("Cleanser", [.. Reach("Wash", 5, 7, 6)]);
        // Three of the eight targets were touched, so five remain, and with some remaining the
        // dirt layer is not yet cleared and the shower head stays hidden.
        Assert.Equal(5, SpaData.Instance.m_PaintPosList.Count);
        Assert.True(Alpha(Face.MainPaintKit!, 301) > 0);
        Assert.Equal(Nozzle.hidePos, Nozzle.Transform.LocalPosition);
        Assert.True(Foam(SpaData.FacePoints[6]) > 0);

        // These are the five left over. Touching the last one empties the list and clears layer
        // 301.
        game.Drag("Cleanser", [.. Reach("Wash", 0, 1, 4, 3, 2)]);
        Assert.Empty(SpaData.Instance.m_PaintPosList);
        Assert.Equal(0, Alpha(Face.MainPaintKit!, 301));
        // The shower head needs about half a second to slide from hidePos to showPos.
        game.Wait(0.55f);
        Assert.Equal(Nozzle.showPos, Nozzle.Transform.LocalPosition);
        Assert.Empty(paid);

        Rinse();
        Assert.Equal([(5, 13)], paid);
        Assert.Equal(SpaCategory.Mask, Column.m_Category);
        // The rinse leaves neither the wet material on her head nor any foam in the detail
        // texture.
        Assert.DoesNotContain(HeadMaterials, material => material.Name == WetLayer);
        Assert.All(Face.DetailPaintKit!.TargetTexture!.Pixels, texel => Assert.Equal(0, texel.A));
        Assert.Contains(SpaCategory.Cleanser, Face.finishList);
    }

    [Fact]
    public void A_drag_beside_her_turns_her_only_while_no_tool_is_held_and_a_tool_turns_her_back_with_eyes_shut()
    {
        Enter();
        var start = Targets.PlaceOf("Wash_3");
        // The drag begins 300 pixels left of her face, where it meets no tool, and moves 100 to
        // the right.
        game.Drag(start - new Vector2(300, 0), [start - new Vector2(200, 0)]);
        // DeltaAngle turns an angle such as 330 into -30, so that a turn to the left can be
        // compared as a negative number.
        var turned = Face.Character!.Transform.EulerAngles.Y;
        // The first step of a drag only tells it from a tap.
        Assert.InRange(Num.DeltaAngle(0, turned), -30.5f, -25);

        // Press, move and lift are sent one by one, since the checks in between must see the tool
        // still held.
        game.Input.Press(Targets.PlaceOf("Cleanser"));
        game.Step();
        game.Input.Move(Targets.PlaceOf("Reach_Face"));
        // Time enough for her to turn back to the front from the drag before.
        game.Wait(0.35f);
        Assert.Equal(0, Num.DeltaAngle(0, Face.Character.Transform.EulerAngles.Y), 0.01f);
        Assert.False(Face.IsEyeOpen);
        Assert.Equal("face_close_eye", Clip);
        game.Input.Lift(Targets.PlaceOf("Reach_Face"));
        game.Step(2);
        Assert.True(Face.IsEyeOpen);
    }

    /// <summary>
    /// Joins the named places on the screen to the targets in the texture: a ray through each place
    /// must hit her head at a texture point that counts as that target.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Every_target_can_be_reached_by_a_ray_from_the_spa_camera(int width, int height)
    {
        Enter(new() { Width = width, Height = height });
        (string Spots, Vector2[] Targets, float Reach)[] lists =
        [
            ("Wash", SpaData.FacePoints, SpaData.CleanserReach),
            ("Pimple", SpaData.PimplePoints, SpaData.PimpleReach),
            ("Pouch", SpaData.PouchPoints, SpaData.PouchReach),
            ("Spot", SpaData.ConcealerPoints, SpaData.ConcealerReach),
        ];
        foreach (var (spots, targets, reach) in lists)
        foreach (var (index, target) in targets.Index())
        {
            var ray = Camera.Main!.ScreenPointToRay(Targets.PlaceOf($"{spots}_{index}").WithZ());
            Assert.True(Face.HeadCollider!.Raycast(ray, out var hit, 100), $"{spots} {index} misses her head");
            // The reach values are compared with squared distances, so a reach of 0.01 would mean
            // 0.1 across the texture.
            Assert.True(
                Vector2.DistanceSquared(hit.Uv, target) < reach,
                $"{spots} {index}: {hit.Uv} is out of reach of {target}"
            );
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_shelves_show_whole_or_not_at_all_and_coins_hop_clear_of_the_tools_and_the_tray(
        int width,
        int height
    )
    {
        Enter(new() { Width = width, Height = height });
        // Of each side's shelves, the part in view left of the steps is most of it or none: never a strip.
        var steps = ((RectTransform)SceneObject.Find("bg_Category")!.Transform).ScreenRect.X;
        var shelves = SceneObject
            .FindAllByType<MeshRenderer>()
            .Where(shown => shown.SceneObject.Name == "Shelves")
            .ToList();
        Assert.Equal(2, shelves.Count);
        foreach (var side in shelves)
        {
            var (min, max) = (side.Bounds.Min, side.Bounds.Max);
            // Projection may swap the two ends, so they are sorted before use.
            var (left, right) = (Camera.Main!.WorldToScreenPoint(min).X, Camera.Main.WorldToScreenPoint(max).X);
            var (from, to) = (Math.Min(left, right), Math.Max(left, right));
            // The share of the width between the screen's left edge and the steps. Shelves from
            // -50 to 150 with the steps at 1000 show 150 of 200, or 0.75, and pass; 0.3 would fail
            // as a strip.
            var seen = Math.Max(0, Math.Min(to, steps) - Math.Max(from, 0)) / (to - from);
            Assert.True(seen == 0 || seen > 0.5f, $"{seen:P0} of the shelves at {from}..{to} shows");
        }

        // Where the right shelves are past the edge, a fern hangs and towels stand whole between her and the steps, over
        // the first card's stretch of wall: the fern mostly above the card, the towels on the ledge, mostly below it.
        var her = HerOnScreen();
        var card = (
            from image in SceneObject.FindAllByType<Image>()
            where
                image.SceneObject.Name == "Ground"
                && image.IsActiveAndEnabled
                && !image.Transform.IsChildOf(SceneObject.Find("Column")!.Transform)
            select ((RectTransform)image.Transform).ScreenRect
        ).Single();
        var props = SceneObject
            .FindAllByType<MeshRenderer>()
            .Where(shown => shown.SceneObject.Name is "Fern" or "Towels")
            .ToDictionary(shown => shown.SceneObject.Name, shown => ScreenBox(shown.Bounds.Min, shown.Bounds.Max));
        // The same rule of shape as for the cards: both props on screens narrower than 16:9,
        // neither on wider ones.
        Assert.Equal(width * 9 < height * 16 ? 2 : 0, props.Count);
        foreach (var (name, box) in props)
        {
            // Her rightmost vertex and the left edge of the steps bound the free wall that a prop
            // must fit.
            Assert.True(box.Min.X > her.Max(point => point.X) && box.Max.X < steps, $"the {name} at {box}");
            Assert.True(box.Min.X >= card.Min.X && box.Max.X <= card.Max.X, $"the {name} at {box} beside {card}");
            // The fern's middle lies above the card and its top reaches the screen's edge; the
            // towels' middle lies below the card, though their upper part may be behind it.
            Assert.True(
                name == "Fern" ? box.Center.Y > card.Max.Y && box.Max.Y >= height : box.Center.Y < card.Min.Y,
                $"the {name} at {box} by {card}"
            );
        }

        // Each tray rests whole on the screen, at the foot left of her and clear of her towel.
        var parent = SceneObject.FindByType<SpaPlantControl>()!.Transform.Parent!;
        // The trays are made directly and set at their target place, which checks where they rest
        // without playing the steps that bring them in.
        foreach (var path in (string[])["spa_plant/tray_cucumber", "spa_plant/tray_strip"])
        {
            var tray = LumoLoad.Instantiate<SpaTrayView>(Assets.Require<Template>(path), parent)!;
            tray.Transform.LocalPosition = tray.m_TartetPos;
            game.Wait(Harness.TestWorld.FrameSeconds);
            var dish = ((RectTransform)tray.Transform.Find("Dish")!).ScreenRect;
            // Twelve canvas units of room are added on each side of the dish, and no vertex of
            // hers may fall inside.
            var room = 12f * height / Canvas.Height;
            var around = new Rect(dish.Min - new Vector2(room), dish.Size + new Vector2(2 * room));
            Assert.True(dish.Min.X > 0 && dish.Min.Y > 0, $"{path} at {dish}");
            Assert.False(her.Any(around.Contains), $"{path} at {dish} by her");
            tray.SceneObject.Destroy();
        }
        // Shown counts each active Dish, so the trial trays have to be gone before it is first
        // called.
        game.Wait(Harness.TestWorld.FrameSeconds);

        // The mask's panel reaches lowest; with the strip on her nose its tray has come in beside the strip's panel.
        game.Click("Spa_Mask").Wait(1.2f);
        // Its pot, brush and slices stand inside its ground, a little in from the edges.
        var ground = Shown(1)[0];
        var inset = 8f * height / Canvas.Height;
        var inside = new Rect(ground.Min + new Vector2(inset), ground.Size - new Vector2(2 * inset));
        foreach (var name in (string[])["Pot", "MaskBrush", "Cucumber_1", "Cucumber_2"])
        {
            var item = ((RectTransform)SceneObject.Find(name)!.Transform).ScreenRect;
            Assert.True(inside.Intersect(item) == item, $"the {name} at {item} out of {inside}");
        }
        // Only the card is up at this step, while with the strip there are a card and a tray. The
        // crossings of both are gathered and reported together.
        var crossing = CoinsOver(Shown(1));
        game.Click("Spa_Nosestrip").Wait(1.2f);
        // The second after the drag lets the strip land and its tray come in.
        game.Drag("Strip", "Reach_Face").Wait(1);
        // While the strip works, its filling bar stands beside her face, whole on the wall left of the steps.
        var bar = SceneObject.FindByType<SpaNosestripButton>()!.m_ProcessImage!;
        var filling = ((RectTransform)bar.Transform).ScreenRect;
        Assert.True(bar.SceneObject.ActiveInHierarchy, "the strip's bar");
        Assert.False(HerOnScreen().Any(filling.Contains), $"the strip's bar at {filling} on her");
        Assert.True(
            filling.Min.X > 0 && filling.Max.X < steps,
            $"the strip's bar at {filling} by the steps at {steps}"
        );
        crossing.AddRange(CoinsOver(Shown(2)));
        Assert.True(crossing.Count == 0, string.Join("\n", crossing.Take(4)));

        // The count is part of the check: if a panel were missing, the coins would be tested
        // against too little and could pass by mistake.
        static List<Rect> Shown(int count)
        {
            List<Rect> panels =
            [
                .. from image in SceneObject.FindAllByType<Image>()
                where
                    image.SceneObject.Name is "Ground" or "Dish"
                    && !image.Transform.IsChildOf(SceneObject.Find("Column")!.Transform)
                    && image.IsActiveAndEnabled
                select ((RectTransform)image.Transform).ScreenRect,
            ];
            Assert.Equal(count, panels.Count);
            return panels;
        }

        // A drop of coins, looked at every frame, so that the top of the first and highest leap is seen.
        List<string> CoinsOver(List<Rect> kept)
        {
            var over = CoinDrops.Over(game, kept);
            // Lets this drop run out before the next step is chosen and the next drop is looked
            // at.
            game.Wait(4);
            return over;
        }
    }

    [Fact]
    public void The_dirt_is_the_same_at_every_window_size()
    {
        Enter(new() { Width = 800, Height = 600 });
        // Read before the first game is disposed, since the layers belong to it. The second Enter
        // then replaces game, and Dispose ends that one.
        var small = Layers();
        game.Dispose();
        Enter(new() { Width = 1280, Height = 720 });
        Assert.Equal(small, Layers());

        static int[] Layers() => [.. DirtLayers.Select(layer => Alpha(Face.MainPaintKit!, layer))];
    }

    /// <summary>
    /// The steps are finished by dispatching the signal, with no tool used, so this covers the
    /// payments and the order of steps alone.
    /// </summary>
    [Fact]
    public void Seven_steps_give_ninety_one_the_eighth_opens_the_finish_and_the_record_counts_the_visit()
    {
        Enter();
        var next = LumoRoot.GetInstance<SpaNextSignal>();
        foreach (var step in SpaData.GetCategory()[..7])
        {
            next.Dispatch(step);
            game.Wait(0.6f);
            Assert.Equal(step.GetNext(), Column.m_Category);
        }
        // Seven steps at 13 points make 91. Dispatching Cleanser a second time leaves both the sum
        // and the count of payments as they were.
        next.Dispatch(SpaCategory.Cleanser);
        game.Wait(0.6f);
        Assert.Equal(91, paid.Sum(pay => pay.Points));
        Assert.Equal(7, paid.Count);

        // Perfume leads to itself, so the chosen step stays and the finish opens instead.
        next.Dispatch(SpaCategory.Perfume);
        game.Until(() => SceneObject.FindByType<GameFinishedStarView>() is not null, "the finish popup");
        game.Until(() => BareGame.Player.GetInt("Spa") == 1, "the visit counted");
        Assert.Equal(SpaCategory.Perfume, Column.m_Category);
    }

    /// <summary>
    /// At the end her thought bubble stands before the top left shelf, so that the rolls on it are behind the cloud's
    /// body, with nothing peeking out round it, at every shape of screen, all the while it shows and she moves.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(1440, 960)]
    public void At_the_end_the_thought_bubble_hides_the_rolls_on_the_top_shelf_and_its_trail_touches_no_flame_nor_her(
        int width,
        int height
    )
    {
        Enter(new() { Width = width, Height = height });
        // Signals stand in for the tools here too: seven steps first, and then Perfume, which
        // brings on the ending.
        var next = LumoRoot.GetInstance<SpaNextSignal>();
        foreach (var step in SpaData.GetCategory()[..7])
        {
            next.Dispatch(step);
            game.Wait(0.6f);
        }
        next.Dispatch(SpaCategory.Perfume);
        var manager = SceneObject.FindByType<SpaSceneManager>()!;
        // It springs in over a second, then pulses for six while she moves: each check holds all that time.
        game.Until(() => manager.bubble!.ActiveInHierarchy, "the bubble").Wait(1.2f);
        // The count starts at 1.2 because that much has passed since the bubble appeared, and it
        // stops just short of the seven seconds that the bubble lasts.
        for (var seconds = 1.2f; seconds < 6.9f; seconds += 0.15f)
        {
            Assert.True(manager.bubble!.ActiveInHierarchy, $"the bubble gone at {seconds} s");
            HidesTheRollsAndKeepsClear(manager, width, height, seconds);
            game.Wait(0.15f);
        }
    }

    /// <summary>
    /// Checks one moment of the ending. It works out where the cloud, the rolls, the flames and she
    /// stand now, so it has to be called again as they move.
    /// </summary>
    static void HidesTheRollsAndKeepsClear(SpaSceneManager manager, int width, int height, float seconds)
    {
        var body = Content.Core.ActivityFrame.BodyOnScreen(manager);
        // The left shelves' drawing is 400 by 385, from 120 down; the rolls stand in 121..259 across, 211..258 down.
        var side = SceneObject
            .FindAllByType<MeshRenderer>()
            .Where(shown => shown.SceneObject.Name == "Shelves")
            .Select(shown =>
                (
                    Camera.Main!.WorldToScreenPoint(shown.Bounds.Min).XY,
                    Camera.Main.WorldToScreenPoint(shown.Bounds.Max).XY
                )
            )
            .Select(corners =>
                Rect.Between(Vector2.Min(corners.Item1, corners.Item2), Vector2.Max(corners.Item1, corners.Item2))
            )
            .MinBy(shown => shown.X);
        // Turns a point of the drawing, counted downwards, into one on the screen, counted
        // upwards. A y of 120 gives the top edge, 505 the bottom, and 258 a height of about 0.64
        // of the shelves.
        Vector2 Drawn(float x, float y) => side.Min + side.Size * new Vector2(x / 400, 1 - (y - 120) / 385);
        // The larger y comes first because it is the lower edge on the screen.
        var rolls = Rect.Between(Drawn(121, 258), Drawn(259, 211));
        Assert.True(body.Intersect(rolls) == rolls, $"{seconds} s: rolls {rolls} out of the cloud {body}");

        // Its trail keeps a few units clear of the candles' flames and of her towel and face.
        var margin = 4 * height / Canvas.Height;
        // Taken at each call, since the flames sway and pulse.
        var flames = SceneObject
            .FindAllByType<MeshRenderer>()
            .Where(shown => shown.SceneObject.Name == "Flame")
            .Select(shown => ScreenBox(shown.Bounds.Min, shown.Bounds.Max))
            .ToList();
        Assert.Equal(2, flames.Count);
        var her = HerOnScreen();
        // The candles' flames stand clear of her towel, on every screen.
        var clear = 16 * height / Canvas.Height;
        foreach (var flame in flames)
        {
            // The flame's box grown by sixteen canvas units on each side must hold no vertex of
            // hers.
            var grown = new Rect(flame.Min - new Vector2(clear), flame.Size + new Vector2(2 * clear));
            Assert.False(her.Any(grown.Contains), $"{seconds} s: a flame at {flame} by her");
        }
        // Nor does a flame's tip, at the top of its sway and pulse, reach under the cloud's body.
        var cloud = new Rect(body.Min - new Vector2(margin), body.Size + new Vector2(2 * margin));
        // This compares whole boxes, so a flame beside a rounded corner of the cloud counts as
        // under it.
        foreach (var flame in flames)
            Assert.False(flame.Overlaps(cloud), $"{seconds} s: a flame at {flame} under the cloud at {body}");
        // Each puff is a centre and a radius. Against the flames it is taken as the square round
        // its widened circle, which is stricter than the circle; against her the distance to her
        // nearest vertex decides.
        foreach (var (at, radius) in Content.Core.ActivityFrame.TrailOnScreen(manager))
        {
            var reach = radius + margin;
            Assert.DoesNotContain(flames, flame => flame.Overlaps(new(at - new Vector2(reach), new(2 * reach))));
            var near = her.MinBy(point => Vector2.Distance(point, at));
            Assert.True(Vector2.Distance(near, at) > reach, $"{seconds} s: a puff at {at} on her at {near}");
        }
    }

    [Fact]
    public void Let_go_too_soon_the_shower_head_goes_back_with_the_water_off_and_hidden_it_takes_no_drags()
    {
        Enter();
        // Hidden, the shower head has its collider off; it is on once the head has come in.
        Assert.False(Nozzle.Get<Collider>()!.Enabled);
        Nozzle.Show();
        game.Wait(0.6f);
        Assert.True(Nozzle.Get<Collider>()!.Enabled);
        // Two places are too few to finish the rinse, and the drag ends there by letting go.
        game.Drag("Nozzle", "Wash_3", "Wash_5");
        game.Wait(0.6f);
        Assert.Equal(Nozzle.showPos, Nozzle.Transform.LocalPosition, (a, b) => Vector3.Distance(a, b) < 0.001f);
        Assert.False(Nozzle.waterShowerhead!.WaterParticle!.IsEmitting);
        Assert.Equal(SpaCategory.Cleanser, Column.m_Category);
        // The rinse is unfinished, so the wet material is still there exactly once and still
        // visible.
        Assert.True(Assert.Single(HeadMaterials, material => material.Name == WetLayer).Color.A > 0);

        Nozzle.Hide();
        game.Wait(0.6f);
        // It is put back in plain view though hidden, so that the drag does land on it and only
        // its hidden state can refuse the drag.
        Nozzle.Transform.LocalPosition = Nozzle.showPos;
        game.Drag(Camera.Main!.WorldToScreenPoint(Nozzle.Transform.Position).XY, [Targets.PlaceOf("Wash_3")]);
        Assert.Equal(Nozzle.showPos, Nozzle.Transform.LocalPosition, (a, b) => Vector3.Distance(a, b) < 0.001f);
        Assert.False(Nozzle.waterShowerhead!.ShowerIsRunning);
    }

    [Fact]
    public void A_strip_grabbed_in_flight_is_not_taken_touch_works_afterwards_and_the_step_pays_after_the_tray_leaves()
    {
        Enter();
        game.Click("Spa_Nosestrip").Wait(1.2f);
        var strip = SceneObject.FindByType<SpaNosestripButton>()!;
        // The first drag lays the strip on. The second comes while it is still in flight and must
        // neither take it off nor leave touch disabled.
        game.Drag("Strip", "Reach_Face");
        game.Drag("Strip", "Reach_Wash_0");
        game.Wait(0.5f);
        Assert.True(LumoMainController.Instance.TouchEnable);
        Assert.True(strip.InUsing);
        // Layer 304 is cleared while the strip is on, before it is peeled.
        Assert.Equal(0, Alpha(Face.MainPaintKit!, 304));

        // It waits for its bar, and then blinks until it is peeled.
        game.Wait(1.5f);
        Assert.True(strip.canDrag);
        game.Drag("Strip", "Reach_Wash_5");
        // Peeling alone does not pay: the payment comes within the two seconds that follow, as the
        // tray leaves.
        Assert.Empty(paid);
        game.Wait(2);
        Assert.Equal([(5, 13)], paid);
        Assert.Equal(SpaCategory.Steam, Column.m_Category);
        Assert.True(LumoMainController.Instance.TouchEnable);
    }

    [Theory]
    [InlineData("Spa_Pouch", "Roller", "Reach_Pouch_0")]
    [InlineData("Spa_Concealer", "Stick", "Reach_Spot_0")]
    public void Roller_and_concealer_glint_only_while_they_rub_her_face(string step, string tool, string onFace)
    {
        Enter();
        game.Click(step).Wait(1.5f);
        // Both buttons share a base type but each has its own particle field, so the type picks
        // the field. Any other tool gives null and fails the next check.
        var glint = SceneObject.FindByType<SpaDragButton>() switch
        {
            SpaPouchButton roller => roller.m_Particle,
            SpaConcealerButton stick => stick.m_Particle,
            _ => null,
        };
        Assert.NotNull(glint);

        // The last point is straight above or below the tool at a height of 60, off her face.
        var (from, face, beside) = (
            Targets.PlaceOf(tool),
            Targets.PlaceOf(onFace),
            Targets.PlaceOf(tool) with
            {
                Y = 60,
            }
        );
        game.Input.Press(from);
        game.Step();
        // The pointer stays down throughout: it goes from tool to face and from there to beside,
        // each leg starting where the last one ended.
        foreach (var (to, rubbing) in new[] { (face, true), (beside, false) })
        {
            // Ten moves share out the way, so the pointer passes over the points between instead
            // of jumping.
            for (var frame = 1; frame <= 10; frame++)
                game.Input.Move(Vector2.Lerp(from, to, frame / 10f));
            game.Step(3);
            Assert.Equal(rubbing, glint.IsPlaying);
            from = to;
        }
        // Back on the face before letting go, so that it is the lift and not the place that stops
        // the glint.
        game.Input.Move(face);
        game.Step(3);
        game.Input.Lift(face);
        game.Step(2);
        Assert.False(glint.IsPlaying);
    }

    [Fact]
    public void Steps_chosen_in_quick_succession_still_bring_in_the_last_ones_tools()
    {
        Enter();
        // The clicks are 0.15 s apart, well under the 1.2 s that other tests give a panel to come
        // in, so each interrupts the change before it.
        game.Click("Spa_Mask").Wait(0.15f);
        game.Click("Spa_Pimple").Wait(0.15f);
        game.Click("Spa_Pouch").Wait(1.5f);
        var panel = SceneObject.FindByType<SpaPlantControl>()!;
        Assert.Equal(SpaCategory.Pouch, panel.m_CurCategory);
        Assert.NotNull(SceneObject.FindByType<SpaPouchButton>());
        // The panel's mask must be off again, even though the changes were cut short.
        Assert.False(panel.m_mask!.ActiveSelf);
        // Each pouch is given twice, so the roller makes a second move on the same place, and it
        // crosses the face between the two.
        game.Drag("Roller", [.. Reach("Pouch", 0, 0), "Reach_Face", .. Reach("Pouch", 1, 1)]).Wait(1.2f);
        Assert.Equal([(5, 13)], paid);

        // With the shower head out, the later of two quick choices is the one that holds.
        game.Click("Spa_Cleanser").Wait(1.2f);
        // All eight targets bring the shower head in, so the next two clicks also have to send it
        // away.
        game.Drag("Cleanser", [.. Reach("Wash", 0, 1, 2, 3, 4, 5, 6, 7)]).Wait(0.6f);
        game.Click("Spa_Pimple").Wait(0.1f);
        game.Click("Spa_Concealer").Wait(1.5f);
        Assert.Equal(SpaCategory.Concealer, Column.m_Category);
        Assert.Equal(SpaCategory.Concealer, panel.m_CurCategory);
        Assert.Equal(SpaCategory.Concealer, Column.m_SelectedButton!.Category);
    }

    [Fact]
    public void A_second_visit_is_dirty_again_and_she_leaves_in_her_own_things()
    {
        Enter();
        // The first visit is played as far as a payment, so that there is cleaned skin for the
        // second one to make dirty again.
        game.Drag("Cleanser", [.. Reach("Wash", 0, 1, 2, 3, 4, 5, 6, 7)]).Wait(0.6f);
        Rinse();
        game.Enter("Map").Wait(1);
        var girl = LumoRoot.GetInstance<LumoRoleControl>().CurRole!;
        Assert.False(girl.Dress.ItemIsDressed(SpaCharacterControl.TowelId));
        Assert.NotEmpty(girl.Dress.GetDressItemsByCategory("hair"));
        // Items hidden for the spa must be active again on the girl whom the rest of the game
        // shows.
        Assert.All(girl.Dress.GetAllDressItems(), item => Assert.True(item.IsActive));

        // Leaves only the payments of the second visit. One rinse must then give one entry,
        // although Enter has added a listener twice.
        paid.Clear();
        Enter(again: true);
        Assert.All(DirtLayers, layer => Assert.True(Alpha(Face.MainPaintKit!, layer) > 0));
        game.Drag("Cleanser", [.. Reach("Wash", 0, 1, 2, 3, 4, 5, 6, 7)]).Wait(0.6f);
        Rinse();
        Assert.Equal([(5, 13)], paid);
    }

    [Fact]
    public void A_pimple_goes_only_after_the_needle_and_the_swab_and_the_step_pays_after_all_fourteen()
    {
        Enter();
        game.Click("Spa_Pimple").Wait(1.2f);
        var kit = Face.MainPaintKit!;
        // The texture point of the fourth pimple, whose texel on layer 320 is followed through
        // needle and swab.
        var pimple = SpaData.Instance.m_PimplePos[3];
        // Both values are read before the needle touches anything, to be compared afterwards.
        var (needled, tip) = (Alpha(kit, 303), Texel(kit, 320, pimple));
        // Round under her face, so that no other pimple lies on the way.
        var (needle, target) = (Targets.PlaceOf("Needle"), Targets.PlaceOf("Reach_Pimple_3"));
        // From the needle 300 pixels down, across below her face, and up to the target.
        game.Drag(needle, [new(needle.X, needle.Y - 300), new(target.X, needle.Y - 300), target]);
        Assert.Equal([3], Face.m_PimpleData);
        Assert.True(Alpha(kit, 303) < needled);
        // The swab's layer lies on top and carries the pale tip: the needle takes the tip and leaves the pink bump.
        var opened = Texel(kit, 320, pimple);
        // The texel is still opaque, so the bump is there; its green has dropped by more than 60,
        // which is the pale tip giving way to pink.
        Assert.Equal(255, opened.A);
        Assert.True(tip.G - opened.G > 60, $"The tip {tip} still shows as {opened}.");

        // With the one done above, this makes seven pimples needled.
        game.Drag("Needle", [.. Reach("Pimple", 0, 1, 2, 4, 5, 6)]);
        Assert.Equal(7, Face.m_PimpleData.Count);
        game.Drag("Swab", [.. Reach("Pimple", 0, 1, 2, 3, 4, 5)]).Wait(0.6f);
        // Six of seven are swabbed, thirteen touches of fourteen, and nothing is paid until the
        // last.
        Assert.Empty(paid);
        game.Drag("Swab", "Reach_Pimple_6").Wait(0.6f);
        Assert.Equal([(5, 13)], paid);
        Assert.Equal(0, Texel(kit, 320, pimple).A);
        Assert.Equal(SpaCategory.Nosestrip, Column.m_Category);
    }

    [Fact]
    public void Steam_counts_only_over_her_face_and_starts_again_at_each_drag_while_perfume_fills_anywhere()
    {
        Enter();
        game.Click("Spa_Steam").Wait(1.2f);
        var steamer = SceneObject.FindByType<SpaSteamButton>()!;
        // Three moves over the face fill part of the amount, but not enough to pay.
        game.Drag("Steamer", "Reach_Face", "Reach_Face", "Reach_Face");
        Assert.InRange(steamer.m_Amount, 0.3f, 0.99f);
        Assert.Empty(paid);
        game.Input.Press(Targets.PlaceOf("Steamer"));
        game.Step();
        // The new press has set the amount back, so it is near zero despite the earlier filling.
        game.Input.Move(Targets.PlaceOf("Reach_Face") + new Vector2(0, 1));
        game.Step(2);
        Assert.InRange(steamer.m_Amount, 0, 0.1f);
        // The corner of the screen is off her face, and a whole second there adds nothing.
        game.Input.Move(new Vector2(20, 20));
        game.Wait(1);
        Assert.InRange(steamer.m_Amount, 0, 0.1f);
        game.Input.Lift(new Vector2(20, 20));
        game.Step(2);

        game.Click("Spa_Perfume").Wait(1.2f);
        game.Input.Press(Targets.PlaceOf("Bottle"));
        game.Step();
        // The bottle is held in that same corner, where it does fill and pays.
        game.Input.Move(new Vector2(20, 20));
        game.Wait(2.7f);
        game.Input.Lift(new Vector2(20, 20));
        game.Wait(0.7f);
        Assert.Equal([(5, 13)], paid);
        Assert.Equal("face_perfume", Clip);
    }

    /// <summary>
    /// Takes away one picture, one panel and one clip, and checks that only what depends on them is
    /// lacking.
    /// </summary>
    [Fact]
    public void A_missing_dirt_picture_panel_or_clip_is_reported_by_its_path_and_the_visit_goes_on()
    {
        // The two null entries make the loads of that picture and panel come back empty. The
        // controller is built from FaceClips.All alone, which has no face_pain, as the expected
        // message shows.
        var catalog = Content
            .Catalog.Create()
            .Add<Texture>("Spa/mask_004", () => null)
            .Add<Template>("spa_plant/pouch", () => null)
            .Add(
                SpaCharacterControl.ControllerName,
                () =>
                    new AnimatorController(
                        SpaCharacterControl.ControllerName,
                        Content.Motion.FaceClips.All.Select(clip => clip.ToClip())
                    )
            );
        game = Play.Start(new() { Catalog = catalog }).Scene("CoverPage");
        // The three messages are announced before the spa is entered, because the visit itself
        // brings them about.
        game.Expect("\"Spa/mask_004\"").Expect("\"spa_plant/pouch\"").Expect("Animation lost : face_pain");
        // The game with the altered catalogue is already running, and again keeps Enter from
        // starting another.
        Enter(again: true);
        // Layer 302 stays empty without its picture, while its neighbour 301 is painted as usual.
        Assert.Equal(0, Alpha(Face.MainPaintKit!, 302));
        Assert.True(Alpha(Face.MainPaintKit!, 301) > 0);

        game.Click("Spa_Pimple").Wait(1.2f);
        game.Drag("Needle", "Reach_Pimple_0", "Reach_Pimple_1");
        // The missing clip does not stop the needle: both pimples are noted.
        Assert.Equal([0, 1], Face.m_PimpleData.Order());
        game.Click("Spa_Pouch").Wait(1.2f);
        Assert.Null(SceneObject.FindByType<SpaPouchButton>());
        game.Click("Spa_Concealer").Wait(1.2f);
        // Without the roller the visit moves on to the concealer, whose four spots still complete
        // the step and pay.
        game.Drag("Stick", [.. Reach("Spot", 0, 1, 2, 3, 3)]).Wait(1.2f);

        Assert.Equal([(5, 13)], paid);
        Assert.Equal(0, BareGame.Player.GetInt("Spa"));
        Assert.True(LumoMainController.Instance.TouchEnable);
    }

    /// <summary>
    /// Washes the foam off along all eight places and waits a second for the payment and the next
    /// step. The cleanser must be done and the shower head in place first.
    /// </summary>
    void Rinse()
    {
        game.Drag("Nozzle", ["Wash_0", "Wash_1", "Wash_4", "Wash_3", "Wash_2", "Wash_5", "Wash_7", "Wash_6", "Wash_3"]);
        game.Wait(1);
    }

    /// <summary>
    /// Null while she has no animation or no clip is playing.
    /// </summary>
    static string? Clip => Face.Animation?._CurPlayingClip?.Name;

    /// <summary>Drawn over her head only while she is wet.</summary>
    static string WetLayer => Assets.Require<Material>(GameSpaNozzleItemView.WaterMaterialPath).Name;

    /// <summary>Every vertex of her towel and head as posed, on the screen.</summary>
    static List<Vector2> HerOnScreen() =>
        Posed.OnScreen(
            Face.Character!.Dress.GetDressItem(SpaCharacterControl.TowelId)!
                .ItemRenderers.Append(Face.Character.Body.GetRenderer(LumoRoleRendererID.Head)!)
        );

    /// <summary>
    /// Projects two opposite corners and sorts them by axis, so it does not matter which is given
    /// as the lower.
    /// </summary>
    static Rect ScreenBox(Vector3 one, Vector3 other)
    {
        var (a, b) = (Camera.Main!.WorldToScreenPoint(one).XY, Camera.Main.WorldToScreenPoint(other).XY);
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    static IEnumerable<Material> HeadMaterials =>
        Face.Character!.Body.GetRenderer(LumoRoleRendererID.Head)!.SharedMaterials;

    /// <summary>
    /// Builds names for Drag: "Wash" with 5 and 7 gives Reach_Wash_5 and Reach_Wash_7. An index may
    /// be repeated to touch the same place again.
    /// </summary>
    static IEnumerable<string> Reach(string spots, params int[] indices) =>
        indices.Select(index => $"Reach_{spots}_{index}");

    /// <summary>The texel of one layer of a kit at a texture point.</summary>
    static Color32 Texel(LumoMakeupPaintKit kit, int layer, Vector2 uv)
    {
        // Reading a layer means selecting it, so the selected one is remembered and put back;
        // otherwise the game would go on painting on the layer read here.
        var current = kit.CurrentCanvasLayer?.LayerId;
        kit.SetCurrentCanvasLayer(layer);
        var (width, height) = (kit.TargetTexture!.Width, kit.TargetTexture.Height);
        // The pixels run row by row. On a layer 512 square, the point (0.5, 0.5) is texel 256 *
        // 512 + 256 = 131328. Both coordinates must be below 1.
        var texel = kit.CurrentCanvasLayer!.LayerPixels[(int)(uv.Y * height) * width + (int)(uv.X * width)];
        if (current is { } id)
            kit.SetCurrentCanvasLayer(id);
        return texel;
    }

    /// <summary>The summed alpha of one layer of a kit.</summary>
    static int Alpha(LumoMakeupPaintKit kit, int layer)
    {
        var current = kit.CurrentCanvasLayer?.LayerId;
        kit.SetCurrentCanvasLayer(layer);
        // Alpha goes up to 255 and the sum is an int, so it holds for about 8.4 million texels;
        // beyond that Sum throws.
        var sum = kit.CurrentCanvasLayer!.LayerPixels.Sum(texel => texel.A);
        if (current is { } id)
            kit.SetCurrentCanvasLayer(id);
        return sum;
    }

    /// <summary>
    /// On the left shelves' lower board the fern in its pot, the candle and the jar each stand apart, a few units of bare
    /// wall between any two, on every screen: where the candle stood a little nearer the pot its gold foot touched the
    /// pot's rim, and a frond reaching behind it read as a leaf growing out of the candle.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void On_the_lower_left_shelf_the_fern_the_candle_and_the_jar_stand_apart(int width, int height)
    {
        Enter(new() { Width = width, Height = height });
        var shelves = Assets.Require<Texture>("spa/shelves-left");
        var (across, high, pixels) = (shelves.Width, shelves.Height, shelves.Pixels);
        // Rows from the top; a texture's first row is its lowest.
        bool Solid(int x, int row) => pixels[(high - 1 - row) * across + x].A > 150;
        // A row is a board if over half of it is solid and a stretch in the middle has no gap. At
        // a width of 400 that stretch runs from 100 to 232. The second rule keeps rows full of
        // separate things from passing as a board.
        bool Board(int row) =>
            Enumerable.Range(0, across).Count(x => Solid(x, row)) > across / 2
            && Enumerable.Range(across / 4, across / 3).All(x => Solid(x, row));
        // Between the upper board and the lower one.
        var upper = Enumerable.Range(0, high).First(Board);
        // The band searched runs from the first row below the upper board to the row before the
        // next board.
        var from = Enumerable.Range(upper, high - upper).First(row => !Board(row));
        var to = Enumerable.Range(from, high - from).First(Board);
        // Things this close together, in the drawing's units, count as one.
        var units = across / 400f;
        // The drawing is 400 units wide, so at 800 pixels a unit is 2 pixels and things up to 6
        // pixels apart are joined.
        var near = (int)MathF.Ceiling(3 * units);
        var things = new List<(int Count, Rect Box)>();
        var seen = new bool[across, high];
        // Groups the solid pixels by flood fill: each one not yet seen starts a thing, which then
        // takes in all that can be reached from it in short hops.
        for (var row = from; row < to; row++)
        for (var x = 0; x < across; x++)
        {
            if (seen[x, row] || !Solid(x, row))
                continue;
            var (count, low, top) = (0, new Vector2(x, row), new Vector2(x, row));
            var waiting = new Stack<(int X, int Row)>([(x, row)]);
            // Pixels are marked when they are pushed, not when they are popped, so none is waiting
            // twice or counted twice.
            seen[x, row] = true;
            while (waiting.TryPop(out var at))
            {
                count++;
                (low, top) = (Vector2.Min(low, new(at.X, at.Row)), Vector2.Max(top, new(at.X, at.Row)));
                // The window is clamped to the band, so the boards above and below cannot join the
                // things that stand between them.
                for (var down = Math.Max(from, at.Row - near); down <= Math.Min(to - 1, at.Row + near); down++)
                for (var side = Math.Max(0, at.X - near); side <= Math.Min(across - 1, at.X + near); side++)
                    if (!seen[side, down] && Solid(side, down))
                    {
                        seen[side, down] = true;
                        waiting.Push((side, down));
                    }
            }
            // Specks of up to 40 square units are dropped. Boxes are kept in the drawing's units,
            // with rows counted from the top.
            if (count > 40 * units * units)
                things.Add((count, Rect.Between(low / units, top / units)));
        }
        Assert.True(
            things.Count == 3,
            $"{things.Count} things on the lower board:\n" + string.Join("\n", things.Select(thing => thing.Box))
        );
    }

    /// <summary>
    /// The alpha of the detail texture at one point; above zero means that there is foam.
    /// </summary>
    static int Foam(Vector2 uv)
    {
        var texture = Face.DetailPaintKit!.TargetTexture!;
        var (x, y) = ((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));
        return texture.Pixels[y * texture.Width + x].A;
    }

    /// <summary>
    /// A spa opened at one shape whose window is resized to another is laid out as one opened at the new shape: both
    /// sides' shelves with their candles, what hangs right of her where the right ones are past the edge, the tools'
    /// mask and the thought bubble; where they kept the old shape's places, so that made squarer the left shelves were
    /// cut by the new edge and the right ones lay under the tools.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1024, 768)]
    [InlineData(1280, 720, 1440, 960)]
    [InlineData(1280, 720, 1280, 800)]
    [InlineData(1024, 768, 1920, 1080)]
    public void Resized_the_spa_is_laid_out_as_one_opened_at_the_new_shape(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        // Writes the layout as text, one line for each thing, so that it outlives its game and a
        // mismatch can be read line by line. The things come in the order in which they are found,
        // which must be the same in both games.
        static string LaidOut()
        {
            var manager = SceneObject.FindByType<SpaSceneManager>()!;
            static string Placed(Transform thing) => $"{thing.Name} at {((RectTransform)thing).ScreenRect}";
            return string.Join(
                "\n",
                [
                    .. from thing in SceneObject.FindAllByType<MeshRenderer>()
                    where thing.SceneObject.Name is "Shelves" or "Glow" or "Flame" or "Fern" or "Picture" or "Towels"
                    select $"{thing.SceneObject.Name} at {thing.Transform.Position:0.0000}",
                    Placed(Column.m_PlantControl!.m_mask!.Transform),
                    Placed(manager.bubble!.Transform),
                ]
            );
        }
        string opened;
        // The game opened at the new shape is closed before the other one starts, and only its
        // text is kept.
        using (var fresh = Play.Start(new() { Width = newWidth, Height = newHeight }).Scene("CoverPage"))
        {
            // The same wait as in Enter, so both layouts are read equally long after the spa
            // opens.
            fresh.Enter("Spa").Wait(1.5f);
            opened = LaidOut();
        }
        Enter(new() { Width = width, Height = height });
        var before = LaidOut();
        game.Resize(newWidth, newHeight).Wait(0.1f);
        // Shows that the two shapes do differ in layout; otherwise the equality that follows would
        // prove nothing.
        Assert.NotEqual(opened, before);
        Assert.Equal(opened, LaidOut());
    }

    /// <summary>
    /// Starts a new game unless again is set, in which case options is ignored and the running game
    /// goes into the spa once more.
    /// </summary>
    void Enter(PlayOptions? options = null, bool again = false)
    {
        if (!again)
            game = Play.Start(options).Scene("CoverPage");
        game.Enter("Spa").Wait(1.5f);
        // Added after the spa is in, so only payments from here on are recorded.
        LumoRoot.GetInstance<GenerateStarSingal>().AddListener((coins, points) => paid.Add((coins, points)));
    }
}
