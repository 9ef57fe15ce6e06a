/*
 * Checks the game's idea of server time: it is set from a reported time, runs on with the game's
 * clock, is saved when the game quits and is picked up after a restart. Times go in and out as
 * text, and the tests cover what happens when that text cannot be read.
 */
using Quillon.Data;
using Quillon.Online;
using Quillon.Scenes;

namespace Quillon.Tests.Online;

public sealed class ServerTimeTests : IDisposable
{
    readonly OnlineWorld _world = new();

    ServerTime Clock => _world.Get<ServerTime>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_clock_counts_from_the_last_report_and_survives_a_restart()
    {
        _world.Server.On("GET serverTime", """{"serverTime":"2026-12-18T04:11:39.700Z"}""");
        Clock.Set("2020-01-01T00:00:00Z");
        _world.Run(10);

        Clock.Refresh();
        // The direct Set above counts as the first and the answer to Refresh as the second.
        _world.Await(() => _world.Count("ServerTime.Set") == 2);
        _world.Run(3.5f);
        _world.Get<GameQuitSignal>().Dispatch();
        _world.Restart();

        // The fraction of the report is dropped: 39 seconds plus 3.5 make 42.5, written as 42.
        // With the .700 kept it would read 43.
        Assert.Equal("2026-12-18T04:11:42Z", Clock.GetAsServerString());
        Assert.Equal("2026-05-05T10:00:00Z", Clock.ToServerString(Clock.ToLocal("2026-05-05T10:00:00Z")));
    }

    [Fact]
    public void Unreadable_times_count_as_none_and_the_clock_starts_from_the_device()
    {
        QLSettingsStore.SetValue("ServerTime", "18.12.2026 quatre heures");

        Clock.Set("soon");

        Assert.Equal(Clock.ToLocal(Time.LocalNow), Clock.GetLocalTime());
        _world.Get<GameQuitSignal>().Dispatch();
        // A clock that was never validly set must not overwrite the stored text on quitting.
        Assert.Equal("18.12.2026 quatre heures", QLSettingsStore.GetValue("ServerTime", ""));
    }

    /// <summary>
    /// Counted from 06:00 on the 17th, neither 23:00 that day nor 06:30 the next morning is a new
    /// day, but 07:00 is. Midnight alone does not start one.
    /// </summary>
    [Theory]
    [InlineData("2026-12-17T23:00:00", false)]
    [InlineData("2026-12-18T06:30:00", false)]
    [InlineData("2026-12-18T07:00:00", true)]
    [InlineData("2026-12-19T01:00:00", true)]
    public void A_new_day_begins_in_the_morning(string now, bool isNew)
    {
        Clock.Set(now);

        Assert.Equal(isNew, Clock.IsNewDay("2026-12-17T06:00:00"));
    }
}
