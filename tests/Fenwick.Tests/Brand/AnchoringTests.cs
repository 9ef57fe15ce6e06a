/*
 * Checks how the anchor and safe area components write to the RectTransform of their own object.
 * Each test puts a component on an object with BrandWorld.With, steps a plain TestWorld so that it
 * can act, and reads the anchors back.
 */
using Engine.UI;
using Fenwick.Widgets;
using Harness;

namespace Fenwick.Tests.Brand;

public class AnchoringTests
{
    [Theory]
    [InlineData(LumoUIAnchor.AnchorPos.Bottom, 0.5f, 0)]
    [InlineData(LumoUIAnchor.AnchorPos.TopRight, 1, 1)]
    [InlineData((LumoUIAnchor.AnchorPos)0, 0.5f, 0.5f)]
    public void An_anchor_follows_its_setting(LumoUIAnchor.AnchorPos place, float x, float y)
    {
        using var world = new TestWorld();
        // Starts at a corner that no case expects, so each case has to see a real change at run
        // time.
        var anchor = new LumoUIAnchor { anchorPos = LumoUIAnchor.AnchorPos.TopLeft };
        var frame = (RectTransform)BrandWorld.With(anchor).Transform;
        world.Step(2);
        anchor.anchorPos = place;
        world.Step();

        Assert.Equal(
            ($"Anchor_{place}", new Vector2(x, y), new Vector2(x, y)),
            (frame.Name, frame.AnchorMin, frame.AnchorMax)
        );
    }

    [Fact]
    public void A_fitter_takes_only_its_sides_and_a_child_reaches_back_to_the_screens_edges()
    {
        using var world = new TestWorld();
        var fitter = new SafeAreaFitter { _fitMode = SafeAreaFitter.FitMode.Left | SafeAreaFitter.FitMode.Right };
        var panel = (RectTransform)BrandWorld.With(fitter).Transform;
        world.Step(2);
        // With the left and right sides chosen, the x anchors go to 0 and 1 while the y anchors
        // keep 0.5.
        Assert.Equal((new Vector2(0, 0.5f), new Vector2(1, 0.5f)), (panel.AnchorMin, panel.AnchorMax));

        (panel.AnchorMin, panel.AnchorMax) = (new(0.05f, 0), new(0.95f, 1));
        var child = (RectTransform)BrandWorld.With(new SafeAreaChildAntiFitter()).Transform;
        child.SetParent(panel);
        world.Step(2);
        // The panel starts at 0.05 and covers 0.9 of the width. Measured in panel widths, the
        // screen's left edge is at -0.05 / 0.9 = -1/18 and its right edge at 0.95 / 0.9 = 19/18.
        Assert.Equal(-1 / 18f, child.AnchorMin.X, tolerance: 1e-4f);
        Assert.Equal(19 / 18f, child.AnchorMax.X, tolerance: 1e-4f);
    }
}
