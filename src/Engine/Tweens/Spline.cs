namespace Engine.Tweens;

/// <summary>A curved path, walked at an even pace.</summary>
public sealed class Spline
{
    const int StepsPerPiece = 16;

    readonly Vector3[] controls;
    readonly float[] distances;

    // Whatever its kind, a path is kept as cubic Bezier pieces of four points each.
    Spline(Vector3[] controls)
    {
        this.controls = controls;
        distances = new float[controls.Length / 4 * StepsPerPiece + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(AtStep(i - 1), AtStep(i));
    }

    /// <summary>Cubic pieces of four points each: start, two handles, end.</summary>
    public static Spline Bezier(params IReadOnlyList<Vector3> points) =>
        points.Count >= 4 && points.Count % 4 == 0
            ? new([.. points])
            : throw new ArgumentException("A Bezier path comes in sets of four points.");

    /// <summary>Runs through all points from the second to the last but one; the outer two only shape its ends.</summary>
    public static Spline CatmullRom(params IReadOnlyList<Vector3> points)
    {
        if (points.Count < 4)
            throw new ArgumentException("A Catmull-Rom path needs at least four points.");
        List<Vector3> controls = [];
        for (var i = 1; i < points.Count - 2; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            controls.AddRange(from, from + (to - points[i - 1]) / 6, to - (points[i + 2] - from) / 6, to);
        }
        return new([.. controls]);
    }

    /// <summary>The point at a fraction of the path's length.</summary>
    public Vector3 At(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return AtStep(found);
        var before = ~found - 1;
        return AtStep(before + (distance - distances[before]) / (distances[before + 1] - distances[before]));
    }

    Vector3 AtStep(float step)
    {
        var piece = Math.Min((int)(step / StepsPerPiece), controls.Length / 4 - 1);
        var t = step / StepsPerPiece - piece;
        var u = 1 - t;
        var p = controls.AsSpan(piece * 4);
        return u * u * u * p[0] + 3 * u * u * t * p[1] + 3 * u * t * t * p[2] + t * t * t * p[3];
    }
}
