/*
 * Builds the close-up clips for the face, from single eye movements to short acted reactions.
 * Still and Lively wrap the Performance constructor with the settings their kind of clip shares,
 * while the loops set their own. All rest on Sitting, which names only the face and so leaves the
 * head unmoved. The clips for painting the eyes work in pairs: a short one moves the gaze, and a
 * loop of the same name keeps it there. Sitting, WatchingLeft and Standby must stay above All,
 * whose initializer reads them.
 */
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Motion;

/// <summary>The close-ups of the creator and the makeup table. At rest her head is exactly in its bind pose, for painting.</summary>
public static class FaceClips
{
    /// <summary>
    /// Adding a head or chest cue here would shift the head in every clip and spoil the bind pose
    /// that painting relies on.
    /// </summary>
    static readonly Cue Sitting = Face(Calm);

    // She watches the brush; left and right are the player's.
    static readonly Cue WatchingLeft = Gaze(0.8, 0.35);

    /// <summary>
    /// The gaze drifts slightly at 1.6 and is back at rest by 3.9, well before the phrase ends at
    /// 6, so the loop closes without a jump.
    /// </summary>
    public static Performance Standby { get; } =
        new("face_standby", 3, new(6) { { 1.6, Gaze(0.12, 0.04) }, { 3.9, Gaze() } }) { Rest = Sitting, Loops = true };

    /// <summary>
    /// The eyeblack loops have empty phrases because their Rest already holds the gaze that the
    /// short clip ends on; change both together. In face_open_eye the key at 0 shuts the eyes
    /// first, since Sitting has them open and there would be nothing to open. In face_hi the wave
    /// swings Hello between about 15 and -20: the wrist goes from 14.75 to 17.67 cm out, and the
    /// fingers lean from inward to outward.
    /// </summary>
    public static Performance[] All { get; } =
    [
        Standby,
        Still("face_close_eye", 0.4, new(1) { { 0.35, Face(Calm.Shut) } }),
        Still("face_open_eye", 0.5, new(1) { { 0, Face(Calm.Shut) }, { 0.6, Face(Calm).Over(0.5) } }),
        Still("face_eyeblack_left", 0.3, new(1) { { 0.4, WatchingLeft } }),
        Still("face_eyeblack_right", 0.3, new(1) { { 0.4, WatchingLeft.Mirrored } }),
        new("face_eyeblack_left_loop", 3, new(6))
        {
            Rest = Sitting + WatchingLeft,
            Loops = true,
            Blinks = false,
        },
        new("face_eyeblack_right_loop", 3, new(6))
        {
            Rest = Sitting + WatchingLeft.Mirrored,
            Loops = true,
            Blinks = false,
        },
        Lively(
            "face_blink",
            1.8,
            new(4)
            {
                { 0.5, Face(Smile.Shut) },
                { 0.8, Face(Smile), Head(2, 0, 6), Chest(shrug: 4) },
                { 1.1, Face(Smile.Shut) },
                { 1.4, Face(Smile) },
                { 2, Face(Wink), Head(0, -4, -5) },
                { 2.9, Face(Smile) },
            }
        ),
        Lively(
            "face_see",
            3,
            new(6)
            {
                { 1.2, Head(-2, 20, -3), Chest(turn: 5), Gaze(-0.8).Over(1), Face(Smile) },
                { 3.2, (Head(-2, -20, 3) + Chest(turn: -5) + Gaze(0.8)).Over(1.3) },
                { 4.8, Head(tilt: 4), Chest(), Gaze().Over(1), Face(Grin) },
            }
        ),
        Lively(
            "face_hi",
            2.2,
            new(4)
            {
                { 0.4, Face(Joy) },
                { 0.8, Right.Arm(Hello(15)), Head(tilt: -7), Chest(tilt: -2) },
                { 1.3, Right.Arm(Hello(-20)), Face(Grin) },
                { 1.8, Right.Arm(Hello(18)) },
                { 2.3, Right.Arm(Hello(-20)), Face(Laugh) },
                { 2.8, Right.Arm(Hello(15)) },
                { 3.4, Face(Smile) },
            }
        ),
        Lively(
            "face_sing",
            3,
            new(6)
            {
                { 0.4, Face(Bliss), Talk(1) },
                { 1, Head(-4, 4, 7), Chest(tilt: 2) },
                { 2, Head(-4, -4, -7), Chest(tilt: -2) },
                { 3, Head(-4, 4, 7), Chest(tilt: 2), Face(Smile) },
                { 4, Head(-8, -3, -5), Chest(tilt: -2, shrug: 5), Face(Laugh), Talk(0) },
                { 5.2, Face(Smile) },
            }
        ),
        Lively(
            "face_happylook",
            2.5,
            new(5)
            {
                { 0.4, Face(Wow) },
                { 1, Both(Cheek), Chest(shrug: 5), Head(-2) },
                { 1.4, Face(Joy) },
                { 2, Head(tilt: 8), Face(Laugh) },
                { 3, Head(tilt: -8), Face(Bliss) },
                { 3.9, Face(Grin) },
            }
        ),
        Lively(
            "face_nod",
            2,
            new(4)
            {
                { 0.5, Head(-5), Face(Grin) },
                { 1, Head(12), Face(Bliss) },
                { 1.5, Head(-4) },
                { 2, Head(10, 0, 3) },
                { 2.7, Head(-2, 0, 4), Face(Grin) },
            }
        ),
        Lively(
            "face_no",
            2,
            new(4)
            {
                { 0.5, Head(2, 12), Face(Unsure), Gaze(-0.5).Over(0.5) },
                { 1.1, Head(3, -13), Gaze(0.5).Over(0.6) },
                { 1.7, Head(3, 12), Gaze(-0.5).Over(0.6) },
                { 2.3, Head(2, -8), Gaze(0.3).Over(0.6) },
                { 3, Head(tilt: 4), Gaze(), Face(Smile) },
            }
        ),
        Lively(
            "face_look",
            3,
            new(6)
            {
                { 0.5, Gaze(0.8, 0.7), Face(Ooh) },
                { 1.2, Head(-6, 9, 6) },
                { 2.2, Gaze(-0.8, 0.7) },
                { 2.9, Head(-6, -9, -6) },
                { 3.9, Gaze(), Face(Grin) },
                { 4.5, Head(2, 0, 3), Chest(shrug: 5) },
            }
        ),
    ];

    // Near enough to her face to be in the picture.
    static Arm Hello(float tip) => Arm.To(16 - tip / 12, 101, 13, 0.3f).Hand(Up + Inward * tip / 50, Ahead).With(Star);

    /// <summary>
    /// For clips that end in a state another clip takes up, such as shut eyes or a turned gaze.
    /// Blinks is off so that a blink cannot disturb the lids meanwhile.
    /// </summary>
    static Performance Still(string name, double seconds, Phrase phrase) =>
        new(name, seconds, phrase)
        {
            Rest = Sitting,
            Holds = true,
            Blinks = false,
        };

    /// <summary>
    /// Blinks is left at its default here, unlike in Still, and the phrases bring the face back to
    /// a mild expression by their last keys.
    /// </summary>
    static Performance Lively(string name, double seconds, Phrase phrase) =>
        new(name, seconds, phrase) { Rest = Sitting, Lead = 1 };
}
