using System.Buffers.Binary;
using System.Text;
using Microsoft.Data.Sqlite;
using Quillon.Data;
using Quillon.Economy;

namespace Quillon.Tests.Data;

public sealed class GameDBStartupTests : IDisposable
{
    readonly DataWorld _world;
    readonly string _seed;

    // A private copy of the shipped seed, in a folder whose name would break a pasted connection string.
    public GameDBStartupTests()
    {
        _world = new DataWorld(host => host.StreamingPath = Path.Combine(host.DataPath, "it's;odd"));
        _seed = Path.Combine(_world.Host.StreamingPath, "DB", "game.db");
        Directory.CreateDirectory(Path.GetDirectoryName(_seed)!);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "streaming", "DB", "game.db"), _seed);
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(HostPlatform.Android)]
    [InlineData(HostPlatform.Desktop)]
    public void The_first_start_copies_the_whole_seed_and_never_writes_to_it(HostPlatform platform)
    {
        _world.Host.Platform = platform;
        var shipped = File.ReadAllBytes(_seed);

        Assert.True(_world.DB.UpdateState("GameRecordState", """{"stars":1}"""));

        Assert.True(_world.Logged("GameDB No local DB copy over the source db"));
        Assert.Equal(shipped, File.ReadAllBytes(_seed));
        Assert.Equal(
            "21 9",
            _world.Sql("SELECT (SELECT COUNT(*) FROM state) || ' ' || (SELECT COUNT(*) FROM sync_info)")
        );
        Assert.Equal((13, 5), (_world.DB.GetAllConfigTableNames().Count, _world.DB.GetAllStateTableNames().Count));
        Assert.Empty(_world.Errors);
    }

    [Theory]
    [InlineData(3, 4, false, true)]
    [InlineData(0, 4, false, true)]
    [InlineData(4, 4, true, true)]
    [InlineData(4, 4, false, false)]
    [InlineData(5, 4, false, false)]
    [InlineData(-1, 4, false, false)]
    public void An_upgrade_takes_the_seed_but_keeps_the_players_states(
        int saved,
        int shipped,
        bool forceReset,
        bool upgrades
    )
    {
        _world.Configure("database", Json.Write(new { forceReset }));
        _world.DB.UpdateState("GameRecordState", "mine");
        _world.DB.SaveSyncInfo("token", "servers-token");
        _world.Sql(
            $"UPDATE db_version SET db_version_version = {saved}; INSERT INTO state VALUES ('retired', 'kept', 0)"
        );
        DataWorld.Sql(
            _seed,
            $"""
            UPDATE db_version SET db_version_version = {shipped};
            INSERT INTO state VALUES ('added', 'fresh', 0);
            INSERT INTO text_config VALUES ('hello', 'new')
            """
        );

        _world.Restart();

        Assert.Equal(("mine|1", "kept|0"), (_world.StateRow("GameRecordState"), _world.StateRow("retired")));
        Assert.Equal("servers-token", _world.DB.LoadSyncInfo("token"));
        Assert.Equal($"{(upgrades ? shipped : saved)}", _world.Sql("SELECT * FROM db_version"));
        Assert.Equal(upgrades ? "fresh|0" : null, _world.StateRow("added"));
        Assert.Equal(upgrades ? "new" : null, _world.Sql("SELECT text_config_data FROM text_config"));
        Assert.Equal(upgrades, _world.Logged("GameDB - DB UPDATE DONE to Version 4"));
        Assert.Equal([_world.SavePath], Directory.GetFiles(Path.GetDirectoryName(_world.SavePath)!));
    }

    [Fact]
    public void A_failed_merge_keeps_the_players_file_and_claims_no_success()
    {
        _world.DB.UpdateState("GameRecordState", "mine");
        DataWorld.Sql(_seed, "UPDATE db_version SET db_version_version = 1000; ALTER TABLE state ADD extra");

        _world.Restart();

        Assert.Equal("mine|1", _world.StateRow("GameRecordState"));
        Assert.True(_world.Logged("GameDB - init failed:"));
        Assert.False(_world.Logged("DB UPDATE DONE"));
    }

    [Fact]
    public void A_save_cut_off_before_its_commit_leaves_the_old_state()
    {
        _world.DB.UpdateState("GameRecordState", "old");
        CutOffASave(_world.SavePath);
        File.WriteAllText(Path.Combine(_world.DataPath, "DB", "tempDBCopy.db"), "half of an upgrade");
        DataWorld.Sql(_seed, "UPDATE db_version SET db_version_version = 1000");

        _world.Restart();

        Assert.Equal("old|1", _world.StateRow("GameRecordState"));
        Assert.True(_world.Logged("DB UPDATE DONE to Version 1000"));
    }

    [Fact]
    public void The_journal_of_a_save_file_that_was_moved_away_does_not_ruin_the_new_one()
    {
        _world.DB.UpdateState("GameRecordState", new string('x', 50000));
        CutOffASave(_world.SavePath);
        File.Delete(_world.SavePath);

        _world.Restart();

        Assert.Equal("{}|0", _world.StateRow("GameRecordState"));
        Assert.Equal("ok", _world.Sql("PRAGMA integrity_check"));
    }

    [Fact]
    public void The_journal_of_an_interrupted_upgrade_is_not_played_into_the_next()
    {
        _world.DB.UpdateState("GameRecordState", "mine");
        var upgradeCopy = Path.Combine(_world.DataPath, "DB", "tempDBCopy.db");
        File.Copy(_seed, upgradeCopy);
        CutOffASave(upgradeCopy);
        DataWorld.Sql(
            _seed,
            "UPDATE db_version SET db_version_version = 1000; INSERT INTO state VALUES ('added', 'fresh', 0)"
        );

        _world.Restart();

        Assert.Equal(("mine|1", "fresh|0"), (_world.StateRow("GameRecordState"), _world.StateRow("added")));
        Assert.Equal("ok", _world.Sql("PRAGMA integrity_check"));
    }

    [Fact]
    public void Uploads_that_the_last_run_left_unconfirmed_are_due_again()
    {
        _world.DB.SaveSharedState("level_state", "1", "{}");
        _world.Sql("UPDATE state SET state_sync = 2; UPDATE level_state SET level_state_sync = 2");

        _world.Restart();

        Assert.Equal("{}|1", _world.StateRow("teamState"));
        Assert.Equal("1", _world.Sql("SELECT level_state_sync FROM level_state"));
    }

    public enum Damage
    {
        NoiseInAPageOfARow,
        NoiseInTheHeader,
        NoiseInTheFirstPage,
        Truncated,
        TruncatedWithNoiseInTheHeader,
        EndCutOff,
        NoiseInTheStateTablesTopPage,
        NoStateTable,
        NoiseInTheLoginsPage,
        NoiseInTheWholeListOfTables,
        NoiseInTheWholeListOfTablesOfAnOlderSeed,
        NoiseInTheWholeListOfTablesAndTheVersionOfAnotherLayout,
    }

    /// <summary>Damages a save whose shows fill many pages, and answers the state rows that must still read after.</summary>
    static string[] DamageASave(string path, Damage damage)
    {
        var pageSize = int.Parse(DataWorld.Sql(path, "PRAGMA page_size")!);
        var bytes = File.ReadAllBytes(path);
        var noise = new byte[8192];
        new Random(7).NextBytes(noise);
        switch (damage)
        {
            case Damage.NoiseInAPageOfARow:
                // Two whole pages inside the shows' overflow chain, which nothing but a full read meets.
                var page = Enumerable.Range(0, bytes.Length / pageSize).First(p => IsShowPage(p) && IsShowPage(p + 1));
                noise.CopyTo(bytes, page * pageSize);
                break;
            case Damage.NoiseInTheHeader:
                noise.AsSpan(0, 100).CopyTo(bytes);
                break;
            case Damage.NoiseInTheFirstPage:
                // The header and the list of the tables with it: only a search of the other pages finds her rows.
                noise.AsSpan(0, pageSize).CopyTo(bytes);
                break;
            case Damage.Truncated:
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case Damage.TruncatedWithNoiseInTheHeader:
                // Cut at a page's end, with the count of pages that would show it gone.
                bytes = bytes[..(bytes.Length / pageSize / 2 * pageSize)];
                noise.AsSpan(0, 100).CopyTo(bytes);
                break;
            case Damage.EndCutOff:
                // As a copy that stopped short: the last pages, inside the shows' overflow chain, are gone.
                bytes = bytes[..(Enumerable.Range(0, bytes.Length / pageSize).Last(IsShowPage) * pageSize)];
                break;
            case Damage.NoiseInTheStateTablesTopPage:
                // Rows long enough that the table needs pages below its top one, which the noise then cuts off.
                DataWorld.Sql(
                    path,
                    $"UPDATE state SET state_data = '{new string('p', 1500)}' WHERE state_id LIKE '%State' "
                        + "AND state_id NOT IN ('GameRecordState', 'settingsState', 'GameRankVideoState')"
                );
                var top = int.Parse(DataWorld.Sql(path, "SELECT rootpage FROM sqlite_master WHERE name = 'state'")!);
                bytes = File.ReadAllBytes(path);
                noise.AsSpan(0, pageSize).CopyTo(bytes.AsSpan((top - 1) * pageSize));
                break;
            case Damage.NoStateTable:
                DataWorld.Sql(path, "DROP TABLE state");
                bytes = File.ReadAllBytes(path);
                break;
            case Damage.NoiseInTheLoginsPage:
                // The sync bookkeeping fits on its top page, and the page of its index follows: both are gone, and
                // with them every row of it.
                var login = int.Parse(
                    DataWorld.Sql(path, "SELECT rootpage FROM sqlite_master WHERE name = 'sync_info'")!
                );
                noise.CopyTo(bytes.AsSpan((login - 1) * pageSize));
                break;
            case Damage.NoiseInTheWholeListOfTables:
            case Damage.NoiseInTheWholeListOfTablesOfAnOlderSeed:
            case Damage.NoiseInTheWholeListOfTablesAndTheVersionOfAnotherLayout:
                // The list runs on from the first page over pages of its own further on: all of them are gone. A save
                // of an older seed may keep its tables elsewhere, and says so by its version, which still reads.
                var older = damage == Damage.NoiseInTheWholeListOfTablesOfAnOlderSeed;
                if (older)
                {
                    DataWorld.Sql(path, "UPDATE db_version SET db_version_version = db_version_version - 1");
                    bytes = File.ReadAllBytes(path);
                }
                // A seed without the levels' table, whose later tables each begin where a fresh file begins the one
                // before: the requests' where the levels' begins, and so on. Its version goes with the list.
                if (damage == Damage.NoiseInTheWholeListOfTablesAndTheVersionOfAnotherLayout)
                {
                    DataWorld.Sql(
                        path,
                        "INSERT INTO request_state VALUES ('ask', '{\"from\":\"a friend\"}', 1); "
                            + "DROP TABLE level_state; VACUUM"
                    );
                    bytes = File.ReadAllBytes(path);
                }
                var list = Enumerable
                    .Range(1, bytes.Length / pageSize - 1)
                    .Where(p => bytes[p * pageSize] == 0x0D)
                    .Where(p => bytes.AsSpan(p * pageSize, pageSize).IndexOf("CREATE TABLE"u8) >= 0)
                    .ToList();
                Assert.NotEmpty(list);
                foreach (var p in list)
                    noise.AsSpan(0, pageSize).CopyTo(bytes.AsSpan(p * pageSize));
                noise.AsSpan(0, older ? pageSize : 2 * pageSize).CopyTo(bytes);
                break;
        }
        AtomicFile.Write(path, bytes);
        return damage switch
        {
            Damage.NoiseInAPageOfARow or Damage.EndCutOff => ["GameRecordState", "settingsState"],
            Damage.NoiseInTheStateTablesTopPage
            or Damage.NoiseInTheHeader
            or Damage.NoiseInTheFirstPage
            or Damage.NoiseInTheLoginsPage
            or Damage.NoiseInTheWholeListOfTables
            or Damage.NoiseInTheWholeListOfTablesOfAnOlderSeed
            or Damage.NoiseInTheWholeListOfTablesAndTheVersionOfAnotherLayout =>
            [
                "GameRecordState",
                "settingsState",
                "GameRankVideoState",
            ],
            _ => [],
        };

        bool IsShowPage(int page) =>
            (page + 1) * pageSize <= bytes.Length
            && bytes.Skip(page * pageSize + 4).Take(pageSize - 4).All(b => b == 's');
    }

    [Theory]
    [InlineData(Damage.NoiseInAPageOfARow)]
    [InlineData(Damage.NoiseInTheHeader)]
    [InlineData(Damage.NoiseInTheFirstPage)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.TruncatedWithNoiseInTheHeader)]
    [InlineData(Damage.EndCutOff)]
    [InlineData(Damage.NoiseInTheStateTablesTopPage)]
    [InlineData(Damage.NoStateTable)]
    [InlineData(Damage.NoiseInTheLoginsPage)]
    [InlineData(Damage.NoiseInTheWholeListOfTables)]
    [InlineData(Damage.NoiseInTheWholeListOfTablesOfAnOlderSeed)]
    [InlineData(Damage.NoiseInTheWholeListOfTablesAndTheVersionOfAnotherLayout)]
    public void A_damaged_save_file_is_kept_beside_and_what_still_reads_goes_on_in_a_fresh_one(Damage damage)
    {
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.DB.UpdateState("settingsState", """{"music":false}""");
        _world.DB.UpdateState("GameRankVideoState", new string('s', 100_000));
        _world.DB.SaveSyncInfo("playerId", "me");
        _world.DB.SaveSyncInfo("token", "servers-token");
        // A row of a table that her state shares with the server, as the levels'.
        _world.DB.SaveSharedState("level_state", "3", """{"stars":2}""");
        var readable = DamageASave(_world.SavePath, damage);
        var damaged = File.ReadAllBytes(_world.SavePath);

        _world.Restart();

        var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(_world.SavePath)!, "game.damaged-*.db"));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Equal("ok", _world.Sql("PRAGMA integrity_check"));
        Assert.True(_world.Logged($"It is kept as {kept}"));
        Assert.Equal(damage == Damage.NoStateTable, _world.Logged("holds no state table"));
        Assert.Equal(damage is Damage.Truncated or Damage.EndCutOff, _world.Logged("was cut short: it holds"));
        Assert.Equal(
            damage == Damage.TruncatedWithNoiseInTheHeader,
            _world.Logged("has a damaged header, and was cut short")
        );
        Assert.False(_world.Logged("damaged list of free pages"));
        if (damage is Damage.NoiseInTheStateTablesTopPage or Damage.NoiseInTheFirstPage)
            Assert.True(_world.Logged("rows were carried into a fresh one and 0 could not be read"));
        // Every table but the version's, whose page the noise took too.
        if (damage == Damage.NoiseInTheWholeListOfTables)
            Assert.True(_world.Logged("0 of them were found on its other pages, and 20 where a fresh file keeps them"));
        // The level's row is still on its page, though no table leads there that can be trusted; in a save laid out
        // otherwise, which has no levels, so is the request's.
        var olderSeed = damage == Damage.NoiseInTheWholeListOfTablesOfAnOlderSeed;
        var otherLayout = damage == Damage.NoiseInTheWholeListOfTablesAndTheVersionOfAnotherLayout;
        if (damage == Damage.NoiseInTheWholeListOfTables || olderSeed || otherLayout)
            Assert.True(
                _world.Logged(
                    $"rows were carried into a fresh one and {(olderSeed || otherLayout ? 1 : 0)} could not be read"
                )
            );
        Assert.Equal(otherLayout, _world.Logged("it was laid out otherwise"));
        // The seed's nine keys of the sync bookkeeping, all on that one page.
        if (damage == Damage.NoiseInTheLoginsPage)
            Assert.True(_world.Logged("rows were carried into a fresh one and 9 could not be read"));
        // She is told only where something of hers was lost, not where all of it was found again.
        Assert.Equal(
            damage
                is not (
                    Damage.NoiseInTheHeader
                    or Damage.NoiseInTheFirstPage
                    or Damage.NoiseInTheStateTablesTopPage
                    or Damage.NoiseInTheWholeListOfTables
                ),
            SaveDamage.Tell()
        );
        // What a cut-off file still holds depends on where its rows lie.
        if (damage is not (Damage.Truncated or Damage.TruncatedWithNoiseInTheHeader))
        {
            Assert.Equal(
                readable.Contains("GameRecordState") ? """{"currentStar":7}|1""" : "{}|0",
                _world.StateRow("GameRecordState")
            );
            Assert.Equal(
                readable.Contains("settingsState") ? """{"music":false}|1""" : "{}|0",
                _world.StateRow("settingsState")
            );
            // Her login: the server lets this game in again only with its token.
            Assert.Equal(
                damage == Damage.NoiseInTheLoginsPage ? ("", "") : ("me", "servers-token"),
                (_world.DB.LoadSyncInfo("playerId"), _world.DB.LoadSyncInfo("token"))
            );
            Assert.Equal(
                olderSeed || otherLayout ? null : """{"stars":2}""",
                _world.Sql("SELECT level_state_data FROM level_state WHERE level_state_id = '3'")
            );
            // No table takes another's rows.
            Assert.Equal("0", _world.Sql("SELECT COUNT(*) FROM level_state WHERE level_state_id <> '3'"));
        }
        Assert.Equal(
            readable.Contains("GameRankVideoState") ? new string('s', 100_000) + "|1" : "{}|0",
            _world.StateRow("GameRankVideoState")
        );
        Assert.True(_world.DB.UpdateState("GameRankVideoState", "[]"));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(_world.SavePath)!, "*.pages*"));
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void Rows_deleted_before_the_header_was_damaged_are_not_counted_among_those_that_could_not_be_read()
    {
        // Enough levels that their table takes many pages, most of which the deletion frees with its old rows on them.
        foreach (var level in Enumerable.Range(1, 80))
            _world.DB.SaveSharedState("level_state", $"{level}", $$"""{"stars":2,"note":"{{new string('n', 300)}}"}""");
        _world.Sql("DELETE FROM level_state WHERE level_state_id <> '3'");
        Assert.NotEqual("0", _world.Sql("PRAGMA freelist_count"));
        DamageASave(_world.SavePath, Damage.NoiseInTheHeader);

        _world.Restart();

        Assert.True(_world.Logged("has a damaged header:"));
        Assert.True(_world.Logged("rows were carried into a fresh one and 0 could not be read"));
        Assert.False(SaveDamage.Tell());
        Assert.Equal("1", _world.Sql("SELECT COUNT(*) FROM level_state WHERE level_state_id = '3'"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rows_deleted_before_a_page_of_the_list_of_free_pages_was_damaged_are_not_counted_as_unread(bool first)
    {
        // So many free pages that their list takes a second page, first those of a configuration's rows, then those
        // of levels, whose old rows are of her state's shape, named on the list's page that the list begins with.
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.Sql(
            "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 75) "
                + "INSERT INTO zolt_config SELECT 'bulk' || i, hex(zeroblob(30000)) FROM n; "
                + "DELETE FROM zolt_config WHERE zolt_config_id LIKE 'bulk%'"
        );
        foreach (var level in Enumerable.Range(1, 80))
            _world.DB.SaveSharedState("level_state", $"{level}", $$"""{"stars":2,"note":"{{new string('n', 300)}}"}""");
        _world.Sql("DELETE FROM level_state WHERE level_state_id <> '3'");
        var pageSize = int.Parse(_world.Sql("PRAGMA page_size")!);
        var bytes = File.ReadAllBytes(_world.SavePath);
        var list = new List<int>();
        for (var page = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(32)); page != 0; )
        {
            list.Add((int)page);
            page = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(((int)page - 1) * pageSize));
        }
        Assert.True(list.Count >= 2);
        var noise = new byte[pageSize];
        new Random(5).NextBytes(noise);
        noise.CopyTo(bytes, ((first ? list[0] : list[^1]) - 1) * pageSize);
        AtomicFile.Write(_world.SavePath, bytes);

        _world.Restart();

        Assert.True(_world.Logged("has a damaged list of free pages"));
        Assert.True(_world.Logged("rows were carried into a fresh one and 0 could not be read"));
        Assert.False(SaveDamage.Tell());
        Assert.Equal("1", _world.Sql("SELECT COUNT(*) FROM level_state WHERE level_state_id = '3'"));
        Assert.Equal("""{"currentStar":7}|1""", _world.StateRow("GameRecordState"));
    }

    [Fact]
    public void A_save_cut_short_where_its_free_pages_began_is_logged_as_cut_short_and_loses_nothing()
    {
        // Her shows grow the file by pages of their own at its end, which their shrinking frees again.
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.DB.UpdateState("GameRankVideoState", new string('s', 100_000));
        _world.DB.UpdateState("GameRankVideoState", "[]");
        var pageSize = int.Parse(_world.Sql("PRAGMA page_size")!);
        var bytes = File.ReadAllBytes(_world.SavePath);
        var pages = bytes.Length / pageSize;
        var firstFree = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(32));
        Assert.InRange(firstFree, 2, pages);
        AtomicFile.Write(_world.SavePath, bytes[..((firstFree - 1) * pageSize)]);

        _world.Restart();

        Assert.True(_world.Logged($"was cut short: it holds {firstFree - 1} of its {pages} pages"));
        Assert.False(_world.Logged("damaged header"));
        Assert.True(_world.Logged("rows were carried into a fresh one and 0 could not be read"));
        Assert.False(SaveDamage.Tell());
        Assert.Equal("""{"currentStar":7}|1""", _world.StateRow("GameRecordState"));
        Assert.Empty(_world.Errors);
    }

    [Theory]
    [InlineData(0x0D)]
    [InlineData(0x05)]
    [InlineData(0x02)]
    public void Noise_that_begins_as_a_page_of_a_tree_does_not_make_a_save_whose_header_is_lost_look_cut_short(int kind)
    {
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.DB.UpdateState("GameRankVideoState", new string('s', 100_000));
        DamageASave(_world.SavePath, Damage.NoiseInTheHeader);
        // A page of her shows' text under noise whose first byte is that of a page of rows, or of an upper page of a
        // table or of an index: the numbers that follow lead anywhere.
        var pageSize = int.Parse(_world.Sql("PRAGMA page_size")!);
        var bytes = File.ReadAllBytes(_world.SavePath);
        var page = Enumerable
            .Range(1, bytes.Length / pageSize - 1)
            .First(p => bytes.Skip(p * pageSize + 4).Take(pageSize - 4).All(b => b == 's'));
        var noise = new byte[pageSize];
        new Random(kind).NextBytes(noise);
        noise[0] = (byte)kind;
        noise.CopyTo(bytes, page * pageSize);
        AtomicFile.Write(_world.SavePath, bytes);

        _world.Restart();

        Assert.True(_world.Logged("has a damaged header:"));
        Assert.False(_world.Logged("cut short"));
        Assert.Equal("""{"currentStar":7}|1""", _world.StateRow("GameRecordState"));
    }

    [Fact]
    public void A_row_on_pages_that_a_deleted_rows_old_page_still_names_is_carried_where_the_header_is_lost()
    {
        // Levels long enough that each runs on over pages of its own. Once they are deleted, their pages are free and
        // keep the old rows, which still name the pages that her shows' row takes as it grows.
        foreach (var level in Enumerable.Range(1, 80))
            _world.DB.SaveSharedState(
                "level_state",
                $"{level}",
                $$"""{"stars":2,"note":"{{new string('n', 4500)}}"}"""
            );
        _world.Sql("DELETE FROM level_state WHERE level_state_id <> '3'");
        var shows = new string('s', 20_000);
        _world.DB.UpdateState("GameRankVideoState", shows);
        DamageASave(_world.SavePath, Damage.NoiseInTheHeader);

        _world.Restart();

        Assert.True(_world.Logged("rows were carried into a fresh one and 0 could not be read"));
        // The old rows' pages run on into pages in use since, but not past the file's end.
        Assert.True(_world.Logged("has a damaged header:"));
        Assert.Equal(shows + "|1", _world.StateRow("GameRankVideoState"));
        Assert.Equal("1", _world.Sql("SELECT COUNT(*) FROM level_state WHERE level_state_id = '3'"));
    }

    [Theory]
    [InlineData("Dear diary, this is no database.")]
    [InlineData(null)]
    public void A_save_file_of_which_nothing_reads_says_so_rather_than_that_nothing_was_lost(string? content)
    {
        var noise = new byte[8192];
        new Random(3).NextBytes(noise);
        AtomicFile.Write(_world.SavePath, content == null ? noise : Encoding.UTF8.GetBytes(content));

        _world.Restart();

        Assert.True(_world.Logged("none of its rows could be carried over, and a fresh one starts in its place"));
        Assert.False(_world.Logged("could not be read."));
        Assert.Equal("{}|0", _world.StateRow("GameRecordState"));
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void A_run_that_ends_before_the_damage_is_told_leaves_the_telling_due_for_the_next_until_told()
    {
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.DB.UpdateState("GameRankVideoState", new string('s', 100_000));
        DamageASave(_world.SavePath, Damage.NoiseInAPageOfARow);
        _world.Restart();

        // The run ends before the sentence shows, as when the game is closed or killed on the title's way in.
        _world.Restart();

        Assert.True(SaveDamage.Tell());
        _world.Restart();
        Assert.False(SaveDamage.Tell());
        Assert.Equal("""{"currentStar":7}|1""", _world.StateRow("GameRecordState"));
    }

    [Theory]
    [InlineData("The unreadable state settingsState is kept as")]
    [InlineData("was damaged. It is kept as")]
    // Before the fresh file is in place: the next start does it all again, and takes the copy kept then.
    [InlineData("A copy of the damaged file")]
    public void A_run_killed_as_the_damage_is_kept_beside_leaves_the_telling_due_for_the_next(string killedAt)
    {
        var wholeFile = !killedAt.StartsWith("The unreadable", StringComparison.Ordinal);
        _world.DB.UpdateState("settingsState", wholeFile ? """{"music":false}""" : """{"music":""");
        if (wholeFile)
        {
            _world.DB.UpdateState("GameRankVideoState", new string('s', 100_000));
            DamageASave(_world.SavePath, Damage.NoiseInAPageOfARow);
        }

        // Killed the moment the damage is kept, which a later start finds as a copy beside or a sound fresh file.
        _world.RestartAsKilledAt(
            killedAt,
            () =>
            {
                _world.Restart();
                _world.Get<SettingsStateModel>().SoundOn();
            }
        );

        Assert.Equal(!wholeFile, _world.Get<SettingsStateModel>().MusicOn());
        Assert.True(SaveDamage.Tell());
        var folder = Path.GetDirectoryName(_world.SavePath)!;
        Assert.Single(Directory.GetFiles(folder, wholeFile ? "game.damaged-*.db" : "settingsState.damaged-*.json"));
        Assert.DoesNotContain(_world.Errors, line => !line.Contains("does not parse"));
    }

    [Fact]
    public void The_work_copy_of_a_recovery_cut_off_on_the_way_is_cleared_at_the_next_start()
    {
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        var folder = Path.GetDirectoryName(_world.SavePath)!;
        var kept = Path.Combine(folder, "game.damaged-20261231-120000.db");
        File.Copy(_world.SavePath, kept);
        File.Copy(_world.SavePath, kept + ".pages");
        File.WriteAllText(kept + ".pages-journal", "half a page search");
        // A fresh file half made, and one made ready for a damaged file that is no longer there.
        File.WriteAllText(_world.SavePath + ".fresh", "half a fresh file");
        File.WriteAllText(_world.SavePath + ".fresh-journal", "half a write");
        File.WriteAllText(_world.SavePath + ".ready", "a fresh file for other damage");

        _world.Restart();

        Assert.Equal([kept], Directory.GetFiles(folder, "game.damaged-*"));
        Assert.Empty(LeftBeside(_world.SavePath));
        Assert.Equal("""{"currentStar":7}|1""", _world.StateRow("GameRecordState"));
        Assert.Empty(_world.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_row_whose_pages_run_into_its_own_or_anothers_is_left_out_rather_than_carried_with_the_wrong_text(
        bool intoAnother
    )
    {
        var (shows, videos) = (Numbered('r'), Numbered('v'));
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.DB.UpdateState("GameRankVideoState", shows);
        _world.DB.UpdateState("GameVideoState", videos);
        var pageSize = int.Parse(_world.Sql("PRAGMA page_size")!);
        var bytes = File.ReadAllBytes(_world.SavePath);
        var (own, others) = (Chain(shows, 'r'), Chain(videos, 'v'));
        // The pointer to the next page of the shows' row: back to its own first, or into the middle of the videos'.
        BinaryPrimitives.WriteUInt32BigEndian(
            bytes.AsSpan((own[intoAnother ? 1 : 2] - 1) * pageSize),
            (uint)(intoAnother ? others[3] : own[0])
        );
        AtomicFile.Write(_world.SavePath, bytes);

        _world.Restart();

        Assert.Equal("""{"currentStar":7}|1""", _world.StateRow("GameRecordState"));
        Assert.Equal("{}|0", _world.StateRow("GameRankVideoState"));
        Assert.Equal(intoAnother ? "{}|0" : videos + "|1", _world.StateRow("GameVideoState"));
        Assert.True(
            _world.Logged(intoAnother ? "rows GameRankVideoState, GameVideoState of" : "rows GameRankVideoState of")
        );
        Assert.True(_world.Logged($"and {(intoAnother ? 2 : 1)} could not be read"));
        Assert.True(SaveDamage.Tell());
        Assert.Empty(_world.Errors);

        static string Numbered(char mark) => string.Concat(Enumerable.Range(0, 20_000).Select(i => $"{i:D5}{mark}"));

        // The full pages that hold a row's text past its first page, in the order of the text.
        List<int> Chain(string text, char mark) =>
            [
                .. Enumerable
                    .Range(1, bytes.Length / pageSize)
                    .Select(page =>
                        (Page: page, Text: Encoding.ASCII.GetString(bytes, (page - 1) * pageSize + 4, pageSize - 4))
                    )
                    .Where(page => page.Text.All(c => char.IsAsciiDigit(c) || c == mark))
                    .OrderBy(page => text.IndexOf(page.Text, StringComparison.Ordinal))
                    .Select(page => page.Page),
            ];
    }

    [Fact]
    public void A_damaged_save_file_that_cannot_be_replaced_stays_in_place_for_the_next_start()
    {
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.DB.UpdateState("GameRankVideoState", new string('s', 100_000));
        DamageASave(_world.SavePath, Damage.NoiseInAPageOfARow);
        var damaged = File.ReadAllBytes(_world.SavePath);
        var fresh = _world.SavePath + ".fresh";
        Directory.CreateDirectory(fresh);

        _world.Restart();

        Assert.True(_world.Logged("could not be replaced"));
        Assert.Equal(damaged, File.ReadAllBytes(_world.SavePath));
        Directory.Delete(fresh);
        _world.Restart();
        Assert.Equal("""{"currentStar":7}|1""", _world.StateRow("GameRecordState"));
    }

    [Fact]
    public void A_file_damaged_in_play_is_replaced_in_the_same_operation_and_never_raises()
    {
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.DB.UpdateState("GameRankVideoState", new string('s', 100_000));
        DamageASave(_world.SavePath, Damage.NoiseInAPageOfARow);

        Assert.NotNull(_world.DB.LoadState<GameRankVideoRecord>());
        Assert.True(_world.DB.UpdateState("GameRankVideoState", "{}"));

        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(_world.SavePath)!, "game.damaged-*.db"));
        Assert.Equal(
            ("""{"currentStar":7}|1""", "{}|1"),
            (_world.StateRow("GameRecordState"), _world.StateRow("GameRankVideoState"))
        );
        Assert.True(SaveDamage.Tell());
        Assert.False(SaveDamage.Tell());
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void A_row_that_damage_found_in_play_took_is_written_again_as_the_run_last_wrote_it()
    {
        var shows = $$"""{"shows":"{{new string('s', 100_000)}}"}""";
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.DB.UpdateState("GameRankVideoState", shows);
        DamageASave(_world.SavePath, Damage.NoiseInAPageOfARow);

        Assert.NotNull(_world.DB.LoadState<GameRankVideoRecord>());

        Assert.True(_world.Logged("1 state rows that the fresh file lost were written again"));
        // All that the damage took, the run held: nothing of hers was lost.
        Assert.True(_world.Logged("and 1 could not be read"));
        Assert.False(SaveDamage.Tell());
        _world.Restart();
        Assert.Equal(
            ("""{"currentStar":7}|1""", $"{shows}|1"),
            (_world.StateRow("GameRecordState"), _world.StateRow("GameRankVideoState"))
        );
        Assert.Empty(_world.Errors);
    }

    [Theory]
    // The moment its last transaction ends, before it is renamed ready.
    [InlineData("is complete")]
    [InlineData("state rows that the fresh file lost were written again")]
    public void A_run_killed_once_the_fresh_file_holds_what_it_held_leaves_that_file_for_the_next_start(string killedAt)
    {
        var shows = $$"""{"shows":"{{new string('s', 100_000)}}"}""";
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.DB.UpdateState("GameRankVideoState", shows);
        DamageASave(_world.SavePath, Damage.NoiseInAPageOfARow);

        // Killed after the rows that the run holds went into the fresh file, before it took the damaged one's place.
        _world.RestartAsKilledAt(killedAt, () => _world.DB.LoadState<GameRankVideoRecord>());

        Assert.Equal(
            ("""{"currentStar":7}|1""", $"{shows}|1"),
            (_world.StateRow("GameRecordState"), _world.StateRow("GameRankVideoState"))
        );
        Assert.False(SaveDamage.Tell());
        Assert.True(_world.Logged("takes its place"));
        var folder = Path.GetDirectoryName(_world.SavePath)!;
        Assert.Single(Directory.GetFiles(folder, "game.damaged-*.db"));
        Assert.Empty(LeftBeside(_world.SavePath));
        Assert.Empty(_world.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_levels_and_her_login_that_damage_found_in_play_took_are_written_again_as_the_run_holds_them(
        bool aLevelDoesNotParse
    )
    {
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.DB.SaveSyncInfo("token", "servers-token");
        _world.DB.SaveSharedState("level_state", "3", """{"id":"3","score":2}""");
        // A row that the run reads whole rather than writes, with the status that it has.
        _world.Sql("""INSERT INTO level_state VALUES ('4', '{"id":"4","score":5}', 1)""");
        // One that the run skips, and so does not hold: the damage takes it.
        if (aLevelDoesNotParse)
            _world.Sql("INSERT INTO level_state VALUES ('5', '{\"id\":', 1)");
        Assert.Equal(2, _world.DB.LoadSharedState<LevelStateData>().Count);
        var pageSize = int.Parse(_world.Sql("PRAGMA page_size")!);
        var bytes = File.ReadAllBytes(_world.SavePath);
        var noise = new byte[pageSize];
        new Random(9).NextBytes(noise);
        foreach (var table in (string[])["level_state", "sync_info"])
            noise.CopyTo(
                bytes,
                (int.Parse(_world.Sql($"SELECT rootpage FROM sqlite_master WHERE name = '{table}'")!) - 1) * pageSize
            );
        AtomicFile.Write(_world.SavePath, bytes);

        Assert.Equal("servers-token", _world.DB.LoadSyncInfo("token"));

        Assert.True(_world.Logged("2 rows of level_state that the fresh file lost were written again"));
        Assert.True(_world.Logged("values of the sync bookkeeping that the fresh file lost were written again"));
        // Where the run held every row that the damage took, nothing of hers was lost.
        Assert.Equal(aLevelDoesNotParse, SaveDamage.Tell());
        _world.Restart();
        Assert.Equal("servers-token", _world.DB.LoadSyncInfo("token"));
        Assert.Equal(
            """3|{"id":"3","score":2}|0,4|{"id":"4","score":5}|1""",
            _world.Sql(
                "SELECT group_concat(level_state_id || '|' || level_state_data || '|' || level_state_sync, ',') "
                    + "FROM (SELECT * FROM level_state ORDER BY level_state_id)"
            )
        );
        Assert.Equal("""{"currentStar":7}|1""", _world.StateRow("GameRecordState"));
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void Her_login_that_damage_found_in_play_took_is_written_again_though_this_run_never_read_it()
    {
        _world.DB.SaveSyncInfo("playerId", "me");
        _world.DB.SaveSyncInfo("token", "servers-token");
        // A run with no server, which reads none of the sync bookkeeping before the damage.
        _world.Restart();
        DamageASave(_world.SavePath, Damage.NoiseInTheLoginsPage);

        Assert.Equal("", _world.DB.LoadSyncInfo("createdDate"));

        Assert.True(_world.Logged("and 9 could not be read"));
        Assert.False(SaveDamage.Tell());
        _world.Restart();
        Assert.Equal(("me", "servers-token"), (_world.DB.LoadSyncInfo("playerId"), _world.DB.LoadSyncInfo("token")));
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void Her_state_rows_that_damage_found_in_play_left_on_their_pages_are_carried_and_she_is_not_told()
    {
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.DB.SaveSyncInfo("token", "servers-token");
        // Rows that this run neither reads nor writes, on pages below the state table's top one, which goes.
        DamageASave(_world.SavePath, Damage.NoiseInTheStateTablesTopPage);
        DamageASave(_world.SavePath, Damage.NoiseInTheLoginsPage);

        Assert.NotNull(_world.DB.LoadState<GameRankVideoRecord>());

        Assert.True(_world.Logged("state rows and 0 sync rows were found on pages"));
        Assert.False(SaveDamage.Tell());
        _world.Restart();
        Assert.Equal("""{"currentStar":7}|1""", _world.StateRow("GameRecordState"));
        Assert.StartsWith(new string('p', 1500) + "|", _world.StateRow("teamState"));
        Assert.Equal("servers-token", _world.DB.LoadSyncInfo("token"));
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void A_state_row_found_on_its_page_keeps_the_bytes_that_damage_left_in_it_and_is_told_as_it_is_read()
    {
        // Noise inside the name of her language, bytes FF FE C3, which still parses.
        const string stored = "7B226C616E6775616765223A226672FFFEC3227D";
        _world.DB.UpdateState("GameRecordState", """{"currentStar":7}""");
        _world.Sql($"UPDATE state SET state_data = CAST(X'{stored}' AS TEXT) WHERE state_id = 'settingsState'");
        DamageASave(_world.SavePath, Damage.NoiseInTheStateTablesTopPage);

        _world.Restart();

        Assert.True(_world.Logged("state rows and 0 sync rows were found on pages"));
        Assert.Equal(stored, _world.Sql("SELECT hex(state_data) FROM state WHERE state_id = 'settingsState'"));
        Assert.False(SaveDamage.Tell());
        Assert.NotNull(_world.DB.LoadState<SettingsStateData>());
        Assert.True(_world.Logged("GameDB state settingsState holds bytes that are not text"));
        Assert.True(SaveDamage.Tell());
        Assert.Equal("""{"currentStar":7}|1""", _world.StateRow("GameRecordState"));
    }

    [Fact]
    public void Rows_written_again_after_damage_found_in_play_are_sent_or_not_as_the_file_last_said()
    {
        // A level changed here whose upload the server then confirmed.
        _world.DB.UpdateSharedState(new LevelStateData { id = "3", score = 2 });
        _ = _world.DB.GetOutdatedData();
        _world.DB.SetSyncStatus(SyncStatus.InProgress, SyncStatus.Updated);
        // A row that the server sent, which a full sync then asks to be sent to it again.
        _world.DB.SyncState("GameRecordState", """{"currentStar":7}""");
        _world.DB.SetStateDataAsOutdated();
        var pageSize = int.Parse(_world.Sql("PRAGMA page_size")!);
        var bytes = File.ReadAllBytes(_world.SavePath);
        var levels = int.Parse(_world.Sql("SELECT rootpage FROM sqlite_master WHERE name = 'level_state'")!);
        new Random(4).NextBytes(bytes.AsSpan((levels - 1) * pageSize, pageSize));
        AtomicFile.Write(_world.SavePath, bytes);

        Assert.Single(_world.DB.LoadSharedState<LevelStateData>());

        Assert.True(_world.Logged("1 rows of level_state that the fresh file lost were written again"));
        _world.Restart();
        Assert.Equal(
            ("""{"currentStar":7}|""" + (int)SyncStatus.Outdated, (int)SyncStatus.Updated),
            (
                _world.StateRow("GameRecordState"),
                int.Parse(_world.Sql("SELECT level_state_sync FROM level_state WHERE level_state_id = '3'")!)
            )
        );
    }

    // What a recovery cut off on the way may leave beside the saves.
    static IEnumerable<string> LeftBeside(string save) =>
        ((string[])[".fresh", ".fresh-journal", ".ready"]).Select(end => save + end).Where(File.Exists);

    /// <summary>A record of the shows' row, which the damage leaves unreadable.</summary>
    sealed class GameRankVideoRecord : IStateData
    {
        public string GetStateName() => "GameRankVideoState";

        public string ToLogString() => "";

        public IStateData Clone() => new GameRankVideoRecord();
    }

    [Fact]
    public void A_save_file_that_another_run_is_writing_is_not_taken_for_a_damaged_one()
    {
        _world.DB.UpdateState("GameRecordState", "mine");
        using (var writer = DataWorld.Open(_world.SavePath))
        {
            using var command = new SqliteCommand("BEGIN EXCLUSIVE", writer);
            command.ExecuteNonQuery();
            _world.Restart();
            _ = _world.DB;
        }

        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(_world.SavePath)!, "game.damaged-*"));
        Assert.False(SaveDamage.Tell());
        Assert.Equal("mine|1", _world.StateRow("GameRecordState"));
        Assert.True(_world.DB.UpdateState("GameRecordState", "later"));
    }

    [Fact]
    public void An_empty_save_file_is_replaced_by_the_seed_and_she_is_told()
    {
        AtomicFile.Write(_world.SavePath, "");

        Assert.True(_world.DB.UpdateState("GameRecordState", "mine"));
        Assert.True(_world.Logged("is empty: a fresh one starts in its place"));
        Assert.True(SaveDamage.Tell());
        _world.Restart();
        Assert.False(SaveDamage.Tell());
        Assert.Equal("mine|1", _world.StateRow("GameRecordState"));
    }

    [Fact]
    public void The_seed_begins_its_tables_in_the_order_that_every_earlier_seed_began_them()
    {
        // Where a save's list of tables and its version are both lost, each table is looked for at the page where this
        // seed begins it. Tables are only ever added after these: two of the same columns in each other's places in
        // an earlier seed would have their rows taken for each other's.
        string[] earlier =
        [
            "db_version",
            "state",
            "sync_info",
            "general_parameter_config",
            "zolt_config",
            "text_config",
            "item_config",
            "item_group_config",
            "category_config",
            "collectible_config",
            "rank_config",
            "reward_config",
            "reward_item_config",
            "event_config",
            "achievement_config",
            "leaderboard_config",
            "event_state",
            "level_state",
            "request_state",
            "relationship_state",
            "relationship_score_state",
        ];
        using var seed = DataWorld.Open(_seed);
        using var command = new SqliteCommand(
            "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY rootpage",
            seed
        );
        using var reader = command.ExecuteReader();
        var tables = new List<string>();
        while (reader.Read())
            tables.Add(reader.GetString(0));

        Assert.Equal(earlier, tables.Take(earlier.Length));
    }

    [Fact]
    public void Only_the_editor_may_change_the_seed()
    {
        var db = new GameDB(DataElement.Null);
        Assert.Throws<InvalidOperationException>(db.InitLocalDB);
        _world.Host.Platform = HostPlatform.Editor;
        DataWorld.Sql(_seed, "UPDATE db_version SET db_version_version = 7");
        db.InitLocalDB();

        db.IncrementLocalDBVersion();
        Assert.True(db.SaveStateRawData("state", new StateRawData("teamState") { ID = "renamed" }));
        Assert.True(db.SaveStateRawData("state", new StateRawData("added") { Sync = SyncStatus.Outdated }));
        Assert.True(db.DeleteStateRawData("state", "matchState"));

        Assert.Equal("8", DataWorld.Sql(_seed, "SELECT * FROM db_version"));
        var rows = db.LoadStateRawData().ToDictionary(row => row.ID, row => row.Sync);
        Assert.Equal((SyncStatus.Updated, SyncStatus.Outdated), (rows["renamed"], rows["added"]));
        Assert.Empty(rows.Keys.Intersect(["teamState", "matchState"]));
    }

    /// <summary>Leaves the file and its journal as a process does that is killed before its commit.</summary>
    static void CutOffASave(string path)
    {
        byte[] file,
            journal;
        using (var connection = DataWorld.Open(path))
        {
            // The tiny cache makes SQLite write into the file before the commit.
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA cache_size = 1; BEGIN; UPDATE state SET state_data = hex(zeroblob(50000))";
            command.ExecuteNonQuery();
            (file, journal) = (Snapshot(path), Snapshot(path + "-journal"));
        }
        File.WriteAllBytes(path, file);
        File.WriteAllBytes(path + "-journal", journal);
    }

    static byte[] Snapshot(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new BinaryReader(stream).ReadBytes((int)stream.Length);
    }
}
