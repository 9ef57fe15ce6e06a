/*
 * Builds the effects that hang followers on a dancer's bones: ribbons at the hands, stars at the
 * toes, swirls round the pelvis. Each method describes one follower and hands a factory for it to
 * Following, which makes one for each bone and fills in the ContestEffect that is to move them.
 * The sparkling effects at hands and pelvis also get a ClearOfFaces on the same node, where it
 * finds that ContestEffect and the particle systems below it. The times all derive from Seconds,
 * so that emission stops early enough for the last particles to fade.
 */
using Content.Figure;
using Engine.Particles;
using Game.Contest.Show;
using static Content.Arena.Show.Sparks;

namespace Content.Arena.Show;

/// <summary>The effects that follow the dancer.</summary>
static class BodyEffects
{
    const float Seconds = 8;
    /// <summary>
    /// Emission stops at 6.7 seconds. The ribbons' sparks live 1.2 at the longest, so the last is
    /// gone by 7.9, just within Seconds. A longer Life there needs a larger margin here.
    /// </summary>
    const float Emits = Seconds - 1.3f;

    /// <summary>A toe bone below this stands on the floor.</summary>
    const float ToeHeight = 0.045f;

    static readonly string[] Hands = [Bones.Hand(Side.Left), Bones.Hand(Side.Right)];
    static readonly string[] Toes = [Bones.Toe(Side.Left), Bones.Toe(Side.Right)];

    /// <summary>
    /// The sparks stay in the world where the hand shed them, and RateOverDistance adds more the
    /// faster it moves. The trail keeps its full colour over the first half of its length and fades
    /// to nothing over the second.
    /// </summary>
    public static SceneObject Ribbons() =>
        Following(
                new ContestEffect { flowY = true },
                Hands,
                () =>
                    Emitting(
                            Glints with
                            {
                                Rate = 16,
                                RateOverDistance = 7,
                                Speed = (0.3f, 0.9f),
                                Life = (0.7f, 1.2f),
                                Duration = Emits,
                                Colors = [.. Rainbow, Color.White],
                                Size = (0.06f, 0.14f),
                                Gravity = 0.5f,
                                WorldSpace = true,
                            }
                        )
                        .With(
                            new TrailRenderer
                            {
                                Seconds = 0.9f,
                                Width = 0.1f,
                                Texture = RainbowStripes,
                                ColorOverLength = new((0.5f, Color.White), (1, Color.White.WithAlpha(0))),
                            }
                        )
            )
            .With(new ClearOfFaces());

    /// <summary>
    /// A Life of 2 fits the 2 seconds by which Swirl shortens the emission: the last heart, born at
    /// 6, goes out at 8. Raise one and the other must follow.
    /// </summary>
    public static SceneObject HeartSwirl() =>
        Swirl(
            Hearts with
            {
                Rate = 16,
                Life = 2,
                Speed = (0.8f, 0.9f),
                Orbit = 220,
                Emitter = Emitters.Halo(0.45f, 88),
            },
            0.05f
        );

    /// <summary>
    /// Orbit has the opposite sign to the hearts', so these circle the other way, and more slowly.
    /// Life is bound to Swirl's margin of 2 seconds here too.
    /// </summary>
    public static SceneObject ButterflyCloud() =>
        Swirl(
            Butterflies with
            {
                Rate = 11,
                Life = 2,
                Size = (0.16f, 0.26f),
                Speed = (0.3f, 0.75f),
                Orbit = -90,
                Emitter = Emitters.Halo(0.5f, 72),
            },
            0.5f
        );

    /// <summary>Stars spread over the floor under her, and spring up wherever a foot comes down.</summary>
    public static SceneObject StarSteps() =>
        Following(
            new FootEffect { flowY = true, GroundPosY = ToeHeight },
            Toes,
            () =>
                Emitting(
                        Stars with
                        {
                            Bursts = [7],
                            Emitter = Emitters.Cone(55),
                            Speed = (1.2f, 2.2f),
                            Gravity = 3,
                            Size = (0.09f, 0.16f),
                            WorldSpace = true,
                        }
                    )
                    .Holding(Emitting(Ripples with { Rate = 2.5f, Duration = Emits, WorldSpace = true }))
        );

    /// <summary>
    /// The followers are bare nodes with nothing to draw; they only give FootSoundControl a
    /// transform for each toe. It shares ToeHeight with the star steps, so both judge a footfall by
    /// the same height.
    /// </summary>
    [Template("DanceEffect/jumpSoundControl")]
    static SceneObject JumpSounds() =>
        Following(new FootSoundControl { flowY = true, GroundPosY = ToeHeight }, Toes, () => Kit.Node("Foot"));

    // Kept off the faces, as the rainbow's sparkles are: rising round her, hearts and butterflies drifted over her face
    // and her crew's.
    static SceneObject Swirl(ParticleStyle style, float height) =>
        Following(
                new ContestEffect { offSetPos = new(0, height, 0) },
                [Bones.Pelvis],
                () =>
                    Emitting(style with { Duration = Seconds - 2 })
                        .Holding(
                            Emitting(
                                Glints with
                                {
                                    Rate = 18,
                                    Duration = Emits,
                                    Size = (0.06f, 0.13f),
                                    Speed = (0.5f, 1.3f),
                                    Emitter = Emitters.Halo(0.5f, 90),
                                }
                            )
                        )
            )
            .With(new ClearOfFaces());

    /// <summary>
    /// Sets LiftTime, flowCharacter, flowerBoneName and flowerObject itself, so a value the caller
    /// gave them is overwritten; other settings, such as flowY or offSetPos, are kept. The follower
    /// is a factory because a scene object can hang on just one bone.
    /// </summary>
    static SceneObject Following(ContestEffect effect, string[] bones, Func<SceneObject> follower)
    {
        // Made into an array at once, since it is gone through twice below: a lazy query would
        // call the factory again and leave the effect moving other objects than those the node
        // holds.
        SceneObject[] followers = [.. bones.Select(_ => follower())];
        (effect.LiftTime, effect.flowCharacter, effect.flowerBoneName) = (Seconds, true, bones);
        // In the order of the bones, so that each index means the same follower and bone in both
        // arrays.
        effect.flowerObject = [.. followers.Select(part => part.Transform)];
        return Kit.Node("Body effect").Holding(followers).With(effect);
    }
}
