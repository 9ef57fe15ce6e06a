/*
 * Checks event leaderboards from outside, through the requests that a game client sends. A player
 * logs in, registers for an event, which answers with a bucket and a score of 0, and then reports
 * a score as an event_state row of a normal sync. The leaderboard requests read those rows back by
 * event and bucket. Registration has to come first, since it gives the player the name and bucket
 * under which the score is listed.
 */
using Server.Testing;

namespace Server.Tests;

public class EventTests
{
    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void Scores_come_back_in_rank_order_with_the_neighbours_of_a_score(string storage)
    {
        using var server = TestServer.Start(storage: storage);
        // The scores are neither in rising nor in falling order, so a board listed in order of
        // registration would not pass. The ToList at the end makes the set-up run once and in full
        // before a board is read.
        var players = new[] { ("Ann", 10), ("Bea", 30), ("Cat", 20) }
            .Select(entry =>
            {
                var wire = Wire.NewPlayer(server);
                var row = wire.Send("POST", $"events/spring_show/players/{wire.Id}?playerName={entry.Item1}", " ");
                Assert.Equal(
                    (0, 0, entry.Item1),
                    (row.Json["bucket"]!.GetValue<int>(), row.Json["score"]!.GetValue<int>(), row.Text("playerName"))
                );
                Assert.Equal("spring_show", row.Text("id"));
                wire.Sync(
                    new
                    {
                        playerData = new { },
                        listStateData = new
                        {
                            event_state = new[]
                            {
                                new
                                {
                                    id = "spring_show",
                                    score = entry.Item2,
                                    bucket = 0,
                                },
                            },
                        },
                    }
                );
                return wire;
            })
            .ToList();

        var top = players[0].Send("GET", "events/spring_show/bucket/0/leaderboard/top").Json[
            "topLeaderboard"
        ]!.AsArray();
        Assert.Equal(
            ["Bea:30:1", "Cat:20:2", "Ann:10:3"],
            top.Select(e => $"{e!["playerName"]}:{e["score"]}:{e["rank"]}")
        );
        Assert.Equal(players[1].Id, top[0]!["playerId"]!.GetValue<long>());

        // The score comes from the query: 20 lies between 30 and 10, so it has rank 2 with one
        // neighbour on either side.
        var around = players[2].Send("GET", "events/spring_show/bucket/0/leaderboard/neighbors?score=20").Json;
        Assert.Equal(2, around["rank"]!.GetValue<int>());
        Assert.Equal(
            ["Bea:1", "Cat:2", "Ann:3"],
            around["neighborsLeaderboard"]!.AsArray().Select(e => $"{e!["playerName"]}:{e["rank"]}")
        );
    }

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void A_lower_score_never_replaces_a_higher_one_and_registering_again_keeps_it(string storage)
    {
        using var server = TestServer.Start(storage: storage);
        var wire = Wire.NewPlayer(server);
        wire.Send("POST", $"events/e1/players/{wire.Id}?playerName=Ann", " ");

        // The first sync sets 40 and the second, with 15, must not lower it.
        foreach (var score in new[] { 40, 15 })
            wire.Sync(
                new { playerData = new { }, listStateData = new { event_state = new[] { new { id = "e1", score } } } }
            );

        // Registering again answers with the kept score of 40, not 0, and takes the new name. The
        // board must then show one entry, not two.
        Assert.Equal(
            40,
            wire.Send("POST", $"events/e1/players/{wire.Id}?playerName=Ann%20B", " ").Json["score"]!.GetValue<int>()
        );
        var top = wire.Send("GET", "events/e1/bucket/0/leaderboard/top").Json["topLeaderboard"]!.AsArray();
        Assert.Equal("Ann B:40", $"{top.Single()!["playerName"]}:{top.Single()!["score"]}");
    }

    [Fact]
    public void Buckets_fill_one_after_another()
    {
        using var server = TestServer.Start(o => o with { BucketSize = 2 });
        // The query is lazy: the players register one by one while the assertion reads the list.
        // With two places in a bucket, players 1 and 2 get bucket 0, 3 and 4 get 1, and 5 opens 2.
        var buckets = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                var wire = Wire.NewPlayer(server);
                return wire.Send("POST", $"events/e1/players/{wire.Id}?playerName=P", " ").Json[
                    "bucket"
                ]!.GetValue<int>();
            });
        Assert.Equal([0, 0, 1, 1, 2], buckets);
    }

    [Fact]
    public void Registering_another_player_is_refused()
    {
        using var server = TestServer.Start();
        var ann = Wire.NewPlayer(server);
        var bea = Wire.NewPlayer(server);

        // Ann's token is valid but belongs to another id than the one in the path. The empty board
        // then shows that the refused request registered nobody.
        Assert.Equal(401, ann.Send("POST", $"events/e1/players/{bea.Id}?playerName=Bea", " ").Result);
        Assert.Empty(ann.Send("GET", "events/e1/bucket/0/leaderboard/top").Json["topLeaderboard"]!.AsArray());
    }
}
