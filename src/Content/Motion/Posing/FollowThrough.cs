using Content.Figure;
using Content.Modelling;

namespace Content.Motion.Posing;

/// <summary>Swings the hair and the skirt after a body that is already posed.</summary>
/// <param name="onChair">She sits on a seat, which the back of the skirt must rest on.</param>
sealed class FollowThrough(Timing timing, Take take, bool onChair = false)
{
    const float HairLength = 0.22f;

    // Cloth is only partly bound to its bones, which must go that much further.
    const float SkirtGain = 2.4f;
    const float DrapeLength = 0.2f;
    const float SideDrapeLength = 0.12f;
    const float LapSag = 0.18f;
    static readonly Vector2 SideFall = new(0.03f, 0.07f);
    const float SideDroop = 38;
    static readonly Vector3 CrouchFlare = new(0, 0.07f, -0.07f);

    readonly Placing[] head = take.Follow(Bones.Head),
        chest = take.Follow(Bones.Neck),
        hips = take.Follow(Bones.Pelvis);
    readonly Placing[][] thighs = [take.Follow(Bones.Thigh(Side.Left)), take.Follow(Bones.Thigh(Side.Right))],
        calves = [take.Follow(Bones.Calf(Side.Left)), take.Follow(Bones.Calf(Side.Right))];

    public void Swing()
    {
        Hair([.. Enumerable.Range(0, 3).Select(Bones.BackHair)], -Vector3.UnitZ);
        Skirt(Bones.SkirtFront, Vector3.UnitZ);
        Skirt(Bones.SkirtMiddle, Vector3.UnitZ, LapSag);
        Skirt(Bones.SkirtBack, -Vector3.UnitZ);
        foreach (var side in Enum.GetValues<Side>())
        {
            Hair([.. Enumerable.Range(0, 3).Select(link => Bones.SideHair(side, link))], Rig.On(side, Vector3.UnitX));
            Skirt(Bones.Skirt(side), Rig.On(side, Vector3.UnitX));
        }
    }

    void Hair(string[] chain, Vector3 outward)
    {
        var tip = Rig.Skeleton[chain[1]].Position - Rig.Skeleton[Bones.Head].Position;
        var lag = Lag(head, tip, outward, stiffness: 10, limit: 0.15f);
        for (var frame = 0; frame < take.FrameCount; frame++)
        {
            // Lengths lie on the shoulders, so each link gives back some of the head's own turn.
            var headToChest = Quaternion.Conjugate(head[frame].Rotation) * chest[frame].Rotation;
            var hang = Quaternion.Slerp(Quaternion.Identity, headToChest, 0.3f);
            for (var link = 0; link < chain.Length; link++)
            {
                var late = lag[Math.Max(0, frame - link * 2)] * timing.Freedom(frame) * (link == 0 ? 0.85f : 0.55f);
                // Little of it comes forward, across her face.
                late.Z = MathF.Min(late.Z, late.Z * 0.3f);
                take.Turn(
                    chain[link],
                    frame,
                    hang * Quaternion.FromTo(-Vector3.UnitY, late - Vector3.UnitY * HairLength)
                );
            }
        }
    }

    // The middle of the front goes with the rest of it, but on her lap it sags between her thighs, by as much as it is given.
    void Skirt(string bone, Vector3 outward, float sag = 0)
    {
        var lag = Lag(hips, outward * 0.16f - Vector3.UnitY * 0.12f, outward, stiffness: 14, limit: 0.09f);
        for (var frame = 0; frame < take.FrameCount; frame++)
        {
            var swing = lag[frame] with { Y = 0 } * timing.Freedom(frame) * SkirtGain;
            take.Move(
                bone,
                frame,
                Rig.Skeleton.LocalPosition(bone)
                    + swing
                    + Drape(outward, frame)
                    + Crouch(outward, frame)
                    + Seat(outward, frame)
                    - Vector3.UnitY * sag * Lap(frame)
            );
            // On her lap a side's cloth tips down over her thigh, the further out the more, rather than stand out level.
            if (outward.X != 0)
                take.Turn(bone, frame, Quaternion.Euler(0, 0, -MathF.Sign(outward.X) * SideDroop * Lap(frame)));
        }
    }

    // Crouching, both thighs forward, she pushes the back of the skirt out behind her and up: its hem there rounds off
    // instead of hanging straight down to meet the lifted sides in a point. Seated, the seat or her lap takes it.
    Vector3 Crouch(Vector3 outward, int frame)
    {
        if (outward.Z >= 0 || onChair)
            return Vector3.Zero;
        var toHips = Quaternion.Conjugate(hips[frame].Rotation);
        var forward = thighs.Min(track => Vector3.Dot(toHips * track[frame].Rotation * -Vector3.UnitY, Vector3.UnitZ));
        return CrouchFlare * Blend.Step(0.2f, 0.8f, forward) * (1 - Lap(frame));
    }

    // Sitting, she sits on the back of the skirt: it is drawn forward under her onto the seat, and the sides with it.
    Vector3 Seat(Vector3 outward, int frame)
    {
        var behind = MathF.Max(-outward.Z, 0);
        var sides = MathF.Abs(outward.X);
        return new Vector3(0, 0.26f, 0.22f) * (behind + 0.5f * sides) * Seated(frame);
    }

    /// <summary>How far she sits on her chair, both thighs forward and both calves hanging; nothing off a chair.</summary>
    float Seated(int frame) => onChair ? Sits(frame, thighs: (0.5f, 0.9f), calves: (0.5f, 0.8f)) : 0;

    /// <summary>How far she sits upright as on a seat, with or without one: her lap, which a skirt lies on. A squat, with
    /// her calves leaning back, is none, nor a fall onto her back.</summary>
    float Lap(int frame) =>
        Sits(frame, thighs: (0.75f, 0.95f), calves: (0.75f, 0.9f))
        * Blend.Step(0.85f, 0.97f, Vector3.Dot(hips[frame].Rotation * Vector3.UnitY, Vector3.UnitY));

    // Between how far forward both thighs lie and how far down both calves hang, in her hips' own space.
    float Sits(int frame, (float From, float To) thighs, (float From, float To) calves)
    {
        var toHips = Quaternion.Conjugate(hips[frame].Rotation);
        float Lowest(Placing[][] bones, Vector3 toward) =>
            bones.Min(track => Vector3.Dot(toHips * track[frame].Rotation * -Vector3.UnitY, toward));
        return Blend.Step(thighs.From, thighs.To, Lowest(this.thighs, Vector3.UnitZ))
            * Blend.Step(calves.From, calves.To, Lowest(this.calves, -Vector3.UnitY));
    }

    // A raised thigh carries the cloth hanging beside it along, and lifts it a little: half as far as its knee rises.
    // The front and back go with whichever thigh swings their way, each side with its own; on a chair, where both
    // thighs lie forward, the sides too only go where a thigh swings out.
    Vector3 Drape(Vector3 outward, int frame)
    {
        var toHips = Quaternion.Conjugate(hips[frame].Rotation);
        var directions = thighs.Select(track => toHips * track[frame].Rotation * -Vector3.UnitY).ToArray();
        var swung = directions.MaxBy(direction => Vector3.Dot(direction, outward));
        var toward = Carried(swung, DrapeLength) * Blend.Step(0, 0.5f, Vector3.Dot(swung, outward));
        if (outward.X == 0)
            return toward;
        // On her lap the sides fall beside her thighs instead of standing out round it like a ring.
        var side = Vector3.Lerp(Carried(directions[outward.X < 0 ? 0 : 1], SideDrapeLength), toward, Seated(frame));
        return side - (outward * SideFall.X + Vector3.UnitY * SideFall.Y) * Lap(frame);

        static Vector3 Carried(Vector3 thigh, float length)
        {
            var moved = thigh + Vector3.UnitY;
            return moved with { Y = moved.Y * 0.5f } * length;
        }
    }

    /// <summary>How far a loose point of a bone is left behind at each frame, in the bone's space, and never into the body.</summary>
    Vector3[] Lag(Placing[] bone, Vector3 point, Vector3 outward, float stiffness, float limit)
    {
        var lag = new Vector3[take.FrameCount];
        Spring? spring = null;
        for (var frame = 0; frame < lag.Length; frame++)
        {
            var (position, rotation) = bone[frame];
            var target = position + rotation * point;
            spring ??= new(stiffness, damping: 0.3f, target);
            var behind = Quaternion.Conjugate(rotation) * (spring.Follow(target, timing.SecondsAt(1)) - target);
            // Falling and spinning both make it fly out.
            var flare =
                MathF.Max(behind.Y, 0) * 0.7f
                + MathF.Abs(timing[Part.Spin, frame][0] - timing[Part.Spin, frame - 1][0]) * 0.008f;
            behind += outward * (flare - 0.85f * MathF.Min(Vector3.Dot(behind, outward), 0));
            behind.Y = flare * 0.5f;
            lag[frame] = behind.Normalized * limit * MathF.Tanh(behind.Length() / limit);
        }
        return lag;
    }
}
