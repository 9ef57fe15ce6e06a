namespace Engine.Animation;

/// <summary>A number over time: <c>new Curve((0, 0), (0.2f, 1, Ease.OutBack), (1, 0))</c>.</summary>
public sealed class Curve(params Keyframe<float>[] keys)
{
    readonly Timeline timeline = Timeline.Keyed(keys, value => new Vector4(value));

    public float Evaluate(float time) => timeline.At(time).X;
}

/// <summary>A colour over time: <c>new Gradient((0, Color.White), (1, pink.WithAlpha(0)))</c>.</summary>
public sealed class Gradient(params Keyframe<Color>[] keys)
{
    readonly Timeline timeline = Timeline.Keyed(keys, color => color.ToVector());

    public Color Evaluate(float time) => Channel.ToColor(timeline.At(time));
}
