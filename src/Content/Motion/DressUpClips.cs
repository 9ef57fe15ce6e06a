/*
 * Holds four full-body clips: a looping stand and three that present a garment. Each is a static
 * Performance built once from a name, a length in seconds and a phrase with a time scale of its
 * own; a phrase of 12, for example, belongs to a clip of 6 seconds. The three showing-off clips
 * first send the eyes to the garment, then bring them back with Gaze() before the closing pose.
 * All gathers the same instances.
 */
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Motion;

/// <summary>How she stands in the dressing room, and how she shows off what she has just put on.</summary>
public static class DressUpClips
{
    /// <summary>
    /// The weight changes sides twice per loop: hips go to 2.5 at 2 with the left heel up, and to
    /// -2.5 at 7 as that heel comes down and the right one rises. Later keys leave the hips there,
    /// so the sway back happens across the loop's seam.
    /// </summary>
    public static Performance Standby { get; } =
        new(
            "du_standby",
            6,
            new(12)
            {
                {
                    2,
                    Hips(2.5f, -0.3f, turn: -5),
                    Chest(tilt: -2, turn: 3),
                    Head(tilt: 6),
                    Left.Foot(turn: 2, heel: 16).Over(2)
                },
                { 2, Right.Arm(OnHip) },
                { 3.5, Gaze(-0.7, 0.1) },
                { 4.5, Head(turn: -12, tilt: 4) },
                { 5.6, Gaze(), Face(Grin) },
                { 7, Hips(-2.5f, -0.3f, turn: 5), Chest(tilt: 2, turn: -3), Head(tilt: -7), Left.Foot().Over(1.5) },
                { 7.5, Pair(Relaxed.Flexed(-40), OnHip), Right.Foot(turn: 2, heel: 16).Over(1.5) },
                { 9, Chest(tilt: 1, turn: 8, shrug: 4), Head(turn: 3, tilt: -4), Face(Smile) },
                { 11.5, Right.Foot().Over(1.5) },
            }
        )
        {
            Lead = 2,
            Loops = true,
        };

    /// <summary>
    /// The second key mirrors the turns of the first, chest 16 to -16 and hips 8 to -8, to show
    /// both sides.
    /// </summary>
    public static Performance Top { get; } =
        new(
            "du_jacket",
            2,
            new(4)
            {
                { 0.7, Both(Present), Chest(-3, 16), Head(13, 16), Hips(1, -1, turn: 8), Gaze(0.3, -0.8), Face(Joy) },
                { 1.4, Chest(-3, -16), Head(13, -16), Hips(-1, -1, turn: -8), Gaze(-0.3, -0.8) },
                { 1.8, Gaze(), Face(Grin) },
                {
                    2.2,
                    Pair(Victory, OnHip),
                    Hips(-3.5f, -1),
                    Chest(tilt: 6),
                    Head(tilt: 10),
                    Right.Foot(turn: -8, heel: 28)
                },
                { 2.4, Face(Wink) },
            }
        );

    /// <summary>
    /// A key's time places it, not its position in the list: 0.6 is written after 0.9, and 2.2
    /// after 2.4. Between 0.9 and 1.5 the foot stays on its spot and only its turn changes, from 25
    /// to 0.
    /// </summary>
    public static Performance Bottom { get; } =
        new(
            "du_pants",
            2.5,
            new(5)
            {
                {
                    0.9,
                    Right.Foot(13, 17, 25, -28),
                    Both(Flared),
                    Hips(-2, -2.5f, turn: 10),
                    Chest(12, 8),
                    Head(17, 14)
                },
                { 0.6, Gaze(0.3, -1), Face(Ooh) },
                { 1.5, Right.Foot(13, 17, 0, -28).Gliding, Head(16, 10, 8), Face(Grin) },
                { 2.4, Right.Foot(15, -24, -25, 105, 19), Hips(-1, 0, turn: -14), Chest(4, -6, -6), Head(tilt: -10) },
                { 2.2, Gaze(), Face(Joy) },
                { 2.5, Pair(Flared, Pump) },
                { 3.1, Face(Laugh) },
                { 4.1, Right.Foot(), Hips(0, -1.5f), Face(Grin) },
            }
        );

    public static Performance Hat { get; } =
        new(
            "du_head",
            2.5,
            new(5)
            {
                { 0.5, Gaze(0.3, 0.9), Face(Ooh) },
                {
                    0.9,
                    Pair(Arm.To(20, 108, 7, 0.7f).Hand(Up + Inward / 5, Inward), Flared),
                    Head(-4, -14, 7),
                    Hips(-2)
                },
                { 1.7, Head(-4, 12, -5), Gaze(-0.3, 0.8) },
                { 2.2, Gaze(), Face(Joy) },
                { 2.6, Both(Cheek), Head(tilt: 10), Chest(3, 0, 4, 5), Hips(-2, -2) },
                { 3.1, Face(Bliss) },
                { 3.5, Head(tilt: -9), Chest(3, 0, -4, 5), Hips(2, -2) },
                { 4.3, Face(Grin) },
            }
        );

    /// <summary>
    /// Keep this last: initializers run in textual order, so a property declared below it would
    /// still be null here.
    /// </summary>
    public static Performance[] All { get; } = [Standby, Top, Bottom, Hat];
}
