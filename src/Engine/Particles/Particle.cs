namespace Engine.Particles;

/// <summary>One particle, in its system's space. It lives while it has life left.</summary>
public record struct Particle(Vector3 Position, float Size, float Lifetime)
{
    public float RemainingLifetime { get; set; } = Lifetime;
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees, anticlockwise as seen.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Age => Lifetime > 0 ? 1 - RemainingLifetime / Lifetime : 1;

    /// <summary>The seconds over which it fades out, heading for a place that its system shuns; 0 while it does not.</summary>
    public float Fade { get; internal set; }

    /// <summary>The seconds of its fade still to come; it ends when none are left.</summary>
    internal float FadeLeft { get; set; }

    /// <summary>How much of it shows: all of it, but for the last of a fade.</summary>
    public readonly float Strength => Fade > 0 ? Math.Clamp(FadeLeft / Fade, 0, 1) : 1;

    /// <summary>0 to 1; picks its picture and keeps its swaying and twinkling out of step with the others'.</summary>
    internal float Seed { get; set; }

    /// <summary>It was dropped by another as part of a trail, and only fades.</summary>
    internal bool IsTrail { get; set; }

    internal readonly float Wave(float perSecond) =>
        MathF.Tau * (Seed * 7 + (Lifetime - RemainingLifetime) * perSecond * (0.7f + 0.6f * Seed));
}
