namespace Engine.Audio;

/// <summary>
/// Plays one clip at a time while its object is active. Its state follows unscaled game time, not the device,
/// so a run goes the same way with or without sound.
/// </summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    double time;
    bool paused;
    bool sought;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public float Volume
    {
        get;
        set => field = Num.Clamp01(value);
    } = 1;
    public bool Mute { get; set; }
    public AudioGroup? Group { get; set; }

    /// <summary>Plays whenever the object becomes active.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Set on a stopped source, it is where the next play begins.</summary>
    [NotCopied]
    public float Time
    {
        get => (float)time;
        set
        {
            Silence();
            time = Num.Clamp(value, 0, Clip?.Length ?? 0);
            sought = !IsPlaying;
        }
    }

    static AudioSystem System => World.System<AudioSystem>();
    float Gain => Mute ? 0 : Volume * (Group?.Volume ?? 1);

    /// <summary>Plays from the start, also when playing or paused.</summary>
    public void Play()
    {
        var start = sought ? time : 0;
        Stop();
        (time, IsPlaying) = (start, Clip.Exists() && IsActiveAndEnabled);
    }

    public void Stop()
    {
        Silence();
        (IsPlaying, paused, sought, time) = (false, false, false, 0);
    }

    public void Pause()
    {
        if (IsPlaying)
            (IsPlaying, paused) = (false, true);
    }

    public void Resume()
    {
        if (paused)
            (IsPlaying, paused, sought) = (true, false, false);
    }

    protected override void OnEnable()
    {
        System.Add(this);
        if (PlayOnWake)
            Play();
    }

    protected override void OnDisable()
    {
        System.Remove(this);
        Stop();
    }

    internal void Step(float seconds)
    {
        if (Clip is not { } clip)
            return;
        System.Want(clip);
        if (!(IsPlaying || paused))
            return;
        if (clip.Failure is { } failure)
        {
            Stop();
            Log.Exception(failure);
            return;
        }
        UpdateVoice(clip);
        if (paused || (time += seconds) < clip.Length)
            return;
        if (Loop && clip.Frames > 0)
            time %= clip.Length;
        else
        {
            // The device runs a little behind, so its voice is left to ring out.
            voice = null;
            Stop();
        }
    }

    // Only here, at the frame's end, so that a play followed at once by a mute or a volume is never heard without it.
    void UpdateVoice(AudioClip clip)
    {
        if (voice is not null)
            (voice.Gain, voice.Loop, voice.Paused) = (Gain, Loop, paused);
        else if (IsPlaying && System.Output is { } output)
            output.Add(voice = new Voice(clip, (int)(time * AudioClip.SampleRate), Gain, Loop));
    }

    void Silence()
    {
        voice?.Stopped = true;
        voice = null;
    }
}
