using Content.Figure;
using Content.Modelling;
using Content.Motion.Posing;
using static Content.Figure.Side;

namespace Content.Activities.Gym.Motion;

/// <summary>
/// Sits her down on the mat for a while in a clip that is posed standing: her hips drop onto it, her feet kick out in
/// front and her knees come up; then she gets up again. Hair and skirt are swung again afterwards, after the new motion.
/// </summary>
static class MatSit
{
    /// <summary>Her hip joints above the mat while she sits.</summary>
    const float SeatHeight = 0.1f;

    const float DropSeconds = 0.2f;
    const float RiseSeconds = 0.5f;
    const float Kick = 0.07f;
    const float LeanBack = 34;
    const float Reach = 0.47f;

    static readonly Side[] Sides = [Left, Right];
    static readonly Vector3 RootAtRest = Rig.Skeleton[Bones.Root].Position;
    static readonly Vector3 Seated = RootAtRest with
    {
        Y = SeatHeight + RootAtRest.Y - Rig.Skeleton[Bones.Thigh(Right)].Position.Y,
        Z = RootAtRest.Z - 0.06f,
    };
    static readonly float AnkleHeight = Rig.Skeleton[Bones.Foot(Right)].Position.Y;
    static readonly float ThighLength = Rig.Skeleton.LocalPosition(Bones.Calf(Right)).Length();
    static readonly float CalfLength = Rig.Skeleton.LocalPosition(Bones.Foot(Right)).Length();

    /// <param name="down">When she lands on the mat, in seconds.</param>
    /// <param name="up">When she starts to get up.</param>
    public static Performance Apply(Performance performance, float down, float up)
    {
        var take = performance.Take;
        var sitting = new float[take.FrameCount];
        for (var frame = 0; frame < take.FrameCount; frame++)
        {
            var seconds = frame * performance.Seconds / (take.FrameCount - 1);
            sitting[frame] = Falling(
                Blend.Step(down - DropSeconds, down, seconds) * Blend.Step(up + RiseSeconds, up, seconds)
            );
            if (sitting[frame] > 0)
                SitDown(take, frame, sitting[frame]);
        }
        new FollowThrough(new Timing(performance), take).Swing();
        for (var frame = 0; frame < take.FrameCount; frame++)
            if (sitting[frame] > 0)
                SpreadSkirt(take, frame, sitting[frame]);
        return performance;
    }

    // The skirt lies over her raised thighs, and spreads on the mat beside her.
    static void SpreadSkirt(Take take, int frame, float sat)
    {
        (string Bone, Vector3 Shift)[] shifts =
        [
            (Bones.SkirtFront, new(0, 0.07f, 0.17f)),
            (Bones.SkirtMiddle, new(0, 0.07f, 0.17f)),
            (Bones.Skirt(Left), new(-0.04f, 0.05f, 0.08f)),
            (Bones.Skirt(Right), new(0.04f, 0.05f, 0.08f)),
        ];
        var pelvis = take.Locate(Bones.Pelvis, frame);
        foreach (var (bone, shift) in shifts)
        {
            var local = Quaternion.Conjugate(pelvis.Rotation) * (take.Locate(bone, frame).Position - pelvis.Position);
            take.Move(bone, frame, local + shift * sat);
        }
    }

    // She drops faster and faster onto the mat.
    static float Falling(float sat) => sat * sat * (2 - sat);

    static void SitDown(Take take, int frame, float sat)
    {
        var standing = Sides.ToDictionary(
            side => side,
            side =>
                (
                    Thigh: take.Locate(Bones.Thigh(side), frame),
                    Knee: take.Locate(Bones.Calf(side), frame),
                    Ankle: take.Locate(Bones.Foot(side), frame)
                )
        );
        var root = take.Locate(Bones.Root, frame);
        take.Move(Bones.Root, frame, Vector3.Lerp(root.Position, Seated with { X = root.Position.X * 0.5f }, sat));
        // She rolls back onto her seat, which leaves room for her thighs; feet and seat go out first and come back last.
        var pelvis = Quaternion.Conjugate(root.Rotation) * take.Locate(Bones.Pelvis, frame).Rotation;
        take.Turn(Bones.Pelvis, frame, Quaternion.Euler(-LeanBack * MathF.Sqrt(sat), 0, 0) * pelvis);
        foreach (var side in Sides)
        {
            var (thigh, knee, ankle) = standing[side];
            var hip = take.Locate(Bones.Thigh(side), frame);
            var seatedAnkle = new Vector3(0.11f * (int)side, AnkleHeight, Seated.Z + Reach);
            var target =
                Vector3.Lerp(ankle.Position, seatedAnkle, MathF.Sqrt(sat))
                + Vector3.UnitY * Kick * MathF.Sin(sat * MathF.PI);
            // At first the knee bends the way it did standing; sitting, it points up and forward.
            var bent = knee.Position - thigh.Position;
            var line = (ankle.Position - thigh.Position).Normalized;
            var hint = Vector3.Lerp(bent - line * Vector3.Dot(bent, line), new(0, 1, 1), sat);
            var (upper, lower) = TwoBones.Reach(target - hip.Position, ThighLength, CalfLength, hint);
            var thighTurn = Quaternion.FromTo((knee.Position - thigh.Position).Normalized, upper) * thigh.Rotation;
            var calfTurn = Quaternion.FromTo((ankle.Position - knee.Position).Normalized, lower) * knee.Rotation;
            var above = take.Locate(Rig.Skeleton[Bones.Thigh(side)].Parent!, frame).Rotation;
            take.Turn(Bones.Thigh(side), frame, Quaternion.Conjugate(above) * thighTurn);
            take.Turn(Bones.Calf(side), frame, Quaternion.Conjugate(thighTurn) * calfTurn);
            take.Turn(Bones.Foot(side), frame, Quaternion.Conjugate(calfTurn) * ankle.Rotation);
        }
    }
}
