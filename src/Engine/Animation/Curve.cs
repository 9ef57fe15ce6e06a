namespace Engine.Animation;

/// <summary>A number over time: <c>new Curve((0, 0), (0.2f, 1, Ease.OutBack), (1, 0))</c>.</summary>
public sealed class Curve(params Keyframe<float>[] keys)
{
    readonly Timeline timeline = Timeline.Keyed(keys, value => new Vector4(value));

    public float Evaluate(float time) => timeline.At(time).X;

    /// <summary>
    /// About the farthest from 0 that it comes from 0 to 1, a little over it: measured at many times, a curve that
    /// overshoots between its keys included.
    /// </summary>
    internal float Reach => field > 0 ? field : field = Measure();

    float Measure()
    {
        const int Times = 256;
        var most = 0f;
        for (var i = 0; i <= Times; i++)
            most = MathF.Max(most, MathF.Abs(Evaluate((float)i / Times)));
        return 1.02f * most + 1e-6f;
    }
}

/// <summary>A colour over time: <c>new Gradient((0, Color.White), (1, pink.WithAlpha(0)))</c>.</summary>
public sealed class Gradient(params Keyframe<Color>[] keys)
{
    readonly Timeline timeline = Timeline.Keyed(keys, color => color.ToVector());

    public Color Evaluate(float time) => Channel.ToColor(timeline.At(time));
}
