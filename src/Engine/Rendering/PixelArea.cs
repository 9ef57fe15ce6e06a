/*
 * Combines and rounds areas by their edges, all through Between, which turns them back into a
 * corner and a size.
 */
namespace Engine.Rendering;

/// <summary>A rectangle of whole pixels, measured from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Crossed edges give size 0, so areas that lie apart intersect as empty, never negative.
    /// </summary>
    public static PixelArea Between(int left, int bottom, int right, int top) =>
        new(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));

    /// <summary>
    /// Rounds edges, not sizes, so neighbours still meet: X 0.4 with Width 1.2 spans 0 to 2, two
    /// pixels wide.
    /// </summary>
    public static PixelArea Round(Rect rect) =>
        Between(
            Num.RoundToInt(rect.X),
            Num.RoundToInt(rect.Y),
            Num.RoundToInt(rect.X + rect.Width),
            Num.RoundToInt(rect.Y + rect.Height)
        );

    public PixelArea Intersect(PixelArea other) =>
        Between(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    /// <summary>
    /// An empty area is passed over, as its corner would stretch the result.
    /// </summary>
    public PixelArea Union(PixelArea other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : Between(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
}
