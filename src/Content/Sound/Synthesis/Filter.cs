namespace Content.Sound.Synthesis;

/// <summary>A two-pole filter whose frequency may change at every sample.</summary>
/// <param name="sharpness">0.7 is flat; more rings at the frequency.</param>
sealed class Filter(float sharpness = 0.7f)
{
    float _band,
        _low,
        _hertz,
        _gain;

    public float LowPass(float input, float hertz) => Run(input, hertz).Low;

    public float BandPass(float input, float hertz) => Run(input, hertz).Band / sharpness;

    public float HighPass(float input, float hertz)
    {
        var (low, band) = Run(input, hertz);
        return input - low - band / sharpness;
    }

    (float Low, float Band) Run(float input, float hertz)
    {
        if (hertz != _hertz)
            (_hertz, _gain) = (hertz, MathF.Tan(MathF.PI * MathF.Min(hertz / Dsp.Rate, 0.45f)));
        var band = (_band + _gain * (input - _low)) / (1 + _gain * (_gain + 1 / sharpness));
        var low = _low + _gain * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return (low, band);
    }
}
