using Content.Figure;

namespace Content.Motion.Posing;

/// <summary>A pose of the right arm as seen from the chest; the left one takes it mirrored.</summary>
/// <param name="Upper">From the shoulder toward the elbow.</param>
/// <param name="Fore">From the elbow toward the wrist.</param>
public sealed record Arm(Vector3 Upper, Vector3 Fore)
{
    internal const float UpperLength = Arms.Elbow;
    internal const float ForeLength = Arms.Wrist - Arms.Elbow;

    internal static readonly Vector3 RestDirection = (Arms.Along(1) - Arms.Along(0)).Normalized;
    internal static readonly Vector3 FlexAxis = -Vector3.UnitZ;
    internal static readonly Vector3 TipAxis = Vector3.Cross(RestDirection, Vector3.UnitZ);

    // Directions are blended as turns away from these, so that a hand travels in an arc and in front of her.
    static readonly Vector3 UpperMiddle = new Vector3(0.9f, 0, 0.45f).Normalized;
    static readonly Vector3 ForeMiddle = new Vector3(0.45f, 0, 0.9f).Normalized;

    /// <summary>Degrees about the forearm; negative turns the palm forward and up.</summary>
    public float Twist { get; init; }

    /// <summary>Degrees at the wrist toward the palm.</summary>
    public float Flex { get; init; }

    /// <summary>Degrees at the wrist toward the thumb.</summary>
    public float Tip { get; init; }
    public HandShape Shape { get; init; } = HandShape.Soft;

    internal Quaternion UpperSwing => Quaternion.FromTo(RestDirection, Upper);
    internal Quaternion ForeSwing => Quaternion.FromTo(Upper, Fore) * UpperSwing;

    /// <summary>A raise of 0 hangs down, 90 is out to the side and 180 up; forward leans it out of that plane.</summary>
    public static Arm Bent(float raise, float forward, float foreRaise, float foreForward) =>
        new(Direction(raise, forward), Direction(foreRaise, foreForward));

    public static Arm Straight(float raise, float forward = 5) => Bent(raise - 3, forward - 3, raise + 3, forward + 3);

    /// <summary>Puts the wrist at a point of the standing figure, in centimetres, with the elbow out (1) or down (0).</summary>
    public static Arm To(float x, float y, float z, float elbowOut = 0.5f)
    {
        var (shoulder, wrist) = (Arms.Along(0), new Vector3(x, y, z) / 100);
        var (upper, fore) = TwoBones.Reach(
            wrist - shoulder,
            UpperLength,
            ForeLength,
            new(elbowOut, elbowOut - 1, -0.1f)
        );
        return new(upper, fore);
    }

    public Arm With(HandShape shape) => this with { Shape = shape };

    public Arm Flexed(float flex, float tip = 0) => this with { Flex = flex, Tip = tip };

    /// <summary>Twists the forearm until the palm faces that way as nearly as it can.</summary>
    public Arm Palm(Vector3 facing) => this with { Twist = TwistTaking(-Hands.Back, facing) };

    /// <summary>Twists and bends the wrist to set the whole hand.</summary>
    public Arm Hand(Vector3 fingers, Vector3 palm)
    {
        var twist = TwistTaking(Vector3.UnitZ, Vector3.Cross(palm, fingers));
        var local = Quaternion.Conjugate(Quaternion.AngleAxis(twist, Fore) * ForeSwing) * fingers.Normalized;
        return this with
        {
            Twist = twist,
            Flex = MathF.Atan2(Vector3.Dot(local, -Hands.Back), Vector3.Dot(local, RestDirection)) * Num.RadToDeg,
            Tip = MathF.Asin(Math.Clamp(local.Z, -1, 1)) * Num.RadToDeg,
        };
    }

    internal static Arm FromNumbers(float[] n) =>
        new(Unfold(UpperMiddle, n[0], n[1]), Unfold(ForeMiddle, n[2], n[3]))
        {
            Twist = n[4],
            Flex = n[5],
            Tip = n[6],
            Shape = new(n[7], n[8], n[9], n[10], n[11], n[12]),
        };

    /// <summary>Two numbers for each direction, three for the wrist and six for the fingers.</summary>
    internal float[] ToNumbers()
    {
        var (upper, fore) = (Fold(UpperMiddle, Upper), Fold(ForeMiddle, Fore));
        var (thumb, index, middle, ring, little, spread) = Shape;
        return [upper.X, upper.Y, fore.X, fore.Y, Twist, Flex, Tip, thumb, index, middle, ring, little, spread];
    }

    static Vector3 Direction(float raise, float forward) =>
        Quaternion.Euler(0, 0, raise) * (Quaternion.Euler(-forward, 0, 0) * -Vector3.UnitY);

    static Vector2 Fold(Vector3 middle, Vector3 direction)
    {
        var aside = new Vector2(Vector3.Dot(direction, Vector3.Cross(Vector3.UnitY, middle)), direction.Y);
        return aside * (MathF.Atan2(aside.Length(), Vector3.Dot(direction, middle)) / MathF.Max(aside.Length(), 1e-6f));
    }

    static Vector3 Unfold(Vector3 middle, float across, float up)
    {
        var aside = Vector3.Cross(Vector3.UnitY, middle) * across + Vector3.UnitY * up;
        return middle * MathF.Cos(aside.Length()) + aside.Normalized * MathF.Sin(aside.Length());
    }

    float TwistTaking(Vector3 atRest, Vector3 wanted)
    {
        var carried = ForeSwing * atRest;
        var degrees =
            MathF.Atan2(Vector3.Dot(Vector3.Cross(carried, wanted), Fore), Vector3.Dot(carried, wanted)) * Num.RadToDeg;
        // A forearm turns much further one way than the other.
        return degrees > 140 ? degrees - 360 : degrees;
    }
}
