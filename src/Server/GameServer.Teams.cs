/*
 * Serves the /teams routes: making and joining teams, finding them, ranking them and adding
 * points. A filter on the route group runs the daily reset before any handler, and the server's
 * start runs it once too. A handler checks its input first, does its database work in one callback
 * of the store, and then writes JSON from the rows that came back. Teams keep their own totals of
 * score and fans beside those of their members, so a change to a member has to be carried over to
 * the team.
 */
using System.Text.Json;
using Server.Storage;

namespace Server;

// Teams: the player acts through the token; the path names the team.
public sealed partial class GameServer
{
    /// <summary>
    /// Teams puts this limit on a clause that has none, and the leaderboard's query for earlier
    /// ranks uses it as well, so that both lists end at the same place.
    /// </summary>
    const int TeamListSize = 50;
    const int TopIds = 10;

    /// <summary>
    /// Lets one request at a time do the reset. Those that waited then find the stored stamp up to
    /// date and change nothing.
    /// </summary>
    readonly SemaphoreSlim _teamsReset = new(1, 1);
    /// <summary>
    /// Ticks of the newest reset known to be done. It starts at 0, so a new process asks the
    /// database first. It is read outside the semaphore, hence the Volatile calls.
    /// </summary>
    long _teamsResetDone;
    (TimeSpan Time, DateTime Read) _teamsResetTime;

    void MapTeams(WebApplication app)
    {
        // The filter belongs to the group: a team route mapped on the app itself would skip the
        // reset and could show yesterday's scores.
        var teams = app.MapGroup("/teams")
            .AddEndpointFilter(
                async (context, next) =>
                {
                    await ResetTeamScoresWhenDue();
                    return await next(context);
                }
            );
        teams.MapPost("", AddTeam);
        teams.MapGet("", GetTeamsByName);
        teams.MapGet("/leaderboard", GetTeamLeaderboard);
        teams.MapPost("/{teamId}/players", JoinTeam);
        teams.MapGet("/{teamId}/leaderboard", GetPlayersLeaderboard);
        teams.MapGet("/{teamId}/top", GetTop);
        // Routing prefers a literal segment to a parameter, so "/teams/leaderboard" does not land
        // here as a team id, whatever the order of these calls.
        teams.MapGet("/{teamId}", GetTeam);
        teams.MapPost("/{teamId}/score", UpdateScore);
    }

    /// <summary>
    /// Team scores start over every day at the universal time of the "TeamsResetTime" parameter, as the game tells its
    /// players. The reset is done by the first team request after that time.
    /// </summary>
    async Task ResetTeamScoresWhenDue()
    {
        // If the configured time moves from 05:00 to 08:00 at 06:00, due falls back to yesterday's
        // 08:00. That is before the stamp of today's 05:00, so nothing happens until 08:00 today.
        var due = LastReset(DateTime.UtcNow, await TeamsResetTime()).Ticks;
        // The quick way out, with no lock and no write, once this process knows that the current
        // reset is done.
        if (Volatile.Read(ref _teamsResetDone) >= due)
            return;
        await _teamsReset.WaitAsync();
        try
        {
            await _store.Write(async db =>
            {
                // The stamp outlives the process, so a restart does not clear the scores a second
                // time. Without a row it is null, and the comparison below is then false.
                var done = await db.Scalar<long?>("SELECT stamp FROM update_times WHERE name = 'teams_reset'");
                if (done >= due)
                    return 0;
                // A server's first day has nothing of an earlier one to clear.
                if (done != null)
                {
                    // The day's last standings, against which the next day's ranks tell how far each team moved.
                    await db.Execute("DELETE FROM team_ranks");
                    // This must come before the scores are cleared. Equal scores are ranked by the
                    // lower id, the same order that the leaderboard uses, so two teams never share
                    // a rank.
                    await db.Execute(
                        "INSERT INTO team_ranks (team_id, rank) SELECT id, ROW_NUMBER() OVER (ORDER BY score DESC, id) FROM teams"
                    );
                    // Team and member scores are separate numbers, so both tables need clearing.
                    await db.Execute("UPDATE teams SET score = 0");
                    await db.Execute("UPDATE team_members SET score = 0");
                }
                // Written on the first day too, when nothing is cleared: the next reset then finds
                // a stamp and does clear.
                return await db.Execute(
                    "INSERT INTO update_times (name, stamp) VALUES ('teams_reset', @due) "
                        + "ON CONFLICT (name) DO UPDATE SET stamp = excluded.stamp",
                    ("@due", due)
                );
            });
            // Set after the write has succeeded. If the write raises, the old value stays and the
            // next request tries again.
            Volatile.Write(ref _teamsResetDone, due);
        }
        finally
        {
            _teamsReset.Release();
        }
    }

    /// <summary>
    /// The latest moment at or before now with that time of day. For 05:00, a call at 03:00 on the
    /// 10th gives 05:00 on the 9th, and one at 05:00 or 06:00 on the 10th gives 05:00 on the 10th.
    /// </summary>
    static DateTime LastReset(DateTime now, TimeSpan timeOfDay)
    {
        var today = now.Date + timeOfDay;
        return today <= now ? today : today.AddDays(-1);
    }

    /// <summary>The reset's time of day from the configuration, read again at most once a minute.</summary>
    async Task<TimeSpan> TeamsResetTime()
    {
        // Before the first read the stored moment is the default date, far in the past, so the
        // first call goes on to the database.
        var (time, read) = _teamsResetTime;
        if (DateTime.UtcNow - read < TimeSpan.FromMinutes(1))
            return time;
        var row = await _store.Read(db =>
            db.Scalar<string>(
                "SELECT data FROM config_rows WHERE table_name = 'general_parameter_config' AND row_id = 'TeamsResetTime'"
            )
        );
        // Midnight stands when the row is missing or its value is not a time within one day.
        // "05:30" is taken, but "5" parses as five days and is passed over. LastReset relies on
        // this range when it steps back one day at most.
        time = TimeSpan.Zero;
        if (row != null)
        {
            using var parameter = JsonDocument.Parse(row);
            if (
                parameter.RootElement.TryGetProperty("value", out var value)
                && value.ValueKind == JsonValueKind.String
                && TimeSpan.TryParse(
                    value.GetString(),
                    System.Globalization.CultureInfo.InvariantCulture,
                    out var parsed
                )
                && parsed >= TimeSpan.Zero
                && parsed < TimeSpan.FromDays(1)
            )
                time = parsed;
        }
        // Midnight by default is remembered as well, so a missing parameter does not cost a query
        // for every request.
        _teamsResetTime = (time, DateTime.UtcNow);
        return time;
    }

    /// <summary>
    /// Makes a team and puts its maker in it as the first member. The player's name and picture
    /// come from the query, the team's details from the body.
    /// </summary>
    async Task<IResult> AddTeam(HttpRequest request)
    {
        var (name, image) = Member(request);
        using var body = await _input.Json(request, JsonValueKind.Object);
        // The element reads the body's pooled buffer and is valid until the body is disposed. What
        // is kept below is copied out as strings.
        var info =
            body.RootElement.TryGetProperty("teamInfo", out var given) && given.ValueKind == JsonValueKind.Object
                ? given
                : throw Refusal.BadInput("A team needs its \"teamInfo\".");
        var teamName = _input.Name(Text(info, "name"), "The team's name");
        // Input.Name lets empty text through, which is also what a missing name becomes, so blank
        // names are refused here.
        if (teamName.Trim().Length == 0)
            throw Refusal.BadInput("A team needs a name.");
        var country = Text(info, "countryId") is { Length: > 0 } code
            ? _input.Key(code, "The country")
            : _options.Country;
        // The array's JSON is stored as it came, and anything else becomes an empty array.
        // WriteTeamInfo depends on this column holding valid JSON.
        var assets =
            info.TryGetProperty("assets", out var list) && list.ValueKind == JsonValueKind.Array
                ? list.GetRawText()
                : "[]";
        // Counts characters of the raw JSON, spaces included, not bytes or items.
        if (assets.Length > 16384)
            throw Refusal.TooLarge("A team's assets are too large.");

        var team = await _store.Write(async db =>
        {
            var player = await _tokens.RequireAny(db, request);
            // Fans and score are not given, so they take the table's defaults until Join counts
            // the fans.
            var id = await db.Scalar<long>(
                "INSERT INTO teams (name, country, assets) VALUES (@name, @country, @assets) RETURNING id",
                ("@name", teamName),
                ("@country", country),
                ("@assets", assets)
            );
            await Join(db, id, player, name, image);
            // Read after Join, so that the answer includes the fans that the maker brought.
            return await RequireTeam(db, id);
        });
        return new JsonAnswer(writer => WriteTeam(writer, team));
    }

    async Task<IResult> JoinTeam(HttpRequest request, string teamId)
    {
        var id = Input.TeamId(teamId);
        var (name, image) = Member(request);
        var member = await _store.Write(async db =>
        {
            var player = await _tokens.RequireAny(db, request);
            // Refuses an unknown team before Join writes anything.
            var team = await RequireTeam(db, id);
            await Join(db, id, player, name, image);
            // Join has just put the player's row in this team, so there is a first item.
            return (team, (await Members(db, id, "WHERE player_id = @player", ("@player", player)))[0]);
        });
        return new JsonAnswer(writer => WriteMember(writer, member.team, member.Item2));
    }

    /// <summary>
    /// Finds teams whose name begins with the query, in any case. "A_1" becomes the pattern
    /// "a\_1%". Backslashes are doubled first, or the ones added for % and _ would be doubled too.
    /// An empty query gives "%" and lists the first teams by name.
    /// </summary>
    async Task<IResult> GetTeamsByName(HttpRequest request)
    {
        var prefix = _input.Name(request.Query["query"], "The search");
        // The prefix is matched as text: its own % and _ stand for themselves.
        var pattern = prefix.ToLowerInvariant().Replace("\\", "\\\\").Replace("%", "\\%").Replace("_", "\\_") + "%";
        var teams = await _store.Read(db =>
            Teams(db, "WHERE lower(name) LIKE @pattern ESCAPE '\\' ORDER BY name, id", ("@pattern", pattern))
        );
        return new JsonAnswer(writer => WriteTeams(writer, teams));
    }

    async Task<IResult> GetTeamLeaderboard(HttpRequest request)
    {
        var flag = request.Query["rankChange"].ToString();
        if (flag is not ("True" or "False" or ""))
            throw Refusal.BadInput("rankChange must be True or False.");
        // Both queries use the same order and limit, so the same index means the same team in both
        // lists. A rank of 0 marks a team without earlier standings.
        var (teams, before) = await _store.Read(async db =>
            (
                await Teams(db, "ORDER BY score DESC, id"),
                await db.Query(
                    $"SELECT coalesce(r.rank, 0) FROM teams t LEFT JOIN team_ranks r ON r.team_id = t.id ORDER BY t.score DESC, t.id LIMIT {TeamListSize}",
                    row => row.GetInt64(0)
                )
            )
        );
        // A team's rank change is how many places it has climbed since the standings before the last reset; a team
        // that was not there then, and every team when none is asked for, has none.
        return new JsonAnswer(writer =>
        {
            writer.WriteStartArray();
            // Places count from 0 and ranks from 1. A team ranked 5 before and now at index 1 gets
            // 5 - 2 = 3; one that fell from 1 to 4 gets -3.
            for (var place = 0; place < teams.Count; place++)
                WriteTeam(
                    writer,
                    teams[place],
                    flag == "True" && place < before.Count && before[place] > 0 ? (int)before[place] - (place + 1) : 0
                );
            writer.WriteEndArray();
        });
    }

    /// <summary>
    /// Lists the whole team, since Members adds no limit. RequireTeam makes an unknown team a
    /// refusal instead of an empty list.
    /// </summary>
    async Task<IResult> GetPlayersLeaderboard(string teamId)
    {
        var id = Input.TeamId(teamId);
        var (team, members) = await _store.Read(async db =>
            (await RequireTeam(db, id), await Members(db, id, "ORDER BY score DESC, player_id"))
        );
        return new JsonAnswer(writer =>
        {
            writer.WriteStartArray();
            foreach (var member in members)
                WriteMember(writer, team, member);
            writer.WriteEndArray();
        });
    }

    /// <summary>
    /// Gives ids alone: the best players of the team in the path, and the best teams of all or of
    /// one country. The path's team does not narrow the second list.
    /// </summary>
    async Task<IResult> GetTop(HttpRequest request, string teamId)
    {
        var id = Input.TeamId(teamId);
        var country = request.Query["country"].ToString() is { Length: > 0 } code
            ? _input.Key(code, "The country")
            : null;
        var (players, teams) = await _store.Read(async db =>
        {
            // Called for its refusal; the row itself is not needed.
            await RequireTeam(db, id);
            var members = await Members(db, id, "ORDER BY score DESC, player_id LIMIT @limit", ("@limit", TopIds));
            var top =
                country == null
                    ? await Teams(db, "ORDER BY score DESC, id LIMIT @limit", ("@limit", TopIds))
                    : await Teams(
                        db,
                        "WHERE country = @country ORDER BY score DESC, id LIMIT @limit",
                        ("@country", country),
                        ("@limit", TopIds)
                    );
            return (members, top);
        });
        return new JsonAnswer(writer =>
        {
            writer.WriteStartObject();
            writer.WriteStartArray("topPlayers");
            players.ForEach(member =>
                writer.WriteStringValue(member.Player.ToString(System.Globalization.CultureInfo.InvariantCulture))
            );
            writer.WriteEndArray();
            writer.WriteStartArray("topTeams");
            teams.ForEach(team =>
                writer.WriteStringValue(team.Id.ToString(System.Globalization.CultureInfo.InvariantCulture))
            );
            writer.WriteEndArray();
            writer.WriteEndObject();
        });
    }

    async Task<IResult> GetTeam(string teamId)
    {
        var id = Input.TeamId(teamId);
        var team = await _store.Read(db => RequireTeam(db, id));
        return new JsonAnswer(writer => WriteTeam(writer, team));
    }

    async Task<IResult> UpdateScore(HttpRequest request, string teamId)
    {
        var id = Input.TeamId(teamId);
        // Number refuses anything below 0, so a score cannot be lowered here and the subtraction
        // in the cap below cannot overflow.
        var points = Input.Number(request.Query["score"], "The score");
        var total = await _store.Write(async db =>
        {
            var player = await _tokens.RequireAny(db, request);
            await RequireTeam(db, id);
            // The player comes from the token, so nobody can add points to a team by merely naming
            // it in the path.
            if (await Members(db, id, "WHERE player_id = @player", ("@player", player)) is [])
                throw Refusal.NotAllowed("Only a player of the team adds to its score.");
            // Scores stop at the largest number that the game reads.
            const string Added = "CASE WHEN score > 2147483647 - @points THEN 2147483647 ELSE score + @points END";
            // With a score of 2147483600 and 100 points, 2147483600 is above 2147483547, so the
            // score becomes 2147483647. Comparing before adding keeps the sum from passing the
            // integer range.
            await db.Execute($"UPDATE teams SET score = {Added} WHERE id = @team", ("@points", points), ("@team", id));
            // The team's score is a running total of its own, not a sum over members: points stay
            // with the team when the player who earned them moves on.
            await db.Execute(
                $"UPDATE team_members SET score = {Added} WHERE player_id = @player",
                ("@points", points),
                ("@player", player)
            );
            return (await RequireTeam(db, id)).Score;
        });
        return new JsonAnswer(writer =>
        {
            writer.WriteStartObject();
            writer.WriteNumber("score", total);
            writer.WriteEndObject();
        });
    }

    (string Name, string Image) Member(HttpRequest request) =>
        (
            _input.Name(request.Query["playerName"], "playerName"),
            _input.Address(request.Query["playerImage"], "playerImage")
        );

    /// <summary>A player is in one team at a time; moving starts the player's points afresh.</summary>
    static async Task Join(Db db, long team, long player, string name, string image)
    {
        // Read before the upsert overwrites it, as the team left behind needs its fans counted
        // again. Null for a player who had no team.
        var left = await db.Scalar<long?>(
            "SELECT team_id FROM team_members WHERE player_id = @player",
            ("@player", player)
        );
        // The right-hand sides see the row as it was, so the old team is still there to compare.
        // Joining the same team again with 40 points keeps the 40 and renews name and picture;
        // another team starts at 0.
        await db.Execute(
            "INSERT INTO team_members (player_id, team_id, player_name, player_image) VALUES (@player, @team, @name, @image) "
                + "ON CONFLICT (player_id) DO UPDATE SET player_name = excluded.player_name, player_image = excluded.player_image, "
                + "score = CASE WHEN team_members.team_id = excluded.team_id THEN team_members.score ELSE 0 END, team_id = excluded.team_id",
            ("@player", player),
            ("@team", team),
            ("@name", name),
            ("@image", image)
        );
        var record = await db.Scalar<string>(
            "SELECT data FROM states WHERE player_id = @player AND name = @name",
            ("@player", player),
            ("@name", RecordState)
        );
        // Stays 0 for a player with no saved record or a record without a count.
        var fans = 0;
        if (record != null)
        {
            using var parsed = JsonDocument.Parse(record);
            fans = FansOf(parsed.RootElement) ?? 0;
        }
        await db.Execute(
            "UPDATE team_members SET fans = @fans WHERE player_id = @player",
            ("@fans", fans),
            ("@player", player)
        );
        // Runs once the member's row has its new team and fans. A move from team 4 to team 9
        // recounts both; a first join or a repeated one leaves a single id after Distinct.
        foreach (var counted in new[] { team, left ?? team }.Distinct())
            await CountTeamFans(db, counted);
    }

    /// <summary>
    /// A member's fans are those that the player's record counts, and a team's are those of its players together.
    /// </summary>
    static async Task CountFans(Db db, long player, int fans)
    {
        // The condition on fans makes an unchanged count, or a player without a team, touch no
        // row. The team's sum is then skipped, and the lookup below runs when there is a row to
        // find.
        if (
            await db.Execute(
                "UPDATE team_members SET fans = @fans WHERE player_id = @player AND fans <> @fans",
                ("@fans", fans),
                ("@player", player)
            ) > 0
        )
            await CountTeamFans(
                db,
                await db.Scalar<long>("SELECT team_id FROM team_members WHERE player_id = @player", ("@player", player))
            );
    }

    /// <summary>
    /// Sums afresh instead of adding differences, so repeated calls do no harm. A team without
    /// members gets 0, and the cap keeps the total within the int that TeamRow reads.
    /// </summary>
    static Task<int> CountTeamFans(Db db, long team) =>
        db.Execute(
            "UPDATE teams SET fans = (SELECT CASE WHEN coalesce(sum(fans), 0) > 2147483647 THEN 2147483647 ELSE coalesce(sum(fans), 0) END "
                + "FROM team_members WHERE team_id = @team) WHERE id = @team",
            ("@team", team)
        );

    /// <summary>
    /// Null both when the member is missing and when it is not a string. The owner must be an
    /// object, or TryGetProperty raises.
    /// </summary>
    static string? Text(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    static async Task<TeamRow> RequireTeam(Db db, long id) =>
        (await Teams(db, "WHERE id = @team", ("@team", id))) is [var team]
            ? team
            : throw Refusal.Missing("There is no such team.");

    /// <summary>
    /// The clause goes into the SQL as it stands, so callers pass fixed text and hand over request
    /// values as parameters.
    /// </summary>
    static async Task<List<TeamRow>> Teams(Db db, string rest, params (string, object?)[] values)
    {
        // Looks for capitals: a clause with "limit" in small letters would get a second limit and
        // fail.
        var hasLimit = rest.Contains("LIMIT", StringComparison.Ordinal);
        return await db.Query(
            $"SELECT id, name, country, fans, score, assets FROM teams {rest}{(hasLimit ? "" : $" LIMIT {TeamListSize}")}",
            row => new TeamRow(
                row.GetInt64(0),
                row.GetString(1),
                row.GetString(2),
                row.GetInt32(3),
                row.GetInt32(4),
                row.GetString(5)
            ),
            values
        );
    }

    static Task<List<MemberRow>> Members(Db db, long team, string rest, params (string, object?)[] values) =>
        db.Query(
            $"SELECT player_id, score, fans, player_name, player_image FROM team_members WHERE team_id = @team {(rest.StartsWith("WHERE", StringComparison.Ordinal) ? "AND " + rest[6..] : rest)}",
            row => new MemberRow(row.GetInt64(0), row.GetInt32(1), row.GetInt32(2), row.GetString(3), row.GetString(4)),
            [("@team", team), .. values]
        );

    static void WriteTeams(Utf8JsonWriter writer, List<TeamRow> teams)
    {
        writer.WriteStartArray();
        teams.ForEach(team => WriteTeam(writer, team));
        writer.WriteEndArray();
    }

    /// <summary>
    /// The id goes out as text here, while WriteMember writes a player's id as a number.
    /// </summary>
    static void WriteTeam(Utf8JsonWriter writer, TeamRow team, int rankChange = 0)
    {
        writer.WriteStartObject();
        writer.WriteString("id", team.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        writer.WritePropertyName("teamInfo");
        WriteTeamInfo(writer, team);
        writer.WriteNumber("fansCount", team.Fans);
        writer.WriteNumber("score", team.Score);
        writer.WriteNumber("rankChange", rankChange);
        writer.WriteStartArray("properties");
        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    static void WriteTeamInfo(Utf8JsonWriter writer, TeamRow team)
    {
        writer.WriteStartObject();
        writer.WriteString("id", team.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        writer.WriteString("name", team.Name);
        writer.WriteNumber("fansCount", team.Fans);
        writer.WriteString("countryId", team.Country);
        writer.WritePropertyName("assets");
        // Written without a check, so broken JSON in this column would break the whole answer.
        writer.WriteRawValue(team.Assets, skipInputValidation: true);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Score and fans at this level are the player's own; the team's fans are inside teamInfo.
    /// </summary>
    static void WriteMember(Utf8JsonWriter writer, TeamRow team, MemberRow member)
    {
        writer.WriteStartObject();
        writer.WritePropertyName("teamInfo");
        WriteTeamInfo(writer, team);
        writer.WriteNumber("id", member.Player);
        writer.WriteNumber("score", member.Score);
        writer.WriteNumber("fansCount", member.Fans);
        writer.WriteString("playerName", member.Name);
        writer.WriteString("playerImage", member.Image);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Teams fills this by column position, so its SELECT and these fields must change together.
    /// </summary>
    sealed record TeamRow(long Id, string Name, string Country, int Fans, int Score, string Assets);

    sealed record MemberRow(long Player, int Score, int Fans, string Name, string Image);
}
