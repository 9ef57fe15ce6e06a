using Engine.Rendering;
using Fenwick.Resources;

namespace Fenwick.Role;

/// <summary>The books of one role's dress: what is worn, in wearing order, and what was last worn on each layer.</summary>
public sealed partial class LumoRoleDressData(Dictionary<string, LumoDressItemHolder> catalogue)
{
    readonly OrderedDictionary<string, LumoDressItemModelSet> worn = [];
    readonly Dictionary<string, SkinnedMeshRenderer> renderers = [];

    // Main items that were taken off, the latest first, one for each cover-layer value.
    readonly List<LumoDressItemHolder> lastCovers = [];

    public string BoneItemId { get; private set; } = "";
    public List<string> BasicItemIds { get; private set; } = [];

    public void InitBasicCoverItemDic(string boneItemId, List<string> basicItemIds)
    {
        (BoneItemId, BasicItemIds) = (boneItemId, basicItemIds);
        lastCovers.Clear();
    }

    /// <summary>Rebuilds the renderer map; of two renderers with one name, the first keeps it.</summary>
    public void InitRendererDic(List<LumoDressItemModelSet> sets)
    {
        renderers.Clear();
        foreach (var renderer in sets.SelectMany(set => set.ItemRenderers))
            renderers.TryAdd(renderer.SceneObject.Name, renderer);
    }

    public void AddDress(LumoDressItemModelSet set)
    {
        worn[set.ItemHolder.id] = set;
        foreach (var renderer in set.ItemRenderers)
            renderers[renderer.SceneObject.Name] = renderer;
    }

    public void RemoveDress(string itemId)
    {
        if (!worn.Remove(itemId, out var set))
            return;
        foreach (var renderer in set.ItemRenderers)
            renderers.Remove(renderer.SceneObject.Name);
        if (!set.ItemHolder.IsMain)
            return;
        lastCovers.RemoveAll(item => item.CoverLayer == set.ItemHolder.CoverLayer);
        lastCovers.Insert(0, set.ItemHolder);
    }

    public LumoDressItemModelSet? GetDress(string itemId) => worn.GetValueOrDefault(itemId);

    public bool ItemIsDressed(string itemId) => worn.ContainsKey(itemId);

    public List<string> GetDressIdsByCategory(string categoryId) =>
        GetDressItemsByCategory(categoryId).ConvertAll(set => set.ItemHolder.id);

    public List<LumoDressItemModelSet> GetDressItemsByCategory(string categoryId) =>
        [.. worn.Values.Where(set => set.ItemHolder.Category?.id == categoryId)];

    public List<string> GetAllDressIds() => [.. worn.Keys];

    public List<LumoDressItemModelSet> GetAllDressItems() => [.. worn.Values];

    public List<string> GetAllNonMainItemIds() => [.. worn.Keys.Where(id => !worn[id].ItemHolder.IsMain)];

    public SkinnedMeshRenderer? GetRenderer(string rendererName) => renderers.GetValueOrDefault(rendererName);
}
