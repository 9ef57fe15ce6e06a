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

    sealed class Recorder : IGraphicsDevice
    {
        public List<string> Calls { get; } = [];

        public void Expect(RenderTexture target, in Geometry geometry, Material material) =>
            Calls.Add($"expect {material.Name}");

        public void ExpectLater(bool later) => Calls.Add(later ? "later" : "now");

        public void Begin(in RenderPass pass) => Calls.Add("begin");

        public void Draw(in Geometry geometry, int subMesh, Material material) => Calls.Add($"draw {material.Name}");

        public void Draw(Batch batch, in Matrix4x4 pose) { }

        public void Copy(RenderTexture from, RenderTexture to, PixelArea area) { }

        public void Read(RenderTexture target, Span<Color32> pixels) { }

        public void Resolve(RenderTexture target) { }

        public void Finish(RenderTexture target) { }

        public void EndFrame() { }
    }
}
