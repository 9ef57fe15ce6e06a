/*
 * Checks the requests that players send each other, such as invites and gifts: RequestsManager
 * creates them and RequestStateModel holds their status, while the database keeps a row for each.
 * Outgoing requests are made through SendRequest; incoming ones are written as raw JSON by
 * StoreRows, which then signals the model to take them in. The player is "42" throughout, so a
 * row's sender and receiver decide which side of it the game is on. Expiry is measured on
 * ServerTime, which its test sets to a fixed moment.
 */
using Quillon.Data;
using Quillon.Economy;
using Quillon.Online;
using Quillon.Online.Requests;

namespace Quillon.Tests.Online;

public sealed class RequestTests : IDisposable
{
    readonly OnlineWorld _world = new("""{"syncType": "OnDemand"}""");

    /// <summary>
    /// Runs before each test and before any service is resolved, so the models find player "42" and
    /// the null social network when they are built.
    /// </summary>
    public RequestTests()
    {
        QLSettingsStore.SetValue("playerId", "42");
        _world.Binder.Bind<ISocialNetworkService>().To<NullSocialNetworkProvider>().AsSingleton().Shared();
    }

    public void Dispose() => _world.Dispose();

    RequestsManager Manager => _world.Get<RequestsManager>();

    RequestStateModel Requests => _world.Get<RequestStateModel>();

    [Fact]
    public void A_friend_gets_one_open_request_of_each_type()
    {
        AddFriend("B", networks: ["fb-b"]);

        // SendRequest returns how many requests it made. The second invite gives 0 because the
        // first is still open; a gift is another type and goes through.
        Assert.Equal(1, Manager.SendRequest(["B"], RequestType.invite));
        Assert.Equal(0, Manager.SendRequest(["B"], RequestType.invite));
        Assert.Equal(1, Manager.SendRequest(["B"], RequestType.gift));
        Assert.Equal(0, Manager.SendRequest([], RequestType.gift));

        var rows = Requests.GetAllSharedState();
        Assert.Equal([RequestType.invite, RequestType.gift], rows.Select(row => row.type));
        Assert.All(rows, row => Assert.Equal(("42", "B", RequestStatus.Sent), (row.sender, row.receiver, row.status)));
        // An id is made of the date, the time to the second, the type and a three-digit number,
        // for example 20260504_120000_invite_123.
        Assert.Matches(@"^\d{8}_\d{6}_invite_\d{3}$", rows[0].id);
        Assert.True(_world.Logged("collected 1 social network ids"));

        // Claiming closes the invite, which is what allows another one to the same friend.
        Requests.ClaimReceivedRequest(rows[0].id!);
        Assert.Equal(1, Manager.SendRequest(["B"], RequestType.invite));
    }

    [Fact]
    public void Requests_made_in_one_second_each_get_an_id_of_their_own()
    {
        var friends = Enumerable.Range(1, 10).Select(n => "F" + n).ToList();

        Assert.Equal(10, Manager.SendRequest(friends, RequestType.gift));
        // The same number drawn twice in one second: the second request must not take the first one's row.
        Rng.Seed(7);
        Manager.SendRequest(["G1"], RequestType.gift);
        Rng.Seed(7);
        Manager.SendRequest(["G2"], RequestType.gift);

        var rows = Requests.GetAllSharedState();
        Assert.Equal(12, rows.Select(row => row.id).Distinct().Count());
        // Rows are stored by id, so a clash would overwrite one and leave fewer than 12, the 10 of
        // the first call plus G1 and G2.
        Assert.Equal(12, _world.DB.LoadSharedState<RequestStateData>().Count);
        // None of these friends has a stored relationship. They still get their requests, but
        // there are no network ids to collect.
        Assert.True(_world.Logged("collected 0 social network ids"));
    }

    [Fact]
    public void A_status_change_keeps_the_payload_that_the_server_sent()
    {
        StoreRows(
            """{"id":"r1","sender":"9","receiver":"42","type":1,"status":0,"data":[{"id":"coins","type":3,"value":"5"}]}"""
        );

        Assert.True(Requests.MarkReceivedRequest("r1"));

        var stored = _world.DB.LoadSharedState<RequestStateData>().Single();
        // The payload survives in the database row, while the model's own copy of the request has
        // none. A status change that saved the model's copy as it is would wipe the "5".
        Assert.Equal((RequestStatus.Received, "5"), (stored.status, stored.data?.Single().value));
        Assert.Null(Requests.GetAppRequestData("r1")!.data);
    }

    [Fact]
    public void Unknown_ids_read_as_the_part_says()
    {
        Assert.Equal(RequestStatus.Expired, Requests.GetStatus("nope"));
        Assert.Equal(RequestType.failed, Requests.GetRequestType("nobody"));
        // An unknown id passes this check for Claimed although GetStatus calls it Expired, so the
        // one answer cannot be worked out from the other.
        Assert.True(Requests.CheckRequestStatus("nope", RequestStatus.Claimed));
        Assert.False(Requests.UpdateAppRequestStatus("nope", RequestStatus.Claimed));
        Assert.False(Requests.HasRequestExpired("nope"));
        Assert.True(_world.Logged("RequestStateData for ID: nope is does not exist!"));
    }

    /// <summary>
    /// 71 hours are still in time and 73 are not, so the limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(73, true)]
    [InlineData(71, false)]
    public void A_request_expires_after_the_hours_of_the_seed(int hoursAgo, bool expired)
    {
        // The clock is set first because the creation date is worked out from it and the age is
        // later measured against it.
        _world.Get<ServerTime>().Set("2026-05-04T12:00:00Z");
        var created = _world
            .Get<ServerTime>()
            .ToServerString(_world.Get<ServerTime>().GetLocalTime().AddHours(-hoursAgo));
        StoreRows($$"""{"id":"r1","sender":"9","receiver":"42","type":0,"status":0,"createDate":"{{created}}"}""");

        Assert.Equal(expired, Requests.HasRequestExpired("r1"));
        Assert.Equal(expired ? RequestStatus.Expired : RequestStatus.Sent, Requests.GetStatus("r1"));
    }

    [Fact]
    public void A_creation_time_that_does_not_read_never_expires()
    {
        StoreRows("""{"id":"r1","sender":"9","receiver":"42","type":0,"status":0,"createDate":"yesterday-ish"}""");

        Assert.False(Requests.HasRequestExpired("r1"));
        Assert.True(_world.Logged("no readable creation time"));
    }

    [Fact]
    public void Received_gifts_and_pleas_list_their_senders()
    {
        // Each row serves one assertion: A's gift to 42 is there to be claimed, B's plea to player
        // 7 is among the received ones, and C's, the only row with status 0, matches the new count
        // of 1.
        StoreRows(
            """{"id":"1","sender":"A","receiver":"42","type":1,"status":1}""",
            """{"id":"2","sender":"B","receiver":"7","type":2,"status":1}""",
            """{"id":"3","sender":"C","receiver":"42","type":2,"status":0}"""
        );

        Assert.Equal(["A"], Manager.RequestClaimMessages());
        Assert.Equal(["B"], Manager.RequestsReceivedMessages());
        Assert.Equal(1, Requests.NewRequestsCount);
    }

    /// <summary>
    /// Stores the friend straight in the database under its id, with one entry for each network id,
    /// which is what "collected 1 social network ids" counts.
    /// </summary>
    void AddFriend(string id, string[] networks) =>
        _world.DB.SaveSharedState(
            RelationshipStateData.TABLE_NAME,
            id,
            Json.Write(
                new RelationshipStateData
                {
                    id = id,
                    socialNetworks = [.. networks.Select(network => new SocialNetworkData { id = network })],
                }
            )
        );

    /// <summary>
    /// Writes each row under the id found in its own JSON, so a row without an id cannot be stored
    /// this way, and two with the same id share one place.
    /// </summary>
    void StoreRows(params string[] rows)
    {
        // Creates the model before the rows are written, so that it is already there to receive
        // the signal and takes them in by that path.
        _ = Requests;
        foreach (var row in rows)
            _world.DB.SaveSharedState(RequestStateData.TABLE_NAME, Json.Read<RequestStateData>(row)!.id!, row);
        _world.Get<SyncSharedStateSignal>().Dispatch([RequestStateData.TABLE_NAME]);
    }
}
