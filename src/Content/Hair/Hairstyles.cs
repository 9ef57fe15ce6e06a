using Content.Modelling;
using Content.Wardrobe;
using static Content.Hair.Hairdo;
using static Content.Hair.Tress;

namespace Content.Hair;

/// <summary>The girls' eleven hairstyles, in the order of their numbers.</summary>
public static class Hairstyles
{
    public static IReadOnlyList<Hairstyle> All { get; } =
    [
        new("hair_000", new("#7a3512", "#b25a22", "#e0913c", "#ffbd7d"), LongWaves),
        new("hair_001", new("#43208f", "#7440d6", "#d877f5", "#c9a3ff"), TwinTails),
        new("hair_002", new("#d18522", "#f7be48", "#ffdc7a", "#fff3bd"), HighPonytail),
        new("hair_003", new("#74301a", "#ad5226", "#d97636", "#ffab6b"), Puffs),
        new("hair_004", new("#6b1438", "#a82255", "#e04a7e", "#ff8fb4"), Bob),
        new("hair_005", new("#54240f", "#8c421c", "#c06c2e", "#eb9d62"), Plaits),
        new("hair_006", new("#cc3580", "#fa68ad", "#ff9ccb", "#ffcfe6"), SpaceBuns),
        new("hair_007", new("#a8350c", "#e6621c", "#ff9a3d", "#ffc685"), Ringlets),
        new("hair_008", new("#0b6a85", "#17a9bf", "#5cebd6", "#a6f7f5"), SidePonytail),
        new("hair_009", new("#b8762e", "#e8b060", "#ff9dae", "#ffe9b5"), HalfUp),
        new("hair_010", new("#22329c", "#3f63e0", "#6fadff", "#a8ceff"), Pixie),
    ];

    [WardrobeTable]
    static IEnumerable<Item> Items() => All.Select(style => style.ToItem());

    [AssetTable]
    static void Register(AssetCatalog catalog) => All.ForEach(style => style.Register(catalog));

    static void LongWaves(Hairdo hair)
    {
        hair.Cap().SweptFringe(-1);
        hair.Curtain(
            9,
            96,
            Rounded(Taper(0.039f, 0.3f, 0.4f, 4.6f), 0.85f, 0.55f),
            // Longest down the middle of her back, so that its ends make one soft curve and not a row of teeth.
            (yaw, i) => DownTheBack(yaw, 0.728f + 0.011f * Math.Abs(i - 4), 0.015f, curl: 0.02f),
            26,
            0.3f
        );
        foreach (var side in Sides)
            hair.Hang(
                // Its end is rounded, or it hangs over her front as a point.
                Rounded(Taper(0.028f, 0.4f, 0.4f, 3), 0.78f),
                [new(18, 68, 0.006f), new(side * 72, 50, 0.022f), new(side * 80, 0, 0.02f)],
                [
                    new(side * 0.142f, 1.1f, 0.02f),
                    new(side * 0.121f, 1.04f, 0.034f),
                    new(side * 0.122f, 0.985f, 0.052f),
                    new(side * 0.094f, 0.93f, 0.072f),
                    new(side * 0.098f, 0.885f, 0.076f),
                    new(side * 0.08f, 0.845f, 0.08f),
                ],
                rows: 26,
                forward: 2.2f,
                plump: 0.6f
            );
    }

    static void TwinTails(Hairdo hair)
    {
        hair.Cap(dye: 0.22f).FullFringe().Tendrils(1.04f);
        foreach (var side in Sides)
        {
            var way = hair.UnderHat ? Scalp.Way(side * 116, -17) : Scalp.Way(side * 104, 40);
            var tie = Scalp.At(way, 0.022f);
            Vector3 At(float x, float y, float z) => new(side * x, y, z);
            Vector3[] fall = hair.UnderHat
                ?
                [
                    At(0.165f, 1.09f, -0.072f),
                    At(0.19f, 1.02f, -0.075f),
                    At(0.175f, 0.94f, -0.085f),
                    At(0.2f, 0.87f, -0.085f),
                    At(0.185f, 0.82f, -0.08f),
                ]
                :
                [
                    At(0.15f, 1.268f, -0.04f),
                    At(0.198f, 1.21f, -0.045f),
                    At(0.2f, 1.11f, -0.05f),
                    At(0.18f, 1.02f, -0.05f),
                    At(0.205f, 0.95f, -0.05f),
                    At(0.235f, 0.925f, -0.045f),
                ];
            // The nape is drawn up to the tie as well, or the cap shows between the parting and the ear.
            hair.Part(way)
                .Gather(side * 100, side * 158, 2, way)
                .Tail([Scalp.At(way, 0), tie, .. fall], 0.05f, Vector3.UnitZ, twist: side * 1.3f)
                .Tie(tie, way, 0.022f, "#ffc93c");
        }
    }

    static void HighPonytail(Hairdo hair)
    {
        var way = hair.UnderHat ? Scalp.Way(180, -24) : Scalp.Way(180, 56);
        var tie = Scalp.At(way, 0.028f);
        Vector3[] fall = hair.UnderHat
            ?
            [
                new(0, 1.06f, -0.175f),
                new(0.02f, 0.98f, -0.17f),
                new(0.04f, 0.9f, -0.14f),
                new(0.03f, 0.83f, -0.15f),
                new(0.05f, 0.78f, -0.17f),
            ]
            :
            // Out of the tie it swells back close over her crown, no higher than the tie's top, where a loop standing
            // high above the tie ran off the top of the hair salon's view from behind her, and falls at once, straight
            // down the middle of her back: swept toward her shoulder, from behind it read as a long blade leaning aside.
            [
                new(0, 1.256f, -0.124f),
                new(0, 1.226f, -0.16f),
                new(0, 1.174f, -0.184f),
                new(0, 1.108f, -0.192f),
                new(0, 1.032f, -0.184f),
                new(0.002f, 0.962f, -0.172f),
                new(0.004f, 0.9f, -0.164f),
            ];
        hair.Cap()
            .SweptFringe(1)
            .Tendrils(1.03f)
            .Gather(78, 282, 8, way)
            .Gather(-30, 30, 3, way, lift: 0.016f)
            .Tail(
                [Scalp.At(way, 0), tie, .. fall],
                0.066f,
                new(1, 0, 0.6f),
                locks: 7,
                rows: 22,
                twist: 1.8f,
                girth: Gathered
            )
            .Tie(tie, way, 0.028f, "#ff5fa8");
    }

    static void Puffs(Hairdo hair)
    {
        hair.Cap(dye: 0.3f);
        foreach (var side in Sides)
        {
            var way = hair.UnderHat ? Scalp.Way(side * 122, -33) : Scalp.Way(side * 100, 46);
            var radius = hair.UnderHat ? 0.062f : 0.073f;
            Vector3 At(float yaw, float pitch, float lift) => new(yaw * side, pitch, lift);
            // The locks from the parting lie as the hair drawn back to the puff does, shaded as the round of her head
            // and painted toward the tie: shaded and painted each as a lock of its own, they read as bands across her
            // brow, and the two sides meet in a seam down the parting.
            hair.Comb(
                    Taper(0.022f, 0.6f),
                    At(0, 39, 0.009f),
                    At(26, 32, 0.012f),
                    At(55, 15, 0.011f),
                    At(84, -10, 0.006f)
                )
                .DrawnBack(way)
                .Comb(Taper(0.028f, 0.8f), At(0, 52, 0.013f), At(38, 45, 0.017f), At(72, 24, 0.016f), At(98, 4, 0.008f))
                .DrawnBack(way)
                // The top one starts just past the parting, or a dark notch shows there between the two sides.
                .Comb(Taper(0.028f, 0.9f), At(-2.5f, 72, 0.015f), At(60, 61, 0.017f), At(96, 30, 0.012f))
                .DrawnBack(way)
                .Part(way)
                .Puff(Scalp.At(way, radius * 1.12f), way, radius, curls: 12)
                .Tie(Scalp.At(way, 0.027f), way, 0.033f, "#ffc93c");
        }
    }

    static void Bob(Hairdo hair) =>
        hair.Cap()
            .FullFringe(blunt: true)
            .Curtain(
                13,
                74,
                // Cut bluntly, so that its turned-in ends make one line and not a row of points.
                Rounded(Taper(0.034f, 0.25f, 0.6f, 5), 0.84f, 0.6f),
                // The ends turn in toward her face at the sides, but not behind, where turning toward one side or the
                // other would part them at the middle of her back in a V.
                (yaw, _) =>
                    [
                        Round(yaw, 0.154f, 1.1f),
                        Round(yaw, 0.148f, 1.05f),
                        Round(yaw * float.Lerp(0.96f, 1, Blend.Step(110, 175, MathF.Abs(yaw))), 0.118f, 1.015f),
                        Round(yaw * float.Lerp(0.92f, 1, Blend.Step(110, 175, MathF.Abs(yaw))), 0.088f, 1.008f),
                    ],
                rows: 19
            )
            .Trim(Shapes.Star(0.02f, 0.01f).Placed(Scalp.Pin(-50, 20, 0.031f, 12)), 10, 4, "#ffd84a");

    static void Plaits(Hairdo hair)
    {
        hair.Cap(dye: 0.22f).PartedFringe();
        foreach (var side in Sides)
        {
            Vector3 At(float x, float y, float z) => new(side * x, y, z);
            var way = Scalp.Way(side * 116, -32);
            hair.Part(way).Gather(side * 40, side * 70, 2, way);
            hair.Plait(
                [
                    Scalp.At(way, 0.008f),
                    At(0.118f, 1.03f, -0.02f),
                    At(0.108f, 0.975f, 0.042f),
                    At(0.092f, 0.9f, 0.082f),
                    At(0.085f, 0.78f, 0.09f),
                ],
                0.028f,
                11,
                Vector3.UnitX,
                "#4fdbe6"
            );
        }
    }

    static void SpaceBuns(Hairdo hair)
    {
        hair.Cap(dye: 0.25f).PartedFringe().Tendrils(1.02f);
        foreach (var side in Sides)
        {
            var way = hair.UnderHat ? Scalp.Way(side * 122, -32) : Scalp.Way(side * 98, 50);
            hair.Part(way)
                .Gather(side * 85, side * 158, 3, way)
                .Bun(Scalp.At(way, 0.064f), way, 0.054f, side)
                .Tie(Scalp.At(way, 0.027f), way, 0.032f, "#8cf0ee");
        }
    }

    static void Ringlets(Hairdo hair)
    {
        hair.Cap()
            .SweptFringe(1)
            .Curtain(
                9,
                84,
                // Cut nearly square, so that its ends make one line over the ringlets and not a row of points between them.
                Rounded(Taper(0.04f, 0.3f, 0.6f, 6), 0.86f, 0.92f),
                (yaw, _) => [Round(yaw, 0.146f, 1.11f), Round(yaw, 0.137f, 1.05f)],
                9,
                -0.3f
            );
        foreach (var (i, yaw) in ((float[])[88, 119, 150, 180]).Index())
        foreach (var side in yaw < 180 ? Sides : [1])
            hair.Ringlet(
                Round(side * yaw, 0.128f, 1.125f),
                Round(side * yaw, i == 0 ? 0.15f : 0.145f, i == 0 ? 0.975f : 0.945f - 0.012f * i),
                0.04f,
                i == 0 ? 2.2f : 2.4f,
                side
            );
    }

    static void SidePonytail(Hairdo hair)
    {
        var way = hair.UnderHat ? Scalp.Way(-116, -20) : Scalp.Way(-104, 30);
        var tie = Scalp.At(way, 0.026f);
        Vector3[] fall = hair.UnderHat
            ?
            [
                new(-0.168f, 1.075f, -0.06f),
                new(-0.175f, 1.01f, -0.01f),
                new(-0.135f, 0.95f, 0.07f),
                new(-0.115f, 0.87f, 0.1f),
                new(-0.125f, 0.8f, 0.105f),
            ]
            :
            [
                new(-0.165f, 1.243f, -0.04f),
                new(-0.208f, 1.215f, -0.036f),
                new(-0.222f, 1.15f, -0.028f),
                new(-0.203f, 1.07f, -0.005f),
                new(-0.185f, 0.99f, 0.04f),
                new(-0.15f, 0.92f, 0.08f),
                new(-0.165f, 0.86f, 0.09f),
            ];
        hair.Cap(dye: 0.22f).SweptFringe(-1).Tendrils(1.05f).Gather(100, 262, 6, way, 0.04f);
        foreach (var pitch in (float[])[62, 36])
            hair.Comb(
                    Taper(0.04f, 0.5f),
                    new(84, pitch - 40, 0.006f),
                    new(150, pitch + 8, 0.019f),
                    new(-112, pitch / 2, 0.012f)
                )
                .DrawnBack(way);
        hair.Tail([Scalp.At(way, 0), tie, .. fall], 0.06f, new(0.3f, 0, 1), locks: 7, rows: 22, twist: 1.8f)
            .Tie(tie, way, 0.028f, "#ff7fbd");
    }

    static void HalfUp(Hairdo hair)
    {
        // The bun sits on her crown, not behind it, where from behind her it stood up to the top of the salon's view.
        var way = Scalp.Way(180, hair.UnderHat ? -28 : 76);
        hair.Cap()
            .PartedFringe()
            .Tendrils(0.99f, 0.014f)
            .Curtain(
                9,
                102,
                // Round ends of uneven lengths, turned in under the fall, so that it ends softly and not in teeth.
                Rounded(Taper(0.04f, 0.3f, 0.4f, 5), 0.8f),
                (yaw, i) => DownTheBack(yaw, 0.725f + 0.014f * Math.Abs(i - 4) + HalfUpTips[i], 0, curl: 0.03f),
                18,
                lift: 0.019f
            )
            .Bun(Scalp.At(way, hair.UnderHat ? 0.064f : 0.058f), way, hair.UnderHat ? 0.036f : 0.047f)
            .Tie(Scalp.At(way, hair.UnderHat ? 0.034f : 0.03f), way, hair.UnderHat ? 0.024f : 0.03f, "#a57cff");
    }

    static readonly float[] HalfUpTips = [0.01f, -0.012f, 0.024f, -0.004f, 0.016f, -0.014f, 0.02f, -0.008f, 0.006f];

    static void Pixie(Hairdo hair)
    {
        hair.Cap(dye: 0.25f).SweptFringe(1).Tendrils(1.085f, 0.012f).Crop(flick: 0.019f);
        hair.Trim(Shapes.Heart(0.016f, 0.01f).Placed(Scalp.Pin(-48, 24, 0.027f, -15)), 16, 4, "#ff7fbd");
    }

    /// <summary>Short layers over the back and sides, whose tips stand out by <paramref name="flick"/>.</summary>
    internal static Hairdo Crop(this Hairdo hair, float flick)
    {
        for (var yaw = 108f; yaw < 255; yaw += 24)
            hair.Comb(
                Taper(0.029f),
                new(yaw, 20, 0.008f),
                new(yaw, -15, 0.015f),
                new(yaw, Scalp.Hairline(yaw) + 4, 0.012f),
                new(yaw, Scalp.Hairline(yaw) - 7, flick)
            );
        for (var yaw = 92f; yaw < 270; yaw += 25)
            hair.Comb(
                Taper(0.033f),
                new(180, 78, 0.006f),
                new(float.Lerp(yaw, 180, 0.1f), 50, 0.024f),
                new(yaw, 16, 0.024f),
                new(yaw + 5, -14, flick)
            );
        return hair;
    }

    static Vector3 Round(float yaw, float radius, float y) =>
        (Scalp.Centre + Scalp.Way(yaw, 0) * radius) with
        {
            Y = y,
        };

    // Long hair gathers behind the shoulders, and fans out again below them, in waves of `wave`; its ends may turn in by
    // `curl`.
    static Vector3[] DownTheBack(float yaw, float end, float wave, float curl = 0)
    {
        var way = Scalp.Way(yaw, 0);
        Vector3 At(int step)
        {
            var y = float.Lerp(1.11f, end, step / 9f);
            var behind = Blend.Step(1.14f, 0.96f, y);
            var swell = wave * MathF.Sin((1.12f - y) * 29 + way.X * 0.7f) * (0.5f + behind * 0.8f);
            var width = 0.146f + wave * behind + swell - 0.035f * Blend.Step(0.92f, 0.7f, y);
            var under = curl * MathF.Pow(step / 9f, 6);
            var depth = float.Lerp(0.138f, 0.062f, behind) + swell - under;
            return new(way.X * (width - under), y + under * 0.6f, Scalp.Centre.Z - 0.068f * behind + way.Z * depth);
        }
        return [.. Enumerable.Range(0, 10).Select(At)];
    }
}
