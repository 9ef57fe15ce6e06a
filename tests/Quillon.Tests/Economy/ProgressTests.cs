/*
 * Checks experience and ranks, the results kept for a level, and the rules of a match. Matches run
 * through one model: start, set score and experience, then end, which updates the level and
 * progress models. The level test also reads the reports that reach a real test server, while the
 * others work without one.
 */
using Quillon.Economy;
using Server.Testing;

namespace Quillon.Tests.Economy;

public sealed class ProgressTests
{
    /// <summary>
    /// Exactly 100 xp is not enough for rank 1, but 101 is. Resetting the xp keeps the rank, so 5
    /// xp still reads as rank 1. After the rank reset, 400 more passes both 100 and 300, yet one
    /// signal comes, for rank 2.
    /// </summary>
    [Fact]
    public void Experience_raises_the_rank_only_past_a_threshold_and_a_reset_goes_back_to_the_first()
    {
        using var world = new EconomyWorld();
        var progress = world.Progress;
        List<int> rankUps = [];
        world.Get<RankUpSignal>().AddListener(rankUps.Add);

        progress.IncreaseXp(100);
        Assert.Empty(rankUps);
        progress.IncreaseXp(1);
        Assert.Equal([1], rankUps);
        progress.ResetXp();
        progress.IncreaseXp(5);
        Assert.Equal(1, progress.GetRank());

        Assert.True(progress.ResetRank());
        Assert.Equal(0, progress.GetRank());
        progress.IncreaseXp(400);
        Assert.Equal([1, 2], rankUps);
    }

    [Fact]
    public void Winning_a_level_keeps_its_best_result_raises_the_level_reached_and_reports_it_to_the_server()
    {
        using var server = TestServer.Start();
        using var world = new EconomyWorld(connection: $$"""{"server":"{{server.Address}}","syncType":"OnDemand"}""");
        world.Connect();
        var matches = world.Get<MatchStateModel>();

        Play(50, MatchStatus.Won);
        Play(49, MatchStatus.Lost);

        var level = world.Get<LevelStateModel>().GetLevel("3");
        Assert.Equal((50, MatchStatus.Won), (level.score, level.status));
        // This reads the row in the world's own database; the reports further down come from the
        // server's.
        Assert.Contains(
            "\"score\":50",
            world.Sql("SELECT level_state_data FROM level_state WHERE level_state_id = '3'")
        );
        // The lost match counts towards experience, 15 twice making 30, but leaves the best score
        // at 50.
        Assert.Equal((3, 50, 30), (world.Progress.GetMaxLevel(), world.Progress.GetTopScore(), world.Progress.GetXp()));
        // Sending takes further frames after a match ends, so the test waits for both reports
        // before it looks inside them.
        world.Await(() => Reports().Count == 2);
        Assert.All(Reports(), report => Assert.Contains("\"level\":3", report));
        // The two reports go out side by side, so the server may store them in either order.
        Assert.Single(Reports(), report => report.Contains("\"win\":true"));
        Assert.Single(Reports(), report => report.Contains("\"win\":false"));

        void Play(int score, MatchStatus end)
        {
            matches.StartMatchInLevel(3);
            matches.SetScore(score);
            matches.IncreaseXp(15);
            matches.EndMatch(end);
        }

        // Queries the server's database anew on each call, which lets it serve as the condition of
        // a wait.
        List<string> Reports() =>
            server.Read(db =>
                db.Query("SELECT body FROM reports WHERE kind = 'levelReport' ORDER BY id", row => row.GetString(0))
            );
    }

    [Fact]
    public void A_match_draws_the_same_numbers_from_the_same_seed_and_cannot_end_twice()
    {
        using var world = new EconomyWorld();
        var matches = world.Get<MatchStateModel>();
        // There is no server in this test, so ending a match must not start a sync.
        matches.SyncDataOnMatchEnd = false;

        List<int> Draw()
        {
            matches.StartMatchInLevelWithSeed(42, "7");
            return [.. Enumerable.Range(0, 5).Select(_ => matches.GetRandValue(0, 10))];
        }

        // The second draw starts a match while the first is still open; that accounts for the one
        // error expected next.
        Assert.Equal(Draw(), Draw());
        Assert.Single(world.Errors);
        // Equal bounds are allowed and return that bound.
        Assert.Equal(3, matches.GetRandValue(3, 3));
        matches.EndMatch(MatchStatus.Lost);
        // The second end only adds an error: its win is not counted, so the highest level stays 0.
        matches.EndMatch(MatchStatus.Won);
        Assert.Equal(2, world.Errors.Count());
        Assert.Equal(0, world.Progress.GetMaxLevel());
    }
}
