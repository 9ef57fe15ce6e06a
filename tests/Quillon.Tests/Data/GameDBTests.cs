/*
 * Checks the save database through IGameDB, writing rows by its calls and reading them back by the
 * same calls, by raw rows from the world or by its log. The test runner builds the class anew for
 * each test, so each one starts on its own DataWorld and disposes of it at the end. Several tests
 * depend on call order, because a row's sync status and the log counts change with each call.
 */
using Quillon.Data;
using Quillon.Economy;

namespace Quillon.Tests.Data;

public sealed class GameDBTests : IDisposable
{
    readonly DataWorld _world = new();

    /// <summary>
    /// Read through the world at each use, so a test that calls Restart goes on with the database
    /// the world holds then.
    /// </summary>
    IGameDB DB => _world.DB;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Quotes_and_sql_in_ids_and_texts_come_back_unchanged()
    {
        // Holds both kinds of quote, a closing parenthesis and a semicolon, so it would end a
        // literal early if it were spliced into a statement.
        const string nasty = """it's "x"'); DROP TABLE state;--""";

        Assert.True(DB.SaveConfig("text_config", nasty, "{}"));
        // Saves under the same id as the line before; the Assert.Single below shows that this
        // replaces the row and adds no second one.
        Assert.True(DB.SaveConfig("text_config", nasty, Json.Write(new { id = nasty })));
        Assert.True(DB.SaveSharedState("event_state", nasty, "{}"));
        Assert.True(DB.UpdateSharedState(new EventStateData { id = nasty }));
        Assert.True(DB.UpdateState("settingsState", Json.Write(new { language = nasty })));
        Assert.True(DB.SaveSyncInfo("createdDate", nasty));
        // A table name cannot be bound as a parameter, so a name that is not a known table has to
        // be refused with false.
        Assert.False(DB.SaveSharedState("state`; DROP TABLE state;--", "id", "{}"));

        Assert.Equal(nasty, Assert.Single(DB.LoadConfig<TextConfigData>()).id);
        Assert.Equal(nasty, Assert.Single(DB.LoadSharedState<EventStateData>()).id);
        Assert.Equal(nasty, DB.LoadState<SettingsStateData>()!.language);
        Assert.Equal(nasty, DB.LoadSyncInfo("createdDate"));
        Assert.True(DB.DeleteSharedState(new EventStateData { id = nasty }));
    }

    [Fact]
    public void Unknown_states_keys_and_tables_are_refused_and_not_added()
    {
        Assert.False(DB.UpdateState("unknown", "{}"));
        Assert.False(DB.SaveSyncInfo("unknown", "1"));
        Assert.False(DB.SaveConfig("unknown_config", "id", "{}"));

        Assert.Null(_world.StateRow("unknown"));
        Assert.Equal("", DB.LoadSyncInfo("unknown"));
        // Compares the whole list: the two calls with the unknown sync key leave one error between
        // them, the refused state and config none.
        Assert.Equal(["Missing key in sync_info table :unknown"], _world.Errors);
    }

    [Fact]
    public void A_row_changed_during_its_upload_goes_up_again()
    {
        DB.UpdateState("teamState", "1");
        DB.UpdateState("matchState", "1");
        // SyncState stores a row as already in step with the server, which is why rewardState is
        // missing from the first upload.
        DB.SyncState("rewardState", "1");
        DB.UpdateSharedState(new EventStateData { id = "e" });

        var first = DB.GetOutdatedData();
        // Falls between collecting and confirming. The confirmation moves rows from InProgress to
        // Updated, so matchState is settled, while teamState has left InProgress through this
        // write and goes up again as "2".
        DB.UpdateState("teamState", "2");
        DB.SetSyncStatus(SyncStatus.InProgress, SyncStatus.Updated);
        var second = DB.GetOutdatedData();

        Assert.Equal(["matchState", "teamState"], first.playerData.Keys.Order());
        Assert.Equal(["event_state"], first.listStateData.Keys);
        Assert.Equal(new() { ["teamState"] = "2" }, second.playerData);
        Assert.Empty(second.listStateData);
    }

    [Fact]
    public void A_bad_row_empties_a_configuration_but_costs_a_shared_table_only_that_row()
    {
        foreach (var (id, text) in new[] { ("good", """{"id":"good"}"""), ("bad", "{") })
        {
            DB.SaveConfig("text_config", id, text);
            DB.SaveSharedState("event_state", id, text);
        }

        Assert.Empty(DB.LoadConfig<TextConfigData>());
        Assert.Single(DB.LoadSharedState<EventStateData>());
    }

    [Fact]
    public void A_failing_statement_runs_three_times_and_is_not_reported_as_success()
    {
        Assert.True(DB.ClearSharedStateData<EventStateData>());
        _world.Sql("DROP TABLE event_state; DROP TABLE state");

        Assert.False(DB.ClearSharedStateData<EventStateData>());
        // One failed call logs one line per attempt. Counted before the next call, which fails on
        // its own dropped table.
        Assert.Equal(3, _world.Count("GameDB Query failed with message: "));
        Assert.False(DB.SetStateDataAsOutdated());
    }

    [Fact]
    public void A_locked_file_is_repaired_although_an_earlier_repair_left_its_copy()
    {
        // Windows does not let an open file be replaced.
        if (OperatingSystem.IsWindows())
            return;
        DB.UpdateState("matchState", "earlier");
        // Occupies the path the repair uses for its copy, so a repair that cannot replace an
        // existing file would fail here.
        File.WriteAllText(_world.SavePath + "2", "left over");
        using var other = DataWorld.Open(_world.SavePath);
        // Keeps the file locked from a second connection for the rest of the test, so the update
        // below can succeed only by way of the repair.
        using var holdsTheLock = other.BeginTransaction();

        Assert.True(DB.UpdateState("teamState", "saved"));

        Assert.Equal(("saved|1", "earlier|1"), (_world.StateRow("teamState"), _world.StateRow("matchState")));
        Assert.Equal(1, _world.Count("attempting to fix #"));
    }

    [Fact]
    public void The_login_token_outlives_a_restart_and_reaches_no_log()
    {
        _world.Configure("database", """{"debugQueries": true}""");

        DB.SaveSyncInfo("token", "s3cret");
        _world.Restart();

        Assert.Equal("s3cret", DB.LoadSyncInfo("token"));
        // Shows that loading sync info did write to the log, so the missing token below is not
        // owed to a silent log.
        Assert.True(_world.Logged("GameDB Loaded sync info"));
        Assert.False(_world.Logged("s3cret"));
    }
}
