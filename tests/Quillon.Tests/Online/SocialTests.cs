/*
 * Checks linking the player to a social network, the friends' scores and the store identifiers for
 * leaderboards and achievements. A link is posted for player 42, and the id in the answer decides
 * what follows: the same player stores the link and completes, another one makes the game log in
 * as that account and download its data. The server is scripted, so each test sets its answers
 * before it triggers the call. _completed counts the completion signals over a whole test.
 */
using Quillon.Data;
using Quillon.Online;

namespace Quillon.Tests.Online;

public sealed class SocialTests : IDisposable
{
    const string Link = "POST players/42/socialstate";

    readonly OnlineWorld _world = new("""{"syncType": "OnDemand", "fakeGameCenterId": "fake"}""");
    int _completed;

    public SocialTests() => _world.Get<SocialSyncCompletedSignal>().AddListener(() => _completed++);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_first_link_is_stored_and_not_asked_for_again()
    {
        _world.Server.On(Link, """{"playerId":42,"socialState":{"playerName":"Ember"}}""");
        _world.Connect();

        LinkTo(SocialNetwork.Facebook);
        _world.Await(() => _completed == 1);
        // Not waited for: the count of 2 below holds only if this second link completes at once
        // from the stored state, without a request.
        LinkTo(SocialNetwork.Facebook);

        var state = _world.Get<SocialStateModel>();
        Assert.Equal((2, "Ember", "me&you"), (_completed, state.GetPlayerName(), state.GetFacebookId()));
        var sent = Assert.Single(_world.Sent(Link));
        // The ampersands in id and token are escaped as %26. Left bare, each would end its
        // parameter and begin another.
        Assert.Equal(
            Link + "?type=Facebook&id=me%26you&socialToken=a%26hush&playerName=&playerEmail=&playerImage=",
            sent.Line
        );
        Assert.Equal("FirstTimeConnect", sent.Body);
        Assert.False(_world.Logged("hush"));
    }

    [Fact]
    public void A_login_that_belongs_to_another_account_switches_the_game_to_it()
    {
        // The query shows id "fake", from the connection's fakeGameCenterId, and not the "me&you"
        // that LinkTo passes. The answer names player 77 instead of 42, which sets off the switch.
        _world.Server.On(Link + "?type=GameCenter&id=fake&", """{"playerId":"77"}""");
        _world.Server.On(OnlineWorld.Login + "?playerId=77", """{"playerId":77,"token":"other"}""");
        _world.Server.On(
            "GET players/77?lastStateUpdate=2015-01-01T12:00:00Z&",
            """{"playerData":{"settingsState":{"music":false}}}"""
        );
        var settings = _world.Get<SettingsStateModel>();
        _world.Connect();

        LinkTo(SocialNetwork.GameCenter);
        _world.Await(() => !settings.MusicOn());

        // A switch to another account does not raise the completion signal, so the count stays at
        // 0.
        Assert.Equal((0, "77"), (_completed, _world.Get<PlayerInfoService>().PlayerId));
    }

    [Fact]
    public void Friends_scores_are_stored_and_then_not_fetched_again_for_a_while()
    {
        // The player is 0 because this test does not connect first. The path has to match the
        // game's request letter for letter, its spelling included.
        _world.Server.On(
            "GET players/0/realtionshipsScore/3",
            """[{"id":"3","scores":[{"playerId":"9","score":120}]}]"""
        );
        var scores = _world.Get<RelationshipScoreStateModel>();

        _world.Get<ISocialSync>().RefreshRelationsScores("3");
        _world.Await(() => scores.GetScores("3") != null);
        // The scores from the first call are fresh, so this one sends nothing and the log keeps
        // its single request.
        _world.Get<ISocialSync>().RefreshRelationsScores("3");

        Assert.Equal(120, scores.GetScores("3")![0].score);
        Assert.Equal(1, _world.Count("SERVER REQUEST"));
    }

    [Fact]
    public void Only_the_first_sign_in_result_is_relayed_and_a_failed_one_links_nothing()
    {
        var service = new SocialService();
        // Bound before SocialServiceEvents is resolved, so that the events are taken from this
        // very instance.
        _world.Binder.Bind<ISocialService>().ToValue(service).Shared();
        var results = new List<bool>();
        _world.Get<SocialServiceAuthenticateSignal>().AddListener((success, _) => results.Add(success));
        // Resolved only for its effect: from here on it listens to the service and relays the
        // sign-in result.
        _world.Get<SocialServiceEvents>();

        service.OnAuthenticate(false);
        service.OnAuthenticate(true);

        Assert.Equal([false], results);
        Assert.False(_world.Logged("ConnectToNetwork"));
    }

    /// <summary>
    /// On Android the "ios" row is passed over and "all" matches, giving "any". On iOS both rows
    /// match and the first wins, giving "apple".
    /// </summary>
    [Theory]
    [InlineData(HostPlatform.Android, "any")]
    [InlineData(HostPlatform.Ios, "apple")]
    public void Identifiers_come_from_the_first_row_for_this_store(HostPlatform platform, string expected)
    {
        _world.Host.Platform = platform;
        _world.DB.SaveConfig("leaderboard_config", "1", """{"name":"fans","leaderboardId":"apple","store":"ios"}""");
        _world.DB.SaveConfig("leaderboard_config", "2", """{"name":"fans","leaderboardId":"any","store":"all"}""");
        var leaderboards = _world.Get<LeaderboardConfigModel>();

        // "Fans" finds nothing and gives an empty string, as names are compared with their case.
        Assert.Equal((expected, ""), (leaderboards.GetLeaderboardId("fans"), leaderboards.GetLeaderboardId("Fans")));
        Assert.Equal(
            "starstep.achievement_fashionista_i",
            _world.Get<AchievementsConfigModel>().GetAchievementId("achievement_fashionista_i")
        );
    }

    /// <summary>
    /// Id and token both hold an ampersand on purpose, so that a missing escape shows up in the
    /// address that is sent.
    /// </summary>
    void LinkTo(SocialNetwork network) =>
        _world
            .Get<SocialSync>()
            .ConnectToNetwork(
                new SocialConnectData
                {
                    network = network,
                    userId = "me&you",
                    userToken = "a&hush",
                }
            );
}
