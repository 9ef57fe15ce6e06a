/*
 * Keeps a corner and a size and derives the far edges, so setting X or Y moves the whole
 * rectangle.
 */
namespace Engine.Maths;

/// <summary>A rectangle from its bottom-left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(XMax, YMax);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;
    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Half open: the left and bottom edges count as inside, the right and top do not.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles apart give a negative size: 0..2 and 5..6 in x give X 5, Width -3, which IsEmpty
    /// catches for Overlaps.
    /// </summary>
    public readonly Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
