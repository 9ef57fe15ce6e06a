using Content.Figure;

namespace Content.Motion.Posing;

/// <summary>
/// The words of a choreography. Lengths are centimetres and angles degrees; positive is to her right, up and forward, and a
/// positive bow leans forward. What is left out goes back to zero.
/// </summary>
public static class Cues
{
    const float Centimetre = 0.01f;

    /// <summary>From her point of balance, which follows the feet by itself. Feet that are down always reach the floor.</summary>
    public static Cue Hips(float x = 0, float y = 0, float z = 0, float bow = 0, float turn = 0) =>
        new(Part.Hips, x * Centimetre, y * Centimetre, z * Centimetre, bow, turn);

    public static Cue Chest(float bow = 0, float turn = 0, float tilt = 0, float shrug = 0) =>
        new(Part.Chest, bow, turn, tilt, shrug);

    public static Cue Head(float bow = 0, float turn = 0, float tilt = 0) => new(Part.Head, bow, turn, tilt);

    public static Cue Face(Mood mood) => new(Part.Face, mood.ToNumbers());

    /// <summary>Each from -1 to 1.</summary>
    public static Cue Gaze(double x = 0, double y = 0) => new(Part.Gaze, (float)x, (float)y);

    public static Cue Talk(double amount) => new(Part.Talk, (float)amount);

    public static Cue Groove(float depth) => new(Part.Groove, depth * Centimetre);

    /// <summary>Turns about the spot of a foot at x = 0, z = 0.</summary>
    public static Cue Spin(float degrees, double beats) => new Cue(Part.Spin, degrees).Over(beats);

    /// <summary>Lands on the beat; she crouches before and after by herself.</summary>
    public static Cue Jump(float height, double beats = 0.7) => new Cue(Part.Jump, height * Centimetre).Over(beats);

    public static Cue Both(Arm arm) => Pair(arm, arm);

    public static Cue Pair(Arm right, Arm left) => Side.Right.Arm(right) + Side.Left.Arm(left);

    public static Cue Feet(float x = 6, float z = 0, float turn = 8, float heel = 0, float lift = 0) =>
        Side.Right.Foot(x, z, turn, heel, lift) + Side.Left.Foot(x, z, turn, heel, lift);

    public static Cue Arm(this Side side, Arm arm) =>
        new(side == Side.Left ? Part.LeftArm : Part.RightArm, arm.ToNumbers());

    /// <summary>
    /// x and turn are outward on either side. A positive heel rises about the ball, a negative one lifts the toes. Between two
    /// spots on the floor she steps.
    /// </summary>
    public static Cue Foot(this Side side, float x = 6, float z = 0, float turn = 8, float heel = 0, float lift = 0) =>
        new(
            side == Side.Left ? Part.LeftFoot : Part.RightFoot,
            x * Centimetre,
            lift * Centimetre,
            z * Centimetre,
            turn,
            heel
        );
}
