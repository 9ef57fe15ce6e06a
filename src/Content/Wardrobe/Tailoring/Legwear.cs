using Content.Figure;
using Content.Modelling;

namespace Content.Wardrobe.Tailoring;

/// <summary>The basic shapes of the lower body: skirts, trousers, socks and shoes.</summary>
public static class Legwear
{
    // Seated, the cloth between her knees sags in a curve, which wants more columns there than round the rest of her.
    static readonly Surface Hips = Trunk.Surface.On(SkirtSkin) with { Finer = (0.41f, 0.59f) };

    /// <summary>The inside of a closed shoe or boot: rounder and roomier than her foot.</summary>
    static readonly Surface Last = new Loft(
        new(0.008f, 0.034f, 0.107f, -0.043f, 0.052f),
        new(0.028f, 0.0345f, 0.107f, -0.044f, 0.052f),
        new(0.045f, 0.031f, 0.088f, -0.042f, 0.052f),
        new(0.06f, 0.029f, 0.05f, -0.039f, 0.051f),
        new(0.082f, 0.028f, 0.028f, -0.036f, 0.05f),
        new(0.115f, 0.029f, 0.025f, -0.037f, 0.05f),
        new(0.19f, 0.037f, 0.031f, -0.047f, 0.05f),
        new(0.265f, 0.043f, 0.038f, -0.053f, 0.05f),
        new(0.33f, 0.042f, 0.043f, -0.044f, 0.049f)
    ).ByHeight.On(Legs.RightSkin);

    /// <summary>1 at the front of a surface, 0 at its sides and -1 at its back.</summary>
    public static float Frontness(float u) => -MathF.Cos(u * MathF.Tau);

    /// <summary>The belt, and the cloth above it that is tucked under the top.</summary>
    public static Shell Waistband(this Pattern p, Cloth cloth = Cloth.Accent)
    {
        var waist = new Shell(Trunk.Surface, (_, y) => float.Lerp(0.008f, 0.004f, Blend.Step(0.712f, 0.726f, y)))
        {
            Columns = 20,
        };
        p.Band(waist, Fit.Belt - 0.003f, 0.034f, cloth, 0.0035f);
        return waist.Lifted(0.003f);
    }

    /// <summary>A skirt's waistband, and the matching shorts that are sewn into every skirt for dancing.</summary>
    public static Shell SkirtBand(this Pattern p, Cloth cloth = Cloth.Accent, float shorts = 0.508f)
    {
        var leg = Legs.Right.Grown((_, y) => float.Lerp(0.0065f, 0.004f, Blend.Step(0.54f, 0.6f, y)));
        p.Both.Sew(leg.Between(shorts, Trunk.Hips), 12, shorts < 0.45f ? 8 : 5, far: (6, 3), shade: 0.9f);
        return p.Waistband(cloth);
    }

    /// <summary>A skirt that stands out by <paramref name="reach"/> at its hem; <paramref name="bell"/> below 1 rounds it.</summary>
    public static Shell Flared(float hem, float reach, float bell = 0.85f) =>
        new(Hips, (_, y) => 0.008f + reach * (MathF.Pow(Drop(y, hem) + 0.02f, bell) - MathF.Pow(0.02f, bell)))
        {
            Columns = 24,
        };

    /// <summary>0 at the belt and 1 at the hem.</summary>
    public static float Drop(float y, float hem) => MathF.Max(0, (Fit.Belt - y) / (Fit.Belt - hem));

    /// <summary>A skirt, or one tier of it, in soft folds that are shaded in their hollows. Answers the folded shell.</summary>
    public static Shell Gathers(
        this Pattern p,
        Shell skirt,
        float top,
        Edge hem,
        int folds,
        float depth,
        Cloth cloth = Cloth.Main,
        int rows = 6
    )
    {
        float Fold(float u) => MathF.Cos(u * folds * MathF.Tau);
        float Fall(float u, float y) => Math.Clamp((top - y) / (top - hem.At(u)), 0, 1.3f);
        var folded = skirt.Lifted((u, y) => depth * Fall(u, y) * Fold(u)) with { Columns = folds * 4 };
        var piece = folded.Surface.Between(hem.At, _ => top) with
        {
            TintAt = (u, y) => Pattern.Shade(1 - 0.055f * (1 - Fold(u)) - 0.08f * Blend.Step(0.3f, 0, Fall(u, y))),
        };
        p.Sew(piece, folded.Columns, rows, cloth, far: (folds * 2, (rows + 1) / 2));
        p.Binding(folded, hem, cloth: cloth);
        return folded;
    }

    /// <summary>Both legs of trousers or shorts. Long ones narrow below the knee to go inside boots.</summary>
    public static Shell Trousers(this Pattern p, float hem, Func<float, float> ease, int rows = 16)
    {
        var isLong = hem < Legs.Knee;
        var isTucked = isLong && p.IsUnder(Cover.Shins);
        var leg = new Shell(
            Legs.Right,
            (_, y) =>
                float.Lerp(
                    Fit.Trouser + ease(y) * Blend.Step(0.68f, 0.56f, y),
                    Fit.Tucked,
                    isTucked ? Blend.Step(0.39f, 0.31f, y) : 0
                )
        );
        if (isLong)
            p.ClosesRound(Cover.Legs);
        // The legs touch, so only a shadow tells them apart.
        var cloth = leg.Surface.Between(hem, Fit.Belt + 0.006f) with
        {
            TintAt = (u, y) => Pattern.Shade(1 - 0.3f * Blend.Bump(0.75f, 0.2f, u) * Blend.Step(0.61f, 0.56f, y)),
        };
        p.Both.Sew(cloth, leg.Columns, rows);
        return leg;
    }

    /// <summary>Both socks. Answers none when trousers hide all but their feet.</summary>
    public static Shell? Stockings(this Pattern p, float top, Func<float, float>? ease = null, int? rows = null)
    {
        var sock = new Shell(Legs.Right, (_, y) => Fit.Sock + (ease?.Invoke(y) ?? 0));
        p.Both.Sew(sock, Legs.Sole + 0.002f, Fit.Cuff + 0.012f, 7);
        if (p.IsUnder(Cover.Legs))
            return null;
        p.Both.Sew(sock, Fit.Cuff + 0.012f, top, rows ?? 1 + (int)((top - Fit.Cuff) * 28));
        return sock;
    }

    /// <summary>Both uppers of a closed shoe or boot, up to a line.</summary>
    public static Shell Uppers(this Pattern p, Edge top, Func<float, float>? ease = null, Cloth cloth = Cloth.Main)
    {
        var upper = new Shell(Last, (_, y) => ease?.Invoke(y) ?? 0) { Columns = 16 };
        if (top.At(0) > Fit.Cuff)
            p.ClosesRound(Cover.Shins);
        p.Both.Sew(upper, 0.01f, top, top.At(0) > 0.15f ? 10 : 6, cloth);
        return upper;
    }

    /// <summary>What hugs the foot itself: pumps and sandal straps.</summary>
    public static Shell Foot => new(Legs.Right, 0.0062f) { Columns = 12 };

    public static void Soles(this Pattern p, float height, Cloth cloth = Cloth.Trim, float welt = 0.003f)
    {
        Ring At(float y, float grow) => new(y, 0.034f + grow, 0.107f + grow, -0.043f - grow, 0.052f);
        Ring[] rings =
        [
            At(0, 0) with
            {
                HalfWidth = 0,
                Inner = 0,
            },
            At(0, welt - 0.002f),
            At(height / 2, welt + 0.001f),
            At(height, welt),
            At(height, 0) with
            {
                HalfWidth = 0,
                Inner = 0,
            },
        ];
        var sole = new Surface(
            (u, v) =>
            {
                var step = Math.Clamp((int)(v * 4), 0, 3);
                return Vector3.Lerp(rings[step].At(u), rings[step + 1].At(u), v * 4 - step);
            }
        )
        {
            HasEvenRows = true,
        };
        p.Both.Attach(sole.On(Legs.RightSkin), 16, 4, cloth, (8, 4));
    }

    /// <summary>Crossed laces up the front of a shoe.</summary>
    public static void Laces(this Pattern p, Shell upper, float from, float to, int crossings, Cloth cloth = Cloth.Trim)
    {
        for (var i = 0; i < crossings; i++)
        {
            var (low, high) = (
                float.Lerp(from, to, (float)i / crossings),
                float.Lerp(from, to, (i + 0.85f) / crossings)
            );
            p.Ribbon(upper, (0.435f, low), (0.565f, high), 0.0036f, cloth, 2);
            p.Ribbon(upper, (0.565f, low), (0.435f, high), 0.0036f, cloth, 2);
        }
    }

    static Skin Shins(float x) =>
        ((Skin)Bones.Calf(Side.Left)).Toward(Bones.Calf(Side.Right), Blend.Step(-0.04f, 0.04f, x));

    // A raised knee must carry the front of a skirt over it, and a long one hangs on from it; the back swings freely.
    // Between the knees the cloth hangs from the hips, so that it sags there as cloth does rather than folding into a ridge.
    // Only the cloth lying over a thigh turns with it, and even that hangs partly from the front's bone, as the middle
    // does; what flares out beside it hangs from the side's bone alone, which that knee carries along, so that it falls
    // as a curtain rather than standing out level like a plate. One bone across the front keeps its hem one soft line.
    static Skin SkirtSkin(Vector3 point)
    {
        var side = point.X < 0 ? Side.Left : Side.Right;
        var beside = Blend.Step(0, 0.05f, MathF.Abs(point.X));
        var low = Blend.Step(0.64f, 0.52f, point.Y);
        var front = Blend.Step(-0.04f, 0.04f, point.Z);
        // Round the side toward the back, by the angle rather than the depth, or the hem breaks into a corner there.
        var ahead = point.Z / (new Vector2(point.X, point.Z).Length() + 1e-6f);
        var outside = Blend.Step(0.04f, 0.08f, MathF.Abs(point.X) - Thigh) * Blend.Step(-0.85f, 0.05f, ahead) * low;
        var over = beside * Blend.Step(-0.07f, 0.05f, point.Z) * (1 - outside);
        // Behind, a thigh that comes forward would draw the cloth down and in under her, so there it hangs from the back;
        // a long skirt's, lower, must still go with the thighs or they swing through it.
        var back = Blend.Step(-0.2f, -0.8f, ahead);
        var behind = back * low * (1 - over) * Blend.Step(Legs.Knee + 0.03f, Legs.Knee + 0.1f, point.Y);
        // Below the knee a long skirt goes wherever the shins do, or a kick goes through its back; between them it shares.
        // Behind, a shin kicked back must lift the cloth onto it from a little higher up, or it comes out through the
        // cloth; the hem below goes less far with it, so that it lies over the shin instead of turning up into the skirt.
        var shins =
            0.85f * (1 - 0.3f * back) * Blend.Step(Legs.Knee + 0.07f + 0.04f * back, Legs.Knee - 0.09f, point.Y);
        var skin = Trunk
            .SkirtSkin(point, across: 0.08f)
            .Toward(((Skin)Bones.Pelvis).Toward(Bones.SkirtBack, 0.45f), 0.7f * behind)
            .Toward(Bones.Thigh(side), 0.8f * Blend.Step(0.68f, 0.5f, point.Y) * over)
            .Toward(Bones.SkirtFront, 0.25f * (1 - outside) * front * low)
            .Toward(Bones.Skirt(side), outside)
            .Toward(Shins(point.X), shins);
        // Between her knees the front's bone hands its cloth to the middle's, which goes with it but sags on her lap;
        // it must have given it all back before the cloth lies over a round thigh, or the cloth between sags into it.
        // Cloth that stands well off her legs sags across the whole gap, in a round trough rather than a point; a hem
        // tucked in close to them, as a bubble's is, sags only down the middle, or it would go into her thighs.
        var clear = Blend.Step(0.102f, 0.112f, point.Z);
        return Handed(
            skin,
            Bones.SkirtFront,
            Bones.SkirtMiddle,
            Blend.Step(0.035f, 0.012f * clear, MathF.Abs(point.X))
        );
    }

    /// <summary>A skin with a share of what one bone carries given to another, and every other bone's share kept.</summary>
    /// <remarks>A point keeps only its four strongest bones. Where a fifth is needed, a slight share makes way; where none
    /// is slight, the share goes whole rather than push out one that holds the cloth off a leg.</remarks>
    static Skin Handed(Skin skin, string from, string to, float share)
    {
        // Worked out for every point of a skirt, so it walks the bones itself rather than make a list of them.
        var own = skin.Shares;
        var (count, slightest) = (0, -1);
        for (var i = 0; i < own.Length; i++)
        {
            if (own[i].Weight <= 0)
                continue;
            count++;
            if (own[i].Bone != from && (slightest < 0 || own[i].Weight < own[slightest].Weight))
                slightest = i;
        }
        var dropped = -1;
        if (count >= 4 && share < 1)
        {
            if (own[slightest].Weight < 0.03f)
                (dropped, count) = (slightest, count - 1);
            else
                share = share < 0.5f ? 0 : 1;
        }
        var moved = 0f;
        for (var i = 0; i < own.Length; i++)
            if (own[i].Weight > 0 && own[i].Bone == from)
            {
                moved = own[i].Weight * share;
                break;
            }
        if (moved <= 0)
            return skin;
        var shares = new (string Bone, float Weight)[count + 1];
        var added = 0;
        for (var i = 0; i < own.Length; i++)
            if (own[i].Weight > 0 && i != dropped)
                shares[added++] = own[i].Bone == from ? (from, own[i].Weight - moved) : own[i];
        shares[added] = (to, moved);
        return new(shares);
    }

    /// <summary>How far the middle of a thigh lies from her middle.</summary>
    static float Thigh => Rig.Skeleton[Bones.Thigh(Side.Right)].Position.X;
}
