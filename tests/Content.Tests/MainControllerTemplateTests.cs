/*
 * Checks that turning touch off on the LumoMainController template makes hits near two opposite
 * screen corners land on the controller's own objects, above other canvases.
 */
using Engine.UI;
using Harness;

namespace Content.Tests;

public class MainControllerTemplateTests
{
    [Fact]
    public void With_touch_off_the_mask_takes_the_touches_of_every_canvas()
    {
        using var world = new TestWorld(Catalog.Create());
        var controller = Assets.Require<Template>("LumoMainController").Instantiate<LumoMainController>();
        controller.Enabled = false;
        var overlay = Kit.Canvas("Overlay", camera: null, Kit.Blocker());
        Assert.True(controller.TouchEnable);

        controller.TouchEnable = false;
        // A canvas made after touch was turned off must be covered too.
        overlay.Copy();
        world.Step();
        foreach (var point in (Vector2[])[Vector2.One, Screen.Size - Vector2.One])
            Assert.True(EventSystem.Current.HitAt(point)!.Transform.IsChildOf(controller.Transform));
    }
}
