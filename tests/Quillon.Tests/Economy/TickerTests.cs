/*
 * Checks the countdowns and stopwatches of the ticker against the clock of an EconomyWorld. A test
 * starts a timer, moves the clock with Run and reads back the text of the counter, while a
 * listener collects the ids of completed countdowns in _completed. The constructor attaches that
 * listener before a test body runs, so no completion is missed. The two gift tests take their
 * delay from reward data instead of passing it in.
 */
using Quillon.Economy;
using Quillon.Foundation.Timers;
using Quillon.Online;

namespace Quillon.Tests.Economy;

public sealed class TickerTests : IDisposable
{
    readonly EconomyWorld _world = new();
    readonly List<string> _completed = [];

    public TickerTests() => _world.Get<TimerLoopCompleteSignal>().AddListener(_completed.Add);

    TickerService Ticker => _world.Ticker;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_countdown_shows_minutes_and_seconds_signals_once_at_zero_and_is_gone_a_second_later()
    {
        Ticker.StartTimer(125, "show", looping: false);
        Assert.Equal("2:05", Ticker.TimerCounter("show"));
        _world.Run(1);
        Assert.Equal(("2:04", "124"), (Ticker.TimerCounter("show"), Ticker.TimerCounterInSeconds("show")));

        // 1 + 124 seconds make up the whole 125. The entry still exists at this moment and reads
        // 0:00; one second later it is gone and the readers fall back to 00:00 and 0.
        _world.Run(124);
        Assert.Equal(("0:00", "show"), (Ticker.TimerCounter("show"), Assert.Single(_completed)));
        _world.Run(1);

        Assert.False(Ticker.IsTimerRunning("any"));
        Assert.Equal(("00:00", "0"), (Ticker.TimerCounter("show"), Ticker.TimerCounterInSeconds("show")));
        // For an id that is not running, the fallback text depends on the id.
        Assert.Equal(("Full", " "), (Ticker.TimerCounter("energyTimer"), Ticker.TimerCounter("rewardTimer")));
        Assert.Equal(("Full", " "), (Ticker.TimeInDays("energyTimer"), Ticker.TimeInDays("rewardTimer")));
    }

    [Fact]
    public void A_looping_countdown_starts_again_and_a_held_game_catches_up_to_zero_not_below()
    {
        Ticker.StartTimer(3, "loop", looping: true);
        // Loops of 3 seconds end at 3 and 6, so 6.5 gives two signals and stays clear of the next
        // one at 9.
        _world.Run(6.5f);
        Assert.Equal(["loop", "loop"], _completed);
        Ticker.StopTimer("loop");

        Ticker.StartTimer(10, "held", looping: false);
        _world.Run(1.5f);
        // Scaled time stands still here and totals 1.5 + 0.9 = 2.4 seconds, so the 10 second
        // countdown can complete only by counting the held time too. The last run stays under a
        // second so that the finished entry can still be read.
        Time.Scale = 0;
        _world.Run(20);
        Time.Scale = 1;
        _world.Run(0.9f);

        Assert.Contains("held", _completed);
        Assert.Equal("0:00", Ticker.TimerCounter("held"));
    }

    [Fact]
    public void An_id_that_runs_is_refused_and_a_stopped_countdown_leaves_a_newer_one_under_its_id_alone()
    {
        Ticker.StartTimer(60, "show", looping: false);
        Ticker.StartTimer(5, "show", looping: false);
        Assert.Single(_world.Errors);
        Assert.Equal("1:00", Ticker.TimerCounter("show"));

        Ticker.StopTimer("show");
        Ticker.StartTimer(90, "show", looping: false);
        // Two whole seconds off 90 leave 88, or 1:28. A leftover tick of the stopped countdown
        // would take off more.
        _world.Run(2.5f);

        Assert.True(Ticker.IsTimerRunning("show"));
        Assert.Equal("1:28", Ticker.TimerCounter("show"));
        Assert.Empty(_completed);
    }

    /// <summary>
    /// 90000 seconds exceed the 86400 of a day and show the day count alone; 86340 are 1439
    /// minutes, which are not turned into hours.
    /// </summary>
    [Theory]
    [InlineData(90_000, "1D left")]
    [InlineData(86_340, "1439:00")]
    public void A_day_or_more_reads_as_whole_days(float seconds, string text)
    {
        Ticker.StartTimer(seconds, "event", looping: false);

        Assert.Equal(text, Ticker.TimeInDays("event"));
    }

    [Fact]
    public void The_gift_countdown_waits_the_delay_of_the_next_item()
    {
        _world.Row("reward_config", "gifts", """{"id":"gifts","rewardType":2,"delayType":0,"delays":[4,8,24]}""");
        _world.DB.SaveConfig(
            "reward_item_config",
            "gift_4",
            """{"id":"gift_4","rewardConfigId":"gifts","index":4,"rewards":[]}"""
        );
        // Leaves gift_4 as the sole reward item, which makes it the next one. The expected 28800
        // seconds are 8 hours, the delay at position 4 mod 3 = 1 counted from zero.
        _world.Sql("DELETE FROM reward_item_config WHERE reward_item_config_id <> 'gift_4'");
        _world.Get<Quillon.Data.SyncConfigsSignal>().Dispatch(["reward_config", "reward_item_config"]);

        Assert.Equal(28800, Ticker.GetRewardDelayInSeconds());
    }

    [Fact]
    public void The_gift_countdown_starts_at_the_whole_delay_once_the_gift_is_claimed()
    {
        _world.Get<RewardService>().CollectReward("gifts");

        Ticker.StartRewardTimer();
        Assert.Equal("30:00", Ticker.TimerCounter(TickerService.RewardTimerID));
        _world.Run(1);
        Assert.Equal("29:59", Ticker.TimerCounter(TickerService.RewardTimerID));
    }

    [Fact]
    public void Stopwatches_count_in_tenths()
    {
        Assert.Equal("-", Ticker.StopwatchCounter("lap"));
        Ticker.StartStopwatch("lap");
        // The id "any" asks about all stopwatches, and lap alone makes it true.
        Assert.True(Ticker.IsStopwatchRunning("any"));
        // Checks the form, digits with one decimal, and leaves the elapsed value open.
        Assert.Matches(@"^\d+\.\d$", Ticker.StopwatchCounter("lap"));
        Ticker.StopStopwatch("lap");
        Assert.False(Ticker.IsStopwatchRunning("lap"));
    }
}
