namespace Engine.Animation;

/// <summary>Another controller's states with some clips replaced. The pairs may change while it is in use.</summary>
public sealed class OverrideController : AnimatorController
{
    readonly Dictionary<string, AnimationClip?> replacements;

    /// <summary>Made over another override controller, it starts with that one's pairs.</summary>
    public OverrideController(AnimatorController source)
        : base(source) =>
        (Base, replacements) = source is OverrideController other
            ? (other.Base, new(other.replacements))
            : (source, new Dictionary<string, AnimationClip?>());

    public AnimatorController Base { get; }

    /// <summary>Each base clip with its replacement, if it has one.</summary>
    public IReadOnlyList<(AnimationClip Base, AnimationClip? Override)> Overrides =>
        [
            .. States
                .Values.OfType<AnimationClip>()
                .Distinct()
                .Select(clip => (clip, replacements.GetValueOrDefault(clip.Name))),
        ];

    /// <summary>What plays in place of the base clip of that name; setting null brings the base clip back.</summary>
    public AnimationClip? this[string baseClip]
    {
        get => replacements.GetValueOrDefault(baseClip) ?? States.Values.FirstOrDefault(clip => clip?.Name == baseClip);
        set => replacements[baseClip] = value;
    }

    public override OverrideController Copy() => new(this);

    internal override AnimationClip? ClipOf(string state) =>
        base.ClipOf(state) is { } clip ? replacements.GetValueOrDefault(clip.Name) ?? clip : null;
}
