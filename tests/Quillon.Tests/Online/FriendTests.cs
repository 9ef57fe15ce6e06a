/*
 * Checks how friends and requests reach the player through a sync, and how the next friend to beat
 * is chosen. The sync tests connect a ServerWorld, write rows straight into the server's store
 * with Share, restart the sync and wait for its effects. The ranking tests need no server rows:
 * they write the states into the database of an OnlineWorld and ask the model. Friend and Request
 * build the JSON rows in the shape the models read.
 */
using Harness;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Online;
using Quillon.Online.Requests;

namespace Quillon.Tests.Online;

public sealed class FriendTests
{
    /// <summary>A picture of one pixel.</summary>
    public static readonly byte[] Pixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg=="
    );

    [Fact]
    public void A_sync_that_brings_friends_fetches_each_picture_once()
    {
        // The pictures come from a second server, so its request list holds picture fetches and
        // nothing of the sync traffic.
        using var pictures = new LoopbackServer();
        pictures.On("GET ", Pixel);
        using var online = new ServerWorld();
        var world = online.World;
        world.Connect();
        var updates = 0;
        world.Get<RelationshipsUpdateSignal>().AddListener(() => updates++);
        var friends = world.Get<RelationshipStateModel>();

        Share(
            online,
            (RelationshipStateData.TABLE_NAME, "B", Friend("B", 60, $"{pictures.Address}b.png")),
            (RelationshipStateData.TABLE_NAME, "C", Friend("C", 60, $"{pictures.Address}c.png")),
            (RelationshipStateData.TABLE_NAME, "D", Friend("D", 40, "")),
            (RelationshipScoreStateData.TABLE_NAME, "3", """{"id":"3","scores":[{"playerId":"B","score":12}]}""")
        );
        // The rows were written behind the client's back, so it learns of them through a new sync.
        world.Sync.RestartFlow(sync: true);
        world.Await(() => world.Count("SAVING DONE") == 2);

        // Three friends arrive in one sync and raise the signal once, not once per row.
        Assert.Equal((1, 3), (updates, friends.GetFriendCount()));
        // D has an empty picture address and causes no fetch. B and C may be fetched in either
        // order, so the lines are sorted.
        Assert.Equal(["GET b.png", "GET c.png"], pictures.Requests.Select(request => request.Line).Order());
        Assert.True(File.Exists(RemoteImageService.CachePath($"{pictures.Address}b.png")));
        Assert.Equal(12, world.Get<RelationshipScoreStateModel>().GetScores("3")![0].score);
        Assert.Equal(
            ("C", 60, ""),
            (friends.GetFriendName("C"), friends.GetFriendTopScore("C"), friends.GetFriendImage("D"))
        );
    }

    [Fact]
    public void A_sync_that_brings_requests_announces_those_sent_to_the_player()
    {
        using var online = new ServerWorld();
        var world = online.World;
        world.Binder.Bind<ISocialNetworkService>().To<NullSocialNetworkProvider>().AsSingleton().Shared();
        world.Connect();
        // The player's id is needed for the rows below: a request counts as the player's own when
        // its receiver equals this id.
        var player = world.Get<PlayerInfoService>().PlayerId;
        var announced = new List<List<RequestStateData>>();
        world.Get<RequestReceivedSignal>().AddListener(announced.Add);
        var requests = world.Get<RequestStateModel>();

        // Just r1 and r2 qualify: r3 is addressed to the player but already marked Received, and
        // r4 is still Sent but meant for another player.
        Share(
            online,
            Request("r1", player, RequestStatus.Sent),
            Request("r2", player, RequestStatus.Sent),
            Request("r3", player, RequestStatus.Received),
            Request("r4", "someone else", RequestStatus.Sent)
        );
        world.Sync.RestartFlow(sync: true);
        world.Await(() => announced.Count == 1);

        // Both requests come in a single announcement, so a listener has to handle a list and not
        // one request per call.
        Assert.Equal(["r1", "r2"], announced[0].Select(request => request.id));
        Assert.Equal((2, true), (requests.NewRequestsCount, requests.HasNewRequests));
        Assert.True(world.Logged("OnRequestReceivedCommand: Execute"));
    }

    /// <summary>
    /// The expected number is an index into scores. With 50, the nearest score ahead is 60, held by
    /// F1 and F2, and F2 is chosen. With 90 nobody is ahead, so the best score, 80, is taken, and
    /// of F0 and F2 the first wins. With 60, F1's equal score already counts as ahead.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 80, 60, 60, 40 }, 2)]
    [InlineData(90, new[] { 80, 70, 80 }, 0)]
    [InlineData(60, new[] { 80, 60 }, 1)]
    public void The_next_friend_to_beat_is_the_nearest_one_ahead(int own, int[] scores, int expected)
    {
        using var world = new OnlineWorld();
        world.DB.UpdateState("progressState", Json.Write(new ProgressStateData { topScore = own }));
        // The index becomes part of the id, so equal scores can still be told apart in the result.
        foreach (var (index, score) in scores.Index())
            world.DB.SaveSharedState(RelationshipStateData.TABLE_NAME, $"F{index}", Friend($"F{index}", score, ""));

        Assert.Equal($"F{expected}", world.Get<RelationshipStateModel>().GetNextFriendByScore()?.id);
    }

    [Fact]
    public void Without_friends_there_is_no_one_to_beat()
    {
        using var world = new OnlineWorld();

        Assert.Null(world.Get<RelationshipStateModel>().GetNextFriendByScore());
        Assert.True(world.Logged("Could not find any friends"));
    }

    /// <summary>
    /// The id also serves as the name and, after fb-, as the social network id, so a test can tell
    /// from any of them which friend it got.
    /// </summary>
    internal static string Friend(string id, int topScore, string picture, int maxLevel = 1) =>
        Json.Write(
            new RelationshipStateData
            {
                id = id,
                name = id,
                progress = new ProgressStateData { topScore = topScore, maxLevel = maxLevel },
                image = new AssetData(id, AssetType.Image, picture),
                socialNetworks = [new SocialNetworkData { type = SocialNetwork.Facebook, id = "fb-" + id }],
            }
        );

    /// <summary>
    /// The tuple has the order that Share expects: table, row id, data. The id appears both as the
    /// row's key and inside the JSON, and the two must agree.
    /// </summary>
    static (string, string, string) Request(string id, string receiver, RequestStatus status) =>
        (
            RequestStateData.TABLE_NAME,
            id,
            Json.Write(
                new RequestStateData
                {
                    id = id,
                    sender = "7",
                    receiver = receiver,
                    type = RequestType.gift,
                    status = status,
                }
            )
        );

    /// <summary>Rows that the server holds for the player, as a friend's game or the player's other device leaves them.</summary>
    static void Share(ServerWorld online, params (string Table, string Id, string Data)[] rows)
    {
        // The upload that follows the first download must have been answered, or its answer would skip these rows.
        online.World.Await(() => online.World.Count("Got lastSharedStateUpdate") >= 2);
        // The store keys rows by a number while the client holds its id as text, so this throws
        // unless the player already has a numeric id. Share therefore comes after Connect.
        var player = long.Parse(online.World.Get<PlayerInfoService>().PlayerId);
        online
            .Server.Store.Write(async db =>
            {
                // The rows are inserted one after another with the current time as their stamp,
                // which makes them newer than what the client downloaded before.
                foreach (var (table, id, data) in rows)
                    await db.Execute(
                        "INSERT INTO shared_rows (player_id, table_name, row_id, data, stamp) VALUES (@player, @table, @id, @data, @now)",
                        ("@player", player),
                        ("@table", table),
                        ("@id", id),
                        ("@data", data),
                        ("@now", DateTime.UtcNow.Ticks)
                    );
                // The value is not used; the callback just has to return one. Blocking on the
                // result below makes sure that the rows are stored before the caller restarts the
                // sync.
                return 0;
            })
            .GetAwaiter()
            .GetResult();
    }
}
