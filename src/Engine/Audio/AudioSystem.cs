namespace Engine.Audio;

/// <summary>
/// Keeps the sources' clocks, and what the sound device hears in step with them. The clips that sources and preloads
/// hold are computed ahead, and let go again once nothing holds them.
/// </summary>
public sealed class AudioSystem : SteppingSystem<AudioSource>
{
    /// <summary>How long a clip that nothing holds stays ready: enough to outlast a change of scene.</summary>
    public const float KeepSeconds = 10;

    readonly OrderedDictionary<AudioClip, float> lastWanted = [];

    /// <summary>Null until a device has asked for it; sources keep time all the same.</summary>
    public SoundOutput? Output { get; private set; }

    public SoundOutput OpenOutput() => Output ??= new SoundOutput();

    internal void Want(AudioClip clip)
    {
        if (Output is not null)
            lastWanted[clip] = Time.RealNow;
    }

    protected internal override void AfterLateUpdate()
    {
        StepAll(static source => source.Step(Time.RealDelta));
        TendClips();
    }

    protected internal override void Pause(bool paused) => Output?.Suspended = paused;

    // One at a time, so that working ahead takes one core and one clip's scratch memory at most.
    void TendClips()
    {
        var (next, busy) = ((AudioClip?)null, false);
        for (var i = lastWanted.Count - 1; i >= 0; i--)
        {
            var (clip, wanted) = lastWanted.GetAt(i);
            if (clip.IsUnderWay)
                busy = true;
            else if (Time.RealNow - wanted > KeepSeconds)
            {
                clip.Forget();
                lastWanted.RemoveAt(i);
            }
            else if (clip.IsUntouched)
                next = clip;
        }
        if (!busy)
            next?.Prepare();
    }
}
