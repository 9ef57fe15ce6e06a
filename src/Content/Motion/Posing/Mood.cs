/*
 * Holds a face as nine dials in three vectors, which Cues.Face flattens through ToNumbers into the
 * values of a Face key. Dials left out are zero, and Smile is the resting face in Performance.
 */
namespace Content.Motion.Posing;

/// <summary>A facial expression, in the dials of <see cref="Figure.FaceControls"/>.</summary>
public sealed record Mood(Vector3 Lids = default, Vector3 Mouth = default, Vector3 Brows = default)
{
    public static Mood Calm { get; } = new(Mouth: new(0.2f, 0, 0));
    public static Mood Smile { get; } = new(Mouth: new(0.6f, 0, 0), Brows: new(0, 0.1f, 0));
    public static Mood Grin { get; } = new(Mouth: new(1, 0.08f, 0), Brows: new(0, 0.3f, 0));
    public static Mood Joy { get; } = new(Mouth: new(0.9f, 0.55f, 0), Brows: new(0, 0.7f, 0));
    public static Mood Laugh { get; } = new(Vector3.One, new(1, 0.6f, 0), new(0.1f, 0.6f, 0));
    public static Mood Bliss { get; } = new(Vector3.One, new(0.7f, 0, 0), new(0.2f, 0.4f, 0));
    /// <summary>
    /// One-sided: Key.Mirrored swaps the first two lid dials and negates the last brow dial, giving
    /// lids 1, 0, 1 and a brow of 0.4.
    /// </summary>
    public static Mood Wink { get; } = new(new(0, 1, 1), new(1, 0.15f, 0), new(0, 0.2f, -0.4f));
    /// <summary>
    /// Negative lids go the opposite way from the 1 that shuts them.
    /// </summary>
    public static Mood Wow { get; } = new(new(-0.6f, -0.6f, 0), new(0.3f, 0.55f, 0.6f), new(0, 1, 0));
    public static Mood Ooh { get; } = new(Mouth: new(0.1f, 0.2f, 1), Brows: new(0, 0.6f, 0));
    public static Mood Cheeky { get; } = new(new(0.15f, 0.15f, 0), new(0.75f, 0, 0), new(-0.25f, 0.1f, 0.8f));
    public static Mood Keen { get; } = new(Mouth: new(1, 0.15f, 0), Brows: new(-0.5f, 0, 0));
    public static Mood Unsure { get; } = new(Mouth: new(-0.25f, 0, 0.3f), Brows: new(0.5f, 0.2f, 0.5f));
    public static Mood Sad { get; } = new(new(0.25f, 0.25f, 0), new(-0.9f, 0, 0), new(1, 0, 0));
    public static Mood Brave { get; } = new(Mouth: new(0.55f, 0, 0), Brows: new(0.7f, 0.3f, 0));

    /// <summary>The same with the eyes plainly shut.</summary>
    public Mood Shut => this with { Lids = new(1, 1, 0) };

    /// <summary>
    /// Key.Mirrored relies on this order: the lids' X and Y first, the brows' Z last.
    /// </summary>
    internal float[] ToNumbers() => [Lids.X, Lids.Y, Lids.Z, Mouth.X, Mouth.Y, Mouth.Z, Brows.X, Brows.Y, Brows.Z];
}
