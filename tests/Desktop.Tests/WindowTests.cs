namespace Desktop.Tests;

public class WindowTests
{
    [Fact]
    public void The_program_opens_its_window()
    {
        using var program = new RealProgram(display: true);
        program.Until(() => program.Xdotool("search --name ^Starstep$ getwindowgeometry").Contains("1280x720"));
    }

    [Theory]
    [InlineData("SDL_AUDIO_DRIVER", "dummy", "no display")]
    [InlineData("XDG_DATA_HOME", "/dev/null", "cannot save to the folder")]
    public void What_the_game_cannot_do_without_is_said_in_one_sentence(string variable, string value, string complaint)
    {
        using var program = new RealProgram(display: false, (variable, value));
        var (exitCode, errors) = program.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains(complaint, Assert.Single(errors.Split('\n'), line => line.StartsWith("Starstep")));
    }
}
