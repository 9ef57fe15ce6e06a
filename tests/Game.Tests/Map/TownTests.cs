/*
 * Plays the town map as a player would and checks what is then on the screen, in the town's
 * components or in saved files. A test starts a game, reaches the map, either directly or stopped
 * at its opening pan, and then clicks, drags, presses keys or waits in game time before it
 * asserts. Town, Layer and the scene lookups take no game as an argument, so they are read only
 * once the map is entered. Positions are compared between moments of one run, or between a game
 * that was resized and one opened at the final shape.
 */
using Dev.Playing;
using Engine.Gestures;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Map.Town;
using Game.Tests.Core;
using static Game.Tests.Core.BareGame;
using static Game.Tests.Map.TownGame;

namespace Game.Tests.Map;

public class TownTests
{
    [Fact]
    public void Only_a_house_whose_scene_exists_is_a_button()
    {
        using var game = Play.Start().Scene("CoverPage").Enter("Map");
        var activities = Enum.GetValues<LumoSceneID>()
            .Except([
                LumoSceneID.CoverPage,
                LumoSceneID.Intro,
                LumoSceneID.Map,
                LumoSceneID.Shaping,
                LumoSceneID.ARKit,
            ]);

        // Both sides are sorted because neither the enum nor the scene search promises a matching
        // order. Lists are compared rather than sets, so two houses leading to one scene fail as
        // well as a missing house.
        Assert.Equal(
            activities.Where(id => Scenes.Exists(id.GetSceneName())).Order(),
            SceneObject.FindAllByType<MapHouseButton>().Select(house => house.m_SceneID).Order()
        );
    }

    [Fact]
    public void Clicks_do_nothing_during_the_pan_and_afterwards_the_town_drags_sideways_within_its_ends()
    {
        using var game = Begin().ToPan();
        var start = Time.Now;
        game.Wait(1.5f).Click(new Vector2(800, 250)).Click(new Vector2(80, 640)).Scene("Map");
        // The 2.5 s covers the 1.5 s wait, both clicks and the check for the scene, so about a
        // second of it passes after the wait. A click that opened a popup or entered a house would
        // show in the assertions that follow.
        Assert.Equal(2.5f, Time.Now - start, 0.1f);
        Assert.False(LumoMainController.isPopupShowing);
        var end = Layer.LocalPosition;

        // The drag goes 800 px sideways and 100 px in height. The town must come to rest at the
        // mirror image of its first position, as its ends lie evenly about zero, and the change in
        // height must leave Y at 0.
        game.Drag(new Vector2(900, 300), [new Vector2(100, 400)]).Wait(2);

        Assert.Equal("Map", Scenes.Active.Name);
        Assert.Equal(-end.X, Layer.LocalPosition.X, 1f);
        Assert.Equal(0, Layer.LocalPosition.Y);
    }

    [Fact]
    public void A_drag_gesture_is_damped_past_the_end_and_snaps_back()
    {
        using var game = Begin().Enter("Map");
        var end = Layer.LocalPosition.X;
        // 200 updates of 50 units ask for 10,000 units of travel, far more than the damping lets
        // through, so the layer is pressed against its hard bound whatever the damping curve is.
        for (var i = 0; i < 200; i++)
            Town.OnDragEvent(new() { Phase = GesturePhase.Updated, DeltaMove = new(50, 0) });
        // Damped all the way to the hard bound, past the soft one by the drawing that lies beyond the town's end.
        var beyond = (Town.m_TopImgLeft.LocalPosition.X - Town.m_TopImgMaxLeft.LocalPosition.X) * Layer.LocalScale.X;
        // At least 100 units past the soft end shows that the drag does overshoot. The upper bound
        // was multiplied by the layer's scale, since the two drawings are placed inside the layer
        // while the layer's own position is measured outside it.
        Assert.InRange(Layer.LocalPosition.X - end, 100, beyond + 0.1f);

        // With the scroll rect disabled, the return has to come from the town's handling of the
        // ended gesture. That last event still carries a move of 50, which must not keep the town
        // away from its end.
        Town.m_ScrollRect.Enabled = false;
        Town.OnDragEvent(new() { Phase = GesturePhase.Ended, DeltaMove = new(50, 0) });
        game.Wait(0.3f);
        Assert.Equal(end, Layer.LocalPosition.X, 0.1f);
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(960)]
    public void A_house_tap_zooms_and_then_enters(int width)
    {
        using var game = Begin(options: new() { Width = width }).Enter("Map").Click("HouseSpa");
        var start = Time.Now;

        game.Wait(0.82f);
        // The tuples are compared without tolerance: by 0.82 s the zoom must have landed exactly,
        // and at the same place for both widths. The scene switch must then begin about 1 s after
        // the tap, so this reading falls between the two.
        Assert.Equal((new Vector3(837, 160, 0), new Vector3(1.5f)), (Layer.LocalPosition, Layer.LocalScale));
        game.Until(() => LumoMainController.sceneSwitchControl.Exists());
        Assert.Equal(1, Time.Now - start, 0.1f);
        game.Scene("Spa");
    }

    [Fact]
    public void No_house_covers_the_sign_of_another()
    {
        using var game = Begin(options: new() { Width = 1680 }).Enter("Map");

        foreach (var house in SceneObject.FindAllByType<MapHouseButton>())
        {
            // The sign is the last child of its house. A press at the sign's centre must resolve
            // to that same house, which fails if a neighbour is hit first there.
            var sign = (RectTransform)house.Transform.Children[^1];
            Assert.Same(
                house.SceneObject,
                EventSystem.PressTargetOf(EventSystem.Current.HitAt(sign.ScreenRect.Center))
            );
        }
    }

    /// <summary>
    /// Below the town, where a squarer screen sees the lawn, the lawn is furnished: of the squares a thirtieth of the
    /// screen's height across that tile the lowest quarter of the screen, hardly any are one flat colour.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void The_lawn_below_the_town_is_not_bare(int width, int height)
    {
        using var game = Begin(
                options: new()
                {
                    Width = width,
                    Height = height,
                    Drawing = Drawing.Shots,
                }
            )
            .Enter("Map")
            .Wait(3);
        var picture = RenderSystem.Current.Screenshot();
        // At 1280 by 720 the strip is 1280 by 180 px and a square is 24 px wide. The allowance is
        // a whole-number division, so 350 squares would allow 3 flat ones and fewer than 100 would
        // allow none.
        var (cells, flat) = Drawn.FlatSquares(picture, new(0, 0, width, height / 4), height / 30);
        Assert.True(flat <= cells / 100, $"{flat} of {cells} squares of the lowest quarter are one flat colour");
    }

    /// <summary>
    /// Resized to another shape, as a window is by its edge, the town stands as large as one opened at that shape and
    /// rests at the same ends, where it kept the size of the shape it opened at: at 4:3 from 16:9 it stood a third
    /// larger, its houses cut by the screen's sides and the lawn below them gone.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1024, 768)]
    [InlineData(1024, 768, 1920, 1080)]
    [InlineData(1280, 720, 1440, 960)]
    public void Resized_the_town_stands_as_one_opened_at_the_new_shape(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        // Reads the sign at rest and again after a rightward drag over 70% of the width, with 2 s
        // to settle. The drag is scaled by the new width, which is right for both games because
        // each has the new shape by the time this runs.
        List<Rect> Ends(Play game)
        {
            var ends = new List<Rect> { Shown() };
            game.Drag(new Vector2(newWidth * 0.2f, 300), [new Vector2(newWidth * 0.9f, 300)]).Wait(2);
            ends.Add(Shown());
            return ends;

            // The boutique's sign, as the screen shows it.
            static Rect Shown() => SceneObject.Find("HouseDressup")!.Get<RectTransform>()!.ScreenRect;
        }
        List<Rect> opened;
        // The reference game is disposed at the end of this block, before the second one starts,
        // because the lookup of the sign cannot be told which game to search. The rectangles read
        // from it outlive it.
        using (var game = Begin(options: new() { Width = newWidth, Height = newHeight }).Enter("Map").Wait(3))
            opened = Ends(game);

        using var resized = Begin(options: new() { Width = width, Height = height }).Enter("Map").Wait(3);
        resized.Resize(newWidth, newHeight).Wait(0.5f);
        var ends = Ends(resized);
        for (var end = 0; end < 2; end++)
        {
            Assert.Equal(opened[end].Min.X, ends[end].Min.X, 2f);
            Assert.Equal(opened[end].Min.Y, ends[end].Min.Y, 2f);
            Assert.Equal(opened[end].Width, ends[end].Width, 2f);
        }
    }

    /// <summary>
    /// Resized while panned to one end, after panning to both ends at each shape, the town stays at that end as a town
    /// opened at the new shape reaches it, and pans to the other end and back as that town does, never past where it
    /// goes.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1920, 1080, true)]
    [InlineData(1024, 768, 1280, 720, false)]
    [InlineData(1280, 720, 1024, 768, true)]
    [InlineData(1920, 1080, 1024, 768, false)]
    public void Resized_while_panned_to_an_end_the_town_stays_at_that_end(
        int width,
        int height,
        int newWidth,
        int newHeight,
        bool rightEnd
    )
    {
        // The boutique's sign, as the screen shows it.
        static (float Left, float Width) Shown()
        {
            var sign = SceneObject.Find("HouseDressup")!.Get<RectTransform>()!.ScreenRect;
            // Rounding to whole pixels lets the readings be compared as plain tuples at the end,
            // without a tolerance.
            return (MathF.Round(sign.Min.X), MathF.Round(sign.Width));
        }
        // A slow drag, as a hand pans the town, on past the end it goes to.
        static void ToEnd(Play game, bool right)
        {
            var start = new Vector2(Screen.Width / 2f, 300);
            // The finger moves against the direction of the pan: to see the right end it goes
            // left. Eight legs of 15 px make 120 px, so on a screen 1920 wide it runs from 960 to
            // 840. The screen's width is read at each call and so follows a resize.
            var step = new Vector2(right ? -15 : 15, 0);
            game.Drag(start, Enumerable.Range(1, 8).Select(leg => start + step * leg)).Wait(1.5f);
        }
        // Expects the town to be at the tested end already. The three readings are that end, the
        // other end, and the tested end again.
        List<(float, float)> Ends(Play game)
        {
            var ends = new List<(float, float)> { Shown() };
            ToEnd(game, !rightEnd);
            ends.Add(Shown());
            ToEnd(game, rightEnd);
            ends.Add(Shown());
            return ends;
        }
        void ToShape(int w, int h, Play game)
        {
            game.Resize(w, h).Wait(0.5f);
        }
        List<(float, float)> opened;
        using (var game = Begin(options: new() { Width = newWidth, Height = newHeight }).Enter("Map").Wait(3))
        {
            ToEnd(game, rightEnd);
            opened = Ends(game);
        }

        // This game also opens at the new shape; width and height are only a shape it passes
        // through. In the first case it goes from 1920 by 1080 to 1024 by 768 and back, visiting
        // both ends at each shape, so limits left over from the shape between would show in the
        // readings.
        using var resized = Begin(options: new() { Width = newWidth, Height = newHeight }).Enter("Map").Wait(3);
        ToEnd(resized, !rightEnd);
        ToEnd(resized, rightEnd);
        ToShape(width, height, resized);
        ToEnd(resized, !rightEnd);
        ToEnd(resized, rightEnd);
        // No drag may come between this resize and the readings, since the first reading is what
        // shows that the town stayed at its end.
        ToShape(newWidth, newHeight, resized);

        Assert.Equal(opened, Ends(resized));
    }

    [Fact]
    public void The_runner_passes_behind_a_sign()
    {
        using var game = Begin(options: new() { Drawing = Drawing.Shots }).Enter("Map").Wait(3);
        var sign = (RectTransform)SceneObject.Find("HouseDressup")!.Transform.Children[^1];
        var runner = SceneObject.FindByType<MapRunner>()!.SceneObject;
        // The runner is made of several images, and the largest active one is taken as her body.
        // It has to be big enough to lie behind the points sampled on the sign.
        var body = runner
            .GetAllInChildren<Image>()
            .Where(part => part.IsActiveAndEnabled)
            .MaxBy(part => ((RectTransform)part.Transform).Rect.Size.LengthSquared())!;
        var (middle, radius) = (sign.ScreenRect.Center, sign.ScreenRect.Width / 2);
        // Samples 25 pixels in a 5 by 5 grid spaced a quarter of the sign's radius, so they reach
        // half a radius from the middle. With below at 7 the grid moves down 1.75 radii and spans
        // 1.25 to 2.25 radii under the middle, clear of the sign.
        List<Color32> Seen(float below)
        {
            var picture = RenderSystem.Current.Screenshot();
            return
            [
                .. from x in Enumerable.Range(-2, 5)
                from y in Enumerable.Range(-2, 5)
                let point = middle + new Vector2(x, y - below) * radius / 4
                select (Color32)picture.GetPixel((int)point.X, (int)point.Y),
            ];
        }
        // The face of the sign, and the road below it where her legs will be.
        var (face, foot) = (Seen(0), Seen(7));

        // Her body right behind the sign.
        runner.CancelTweens();
        // The whole runner is moved by the distance between her body and the sign, which puts the
        // body rather than her root on the sign. Her tweens are cancelled first, as they could
        // carry her off before the picture is taken.
        runner.Transform.Position += sign.Position - body.Transform.Position;

        Assert.Equal(face, Seen(0));
        // The pixels under the sign must change, which proves that she is drawn there. Without
        // this, an unchanged sign could just mean that she was not visible.
        Assert.NotEqual(foot, Seen(7));
    }

    [Fact]
    public void The_back_key_during_a_zoom_leaves_the_interface_working()
    {
        // Escape follows the tap with no wait, while a zoom takes about a second to reach its
        // scene, so the map is left midway. The cover page must come up, and not the spa.
        using var game = Begin().Enter("Map").Click("HouseSpa").Press(Key.Escape).Scene("CoverPage");

        Assert.True(EventSystem.Current.Enabled);
    }

    [Theory]
    [InlineData(1, 150)]
    [InlineData(3, 255)]
    public void The_contest_house_is_grey_until_the_stars_are_full_but_is_always_entered(int stars, byte grey)
    {
        using var game = Begin();
        // The stars are set before the map is entered, so the counter and the house's tint have to
        // be right from the town's own start.
        Player.currentStar = stars;
        game.Enter("Map");

        Assert.Equal($"{stars} / 3", Town.m_StarText.Value);
        Assert.All(
            SceneObject.Find("HouseContest")!.GetAllInChildren<Image>(),
            image => Assert.Equal(new Color32(grey, grey, grey, 255), (Color32)image.Color)
        );
        game.Click("HouseContest").Scene("Contest");
    }

    [Fact]
    public void A_new_star_flies_into_the_counter_although_the_town_pans_and_only_then_counts()
    {
        // At 1.44 s the star must be almost at its target while the counter still reads 0. Only
        // 0.15 s later the count and the fill must have changed, which pins the arrival between
        // the two readings.
        using var game = Begin().Enter("Map").Enter("Makeup").Finish().ToPan().Wait(1.44f);
        Assert.Equal("0 / 3", Town.m_StarText.Value);
        // The flying star is the last child of the layer. It is held from here so that its removal
        // can be checked after it lands.
        var star = Layer.Children[^1];
        Assert.InRange(Vector3.Distance(star.Position, Town.m_StarTarget.Position), 0, 0.6f);

        game.Wait(0.15f);
        Assert.Equal(("1 / 3", 1 / 3f), (Town.m_StarText.Value, Town.m_Starbg.FillAmount));
        Assert.False(star.Exists());
    }

    [Fact]
    public void The_first_three_places_show_a_medal_and_the_others_an_ordinal()
    {
        using var game = Begin().Enter("Map");
        (int, string)[] places =
        [
            (1, "ico_1st"),
            (4, "4th"),
            (2, "ico_2nd"),
            (12, "12th"),
            (3, "ico_3rd"),
            (21, "21st"),
        ];
        foreach (var (place, shown) in places)
        {
            Player.CharacterLastIndex = place;
            Town.UpdateRank();

            Assert.Equal(place < 4, Town.RankImage.IsActiveAndEnabled);
            Assert.Equal(place >= 4, Town.RankText.IsActiveAndEnabled);
            if (place < 4)
                Assert.Same(Assets.Load<Sprite>(shown), Town.RankImage.Sprite);
            else
                Assert.Equal(shown, Town.RankText.Value);
        }
    }

    [Fact]
    public void The_map_takes_clicks_again_after_the_profile()
    {
        using var game = Begin().Enter("Map").Click("OpenProfile").Wait(1.5f);
        Assert.False(Town.mapRayCastControl.Enabled);

        game.Press(Key.Escape).Wait(1.5f).Click("HouseDressup").Scene("Dressup");
    }

    [Fact]
    public void Each_visit_rewrites_the_three_portraits()
    {
        using var game = Begin(options: new() { Drawing = Drawing.Shots });
        (string Name, int Size, bool Round)[] pictures =
        [
            ("characterAvatarImageBig", 220, false),
            ("characterAvatarImage", 220, true),
            ("characterAvatarImageSamll", 80, true),
        ];
        string PathOf(string name) => Path.Combine(App.DataPath, name + "_brightvale.png");
        // Plain text is planted where the pictures belong, so a picture that loads with the right
        // size can only have been written during this visit.
        foreach (var picture in pictures)
            File.WriteAllText(PathOf(picture.Name), "stale");

        game.Enter("Map");
        // As the profile reads them, while they may still be being written.
        var read = new Dictionary<string, Texture>();
        foreach (var (name, _, _) in pictures)
            Town.StartRoutine(SavedPicture.Load(PathOf(name), picture => read[name] = picture));
        game.Until(() => read.Count == pictures.Length);

        foreach (var (name, size, round) in pictures)
        {
            var picture = read[name];
            Assert.Equal((size, size), (picture.Width, picture.Height));
            // In the 220 px pictures the points are (110, 110), opaque, and (2, 110), clear. The
            // shoulder point (73, 1) lies about 115 px from the centre, outside a circle of radius
            // 110, so it is clear in the round pictures and opaque in the square one.
            Assert.Equal((1, 0), (picture.GetPixel(size / 2, size / 2).A, picture.GetPixel(2, size / 2).A));
            // Her shoulder lies outside the circle.
            Assert.Equal(round ? 0 : 1, picture.GetPixel(size / 3, 1).A);
        }
        Assert.Equal(new Vector2(220), Town.m_avatarImage.Sprite!.Size);
    }
}
