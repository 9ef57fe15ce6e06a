/*
 * Times the engine's frame and a bare OpenGL frame of the same scene in turns, then yields their
 * medians, their ratio and what the engine's frame allocates. Measure builds the camera, the
 * figures and the interface's batch first, steps the world once, and hands those same objects to
 * the bare loop, so that a change to the scene reaches both sides. Only the ratio and the
 * allocation are held to a limit that compares or counts, not to a time in milliseconds.
 */
using System.Diagnostics;
using Desktop.Graphics;
using Dev.Gallery;
using Engine.Rendering;
using Engine.UI;

namespace Dev.Bench;

/// <summary>Seven skinned, outlined figures under a full interface, beside a bare OpenGL loop that draws the same.</summary>
static class DrawingBench
{
    const int Figures = 7;
    const int PartsPerFigure = 10;
    /// <summary>
    /// The pairs that are kept; as many again run first and are dropped, so that warming up does
    /// not count.
    /// </summary>
    const int Frames = 60;

    [Bench("drawing")]
    static IEnumerable<Measurement> Measure()
    {
        using var world = new DrawingWorld();
        var context = GlContext.Offscreen();
        var render = RenderSystem.Current;
        render.DrawsScreen = true;

        var camera = new SceneObject("Camera").Add<Camera>();
        (camera.Transform.Position, camera.FieldOfView, camera.CullingMask) = (new Vector3(0, 0.7f, -4.2f), 30, 1);
        var print = Texture.Solid(Color.Hex("#1fb4cc"), 256, 256);
        var figures = Enumerable.Range(0, Figures).Select(place => Figure(print, place)).ToArray();
        var batch = Interface(print, out var uiCamera);
        world.Step();
        using var bare = new BareLoop(context.Gl, camera, figures, print, batch, uiCamera);

        // The bend follows the time, up to 12 either way, so that the figures' pose changes from
        // frame to frame. Finishing the picture on the device is part of the time taken.
        void EngineFrame()
        {
            foreach (var figure in figures)
                Mannequin.Bend(figure, 12 * MathF.Sin(Time.Now * 3));
            world.Step();
            context.Device.Finish(render.Picture);
        }

        // Taken in turns, so that whatever else the machine is doing weighs on both alike.
        var pairs = Enumerable
            .Range(0, 2 * Frames)
            .Select(_ => (Engine: Milliseconds(EngineFrame), Bare: Milliseconds(bare.Draw)))
            .ToList()[Frames..];
        var triangles = figures.Sum(figure => figure.Mesh!.TriangleCount);
        yield return new(
            $"bare OpenGL loop, {triangles} triangles",
            Measurement.Percentile(pairs.Select(pair => pair.Bare), 50),
            "ms"
        );
        yield return new("the engine's frame", Measurement.Percentile(pairs.Select(pair => pair.Engine), 50), "ms");
        // The median of each pair's own ratio, not the ratio of the two medians: pairs of 12/10,
        // 30/20 and 13/13 give 1.2, where the medians would give 13/13 = 1.
        yield return new(
            "engine over bare loop",
            Measurement.Percentile(pairs.Select(pair => pair.Engine / pair.Bare), 50),
            "x",
            1.3
        );
        yield return Measurement.Allocation("allocated by a drawn frame", 0, 20, EngineFrame);
    }

    static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    // As many triangles, bones and materials as a dressed girl at stage distance.
    static SkinnedMeshRenderer Figure(Texture print, int place)
    {
        var figure = Mannequin.Cone(
            new Material(Shaders.Toon) { MainTexture = print },
            rings: 100,
            sides: 40,
            bones: 80
        );
        var mesh = figure.Mesh!;
        // The division rounds down and Chunk puts a remainder into a further part: 1,005 entries
        // would make ten parts of 100 and one of 5. The materials are therefore counted from the
        // parts, not from the constant.
        mesh.SubMeshes = [.. mesh.Triangles.Chunk(mesh.Triangles.Length / PartsPerFigure)];
        figure.SharedMaterials = [.. mesh.SubMeshes.Select(_ => new Material(figure.SharedMaterial!))];
        // Places 0 to 6 become -3 to 3, so the row runs from -1.56 to 1.56 with its middle at
        // zero; odd places stand 0.4 apart in depth.
        figure.Transform.Position = new Vector3((place - Figures / 2) * 0.52f, 0, place % 2 * 0.4f);
        return figure;
    }

    // A veil over the whole screen, and forty buttons.
    static Batch Interface(Texture print, out Camera camera)
    {
        // The mask 1 << 5 is the bit of layer 5, which the canvas and its pictures are put on; the
        // scene camera's mask of 1 leaves that layer out. Clearing only depth keeps the figures'
        // colours beneath the interface.
        camera = new SceneObject("UI camera").Add<Camera>();
        (camera.Orthographic, camera.Clear, camera.Depth, camera.CullingMask) = (true, ClearMode.Depth, 1, 1 << 5);
        camera.NearClip = -1;
        var canvas = new SceneObject("Canvas", new RectTransform()) { Layer = 5 }.Add<Canvas>();
        canvas.Camera = camera;

        void Picture(Vector2 place, Vector2 size, float alpha)
        {
            var rect = new RectTransform();
            var image = new SceneObject("Picture", rect) { Layer = 5 }.Add<RawImage>();
            rect.SetParent(canvas.Transform, keepWorld: false);
            (rect.AnchoredPosition, rect.SizeDelta) = (place, size);
            (image.Texture, image.Color) = (print, Color.White.WithAlpha(alpha));
        }

        Picture(Vector2.Zero, new Vector2(1366, 768), 0.1f);
        // Ten columns and four rows around the middle: the first lands at (-585, -315), the last
        // at (585, 315). The row needs the whole-number division of i by 10.
        for (var i = 0; i < 40; i++)
            Picture(new Vector2((i % 10 - 4.5f) * 130, (i / 10 - 1.5f) * 210), new Vector2(100, 100), 0.9f);
        // The new objects get an update, with no time passing, before the canvas is asked for its
        // batch.
        World.Current.Update(0);
        return ((IBatchSource)canvas).BatchFor(camera)!;
    }
}
