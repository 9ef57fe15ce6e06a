using System.Numerics;
using Engine.Rendering;
using Harness;

namespace Engine.Tests.Rendering;

public sealed class PassTests
{
    [Fact]
    public void A_depth_clear_that_the_last_camera_on_the_screen_put_off_is_not_made_good_in_the_next_frame()
    {
        var device = new Recorder();
        using var world = new TestWorld(setUp: host => host.Add<IGraphicsDevice>(device));
        var quad = new SceneObject("Quad").Add<MeshRenderer>();
        (quad.Mesh, quad.SharedMaterial) = (Mesh.Quad(), new Material(Shaders.Unlit));
        quad.Transform.Position = new Vector3(0, 0, 5);
        var onPicture = new SceneObject("On a picture").Add<Camera>();
        (onPicture.Depth, onPicture.Target) = (-1, new RenderTexture(64, 64) { Name = "Picture" });
        new SceneObject("On the screen").Add<Camera>();
        // Draws nothing, and clears only the depth: its clear waits for a later pass on the screen that needs it.
        var empty = new SceneObject("Empty").Add<Camera>();
        (empty.Depth, empty.Clear, empty.CullingMask) = (1, ClearMode.Depth, 0);

        world.Step();
        device.Passes.Clear();
        world.Step();

        // The screen's next frame clears all of it anyway.
        Assert.Equal(["Picture Color", "Screen Color"], device.Passes);
    }
}
