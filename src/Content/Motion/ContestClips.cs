/*
 * Builds the contest clips other than the sixteen moves: the standing-about loops, the teases, the
 * cheer of a win, the sigh of a loss and the closing poses. Each entry pairs a state name and a
 * length in seconds with a phrase, whose cues are keyed by beat and blended by Performance. Small
 * poses shared between entries sit in fields above the list, and longer phrases are made by
 * repeating, mirroring and overlaying short ones. The controller table hands the list on as it
 * stands, so names and order here become the states of the contest animator, with the first entry
 * as its idle.
 */
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Motion;

/// <summary>What the dancers do between their moves: wait, tease, win and lose.</summary>
public static class ContestClips
{
    /// <summary>
    /// One beat of an idle bounce: she settles onto one hip on the beat, and the empty Hips() at
    /// 0.5 brings her back to the middle halfway there. The keys are placed by their beat, not by
    /// the order they are written in. BothWays makes it 2 beats and Times(2) makes 4, the length of
    /// the overlay that adds the grin. As that clip loops, the count has to stay even: an odd one
    /// would end on the side it began with, and two bounces running would fall on the same hip.
    /// </summary>
    static readonly Phrase Bop = new(1)
    {
        { 1, Hips(2.2f, -2.5f, turn: 6), Chest(2, -5, 3), Head(3, 0, 6), Pair(Flared, Relaxed) },
        { 0.5, Hips() },
    };

    /// <summary>
    /// Arm.Bent takes two angles for the upper arm and two for the forearm: how far it is raised,
    /// where 0 hangs, 90 is level and 180 points up, and how far it swings to the front. Here the
    /// elbow stays low at 18 while the forearm rises to 150. The first tease keeps this arm still
    /// and swaps only the wrist and fingers, flat at -20 and cupped at 50, twice over, so that the
    /// hand alone beckons.
    /// </summary>
    static readonly Arm Beckoning = Arm.Bent(18, 48, 150, 68).Palm(Up + Behind);

    // A winner's arms, all but straight up and leaning out to the front.
    static readonly Arm Reaching = Arm.Straight(170, 45).Palm(Inward).With(Fist);
    /// <summary>
    /// Opens the hands at the top of the cheer. It is keyed at beat 3.5, half a beat before the
    /// second small jump lands at 4, so the spread is already there while she is in the air.
    /// </summary>
    static readonly Arm Raised = Arm.Straight(165, 44).Palm(Ahead).With(Star);
    /// <summary>
    /// The bent partner of Reaching: the upper arm drops to 148 while the forearm stays near
    /// upright at 176. Swapping the two between her arms at beats 5 and 6 of the win is what makes
    /// the fists pump, so they need to stay visibly different.
    /// </summary>
    static readonly Arm PumpedHigh = Arm.Bent(148, 30, 176, 34).Palm(Ahead + Inward).With(Fist);
    /// <summary>
    /// Ends the win. The fingers point mostly up with a slight lean inward, which Hand takes as a
    /// direction together with the way the palm faces, and the arms stay as steep as those of the
    /// cheer.
    /// </summary>
    static readonly Arm VictoryHigh = Arm.Bent(150, 28, 172, 30).Hand(Up + Inward * 0.3f, Ahead).With(Peace);

    /// <summary>
    /// Filled once, when the class is first used, and initialisers run from top to bottom, so the
    /// poses above have to stay above: below this they would still be unset when read. A jump is
    /// keyed at its landing, with its height and its beats in the air. In the fourth tease,
    /// Jump(15, 0.9) at beat 3 leaves the ground at 2.1, and the spin of 0.85 starts at 2.15, so
    /// the whole turn happens off the floor. Every Clap needs an Unclap before the next one, or the
    /// hands would just stay together.
    /// </summary>
    public static Performance[] All { get; } =
    [
        new("dance_standby", 2.5, Bop.BothWays.Times(2).With(new(4) { { 2, Face(Grin) } })) { Loops = true, Lead = 1 },
        // The slot that a move is put into.
        new("Play", 1, new(2)),
        new(
            "dance_standby01",
            4,
            new Phrase(1)
            {
                { 0.5, Right.Foot(11, 8, 22, -28).Over(0.5), Head(-2, 0, 5), Hips(-1.5f) },
                { 1, Right.Foot(11, 8, 22), Head(5, 0, 5), Both(OnHip), Groove(1.5f) },
            }
                .Times(6)
                .With(new(7) { { 2.5, Gaze(0.7) }, { 4.5, Gaze(), Face(Grin) } })
        ),
        new(
            "dance_standby02",
            4,
            new Phrase(2)
            {
                { 0.5, Both(Unclap) },
                { 1, Both(Clap), Hips(2), Chest(2, 8, 4), Head(tilt: 8), Groove(2.5f), Face(Grin) },
                { 1.5, Both(Unclap) },
                { 2, Both(Clap), Hips(-2), Chest(2, -8, -4), Head(tilt: -8) },
            }
                .Times(3)
                .With(new(7) { { 3.5, Face(Laugh) } })
        ),
        new(
            "dance_standby03",
            4,
            new(8)
            {
                { 1.5, Both(Halo), Feet(heel: 30), Hips(y: 3), Chest(-4), Head(-8), Face(Bliss) },
                { 3, Chest(tilt: 13), Head(tilt: 15), Hips(-2), Feet() },
                { 4.6, Chest(tilt: -13), Head(tilt: -15), Hips(2), Face(Smile) },
                { 6, Both(Eager), Chest(5), Head(), Hips(y: -3), Face(Keen) },
            }
        )
        {
            // Lead is set for the looping idle, for this clip and for the losing one; the
            // remaining entries keep the value that Performance gives them.
            Lead = 1.3f,
        },
        new(
            "dance_provocation1",
            3,
            new(6)
            {
                {
                    1,
                    Pair(Arm.Straight(80, 68).With(Point), OnHip),
                    Right.Foot(10, 12),
                    Chest(6, -12),
                    Head(tilt: 6),
                    Face(Keen)
                },
                { 2, Right.Arm(Beckoning.With(Flat).Flexed(-20)), Chest(-3, -8), Head(-7, 0, -6), Face(Cheeky) },
                { 2.5, Right.Arm(Beckoning.With(Cup).Flexed(50)) },
                { 3, Right.Arm(Beckoning.With(Flat).Flexed(-20)) },
                { 3.5, Right.Arm(Beckoning.With(Cup).Flexed(50)) },
                { 4.3, Both(OnHip), Chest(tilt: 4), Head(tilt: 9), Face(Wink) },
            }
        ),
        new(
            "dance_provocation2",
            3,
            new(6)
            {
                { 1, Jump(6, 0.5), Feet(15, turn: 18), Both(Wide.With(Fist)), Face(Grin) },
                { 1.8, Both(Muscle), Hips(y: -5), Head(0, 30), Gaze(0.6), Face(Keen) },
                { 2.4, Hips(y: -1), Both(Muscle with { Fore = new Vector3(0.5f, 1, 0.1f).Normalized }) },
                { 3, Both(Muscle), Hips(y: -5), Head(0, -30), Gaze(-0.6) },
                { 4, Head(-5, 0, 7), Hips(), Gaze(), Face(Laugh) },
            }
        ),
        new(
            "dance_provocation3",
            3,
            new(6)
            {
                {
                    0.9,
                    Pair(Arm.To(15, 99, 12, 0.4f).Hand(Up + Inward, Ahead + Down), OnHip),
                    Head(8, -14, 6),
                    Face(Bliss)
                },
                {
                    1.5,
                    Right.Arm(Arm.Bent(75, 0, 145, -5).Palm(Outward).Flexed(-40).With(Star)).Over(0.5),
                    Head(-12, 20, -12).Over(0.5)
                },
                { 1.5, Chest(-5, 10, -4) },
                {
                    2.8,
                    Pair(Victory, OnHip),
                    Head(tilt: 10),
                    Chest(tilt: 5),
                    Left.Foot(16, 6, 25, -25),
                    Hips(1.5f, -2),
                    Face(Cheeky)
                },
                { 3.5, Face(Wink) },
                { 5.2, Left.Foot() },
            }
        ),
        new(
            "dance_provocation4",
            3,
            new(6)
            {
                {
                    0.9,
                    Both(Arm.To(13, 92, 14, 0.7f).Hand(Up + Inward / 2, Behind + Down).With(ThumbsUp)),
                    Chest(-7),
                    Head(-8),
                    Face(Cheeky)
                },
                { 1.7, Hips(y: -4), Chest(5), Both(Eager) },
                { 3, Jump(15, 0.9), Spin(360, 0.85), Hips(), Chest(), Head(), Face(Laugh) },
                {
                    3.8,
                    Both(Arm.Bent(24, 42, 110, 70).Palm(Inward).With(Point with { Thumb = -0.4f })),
                    Chest(5, 0, 5),
                    Head(tilt: 9),
                    Face(Wink)
                },
            }
        ),
        // Her crew stands behind her as they win, so they cheer with their arms nearly straight up: their hands stand
        // above her hair, where wider arms put the inner one behind her head.
        new(
            "dance_win",
            4,
            new(8)
            {
                { 0.7, Both(Eager), Hips(y: -5), Chest(8), Face(Wow) },
                { 1.5, Both(Reaching), Hips(), Chest(-6), Head(-10), Feet(9, -22, 0, 100, 15), Face(Laugh) },
                { 2, Jump(6, 1), Feet() },
                { 2.6, Both(PumpedHigh), Chest(5), Head() },
                { 3.5, Both(Raised), Chest(-6), Head(-10), Feet(20, -6, 20, 55), Face(Joy) },
                { 4, Jump(6, 1), Feet() },
                { 5, Pair(Reaching, PumpedHigh), Chest(tilt: -7), Head(tilt: -9), Groove(3), Face(Laugh) },
                { 6, Pair(PumpedHigh, Reaching), Chest(tilt: 7), Head(tilt: 9) },
                { 6.9, Both(VictoryHigh), Chest(), Groove(0), Face(Wink) },
            }
        ),
        // Downcast for a moment, then a good sport.
        new(
            "dance_lose",
            4.5,
            new(9)
            {
                {
                    0.7,
                    Both(Cheek),
                    Chest(shrug: 7).Over(0.6),
                    Face(Sad with { Lids = default, Mouth = new(-0.5f, 0.3f, 0.5f) })
                },
                {
                    2.3,
                    Both(Relaxed.Flexed(10)),
                    Chest(13, shrug: -6),
                    Head(20, 0, 5),
                    Hips(y: -1.5f),
                    Gaze(0, -0.6),
                    Face(Sad)
                },
                { 3, Right.Foot(6, -9, -18, 45), Head(20, 10, 5) },
                { 4, Right.Foot(6, -9, 12, 45), Head(20, -10, 5), Face(Sad.Shut) },
                { 5.2, Right.Foot(), Chest(shrug: 9), Head(tilt: 8), Both(Present), Hips(), Gaze(), Face(Brave) },
                { 6, Both(Unclap), Chest() },
                { 6.4, Both(Clap) },
                { 6.8, Both(Unclap) },
                { 7.2, Both(Clap) },
                { 7.6, Both(Unclap) },
                { 8, Both(Clap) },
            }
        )
        {
            Lead = 1.1f,
        },
        new(
            "dance_pose",
            2.5,
            new(5)
            {
                {
                    1,
                    Pair(High, OnHip),
                    Left.Foot(20, turn: 30, heel: 45),
                    Chest(-3, 0, -7),
                    Head(-4, 0, -9),
                    Face(Joy)
                },
                { 2.4, Face(Wink) },
                { 4.4, Left.Foot() },
            }
        ),
        new(
            "dance_winning",
            3.5,
            new Phrase(1.5)
            {
                { 0.5, Pair(WaveOut, Flared), Chest(0, 16), Head(-5, 22, -5), Hips(1.5f), Face(Joy) },
                { 1, Right.Arm(WaveIn) },
                { 1.5, Right.Arm(WaveOut) },
            }.BothWays
                + new Phrase(4)
                {
                    { 1.4, Right.Foot(-4, -16, 10, 50), Hips(y: -9), Chest(20), Head(16), Both(Flared), Face(Bliss) },
                }
        ),
    ];
}
