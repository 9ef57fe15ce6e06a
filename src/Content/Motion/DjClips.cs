/*
 * Builds the DJ's four clips as Performances with a shared resting pose. Each goes through Clip,
 * which sets Rest to Ready, so a phrase keys only what departs from it. Microphone reads All and
 * makes a matching clip from each entry, so a change of name, length or right arm here carries
 * over to the microphone. The static fields must stay above All, because initializers run from top
 * to bottom and All uses them.
 */
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Motion;

/// <summary>The DJ at the line-up, always with the microphone in his right hand.</summary>
public static class DjClips
{
    /// <summary>
    /// Hand comes after To because it works out twist and bend from the forearm's direction.
    /// Speaking puts the wrist 9 cm higher.
    /// </summary>
    static readonly Arm Holding = Arm.To(10, 85, 16, 0.4f).Hand(Inward + Ahead, Behind + Inward).With(Fist);
    static readonly Arm Speaking = Arm.To(6.5f, 94, 13.5f, 0.45f)
        .Hand(Inward + Ahead / 2 + Up / 3, Behind + Inward / 2)
        .With(Fist);
    /// <summary>
    /// This keeps the microphone held in standby and intro_pose3, which never key the right arm.
    /// The last foot key of intro_pose3 repeats 10 and 14 from here to bring the foot back, so
    /// change them together.
    /// </summary>
    static readonly Cue Ready = Right.Arm(Holding) + Feet(10, turn: 14);

    public static Performance[] All { get; } =
    [
        Clip(
            "standby",
            2.8667,
            new Phrase(1) { { 0.5, Hips(), Head(-4) }, { 1, Hips(1.5f, -3), Chest(4, 6), Head(8, 6), Face(Grin) } }
                .BothWays.Times(2)
                .With(new(4) { { 1, Left.Arm(Arm.Bent(20, 5, 80, 55).With(Cup)) } })
        ),
        Clip(
            "intro_pose1",
            2,
            new(4)
            {
                { 0.7, Pair(Speaking, Present), Talk(1), Chest(0, -14), Head(0, -16), Hips(-2) },
                { 2, Left.Arm(Arm.Straight(100, 20).Palm(Up)), Chest(-4, -18, 4), Head(-4, 0, 6), Face(Grin) },
                { 3.2, Talk(0) },
            }
        ),
        Clip(
            "intro_pose2",
            3.067,
            new(6)
            {
                { 0.8, Pair(Speaking, Punch.With(Point)), Talk(1), Groove(3), Chest(tilt: 6), Head(tilt: 6) },
                { 1.5, Left.Arm(Pump.With(Point)) },
                { 2, Left.Arm(Punch.With(Point)) },
                { 2.8, Talk(0), Face(Joy) },
                {
                    3.6,
                    Right.Arm(Arm.Straight(60, 70).Hand(Ahead + Down / 2, Inward).With(Fist)),
                    Chest(12, -18),
                    Head(0, -20, -8)
                },
                { 3.6, Left.Arm(Arm.To(18, 103, 3, 0.8f).Hand(Up, Ahead).With(Cup)), Gaze(0.7), Groove(0) },
            }
        ),
        Clip(
            "intro_pose3",
            1.9,
            new(4)
            {
                { 0.6, Left.Arm(Punch), Chest(-5, 0, 5), Head(-8), Face(Joy) },
                {
                    1.4,
                    Left.Arm(Eager).Over(0.4),
                    Left.Foot(9, 10, heel: 35, lift: 20),
                    Chest(14, -10),
                    Head(8),
                    Face(Laugh)
                },
                { 2.8, Left.Foot(10, turn: 14), Left.Arm(Thumb), Chest(), Head(tilt: 6), Face(Grin) },
            }
        ),
    ];

    static Performance Clip(string name, double seconds, Phrase phrase) => new(name, seconds, phrase) { Rest = Ready };
}
