using Content.Figure;
using Content.Modelling;

namespace Content.Motion.Posing;

// Both arms are solved as the right one, and the left one's turns are mirrored at the end.
sealed partial class Poser
{
    const float HairRadius = 0.17f;

    static readonly float[] CurlDegrees = [72, 92, 55];

    // A half-curled hand bends most at the knuckles and least at the tips: curled evenly it reads as a claw.
    static readonly float[] CurlEasing = [1, 1.3f, 1.7f];
    static readonly float[] ThumbCurlDegrees = [32, 30, 45];

    // The thumb swings out furthest, so that an open hand shows it clear of the index finger.
    static readonly float[] SpreadDegrees = [18, 13, 0, -10, -20];
    static readonly Vector3 ThumbAxis = Vector3.Cross(
        Hands.JointOf(0, 2) - Hands.JointOf(0, 0),
        -Hands.Back - Vector3.UnitZ * 0.7f
    );

    // How near to her middle a wrist may come at each height: the trunk, and below it the fullest skirt.
    static readonly Spline Girth = new((0.5f, 0.25f), (0.62f, 0.195f), (0.74f, 0.11f), (0.95f, 0.1f), (1, 0.05f));

    static readonly Dictionary<Side, string[]> FingerBones = Enum.GetValues<Side>()
        .ToDictionary(
            side => side,
            side => Enumerable.Range(0, Hands.Fingers * 3).Select(i => Bones.Finger(side, i / 3, i % 3)).ToArray()
        );

    void PoseArm(Side side)
    {
        var arm = Arm.FromNumbers(timing[side == Side.Left ? Part.LeftArm : Part.RightArm, frame]);
        var shrug = timing[Part.Chest, frame][3] + Breath() * 2.5f + 24 * Blend.Step(-0.5f, 1, arm.Upper.Y);
        var clavicle = Quaternion.Euler(0, -12 * arm.Upper.Z, shrug);
        var collar = Rig.Skeleton[Bones.Clavicle(Side.Right)].Position;
        arm = KeptClear(side, arm, collar + clavicle * (Arms.Along(0) - collar));

        // The twist is shared along the arm, so that no joint wrings its sleeve.
        var upper = Quaternion.AngleAxis(arm.Twist * 0.33f, arm.Upper) * arm.UpperSwing;
        var fore = Quaternion.AngleAxis(arm.Twist * 0.72f, arm.Fore) * arm.ForeSwing;
        var wrist = Quaternion.AngleAxis(arm.Flex, Arm.FlexAxis) * Quaternion.AngleAxis(arm.Tip, Arm.TipAxis);
        var hand = Quaternion.AngleAxis(arm.Twist, arm.Fore) * arm.ForeSwing * wrist;
        Turn(side, Bones.Clavicle(side), clavicle);
        Turn(side, Bones.UpperArm(side), Relative(clavicle, upper));
        Turn(side, Bones.Forearm(side), Relative(upper, fore));
        Turn(side, Bones.Hand(side), Relative(fore, hand));
        PoseFingers(side, arm.Shape);
    }

    void PoseFingers(Side side, HandShape shape)
    {
        ReadOnlySpan<float> curls = [shape.Thumb, shape.Index, shape.Middle, shape.Ring, shape.Little];
        for (var finger = 0; finger < Hands.Fingers; finger++)
        for (var joint = 0; joint < 3; joint++)
        {
            var (degrees, axis) = finger == 0 ? (ThumbCurlDegrees, ThumbAxis) : (CurlDegrees, Arm.FlexAxis);
            var spread = joint == 0 ? SpreadDegrees[finger] * shape.Spread * (1 - curls[finger]) : 0;
            var curl = curls[finger] <= 0 ? curls[finger] : MathF.Pow(curls[finger], CurlEasing[joint]);
            var turn = Quaternion.AngleAxis(curl * degrees[joint], axis) * Quaternion.AngleAxis(spread, Arm.TipAxis);
            Turn(side, FingerBones[side][finger * 3 + joint], turn);
        }
    }

    void Turn(Side side, string bone, Quaternion right) =>
        take.Turn(bone, frame, side == Side.Right ? right : new(right.X, -right.Y, -right.Z, right.W));

    Arm KeptClear(Side side, Arm arm, Vector3 shoulder)
    {
        var reach = arm.Upper * Arm.UpperLength + arm.Fore * Arm.ForeLength;
        var wrist = OnChest(Rig.On(side, shoulder + reach));
        var push = OutOfHair(OutOfSkirt(wrist)) - wrist;
        if (push.LengthSquared() < 1e-8f)
            return arm;
        var target = reach + Rig.On(side, Quaternion.Conjugate(chest.Rotation) * push);
        var (upper, fore) = TwoBones.Reach(target, Arm.UpperLength, Arm.ForeLength, arm.Upper - arm.Fore);
        return arm with { Upper = upper, Fore = fore };
    }

    Vector3 OutOfSkirt(Vector3 point)
    {
        var local = Quaternion.Conjugate(pelvis.Rotation) * (point - pelvis.Position);
        var height = local.Y + Rig.Skeleton[Bones.Pelvis].Position.Y;
        var depth = new Vector2(local.X, local.Z * 1.15f).Length() / Girth[height];
        return depth >= 1
            ? point
            : pelvis.Position + pelvis.Rotation * new Vector3(local.X / depth, local.Y, local.Z / depth);
    }

    Vector3 OutOfHair(Vector3 point)
    {
        var centre = head.Position + head.Rotation * (Skull.Centre - Rig.Skeleton[Bones.Head].Position);
        return Vector3.Distance(point, centre) >= HairRadius
            ? point
            : centre + (point - centre).Normalized * HairRadius;
    }
}
