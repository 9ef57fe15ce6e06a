/*
 * Checks what RenderSystem.ScreenCovered changes in a frame, as seen by a recording device. While
 * covered, materials are announced to the device but not drawn, and canvas pictures produce no
 * quads; once uncovered, the next step must draw them. The first test reads the order of the
 * device's calls, the second compares quad counts between a covered and a never covered world.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Harness;

namespace Engine.Tests.Rendering;

public sealed class CoverTests
{
    [Fact]
    public void A_scene_behind_the_cover_tells_the_device_what_it_will_draw_as_draws_that_come_later_and_draws_it_only_once_uncovered()
    {
        var device = new Recorder();
        using var world = new TestWorld(setUp: host => host.Add<IGraphicsDevice>(device));
        new SceneObject("Camera").Add<Camera>();
        var quad = new SceneObject("Quad").Add<MeshRenderer>();
        (quad.Mesh, quad.SharedMaterial) = (Mesh.Quad(), new Material(Shaders.Unlit) { Name = "quad" });
        quad.Transform.Position = new Vector3(0, 0, 5);

        RenderSystem.Current.ScreenCovered = true;
        world.Step();
        // The announcement must fall between "later" and "now"; "begin" is filtered out because
        // its place does not matter here.
        Assert.Equal(["later", "expect quad", "now"], device.Calls.Where(call => call != "begin"));
        Assert.DoesNotContain("draw quad", device.Calls);

        device.Calls.Clear();
        RenderSystem.Current.ScreenCovered = false;
        world.Step();
        // Uncovered, the announcement comes before "begin" with no "later" around it, and the draw
        // follows in the same frame.
        Assert.Equal(["expect quad", "begin", "draw quad"], device.Calls.Take(3));
    }

    [Fact]
    public void A_canvas_behind_the_cover_shows_every_one_of_its_pictures_from_the_first_frame_uncovered()
    {
        // Painted first behind the cover, and then again in a world that was never covered.
        var (afterCover, uncovered) = (Quads(coveredFrames: 2), Quads(coveredFrames: 0));
        // Without this, two worlds that both drew nothing would count as equal.
        Assert.NotEqual(0, uncovered);
        Assert.Equal(uncovered, afterCover);

        // Enough pictures, and large enough, that some are still being painted when a covered frame is drawn.
        static int Quads(int coveredFrames)
        {
            var device = new Recorder();
            using var world = new TestWorld(setUp: host => host.Add<IGraphicsDevice>(device));
            var camera = new SceneObject("Camera").Add(new Camera { Orthographic = true, NearClip = -50 });
            var canvas = new SceneObject("Canvas", new RectTransform());
            canvas.Add(new Canvas { Camera = camera });
            for (var i = 0; i < 24; i++)
            {
                var box = new RectTransform { SizeDelta = new(300) };
                // The radius grows from 1 to 4.45 over the 24 pictures, so each has its own source
                // text and cannot share another's painting.
                var svg =
                    $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'><circle cx='5' cy='5' r='{1 + i * 0.15f}' fill='#f0a'/></svg>";
                new SceneObject($"Picture {i}", box).Add(new Image { Sprite = Sprite.FromSvg(svg) });
                box.SetParent(canvas.Transform, keepWorld: false);
            }

            RenderSystem.Current.ScreenCovered = coveredFrames > 0;
            for (var frame = 0; frame < coveredFrames; frame++)
                world.Step();
            Assert.Empty(device.PictureQuads);
            RenderSystem.Current.ScreenCovered = false;
            world.Step();
            // A single uncovered step has run, so exactly one count may have been recorded.
            return Assert.Single(device.PictureQuads);
        }
    }
}
