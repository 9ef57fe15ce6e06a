/*
 * Builds the skeleton once, from a list of joints that each give a name, a parent and a resting
 * position. Joints lists the trunk, hair, skirt and face controls, then takes both sides from
 * Limbs, which states positions for the right and mirrors them through On. Heights and arm
 * positions come from Legs, Arms and Hands, so the bones move along when those measures change.
 */
using Content.Modelling;

namespace Content.Figure;

/// <summary>
/// The one skeleton of every character. At rest she stands facing +z with her arms out at 45 degrees, palms down, and every
/// bone is unrotated, so a bone's axes are the figure's own.
/// </summary>
public static class Rig
{
    public static Skeleton Skeleton { get; } = new([.. Joints()]);

    /// <summary>The point on <paramref name="side"/> that matches one given for the right.</summary>
    public static Vector3 On(Side side, Vector3 right) => right with { X = right.X * (int)side };

    /// <summary>
    /// Positions are measured from the figure's origin, not from the parent: the root and the
    /// pelvis both stand at 0.65. Parents come before their children, which is why the bracelet
    /// follows the limbs, since it hangs on the left forearm.
    /// </summary>
    static IEnumerable<Joint> Joints() =>
        [
            new(Bones.Root, null, new(0, 0.65f, 0)),
            new(Bones.Pelvis, Bones.Root, new(0, 0.65f, 0)),
            new(Bones.Spine, Bones.Pelvis, new(0, 0.71f, 0)),
            new(Bones.Spine1, Bones.Spine, new(0, 0.785f, 0)),
            new(Bones.Spine2, Bones.Spine1, new(0, 0.86f, 0)),
            new(Bones.Neck, Bones.Spine2, new(0, 0.965f, -0.005f)),
            new(Bones.Head, Bones.Neck, new(0, 1.03f, -0.005f)),
            new(Bones.Fringe, Bones.Head, new(0, 1.25f, 0.06f)),
            new(Bones.BackHair(0), Bones.Head, new(0, 1.14f, -0.125f)),
            new(Bones.BackHair(1), Bones.BackHair(0), new(0, 1.01f, -0.125f)),
            new(Bones.BackHair(2), Bones.BackHair(1), new(0, 0.88f, -0.125f)),
            new(Bones.SkirtFront, Bones.Pelvis, new(0, 0.68f, 0.06f)),
            new(Bones.SkirtBack, Bones.Pelvis, new(0, 0.68f, -0.06f)),
            new(Bones.SkirtMiddle, Bones.Pelvis, new(0, 0.6f, 0.08f)),
            .. FaceControls.All.Select(control => new Joint(control, Bones.Head, new(0, 1.03f, -0.005f))),
            .. Limbs(Side.Left),
            .. Limbs(Side.Right),
            new(Bones.Bracelet, Bones.Forearm(Side.Left), On(Side.Left, Arms.Along(Arms.Wrist - 0.015f))),
        ];

    /// <summary>
    /// Positions in here are for the right side, and At flips x for the left, so an offset needs to
    /// be written only once.
    /// </summary>
    static IEnumerable<Joint> Limbs(Side side)
    {
        Joint At(string name, string parent, Vector3 right) => new(name, parent, On(side, right));

        yield return At(Bones.Clavicle(side), Bones.Neck, new(0.02f, 0.94f, -0.004f));
        yield return At(Bones.UpperArm(side), Bones.Clavicle(side), Arms.Along(0));
        yield return At(Bones.Forearm(side), Bones.UpperArm(side), Arms.Along(Arms.Elbow));
        yield return At(Bones.Hand(side), Bones.Forearm(side), Arms.Along(Arms.Wrist));
        for (var finger = 0; finger < Hands.Fingers; finger++)
        {
            // The parent starts again at the hand for each finger and then moves down the chain,
            // so joint 1 hangs on joint 0, joint 2 on joint 1, and the nail on joint 2.
            var parent = Bones.Hand(side);
            for (var joint = 0; joint < 3; joint++)
            {
                yield return At(Bones.Finger(side, finger, joint), parent, Hands.JointOf(finger, joint));
                parent = Bones.Finger(side, finger, joint);
            }
            yield return At(Bones.Nail(side, finger), parent, Hands.NailCentre(finger));
            // Finger 0 wears its ring on joint 1, the others on joint 0.
            yield return At(
                Bones.Ring(side, finger),
                Bones.Finger(side, finger, finger == 0 ? 1 : 0),
                Hands.RingCentre(finger)
            );
        }

        yield return At(Bones.Thigh(side), Bones.Pelvis, new(0.047f, Legs.Hip, 0));
        // Legs.RightSkin passes from thigh to calf between heights 0.40 and 0.30, centred on this
        // joint at 0.35. Both use Legs.Knee, so the skin bends where the bone does.
        yield return At(Bones.Calf(side), Bones.Thigh(side), new(0.049f, Legs.Knee, 0.004f));
        yield return At(Bones.Foot(side), Bones.Calf(side), new(0.05f, Legs.Ankle, -0.006f));
        // This position is written out as numbers, and so is the blend in Legs.RightSkin that
        // hands the skin to the toe between z = 0.05 and 0.08. Change them together.
        yield return At(Bones.Toe(side), Bones.Foot(side), new(0.052f, 0.018f, 0.06f));
        yield return At(Bones.Skirt(side), Bones.Pelvis, new(0.085f, 0.68f, 0));
        // Skull.HairSkin blends these links with the back hair by height, from link 0 to 1 between
        // 1.08 and 0.98 and from 1 to 2 between 0.96 and 0.85. Links 1 and 2 lie within those
        // ranges at 1.07 and 0.95, so moving them means adjusting the blends too.
        yield return At(Bones.SideHair(side, 0), Bones.Head, new(0.125f, 1.19f, -0.02f));
        yield return At(Bones.SideHair(side, 1), Bones.SideHair(side, 0), new(0.14f, 1.07f, -0.02f));
        yield return At(Bones.SideHair(side, 2), Bones.SideHair(side, 1), new(0.14f, 0.95f, -0.02f));
    }
}
