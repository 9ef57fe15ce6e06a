/*
 * Places both feet from their cues, finds how far the hips must come down for them, and bends each
 * leg between the two. PlaceFoot runs first and returns a Footing; PoseHips then calls Balance and
 * Shortfall to settle the pelvis; PoseLeg reads that pelvis, so it must already hold the current
 * frame's placing. The work is done in the figure's space, and rotations become relative to their
 * parent only when they are written to the take.
 */
using Content.Figure;
using Content.Modelling;

namespace Content.Motion.Posing;

// Feet are placed first, and the hips and knees make do.
sealed partial class Poser
{
    const int BalanceFrames = 6;

    static readonly Vector3 HeelFromBall = new(0, -0.018f, -0.088f);
    static readonly Vector3 ThighAtRest = Rig.Skeleton.LocalPosition(Bones.Calf(Side.Right));
    static readonly Vector3 CalfAtRest = Rig.Skeleton.LocalPosition(Bones.Foot(Side.Right));
    /// <summary>
    /// The straight line from hip to ankle at rest, not the two bone lengths added up. It reads the
    /// two fields above, so it must stay below them.
    /// </summary>
    static readonly float LegLength = (ThighAtRest + CalfAtRest).Length();

    static Part FootOf(Side side) => side == Side.Left ? Part.LeftFoot : Part.RightFoot;

    /// <summary>
    /// Maps the rest frame, whose hinge is the X axis, onto the goal frame, so that the bone points
    /// along the direction and still bends about the hinge.
    /// </summary>
    static Quaternion Aim(Vector3 atRest, Vector3 direction, Vector3 hinge) =>
        Quaternion.LookRotation(direction, Vector3.Cross(direction, hinge))
        * Quaternion.Conjugate(Quaternion.LookRotation(atRest, Vector3.Cross(atRest, Vector3.UnitX)));

    static Vector3 HipJoint(Side side, Vector3 hips, Quaternion rotation) =>
        hips + rotation * Rig.Skeleton.LocalPosition(Bones.Thigh(side));

    // How far the hips must come down for a foot that is on the floor to stay there.
    static float Shortfall(Footing foot, Vector3 hips, Quaternion rotation)
    {
        var leg = HipJoint(foot.Side, hips, rotation) - foot.Ankle;
        var height = MathF.Sqrt(MathF.Max(0.1f, LegLength * LegLength - leg.X * leg.X - leg.Z * leg.Z));
        return MathF.Max(0, leg.Y - height) * Blend.Step(0.16f, 0.06f, foot.Lift);
    }

    Footing PlaceFoot(Side side, float flight)
    {
        var cue = timing[FootOf(side), frame];
        var (lift, turn) = (cue[1], cue[3] * (int)side);
        var heel = MathF.Max(cue[4], float.Lerp(cue[4], 40, Blend.Step(0, 0.1f, flight)));
        var ball =
            Rig.Skeleton[Bones.Toe(side)].Position with
            {
                X = cue[0] * (int)side,
            } + new Vector3(0, lift + flight, cue[2]);
        var (flat, rotation) = (Quaternion.Euler(0, turn, 0), Quaternion.Euler(heel, turn, 0));
        var pivot = heel < 0 ? HeelFromBall : Vector3.Zero;
        // Solves for the ankle that keeps the pivot still: the heel when the toes are raised,
        // otherwise the ball. At a heel angle of 0 the pivot cancels out, so changing over causes
        // no jump.
        var ankle = ball + flat * pivot - rotation * (Rig.Skeleton.LocalPosition(Bones.Toe(side)) + pivot);
        var toeBend = -MathF.Max(heel, 0) * Blend.Step(0.07f, 0.005f, lift + flight);
        return new(side, ankle, rotation, turn, toeBend, lift);
    }

    // Her weight is over the feet that bear it, and starts across a little before a foot leaves.
    Vector3 Balance()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        for (var offset = -BalanceFrames; offset <= BalanceFrames; offset++)
            foreach (var side in Sides)
            {
                // At the clip's two ends Freedom is 0, and all thirteen samples fall on the
                // current frame.
                var cue = timing[FootOf(side), frame + (int)(offset * timing.Freedom(frame))];
                // A flat foot loads 1.001, one with its heel at 40 degrees 0.301, and a lifted one
                // 0.001, which keeps the total above zero when both are in the air.
                var load = Blend.Step(0.05f, 0, cue[1]) * (1 - 0.7f * Blend.Step(0, 40, MathF.Abs(cue[4]))) + 0.001f;
                var weight = load * (BalanceFrames + 1 - Math.Abs(offset));
                sum += new Vector3(cue[0] * (int)side, 0, cue[2] + MathF.Max(cue[4], 0) * 0.001f) * weight;
                total += weight;
            }
        return sum / total;
    }

    void PoseLeg(Footing foot)
    {
        var side = foot.Side;
        var target = foot.Ankle - HipJoint(side, pelvis.Position, pelvis.Rotation);
        // The knee's axis follows the foot for three quarters and the hips for one: a foot at 20
        // and hips at 0 give 15.
        var hinge = Quaternion.Euler(0, float.Lerp(foot.Turn, timing[Part.Hips, frame][4], 0.25f), 0) * Vector3.UnitX;
        var (upper, lower) = TwoBones.Reach(
            target,
            ThighAtRest.Length(),
            CalfAtRest.Length(),
            Vector3.Cross(target, hinge)
        );
        var thigh = Aim(Rig.On(side, ThighAtRest), upper, hinge);
        var calf = Aim(Rig.On(side, CalfAtRest), lower, hinge);
        take.Turn(Bones.Thigh(side), frame, Relative(pelvis.Rotation, thigh));
        take.Turn(Bones.Calf(side), frame, Relative(thigh, calf));
        take.Turn(Bones.Foot(side), frame, Relative(calf, foot.Rotation));
        take.Turn(Bones.Toe(side), frame, Quaternion.Euler(foot.ToeBend, 0, 0));
    }

    readonly record struct Footing(
        Side Side,
        Vector3 Ankle,
        Quaternion Rotation,
        float Turn,
        float ToeBend,
        float Lift
    );
}
