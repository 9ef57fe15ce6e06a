using Content.Modelling;

namespace Content.Figure;

/// <summary>The bare head, over which hair, hats and glasses are made. Face shapes change it only below the eyes.</summary>
public static class Skull
{
    public const float Chin = 1.012f;
    public const float Crown = 1.272f;
    public const float EyeLevel = 1.108f;
    public const float BrowLevel = 1.155f;

    public static Vector3 Centre { get; } = new(0, 1.155f, -0.008f);

    /// <summary>The middle of the right ear, which reaches 0.022 up and down and out to x = 0.124.</summary>
    public static Vector3 Ear { get; } = new(0.11f, 1.093f, -0.002f);

    public static Loft Loft { get; } =
        new(
            new(Chin, 0, 0.06f, 0.06f),
            new(1.0145f, 0.021f, 0.077f, 0.03f),
            new(1.026f, 0.048f, 0.09f, -0.004f),
            new(1.045f, 0.077f, 0.099f, -0.044f),
            new(1.07f, 0.097f, 0.105f, -0.08f),
            new(1.1f, 0.105f, 0.102f, -0.103f),
            new(1.135f, 0.109f, 0.104f, -0.117f),
            new(1.175f, 0.109f, 0.105f, -0.12f),
            new(1.217f, 0.097f, 0.09f, -0.108f),
            new(1.25f, 0.068f, 0.058f, -0.08f),
            new(1.267f, 0.035f, 0.025f, -0.046f),
            new(Crown, 0, -0.01f, -0.01f)
        )
        {
            Squareness = 2.2f,
        };

    /// <summary>v is the height, from the chin to the crown.</summary>
    public static Surface Surface { get; } = Loft.ByHeight.On(Bones.Head);

    /// <summary>The point <paramref name="lift"/> above the scalp, in a direction from <see cref="Centre"/>.</summary>
    /// <param name="yaw">Degrees from the front toward her right (+x).</param>
    /// <param name="pitch">Degrees above level: 90 is the crown, about 35 the hairline in front.</param>
    public static Vector3 Toward(float yaw, float pitch, float lift = 0)
    {
        var (rise, level) = MathF.SinCos(float.DegreesToRadians(pitch));
        var (x, z) = MathF.SinCos(float.DegreesToRadians(yaw));
        var direction = new Vector3(x * level, rise, z * level);
        float inside = 0.06f,
            outside = 0.18f;
        for (var step = 0; step < 16; step++)
        {
            var middle = (inside + outside) / 2;
            if (Contains(Centre + direction * middle))
                inside = middle;
            else
                outside = middle;
        }
        return Centre + direction * (inside + lift);
    }

    /// <summary>The skin of a point of hair: fixed on the scalp, and swinging more the lower it hangs.</summary>
    public static Skin HairSkin(Vector3 point)
    {
        var side = point.X < 0 ? Side.Left : Side.Right;
        var sideways = Blend.Step(0.04f, 0.13f, MathF.Abs(point.X));
        Skin Link(int link) => ((Skin)Bones.BackHair(link)).Toward(Bones.SideHair(side, link), sideways);
        var hanging = Link(0)
            .Toward(Link(1), Blend.Step(1.08f, 0.98f, point.Y))
            .Toward(Link(2), Blend.Step(0.96f, 0.85f, point.Y));
        var clearOfScalp =
            Blend.Step(0.135f, 0.19f, Vector3.Distance(point, Centre)) * Blend.Step(1.24f, 1.14f, point.Y);
        return ((Skin)Bones.Head).Toward(hanging, clearOfScalp);
    }

    static bool Contains(Vector3 point)
    {
        if (point.Y is <= Chin or >= Crown)
            return false;
        var ring = Loft.RingAtHeight(point.Y);
        var depth = (2 * point.Z - ring.Front - ring.Back) / (ring.Front - ring.Back);
        return MathF.Pow(MathF.Abs(point.X) / ring.HalfWidth, Loft.Squareness)
                + MathF.Pow(MathF.Abs(depth), Loft.Squareness)
            < 1;
    }
}
