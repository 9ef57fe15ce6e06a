/*
 * Checks that a canvas keeps its painting and its hit testing in step with the components and
 * parents of the objects below it. Both tests change the tree one step at a time and compare the
 * result of a local function, Seen, which steps the CanvasWorld, asks the canvas for its batch and
 * counts six indices as one quad. Touches are tested through HitAt, whose offsets are measured
 * from the middle of the screen.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class CanvasTreeTests
{
    [Fact]
    public void What_is_painted_and_hit_follows_the_components_added_to_an_object_and_taken_from_it()
    {
        using var world = new CanvasWorld();
        world.Box("under");
        // Starts as a bare rectangle with no Image, so it adds no quad and takes no touch until
        // one is added.
        var over = new RectTransform { SizeDelta = new(100) };
        new SceneObject("over", over);
        over.SetParent(world.Canvas, keepWorld: false);
        var canvas = world.Canvas.Get<Canvas>()!;

        // Each step: what the canvas paints, in quads, and what takes a touch in the middle.
        (int, string?) Seen()
        {
            world.Step();
            var batch = ((IBatchSource)canvas).BatchFor(canvas.Camera!)!;
            return (batch.Indices.Length / 6, world.HitAt(0, 0));
        }
        Assert.Equal((1, "under"), Seen());

        var image = over.SceneObject.Add<Image>();
        Assert.Equal((2, "over"), Seen());

        // Alpha 0 takes the quad out of the batch, and BlocksRaycasts lets the touch through to
        // the box beneath.
        var group = over.SceneObject.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        Assert.Equal((1, "under"), Seen());
        group.Destroy();
        Assert.Equal((2, "over"), Seen());

        // A canvas of its own that is sorted apart leaves the object out of this one's painting.
        var own = over.SceneObject.Add(new Canvas { OverrideSorting = true });
        Assert.Equal(1, Seen().Item1);
        own.DestroyNow();
        Assert.Equal((2, "over"), Seen());

        over.SceneObject.Add<RectMask>();
        var inside = world.Box("inside", 300, over);
        // The mask is 100 wide and reaches 50 from the middle, while the box reaches 150. A touch
        // at 100 is thus on the box but cut off by the mask. No step comes before this check, so
        // hits must follow the change at once.
        Assert.Equal(("inside", null), (world.HitAt(0, 0), world.HitAt(100, 0)));
        over.Get<RectMask>()!.Destroy();
        Assert.Equal("inside", Seen().Item2);
        Assert.Equal("inside", world.HitAt(100, 0));

        inside.SceneObject.Destroy();
        image.Destroy();
        Assert.Equal((1, "under"), Seen());
    }

    [Fact]
    public void A_mask_or_canvas_added_above_what_was_painted_and_hit_reaches_it_and_a_move_takes_it_out_of_reach()
    {
        using var world = new CanvasWorld();
        var frame = new RectTransform { SizeDelta = new(100) };
        new SceneObject("frame", frame);
        frame.SetParent(world.Canvas, keepWorld: false);
        var inside = world.Box("inside", 300, frame);
        var canvas = world.Canvas.Get<Canvas>()!;

        // Each step: the quads that the canvas paints, and what takes a touch in the middle and beside the frame.
        (int, string?, string?) Seen()
        {
            world.Step();
            // With nothing left to paint there may be no batch at all, which counts as 0 quads.
            var batch = ((IBatchSource)canvas).BatchFor(canvas.Camera!);
            return ((batch?.Indices.Length ?? 0) / 6, world.HitAt(0, 0), world.HitAt(100, 0));
        }
        Assert.Equal((1, "inside", "inside"), Seen());

        frame.SceneObject.Add<RectMask>();
        Assert.Equal((1, "inside", null), Seen());

        var own = frame.SceneObject.Add(new Canvas { OverrideSorting = true });
        Assert.Equal(0, Seen().Item1);
        // Switching the inner canvas off does not hand its content back to the outer one, so the
        // count stays 0.
        own.Enabled = false;
        Assert.Equal(0, Seen().Item1);

        // Out of the frame, the box is free of both the mask and the inner canvas, so it is
        // painted again and hit at 100 too.
        inside.SetParent(world.Canvas, keepWorld: false);
        Assert.Equal((1, "inside", "inside"), Seen());
    }
}
