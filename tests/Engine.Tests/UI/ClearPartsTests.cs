/*
 * Checks that a large picture with clear parts is drawn by triangles that cover only what shows.
 * The test paints an SVG into a 400 pixel box, reads the canvas's batch back through Triangles,
 * and then judges it by area, by points that must or must not be covered, and by overlap. Area and
 * Covers both rest on the cross product in Vector2Cross and accept triangles wound either way. A
 * last step swaps the material and expects the full rectangle.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ClearPartsTests
{
    // A dot near the bottom left corner of a large picture, and a bar along its top: the rest is clear.
    const string DotAndBar =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 400 400'>"
        + "<circle cx='40' cy='360' r='20' fill='red'/><path d='M0 0H400V12H0Z' fill='blue'/></svg>";

    [Fact]
    public void A_large_picture_with_clear_parts_is_drawn_only_where_it_shows_anything()
    {
        using var world = new CanvasWorld();
        var image = world.Box("Picture", 400).Get<Image>()!;
        image.Sprite = Sprite.FromSvg(DotAndBar);
        world.Step(2);
        var triangles = Triangles(world);

        // The box lies from (312, 184) to (712, 584) on the canvas, y up.
        Assert.True(triangles.Sum(Area) < 0.25f * 400 * 400, $"{triangles.Sum(Area)} square pixels are drawn");
        // The dot's centre (40, 360) has y down in the picture, so on the canvas it is (312 + 40,
        // 584 - 360) = (352, 224). The next two points are at its left edge and just inside its
        // top. The last two lie in opposite corners of the bar, which spans y 572 to 584.
        Vector2[] shown = [new(352, 224), new(332, 224), new(352, 243), new(312.5f, 583.5f), new(711.5f, 572.5f)];
        Assert.All(shown, point => Assert.Contains(triangles, triangle => Covers(triangle, point)));
        // The middle of the picture, a place 68 to the right of the dot's centre, and one 32 below
        // the bar.
        Vector2[] clear = [new(512, 384), new(420, 224), new(512, 540)];
        Assert.All(clear, point => Assert.DoesNotContain(triangles, triangle => Covers(triangle, point)));
        // No part is drawn twice.
        Assert.True(Math.Abs(triangles.Sum(Area) - Union(triangles)) < 1, "parts overlap");

        // A material that may draw where the texture is clear gets the whole rectangle.
        image.Material = new Material(Shaders.Unlit);
        // The batch has to be built anew with the new material before it is read.
        world.Step(2);
        Assert.Equal(400 * 400, Triangles(world).Sum(Area), 0.5f);
    }

    static List<(Vector2 A, Vector2 B, Vector2 C)> Triangles(CanvasWorld world)
    {
        var canvas = (IBatchSource)world.Canvas.Get<Canvas>()!;
        var batch = canvas.BatchFor(world.Canvas.Get<Canvas>()!.Camera!)!;
        var (vertices, indices) = (batch.Vertices.ToArray(), batch.Indices.ToArray());
        return
        [
            .. indices
                .Chunk(3)
                .Select(corner =>
                    (
                        vertices[corner[0]].Position.AsVector2(),
                        vertices[corner[1]].Position.AsVector2(),
                        vertices[corner[2]].Position.AsVector2()
                    )
                ),
        ];
    }

    /// <summary>
    /// Half the cross product of two sides; the absolute value makes the winding irrelevant.
    /// </summary>
    static float Area((Vector2 A, Vector2 B, Vector2 C) t) => Math.Abs(Vector2Cross(t.B - t.A, t.C - t.A)) / 2;

    static float Vector2Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static bool Covers((Vector2 A, Vector2 B, Vector2 C) t, Vector2 point)
    {
        var (ab, bc, ca) = (
            Vector2Cross(t.B - t.A, point - t.A),
            Vector2Cross(t.C - t.B, point - t.B),
            Vector2Cross(t.A - t.C, point - t.C)
        );
        // The point is inside when it lies on the same side of all three edges. Zero counts for
        // both, so a point on an edge is covered, and neighbours that share an edge leave no gap.
        return ab >= 0 && bc >= 0 && ca >= 0 || ab <= 0 && bc <= 0 && ca <= 0;
    }

    /// <summary>The covered area, counted on a grid of half pixels.</summary>
    static float Union(List<(Vector2 A, Vector2 B, Vector2 C)> triangles)
    {
        var covered = 0;
        // Samples start a quarter pixel in and lie half a pixel apart, so they miss edges on whole
        // and half pixels. Four fall in each square pixel, hence the division by 4. A place
        // covered twice counts once here but twice in the sum of areas, which is how overlap
        // shows.
        for (var y = 184.25f; y < 584; y += 0.5f)
        for (var x = 312.25f; x < 712; x += 0.5f)
            if (triangles.Exists(triangle => Covers(triangle, new(x, y))))
                covered++;
        return covered / 4f;
    }
}
