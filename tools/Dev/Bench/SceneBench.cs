using System.Diagnostics;
using Desktop.Graphics;
using Dev.Playing;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Modules;
using Game.Contest;
using Game.Core;

namespace Dev.Bench;

/// <summary>The steady frame of each scene in the real game, at 1280x720.</summary>
static class SceneBench
{
    const double RoomMs = 25;
    const double ShowMs = 33;
    const double OverBareLoop = 1.2;
    const int PairedFrames = 30;

    [Bench("game: rooms")]
    static IEnumerable<Measurement> Rooms()
    {
        using var game = Play.Start(new() { Drawing = Drawing.Everything }).Scene("CoverPage");
        foreach (var measurement in Drawn(game, "title", ShowMs))
            yield return measurement;

        LumoRoot.GetInstance<GameGlobalData>().isSkipStory = true;
        game.Record("FlowStep", 3);
        foreach (var scene in (string[])["Map", "Dressup", "Shaping", "Makeup", "NailSalon", "Clinic", "Spa"])
        {
            game.Enter(scene).Wait(3);
            var place = scene switch
            {
                "Shaping" => "creator",
                "NailSalon" => "nail salon",
                _ => scene.ToLower(),
            };
            foreach (var measurement in Drawn(game, place, RoomMs, 2, 2048))
                yield return measurement;
        }

        // In play: she jumps while targets come and go.
        game.Enter("Gym").Wait(2).Click("EasyButton").Wait(1).Click("GymDescCloseButton").Wait(4.5f);
        foreach (var measurement in Drawn(game, "gym in play", RoomMs))
            yield return measurement;

        game.Enter("Spa").Wait(3);
        foreach (var measurement in Drawn(SpaVisit.Rinsing(game), "spa while the water runs", RoomMs))
            yield return measurement;
        // The rinse holds the mouse down; the rooms after it are clicked.
        game.Input.Lift(Targets.PlaceOf("Wash_3"));

        game.Enter("Hairsalon").Wait(3);
        foreach (var measurement in Drawn(game, "hair salon", RoomMs, 2, 2048))
            yield return measurement;

        game.Enter("CoverShoot").Wait(3).Click("Cover_1").Wait(1.5f);
        foreach (var measurement in Drawn(game, "photo studio", RoomMs))
            yield return measurement;
    }

    [Bench("game: show")]
    static IEnumerable<Measurement> Show()
    {
        using var game = ContestVisit.Start(finishedShows: 1, new() { Drawing = Drawing.Everything });
        RenderSystem.Current.DrawsScreen = false;
        game.Battle(crew: 3).Click("dance_SceneLight");
        foreach (var measurement in Drawn(game, "battle with both crews", ShowMs))
            yield return measurement;

        game.Click("dance_SceneLight").Click("SceneLight_1");
        game.Click("dance_SceneEffect").Click("SceneEffect_1");
        game.Click("dance_BodyEffect").Click("BodyEffect_1");
        foreach (var measurement in Drawn(game, "battle with three effects", null))
            yield return measurement;

        game.Reach(ContestStep.ViewVideo).Click("Talk_ok").Click("DanceVote01").Wait(3);
        foreach (var measurement in Drawn(game, "vote", ShowMs, updateMs: 5))
            yield return measurement;
    }

    [Bench("game: debug panel")]
    static IEnumerable<Measurement> DebugPanel()
    {
        using var game = Play.Start(new() { Drawing = Drawing.Everything, Development = true }).Scene("CoverPage");
        game.Record("FlowStep", 3);
        game.Enter("Map").Wait(3).Click("DebugButton").Click("log").Wait(1);
        for (var i = 0; i < 200; i++)
            Log.Info($"A line of the log for the panel to show, number {i}");
        return Drawn(game, "the town with the debug panel and its log", RoomMs);
    }

    /// <summary>Draws a few seconds, and leaves the screen undrawn again, to get to the next place quickly.</summary>
    internal static Measurement[] Drawn(
        Play game,
        string place,
        double? frameMs,
        double? updateMs = null,
        double? bytes = null
    )
    {
        RenderSystem.Current.DrawsScreen = true;
        game.Wait(0.7f);
        Content.Wardrobe.Closet.Prepare().Wait();
        var device = (GlDevice)RenderSystem.Current.Device!;
        var (draws, triangles) = (device.DrawsMade, device.TrianglesDrawn);
        var before = Environment.CpuUsage.TotalTime;
        var mainBefore = ThreadTime.Now();
        var frames = game.FramesOf(seconds: 2);
        var mainWork = (ThreadTime.Now() - mainBefore) / frames.Count;
        var work = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / frames.Count;
        (draws, triangles) = (device.DrawsMade - draws, device.TrianglesDrawn - triangles);
        var (bareMs, overBare, bareTriangles) = AgainstBareLoop(game, device);
        RenderSystem.Current.DrawsScreen = false;

        return
        [
            Measurement.MedianFrame($"{place}: median frame", frames, frameMs),
            // Unlike the time, this hardly grows when the machine is busy with something else.
            new("  processor time, on all cores together", work, "ms"),
            new("  processor time of the main thread", mainWork, "ms"),
            new("  draws, outlines and interface among them", (double)draws / frames.Count, ""),
            new("  triangles drawn", (double)triangles / frames.Count, ""),
            Measurement.MedianUpdate("  update without drawing", frames, updateMs),
            new("  allocated", frames.Average(frame => frame.AllocatedBytes), "B", bytes),
            new($"  bare OpenGL loop, its figures' {bareTriangles} triangles and the interface", bareMs, "ms"),
            new("  the scene over the bare loop", overBare, "x", OverBareLoop),
        ];
    }

    /// <summary>
    /// Frames of the scene taken in turns with a bare loop that draws the figures of the frame before, as they stood,
    /// with the same triangles and outlines, and the scene's interface: its median and the median of the scene over it.
    /// A figure that the scene draws twice, in a mirror or on a screen, the bare loop draws twice too.
    /// </summary>
    static (double BareMs, double Over, long Triangles) AgainstBareLoop(Play game, GlDevice device)
    {
        var noted = device.SkinnedDraws = [];
        game.Step();
        device.SkinnedDraws = null;
        var figures = noted.Select(draw => (draw.Mesh, draw.Skin, draw.Projection));

        var canvas = SceneObject.FindWithTag("Canvas_UI")?.Get<Canvas>();
        var ui = canvas?.Camera is { } camera ? ((IBatchSource)canvas).BatchFor(camera) : null;
        var uiToClip = ui is null ? Matrix4x4.Identity : ui.ToWorld * canvas!.Camera!.View * canvas.Camera.Projection;
        var context = GlContext.Offscreen();
        context.HoldDriver();
        using var bare = new BareLoop(
            context.Gl,
            figures,
            Texture.Solid(Color.Hex("#1fb4cc"), 256, 256),
            ui ?? new Batch(),
            uiToClip
        );
        var pairs = new List<(double Scene, double Bare)>();
        for (var frame = 0; frame < PairedFrames; frame++)
        {
            var scene = Milliseconds(() => game.Step());
            context.HoldDriver();
            pairs.Add((scene, Milliseconds(bare.Draw)));
            context.LetGoOfDriver();
        }
        return (
            Measurement.Percentile(pairs.Select(pair => pair.Bare), 50),
            Measurement.Percentile(pairs.Select(pair => pair.Scene / pair.Bare), 50),
            bare.Triangles
        );
    }

    static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
