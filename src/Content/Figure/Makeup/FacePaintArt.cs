using Content.Modelling;
using Engine.UI;
using Fenwick.ResourceManagement;

namespace Content.Figure.Makeup;

/// <summary>
/// Face paintings: pictures of the makeup bundle, drawn in face millimetres and shown as one sees her. All keep to the
/// cheeks and the brow, which no hairstyle hides whole.
/// </summary>
public static class FacePaintArt
{
    static readonly string[] Paintings =
    [
        "jewels",
        "hearts",
        "flowers",
        "rainbow",
        "kitten",
        "butterfly",
        "freckles",
        "frost",
        "stars",
        "tiger",
        "lightning",
        "music",
    ];

    /// <summary>A picture's top left corner lies above her right temple.</summary>
    static readonly Matrix3x2 PictureToFace = new(-1, 0, 0, -1, 110, 200);

    public static int Count => Paintings.Length;

    public static void Draw(Sketch sketch, int index)
    {
        if (ResourceManager.Load<Sprite>($"facepaint/{Paintings[index]}") is { } picture)
            sketch.Within(PictureToFace, _ => sketch.Picture(picture));
    }
}
