using Harness;

namespace Engine.Tests.Platform;

public class PlatformTests
{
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
        var record = Json.Read<Record>("""{"Third":[2],"Unknown":true}""");
        Assert.Equal("""{"First":1,"Second":5,"Third":[2],"Fourth":null}""", Json.Write(record));
        Assert.Null(Json.Read<Record>(""));
    }

    [Fact]
    public void Settings_outlast_a_restart_and_a_damaged_file_is_kept_beside_and_starts_afresh()
    {
        using var world = new TestWorld();
        Settings.SetInt("count", 3);
        world.Restart();
        Assert.Equal((3, "none"), (Settings.GetInt("count"), Settings.GetString("count", "none")));

        File.WriteAllText(Path.Combine(world.DataPath, "settings.json"), "{\"cou");
        world.Restart();
        Assert.False(Settings.HasKey("count"));
        var kept = Assert.Single(Directory.GetFiles(world.DataPath, "settings.damaged-*.json"));
        Assert.True(world.Logged($"cannot be read and start afresh; they are kept as {kept}"));
        Settings.SetInt("count", 4);
        world.Restart();
        Assert.Equal(
            "{\"cou",
            File.ReadAllText(Assert.Single(Directory.GetFiles(world.DataPath, "settings.damaged-*")))
        );
        Assert.Equal(4, Settings.GetInt("count"));
    }

    [Fact]
    public void A_click_quicker_than_a_frame_is_still_seen_whole()
    {
        using var world = new TestWorld();
        world.Input.Press(new(1, 1));
        world.Input.Lift(new(1, 1));
        world.Input.Press(new(5, 5));

        List<(bool, bool, float)> frames = [];
        for (var i = 0; i < 4; i++)
        {
            world.Step();
            frames.Add((Input.PointerDown, Input.PointerUp, Input.PointerPosition.X));
        }
        Assert.Equal([(true, false, 1), (false, true, 1), (true, false, 5), (false, false, 5)], frames);
    }

    [Fact]
    public void A_file_address_is_a_plain_path_and_a_missing_file_is_an_error_text()
    {
        using var world = new TestWorld();
        var path = Path.Combine(world.DataPath, "a b%20#ü.txt");
        File.WriteAllText(path, "hello");

        Assert.Equal("hello", new WebRequest("file://" + path).Text);
        Assert.NotNull(new WebRequest("file://" + path + "x").Error);
    }
}
