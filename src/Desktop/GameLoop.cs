using System.Diagnostics;
using Content;
using Engine.Audio;
using Engine.Rendering;

namespace Desktop;

/// <summary>Steps a world in a window at the game's frame rate, and sleeps in between.</summary>
sealed class GameLoop(GameWindow window, string dataPath, Task<AssetCatalog> catalog)
{
    const double LoadingFrameRate = 15;

    /// <summary>Plays until the window is closed or the game quits, and answers the exit code.</summary>
    public int Run()
    {
        var host = new Host
        {
            DataPath = dataPath,
            StreamingPath = Path.Combine(AppContext.BaseDirectory, "streaming"),
            Locale = SystemLocale.Read(),
            Seed = Random.Shared.Next(),
        };
        window.Measure(host);
        // While the content is still being found.
        window.OpenRehearsals();
        using var world = new World(host.Add<IWindow>(window).Add(window.Device), catalog.Result);
        using var sound = SoundDevice.TryOpen(World.System<AudioSystem>());
        var events = new WindowEvents(window, world);
        var (loadingShown, takesClicks) = (new TaskCompletionSource(), new TaskCompletionSource());
        Launch.Begin(DataFolder.Pictures, loadingShown.Task, takesClicks.Task);

        var clock = Stopwatch.StartNew();
        var (last, due, shown, ready) = (0.0, 0.0, double.NegativeInfinity, false);
        while (world.ExitCode is null)
        {
            events.Pump();
            var now = clock.Elapsed.TotalSeconds;
            if (!world.IsPaused)
            {
                window.Measure(host);
                // While the game starts, frames follow each other at once, but the loading screen need not be drawn
                // often: its star only pulses slowly, and each picture of it costs a software renderer a tenth of a
                // second on a busy machine, so that drawing it at every frame held the start up by half a second. The
                // frame that draws the title's stage under it, for the device to meet it before it shows, is drawn.
                var draw =
                    ready || !Launch.InTransition || Launch.DrawsUnderCover || now - shown >= 1.0 / LoadingFrameRate;
                world.Step((float)(now - last), draw);
                if (draw)
                {
                    window.Present(RenderSystem.Current.Picture);
                    shown = now;
                    if (Launch.ShowsLoading)
                        loadingShown.TrySetResult();
                }
                if (draw && !ready && (ready = Launch.TakesTouch))
                {
                    Console.WriteLine(Launch.ReadyLine);
                    takesClicks.TrySetResult();
                }
                window.LetGoOfDriver();
            }
            last = now;

            // While the game starts there is nothing to pace, so each frame follows the last at once.
            if (!ready && Launch.InTransition && !world.IsPaused)
            {
                due = clock.Elapsed.TotalSeconds;
                continue;
            }
            // Aiming at a fixed beat evens out the sleep's rounding; after a slow frame the beat starts anew.
            due = Math.Max(due + 1.0 / Math.Max(1, App.TargetFrameRate), clock.Elapsed.TotalSeconds);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, due - clock.Elapsed.TotalSeconds)));
        }
        return world.ExitCode.Value;
    }
}
