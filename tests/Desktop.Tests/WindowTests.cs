using Dev.Playing;

namespace Desktop.Tests;

public class WindowTests
{
    [Theory]
    [InlineData("C.UTF-8", "")]
    // Decimal commas, a dotless i, and a folder with blanks, a semicolon and letters beyond Latin.
    [InlineData("de_DE.UTF-8", "Spiele; Überall")]
    [InlineData("tr_TR.UTF-8", "Oyunlar; İçerik 日本")]
    public void A_real_mouse_leads_from_the_title_to_the_choice_of_a_girl(string locale, string dataHome)
    {
        using var program = new RealProgram(display: true, dataHome, ("LANG", locale), ("LC_ALL", locale));
        program.Until(() => program.Xdotool("search --name ^Starstep$ getwindowgeometry").Contains("1280x720"));
        var save = new SaveFile(program.DataPath);
        program.Until(() => File.Exists(save.Path));

        // The start button, and then the second of the four girls.
        ClickUntilSaved("640 450", SaveFile.Record, "\"firstChooseCharater\":false");
        ClickUntilSaved("500 400", "GameRoleState", "\"curRoleId\":\"Mary\"");

        void ClickUntilSaved(string point, string row, string text) =>
            program.Until(() =>
            {
                if (save[row].Contains(text))
                    return true;
                program.Xdotool($"search --name ^Starstep$ mousemove --window %1 {point} click 1");
                return false;
            });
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
