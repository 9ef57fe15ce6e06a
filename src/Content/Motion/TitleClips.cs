/*
 * Strings short phrases into one looping clip for each girl: a solo of three 4-beat phrases, the
 * sway both ways twice, then the finale. Beats count from a phrase's own start, so each solo must
 * keep to 12 beats for the girls to be in step afterwards. The finale's last keys are at 6 of 8,
 * which leaves two beats to come back to rest before the loop starts again. The phrases stand
 * above All because static initialisers run in order.
 */
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.Mood;

namespace Content.Motion;

/// <summary>The title screen's routine: each girl greets the player her own way, then all sway, clap and jump together.</summary>
public static class TitleClips
{
    static readonly Phrase Wave = new(4)
    {
        { 0.8, Pair(WaveOut, OnHip), Hips(-3, -0.5f), Chest(tilt: 4), Head(tilt: 8), Face(Joy) },
        { 1.5, Right.Arm(WaveIn) },
        { 2.2, Right.Arm(WaveOut), Head(tilt: 4) },
        { 2.9, Right.Arm(WaveIn), Face(Grin) },
        { 3.6, Right.Arm(WaveOut), Head(tilt: 8) },
    };

    static readonly Phrase Peace = new(4)
    {
        { 1, Pair(Victory, OnHip), Hips(-3.5f, -1), Chest(tilt: 6), Head(tilt: 10), Face(Grin) },
        { 1, Right.Foot(turn: -8, heel: 28) },
        { 2, Face(Wink), Hips(-2.5f, -2) },
        { 3, Face(Grin), Hips(-3.5f, -1), Head(tilt: 7) },
        { 4, Right.Foot() },
    };

    static readonly Phrase Cheer = new(4)
    {
        { 1, Pair(Punch, OnHip), Hips(-3, -0.5f), Chest(tilt: 4), Head(tilt: -6), Face(Joy) },
        { 2, Right.Arm(Pump), Hips(-2.5f, -2) },
        { 3, Right.Arm(Punch), Hips(-3, -0.5f), Face(Grin) },
    };

    /// <summary>
    /// Keying the cheeks again at 3.5 keeps the hands there until then, since a move does not start
    /// before the key it leaves.
    /// </summary>
    static readonly Phrase Delight = new(4)
    {
        { 1, Both(Cheek), Head(tilt: 10), Chest(3, 0, 4, 5), Hips(-2, -2), Face(Joy) },
        { 2.5, Head(tilt: -9), Chest(3, 0, -4, 5), Hips(2, -2), Face(Grin) },
        { 3.5, Both(Cheek) },
    };

    static readonly Phrase Sway = new(2)
    {
        { 1, Hips(4, -2.5f, turn: -8), Chest(tilt: -5), Head(tilt: 7), Pair(Pump, Flared), Left.Foot(heel: 26) },
        { 1.9, Hips(0, -0.5f), Left.Foot(), Face(Grin) },
    };

    /// <summary>
    /// A jump's key marks its landing, so she comes down at 4 with her arms already high from 3.7.
    /// Those two lines can stand out of order because the beats of each single part still rise.
    /// </summary>
    static readonly Phrase Finale = new(8)
    {
        { 0.5, Both(Unclap), Chest(), Head(), Hips(0, -0.5f) },
        { 1, Both(Clap).Over(0.4), Hips(0, -2.5f) },
        { 1.5, Both(Unclap).Over(0.4), Hips(0, -0.5f) },
        { 2, Both(Clap).Over(0.4), Hips(0, -2.5f) },
        { 3, Both(Eager), Face(Joy) },
        { 4, Jump(11), Hips() },
        { 3.7, Both(High) },
        { 5, Chest(tilt: 6), Head(tilt: 8), Hips(-3, -1) },
        { 6, Chest(tilt: -6), Head(tilt: -8), Hips(3, -1), Both(High), Face(Grin) },
    };

    public static Performance[] All { get; } =
    [
        Routine(GameRoleID.Ava, Wave + Peace + Wave.Mirrored),
        Routine(GameRoleID.Mary, Peace.Mirrored + Delight + Cheer),
        Routine(GameRoleID.Judi, Cheer + Wave + Delight),
        Routine(GameRoleID.Cate, Wave.Mirrored + Cheer.Mirrored + Peace.Mirrored),
    ];

    /// <summary>
    /// The enum member's name goes into the clip's name, so renaming a member renames its clip.
    /// </summary>
    public static string NameOf(GameRoleID girl) => $"title_{girl}";

    /// <summary>
    /// The 14 belongs to 28 beats: 12 of solo, 8 of swaying and 8 of finale. A longer phrase needs
    /// a larger number.
    /// </summary>
    static Performance Routine(GameRoleID girl, Phrase solo) =>
        new(NameOf(girl), 14, solo + Sway.BothWays.Times(2) + Finale) { Loops = true };
}
