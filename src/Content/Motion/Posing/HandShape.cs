namespace Content.Motion.Posing;

/// <summary>How far each finger is curled and how far they are spread, all from 0 to 1.</summary>
public sealed record HandShape(float Thumb, float Index, float Middle, float Ring, float Little, float Spread = 0)
{
    public static HandShape Soft { get; } = new(0.16f, 0.13f, 0.18f, 0.23f, 0.29f, -0.05f);

    /// <summary>Held out to be looked at: straight, and every finger apart from the next.</summary>
    public static HandShape Open { get; } = new(0, 0.04f, 0.04f, 0.06f, 0.08f, 1);
    public static HandShape Flat { get; } = new(0.2f, 0, 0, 0, 0, -0.5f);
    public static HandShape Star { get; } = new(-0.1f, 0, 0, 0, 0, 1);
    public static HandShape Fist { get; } = new(1, 1, 1, 1, 1, -0.4f);
    public static HandShape Point { get; } = Fist with { Index = 0 };
    public static HandShape Peace { get; } = Fist with { Index = 0, Middle = 0, Spread = 1.3f };
    public static HandShape ThumbsUp { get; } = Fist with { Thumb = -0.5f };
    public static HandShape Cup { get; } = new(0.7f, 0.5f, 0.5f, 0.5f, 0.5f, -0.5f);
}
