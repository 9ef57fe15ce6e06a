namespace Content.Sound.Synthesis;

/// <summary>A running phase, so that a pitch can glide. Each call is one sample.</summary>
sealed class Oscillator(float phase = 0)
{
    public float Sine(float hertz) => Dsp.Sine(Advance(hertz));

    public float Saw(float hertz) => SawAt(Advance(hertz), hertz);

    public float Pulse(float hertz, float width = 0.5f) =>
        SawAt(Advance(hertz), hertz) - SawAt((phase + width) % 1, hertz);

    public float Advance(float hertz) => phase = (phase + hertz / Dsp.Rate) % 1;

    // The jump is rounded over a sample on either side; a sharp one would fold back as a harsh whistle.
    static float SawAt(float at, float hertz)
    {
        var step = hertz / Dsp.Rate;
        var (after, before) = (MathF.Max(0, 1 - at / step), MathF.Max(0, 1 - (1 - at) / step));
        return 2 * at - 1 + after * after - before * before;
    }
}
