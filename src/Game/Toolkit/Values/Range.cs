/*
 * Holds a float interval with a current value, and offers clamping, mapping, random draws and
 * in-place edits of the bounds. Assigning current, directly or through index 2, clamps it against
 * the bounds of that moment, so the constructor sets them first. Negate, Offset, Spread and Scale
 * change min and max and leave current as it was. RangeMeasures works out its lengths and ratios
 * again on each read.
 */
using System.Text.Json.Serialization;
using Engine.Particles;

namespace Game.Toolkit.Values;

/// <summary>An interval, and a value that is kept inside it. Only the bounds are stored.</summary>
public struct Range
{
    public float min;
    public float max;

    /// <summary>
    /// Takes the components in either order: (5, 2) gives min 2 and max 5. The float constructors
    /// keep the order they are given.
    /// </summary>
    public Range(Vector2 range)
        : this(Math.Min(range.X, range.Y), Math.Max(range.X, range.Y)) { }

    public Range(float min, float max)
        : this(min, max, min) { }

    public Range(float min, float max, float current)
    {
        (this.min, this.max) = (min, max);
        this.current = current;
    }

    public static Range clamp01 => new(0, 1);
    public static Range clamp100 => new(0, 100);

    [JsonIgnore]
    public float current
    {
        readonly get;
        set => field = Clamp(value);
    }

    public float this[int index]
    {
        readonly get =>
            index switch
            {
                0 => min,
                1 => max,
                2 => current,
                _ => throw new ArgumentOutOfRangeException(nameof(index)),
            };
        set =>
            _ = index switch
            {
                0 => min = value,
                1 => max = value,
                2 => current = value,
                _ => throw new ArgumentOutOfRangeException(nameof(index)),
            };
    }

    /// <summary>
    /// Passes just the bounds, so the copy's current restarts at min; plain assignment would carry
    /// it over.
    /// </summary>
    public readonly Range Clone() => new(min, max);

    /// <summary>
    /// Reversed bounds do not throw here, as they would in Math.Clamp: with min 5 and max 2, 3
    /// gives 5 and 7 gives 2.
    /// </summary>
    public readonly float Clamp(float value) => value < min ? min : Math.Min(value, max);

    public readonly float GetRandom() => Rng.Range(min, max);

    /// <summary>
    /// Equal bounds give 0 instead of dividing by zero; on 2 to 6, the value 5 gives 0.75.
    /// </summary>
    public readonly float Percentage(float value) => min == max ? 0 : Num.Clamp01((value - min) / (max - min));

    /// <summary>
    /// The input is not clamped, so 1.5 on 0 to 10 gives 15.
    /// </summary>
    public readonly float MappedPoint(float normalizedInput) => min + (max - min) * normalizedInput;

    public readonly bool Contains(float point) => min <= point && point <= max;

    /// <summary>
    /// The bounds trade places so that min stays the lower one: (2, 5) becomes (-5, -2).
    /// </summary>
    public void Negate() => (min, max) = (-max, -min);

    public void Offset(float offset) => (min, max) = (min + offset, max + offset);

    public void Spread(float value) => (min, max) = (min - value / 2, max + value / 2);

    public void Scale(float scale) => (min, max) = (min * scale, max * scale);

    public override readonly string ToString() =>
        FormattableString.Invariant($"[Min - {min:##.###} , Max - {max:##.###}]");
}

/// <summary>What follows from a range's bounds; kept outside the type so that it is not stored with it.</summary>
public static class RangeMeasures
{
    extension(Range range)
    {
        // True for bounds of exactly 0 and 0; (3, 3) has zero length but is not empty.
        public bool IsEmpty => range is { min: 0, max: 0 };
        public bool IsZeroLength => range.min == range.max;
        public float Avarege => (range.min + range.max) / 2;
        public float length => range.max - range.min;
        public float CurrentOffset => range.current - range.min;
        public float CurrentPercentage => range.IsZeroLength ? 0 : range.CurrentOffset / range.length;
        public float MinToMaxRatio => Ratio(range.min, range.max);
        public float MaxToMinRatio => Ratio(range.max, range.min);
        public float CurrentToMaxRatio => Ratio(range.current, range.max);
        public float Random => range.GetRandom();
        // The casts drop the fractions before the draw, so 0.9 to 3.9 draws with 0 and 3.
        public int IntRandom => Rng.Range((int)range.min, (int)range.max);
    }

    /// <summary>
    /// With a zero whole, a zero part gives 0 rather than NaN, while a part of 1 overflows to
    /// infinity.
    /// </summary>
    static float Ratio(float part, float whole) => part / (whole == 0 ? float.Epsilon : whole);
}
