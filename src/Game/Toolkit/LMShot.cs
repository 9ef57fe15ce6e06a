using Engine.Rendering;
using Engine.UI;
using Fenwick.Paint;

namespace Game.Toolkit;

/// <summary>Takes pictures with cameras (the main one by default), and keeps pictures as PNG files.</summary>
public static class LMShot
{
    public static Texture GetScreenShot(float ratio) => GetScreenShotWithRect(new(Vector2.Zero, Screen.Size * ratio));

    /// <summary>The middle strip of the screen, as wide as that many canvas units.</summary>
    public static Texture GetScreenShotWithWidth(
        float _ShotWidth,
        Camera? pCamera = null,
        TextureFormat pTextureFormat = TextureFormat.RGB24
    )
    {
        var width = Screen.Height / Canvas.Height * _ShotWidth;
        return Shoot(
            Screen.Size,
            new((Screen.Width - width) / 2, 0, width, Screen.Height),
            pTextureFormat,
            pCamera ?? Camera.Main
        );
    }

    /// <summary>The whole view, drawn at the rectangle's size.</summary>
    public static Texture GetScreenShotWithRect(
        Rect pRect,
        Camera? pCamera = null,
        TextureFormat pTextureFormat = TextureFormat.RGB24
    ) => Shoot(pRect.Size, pRect, pTextureFormat, pCamera ?? Camera.Main);

    /// <summary>That part of the screen.</summary>
    public static Texture GetScreenShotWithRectaa(Rect pRect, Camera? pCamera = null) =>
        CaptureCameras(pRect, pCamera ?? Camera.Main);

    public static Texture CaptureCameras(Rect rect, params Camera?[] cameras) =>
        Shoot(Screen.Size, rect, TextureFormat.RGB24, cameras);

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight)
    {
        var pixels = new Color32[targetWidth * targetHeight];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = source.GetPixelBilinear(
                (float)(i % targetWidth) / targetWidth,
                (float)(i / targetWidth) / targetHeight
            );
        return new(targetWidth, targetHeight, pixels) { Premultiplied = source.Premultiplied };
    }

    /// <summary>Where temporary pictures wait, such as a photo that was not saved; it is emptied at each start.</summary>
    public static string CachePath => Path.Combine(App.DataPath, "cache");

    /// <summary>Throws away the temporary pictures of earlier runs.</summary>
    public static void EmptyCache()
    {
        if (Directory.Exists(CachePath))
            Directory.Delete(CachePath, recursive: true);
    }

    /// <summary>Writes a temporary picture and answers its path, which is empty without a texture.</summary>
    public static string SaveTexture(string fileName, Texture? texture)
    {
        if (!texture.Exists())
            return "";
        var path = Path.Combine(CachePath, Path.GetFileName(fileName));
        AtomicFile.Write(path, texture.EncodePng());
        return path;
    }

    public static void SaveTextureToPersistentDataPath(Texture pTargetTexture, string pTextureName) =>
        AtomicFile.Write(GetTexturePersistentDataPath(pTextureName), pTargetTexture.EncodePng());

    /// <summary>Always inside the data folder: names also come from synced records.</summary>
    public static string GetTexturePersistentDataPath(string pTextureName) =>
        $"{App.DataPath}/{Path.GetFileName(pTextureName)}.png";

    public static void DeleteTextureInPersistentDataPath(string pTextureName) =>
        File.Delete(GetTexturePersistentDataPath(pTextureName));

    /// <summary>
    /// As <see cref="GetScreenShotWithRect"/>, for a picture that is shown or saved only later: it stays on the device
    /// until then, so that the frame that takes it, in the middle of play, copies nothing. Read its pixels before it is
    /// first drawn.
    /// </summary>
    public static Texture GetScreenShotForLater(Rect pRect, Camera camera) =>
        Shoot(pRect.Size, pRect, TextureFormat.RGB24, [camera], later: true);

    static Texture Shoot(Vector2 size, Rect part, TextureFormat format, params Camera?[] cameras) =>
        Shoot(size, part, format, cameras, later: false);

    static Texture Shoot(Vector2 size, Rect part, TextureFormat format, Camera?[] cameras, bool later)
    {
        var film = new RenderTexture((int)size.X, (int)size.Y);
        foreach (var camera in cameras.Where(camera => camera.Exists()))
        {
            (var before, camera!.Target) = (camera.Target, film);
            camera.Render();
            camera.Target = before;
        }
        var area = new PixelArea((int)part.X, (int)part.Y, (int)part.Width, (int)part.Height);
        var alpha = format != TextureFormat.RGB24;
        if (later)
            return film.ReadLater(area, alpha);
        var picture = film.Read(area, alpha);
        film.Destroy();
        return picture;
    }
}
