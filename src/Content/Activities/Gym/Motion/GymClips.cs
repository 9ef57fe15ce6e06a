using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Activities.Gym.Motion;

/// <summary>
/// Her workout in the gym. The exercises cut straight from one state to the next, so each clip begins in the pose that
/// the clip before it ends in: standing, or the pose that its loop holds.
/// </summary>
public static partial class GymClips
{
    public const string Idle = "gym_idle";
    public const string JumpEnd = "gym_jump_end";
    public const string BalanceEnd = "gym_balance_end";
    public const string Win = "gym_win";

    /// <summary>Her plain standing pose, written out for the clips that end somewhere else than they began.</summary>
    static readonly Cue Stand =
        Hips() + Chest() + Head() + Both(Relaxed) + Feet() + Face(Smile) + Gaze() + Groove(0) + Spin(0, 1);

    static readonly Arm Out = Arm.Straight(88, 8).Palm(Down + Ahead / 3).With(Flat);
    static readonly Arm OutHigh = Arm.Straight(104, 8).Palm(Down + Ahead / 3).With(Flat);
    static readonly Arm OutLow = Arm.Straight(72, 8).Palm(Down + Ahead / 3).With(Flat);
    static readonly Arm Vee = Arm.Straight(148, 14).Palm(Ahead).With(Star);
    static readonly Arm Flailing = Arm.Bent(128, 34, 168, 50).Palm(Ahead).With(Open);
    static readonly Arm Brow = Arm.To(4, 113, 14, 0.55f).Hand(Inward, Behind).With(Flat);

    /// <summary>The states of "GymCharacterController", the idle first.</summary>
    public static Performance[] All => Clips.Value;

    static readonly Lazy<Performance[]> Clips = new(() => [GymIdle, .. Jumps, .. Balances, .. Spins, WinLoop]);

    static Performance GymIdle =>
        new(
            Idle,
            4,
            new(8)
            {
                { 1, Groove(1.2f), Head(2, 8, 4), Gaze(0.3), Both(Relaxed.Flexed(-6)) },
                { 2.6, Face(Grin) },
                { 4, Head(1, -6, -3), Gaze(-0.25, 0.1), Chest(tilt: -2) },
                { 5.5, Face(Smile) },
                { 6.8, Head(), Gaze(), Chest(), Groove(0) },
            }
        )
        {
            Loops = true,
            Lead = 1.2f,
        };

    /// <summary>Arms up, a hop, a twirl in the air, and a cheer.</summary>
    static Performance WinLoop =>
        new(
            Win,
            5,
            new(10)
            {
                { 0.8, Both(Vee), Chest(-6), Head(-8), Face(Joy) },
                { 2, Jump(14, 0.8), Both(Vee) },
                { 2.6, Both(Eager), Hips(y: -4), Face(Laugh) },
                { 4.4, Jump(16, 1), Spin(360, 0.95), Both(Halo), Hips() },
                { 5.2, Both(Vee), Face(Joy) },
                { 6.4, Pair(Victory, OnHip), Head(tilt: 9), Chest(tilt: 4), Face(Wink) },
                { 7.8, Both(Relaxed), Head(), Chest(), Face(Grin) },
            }
        )
        {
            Lead = 0.6f,
        };
}
