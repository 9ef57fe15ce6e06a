/*
 * Checks that a trail is drawn with zero alpha where its Shuns predicate holds and with full alpha
 * beside it. The constructor hands the test world a recording graphics device; the test moves the
 * trail one step at a time and then reads the vertices that the device holds from the last frame.
 */
using System.Numerics;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tests.Rendering;
using Harness;

namespace Engine.Tests.Particles;

public sealed class TrailTests : IDisposable
{
    readonly Recorder _device = new();
    readonly TestWorld _world;

    public TrailTests() => _world = new TestWorld(setUp: host => host.Add<IGraphicsDevice>(_device));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_ribbon_is_clear_where_it_shuns_and_shows_beside()
    {
        var camera = new SceneObject("Eye").Add<Camera>();
        camera.Target = new RenderTexture(64, 48) { Name = "Eye" };
        var trail = new SceneObject("Trail").Add<TrailRenderer>();
        (trail.Seconds, trail.ColorOverLength, trail.Shuns) = (
            5,
            new((0, Color.White), (1, Color.White)),
            place => MathF.Abs(Vector3.Dot(place - camera.Transform.Forward * 5, camera.Transform.Right)) < 0.5f
        );
        // Across the picture, five units ahead, from two units left of its middle to two right.
        for (var frame = 0; frame <= 20; frame++)
        {
            // The offset runs from -2 at frame 0 through 0 at frame 10 to 2 at frame 20, in steps
            // of 0.2.
            trail.Transform.Position = camera.Transform.Forward * 5 + camera.Transform.Right * (frame / 5f - 2);
            // Emptied before each step, so that only the last frame's ribbon is left for
            // Assert.Single below.
            _device.Vertices.Clear();
            _world.Step();
        }

        var drawn = Assert.Single(_device.Vertices, vertices => vertices.Length > 0);
        var across = drawn.Select(vertex =>
            (
                Side: MathF.Abs(Vector3.Dot(vertex.Position - camera.Transform.Forward * 5, camera.Transform.Right)),
                vertex.Color.A
            )
        );
        // Its stretch over the middle was drawn as it was elsewhere.
        Assert.All(across.Where(vertex => vertex.Side < 0.45f), vertex => Assert.Equal(0, vertex.A));
        Assert.Contains(across, vertex => vertex.Side > 1 && vertex.A == 255);
    }
}
