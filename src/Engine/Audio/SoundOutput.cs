namespace Engine.Audio;

/// <summary>The mix that a sound device pulls, on its own thread, so a slow frame leaves no gap.</summary>
public sealed class SoundOutput
{
    public const int SampleRate = AudioClip.SampleRate;
    public const int Channels = 2;

    const float Knee = 0.8f;

    readonly List<Voice> voices = [];

    internal volatile bool Suspended;

    internal SoundOutput() { }

    /// <summary>Fills a buffer with the next interleaved stereo samples. Safe on any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(stereo, Suspended))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    internal void Add(Voice voice)
    {
        lock (voices)
            voices.Add(voice);
    }

    // Many sounds at once bend towards full scale instead of clipping.
    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
