using Content.Modelling;

namespace Content.Figure;

/// <summary>The arms, on which sleeves, cuffs and gloves are grown. Places are distances from the shoulder joint.</summary>
public static class Arms
{
    public const float Armhole = -0.03f;
    public const float Elbow = 0.172f;
    public const float Wrist = 0.325f;
    public const float Knuckles = 0.376f;
    public const float End = 0.384f;

    const float KnuckleLine = 0.373f;

    // Up to here the arm is a fillet that flows out of the trunk.
    const float ShoulderEnd = 0.065f;

    /// <summary>From the arm's own space (y down the arm, z forward, -x the back of the hand) to the figure's.</summary>
    public static Matrix4x4 RightSpace { get; } =
        Matrix4x4.CreateRotationZ(-0.75f * MathF.PI) * Matrix4x4.CreateTranslation(0.088f, 0.928f, -0.005f);

    static readonly Surface Tube = new Loft(
        Ring.Round(0, 0.028f),
        Ring.Round(ShoulderEnd, 0.0258f),
        Ring.Round(0.12f, 0.0235f),
        Ring.Round(Elbow, 0.0212f),
        // A child's forearm is soft and full below the elbow, and narrows late, just before the wrist.
        Ring.Round(0.215f, 0.0245f),
        new(0.28f, 0.0182f, 0.0202f, -0.0202f),
        new(Wrist - 0.004f, 0.0127f, 0.0158f, -0.0158f),
        new(0.345f, 0.0124f, 0.0225f, -0.0215f) { Inner = 0.0108f },
        new(0.368f, 0.0098f, 0.0255f, -0.0245f) { Inner = 0.0084f },
        new(0.38f, 0.0064f, 0.023f, -0.021f) { Inner = 0.0058f },
        new(End, 0, 0.012f, -0.01f)
    ).ByHeight.Warped(RaiseKnuckles).Placed(RightSpace);

    /// <summary>The right arm and palm. v runs from <see cref="Armhole"/> to <see cref="End"/>; u = 0.75 is on top.</summary>
    public static Surface Right { get; } = new Surface(At) { SkinAt = SkinAt }.Between(Armhole, End);

    /// <summary>The middle of the right arm at a distance from the shoulder joint.</summary>
    public static Vector3 Along(float distance) => Vector3.Transform(new Vector3(0, distance, 0), RightSpace);

    static Vector3 At(float u, float v)
    {
        if (v >= ShoulderEnd)
            return Tube.At(u, v);
        var start = OnArmhole(u, 1);
        var end = Tube.At(u, ShoulderEnd);
        var length = Vector3.Distance(start, end);
        var leaving = ((OnArmhole(u, 0.9f) - start).Normalized + Vector3.UnitX * 0.45f).Normalized;
        var arriving = (Tube.At(u, ShoulderEnd + 0.01f) - end).Normalized;
        return Blend.Hermite(
            start,
            leaving * length,
            end,
            arriving * length * 1.15f,
            (v - Armhole) / (ShoulderEnd - Armhole)
        );
    }

    // A ridge across the back of the hand, with a bump where each finger starts.
    static Vector3 RaiseKnuckles(Vector3 point, float u, float y)
    {
        var back = MathF.Max(0, -MathF.Sin((0.5f - u) * MathF.Tau));
        var ridge = Blend.Bump(KnuckleLine, 0.012f, y);
        if (back * ridge <= 0)
            return point;
        // Added up in doubles, as the sum of a sequence is, so that the knuckles stay where they were.
        var bumps = 0d;
        for (var finger = 1; finger < Hands.Fingers; finger++)
            bumps += Blend.Bump(Hands.Across(finger), 0.0058f, point.Z);
        return point - Vector3.UnitX * (back * back * ridge * (0.0006f + 0.0012f * (float)bumps));
    }

    // The armhole is an oval drawn on the side of the trunk.
    static Vector3 OnArmhole(float u, float size)
    {
        var (down, forward) = MathF.SinCos((0.5f - u) * MathF.Tau);
        var y = 0.9135f - down * size * (0.9135f - Trunk.Armpit);
        return Trunk.Surface.At(0.25f + forward * size * 0.105f, y);
    }

    static Skin SkinAt(float u, float v) =>
        (v < ShoulderEnd ? Trunk.SkinOf(OnArmhole(u, 1)) : default)
            .Toward(Bones.UpperArm(Side.Right), Blend.Step(Armhole, ShoulderEnd - 0.01f, v))
            .Toward(Bones.Forearm(Side.Right), Blend.Step(Elbow - 0.03f, Elbow + 0.03f, v))
            .Toward(Bones.Hand(Side.Right), Blend.Step(Wrist - 0.018f, Wrist + 0.014f, v));
}
