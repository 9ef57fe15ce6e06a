namespace Content.Motion.Posing;

/// <summary>Where some parts of the body are to be. <see cref="Cues"/> makes them, and + joins them into a pose.</summary>
public sealed class Cue
{
    internal Cue(IEnumerable<Key> keys) => Keys = [.. keys];

    internal Cue(Part part, params float[] values) => Keys = [new(part, values)];

    /// <summary>Left for right.</summary>
    public Cue Mirrored => new(Keys.Select(key => key.Mirrored));

    /// <summary>Feet slide there instead of stepping.</summary>
    public Cue Gliding => new(Keys.Select(key => key with { Glides = true }));

    internal Key[] Keys { get; }

    public static Cue operator +(Cue first, Cue second) => new([.. first.Keys, .. second.Keys]);

    /// <summary>Takes this many beats to get there.</summary>
    public Cue Over(double beats) => new(Keys.Select(key => key with { Lead = (float)beats }));
}
