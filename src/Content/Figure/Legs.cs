using Content.Modelling;

namespace Content.Figure;

/// <summary>The legs, on which trousers, socks and shoes are grown. Above the thighs each is one half of the hips.</summary>
public static class Legs
{
    public const float Sole = 0.008f;
    public const float Ankle = 0.07f;
    public const float Knee = 0.35f;
    public const float Fork = 0.58f;
    public const float Hip = 0.63f;

    public static Loft Loft { get; } =
        new([
            new(Sole, 0, 0.036f, 0.036f, 0.052f),
            new(Sole + 0.001f, 0.022f, 0.09f, -0.028f, 0.052f),
            new(0.018f, 0.028f, 0.099f, -0.036f, 0.052f),
            new(0.032f, 0.026f, 0.082f, -0.036f, 0.052f),
            new(0.05f, 0.022f, 0.044f, -0.031f, 0.051f),
            new(0.075f, 0.019f, 0.018f, -0.027f, 0.05f),
            new(0.115f, 0.0195f, 0.015f, -0.027f, 0.05f),
            new(0.19f, 0.027f, 0.021f, -0.037f, 0.05f),
            new(0.265f, 0.033f, 0.028f, -0.043f, 0.05f),
            new(0.325f, 0.0305f, 0.032f, -0.032f, 0.049f),
            new(0.365f, 0.032f, 0.037f, -0.03f, 0.049f),
            new(0.45f, 0.039f, 0.044f, -0.04f, 0.048f),
            new(0.54f, 0.0445f, 0.049f, -0.049f, 0.047f),
            new(Fork, 0.052f, 0.052f, -0.055f, 0.04f) { Inner = 0.046f },
            new(0.62f, 0.078f, 0.056f, -0.061f, 0.013f) { Inner = 0.03f },
            .. new[] { Trunk.Hips, 0.70f, Trunk.Waist, 0.80f }.Select(y =>
                Trunk.Loft.RingAtHeight(y) with
                {
                    Inner = 0.002f,
                }
            ),
        ]);

    /// <summary>The right leg from the sole to above the waist. v is the height; u = 0.25 is the outer side.</summary>
    public static Surface Right { get; } = Loft.ByHeight.On(RightSkin);

    /// <summary>The skin of a point on or near the right leg or foot.</summary>
    public static Skin RightSkin(Vector3 point)
    {
        if (point.Y >= 0.62f)
            return Trunk.SkinOf(point);
        return HipSkin(point)
            .Toward(Bones.Thigh(Side.Right), Blend.Step(0.62f, 0.55f, point.Y))
            .Toward(Bones.Calf(Side.Right), Blend.Step(Knee + 0.05f, Knee - 0.05f, point.Y))
            .Toward(Bones.Foot(Side.Right), Blend.Step(Ankle + 0.025f, Ankle - 0.02f, point.Y))
            .Toward(Bones.Toe(Side.Right), Blend.Step(0.05f, 0.08f, point.Z) * Blend.Step(0.08f, 0.06f, point.Y));
    }

    /// <param name="across">How far either side of the middle the two thighs share a point.</param>
    internal static Skin HipSkin(Vector3 point, float across = 0.035f)
    {
        var thighs = ((Skin)Bones.Thigh(Side.Left)).Toward(
            Bones.Thigh(Side.Right),
            Blend.Step(-across, across, point.X)
        );
        return ((Skin)Bones.Pelvis).Toward(thighs, Blend.Step(Trunk.Hips + 0.02f, 0.56f, point.Y));
    }
}
