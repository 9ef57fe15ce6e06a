/*
 * Turns a time into a packed Vector4, either by easing between keys sorted by time or by blending
 * evenly spaced frames. Both factories refuse empty input, so the two kinds can index their arrays
 * unchecked. No state is kept between calls, so times may be asked for in any order.
 */
using Engine.Tweens;

namespace Engine.Animation;

/// <summary>Up to four numbers over time. Beyond its ends it holds the nearest value.</summary>
abstract class Timeline
{
    public abstract Vector4 At(float time);

    public static Timeline Keyed<T>(Keyframe<T>[] keys, Func<T, Vector4> pack) =>
        keys.Length == 0
            ? throw new ArgumentException("A timeline needs a key.", nameof(keys))
            : new Keys([.. keys.OrderBy(key => key.Time).Select(key => key.Packed(pack))]);

    /// <summary>Frames spread evenly from 0 to the length, both included.</summary>
    public static Timeline Baked(Vector4[] frames, float length) =>
        frames.Length == 0
            ? throw new ArgumentException("A timeline needs a frame.", nameof(frames))
            : new Frames(frames, length > 0 ? (frames.Length - 1) / length : 0);

    sealed class Frames(Vector4[] frames, float rate) : Timeline
    {
        public override Vector4 At(float time)
        {
            // Five frames over 2 seconds give a rate of 2, so time 0.75 is position 1.5, halfway
            // between frames 1 and 2.
            var position = MathF.Max(0, time * rate);
            var index = (int)position;
            return index >= frames.Length - 1
                ? frames[^1]
                : Vector4.Lerp(frames[index], frames[index + 1], position - index);
        }
    }

    sealed class Keys(Keyframe<Vector4>[] keys) : Timeline
    {
        public override Vector4 At(float time)
        {
            var next = 0;
            // Stops at the first key later than the time, so the two keys blended below never
            // share a time and the division has a span above zero.
            while (next < keys.Length && keys[next].Time <= time)
                next++;
            if (next == 0 || next == keys.Length)
                return keys[Math.Max(0, next - 1)].Value;
            var (from, to) = (keys[next - 1], keys[next]);
            return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
    }
}
