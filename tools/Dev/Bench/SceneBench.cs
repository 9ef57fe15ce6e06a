using System.Diagnostics;
using Content.Wardrobe;
using Desktop.Graphics;
using Dev.Playing;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Modules;
using Game.Contest;
using Game.Core;

namespace Dev.Bench;

/// <summary>
/// The steady frame of each scene in the real game, at 1280x720, paired with a bare OpenGL loop that makes the same
/// draws of meshes and of batches as the scene's frame, outlined alike.
/// </summary>
static class SceneBench
{
    const double RoomMs = 25;
    const double ShowMs = 33;
    const double OverBareLoop = 1.2;
    const int PairedFrames = 30;
    const double PercentileMs = 66;
    const double SlowestMs = 250;
    const double IdleBytes = 2048;

    [Bench("game: rooms")]
    static IEnumerable<Measurement> Rooms()
    {
        // Every frame is drawn from the launch and from each entry on, so that the slow ones after it are counted.
        using var game = Play.Start(new() { Drawing = Drawing.Everything }).Scene("CoverPage");
        // As in the game, the rest of the wardrobe is cut while the title's first frames are drawn, and they count.
        game.Until(() => Closet.Prepare().IsCompleted, "the wardrobe to be cut");
        foreach (var measurement in Drawn(game, "title", ShowMs, since: 0))
            yield return measurement;

        LumoRoot.GetInstance<GameGlobalData>().isSkipStory = true;
        game.Record("FlowStep", 3);
        foreach (var scene in (string[])["Map", "Dressup", "Shaping", "Makeup", "NailSalon", "Clinic", "Spa"])
        {
            var entered = Entering(game);
            game.Enter(scene).Wait(3);
            var place = scene switch
            {
                "Shaping" => "creator",
                "NailSalon" => "nail salon",
                _ => scene.ToLower(),
            };
            foreach (var measurement in Drawn(game, place, RoomMs, 2, since: entered))
                yield return measurement;
        }

        // In play: she jumps while targets come and go.
        var gym = Entering(game);
        game.Enter("Gym").Wait(2).Click("EasyButton").Wait(1).Click("GymDescCloseButton").Wait(4.5f);
        foreach (var measurement in Drawn(game, "gym in play", RoomMs, since: gym))
            yield return measurement;

        var spa = Entering(game);
        game.Enter("Spa").Wait(3);
        foreach (var measurement in Drawn(SpaVisit.Rinsing(game), "spa while the water runs", RoomMs, since: spa))
            yield return measurement;
        // The rinse holds the mouse down; the rooms after it are clicked.
        game.Input.Lift(Targets.PlaceOf("Wash_3"));

        var salon = Entering(game);
        game.Enter("Hairsalon").Wait(3);
        foreach (var measurement in Drawn(game, "hair salon", RoomMs, 2, since: salon))
            yield return measurement;

        var studio = Entering(game);
        game.Enter("CoverShoot").Wait(3).Click("Cover_1").Wait(1.5f);
        foreach (var measurement in Drawn(game, "photo studio", RoomMs, since: studio))
            yield return measurement;
    }

    /// <summary>Draws every frame from here on, and answers the number of the first.</summary>
    static int Entering(Play game)
    {
        RenderSystem.Current.DrawsScreen = true;
        return game.Frames.Count;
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
        int? since = null
    )
    {
        RenderSystem.Current.DrawsScreen = true;
        game.Wait(0.7f);
        AwaitWardrobe();
        var device = (GlDevice)RenderSystem.Current.Device!;
        var counted = Counted.Of(device);
        var before = Environment.CpuUsage.TotalTime;
        var mainBefore = ThreadTime.Now();
        var measured = game.Frames.Count;
        var frames = game.FramesOf(seconds: 2);
        var mainWork = (ThreadTime.Now() - mainBefore) / frames.Count;
        var work = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / frames.Count;
        counted = Counted.Of(device) - counted;
        var pairing = AgainstBareLoop(game, device);
        RenderSystem.Current.DrawsScreen = false;
        // The frames since the scene was entered, or only those measured, but for the curtain's.
        var played = game.Frames[(since ?? measured)..].FindAll(frame => !frame.InTransition);
        var slowest = played.MaxBy(frame => frame.TotalMs);

        return
        [
            Measurement.MedianFrame($"{place}: median frame", frames, frameMs),
            // Unlike the time, this hardly grows when the machine is busy with something else.
            new("  processor time, on all cores together", work, "ms"),
            new("  processor time of the main thread", mainWork, "ms"),
            new("  draws, outlines and interface among them", (double)counted.Draws / frames.Count, ""),
            new("  triangles drawn", (double)counted.Triangles / frames.Count, ""),
            Measurement.MedianUpdate("  update without drawing", frames, updateMs),
            new("  allocated in a frame, on average", frames.Average(frame => frame.AllocatedBytes), "B", IdleBytes),
            new("  the most in one frame", frames.Max(frame => frame.AllocatedBytes), "B"),
            new(
                $"  99th-percentile frame of {played.Count} {(since is null ? "measured" : "since it was entered")}",
                Measurement.Percentile(played.Select(frame => frame.TotalMs), 99),
                "ms",
                PercentileMs
            ),
            new($"  the slowest: frame {slowest.Frame}", slowest.TotalMs, "ms", SlowestMs),
            new("  bare OpenGL loop: the same draws of meshes, outlined alike, and of batches", pairing.BareMs, "ms"),
            // Both in the paired frames, in which the bare loop makes the draws of each frame of the scene.
            new("    meshes' triangles, outlines aside, in the scene", pairing.Scene.Triangles, ""),
            new("    and in the bare loop", pairing.Bare.Triangles, ""),
            new("    outlines' triangles in the scene", pairing.Scene.OutlineTriangles, ""),
            new("    and in the bare loop", pairing.Bare.OutlineTriangles, ""),
            // The scene's batches are its interfaces, texts in its rooms, and pictures laid over whole targets.
            new(
                "    batches' triangles in the scene, pictures laid over it among them",
                pairing.Scene.BatchTriangles,
                ""
            ),
            new("    and in the bare loop", pairing.Bare.BatchTriangles, ""),
            new("  the scene over the bare loop", pairing.Over, "x", OverBareLoop),
            new("  the bare loop's processor time, on all cores together", pairing.BareAllCoresMs, "ms"),
            new("  the scene over the bare loop, in processor time on all cores", pairing.OverAllCores, "x"),
            new("  and in processor time of the main thread", pairing.OverMainThread, "x"),
        ];
    }

    /// <summary>
    /// Waits for the cutting of the wardrobe in the background, which the game starts once it takes clicks, so that it
    /// costs the frames measured nothing.
    /// </summary>
    internal static void AwaitWardrobe()
    {
        if (!Closet.Prepare().Wait(TimeSpan.FromMinutes(2)))
            throw new PlayFailure("The wardrobe was not cut in two minutes: it waits for the game to take clicks.");
    }

    /// <summary>
    /// Frames of the scene taken in turns with a bare loop that makes the draws of the same frame, as they stood:
    /// every part of every mesh, still or skinned, and every run of every batch, on a target of the same size and
    /// samples and the same pixels, outlined where the scene outlined it, sampling pictures of the same sizes: its
    /// median and the median of the scene over it. A figure that the scene draws twice, in a mirror or on a screen, the
    /// bare loop draws twice too, a picture laid over a target it lays over its own, and a kept picture of what stands
    /// still that the scene copies onto the screen it copies from one of its own. It resolves the samples where the
    /// scene does: before a draw that samples a target drawn with them, before drawing flat on such a target, and at
    /// the frame's end those of the screen if any were drawn since; flat on a target with samples, it draws over what
    /// they resolve to, as the scene does.
    /// </summary>
    static Pairing AgainstBareLoop(Play game, GlDevice device)
    {
        var (noted, runs, copies) = (device.MeshDraws = [], device.RunDraws = [], device.CopyDraws = []);
        game.Step();

        var context = GlContext.Offscreen();
        context.HoldDriver();
        using var bare = new BareLoop(context.Gl, noted, runs, copies);
        // In its first frame the driver builds its programs for each new way of drawing, as the scene's first did.
        bare.Draw();
        var pairs = new List<(Cost Scene, Cost Bare)>();
        var triangles = (Meshes: 0L, Outlines: 0L, Batches: 0L);
        var counted = Counted.Of(device);
        for (var frame = 0; frame < PairedFrames; frame++)
        {
            // Each frame of the scene is paired with the bare loop making the draws of that frame, which change from
            // one to the next where figures come and go; noting them costs the scene a little.
            noted.Clear();
            runs.Clear();
            copies.Clear();
            var scene = Cost.Of(() => game.Step());
            context.HoldDriver();
            bare.Replay(noted, runs, copies);
            pairs.Add((scene, Cost.Of(bare.Draw)));
            context.LetGoOfDriver();
            triangles = (
                triangles.Meshes + bare.Triangles,
                triangles.Outlines + bare.OutlineTriangles,
                triangles.Batches + bare.BatchTriangles
            );
        }
        (device.MeshDraws, device.RunDraws, device.CopyDraws) = (null, null, null);
        counted = Counted.Of(device) - counted;
        return new(
            Measurement.Percentile(pairs.Select(pair => pair.Bare.Wall), 50),
            Measurement.Percentile(pairs.Select(pair => pair.Scene.Wall / pair.Bare.Wall), 50),
            pairs.Average(pair => pair.Bare.AllCores),
            pairs.Sum(pair => pair.Scene.AllCores) / pairs.Sum(pair => pair.Bare.AllCores),
            pairs.Sum(pair => pair.Scene.Main) / pairs.Sum(pair => pair.Bare.Main),
            (
                (double)triangles.Meshes / PairedFrames,
                (double)triangles.Outlines / PairedFrames,
                (double)triangles.Batches / PairedFrames
            ),
            (
                (double)counted.Meshes / PairedFrames,
                (double)counted.Outlines / PairedFrames,
                (double)counted.Batches / PairedFrames
            )
        );
    }

    /// <summary>What the scene cost beside the bare loop, in wall time and in processor time.</summary>
    readonly record struct Pairing(
        double BareMs,
        double Over,
        double BareAllCoresMs,
        double OverAllCores,
        double OverMainThread,
        (double Triangles, double OutlineTriangles, double BatchTriangles) Bare,
        (double Triangles, double OutlineTriangles, double BatchTriangles) Scene
    );

    /// <summary>What the device has drawn so far: its draws, and their triangles by kind.</summary>
    readonly record struct Counted(long Draws, long Triangles, long Outlines, long Batches)
    {
        public long Meshes => Triangles - Outlines - Batches;

        public static Counted Of(GlDevice device) =>
            new(device.DrawsMade, device.TrianglesDrawn, device.OutlineTrianglesDrawn, device.BatchTrianglesDrawn);

        public static Counted operator -(Counted a, Counted b) =>
            new(a.Draws - b.Draws, a.Triangles - b.Triangles, a.Outlines - b.Outlines, a.Batches - b.Batches);
    }

    /// <summary>What an action cost: its wall time, the processor time of all threads, and of this one.</summary>
    readonly record struct Cost(double Wall, double AllCores, double Main)
    {
        public static Cost Of(Action action)
        {
            var allCores = Environment.CpuUsage.TotalTime;
            var main = ThreadTime.Now();
            var start = Stopwatch.GetTimestamp();
            action();
            return new(
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                (Environment.CpuUsage.TotalTime - allCores).TotalMilliseconds,
                ThreadTime.Now() - main
            );
        }
    }
}
