namespace Engine.Audio;

/// <summary>
/// Interleaved mono or stereo samples at <see cref="SampleRate"/>. Its length is known at once; its samples are computed
/// on a background thread when they are wanted, so never in a run that nobody hears, and are kept as 16 bits each.
/// </summary>
public sealed class AudioClip : EngineObject
{
    public const int SampleRate = 44100;

    internal const float FullScale = 32768;

    readonly Action<Memory<float>> compute;
    Task<short[]>? samples;

    /// <summary>A clip that is ready at once.</summary>
    public AudioClip(string name, float[] samples, int channels = 1)
        : this(name, samples.Length / channels, channels, into => samples.CopyTo(into)) =>
        this.samples = Task.FromResult(Make());

    /// <param name="compute">Fills silent samples, which it must not keep.</param>
    public AudioClip(string name, int frames, int channels, Action<Memory<float>> compute)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        (Name, Frames, Channels, this.compute) = (name, frames, channels, compute);
    }

    public int Frames { get; }
    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    public bool IsReady => samples is { IsCompletedSuccessfully: true };

    internal bool IsUntouched => samples is null;
    internal bool IsUnderWay => samples is { IsCompleted: false };
    internal Exception? Failure => samples?.Exception?.InnerException;

    /// <summary>A copy of the samples; waits for them if they are not ready.</summary>
    public float[] ReadSamples() => Array.ConvertAll(Prepare().GetAwaiter().GetResult(), sample => sample / FullScale);

    /// <summary>Starts computing the samples, unless that has been done.</summary>
    public Task<short[]> Prepare() => samples ??= Task.Run(Make);

    /// <summary>Lets the samples go. A voice that is still sounding keeps them.</summary>
    internal void Forget() => samples = null;

    short[] Make()
    {
        using var scratch = new Scratch(Frames * Channels);
        compute(scratch.Memory);
        var made = scratch.GetSpan();
        var kept = new short[made.Length];
        for (var i = 0; i < kept.Length; i++)
            kept[i] = short.CreateSaturating(MathF.Round(made[i] * FullScale));
        return kept;
    }
}
