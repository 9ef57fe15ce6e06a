using Engine.Particles;
using Engine.Rendering;
using Fenwick.ResourceManagement;

namespace Content.Figure;

/// <summary>The glints that play over something she has just put on.</summary>
static class Sparkles
{
    [Template(LumoSkinnedMeshEffect.TemplatePath)]
    static SceneObject OnMesh()
    {
        var effect = new SceneObject("Sparkles");
        effect.Add(
            new ParticleSystem
            {
                PlayOnEnable = false,
                // A glint sits on the surface, which would otherwise cut it in half.
                SharedMaterial = new Material(Shaders.UnlitTransparent) { DepthTest = false, TwoSided = true },
                Style = new() { Texture = ResourceManager.Load<Texture>("role/sparkle") },
            }
        );
        effect.Add(
            new LumoSkinnedMeshEffect
            {
                emitDurationMin = 1.2f,
                emitDurationMax = 1.6f,
                emitIntervalMin = 0.08f,
                emitIntervalMax = 0.16f,
                maxEmitCount = 2,
                particleLifetimeMin = 0.6f,
                particleLifetimeMax = 1.1f,
                particleSizeMin = 0.035f,
                particleSizeMax = 0.07f,
                particleSizeCurveOverLifetime = ParticleStyle.Pop,
            }
        );
        return effect;
    }
}
