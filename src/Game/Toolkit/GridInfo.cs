using Engine.UI;

namespace Game.Toolkit;

/// <summary>How a list lays out its cells.</summary>
public record struct GridInfo(Padding padding, Vector2 cellSize, Vector2 spacing);

/// <summary>Applies a <see cref="GridInfo"/>.</summary>
public static class LMGridExtensions
{
    public static void SetInfo(this GridLayout grid, GridInfo gridInfo) =>
        (grid.Padding, grid.CellSize, grid.Spacing) = gridInfo;
}
