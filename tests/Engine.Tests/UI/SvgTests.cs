/*
 * Turns small SVG documents into textures and sprites and checks orientation, transparent colour,
 * size, border and memory use. The memory test compares heap totals, which is why the class
 * belongs to a collection that does not run in parallel with others.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

[Collection(nameof(SvgTests))]
public class SvgTests
{
    /// <summary>
    /// The path fills y 0 to 10 of 20, and SVG counts y downwards, so the upper half is red and the
    /// lower half stays empty.
    /// </summary>
    const string RedTopHalf =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 20' data-border='1 2 3 4'><path d='M0 0H40V10H0Z' fill='red'/></svg>";

    [Fact]
    public void A_texture_has_the_top_at_v_1_and_no_black_in_its_transparent_texels()
    {
        var texture = Texture.FromSvg(RedTopHalf, 8, 8);

        Assert.Equal(Color.Red, texture.GetPixel(7, 7));
        // An empty texel keeps the red with alpha 0. Black there would bleed into the edge when
        // the texture is filtered.
        Assert.Equal(Color.Red.WithAlpha(0), texture.GetPixel(0, 0));
    }

    [Fact]
    public void A_sprite_takes_its_size_and_border_from_the_root_tag()
    {
        var sprite = Sprite.FromSvg(RedTopHalf);

        Assert.Equal((new Vector2(40, 20), new Padding(1, 2, 3, 4)), (sprite.Size, sprite.Border));
        // A percentage without a viewBox gives no size to work with.
        Assert.Throws<FormatException>(() => Sprite.FromSvg("<svg width='100%'/>"));
    }

    [Fact]
    public void A_painted_document_leaves_only_its_drawing_behind()
    {
        // Lays 3000 unit squares in rows of 60, each filled with its own index as a hex colour, so
        // the square at the top left is black.
        var shapes = string.Concat(
            Enumerable
                .Range(0, 3000)
                .Select(i => $"<rect x='{i % 60}' y='{i / 60}' width='1' height='1' fill='#{i:x6}'/>")
        );
        var svg = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 60 50'>{shapes}</svg>";
        var before = GC.GetTotalMemory(forceFullCollection: true);

        var sprite = Sprite.FromSvg(svg);
        var small = sprite.ToTexture(60, 50).Pixels;
        // The small texture's pixels, 4 bytes each, are still held and are not counted. The result
        // may be negative, hence the open lower bound.
        var kept = GC.GetTotalMemory(forceFullCollection: true) - before - small.Length * 4;
        // Drawn after the measurement, to show that the sprite can still be painted at another
        // size from what it kept.
        var large = sprite.ToTexture(120, 100);

        // The parsed document of so many shapes takes megabytes.
        Assert.InRange(kept, long.MinValue, 1_000_000);
        // Both indexes are the last pixel of the first row, in images 60 and 120 wide.
        Assert.Equal(small[59], large.Pixels[119]);
        Assert.Equal(Color.Black, large.GetPixel(0, 99));
    }
}

/// <summary>Alone, so that what other tests hold does not count as kept.</summary>
[CollectionDefinition(nameof(SvgTests), DisableParallelization = true)]
public sealed class SvgTestsAlone;
