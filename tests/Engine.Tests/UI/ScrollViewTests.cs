/*
 * Scrolls a tall grid inside a smaller window by drag, wheel and direct assignment, and checks
 * where it comes to rest. The constructor builds window, content, grid and scroll view in that
 * order, then steps once so that the layout has run before a test reads a position. Tests read the
 * offset through Scrolled, which runs from 0 at the top to 1700 at the bottom.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ScrollViewTests : IDisposable
{
    readonly CanvasWorld world = new();
    readonly RectTransform content;
    readonly ScrollView view;
    readonly GridLayout grid;

    // A window 300 high on 20 rows of 100.
    public ScrollViewTests()
    {
        var window = world.Box("window", 300);
        content = world.Box("content", 300, window);
        content.AnchorMin = content.AnchorMax = content.Pivot = new(0, 1);
        // Two cells of 140 fit into the width of 300, so 40 items make 20 rows and FitsContent
        // makes the content 2000 high.
        grid = content.SceneObject.Add(new GridLayout { CellSize = new(140, 100), FitsContent = true });
        for (var i = 0; i < 40; i++)
            world.Box($"item {i}", parent: content);
        view = window.SceneObject.Add(new ScrollView { Content = content, Horizontal = false });
        world.Step();
    }

    /// <summary>
    /// The content hangs from its top left corner, so moving it up to show lower rows makes this
    /// larger.
    /// </summary>
    float Scrolled => content.AnchoredPosition.Y;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_fling_coasts_along_its_axis_and_comes_to_rest()
    {
        // The stroke also drifts 40 units sideways, which must leave X at 0 because Horizontal is
        // off.
        world.Stroke(new(0, -100), new(10, -70), new(20, -40), new(30, -10), new(40, 20));
        var released = Scrolled;
        world.Run(5);

        // At least 100 units must come after the release, and the coasting may not end beyond the
        // last row.
        Assert.InRange(Scrolled, released + 100, 1700);
        Assert.Equal((0, Vector2.Zero), (content.AnchoredPosition.X, view.Velocity));
    }

    [Fact]
    public void Pulling_past_the_top_reports_more_than_one_and_springs_back()
    {
        var highest = 0f;
        view.Changed += position => highest = Math.Max(highest, position.Y);

        world.Stroke(new(0, 100), new(0, 80), new(0, -100));
        world.Run(2);

        // The top counts as 1 and the range is 1700 units, so 1.02 means at least 34 units past
        // the edge.
        Assert.InRange(highest, 1.02f, 1.2f);
        Assert.Equal(0, Scrolled, 0.02f);
    }

    [Theory]
    [InlineData(-768)]
    [InlineData(-10000)]
    public void Parked_content_stays_while_disabled_and_springs_home_when_enabled(float parked)
    {
        view.Enabled = false;
        content.AnchoredPosition = new(0, parked);
        world.Stroke(new(0, 0), new(0, 50), new(0, 100));
        Assert.Equal(parked, Scrolled);

        view.Enabled = true;
        // The same 1.2 seconds must do for both distances, near and far.
        world.Run(1.2f);

        Assert.Equal(0, Scrolled, 0.02f);
    }

    [Fact]
    public void The_wheel_and_the_normalised_position_stay_in_range()
    {
        view.VerticalNormalizedPosition = 0;
        // Position 0 is the bottom: 2000 of content less the 300 of the window.
        Assert.Equal(1700, Scrolled, 0.01f);

        // The pointer has to be over the view for the wheel to reach it. The turn is far longer
        // than the content and must stop at the top.
        world.Input.Move(CanvasWorld.Middle);
        world.Input.TurnWheel(100);
        world.Step();

        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Fact]
    public void The_grid_leaves_moved_items_alone_until_it_is_dirtied_and_enabled()
    {
        var third = (RectTransform)content.GetChild(2);
        // The third item starts the second row: half a cell in, 70, and one and a half rows down,
        // 150.
        Assert.Equal(new Vector2(70, -150), third.AnchoredPosition);

        third.AnchoredPosition = Vector2.One;
        world.Step(2);
        grid.Enabled = false;
        // Hiding the first item calls for a new layout, but the disabled grid must not carry it
        // out.
        content.GetChild(0).SceneObject.SetActive(false);
        world.Step();
        Assert.Equal(Vector2.One, third.AnchoredPosition);

        grid.Enabled = true;
        world.Step();
        // With the first item hidden the third takes the second cell: 140 + 70 across, 50 down.
        Assert.Equal(new Vector2(210, -50), third.AnchoredPosition);
    }
}
