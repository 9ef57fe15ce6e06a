/*
 * Checks the paint kits pixel by pixel, along with brush spacing, colour conversion and screen
 * capture. Most painting tests build a 64 by 64 kit on the fixture's material, hand it a brush, a
 * pattern and a mask through Load, paint, and compare what the material's texture then holds.
 * xUnit creates a new instance for every test case, so the world and the material start fresh. A
 * kit keeps its tools, its mode and its current layer between calls, so the later steps of a test
 * build on the earlier ones.
 */
using Engine.Rendering;
using Fenwick.Paint;
using Harness;

namespace Fenwick.Tests.Paint;

public sealed class PaintKitTests : IDisposable
{
    static readonly Color32 Red = new(255, 0, 0);
    static readonly Color32 Green = new(0, 255, 0);
    static readonly Color32 Blue = new(0, 0, 255);
    static readonly Vector2 Middle = new(0.5f);

    readonly TestWorld world = new();
    readonly Material material = new(Shaders.Head);

    /// <summary>
    /// Reads through the material instead of the kit, so a check also proves that the paint reached
    /// the texture on show. Load's spot is uniform, so blending neighbouring pixels does not alter
    /// the value.
    /// </summary>
    Color32 Centre => material.MainTexture!.GetPixelBilinear(0.5f, 0.5f);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Spacing is held between an eighth of the size, though at least 1, and the whole size. For
    /// size 60, 200 comes down to 60 and 5 goes up to 60 / 8 = 7.5; for size 4 an eighth is 0.5, so
    /// 1 is expected.
    /// </summary>
    [Theory]
    [InlineData(60, 30, 30)]
    [InlineData(60, 200, 60)]
    [InlineData(60, 5, 7.5f)]
    [InlineData(4, 0.1f, 1)]
    public void The_spacing_stays_within_the_brush(float size, float asked, float spacing) =>
        Assert.Equal(
            new Vector2(spacing),
            new LumoMakeupBrush(null, new Vector2(size), spacing: new Vector2(asked)).PointMaxSpacing
        );

    [Fact]
    public void Layers_take_their_share_from_the_top_and_are_wiped_one_by_one()
    {
        var kit = Layered();
        Dab(kit, layer: 5, Red, alpha: 128);
        Assert.Equal(new Color32(128, 0, 127), Centre);

        Dab(kit, layer: 2, Green, alpha: 200);
        // Layer 5 lies above and has taken 128 of 255, so green gets the remaining 127 of its 200
        // and blue gets nothing.
        Assert.Equal(new Color32(128, 127, 0), Centre);

        kit.SetCurrentCanvasLayer(5);
        kit.ResetCurrentLayer();
        // With layer 5 wiped, green shows its full 200 and leaves 55 to blue: a covered layer
        // keeps the alpha it was painted with.
        Assert.Equal(new Color32(0, 200, 55), Centre);

        kit.ApplyToTarget();
        kit.Reset();
        Assert.Equal(new Color32(0, 200, 55), Centre);
    }

    [Fact]
    public void Paint_builds_up_to_the_patterns_alpha_and_the_eraser_takes_it_back()
    {
        var kit = Layered();
        for (var i = 0; i < 3; i++)
            Dab(kit, 0, Red with { A = 90 }, alpha: 40);
        // Three dabs of 40 would make 120, but the pattern's alpha stops them at 90, which leaves
        // 165 to blue.
        Assert.Equal(new Color32(90, 0, 165), Centre);

        kit.IsEraseMode = true;
        Dab(kit, 0, Red, alpha: 100);
        Assert.Equal(Blue, Centre);
    }

    [Fact]
    public void Without_the_origin_an_unpainted_pixel_under_the_brush_is_clear()
    {
        var kit = Layered();
        kit.SetMixMode(LMPaintMode.NonMixOrigin);
        // In this mode the blue canvas is not mixed in: the pixel holds the paint and its own
        // alpha of 60.
        Dab(kit, 0, Red, alpha: 60);
        Assert.Equal(Red with { A = 60 }, Centre);

        kit.ResetCurrentLayer();
        Assert.Equal(Blue, Centre);
        // Even a dab of alpha 0 marks the pixel as touched, so it turns clear, whereas the wiped
        // layer above showed the canvas again.
        Dab(kit, 0, Red, alpha: 0);
        Assert.Equal(default, Centre);
    }

    [Fact]
    public void A_stroke_leaves_every_pixel_as_composing_the_whole_canvas_again_would()
    {
        Color32[] Ramp(int alpha) =>
            [
                .. Enumerable
                    .Range(0, 64 * 64)
                    .Select(i => new Color32((byte)i, (byte)(i / 16), (byte)(i / 64), (byte)alpha)),
            ];
        var kit = new LumoMakeupPaintKit(material, null, 64, 64, Blue)
        {
            CurrentBrush = new([0, 90, 200, 90, 255, 40, 0, 120, 0], 3, new Vector2(20), spacing: new Vector2(4)),
            CurrentPattern = new(new Texture(64, 64, Ramp(170)), LumoMakeupPattern.FillMode.CanvasArea),
            CurrentPaintMask = new([255, 0, 128, 255], 2),
        };
        kit.ResetByTexture(new Texture(64, 64, Ramp(255)));
        foreach (var layer in new[] { 3, 1 })
        {
            kit.SetCurrentCanvasLayer(layer);
            // On layer 3 the last step reaches y = 0.3 + 3 * 0.06 * 5 = 1.2, so that stroke also
            // runs off the canvas, while layer 1 ends at 0.6.
            for (var step = 0; step < 6; step++)
                kit.Paint(new Vector2(0.15f + 0.12f * step, 0.3f + layer * 0.06f * step));
            kit.PaintEnd();
        }
        // ToArray takes a snapshot, because the same texture is composed again below.
        var painted = kit.TargetTexture!.Pixels.ToArray();

        // Layer 2 was not painted, so wiping it must change no pixel; it serves to have the kit
        // compose the canvas again.
        kit.SetCurrentCanvasLayer(2);
        kit.ResetCurrentLayer();

        // Guards against passing with a kit that painted nothing.
        Assert.NotEqual(Ramp(255), painted);
        Assert.Equal(painted, kit.TargetTexture.Pixels);
    }

    /// <summary>
    /// From 0.1 to 0.2 is 102.4 pixels of 1024; at a spacing of 30 that takes 4 further taps after
    /// the first, 5 in all. To 0.4 is 307.2 pixels, which counts as a jump, so just the two end
    /// points are tapped.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 5)]
    [InlineData(0.4f, 2)]
    public void A_stroke_is_bridged_unless_it_jumps_a_seam(float to, int taps)
    {
        var kit = new LumoPaintKit(material, null, 1024, 1024, Blue);
        Load(kit, Red, 255);
        // Load installs a new brush of size 8, so size and spacing have to be set after it.
        kit.CurrentBrush!.SetSize(60);
        kit.CurrentBrush.PointMaxSpacing = new(30);
        var pixels = 0;
        // Runs once for each pixel of a tap, overlaps included, so the total is taps times 60 *
        // 60. The cast wraps the red value but not the counter.
        kit.PaintPixelFunc = (current, _, _, _, _) => current with { R = (byte)pixels++ };

        kit.Paint(new(0.1f, 0.1f));
        kit.Paint(new(to, 0.1f));

        Assert.Equal(taps * 60 * 60, pixels);
    }

    [Fact]
    public void A_tap_over_the_edge_is_clipped_masked_and_uploads_only_itself()
    {
        var kit = Layered();
        Load(kit, Red, 255);
        kit.SetCurrentCanvasLayer(0);
        // Centred on the corner, the 80 wide brush keeps a 40 by 40 quarter on the canvas, the one
        // where its last cell of 255 lies.
        kit.CurrentBrush = new([0, 0, 0, 255], 2, new Vector2(80));
        // The mask closes the right half of the 64 columns, so 32 of the 40 remain. Its value of 1
        // lets the paint through undiminished.
        kit.CurrentPaintMask = new([1, 0], 2);
        // Discards the changes recorded while the kit was set up, so that the last check sees the
        // tap's area alone.
        material.MainTexture!.TakeChanges();

        kit.Paint(Vector2.Zero);

        Assert.Equal(32 * 40, material.MainTexture.Pixels.Count(pixel => pixel == Red));
        Assert.Equal(new PixelArea(0, 0, 40, 40), material.MainTexture.TakeChanges());
    }

    [Fact]
    public void The_single_layer_kit_keeps_the_highest_alpha_until_it_erases()
    {
        var kit = new LumoPaintKit(material, null, 64, 64, Color.Clear);
        foreach (var (color, alpha) in new[] { (Red, 60), (Green, 40) })
        {
            Load(kit, color, alpha);
            kit.Paint(Middle);
        }
        // The colour comes from the latest dab and the alpha is the higher of 60 and 40; erasing
        // with the same brush then leaves 60 - 40 = 20.
        Assert.Equal(Green with { A = 60 }, Centre);

        kit.IsEraseMode = true;
        kit.Paint(Middle);
        Assert.Equal(20, Centre.A);
    }

    [Fact]
    public void A_kit_without_a_texture_says_so_once_and_paints_nothing()
    {
        var kit = new LumoMakeupPaintKit(material, "_DetailTex1");
        Dab(kit, 0, Red, 255);
        kit.ResetCurrentLayer();

        Assert.Equal(
            ["Fenwick.LumoMakeupPaintKit->InitTarget: target texture not found ! = _DetailTex1"],
            world.Errors
        );
    }

    /// <summary>
    /// Alpha is 1 minus the difference between the backgrounds, and the colour is the value over
    /// black divided by it: 1 - (0.75 - 0.25) = 0.5 and 0.25 / 0.5 = 0.5. At alpha 0 the colour is
    /// 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.75f, 0.5f, 0.5f)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(0, 1, 0, 0)]
    public void Transparency_is_recovered_from_two_backgrounds(
        float overBlack,
        float overWhite,
        float red,
        float alpha
    ) => Assert.Equal(new Color(red, 0, 0, alpha), LumoShot.RecoverAlpha(new(overBlack, 0, 0), new(overWhite, 1, 1)));

    [Fact]
    public void Recolouring_keeps_the_shading()
    {
        var brown = Color.Bytes(151, 61, 20);
        Assert.Equal<Color32>(brown, LumoColorConvert.Hsl2Rgb(LumoColorConvert.Rgb2Hsl(brown)));
        // The expected values fit saturation 0.1 * 0.5 + 0.3 = 0.35 and value 0.9 * 0.5 + 0.4 =
        // 0.85. Comparing as Color32 rounds to bytes, which absorbs float error.
        Assert.Equal<Color32>(
            Color.FromHsv(0.5f, 0.35f, 0.85f),
            LumoColorBlend.ReplaceHue(
                Color.FromHsv(0, 0.1f, 0.9f, 0.5f),
                0.5f,
                new(0.2f, 0.5f, 0.3f),
                new(0.8f, 0.5f, 0.4f)
            )
        );
    }

    [Fact]
    public void A_scaled_capture_has_the_scaled_size_and_leaves_the_camera_as_it_was()
    {
        var camera = new SceneObject().Add(new Camera { Clear = ClearMode.Depth, BackgroundColor = Red });

        var shot = LumoShot.CaptureScreen(new(100.4f, 50, 300, 200), camera, scaleFactor: 0.5f, fixAlpha: true)!;

        Assert.Equal((150, 100), (shot.Width, shot.Height));
        Assert.Equal((null, ClearMode.Depth, Color.Red), (camera.Target, camera.Clear, camera.BackgroundColor));
    }

    /// <summary>
    /// The brush is a single alpha value stretched over 8 by 8 pixels, so the whole spot has one
    /// strength.
    /// </summary>
    static void Load(LumoPaintKitBase kit, Color32 color, int alpha)
    {
        kit.CurrentBrush = new([(byte)alpha], 1, new Vector2(8));
        kit.CurrentPattern = new(Texture.Solid(color), LumoMakeupPattern.FillMode.CanvasArea);
        kit.CurrentPaintMask = new(null);
    }

    static void Dab(LumoMakeupPaintKit kit, int layer, Color32 color, int alpha)
    {
        Load(kit, color, alpha);
        kit.SetCurrentCanvasLayer(layer);
        kit.Paint(Middle);
    }

    LumoMakeupPaintKit Layered() => new(material, null, 64, 64, Blue);
}
