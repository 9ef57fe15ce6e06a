/*
 * Checks the arithmetic of anchors, offsets and pivots against numbers worked out by hand: under a
 * changed window, through nested stretching, and across a change of parent or a copy. Boxes are
 * made by CanvasWorld and measure 100 units unless a size is given.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class RectTransformTests : IDisposable
{
    readonly CanvasWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_canvas_stays_768_units_and_10_world_units_high_and_corners_follow_the_window()
    {
        var box = world.Box("corner");
        box.AnchorMin = box.AnchorMax = box.Pivot = Vector2.One;
        // The canvas is 10 world units high around its centre, so its top edge is at 5.
        Assert.Equal(5, box.Position.Y, 0.001f);

        (world.Host.ScreenWidth, world.Host.ScreenHeight) = (1920, 1080);
        // The canvas takes up the new window size in a step. Its width becomes 768 * 1920 / 1080 =
        // 1365.33, and a unit covers 1080 / 768 pixels.
        world.Step();

        Assert.Equal(1365.33f, world.Canvas.Size.X, 0.01f);
        Assert.Equal(768, world.Canvas.Size.Y);
        Assert.Equal(1920, box.ScreenRect.XMax, 0.1f);
        Assert.Equal(100 * 1080 / 768f, box.ScreenRect.Height, 0.1f);
    }

    [Fact]
    public void Stretching_reaches_grandchildren_also_with_anchors_outside_the_parent()
    {
        var outer = world.Box("outer", 200);
        var middle = world.Box("middle", parent: outer);
        var inner = world.Box("inner", 0, middle);
        (middle.AnchorMin, middle.AnchorMax) = (Vector2.Zero, Vector2.One);
        (middle.OffsetMin, middle.OffsetMax) = (new(10, 20), new(-30, 0));
        (inner.AnchorMin, inner.AnchorMax) = (new(1, 0), new(1.5f, 1));

        outer.Size = new(440, 120);

        // The outer box spans x -220 to 220 and y -60 to 60. The offsets leave the middle one x
        // -210 to 190 and y -40 to 60, 400 by 100. Anchors 1 to 1.5 start at its right edge, 190,
        // and span half its width, 200.
        Assert.Equal(new Rect(190, -40, 200, 100), inner.RectIn(outer));
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen_and_a_copy_keeps_its_anchors()
    {
        var (shelf, item) = (world.Box("shelf", 300), world.Box("item"));
        shelf.AnchoredPosition = new(-200, 50);
        item.AnchorMin = item.AnchorMax = new(0, 1);
        item.LocalPosition = new(40, 60, -3);

        item.SetParent(shelf);
        var copy = (RectTransform)item.SceneObject.Copy(shelf).Transform;

        // Seen from the shelf's centre the item is at (40 + 200, 60 - 50) = (240, 10). The shelf's
        // top left corner, its anchor, is at (-150, 150), which leaves (390, -140).
        Assert.True(Vector2.Distance(new(390, -140), item.AnchoredPosition) < 0.01f);
        Assert.Equal(item.LocalPosition, copy.LocalPosition);
    }
}
