/*
 * Holds the scenes of one dress set and finds them by id, category or item. LinkParent links the
 * scenes and builds the id index that GetSceneHolder reads, so until then that lookup finds
 * nothing. The searches by category or item walk the list itself and ask each scene.
 */
using System.Text.Json.Serialization;

namespace Fenwick.Resources;

/// <summary>A dress set: the clothes that a role may wear, scene by scene.</summary>
public sealed partial class LumoRoleDressHolder : LumoHolderBase
{
    public List<LumoRoleDressSceneHolder> sceneHolders = [];

    Dictionary<string, LumoRoleDressSceneHolder> m_SceneHolderDic = [];

    /// <summary>
    /// Derived from sceneHolders, so it is kept out of the JSON.
    /// </summary>
    [JsonIgnore]
    public Dictionary<string, LumoRoleDressSceneHolder> SceneHolderDic
    {
        get => m_SceneHolderDic;
        private set => m_SceneHolderDic = value;
    }

    public override void LinkParent(LumoHolderBase? parentHolder)
    {
        base.LinkParent(parentHolder);
        // Comes after the base call because each scene reaches the configuration through this
        // holder's ParentHolder.
        LinkSubHolders(sceneHolders);
        SceneHolderDic = IndexById(sceneHolders);
    }

    public LumoRoleDressSceneHolder? GetSceneHolder(string sceneId) => SceneHolderDic.GetValueOrDefault(sceneId);

    /// <summary>
    /// A scene keeps no empty category groups, so a list that is not null has at least one item.
    /// </summary>
    public List<LumoRoleDressSceneHolder> GetSceneHoldersContainCategory(string categoryId) =>
        sceneHolders.FindAll(scene => scene.GetItemHolders(categoryId) is not null);

    public List<LumoRoleDressSceneHolder> GetSceneHoldersContainItem(string itemId) =>
        sceneHolders.FindAll(scene => scene.GetItemHolder(itemId) is not null);

    public List<LumoRoleDressSceneHolder> GetSceneHoldersContainItem(string categoryId, string itemId) =>
        sceneHolders.FindAll(scene => scene.GetItemHolder(categoryId, itemId) is not null);

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)}\n{PrintSubHolders(nameof(sceneHolders), sceneHolders, indentations)}{indentations}";
}
