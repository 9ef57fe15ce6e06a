using Content.Figure.Face;
using Content.Modelling;
using static Content.Figure.Makeup.Motifs;
using static Content.Modelling.Sketch;

namespace Content.Figure.Makeup;

/// <summary>Face paintings, drawn in face millimetres. All keep to the cheeks and the brow, which no hairstyle hides whole.</summary>
public static class FacePaintArt
{
    static readonly Action<Sketch>[] Paintings =
    [
        Both(Jewels),
        Both(Hearts),
        Both(Flowers),
        Both(Rainbow),
        Both(Kitten),
        Both(Butterfly),
        Both(Freckles),
        Both(Frost),
        Both(Stars),
        Both(Tiger),
        Both(Lightning),
        Music,
    ];

    public static int Count => Paintings.Length;

    public static void Draw(Sketch sketch, int index) => Paintings[index](sketch);

    static Action<Sketch> Both(Action<Sketch> side) => sketch => sketch.BothSides(side);

    static void Stars(Sketch sketch)
    {
        Sticker(sketch, Star(60, 70, 11.5f, turn: 0.2f), 0xffee70, 0xffa81f);
        Sticker(sketch, Star(75, 80, 5.5f, turn: -0.3f), 0xff93c6, 0xf23c8f);
        Sticker(sketch, Star(42, 76, 4.4f), 0x7cebf0, 0x1fb4cc);
    }

    static void Hearts(Sketch sketch)
    {
        Sticker(sketch, Heart(58, 70, 10), 0xff7aa8, 0xf01f5f);
        sketch.Fill(Oval(62.5f, 74.5f, 2, 1.5f), Ink(0xffffff, 0.85f));
        Sticker(sketch, Heart(74, 80, 5), 0xc9a0ff, 0x8a45e6);
        Sticker(sketch, Heart(41, 77, 3.4f), 0xffb3d9, 0xff6fb0);
    }

    static void Flowers(Sketch sketch)
    {
        sketch.Fill(Taper(new(58, 70), new(48, 76), new(38, 73), Leaf(6)), Ink(0x45c46a));
        sketch.Fill(Taper(new(62, 70), new(72, 68), new(79, 70), Leaf(5)), Ink(0x45c46a));
        Flower(sketch, 60, 70, 11, 0xff62a8);
        Flower(sketch, 75, 80, 6, 0xa878ff);
    }

    static void Rainbow(Sketch sketch)
    {
        foreach (
            var (band, colour) in new uint[] { 0xff4f6d, 0xffa53d, 0xffe84a, 0x4fd67f, 0x45a8ff, 0xa060f5 }.Index()
        )
            sketch.Line(
                Trace(
                    0,
                    MathF.PI,
                    a => new Vector2(57, 64) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (17.5f - band * 2)
                ),
                2.3f,
                Ink(colour)
            );
        foreach (var x in (float[])[44.5f, 69.5f])
        foreach (var (dx, dy, radius) in new[] { (-4.2f, -0.8f, 3.2f), (0, 0.6f, 4.2f), (4.2f, -0.8f, 3.2f) })
            sketch.Fill(Oval(x + dx, 63.5f + dy, radius, radius), Ink(0xffffff));
    }

    static void Kitten(Sketch sketch)
    {
        for (var whisker = -1; whisker <= 1; whisker++)
            sketch.Fill(
                Taper(new(36, 70 + whisker * 4), new(56, 73 + whisker * 7), new(78, 70 + whisker * 10), Leaf(2.2f)),
                Ink(0x45204f)
            );
        Glitter(sketch, new(22, 68), new(6, 4), 3, 1.1f, Ink(0x45204f));
        sketch.Fill(Heart(0, FaceMap.NoseTip - 0.5f, 7.5f), Ink(0xff5f9a));
        sketch.Line([new(0, 70), new(0, 60)], 1.3f, Ink(0x45204f));
    }

    static void Butterfly(Sketch sketch) =>
        sketch.Within(
            Matrix3x2.CreateRotation(-0.3f) * Matrix3x2.CreateTranslation(61, 70),
            _ =>
                sketch.BothSides(_ =>
                {
                    sketch.Within(
                        Matrix3x2.CreateRotation(-0.7f),
                        _ => Sticker(sketch, Oval(7, 0, 6, 4), 0xff93c6, 0xf23c8f)
                    );
                    sketch.Within(
                        Matrix3x2.CreateRotation(0.6f),
                        _ => Sticker(sketch, Oval(9.4f, 0, 8.4f, 5.4f), 0x6fd8ff, 0x8a55f0)
                    );
                    sketch.Fill(Oval(10, 7, 2, 2), Ink(0xffffff));
                    sketch.Fill(Oval(0, 0, 1.5f, 6.4f), Ink(0x45206f));
                    sketch.Line([new(0, 5), new(1.2f, 9.5f), new(3, 11.5f)], 0.8f, Ink(0x45206f));
                })
        );

    static void Freckles(Sketch sketch)
    {
        Glitter(sketch, new(50, 75), new(24, 8), 15, 1.05f, Ink(0xb5602f, 0.85f));
        Glitter(sketch, new(12, 83), new(10, 4), 4, 0.9f, Ink(0xb5602f, 0.75f));
        foreach (var (x, y, radius) in new[] { (72f, 77f, 4.6f), (56, 67, 3.2f), (36, 79, 2.8f) })
            sketch.Fill(Star(x, y, radius, points: 4, waist: 0.32f), Ink(0xffd23a));
    }

    static void Frost(Sketch sketch)
    {
        sketch.Glow(62, 73, 32, 18, Ink(0xa8e2ff, 0.75f));
        Glitter(sketch, new(60, 73), new(26, 11), 12, 0.8f, Ink(0xffffff));
        Snowflake(sketch, 59, 70, 11);
        Snowflake(sketch, 75, 81, 5.5f);
        Snowflake(sketch, 0, 166, 11);
    }

    static void Jewels(Sketch sketch)
    {
        uint[] colours = [0x1fb4cc, 0xf23c8f, 0x8a45e6];
        for (var i = 0; i < 5; i++)
            Sticker(
                sketch,
                Star(40 + i * 10, 76 + (i - 1.4f) * (i - 1.4f) * 1.1f, 2.8f + i * 0.55f, points: 2, waist: 0.72f),
                0xf0e6ff,
                colours[i % 3]
            );
        for (var i = 1; i <= 4; i++)
            Sticker(sketch, Oval(3 + i * 8, 164 + i * 2.6f, 3 - i * 0.35f, 3 - i * 0.35f), 0xfff09a, 0xffb020);
        Sticker(sketch, Star(0, 162, 9, points: 2, waist: 0.62f), 0xffc2e2, 0xf23c8f);
    }

    static void Tiger(Sketch sketch)
    {
        sketch.Glow(68, 70, 40, 24, Ink(0xff9a1f, 0.9f));
        sketch.Glow(0, 172, 36, 26, Ink(0xff9a1f, 0.65f));
        for (var stripe = 0; stripe < 3; stripe++)
        {
            var y = 80 - stripe * 10;
            sketch.Fill(
                Taper(new(90 - stripe * 5, y + 3), new(68, y + 3), new(48 + stripe * 2, y - 3), Leaf(5)),
                Ink(0x4a2020)
            );
            sketch.Fill(
                Taper(
                    new(0, 160 + stripe * 10),
                    new(7, 160 + stripe * 10),
                    new(13 + stripe * 6, 165 + stripe * 10),
                    t => 4.6f * (1 - t)
                ),
                Ink(0x4a2020)
            );
        }
        sketch.Fill(Heart(0, FaceMap.NoseTip - 0.5f, 7), Ink(0x4a2020));
    }

    static void Lightning(Sketch sketch)
    {
        Sticker(
            sketch,
            [new(58, 83), new(69, 83), new(64, 74), new(72, 74), new(52, 55), new(58, 68), new(50, 68)],
            0xfff04a,
            0xff4fa0
        );
        sketch.Fill(Star(79, 79, 5, points: 4, waist: 0.3f), Ink(0x2fd0f0));
        sketch.Fill(Star(41, 75, 3.6f, points: 4, waist: 0.3f), Ink(0xa060f5));
    }

    static void Music(Sketch sketch)
    {
        foreach (var middle in (float[])[-58, 62])
        {
            Note(sketch, middle, 64, 15, 0x7a45e6);
            Note(sketch, middle + 15, 72, 10, 0xf23c8f);
            Note(sketch, middle - 16, 70, 9, 0x1fb4cc);
        }
    }
}
