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
    ) => Scroller(out content, new(cellWidth, cellHeight), columns, gap, sideways: false);

    /// <summary>A list that scrolls sideways.</summary>
    public static SceneObject Shelf(
        out RectTransform content,
        float cellWidth,
        float cellHeight,
        int rows = 1,
        float gap = 6
    ) => Scroller(out content, new(cellWidth, cellHeight), rows, gap, sideways: true);

    static SceneObject Scroller(out RectTransform content, Vector2 cell, int abreast, float gap, bool sideways)
    {
        var grid = new GridLayout
        {
            CellSize = cell,
            Spacing = new(gap),
            Padding = new(4),
            Constraint = sideways ? GridConstraint.FixedRowCount : GridConstraint.FixedColumnCount,
            ConstraintCount = abreast,
            Alignment = sideways ? Anchor.Left : Anchor.Top,
            FitsContent = true,
        };
        var items = Group("Content")
            .Between(Anchor.TopLeft, sideways ? Anchor.BottomLeft : Anchor.TopRight)
            .Pivot(Anchor.TopLeft)
            .With(grid)
            .Out(out content);
        // The mask is on a child, so that an item pulled out under the list itself is not cut off.
        var viewport = Group("Viewport", items).Pivot(Anchor.TopLeft).Fill().Clipped().Touchable();
        return Group("List", viewport)
            .Pivot(Anchor.TopLeft)
            .With(
                new ScrollView
                {
                    Content = content,
                    Viewport = viewport.Frame,
                    Horizontal = sideways,
                    Vertical = !sideways,
                }
            );
    }
}
