using System.Text.RegularExpressions;
using Dev.Playing;

namespace Desktop.Tests;

public class WindowTests
{
    [Theory]
    [InlineData("C.UTF-8", "")]
    // Decimal commas, a dotless i, and a folder with blanks, a semicolon and letters beyond Latin.
    [InlineData("de_DE.UTF-8", "Spiele; Überall")]
    [InlineData("tr_TR.UTF-8", "Oyunlar; İçerik 日本")]
    public void A_real_mouse_leads_from_the_title_to_the_choice_of_a_girl_without_a_sound_device(
        string locale,
        string dataHome
    )
    {
        using var program = new RealProgram(
            display: true,
            dataHome,
            ("LANG", locale),
            ("LC_ALL", locale),
            ("SDL_AUDIO_DRIVER", "none")
        );
        program.Until(() => program.Xdotool("search --name ^Starstep$ getwindowgeometry").Contains("1280x720"));
        var save = new SaveFile(program.DataPath);
        program.Until(() => File.Exists(save.Path));

        // The start button, and then the second of the four girls.
        ClickUntilSaved("640 450", SaveFile.Record, "\"firstChooseCharater\":false");
        ClickUntilSaved("500 400", "GameRoleState", "\"curRoleId\":\"Mary\"");

        void ClickUntilSaved(string point, string row, string text) =>
            program.Until(
                () =>
                {
                    if (save[row].Contains(text))
                        return true;
                    program.Xdotool($"search --name ^Starstep$ mousemove --window %1 {point} click 1");
                    return false;
                },
                seen: () => $"{row} {save[row]}"
            );
    }

    /// <summary>
    /// The game lays itself out only for screens from 4:3 to 16:9: a squarer window, as a 5:4 monitor's, or a wider one
    /// shows the picture of the nearest of those, with bars, and a window between shows its own.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024, 1280, 960)]
    [InlineData(1024, 1024, 1024, 768)]
    [InlineData(2560, 1080, 1920, 1080)]
    [InlineData(1024, 768, 1024, 768)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1440, 960, 1440, 960)]
    [InlineData(1280, 800, 1280, 800)]
    public void The_picture_fills_the_window_from_4_3_to_16_9_and_is_letterboxed_beyond(
        int width,
        int height,
        int pictureWidth,
        int pictureHeight
    ) => Assert.Equal(new(pictureWidth, pictureHeight), WindowPicture.In(new(width, height)));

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

    [Fact]
    public void Without_OpenGL_3_3_a_message_box_says_so_and_the_program_ends_when_it_is_closed()
    {
        using var program = new RealProgram(display: true, ("MESA_GL_VERSION_OVERRIDE", "3.0"));

        // Its one button lies at the bottom in the middle. A click before the box takes input is lost, so it is
        // clicked, wherever the box is by then, until the program has ended.
        var (exitCode, errors) = program.WaitForExit(() =>
        {
            if (MessageBox(program) is [var width, var height, var left, var top])
                program.Xdotool($"mousemove {left + width / 2} {top + height - 28} click 1");
        });
        Assert.Equal(1, exitCode);
        Assert.Contains("needs OpenGL 3.3", Assert.Single(errors.Split('\n'), line => line.StartsWith("Starstep")));
    }

    /// <summary>The size and place of the one window that is named but has no class: the game's window is gone.</summary>
    static int[] MessageBox(RealProgram program) =>
        Regex.Match(
            program.Tool("xwininfo", "-root -children"),
            """
            "Starstep": \(\)\s+(\d+)x(\d+)\+(\d+)\+(\d+)
            """
        )
            is { Success: true } found
            ? [.. found.Groups.Values.Skip(1).Select(group => int.Parse(group.Value))]
            : [];
}
