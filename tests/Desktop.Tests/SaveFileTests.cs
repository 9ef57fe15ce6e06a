namespace Desktop.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("starstep-");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void A_save_file_that_is_no_database_is_kept_beside_and_the_program_plays_on_a_fresh_one()
    {
        const string letter = "Dear diary, this is no database.";
        var folder = _home.CreateSubdirectory("Starstep/DB").FullName;
        File.WriteAllText(Path.Combine(folder, "game.db"), letter);
        using var program = new RealProgram(
            display: false,
            ("SDL_VIDEO_DRIVER", "offscreen"),
            ("XDG_DATA_HOME", _home.FullName)
        );

        // The damaged file is moved aside a moment before the fresh one is made in its place.
        var fresh = Path.Combine(folder, "game.db");
        program.Until(() => Directory.GetFiles(folder, "game.damaged-*.db").Length == 1 && File.Exists(fresh));

        Assert.Equal(letter, File.ReadAllText(Directory.GetFiles(folder, "game.damaged-*.db")[0]));
        program.Until(() => File.ReadAllText(fresh).StartsWith("SQLite format 3", StringComparison.Ordinal));
        // It has not given up a moment later either.
        Thread.Sleep(2000);
        program.Until(() => true);
    }
}
