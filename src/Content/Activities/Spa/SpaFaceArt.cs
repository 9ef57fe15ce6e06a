using Content.Figure.Face;
using Content.Modelling;
using Engine.Rendering;
using Game.Activities.Spa;
using static Content.Modelling.Sketch;

namespace Content.Activities.Spa;

/// <summary>
/// The dirt on her face before the spa, drawn in face millimetres on the head's first UV set, and the brushes that
/// paint and clean it. Each film is light, so that together they still read as her own skin.
/// </summary>
static class SpaFaceArt
{
    const int FaceSize = 1024;
    const int BrushSize = 64;

    /// <summary>The cleanser's foam brush: its width makes the brush's size.</summary>
    public const int FoamBrushWidth = 241;

    /// <summary>The mask brush's, wider: the mask is laid on in one pass over her face, and a narrower brush left bare skin between its strokes and at the edges of her forehead and cheeks.</summary>
    public const int MaskBrushWidth = 721;

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // The same at every visit: each is painted once and read back after.
        catalog.AddKept("Spa/cleanser_002", () => Face(Grime));
        catalog.AddKept("Spa/mask_004", () => Face(Dull));
        catalog.AddKept("Spa/noseStrip_001", () => Face(NoseDots));
        catalog.AddKept("Spa/steam_001", () => Face(Sheen));
        catalog.AddKept("Spa/pouch_001", () => Face(Pouches));
        catalog.AddKept("Spa/concealer", () => Face(Spots));
        catalog.AddKept("Spa/pimple_001", () => Brush(PimpleOpened));
        catalog.AddKept("Spa/pimple_002", () => Brush(PimpleWithTip));
        catalog.AddKept("Spa/foam_brush", () => Soft(FoamBrushWidth));
        catalog.AddKept("Spa/mask_brush", () => Soft(MaskBrushWidth));
        catalog.AddKept("Spa/water_brush", () => Soft(BrushSize));
        catalog.AddKept("Spa/foam", () => Detail(Foam));
        catalog.AddKept("Spa/mint_mask", () => Detail(MintMask));
        catalog.AddKept("Spa/wet", () => Face(Wet));
        catalog.Add(
            GameSpaNozzleItemView.WaterMaterialPath,
            () =>
                new Material(Shaders.UnlitTransparent)
                {
                    Name = "spa_water_002",
                    MainTexture = Assets.Require<Texture>("Spa/wet"),
                    Color = Color.White.WithAlpha(0),
                }
        );
    }

    /// <summary>Where on her face a point of the first UV set lies.</summary>
    public static Vector2 PlaceOf(Vector2 uv)
    {
        var seam = FaceMap.Uv1(new(0, FaceMap.LidLine)).Y;
        Matrix3x2.Invert(uv.Y < seam ? FaceMap.LowerToUv1 : FaceMap.UpperToUv1, out var toPlace);
        return Vector2.Transform(uv, toPlace);
    }

    static Texture Face(Action<Sketch> draw) => FaceMap.PaintUv1(FaceSize, draw);

    static Texture Brush(Action<Sketch> draw) =>
        Sketch.Paint(BrushSize, BrushSize, Matrix3x2.CreateScale(1f / BrushSize), draw);

    /// <summary>A soft round footprint, as wide as given.</summary>
    static Texture Soft(int width) =>
        Sketch.Paint(
            width,
            width,
            Matrix3x2.CreateScale(1f / width),
            sketch => sketch.Glow(width / 2f, width / 2f, width / 2f, width / 2f, Ink(0xffffff))
        );

    /// <summary>Drawn over the 512 of the detail layer, whose first UV set is the face's.</summary>
    static Texture Detail(Action<Sketch> draw) => FaceMap.PaintUv1(512, draw);

    /// <summary>The skin that a film covers: the face within the hairline.</summary>
    static void OverFace(Sketch sketch, uint colour, float alpha)
    {
        sketch.Fill(Oval(0, 122, 104, 122), Ink(colour, alpha), 9);
    }

    static void Grime(Sketch sketch)
    {
        OverFace(sketch, 0xa08a76, 0.1f);
        var random = new Random(28);
        for (var i = 0; i < 22; i++)
        {
            var (x, y) = (random.NextSingle() * 170 - 85, 30 + random.NextSingle() * 190);
            if (MathF.Abs(x) < 30 && MathF.Abs(y - FaceMap.LipLine) < 14)
                continue;
            sketch.Glow(x, y, 18 + random.NextSingle() * 16, 14 + random.NextSingle() * 10, Ink(0x97806c, 0.1f));
        }
    }

    static void Dull(Sketch sketch)
    {
        OverFace(sketch, 0xc4b89e, 0.07f);
        sketch.BothSides(side => side.Glow(52, 70, 36, 26, Ink(0xb2a68c, 0.06f)));
        sketch.Glow(0, 180, 70, 34, Ink(0xb2a68c, 0.06f));
    }

    static void NoseDots(Sketch sketch)
    {
        var random = new Random(4);
        for (var i = 0; i < 34; i++)
        {
            var (x, y) = (random.NextSingle() * 26 - 13, FaceMap.NoseTip - 6 + random.NextSingle() * 16);
            sketch.Fill(Oval(x * (1 - (y - 70) / 40), y, 0.9f, 0.9f), Ink(0x6a5048, 0.55f), 0.3f);
        }
    }

    static void Sheen(Sketch sketch)
    {
        sketch.Glow(0, 170, 62, 40, Ink(0xc8bcc4, 0.09f));
        sketch.Glow(0, 96, 16, 44, Ink(0xc8bcc4, 0.09f));
        sketch.BothSides(side => side.Glow(48, 74, 28, 20, Ink(0xc8bcc4, 0.07f)));
    }

    static void Pouches(Sketch sketch) =>
        sketch.BothSides(side =>
        {
            side.Glow(51, 86, 27, 8.5f, Ink(0x9a6cd8, 0.34f));
            side.Glow(48, 84, 17, 4.5f, Ink(0x8a58c8, 0.24f));
        });

    static void Spots(Sketch sketch)
    {
        foreach (var uv in SpaData.ConcealerPoints)
        {
            var place = PlaceOf(uv);
            sketch.Glow(place.X, place.Y, 7.5f, 6.5f, Ink(0xa87a5a, 0.42f));
            sketch.Fill(Oval(place.X, place.Y, 3.6f, 3.1f), Ink(0x9a6a4c, 0.38f), 1.2f);
        }
    }

    static void Wet(Sketch sketch)
    {
        sketch.Glow(0, 150, 60, 60, Ink(0xffffff, 0.12f));
        sketch.Fill(Oval(-22, 190, 16, 6), Ink(0xffffff, 0.45f), 4);
        sketch.Fill(Oval(0, 110, 4.5f, 14), Ink(0xffffff, 0.5f), 2.5f);
        sketch.BothSides(side =>
        {
            side.Fill(Oval(40, 80, 13, 7), Ink(0xffffff, 0.5f), 3.5f);
            side.Fill(Oval(62, 60, 5, 3), Ink(0xffffff, 0.45f), 1.5f);
        });
        var random = new Random(9);
        for (var i = 0; i < 40; i++)
        {
            var (x, y) = (random.NextSingle() * 170 - 85, 20 + random.NextSingle() * 200);
            sketch.Fill(Oval(x, y, 1.6f, 2), Ink(0xeaf8ff, 0.55f), 0.5f);
            sketch.Fill(Oval(x - 0.5f, y + 0.6f, 0.5f, 0.5f), Ink(0xffffff, 0.9f));
        }
    }

    /// <summary>The needle's half: the pink bump that is left once the tip is out. It fills its square, which is small.</summary>
    static void PimpleOpened(Sketch sketch)
    {
        sketch.Fill(Oval(32, 32, 29, 29), Ink(0xf06a8c, 0.95f), 3);
        sketch.Fill(Oval(32, 33, 12, 11), Ink(0xe0456f, 0.9f), 3);
    }

    /// <summary>
    /// The swab's half, which lies on top and so is the pimple as she comes in: a pink bump with a large pale tip,
    /// opaque over its middle half, which the film layers are stamped with. The needle paints the tip over.
    /// </summary>
    static void PimpleWithTip(Sketch sketch)
    {
        sketch.Fill(Oval(32, 32, 31, 31), Ink(0xf58aa6, 0.6f), 2);
        sketch.Fill(Oval(32, 32, 26, 26), Ink(0xf27896), 0);
        sketch.Fill(Oval(32, 34, 16, 15), Ink(0xfff3e6), 2);
        sketch.Fill(Oval(27, 40, 5, 4), Ink(0xffffff), 0.8f);
    }

    static void Foam(Sketch sketch)
    {
        sketch.Fill(Oval(0, 130, 130, 150), Ink(0xffffff, 0.92f));
        var random = new Random(12);
        for (var i = 0; i < 90; i++)
        {
            var (x, y, r) = (random.NextSingle() * 220 - 110, random.NextSingle() * 280, 2 + random.NextSingle() * 6);
            sketch.Line(Oval(x, y, r, r), 0.8f, Ink(0xd8ecff, 0.9f));
            sketch.Fill(Oval(x - r * 0.35f, y + r * 0.35f, r * 0.25f, r * 0.25f), Ink(0xffffff));
        }
    }

    static void MintMask(Sketch sketch)
    {
        sketch.Fill(Oval(0, 130, 130, 150), Ink(0x9fe8c4, 0.94f));
        var random = new Random(7);
        for (var i = 0; i < 60; i++)
        {
            var (x, y) = (random.NextSingle() * 220 - 110, random.NextSingle() * 280);
            sketch.Glow(x, y, 6, 4, Ink(0xd8fbe8, 0.7f));
        }
    }
}
