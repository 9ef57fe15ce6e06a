using Content.Modelling;

namespace Content.Figure;

/// <summary>The body from the hips to the top of the neck, on which tops and skirts are grown.</summary>
public static class Trunk
{
    public const float Hips = 0.66f;
    public const float Waist = 0.745f;
    public const float Armpit = 0.868f;
    public const float Shoulder = 0.955f;
    public const float Collar = 0.976f;

    public static Loft Loft { get; } =
        new(
            new(0.56f, 0.094f, 0.056f, -0.062f),
            new(0.62f, 0.092f, 0.057f, -0.063f),
            new(Hips, 0.087f, 0.057f, -0.06f),
            new(0.70f, 0.079f, 0.056f, -0.052f),
            new(Waist, 0.072f, 0.054f, -0.046f),
            new(0.80f, 0.074f, 0.055f, -0.048f),
            new(0.86f, 0.079f, 0.055f, -0.053f),
            new(0.91f, 0.083f, 0.047f, -0.052f),
            new(0.94f, 0.079f, 0.036f, -0.045f),
            new(0.959f, 0.06f, 0.027f, -0.038f),
            new(0.972f, 0.034f, 0.021f, -0.032f),
            new(0.99f, 0.0245f, 0.019f, -0.029f),
            new(1.02f, 0.0235f, 0.02f, -0.029f),
            new(1.07f, 0.027f, 0.024f, -0.036f)
        );

    /// <summary>v is the height. Below the hips it goes round both legs, for long hems.</summary>
    public static Surface Surface { get; } = Loft.ByHeight.On(SkinOf);

    /// <summary>The skin of a point on or near the trunk: for collars, buttons, belts and necklaces.</summary>
    public static Skin SkinOf(Vector3 point)
    {
        var y = point.Y;
        if (y < Hips + 0.02f)
            return Legs.HipSkin(point);
        var clavicle = Bones.Clavicle(point.X < 0 ? Side.Left : Side.Right);
        return ((Skin)Bones.Pelvis)
            .Toward(Bones.Spine, Blend.Step(0.68f, 0.745f, y))
            .Toward(Bones.Spine1, Blend.Step(0.745f, 0.82f, y))
            .Toward(Bones.Spine2, Blend.Step(0.82f, 0.89f, y))
            .Toward(clavicle, Blend.Step(0.025f, 0.085f, MathF.Abs(point.X)) * Blend.Step(0.85f, 0.93f, y))
            .Toward(Bones.Neck, Blend.Step(0.96f, 0.995f, y))
            .Toward(Bones.Head, Blend.Step(1f, 1.05f, y));
    }

    /// <summary>The skin of a point of a skirt or coat tail: pushed by the thighs, and swung by the skirt bones.</summary>
    public static Skin SkirtSkin(Vector3 point) => SkirtSkin(point, 0.035f);

    /// <param name="across">How far either side of the middle the two thighs share it.</param>
    public static Skin SkirtSkin(Vector3 point, float across)
    {
        if (point.Y >= Hips + 0.02f)
            return SkinOf(point);
        var sideways = point.X * point.X / (point.X * point.X + point.Z * point.Z + 1e-6f);
        var swing = ((Skin)(point.Z > 0 ? Bones.SkirtFront : Bones.SkirtBack)).Toward(
            Bones.Skirt(point.X < 0 ? Side.Left : Side.Right),
            sideways
        );
        // Behind, a thigh that swings forward would drag the cloth flat against her, so there it hangs from the hips.
        var thighs = ((Skin)Bones.Thigh(Side.Left)).Toward(
            Bones.Thigh(Side.Right),
            Blend.Step(-across, across, point.X)
        );
        var behind = Blend.Step(-0.035f, -0.085f, point.Z);
        var hanging = Blend.Step(0.64f, 0.52f, point.Y);
        return ((Skin)Bones.Pelvis)
            .Toward(thighs, Blend.Step(Hips + 0.02f, 0.56f, point.Y) * (1 - 0.55f * behind))
            .Toward(swing, (0.25f + 0.2f * behind) * hanging);
    }

    /// <summary>The height of a neckline at each u, dipping by <paramref name="front"/> and <paramref name="back"/>.</summary>
    public static Func<float, float> Neckline(float front, float back, float top = 0.968f) =>
        u =>
        {
            var facing = -MathF.Cos(u * MathF.Tau);
            return top - facing * facing * (facing > 0 ? front : back);
        };
}
