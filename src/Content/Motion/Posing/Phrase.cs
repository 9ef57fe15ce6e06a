namespace Content.Motion.Posing;

/// <summary>A few beats of movement, written as rows of a beat and the cues that arrive on it. + plays one after another.</summary>
public sealed class Phrase(double beats) : IEnumerable
{
    public float Beats => (float)beats;

    public Phrase Mirrored => new(beats) { Keys = Keys.ConvertAll(key => key.Mirrored) };

    /// <summary>As written, then left for right.</summary>
    public Phrase BothWays => this + Mirrored;

    internal List<Key> Keys { get; private init; } = [];

    public static Phrase operator +(Phrase first, Phrase second) =>
        new(first.Beats + second.Beats)
        {
            Keys = [.. first.Keys, .. second.Keys.Select(key => key with { Beat = key.Beat + first.Beats })],
        };

    /// <summary>Of two cues for one part on one beat, the later holds.</summary>
    public void Add(double beat, params Cue[] cues) =>
        Keys.AddRange(cues.SelectMany(cue => cue.Keys).Select(key => key with { Beat = (float)beat }));

    public Phrase Times(int count) => Enumerable.Repeat(this, count).Aggregate((all, next) => all + next);

    /// <summary>Both at once, say the feet of one and the arms of the other.</summary>
    public Phrase With(Phrase other) => new(Math.Max(Beats, other.Beats)) { Keys = [.. Keys, .. other.Keys] };

    IEnumerator IEnumerable.GetEnumerator() => Keys.GetEnumerator();
}
