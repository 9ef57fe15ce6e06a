namespace Engine.Audio;

/// <summary>Keeps the sources' clocks, and what the sound device hears in step with them.</summary>
public sealed class AudioSystem : SteppingSystem<AudioSource>
{
    /// <summary>Null until a device has asked for it; sources keep time all the same.</summary>
    public SoundOutput? Output { get; private set; }

    public SoundOutput OpenOutput() => Output ??= new SoundOutput();

    protected internal override void AfterLateUpdate() => StepAll(static source => source.Step(Time.RealDelta));

    protected internal override void Pause(bool paused) => Output?.Suspended = paused;
}
