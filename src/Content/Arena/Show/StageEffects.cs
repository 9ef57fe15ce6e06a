/*
 * Builds the effects that play on the stage for a fixed time, from particle styles in Sparks and
 * from beams of light. Lasting makes the common node, which holds the parts and a ContestEffect
 * timed by Seconds; Lit adds a LightRig with the same time and keeps the house dark. Each Beam
 * takes a function of the beat that says where it points, so the lights move with the music.
 * Limelight and Falling skip Lasting, which lets ShowEffects use them for displays that go on
 * longer. Prepare should run before the show starts.
 */
using Content.Arena.Hall;
using Content.Arena.Making;
using Content.Modelling;
using Content.Motion.Posing;
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;
using Game.Contest.Show;
using static Content.Arena.Show.Sparks;

namespace Content.Arena.Show;

/// <summary>The effects that fill the stage. They keep low, as the dance cameras see little above the dancers' heads.</summary>
static class StageEffects
{
    /// <summary>
    /// The life of an effect in seconds. The fireworks, fountains and mirror balls are timed to fit
    /// within it, so check their delays and durations when changing it.
    /// </summary>
    const float Seconds = 6;
    /// <summary>
    /// Emission stops halfway through the effect, which leaves time for the last drifting
    /// particles, living 2.6 to 3.2 s, to play out.
    /// </summary>
    const float Emits = 3;

    // Purer than the scenery's colours, as beams that cross add up toward white.
    static readonly Color[] Gels = Hues.Colors("#ff2080", "#ff7000", "#ffd800", "#10f050", "#00c0ff", "#8040ff");
    /// <summary>
    /// Multiplying an x position or an angle by the side mirrors it across the middle of the stage.
    /// </summary>
    static readonly int[] Sides = [-1, 1];
    /// <summary>
    /// Both hanging balls draw this one prop's mesh, so it is shaped only once.
    /// </summary>
    static readonly Prop Ball = new("Mirror ball", DrawMirrorBall);

    /// <summary>
    /// Paints and shapes what the effects share, which is otherwise done when one first needs it: in the middle of a
    /// show, on the frame that sets it off.
    /// </summary>
    public static void Prepare()
    {
        Sparks.Prepare();
        _ = Ball.SolidMesh;
    }

    /// <summary>
    /// Each cannon fires 130 + 3 × 120 = 490 pieces. The sign of the tilt follows the side, so the
    /// two mirror each other.
    /// </summary>
    public static SceneObject ConfettiCannons() =>
        Lasting(
            Sides.Select(side =>
                Emitting(Confetti with { Bursts = [130, new(120, 0.8f), new(120, 1.6f), new(120, 2.4f)] })
                    .Placed(side * 1.7f, 0.1f, 0.5f)
                    .Turned(z: side * 28)
            )
        );

    public static SceneObject BubbleBath() =>
        Lasting(
            Emitting(
                    Bubbles with
                    {
                        Bursts = [20],
                        Rate = 24,
                        Duration = Emits,
                        Emitter = Emitters.Box(new(5, 0.6f, 3)),
                    }
                )
                .Placed(0, 0.3f, -0.3f)
        );

    /// <summary>
    /// Shots start 0.23 s apart, so the last one starts at 19 × 0.23 = 4.37 s and its sparks,
    /// living up to 1.4 s, are gone by 5.77 s, just inside Seconds. More shots would need a shorter
    /// gap.
    /// </summary>
    public static SceneObject Fireworks() => Lasting(Enumerable.Range(0, 20).Select(Firework)).InTheDark();

    public static SceneObject BlossomRain() =>
        Lasting(Falling(Blossoms with { Bursts = [30], Rate = 50, Duration = Emits }, new(5, 0.7f, 3)));

    /// <summary>
    /// Subtracting 2.5 centres six spots, from x = -1.55 to 1.55. They circle 60° out of step and
    /// come round every 8 beats. Gels is indexed directly, so Rigging.Lamps must not yield more
    /// lamps than there are gels.
    /// </summary>
    public static SceneObject RainbowSpots() =>
        Lit(
            Rigging.Lamps.Select(
                (lamp, i) =>
                    new Beam(
                        lamp,
                        beat => new Vector3((i - 2.5f) * 0.62f, 0, 0.3f) + Circling(i * 60 + beat * 45, 0.65f),
                        Gels[i],
                        0.48f,
                        0.85f
                    )
            )
        );

    /// <summary>
    /// Each side has a fan of nine rays, numbered -4 to 4 about its middle. The gap between rays
    /// swings between 6° and 16° over 4 beats, while the whole fan sways 28° either way over 8
    /// beats, mirrored by side. The colour index is 0 for even rays and 3 for odd ones, so pink and
    /// green alternate.
    /// </summary>
    public static SceneObject Lasers() =>
        Lit(
            from side in Sides
            from ray in Enumerable.Range(0, 9)
            let lamp = new Vector3(side * 1.5f, 0.1f, -2.4f)
            select new Beam(
                lamp,
                beat =>
                    lamp
                    + new Vector3(
                        Figures.Dial(
                            (ray - 4) * (11 + 5 * float.SinPi(beat / 2)) + side * 28 * float.SinPi(beat / 4),
                            7
                        ),
                        1
                    ),
                Gels[ray % 2 * 3],
                0.018f,
                1
            )
        );

    /// <summary>
    /// The spots lie on the floor round the point below each ball, at radii from 0.6 to 2.22, and
    /// turn 22° a beat, in opposite directions on the two sides. The colour index runs from -1 to
    /// 7, beyond both ends of Gels, so it has to go through Round.
    /// </summary>
    public static SceneObject MirrorBalls() =>
        Lit(
                from side in Sides
                from ray in Enumerable.Range(0, 7)
                select new Beam(
                    Hook(side) - Vector3.UnitZ * 0.15f,
                    beat => Hook(side) with { Y = 0 } + Circling(side * (ray * 137.5f + beat * 22), 0.6f + ray * 0.27f),
                    Gels.Round(ray + side),
                    0.13f,
                    0.7f
                )
            )
            .Holding(Sides.Select(side => MirrorBall(Hook(side))));

    /// <summary>
    /// The fountains start from the middle outward, the outermost after 2.3 × 0.2 = 0.46 s. With
    /// 4.2 s of emission and sparks living up to 1.3 s, that ends at 5.96 s, just before the effect
    /// does. The x² term bends the row, its ends at z = -0.44 against -1.44 for the inner pair.
    /// </summary>
    public static SceneObject SparkFountains() =>
        Lasting(
                ((float[])[-2.3f, -1.5f, -0.55f, 0.55f, 1.5f, 2.3f]).Select(x =>
                    Emitting(
                            Streaks with
                            {
                                Rate = 110,
                                Duration = Seconds - 1.8f,
                                Delay = MathF.Abs(x) * 0.2f,
                                Emitter = Emitters.Cone(7),
                                Speed = (2.6f, 4.3f),
                                Gravity = 4.6f,
                                Life = (0.9f, 1.3f),
                            }
                        )
                        .Placed(x, 0, -1.5f + x * x * 0.2f)
                )
            )
            .InTheDark();

    /// <summary>The fans throw hearts from both sides, and their cameras flash.</summary>
    public static SceneObject HeartsFromFans() =>
        Lasting(
                Sides.SelectMany(side =>
                    (SceneObject[])
                        [
                            Emitting(
                                    Hearts with
                                    {
                                        Rate = 14,
                                        Duration = 4,
                                        Life = (1.7f, 2),
                                        Size = (0.25f, 0.45f),
                                        Emitter = Emitters.Cone(20, 0.8f),
                                        Speed = (3, 4.3f),
                                        Gravity = 2.2f,
                                    }
                                )
                                .Placed(side * 3.4f, 0.3f, -1)
                                .Turned(z: side * 42),
                            Emitting(
                                    Glints with
                                    {
                                        Rate = 16,
                                        Duration = 5,
                                        Life = 0.35f,
                                        Size = (0.5f, 0.9f),
                                        Colors = [Color.White],
                                        Emitter = Emitters.Box(new(1.5f, 2, 7)),
                                    }
                                )
                                .Placed(side * 5.6f, 1.6f, -2),
                        ]
                )
            )
            .Sounding("contest_cheering");

    public static SceneObject BalloonsFromFans() =>
        Lasting(
                Emitting(
                        Balloons with
                        {
                            Bursts = [8],
                            Rate = 11,
                            Duration = Emits,
                            Speed = (0.9f, 1.3f),
                            Emitter = Emitters.Box(new(6, 0.2f, 2)),
                        }
                    )
                    .Placed(0, 0.1f, -1.2f)
            )
            .Sounding("contest_08_applauded");

    /// <summary>The hall goes dark but for three spotlights on the origin.</summary>
    public static SceneObject Limelight()
    {
        // The three spots sit 120° apart on a circle much smaller than a spot is wide, so they
        // overlap on the origin while they turn.
        static Beam From(int lamp) =>
            new(
                new(lamp * 2.2f, 4, -1.5f),
                beat => Circling(lamp * 120 + beat * 45, 0.12f),
                Color.Hex(Hues.Gold),
                0.6f,
                0.45f
            );
        // The rig is given endless time and there is no ContestEffect, so the light stays for as
        // long as its owner keeps the node.
        return Kit.Node("Limelight")
            .With(new LightRig([From(-1), From(0), From(1)], seconds: float.MaxValue))
            .InTheDark();
    }

    /// <summary>
    /// Replaces the emitter and speed of the style it is given, so a caller's own values for those
    /// two are lost; rate, bursts, life and size are kept.
    /// </summary>
    public static SceneObject Falling(ParticleStyle style, Vector3 area) =>
        Emitting(style with { Emitter = Emitters.Box(area, -Vector3.UnitY), Speed = (0.6f, 0.95f) }).Placed(0, 2.3f, 0);

    /// <summary>
    /// The beams and the ball both take their place from here, so they stay together when it is
    /// moved.
    /// </summary>
    static Vector3 Hook(int side) => new(side * 0.7f, 1.62f, -0.9f);

    // Not built as a prop, since it must stay bright while the house lights are down.
    static SceneObject MirrorBall(Vector3 hook)
    {
        // Taken while the ball is being built, so the descent is timed from then; the ball must be
        // built when the effect starts, not ahead of it.
        var born = Groove.Beat;
        void Lower(Transform ball, float beat)
        {
            // Counts beats from the nearer end of the effect, with Seconds converted to beats.
            // With beats of 0.5 s the effect lasts 12, so 11.4 beats in gives 0.6. The ball hangs
            // 2.5 above its hook at either end and has come down to it once 1.2 beats away, so one
            // formula serves both lowering and raising.
            var beatsFromEnds = MathF.Min(beat - born, Seconds / Performance.BeatSeconds - (beat - born));
            ball.LocalPosition = hook with { Y = hook.Y + 2.5f * Blend.Step(1.2f, 0, beatsFromEnds) };
            ball.LocalEulerAngles = new(0, beat * 30 % 360, 0);
        }
        return Kit.Node(
                "Ball",
                Emitting(Glints with { Rate = 14, Duration = Seconds, Emitter = Emitters.Sphere(0.45f) })
            )
            .With(new MeshRenderer { Mesh = Ball.SolidMesh, SharedMaterial = new(Shaders.Unlit) })
            .With(new Groove(Lower));
    }

    // Every third one opens into a heart.
    static SceneObject Firework(int shot)
    {
        // The shot's own colour is listed twice against white once, so that it outweighs the
        // white.
        var burst = Streaks with
        {
            Bursts = [60],
            Delay = shot * 0.23f,
            Life = (1, 1.4f),
            Drag = 3,
            Gravity = 0.4f,
            Colors = [Rainbow.Round(shot), Rainbow.Round(shot), Color.White],
        };
        // Shots 2, 5, 8 and so on take the heart. Its sparks share a single speed, since a range
        // would smear the outline as it grows; the round burst uses a range to fill its disc.
        var style =
            shot % 3 == 2
                ? burst with
                {
                    Emitter = Emitters.Outline(turn => new(Shapes.HeartOutline(turn), 0)),
                    Speed = 2.1f,
                    Stretch = 0.03f,
                    Size = 0.08f,
                    Colors = Hues.Colors(Hues.Pink, "#ffb8dc"),
                }
                : burst with
                {
                    Emitter = Emitters.Disc(),
                    Speed = (1.2f, 3.3f),
                    Stretch = 0.22f,
                };
        // The remainders scatter the shots without chance, so the show is the same each time.
        // Sides alternate, x stays 0.7 to 2 from the middle and y between 1.05 and 1.55. Shot 3,
        // for example, gives 2.1 % 1.3 = 0.8 and 1.11 % 0.5 = 0.11, so it opens at (1.5, 1.16).
        return Emitting(style)
            .Placed(Sides.Round(shot) * (0.7f + shot * 0.7f % 1.3f), 1.05f + shot * 0.37f % 0.5f, -1.2f);
    }

    static Vector3 Circling(float degrees, float radius) => Quaternion.Euler(0, degrees, 0) * Vector3.UnitZ * radius;

    static SceneObject Lit(IEnumerable<Beam> beams) => Lasting().With(new LightRig(beams, Seconds)).InTheDark();

    /// <summary>
    /// Asks again on each call from the Groove instead of switching the lights off once, so nothing
    /// here has to switch them back on when the effect goes.
    /// </summary>
    static SceneObject InTheDark(this SceneObject effect) =>
        effect.With(new Groove((_, _) => HouseLights.Current.KeepDown()));

    static SceneObject Lasting(params IEnumerable<SceneObject> parts) =>
        Kit.Node("Stage effect").OnStage().Holding(parts).With(new ContestEffect { LiftTime = Seconds });

    static SceneObject Sounding(this SceneObject effect, string sound) =>
        effect.With(new AudioSource { Clip = Assets.Load<AudioClip>($"Sounds/sound_effect/{sound}") });

    /// <summary>
    /// Lays 9 rows of 18 mirrors, 19° and 20° apart. Each row's width shrinks with the cosine of
    /// its height, from 0.082 at the middle to about 0.02 at 76°, so the mirrors don't crowd at the
    /// poles. The ball inside, slightly smaller than their 0.25 radius, closes the gaps. The fixed
    /// seed gives the same pattern on each build.
    /// </summary>
    static void DrawMirrorBall(Scenery hook)
    {
        Paint[] mirrors = [Hues.White, "#c4d4ff", "#8f9cf0", "#ffc8f0", "#a8f0ff"];
        var dice = new Random(1);
        hook.Rod(default, new(0, 3, 0), 0.012f, Hues.Lilac);
        for (var column = 0; column < 18; column++)
        for (var row = -4; row <= 4; row++)
            hook.Turned(row * 19, column * 20)
                .At(0, 0, 0.25f)
                .Fill(Figures.Box(0.082f * float.CosPi(row * 19 / 180f), 0.077f), mirrors.Any(dice));
        hook.Ball(0.245f, "#7a6ce6");
    }
}
