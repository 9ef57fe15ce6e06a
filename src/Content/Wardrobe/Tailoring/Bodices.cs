using Content.Figure;
using Content.Modelling;

namespace Content.Wardrobe.Tailoring;

/// <summary>The basic shapes of the upper body, from which tops and jackets are made up.</summary>
public static class Bodices
{
    public static readonly Edge Crew = new(Trunk.Neckline(0.012f, 0, Trunk.Collar));
    public static readonly Edge Scoop = new(Trunk.Neckline(0.027f, 0.008f, 0.972f));

    /// <summary>A top's body, drawn in towards the neck.</summary>
    public static Shell Torso(float gap = Fit.Top) =>
        new(Trunk.Surface, (_, y) => float.Lerp(gap, 0.005f, Blend.Step(0.93f, 0.975f, y))) { Columns = 20 };

    public static Shell Bodice(this Pattern p, Edge? neck = null, Cloth cloth = Cloth.Main, float gap = Fit.Top)
    {
        var torso = Torso(p.IsUnder(Cover.Shoulders) ? Fit.Top : gap);
        p.Sew(torso, Fit.Hem, neck ?? Crew, 10, cloth);
        return torso;
    }

    /// <summary>A ring of cloth that rests on the neckline.</summary>
    public static void Neckband(
        this Pattern p,
        Shell torso,
        Edge neck,
        Cloth cloth = Cloth.Accent,
        float thickness = 0.0045f
    )
    {
        var surface = torso.Surface;
        Vector3 Rim(float u) => surface.At(u, neck.At(u));
        var ring = new Surface(
            (u, v) =>
            {
                var outward = Vector3.Cross(Vector3.UnitY, Rim(u + 0.01f) - Rim(u - 0.01f)).Normalized;
                var (sin, cos) = MathF.SinCos(v * MathF.Tau);
                return Rim(u) - (outward * cos + Vector3.UnitY * sin) * thickness;
            }
        )
        {
            SkinAt = (u, _) => torso.Body.SkinAt!(u, neck.At(u)),
            HasEvenRows = true,
        };
        p.Attach(ring, 16, 4, cloth, (8, 3));
    }

    /// <summary>Both sleeves, unless a jacket's hide them. <paramref name="finish"/> adds their cuffs.</summary>
    /// <param name="ease">Fullness at each distance from the shoulder; it is pressed flat above the elbow under a jacket.</param>
    public static void Sleeves(
        this Pattern p,
        float length,
        Func<float, float> ease,
        Action<Pattern, Shell> finish,
        Cloth cloth = Cloth.Main
    )
    {
        if (p.IsUnder(Cover.Arms))
            return;
        var isPressed = p.IsUnder(Cover.Shoulders);
        var sleeve = new Shell(
            Arms.Right,
            (u, v) =>
                float.Lerp(Fit.Top, 0.005f, Blend.Step(Arms.Armhole, 0.06f, v))
                + ease(v) * ClearOfArmpit(u, v) * (isPressed ? Blend.Step(0.1f, Arms.Elbow, v) : 1)
        );
        p.Both.Sew(sleeve, Arms.Armhole, length, length > Arms.Elbow ? 14 : 7, cloth);
        finish(p.Both, sleeve);
    }

    /// <summary>A round puff from the shoulder to <paramref name="end"/>.</summary>
    public static Func<float, float> Puff(float end, float size) =>
        v =>
            size
            * MathF.Pow(
                MathF.Max(0, MathF.Sin(Math.Clamp((v - Arms.Armhole) / (end - Arms.Armhole), 0, 1) * MathF.PI)),
                0.9f
            )
            * Blend.Step(Arms.Armhole, 0.02f, v);

    /// <summary>A loose sleeve that is gathered in at <paramref name="cuff"/>.</summary>
    public static Func<float, float> Loose(float size, float cuff = 0.295f) =>
        v => size * Blend.Step(0, 0.24f, v) * Blend.Step(cuff + 0.004f, cuff - 0.03f, v);

    /// <summary>
    /// A jacket's body, open by <paramref name="opening"/> of u either side of the middle at each height. Its own u runs
    /// from her left front edge, round the back at 0.5, to her right front edge.
    /// </summary>
    public static Shell Coat(
        this Pattern p,
        Func<float, float> opening,
        float hem = Fit.Hem,
        Func<float, float>? ease = null,
        Cloth cloth = Cloth.Main,
        int rows = 10
    )
    {
        float Round(float s, float y) => float.Lerp(0.5f + opening(y), 1.5f - opening(y), s);
        var open = Trunk.Surface with
        {
            At = (s, y) => Trunk.Surface.At(Round(s, y), y),
            SkinAt = (s, y) => Trunk.Surface.SkinAt!(Round(s, y), y),
        };
        var coat = new Shell(
            open,
            (_, y) => float.Lerp(Fit.Jacket, 0.012f, Blend.Step(0.87f, 0.965f, y)) + (ease?.Invoke(y) ?? 0)
        )
        {
            Columns = 20,
        };
        p.ClosesRound(Cover.Shoulders);
        p.Sew(coat, hem, Nape, rows, cloth);
        return coat;
    }

    /// <summary>A jacket's neckline.</summary>
    public const float Nape = 0.969f;

    /// <summary>An opening that widens towards the neck.</summary>
    public static Func<float, float> Open(float below, float above = 0.12f) =>
        y => float.Lerp(below, above, Blend.Step(0.86f, 0.975f, y));

    public static Shell CoatSleeves(
        this Pattern p,
        Func<float, float> ease,
        Cloth cloth = Cloth.Main,
        float length = 0.3f,
        int rows = 14
    )
    {
        // It starts just outside the coat all round, or the two would cross in a ragged line.
        float Seam(float u) => float.Lerp(0.022f, 0.0165f, Blend.Step(0.87f, 0.965f, Arms.Right.At(u, Arms.Armhole).Y));
        var sleeve = new Shell(
            Arms.Right,
            (u, v) => float.Lerp(Seam(u), 0.008f, Blend.Step(Arms.Armhole, 0.09f, v)) + ease(v) * ClearOfArmpit(u, v)
        );
        if (length > Arms.Elbow)
            p.ClosesRound(Cover.Arms);
        p.Both.Sew(sleeve, Arms.Armhole, length, rows, cloth);
        return sleeve;
    }

    /// <summary>A hood that lies on her back, its rim round the neck.</summary>
    public static void Hood(this Pattern p, Cloth rim, float lift = 0)
    {
        var bag = Shapes
            .Ball(0.074f, 0.062f, 0.028f)
            .Warped((point, _, _) => point with { X = point.X * (0.9f + point.Y * 5) })
            .Turned(12, 0, 0)
            .Moved(0, 0.918f, -0.07f - lift);
        p.Attach(bag.On(Bones.Spine2), 10, 6, Cloth.Main, (6, 3));
        var roll = Sweep.Through(
            [
                new(0.002f + lift * 5, 0.944f, 0.04f + lift, 0.005f),
                new(0.036f + lift * 2, 0.967f, 0.02f + lift, 0.011f),
                new(0.048f + lift, 0.979f, -0.02f, 0.014f),
                new(0.03f, 0.976f, -0.056f - lift, 0.016f),
                new(-0.002f, 0.974f, -0.064f - lift, 0.016f),
            ],
            facing: _ => Vector3.UnitY
        );
        p.Both.Attach(roll.On(Bones.Spine2), 6, 7, rim, (4, 3));
    }

    // Fullness under the arm would only push into her side.
    static float ClearOfArmpit(float u, float v) =>
        1 - 0.75f * Blend.Bump(0.25f, 0.3f, u - MathF.Floor(u)) * Blend.Step(0.12f, 0.04f, v);
}
