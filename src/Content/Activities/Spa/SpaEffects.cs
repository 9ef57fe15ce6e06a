/*
 * Describes particle looks for the spa: three styles that other code puts on its own particle
 * systems, and one finished object, registered as a template under the path the character control
 * names. Each style getter returns a new object, so changing one copy leaves the others alone.
 * Steam loops until it is stopped, while the rest end by themselves. The face sparkles fire 26 at
 * once, live at most 1.1 s and then destroy their node, so they need no clean-up by whoever spawns
 * them.
 */
using Engine.Particles;
using Engine.Rendering;
using Game.Activities.Spa;

namespace Content.Activities.Spa;

/// <summary>The spa's particles, in metres: vapour, perfume mist, and the sparkle of a finished step.</summary>
static class SpaEffects
{
    /// <summary>
    /// Negative gravity makes the vapour rise. A puff grows from 0.4 to 1.6 times its size, so one
    /// of 0.1 m goes from 0.04 to 0.16 m. It fades in over the first fifth of its life, which hides
    /// the small start, then fades out to the end.
    /// </summary>
    public static ParticleStyle Steam =>
        new()
        {
            Rate = 26,
            Loop = true,
            Emitter = Emitters.Sphere(0.015f),
            Life = (1.3f, 1.9f),
            Speed = (0.03f, 0.07f),
            Gravity = -0.06f,
            Sway = 0.03f,
            Size = (0.07f, 0.12f),
            Spin = (-30, 30),
            Colors = [Color.White.WithAlpha(0.75f), Color.Hex("#fff0f8").WithAlpha(0.7f)],
            Texture = Effects.TextureOf(Art.Glow),
            SizeOverLife = new((0, 0.4f), (1, 1.6f)),
            AlphaOverLife = new((0, 0), (0.2f, 1), (1, 0)),
            WorldSpace = true,
        };

    /// <summary>A puff of pink, sparkly mist that ends by itself.</summary>
    public static ParticleStyle Perfume =>
        new()
        {
            Rate = 110,
            Duration = 0.6f,
            Emitter = Emitters.Cone(22),
            Life = (0.7f, 1.2f),
            Speed = (0.15f, 0.35f),
            Drag = 1.5f,
            Size = (0.02f, 0.05f),
            Spin = (-90, 90),
            Twinkle = 6,
            Colors = [Color.Hex("#ff93c6"), Color.Hex("#ffd9ec"), Color.White, Color.Hex("#fff09a")],
            Texture = Effects.TextureOf(Art.Sparkle),
            SizeOverLife = ParticleStyle.Pop,
            WorldSpace = true,
        };

    /// <summary>
    /// A single burst of 6, all gone after 0.5 s and at most 0.08 * 0.5 = 0.04 m from where they
    /// began, so the sparkle stays close to the spot. Unlike the steam and the perfume, it does not
    /// ask for world space.
    /// </summary>
    public static ParticleStyle Pimple =>
        new()
        {
            Bursts = [6],
            Emitter = Emitters.Sphere(0.005f),
            Life = (0.3f, 0.5f),
            Speed = (0.03f, 0.08f),
            Size = (0.008f, 0.016f),
            Texture = Effects.TextureOf(Art.Sparkle),
            SizeOverLife = ParticleStyle.Pop,
        };

    /// <summary>The burst of a finished step at her face, drawn over it by the spa's effects camera.</summary>
    [Template(SpaCharacterControl.EffectPath)]
    static SceneObject FaceSparkles() =>
        Kit.Node("particle_spa_face")
            .With(
                new ParticleSystem
                {
                    DestroyWhenDone = true,
                    Style = new()
                    {
                        Bursts = [26],
                        Emitter = Emitters.Sphere(0.07f),
                        Life = (0.6f, 1.1f),
                        Speed = (0.08f, 0.25f),
                        Drag = 2.5f,
                        Size = (0.018f, 0.04f),
                        Spin = (-90, 90),
                        Colors = [Color.White, Color.Hex("#fff09a"), Color.Hex("#ffd84d"), Color.Hex("#ffb3d6")],
                        Texture = Effects.TextureOf(Art.Sparkle),
                        SizeOverLife = ParticleStyle.Pop,
                    },
                }
            )
            .OnLayer(SpaScene.EffectsLayer);
}
