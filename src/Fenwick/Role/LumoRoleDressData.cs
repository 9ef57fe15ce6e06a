using Engine.Rendering;
using Fenwick.Ids;
using Fenwick.Resources;

namespace Fenwick.Role;

/// <summary>The books of one role's dress: what is worn, in wearing order, and what was last worn on each layer.</summary>
public sealed partial class LumoRoleDressData(Dictionary<string, LumoDressItemHolder> catalogue)
{
    // Every item of the configuration by its id, which the configuration owns.
    readonly Dictionary<string, LumoDressItemHolder> m_ItemHolderDic = catalogue;
    readonly OrderedDictionary<string, LumoDressItemModelSet> m_CurrDressModelSetDic = [];
    readonly Dictionary<string, SkinnedMeshRenderer> m_RendererDic = [];

    // The main item last taken off for each cover-layer value, and those values, the least recently updated first.
    readonly Dictionary<LumoDressCoverLayer, LumoDressItemHolder> m_LastCoverItemHolderDic = [];
    readonly List<LumoDressCoverLayer> m_SortedLastCovers = [];

    string m_BoneItemId = "";
    List<string> m_BasicItemIds = [];

    public string BoneItemId
    {
        get => m_BoneItemId;
        private set => m_BoneItemId = value;
    }

    public List<string> BasicItemIds
    {
        get => m_BasicItemIds;
        private set => m_BasicItemIds = value;
    }

    /// <summary>The main items last taken off, one for each cover-layer value, the latest first.</summary>
    IEnumerable<LumoDressItemHolder> LastCovers =>
        Enumerable.Reverse(m_SortedLastCovers).Select(layer => m_LastCoverItemHolderDic[layer]);

    public void InitBasicCoverItemDic(string boneItemId, List<string> basicItemIds)
    {
        (BoneItemId, BasicItemIds) = (boneItemId, basicItemIds);
        m_LastCoverItemHolderDic.Clear();
        m_SortedLastCovers.Clear();
    }

    /// <summary>Rebuilds the renderer map; of two renderers with one name, the first keeps it.</summary>
    public void InitRendererDic(List<LumoDressItemModelSet> sets)
    {
        m_RendererDic.Clear();
        foreach (var renderer in sets.SelectMany(set => set.ItemRenderers))
            m_RendererDic.TryAdd(renderer.SceneObject.Name, renderer);
    }

    public void AddDress(LumoDressItemModelSet set)
    {
        m_CurrDressModelSetDic[set.ItemHolder.id] = set;
        foreach (var renderer in set.ItemRenderers)
            m_RendererDic[renderer.SceneObject.Name] = renderer;
    }

    public void RemoveDress(string itemId)
    {
        if (!m_CurrDressModelSetDic.Remove(itemId, out var set))
            return;
        foreach (var renderer in set.ItemRenderers)
            m_RendererDic.Remove(renderer.SceneObject.Name);
        if (!set.ItemHolder.IsMain)
            return;
        var layer = set.ItemHolder.CoverLayer;
        m_LastCoverItemHolderDic[layer] = set.ItemHolder;
        m_SortedLastCovers.Remove(layer);
        m_SortedLastCovers.Add(layer);
    }

    public LumoDressItemModelSet? GetDress(string itemId) => m_CurrDressModelSetDic.GetValueOrDefault(itemId);

    public bool ItemIsDressed(string itemId) => m_CurrDressModelSetDic.ContainsKey(itemId);

    public List<string> GetDressIdsByCategory(string categoryId) =>
        GetDressItemsByCategory(categoryId).ConvertAll(set => set.ItemHolder.id);

    public List<LumoDressItemModelSet> GetDressItemsByCategory(string categoryId) =>
        [.. m_CurrDressModelSetDic.Values.Where(set => set.ItemHolder.Category?.id == categoryId)];

    public List<string> GetAllDressIds() => [.. m_CurrDressModelSetDic.Keys];

    public List<LumoDressItemModelSet> GetAllDressItems() => [.. m_CurrDressModelSetDic.Values];

    public List<string> GetAllNonMainItemIds() =>
        [.. m_CurrDressModelSetDic.Keys.Where(id => !m_CurrDressModelSetDic[id].ItemHolder.IsMain)];

    public SkinnedMeshRenderer? GetRenderer(string rendererName) => m_RendererDic.GetValueOrDefault(rendererName);
}
