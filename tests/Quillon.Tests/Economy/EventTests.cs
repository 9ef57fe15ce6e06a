/*
 * Checks which timed event is on offer, how a player registers for one and how scores are kept.
 * Configure writes two overlapping events and sets the clock, which decides the event that is
 * open. The first test needs no server; the other two start one and step frames until the
 * registration promise settles.
 */
using Quillon.Economy;
using Server.Testing;

namespace Quillon.Tests.Economy;

public sealed class EventTests
{
    /// <summary>
    /// A runs from 09:00 to 12:00 and B from 11:00 to 18:00, so both are open between 11:00 and
    /// 12:00. The clock is set last and replaces the world's starting noon.
    /// </summary>
    static void Configure(EconomyWorld world, string now)
    {
        world.Row(
            "event_config",
            "A",
            """{"id":"A","startTime":"2027-03-01T09:00:00","endTime":"2027-03-01T12:00:00","levels":["1"]}"""
        );
        world.Row(
            "event_config",
            "B",
            """{"id":"B","startTime":"2027-03-01T11:00:00","endTime":"2027-03-01T18:00:00","levels":["2"]}"""
        );
        world.Clock.Set(now);
    }

    [Fact]
    public void One_event_is_available_at_a_time_and_the_next_follows_when_it_ends()
    {
        using var world = new EconomyWorld(stocked: false);
        Configure(world, "2027-03-01T11:30:00");
        var events = world.Get<EventSystemService>();
        List<string> ended = [];
        world.Get<EventEndedSignal>().AddListener(ended.Add);

        Assert.Equal("A", Assert.Single(events.GetAvailableEvents()).id);
        // Less than a day remains, so the second format is used. Its parts are not padded with
        // zeros: half an hour gives 0:30:0.
        Assert.Equal("0:30:0", events.TimeUntilEventEndsFormatted("A", "{0} days", "{0}:{1}:{2}"));

        world.Clock.Set("2027-03-01T12:30:00");

        Assert.Equal("B", Assert.Single(events.GetAvailableEvents()).id);
        // Only A has been reported as ended, and only once, although the events were asked for
        // twice.
        Assert.Equal(["A"], ended);
        Assert.True(world.Logged("Event ended : A"));
        // An event that is over gives an empty text, not a zero or negative time.
        Assert.Equal("", events.TimeUntilEventEndsFormatted("A", "{0} days", "{0}:{1}:{2}"));
        // The expected state depends on the build's check address: without one the answer is
        // noInternet, even with B open.
        Assert.Equal(
            Quillon.Online.NetworkCheck.NetworkCheckUrl == "" ? EventDispatch.noInternet : EventDispatch.showAvailable,
            events.CheckEventState()
        );
    }

    [Fact]
    public void A_registration_keeps_the_servers_row_and_the_score_climbs_only_upwards()
    {
        using var server = TestServer.Start();
        using var world = new EconomyWorld(
            stocked: false,
            connection: $$"""{"server":"{{server.Address}}","syncType":"OnDemand"}"""
        );
        world.Connect();
        Configure(world, "2027-03-01T11:30:00");
        var events = world.Get<EventSystemService>();
        EventStateData? registered = null;

        events.RegisterToEvent("A").Then(row => registered = row);
        world.Await(() => registered != null);
        // Sets the clock inside A's window again after the exchange with the server, before the
        // current events are read.
        world.Clock.Set("2027-03-01T11:30:00");

        Assert.Equal(("A", 0, false), (registered!.id, registered.score, registered.isConcluded));
        Assert.Contains(
            "\"id\":\"A\"",
            world.Sql("SELECT event_state_data FROM event_state WHERE event_state_id = 'A'")
        );
        // The model must hold the very object that the promise delivered, not an equal copy.
        Assert.Same(registered, Assert.Single(events.GetCurrentEvents()));
        // The lower score that comes second is ignored, so 30 stays.
        events.UpdateEventScore("A", 30);
        events.UpdateEventScore("A", 20);
        Assert.Equal(30, world.Get<EventStateModel>().GetEventScore("A"));

        EventLeaderboardData? top = null;
        events.GetTopLeaderboard("A").Then(board => top = board);
        world.Await(() => top != null);
        Assert.NotNull(top!.leaderboardData);
    }

    /// <summary>
    /// Connect is not called here, so the registration starts without a connection. The promise
    /// must fail rather than stay open, and no state for the event may be left behind.
    /// </summary>
    [Fact]
    public void A_refused_registration_fails_its_promise_after_the_sync_services_error_handling()
    {
        using var server = TestServer.Start();
        using var world = new EconomyWorld(
            stocked: false,
            connection: $$"""{"server":"{{server.Address}}","syncType":"OnDemand"}"""
        );
        Configure(world, "2027-03-01T11:30:00");
        Exception? failure = null;

        world.Get<EventSystemService>().RegisterToEvent("A").Fail(error => failure = error);
        world.Await(() => failure != null);

        Assert.False(world.Get<EventStateModel>().GetEvent("A") != null);
    }
}
