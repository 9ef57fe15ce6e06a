/*
 * Checks what the shipped program sends to its sound device by having SDL write it to a raw file
 * and searching that file for the clips' own samples. A game run inside the test first supplies
 * the samples, the start button's place and a save in the folder that the program then opens. Each
 * wait polls the growing recording and fails the test itself if the sound never comes.
 */
using System.Runtime.InteropServices;
using Dev.Playing;
using Engine.Audio;
using Engine.Loading;
using Fenwick.Modules;
using Game.Core;
using Game.Map.Intro;

namespace Desktop.Tests;

public sealed class SoundDeviceTests : IDisposable
{
    const int Opening = 4000;

    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("starstep-");

    string Recording => Path.Combine(_home.FullName, "sound.raw");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void The_device_gets_the_titles_music_a_click_and_the_towns_music_each_from_its_start()
    {
        float[] title,
            click,
            town;
        string startButton;
        using (var game = Play.Start(new() { DataPath = _home.CreateSubdirectory("Starstep").FullName }))
        {
            game.Scene("CoverPage").Wait(2);
            LumoRoot.GetInstance<GameRecordStateModel>().SetData(IntroSceneManager.PlayedKey, true);
            var place = Targets.PlaceOf("tomap");
            // The height is turned over, since xdotool counts from the top: 270 on a screen 720
            // high becomes 450.
            startButton = $"{(int)place.X} {game.Host.ScreenHeight - (int)place.Y}";
            (title, click, town) = (Clip("bgm/activities"), Clip("sound_effect/button_click_01"), Clip("bgm/map"));
        }
        using var program = new RealProgram(
            display: true,
            ("XDG_DATA_HOME", _home.FullName),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", Recording)
        );

        program.Until(() => StartOf(title, Heard()) >= 0);
        program.Until(() =>
        {
            program.Xdotool($"mousemove {startButton} sleep 0.2 mousedown 1 sleep 0.2 mouseup 1");
            return StartOf(click, Without(title, Heard())) >= 0;
        });
        program.Until(() => StartOf(town, Heard()) >= 0);
    }

    static float[] Clip(string name) => Assets.Require<AudioClip>($"Sounds/{name}").ReadSamples();

    // Samples of 16 bits add up exactly as floats, so what is heard can be compared sample for sample.
    static int StartOf(float[] clip, float[] heard) => heard.IndexOf(clip.AsSpan(0, Opening));

    /// <summary>
    /// The loop is lined up by its first match, so it must have been heard already. Taking it away
    /// leaves the click's exact samples where both sounded.
    /// </summary>
    static float[] Without(float[] loop, float[] heard) =>
        [.. heard.Skip(StartOf(loop, heard)).Select((sample, index) => sample - loop[index % loop.Length])];

    /// <summary>
    /// The cast drops an unfinished last float, so a file still being written can be read: 4002
    /// bytes give 1000 samples. With no file yet, the search answers -1.
    /// </summary>
    float[] Heard() => File.Exists(Recording) ? [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Recording))] : [];
}
