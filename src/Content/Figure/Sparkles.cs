using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;

namespace Content.Figure;

/// <summary>The glints that play over something she has just put on.</summary>
static class Sparkles
{
    const string Glint = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
          <radialGradient id="halo">
            <stop offset="0" stop-color="#ffd75e" stop-opacity="0.8"/>
            <stop offset="1" stop-color="#ffd75e" stop-opacity="0"/>
          </radialGradient>
          <circle cx="32" cy="32" r="22" fill="url(#halo)"/>
          <path d="M32 2Q36 28 62 32Q36 36 32 62Q28 36 2 32Q28 28 32 2" fill="#fff" stroke="#ffc233" stroke-width="2" stroke-linejoin="round"/>
        </svg>
        """;

    [Asset("role/sparkle")]
    static Texture Picture() => Texture.FromSvg(Glint);

    [Template(LumoSkinnedMeshEffect.TemplatePath)]
    static SceneObject OnMesh()
    {
        var effect = new SceneObject("Sparkles");
        effect.Add(
            new ParticleSystem
            {
                PlayOnEnable = false,
                Style = new() { Texture = Assets.Require<Texture>("role/sparkle") },
            }
        );
        effect.Add(
            new LumoSkinnedMeshEffect
            {
                emitDurationMin = 1.2f,
                emitDurationMax = 1.6f,
                emitIntervalMin = 0.08f,
                emitIntervalMax = 0.16f,
                maxEmitCount = 3,
                particleLifetimeMin = 0.6f,
                particleLifetimeMax = 1.1f,
                particleSizeMin = 0.05f,
                particleSizeMax = 0.11f,
                particleSizeCurveOverLifetime = ParticleStyle.Pop,
            }
        );
        return effect;
    }
}
