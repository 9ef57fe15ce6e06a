using Desktop.Graphics;
using Dev.Gallery;
using Engine.Rendering;

namespace Desktop.Tests.Graphics;

public class FlushTests : Staging
{
    // A square drawn over itself as often as it takes to make a frame of that many indices, in one draw or in several.
    [Theory]
    [InlineData(600, 1)]
    [InlineData(50_004, 1)]
    [InlineData(150_000, 1)]
    [InlineData(150_000, 5)]
    public void Each_frame_of_the_same_draws_is_handed_on_once_half_way_through(int indices, int draws)
    {
        var quad = Mesh.Quad(1, 1);
        quad.Triangles = [.. Enumerable.Repeat(quad.Triangles, indices / 6 / draws).SelectMany(corners => corners)];
        for (var draw = 0; draw < draws; draw++)
            Mannequin.Show(quad, Flat(Color.Green), new Vector3(0, 0, draw * 0.01f));
        RenderSystem.Current.DrawsScreen = true;
        var device = (GlDevice)RenderSystem.Current.Device!;
        World.Step();

        var eachFrame = new List<long>();
        for (var frame = 0; frame < 8; frame++)
        {
            var before = device.Flushes;
            World.Step();
            eachFrame.Add(device.Flushes - before);
        }

        // A count carried over from frame to frame would flush some frames and not others, or at different places.
        Assert.All(eachFrame, count => Assert.Equal(1, count));
        Shows(Color.Green, Screenshot());
    }
}
