/*
 * Loads the five kinds of dress-up text, joins what they describe into one tree and answers
 * look-ups by id. LoadAsset or LoadSubConfigs fills the AssetEntity of the listed entries;
 * LinkParent then builds from them the dictionaries that the Get methods read, so look-ups find
 * nothing until both have run in that order. Unknown categories and items give null, while role
 * dresses, bodies and roles fall back to the common entry. Unloading clears the entries but not
 * the dictionaries, which keep their holders until the next link.
 */
using System.Text.Json.Serialization;
using Fenwick.Records;

namespace Fenwick.Resources;

/// <summary>The root of the dress-up configuration: lists its texts and, once linked, finds everything by id.</summary>
public sealed class LumoAssetConfigHolder : LumoAssetHolderBase
{
    /// <summary>The dress set, body or role that stands in for an unknown one.</summary>
    public const string CommonId = "common";

    /// <summary>
    /// An entry in these lists only names a text; the holder that the text describes is reached
    /// through the entry's AssetEntity once loaded.
    /// </summary>
    public List<LumoDressCategoryConfigHolder> categoryConfigHolders = [];
    public List<LumoDressSceneConfigHolder> sceneConfigHolders = [];
    public List<LumoRoleDressConfigHolder> roleDressConfigHolders = [];
    public List<LumoRoleBodyConfigHolder> roleBodyConfigHolders = [];
    public List<LumoRoleConfigHolder> roleConfigHolders = [];

    Dictionary<string, LumoDressCategoryHolder> m_CategoryHolderDic = [];

    [JsonIgnore]
    public Dictionary<string, LumoDressCategoryHolder> CategoryHolderDic
    {
        get => m_CategoryHolderDic;
        private set => m_CategoryHolderDic = value;
    }

    /// <summary>
    /// Merges the items of the linked categories, so an item can be found without its category.
    /// When two categories use one id, the item added first keeps it.
    /// </summary>
    Dictionary<string, LumoDressItemHolder> m_ItemHolderDic = [];

    [JsonIgnore]
    public Dictionary<string, LumoDressItemHolder> ItemHolderDic
    {
        get => m_ItemHolderDic;
        private set => m_ItemHolderDic = value;
    }

    Dictionary<string, LumoDressSceneHolder> m_SceneHolderDic = [];

    [JsonIgnore]
    public Dictionary<string, LumoDressSceneHolder> SceneHolderDic
    {
        get => m_SceneHolderDic;
        private set => m_SceneHolderDic = value;
    }

    Dictionary<string, LumoRoleDressHolder> m_RoleDressHolderDic = [];

    [JsonIgnore]
    public Dictionary<string, LumoRoleDressHolder> RoleDressHolderDic
    {
        get => m_RoleDressHolderDic;
        private set => m_RoleDressHolderDic = value;
    }

    Dictionary<string, LumoRoleBodyHolder> m_RoleBodyHolderDic = [];

    [JsonIgnore]
    public Dictionary<string, LumoRoleBodyHolder> RoleBodyHolderDic
    {
        get => m_RoleBodyHolderDic;
        private set => m_RoleBodyHolderDic = value;
    }

    Dictionary<string, LumoRoleHolder> m_RoleHolderDic = [];

    [JsonIgnore]
    public Dictionary<string, LumoRoleHolder> RoleHolderDic
    {
        get => m_RoleHolderDic;
        private set => m_RoleHolderDic = value;
    }

    /// <summary>
    /// One collection per kind. The grouping matters to LoadAsyncProcess, which takes one
    /// collection at a time; the other users go through the flat Entries.
    /// </summary>
    IReadOnlyCollection<LumoAssetHolderBase>[] EntryLists =>
        [categoryConfigHolders, sceneConfigHolders, roleDressConfigHolders, roleBodyConfigHolders, roleConfigHolders];

    IEnumerable<LumoAssetHolderBase> Entries => EntryLists.SelectMany(list => list);

    /// <summary>
    /// Needs the entries loaded beforehand, because Link skips those without an AssetEntity. A
    /// second call builds fresh dictionaries from the entries as they are then.
    /// </summary>
    public override void LinkParent(LumoHolderBase? parentHolder)
    {
        base.LinkParent(parentHolder);
        // Each kind looks up what was linked before it.
        CategoryHolderDic = Link(categoryConfigHolders);
        // Has to be filled before the scenes are linked: LumoDressSceneCategoryHolder.LinkParent
        // calls GetItemHolder on this root and would otherwise store null for its items.
        ItemHolderDic = [];
        // Reads each category's dictionary rather than its list, so repeats within a category are
        // already reported and gone, and TryAdd catches ids shared between categories.
        foreach (var item in CategoryHolderDic.Values.SelectMany(category => category.ItemHolderDic.Values))
        {
            if (!ItemHolderDic.TryAdd(item.id, item))
                Log.Error(item.id);
        }
        SceneHolderDic = Link(sceneConfigHolders);
        RoleDressHolderDic = Link(roleDressConfigHolders);
        RoleBodyHolderDic = Link(roleBodyConfigHolders);
        RoleHolderDic = Link(roleConfigHolders);
    }

    public LumoDressCategoryHolder? GetCategoryHolder(string categoryId) =>
        CategoryHolderDic.GetValueOrDefault(categoryId);

    public LumoDressItemHolder? GetItemHolder(string itemId) => ItemHolderDic.GetValueOrDefault(itemId);

    /// <summary>
    /// Looks only inside the given category. With "hat" in category "head", the pair "feet" and
    /// "hat" gives null although the look-up by "hat" alone succeeds.
    /// </summary>
    public LumoDressItemHolder? GetItemHolder(string categoryId, string itemId) =>
        GetCategoryHolder(categoryId)?.ItemHolderDic.GetValueOrDefault(itemId);

    /// <summary>
    /// Keeps the order and repeats of the given ids, but the result can be shorter: "a", "x", "b"
    /// with "x" unknown gives two items and one logged error.
    /// </summary>
    public List<LumoDressItemHolder> GetItemHolders(IEnumerable<string> itemIds)
    {
        List<LumoDressItemHolder> items = [];
        foreach (var itemId in itemIds)
        {
            if (GetItemHolder(itemId) is { } item)
                items.Add(item);
            else
                Log.Error($"[{GetType().Name}]->LoadItems: item id [{itemId}] NOT exists !");
        }
        return items;
    }

    public LumoRoleDressHolder? GetRoleDressHolder(string dressId) => OrCommon(RoleDressHolderDic, dressId);

    public LumoRoleBodyHolder? GetRoleBodyHolder(string bodyId) => OrCommon(RoleBodyHolderDic, bodyId);

    public LumoRoleHolder? GetRoleHolder(string roleId) => OrCommon(RoleHolderDic, roleId);

    /// <summary>Every category is equally likely, whatever its size.</summary>
    public LumoDressItemHolder? GetRandomItemHolder() =>
        LumoData.GetRandomItem(LumoData.GetRandomItem(CategoryHolderDic.Values.ToList())?.itemHolders);

    /// <summary>
    /// Draws from the category's list, not its dictionary, so an item id listed twice has two
    /// chances.
    /// </summary>
    public LumoDressItemHolder? GetRandomItemHolder(string categoryId) =>
        LumoData.GetRandomItem(GetCategoryHolder(categoryId)?.itemHolders);

    /// <summary>
    /// An unknown dress id draws from the common dress set, because GetRoleDressHolder falls back
    /// to it; without that set either, the result is null.
    /// </summary>
    public LumoRoleDressItemHolder? GetRoleRandomItemHolder(string dressId, bool onlyOwned = false) =>
        GetRoleDressHolder(dressId)?.GetRandomItemHolder(onlyOwned);

    public LumoRoleDressItemHolder? GetRoleRandomItemHolder(
        string dressId,
        string categoryId,
        bool onlyOwned = false
    ) => GetRoleDressHolder(dressId)?.GetRandomItemHolder(categoryId, onlyOwned);

    public LumoRoleDressItemHolder? GetRoleRandomItemHolder(
        string dressId,
        string sceneId,
        string categoryId,
        bool onlyOwned = false
    ) => GetRoleDressHolder(dressId)?.GetRandomItemHolder(sceneId, categoryId, onlyOwned);

    /// <summary>Every main category, and each other one half of the time.</summary>
    public List<string> GetRandomSuitCategoryIds(IEnumerable<string> categoryIds) =>
        [.. categoryIds.Where(categoryId => GetCategoryHolder(categoryId) is { isMain: true } || Rng.Value <= 0.5f)];

    /// <summary>
    /// Reads plain files instead of going through ResourceManager; LinkParent still has to follow.
    /// The cast holds because the five lists contain LumoAssetJsonHolder types, and a list of
    /// entries without ILumoConfigFile would throw here.
    /// </summary>
    public void LoadSubConfigs(string rootDirectory)
    {
        foreach (var entry in Entries.Cast<ILumoConfigFile>())
            entry.LoadFromFile(rootDirectory);
    }

    public void SaveSubConfigs(string rootDirectory, bool prettyPrint)
    {
        foreach (var entry in Entries.Cast<ILumoConfigFile>())
            entry.SaveToFile(rootDirectory, prettyPrint);
    }

    protected override void LoadProcess() => LoadSubHolderAssets(Entries);

    /// <summary>
    /// Yields one nested routine per list, so the kinds load one after another and the entries of a
    /// kind side by side.
    /// </summary>
    protected override IEnumerator LoadAsyncProcess() => EntryLists.Select(LoadAsyncSubHolderAssets).GetEnumerator();

    protected override void UnloadProcess() => UnloadSubHolderAssets(Entries);

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)}\n"
        + PrintSubHolders(nameof(categoryConfigHolders), categoryConfigHolders, indentations)
        + PrintSubHolders(nameof(sceneConfigHolders), sceneConfigHolders, indentations)
        + PrintSubHolders(nameof(roleDressConfigHolders), roleDressConfigHolders, indentations)
        + PrintSubHolders(nameof(roleBodyConfigHolders), roleBodyConfigHolders, indentations)
        + PrintSubHolders(nameof(roleConfigHolders), roleConfigHolders, indentations)
        + "\n"
        + PrintSubHolders(nameof(CategoryHolderDic), CategoryHolderDic, indentations)
        + PrintSubHolders(nameof(SceneHolderDic), SceneHolderDic, indentations)
        + PrintSubHolders(nameof(RoleDressHolderDic), RoleDressHolderDic, indentations)
        + PrintSubHolders(nameof(RoleBodyHolderDic), RoleBodyHolderDic, indentations)
        + PrintSubHolders(nameof(RoleHolderDic), RoleHolderDic, indentations)
        + indentations;

    /// <summary>
    /// In a table of "common" and "r1", the id "r9" gives the common entry. Null means that the
    /// table has neither the id nor CommonId.
    /// </summary>
    static T? OrCommon<T>(Dictionary<string, T> table, string id)
        where T : LumoHolderBase => table.GetValueOrDefault(id) ?? table.GetValueOrDefault(CommonId);

    /// <summary>An entry whose text is missing has logged that when it was loaded, and is left out.</summary>
    Dictionary<string, T> Link<T>(IEnumerable<LumoAssetJsonHolder<T>> entries)
        where T : LumoHolderBase
    {
        LinkSubHolders(entries);
        var table = IndexById(entries.Select(entry => entry.AssetEntity).OfType<T>());
        // The parent handed over is this root, not the entry that named the text; a scene category
        // relies on that when it climbs through its scene to the root. Holders dropped for a
        // repeated id are not linked.
        LinkSubHolders(table.Values);
        return table;
    }
}
