namespace Engine.Animation;

/// <summary>An animator's states and the transitions between them. The first state is the one it begins in.</summary>
public class AnimatorController : EngineObject
{
    /// <summary>As a transition's source: whichever state is current.</summary>
    public const string AnyState = "*";

    const float DefaultFade = 0.15f;

    /// <summary>One state for each clip, named after it.</summary>
    public AnimatorController(string name, params IEnumerable<AnimationClip> clips)
    {
        Name = name;
        foreach (var clip in clips)
            State(clip.Name, clip);
    }

    private protected AnimatorController(AnimatorController source) =>
        (Name, States, Transitions) = (source.Name, new(source.States), [.. source.Transitions]);

    /// <summary>The clips that the states play, each once.</summary>
    public IReadOnlyList<AnimationClip> Clips => [.. States.Keys.Select(ClipOf).OfType<AnimationClip>().Distinct()];

    internal OrderedDictionary<string, AnimationClip?> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    public bool HasState(string name) => States.ContainsKey(name);

    /// <summary>Adds a state. One without a clip holds the pose that it finds.</summary>
    public AnimatorController State(string name, AnimationClip? clip = null)
    {
        States[name] = clip;
        return this;
    }

    /// <summary>Goes on when a trigger is set or a bool has the value; with <paramref name="atEnd"/>, only as the clip ends.</summary>
    public AnimatorController When(
        string parameter,
        string from,
        string to,
        bool value = true,
        bool atEnd = false,
        float fade = DefaultFade
    ) => Add(new Transition(from, to, parameter, value, atEnd, fade));

    /// <summary>Goes on by itself as the clip ends.</summary>
    public AnimatorController After(string from, string to, float fade = DefaultFade) =>
        Add(new Transition(from, to, null, true, true, fade));

    public virtual AnimatorController Copy() => new(this);

    internal virtual AnimationClip? ClipOf(string state) => States.GetValueOrDefault(state);

    AnimatorController Add(Transition transition)
    {
        if (!HasState(transition.To) || !(transition.From == AnyState || HasState(transition.From)))
            throw new ArgumentException($"\"{Name}\" lacks the state \"{transition.From}\" or \"{transition.To}\".");
        Transitions.Add(transition);
        return this;
    }
}

sealed record Transition(string From, string To, string? Parameter, bool Value, bool AtEnd, float FadeSeconds);
