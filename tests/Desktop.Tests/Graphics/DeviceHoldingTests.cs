using Desktop.Graphics;
using Engine.Rendering;

namespace Desktop.Tests.Graphics;

public class DeviceHoldingTests : Staging
{
    [Fact]
    public void The_tally_weighs_a_picture_with_its_levels_a_target_with_its_samples_and_a_mesh_until_each_is_deleted()
    {
        var (square, other) = (Square(Color.White, 1, -0.5f), Square(Color.White, 1, 0.5f));
        var before = Settle();

        var target = new RenderTexture(32, 16);
        var painter = NewCamera();
        (painter.Depth, painter.CullingMask, painter.Target) = (-1, 1 << 5, target);
        var picture = square.Material.MainTexture = new Texture(64, 32) { Mipmaps = true };
        other.Material.MainTexture = target;
        Square(Color.Red, 2).SceneObject.Layer = 5;
        var drawn = Settle();

        Assert.Equal((1, 64 * 32 * 4 + 64 * 32 * 4 / 3), Change(DeviceHolding.Pictures));
        // Four samples of colour and of depth a pixel, beside the picture they are resolved into.
        Assert.Equal((1, 32 * 16 * (4 + 32)), Change(DeviceHolding.MultisampledTargets));
        // The square's four corners, with their normals and the rest of each, and its two triangles.
        Assert.Equal((1, 4 * (24 + 40) + 6 * 4), Change(DeviceHolding.Meshes));

        square.Material.MainTexture = other.Material.MainTexture = null;
        painter.Enabled = false;
        picture.Unload();
        target.Unload();
        drawn = Settle();
        Assert.Equal((0, 0), Change(DeviceHolding.Pictures));
        Assert.Equal((0, 0), Change(DeviceHolding.MultisampledTargets));

        (long, long) Change(DeviceHolding kind) =>
            (drawn[kind].Count - before[kind].Count, drawn[kind].Bytes - before[kind].Bytes);
    }

    // What earlier pictures let go of is deleted at the next drawing, before the tally is read.
    static Dictionary<DeviceHolding, (long Count, long Bytes)> Settle()
    {
        Screenshot();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Screenshot();
        return Enum.GetValues<DeviceHolding>().ToDictionary(kind => kind, GlDevice.Held);
    }
}
