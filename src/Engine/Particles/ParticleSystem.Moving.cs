/*
 * Advances the particles by one step and gathers what they strike. Move ages them, applies forces,
 * sway and orbit, tests the path with Collide, lets DropTrail append trail particles, and removes
 * the dead last. Simulate runs it before Emit, so a newborn is first moved in the next step. Hits
 * pile up over warm-up steps and the frame's own until ReportHits raises them.
 */
using System.Runtime.InteropServices;
using Engine.Rays;

namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    const float SwaysPerSecond = 0.6f;
    const float TrailSize = 0.6f;

    readonly List<RayHit> hits = [];

    /// <summary>Raised once a frame for each mesh collider that particles have ended on, with the points in the world.</summary>
    public event Action<Collider, Vector3[]>? Hit;

    void Move(float seconds)
    {
        var style = Style;
        // World-space positions are not scaled by the object when drawn, so gravity and sway take
        // on its scale here.
        var unit = style.WorldSpace ? Scale : 1;
        var down = style.WorldSpace ? Vector3.Down : Transform.InverseTransformDirection(Vector3.Down);
        // Exponential damping lets two half steps leave the same share of speed as one whole step.
        var (fall, damping) = (down * style.Gravity * unit * seconds, MathF.Exp(-style.Drag * seconds));
        var centre = style.WorldSpace ? Transform.Position : Vector3.Zero;
        var orbit = Quaternion.AngleAxis(style.Orbit * seconds, style.WorldSpace ? Transform.Up : Vector3.Up);

        // The count is fixed beforehand, so trails appended during the loop wait for the next
        // step.
        for (int i = 0, count = particles.Count; i < count; i++)
        {
            // Fetched anew each turn, since DropTrail may grow the list, and an earlier span would
            // then point at the abandoned array.
            ref var particle = ref CollectionsMarshal.AsSpan(particles)[i];
            particle.RemainingLifetime -= seconds;
            if (particle.Fade > 0 && (particle.FadeLeft -= seconds) <= 0)
                particle.RemainingLifetime = 0;
            if (particle.IsTrail)
                continue;

            var from = particle.Position;
            particle.Velocity = (particle.Velocity + fall) * damping;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (style.Sway != 0)
                particle.Position +=
                    Vector3.UnitX * MathF.Sin(particle.Wave(SwaysPerSecond)) * style.Sway * unit * seconds;
            if (style.Orbit != 0)
                (particle.Position, particle.Velocity) = (
                    centre + orbit * (particle.Position - centre),
                    orbit * particle.Velocity
                );
            if (style.Collides && Collide(from, particle.Position))
                particle.RemainingLifetime = 0;
            if (style.TrailRate > 0 && particle.RemainingLifetime > 0)
                DropTrail(particle, from, seconds);
        }
        particles.RemoveAll(static particle => particle.RemainingLifetime <= 0);
    }

    void DropTrail(Particle head, Vector3 from, float seconds)
    {
        var random = ParticleWorld.Current.Random;
        var (size, color) = LookOf(head);
        // The random share turns a fraction into a chance: a rate of 20 over 1/30 s gives 0.67, so
        // one is dropped in about two steps of three.
        var count = (int)(Style.TrailRate * seconds + random.NextSingle());
        for (var i = 0; i < count && particles.Count < Style.MaxParticles; i++)
        {
            var position = Vector3.Lerp(from, head.Position, (float)i / count);
            particles.Add(
                new Particle(position, size * TrailSize, Style.TrailLife)
                {
                    Color = color,
                    Rotation = head.Rotation,
                    Seed = head.Seed,
                    IsTrail = true,
                }
            );
        }
    }

    bool Collide(Vector3 from, Vector3 to)
    {
        if (!Style.WorldSpace)
            (from, to) = (Transform.TransformPoint(from), Transform.TransformPoint(to));
        var (ray, reach) = (new Ray(from, to - from), Vector3.Distance(from, to));
        RayHit? nearest = null;
        foreach (var collider in Raycast.Colliders)
        {
            // Each hit shortens the reach for the colliders after it, so the last one kept is the
            // nearest.
            if (collider is MeshCollider && collider.Raycast(ray, out var hit, nearest?.Distance ?? reach))
                nearest = hit;
        }
        if (nearest is { } found)
            hits.Add(found);
        return nearest is not null;
    }

    void ReportHits()
    {
        if (hits.Count == 0)
            return;
        // The lookup is built at once, so the list can be emptied before the handlers run.
        var byCollider = hits.ToLookup(hit => hit.Collider, hit => hit.Point);
        hits.Clear();
        foreach (var points in byCollider)
            Hit?.Invoke(points.Key, [.. points]);
    }
}
