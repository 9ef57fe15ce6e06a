using Engine.UI;

namespace Content;

// A list's pivot and its content's are at the top left, as the game's scrolling code expects. Size it with `.Fill(...)`.
public static partial class Kit
{
    /// <summary>A list that scrolls up and down; items put under <paramref name="content"/> fall into its grid.</summary>
    public static SceneObject List(
        out RectTransform content,
        float cellWidth,
        float cellHeight,
        int columns = 1,
        float gap = 6
    ) =>
        Scroller(
            Group("Content").Between(Anchor.TopLeft, Anchor.TopRight).Out(out content),
            new GridLayout
            {
                CellSize = new(cellWidth, cellHeight),
                Spacing = new(gap),
                Constraint = GridConstraint.FixedColumnCount,
                ConstraintCount = columns,
                Alignment = Anchor.Top,
            }
        );

    /// <summary>A list that scrolls sideways.</summary>
    public static SceneObject Shelf(
        out RectTransform content,
        float cellWidth,
        float cellHeight,
        int rows = 1,
        float gap = 6
    ) =>
        Scroller(
            Group("Content").Between(Anchor.BottomLeft, Anchor.TopLeft).Out(out content),
            new GridLayout
            {
                CellSize = new(cellWidth, cellHeight),
                Spacing = new(gap),
                Constraint = GridConstraint.FixedRowCount,
                ConstraintCount = rows,
                Alignment = Anchor.Left,
            }
        );

    // The mask is on a child, so that an item pulled out under the list itself is not cut off.
    static SceneObject Scroller(SceneObject content, GridLayout grid)
    {
        (grid.FitsContent, grid.Padding) = (true, new Padding(4));
        var sideways = grid.Constraint == GridConstraint.FixedRowCount;
        var viewport = Group("Viewport", content.Pivot(Anchor.TopLeft).With(grid))
            .Pivot(Anchor.TopLeft)
            .Fill()
            .Clipped()
            .Touchable();
        return Group("List", viewport)
            .Pivot(Anchor.TopLeft)
            .With(
                new ScrollView
                {
                    Content = content.Frame,
                    Viewport = viewport.Frame,
                    Horizontal = sideways,
                    Vertical = !sideways,
                }
            );
    }
}
