/*
 * Holds two configuration tables, categories and collectibles, each as a row type and a model over
 * the inherited _configs. The look-ups scan for an id and fall back to null, 0 or an empty list
 * when it is unknown, so callers need no check for a missing row. The whole-table getters return
 * new sorted lists and leave the stored order alone.
 */
using Quillon.Data;

namespace Quillon.Economy;

/// <summary>A row of the categories of the catalogue.</summary>
public class CategoryConfigData : IConfigData
{
    public string? id;
    public string? name;
    public List<GameElementData> restrictions = [];
    public List<AssetData> assets = [];
    public List<GenericPropertyData> properties = [];
    public int index;

    public string GetTableName() => "category_config";

    public string? GetId() => id;

    public string ToLogString() =>
        $"CategoryConfigData: Id: {id}, Name: {name}, \n\tIndex: {index}\n\tRestrictions: {restrictions.ArrayString()},"
        + $"\n\tAssets: {assets.ArrayString()},\n\tProperties: {properties.ArrayString()}";

    public bool IsBlob() => false;

    /// <summary>
    /// Writes the row to JSON and reads it back, so the copy has lists of its own and changing them
    /// leaves this row as it was.
    /// </summary>
    public IConfigData Clone() => Json.Read<CategoryConfigData>(Json.Write(this))!;
}

/// <summary>The categories of the catalogue, for the game to show; the economy reads none of them.</summary>
public class CategoryConfigModel : ConfigModel<CategoryConfigData>
{
    public string? GetName(string id) => Find(id)?.name;

    /// <summary>
    /// An unknown id gives 0, which a caller cannot tell from a category whose index is 0.
    /// </summary>
    public int GetIndex(string id) => Find(id)?.index ?? 0;

    /// <summary>
    /// A known id hands out the row's own list, so adding to it changes the configuration; an
    /// unknown id gives a fresh empty list.
    /// </summary>
    public List<GameElementData> GetRestrictions(string id) => Find(id)?.restrictions ?? [];

    public List<AssetData> GetAssets(string id) => Find(id)?.assets ?? [];

    /// <summary>
    /// OrderBy is stable: categories with equal indexes keep their order in the table.
    /// </summary>
    public List<CategoryConfigData> GetAllCategories() => [.. _configs.OrderBy(category => category.index)];

    /// <summary>
    /// With duplicate ids the first row in the table wins.
    /// </summary>
    CategoryConfigData? Find(string id) => _configs.FirstOrDefault(category => category.id == id);
}

/// <summary>A row of the collectibles.</summary>
public class CollectibleConfigData : IConfigData
{
    public string? id;
    public string? name;
    public List<AssetData> assets = [];
    public List<GenericPropertyData> properties = [];

    public string GetTableName() => "collectible_config";

    public string? GetId() => id;

    public string ToLogString() =>
        $"CollectibleConfigData: Id:{id}, Name: {name}, Assets: {assets.ArrayString()}, Properties:{properties.ArrayString()}";

    public bool IsBlob() => false;

    public IConfigData Clone() => Json.Read<CollectibleConfigData>(Json.Write(this))!;
}

/// <summary>The collectibles, for the game to show; the economy reads none of them.</summary>
public class CollectibleConfigModel : ConfigModel<CollectibleConfigData>
{
    public string? GetName(string id) => Find(id)?.name;

    public List<AssetData> GetAssets(string id) => Find(id)?.assets ?? [];

    public List<GenericPropertyData> GetProperies(string id) => Find(id)?.properties ?? [];

    /// <summary>
    /// Ordinal order compares character codes, so it is the same in every locale and not numeric:
    /// item10 comes before item2.
    /// </summary>
    public List<CollectibleConfigData> GetAllCollectible() =>
        [.. _configs.OrderBy(collectible => collectible.id, StringComparer.Ordinal)];

    CollectibleConfigData? Find(string id) => _configs.FirstOrDefault(collectible => collectible.id == id);
}
