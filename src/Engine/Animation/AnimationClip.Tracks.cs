namespace Engine.Animation;

// A path leads from the player to the object: "" for itself, "a/b", or the bare name of any descendant.
// A track is keys, or frames spread evenly over the clip, or a function of seconds that is sampled into frames.
public sealed partial class AnimationClip
{
    public const int FrameRate = 30;

    /// <summary>How many frames a baked track needs, the ones at both ends included.</summary>
    public int FrameCount => Math.Max(1, Num.RoundToInt(Length * FrameRate)) + 1;

    public AnimationClip Position(string path, params Keyframe<Vector3>[] keys) =>
        Add(path, Channel.Position, Keyed(keys));

    public AnimationClip Position(string path, Vector3[] frames) => Add(path, Channel.Position, Baked(frames));

    public AnimationClip Position(string path, Func<float, Vector3> at) => Position(path, Sample(at));

    /// <summary>Euler angles, which move as numbers: 0 to 360 is a whole turn.</summary>
    public AnimationClip Rotation(string path, params Keyframe<Vector3>[] keys) =>
        Add(path, Channel.Rotation, Keyed(keys), isEuler: true);

    public AnimationClip Rotation(string path, Quaternion[] frames)
    {
        var values = Array.ConvertAll(frames, frame => frame.AsVector4());
        for (var i = 1; i < values.Length; i++)
        {
            if (Vector4.Dot(values[i - 1], values[i]) < 0)
                values[i] = -values[i];
        }
        return Add(path, Channel.Rotation, Timeline.Baked(values, Length));
    }

    public AnimationClip Rotation(string path, Func<float, Quaternion> at) => Rotation(path, Sample(at));

    public AnimationClip Scale(string path, params Keyframe<float>[] keys) => Add(path, Channel.Scale, Keyed(keys));

    public AnimationClip Scale(string path, Func<float, Vector3> at) => Add(path, Channel.Scale, Baked(Sample(at)));

    public AnimationClip AnchoredPosition(string path, params Keyframe<Vector2>[] keys) =>
        Add(path, Channel.AnchoredPosition, Timeline.Keyed(keys, value => value.AsVector4()));

    static Timeline Keyed(Keyframe<float>[] keys) => Timeline.Keyed(keys, value => new Vector4(value));

    static Timeline Keyed(Keyframe<Vector3>[] keys) => Timeline.Keyed(keys, value => value.AsVector4());

    Timeline Baked(Vector3[] frames) => Timeline.Baked(Array.ConvertAll(frames, frame => frame.AsVector4()), Length);

    T[] Sample<T>(Func<float, T> at) =>
        [.. Enumerable.Range(0, FrameCount).Select(frame => at(Length * frame / (FrameCount - 1)))];
}
