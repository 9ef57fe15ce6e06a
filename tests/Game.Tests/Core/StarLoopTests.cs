/*
 * Follows the reward loop: a signal drops coins, the coins fly to the score bar, and a full bar
 * completes the scene with a star and a skill gain. Tests enter a scene, fill the bar through
 * coins or helpers, and let game time run before reading Player, Global and the views. The waits
 * matter, since many checks sit just before or just after a timed step. Later tests cover the
 * falling stars of CoverShoot, a follower view and the lock badge on items.
 */
using Content;
using static Game.Tests.Core.BareGame;

namespace Game.Tests.Core;

public class StarLoopTests
{
    /// <summary>
    /// Searches the scene on each read, so coins that have landed drop out of the list.
    /// </summary>
    static List<GameGoldMoveView> Coins => SceneObject.FindAllByType<GameGoldMoveView>();
    static string Score => SceneObject.FindByType<GoldScoreBarView>()!.TextScore.Value;
    static GameGenericSceneBase Manager => SceneObject.FindByType<GameGenericSceneBase>()!;

    [Fact]
    public void Untouched_coins_wait_then_fly_and_the_bar_shows_their_sum()
    {
        using var game = Start().Enter("Dressup");
        // The 35 points split into 17 + 17 + 1, not into equal shares.
        Give(3, 35);

        // The two waits bracket the moment when untouched coins set off: none is flying at 6.6
        // seconds, and the first alone is at 6.9.
        game.Wait(6.6f);
        Assert.Equal([17, 17, 1], Coins.Select(coin => coin.value));
        Assert.DoesNotContain(Coins, coin => coin.isPlaingAni);
        game.Wait(0.3f);
        Assert.Equal([true, false, false], Coins.Select(coin => coin.isPlaingAni));
        // The bar counts a coin when it lands, not when it takes off, so it still reads 0 here.
        Assert.Equal("0/100", Score);
        game.Wait(0.75f);
        Assert.Equal(2, Coins.Count);
        game.Wait(3);
        Assert.Equal("35/100", Score);
    }

    [Fact]
    public void A_tap_takes_a_mirrored_coin_and_one_sweep_takes_the_rest()
    {
        using var game = Start().Enter("Dressup");
        Give(5, 15);
        // Long enough for the coins to come to rest, yet well before they would fly by themselves
        // and spoil the tap.
        game.Wait(3.9f);
        // ToList fixes the positions now. A lazy query would look again after the tap, when one
        // coin is gone.
        var places = Coins.Select(PlaceOf).OrderBy(place => place.X).ToList();

        game.Click(places[0]).Wait(1.5f);
        Assert.Equal("3/100", Score);
        // The sweep starts on the second coin and ends 20 units past the last, so that it crosses
        // the last one too.
        game.Drag(places[1], [places[^1] + new Vector2(20, 0)]);

        Assert.All(Coins, coin => Assert.True(coin.isPlaingAni));
        // Collecting by drag must not leave turning the girl switched off.
        Assert.True(Global.canRotate);
        game.Wait(2);
        Assert.Equal("15/100", Score);
    }

    [Fact]
    public void A_full_bar_gives_one_star_and_a_skill_gain_and_then_Done()
    {
        using var game = Start().Enter("Dressup");
        Player.maxStar = 3;
        // Four uses ask for 12 coins and 140 points. Three uses already bring 105, enough for the
        // bar of 100, so the fourth adds nothing and 9 coins remain.
        for (var use = 0; use < 4; use++)
            Give(3, 35);
        game.Wait(2);
        Assert.Equal(9, Coins.Count);

        // The next button has to stay hidden 4.3 seconds into the popup and be there by 4.9.
        game.Until(() => LumoMainController.isPopupShowing).Wait(4.3f);
        Assert.False(Manager.nextButton!.ActiveSelf);
        game.Wait(0.6f);
        Assert.True(Manager.nextButton.ActiveSelf);
        game.Wait(8);

        Assert.Equal((1, 1, "100/100"), (Player.currentStar, Player.GetInt("Dressup"), Score));
        // A new player starts at 0.4 style, and the finished scene adds 0.5.
        Assert.Equal(0.9f, Player.styleProgress, 4);
        Assert.Equal([LumoSceneID.Dressup], LumoRoot.GetInstance<ProgressData>().SceneFinishStar);
        Assert.True(Global.styleRvUse[1]);
    }

    [Fact]
    public void Quitting_during_the_finish_popup_keeps_the_star_and_the_new_level()
    {
        using var game = Start().Enter("Gym");
        Player.fitnessProgress = 0.9f;

        // Restarts 0.2 seconds after the bar fills, while the popup is still running, so the
        // reward must be saved up front and not when the popup ends.
        game.FillBar().Wait(0.2f).Again();

        Assert.Equal((1, 2), (Player.currentStar, Player.fitnessLevel));
        // 0.9 plus the gain of 0.5 is 1.4: one whole level, with 0.4 carried over.
        Assert.Equal(0.4f, Player.fitnessProgress, 4);
    }

    /// <summary>
    /// Finishing adds one star to the given count. Two become 3 of 3 and open the contest, but only
    /// at flow step 3; one becomes 2 of 3 and leads back to the map.
    /// </summary>
    [Theory]
    [InlineData("Dressup", 1, 2, "Common_Complete", "Map")]
    [InlineData("Dressup", 3, 2, "Common_Complete", "Contest")]
    [InlineData("Makeup", 3, 2, "BubbleButton", "Contest")]
    [InlineData("Makeup", 3, 1, "BubbleButton", "Map")]
    public void Done_and_the_bubble_lead_to_the_contest_only_with_full_stars(
        string scene,
        int flowStep,
        int stars,
        string button,
        string next
    )
    {
        using var game = Start().Enter(scene);
        (Player.FlowStep, Player.currentStar, Player.maxStar) = (flowStep, stars, 3);

        // Waits for either destination, so a wrong turn fails in the assertion below with both
        // names instead of running out of time here.
        game.Finish().Click(button).Until("EnterScene is").Until(() => Scenes.Active.Name is "Map" or "Contest");

        Assert.Equal(next, Scenes.Active.Name);
    }

    [Fact]
    public void The_contest_gives_dance_skill_but_no_star_and_an_ending_scene_completes_once()
    {
        using var game = Start().Enter("Contest").FillBar().Wait(1);

        // The scene is told to end while its completion is already under way. The count must be 1
        // now and still 1 five seconds later.
        LumoRoot.GetInstance<EndSceneSignal>().Dispatch(LumoSceneID.Contest);
        Assert.Equal(1, Player.GetInt("Contest"));
        game.Wait(5);

        Assert.Equal((0, 1), (Player.currentStar, Player.GetInt("Contest")));
        // Dance starts at 0.15 and gains the same 0.5 as the other skills.
        Assert.Equal(0.65f, Player.danceProgress, 4);
    }

    [Fact]
    public void A_bar_that_fills_while_she_is_leaving_does_not_complete_the_next_scene()
    {
        using var game = Start().Enter("Dressup").Click("Common_Back");

        // The bar reports full after Back was pressed but before the map is there. The reward must
        // go to Dressup, with no popup over the map.
        LumoRoot.GetInstance<GoldFlyToScoreBarFinishSignal>().Dispatch(100);
        game.Scene("Map");

        Assert.False(LumoMainController.isPopupShowing);
        game.Wait(5);
        Assert.Equal((1, 1, 0), (Player.currentStar, Player.GetInt("Dressup"), Player.GetInt("Map")));
        Assert.Equal(0.9f, Player.styleProgress, 4);
    }

    [Fact]
    public void The_W_key_wins_nothing()
    {
        using var game = Start().Enter("Dressup").Press(Key.W).Wait(1);

        Assert.Equal(0, Player.currentStar);
    }

    [Fact]
    public void The_no_star_popup_shows_how_far_she_has_come_and_closes()
    {
        using var game = Start();
        (Player.currentStar, Player.maxStar) = (1, 3);

        var popup = LumoMainController.ShowPopup<NoStarPopup>("Popup/NoStarPopup")!;
        game.Wait(1);

        Assert.Equal(("1/3", 1 / 3f), (popup.progressText.Value, popup.progressBar.FillAmount));
        game.Click("Popup_Close").Until(() => !LumoMainController.isPopupShowing);
    }

    [Fact]
    public void The_funnel_follows_her_from_the_map_through_an_activity_and_out_by_Done()
    {
        using var game = Start().Enter("Map");
        (Player.FlowStep, Player.currentStar) = (3, 1);
        // Collection starts after the map is entered and the record is set, so the events come
        // from the trip that follows.
        var events = Analytics();

        // A new record has a maximum of one star and the player already holds it, so Done leads to
        // the contest.
        game.Enter("NailSalon").Finish().Click("Common_Complete").Scene("Contest").Wait(0.2f);
        // Pausing stands for leaving the app and brings out the closing event.
        game.World.SetPaused(true);

        // Superset takes the required events first and lets the game report others besides.
        Assert.Superset(
            new HashSet<string>
            {
                "Scene_Entry From_Map_Click=Nail Salon_unlocked 0_Progress=0",
                "Scenes_entered_after_3stars_reached Count=1",
                "Scenes_completed_after_3stars_reached Count=1",
                "Main_Scene_Unlocked",
                "Skatepark_duration_unlocked",
                "Scene_Entry From_Done_Click=2_Skatepark_unlocked 2_Progress=1",
                "App_Closed From_Done_Click=2_Skatepark_unlocked 2_Progress=1",
            },
            events.ToHashSet()
        );
    }

    [Fact]
    public void Falling_stars_pay_the_whole_score_and_ignore_a_second_request()
    {
        using var game = Start().Enter("CoverShoot");
        var control = new SceneObject().Add(
            new CreateStarControl { StarTempRoot = LumoMainController.Canvas_UI!.Transform }
        );
        List<int> paid = [];

        LumoRoot.GetInstance<CSCreateStarSignal>().Dispatch(5, 23, paid.Add);
        // Arrives while the first shower is running. Its callback fails the test if this request
        // is ever paid.
        control.CreateStar(5, 50, _ => Assert.Fail());
        game.Wait(4);

        // 23 over 5 stars is 4 each, and the last star takes the remainder: 4 + 3 = 7, so the sum
        // stays 23.
        Assert.Equal([4, 4, 4, 4, 7], paid);
    }

    [Fact]
    public void Five_falling_stars_take_a_lane_each()
    {
        using var game = Start().Enter("CoverShoot");
        var root = new SceneObject("Stars").Transform;
        var control = new SceneObject().Add(new CreateStarControl { StarTempRoot = root });

        control.CreateStar(5, 30, _ => { });
        // Keeps the last lane seen for each star, so one that has already gone still counts.
        // Dividing by 100 and rounding turns an x of about -200 into lane -2.
        Dictionary<Transform, float> seen = [];
        for (var step = 0; step < 20; step++, game.Wait(0.1f))
            foreach (var star in root.Children)
                seen[star] = MathF.Round(star.LocalPosition.X / 100);

        Assert.Equal([-2, -1, 0, 1, 2], seen.Values.Order());
    }

    [Fact]
    public void A_star_follower_keeps_to_its_targets_local_x_and_y_on_its_own_plane()
    {
        using var world = new Harness.TestWorld();
        var (target, follower) = (new SceneObject("Target"), new SceneObject("Follower").Add<GameStarMoveView>());
        follower.Transform.LocalPosition = new(5, 6, 7);
        // Without a target the follower must stay where it was put.
        world.Step();
        Assert.Equal(new(5, 6, 7), follower.Transform.LocalPosition);

        follower.targetTrans = target.Transform;
        target.Transform.LocalPosition = new(-30, 12, 4);
        world.Step();
        // Only x and y come from the target. Depth becomes 0, neither the target's 4 nor the 7 it
        // had before.
        Assert.Equal(new(-30, 12, 0), follower.Transform.LocalPosition);

        // Losing the target must leave the follower at its last place and raise no error.
        target.Destroy();
        world.Step(2);
        Assert.Equal(new(-30, 12, 0), follower.Transform.LocalPosition);
    }

    [Fact]
    public void A_watched_video_frees_an_item_with_a_sparkle_until_unlocks_are_cleared()
    {
        using var game = Start();
        var released = 0;
        var cell = Kit.Cell(out _, out _).Lockable(out GameButtonStateControl badge);
        LumoMainController.Canvas_UI!.Holding(cell);
        badge.OnReleased = () => released++;
        badge.InitState(
            new() { itemId = "hat", lockType = LumoLockType.RV },
            LumoRoot.GetInstance<LumoDressStateModel>()
        );
        Assert.True(badge.IsLocked);

        badge.OnRvReleased();
        game.Wait(0.2f);
        // The sparkle must show soon after the release and remove itself, which the check three
        // seconds later confirms.
        Assert.Equal((false, 1, true), (badge.IsLocked, released, cell.GetInChildren<ParticleAutoDestory>().Exists()));
        game.Wait(3);
        Assert.Null(cell.GetInChildren<ParticleAutoDestory>());

        // Clearing the unlocks locks the badge again without another InitState, so it cannot rely
        // on a state read once.
        Global.ClearRvRelease();
        Assert.True(badge.IsLocked);
    }

    static void Give(int coins, int points) => LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(coins, points);

    /// <summary>
    /// Turns a coin's world position into the screen point that Click and Drag expect.
    /// </summary>
    static Vector2 PlaceOf(GameGoldMoveView coin) => LMTool.GetUIToScreenPos(coin.Transform.Position).XY;
}
