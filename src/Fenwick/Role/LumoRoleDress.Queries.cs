/*
 * Answers what the role wears and shows or hides worn items. The queries read the dress data,
 * which is empty until Init fills it, so early calls yield null or empty lists. Lists come in
 * wearing order and are new on each call, so a caller may change the clothes while going through
 * one.
 */
using Engine.Rendering;
using Fenwick.Ids;
using Fenwick.Resources;

namespace Fenwick.Role;

public sealed partial class LumoRoleDress
{
    public LumoRoleDressSceneHolder? GetDressSceneHolder(string sceneId) => DressHolder?.GetSceneHolder(sceneId);

    /// <summary>
    /// Also serves LumoRoleBody, which resolves its renderer ids through it.
    /// </summary>
    public SkinnedMeshRenderer? GetRenderer(string rendererName) => m_DressData.GetRenderer(rendererName);

    public bool ItemIsDressed(string itemId) => m_DressData.ItemIsDressed(itemId);

    public LumoDressItemModelSet? GetDressItem(string itemId) => m_DressData.GetDress(itemId);

    public List<string> GetDressIdsByCategory(string categoryId) => m_DressData.GetDressIdsByCategory(categoryId);

    public List<LumoDressItemModelSet> GetDressItemsByCategory(string categoryId) =>
        m_DressData.GetDressItemsByCategory(categoryId);

    public List<string> GetDressItemIdsByCoverLayer(LumoDressCoverLayer layers) =>
        GetDressItemsByCoverLayer(layers).ConvertAll(set => set.ItemHolder.id);

    /// <summary>
    /// An item matches as soon as it shares one of the given layers.
    /// </summary>
    public List<LumoDressItemModelSet> GetDressItemsByCoverLayer(LumoDressCoverLayer layers) =>
        GetAllDressItems().FindAll(set => set.ItemHolder.IsCoverLayerConflicted(layers));

    public List<LumoDressItemModelSet> GetAllDressItems() => m_DressData.GetAllDressItems();

    /// <summary>
    /// Hidden items are included, so they stay in the saved record, which stores this list.
    /// </summary>
    public List<string> GetAllDressIds() => m_DressData.GetAllDressIds();

    public List<string> GetAllNonMainItemIds() => m_DressData.GetAllNonMainItemIds();

    /// <summary>Shows or hides an item; it stays worn.</summary>
    public void SetDressItemsActive(string itemId, bool active) => GetDressItem(itemId)?.IsActive = active;

    /// <summary>
    /// Items already in the wanted state are left alone by the IsActive setter.
    /// </summary>
    public void SetDressItemsActiveByCategory(string categoryId, bool active) =>
        GetDressItemsByCategory(categoryId).ForEach(set => set.IsActive = active);

    public void SetDressItemsActiveByCoverLayer(LumoDressCoverLayer layers, bool active) =>
        GetDressItemsByCoverLayer(layers).ForEach(set => set.IsActive = active);
}
