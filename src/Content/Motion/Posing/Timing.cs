/*
 * Samples every part but Jump into a table by part, frame and place, once, at construction. Keys
 * completes a part's list with its rest and its way home, Points turns neighbouring keys into
 * holds, moves and strides, a Spline runs through those, and Trail makes the chest, head and arms
 * lag. Jumps stay as keys, which Jump evaluates on request and LeadOf consults for the feet.
 */
using Content.Modelling;

namespace Content.Motion.Posing;

/// <summary>Turns a performance's sparse keys into the numbers of every part at every frame.</summary>
sealed class Timing
{
    const float SettleSeconds = 0.2f;

    readonly Performance performance;
    readonly Key[] jumps;
    readonly float[][][] frames;

    public Timing(Performance performance)
    {
        this.performance = performance;
        jumps = [.. performance.KeysOf(Part.Jump)];
        // Sampling reads performance and jumps, so both are set first. The indexer uses a part's
        // number as its place in this array, so Jump must be the last part and the others must
        // count up from 0.
        frames = [.. Enum.GetValues<Part>().Where(part => part != Part.Jump).Select(Sample)];
    }

    /// <summary>Beyond the clip's ends, the nearest frame.</summary>
    public float[] this[Part part, int frame] => frames[(int)part][Math.Clamp(frame, 0, performance.FrameCount - 1)];

    public float SecondsAt(int frame) => frame * performance.FrameSeconds;

    public float BeatAt(int frame) => SecondsAt(frame) / Performance.BeatSeconds;

    /// <summary>0 at the clip's two ends and 1 between: whatever trails or swings is scaled by it, so that clips meet.</summary>
    public float Freedom(int frame) =>
        Blend.Step(0, SettleSeconds, MathF.Min(SecondsAt(frame), performance.Seconds - SecondsAt(frame)));

    /// <summary>How high a jump carries her, and how far she crouches before or after one.</summary>
    public (float Flight, float Crouch) Jump(int frame)
    {
        var (beat, flight, crouch) = (BeatAt(frame), 0f, 0f);
        foreach (var jump in jumps)
        {
            var (height, takeOff) = (jump.Values[0], jump.Beat - jump.Lead!.Value);
            var progress = (beat - takeOff) / jump.Lead.Value;
            // A parabola from take-off to landing, the key's own beat being the landing. With
            // height 0.2, beat 4 and lead 1, beat 3.25 gives progress 0.25 and flight 0.15.
            // Outside the jump the product is negative and becomes 0.
            flight += MathF.Max(0, 4 * height * progress * (1 - progress));
            var dip = MathF.Max(Blend.Bump(takeOff - 0.25f, 0.42f, beat), Blend.Bump(jump.Beat + 0.18f, 0.42f, beat));
            // The deepest crouch wins, so neighbouring jumps do not add up. A height of 0.1 allows
            // 0.055.
            crouch = MathF.Max(crouch, dip * MathF.Min(height * 0.55f, 0.085f));
        }
        return (flight, crouch * Freedom(frame));
    }

    static bool IsFoot(Part part) => part is Part.LeftFoot or Part.RightFoot;

    // The further a joint is from the hips, the softer its spring: it arrives later and overshoots more.
    static float? Stiffness(Part part, int place) =>
        (part, place) switch
        {
            (Part.Chest, _) => 24,
            (Part.Head, _) => 17,
            (Part.LeftArm or Part.RightArm, < 2) => 30,
            (Part.LeftArm or Part.RightArm, < 5) => 25,
            (Part.LeftArm or Part.RightArm, < 7) => 16,
            _ => null,
        };

    float[][] Sample(Part part)
    {
        var keys = Keys(part);
        var values = new float[performance.FrameCount][];
        for (var frame = 0; frame < values.Length; frame++)
            values[frame] = new float[keys[0].Values.Length];
        for (var place = 0; place < keys[0].Values.Length; place++)
        {
            var curve = new Spline([.. Points(keys, place)]);
            for (var frame = 0; frame < values.Length; frame++)
                values[frame][place] = curve[BeatAt(frame)];
            if (Stiffness(part, place) is { } stiffness)
                Trail(values, place, stiffness);
        }
        return values;
    }

    /// <summary>
    /// The rest opens the list unless a key at beat 0 replaces it. Spin keys add to the total so
    /// far, so 180 twice becomes 180 and then 360; spin gets no way home, which would unwind it.
    /// </summary>
    List<Key> Keys(Part part)
    {
        var rest = performance.RestOf(part);
        List<Key> keys = [rest];
        foreach (var key in performance.KeysOf(part))
        {
            if (key.Beat == 0)
                keys[0] = key;
            else
                keys.Add(part == Part.Spin ? key with { Values = [keys[^1].Values[0] + key.Values[0]] } : key);
        }
        // The feet come home one after the other.
        var home = performance.Beats - (part == Part.RightFoot ? 0.5f : 0);
        // In a clip of 12 beats the right foot strides from 11 to 11.5 and the left from 11.5 to
        // 12. Nothing is added when the part's last key is already at that beat or later.
        if (!performance.Holds && part != Part.Spin && home > keys[^1].Beat)
            keys.Add(rest with { Beat = home, Lead = IsFoot(part) ? 0.5f : null });
        return keys;
    }

    IEnumerable<(float Beat, float Value)> Points(List<Key> keys, int place)
    {
        yield return (-1, keys[0].Values[place]);
        yield return (0, keys[0].Values[place]);
        foreach (var (from, to) in keys.Zip(keys.Skip(1)))
        {
            // Keys at 1 and 4 with a lead of 1 hold until 3 and then move. A lead of 4 is cut to
            // start at 1, and the hold point is left out so that two points do not share a beat.
            var start = MathF.Max(from.Beat, to.Beat - LeadOf(to));
            if (start > from.Beat + 0.001f)
                yield return (start, from.Values[place]);
            if (IsFoot(to.Part) && !to.Glides)
                foreach (var (progress, value) in Stride(from.Values, to.Values, place))
                    yield return (float.Lerp(start, to.Beat, progress), value);
            yield return (to.Beat, to.Values[place]);
        }
        yield return (keys[^1].Beat + 1, keys[^1].Values[place]);
    }

    float LeadOf(Key key)
    {
        if (key.Lead is { } lead)
            return lead;
        if (!IsFoot(key.Part))
            return key.Part is Part.Face or Part.Gaze or Part.Talk ? 0.3f : performance.Lead;
        // In a jump the feet wait for the take-off.
        var jump = jumps.FirstOrDefault(jump => key.Beat > jump.Beat - jump.Lead && key.Beat <= jump.Beat);
        // Stretches the lead back to the take-off: for a jump from 3 to 4, a foot key at 3.8 gets
        // 0.8 and so starts at 3.
        return jump is null ? 0.75f : key.Beat - jump.Beat + jump.Lead!.Value;
    }

    // A foot leaves the floor before it travels, and has arrived before it comes down.
    static IEnumerable<(float Progress, float Value)> Stride(float[] from, float[] to, int place)
    {
        var distance = new Vector2(to[0] - from[0], to[2] - from[2]).Length();
        var (leaves, lands) = (from[1] == 0, to[1] == 0);
        if (distance == 0)
            yield break;
        if (place is 0 or 2 && leaves)
            yield return (0.16f, from[place]);
        // The height of a step grows with its length, within limits: 0.05 gives 0.03, 0.15 gives
        // 0.045 and 0.3 gives 0.06.
        if (place == 1 && leaves && lands)
            yield return (0.5f, Math.Clamp(distance * 0.3f, 0.03f, 0.06f));
        if (place == 4 && leaves && lands)
            yield return (0.4f, (from[4] + to[4]) / 2 + 18);
        if (place is 0 or 2 && lands)
            yield return (0.84f, to[place]);
    }

    void Trail(float[][] values, int place, float stiffness)
    {
        var spring = new Spring(stiffness, damping: 0.5f, new(values[0][place]));
        for (var frame = 1; frame < values.Length; frame++)
        {
            // The spring chases the keyed value, read here before the next line overwrites it. One
            // number fills all three axes, and X is read back.
            var trailing = spring.Follow(new(values[frame][place]), performance.FrameSeconds).X;
            values[frame][place] = float.Lerp(values[frame][place], trailing, Freedom(frame));
        }
    }
}
