/*
 * Builds five dressed stages in turn and reports for each its building time, its triangles and the
 * time it adds to a frame. The camera is placed once, so all five are seen from the same view.
 */
using System.Diagnostics;
using Content;
using Content.Motion.Cameras;
using Desktop.Graphics;
using Dev.Gallery;
using Dev.Gallery.Sheets;
using Engine.Rendering;

namespace Dev.Bench;

/// <summary>What the dressed stage adds to a frame, seen through a dance's camera.</summary>
static class ArenaBench
{
    const int Frames = 40;

    [Bench("arena")]
    static IEnumerable<Measurement> Measure()
    {
        using var world = new DrawingWorld(Catalog.Create());
        RenderSystem.Current.DrawsScreen = true;
        ArenaSheets.CameraAt(ArenaSheets.From(DanceCameras.All[0], 0.5f));

        double Frame(SceneObject stage, bool shown)
        {
            stage.SetActive(shown);
            // The clock starts after the switch and stops after Finish, so the time covers the
            // step and the wait for the picture.
            var start = Stopwatch.GetTimestamp();
            world.Step();
            GlContext.Offscreen().Device.Finish(RenderSystem.Current.Picture);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        for (var number = 1; number <= 5; number++)
        {
            var start = Stopwatch.GetTimestamp();
            var stage = ArenaSheets.Dressed(number);
            yield return new($"items {number}: first built", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
            yield return new(
                $"items {number}: triangles all round",
                stage.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh!.TriangleCount),
                ""
            );
            // Taken in turns, so that whatever else the machine is doing weighs on both alike.
            var added = Enumerable.Range(0, Frames).Select(_ => Frame(stage, true) - Frame(stage, false));
            // The median of 40 differences, held against a limit of 8: a frame of 12 ms with the
            // stage and 5 ms without it counts as 7.
            yield return new($"items {number}: over an empty frame", Measurement.Percentile(added, 50), "ms", 8);
            // Removed before the next one is built, so that stages do not add up.
            stage.DestroyNow();
        }
    }
}
