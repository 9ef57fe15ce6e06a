using Engine.Rendering;

namespace Game.Toolkit;

/// <summary>Reads the pictures that the game has saved, without holding up a frame.</summary>
public static class SavedPicture
{
    /// <summary>A file that cannot be read is logged, and the action does not run.</summary>
    public static IEnumerator Load(string? path, Action<Texture> loaded)
    {
        using var request = new WebRequest("file://" + path);
        yield return request;
        if (request.Error is null && Texture.Decode(request.Bytes) is { } picture)
            loaded(picture);
        else
            Log.Error(request.Error ?? $"{path} is not a picture.");
    }
}
