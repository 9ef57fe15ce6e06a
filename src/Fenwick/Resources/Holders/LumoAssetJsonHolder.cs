/*
 * Turns a JSON text into the holder it describes, either from a text asset through the resource
 * system or from a plain file for authoring tools. Both ways parse with FromJson and store the
 * result in AssetEntity, which SaveToFile writes back.
 */
using Fenwick.Records;

namespace Fenwick.Resources;

/// <summary>A configuration text that authoring tools read from and write to a plain file.</summary>
public interface ILumoConfigFile
{
    void LoadFromFile(string rootDirectory);
    void SaveToFile(string rootDirectory, bool prettyPrint);
}

/// <summary>Names one text of the dress-up configuration and holds the holder that the text describes.</summary>
public abstract class LumoAssetJsonHolder<T> : LumoAssetHolder<TextAsset, T>, ILumoConfigFile
    where T : LumoHolderBase
{
    /// <summary>
    /// Uses assetPath with its extension, unlike ResourcePath: "dress/a.json" is read here as that
    /// file but loaded as "dress/a". A holder already present is kept and the file is not read.
    /// AssetIsLoaded stays unchanged, so a later LoadAsset still goes to ResourceManager.
    /// </summary>
    public void LoadFromFile(string rootDirectory)
    {
        var path = Path.Join(rootDirectory, assetPath);
        AssetEntity ??= File.Exists(path) ? FromJson<T>(File.ReadAllText(path)) : null;
        if (AssetEntity is null)
            Log.Error($"[{GetType().Name}]->LoadFromFile: asset [{assetPath}] load failed!");
    }

    public void SaveToFile(string rootDirectory, bool prettyPrint)
    {
        if (AssetEntity is null)
            Log.Warning($"[{GetType().Name}]->SaveToFile: asset [{assetPath}] NOT loaded!");
        else
            LumoData.SaveToJsonFile(AssetEntity, Path.Join(rootDirectory, assetPath), prettyPrint);
    }

    protected override T? ToEntity(TextAsset asset) => FromJson<T>(asset.Text);
}

public sealed class LumoDressCategoryConfigHolder : LumoAssetJsonHolder<LumoDressCategoryHolder>;

public sealed class LumoDressSceneConfigHolder : LumoAssetJsonHolder<LumoDressSceneHolder>;

public sealed class LumoRoleDressConfigHolder : LumoAssetJsonHolder<LumoRoleDressHolder>;

public sealed class LumoRoleBodyConfigHolder : LumoAssetJsonHolder<LumoRoleBodyHolder>;

public sealed class LumoRoleConfigHolder : LumoAssetJsonHolder<LumoRoleHolder>;
