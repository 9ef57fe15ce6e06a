using Engine.Rendering;

namespace Engine.Particles;

interface IEffect
{
    void Step();
}

/// <summary>Steps all particle systems and trails, and holds what they share.</summary>
sealed class ParticleWorld : SteppingSystem<IEffect>
{
    readonly Material covering = new(Shaders.UnlitTransparent);
    readonly Material glowing = new(Shaders.Additive);

    public static ParticleWorld Current => World.System<ParticleWorld>();

    /// <summary>Apart from the game's generator, so that changing an effect never changes what happens in a seeded run.</summary>
    public Random Random { get; } = new(World.Current.Host.Seed);

    public Material MaterialFor(bool additive) => additive ? glowing : covering;

    // After late updates, which is when effects are moved onto the bones they follow.
    protected internal override void AfterLateUpdate() => StepAll(static effect => effect.Step());
}
