/*
 * Exercises JSON reading and writing, stored settings, pointer input and file requests, mostly
 * through a TestWorld. The settings tests share one path: store values, get them onto the disk
 * with Save or Restart, spoil settings.json in the world's data folder, then call Restart so that
 * the file is read anew. They then compare the keys that survived, the copy set aside as
 * settings.damaged-* and the logged lines. The file has to be edited after the save and before the
 * restart, or the damage would not be what is read.
 */
using Harness;

namespace Engine.Tests.Platform;

public class PlatformTests
{
    /// <summary>
    /// Fields and properties alternate, so the written text shows whether declared order holds
    /// across both kinds. The first three start from values other than their type's default, so a
    /// lost initial value would show.
    /// </summary>
    sealed class Record
    {
        public int First = 1;
        public DayOfWeek Second { get; set; } = DayOfWeek.Friday;
        public List<int> Third = [9];
        public string? Fourth { get; set; }
    }

    [Fact]
    public void Json_keeps_declared_order_and_defaults_and_replaces_lists()
    {
        // Third starts as [9], so a reader that appended to the existing list would give [9,2]
        // instead of [2]. The unknown key must be passed over without an error.
        var record = Json.Read<Record>("""{"Third":[2],"Unknown":true}""");
        Assert.Equal("""{"First":1,"Second":5,"Third":[2],"Fourth":null}""", Json.Write(record));
        Assert.Null(Json.Read<Record>(""));
    }

    [Fact]
    public void Settings_outlast_a_restart_and_a_damaged_file_is_kept_beside_and_starts_afresh()
    {
        using var world = new TestWorld();
        Settings.SetInt("count", 3);
        // Save is not called here: a value that was only set must still be there after a restart.
        world.Restart();
        Assert.Equal((3, "none"), (Settings.GetInt("count"), Settings.GetString("count", "none")));

        // The text breaks off inside the first key, so there is no value left to rescue.
        File.WriteAllText(Path.Combine(world.DataPath, "settings.json"), "{\"cou");
        world.Restart();
        Assert.False(Settings.HasKey("count"));
        var kept = Assert.Single(Directory.GetFiles(world.DataPath, "settings.damaged-*.json"));
        Assert.True(world.Logged($"cannot be read and start afresh; they are kept as {kept}"));
        Settings.SetInt("count", 4);
        // This restart must neither touch the copy set aside earlier nor add a second one, and it
        // must read the new count of 4 from the fresh file.
        world.Restart();
        Assert.Equal(
            "{\"cou",
            File.ReadAllText(Assert.Single(Directory.GetFiles(world.DataPath, "settings.damaged-*")))
        );
        Assert.Equal(4, Settings.GetInt("count"));
    }

    // A file written whole by another editor may begin with a byte order mark, which is no damage.
    [Fact]
    public void A_whole_settings_file_that_begins_with_a_byte_order_mark_reads_whole()
    {
        using var world = new TestWorld();
        Settings.SetString("playerId", "42");
        Settings.Save();
        var file = Path.Combine(world.DataPath, "settings.json");
        File.WriteAllBytes(file, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(file)]);

        world.Restart();
        Assert.Equal("42", Settings.GetString("playerId"));
        Assert.Empty(Directory.GetFiles(world.DataPath, "settings.damaged-*"));
        Assert.DoesNotContain(world.Lines, line => line.Level >= LogLevel.Warning);
    }

    // Bytes that are no text at all, in a name or in a value, are damage like any other.
    [Theory]
    [InlineData("\"count\"")]
    [InlineData("\"Mia")]
    public void A_settings_file_with_bytes_that_are_no_text_keeps_what_reads_whole_around_them(string spoilt)
    {
        using var world = new TestWorld();
        Settings.SetString("playerId", "42");
        Settings.SetInt("count", 3);
        Settings.SetString("name", "Mia");
        Settings.Save();
        var file = Path.Combine(world.DataPath, "settings.json");
        var whole = File.ReadAllText(file);
        // The file is changed as bytes, so the character index is turned into a byte count. The 2
        // steps over the quote and the first letter: in "count" the bytes of "ou" are overwritten,
        // in "Mia" those of "ia".
        var at = System.Text.Encoding.UTF8.GetByteCount(whole[..(whole.IndexOf(spoilt, StringComparison.Ordinal) + 2)]);
        // 0xC3 opens a two-byte UTF-8 sequence and 0x28 cannot continue it, so the pair is not
        // valid text.
        var bytes = File.ReadAllBytes(file);
        (bytes[at], bytes[at + 1]) = (0xC3, 0x28);
        File.WriteAllBytes(file, bytes);

        world.Restart();
        Assert.Equal("42", Settings.GetString("playerId"));
        // Just the spoilt entry may be missing: with "count" spoilt the pair is (false, true),
        // with "Mia" it is (true, false).
        Assert.Equal((spoilt != "\"count\"", spoilt != "\"Mia"), (Settings.HasKey("count"), Settings.HasKey("name")));
        Assert.Single(Directory.GetFiles(world.DataPath, "settings.damaged-*.json"));
    }

    // Noise over four bytes just past the text given: a NUL, a byte that is no text, a quote and a brace.
    [Theory]
    [InlineData("", "count volume name")]
    [InlineData("\"Text\": \"4", "count volume name")]
    [InlineData("\"Int\": ", "playerId volume name")]
    [InlineData("\"Int\": 3\n ", "playerId name")]
    [InlineData("\"Text\": \"M", "playerId count volume")]
    [InlineData("\"Text\": \"Mia\"\n  }", "playerId count volume name")]
    public void A_settings_file_damaged_in_its_middle_keeps_each_value_that_reads_whole_on_either_side(
        string spoiltAfter,
        string kept
    )
    {
        using var world = new TestWorld();
        var file = SaveFourSettings(world, count: 3, volume: 0.5f);
        var bytes = File.ReadAllBytes(file);
        var at = System
            .Text.Encoding.UTF8.GetBytes(File.ReadAllText(file))
            .AsSpan()
            .IndexOf(System.Text.Encoding.UTF8.GetBytes(spoiltAfter));
        // A byte offset plus a character count, which agree because the texts in the cases are
        // plain ASCII.
        var noise = at + spoiltAfter.Length;
        // The noise replaces four bytes instead of being inserted, so what follows keeps its
        // place. After "Text": "4 it starts on the 2 of "42", which costs playerId and leaves the
        // other three.
        File.WriteAllBytes(file, [.. bytes[..noise], 0x00, 0xFF, 0x22, 0x7B, .. bytes.Skip(noise + 4)]);

        world.Restart();
        Assert.Equal(kept, Kept());
        var copy = Assert.Single(Directory.GetFiles(world.DataPath, "settings.damaged-*.json"));
        // The logged number is the count of names in the expected list, so "playerId volume name"
        // gives 3.
        Assert.True(world.Logged($"the {kept.Split(' ').Length} that read whole go on; they are kept as {copy}"));
        Assert.Equal(
            (kept.Contains("playerId") ? "42" : "", kept.Contains("count") ? 3 : 0, kept.Contains("volume") ? 0.5f : 0),
            (Settings.GetString("playerId"), Settings.GetInt("count"), Settings.GetFloat("volume"))
        );
        Assert.Equal(kept.Contains("name") ? "Mia" : "", Settings.GetString("name"));
        // The second restart reads what the first one wrote back, so it must find the same keys
        // and log no warning.
        world.Restart();
        Assert.Equal(kept, Kept());
        Assert.DoesNotContain(world.Lines, line => line.Level >= LogLevel.Warning);

        // Names come out in this fixed order, so the expected strings of the cases have to follow
        // it too.
        static string Kept() =>
            string.Join(' ', ((string[])["playerId", "count", "volume", "name"]).Where(Settings.HasKey));
    }

    // A closing brace written over the byte just past the text given, in the file as it is written or in one line.
    [Theory]
    [InlineData("\"Int\": 1", false, "playerId volume name")]
    [InlineData("\"Float\": 0.7", false, "playerId count name")]
    [InlineData("\"Float\": 0.75", false, "playerId count name")]
    [InlineData("\"count\": {\n    ", false, "playerId volume name")]
    [InlineData("\"Int\":1", true, "playerId")]
    public void A_brace_that_damage_leaves_inside_a_value_does_not_end_it(
        string spoiltAfter,
        bool inOneLine,
        string kept
    )
    {
        using var world = new TestWorld();
        var file = SaveFourSettings(world, count: 123, volume: 0.75f);
        // Line endings are made plain so that cases containing a line feed are found on each
        // platform.
        var text = File.ReadAllText(file).ReplaceLineEndings("\n");
        if (inOneLine)
            text = text.Replace("\n", "").Replace(" ", "");
        // With a count of 123, the place just past "Int": 1 holds the 2, so the text becomes 1}3.
        // Taking that brace for the end of the entry would yield a believable but wrong count of
        // 1, which is why count must be missing from the result.
        var at = text.IndexOf(spoiltAfter, StringComparison.Ordinal) + spoiltAfter.Length;
        File.WriteAllText(file, text[..at] + "}" + text[(at + 1)..]);

        world.Restart();
        var read = new Dictionary<string, object>
        {
            ["playerId"] = Settings.GetString("playerId"),
            ["count"] = Settings.GetInt("count"),
            ["volume"] = Settings.GetFloat("volume"),
            ["name"] = Settings.GetString("name"),
        };
        Assert.Equal(kept, string.Join(' ', read.Keys.Where(Settings.HasKey)));
        // Has to list the values in the same order as the keys of the dictionary above, since each
        // expected value is looked up by its key's position.
        object[] written = ["42", 123, 0.75f, "Mia"];
        Assert.Equal(
            kept.Split(' ').Select(key => written[read.Keys.ToList().IndexOf(key)]),
            kept.Split(' ').Select(key => read[key])
        );
        Assert.Single(Directory.GetFiles(world.DataPath, "settings.damaged-*.json"));
    }

    /// <summary>Saves her player id "42", the count and volume given and the name "Mia", and answers the file's path.</summary>
    static string SaveFourSettings(TestWorld world, int count, float volume)
    {
        Settings.SetString("playerId", "42");
        Settings.SetInt("count", count);
        Settings.SetFloat("volume", volume);
        Settings.SetString("name", "Mia");
        // Callers edit the file straight after this, so it must be on the disk before the path is
        // returned.
        Settings.Save();
        return Path.Combine(world.DataPath, "settings.json");
    }

    // Each cut ends the file just past the text given.
    [Theory]
    [InlineData("\"Text\": \"4", "")]
    [InlineData("\"count\"", "playerId")]
    [InlineData("\"Int\": 3", "playerId")]
    [InlineData("\"Int\": 3\n  }", "playerId count")]
    [InlineData("\"Float\": 0.5\n  }\n", "playerId count volume")]
    public void A_settings_file_cut_short_keeps_each_value_written_whole_before_the_cut(string cutAfter, string kept)
    {
        using var world = new TestWorld();
        Settings.SetString("playerId", "42");
        Settings.SetInt("count", 3);
        Settings.SetFloat("volume", 0.5f);
        Settings.Save();
        var file = Path.Combine(world.DataPath, "settings.json");
        var whole = File.ReadAllText(file).ReplaceLineEndings("\n");
        // A cut just past "Int": 3 leaves count's entry unclosed, so playerId alone survives; a
        // cut past the brace on the next line keeps count as well.
        File.WriteAllText(file, whole[..(whole.IndexOf(cutAfter, StringComparison.Ordinal) + cutAfter.Length)]);

        world.Restart();
        Assert.Equal(kept, Kept());
        var copy = Assert.Single(Directory.GetFiles(world.DataPath, "settings.damaged-*.json"));
        // The message differs by outcome: with nothing rescued the settings are said to start
        // afresh, otherwise the number of rescued values is named.
        Assert.True(
            world.Logged(
                kept == ""
                    ? $"cannot be read and start afresh; they are kept as {copy}"
                    : $"the {kept.Split(' ').Length} that read whole go on; they are kept as {copy}"
            )
        );
        world.Restart();

        Assert.Equal(kept, Kept());
        Assert.Equal(
            (kept.Contains("playerId") ? "42" : "", kept.Contains("count") ? 3 : 0, kept.Contains("volume") ? 0.5f : 0),
            (Settings.GetString("playerId"), Settings.GetInt("count"), Settings.GetFloat("volume"))
        );
        // What went on was written whole, so the second start found nothing damaged.
        Assert.Equal([copy], Directory.GetFiles(world.DataPath, "settings.damaged-*"));
        Assert.DoesNotContain(world.Lines, line => line.Level >= LogLevel.Warning);

        static string Kept() => string.Join(' ', ((string[])["playerId", "count", "volume"]).Where(Settings.HasKey));
    }

    [Fact]
    public void A_setting_that_could_not_be_written_is_written_once_the_file_can_be_again()
    {
        using var world = new TestWorld();
        var file = Path.Combine(world.DataPath, "settings.json");
        // As while a second copy of the game writes the same file.
        using (new FileStream(file + ".tmp", FileMode.Create, FileAccess.Write, FileShare.None))
        {
            // The open stream shares the .tmp file with nobody, so the write fails in each of the
            // three steps that follow.
            Settings.SetInt("volume", 7);
            world.Step(3);
        }
        // Three failing steps must give one error, not one for each attempt.
        Assert.Single(world.Errors, error => error.Contains("The settings cannot be written"));

        // Nothing is set again after the stream closes, so the pending value has to be written by
        // this step on its own.
        world.Step();
        Assert.Contains("\"volume\"", File.ReadAllText(file));
        world.Restart();
        Assert.Equal(7, Settings.GetInt("volume"));
    }

    [Fact]
    public void A_click_quicker_than_a_frame_is_still_seen_whole()
    {
        using var world = new TestWorld();
        // All three changes arrive before the first step, so they have to be queued and not merged
        // into one state.
        world.Input.Press(new(1, 1));
        world.Input.Lift(new(1, 1));
        world.Input.Press(new(5, 5));

        List<(bool, bool, float)> frames = [];
        for (var i = 0; i < 4; i++)
        {
            world.Step();
            frames.Add((Input.PointerDown, Input.PointerUp, Input.PointerPosition.X));
        }
        // Each frame takes one change: pressed at 1, lifted at 1, pressed at 5, and then a fourth
        // frame with nothing new, in which the position stays at 5.
        Assert.Equal([(true, false, 1), (false, true, 1), (true, false, 5), (false, false, 5)], frames);
    }

    [Fact]
    public void A_file_address_is_a_plain_path_and_a_missing_file_is_an_error_text()
    {
        using var world = new TestWorld();
        // The space, %20, # and ü would each be altered or cut off if the address were parsed and
        // decoded as a URL, so the file is found only if the path is used as it stands.
        var path = Path.Combine(world.DataPath, "a b%20#ü.txt");
        File.WriteAllText(path, "hello");

        Assert.Equal("hello", new WebRequest("file://" + path).Text);
        Assert.NotNull(new WebRequest("file://" + path + "x").Error);
    }

    [Fact]
    public void A_file_is_read_up_to_its_bound_and_no_further_whatever_length_it_claims()
    {
        using var world = new TestWorld();
        // This local function hides the File class within the test, which is why the body spells
        // out System.IO.File.
        string File(string name, long length)
        {
            var path = Path.Combine(world.DataPath, name);
            using var file = System.IO.File.Create(path);
            file.Write([1, 2, 3]);
            file.SetLength(length); // past what is written, a hole that takes no room on the disk
            return path;
        }

        // A file of its bound, of one byte more, one that claims gigabytes, and a device that claims none and never ends.
        (string Path, int? Read)[] cases =
        [
            (File("empty", 0), 0),
            (File("bound", 1000), 1000),
            (File("over", 1001), null),
            (File("huge", 8L << 30), null),
            ("/dev/zero", null),
        ];
        foreach (var (path, read) in cases)
        {
            var request = new WebRequest("file://" + path, longestFile: 1000);
            // No step is run, so the request must be finished by the time its constructor returns.
            Assert.True(request.IsDone, path);
            Assert.Equal(read, request.Error is null ? request.Bytes.Length : null);
            if (read is null)
                Assert.Equal($"The file {path} holds more than 1000 bytes.", request.Error);
        }
        // The file holds three written bytes and then the hole, which reads as zeros, so the
        // fourth byte is 0.
        Assert.Equal([1, 2, 3, 0], new WebRequest("file://" + cases[1].Path, longestFile: 1000).Bytes[..4]);
    }
}
