/*
 * Fits a cubic piece between each pair of neighbouring points. The constructor works out one slope
 * per point, which the indexer and KeyOf both hand to Blend.Hermite, scaled by the width of the
 * piece. Keys must rise strictly, and there must be at least two.
 */
namespace Content.Modelling;

/// <summary>A smooth curve through (key, value) pairs that never overshoots them, and is level beyond its ends.</summary>
public sealed class Spline
{
    readonly float[] keys;
    readonly float[] values;
    readonly float[] slopes;

    public Spline(params (float Key, float Value)[] points)
        : this([.. points.Select(p => p.Key)], [.. points.Select(p => p.Value)]) { }

    public Spline(float[] keys, float[] values)
    {
        // Both arrays are kept, not copied, so changing them afterwards would leave the slopes
        // stale.
        this.keys = keys;
        this.values = values;
        slopes = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            // At either end both chords are the same one, so the end slope equals it.
            var before = Chord(Math.Max(i - 1, 0));
            var after = Chord(Math.Min(i, keys.Length - 2));
            var limit = 3 * MathF.Min(MathF.Abs(before), MathF.Abs(after));
            // Chords of 1 and 10 average 5.5 but are held to 3; a peak, dip or flat chord gives 0.
            slopes[i] = before * after <= 0 ? 0 : Math.Clamp((before + after) / 2, -limit, limit);
        }
    }

    public float this[float key]
    {
        get
        {
            var i = 0;
            while (i < keys.Length - 2 && key > keys[i + 1])
                i++;
            var span = keys[i + 1] - keys[i];
            var t = Math.Clamp((key - keys[i]) / span, 0, 1);
            return Blend.Hermite(values[i], slopes[i] * span, values[i + 1], slopes[i + 1] * span, t);
        }
    }

    /// <summary>The key at which a rising curve reaches <paramref name="value"/>.</summary>
    public float KeyOf(float value)
    {
        // Picks the piece by value, so the values must not fall. Eighteen halvings then narrow it
        // to 1/262144 of its span.
        var i = 0;
        while (i < keys.Length - 2 && value > values[i + 1])
            i++;
        var span = keys[i + 1] - keys[i];
        float low = 0,
            high = 1;
        for (var step = 0; step < 18; step++)
        {
            var middle = (low + high) / 2;
            if (Blend.Hermite(values[i], slopes[i] * span, values[i + 1], slopes[i + 1] * span, middle) < value)
                low = middle;
            else
                high = middle;
        }
        return keys[i] + span * (low + high) / 2;
    }

    /// <summary>Keys from 0 to 1, spaced as the points are.</summary>
    public static float[] KeysAlong(IReadOnlyList<Vector3> points)
    {
        var keys = new float[points.Count];
        // The minimum step keeps coincident points from sharing a key, which would make Chord
        // divide by zero.
        for (var i = 1; i < keys.Length; i++)
            keys[i] = keys[i - 1] + MathF.Max(Vector3.Distance(points[i], points[i - 1]), 1e-5f);
        return [.. keys.Select(key => key / keys[^1])];
    }

    float Chord(int i) => (values[i + 1] - values[i]) / (keys[i + 1] - keys[i]);
}
