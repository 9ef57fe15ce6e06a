using Engine.Rendering;

namespace Game.Battle;

/// <summary>The picture files of saved battles. They lie in the data folder, whatever a record says.</summary>
public static class BattlePictures
{
    /// <summary>Answers the new file's name; null without a picture, or when it could not be written.</summary>
    public static string? Save(Texture? picture, string prefix)
    {
        if (!picture.Exists())
            return null;
        var name = $"{prefix}{Guid.NewGuid():N}";
        try
        {
            LMShot.SaveTextureToPersistentDataPath(picture, name);
            return name;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture {name} could not be saved: {error.Message}");
            return null;
        }
    }

    /// <summary>Nothing is shown without a name, nor for a file that cannot be read, which is logged.</summary>
    public static IEnumerator Load(string? name, Action<Texture> show)
    {
        if (!string.IsNullOrEmpty(name))
            yield return SavedPicture.Load(LMShot.GetTexturePersistentDataPath(name), show);
    }
}
