/*
 * Checks the social and event views in a running game that talks to two local servers: the game
 * server, and a loopback one that stands for the internet and serves the pictures and the
 * connection check. The constructor returns only when the game is connected, and xUnit builds the
 * class anew for each test, so no test sees another's data. Tests write rows into the game's
 * database, dispatch the signal that announces them, and only then show a view from its template.
 * Whatever depends on a server or a picture is awaited in real time.
 */
using Content;
using Content.Online;
using Dev.Playing;
using Engine.Platform;
using Engine.UI;
using Harness;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Kernel;
using Quillon.Online;
using Quillon.Online.Requests;
using Quillon.Online.Views;
using Server.Testing;

namespace Game.Tests.Online;

/// <summary>The social and event views in the real game, online, against the real game server on loopback.</summary>
public sealed class OnlineViewTests : IDisposable
{
    static readonly byte[] Pixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg=="
    );

    readonly LoopbackServer _internet = new();
    readonly TestServer _server = TestServer.Start();
    readonly Play _game;

    public OnlineViewTests()
    {
        _internet.On("GET Quillon-Test", "ok");
        // Paths under pictures/ are all answered with the same image. A path outside them, such as
        // missing.png, has no answer set up, which is how a test gets a picture that fails.
        _internet.On("GET pictures/", Pixel);
        var connection =
            $$"""{"syncType":"OnDemand","syncLoopLength":100000,"server":"{{_server.Address}}","networkCheckHost":"{{_internet.Address.TrimEnd(
                '/'
            )}}"}""";
        // Start-up waits for the server's first answer for so many seconds of game time, which pass far faster here.
        _game = Play.Start(
            new()
            {
                Catalog = BareScenes.Into(Catalog.Create()).AddText("LocalFramework/Config/connection", connection),
            }
        );
        Await(() => Engine.Loading.Scenes.Active.Name == "CoverPage");
        _game.Scene("CoverPage");
        // Both conditions are needed: the connection check is answered by the loopback server, the
        // sync state by the game server.
        Await(() =>
            Get<NetworkCheck>().HasInternetConnection() && Get<ModelSyncService>().State == SyncLoopState.Connected
        );
    }

    public void Dispose()
    {
        // The game goes first, so that it is no longer running when the servers it talks to close.
        _game.Dispose();
        _server.Dispose();
        _internet.Dispose();
    }

    [Fact]
    public void The_friends_stand_at_their_levels_and_a_picture_that_fails_shows_nothing()
    {
        Friends(
            ("B", 3, "pictures/b.png"),
            ("C", 3, "pictures/c.png"),
            ("D", 0, "pictures/d.png"),
            ("E", 5, "missing.png")
        );
        var map = Show(SocialTemplates.SocialMap);
        var levels = map.GetInChildren<LevelPortraits>()!;
        // Connection checks are left out of the count. All four pictures must have been requested
        // before the result is read, or a friend missing from the map could simply be one whose
        // picture was still to come.
        Await(() => _internet.Requests.Count(request => !request.Line.Contains("Quillon-Test")) == 4);
        _game.Wait(1);

        // Pictures holds a count for each level. B and C share level 3 and give 2; D at level 0
        // and E, whose picture fails, add no entry.
        Assert.Equal(new Dictionary<int, int> { [3] = 2 }, levels.Pictures);
        Assert.False(_game.Logged("map images displayer"));
        Assert.False(map.Transform.Find("Offline")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_players_own_picture_stands_at_the_level_the_server_has_for_her()
    {
        Get<IGameDB>().SaveSyncInfo("maxProgress", "4");
        Get<SocialStateModel>()
            .SetProfileImage(new AssetData("me", AssetType.Image, _internet.Address + "pictures/me.png"));
        var levels = Show(SocialTemplates.SocialMap).GetInChildren<LevelPortraits>()!;

        Await(() => levels.Pictures.Count == 1);
        Assert.Equal(new Dictionary<int, int> { [4] = 1 }, levels.Pictures);
    }

    [Fact]
    public void The_send_button_pressed_twice_sends_one_gift_and_stays_sent()
    {
        Friends(("B", 2, "pictures/b.png"));
        // The service is rebound before the row is shown, so that the row's views are given the
        // signed-in one.
        Main.Binder.ReBind<ISocialService>().ToValue(new SignedInSocialService()).Shared();
        var row = Show(SocialTemplates.FriendRow).Named("Row").Get<FriendRowView>()!;
        row.Show("B");
        _game.Wait(0.5f);
        _game.Wait(0.5f).Click("Send").Wait(0.5f);
        _game.Click("Row/Send").Wait(0.5f);

        // Both presses are over by now, so a second gift would appear here as a second request.
        var sent = Assert.Single(Get<RequestStateModel>().GetAllSharedState());
        Assert.Equal(("B", RequestType.gift, RequestStatus.Sent), (sent.receiver, sent.type, sent.status));
        var button = row.send!.sendRequestButton!;
        Assert.False(button.Interactable);
        Assert.Same(row.send.requestSent, button.Get<Image>()!.Sprite);
    }

    [Theory]
    [InlineData(HostPlatform.Android, false)]
    [InlineData(HostPlatform.Ios, true)]
    public void Online_and_signed_out_the_buttons_only_start_a_sign_in(HostPlatform platform, bool popup)
    {
        _game.Host.Platform = platform;
        var invite = Show(SocialTemplates.InviteFriends).GetInChildren<InviteFriendsButtonView>()!;
        var leaderboard = Show(SocialTemplates.Leaderboard).Get<LeaderboardButtonView>()!;
        _game.Wait(0.3f);

        invite.OnClick();
        leaderboard.OnClick();
        _game.Wait(0.5f);

        Assert.True(_game.Logged("User not authenticated to social network, attempting to log in"));
        Assert.True(_game.Logged("PassedConnectionCheck"));
        // The connection check passes but the leaderboard must not get as far as its signed-in
        // step. Only the iOS case expects the Game Center text on the screen.
        Assert.False(_game.Logged("LeaderBoardButton.IsAuthenticated"));
        Assert.Equal(
            popup,
            SceneObject.AllActive.Any(found => found.Get<Text>()?.Value == "Not connected to Game Center")
        );
    }

    [Fact]
    public void The_messages_bubble_counts_new_requests_and_ended_events()
    {
        var player = Get<PlayerInfoService>().PlayerId;
        var db = Get<IGameDB>();
        foreach (var id in new[] { "r1", "r2", "r3" })
            db.SaveSharedState(
                RequestStateData.TABLE_NAME,
                id,
                Json.Write(
                    new RequestStateData
                    {
                        id = id,
                        sender = "9",
                        receiver = player,
                        status = RequestStatus.Sent,
                    }
                )
            );
        var now = Get<ServerTime>().GetLocalTime();
        // Both events are over, by two days and by one, and each gets a state row below. With the
        // three requests sent to the player they make the 5 in the bubble.
        Events(("old1", now.AddDays(-3), now.AddDays(-2)), ("old2", now.AddDays(-3), now.AddDays(-1)));
        foreach (var id in new[] { "old1", "old2" })
            db.SaveSharedState("event_state", id, Json.Write(new EventStateData { id = id }));
        Get<SyncSharedStateSignal>().Dispatch([RequestStateData.TABLE_NAME, "event_state"]);

        var messages = Show(SocialTemplates.Messages);
        _game.Wait(0.5f);

        Assert.True(messages.Transform.Find("Bubble")!.SceneObject.ActiveSelf);
        Assert.Equal("5", messages.Get<MessagesView>()!.newCounter!.Value);
    }

    [Fact]
    public void A_name_of_99_characters_registers_for_the_event_and_then_the_card_shows_it()
    {
        var now = Get<ServerTime>().GetLocalTime();
        Events(("spring", now.AddHours(-1), now.AddHours(5)));
        var card = Show(EventTemplates.EventCard);
        _game.Wait(1);
        Assert.Equal(EventDispatch.showAvailable, card.Get<EventExtendedView>()!.State);
        var field = card.GetInChildren<InputField>()!;

        // An empty name, a blank one and one of 100 characters must send no registration. Together
        // with the 99 that pass below, this fixes the limit exactly.
        foreach (var refused in new[] { "", " ", new string('a', 100) })
        {
            field.Value = refused;
            _game.Click("Join").Wait(1);
        }
        Assert.False(_game.Logged("RegisterEventRequest"));

        field.Value = new string('z', 99);
        _game.Click("Join");
        Await(() => Get<EventStateModel>().GetEvent("spring") != null);

        Assert.Equal(new string('z', 99), Get<SocialStateModel>().GetPlayerName());
        // Switching the card off and on makes it choose its state again, now that the player is
        // registered: it goes from showAvailable to showCurrent.
        card.SetActive(false);
        card.SetActive(true);
        Assert.Equal(EventDispatch.showCurrent, card.Get<EventExtendedView>()!.State);
        Await(() => card.GetInChildren<EventCurentView>()!.bannerImage!.Texture != null);
    }

    // Pictures and servers answer in real time, which the game's own clock does not wait for.
    void Await(Func<bool> condition)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // The condition is tested before each step, so one that already holds costs no game time.
        // The 10 ms sleep gives the servers real time to answer between steps, and after 30 s the
        // test fails with the last eight log lines.
        while (!condition())
        {
            Assert.True(
                watch.Elapsed.TotalSeconds < 30,
                "still waiting:\n" + string.Join('\n', _game.Lines.TakeLast(8).Select(line => line.Text))
            );
            _game.Step();
            Thread.Sleep(10);
        }
    }

    static T Get<T>() => Main.Binder.GetInstance<T>();

    static MainContext Main => GameApplication.Instance.ModuleContainer.Get<InjectionRoot>()!.MainContext!;

    /// <summary>
    /// Stores each friend with the id as the name too, and dispatches the signal once after the
    /// last row, so that listeners find the complete list.
    /// </summary>
    void Friends(params (string Id, int Level, string Picture)[] friends)
    {
        var db = Get<IGameDB>();
        foreach (var (id, level, picture) in friends)
            db.SaveSharedState(
                RelationshipStateData.TABLE_NAME,
                id,
                Json.Write(
                    new RelationshipStateData
                    {
                        id = id,
                        name = id,
                        progress = new ProgressStateData { maxLevel = level },
                        image = new AssetData(id, AssetType.Image, _internet.Address + picture),
                    }
                )
            );
        Get<SyncSharedStateSignal>().Dispatch([RelationshipStateData.TABLE_NAME]);
    }

    /// <summary>
    /// The two assets are told apart by their order, banner first and prize second, as they share
    /// id and type. The configs are announced before the event service is asked to work out the
    /// next events from them.
    /// </summary>
    void Events(params (string Id, DateTime Start, DateTime End)[] events)
    {
        var db = Get<IGameDB>();
        foreach (var (id, start, end) in events)
            db.SaveConfig(
                "event_config",
                id,
                Json.Write(
                    new EventConfigData
                    {
                        id = id,
                        startTime = start,
                        endTime = end,
                        assets =
                        [
                            new(id, AssetType.Image, _internet.Address + "pictures/banner.png"),
                            new(id, AssetType.Image, _internet.Address + "pictures/prize.png"),
                        ],
                    }
                )
            );
        Get<SyncConfigsSignal>().Dispatch(["event_config"]);
        Get<EventSystemService>().PopulateNextEvents();
    }

    SceneObject Show(string template) => Assets.Require<Template>(template).Instantiate(Canvas.Transform);

    /// <summary>
    /// Created by the first view shown and then kept, so the views of one test share a canvas.
    /// </summary>
    SceneObject Canvas => field ??= Kit.Canvas("Views", camera: null);
}
