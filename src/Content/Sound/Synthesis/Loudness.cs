namespace Content.Sound.Synthesis;

/// <summary>The mean power of stereo samples, in decibels below full scale.</summary>
public static class Loudness
{
    const int Moment = 2 * Dsp.Rate / 10;

    public static float Overall(ReadOnlySpan<float> samples)
    {
        var power = 1e-12;
        foreach (var sample in samples)
            power += sample * sample;
        return 10 * (float)Math.Log10(power / samples.Length);
    }

    /// <summary>Of the loudest tenth of a second, which is how loud a short sound seems.</summary>
    public static float Loudest(ReadOnlySpan<float> samples)
    {
        var loudest = float.MinValue;
        for (var start = 0; start == 0 || start + Moment <= samples.Length; start += Moment / 4)
            loudest = MathF.Max(loudest, Overall(samples.Slice(start, Math.Min(Moment, samples.Length))));
        return loudest;
    }
}
