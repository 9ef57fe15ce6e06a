using System.Text.Json;
using Engine.Rendering;
using Fenwick.Ids;

namespace Game.Battle;

/// <summary>One recorded clip of an activity other than a battle, kept as JSON in "CommonVideoState".</summary>
public class CommonVideoData
{
    public LumoSceneID sceneID;
    public string videoName = "";
    public string dataTime = "";
    public string screenShotPath = "";
    public bool isNew = true;
    public int likesNum;

    public string ToJson() => Json.Write(this);

    /// <summary>Null for an empty text, and for one that does not read, which is logged.</summary>
    public static CommonVideoData? FromJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;
        try
        {
            return Json.Read<CommonVideoData>(json) ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            Log.Error($"A recorded clip cannot be read, so it shows as empty: {error.Message}");
            return null;
        }
    }
}

public partial class CommonVideoStateModel
{
    public void SaveTextureToPersistence(Texture pTexture, string pName) =>
        LMShot.SaveTextureToPersistentDataPath(pTexture, pName);

    /// <summary>Inside the data folder, whatever the name: the records sync.</summary>
    public string GetTexturePathByPersistence(string pName) => LMShot.GetTexturePersistentDataPath(pName);
}
