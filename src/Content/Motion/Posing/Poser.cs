/*
 * Turns one frame's timing values into local rotations and positions in the take. Pose fixes the
 * order: feet, hips, back, legs, arms, face. Later stages read what earlier ones left in the
 * fields frame, pelvis, chest and head, so the order cannot be changed freely. The spin comes last
 * and goes on the root alone, which carries the finished pose round.
 */
using Content.Figure;
using Content.Modelling;

namespace Content.Motion.Posing;

/// <summary>Poses the skeleton frame by frame. Until the last step it works as if she had not spun.</summary>
sealed partial class Poser(Performance performance, Timing timing, Take take)
{
    const float BreathSeconds = 3;
    const float DeepestDip = 0.11f;

    static readonly Side[] Sides = [Side.Left, Side.Right];
    static readonly string[] Backbone = [Bones.Spine, Bones.Spine1, Bones.Spine2];
    static readonly Vector3 SpinAxis = new(0, 0, Rig.Skeleton[Bones.Toe(Side.Right)].Position.Z);

    int frame;
    Placing pelvis,
        chest,
        head;

    public void Pose(int frame)
    {
        this.frame = frame;
        var (flight, crouch) = timing.Jump(frame);
        Footing[] feet = [.. Sides.Select(side => PlaceFoot(side, flight))];
        PoseHips(feet, flight, crouch + Dip(0));
        PoseBack(crouch);
        foreach (var foot in feet)
            PoseLeg(foot);
        foreach (var side in Sides)
            PoseArm(side);
        PoseFace();

        var spin = Quaternion.Euler(0, timing[Part.Spin, frame][0], 0);
        // Swings the hips about a vertical axis level with the balls of the feet, so that she
        // spins over them and not about the origin.
        take.Move(Bones.Root, frame, SpinAxis + spin * (pelvis.Position - SpinAxis));
        take.Turn(Bones.Root, frame, spin);
    }

    static Quaternion Lean(float bow, float turn, float tilt) => Quaternion.Euler(bow, turn, -tilt);

    static Quaternion Relative(Quaternion parent, Quaternion child) => Quaternion.Conjugate(parent) * child;

    // The groove is lowest on the beat.
    float Dip(float beatsLate) =>
        timing[Part.Groove, frame][0] * (1 + MathF.Cos((timing.BeatAt(frame) - beatsLate) * MathF.Tau)) / 2;

    /// <summary>
    /// The tanh leaves a drop of 0.02 almost as it is, but turns one of 0.2 into about 0.104, short
    /// of DeepestDip. The feet then take turns, the second measured from hips already lowered for
    /// the first: needs of 0.03 and 0.05 lower her by 0.05, not 0.08.
    /// </summary>
    void PoseHips(Footing[] feet, float flight, float dip)
    {
        var hips = timing[Part.Hips, frame];
        // Dips that fall together must not add up to a squat.
        var height = DeepestDip * MathF.Tanh((hips[1] - dip) / DeepestDip);
        // The hip that she leans on rides up.
        var rotation = Lean(hips[3], hips[4], Math.Clamp(-hips[0] * 110, -8, 8));
        var position = Rig.Skeleton[Bones.Root].Position + Balance() + new Vector3(hips[0], height + flight, hips[2]);
        foreach (var foot in feet)
            position.Y -= Shortfall(foot, position, rotation);
        pelvis = new(position, rotation);
        take.Turn(Bones.Pelvis, frame, rotation);
    }

    void PoseBack(float crouch)
    {
        var (lean, look) = (timing[Part.Chest, frame], timing[Part.Head, frame]);
        var upright = Lean(lean[0] + crouch * 130 + Dip(0.08f) * 70, lean[1], lean[2]);
        // A third of the turn from the pelvis to the wanted chest. Three bones apply it in a row,
        // so 30 degrees become 10 a bone, and the chest ends up facing its own way whatever the
        // hips do.
        var link = Quaternion.Slerp(Quaternion.Identity, Relative(pelvis.Rotation, upright), 1f / Backbone.Length);
        chest = pelvis;
        foreach (var bone in Backbone)
        {
            chest = new(chest.Position + chest.Rotation * Rig.Skeleton.LocalPosition(bone), chest.Rotation * link);
            take.Turn(bone, frame, link);
        }
        // The head's lean is set in the figure's space, so it does not inherit the chest's. Its
        // dip comes a tenth of a beat after the chest's.
        head = new(OnChest(Rig.Skeleton[Bones.Head].Position), Lean(look[0] + Dip(0.18f) * 130, look[1], look[2]));
        take.Turn(Bones.Head, frame, Relative(chest.Rotation, head.Rotation));
    }

    /// <summary>
    /// Once PoseBack's loop is done, chest is the placing of Spine2, so rest positions are measured
    /// from that bone.
    /// </summary>
    Vector3 OnChest(Vector3 atRest) => chest.Position + chest.Rotation * (atRest - Rig.Skeleton[Bones.Spine2].Position);

    // She breathes with her shoulders alone, since makeup is painted on a head that must not move.
    float Breath()
    {
        // A whole number of breaths makes the clip's end meet its start: 4 seconds give one
        // breath, 5 give two.
        var breaths = MathF.Round(performance.Seconds / BreathSeconds);
        return (1 - MathF.Cos(timing.SecondsAt(frame) / performance.Seconds * breaths * MathF.Tau)) / 2;
    }

    void PoseFace()
    {
        var (face, gaze) = (timing[Part.Face, frame], timing[Part.Gaze, frame]);
        var (seconds, talk) = (timing.SecondsAt(frame), timing[Part.Talk, frame][0]);
        var blink = performance.Blinks ? Blend.Bump(1.9f, 0.12f, seconds % 2.9f) * timing.Freedom(frame) : 0;
        // Syllables of uneven size, some of them rounded.
        var jaw =
            talk
            * MathF.Abs(MathF.Sin(seconds * 13 + MathF.Sin(seconds * 5)))
            * (0.42f + 0.16f * MathF.Sin(seconds * 7.3f));
        var round = talk * 0.7f * Blend.Step(0.3f, 1, MathF.Sin(seconds * 8.1f));
        take.Move(FaceControls.Lids, frame, new(float.Lerp(face[0], 1, blink), float.Lerp(face[1], 1, blink), face[2]));
        take.Move(FaceControls.Gaze, frame, new(gaze[0], gaze[1], 0));
        // The larger of expression and speech wins, so talking can open the mouth further but
        // cannot close one that the expression holds open.
        take.Move(
            FaceControls.Mouth,
            frame,
            new(face[3] * (1 - round), MathF.Max(face[4], jaw), MathF.Max(face[5], round))
        );
        take.Move(FaceControls.Brows, frame, new(face[6], face[7], face[8]));
    }
}
