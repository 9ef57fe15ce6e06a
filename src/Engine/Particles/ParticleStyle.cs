using Engine.Animation;
using Engine.Rendering;
using Engine.Tweens;

namespace Engine.Particles;

/// <summary>So many particles at once, some seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0)
{
    public static implicit operator Burst(int count) => new(count);
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Facing the camera, with the picture's top turned the way it moves.</summary>
    Motion,

    /// <summary>Lying level, like a ripple on the floor.</summary>
    Ground,
}

/// <summary>
/// How a system's particles are born, move and look; variants are made with <c>with</c>. Lengths are in the units of
/// the system's object, so under a canvas they are canvas units.
/// </summary>
public sealed record ParticleStyle
{
    public static Curve FadeOut { get; } = new((0.6f, 1), (1, 0));
    public static Curve Pop { get; } = new((0, 0), (0.2f, 1, Ease.OutBack), (1, 0, Ease.InCubic));

    public Burst[] Bursts { get; init; } = [];

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the object moves.</summary>
    public float RateOverDistance { get; init; }

    /// <summary>Seconds of one cycle of emission; it lasts at least until the last burst.</summary>
    public float Duration { get; init; }
    public bool Loop { get; init; }
    public float Delay { get; init; }

    /// <summary>Begins as if it had been running for a particle's lifetime.</summary>
    public bool Prewarm { get; init; }
    public int MaxParticles { get; init; } = 1000;
    public Emitter Emitter { get; init; } = Emitters.Sphere();

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 1;
    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles stay behind when the object moves.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>Acceleration down the world's y; negative floats up.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away: at 3 a burst has all but stopped after a second.</summary>
    public float Drag { get; init; }

    /// <summary>The speed of a lazy drift from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second around the object's vertical axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Particles end on mesh colliders, and <see cref="ParticleSystem.Hit"/> tells where.</summary>
    public bool Collides { get; init; }

    /// <summary>Small fading copies that each particle drops a second.</summary>
    public float TrailRate { get; init; }
    public float TrailLife { get; init; } = 0.4f;

    /// <summary>Null is a plain square, or the picture of the renderer's material.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The texture holds so many pictures side by side, and each particle takes one.</summary>
    public int Pictures { get; init; } = 1;

    /// <summary>Glows rather than covers. A material on the renderer decides this for itself.</summary>
    public bool Additive { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Seconds of travel added to the height, which turns fast particles that face their motion into streaks.</summary>
    public float Stretch { get; init; }

    /// <summary>Flips a second, like falling paper.</summary>
    public float Tumble { get; init; }

    /// <summary>Flashes a second.</summary>
    public float Twinkle { get; init; }

    /// <summary>This and the next two are factors over a particle's age, 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }
    public Curve? AlphaOverLife { get; init; }
    public Gradient? ColorOverLife { get; init; }

    /// <summary>About the most particles alive at once that its bursts and its rate make, at most <see cref="MaxParticles"/>.</summary>
    public int MostAlive
    {
        get
        {
            var born = MathF.Ceiling(Rate * Life.Max);
            foreach (var burst in Bursts)
                born += burst.Count;
            return (int)MathF.Min(MaxParticles, born * (1 + TrailRate * TrailLife));
        }
    }
}
