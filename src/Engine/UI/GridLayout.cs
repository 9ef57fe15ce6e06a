namespace Engine.UI;

/// <summary>What decides how many cells a grid puts side by side.</summary>
public enum GridConstraint
{
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Space kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }
}

/// <summary>
/// Puts its active children in equal cells, row by row from the top left. It does so only when it is switched on or
/// when its children, size or settings have changed, so that code can move the children in between.
/// </summary>
public sealed class GridLayout : Component
{
    int? arrangedFor;

    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public Padding Padding { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 1;

    /// <summary>Where the block of cells sits in spare room: (0, 1) is top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0, 1);

    /// <summary>Grows and shrinks the rectangle to hold the cells: its width for fixed rows, otherwise its height.</summary>
    public bool FitsContent { get; set; }

    RectTransform Frame => (RectTransform)Transform;

    /// <summary>Lays the children out now, rather than before the next picture.</summary>
    public void Arrange()
    {
        var cells = Cells();
        var (columns, block) = Measure(cells.Count);
        if (FitsContent)
            Frame.Size =
                Constraint == GridConstraint.FixedRowCount ? new(block.X, Frame.Size.Y) : new(Frame.Size.X, block.Y);
        foreach (var (index, cell) in cells.Index())
        {
            cell.AnchorMin = cell.AnchorMax = new Vector2(0, 1);
            cell.SizeDelta = CellSize;
            cell.AnchoredPosition = FromTopLeft(cell, index, columns, block);
        }
        arrangedFor = Fingerprint();
    }

    /// <summary>The local position that a child would be given now; an inactive child keeps its own.</summary>
    public Vector2 PlaceOf(Transform child)
    {
        var cells = Cells();
        var (index, (columns, block)) = (cells.FindIndex(cell => cell == child), Measure(cells.Count));
        return index < 0
            ? child.LocalPosition.XY
            : new Vector2(Frame.Rect.X, Frame.Rect.YMax) + FromTopLeft(cells[index], index, columns, block);
    }

    internal void ArrangeIfChanged()
    {
        if (arrangedFor != Fingerprint())
            Arrange();
    }

    protected override void OnEnable()
    {
        arrangedFor = null;
        World.System<CanvasSystem>().Grids.Add(this);
    }

    protected override void OnDisable() => World.System<CanvasSystem>().Grids.Remove(this);

    static int DivideUp(int count, int each) => (count + each - 1) / Math.Max(1, each);

    List<RectTransform> Cells() =>
        [.. Frame.Children.OfType<RectTransform>().Where(child => child.SceneObject.ActiveSelf)];

    (int Columns, Vector2 Block) Measure(int count)
    {
        var pitch = CellSize + Spacing;
        var margins = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var columns = Math.Max(
            1,
            Constraint switch
            {
                GridConstraint.FixedColumnCount => ConstraintCount,
                GridConstraint.FixedRowCount => DivideUp(count, ConstraintCount),
                _ => (int)((Frame.Size.X - margins.X + Spacing.X + 0.001f) / pitch.X),
            }
        );
        return (columns, new Vector2(Math.Min(columns, count), DivideUp(count, columns)) * pitch - Spacing + margins);
    }

    Vector2 FromTopLeft(RectTransform cell, int index, int columns, Vector2 block)
    {
        var spare = Frame.Size - block;
        var origin = new Vector2(Padding.Left + spare.X * Alignment.X, Padding.Top + spare.Y * (1 - Alignment.Y));
        var corner = origin + new Vector2(index % columns, index / columns) * (CellSize + Spacing);
        return new Vector2(corner.X, -corner.Y - CellSize.Y) + CellSize * cell.Pivot;
    }

    int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add((CellSize, Spacing, Padding, Constraint, ConstraintCount, Alignment, Frame.Size));
        for (var i = 0; i < Frame.Children.Count; i++)
            if (Frame.Children[i].SceneObject.ActiveSelf)
                hash.Add(Frame.Children[i]);
        return hash.ToHashCode();
    }
}
