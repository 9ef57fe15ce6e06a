using Engine.Rendering;

namespace Game.Map.Town;

/// <summary>The three portraits of the player's girl in the data folder.</summary>
public static class AvatarPictures
{
    public const string characterAvatarImagePathForBig = "characterAvatarImageBig";
    public const string characterAvatarImagePath = "characterAvatarImage";
    public const string characterAvatarImagePathForSmall = "characterAvatarImageSamll";

    public static string GetTexturePersistentDataPath(string name) => LMShot.GetTexturePersistentDataPath(FileOf(name));

    /// <summary>Replaces all three with what the camera sees, on a clear background.</summary>
    public static void Take(Camera camera)
    {
        var large = CaptureAlphaScreenBySize(camera, 220);
        Save(large, characterAvatarImagePathForBig);
        Save(CutToCircle(large), characterAvatarImagePath);
        Save(CutToCircle(CaptureAlphaScreenBySize(camera, 80)), characterAvatarImagePathForSmall);
    }

    static string FileOf(string name) => $"{name}_brightvale";

    static void Save(Texture picture, string name) => LMShot.SaveTextureToPersistentDataPath(picture, FileOf(name));

    /// <summary>What a pixel gains from a white background over a black one is how much of it shows through.</summary>
    static Texture CaptureAlphaScreenBySize(Camera camera, int size)
    {
        var (overBlack, overWhite) = (Capture(Color.Black), Capture(Color.White));
        return new(size, size, [.. overBlack.Zip(overWhite, (black, white) => (Color32)GetColor(black, white))]);

        Color32[] Capture(Color background)
        {
            (camera.Clear, camera.BackgroundColor) = (ClearMode.Color, background);
            return camera.Capture(size, size, alpha: false).Pixels;
        }
    }

    static Color GetColor(Color overBlack, Color overWhite) =>
        overBlack.R + 1 - overWhite.R is > 0 and var alpha
            ? new(overBlack.R / alpha, overBlack.G / alpha, overBlack.B / alpha, alpha)
            : Color.Clear;

    static Texture CutToCircle(Texture picture)
    {
        var radius = picture.Width / 2;
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
            if (new Vector2(radius - x, radius - y).LengthSquared() > radius * radius)
                picture.SetPixel(x, y, picture.GetPixel(x, y).WithAlpha(0));
        return picture;
    }
}
