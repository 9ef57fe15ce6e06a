/*
 * Emits particles at random vertices of a skinned mesh and carries them along as the mesh deforms.
 * Create puts an instance under a renderer, OnStart begins a burst, and OnUpdate bakes the current
 * pose, emits when due and moves the living particles. The lists of particles, sizes and vertex
 * indexes share one index, so entries must be added and removed in all three together. On a frame
 * with nothing to emit and no particle left, the object destroys itself or, when looped, counts
 * down to the next burst.
 */
using System.Runtime.InteropServices;
using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Fenwick.Resources;
using Quillon.Scenes.Views;

namespace Fenwick.Role;

/// <summary>Sparkles that sit on random vertices of a moving mesh for a few seconds, and then remove themselves.</summary>
public sealed class LumoSkinnedMeshEffect : GameView
{
    public const string TemplatePath = "Lumo_SkinnedMesh_Effect";

    /// <summary>Pause and sparkle again, instead of ending.</summary>
    public bool isLooped;
    public float loopIntervalMin = 7,
        loopIntervalMax = 14;
    public float emitDurationMin = 2,
        emitDurationMax = 3;
    public float emitIntervalMin,
        emitIntervalMax = 1;

    /// <summary>The share of the mesh's vertices that one emission covers.</summary>
    public float emitCountRatioMin = 0.01f,
        emitCountRatioMax = 0.025f;
    public int maxEmitCount = 100;
    /// <summary>
    /// Lifetimes should stay longer than the pauses between emissions, since a frame without
    /// particles ends an unlooped effect. The defaults do: at least 2 against at most 1.
    /// </summary>
    public float particleLifetimeMin = 2,
        particleLifetimeMax = 5;
    public float particleSizeMin = 0.1f,
        particleSizeMax = 0.6f;

    /// <summary>The factor of both size and alpha, by age from 0 to 1.</summary>
    public Curve particleSizeCurveOverLifetime = null!;

    readonly List<Particle> mParticles = [];
    readonly List<float> mParticleSizes = [];
    readonly List<int> mParticleVerticeIndexes = [];
    readonly Mesh posed = new();
    SkinnedMeshRenderer? m_SkinnedRenderer;
    float mLoopInterval;
    float mEmitDuration;
    float mEmitInterval;

    public static LumoSkinnedMeshEffect? Create(SkinnedMeshRenderer renderer)
    {
        var effect = LumoLoad.Instantiate<LumoSkinnedMeshEffect>(TemplatePath, renderer.Transform);
        effect?.SceneObject.SetLayerInChildren(renderer.SceneObject.Layer);
        effect?.SetSkinnedMeshRenderer(renderer);
        return effect;
    }

    public void SetSkinnedMeshRenderer(SkinnedMeshRenderer renderer) => m_SkinnedRenderer = renderer;

    protected override void OnStart()
    {
        base.OnStart();
        // A renderer that was set before the start is kept; the search among the parents is only
        // for an effect without one.
        m_SkinnedRenderer ??= GetInParent<SkinnedMeshRenderer>();
        BeginBurst();
    }

    protected override void OnUpdate()
    {
        if (!m_SkinnedRenderer.Exists())
            return;
        // The emission interval counts down only while the burst still has time left. It starts at
        // 0, so the first burst emits on its first update.
        var emits = (mEmitDuration -= Time.Delta) > 0 && (mEmitInterval -= Time.Delta) <= 0;
        if (emits || mParticles.Count > 0)
        {
            // Baking comes first because Emit takes its vertex count, and MoveParticles its
            // positions and centre, from the posed mesh.
            m_SkinnedRenderer.Bake(posed);
            if (emits)
                Emit();
            MoveParticles();
        }
        else if (!isLooped)
            SceneObject.Destroy();
        else if ((mLoopInterval -= Time.Delta) <= 0)
            BeginBurst();
    }

    void BeginBurst()
    {
        // The pause is drawn here but counts down only after the burst's last particle is gone.
        mLoopInterval = Rng.Range(loopIntervalMin, loopIntervalMax);
        mEmitDuration = Rng.Range(emitDurationMin, emitDurationMax);
    }

    void Emit()
    {
        var vertices = posed.VertexCount;
        var share = (int)Rng.Range(emitCountRatioMin * vertices, emitCountRatioMax * vertices);
        // With the default ratios, 2000 vertices give 20 to 50 particles, and 30000 give 300 to
        // 750, which is cut to 100. A mesh of 50 vertices may give a share of 0, which is raised
        // to 1. The outer minimum brings an empty mesh back to 0, so no vertex is drawn from it.
        for (var count = Math.Min(Math.Max(Math.Min(share, maxEmitCount), 1), vertices); count > 0; count--)
        {
            mParticleVerticeIndexes.Add(Rng.Range(0, vertices));
            mParticleSizes.Add(Rng.Range(particleSizeMin, particleSizeMax));
            // Position and size start at zero; MoveParticles sets both in the same update, before
            // the particle system receives them.
            mParticles.Add(
                new Particle(Vector3.Zero, 0, Rng.Range(particleLifetimeMin, particleLifetimeMax))
                {
                    Rotation = Rng.Range(-180f, 180f),
                }
            );
        }
        mEmitInterval = Rng.Range(emitIntervalMin, emitIntervalMax);
    }

    void MoveParticles()
    {
        // The effect sits at the mesh's centre, so that it is sorted among transparent things as the mesh is.
        var centre = Transform.LocalPosition = posed.Bounds.Center;
        // Going backwards keeps the indexes still to be visited valid when an entry is removed.
        for (var i = mParticles.Count - 1; i >= 0; i--)
        {
            var (particle, vertex, size) = (mParticles[i], mParticleVerticeIndexes[i], mParticleSizes[i]);
            var strength = particleSizeCurveOverLifetime.Evaluate(particle.Age);
            mParticles[i] = particle with
            {
                Position = vertex < posed.VertexCount ? posed.Vertices[vertex] - centre : particle.Position,
                Size = strength * size,
                Color = Color.White.WithAlpha(Num.Clamp01(strength)),
                RemainingLifetime = particle.RemainingLifetime - Time.Delta,
            };
            if (mParticles[i].RemainingLifetime > 0)
                continue;
            mParticles.RemoveAt(i);
            mParticleSizes.RemoveAt(i);
            mParticleVerticeIndexes.RemoveAt(i);
        }
        // This also runs when the last particle has just been removed, so that the system receives
        // the empty set.
        Get<ParticleSystem>()?.SetParticles(CollectionsMarshal.AsSpan(mParticles));
    }
}
