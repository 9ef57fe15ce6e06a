/*
 * Checks how ConnectionHandler builds requests, maps answers to a RequestResult and decides on
 * retries, against the scripted server of an OnlineWorld. Send starts the request as a routine
 * whose callback adds the result and body to _answers. Because the answer comes later, a test
 * waits for that list to fill before it looks at the requests the server recorded.
 */
using Quillon.Economy;
using Quillon.Online;
using static Quillon.Online.ConnectionHandler;

namespace Quillon.Tests.Online;

public sealed class ConnectionHandlerTests : IDisposable
{
    readonly OnlineWorld _world = new();
    readonly ConnectionHandler _handler;
    readonly List<(RequestResult Result, string Text)> _answers = [];

    public ConnectionHandlerTests() => _handler = _world.Get<ConnectionHandler>();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The QLSTATUS header, where present, outweighs the HTTP status: 202 with 100 is Ok, while 200
    /// with 17 asks for a client update. A value that is not a number counts as a server error, as
    /// do 201 and 401 without the header. In these cases just the server errors are sent again, up
    /// to three sends in all, and the body reaches the caller unchanged.
    /// </summary>
    [Theory]
    [InlineData(200, null, "{}", RequestResult.Ok, 1)]
    [InlineData(200, null, """{"error":{"code":17}}""", RequestResult.OkWithErrorInside, 1)]
    [InlineData(202, "QLSTATUS: 100", "{}", RequestResult.Ok, 1)]
    [InlineData(200, "QLSTATUS: 17", "{}", RequestResult.ClientUpdateRequired, 1)]
    [InlineData(200, "QLSTATUS: soon", "{}", RequestResult.InternalServerError, 3)]
    [InlineData(201, null, "{}", RequestResult.InternalServerError, 3)]
    [InlineData(401, null, "go away", RequestResult.InternalServerError, 3)]
    public void Answers_map_to_results_and_only_some_are_retried(
        int status,
        string? header,
        string body,
        RequestResult expected,
        int sends
    )
    {
        _world.Server.On("GET version", body, status, header);

        Send(RequestType.GetVersion);
        _world.AwaitRunning(() => _answers.Count > 0);

        Assert.Equal([(expected, body)], _answers);
        Assert.Equal(sends, _world.Server.Requests.Count);
        // The first send is not a retry, so three sends log two retry lines.
        Assert.Equal(sends - 1, _world.Count("retrying #"));
    }

    [Theory]
    [InlineData(false, RequestResult.NoInternet)]
    [InlineData(true, RequestResult.CantReachServer)]
    public void The_network_check_tells_a_silent_server_from_no_internet(bool online, RequestResult expected)
    {
        // The version request has no scripted answer in either case, so the result depends on
        // whether the probe gets its pong.
        _world.Server.On("GET ping", online ? "pong" : "");
        NetworkCheckTests.ProbeAt(_world, "ping");

        Send(RequestType.GetVersion);
        _world.AwaitRunning(() => _answers.Count > 0);

        Assert.Equal(expected, _answers[0].Result);
    }

    /// <summary>
    /// Escaping differs by position: the space in a/b &amp;c becomes %20 in the path and + in the
    /// query, while the slash is %2F in both. Left raw, the slash would add a path segment and the
    /// &amp; would start another parameter.
    /// </summary>
    [Theory]
    [InlineData(RequestType.GetAvatar, "GET players/a%2Fb%20%26c/avatar")]
    [InlineData(RequestType.GetRelationshipsScores, "GET players/0/realtionshipsScore/a%2Fb%20%26c")]
    [InlineData(RequestType.PushNotificationData, "GET players/0/pushToken?registerToken=a%2Fb+%26c")]
    [InlineData(RequestType.RefreshRelationships, "POST players/0/refreshRelationships")]
    [InlineData(RequestType.EventSystemRegistration, "POST events/a%2Fb%20%26c/players/0?playerName=Zo%C3%AB+%26+Co")]
    [InlineData(RequestType.GetTopLeaderboardRequest, "GET events/a%2Fb%20%26c/bucket/3/leaderboard/top")]
    [InlineData(
        RequestType.GetRankAndNeighboursRequest,
        "GET events/a%2Fb%20%26c/bucket/3/leaderboard/neighbors?score=9"
    )]
    public void Values_cannot_change_the_path_or_the_query(RequestType type, string expected)
    {
        const string id = "a/b &c";
        _world.Get<SocialStateModel>().SetPlayerName("Zoë & Co");
        // The leaderboard requests take bucket 3 and score 9 from this saved event; Send passes
        // nothing but the id.
        _world
            .Get<EventStateModel>()
            .SaveEvent(
                new EventStateData
                {
                    id = id,
                    bucket = 3,
                    score = 9,
                }
            );
        _world.Server.On("", "{}");

        Send(type, id);
        _world.Await(() => _answers.Count > 0);

        Assert.Equal(expected, _world.Server.Requests[0].Line);
    }

    [Fact]
    public void Overlapping_requests_each_get_their_own_answer()
    {
        // Echoing the request line makes a swapped answer visible. The order of arrival is not
        // fixed, hence the sort below.
        _world.Server.On("", request => new(request.Line));

        Send(RequestType.GetCountry);
        Send(RequestType.GetServerTime);
        _world.Await(() => _answers.Count == 2);

        Assert.Equal(["GET country", "GET serverTime"], _answers.Select(answer => answer.Text).Order());
    }

    [Fact]
    public void Reports_go_once_and_requests_that_lack_their_target_not_at_all()
    {
        Send(RequestType.UploadConfig, "[]");
        Run(_handler.SendAnalyticsReport(ZoltAnalyticsEventType.CustomReport, "{}"));
        var report = Run(_handler.SendAnalyticsReport(ZoltAnalyticsEventType.LevelReport, "\"é\""));
        // Reports have no callback, so the routine's own end is the sign that sending is over.
        _world.AwaitRunning(() => report.IsDone);

        Assert.Equal([(RequestResult.BadRequest, "")], _answers);
        var sent = Assert.Single(_world.Server.Requests);
        // Content-Length counts UTF-8 bytes, not characters: two quotes at one byte each and é at
        // two make 4, though the string has three characters.
        Assert.Equal(
            ("POST analytics/levelReport", "\"é\"", "4"),
            (sent.Line, sent.Body, sent.Headers["Content-Length"])
        );
    }

    void Send(RequestType type, string data = "") =>
        Run(_handler.SendRequest(type, (result, text) => _answers.Add((result, text)), data));

    Routine Run(IEnumerator routine) => _world.Get<IRoutineFactory>().StartRoutine(() => routine);
}
