/*
 * Builds the kit's activity screen in a drawing world and measures a whole drawn frame, the
 * filling of the canvas's batch alone, its draw calls and what a frame allocates.
 */
using Content;
using Desktop.Graphics;
using Dev.Gallery;
using Dev.Gallery.Sheets;
using Engine.Rendering;

namespace Dev.Bench;

/// <summary>A screen crowded with the kit's pieces.</summary>
static class InterfaceBench
{
    [Bench("interface")]
    static IEnumerable<Measurement> Measure()
    {
        using var world = new DrawingWorld();
        var screen = new Template(() => Kit.Screen(KitSheets.Activity())).Instantiate();
        var (canvas, camera) = (screen.GetInChildren<IBatchSource>()!, screen.GetInChildren<Camera>()!);
        RenderSystem.Current.DrawsScreen = true;

        void Frame()
        {
            world.Step();
            // Finishing the picture on the device counts toward the frame's time and allocation.
            GlContext.Offscreen().Device.Finish(RenderSystem.Current.Picture);
        }

        yield return Measurement.MedianTime("a drawn frame", null, 60, Frame);
        yield return Measurement.MedianTime("filling the canvas's batch", 1, 300, () => canvas.BatchFor(camera));
        // Each run of the batch counts as one draw call, with 20 as the limit.
        yield return new("draw calls", canvas.BatchFor(camera)!.Runs.Length, "", 20);
        yield return Measurement.Allocation("allocated by a frame", 0, 20, Frame);
    }
}
