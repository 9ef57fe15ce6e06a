using Content.Modelling;

namespace Content.Hair;

/// <summary>
/// The ball that hair is combed over and hats are fitted to. Places on it are a yaw in degrees from the front toward her
/// right, a pitch above level, and a lift off the skin.
/// </summary>
public static class Scalp
{
    public const float Radius = 0.115f;

    /// <summary>How far under-hat hair may stand off the scalp above the hat line.</summary>
    public const float UnderHat = 0.019f;

    const float HatHeight = 1.192f;
    const float HatSlope = 0.27f;

    static readonly Spline HairlinePitch = new(
        (0, 35),
        (28, 33),
        (50, 22),
        (66, 4),
        (78, -15),
        (95, -19),
        (108, -39),
        (135, -54),
        (180, -63)
    );

    // Behind, the hair that lies close reaches on below the hairline, down to where her head meets her neck.
    static readonly Spline NapeDepth = new((0, 0), (100, 0), (120, 10), (145, 20), (180, 22));

    public static Vector3 Centre { get; } = new(0, 1.158f, -0.008f);

    /// <summary>From a hat's own space, whose y = 0 is the hat line, to the figure's.</summary>
    public static Matrix4x4 HatSpace { get; } =
        Matrix4x4.CreateRotationX(-MathF.Atan(HatSlope)) * Matrix4x4.CreateTranslation(0, HatHeight - 0.002f, -0.0165f);

    public static Vector3 Way(float yaw, float pitch)
    {
        var (rise, level) = MathF.SinCos(float.DegreesToRadians(pitch));
        var (x, z) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new(x * level, rise, z * level);
    }

    public static Vector3 At(float yaw, float pitch, float lift) => At(Way(yaw, pitch), lift);

    public static Vector3 At(Vector3 way, float lift) => Centre + way * (Reach(way) + lift);

    public static float LiftOf(Vector3 point) => Vector3.Distance(point, Centre) - Reach((point - Centre).Normalized);

    /// <summary>The pitch at which hair begins.</summary>
    public static float Hairline(float yaw) => HairlinePitch[MathF.Abs(MathF.IEEERemainder(yaw, 360))];

    /// <summary>How many degrees below the hairline the close hair at the nape reaches.</summary>
    public static float Nape(float yaw) => NapeDepth[MathF.Abs(MathF.IEEERemainder(yaw, 360))];

    public static float AboveHatLine(Vector3 point) => point.Y - HatHeight - HatSlope * (point.Z - Centre.Z);

    /// <summary>How firmly a hat holds a point of hair. Close hair eases out slowly below it, and bunches at once.</summary>
    public static float Pressure(Vector3 point) =>
        Blend.Step(
            float.Lerp(-0.095f, -0.045f, Blend.Step(0.035f, 0.07f, LiftOf(point))),
            -0.008f,
            AboveHatLine(point)
        );

    /// <summary>Where a point of hair lies with a hat on. Layers keep their order, so the locks still read.</summary>
    public static Vector3 Pressed(Vector3 point)
    {
        var lift = LiftOf(point);
        if (lift <= 0)
            return point;
        var flat = UnderHat * MathF.Tanh(lift / (UnderHat * 1.6f));
        return At((point - Centre).Normalized, float.Lerp(lift, flat, Pressure(point)));
    }

    /// <summary>From the origin, facing +z with +y up, to a place on the scalp, facing away from it.</summary>
    public static Matrix4x4 Pin(float yaw, float pitch, float lift, float roll = 0) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-pitch, yaw, roll))
        * Matrix4x4.CreateTranslation(At(yaw, pitch, lift));

    // The head is a little narrower than it is deep, and fuller than a ball toward the jaw. Behind, below the ears, it
    // curves in to the neck, and the hair there lies on it: standing off it, the nape would end in a shelf in profile.
    static float Reach(Vector3 way) =>
        Radius
        - 0.003f * way.X * way.X
        + 0.02f * Blend.Step(0, -0.7f, way.Y) * Blend.Step(-1, -0.1f, way.Z / MathF.Max(Level(way), 0.05f));

    static float Level(Vector3 way) => MathF.Sqrt(way.X * way.X + way.Z * way.Z);
}
