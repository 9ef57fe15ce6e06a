/*
 * Builds a looping standby and a speaking clip for each of three characters. Girl, Coach and Man
 * use the same two clip names, so a name alone does not tell them apart. The standbys share
 * Listening, and the Rest given to Coach and Man lets both of their clips start and end in one
 * stance, to which Timing returns each part without closing keys here. Static initialisers run
 * from top to bottom, so the cues, arms and Listening must stay above the arrays.
 */
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Motion;

/// <summary>Listening and speaking, in the three manners of the story's cast.</summary>
public static class TalkClips
{
    const string Standby = "intro_talk_standby";
    const string Speak = "intro_talk_speak";

    static readonly Cue Coaching = Both(OnHip) + Feet(8, turn: 12);
    static readonly Cue AtEase = Both(Arm.Bent(14, -4, 16, 22).With(Cup)) + Feet(8, turn: 12);
    static readonly Arm Explaining = Arm.Bent(20, 14, 120, 62).Palm(Up + Inward).Flexed(-15);
    static readonly Arm Advising = Arm.Bent(32, 18, 168, 28).Palm(Ahead + Inward).With(Point);

    static readonly Phrase Listening = new(6)
    {
        { 1.8, Hips(1.8f), Chest(tilt: -1.5f), Head(tilt: 5) },
        { 3, Head(7, 0, 4).Over(0.7), Face(Grin) },
        { 4.2, Hips(-1), Chest(tilt: 1), Head(-2, 0, -2).Over(1) },
    };

    /// <summary>
    /// In the standby the lead of 1.8 sets her hands moving at beat 0.2; they are clasped at 2,
    /// part from 4.2 and are home at 6.
    /// </summary>
    public static Performance[] Girl { get; } =
    [
        new(Standby, 3, Listening.With(new(6) { { 2, Both(Clasped) } })) { Lead = 1.8f, Loops = true },
        new(
            Speak,
            3,
            new(6)
            {
                { 0.3, Talk(1), Face(Grin) },
                { 0.9, Right.Arm(Present), Head(-3, 0, 7), Chest(turn: 5), Hips(-2) },
                { 1.7, Head(5, 0, 3) },
                { 2.4, Both(Present.With(Star)), Head(-4, 0, -6), Chest(-3, -3, 0, 6), Hips(2) },
                { 3.6, Both(Eager), Head(3), Chest(5), Hips(0, -2.5f) },
                { 4.3, Hips(), Chest(-2, shrug: 7), Head(-3, 0, 8), Talk(0), Face(Laugh) },
                { 5.3, Face(Grin) },
            }
        ),
    ];

    /// <summary>
    /// Speaking moves only the left arm, so the right hand stays on the hip that Rest gives it.
    /// Advising is flexed at 1.5 and plain again at 2, which makes one wag.
    /// </summary>
    public static Performance[] Coach { get; } =
    [
        new(Standby, 3, Listening)
        {
            Rest = Coaching,
            Lead = 1.8f,
            Loops = true,
        },
        new(
            Speak,
            3,
            new(6)
            {
                { 0.3, Talk(1), Face(Grin) },
                { 0.9, Left.Arm(Advising), Head(-3, 0, -5), Hips(2), Chest(3) },
                { 1.5, Left.Arm(Advising.Flexed(28)), Head(6, 0, -3) },
                { 2, Left.Arm(Advising), Head(-2) },
                { 3, Left.Arm(Present), Chest(-2, -7), Head(-3, 0, 5), Hips(-2) },
                { 4.2, Left.Arm(Thumb), Chest(4), Head(4, 0, -6) },
                { 4.5, Talk(0), Face(Wink) },
                { 5.4, Face(Grin) },
            }
        )
        {
            Rest = Coaching,
        },
    ];

    /// <summary>
    /// Pair takes the right arm first, so at 3.6 the explaining passes from his right arm to his
    /// left. Talk reaches 0 at 4.5, and from there the mouth follows the expression alone.
    /// </summary>
    public static Performance[] Man { get; } =
    [
        new(Standby, 3, Listening)
        {
            Rest = AtEase,
            Lead = 1.8f,
            Loops = true,
        },
        new(
            Speak,
            3,
            new(6)
            {
                { 0.3, Talk(1) },
                { 0.9, Right.Arm(Explaining), Head(-4, 0, 4), Chest(turn: -5) },
                { 1.6, Head(5, 3) },
                { 2.4, Both(Present), Head(-4, -3, -4), Chest(-3, 3, 0, 6), Face(Grin) },
                { 3.6, Pair(Advising, Explaining), Head(5), Chest(4) },
                { 4.5, Head(-2, 0, 4), Talk(0) },
            }
        )
        {
            Rest = AtEase,
        },
    ];
}
