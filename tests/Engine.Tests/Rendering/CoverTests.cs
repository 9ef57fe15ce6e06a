using System.Numerics;
using Engine.Rendering;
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
        Assert.Equal(["later", "expect quad", "now"], device.Calls.Where(call => call != "begin"));
        Assert.DoesNotContain("draw quad", device.Calls);

        device.Calls.Clear();
        RenderSystem.Current.ScreenCovered = false;
        world.Step();
        Assert.Equal(["expect quad", "begin", "draw quad"], device.Calls.Take(3));
    }
}
