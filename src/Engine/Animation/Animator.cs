namespace Engine.Animation;

/// <summary>
/// Plays a controller's states, on screen or off. A call poses the object at once, and a one-shot clip holds its last pose.
/// Deactivating the object clears the parameters and sends it back to the first state.
/// </summary>
public sealed class Animator : Animated
{
    readonly HashSet<string> bools = [];
    readonly HashSet<string> triggers = [];
    bool hasStepped;

    /// <summary>Setting one enters its first state; setting none keeps the pose.</summary>
    public AnimatorController? Controller
    {
        get => field.OrNull();
        set
        {
            field = value;
            ClearParameters();
            EnterFirstState();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Holds the pose and the time.</summary>
    public bool Frozen { get; set; }

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Blends even a direct jump for this long, for figures whose clips do not meet exactly.</summary>
    public float JumpBlendSeconds { get; set; }

    /// <summary>During a transition, the state that is being entered.</summary>
    public ClipState? State => Controller is null ? null : Current;
    public float NormalizedTime => State?.NormalizedTime ?? 0;
    public bool IsInTransition => Controller is not null && IsFading;

    public bool IsInState(string name) => State?.Name == name;

    /// <summary>Jumps to a state, also when already in it.</summary>
    public void Play(string state, float normalizedTime = 0) => Enter(state, normalizedTime, JumpBlendSeconds);

    /// <param name="normalizedDuration">As a fraction of the clip that is being left.</param>
    public void CrossFade(string state, float normalizedDuration, float normalizedTime = 0) =>
        Enter(state, normalizedTime, normalizedDuration * (Current?.Length ?? 0));

    /// <summary>Jumps to a state without any blend and poses the object, even an inactive one.</summary>
    public void Sample(string state, float time, bool normalized = false)
    {
        if (!Enter(state, normalized ? time : 0, 0))
            return;
        if (!normalized)
            Current!.Time = time;
        Show();
    }

    public bool GetBool(string name) => bools.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? bools.Add(name) : bools.Remove(name);

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Current is null)
            EnterFirstState();
        else
            Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (SceneObject.ActiveInHierarchy)
            return;
        ClearParameters();
        Begin(null, 0);
        hasStepped = false;
    }

    internal override void Step(float seconds)
    {
        if (Frozen || Controller is not { } controller || Current is not { } state)
            return;
        state.Clip = controller.ClipOf(state.Name);
        var atEnd = Advance(state, (Unscaled ? Time.RealDelta : seconds) * Speed);
        Show();
        if (NextTransition(controller, state.Name, atEnd) is { } transition)
            Enter(transition.To, 0, transition.FadeSeconds);
        hasStepped = true;
        RaiseEvents();
    }

    Transition? NextTransition(AnimatorController controller, string state, bool atEnd)
    {
        foreach (var transition in controller.Transitions)
        {
            var fromAny = transition.From == AnimatorController.AnyState;
            if (!(fromAny || transition.From == state) || (transition.AtEnd && !atEnd))
                continue;
            if (transition.Parameter is not { } parameter || (transition.Value && triggers.Remove(parameter)))
                return transition;
            // A bool stays set, and must not restart the state it has led to.
            if (GetBool(parameter) == transition.Value && !(fromAny && transition.To == state))
                return transition;
        }
        return null;
    }

    void EnterFirstState()
    {
        if (Controller is { States.Count: > 0 } controller)
            Play(controller.States.GetAt(0).Key);
    }

    bool Enter(string name, float normalizedTime, float fade)
    {
        if (Controller is not { } controller)
            return false;
        if (!controller.HasState(name))
        {
            Log.Error($"The animator controller \"{controller.Name}\" has no state \"{name}\".");
            return false;
        }
        var state = new ClipState(name, controller.ClipOf(name)) { NormalizedTime = normalizedTime };
        // Only a pose that has been seen is worth fading from.
        Begin(state, hasStepped && !Frozen && Current?.Clip is not null && state.Clip is not null ? fade : 0);
        if (IsActiveAndEnabled)
            Show();
        return true;
    }

    void Show()
    {
        if (Current?.Clip is not null)
            ShowPose(restore: true);
    }

    void ClearParameters()
    {
        bools.Clear();
        triggers.Clear();
    }
}
