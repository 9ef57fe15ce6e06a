/*
 * Builds the clips for balancing on one leg: an easy set held around Flamingo, and a harder one
 * that passes between LegBack and KneeUp. A start clip ends in the pose that its loop takes as
 * Rest, and the failed and end clips leave from such a pose and finish standing, so a straight cut
 * between states shows no jump. Changing a pose therefore changes the clips on both sides of a cut
 * together.
 */
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Activities.Gym.Motion;

// On one leg: a flamingo on Easy, and above it a leg stretched back and a knee raised, with a wobble between the two.
public static partial class GymClips
{
    /// <summary>
    /// Hips and gaze are levelled first, so a pose that needs something else must add its own cue
    /// afterwards, as LegBack does with Hips(bow: 22).
    /// </summary>
    static readonly Cue OnRightFoot = Right.Foot(4) + Hips() + Gaze();

    /// <summary>
    /// A property, not a field, because C# does not fix the order in which static fields of
    /// separate partial declarations are set: a field here could read Out too early. Clips is lazy,
    /// so this runs once they are all set.
    /// </summary>
    static Cue Flamingo =>
        OnRightFoot + Left.Foot(10, -5, 10, 35, 24) + Both(Out) + Chest() + Head(tilt: 3) + Face(Brave);

    /// <summary>
    /// The head's -26 takes back most of the 36 that hips and chest lean together (22 + 14). The
    /// loop keeps that balance: chest 16 goes with head -27, and chest 12 with head -24.
    /// </summary>
    static Cue LegBack =>
        OnRightFoot
        + Left.Foot(8, -36, 4, 60, 30)
        + Hips(bow: 22)
        + Chest(14)
        + Head(-26)
        + Pair(Arm.Straight(112, 62).Palm(Down).With(Flat), Arm.Straight(96, -24).Palm(Down).With(Flat))
        + Face(Brave);

    /// <summary>
    /// The left foot's numbers are repeated in the last key of gym_ballance_01_loop_shake, so
    /// change them in both places.
    /// </summary>
    static Cue KneeUp =>
        OnRightFoot + Left.Foot(10, 4, 8, 45, 22) + Chest(-3) + Head(-3, 0, -4) + Both(Vee) + Face(Grin);

    /// <summary>
    /// Phrase times are in beats, two to the second, so a phrase is twice its clip's seconds: 2.1
    /// seconds make 4.2 beats. Keep the odd spelling of the names: Fall looks its timing up in
    /// Falls by the exact name and throws when it is missing.
    /// </summary>
    static IEnumerable<Performance> Balances =>
        [
            new("gym_balance_start", 0.334, new(0.668) { { 0.668, Flamingo.Over(0.6) } }) { Holds = true },
            new(
                "gym_balance_loop",
                4,
                new(8)
                {
                    { 2, Chest(tilt: 5), Head(tilt: 7), Hips(1.5f), Pair(OutLow, OutHigh), Face(Smile) },
                    { 4, Chest(), Head(tilt: 1), Hips(), Both(Out), Face(Grin) },
                    { 6, Chest(tilt: -4), Head(tilt: -5), Hips(-1), Pair(OutHigh, OutLow), Face(Brave) },
                    { 8, Flamingo },
                }
            )
            {
                // The last key is this same pose on the last beat, 8, which closes the loop.
                // Between, the arms seesaw 16 either side of Out's 88, at 72 and 104, swapping as
                // the chest tilts the other way.
                Rest = Flamingo,
                Holds = true,
                Loops = true,
                Lead = 1.6f,
            },
            Fall("gym_balance_failed", 2.3, from: Flamingo),
            new(
                BalanceEnd,
                2.1,
                new(4.2)
                {
                    { 1, Feet(), Both(Vee), Chest(-5), Head(-6), Face(Joy) },
                    { 2.6, Both(Present), Chest(), Head(tilt: 6), Face(Grin) },
                    { 4.2, Stand },
                }
            )
            {
                // The raised foot comes down by beat 1, and Stand on the final beat clears
                // whatever the cheer left set.
                Rest = Flamingo,
                Holds = true,
                Lead = 0.8f,
            },
            new("gym_ballance_01_start", 0.933, new(1.866) { { 1.7, LegBack.Over(1.4) } }) { Holds = true },
            new(
                "gym_ballance_01_loop",
                1.767,
                new(3.534)
                {
                    { 1.2, Chest(16, tilt: 4), Head(-27, 0, 5), Hips(1, bow: 22) },
                    { 2.4, Chest(12, tilt: -3), Head(-24, 0, -3), Hips(-0.5f, bow: 20) },
                    { 3.534, LegBack },
                }
            )
            {
                // Arms, feet and face have no keys before the last, so they stay as LegBack holds
                // them. The hips' bow is given in each key because a plain Hips() would straighten
                // her.
                Rest = LegBack,
                Holds = true,
                Loops = true,
                Lead = 1,
            },
            new(
                "gym_ballance_02_loop",
                2.467,
                new(4.934)
                {
                    { 1.6, Chest(-2, tilt: -4), Head(-3, 0, -8), Hips(-1), Face(Joy) },
                    { 3.2, Chest(-4, tilt: 3), Head(-4, 0, 2), Hips(1), Face(Grin) },
                    { 4.934, KneeUp },
                }
            )
            {
                // Only small swings around KneeUp are keyed, such as chest -2 and -4 about its -3;
                // the raised knee itself is left alone.
                Rest = KneeUp,
                Holds = true,
                Loops = true,
                Lead = 1.2f,
            },
            // The change of pose, one way quick and the other with a wobble.
            new(
                "gym_ballance_01_loop_shake",
                0.233,
                new(0.466)
                {
                    { 0.2, Hips().Over(0.2), Chest(tilt: 6).Over(0.2), Head(tilt: -6) },
                    { 0.24, Left.Foot(10, -8, 8, 45, 10).Over(0.24) },
                    { 0.466, KneeUp.Over(0.45), Left.Foot(10, 4, 8, 45, 22).Over(0.22) },
                }
            )
            {
                // KneeUp over 0.45 beats would start the foot at about 0.02, during its dip to
                // 0.24. Keying the foot again over 0.22 starts it at about 0.25, once the dip is
                // done.
                Rest = LegBack,
                Holds = true,
                Lead = 0.3f,
            },
            new(
                "gym_ballance_01_shake_loop",
                0.933,
                new(1.866)
                {
                    { 0.5, Chest(4, tilt: -8), Head(-4, 0, 9), Pair(OutHigh, OutLow), Face(Wow) },
                    { 0.9, Left.Foot(9, -6, 6, 45, 16) },
                    { 1, Chest(8, tilt: 6), Head(-10, 0, -6), Pair(OutLow, OutHigh) },
                    { 1.866, LegBack.Over(0.8) },
                }
            )
            {
                // The way back: LegBack takes 0.8 beats to arrive at 1.866, so it starts at about
                // 1.07, just after the second wobble peaks at 1.
                Rest = KneeUp,
                Holds = true,
                Lead = 0.5f,
            },
            Fall("gym_ballance_01_failed", 4.433, from: LegBack),
            new(
                "gym_ballance_01_end",
                4.5,
                new(9)
                {
                    { 1.2, Feet(), Chest(), Head(), Both(Out), Face(Grin) },
                    { 2.6, Left.Foot(5, -10, 20, 40), Hips(y: -6), Chest(10), Head(8, 0, 6), Both(Flared) },
                    { 4, Feet(), Hips(), Chest(-5), Head(-6), Both(Vee), Face(Joy) },
                    { 5.6, Pair(Victory, OnHip), Head(tilt: 9), Face(Wink) },
                    { 7.4, Stand },
                    { 9, Stand },
                }
            )
            {
                // Both feet are down by 1.2, before the curtsy at 2.6 sends the left one back
                // again. She stands from 7.4 and keeps still until 9.
                Rest = LegBack,
                Holds = true,
                Lead = 0.9f,
            },
        ];
}
