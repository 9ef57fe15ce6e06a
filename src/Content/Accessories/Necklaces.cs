/*
 * Sews what hangs or closes round the neck. Line makes a closed path over the chest, with t = 0.5
 * at the front; Pendant runs a wire along it, and Beads and Lei pin pieces at the points that
 * Spaced picks. On takes its skin from the trunk at the same point, so a piece moves with the body
 * beneath it.
 */
using Content.Figure;
using Content.Modelling;
using Content.Wardrobe;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Dyes;
using static Content.Wardrobe.Tailoring.Prints;

namespace Content.Accessories;

/// <summary>What is worn round the neck. It lies on the top, and stands a little further out when there is a jacket too.</summary>
static class Necklaces
{
    [WardrobeTable]
    static Item[] All() =>
        [
            .. Of(
                "necklace_01_01",
                p => Pendant(p).Add(Shapes.Star(0.021f, 0.011f), 10, 4, Cloth.Accent, (10, 2)),
                new(Gold, Shiny(Gold)),
                new(Silver, Shiny(Teal))
            ),
            .. Of(
                "necklace_01_02",
                p => Pendant(p).Add(Shapes.Heart(0.018f, 0.013f), 20, 5, Cloth.Accent),
                new(Gold, Shiny(Cherry)),
                new(Silver, Shiny(Violet))
            ),
            .. Of("necklace_01_03", Beads, new(Shiny(White), Shiny(Blush)), new(Shiny(Pink), Shiny(Teal), Lemon)),
            .. Of("necklace_01_04", BowTie, new(Pink, White), new(Night, Gold)),
            .. Of("necklace_01_05", Lei, new Look(Rose, Gold)),
        ];

    static IEnumerable<Item> Of(string model, Action<Pattern> sew, params Look[] looks) =>
        Garment
            .Items(model, Category.Accessories, sew, looks)
            .Select(item => item with { Covers = LumoDressCoverLayer.Top_Necklace, Icon = new(0, 30) });

    /// <summary>Adds a chain, and answers the place that its pendant hangs in.</summary>
    public static Mount Pendant(Pattern p, float drop = 0.055f, float thickness = 0.002f)
    {
        var line = Line(p, drop);
        // The hoop needs a direction the chain never follows. This one points up and forward,
        // while the chain runs round the neck and sags down the chest.
        p.Attach(Mount.Hoop(line, thickness, new(0, 0.75f, 0.65f)).On(Trunk.SkinOf), 4, 28, Cloth.Main, (3, 14));
        return On(p, line(0.5f)).At(0, -0.015f, 0.007f, pitch: -8);
    }

    public static void BowTie(Pattern p)
    {
        p.Attach(Trunk.Surface.Between(0.984f, 0.997f).Grown(0.004f), 14, 1, Cloth.Main);
        On(p, new(0, 0.978f, 0.044f)).At(0, 0, 0, pitch: -15).Bow(0.034f);
    }

    static void Beads(Pattern p)
    {
        // Bead 11 of 22 sits at t = 0.5, the front. It is the largest, 0.0084, and sizes fall to
        // 0.0062 seven beads away; counting cloths from it makes both sides match.
        foreach (var (i, point) in Spaced(Line(p, 0.05f), 22).Index())
            On(p, point)
                .Add(
                    Shapes.Ball(0.0062f + 0.0022f * Blend.Bump(11, 7, i)),
                    6,
                    3,
                    (Cloth)(Math.Abs(i - 11) % 3),
                    (4, 2)
                );
    }

    static void Lei(Pattern p)
    {
        foreach (var (i, point) in Spaced(Line(p, 0.075f), 12).Index())
        {
            var outward = point - new Vector3(0, 0.92f, -0.02f);
            // CreateWorld takes the direction of -z, so passing the inward one turns +z, the
            // flower's face, away from the chest. The flower is also lifted 0.004 off the path.
            var facing = Matrix4x4.CreateWorld(outward.Normalized * 0.004f, -outward, Vector3.UnitY);
            On(p, point).At(facing).Daisy(0.018f, (Cloth)(i % 3));
        }
    }

    static Mount On(Pattern p, Vector3 point) => new(p, Matrix4x4.CreateTranslation(point), Trunk.SkinOf(point));

    static Func<float, Vector3> Line(Pattern p, float drop)
    {
        // The whole path moves out from 0.013 to 0.019 under a jacket, so everything placed along
        // it follows.
        var chest = Trunk.Surface.Grown(p.IsUnder(Cover.Shoulders) ? 0.019f : 0.013f);
        Vector3 At(int step)
        {
            // Seventeen steps take u from 0 to 1, so the last point meets the first. The height
            // stays at 0.974 round the back and sags by the full drop at u = 0.5, fading out 0.27
            // to either side.
            var u = step / 16f;
            return chest.At(u, 0.974f - drop * MathF.Pow(Blend.Bump(0.5f, 0.27f, u), 1.5f));
        }
        return Sweep.Path([.. Enumerable.Range(0, 17).Select(At)]);
    }

    /// <summary>
    /// Dividing by the count stops short of 1, which would put a last piece on top of the first.
    /// </summary>
    static IEnumerable<Vector3> Spaced(Func<float, Vector3> line, int count) =>
        Enumerable.Range(0, count).Select(i => line((float)i / count));
}
