/*
 * Answers requests that belong to no single player: version check, clock, country, reports and the
 * upload of configuration tables. The small ones answer from options, headers or the clock,
 * without the database. A report is stored with the player that its token proves, if any. A
 * configuration upload passes the admin key, the table name and every row before it writes, and
 * its rows then reach players through the configuration part of their downloads.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Server;

// The requests that are no player's: version, time, country, reports and the configuration upload.
public sealed partial class GameServer
{
    public const string AdminKeyHeader = "adminKey";

    void MapService(WebApplication app)
    {
        app.MapGet("/version", GetVersion);
        app.MapGet("/serverTime", () => TimeAnswer());
        app.MapGet(
            "/country",
            () =>
                new JsonAnswer(writer =>
                {
                    writer.WriteStartObject();
                    writer.WriteString("country", _options.Country);
                    writer.WriteEndObject();
                })
        );
        // The catch-all lets the end point hold slashes, which Report splits and checks part by
        // part.
        app.MapPost("/analytics/{**endPoint}", Report);
        // What the game's network check fetches when the server is its probe: any answer with a body means online.
        app.MapGet("/Quillon-Test", () => JsonAnswer.Empty);
        app.MapPost("/admin/gamedata/{table}", UploadConfig);
    }

    /// <summary>
    /// Both the program and its configuration must reach their minimum; if either falls short, the
    /// refusal carries the address for the update.
    /// </summary>
    IResult GetVersion(HttpRequest request) =>
        ClientVersion.IsAtLeast(request.Headers["clientVersion"], _options.MinimumClientVersion)
        && ClientVersion.IsAtLeast(request.Headers["clientConfigVersion"], _options.MinimumConfigVersion)
            ? JsonAnswer.Empty
            : throw Refusal.UpdateRequired(_options.UpdateAddress);

    static JsonAnswer TimeAnswer() =>
        new(writer =>
        {
            writer.WriteStartObject();
            // Reads the clock directly and uses up no stamp, since nothing is stored under this
            // time.
            writer.WriteString("serverTime", Stamps.Text(DateTime.UtcNow.Ticks));
            writer.WriteEndObject();
        });

    async Task<IResult> Report(HttpRequest request, string endPoint)
    {
        // The length limit holds for the path as a whole, while the key rule is applied to each
        // part: "shop/open" is checked as "shop" and "open".
        if (
            endPoint.Length > _options.MaxIdLength
            || endPoint.Split('/').Any(part => _input.Key(part, "The report's end point") == "")
        )
            throw Refusal.BadInput("The report's end point is not one.");
        var body = await _input.Body(request);
        if (body.Length == 0)
            throw Refusal.BadInput("A report needs a body.");
        await _store.Write(async db =>
        {
            // A report is kept under the player of its token, not the id that its body claims.
            var owner = await _tokens.Owner(db, request);
            // A report without a valid token is still kept, with an empty player. An expired token
            // counts as none here.
            var player = owner is { Standing: Tokens.Standing.Valid }
                ? owner.Value.Player.ToString(System.Globalization.CultureInfo.InvariantCulture)
                : "";
            return await db.Execute(
                "INSERT INTO reports (player_id, kind, body, received) VALUES (@player, @kind, @body, @now)",
                ("@player", player),
                ("@kind", endPoint),
                ("@body", body),
                ("@now", DateTime.UtcNow.Ticks)
            );
        });
        return JsonAnswer.Empty;
    }

    async Task<IResult> UploadConfig(HttpRequest request, string table)
    {
        // Without a configured admin key the route behaves as if it did not exist.
        if (_options.AdminKey is not { } key)
            throw Refusal.NoSuchRoute();
        var given = Encoding.UTF8.GetBytes(request.Headers[AdminKeyHeader].ToString());
        // FixedTimeEquals returns at once when the lengths differ. Hashing both sides gives 32
        // bytes each, so the time taken does not tell the length of the key.
        if (
            !CryptographicOperations.FixedTimeEquals(
                SHA256.HashData(given),
                SHA256.HashData(Encoding.UTF8.GetBytes(key))
            )
        )
            throw Refusal.Forbidden("The upload needs the server's admin key.");
        // A table may be named by its upload name or by its own name. When the lookup fails it
        // leaves name null, and the name from the path is used below.
        if (!_seed.UploadNames.TryGetValue(table, out var name) && !_seed.Configs.ContainsKey(table))
            throw Refusal.BadInput("There is no configuration table of that name.");
        name ??= table;

        using var body = await _input.Json(request, JsonValueKind.Array);
        // Rows are gathered and checked in full before the first write, so one bad row refuses the
        // upload as a whole.
        var rows = new List<(string Id, string Data)>();
        foreach (var row in body.RootElement.EnumerateArray())
        {
            if (row.ValueKind != JsonValueKind.Object)
                throw Refusal.BadInput("Every row must be an object.");
            rows.Add((_input.RowId(row), row.GetRawText()));
        }
        if (rows.Count > _options.MaxRowsPerSync)
            throw Refusal.TooLarge($"One upload may carry at most {_options.MaxRowsPerSync} rows.");

        // All rows share the stamp that Uploading hands in, and downloads compare against it. Rows
        // are added or replaced by id; those that the upload does not mention stay as they are.
        await _configTime.Uploading(stamp =>
            _store.Write(async db =>
            {
                foreach (var (id, data) in rows)
                    await db.Execute(
                        "INSERT INTO config_rows (table_name, row_id, data, stamp) VALUES (@table, @id, @data, @stamp) "
                            + "ON CONFLICT (table_name, row_id) DO UPDATE SET data = excluded.data, stamp = excluded.stamp",
                        ("@table", name),
                        ("@id", id),
                        ("@data", data),
                        ("@stamp", stamp)
                    );
                return 0;
            })
        );
        // Runs only after the rows are stored. It compares the resolved name, so an upload under
        // the table's other name clears the value too.
        if (name == "general_parameter_config")
            _teamsResetTime = default;
        return JsonAnswer.Empty;
    }
}
