using static Content.Hair.Tress;

namespace Content.Hair;

/// <summary>The locks that frame the face. Their tips stop above the brows, or pass outside them.</summary>
static class Fringes
{
    /// <summary>Swept from a parting over one brow toward <paramref name="side"/>.</summary>
    public static Hairdo SweptFringe(this Hairdo hair, int side)
    {
        Vector3 At(float yaw, float pitch, float lift) => new(yaw * side, pitch, lift);
        // The second lock leaves the parting over the first, and the line of its edge there would show beside the
        // parting as a short dark dash: its line begins a quarter of the way along it.
        return hair.Comb(Taper(0.02f), At(-24, 50, 0.006f), At(-17, 37, 0.014f), At(-6, 21, 0.012f), At(12, 5, 0.004f))
            .Comb(
                Taper(0.027f),
                [At(-25, 52, 0.007f), At(-6, 41, 0.021f), At(17, 23, 0.017f), At(46, 5, 0.005f)],
                outlineFrom: 0.25f
            )
            .Comb(
                Taper(0.031f),
                At(-27, 55, 0.008f),
                At(8, 48, 0.026f),
                At(42, 26, 0.022f),
                At(62, 4, 0.014f),
                At(68, -14, 0.008f)
            )
            .Comb(Taper(0.032f), At(-30, 60, 0.008f), At(22, 59, 0.024f), At(60, 34, 0.027f), At(80, -2, 0.013f))
            .Comb(Taper(0.021f), At(-23, 51, 0.006f), At(-37, 38, 0.018f), At(-53, 17, 0.015f), At(-65, -10, 0.007f))
            .Comb(Taper(0.027f), At(-24, 57, 0.007f), At(-50, 46, 0.022f), At(-70, 24, 0.018f), At(-82, -6, 0.009f));
    }

    /// <summary>Combed down in uneven wisps that curve to one side, or <paramref name="blunt"/>ly cut to one line.</summary>
    public static Hairdo FullFringe(this Hairdo hair, bool blunt = false)
    {
        float[] wisps = [-16, -1, 6, 1, -2, 5, 2, -2, -16];
        foreach (var (i, wisp) in wisps.Index())
        {
            var yaw = float.Lerp(-62, 62, i / (wisps.Length - 1f));
            Vector3 tip = blunt
                ? new(yaw * 1.06f, 4 - 10 * MathF.Pow(yaw / 62, 4), 0.01f)
                : new(yaw + 9 * MathF.Cos(yaw / 40), wisp, 0.006f);
            hair.Lay(
                blunt ? Taper(0.024f, 0.35f, 0.5f, 14) : Taper(0.023f, 0.4f, 0.5f, 2.6f),
                rows: 11,
                plump: 0.17f,
                [new(yaw * 0.6f, 80, 0.008f), new(yaw * 1.06f, 56, 0.021f), new(yaw * 1.08f, 29, 0.021f), tip]
            );
        }
        return hair;
    }

    /// <summary>Parted in the middle and drawn aside.</summary>
    public static Hairdo PartedFringe(this Hairdo hair)
    {
        foreach (var side in Hairdo.Sides)
        {
            Vector3 At(float yaw, float pitch, float lift) => new(yaw * side, pitch, lift);
            // Each lock's root lies on the cap just off the middle, broad and along the parting, first combed straight
            // out to the side, so that the roots of either side close up to a thin line. From under the cap at the
            // middle or past it, they would cross, rise away from each other and leave the cap showing broad between.
            // The first takes the light as her head does for half its length, down to where the two open over her
            // forehead, where they met in a crease.
            hair.Comb(
                    Taper(0.017f, 0.6f),
                    At(1.1f, 45, 0.0095f),
                    At(8, 35, 0.015f),
                    At(21, 20, 0.013f),
                    At(40, 6, 0.005f)
                )
                .FromParting(0.5f)
                .Comb(
                    Taper(0.025f, 0.45f),
                    At(1.1f, 51, 0.0105f),
                    At(6, 50.5f, 0.014f),
                    At(24, 42, 0.023f),
                    At(49, 20, 0.019f),
                    At(68, -8, 0.009f)
                )
                .FromParting()
                .Comb(
                    Taper(0.029f, 0.6f),
                    At(1.1f, 59, 0.0105f),
                    At(8, 58.5f, 0.015f),
                    At(42, 52, 0.026f),
                    At(67, 27, 0.021f),
                    At(84, -4, 0.01f)
                )
                .FromParting();
        }
        return hair.PartingLine(top: 64);
    }

    /// <summary>A slim lock before each ear that curves in toward the cheek and ends at a height.</summary>
    public static Hairdo Tendrils(this Hairdo hair, float end, float width = 0.011f)
    {
        foreach (var side in Hairdo.Sides)
            hair.Hang(
                // Its end is rounded, or it hangs beside her cheek as a spike.
                Rounded(Taper(width, 0.6f), 0.8f),
                [new(side * 56, 36, 0.008f), new(side * 67, 16, 0.014f), new(side * 70, -4, 0.012f)],
                [
                    new(side * 0.114f, float.Lerp(1.15f, end, 0.4f), 0.04f),
                    new(side * 0.105f, float.Lerp(1.15f, end, 0.75f), 0.046f),
                    new(side * 0.109f, end, 0.052f),
                ],
                rows: 12,
                forward: 1
            );
        return hair;
    }
}
