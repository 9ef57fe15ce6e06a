/*
 * Plays and stops the water's particles and passes their hits on. ShowerStart and OnStart both
 * call Listen, which subscribes to the particle system once, and OnParticleCollision then hands a
 * box to OnShowerCollision.
 */
using Engine.Particles;
using Engine.Rays;

namespace Game.Activities.Spa;

/// <summary>The shower head's water: each frame, the points where its drops ended on a mesh become one box.</summary>
public sealed class LumoMakeupShowerhead : Component
{
    /// <summary>
    /// A plain delegate: assigning it replaces the previous receiver, and while it is null hits are
    /// dropped.
    /// </summary>
    public Action<Bounds>? OnShowerCollision;
    public ParticleSystem? m_WaterParticle;

    bool listening;

    public ParticleSystem? WaterParticle => m_WaterParticle ??= Get<ParticleSystem>();

    public bool ShowerIsRunning => WaterParticle?.IsAlive() == true;

    public void ShowerStart()
    {
        Listen();
        WaterParticle?.Play();
    }

    public void ShowerEnd() => WaterParticle?.Stop();

    protected override void OnStart()
    {
        base.OnStart();
        Listen();
    }

    protected override void OnDestroy()
    {
        if (listening && m_WaterParticle is not null)
            m_WaterParticle.Hit -= OnParticleCollision;
        base.OnDestroy();
    }

    void Listen()
    {
        // Without a particle system the flag stays clear, so a later ShowerStart can still
        // subscribe.
        if (listening || WaterParticle is not { } water)
            return;
        water.Hit += OnParticleCollision;
        listening = true;
    }

    void OnParticleCollision(Collider other, Vector3[] points)
    {
        if (points.Length == 0 || OnShowerCollision is null)
            return;
        // Starts from the first point, so that the origin does not stretch the box: (1,1,0) and
        // (3,5,0) give a centre of (2,3,0).
        var (min, max) = (points[0], points[0]);
        foreach (var point in points.AsSpan(1))
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        OnShowerCollision(Bounds.Between(min, max));
    }
}
