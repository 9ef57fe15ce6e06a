/*
 * Checks the final score popup with its bars, medals and fan count, then the choice of the next
 * dance spot and the flight of the fireball. The popup tests go through Open, which writes the
 * scores and fans to the shared Global before the popup shows, and then either let game time run
 * or click the panel to skip ahead. Their waits are matched to the lengths of the bar, medal and
 * fan animations, so a change to those lengths changes which phase a test meets.
 */
using Game.Battle.Prizes;
using Game.Tests.Core;
using Quillon.Scenes.Sound;

namespace Game.Tests.Contest;

public class FinalScoreTests
{
    /// <summary>
    /// Global is filled before ShowPopup so that the popup opens on these numbers, and it is looked
    /// up by type only after two steps. Tests that don't look at the fans take the default of 300.
    /// </summary>
    static FinalScorePopup Open(Dev.Playing.Play game, int style, int fitness, int floor, int fans = 300)
    {
        BareGame.Global.ContestScores = new()
        {
            [ScoreType.Style] = style,
            [ScoreType.Fiteness] = fitness,
            [ScoreType.Floor] = floor,
        };
        BareGame.Global.CurTimeGetFansNum = fans;
        LumoMainController.ShowPopup(FinalScorePopup.Path);
        game.Step(2);
        return SceneObject.FindByType<FinalScorePopup>()!;
    }

    [Fact]
    public void The_judges_give_three_marks_by_the_total_with_perfect_tens_only_for_a_great_show()
    {
        using var game = BareGame.Start();
        var popup = Open(game, 30, 30, 40);
        // The marks are drawn at random, so one round proves little. Style and fitness stay at 30
        // each and only the floor score changes: 30 + 30 + 40 = 100 is a modest show, 30 + 30 +
        // 220 = 280 a great one.
        for (var i = 0; i < 50; i++)
        {
            BareGame.Global.ContestScores[ScoreType.Floor] = 40;
            popup.CalculateScore();
            // The same popup is scored again and again, so a count of three also shows that a new
            // draw replaces the old marks instead of adding to them.
            Assert.Equal(3, popup.randomNpcScore.Count);
            Assert.All(popup.randomNpcScore, mark => Assert.InRange(mark, 5, 8.9f));

            BareGame.Global.ContestScores[ScoreType.Floor] = 220;
            popup.CalculateScore();
            Assert.Equal(3, popup.randomNpcScore.Count);
            Assert.InRange(popup.randomNpcScore.Count(mark => mark == 10), 1, 3);
            Assert.All(popup.randomNpcScore.Where(mark => mark < 10), mark => Assert.InRange(mark, 9.5f, 9.9f));
        }
    }

    [Fact]
    public void A_press_on_the_panel_shows_it_all_at_once_and_then_the_back_key_closes_it()
    {
        using var game = BareGame.Start();
        var popup = Open(game, 90, 95, 95, fans: 640);
        // After 1.5 s the bars are still filling, so the first click is a skip.
        game.Wait(1.5f);

        game.Click("scorePanel");

        Assert.True(popup.FinalScoreShown);
        Assert.Equal(["90", "95", "95"], popup.allProgress.Select(bar => bar.scoreText.Value));
        Assert.Equal("+640", popup.totalScoreText.Value);
        Assert.All(popup.medalImages, medal => Assert.NotEqual("", medal.myScoreNum.Value));
        // With a ten among the marks this holds either way; without one it holds only if the
        // fireworks are still.
        Assert.True(
            popup.fireWork!.IsPlaying == popup.randomNpcScore.Contains(10) || popup.randomNpcScore.Contains(10)
        );
        game.Click("scorePanel").Press(Key.Escape).Wait(1);
        // A popup that is destroyed and one that is merely hidden both count as closed.
        Assert.False(popup.Exists() && popup.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Three_perfect_tens_set_off_the_fireworks_and_the_applause_once()
    {
        using var game = BareGame.Start();
        var popup = Open(game, 90, 95, 95);
        // The total is 280, at which tens are drawn, so redrawing comes to three of them by
        // chance. It must happen before the medals show the marks.
        while (popup.randomNpcScore.Count(mark => mark == 10) < 3)
            popup.CalculateScore();
        var sound = LumoRoot.GetInstance<SoundManager>();
        const string applause = "Sounds/sound_effect/contest_08_applauded";

        // The bars take 2.8 s, the first medal 0.3 s more.
        game.Wait(3.6f);
        Assert.Equal((true, true), (popup.fireWork!.IsPlaying, sound.IsClipPlaying(applause, SoundLayer.Main)));
        // Both are stopped by hand so that a second start, set off by the skip, would be seen
        // below.
        popup.fireWork.Stop();
        sound.StopSoundLayer(SoundLayer.Main);
        game.Click("scorePanel").Wait(0.2f);

        Assert.Equal(["10.0", "10.0", "10.0"], popup.medalImages.Select(medal => medal.myScoreNum.Value));
        Assert.All(popup.medalImages, medal => Assert.True(medal.perfectTips.ActiveSelf));
        Assert.False(popup.fireWork.IsPlaying || sound.IsClipPlaying(applause, SoundLayer.Main));
    }

    [Fact]
    public void A_skip_while_the_fans_count_up_shows_their_number_and_keeps_it()
    {
        using var game = BareGame.Start();
        var popup = Open(game, 90, 95, 95, fans: 640);
        // The bars take 2.8 s and the medals 1.2 s: the fans are counting.
        game.Wait(4.6f);
        // The count began at about 4 s, so at 4.6 s it is under way and the skip really interrupts
        // it.
        Assert.NotEqual("+640", popup.totalScoreText.Value);

        game.Click("scorePanel");
        Assert.Equal("+640", popup.totalScoreText.Value);
        // A count that was still running would overwrite the full number during this wait.
        game.Wait(0.5f);

        Assert.Equal("+640", popup.totalScoreText.Value);
    }

    [Fact]
    public void Left_to_run_the_count_ends_on_every_score_and_springs_the_close_button_in()
    {
        using var game = BareGame.Start();
        var popup = Open(game, 90, 95, 95, fans: 640);

        game.Wait(8);

        Assert.True(popup.FinalScoreShown);
        Assert.Equal(["90", "95", "95"], popup.allProgress.Select(bar => bar.scoreText.Value));
        Assert.Equal("+640", popup.totalScoreText.Value);
        Assert.Equal(Vector3.One, popup.closeButton.Transform.LocalScale);
    }

    /// <summary>
    /// Marks above ten are shown as ten: 12 gives "10.0" and the badge, while 9.9 stays just below
    /// it.
    /// </summary>
    [Theory]
    [InlineData(10f, "10.0", true)]
    [InlineData(9.9f, "9.9", false)]
    [InlineData(12f, "10.0", true)]
    public void A_mark_shows_one_decimal_and_a_ten_its_badge(float mark, string shown, bool badge)
    {
        using var game = BareGame.Start();
        var medal = Open(game, 10, 10, 10).medalImages[0];

        medal.ShowMedalNoAnim(mark);

        Assert.Equal((shown, badge), (medal.myScoreNum.Value, medal.perfectTips.ActiveSelf));
    }

    /// <summary>
    /// Diagonal goes from 5 to 1; sideline goes from 5 to 4 and from 0 round to 5. Stay and Center
    /// both keep the index.
    /// </summary>
    [Theory]
    [InlineData(5, SkillMoveType.Diagonaphal, 1)]
    [InlineData(5, SkillMoveType.Sideline, 4)]
    [InlineData(0, SkillMoveType.Sideline, 5)]
    [InlineData(2, SkillMoveType.Stay, 2)]
    [InlineData(2, SkillMoveType.Center, 2)]
    public void The_next_dance_spot_follows_the_move(int from, SkillMoveType move, int to)
    {
        using var world = new Harness.TestWorld();
        var stage = new SceneObject("Stage").Add<DancePosControl>();
        stage.PointTransform = [.. Enumerable.Range(0, 6).Select(i => new SceneObject($"Spot{i}") { }.Transform)];
        // Spot i lies at x = i, so the returned point tells which spot was chosen.
        foreach (var (spot, i) in stage.PointTransform.Select((spot, i) => (spot, i)))
            spot.LocalPosition = new(i, 0, 0);
        stage.CenterPoint = new SceneObject("Centre").Transform;
        stage.CenterPoint.LocalPosition = new(0, 0, 9);
        stage.CurPointIndex = from;

        var point = stage.GetTargetPoint(move, out var index);

        Assert.Equal(to, index);
        // Center is the case where point and index part: the index stays 2, but the point is the
        // centre's (0, 0, 9).
        Assert.Equal(move == SkillMoveType.Center ? new(0, 0, 9) : new Vector3(to, 0, 0), point);
    }

    [Fact]
    public void The_fireball_climbs_at_two_taps_comes_back_and_ignores_a_tap_in_flight()
    {
        using var game = BareGame.Start();
        var root = Assets.Load<Template>(Content.Contest.FireBall.Path)!.Instantiate();
        // The ball has to hang under the UI canvas for the clicks to reach it.
        root.Transform.SetParent(SceneObject.FindWithTag("Canvas_UI")!.Transform, false);
        game.Step(2);
        var ball = root.Get<FireBallControl>()!;

        game.Click("Fireball").Wait(1);
        // In flight it takes no taps.
        Assert.True(ball.IsMoving);
        Assert.Null(Dev.Playing.Targets.HitPointOf("Fireball"));
        game.Wait(4.5f);
        Assert.Equal((false, 1), (ball.IsMoving, ball.PosIndex));
        game.Click("Fireball").Wait(6.5f);

        Assert.Equal((false, 0), (ball.IsMoving, ball.PosIndex));
        Assert.Equal(new Vector3(239.6f, -317.3f, 0), ball.Fireball.Transform.LocalPosition, new Vector3Comparer(40));
    }

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must therefore share a hash code, which
        /// a constant ensures.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
