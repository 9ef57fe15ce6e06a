using Content.Figure;
using Dev.Playing;
using Engine.Animation;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;
using Game.Activities.Gym;
using Game.Core;
using Game.Map.Story;
using Game.Tests.Core;
using GymClips = Content.Activities.Gym.Motion.GymClips;
using GymHall = Content.Activities.Gym.GymHall;
using Targets_ = Dev.Playing.Targets;

namespace Game.Tests.Activities;

/// <summary>The real gym, played with one mouse.</summary>
public sealed class GymTests : IDisposable
{
    readonly Play game = Play.Start().Scene("CoverPage");
    readonly List<(int Points, Vector3 At)> hits = [];
    int misses;
    int perfects;
    int coins;

    static GymSceneManager Manager => SceneObject.FindByType<GymSceneManager>()!;
    static GymDanceButtonController Loop => SceneObject.FindByType<GymDanceButtonController>()!;
    static GymData Data => LumoRoot.GetInstance<GymData>();
    static Animator Her => Data.m_CharacterControl!.gymAnimtion!.animator;
    static Animator Rig => SceneObject.Find("CameraRig")!.Get<Animator>()!;
    static int Targets =>
        SceneObject.FindAllByType<DanceSceneButton>().Count + SceneObject.FindAllByType<DanceSceneDoubleButton>().Count;

    public void Dispose()
    {
        Time.Scale = 1;
        game.Dispose();
    }

    /// <summary>
    /// The wall bars' rungs are round bars as thick beside the posts as in the middle of their bay, seen from the hall:
    /// cut too coarsely along their length, each narrowed from its middle to a point at each post, like a pencil.
    /// </summary>
    [Fact]
    public void The_wall_bars_rungs_keep_their_thickness_to_the_posts()
    {
        Enter();
        using var bars = new Outline("WallBars");
        var top = bars.Box.Max.Y - 0.2f;
        // The posts are what stands below the lowest rung.
        var posts = bars.Across(0.05f);
        Assert.Equal(3, posts.Count);
        var wrong = new List<string>();
        foreach (var (left, right) in posts.Zip(posts.Skip(1)))
        {
            var middle = bars.Up((left.To + right.From) / 2, 0.1f, top);
            foreach (var x in (float[])[left.To + 0.02f, right.From - 0.02f])
                if (bars.Up(x, 0.1f, top) is var bySide && bySide < 0.9f * middle)
                    wrong.Add(
                        $"by a post at {x:F3} the rungs cover {bySide:F3} m of the bars' height, mid-bay {middle:F3} m"
                    );
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Theory]
    [InlineData(GymSelectGraderPopupView.EasyButton, GYMGrade.Easy, 10, 1.2f, 3, 3, 0.833f)]
    [InlineData(GymSelectGraderPopupView.MediumButton, GYMGrade.Normal, 30, 1.0667f, 2, 3, 0.94f)]
    [InlineData(GymSelectGraderPopupView.HardButton, GYMGrade.Hard, 50, 1.0333f, 1, 2, 0.97f)]
    [InlineData(null, GYMGrade.Easy, 10, 1.2f, 3, 3, 0.833f)]
    public void A_grade_card_sets_the_pace_and_the_gold_and_closing_without_one_plays_easy(
        string? card,
        GYMGrade grade,
        int ratio,
        float delay,
        int leastGold,
        int mostGold,
        float ringSpeed
    )
    {
        Enter();
        var grades = SceneObject.FindByType<GymSelectGraderPopupView>()!;
        if (card is null)
            game.Press(Key.Escape);
        else
            game.Click(card);
        // A second close, as by the back key, while the popup shrinks away changes nothing.
        grades.CloseBtnClick();
        game.Until(() => SceneObject.FindByType<GymHowToPlayPopupView>() is not null, "how to play");
        Assert.Equal((grade, ratio, delay), (Data.gymCrtGrade, Data.DoubleButtonRatio, Data.delayTime));
        var golds = Enumerable.Range(0, 60).Select(_ => Data.GoldOfHit()).ToHashSet();
        Assert.Equal(Enumerable.Range(leastGold, mostGold - leastGold + 1), golds.Order());
        var ring = Loop.RandomButton(grade) switch
        {
            ButtonType.One => SceneObject.FindByType<DanceSceneButton>()!.CircleAnim![DanceSceneButton.RingClip],
            _ => SceneObject.FindByType<DanceSceneDoubleButton>()!.CircleAnim![DanceSceneDoubleButton.RingClip],
        };
        Assert.Equal(ringSpeed, ring!.Speed);

        Data.gymCrtGrade = GYMGrade.Hard;
        Data.gymSelectGrade.Dispatch();
        game.Wait(0.6f);
        Assert.Single(SceneObject.FindAllByType<GymHowToPlayPopupView>());
        Assert.Equal((ratio, delay), (Data.DoubleButtonRatio, Data.delayTime));
        Assert.Equal(GYMGameState.None, Data.gameState);
    }

    [Fact]
    public void The_rig_flies_in_and_counts_3_2_1_go_with_a_beep_each_before_any_target_comes()
    {
        Enter();
        ChooseEasy();
        var countDown = Manager.countDownObj!;
        var view = countDown.Get<GymCountDownView>()!;
        var image = countDown.Get<Image>()!;
        Assert.True(Rig.IsInState(GymJumpGame.Opening));
        List<int> shown = [];
        var (beeps, beeping) = (0, false);
        var frames = 0;
        for (; countDown.ActiveSelf && frames < 200; frames++)
        {
            var index = Array.IndexOf(view.countDownSprites, image.Sprite);
            if (shown is [] || shown[^1] != index)
                shown.Add(index);
            var now = Playing("sound_effect/button_click_20");
            beeps += now && !beeping ? 1 : 0;
            beeping = now;
            Assert.Equal(0, Targets);
            game.Wait(1 / 30f);
        }
        Assert.Equal([2, 1, 0, 3], shown);
        Assert.Equal(4, beeps);
        Assert.InRange(frames / 30f, 3.1f, 3.3f);
        game.Until(() => Targets > 0, "the first target");
        Assert.True(Her.State?.Name.StartsWith("gym_jump_0") == true);
    }

    [Fact]
    public void On_easy_every_hit_pays_3_the_11th_starts_balance_the_22nd_rotate_and_the_34th_fills_the_bar_behind_which_she_spins_on()
    {
        Enter();
        ChooseEasy();
        while (Data.goldScore < 100)
        {
            game.Click(GymTapName);
            Assert.Equal(3 * hits.Count, Data.goldScore);
            Assert.Equal(Data.ScoreNum.ToString(), Loop.ScoreNumText!.Value);
            if (hits.Count == 11)
            {
                game.Wait(1.6f);
                Assert.Equal(GYMType.Balance, Loop.curType);
                Assert.Null(Loop.jumpGame);
            }
            if (hits.Count == 22)
            {
                game.Wait(2.2f);
                Assert.Equal(GYMType.Rotate, Loop.curType);
                Assert.Null(Loop.balanceGame);
            }
        }
        Assert.Equal(34, hits.Count);
        Assert.All(hits, hit => Assert.Contains(hit.Points, (int[])[GymTapPoints.OneGood, GymTapPoints.TwoGood]));
        game.Until(() => LumoMainController.isPopupShowing, "the finish popup");
        Assert.Equal(GYMGameState.Start, Data.gameState);
        Assert.NotNull(Loop.rotateGame);

        game.Wait(5.2f);
        Assert.Equal(GYMGameState.Over, Data.gameState);
        Assert.True(Manager.btnHome.ActiveSelf && !Manager.btnPause.ActiveSelf);
        game.Until(() => Her.IsInState("gym_rotate_end"), "her spin's end");
        game.Wait(2.6f);
        Assert.Null(Loop.rotateGame);
        Assert.True(Her.IsInState(GymDanceButtonController.WinState));
        Assert.Equal(0, misses);

        // She cheers again, with her voice, every 6, 7 or 8 s for as long as she stays.
        List<float> cheers = [];
        var (clock, voicing) = (0f, Playing(GymDanceButtonController.WinVoice));
        for (; clock < 24; clock += 1 / 30f)
        {
            var now = Playing(GymDanceButtonController.WinVoice);
            if (now && !voicing)
            {
                cheers.Add(clock);
                Assert.True(Her.IsInState(GymDanceButtonController.WinState) && Her.NormalizedTime < 0.1f);
            }
            voicing = now;
            game.Wait(1 / 30f);
        }
        Assert.InRange(cheers.Count, 2, 4);
        Assert.All(cheers.Zip(cheers.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 5.9f, 8.1f));
    }

    [Theory]
    [InlineData(GymSelectGraderPopupView.MediumButton, 2, 3, 34, 50)]
    [InlineData(GymSelectGraderPopupView.HardButton, 1, 2, 50, 100)]
    public void Above_easy_she_balances_in_two_poses_ends_them_with_their_voice_and_spins_pirouettes_to_the_end(
        string card,
        int leastGold,
        int mostGold,
        int leastHits,
        int mostHits
    )
    {
        Enter();
        game.Click(card).Wait(1).Click(GymHowToPlayPopupView.CloseButton);
        HashSet<int> golds = [];
        while (Data.goldScore < 100)
        {
            var (before, hitsBefore) = (Data.goldScore, hits.Count);
            game.Click(GymTapName);
            if (hits.Count > hitsBefore)
                golds.Add(Data.goldScore - before);
            if (before < 66 && Data.goldScore >= 66)
                game.Until(() => Her.IsInState(GymBalanceGameMiddle.EndState), "her balance's end");
        }
        Assert.InRange(hits.Count, leastHits, mostHits);
        Assert.Equal(Enumerable.Range(leastGold, mostGold - leastGold + 1), golds.Order());
        // Pairs came too, and their taps score as pairs.
        Assert.Contains(hits, hit => hit.Points <= GymTapPoints.TwoPerfect);
        Assert.False(Loop.balanceGame!.isGaming || Loop.rotateGame!.isGaming);
        Assert.NotNull(Loop.rotateGameMiddle);
        var (reachedSpinEnd, voiced) = (false, false);
        for (var frames = 0; frames < 30 * 10 && !voiced; frames++)
        {
            game.Wait(1 / 30f);
            reachedSpinEnd |= Her.IsInState("gym_rotate_01_end");
            voiced = Playing("voice/player@gym_rotate_01_end");
        }
        Assert.True(reachedSpinEnd && voiced);
        game.Wait(3.6f);
        Assert.True(Her.IsInState(GymDanceButtonController.WinState));
        Assert.Null(Loop.rotateGameMiddle);
        Assert.NotNull(Loop.rotateGame);
    }

    [Fact]
    public void A_miss_resets_the_combo_but_not_the_longest_run_and_the_third_makes_her_fall_with_no_target_till_she_is_up()
    {
        Enter();
        ChooseEasy();
        game.Click(GymTapName).Click(GymTapName);
        Assert.Equal((2, 2), (Data.CombooNum, Data.MaxCombooNum));

        game.Until(() => misses == 1, "a miss");
        Assert.Equal((0, 2), (Data.CombooNum, Data.MaxCombooNum));
        Assert.Equal("0", Loop.CombooNumText!.Value);
        Assert.True(Playing(GymDanceButtonController.MissSound));

        game.Until(() => misses >= 3, "three misses");
        game.Wait(0.1f);
        Assert.True(Her.GetBool("JumpFailed") && Rig.GetBool("JumpFailed"));
        Assert.False(Data.isCanCreateGymBtn);
        var created = Loop.maxCount;
        game.Until(() => Her.IsInState(GymJumpGame.FallState), "her fall");
        game.Wait(2.6f);
        Assert.Equal(created, Loop.maxCount);
        game.Until(() => Data.isCanCreateGymBtn, "her getting up");
        Assert.False(Her.GetBool("JumpFailed"));
        game.Click(GymTapName);
        Assert.Equal(created + 1, Loop.maxCount);
    }

    /// <summary>
    /// The lowest point of her body and her shoes through her idle and through every fall, where she sits down on the
    /// mat (her skirt, spread on the mat, may lie in it): she stood on the floor inside the mat's pad, which hid her
    /// shoes standing and all but her socks sitting.
    /// </summary>
    [Fact]
    public void She_stands_and_sits_on_her_mats_top_with_nothing_of_her_inside_it()
    {
        Enter();
        ChooseEasy();
        var role = Data.m_CharacterControl!.role!;
        var feet = role
            .SceneObject.GetAllInChildren<SkinnedMeshRenderer>()
            .Where(part =>
                part == role.Body.GetRenderer(LumoRoleRendererID.Body) || part.SceneObject.Name.StartsWith("shoes")
            )
            .ToList();
        Assert.Equal(2, feet.Count);
        float Lowest() =>
            feet.Min(part =>
            {
                var posed = new Mesh();
                part.Bake(posed);
                return posed.Vertices.Min(vertex => part.Transform.TransformPoint(vertex).Y);
            });
        var (idle, top) = (GymClips.Idle, GymHall.MatTop);
        var faults = new List<string>();
        string[] states =
        [
            idle,
            GymJumpGame.FallState,
            GymBalanceGame.FallState,
            GymBalanceGameMiddle.FallState,
            GymRotateGame.Falling,
        ];
        foreach (var state in states)
        {
            var length = Her.Controller!.Clips.Single(clip => clip.Name == state).Length;
            for (var time = 0f; time <= length; time += 0.1f)
            {
                Her.Sample(state, time);
                var lowest = Lowest();
                if (lowest < top - 0.01f || state == idle && lowest > top + 0.02f)
                    faults.Add($"{state} at {time:0.0} s: her lowest at {lowest:0.000} m, the mat's top at {top} m");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(8)));
    }

    [Fact]
    public void One_mouse_hits_both_targets_of_a_pair_and_a_pair_left_alone_is_two_misses_with_two_miss_words()
    {
        PlayAlone();
        Loop.GenerButton(ButtonType.Double, Data.RingSpeed);
        var pair = SceneObject.FindByType<DanceSceneDoubleButton>()!;
        Assert.True(pair.mFlash!.ActiveSelf);
        game.Click(GymTapName);
        Assert.False(pair.mFlash.ActiveSelf);
        game.Click(GymTapName);
        Assert.Equal((2, 2), (hits.Count, coins));
        Assert.All(hits, hit => Assert.InRange(hit.Points, GymTapPoints.TwoGood, GymTapPoints.TwoPerfect));
        Assert.False(Playing(TapSound));
        game.Wait(2);
        Assert.False(pair.SceneObject.ActiveInHierarchy);

        // The pair that is over comes again as the next, as it looked new.
        Loop.GenerButton(ButtonType.Double, Data.RingSpeed);
        var left = SceneObject.FindByType<DanceSceneDoubleButton>()!;
        Assert.Same(pair, left);
        Assert.True(left.mFlash!.ActiveSelf && left.mScorePerfect.All(word => !word!.ActiveSelf));
        Assert.All(left.GetAllInChildren<Image>(includeInactive: true), image => Assert.True(image.Enabled));
        // The ring comes in from afar, where it would run off the screen's foot round the lowest spots, and once inside
        // the rim it has faded, so that it never shrinks across the star.
        var ring = left.Transform.FindDeep(DanceSceneButton.RingName)!;
        game.Wait(1 / 30f);
        Assert.Equal(0, ring.Get<Image>()!.Alpha);
        game.Until(() => ring.LocalScale.X < 0.75f, "the ring closing in");
        Assert.Equal(1, ring.Get<Image>()!.Alpha);
        game.Until(() => ring.LocalScale.X < 0.3f, "the ring inside the rim");
        Assert.Equal(0, ring.Get<Image>()!.Alpha);
        game.Until(() => misses == 2, "both misses");
        Assert.All(left.mScoreMiss, word => Assert.True(word!.ActiveSelf));
        Assert.Equal(2, hits.Count);
        game.Wait(1.1f);
        Assert.False(left.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_target_still_on_screen_when_the_gold_reaches_100_can_be_hit_and_flies_its_coin()
    {
        PlayAlone();
        Data.goldScore = 94;
        Loop.GenerButton(ButtonType.Double, Data.RingSpeed);
        Loop.GenerButton(ButtonType.One, Data.RingSpeed);
        game.Click(GymTapName).Click(GymTapName);
        Assert.Equal(100, Data.goldScore);
        // The round is won, and what is on screen takes its tap all the same while the closing runs.
        game.Click(GymTapName);
        Assert.Equal((3, 3, 103), (hits.Count, coins, Data.goldScore));
    }

    /// <summary>A lone target and a pair come as the last hit fills the bar, and one of the pair is tapped.</summary>
    [Fact]
    public void Targets_left_untapped_go_as_the_star_comes_with_no_miss()
    {
        PlayAlone();
        Data.goldScore = 97;
        Loop.GenerButton(ButtonType.One, Data.RingSpeed);
        game.Click(GymTapName);
        Loop.GenerButton(ButtonType.One, Data.RingSpeed);
        Loop.GenerButton(ButtonType.Double, Data.RingSpeed);
        game.Click(GymTapName);
        // The star, as the bar shows it once full: here the bar holds only this test's coins.
        LumoMainController.ShowPopup(GameFinishedStarView.TemplatePath);
        game.Wait(0.1f);

        // Nothing on the panel shows a target or takes a touch, and no miss came.
        var shown = SceneObject
            .FindAllByType<GymBeat>()
            .SelectMany(beat => beat.SceneObject.GetAllInChildren<Image>())
            .Where(image =>
                image.IsActiveAndEnabled && image.SceneObject.Name is GymTapName or DanceSceneButton.RingName or "Beam"
            )
            .Select(image => image.SceneObject.Name);
        Assert.Empty(shown);
        game.Wait(3);
        Assert.Equal((2, 0, 0), (hits.Count, misses, Targets));
    }

    [Fact]
    public void A_lone_target_hit_in_the_middle_of_its_ring_is_perfect_with_the_tap_sound()
    {
        PlayAlone();
        Loop.GenerButton(ButtonType.One, Data.RingSpeed);
        var target = SceneObject.FindByType<DanceSceneButton>()!;
        var ring = target.Transform.FindDeep(DanceSceneButton.RingName)!;
        game.Until(() => ring.LocalScale.X <= 0.55f, "the ring at half");
        game.Click(GymTapName);
        Assert.Equal((GymTapPoints.OnePerfect, 1), (hits.Single().Points, perfects));
        Assert.True(target.mScorePerfect!.ActiveSelf);
        Assert.Equal(GameLocalization.Get("txt_gym_perfect"), target.mScorePerfect.GetInChildren<Text>()!.Value);
        Assert.True(Playing(TapSound));
        Assert.Equal($"1/{Loop.maxCount}", Loop.PerfectNumText!.Value);
    }

    [Fact]
    public void Every_result_word_lies_whole_on_its_white_plate_in_every_language()
    {
        PlayAlone();
        Loop.GenerButton(ButtonType.One, Data.RingSpeed);
        Loop.GenerButton(ButtonType.Double, Data.RingSpeed);
        var (one, pair) = (
            SceneObject.FindByType<DanceSceneButton>()!,
            SceneObject.FindByType<DanceSceneDoubleButton>()!
        );
        SceneObject?[] words =
        [
            one.mScorePerfect,
            one.mScoreCool,
            one.mScoreGood,
            one.mScoreMiss,
            .. pair.mScorePerfect,
            .. pair.mScoreCool,
            .. pair.mScoreGood,
            .. pair.mScoreMiss,
        ];
        foreach (var word in words)
            word!.SetActive(true);
        game.Step();
        foreach (var language in Enum.GetValues<LumoLanguage>())
        {
            LumoLanguageSetting.SetLanguage(language);
            game.Step();
            foreach (var word in words)
            {
                var text = word!.GetInChildren<Text>()!;
                var plate = word.Transform.Find("Plate")?.SceneObject.Get<Image>();
                Assert.True(plate is not null, $"{word.Name} has no plate");
                var (area, ground) = (
                    ((RectTransform)text.Transform).ScreenRect,
                    ((RectTransform)plate.Transform).ScreenRect
                );
                Assert.True(
                    ground.Intersect(area) == area,
                    $"{word.Name}'s {text.Value} at {area} off its plate at {ground}"
                );
                Assert.True(
                    plate.Transform.SiblingIndex < text.Transform.SiblingIndex,
                    $"{word.Name}'s plate over its word"
                );
                Assert.False(text.Overflows || text.HasMissingGlyph, $"{word.Name} in {language}");
                Assert.True(text.ShownFontSize >= 30, $"{word.Name}'s {text.Value} shrunk to {text.ShownFontSize}");
            }
        }
    }

    [Fact]
    public void Clicks_on_a_spent_target_or_beside_the_targets_change_nothing()
    {
        Enter();
        ChooseEasy();
        game.Until(() => Data.isCanCreateGymBtn, "play");
        game.Until(() => Targets_.HitPointOf(GymTapName) is not null, "a target");
        var at = Targets_.HitPointOf(GymTapName)!.Value;
        game.Click(at);
        var (hitsThen, gold, combo) = (hits.Count, Data.goldScore, Data.CombooNum);
        game.Click(at).Click(new Vector2(Screen.Width * 0.3f, Screen.Height * 0.5f));
        Assert.Equal((hitsThen, gold, combo), (hits.Count, Data.goldScore, Data.CombooNum));
        Assert.Equal(1, hitsThen);
    }

    [Fact]
    public void The_back_key_pauses_play_without_telling_that_the_app_closed_resumes_it_and_home_leaves_with_time_running()
    {
        Enter();
        ChooseEasy();
        var events = BareGame.Analytics();
        game.Wait(0.5f).Press(Key.Escape);
        Assert.Equal(
            (GYMGameState.Stop, 0f, Vector3.One),
            (Data.gameState, Time.Scale, Manager.m_PausePanle.Transform.LocalScale)
        );
        Assert.DoesNotContain(events, name => name.StartsWith("App_Closed"));

        var countDown = Manager.countDownObj!;
        var scale = countDown.Transform.LocalScale;
        game.Wait(1);
        Assert.Equal(scale, countDown.Transform.LocalScale);
        game.Press(Key.Escape);
        Assert.Equal(
            (GYMGameState.Start, 1f, Vector3.Zero),
            (Data.gameState, Time.Scale, Manager.m_PausePanle.Transform.LocalScale)
        );

        // In play, a pause holds the rings, the coin, the word, her and the sound where they are.
        game.Until(() => Data.isCanCreateGymBtn && Targets > 0, "a target").Wait(0.3f);
        game.Click(GymTapName);
        var word = SceneObject
            .FindAllByType<DanceSceneButton>()
            .SelectMany(beat => new[] { beat.mScorePerfect, beat.mScoreCool, beat.mScoreGood })
            .First(shown => shown!.ActiveSelf)!;
        var coin = SceneObject.Find("CoinFlight")!.Transform.Children.Single();
        Assert.True(Playing(TapSound));
        game.Click(GymSceneManager.PauseButton);
        Assert.Equal(0f, Time.Scale);
        // The coin arcs up towards the bar's corner, over her head, rather than straight across her face.
        var (start, bar) = (hits[^1].At, SceneObject.FindByType<GymGoldFlyView>()!.flyToTarget!.Transform.Position);
        var (way, flown) = (bar - start, coin.Position - start);
        var aside = (way.X * flown.Y - way.Y * flown.X) / way.LengthSquared();
        Assert.True(aside < -0.05f, $"the coin flew {flown} of {way}");
        Transform[] held = [coin, word.Transform, .. Rings()];
        var (places, sizes, pose) = (Places(held), Sizes(held), Her.NormalizedTime);
        game.Wait(1);
        Assert.Equal((places, sizes, pose), (Places(held), Sizes(held), Her.NormalizedTime));
        Assert.False(Playing(TapSound));
        game.Click(GymSceneManager.PlayButton);
        Assert.True(Playing(TapSound));
        game.Wait(0.1f);
        Assert.NotEqual(places, Places(held));

        game.Click(GymSceneManager.PauseButton);
        game.Click(GymSceneManager.HomeButton).Scene("Map");
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_first_completion_sends_her_to_the_clinic_and_later_ones_on_by_the_stars_counting_each_for_the_record()
    {
        Enter();
        ChooseEasy();
        game.Finish();
        game.Until(() => Manager.tDialog is not null, "the coach");
        Assert.Equal(
            (GameLocalization.Get("txt_mentor_story_02_02"), LumoSceneID.Clinic),
            (Manager.textDialog!.Value, Manager.dialogButtonId)
        );
        Assert.True(BareGame.Player.HasKey(GymSceneManager.FirstTimeKey));
        Assert.Equal(GameRoleID.Coach, Manager.tDialog!.gameRoleID);
        Assert.True(BareGame.Global.fitnessUse);
        Assert.Equal(
            (1, 1),
            (BareGame.Player.GetInt("Gym"), LumoRoot.GetInstance<GameCenterRecordModel>().CompleteGymTime)
        );

        game.Enter("Map").Wait(1);
        (BareGame.Player.currentStar, BareGame.Player.maxStar) = (0, 3);
        Enter();
        ChooseEasy();
        game.Finish();
        game.Until(() => Manager.tDialog is not null, "the coach again");
        var onwards = new Dictionary<LumoSceneID, string>
        {
            [LumoSceneID.Clinic] = "txt_traning_to_clinic",
            [LumoSceneID.Spa] = "txt_traning_to_spa",
            [LumoSceneID.Hairsalon] = "txt_traning_to_hairsalon",
        };
        Assert.Equal(GameLocalization.Get(onwards[Manager.dialogButtonId]), Manager.textDialog!.Value);
        Assert.Equal(2, LumoRoot.GetInstance<GameCenterRecordModel>().CompleteGymTime);
        Assert.Equal(["fitnessfreak_i"], Achievements());

        game.Enter("Map").Wait(1);
        BareGame.Player.currentStar = BareGame.Player.maxStar;
        Enter();
        ChooseEasy();
        game.Finish();
        game.Until(() => Manager.tDialog is not null, "the coach at full stars");
        Assert.Equal(
            (GameLocalization.Get("txt_traning_to_dance"), LumoSceneID.Contest),
            (Manager.textDialog!.Value, Manager.dialogButtonId)
        );

        // The count is reported at 2, 5 and 20 completions, each tier once.
        for (var done = 3; done < 20; done++)
            GameCenterData.Instance.AddCompleteTimes();
        Assert.Equal(["fitnessfreak_i", "fitnessfreak_ii", "fitnessfreak_iii"], Achievements());
    }

    IEnumerable<string> Achievements() =>
        game
            .Errors.Where(line => line.StartsWith("Achievement "))
            .Select(line => line["Achievement achievement_".Length..]);

    [Fact]
    public void Her_glasses_necklace_elbow_items_and_jacket_are_off_for_the_visit_and_back_after_it()
    {
        game.Enter("Map").Wait(1);
        var girl = LumoRoot.GetInstance<LumoRoleControl>().CurRole!;
        LumoDressCoverLayer[] layers =
        [
            LumoDressCoverLayer.Head_Glasses,
            LumoDressCoverLayer.Top_Necklace,
            LumoDressCoverLayer.Top_Elbow,
        ];
        var finery = layers
            .Select(layer => Content.Wardrobe.Closet.Items.First(item => item.Covers.HasFlag(layer)).Id)
            .ToList();
        girl.Dress.AddDressItem([.. finery, "jacket_009_002"]);
        Assert.All(finery, id => Assert.True(girl.Dress.GetDressItem(id)!.IsActive));

        Enter();
        Assert.Same(girl, Data.m_CharacterControl!.role);
        Assert.All(finery, id => Assert.False(girl.Dress.GetDressItem(id)!.IsActive));
        var jacket = Manager.HideGO!.SceneObject;
        Assert.Contains("jacket", jacket.Name);
        Assert.False(jacket.ActiveSelf);

        game.Enter("Map").Wait(1);
        Assert.All(finery, id => Assert.True(girl.Dress.GetDressItem(id)!.IsActive));
        Assert.True(jacket.ActiveSelf);
    }

    [Fact]
    public void A_spot_is_never_one_of_the_last_three_of_its_kind()
    {
        var data = new GymData();
        data.InitGymData();
        var ones = Enumerable.Range(0, 200).Select(_ => data.getDanceOneButtonData()).ToList();
        var twos = Enumerable.Range(0, 200).Select(_ => data.getDanceTwoButtonData()).ToList();
        foreach (var spots in new[] { ones.Cast<object>().ToList(), twos.Cast<object>().ToList() })
            for (var i = 3; i < spots.Count; i++)
                Assert.DoesNotContain(spots[i], spots[(i - 3)..i]);
        Assert.Equal(3, ones.Take(3).Distinct().Count());
    }

    [Theory]
    [InlineData(1.2f, 60, 40)]
    [InlineData(1f, 60, 40)]
    [InlineData(0.8f, 70, 45)]
    [InlineData(0.7f, 70, 45)]
    [InlineData(0.5f, 80, 50)]
    [InlineData(0.3f, 70, 50)]
    [InlineData(0.2f, 70, 45)]
    [InlineData(0.1f, 60, 40)]
    [InlineData(0f, 60, 40)]
    [InlineData(-0.01f, 0, 0)]
    public void A_tap_scores_by_the_ring(float ring, int one, int two) =>
        Assert.Equal((one, two), (GymTapPoints.OneTarget(ring), GymTapPoints.TwoTargets(ring)));

    [Fact]
    public void The_beam_of_a_pair_spans_its_two_targets()
    {
        Enter();
        var pair = LumoLoad.Instantiate<DanceSceneDoubleButton>(
            GymDanceButtonController.DoubleTemplate,
            Loop.CombooButPanel.Transform
        )!;
        var data = new GymData();
        data.InitGymData();
        pair.setButtonPosition(data.mDanceTwoButtonDatas![0], true, default);
        var beam = pair.mFlash!.Transform;
        Assert.Equal(10.64f, beam.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(433.45f / 479, beam.LocalScale.X, 0.001f);
        Assert.Equal(new Vector2(-33, -163), new Vector2(beam.LocalPosition.X, beam.LocalPosition.Y));
    }

    internal const string GymTapName = "Tap";
    const string TapSound = "sound_effect/button_click_21";

    static IEnumerable<Transform> Rings() =>
        SceneObject
            .FindAllByType<DanceSceneButton>()
            .Select(beat => beat.Transform.FindDeep(DanceSceneButton.RingName)!);

    static string Places(Transform[] all) => string.Join(' ', all.Select(one => one.Exists() ? one.Position : default));

    static string Sizes(Transform[] all) =>
        string.Join(' ', all.Select(one => one.Exists() ? one.LocalScale : default));

    internal static bool Playing(string sound) =>
        LumoRoot
            .GetInstance<Quillon.Scenes.Sound.SoundManager>()
            .IsClipPlaying("Sounds/" + sound, Quillon.Scenes.Sound.SoundLayer.Main);

    void Enter()
    {
        BareGame.Player.FlowStep = 3;
        game.Enter("Gym").Wait(1.5f);
        Data.gymClickButtonSignal.AddListener((points, at) => hits.Add((points, at)));
        Data.gymMissSignal.AddListener(() => misses++);
        Data.gymClickPerfectSignal.AddListener(() => perfects++);
        Data.gymGenerateStarSignal.AddListener((_, _) => coins++);
    }

    /// <summary>Into play on Easy, then the loop's own targets stop and go, so that the test makes its own.</summary>
    void PlayAlone()
    {
        Enter();
        ChooseEasy();
        game.Until(() => Data.isCanCreateGymBtn, "play");
        Data.isCanCreateGymBtn = false;
        game.Until(() => Targets == 0, "the targets that came before gone");
        (misses, perfects, coins) = (0, 0, 0);
        hits.Clear();
    }

    void ChooseEasy() =>
        game.Click(GymSelectGraderPopupView.EasyButton)
            .Wait(1)
            .Click(GymHowToPlayPopupView.CloseButton)
            .Until(() => Manager.btnPause.ActiveSelf, "play");
}

/// <summary>Where she stands while the coach sends her on.</summary>
public sealed class GymCoachTests
{
    /// <summary>The gym on a screen of that size, past the how-to-play card, with play begun on Easy or the grade given.</summary>
    static Play PlayingEasy(int width, int height, string grade = GymSelectGraderPopupView.EasyButton)
    {
        var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        BareGame.Player.FlowStep = 3;
        return game.Enter("Gym")
            .Wait(1.5f)
            .Click(grade)
            .Wait(1)
            .Click(GymHowToPlayPopupView.CloseButton)
            .Until(() => SceneObject.FindByType<GymSceneManager>()!.btnPause.ActiveSelf, "play");
    }

    /// <summary>
    /// From the door, behind the grade cards, the wall bars and the hoops leaning on them stand whole on the screen and
    /// clear of the cards, on every shape between 16:9 and 4:3, where on a squarer screen than 16:10 the right edge cut
    /// them; the big ball and her mat show whole too.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1440, 960)]
    [InlineData(1920, 1080)]
    [InlineData(1366, 900)]
    [InlineData(1400, 1000)]
    [InlineData(1600, 1000)]
    [InlineData(1760, 1000)]
    [InlineData(1100, 800)]
    public void From_the_door_the_wall_bars_and_the_hoops_stand_whole_beside_the_grade_cards(int width, int height)
    {
        using var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage");
        BareGame.Player.FlowStep = 3;
        game.Enter("Gym").Wait(1.5f);
        var cards = (
            (RectTransform)SceneObject.FindByType<GymSelectGraderPopupView>()!.SceneObject.Transform.FindDeep("Window")!
        ).ScreenRect;
        foreach (var piece in (string[])["WallBars", "Hoops", "Ball", "Mat"])
        {
            var seen = Drawn.Box(piece);
            Assert.True(
                seen.Min.X >= 0 && seen.Max.X <= width && seen.Min.Y >= 0 && seen.Max.Y <= height,
                $"the {piece} at {seen:0} cut by the screen's edge"
            );
        }
        foreach (var piece in (string[])["WallBars", "Hoops"])
        {
            var seen = Drawn.Box(piece);
            var behind = Math.Max(0, cards.Max.X - seen.Min.X) * seen.Height;
            Assert.True(
                behind <= 0.05f * seen.Width * seen.Height,
                $"the {piece} at {seen:0} behind the cards at {cards:0}"
            );
        }
    }

    /// <summary>
    /// A window resized behind the how-to-play card, or as the count-down begins, puts the camera where a gym opened at
    /// the new shape has it at that moment, where it kept the framing of the shape the gym opened at: at 3:2 from 4:3
    /// the wall bars ran past the right edge, and at 16:10 from 3:2 the bead rack was cut by it.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1440, 960, false)]
    [InlineData(1280, 720, 1024, 768, false)]
    [InlineData(1440, 960, 1280, 800, true)]
    [InlineData(1024, 768, 1920, 1080, true)]
    public void A_resized_window_frames_the_door_and_the_count_down_as_one_opened_at_its_shape(
        int width,
        int height,
        int newWidth,
        int newHeight,
        bool countingDown
    )
    {
        Assert.Equal(Eye(newWidth, newHeight, newWidth, newHeight), Eye(width, height, newWidth, newHeight));

        Vector3 Eye(int openWidth, int openHeight, int toWidth, int toHeight)
        {
            using var game = Play.Start(new() { Width = openWidth, Height = openHeight }).Scene("CoverPage");
            BareGame.Player.FlowStep = 3;
            game.Enter("Gym").Wait(1.5f).Click(GymSelectGraderPopupView.EasyButton).Wait(1);
            if (countingDown)
                game.Click(GymHowToPlayPopupView.CloseButton).Wait(0.5f);
            game.Resize(toWidth, toHeight).Wait(0.6f);
            var eye = Camera.Main!.SceneObject.Transform.Position;
            return new(MathF.Round(eye.X, 2), MathF.Round(eye.Y, 2), MathF.Round(eye.Z, 2));
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(1760, 1000)]
    [InlineData(1700, 1000)]
    [InlineData(1280, 740)]
    [InlineData(1280, 752)]
    public void In_the_jumps_the_ball_stands_whole_on_the_screen_beside_the_mats_not_behind_them(int width, int height)
    {
        using var game = PlayingEasy(width, height);
        for (var hit = 0; hit < 4; hit++)
            game.Click(GymTests.GymTapName);
        game.Wait(1.5f);
        var (ball, box, mats) = (Drawn.Box("Ball"), Drawn.Box("Box"), Drawn.Box("VioletMats"));
        // Clear of the edge, where at 4:3 it stood a pixel inside it and read as cut.
        var room = 8f * height / Canvas.Height;
        Assert.True(ball.Min.X >= room && ball.Max.X <= width - room, $"the ball at {ball} by the screen's edge");
        Assert.True(box.Min.X >= 0 && box.Max.X <= width, $"the box under the ball at {box} cut by the screen's edge");
        Assert.True(ball.Max.X < mats.Min.X, $"the ball at {ball} behind the mats at {mats}");
    }

    /// <summary>
    /// All through play, no target at any spot and no word popping up from one comes over the big ball: where they did, a
    /// star target sat on the ball and read as a sticker on it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void No_target_or_its_word_comes_over_the_big_ball(int width, int height)
    {
        using var game = PlayingEasy(width, height);
        game.Until(() => SceneObject.FindByType<DanceSceneButton>() is not null, "a target");
        var panel = SceneObject.FindByType<GymDanceButtonController>()!.CombooButPanel.Transform;
        var tap = ((RectTransform)SceneObject.FindByType<DanceSceneButton>()!.mButtonObj!.Transform).ScreenRect;
        var areas = WordsAtEverySpot(game)
            .Select(word =>
            {
                var middle = LMTool.GetUIToScreenPos(panel.TransformPoint(new Vector3(word.Spot, 0))).XY;
                var target = new Rect(middle - tap.Size / 2, tap.Size);
                return (
                    word.Spot,
                    Area: Rect.Between(Vector2.Min(target.Min, word.Area.Min), Vector2.Max(target.Max, word.Area.Max))
                );
            })
            .ToList();
        var ball = SceneObject.Find("Ball")!.Get<MeshRenderer>()!;
        var (over, looks) = (new List<string>(), 0);
        PlayedThrough(
            game,
            () =>
            {
                looks++;
                var (centre, half) = (ball.Bounds.Center, ball.Bounds.Size.Y / 2);
                var at = Camera.Main!.WorldToScreenPoint(centre);
                if (at.Z <= 0)
                    return;
                var round = Vector2.Distance(
                    Camera.Main.WorldToScreenPoint(centre + Camera.Main.Transform.Right * half).XY,
                    at.XY
                );
                over.AddRange(
                    from area in areas
                    let nearest = Vector2.Clamp(at.XY, area.Area.Min, area.Area.Max)
                    where Vector2.Distance(nearest, at.XY) < round
                    select $"the target at {area.Spot} over the ball at {at.XY:0}, {round:0} round, in {SceneObject.Find("CameraRig")!.Get<Animator>()!.State?.Name}"
                );
            }
        );
        Assert.True(looks > 100, $"{looks} looks");
        Assert.True(over.Count == 0, string.Join("\n", over.Distinct().Take(8)));
    }

    /// <summary>
    /// All through play, while the camera holds still, the teal mat on the floor at her left shows as a mat or not at
    /// all: where only its corner came in at the screen's left edge, it read as a blue scrap poking in.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_teal_mat_shows_as_a_mat_or_not_at_all(int width, int height)
    {
        using var game = PlayingEasy(width, height);
        var least = float.MaxValue;
        var looks = 0;
        (Vector3, Quaternion) held = default;
        PlayedThrough(
            game,
            () =>
            {
                var (was, now) = (held, (Camera.Main!.Transform.Position, Camera.Main.Transform.Rotation));
                held = now;
                if (
                    Vector3.Distance(now.Item1, was.Item1) > 0.004f
                    || MathF.Abs(Quaternion.Dot(now.Item2, was.Item2)) < 0.99995f
                )
                    return;
                looks++;
                var mat = Drawn.Box("TealMat");
                var shown = Math.Min(mat.Max.X, width) - Math.Max(mat.Min.X, 0);
                if (shown > 0 && mat.Max.Y > 0 && mat.Min.Y < height)
                    least = Math.Min(least, shown / mat.Width);
            }
        );
        Assert.True(looks > 100, $"{looks} looks with the camera still");
        Assert.True(least == float.MaxValue || least > 0.3f, $"{least:P0} of the teal mat's width on the screen");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void Every_spot_holds_its_target_and_its_word_whole_on_the_screen(int width, int height)
    {
        using var game = PlayingEasy(width, height);
        game.Until(() => SceneObject.FindByType<DanceSceneButton>() is not null, "a target").Wait(0.4f);
        var word = SceneObject.FindByType<DanceSceneButton>()!.mScoreMiss!.Transform.Find("Plate")!;
        var half = ((RectTransform)word).ScreenRect.Width / 2;
        var (panel, data) = (SceneObject.FindByType<GymDanceButtonController>()!.CombooButPanel.Transform, Data);
        Vector2[] spots =
        [
            .. data.mDanceOneButtonDatas!.Select(spot => new Vector2(spot.ButtonPosX, spot.ButtonPosY)),
            .. data.mDanceTwoButtonDatas!.SelectMany(spot =>
                (Vector2[])[new(spot.Button1PosX, spot.Button1PosY), new(spot.Button2PosX, spot.Button2PosY)]
            ),
        ];
        // A target is as large on the screen as on a 16:9 one, 130 units across, and at every spot it lies clear of the
        // readouts.
        var tap = ((RectTransform)SceneObject.FindByType<DanceSceneButton>()!.mButtonObj!.Transform).ScreenRect;
        Assert.Equal(130f * height / Canvas.Height, tap.Height, 1f);
        var readouts = SceneObject
            .Find("Readouts")!
            .GetAllInChildren<Graphic>()
            .Select(part => ((RectTransform)part.Transform).ScreenRect)
            .ToList();
        foreach (var spot in spots)
        {
            var middle = LMTool.GetUIToScreenPos(panel.TransformPoint(new Vector3(spot, 0))).XY;
            Assert.True(
                middle.X - half >= 0 && middle.X + half <= width,
                $"a word at the spot {spot} spans {middle.X - half}..{middle.X + half}"
            );
            var target = new Rect(middle - tap.Size / 2, tap.Size);
            Assert.DoesNotContain(readouts, readout => readout.Overlaps(target));
        }
    }

    static GymData Data => LumoRoot.GetInstance<GymData>();

    /// <summary>Played to the end, every hit's coin looked at in each frame of its flight to the score bar.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void No_coin_flies_across_her_face_on_its_way_to_the_score_bar(int width, int height)
    {
        using var game = PlayingEasy(width, height);
        var face = Data.m_CharacterControl!.role!.Body.GetRenderer(LumoRoleRendererID.Head)!;
        var over = new List<string>();
        var (flown, seen) = (0, new HashSet<SceneObject>());
        Data.gymGenerateStarSignal.AddListener((_, _) => flown++);
        void Look()
        {
            var coins = SceneObject.Find("CoinFlight")!.Transform.Children.Select(child => child.SceneObject).ToList();
            if (coins.Count == 0)
                return;
            var points = Posed.OnScreen([face]);
            foreach (var coin in coins)
            {
                seen.Add(coin);
                var round = ((RectTransform)coin.Transform.Find("Coin")!).ScreenRect;
                if (points.Any(point => Vector2.Distance(point, round.Center) < round.Width / 2))
                    over.Add(
                        $"a coin at {round} over her face at {Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max))}"
                    );
            }
        }
        PlayedThrough(game, Look);
        game.Until(
            () =>
            {
                Look();
                return seen.Count == flown && SceneObject.Find("CoinFlight")!.Transform.ChildCount == 0;
            },
            "the last coins"
        );
        Assert.True(flown >= 34 && over.Count == 0, string.Join("\n", over.Distinct().Take(4)));
    }

    /// <summary>
    /// Through every frame of her jumps, as a pause would hold it, neither hand, from the wrist to the middle finger's
    /// tip, comes before her face.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void As_she_jumps_her_hands_never_pass_before_her_face(int width, int height)
    {
        using var game = PlayingEasy(width, height);
        var role = Data.m_CharacterControl!.role!;
        var face = role.Body.GetRenderer(LumoRoleRendererID.Head)!;
        var hands = (Side[])[Side.Left, Side.Right];
        var joints = hands
            .SelectMany(side => (string[])[Bones.Hand(side), Bones.Finger(side, 2, 1), Bones.Finger(side, 2, 2)])
            .Select(name => role.Transform.FindDeep(name)!)
            .ToList();
        var (before, jumps) = (new List<string>(), new HashSet<string>());
        bool Looked()
        {
            var state = Data.m_CharacterControl!.gymAnimtion!.animator.State?.Name ?? "";
            if (state.StartsWith("gym_jump_0"))
            {
                jumps.Add(state);
                var points = Posed.OnScreen([face]);
                var (low, high) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
                // The face: the head's middle across, from her chin to the top of her brow.
                var size = high - low;
                var front = new Rect(low.X + size.X * 0.15f, low.Y, size.X * 0.7f, size.Y);
                before.AddRange(
                    from joint in joints
                    let at = Camera.Main!.WorldToScreenPoint(joint.Position).XY
                    where front.Contains(at)
                    select $"{joint.SceneObject.Name} at {at:0} before her face at {front} in {state}"
                );
            }
            return Targets_.HitPointOf(GymTests.GymTapName) is not null;
        }
        while (Data.goldScore <= 32)
            game.Until(Looked, "a target").Click(GymTests.GymTapName);
        Assert.Equal(3, jumps.Count);
        Assert.True(before.Count == 0, string.Join("\n", before.Distinct().Take(6)));
    }

    /// <summary>
    /// All through her wind-up and her spins, as a pause would hold any frame of them, neither of her hands, from the
    /// wrist to the fingertips, comes over the big ball: in a still picture it read as her hand resting on the ball, and
    /// her hands keep a hand's width inside the screen. There, in her balances, where the camera also swings round her,
    /// and in every other view of play once the camera has come in from the door, the ball, the box under it, the hoops,
    /// the stack of mats and the wall bars each stand whole on the screen or wholly off it, never cut by its edge. While the camera
    /// holds on her sitting on the mat after a fall, the ball stands well inside the left edge and clear of her head and hair, and
    /// all through each fall, held and while the camera moves in and out, the ball keeps clear of her head and hair,
    /// of the pause button and of every part of the score bar, and the wall's clock shows whole or not at all.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, GymSelectGraderPopupView.EasyButton)]
    [InlineData(1024, 768, GymSelectGraderPopupView.EasyButton)]
    [InlineData(1280, 800, GymSelectGraderPopupView.EasyButton)]
    [InlineData(1440, 960, GymSelectGraderPopupView.EasyButton)]
    [InlineData(1920, 1080, GymSelectGraderPopupView.EasyButton)]
    [InlineData(1280, 720, GymSelectGraderPopupView.MediumButton)]
    [InlineData(1024, 768, GymSelectGraderPopupView.MediumButton)]
    [InlineData(1280, 800, GymSelectGraderPopupView.MediumButton)]
    [InlineData(1440, 960, GymSelectGraderPopupView.MediumButton)]
    [InlineData(1920, 1080, GymSelectGraderPopupView.MediumButton)]
    public void In_her_spins_her_hands_never_pass_over_the_big_ball(int width, int height, string grade)
    {
        using var game = PlayingEasy(width, height, grade);
        var role = Data.m_CharacterControl!.role!;
        var joints = ((Side[])[Side.Left, Side.Right])
            .SelectMany(side =>
                (string[])
                    [
                        Bones.Hand(side),
                        Bones.Finger(side, 2, 0),
                        Bones.Finger(side, 2, 1),
                        Bones.Finger(side, 2, 2),
                        Bones.Finger(side, 4, 2),
                    ]
            )
            .Select(name => role.Transform.FindDeep(name)!)
            .ToList();
        var ball = SceneObject.Find("Ball")!.Get<MeshRenderer>()!;
        var (over, cut, edge, looks) = (new List<string>(), new List<string>(), new List<string>(), 0);
        // She falls once in each exercise, where the camera pushes in on her.
        var (falls, sitting, falling) = (new List<string>(), new List<string>(), 0);
        var (held, pelvis) = ((Vector3.Zero, Quaternion.Identity), role.Transform.FindDeep(Bones.Pelvis)!);
        var (middle, radius) = Content.Activities.Gym.GymHall.ClockPlace();
        var head = new[] { LumoRoleRendererID.Head, LumoRoleRendererID.Hair }
            .Select(part => role.Body.GetRenderer(part))
            .OfType<SkinnedMeshRenderer>()
            .ToList();
        var units = height / Canvas.Height;
        // The pause button, and each part of the score bar, whose star hangs below its left end.
        var buttons = SceneObject
            .Find("ScoreBar")!
            .GetAllInChildren<Graphic>()
            .Select(part => ($"ScoreBar/{part.SceneObject.Name}", ((RectTransform)part.Transform).ScreenRect))
            .Append((GymSceneManager.PauseButton, Covers(SceneObject.Find(GymSceneManager.PauseButton)!)))
            .ToList();
        // Clear of the ball's rim by most of a hand's width about its bones, and of the screen's edge by a whole hand's.
        var (gap, margin) = (20f * height / Canvas.Height, 40f * height / Canvas.Height);
        IEnumerable<string> FallFramed(string state, bool sitting)
        {
            var (centre, half) = (ball.Bounds.Center, ball.Bounds.Size.Y / 2);
            var at = Camera.Main!.WorldToScreenPoint(centre).XY;
            var round = Vector2.Distance(
                Camera.Main.WorldToScreenPoint(centre + Camera.Main.Transform.Right * half).XY,
                at
            );
            var seen = Drawn.Box("Ball");
            var room = Math.Min(Math.Min(seen.Min.X, width - seen.Max.X), Math.Min(seen.Min.Y, height - seen.Max.Y));
            if (sitting && room < 24 * units)
                yield return $"the ball at {seen:0} {room:0} px from the screen's edge in {state}";
            // As she sits, further: 28 px from her hair at 4:3 read as the ball held against her head.
            var nearest = Posed.OnScreen(head).Min(point => Vector2.Distance(point, at)) - round;
            if (nearest < (sitting ? 40 : 16) * units)
                yield return $"the ball at {at:0}, {round:0} round, {nearest:0} px from her head and hair in {state}";
            foreach (var (name, covers) in buttons)
            {
                var clear = Vector2.Distance(Vector2.Clamp(at, covers.Min, covers.Max), at) - round;
                if (clear < 10 * units)
                    yield return $"the ball at {at:0}, {round:0} round, {clear:0} px from {name} at {covers:0} in {state}";
            }
            var clock = Camera.Main.WorldToScreenPoint(middle);
            var rim = Vector2.Distance(
                Camera.Main.WorldToScreenPoint(middle + Camera.Main.Transform.Up * radius).XY,
                clock.XY
            );
            var face = new Rect(clock.XY - new Vector2(rim), new(2 * rim));
            var (inside, outside) = (
                face.Min.X >= 0 && face.Max.X <= width && face.Min.Y >= 0 && face.Max.Y <= height,
                face.Max.X <= 0 || face.Min.X >= width || face.Max.Y <= 0 || face.Min.Y >= height
            );
            if (!inside && !outside)
                yield return $"the clock at {clock.XY:0}, {rim:0} round, cut by the screen's edge in {state}";
        }
        PlayedThrough(
            game,
            () =>
            {
                var state = Data.m_CharacterControl!.gymAnimtion!.animator.State?.Name ?? "";
                foreach (var piece in (string[])["Ball", "Box", "Hoops", "VioletMats", "WallBars"])
                {
                    if (state == GymClips.Idle)
                        break;
                    if (CutByTheEdge(piece, width, height) is { } seen)
                        cut.Add($"the {piece} at {seen:0} cut by the screen's edge in {state}");
                }
                var (was, now) = (held, (Camera.Main!.Transform.Position, Camera.Main.Transform.Rotation));
                held = now;
                if (state.EndsWith("_failed"))
                {
                    falling++;
                    // Where the camera has no place, nothing shows but the clear colour, and every check below passes.
                    if (!float.IsFinite(now.Item1.Length()))
                        sitting.Add($"the camera nowhere in {state}");
                    var still =
                        pelvis.Position.Y - role.Transform.Position.Y < 0.3f
                        && Vector3.Distance(now.Item1, was.Item1) < 0.002f
                        && MathF.Abs(Quaternion.Dot(now.Item2, was.Item2)) > 0.99999f;
                    sitting.AddRange(
                        FallFramed(
                            $"{state} at {Data.m_CharacterControl!.gymAnimtion!.animator.NormalizedTime:0.00}",
                            still
                        )
                    );
                }
                if (!state.StartsWith("gym_rotate") || !(state.EndsWith("_start") || state.EndsWith("_loop")))
                    return;
                looks++;
                var (centre, half) = (ball.Bounds.Center, ball.Bounds.Size.Y / 2);
                var at = Camera.Main!.WorldToScreenPoint(centre).XY;
                var round = Vector2.Distance(
                    Camera.Main.WorldToScreenPoint(centre + Camera.Main.Transform.Right * half).XY,
                    at
                );
                over.AddRange(
                    from joint in joints
                    let point = Camera.Main.WorldToScreenPoint(joint.Position).XY
                    let distance = Vector2.Distance(point, at) - round
                    where distance < gap
                    select $"{joint.SceneObject.Name} at {point:0}, {distance:0} px from the rim of the ball at {at:0}, {round:0} round, in {state}"
                );
                edge.AddRange(
                    from joint in joints
                    let point = Camera.Main.WorldToScreenPoint(joint.Position).XY
                    let room = Math.Min(Math.Min(point.X, width - point.X), Math.Min(point.Y, height - point.Y))
                    where room < margin
                    select $"{joint.SceneObject.Name} at {point:0}, {room:0} px from the screen's edge, in {state}"
                );
            },
            falls
        );
        Assert.Equal(["Jump", "Balance", "Rotate"], falls);
        Assert.True(falling > 100, $"{falling} looks at her falls");
        Assert.True(
            sitting.Count == 0,
            $"{sitting.Count} times:\n" + string.Join("\n", sitting.Where((_, i) => i % 4 == 0).Take(12))
        );
        Assert.True(looks > 30, $"{looks} looks");
        Assert.True(
            cut.Count + edge.Count == 0,
            $"{cut.Count + edge.Count} times:\n"
                + string.Join("\n", cut.Concat(edge).Where((_, i) => i % 6 == 0).Take(12))
        );
        Assert.True(
            over.Count == 0,
            $"{over.Count} times:\n" + string.Join("\n", over.Where((_, i) => i % 6 == 0).Take(12))
        );
    }

    /// <summary>
    /// As she winds up and spins, the camera circles and swings round her, to the one side on Easy and to the other
    /// above it, and the clock behind her never passes under the readouts, the score bar or the pause button.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, GymSelectGraderPopupView.EasyButton)]
    [InlineData(1024, 768, GymSelectGraderPopupView.EasyButton)]
    [InlineData(1280, 800, GymSelectGraderPopupView.EasyButton)]
    [InlineData(1920, 1080, GymSelectGraderPopupView.EasyButton)]
    [InlineData(1280, 720, GymSelectGraderPopupView.MediumButton)]
    [InlineData(1024, 768, GymSelectGraderPopupView.MediumButton)]
    [InlineData(1280, 800, GymSelectGraderPopupView.MediumButton)]
    [InlineData(1920, 1080, GymSelectGraderPopupView.MediumButton)]
    public void The_clock_keeps_clear_of_the_readouts_all_through_her_spin(int width, int height, string grade)
    {
        using var game = PlayingEasy(width, height, grade);
        var (loop, under) = (SceneObject.FindByType<GymDanceButtonController>()!, new List<string>());
        var (middle, radius) = Content.Activities.Gym.GymHall.ClockPlace();
        var looks = 0;
        PlayedThrough(
            game,
            () =>
            {
                if (loop.curType != GYMType.Rotate)
                    return;
                looks++;
                // The clock's face is round: it lies under a readout where the readout's nearest point to its middle
                // lies within its rim.
                var (centre, edge) = (
                    Camera.Main!.WorldToScreenPoint(middle).XY,
                    Camera.Main.WorldToScreenPoint(middle + Camera.Main.Transform.Up * radius).XY
                );
                var rim = Vector2.Distance(centre, edge);
                // The score bar is long and its star hangs below its left end: each of its parts by itself.
                var bar = SceneObject
                    .Find("ScoreBar")!
                    .GetAllInChildren<Graphic>()
                    .Select(part => ($"ScoreBar/{part.SceneObject.Name}", ((RectTransform)part.Transform).ScreenRect));
                under.AddRange(
                    from covering in ((string[])["Perfect", "Comboo", "Score", GymSceneManager.PauseButton])
                        .Select(name => (name, Covers(SceneObject.Find(name)!)))
                        .Concat(bar)
                    let name = covering.Item1
                    let covers = covering.Item2
                    let gap = Vector2.Distance(Vector2.Clamp(centre, covers.Min, covers.Max), centre) - rim
                    where gap < 0
                    select $"the clock at {centre}, {rim:0} round, {-gap:0} pixels under the readout {name} at {covers} in {SceneObject.Find("CameraRig")!.Get<Animator>()!.State?.Name}"
                );
            }
        );
        Assert.True(
            looks > 100 && under.Count == 0,
            string.Join("\n", under.OrderByDescending(line => line.Length).ThenByDescending(line => line).Take(4))
        );
    }

    /// <summary>
    /// Plays to a full bar, a click on each target as it comes, with a look at every frame between the clicks. Given a
    /// list of falls, it first leaves the targets of each exercise alone until she falls, looking at every frame of the
    /// fall too, and adds the exercise to the list.
    /// </summary>
    static void PlayedThrough(Play game, Action look, List<string>? falls = null)
    {
        var loop = SceneObject.FindByType<GymDanceButtonController>()!;
        var state = () => Data.m_CharacterControl!.gymAnimtion!.animator.State?.Name ?? "";
        bool Looked()
        {
            look();
            return Targets_.HitPointOf(GymTests.GymTapName) is not null || Data.goldScore >= 100;
        }
        while (Data.goldScore < 100)
        {
            var exercise = loop.curType.ToString();
            if (
                falls is not null
                && loop.curType != GYMType.None
                && !falls.Contains(exercise)
                && Data.isCanCreateGymBtn
            )
            {
                game.Until(
                    () =>
                    {
                        look();
                        return state().EndsWith("_failed");
                    },
                    $"a fall in {exercise}"
                );
                var fall = state();
                game.Until(
                    () =>
                    {
                        look();
                        return state() != fall;
                    },
                    $"the end of {fall}"
                );
                falls.Add(exercise);
            }
            game.Until(Looked, "a target");
            if (Data.goldScore < 100)
                game.Click(GymTests.GymTapName);
        }
    }

    /// <summary>
    /// The box on the screen that a piece of the hall takes where the screen's edge cuts it, or none where it stands
    /// whole on the screen or wholly off it. Behind the camera it is off the screen; reaching from behind the camera it
    /// is cut wherever the part of it in front shows.
    /// </summary>
    static Rect? CutByTheEdge(string piece, int width, int height)
    {
        var renderer = SceneObject.Find(piece)!.Get<MeshRenderer>()!;
        var points = renderer
            .Mesh!.Vertices.Select(vertex => Camera.Main!.WorldToScreenPoint(renderer.Transform.TransformPoint(vertex)))
            .ToList();
        var ahead = points.Where(point => point.Z > 0).Select(point => point.XY).ToList();
        if (ahead.Count == 0)
            return null;
        var seen = Rect.Between(ahead.Aggregate(Vector2.Min), ahead.Aggregate(Vector2.Max));
        var outside = seen.Max.X <= 0 || seen.Min.X >= width || seen.Max.Y <= 0 || seen.Min.Y >= height;
        var inside = seen.Min.X >= 0 && seen.Max.X <= width && seen.Min.Y >= 0 && seen.Max.Y <= height;
        return outside || (inside && ahead.Count == points.Count) ? null : seen;
    }

    /// <summary>The box on the screen that all of a readout's pictures and words take.</summary>
    static Rect Covers(SceneObject readout) =>
        readout
            .GetAllInChildren<Graphic>()
            .Select(part => ((RectTransform)part.Transform).ScreenRect)
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    public void The_miss_words_of_the_targets_she_left_stand_whole_and_clear_of_her_as_she_falls(int width, int height)
    {
        using var game = PlayingEasy(width, height);
        var misses = 0;
        LumoRoot.GetInstance<GymData>().gymMissSignal.AddListener(() => misses++);
        var her = LumoRoot.GetInstance<GymData>().m_CharacterControl!.role!.SceneObject;
        var covered = new List<string>();
        game.Until(
            () =>
            {
                if (misses > 0)
                {
                    var points = Posed.OnScreen(her.GetAllInChildren<SkinnedMeshRenderer>());
                    covered.AddRange(
                        from word in MissWords()
                        let plate = ((RectTransform)word.Transform.Find("Plate")!).ScreenRect
                        where points.Any(plate.Contains)
                        select $"a word at {plate} after {misses} misses"
                    );
                }
                return misses >= 3;
            },
            "three misses"
        );
        for (var look = 0; look < 4; look++)
        {
            game.Wait(0.25f);
            var points = Posed.OnScreen(her.GetAllInChildren<SkinnedMeshRenderer>());
            covered.AddRange(
                from word in MissWords()
                let plate = ((RectTransform)word.Transform.Find("Plate")!).ScreenRect
                where points.Any(plate.Contains)
                select $"a word at {plate} as she falls"
            );
            covered.AddRange(
                from word in MissWords()
                let plate = ((RectTransform)word.Transform.Find("Plate")!).ScreenRect
                where plate.Min.X < 0 || plate.Max.X > width
                select $"a word at {plate} cut by the screen's edge"
            );
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered.Distinct().Take(4)));

        static IEnumerable<SceneObject> MissWords() =>
            SceneObject
                .FindAllByType<DanceSceneButton>()
                .Select(one => one.mScoreMiss)
                .Concat(SceneObject.FindAllByType<DanceSceneDoubleButton>().SelectMany(pair => pair.mScoreMiss))
                .OfType<SceneObject>()
                .Where(word => word.ActiveInHierarchy);
    }

    /// <summary>
    /// Played to the end, letting three targets go in each exercise: all through each fall, the word that a target at
    /// any of the spots shows, its plate and its sign, as it pops up and floats away, keeps a clear gap from every part
    /// of her, her hair included.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void Through_each_fall_the_word_of_a_target_at_any_spot_lies_clear_of_her(int width, int height)
    {
        using var game = PlayingEasy(width, height);
        List<(Vector2 Spot, Rect Area)> words = [.. WordsAtEverySpot(game), .. WordsAtEverySpot(game, "Icon")];
        // A clear gap, a fifth of a target's width at least, so that no word seems to touch her.
        var least = 26 * height / Canvas.Height;
        var loop = SceneObject.FindByType<GymDanceButtonController>()!;
        var her = Data.m_CharacterControl!.role!.SceneObject;
        var state = () => Data.m_CharacterControl!.gymAnimtion!.animator.State?.Name ?? "";
        var (over, fallen) = (new List<string>(), new List<string>());
        while (Data.goldScore < 100)
        {
            if (loop.curType != GYMType.None && !fallen.Contains(loop.curType.ToString()) && Data.isCanCreateGymBtn)
            {
                // Her targets left alone until she falls, then a look at every few frames of the fall.
                game.Until(() => state().EndsWith("_failed"), $"a fall in {loop.curType}");
                var fall = state();
                fallen.Add(loop.curType.ToString());
                for (var frame = 0; state() == fall; frame++, game.Wait(3 * Harness.TestWorld.FrameSeconds))
                {
                    var points = Posed.OnScreen(her.GetAllInChildren<SkinnedMeshRenderer>());
                    over.AddRange(
                        from word in words
                        let nearest = points.MinBy(at => Gap(word.Area, at))
                        where Gap(word.Area, nearest) < least
                        select $"the word at {word.Spot} comes {Gap(word.Area, nearest):0} px from her at {nearest} in {fall}, frame {3 * frame}"
                    );
                }
            }
            game.Until(() => Targets_.HitPointOf(GymTests.GymTapName) is not null || Data.goldScore >= 100, "a target");
            if (Data.goldScore < 100)
                game.Click(GymTests.GymTapName);
        }
        Assert.Equal(["Jump", "Balance", "Rotate"], fallen);
        Assert.True(over.Count == 0, string.Join("\n", over.DistinctBy(line => line[..line.IndexOf(" in ")]).Take(6)));

        // How far a point lies outside the box; none inside it.
        static float Gap(Rect area, Vector2 at) => Vector2.Distance(Vector2.Clamp(at, area.Min, area.Max), at);
    }

    /// <summary>
    /// As the word of a target at any spot pops up and floats away, its sign and its plate keep a clear gap from the
    /// readouts, a tenth of a target's width at least: at the top right a sign rose to just under the trophies' count.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void Every_word_and_its_sign_float_clear_of_the_readouts(int width, int height)
    {
        using var game = PlayingEasy(width, height);
        game.Until(() => SceneObject.FindByType<DanceSceneButton>() is not null, "a target");
        var readouts = SceneObject
            .Find("Readouts")!
            .GetAllInChildren<Graphic>()
            .Select(part => ((RectTransform)part.Transform).ScreenRect)
            .ToList();
        var least = 13 * height / Canvas.Height;
        var near = new List<string>();
        foreach (var part in (string[])["Plate", "Icon"])
        foreach (var (spot, area) in WordsAtEverySpot(game, part))
        foreach (var readout in readouts)
        {
            var gap = MathF.Max(
                MathF.Max(readout.X - area.XMax, area.X - readout.XMax),
                MathF.Max(readout.Y - area.YMax, area.Y - readout.YMax)
            );
            if (gap < least)
                near.Add($"the {part} of the word at {spot} comes {gap:0} px from a readout at {readout}");
        }
        Assert.True(near.Count == 0, string.Join("\n", near.Distinct().Take(6)));
    }

    /// <summary>
    /// When both targets of a pair are let go, their two words pop up together, side by side: all through their float
    /// a clear gap, a tenth of a target's width at least, stays between their plates, and each stays on the screen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void The_two_words_of_a_pair_keep_apart(int width, int height)
    {
        using var game = PlayingEasy(width, height);
        game.Until(() => SceneObject.FindByType<DanceSceneButton>() is not null, "a target");
        var (ones, least) = (Data.mDanceOneButtonDatas!.Length, 13 * height / Canvas.Height);
        var near = new List<string>();
        var words = WordsAtEverySpot(
            game,
            eachFrame: plates =>
            {
                foreach (var pair in plates.Skip(ones).Chunk(2).Where(pair => !pair[0].IsEmpty && !pair[1].IsEmpty))
                {
                    var (one, two) = (pair[0], pair[1]);
                    var gap = MathF.Max(
                        MathF.Max(two.X - one.XMax, one.X - two.XMax),
                        MathF.Max(two.Y - one.YMax, one.Y - two.YMax)
                    );
                    if (gap < least)
                        near.Add(
                            $"two words come {gap:0} px apart, at {one.Min:0}..{one.Max:0} and {two.Min:0}..{two.Max:0}"
                        );
                }
            }
        );
        Assert.Equal(ones + 2 * Data.mDanceTwoButtonDatas!.Length, words.Count);
        near.AddRange(
            from word in words
            where word.Area.X < 0 || word.Area.XMax > width || word.Area.Y < 0
            select $"the word at {word.Spot} is cut by the screen's edge at {word.Area}"
        );
        Assert.True(near.Count == 0, string.Join("\n", near.Distinct().Take(6)));
    }

    /// <summary>
    /// The box on the screen that the word of a target at each spot takes as it pops up and floats away: a beat of each
    /// kind is made at each spot, its miss word shown and watched for its whole second, and the beat taken away again.
    /// </summary>
    static List<(Vector2 Spot, Rect Area)> WordsAtEverySpot(
        Play game,
        string part = "Plate",
        Action<List<Rect>>? eachFrame = null
    )
    {
        var (panel, data) = (SceneObject.FindByType<GymDanceButtonController>()!.CombooButPanel.Transform, Data);
        const LumoLoad.TransStayOption Non = LumoLoad.TransStayOption.Non;
        var shown = new List<(Vector2 Spot, SceneObject Word, GymBeat Beat)>();
        foreach (var spot in data.mDanceOneButtonDatas!)
        {
            var one = LumoLoad.Instantiate<DanceSceneButton>(GymDanceButtonController.OneTemplate, panel, Non)!;
            one.SetButtonPosition(spot, false, default);
            shown.Add((new(spot.ButtonPosX, spot.ButtonPosY), one.mScoreMiss!, one));
        }
        foreach (var spot in data.mDanceTwoButtonDatas!)
        {
            var pair = LumoLoad.Instantiate<DanceSceneDoubleButton>(
                GymDanceButtonController.DoubleTemplate,
                panel,
                Non
            )!;
            pair.setButtonPosition(spot, false, default);
            shown.Add((new(spot.Button1PosX, spot.Button1PosY), pair.mScoreMiss[0]!, pair));
            shown.Add((new(spot.Button2PosX, spot.Button2PosY), pair.mScoreMiss[1]!, pair));
        }
        foreach (var (_, word, _) in shown)
        {
            word.SetActive(true);
            word.Get<Engine.Animation.ClipPlayer>()!.Play(DanceSceneButton.LabelClip);
        }
        var areas = shown.Select(_ => (Rect?)null).ToArray();
        for (
            var frame = 0;
            frame < 0.9f / Harness.TestWorld.FrameSeconds;
            frame++, game.Wait(Harness.TestWorld.FrameSeconds)
        )
        {
            var now = shown.Select(one => ((RectTransform)one.Word.Transform.Find(part)!).ScreenRect).ToList();
            eachFrame?.Invoke(now);
            for (var i = 0; i < shown.Count; i++)
            {
                var plate = now[i];
                if (plate.IsEmpty)
                    continue;
                areas[i] = areas[i] is { } seen
                    ? Rect.Between(Vector2.Min(seen.Min, plate.Min), Vector2.Max(seen.Max, plate.Max))
                    : plate;
            }
        }
        foreach (var beat in shown.Select(one => one.Beat).Distinct())
            beat.SceneObject.Destroy();
        return [.. shown.Select((one, i) => (one.Spot, areas[i]!.Value))];
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1280, 740)]
    [InlineData(1280, 752)]
    [InlineData(1280, 760)]
    public void While_the_coach_talks_she_stands_whole_on_the_screen_clear_of_the_coach_the_words_and_the_readouts(
        int width,
        int height
    )
    {
        using var game = PlayingEasy(width, height);
        // Played to the end, so that her exercises are over when the coach talks, and no target is left to miss.
        while (LumoRoot.GetInstance<GymData>().goldScore < 100)
            game.Click(GymTests.GymTapName);
        game.Until(() => LumoMainController.isPopupShowing, "the finish popup")
            .Until(() => !LumoMainController.isPopupShowing, "the star")
            .Until(() => SceneObject.FindByType<GymSceneManager>()!.tDialog is not null, "the coach")
            .Wait(2.5f);

        var her = LumoRoot.GetInstance<GymData>().m_CharacterControl!.role!.Transform;
        string[] ends =
        [
            Bones.Fringe,
            Bones.Head,
            .. Enum.GetValues<Side>().SelectMany(side => (string[])[Bones.Toe(side), Bones.Finger(side, 2, 2)]),
        ];
        var points = ends.ToDictionary(end => end, end => Camera.Main!.WorldToScreenPoint(her.FindDeep(end)!.Position));
        Assert.All(
            points,
            point =>
                Assert.True(
                    point.Value.X > 0.02f * width
                        && point.Value.X < 0.98f * width
                        && point.Value.Y > 0.02f * height
                        && point.Value.Y < 0.97f * height,
                    $"{point.Key} at {point.Value}"
                )
        );

        // The coach's picture and her words, but not the glow behind the frame or the picture's own rectangle.
        var parts =
            from dialog in SceneObject.FindAllByType<LumoStoryDialogItemControl>()
            from part in dialog.SceneObject.GetAllInChildren<Graphic>()
            where part.SceneObject.ActiveInHierarchy && part.SceneObject.Name is not ("Shine" or "View")
            select part;
        Assert.NotEmpty(parts);
        Assert.Empty(
            from part in parts
            let area = ((RectTransform)part.Transform).ScreenRect
            from point in points
            where area.Contains(new Vector2(point.Value.X, point.Value.Y))
            select $"{point.Key} in {part.SceneObject.Name} at {area}"
        );

        // The readouts close up along the top, two in a row and the third centred under them, and none covers her or
        // the wall's clock.
        var manager = SceneObject.FindByType<GymSceneManager>()!;
        var (perfects, combo, score) = (
            Covers(manager.perfectTextObj!),
            Covers(SceneObject.Find("Comboo")!),
            Covers(SceneObject.Find("Score")!)
        );
        var units = height / Canvas.Height * SceneObject.Find("Readouts")!.Transform.LocalScale.X;
        Assert.Equal(perfects.Center.Y, combo.Center.Y, 1f);
        Assert.Equal((perfects.Center.X + combo.Center.X) / 2, score.Center.X, 1f);
        Assert.Equal(combo.Center.Y - 64 * units, score.Center.Y, 1f);
        // The perfects, slid aside, keep well clear of the score bar's end.
        var bar = Covers(SceneObject.Find("ScoreBar")!);
        Assert.True(perfects.Min.X - bar.Max.X > 40f * height / Canvas.Height, $"the perfects at {perfects} by {bar}");
        var (middle, radius) = Content.Activities.Gym.GymHall.ClockPlace();
        var clock = ScreenBox(middle - new Vector3(radius, radius, 0), middle + new Vector3(radius, radius, 0));
        foreach (var covers in (Rect[])[perfects, combo, score])
        {
            Assert.False(covers.Overlaps(clock), $"a readout at {covers} over the clock at {clock}");
            Assert.Empty(
                from point in points
                where covers.Contains(new Vector2(point.Value.X, point.Value.Y))
                select $"{point.Key} under a readout at {covers}"
            );
        }

        // Her thought bubble's little puffs lie on none of the hoops leaning on the wall, and the bubble lies clear of the
        // wall bars.
        var (hoopsBox, bars) = (Drawn.Box("Hoops"), Drawn.Box("WallBars"));
        var puffs = Content
            .Core.ActivityFrame.TrailOnScreen(manager)
            .Select(puff => new Rect(puff.At - new Vector2(puff.Radius), new(2 * puff.Radius)))
            .ToList();
        foreach (var puff in puffs)
            Assert.False(hoopsBox.Overlaps(puff), $"a puff at {puff} on the hoops at {hoopsBox}");
        foreach (var cloud in puffs.Prepend(Content.Core.ActivityFrame.BodyOnScreen(manager)))
            Assert.False(bars.Overlaps(cloud), $"the bubble at {cloud} over the wall bars at {bars}");
        // Nor do the wall bars stand with their foot under the coach's picture or her words.
        Assert.Empty(
            from part in parts
            let area = ((RectTransform)part.Transform).ScreenRect
            where area.Overlaps(bars)
            select $"the wall bars at {bars} under {part.SceneObject.Name} at {area}"
        );
        // The hoops stand whole inside the screen's left edge, or wholly past it.
        Assert.True(hoopsBox.Min.X >= 0 || hoopsBox.Max.X <= 0, $"the hoops at {hoopsBox} cut by the screen's edge");

        // The big ball on the floor behind her stands clear of her, so that it never looks held against her hip.
        var ball = SceneObject.Find("Ball")!.Get<MeshRenderer>()!.Bounds;
        var (round, gap) = (ScreenBox(ball.Min, ball.Max), 8f * height / Canvas.Height);
        var touching = Posed
            .OnScreen(her.SceneObject.GetAllInChildren<SkinnedMeshRenderer>())
            .Count(vertex => Vector2.Distance(vertex, round.Center) < round.Width / 2 + gap);
        Assert.True(touching == 0, $"{touching} of her vertices by the ball at {round}");
        var (centre, half) = (Camera.Main!.WorldToScreenPoint(ball.Center).XY, ball.Size.Y / 2);
        var across = Vector2.Distance(
            Camera.Main.WorldToScreenPoint(ball.Center + Camera.Main.Transform.Right * half).XY,
            centre
        );
        // Whole on the screen, or beyond its edge altogether.
        bool Inside(float at, float size) => at - across >= 0 && at + across <= size;
        bool Beyond(float at, float size) => at + across <= 0 || at - across >= size;
        Assert.True(
            (Inside(centre.X, width) && Inside(centre.Y, height))
                || Beyond(centre.X, width)
                || Beyond(centre.Y, height),
            $"the ball at {centre}, {across} across, cut by the screen's edge"
        );

        // Behind the coach's picture and her words the ball is hidden, or shows enough of itself to read as a ball: a
        // thin cap of it over the words' top edge read as something peeking out. So is the bench's plank, whole or not
        // at all, where its top edge alone showed as a thin pink strip.
        float Showing(float left, float right, float above, float below) =>
            above
            - parts
                .Select(part => ((RectTransform)part.Transform).ScreenRect)
                .Where(area => area.Min.X <= left && area.Max.X >= right)
                .Where(area => area.Min.Y <= below && area.Max.Y >= below)
                .Select(area => area.Max.Y)
                .Append(below)
                .Max();
        var (top, foot) = (
            Camera.Main.WorldToScreenPoint(ball.Center + Vector3.UnitY * half).Y,
            Camera.Main.WorldToScreenPoint(ball.Center - Vector3.UnitY * half).Y
        );
        var (above, below) = (Math.Max(top, foot), Math.Min(top, foot));
        var showing = Showing(centre.X - across, centre.X + across, above, below);
        Assert.True(
            showing <= 1 || showing >= (above - below) / 3,
            $"{showing:0} px of the ball's {above - below:0} over the coach's words"
        );
        var bench = SceneObject.Find("Bench")!.Get<MeshRenderer>()!.Bounds;
        for (var step = 0; step <= 10; step++)
        {
            var along = float.Lerp(bench.Min.X, bench.Max.X, step / 10f);
            var (back, front) = (
                Camera.Main.WorldToScreenPoint(new(along, bench.Max.Y, bench.Min.Z)),
                Camera.Main.WorldToScreenPoint(new(along, bench.Max.Y - GymHall.BenchPlank, bench.Max.Z))
            );
            if (back.X < 0 || back.X > width)
                continue;
            var plank = Showing(back.X, back.X, back.Y, front.Y);
            Assert.True(
                plank <= 1 || plank >= back.Y - front.Y - 1,
                $"{plank:0} px of the bench's plank, {back.Y - front.Y:0} px high, over the coach's words at {back.X:0}"
            );
        }
    }

    static Rect ScreenBox(Vector3 one, Vector3 other)
    {
        var (a, b) = (Camera.Main!.WorldToScreenPoint(one).XY, Camera.Main.WorldToScreenPoint(other).XY);
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
