/*
 * Gives stateless helpers for floats, vectors and rectangles, with the random ones drawing from
 * Rng. Overloads build on one another: the vector comparisons end in the float one, and the Scale
 * calls widen their factor until the Rect version multiplies.
 */
namespace Fenwick.Values;

/// <summary>Tolerant comparison, angle wrapping, random picks, and scaling and rounding by component.</summary>
public static class LumoMath
{
    public const float Tolerance = 0.0001f;

    public static bool IsSameSign(float a, float b) => (a < 0 && b < 0) || (a > 0 && b > 0) || (a == 0 && b == 0);

    /// <summary>
    /// A difference equal to errorRange still matches. NaN matches nothing, and neither do two
    /// equal infinities, because their difference is NaN.
    /// </summary>
    public static bool Approximately(float a, float b, float errorRange = Tolerance) => MathF.Abs(a - b) <= errorRange;

    public static bool Approximately(Vector2 a, Vector2 b, float errorRange = Tolerance) =>
        Approximately(a.X, b.X, errorRange) && Approximately(a.Y, b.Y, errorRange);

    public static bool Approximately(Vector3 a, Vector3 b, float errorRange = Tolerance) =>
        Approximately(a.AsVector2(), b.AsVector2(), errorRange) && Approximately(a.Z, b.Z, errorRange);

    /// <summary>Brings degrees into [-180, 180]; both limits stay as they are.</summary>
    public static float WrapAngle(float angle)
    {
        // The remainder keeps the sign of the angle and lies between -360 and 360, so one shift is
        // enough: 540 gives 180 and stays, 350 gives -10, and -190 gives 170.
        angle %= 360;
        return angle switch
        {
            > 180 => angle - 360,
            < -180 => angle + 360,
            _ => angle,
        };
    }

    /// <summary>
    /// Equal or reversed bounds give min without a draw; the vector overloads put reversed bounds
    /// in order instead, through Between.
    /// </summary>
    public static int RandomInRange(int min, int max) => min < max ? Rng.Range(min, max) : min;

    public static float RandomInRange(float min, float max) => min < max ? Rng.Range(min, max) : min;

    public static Vector2 RandomInRange(Vector2 min, Vector2 max) => new(Between(min.X, max.X), Between(min.Y, max.Y));

    public static Vector3 RandomInRange(Vector3 min, Vector3 max) =>
        new(Between(min.X, max.X), Between(min.Y, max.Y), Between(min.Z, max.Z));

    public static Vector3 Divide(Vector3 a, Vector3 b) => a / b;

    public static Vector3 Divide(float f, Vector3 v) => new Vector3(f) / v;

    public static Rect Scale(Rect rect, float factor) => Scale(rect, new Vector2(factor));

    public static Rect Scale(Rect rect, Vector2 factors) =>
        Scale(rect, new Rect(factors.X, factors.Y, factors.X, factors.Y));

    /// <summary>
    /// Position is scaled along with size, so the rectangle also moves: (10, 20, 30, 40) by 2 gives
    /// (20, 40, 60, 80).
    /// </summary>
    public static Rect Scale(Rect rect, Rect factors) =>
        new(rect.X * factors.X, rect.Y * factors.Y, rect.Width * factors.Width, rect.Height * factors.Height);

    public static Vector2 Round(Vector2 v) => Vector2.Round(v);

    public static Vector3 Round(Vector3 v) => Vector3.Round(v);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2, and 3.5 gives 4.
    /// </summary>
    public static Rect Round(Rect rect) =>
        new(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height));

    static float Between(float a, float b) => Rng.Range(MathF.Min(a, b), MathF.Max(a, b));
}
