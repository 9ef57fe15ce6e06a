namespace Engine.Audio;

/// <summary>Interleaved mono or stereo samples at <see cref="SampleRate"/>. Its length is known before its samples are.</summary>
public sealed class AudioClip : EngineObject
{
    public const int SampleRate = 44100;

    readonly Task<float[]> samples;
    int started;

    public AudioClip(string name, float[] samples, int channels = 1)
        : this(name, samples.Length / channels, channels, Task.FromResult(samples)) => started = 1;

    /// <summary>A clip computed on a background thread when it is first wanted, so never in a run that nobody hears.</summary>
    public AudioClip(string name, int frames, int channels, Func<float[]> compute)
        : this(name, frames, channels, new Task<float[]>(() => Checked(compute(), frames * channels))) { }

    AudioClip(string name, int frames, int channels, Task<float[]> samples)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        (Name, Frames, Channels, this.samples) = (name, frames, channels, samples);
    }

    public int Frames { get; }
    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    public bool IsReady => samples.IsCompletedSuccessfully;

    /// <summary>The samples; waits for them if they are not ready.</summary>
    public float[] Samples
    {
        get
        {
            Prepare();
            return samples.GetAwaiter().GetResult();
        }
    }

    internal Exception? Failure => samples.Exception?.InnerException;

    /// <summary>Starts computing the samples, so that the clip is heard from its start when it is played.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref started, 1) == 0)
            samples.Start(TaskScheduler.Default);
    }

    static float[] Checked(float[] samples, int expected) =>
        samples.Length == expected
            ? samples
            : throw new InvalidDataException($"A clip of {expected} samples was computed as {samples.Length}.");
}
