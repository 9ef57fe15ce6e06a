using Engine.Rendering;
using Fenwick.Ids;
using Fenwick.Resources;

namespace Fenwick.Role;

public sealed partial class LumoRoleDress
{
    public LumoRoleDressSceneHolder? GetDressSceneHolder(string sceneId) => DressHolder?.GetSceneHolder(sceneId);

    public SkinnedMeshRenderer? GetRenderer(string rendererName) => data.GetRenderer(rendererName);

    public bool ItemIsDressed(string itemId) => data.ItemIsDressed(itemId);

    public LumoDressItemModelSet? GetDressItem(string itemId) => data.GetDress(itemId);

    public List<string> GetDressIdsByCategory(string categoryId) => data.GetDressIdsByCategory(categoryId);

    public List<LumoDressItemModelSet> GetDressItemsByCategory(string categoryId) =>
        data.GetDressItemsByCategory(categoryId);

    public List<string> GetDressItemIdsByCoverLayer(LumoDressCoverLayer layers) =>
        GetDressItemsByCoverLayer(layers).ConvertAll(set => set.ItemHolder.id);

    public List<LumoDressItemModelSet> GetDressItemsByCoverLayer(LumoDressCoverLayer layers) =>
        GetAllDressItems().FindAll(set => set.ItemHolder.IsCoverLayerConflicted(layers));

    public List<LumoDressItemModelSet> GetAllDressItems() => data.GetAllDressItems();

    public List<string> GetAllDressIds() => data.GetAllDressIds();

    public List<string> GetAllNonMainItemIds() => data.GetAllNonMainItemIds();

    /// <summary>Shows or hides an item; it stays worn.</summary>
    public void SetDressItemsActive(string itemId, bool active) => GetDressItem(itemId)?.IsActive = active;

    public void SetDressItemsActiveByCategory(string categoryId, bool active) =>
        GetDressItemsByCategory(categoryId).ForEach(set => set.IsActive = active);

    public void SetDressItemsActiveByCoverLayer(LumoDressCoverLayer layers, bool active) =>
        GetDressItemsByCoverLayer(layers).ForEach(set => set.IsActive = active);
}
