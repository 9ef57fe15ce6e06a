namespace Desktop.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("starstep-");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void A_save_file_that_is_no_database_ends_the_program_and_is_left_alone()
    {
        const string letter = "Dear diary, this is no database.";
        var save = Path.Combine(_home.CreateSubdirectory("Starstep/DB").FullName, "game.db");
        File.WriteAllText(save, letter);
        using var program = new RealProgram(
            display: false,
            ("SDL_VIDEO_DRIVER", "offscreen"),
            ("XDG_DATA_HOME", _home.FullName)
        );

        var (exitCode, errors) = program.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains($"The file {save} is not a readable database.", errors);
        Assert.Equal(letter, File.ReadAllText(save));
    }
}
