using Engine.Rendering;
using Game.Battle;

namespace Game.Map.Town;

/// <summary>The three portraits of the player's girl in the data folder.</summary>
public static class AvatarPictures
{
    public const string characterAvatarImagePathForBig = "characterAvatarImageBig";
    public const string characterAvatarImagePath = "characterAvatarImage";
    public const string characterAvatarImagePathForSmall = "characterAvatarImageSamll";

    public static string GetTexturePersistentDataPath(string name) => LMShot.GetTexturePersistentDataPath(FileOf(name));

    /// <summary>
    /// Photographs her as the camera sees her now, on a clear background, to replace all three. The device draws the
    /// photographs meanwhile: <see cref="Photographs.Develop"/> makes the portraits of them once it has.
    /// </summary>
    public static Photographs Take(Camera camera) => new(Shot.Of(camera, 220), Shot.Of(camera, 80));

    static string FileOf(string name) => $"{name}_brightvale";

    /// <summary>The photographs of one visit, from which the portraits are made.</summary>
    public sealed class Photographs
    {
        readonly Shot large;
        readonly Shot small;

        internal Photographs(Shot large, Shot small) => (this.large, this.small) = (large, small);

        /// <summary>
        /// Reads the photographs from the device, and writes the portraits made of them on another thread: a load of
        /// any of them waits until they are written. Answers the circular one, made on another thread too, which its
        /// first use waits for.
        /// </summary>
        public Texture Develop()
        {
            var (large, small) = (this.large.Read(), this.small.Read());
            var (big, round, little) = (
                GetTexturePersistentDataPath(characterAvatarImagePathForBig),
                GetTexturePersistentDataPath(characterAvatarImagePath),
                GetTexturePersistentDataPath(characterAvatarImagePathForSmall)
            );
            var writing = Task.Run(() =>
            {
                var square = large.WithAlpha();
                AtomicFile.Write(big, large.Picture(square).EncodePng());
                AtomicFile.Write(round, large.Picture(CutToCircle(square, large.Size)).EncodePng());
                AtomicFile.Write(little, small.Picture(CutToCircle(small.WithAlpha(), small.Size)).EncodePng());
            });
            SavedPicture.WrittenBy(writing, big, round, little);
            return this.large.OverBlack.Remade(_ => CutToCircle(large.WithAlpha(), large.Size));
        }
    }

    /// <summary>The view over black and over white, left on the device until they are read.</summary>
    internal readonly record struct Shot(Texture OverBlack, Texture OverWhite, int Size)
    {
        public static Shot Of(Camera camera, int size)
        {
            return new(Capture(Color.Black), Capture(Color.White), size);

            Texture Capture(Color background)
            {
                (camera.Clear, camera.BackgroundColor) = (ClearMode.Color, background);
                return camera.CaptureLater(size, size, alpha: false);
            }
        }

        /// <summary>Fetches both from the device.</summary>
        public Pixels Read() => new(OverBlack.Pixels, OverWhite.Pixels, Size);
    }

    /// <summary>The pixels of a shot, which any thread can make the portrait of.</summary>
    internal readonly record struct Pixels(Color32[] OverBlack, Color32[] OverWhite, int Size)
    {
        /// <summary>What a pixel gains from a white background over a black one is how much of it shows through.</summary>
        public Color32[] WithAlpha() =>
            [.. OverBlack.Zip(OverWhite, (black, white) => (Color32)Portrait.GetColor(black, white))];

        public Texture Picture(Color32[] pixels) => new(Size, Size, pixels);
    }

    /// <summary>A copy in which what lies outside the circle is clear.</summary>
    static Color32[] CutToCircle(Color32[] pixels, int size)
    {
        var (cut, radius) = (pixels.ToArray(), size / 2);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
            if (new Vector2(radius - x, radius - y).LengthSquared() > radius * radius)
                cut[y * size + x] = ((Color)cut[y * size + x]).WithAlpha(0);
        return cut;
    }
}
