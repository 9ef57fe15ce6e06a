/*
 * Registers the makeup textures, masks and brush in the asset catalogue under fixed path names.
 * Register adds functions rather than finished textures, so a drawing runs only when its function
 * is called. Cheeks, lips and paintings go through OnFace, shadows and liners through OnLids, and
 * mascaras make their own texture.
 */
using Content.Figure.Face;
using Content.Modelling;
using Engine.Rendering;
using static Content.Modelling.Sketch;

namespace Content.Figure.Makeup;

/// <summary>The makeup catalogue's textures, the masks that keep each kind in its place, and the brush.</summary>
static class MakeupAssets
{
    const int Size = 512;

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // Numbers in names start at one and have three digits, so index 0 of "cheek" becomes
        // texture/cheek/cheek_001.
        void Add(string kind, int count, Func<int, Texture> draw)
        {
            // foreach gives each function its own index. A for loop would share one variable, and
            // every function would later see its final value.
            foreach (var index in Enumerable.Range(0, count))
                catalog.Add($"texture/{kind}/{kind}_{index + 1:000}", () => draw(index));
        }

        Add("cheek", CheekArt.Count, index => OnFace(sketch => CheekArt.Draw(sketch, index)));
        Add("lipstick", LipArt.Lipsticks.Count, index => OnFace(sketch => LipArt.DrawLipstick(sketch, index)));
        Add("lipgloss", LipArt.Glosses.Count, index => OnFace(sketch => LipArt.DrawGloss(sketch, index)));
        Add("painting", FacePaintArt.Count, index => OnFace(sketch => FacePaintArt.Draw(sketch, index)));
        Add("eyeshadow", LidArt.Shadows.Count, index => OnLids(sketch => LidArt.DrawShadow(sketch, index)));
        Add("eyeline", LidArt.Liners.Count, index => OnLids(LidArt.Liners[index].Draw));
        Add("eyelash", LidArt.Mascaras.Count, index => LidArt.Mascaras[index].Draw());

        // White marks where a kind of makeup may show.
        var open = Ink(0xffffff);
        catalog.Add("mask/cheek_mask", () => OnFace(sketch => sketch.BothSides(_ => sketch.Fill(CheekArt.Area, open))));
        foreach (var kind in (string[])["lipstick", "lipgloss"])
            catalog.Add($"mask/{kind}_mask", () => OnFace(sketch => sketch.Fill(FaceMap.Lips(1.2f), open)));
        foreach (var kind in (string[])["Eyeshadow", "Eyeline"])
            catalog.Add($"mask/{kind}_mask", () => OnLids(sketch => sketch.Fill(LidArt.Area, open)));
        // Lashes have a texture of their own shape, so their mask is solid white at that size and
        // does not go through OnLids.
        catalog.Add("mask/Eyelash_mask", () => Texture.Solid(Color.White, LashArt.Width, LashArt.Width / 2));
        catalog.Add("brush/brush", Brush);
    }

    /// <summary>Taps pile up by the dozen, so only a long, faint tail leaves a stroke a soft edge.</summary>
    static Texture Brush()
    {
        const int side = 128;
        return new(side, side, [.. Enumerable.Range(0, side * side).Select(Texel)]);

        static Color32 Texel(int index)
        {
            // Half a texel is added to measure from texel centres, and the result is scaled so
            // that the edges lie at -1 and 1.
            var fromMiddle = (new Vector2(index % side, index / side) + new Vector2(0.5f)) * 2 / side - Vector2.One;
            // Opacity peaks near 110 of 255, is about 30 halfway out, and falls below 1 near the
            // edge, where the cast cuts it to 0.
            return new(255, 255, 255, (byte)(110 * MathF.Exp(-5.2f * fromMiddle.LengthSquared())));
        }
    }

    static Texture OnFace(Action<Sketch> draw) => FaceMap.PaintUv1(Size, draw);

    /// <summary>
    /// The drawing is given for the right eye, and BothSides repeats it for the left.
    /// </summary>
    static Texture OnLids(Action<Sketch> drawRight) => FaceMap.PaintUv2(Size, sketch => sketch.BothSides(drawRight));
}
