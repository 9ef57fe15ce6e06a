/*
 * Draws balls in a range of shaders and material settings, then a bending cone for skinning. The
 * local Ball adds a cell with a mannequin ball seen from a fixed shot, while Tinted and Stripes
 * make the plain materials and the striped textures it is given. The sheet's background turns dark
 * partway, so its place among the calls decides which balls are seen by night.
 */
using Engine.Rendering;

namespace Dev.Gallery.Sheets;

static class ShaderSheets
{
    [Sheet("engine-shaders")]
    static void Surfaces(Sheet sheet)
    {
        sheet.Grid(6, 260, 260);
        void Ball(string caption, Material material) =>
            sheet.Add(
                caption,
                Mannequin.Show(Mannequin.Ball(0.3f), material).SceneObject,
                Shot.At(Vector3.Zero, 0.72f, pitch: 8)
            );

        foreach (var hex in new[] { "#ffe0cc", "#a5643c", "#ff5fa8", "#38c8dc", "#7a45e6", "#ffffff" })
            Ball($"Toon {hex}", Tinted(Shaders.Toon, hex));

        // Every other stripe is transparent, so the cut-out ball has gaps through which its far
        // side can show.
        var blush = Stripes(Color.Hex("#ff6f9c").WithAlpha(0.6f), Color.Clear);
        var hair = Stripes(Color.Hex("#973d00"), Color.Hex("#c8702c"));
        Ball("Head, one detail layer", Tinted(Shaders.Head, "#ffe0cc").SetTexture("_DetailTex1", blush));
        Ball("Hair", new Material(Shaders.Hair) { MainTexture = hair });
        Ball(
            "Hair, dyed",
            new Material(Shaders.Hair) { MainTexture = hair }.SetColor("_Hue", Color.FromHsv(0.75f, 1, 1))
        );
        Ball("Gloss", Tinted(Shaders.Toon, "#ffb020").SetFloat("_Gloss", 0.8f));
        Ball("Cut out, two-sided", new Material(Shaders.ToonCutout) { MainTexture = blush, TwoSided = true });
        Ball("Transparent", Tinted(Shaders.ToonTransparent, "#1fb4cc80"));

        sheet.Background = Color.Hex("#2b1660");
        Ball("Toon by night", Tinted(Shaders.Toon, "#ff5fa8"));
        Ball("Emission", Tinted(Shaders.Toon, "#1fb4cc").SetColor("_Emission", Color.Hex("#406060")));
        Ball("Unlit", Tinted(Shaders.Unlit, "#ff93c6"));
        Ball("Additive", new Material(Shaders.Additive) { MainTexture = blush });
        Ball("Grey", new Material(Shaders.UiGrey) { MainTexture = hair, TwoSided = false });
        // Read as a scale and an offset, the axis maps height y to y / 0.6 + 0.5, so the ball's
        // -0.3 to 0.3 becomes 0 to 1.
        Ball(
            "Dissolve",
            Tinted(Shaders.Dissolve, "#b392ff")
                .SetVector("_DissolveAxis", new(0, 1 / 0.6f, 0, 0.5f))
                .SetFloat("_Cutoff", 0.4f)
        );

        var cone = Mannequin.Cone(
            new Material(Shaders.Toon) { MainTexture = Stripes(Color.Hex("#1fb4cc"), Color.White) }
        );
        // One sine cycle fills the strip's second: 70 degrees at 0.25, -70 at 0.75 and straight
        // again at 1.
        sheet.Strip(
            "Skinned",
            cone.SceneObject,
            Shot.At(new(0, 0.65f, 0), 1.6f),
            1,
            time => Mannequin.Bend(cone, 70 * MathF.Sin(time * MathF.Tau))
        );
    }

    static Material Tinted(Shader shader, string hex) => new(shader) { Color = Color.Hex(hex) };

    /// <summary>
    /// Bands are 24 rows tall: rows 0 to 23 take even, 24 to 47 odd, and the last, 240 to 255, is a
    /// shorter even one.
    /// </summary>
    static Texture Stripes(Color even, Color odd) =>
        new(1, 256, [.. Enumerable.Range(0, 256).Select(row => (Color32)(row / 24 % 2 == 0 ? even : odd))]);
}
