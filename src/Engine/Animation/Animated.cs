namespace Engine.Animation;

/// <summary>What the animator and the clip player share: one current clip, the ones it is fading from, and their events.</summary>
public abstract class Animated : Component
{
    readonly List<ClipState> fading = [];
    readonly List<ClipEvent> passed = [];
    float fadeSeconds;

    private protected ClipState? Current { get; private set; }
    private protected bool IsFading => Current is { Weight: < 1 };
    private protected Pose Pose => field ??= new Pose(Transform);

    internal abstract void Step(float seconds);

    protected override void OnEnable() => World.System<AnimationSystem>().Add(this);

    protected override void OnDisable() => World.System<AnimationSystem>().Remove(this);

    private protected void Begin(ClipState? state, float fade)
    {
        if (Current is { Weight: > 0 })
            fading.Add(Current);
        if (state is not null && !fading.Remove(state))
            state.Weight = 0;
        (Current, fadeSeconds) = (state, fade);
        if (fade <= 0 || state is null)
        {
            fading.Clear();
            state?.Weight = 1;
        }
        Pose.SearchAgain();
    }

    /// <summary>True when the current clip is at its end, or has just begun again.</summary>
    private protected bool Advance(ClipState current, float seconds)
    {
        if (IsFading)
        {
            var left = 1 - current.Weight;
            current.Weight = MathF.Min(1, current.Weight + MathF.Abs(seconds) / fadeSeconds);
            foreach (var state in fading)
            {
                state.Weight *= (1 - current.Weight) / left;
                state.Coast(seconds);
            }
        }
        if (!IsFading)
            fading.Clear();
        return current.Advance(seconds, passed);
    }

    private protected void ShowPose(bool restore)
    {
        foreach (var state in fading)
            AddToPose(state);
        AddToPose(Current);
        Pose.Apply(restore);
    }

    // Last in a step, because a handler may well play something else or remove the object.
    private protected void RaiseEvents()
    {
        try
        {
            for (var i = 0; i < passed.Count && !IsDestroyed; i++)
                passed[i].Raise(SceneObject);
        }
        finally
        {
            passed.Clear();
        }
    }

    void AddToPose(ClipState? state)
    {
        if (state is { Clip: { } clip, Weight: > 0 })
            Pose.Add(clip, state.ClipTime, state.Weight);
    }
}

sealed class AnimationSystem : SteppingSystem<Animated>
{
    protected internal override void Animate() => StepAll(static animated => animated.Step(Time.Delta));
}
