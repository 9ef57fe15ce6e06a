/*
 * Paints a rainbow over two rows of hills on the big screen, then sets sweets along the rim of the
 * deck, the same on both sides. The helpers each build one sweet upwards from its foot, with the
 * bigger ones spaced by hand and small drops put between and beyond them. Stripes and checks come
 * from colouring panels by their column and row, so they depend on the panel counts passed beside
 * them.
 */
using Content.Arena.Making;
using Content.Modelling;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Items;

/// <summary>A land of sweets under a rainbow.</summary>
static class CandyDecoration
{
    public static readonly Prop Prop = new("Candy", Draw);

    static void Draw(Scenery stage)
    {
        var sky = stage.Sky("#f0a0e8", "#a060e0", "#5a3cc0");
        sky.Stars(24, 2);
        // Each band's inner radius is the next one's outer, 2.35 after the first, so the colours
        // touch without a gap.
        foreach (var (i, color) in Hues.Rainbow.Index())
            sky.Over.At(0, 0.35f)
                .Band(
                    Arc(2.5f - i * 0.15f, -90, 90, 28),
                    Arc(2.35f - i * 0.15f, -90, 90, 28),
                    ((Paint)color).Towards(Hues.White, 0.2f)
                );
        // The crest never falls below 0.45, above the rainbow's feet at 0.35.
        sky.At(0, 0, 0.02f).Hills(Backdrop.Ridge(x => 0.7f + 0.25f * MathF.Cos(x * 2.4f + 3)), "#f078c0", "#a040b0");
        sky.At(0, 0, 0.04f).Hills(Backdrop.Ridge(x => 0.32f + 0.14f * MathF.Cos(x * 3.1f)), "#a8f0e0", "#50b8d0");

        foreach (var side in stage.BothSides)
        {
            side.At(2.9f, 2.6f, -4.75f)
                .Moving(Groove.Drift(0.25f, 0.03f, 16))
                .Cloud(Paint.Rising("#ffd9f4", Hues.White, 0, 0.25f));
            Cane(side.At(1.3f, 0, -4).Scaled(0.8f));
            Lollipop(side.OnRim(44), 2.05f, 0.55f, Hues.Pink, Hues.White);
            IceCream(side.OnRim(59));
            Lollipop(side.OnRim(74), 1.75f, 0.45f, Hues.Cyan, Hues.Gold);
            Cane(side.OnRim(85));
            Lollipop(side.OnRim(126), 1.2f, 0.36f, Hues.Lilac, Hues.White);
            // The angles dodge the larger sweets at 44, 59, 74, 85 and 126; add to one list with
            // the other in view.
            foreach (var (i, degrees) in ((float[])[7, 13, 38, 52, 67, 80, 106, 119]).Index())
                side.OnRim(degrees)
                    .Lathe(
                        Points(0.21f, 0, 0.2f, 0.14f, 0.15f, 0.26f, 0.07f, 0.32f, 0, 0.33f),
                        10,
                        Hues.Rainbow.Round(i)
                    );
        }
    }

    static void Lollipop(Scenery foot, float height, float radius, Paint one, Paint other)
    {
        foot.Rod(default, new(0, height, 0), 0.045f, Hues.White);
        // The twist is 110 degrees at v = 0.5 and none at v = 1. The part used starts at 0.35,
        // with about 98 degrees, so straight stripes wind into a swirl.
        var sweet = Shapes
            .Cushion(u => Dial(-u * 360, radius), 0.2f)
            .Warped((point, _, v) => Quaternion.Euler(0, 0, MathF.Sin(v * MathF.PI) * 110) * point);
        // 24 stripes taken in pairs make 12 bands, an even number, so the two colours still
        // alternate where the circle closes.
        foot.At(0, height, 0.08f)
            .Moving(Groove.Spin(25))
            .Solid(sweet.Between(0.35f, 1), 24, 10, (stripe, _) => stripe / 2 % 2 == 0 ? one : other);
    }

    static void Cane(Scenery foot)
    {
        // The arc is shifted to end at x = -0.48, the same as the last knot, so the tip of the
        // hook hangs straight down.
        Knot[] knots =
        [
            new(0, 0, 0, 0.08f),
            new(0, 0.8f, 0, 0.08f),
            new(0, 1.4f, 0, 0.08f),
            .. Arc(0.24f, 55, -90, 4).Select(p => new Knot(p.X - 0.24f, 1.55f + p.Y, 0, 0.08f)),
            new(-0.48f, 1.4f, 0, 0.06f),
        ];
        foot.Solid(Sweep.Through(knots), 6, 22, (_, row) => row % 2 == 0 ? "#ff4f7e" : Hues.White);
    }

    static void IceCream(Scenery foot)
    {
        foot.Lathe(
            Curve(6, t => new(0.04f + 0.3f * t, 1.15f * t)),
            12,
            (column, row) => (column + row) % 2 == 0 ? "#f5c078" : "#e0a058"
        );
        // Centres at 1.3, 1.68 and 2.06 with radii 0.39, 0.33 and 0.27 sink each scoop into the
        // one below. The top is then at 2.33, and the cherry's underside at 2.30.
        foreach (var (i, scoop) in ((string[])["#8ff0d0", "#ff93c6", "#fff3c8"]).Index())
            foot.At(0, 1.3f + i * 0.38f).Ball(0.39f - i * 0.06f, scoop);
        foot.At(0, 2.39f).Ball(0.09f, "#f0284f", 8);
    }
}
