using Engine.UI;

namespace Content.Replays;

/// <summary>How a picture of a battle is framed, wherever it is shown.</summary>
static class Snapshot
{
    /// <summary>A white mount round a picture of that size. Until it has one, a dancer on a dark stage stands in.</summary>
    public static SceneObject Framed(float width, float height, out RawImage picture) =>
        Kit.Picture(Art.Panel(), "Snapshot")
            .Size(width + 36, height + 38)
            .Holding(
                Kit.Picture(Art.Wash(Tone.Night), "Dark")
                    .Size(width, height)
                    .At(0, 3)
                    .Holding(
                        Kit.Icon(Art.Jewel(Glyph.Dancer, Tone.Violet), height * 0.6f),
                        Kit.View().Fill().Out(out picture)
                    ),
                // Hides the picture's square corners.
                Kit.Picture(Mount, "Mount").Size(width + 12, height + 12).At(0, 3)
            );

    static Sprite Mount =>
        Markup.Draw(64, 64, Markup.Stroked(Markup.Box(4.5f, 4.5f, 55, 55, 18), "#fff", 9), new Padding(28));
}
