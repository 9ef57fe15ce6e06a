using Content.Arena.Show;
using Content.Modelling;
using Engine.Particles;
using Game.Appearance.Dressup;

namespace Content.Appearance.Dressup;

/// <summary>The glints that whirl around what she has just changed, and the hint that she can be turned.</summary>
static class DressupEffects
{
    [Template("Particle_top")]
    static SceneObject Top() => Whirl(height: 0.7f, radius: 0.2f);

    [Template("Particle_suit")]
    static SceneObject Jacket() => Whirl(height: 0.64f, radius: 0.27f);

    [Template("particle_bottom")]
    static SceneObject Bottom() => Whirl(height: 0.3f, radius: 0.24f);

    [Template("Particle_shoes")]
    static SceneObject Shoes() => Whirl(height: 0.02f, radius: 0.16f, size: 0.55f);

    /// <summary>
    /// A two-headed arrow that curves round in front of her feet. The mirror leaves it out, where it would lie at her
    /// reflection's feet as a stick seen end on.
    /// </summary>
    [Template(GameDressupCameraController.GuidePath)]
    static SceneObject Arrow()
    {
        static Knot At(float degrees, float width) =>
            new(Quaternion.Euler(0, degrees, 0) * new Vector3(0, degrees * degrees * 0.000016f, 0.4f), width);
        Knot[] shaft = [.. new[] { -42, -21, 0, 21, 42 }.Select(degrees => At(degrees, 0.011f))];
        var head = Shapes
            .Lathe((0, 0), (0.03f, 0.002f), (0.034f, 0.008f), (0.026f, 0.025f), (0.004f, 0.08f), (0, 0.082f))
            .Turned(0, 0, -76)
            .Turned(0, 40, 0)
            .Moved(shaft[^1].Point);
        var tint = Color.Hex("#3fd6e6");
        var arrow = new Model("Arrow").Add(Sweep.Through(shaft), 8, 14, tint: tint).AddPair(head, 12, 6, tint: tint);
        return Room.Prop(GameDressupCameraController.GuidePath, arrow.ToMesh())
            .Placed(0, GameDressupSceneManage.PodiumHeight + 0.015f, 0)
            .Pulsing(0.05f, 1.3f)
            .OnLayer(Boutique.Unreflected);
    }

    static SceneObject Whirl(float height, float radius, float size = 1)
    {
        var glints = Effects.Sparkles with
        {
            Bursts = [new(12), new(9, 0.14f), new(7, 0.3f)],
            Emitter = Emitters.Halo(radius, rise: 62),
            Life = (0.7f, 1.2f),
            Speed = (0.1f * size, 1.2f * size),
            Drag = 1.8f,
            Orbit = 220,
            Size = (0.05f * size, 0.13f * size),
        };
        var stars = glints with
        {
            Bursts = [7],
            Emitter = Emitters.Halo(radius, rise: 35),
            Speed = (0.6f * size, 1 * size),
            Size = (0.06f * size, 0.1f * size),
            Colors = [Color.White],
            Texture = Effects.Stars.Texture,
        };
        // Those that whirl up past her face go out as they come in front of it, where one lay across her nose and mouth.
        return Kit.Node("Whirl", Kit.Node("Stars").With(new ParticleSystem { Style = stars }))
            .Placed(0, height, 0)
            .With(new ParticleSystem { Style = glints })
            .With<ParticleAutoDestory>()
            .With(new ClearOfFaces());
    }
}
