/*
 * Drives the models that sit above the save database and compares what they answer with the stored
 * rows, the log and the files kept beside the save. Each test has its own DataWorld, and Restart
 * stands for a new start of the game on the same save. The damage tests put a broken row in place
 * before the model reads it, since the read is what finds the damage, logs it and keeps a copy.
 * SaveDamage then reports whether there is damage the player has not been told of, so the order of
 * reads, Tell and Restart matters.
 */
using System.Globalization;
using Quillon.Data;
using Quillon.Economy;

namespace Quillon.Tests.Data;

public sealed class ModelTests : IDisposable
{
    readonly DataWorld _world = new();

    /// <summary>
    /// Fetched at each use, so that after a Restart the test does not go on asking a model from
    /// before it.
    /// </summary>
    SettingsStateModel Settings => _world.Get<SettingsStateModel>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_change_is_stored_at_once_and_survives_a_restart()
    {
        Assert.True(Settings.ToggleSound());
        // The digit after the bar is the row's upload mark: 1 after a change made here, 0 for a
        // row stored by SyncState.
        Assert.Equal(
            """{"sound":false,"music":true,"vibration":true,"language":null,"properties":[]}|1""",
            _world.StateRow("settingsState")
        );
        Settings.SetPromotionEligibility(true);
        // The entry at index 0 exists because SetPromotionEligibility added it to the empty list.
        // Writing to the state handed out must not reach the model's own.
        Settings.GetState().properties[0].value = "changed in a copy";
        Assert.True(Settings.EligibleForPromotion());
        // The 250 milliseconds are there to be lost: the stored text is month first and ends at
        // the second, so the value read back is 14:05:09 exactly.
        _world.Get<RateUsStateModel>().LastDisplayed = new DateTime(2021, 3, 7, 14, 5, 9, 250);

        _world.Restart();

        Assert.Equal((false, true), (Settings.SoundOn(), Settings.EligibleForPromotion()));
        Assert.Contains("\"03/07/2021 14:05:09\"", _world.StateRow("rateUsState"));
        Assert.Equal(new DateTime(2021, 3, 7, 14, 5, 9), _world.Get<RateUsStateModel>().LastDisplayed);
    }

    /// <summary>
    /// Three ways to fail: text cut short, valid JSON with an array where a bool belongs, and a
    /// literal null, which parses but gives no state object.
    /// </summary>
    [Theory]
    [InlineData("{\"sound\":")]
    [InlineData("{\"sound\":[]}")]
    [InlineData("null")]
    public void A_state_that_does_not_parse_is_kept_beside_and_replaced_at_the_next_save(string damaged)
    {
        _world.DB.UpdateState("settingsState", damaged);

        // This first read meets the damaged row and falls back to the defaults, with sound on.
        Assert.True(Settings.SoundOn());
        Assert.Contains(_world.Errors, line => line.EndsWith(damaged));
        Assert.True(Settings.ToggleMusic());
        Assert.Contains("\"music\":false", _world.StateRow("settingsState"));

        var kept = Directory.GetFiles(Path.GetDirectoryName(_world.SavePath)!, "settingsState.damaged-*.json");
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(kept)));
        Assert.True(_world.Logged($"is kept as {kept[0]}"));
        Assert.True(SaveDamage.Tell());
        // The toggle above has replaced the damaged row, so this start finds a sound one: no
        // second copy and nothing more to tell.
        _world.Restart();
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(_world.SavePath)!, "*.damaged-*"));
        Assert.False(SaveDamage.Tell());
    }

    [Fact]
    public void A_long_state_that_does_not_parse_is_logged_by_its_length_and_head_and_kept_whole()
    {
        // As her saved shows, cut short, with noise early in them.
        var damaged = "{\"sound\":\u0007" + new string('s', 200_000);
        _world.DB.UpdateState("settingsState", damaged);

        Assert.True(Settings.SoundOn());

        var line = Assert.Single(_world.Errors);
        Assert.StartsWith("GameDB state settingsState does not parse: ", line);
        // The head is 80 characters: 9 for the opening brace, name and colon, 1 for the control
        // character, which is logged escaped, and 70 of the filler. The length given is that of
        // the whole text, 200010.
        Assert.EndsWith($"\n{damaged.Length} characters, beginning: {{\"sound\":\\u0007{new string('s', 70)}", line);
        Assert.InRange(line.Length, 0, 600);
        var kept = Directory.GetFiles(Path.GetDirectoryName(_world.SavePath)!, "settingsState.damaged-*.json");
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(kept)));
    }

    [Fact]
    public void Bytes_that_are_not_text_in_a_state_read_as_replacement_marks_and_are_kept_beside_as_they_were()
    {
        // Touching the database first gives the UPDATE statements below existing rows to change;
        // on a missing row they would do nothing.
        _ = _world.DB;
        // Noise inside a value, which still parses, and between its tokens, which does not: bytes FF FE C3.
        _world.Sql(
            "UPDATE state SET state_data = CAST(X'7B226C616E6775616765223A226672FFFEC3227D' AS TEXT) "
                + "WHERE state_id = 'settingsState'; "
                + "UPDATE state SET state_data = CAST(X'7B226C617374223A31FFFEC37D' AS TEXT) WHERE state_id = 'rateUsState'"
        );

        // Three marks for three bytes: FF and FE cannot occur in UTF-8, and C3 opens a pair that
        // the closing quote breaks off.
        Assert.Equal("fr\uFFFD\uFFFD\uFFFD", Settings.Language());
        // Makes the model write its row again. Each mark is then stored as EF BF BD, so the hex
        // looked for is a quote, "fr", three such groups and a quote.
        Assert.True(Settings.ToggleMusic());
        _ = _world.Get<RateUsStateModel>().LastDisplayed;

        // Written again as text that any reader takes, and the damaged one kept byte for byte.
        Assert.Contains(
            "226672EFBFBDEFBFBDEFBFBD22",
            _world.Sql("SELECT hex(state_data) FROM state WHERE state_id = 'settingsState'")
        );
        var kept = Directory.GetFiles(Path.GetDirectoryName(_world.SavePath)!, "rateUsState.damaged-*.json");
        Assert.Equal(Convert.FromHexString("7B226C617374223A31FFFEC37D"), File.ReadAllBytes(Assert.Single(kept)));
        // Settings still parsed, so its noise must not count as an error; the lines allowed here
        // are those about rateUsState.
        Assert.DoesNotContain(_world.Errors, line => !line.Contains("rateUsState does not parse"));
    }

    [Fact]
    public void A_state_whose_noise_still_parses_is_logged_kept_beside_and_told_once_before_it_is_overwritten()
    {
        _ = _world.DB;
        var folder = Path.GetDirectoryName(_world.SavePath)!;
        // Noise inside the name of her language, bytes FF FE C3, which still parses.
        const string stored = "7B226C616E6775616765223A226672FFFEC3227D";
        _world.Sql($"UPDATE state SET state_data = CAST(X'{stored}' AS TEXT) WHERE state_id = 'settingsState'");

        Assert.Equal("fr\uFFFD\uFFFD\uFFFD", Settings.Language());

        Assert.True(_world.Logged("GameDB state settingsState holds bytes that are not text"));
        var kept = Directory.GetFiles(folder, "settingsState.damaged-*.json");
        Assert.Equal(Convert.FromHexString(stored), File.ReadAllBytes(Assert.Single(kept)));
        Assert.True(SaveDamage.Tell());
        // Read again at the next start, before any save: the same damage, kept and told already.
        _world.Restart();
        // Nothing was saved since the damage, so the row still holds the raw bytes and is read as
        // damaged again. It must be recognised by the copy already kept.
        Assert.Equal("fr\uFFFD\uFFFD\uFFFD", Settings.Language());
        Assert.False(SaveDamage.Tell());
        // Written again, its marks are text of its own, and no damage.
        Assert.True(Settings.ToggleMusic());
        // The row now holds real replacement characters in valid UTF-8, which read the same as
        // before but must not be taken for damage.
        _world.Restart();
        Assert.Equal("fr\uFFFD\uFFFD\uFFFD", Settings.Language());
        Assert.False(SaveDamage.Tell());
        Assert.Single(Directory.GetFiles(folder, "*.damaged-*"));
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void Damage_the_saves_held_at_the_start_is_told_once_however_late_it_is_read_and_damage_in_play_again()
    {
        var folder = Path.GetDirectoryName(_world.SavePath)!;
        _world.DB.UpdateState("settingsState", "{\"sound\":");
        _world.DB.UpdateState("rateUsState", "{\"last");
        // Makes both broken rows something the save already held at the start, unlike the one
        // written further down during the run.
        _world.Restart();

        Assert.True(Settings.SoundOn());
        Assert.True(SaveDamage.Tell());
        // Read only after she was told, as the saved shows are on the map.
        _ = _world.Get<RateUsStateModel>().LastDisplayed;
        Assert.Equal(2, Directory.GetFiles(folder, "*.damaged-*.json").Length);
        Assert.False(SaveDamage.Untold);

        // A row that this run wrote whole and that then does not read was damaged in play.
        _world.DB.UpdateState("settingsState", "{\"sound\":[");
        // Has the model reload its row without a restart. The text differs from the first damaged
        // one, so a third copy is kept and there is something to tell again.
        _world.Get<SyncStatesSignal>().Dispatch(["settingsState"]);
        Assert.Equal(3, Directory.GetFiles(folder, "*.damaged-*.json").Length);
        Assert.True(SaveDamage.Tell());

        // The next start finds the same texts, which nothing saved over: kept and told of already.
        _world.Restart();
        Assert.True(Settings.SoundOn());
        _ = _world.Get<RateUsStateModel>().LastDisplayed;
        Assert.False(SaveDamage.Untold);
        Assert.Equal(3, Directory.GetFiles(folder, "*.damaged-*.json").Length);
        Assert.True(_world.Logged("GameDB The unreadable state rateUsState was kept as"));
    }

    [Fact]
    public void A_state_that_could_not_be_read_is_never_saved_over()
    {
        _world.DB.SyncState("settingsState", """{"language":"fr"}""");
        // With the file gone the read itself fails, which differs from reading a damaged text:
        // there is nothing to keep a copy of, and the stored row may be perfectly good.
        File.Move(_world.SavePath, _world.SavePath + ".away");
        Assert.Null(Settings.Language());
        // Put back before the toggle, so the refusal below comes from the model remembering its
        // failed read, not from a missing file.
        File.Move(_world.SavePath + ".away", _world.SavePath);

        Assert.False(Settings.ToggleSound());

        // Both the text and the 0 are as SyncState left them, so the defaults in memory were
        // neither stored nor marked for upload.
        Assert.Equal("""{"language":"fr"}|0""", _world.StateRow("settingsState"));
    }

    [Fact]
    public void Models_reload_once_and_only_when_a_sync_names_them()
    {
        // Obtained before the rows are saved, so it has to reload to see them.
        var texts = _world.Get<TextConfigModel>();
        Settings.SetLanguage("fr");
        _world.DB.SaveConfig("text_config", "1", """{"id":"1","key":"hi","value":"Hello","lang":"en"}""");
        _world.DB.SaveConfig("text_config", "2", """{"id":"2","key":"hi","value":"Salut","lang":"fr"}""");

        // Names another table, so the text model must keep what it had and still find nothing.
        _world.Get<SyncConfigsSignal>().Dispatch(["item_config"]);
        Assert.Null(texts.GetText("hi"));
        // The name is given twice, yet the count below expects a single load of the two rows. Both
        // share the key "hi", and the language set above picks "Salut".
        _world.Get<SyncConfigsSignal>().Dispatch(["text_config", "text_config"]);

        Assert.Equal("Salut", texts.GetText("hi"));
        Assert.Equal(1, _world.Count("LOAD CONFIG (TextConfigModel) got 2"));
        Assert.Throws<InvalidOperationException>(() => texts.GetConfig("3"));
    }

    [Fact]
    public void Deleting_by_a_handed_out_copy_removes_the_item_from_memory_too()
    {
        var events = _world.Binder.Injector.Create<DeletingModel>();
        events.SaveEvent(new EventStateData { id = "a" });
        events.SaveEvent(new EventStateData { id = "b" });

        // The argument is a copy, so the item in memory has to be found by its id; comparing
        // references would leave it there after the row was gone.
        Assert.True(events.Delete(events.GetSharedStateItem("a")!));

        Assert.Equal("b", Assert.Single(events.GetAllSharedState()).id);
        Assert.Single(_world.DB.LoadSharedState<EventStateData>());
    }

    [Fact]
    public void Parameters_parse_alike_in_every_locale_and_fall_back_to_the_default()
    {
        foreach (
            var (id, type, value) in new[]
            {
                ("f", "float", "1.5"),
                ("b", "bool", "TRUE"),
                ("one", "bool", "1"),
                ("s", "string", "3"),
            }
        )
            _world.DB.SaveConfig(
                "general_parameter_config",
                id,
                Json.Write(
                    new
                    {
                        id,
                        type,
                        value,
                    }
                )
            );
        // Fetched after the rows are saved, so its first load already includes them.
        var parameters = _world.Get<GeneralParameterConfigModel>();
        var culture = CultureInfo.CurrentCulture;
        // German writes the decimal point as a comma and groups digits with a dot, so parsing by
        // the current culture would turn "1.5" into 15.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var parsed = parameters.GetFloat("f", 0);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(1.5f, parsed);
        // "TRUE" passes whatever its case, but "1" is not a bool and gives the default, false.
        Assert.Equal((true, false), (parameters.GetBool("b", false), parameters.GetBool("one", false)));
        // "x" has no row and gives 7. "s" holds "3", which would parse, but its declared type is
        // string, so it gives 8.
        Assert.Equal((7, 8), (parameters.GetInt("x", 7), parameters.GetInt("s", 8)));
        Assert.True(_world.Logged("""GetInt: id="x" not found. Returning default value."""));
        Assert.True(
            _world.Logged("""GetInt: called for id="s" that stored as type=string. Returning default value.""")
        );
    }

    [Fact]
    public void The_seeds_bindings_load_with_their_options()
    {
        // Single also fails if the seed binds IAppInfo twice, not just if it leaves it out.
        var binding = _world.Get<ZOLTConfigModel>().GetBindings()!.Single(row => row.Bind == typeof(IAppInfo).FullName);

        Assert.Equal(["ToSingleton", "CrossContext"], binding.Options!);
    }

    [Fact]
    public void An_amount_never_goes_negative_or_mixes_kinds()
    {
        var balance = GameElementData.CreateItem("hat", 5);

        // Leaves 3. Each of the next three steps is refused with one error and no change: taking 4
        // would give -1, the next amount is negative, and the last is a state, not an item.
        balance -= GameElementData.CreateItem("hat", 2);
        balance -= GameElementData.CreateItem("hat", 4);
        balance += GameElementData.CreateItem("hat", -1);
        balance += GameElementData.CreateState("hat", 1);

        Assert.Equal((3, 3), (balance.value, _world.Errors.Count()));
        // Equality looks at what the element is and not at how much: 3 hats equal 0 hats.
        Assert.True(balance == GameElementData.CreateItem("hat", 0));
    }

    /// <summary>
    /// Gives the test a public way to the inherited DeleteSharedState.
    /// </summary>
    sealed class DeletingModel : EventStateModel
    {
        public bool Delete(EventStateData row) => DeleteSharedState(row);
    }
}
