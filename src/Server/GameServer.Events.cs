/*
 * Keeps each player's best score per event and serves leaderboards from those scores. Registration
 * places a player in a bucket of event_entries and writes a matching shared row, which ordinary
 * downloads then carry to the game. Scores rise only through RaiseEventScore, when a sync uploads
 * an event row; registering again changes just the name. Both leaderboard requests build on the
 * Ranking query and read its columns through ReadEntry, so the order of those columns and that
 * reader must change together.
 */
using System.Text.Json;
using Server.Storage;

namespace Server;

// Live events: registration, the best score of each player, and leaderboards by bucket.
public sealed partial class GameServer
{
    /// <summary>
    /// Shared rows under this table name are written by registration, and StoreShared passes
    /// uploaded ones on to RaiseEventScore.
    /// </summary>
    const string EventTable = "event_state";
    const int TopSize = 50;
    /// <summary>
    /// Counts the entries wanted on each side of a score; the query for the lower side asks for one
    /// more.
    /// </summary>
    const int Neighbours = 5;

    /// <summary>Players of equal score share a rank; the next rank counts them all.</summary>
    const string Ranking =
        "SELECT e.player_id, e.score, e.player_name, 1 + (SELECT count(*) FROM event_entries o "
        + "WHERE o.event_id = e.event_id AND o.bucket = e.bucket AND o.score > e.score) FROM event_entries e ";

    void MapEvents(WebApplication app)
    {
        app.MapPost("/events/{eventId}/players/{playerId}", RegisterToEvent);
        app.MapGet("/events/{eventId}/bucket/{bucket}/leaderboard/top", GetTopLeaderboard);
        app.MapGet("/events/{eventId}/bucket/{bucket}/leaderboard/neighbors", GetRankAndNeighbours);
    }

    /// <summary>
    /// Registering is repeatable: the first call inserts an entry with score 0, later ones keep
    /// bucket and score and update the name. Either way the player's shared row is rebuilt and
    /// returned as the answer.
    /// </summary>
    async Task<IResult> RegisterToEvent(HttpRequest request, string eventId, string playerId)
    {
        var id = Input.PlayerId(playerId);
        var name = _input.Name(request.Query["playerName"], "playerName");
        _input.Key(eventId, "The event id");

        // SyncData takes the same lock, so an upload of this player cannot change the event row
        // between the read of its kept fields and the write that replaces it.
        using var _ = await _locks.Take(id);
        var row = await _store.Write(async db =>
        {
            await RequirePlayer(db, id);
            await _tokens.Require(db, request, id);
            var entry = await Entry(db, eventId, id);
            if (entry == null)
            {
                // Buckets fill one after the other.
                var entries = await db.Scalar<long>(
                    "SELECT count(*) FROM event_entries WHERE event_id = @event",
                    ("@event", eventId)
                );
                // The count is taken before the insert and the division drops the remainder. With
                // a bucket size of 100, the first 100 players find counts 0 to 99 and get bucket
                // 0; the next finds 100 and gets bucket 1.
                entry = new EventEntry((int)(entries / _options.BucketSize), 0);
                await db.Execute(
                    "INSERT INTO event_entries (event_id, player_id, bucket, score, player_name) VALUES (@event, @player, @bucket, 0, @name)",
                    ("@event", eventId),
                    ("@player", id),
                    ("@bucket", entry.Bucket),
                    ("@name", name)
                );
            }
            else
                await db.Execute(
                    "UPDATE event_entries SET player_name = @name WHERE event_id = @event AND player_id = @player",
                    ("@name", name),
                    ("@event", eventId),
                    ("@player", id)
                );

            // The row is about to be replaced as a whole, so the two fields that only the game
            // sets, progressionIndex and isConcluded, are fetched from the old one first.
            var stored = await db.Scalar<string>(
                "SELECT data FROM shared_rows WHERE player_id = @player AND table_name = @table AND row_id = @event",
                ("@player", id),
                ("@table", EventTable),
                ("@event", eventId)
            );
            using var keptDocument = stored == null ? null : JsonDocument.Parse(stored);
            // Without a stored row this is a default element, on which TryGetProperty throws; that
            // is why both reads below test stored first.
            var kept = keptDocument?.RootElement ?? default;
            // Score and bucket come from the entry, not from the stored row, so the row returns to
            // the leaderboard's values. A member of the old row that is not listed here is
            // dropped.
            var data = JsonSerializer.Serialize(
                new
                {
                    id = eventId,
                    score = entry.Score,
                    progressionIndex = stored != null
                    && kept.TryGetProperty("progressionIndex", out var index)
                    && index.TryGetInt32(out var step)
                        ? step
                        : 0,
                    playerName = name,
                    bucket = entry.Bucket,
                    isConcluded = stored != null
                        && kept.TryGetProperty("isConcluded", out var concluded)
                        && concluded.ValueKind == JsonValueKind.True,
                }
            );
            // The new stamp makes the row count as changed, so the player's next download brings
            // it to other devices as well.
            await db.Execute(
                StoreSharedRow,
                ("@player", id),
                ("@table", EventTable),
                ("@id", eventId),
                ("@data", data),
                ("@now", _stamps.Next())
            );
            return data;
        });
        // The text was serialized just above, so it is written as it is, without parsing it again.
        return new JsonAnswer(writer => writer.WriteRawValue(row, skipInputValidation: true));
    }

    async Task<IResult> GetTopLeaderboard(string eventId, string bucket)
    {
        _input.Key(eventId, "The event id");
        var group = Input.Number(bucket, "The bucket");
        // Scores of 90, 80, 80 and 70 come out with ranks 1, 2, 2 and 4. The player id settles the
        // order among equals, so that the limit cuts at the same place each time.
        var top = await _store.Read(db =>
            db.Query(
                Ranking
                    + "WHERE e.event_id = @event AND e.bucket = @bucket "
                    + "ORDER BY e.score DESC, e.player_id LIMIT @limit",
                ReadEntry,
                ("@event", eventId),
                ("@bucket", group),
                ("@limit", TopSize)
            )
        );
        return new JsonAnswer(writer =>
        {
            writer.WriteStartObject();
            WriteLeaderboard(writer, "topLeaderboard", top);
            writer.WriteEndObject();
        });
    }

    /// <summary>
    /// The place is worked out for the score in the query string, not for a stored entry, so it
    /// also answers for a score that no entry holds. The list runs from the nearest higher scores
    /// down to the nearest lower ones.
    /// </summary>
    async Task<IResult> GetRankAndNeighbours(HttpRequest request, string eventId, string bucket)
    {
        _input.Key(eventId, "The event id");
        var group = Input.Number(bucket, "The bucket");
        var score = Input.Number(request.Query["score"], "The score");
        var (rank, list) = await _store.Read(async db =>
        {
            (string, object?)[] where =
            [
                ("@event", eventId),
                ("@bucket", group),
                ("@score", score),
                ("@limit", Neighbours),
            ];
            // Ascending order makes the limit keep the scores closest to the given one instead of
            // the best of the bucket. Ids run backwards here because the list is reversed
            // afterwards.
            var above = await db.Query(
                Ranking
                    + "WHERE e.event_id = @event AND e.bucket = @bucket AND e.score > @score "
                    + "ORDER BY e.score, e.player_id DESC LIMIT @limit",
                ReadEntry,
                where
            );
            // Equal scores belong to this half, and so does the player's own entry if it has this
            // score; the extra row leaves room for it. Together the halves hold at most 5 + 6 = 11
            // entries.
            var below = await db.Query(
                Ranking
                    + "WHERE e.event_id = @event AND e.bucket = @bucket AND e.score <= @score "
                    + "ORDER BY e.score DESC, e.player_id LIMIT @limit + 1",
                ReadEntry,
                where
            );
            // After the reversal the whole list runs by falling score and, among equals, by rising
            // id, the same order as the top leaderboard.
            above.Reverse();
            List<Ranked> list = [.. above, .. below];
            // This is the formula that Ranking uses for each entry, so the number agrees with the
            // list. If three entries score higher, the rank is 4, however many share the score.
            var rank =
                1
                + await db.Scalar<long>(
                    "SELECT count(*) FROM event_entries WHERE event_id = @event AND bucket = @bucket AND score > @score",
                    where
                );
            return (rank, list);
        });
        return new JsonAnswer(writer =>
        {
            writer.WriteStartObject();
            WriteLeaderboard(writer, "neighborsLeaderboard", list);
            writer.WriteNumber("rank", rank);
            writer.WriteEndObject();
        });
    }

    /// <summary>An uploaded event row raises the player's score there, and never lowers it.</summary>
    static async Task RaiseEventScore(Db db, long player, SharedRow row)
    {
        // A row with no score, or with a number that is no int, such as 1.5, leaves the entry
        // alone.
        if (!row.Row.TryGetProperty("score", out var value) || !value.TryGetInt32(out var score))
            return;
        // The comparison sits in the statement, so no read is needed first: with 120 stored, an
        // upload of 100 matches no row and one of 150 replaces it. A player who never registered
        // has no entry to match, and none is created.
        await db.Execute(
            "UPDATE event_entries SET score = @score WHERE event_id = @event AND player_id = @player AND score < @score",
            ("@score", score),
            ("@event", row.Id),
            ("@player", player)
        );
    }

    /// <summary>
    /// Gives null for a player who has not registered, which is how registration tells a first call
    /// from a repeated one.
    /// </summary>
    static async Task<EventEntry?> Entry(Db db, string eventId, long player) =>
        (
            await db.Query(
                "SELECT bucket, score FROM event_entries WHERE event_id = @event AND player_id = @player",
                row => new EventEntry(row.GetInt32(0), row.GetInt32(1)),
                ("@event", eventId),
                ("@player", player)
            )
        ).FirstOrDefault();

    /// <summary>
    /// Reads by position, in the order of the columns in Ranking. The rank is a computed column, so
    /// it is converted from whatever number type the database driver returns.
    /// </summary>
    static Ranked ReadEntry(System.Data.Common.DbDataReader row) =>
        new(row.GetInt64(0), row.GetInt32(1), row.GetString(2), Convert.ToInt64(row.GetValue(3)));

    /// <summary>
    /// Adds a named array to an object that the caller has opened and must close. Entries keep the
    /// order they come in.
    /// </summary>
    static void WriteLeaderboard(Utf8JsonWriter writer, string name, List<Ranked> entries)
    {
        writer.WriteStartArray(name);
        foreach (var entry in entries)
        {
            writer.WriteStartObject();
            writer.WriteNumber("playerId", entry.Player);
            writer.WriteNumber("score", entry.Score);
            writer.WriteNumber("rank", entry.Rank);
            writer.WriteString("playerName", entry.Name);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }

    sealed record EventEntry(int Bucket, int Score);

    sealed record Ranked(long Player, int Score, string Name, long Rank);
}
