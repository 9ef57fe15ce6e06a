using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Activities.Gym.Motion;

// Three jumps that a child tells apart at a glance, each landing on the second beat with both feet.
public static partial class GymClips
{
    static readonly Arm Hugging = Arm.To(11, 64, 24, 0.3f).Hand(Down + Ahead, Inward).With(Cup);

    // Low before her tummy, her fingers ahead: her arms are too short to clap over her head, and higher up her hands
    // came before her face.
    static readonly Arm Clapping = Arm.To(1.6f, 76, 21, 0.3f).Hand(Ahead + Up * 0.3f, Inward).With(Flat);
    static readonly Arm Opened = Arm.To(24, 114, 14, 0.45f).Hand(Up + Outward / 2, Inward).With(Soft);
    static readonly Cue Crouched = Hips(y: -6) + Chest(10) + Head(-6) + Both(Eager);

    static IEnumerable<Performance> Jumps =>
        [
            // A star: arms and legs spread wide at the top.
            new(
                "gym_jump_01",
                1.233,
                new(2.466)
                {
                    { 0.8, Crouched, Face(Keen) },
                    { 1.45, Both(Vee), Feet(30, turn: 30), Chest(-6), Head(-8), Hips(), Face(Joy) },
                    { 2, Jump(16, 0.9), Feet(), Both(Relaxed), Chest(), Head() },
                }
            )
            {
                Lead = 0.45f,
            },
            // A tuck: knees up to the chest, hands to the knees.
            new(
                "gym_jump_02",
                1.333,
                new(2.666)
                {
                    { 0.8, Crouched, Face(Keen) },
                    { 1.5, Feet(8, 8, 4, lift: 26), Both(Hugging), Chest(14), Head(-10), Hips(), Face(Laugh) },
                    { 2, Jump(24, 1), Feet(), Both(Relaxed), Chest(), Head() },
                }
            )
            {
                Lead = 0.4f,
            },
            // Arms swung wide, a clap in the air and arms thrown open as she lands.
            new(
                "gym_jump_03",
                1.433,
                new(2.866)
                {
                    { 0.8, Crouched, Face(Keen) },
                    { 1.2, Both(Wide), Hips() },
                    { 1.5, Both(Clapping), Chest(-4), Head(-6), Face(Joy) },
                    { 2, Jump(18, 1), Both(Opened), Chest(), Head(), Face(Grin) },
                    { 2.5, Both(Relaxed) },
                }
            )
            {
                Lead = 0.4f,
            },
            Fall("gym_jump_failed", 2.767),
            // Out of breath, a wipe of the brow and a smile.
            new(
                JumpEnd,
                1.5,
                new(3)
                {
                    { 0.7, Chest(8, shrug: 6), Head(6), Hips(y: -3), Face(Bliss) },
                    { 1.3, Right.Arm(Brow), Head(-2, 0, 6), Chest(2, shrug: 0), Hips() },
                    { 2.2, Right.Arm(Relaxed), Head(), Chest(), Face(Grin) },
                }
            )
            {
                Lead = 0.7f,
            },
        ];
}
