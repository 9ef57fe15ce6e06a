/*
 * Starts the game on saves damaged in two ways, state rows holding broken JSON and database pages
 * overwritten with noise, and checks what survives and what the player is told. SetUp runs
 * WriteSave or SaveWithDamagedShows on the host's data folder, so the damage is in place when the
 * game opens its save. Told then waits for the sentence on the title and presses its ok button.
 * Tests count active texts equal to Sentence to see whether it is up, gone or shown twice.
 */
using Dev.Playing;
using Engine.UI;
using Fenwick.Flow;
using Fenwick.Localization;
using Harness;
using Microsoft.Data.Sqlite;
using Quillon.Data;
using Quillon.Kernel;
using Quillon.Scenes.Modals;

namespace Game.Tests.Boot;

public class DamagedSaveTests
{
    [Fact]
    public void Damage_in_the_saved_shows_is_told_in_one_sentence_and_her_stars_and_the_title_stay()
    {
        using var game = Play.Start(new() { SetUp = SaveWithDamagedShows }).Scene("CoverPage");

        Assert.Contains(game.Lines, line => line.Text.Contains("rows were carried into a fresh one"));
        // The star is in another row than the overwritten shows, so it has to come through the
        // rebuild.
        Assert.Contains("\"currentStar\":3", new SaveFile(game.DataPath)[SaveFile.Record]);

        Told(game);
        Assert.DoesNotContain(SceneObject.AllActive, candidate => candidate.Get<Text>()?.Value == Sentence);
        game.Click("tomap").Until(() => Scenes.Active.Name != "CoverPage", "the title to lead on");
    }

    [Theory]
    [InlineData("GameRecordState", "Map", "Map")]
    [InlineData("lumoDressState", "Dressup", "Dressup")]
    public void A_state_row_that_does_not_parse_is_kept_beside_told_of_and_costs_nothing_else(
        string row,
        string room,
        string scene
    )
    {
        // Cut off inside a property name, so no JSON parser accepts it, and distinctive enough to
        // recognise in the kept file.
        const string damaged = "{\"currentStar\":3,\"cha";
        using var game = Play.Start(new() { SetUp = host => WriteSave(host, row, damaged) });
        game.Expect($"GameDB state {row} does not parse").Scene("CoverPage");
        Told(game);
        game.Enter(room).Scene(scene);

        var kept = Directory.GetFiles(Path.Combine(game.DataPath, "DB"), $"{row}.damaged-*.json");
        // Single also demands that the bad text was set aside once, although the room that uses
        // the state has been entered since.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(kept)));
        Assert.Equal(scene, Scenes.Active.Name);
    }

    // Her saved shows are first read on the map.
    [Fact]
    public void Damage_that_the_saves_held_at_the_start_is_told_once_though_some_is_first_read_on_the_map()
    {
        using var game = Play.Start(
            new() { SetUp = host => WriteSave(host, "lumoDressState", "{\"cha", ("GameRankVideoState", "{\"sho")) }
        );
        game.Expect("does not parse").Scene("CoverPage");
        Told(game);
        game.Enter("Map").Scene("Map").Wait(2);

        Assert.Contains(game.Lines, line => line.Text.Contains("GameDB state GameRankVideoState does not parse"));
        Assert.Single(Directory.GetFiles(Path.Combine(game.DataPath, "DB"), "GameRankVideoState.damaged-*.json"));
        // The shows' damage came to light after the sentence was dismissed, yet it must not make
        // the sentence due again.
        Assert.False(SaveDamage.Untold);
        Assert.DoesNotContain(SceneObject.AllActive, candidate => candidate.Get<Text>()?.Value == Sentence);
    }

    [Fact]
    public void The_sentence_stays_due_until_she_presses_ok_though_the_game_is_killed_while_it_shows()
    {
        var started = false;
        using var game = Play.Start(
            new()
            {
                // The damage is written before the first start only; each later one finds the save as the last left it.
                SetUp = host =>
                {
                    // Without this guard a restart would run WriteSave again, whose copy fails
                    // when game.db already exists.
                    if (!started)
                        WriteSave(host, "GameRecordState", "{\"cha");
                    started = true;
                },
            }
        );
        game.Expect("GameRecordState does not parse").Scene("CoverPage").Read("txt_prompt_info_saves_damaged");

        // Killed while the sentence is up: the next start tells her again, and once only.
        game.Restart();
        game.Scene("CoverPage").Read("txt_prompt_info_saves_damaged").Wait(1);
        // The second's wait before this gives a duplicate popup time to appear, so one match means
        // that she is told once.
        Assert.Single(SceneObject.AllActive, candidate => candidate.Get<Text>()?.Value == Sentence);

        Told(game);
        game.Restart();
        game.Scene("CoverPage").Wait(1);
        Assert.DoesNotContain(SceneObject.AllActive, candidate => candidate.Get<Text>()?.Value == Sentence);
    }

    [Fact]
    public void A_sentence_under_another_popup_when_every_popup_is_closed_shows_again_once_the_way_is_clear()
    {
        using var game = Play.Start(new() { SetUp = host => WriteSave(host, "GameRecordState", "{\"cha") });
        game.Expect("GameRecordState does not parse").Scene("CoverPage").Read("txt_prompt_info_saves_damaged");
        GameApplication.Instance.GeneralDialog.Show(
            new GeneralDialogData
            {
                title = "",
                message = "Over it",
                buttons = [],
            },
            isOverriding: true
        );
        game.Read("Over it").Wait(0.5f);
        Assert.False(Shown());

        LumoMainController.Instance.popManager.CloseAllModals();
        // Closing all the popups takes the sentence down unanswered, so it has to come back by
        // itself. The extra second would reveal a second copy.
        game.Until(() => !Shows("Over it"), "the popup over it to close").Read(Sentence).Wait(1);

        Assert.Single(SceneObject.AllActive, candidate => candidate.Get<Text>()?.Value == Sentence);
        Told(game);
        Assert.False(SaveDamage.Untold);
        Assert.False(Shown());

        static bool Shown() => Shows(Sentence);

        static bool Shows(string text) => SceneObject.AllActive.Any(candidate => candidate.Get<Text>()?.Value == text);
    }

    /// <summary>Waits for the sentence and closes it.</summary>
    static void Told(Play game)
    {
        game.Read("txt_prompt_info_saves_damaged");
        // Requires exactly one clickable ok, so it fails if two popups offer one. The wait lets
        // the popup close before the caller looks for the sentence.
        game.Click(Assert.Single(Targets.Clickable(), target => IsOk(target.Target)).Point).Wait(1);
    }

    /// <summary>
    /// Looked up at each use, because the text depends on the localization of the game now running.
    /// </summary>
    static string Sentence => GameLocalization.Get("txt_prompt_info_saves_damaged");

    static bool IsOk(SceneObject target) =>
        target.GetInChildren<Text>(includeInactive: true)?.Value == GameLocalization.Get("txt_prompt_button_ok");

    /// <summary>A fresh save in which a state row holds a text, and each further row given its own.</summary>
    static void WriteSave(Host host, string row, string text, params (string Row, string Text)[] more)
    {
        var save = Path.Combine(host.DataPath, "DB", "game.db");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        // Throws if a save is already there, so the data folder must not hold one yet.
        File.Copy(Path.Combine(host.StreamingPath, "DB", "game.db"), save);
        // Without pooling, disposing of the connection really closes the file, leaving no handle
        // on it when the game opens the save.
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = save, Pooling = false }.ToString()
        );
        connection.Open();
        // The rows must exist in the shipped save: an UPDATE that matches no state_id changes
        // nothing and raises no error.
        foreach (var (each, itsText) in (IEnumerable<(string, string)>)[(row, text), .. more])
        {
            using var command = new SqliteCommand(
                "UPDATE state SET state_data = $text WHERE state_id = $row",
                connection
            );
            command.Parameters.AddWithValue("$text", itsText);
            command.Parameters.AddWithValue("$row", each);
            command.ExecuteNonQuery();
        }
    }

    /// <summary>A save with a star and with shows that fill many pages, two of which are then overwritten by noise.</summary>
    static void SaveWithDamagedShows(Host host)
    {
        var save = Path.Combine(host.DataPath, "DB", "game.db");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.Copy(Path.Combine(host.StreamingPath, "DB", "game.db"), save);
        // The connection has to be closed before the file's bytes are read and rewritten below.
        using (
            var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = save, Pooling = false }.ToString()
            )
        )
        {
            connection.Open();
            // SQLite moves a value this long to overflow pages. At 4,092 bytes of content a page,
            // 100,000 letters fill about 24 of them completely.
            using var command = new SqliteCommand(
                "UPDATE state SET state_data = '{\"currentStar\":3}' WHERE state_id = 'GameRecordState';"
                    + $"UPDATE state SET state_data = '{new string('s', 100_000)}' WHERE state_id = 'GameRankVideoState'",
                connection
            );
            command.ExecuteNonQuery();
        }

        var bytes = File.ReadAllBytes(save);
        const int page = 4096;
        // Finds the first two neighbouring pages full of the shows' text. The range stops one
        // short so that n + 1 stays in the file: with 10 pages, n runs from 0 to 8. First throws
        // if there is no such pair.
        var first = Enumerable.Range(0, bytes.Length / page - 1).First(n => IsShowPage(n) && IsShowPage(n + 1));
        var noise = new byte[2 * page];
        // The fixed seed gives the same noise in every run.
        new Random(3).NextBytes(noise);
        noise.CopyTo(bytes, first * page);
        File.WriteAllBytes(save, bytes);

        // Skips the 4 bytes that open an overflow page, which hold the number of the next page,
        // and requires the letter s in all the rest.
        bool IsShowPage(int n) => bytes.AsSpan(n * page + 4, page - 4).IndexOfAnyExcept((byte)'s') < 0;
    }
}
