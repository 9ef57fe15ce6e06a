/*
 * Serves a player's login, downloads and uploads, along with a few small requests about the social
 * profile. Handlers check their input first, then the player and the token inside the database
 * call, and write the answer once that call is done. Syncing is incremental: each row carries a
 * stamp, the game sends back the times of its last answer, and only rows with a greater stamp
 * count as new. Login, GetData and SyncData hold the player's lock, and SyncData also locks the
 * friends whose rows it may write, so stamps and rows stay in step.
 */
using System.Text.Json;
using Server.Storage;

namespace Server;

// Login, download and upload of a player's rows.
public sealed partial class GameServer
{
    /// <summary>
    /// Rows of this table are requests between two players; StoreShared copies them to the other
    /// one.
    /// </summary>
    const string RequestTable = "request_state";

    /// <summary>The player's record, which counts the player's fans.</summary>
    const string RecordState = "GameRecordState";

    void MapPlayers(WebApplication app)
    {
        app.MapPost("/players/login", Login);
        app.MapGet("/players/{playerId}", GetData);
        app.MapPost("/players/{playerId}", SyncData);
        app.MapMethods("/players/{playerId}/socialstate", ["GET", "POST"], LinkSocialNetwork);
        app.MapGet("/players/{playerId}/avatar", GetAvatar);
        // This GET writes: the token arrives in the query string and is stored.
        app.MapGet("/players/{playerId}/pushToken", SetPushToken);
        // The path matches only as it is spelled here, so changing a letter would cut off the
        // callers that use it.
        app.MapGet("/players/{playerId}/realtionshipsScore/{levelConfigId}", GetRelationshipsScores);
        app.MapPost("/players/{playerId}/refreshRelationships", RefreshRelationships);
    }

    /// <summary>
    /// An id of 0 asks for a new player. Any other id must exist, and its present token decides
    /// whether a new one is issued.
    /// </summary>
    async Task<IResult> Login(HttpRequest request)
    {
        var id = Input.PlayerId(request.Query["playerId"], newAllowed: true);
        if (id == 0)
        {
            // The player and the first token are stored in one transaction, so no player is left
            // without a token if issuing fails. No lock is taken, since nobody knows the id yet.
            var (player, token) = await _store.Write(async db =>
            {
                var created = await db.Scalar<long>(
                    "INSERT INTO players (created) VALUES (@now) RETURNING id",
                    ("@now", DateTime.UtcNow.Ticks)
                );
                return (created, await _tokens.Issue(db, created));
            });
            return LoginAnswer(player, token);
        }

        using var _ = await _locks.Take(id);
        var renewed = await _store.Write(async db =>
        {
            await RequirePlayer(db, id);
            // In development the token is not looked at, and an existing id is enough to log in.
            var standing = _options.Development ? Tokens.Standing.Valid : await _tokens.Check(db, request, id);
            if (standing == Tokens.Standing.None)
                throw Refusal.Unauthorized();
            // An expired token still renews the login, but it goes through Spend first; a valid
            // one leads straight to the new token.
            if (standing == Tokens.Standing.Expired)
                await _tokens.Spend(db, request);
            return await _tokens.Issue(db, id);
        });
        return LoginAnswer(id, renewed);
    }

    static JsonAnswer LoginAnswer(long player, string token) =>
        new(writer =>
        {
            writer.WriteStartObject();
            writer.WriteNumber("playerId", player);
            writer.WriteString("token", token);
            writer.WriteEndObject();
        });

    /// <summary>
    /// Returns what changed since the three times that the game sends, with new times to send on
    /// its next download.
    /// </summary>
    async Task<IResult> GetData(HttpRequest request, string playerId)
    {
        var id = Input.PlayerId(playerId);
        var states = Input.Stamp(request.Query["lastStateUpdate"], "lastStateUpdate");
        // A game that never downloaded the configuration gets all of it, the rows of the seed included.
        var configs = request.Query["lastConfigUpdate"].ToString() is { Length: > 0 } configTime
            ? Input.Stamp(configTime, "lastConfigUpdate")
            : -1;
        var shared = Input.Stamp(request.Query["lastSharedUpdate"], "lastSharedUpdate");

        using var _ = await _locks.Take(id);
        // The stamp is taken under the lock and before the rows are read. An upload that waits for
        // the lock takes a later stamp, so the next download still finds its rows; this relies on
        // Next handing out rising stamps.
        var now = _stamps.Next();
        // Serves both as the upper limit of the configuration query and as the time reported to
        // the game. A row with a later stamp is left out now and found next time, instead of being
        // skipped.
        var configNow = _configTime.Now();
        var answer = await _store.Read(async db =>
        {
            // The player and the token come first: nothing is read for a request that may not have it.
            var player = await RequirePlayer(db, id);
            await _tokens.Require(db, request, id);
            // The readers below fill these lists in place. Replacing the record to set NoStates
            // copies the references, so rows read before and after it land in the same lists.
            var download = new Download(player, [], false, [], []);
            // Comparisons with the since times are strict, which is why a missing configuration
            // time becomes -1: rows with stamp 0 then match too. The count ignores the since time,
            // so that a player with no states at all differs from one with nothing new.
            await db.QueryAll(
                new(
                    "SELECT name, data FROM states WHERE player_id = @player AND stamp > @since ORDER BY name",
                    row => download.States.Add((row.GetString(0), row.GetString(1))),
                    ("@player", id),
                    ("@since", states)
                ),
                new(
                    "SELECT count(*) FROM states WHERE player_id = @player",
                    row => download = download with { NoStates = row.GetInt64(0) == 0 },
                    ("@player", id)
                ),
                new(
                    "SELECT table_name, data FROM config_rows WHERE stamp > @since AND stamp <= @until ORDER BY table_name, row_id",
                    row => download.Configs.Add((row.GetString(0), row.GetString(1))),
                    ("@since", configs),
                    ("@until", configNow)
                ),
                new(
                    "SELECT table_name, data FROM shared_rows WHERE player_id = @player AND stamp > @since ORDER BY table_name, row_id",
                    row => download.Shared.Add((row.GetString(0), row.GetString(1))),
                    ("@player", id),
                    ("@since", shared)
                )
            );
            return download;
        });

        return new JsonAnswer(writer =>
        {
            writer.WriteStartObject();
            writer.WriteString("lastStateUpdate", Stamps.Text(now));
            writer.WriteString("lastConfigUpdate", Stamps.Text(configNow));
            writer.WriteString("lastSharedStateUpdate", Stamps.Text(now));
            writer.WriteString("createdDate", Stamps.Text(answer.Player.Created));
            writer.WriteNumber("maxProgress", answer.Player.MaxProgress);
            WriteTables(writer, "gameData", answer.Configs);
            WriteTables(writer, "sharedData", answer.Shared);
            writer.WriteStartObject("playerData");
            // The states table holds one row for each player and name, so no property is written
            // twice.
            foreach (var (name, data) in answer.States)
            {
                writer.WritePropertyName(name);
                writer.WriteRawValue(data, skipInputValidation: true);
            }
            writer.WriteEndObject();
            // The member appears only when the server holds no state of the player, and is left
            // out otherwise rather than written as false.
            if (answer.NoStates)
                writer.WriteBoolean("runFullSync", true);
            writer.WriteEndObject();
        });
    }

    /// <summary>
    /// Stores an upload and answers with the shared rows that changed elsewhere since the game's
    /// last sync. States changed elsewhere are not sent; the returned state time is held back so
    /// that a download fetches them.
    /// </summary>
    async Task<IResult> SyncData(HttpRequest request, string playerId)
    {
        var id = Input.PlayerId(playerId);
        var states = Input.Stamp(request.Query["lastStateUpdate"], "lastStateUpdate");
        var shared = Input.Stamp(request.Query["lastSharedUpdate"], "lastSharedUpdate");
        // A missing value counts as 0, which can never beat the stored progress and so changes
        // nothing.
        var progress = request.Query["maxProgress"].ToString() is { Length: > 0 } text
            ? Input.Number(text, "maxProgress")
            : 0;
        using var body = await _input.Json(request, JsonValueKind.Object);
        // The upload is read before any lock is taken, because its request rows decide which
        // friends must be locked. A malformed upload is refused here, with nothing written.
        var upload = ReadUpload(body.RootElement);

        // A request to a friend lands in the friend's rows too, so the friend's rows must keep still meanwhile.
        using var _ = await _locks.Take([id, .. upload.Shared.Select(row => Addressee(row, id)).OfType<long>()]);

        // What the answer needs is read in the transaction that stores the upload, before it writes.
        var (player, foreign, changed, now) = await _store.Write(async db =>
        {
            // The reads go together, and so do the plain writes: each trip to a database server costs a wait.
            PlayerRow? found = null;
            // Collects the states and the shared rows that changed since the game's last sync.
            // Read after the writes, these would include the upload itself.
            var newer = new List<(string Name, long Stamp)>();
            var changed = new List<(string Table, string Id, string Data)>();
            await db.QueryAll(
                new(PlayerQuery, row => found = ReadPlayer(row), ("@player", id)),
                new(
                    "SELECT name, stamp FROM states WHERE player_id = @player AND stamp > @since",
                    row => newer.Add((row.GetString(0), row.GetInt64(1))),
                    ("@player", id),
                    ("@since", states)
                ),
                new(
                    "SELECT table_name, row_id, data FROM shared_rows WHERE player_id = @player AND stamp > @since ORDER BY table_name, row_id",
                    row => changed.Add((row.GetString(0), row.GetString(1), row.GetString(2))),
                    ("@player", id),
                    ("@since", shared)
                )
            );
            // The rows read above go nowhere if either check throws.
            var player = found ?? throw Refusal.UnknownPlayer();
            await _tokens.Require(db, request, id);
            // Rows that this upload replaces are no news to the device that sent them, so these
            // two sets filter them out of the result.
            var uploaded = upload.States.Select(state => state.Name).ToHashSet();
            var sent = upload.Shared.Select(row => (row.Table, row.Id)).ToHashSet();

            // One stamp covers the entire upload and is also the time reported back. As later
            // queries ask for greater stamps, the device does not get its own rows again unless
            // the state time is held back.
            var now = _stamps.Next();
            var writes = upload
                .States.Select(state =>
                    (
                        "INSERT INTO states (player_id, name, data, stamp) VALUES (@player, @name, @data, @now) "
                            + "ON CONFLICT (player_id, name) DO UPDATE SET data = excluded.data, stamp = excluded.stamp",
                        new (string, object?)[]
                        {
                            ("@player", id),
                            ("@name", state.Name),
                            ("@data", state.Data),
                            ("@now", now),
                        }
                    )
                )
                .ToList();
            // Progress only rises: with 12 stored, an upload of 9 adds no write.
            if (progress > player.MaxProgress)
                writes.Add(
                    (
                        "UPDATE players SET max_progress = @progress WHERE id = @player",
                        [("@progress", progress), ("@player", id)]
                    )
                );
            await db.ExecuteAll(writes);
            // Shared rows go one at a time, after the batch, because delivery to a friend has to
            // read what the friend holds. If a table and id occur twice, the later row stays.
            foreach (var row in upload.Shared)
                await StoreShared(db, id, row, now);
            // Runs only if the upload held a player record with a usable count; a null leaves the
            // fans as they are.
            if (upload.Fans is { } fans)
                await CountFans(db, id, fans);
            // The cast to a nullable long makes Min return null for an empty list instead of
            // throwing. Suppose the game sent 100 and other devices wrote states at 140 and 160:
            // the minimum is 140, the state time becomes 139, and the next download finds both.
            return (
                player,
                newer.Where(row => !uploaded.Contains(row.Name)).Select(row => (long?)row.Stamp).Min(),
                changed.Where(row => !sent.Contains((row.Table, row.Id))).Select(row => (row.Table, row.Data)).ToList(),
                now
            );
        });

        // Rows that another of the player's devices wrote since this one's last download must still come down with
        // its next one, so the state time stops short of them.
        var answer = new Upload(
            foreign is { } first ? Math.Max(states, first - 1) : now,
            now,
            player with
            {
                MaxProgress = Math.Max(progress, player.MaxProgress),
            },
            changed
        );

        return new JsonAnswer(writer =>
        {
            writer.WriteStartObject();
            writer.WriteString("lastStateUpdate", Stamps.Text(answer.StateTime));
            // The shared time can move up to now because the changed shared rows travel in this
            // very answer, unlike the states.
            writer.WriteString("lastSharedStateUpdate", Stamps.Text(answer.Now));
            writer.WriteString("createdDate", Stamps.Text(answer.Player.Created));
            writer.WriteNumber("maxProgress", answer.Player.MaxProgress);
            writer.WriteString("serverTime", Stamps.Text(answer.Now));
            // The section is left out when nothing changed elsewhere.
            if (answer.Shared.Count > 0)
                WriteTables(writer, "listStateData", answer.Shared);
            writer.WriteEndObject();
        });
    }

    /// <summary>Checks the whole upload before anything is written.</summary>
    UploadBody ReadUpload(JsonElement body)
    {
        var states = new List<(string, string)>();
        int? fans = null;
        foreach (var state in Input.Members(body, "playerData"))
        {
            if (state.Value.ValueKind != JsonValueKind.Object)
                throw Refusal.BadInput($"The state {state.Name} must be an object.");
            // The raw text is kept, so a state is stored and later returned just as the game wrote
            // it.
            states.Add((_input.Key(state.Name, "A state name"), state.Value.GetRawText()));
            if (state.Name == RecordState)
                fans = FansOf(state.Value);
        }
        var shared = new List<SharedRow>();
        foreach (var table in Input.Members(body, "listStateData"))
        {
            // Only table names known to the seed are accepted, so an upload cannot start a new
            // table.
            if (!_seed.SharedTables.Contains(table.Name))
                throw Refusal.BadInput("There is no shared table of that name.");
            if (table.Value.ValueKind != JsonValueKind.Array)
                throw Refusal.BadInput($"The rows of {table.Name} must be an array.");
            foreach (var row in table.Value.EnumerateArray())
            {
                if (row.ValueKind != JsonValueKind.Object)
                    throw Refusal.BadInput($"A row of {table.Name} must be an object.");
                // The text is what gets stored; the clone is for reading single members and does
                // not depend on the parsed body staying open.
                shared.Add(new SharedRow(table.Name, _input.RowId(row), row.GetRawText(), row.Clone()));
            }
        }
        // States and shared rows count together. With a limit of 500, 300 states and 200 rows
        // pass, and one more row is refused.
        if (states.Count + shared.Count > _options.MaxRowsPerSync)
            throw Refusal.TooLarge($"One sync may carry at most {_options.MaxRowsPerSync} rows.");
        // JSON text can repeat a member name, and two states of one name would compete for the
        // same stored row. Fewer distinct names than states reveals it.
        if (states.Select(state => state.Item1).Distinct().Count() != states.Count)
            throw Refusal.BadInput("A state appears twice.");
        return new UploadBody(states, shared, fans);
    }

    /// <summary>The fans that a player's record counts; none where it holds no such number.</summary>
    static int? FansOf(JsonElement record) =>
        record.TryGetProperty("characterFans", out var fans)
        && fans.ValueKind == JsonValueKind.Number
        && fans.TryGetInt32(out var count)
        && count >= 0
            ? count
            : null;

    /// <summary>Writes one shared row of a player, in place of the one of the same table and id.</summary>
    const string StoreSharedRow =
        "INSERT INTO shared_rows (player_id, table_name, row_id, data, stamp) VALUES (@player, @table, @id, @data, @now) "
        + "ON CONFLICT (player_id, table_name, row_id) DO UPDATE SET data = excluded.data, stamp = excluded.stamp";

    /// <summary>
    /// Stores the player's own copy first, then lets the row act on the leaderboard or reach a
    /// friend. Runs inside the transaction of SyncData, which already holds the locks of both
    /// players.
    /// </summary>
    async Task StoreShared(Db db, long player, SharedRow row, long now)
    {
        await db.Execute(
            StoreSharedRow,
            ("@player", player),
            ("@table", row.Table),
            ("@id", row.Id),
            ("@data", row.Data),
            ("@now", now)
        );
        // The row is stored as uploaded even if its score is lower than the entry's; only the
        // leaderboard ignores the lower score.
        if (row.Table == EventTable)
            await RaiseEventScore(db, player, row);
        // SyncData picks its locks with the same Addressee call, so a change to who receives a row
        // must keep both uses alike. A row that may not be delivered is not refused: it stays
        // among the uploader's own rows. The friend's copy gets the same stamp, which makes it new
        // to the friend's next download.
        if (Addressee(row, player) is { } other && await MayDeliver(db, player, other, row))
            await db.Execute(
                StoreSharedRow,
                ("@player", other),
                ("@table", row.Table),
                ("@id", row.Id),
                ("@data", row.Data),
                ("@now", now)
            );
    }

    /// <summary>
    /// The other player of a request between friends: its receiver when the player sent it, its sender when the
    /// player received it. None for any other row.
    /// </summary>
    static long? Addressee(SharedRow row, long player)
    {
        if (row.Table != RequestTable)
            return null;
        var (sender, receiver) = (PlayerOf(row.Row, "sender"), PlayerOf(row.Row, "receiver"));
        // For player 7, a row from 7 to 9 gives 9, and so does one from 9 to 7. A row from 7 to 7
        // or from 3 to 9 gives null, as does one whose other side is missing.
        return sender == player && receiver != player ? receiver
            : receiver == player && sender != player ? sender
            : null;
    }

    /// <summary>
    /// A request goes to a player who exists, and replaces there only a row of the same sender; an answer to one goes
    /// back only to the player who sent it, so that no one can write into another's rows by naming that player as the
    /// sender, or by reusing the id of a row that the receiver holds.
    /// </summary>
    static async Task<bool> MayDeliver(Db db, long player, long other, SharedRow row)
    {
        // Looks up what the other player holds under the same table and id, since that decides
        // both cases below.
        var held = await db.Scalar<string>(
            "SELECT data FROM shared_rows WHERE player_id = @other AND table_name = @table AND row_id = @id",
            ("@other", other),
            ("@table", row.Table),
            ("@id", row.Id)
        );
        using var original = held == null ? null : JsonDocument.Parse(held);
        // The player is the sender. With nothing held, the other player only has to exist; with a
        // row held, it must be from this sender, so that a request can be sent again.
        if (PlayerOf(row.Row, "sender") == player)
            return original == null
                ? await db.Scalar<long>("SELECT count(*) FROM players WHERE id = @other", ("@other", other)) == 1
                : PlayerOf(original.RootElement, "sender") == player;
        // The player is answering. If 7 answers a request of 9, then 9 must already hold that row
        // with 7 as its receiver; without it there is nothing to answer.
        return original != null && PlayerOf(original.RootElement, "receiver") == player;
    }

    /// <summary>
    /// Accepts an id written as a number or as a string, so 42 and "42" both give 42. A missing
    /// member, a value that is no whole number, 0 and negative ids give null.
    /// </summary>
    static long? PlayerOf(JsonElement row, string member) =>
        row.TryGetProperty(member, out var value)
        && Input.TryWhole(value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText(), out var id)
        && id > 0
            ? id
            : null;

    /// <summary>
    /// Saves the social profile that the game reports, replacing an earlier one. The answer is the
    /// same whatever was sent.
    /// </summary>
    async Task<IResult> LinkSocialNetwork(HttpRequest request, string playerId)
    {
        var id = Input.PlayerId(playerId);
        var query = request.Query;
        // Stored as one JSON text in the player's row. GetAvatar reads playerImage back from it,
        // so that key must stay the same in both places.
        var link = new Dictionary<string, string>
        {
            ["type"] = _input.Key(query["type"], "type"),
            ["id"] = _input.Name(query["id"], "id"),
            ["playerName"] = _input.Name(query["playerName"], "playerName"),
            ["playerEmail"] = _input.Address(query["playerEmail"], "playerEmail"),
            ["playerImage"] = _input.Address(query["playerImage"], "playerImage"),
        };
        await _store.Write(async db =>
        {
            await RequirePlayer(db, id);
            await _tokens.Require(db, request, id);
            // The network's token is not kept: this server has no way to check it with the network.
            return await db.Execute(
                "UPDATE players SET social = @social WHERE id = @player",
                ("@social", JsonSerializer.Serialize(link)),
                ("@player", id)
            );
        });
        // Without a check of the network's token no account is switched on its say-so.
        return new JsonAnswer(writer =>
        {
            writer.WriteStartObject();
            // The id is text here, while Login writes its playerId as a number.
            writer.WriteString("playerId", "0");
            writer.WriteStartObject("socialState");
            writer.WriteEndObject();
            writer.WriteEndObject();
        });
    }

    async Task<IResult> GetAvatar(HttpRequest request, string playerId)
    {
        var id = Input.PlayerId(playerId);
        var image = await _store.Read(async db =>
        {
            // The check is not given the id, because the avatar asked for may be that of a player
            // other than the caller.
            await _tokens.RequireAny(db, request);
            await RequirePlayer(db, id);
            var social = await db.Scalar<string>("SELECT social FROM players WHERE id = @player", ("@player", id));
            // A player who never linked a network, or whose profile has no image, gets an empty
            // string, so the avatar member is present in either case.
            return social == null
                ? ""
                : JsonSerializer.Deserialize<Dictionary<string, string>>(social)?.GetValueOrDefault("playerImage")
                    ?? "";
        });
        return new JsonAnswer(writer =>
        {
            writer.WriteStartObject();
            writer.WriteString("avatar", image);
            writer.WriteEndObject();
        });
    }

    /// <summary>
    /// Keeps one push token per player: a later call overwrites the earlier one.
    /// </summary>
    async Task<IResult> SetPushToken(HttpRequest request, string playerId)
    {
        var id = Input.PlayerId(playerId);
        var token = _input.Address(request.Query["registerToken"], "registerToken");
        await _store.Write(async db =>
        {
            await RequirePlayer(db, id);
            await _tokens.Require(db, request, id);
            return await db.Execute(
                "UPDATE players SET push_token = @token WHERE id = @player",
                ("@token", token),
                ("@player", id)
            );
        });
        return JsonAnswer.Empty;
    }

    /// <summary>Friends come from a social network, and this server links none: there are no scores of friends.</summary>
    async Task<IResult> GetRelationshipsScores(HttpRequest request, string playerId, string levelConfigId)
    {
        var id = Input.PlayerId(playerId);
        // The level id plays no part in the answer, but a malformed one is still refused.
        _input.Key(levelConfigId, "The level id");
        // The read exists for its two checks, which refuse by throwing; the 0 merely gives the
        // call a result.
        await _store.Read(async db =>
        {
            await RequirePlayer(db, id);
            await _tokens.Require(db, request, id);
            return 0;
        });
        // The answer is a bare empty array, not an object.
        return new JsonAnswer(writer =>
        {
            writer.WriteStartArray();
            writer.WriteEndArray();
        });
    }

    /// <summary>
    /// Changes nothing, but still refuses an unknown player or a request without the right token,
    /// as the other player requests do.
    /// </summary>
    async Task<IResult> RefreshRelationships(HttpRequest request, string playerId)
    {
        var id = Input.PlayerId(playerId);
        await _store.Read(async db =>
        {
            await RequirePlayer(db, id);
            await _tokens.Require(db, request, id);
            return 0;
        });
        return JsonAnswer.Empty;
    }

    /// <summary>
    /// Used by RequirePlayer and within the batch of SyncData. ReadPlayer takes the columns by
    /// position, so their order must match it.
    /// </summary>
    const string PlayerQuery = "SELECT created, max_progress FROM players WHERE id = @player";

    static PlayerRow ReadPlayer(System.Data.Common.DbDataReader row) => new(row.GetInt64(0), row.GetInt32(1));

    /// <summary>
    /// Returns the row, so that a caller gets creation time and progress from the same query that
    /// proves the player exists. No row means a refusal, which ends the surrounding database call.
    /// </summary>
    static async Task<PlayerRow> RequirePlayer(Db db, long id)
    {
        var rows = await db.Query(PlayerQuery, ReadPlayer, ("@player", id));
        return rows is [var player] ? player : throw Refusal.UnknownPlayer();
    }

    /// <summary>
    /// Writes one object with an array for each table. Grouping gathers a table's rows even if they
    /// are not adjacent, so no table name appears twice; tables keep the order of their first row,
    /// and a table without rows is absent. The data was stored as raw JSON and goes out unparsed.
    /// </summary>
    static void WriteTables(Utf8JsonWriter writer, string section, List<(string Table, string Data)> rows)
    {
        writer.WriteStartObject(section);
        foreach (var table in rows.GroupBy(row => row.Table))
        {
            writer.WriteStartArray(table.Key);
            foreach (var (_, data) in table)
                writer.WriteRawValue(data, skipInputValidation: true);
            writer.WriteEndArray();
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// Created holds UTC ticks, as Login stores them.
    /// </summary>
    sealed record PlayerRow(long Created, int MaxProgress);

    sealed record Download(
        PlayerRow Player,
        List<(string Name, string Data)> States,
        bool NoStates,
        List<(string Table, string Data)> Configs,
        List<(string Table, string Data)> Shared
    );

    /// <summary>
    /// StateTime equals Now unless another device wrote states that this one has not seen; then it
    /// lies before them.
    /// </summary>
    sealed record Upload(long StateTime, long Now, PlayerRow Player, List<(string Table, string Data)> Shared);

    /// <summary>
    /// Fans is null both when the upload has no player record and when that record holds no usable
    /// count.
    /// </summary>
    sealed record UploadBody(List<(string Name, string Data)> States, List<SharedRow> Shared, int? Fans);

    sealed record SharedRow(string Table, string Id, string Data, JsonElement Row);
}
