using Content.Figure;
using Content.Motion.Posing;
using Game.Activities.Nails;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.Mood;

namespace Content.Activities.Nails;

/// <summary>
/// The salon's clips. She sits low behind the counter and lays her left hand on the cushion, fingers toward her right;
/// for a close-up the fingers spread and the back of the hand turns a little to the camera. Each clip holds its end.
/// </summary>
public static class NailClips
{
    /// <summary>Lowered and a little forward, so that all of her but the hand stays behind the counter.</summary>
    static readonly Cue Seated = Hips(0, -22, 0) + Chest(bow: 6) + Head(bow: 10) + Face(Smile) + Right.Arm(Relaxed);

    // Fingers a little apart, as the art has it, so that each nail is a target of its own.
    // The thumb lies down beside the index finger, as a resting hand's does, out far enough to show beyond it from the
    // camera's side; lifted, it stood up off the back of the hand toward the bottles.
    static readonly HandShape Resting = new(0.1f, 0.04f, 0.06f, 0.08f, 0.1f, 0.75f);

    /// <summary>Her left hand on the cushion, as the right arm's pose that the left takes mirrored.</summary>
    public static Arm OnCushion { get; } = Arm.To(4, 76, 19, 1).Hand(Inward + Ahead * 0.25f, Down).With(Resting);

    public static Arm Opened { get; } =
        Arm.To(4, 77.5f, 19.5f, 1)
            .Hand(Inward + Ahead * 0.2f + Up * 0.12f, Down + Ahead * 0.45f)
            .With(HandShape.Open with { Thumb = -0.25f });

    static readonly Cue Held = Left.Arm(OnCushion);

    public static Performance Salon { get; } = Holding(NailClipNames.Salon, 1, new(2) { { 1.2, Held } });

    public static Performance Open { get; } =
        Holding(
            NailClipNames.Open,
            0.6,
            new(1) { { 0, Held }, { 1, Left.Arm(Opened).Over(0.9) } },
            Left.Arm(OnCushion)
        );

    public static Performance Close { get; } =
        Holding(NailClipNames.Close, 0.6, new(1) { { 0, Left.Arm(Opened) }, { 1, Held.Over(0.9) } }, Left.Arm(Opened));

    /// <summary>She lifts the hand and turns it to look at her nails.</summary>
    public static Performance Show { get; } =
        new(
            NailClipNames.Show,
            2,
            new(4)
            {
                { 0.6, Left.Arm(Admiring), Face(Joy) },
                { 2.4, Left.Arm(Admiring with { Twist = -40 }) },
                { 2.9, Held, Face(Smile) },
            }
        )
        {
            Rest = Seated + Held,
        };

    public static Performance ShowStart { get; } =
        Holding(NailClipNames.ShowStart, 0.8, new(2) { { 1.2, Left.Arm(Admiring), Face(Joy) } });

    public static Performance ShowLoop { get; } =
        new(
            NailClipNames.ShowLoop,
            2,
            new(4) { { 1, Left.Arm(Admiring with { Twist = -35 }) }, { 3, Left.Arm(Admiring) } }
        )
        {
            Rest = Seated + Left.Arm(Admiring),
            // It is left only for the end of the show, from wherever it is.
            Holds = true,
            Loops = true,
        };

    public static Performance ShowEnd { get; } =
        Holding(NailClipNames.ShowEnd, 0.8, new(2) { { 1.2, Held, Face(Smile) } }, Left.Arm(Admiring));

    public static Performance[] All { get; } = [Salon, Open, Close, Show, ShowStart, ShowLoop, ShowEnd];

    static Arm Admiring => Arm.To(6, 80, 22, 0.5f).Hand(Up + Inward * 0.3f, Behind).With(HandShape.Open);

    static Performance Holding(string name, double seconds, Phrase phrase, Cue? from = null) =>
        new(name, seconds, phrase)
        {
            Rest = Seated + (from ?? Held),
            Holds = true,
            Blinks = false,
        };
}
