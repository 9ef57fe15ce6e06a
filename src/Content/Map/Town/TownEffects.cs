using Engine.Particles;
using Engine.Rendering;

namespace Content.Map.Town;

/// <summary>What glints and floats over the houses.</summary>
static class TownEffects
{
    /// <summary>Over the town, but under the buttons and everything else of the screen.</summary>
    public const int SortingOrder = -1;

    public static SceneObject Show(ParticleStyle style) =>
        Kit.Effect(style).Set<ParticleSystem>(particles => particles.SortingOrder = SortingOrder);

    public static ParticleStyle Glitter =>
        field ??= Effects.Twinkles with { Rate = 5, Emitter = Emitters.Disc(115), Size = (24, 46) };

    public static ParticleStyle Bubbles =>
        field ??= Glitter with
        {
            Rate = 1.5f,
            Emitter = Emitters.Box(new(150, 10, 0), Vector3.Up),
            Life = (2.5f, 3.5f),
            Speed = (20, 36),
            Drag = 0,
            Sway = 12,
            Spin = 0,
            Size = (16, 34),
            Colors = [Color.White],
            Texture = Assets.Require<Texture>("Town/Bubble"),
        };
}
