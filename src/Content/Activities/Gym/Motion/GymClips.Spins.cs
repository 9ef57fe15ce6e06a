/*
 * Builds the clips for spinning: an easy set around Twirling and a quicker one around Pirouette.
 * Each start clip winds her up and ends in the pose that its loop holds, and each end clip leaves
 * from that pose and finishes standing. The loops turn her by whole turns, so she faces the same
 * way at every seam.
 */
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Activities.Gym.Motion;

// A twirl on the spot on Easy, on tiptoe with rounded arms; above it quicker pirouettes on one foot, arms overhead.
public static partial class GymClips
{
    /// <summary>
    /// Also the halfway pose of gym_rotate_01_end, where she comes down from the pirouette, so a
    /// change here shows in the harder set too.
    /// </summary>
    static Cue Twirling =>
        Feet(5, heel: 30).Gliding + Hips() + Gaze() + Both(Wide.With(Soft)) + Chest(-2) + Head(-3) + Face(Joy);

    /// <summary>
    /// The right foot carries her, close to the middle at 1 against the left's 13, with its heel at
    /// 40 where Twirling has 30.
    /// </summary>
    static Cue Pirouette =>
        Right.Foot(1, heel: 40).Gliding
        + Left.Foot(13, 4, 45, 40, 22)
        + Hips()
        + Gaze()
        + Both(Halo)
        + Chest(-3)
        + Head(-5)
        + Face(Joy);

    /// <summary>
    /// Only the easy set has a fall here, and it is given no pose to fall from, so its phrase
    /// starts from standing and staggers dizzily before she sits.
    /// </summary>
    static IEnumerable<Performance> Spins =>
        [
            new(
                "gym_rotate_start",
                2.433,
                new(4.866)
                {
                    { 1, Hips(y: -5), Chest(6, -18), Head(0, 12), Both(Hoop), Right.Foot(8, -8), Face(Keen) },
                    { 2.6, Twirling, Hips(), Chest(), Spin(360, 1.4) },
                    { 3.6, Both(Halo), Face(Laugh) },
                    { 4.866, Twirling },
                }
            )
            {
                // The turn takes 1.4 beats and ends at 2.6, so it starts at 1.2, just after the
                // wind-up. Twirling is keyed again at the end to bring the arms down from Halo for
                // the loop.
                Holds = true,
                Lead = 0.7f,
            },
            new("gym_rotate_loop", 0.467, new(0.934) { { 0.934, Spin(360, 0.934), Twirling } })
            {
                // One turn fills the whole phrase, about two turns a second. The phrase length,
                // the key and the spin's length must change together, or the turning would pause
                // at the seam.
                Rest = Twirling,
                Holds = true,
                Loops = true,
            },
            Fall("gym_rotate_failed", 2.633, dizzy: true),
            new(
                "gym_rotate_end",
                2.5,
                new(5)
                {
                    { 1, Feet(), Both(Vee), Chest(-5), Head(-6), Face(Laugh) },
                    { 2, Right.Foot(9, 14, 20, -30), Pair(Vee, OnHip), Head(tilt: 8), Face(Wink) },
                    { 3.6, Stand, Face(Grin) },
                }
            )
            {
                // She stands from beat 3.6, and the Grin after Stand replaces the Smile within it.
                Rest = Twirling,
                Holds = true,
                Lead = 0.7f,
            },
            new(
                "gym_rotate_01_start",
                1.367,
                new(2.734)
                {
                    { 1, Hips(y: -7), Chest(6), Both(Wide), Feet(7, turn: 25), Face(Keen) },
                    { 2.734, Pirouette, Hips() },
                }
            )
            {
                // There is no spin yet: she rises from the crouch at beat 1 into the whole pose,
                // and the turning begins with the loop.
                Holds = true,
                Lead = 0.9f,
            },
            new(
                "gym_rotate_01_loop",
                0.6,
                new(1.2)
                {
                    { 0.3, Spin(180, 0.3) },
                    { 0.6, Spin(180, 0.3) },
                    { 0.9, Spin(180, 0.3) },
                    { 1.2, Spin(180, 0.3), Pirouette },
                }
            )
            {
                // Four half turns of 0.3 beats meet end to end, making two full turns in 0.6
                // seconds, over three a second.
                Rest = Pirouette,
                Holds = true,
                Loops = true,
            },
            new(
                "gym_rotate_01_end",
                3.5,
                new(7)
                {
                    { 1.6, Spin(360, 1.5), Twirling },
                    { 2.4, Feet(), Both(Wide) },
                    {
                        3.4,
                        Left.Foot(5, -12, 20, 40),
                        Hips(y: -7),
                        Chest(12),
                        Head(9, 0, 6),
                        Both(Flared),
                        Face(Smile)
                    },
                    { 4.6, Feet(), Hips(), Chest(-5), Head(-6), Both(Vee), Face(Joy) },
                    { 6, Stand, Face(Grin) },
                    { 7, Stand },
                }
            )
            {
                // The last turn takes 1.5 beats, or 0.75 seconds, where the loop needs 0.3, so she
                // slows before her feet come down at 2.4.
                Rest = Pirouette,
                Holds = true,
                Lead = 0.8f,
            },
        ];
}
