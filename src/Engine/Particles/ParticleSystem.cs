using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Particles;

/// <summary>Emits, moves and draws particles in a <see cref="ParticleStyle"/>. Its controls reach the systems below it too.</summary>
public sealed partial class ParticleSystem : BatchRenderer, IEffect
{
    readonly List<Particle> particles = [];

    public ParticleStyle Style
    {
        get;
        set
        {
            field = value;
            if (IsEmitting)
                TakeRoom();
        }
    } = new();

    /// <summary>Plays whenever the object becomes active.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the object once it has played and neither it nor a system below it is alive.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>How long before it would come to a place that the system shuns a particle starts to fade out.</summary>
    const float ShunFade = 0.2f;

    /// <summary>
    /// Where particles may not be, by their place in the world: one that is there once a frame has moved it ends, and
    /// one that is heading there fades out on the way.
    /// </summary>
    [NotCopied]
    public Func<Vector3, bool>? Shuns { get; set; }

    /// <summary>Multiplied into every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }

    /// <summary>From a play until a stop, or until the last particle has died.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts emitting, unless it is emitting already.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static system => system.BeginEmitting());

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop(bool withChildren = true) =>
        ForEach(withChildren, static system => system.IsEmitting = system.IsPlaying = false);

    public void Clear(bool withChildren = true) => ForEach(withChildren, static system => system.particles.Clear());

    /// <summary>Whether there are particles, or more to come.</summary>
    public bool IsAlive(bool withChildren = true) =>
        IsEmitting || particles.Count > 0 || (withChildren && AnyAliveBelow(Transform));

    /// <summary>Replaces the particles; dead ones in the list are left out.</summary>
    public void SetParticles(params ReadOnlySpan<Particle> list)
    {
        particles.Clear();
        foreach (var particle in list)
        {
            if (particle.RemainingLifetime > 0)
                particles.Add(particle);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ParticleWorld.Current.Add(this);
        if (PlayOnEnable)
            BeginEmitting();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ParticleWorld.Current.Remove(this);
        Stop(withChildren: false);
        particles.Clear();
    }

    void IEffect.Step()
    {
        var seconds = Unscaled ? Time.RealDelta : Time.Delta;
        if (seconds > 0 && IsAlive(withChildren: false))
        {
            WarmUp();
            Simulate(seconds);
            ReportHits();
        }
        IsPlaying &= IsAlive(withChildren: false);
        if (DestroyWhenDone && hasPlayed && !IsAlive())
            SceneObject.Destroy();
    }

    void Simulate(float seconds)
    {
        Move(seconds);
        if (IsEmitting)
            Emit(seconds);
        if (Shuns is { } shuns)
            Shun(shuns);
    }

    void Shun(Func<Vector3, bool> shuns)
    {
        var ended = 0;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (shuns(InTheWorld(particle.Position)))
                (particle.RemainingLifetime, ended) = (0, ended + 1);
            // One that its way takes there soon fades out on the way, where it vanished at full strength on arrival. Its
            // life runs on as it fades, so that its size and colour over life go on from where they were, where with its
            // life cut short they jumped to its end's: a young heart shrank to half in a frame.
            else if (particle.Fade == 0 && shuns(InTheWorld(particle.Position + particle.Velocity * ShunFade)))
                particle.Fade = particle.FadeLeft = Math.Min(ShunFade, particle.RemainingLifetime);
        }
        if (ended > 0)
            particles.RemoveAll(static particle => particle.RemainingLifetime <= 0);
    }

    Vector3 InTheWorld(Vector3 place) => Style.WorldSpace ? place : Transform.TransformPoint(place);

    void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (withChildren)
            GetAllInChildren<ParticleSystem>().ForEach(action);
        else
            action(this);
    }

    static bool AnyAliveBelow(Transform node)
    {
        foreach (var child in node.ChildList)
        {
            if (child.Get<ParticleSystem>()?.IsAlive() ?? AnyAliveBelow(child))
                return true;
        }
        return false;
    }
}
