namespace Engine.Animation;

/// <summary>Plays named clips on any object and its descendants. A clip that has ended leaves its last pose.</summary>
public sealed class ClipPlayer : Animated
{
    readonly Dictionary<string, ClipState> states = [];

    /// <summary>Known by their names, in this order.</summary>
    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>The first clip unless set.</summary>
    public AnimationClip? DefaultClip
    {
        get => field ?? Clips.FirstOrDefault();
        set;
    }

    /// <summary>Plays the default clip whenever the object becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public bool Unscaled { get; set; }

    public bool IsPlaying => Current is not null;

    /// <summary>The state of a clip, or of the default clip for a null or empty name; null when there is no such clip.</summary>
    public ClipState? this[string? name]
    {
        get
        {
            if (GetClip(name) is not { } clip)
                return null;
            if (!states.TryGetValue(clip.Name, out var state))
                states[clip.Name] = state = new ClipState(clip.Name, clip);
            state.Clip = clip;
            return state;
        }
    }

    // A loop rather than a query, as a clip is asked for by its name each time it is played.
    public AnimationClip? GetClip(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return DefaultClip;
        foreach (var clip in Clips)
            if (clip.Name == name)
                return clip;
        return DefaultClip is { } fallback && fallback.Name == name ? fallback : null;
    }

    /// <summary>Adds a clip, in place of any of the same name.</summary>
    public void AddClip(AnimationClip clip)
    {
        if (Clips.FindIndex(known => known.Name == clip.Name) is var index and >= 0)
            Clips[index] = clip;
        else
            Clips.Add(clip);
    }

    public bool IsPlayingClip(string name) => Current?.Name == name;

    /// <summary>Plays a clip from its state's time, or afresh if it has ended or been left. One that is playing just goes on.</summary>
    public bool Play(string? name = null) => CrossFade(name, 0);

    public bool CrossFade(string? name, float seconds)
    {
        if (this[name] is not { } state)
        {
            if (!string.IsNullOrEmpty(name))
                Log.Error($"\"{Name}\" has no clip \"{name}\".");
            return false;
        }
        if (state != Current || state.IsSpent)
        {
            Current?.IsSpent = true;
            if (state.IsSpent)
                state.Time = state.Speed < 0 ? state.Length : 0;
            Begin(state, seconds);
        }
        if (IsActiveAndEnabled)
            ShowPose(restore: false);
        return true;
    }

    /// <summary>Stops and rewinds, leaving the pose as it is.</summary>
    public void Stop()
    {
        Current?.Time = 0;
        Current?.IsSpent = true;
        LetGo();
    }

    /// <summary>Poses the object as a clip has it at a time, and leaves nothing playing.</summary>
    public void Sample(string? name, float time)
    {
        if (this[name] is not { } state)
            return;
        Stop();
        state.Time = time;
        Begin(state, 0);
        ShowPose(restore: false);
        LetGo();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable || IsPlaying)
            Play(Current?.Name);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    internal override void Step(float seconds)
    {
        if (Current is not { } state)
            return;
        Advance(state, Unscaled ? Time.RealDelta : seconds);
        ShowPose(restore: false);
        if (state == Current && state.IsSpent)
        {
            state.Settle();
            if (state.Wrap != WrapMode.ClampForever)
                LetGo();
        }
        RaiseEvents();
    }

    void LetGo()
    {
        Begin(null, 0);
        ShowPose(restore: false);
    }
}
