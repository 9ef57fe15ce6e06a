/*
 * Times the paint kit by itself in a test world, without playing the game: a whole item in one
 * dab, then a moving stroke on the second layer, then wiping that layer. The three share one kit,
 * so their order decides what paint is already there.
 */
using Engine.Rendering;
using Fenwick.Paint;
using Harness;

namespace Dev.Bench;

/// <summary>The cost of brushing on the largest canvas, with the largest brush and paint already on it.</summary>
static class PaintBench
{
    const int Canvas = 1024;

    // The makeup painter paints each drag twice, with three steps each time.
    const int StepsInAFrame = 6;

    [Bench("paint: 1024x1024, two layers")]
    static IEnumerable<Measurement> Measure()
    {
        using var world = new TestWorld();
        var kit = new LumoMakeupPaintKit(new Material(Shaders.Head), null, Canvas, Canvas, Color.White)
        {
            CurrentBrush = new([40], 1, new Vector2(2 * Canvas)),
            CurrentPattern = new(
                Texture.Solid(Color.Red.WithAlpha(0.6f), Canvas, Canvas),
                LumoMakeupPattern.FillMode.CanvasArea
            ),
            CurrentPaintMask = new(null),
        };
        kit.SetCurrentCanvasLayer(0);
        // Five runs means ten calls: the first five only warm up, and the median is of the rest.
        yield return Measurement.MedianTime("a whole item at once", null, 5, () => kit.Paint(Vector2.Zero));

        kit.SetCurrentCanvasLayer(1);
        kit.CurrentBrush = new([40], 1, new Vector2(100));
        var angle = 0f;
        yield return Measurement.MedianTime(
            "a frame of a quick stroke",
            8,
            100,
            () =>
            {
                // The angle moves once a frame, so the six steps share one spot. With radius 0.35
                // around 0.5, coordinates stay within 0.15 and 0.85.
                angle += 0.6f;
                for (var step = 0; step < StepsInAFrame; step++)
                    kit.Paint(new Vector2(0.5f) + 0.35f * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            }
        );
        yield return Measurement.MedianTime("wiping a layer", null, 5, kit.ResetCurrentLayer);
    }
}
