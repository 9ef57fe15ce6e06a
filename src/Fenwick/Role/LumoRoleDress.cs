using Engine.Rendering;
using Fenwick.Resources;
using Injection;

namespace Fenwick.Role;

/// <summary>Gives a role its rig and its clothes, and records what it wears.</summary>
public sealed partial class LumoRoleDress : LumoRoleUnitBase, ILumoRoleBodyProvider
{
    LumoDressItemLoader m_ItemLoader = null!;
    LumoRoleDressData m_DressData = new([]);

    public event Action<SkinnedMeshRenderer, bool>? OnRendererChanged;

    [Inject]
    public LumoDressStateModel dressStateModel { get; set; } = null!;

    public LumoRoleDressHolder? DressHolder { get; private set; }

    /// <summary>True once the rig and the first items are on.</summary>
    bool m_IsReady;

    public bool IsReady
    {
        get => m_IsReady;
        private set => m_IsReady = value;
    }

    /// <summary>While true, further changes are dropped and their callbacks are not called.</summary>
    public bool DressIsLoading { get; private set; }

    bool CanChange => !DressIsLoading && m_RootBone is not null;

    public override void Init(LumoRoleEntity owner)
    {
        base.Init(owner);
        DressHolder = owner.RoleHolder.DressHolder;
        if (DressHolder?.ParentHolder is not LumoAssetConfigHolder config)
        {
            Report("Init: dress holder NOT exists!");
            return;
        }
        m_DressData = new LumoRoleDressData(config.ItemHolderDic);
        m_DressData.InitBasicCoverItemDic(owner.RoleHolder.boneItemId, owner.RoleHolder.basicItemIds);
        m_ItemLoader = LumoLoad.GetOrAddComponent<LumoDressItemLoader>(this);
        m_ItemLoader.LoadItemModel(m_DressData.BoneItemId, OnRigLoaded);
    }

    public void AddDressItem(string itemId, Action<LumoDressItemModelSet?>? endAction = null) =>
        AddDressItem([itemId], sets => endAction?.Invoke(sets.FirstOrDefault()));

    /// <summary>
    /// Wears the items in place of whatever they clash with. The callback gets those that were worn already, then
    /// all that were put on, including what refilled bare layers.
    /// </summary>
    public void AddDressItem(IReadOnlyCollection<string> itemIds, Action<List<LumoDressItemModelSet>>? endAction = null)
    {
        if (!CanChange)
            return;
        var alreadyWorn = WornAmong(itemIds);
        List<string> toWear = [.. itemIds.Where(id => !ItemIsDressed(id))];
        if (toWear.Count == 0)
        {
            endAction?.Invoke(alreadyWorn);
            return;
        }
        var toLoad = m_DressData.PrepareAddDressItems(toWear, out var conflicts);
        LoadAndChange(toLoad, IdsOf(conflicts), () => endAction?.Invoke([.. alreadyWorn, .. WornAmong(toLoad)]));
    }

    public void RemoveDressItem(string itemId, Action? endAction = null) => RemoveDressItem([itemId], endAction);

    /// <summary>Takes the items off. An item of a main category stays on unless something can replace it.</summary>
    public void RemoveDressItem(IReadOnlyCollection<string> itemIds, Action? endAction = null)
    {
        if (!CanChange)
            return;
        List<string> worn = [.. itemIds.Where(ItemIsDressed)];
        if (worn.Count > 0)
        {
            var toLoad = m_DressData.PrepareRemoveDressItems(worn, out var conflicts);
            if (toLoad.Count > 0)
            {
                LoadAndChange(toLoad, IdsOf(conflicts), endAction);
                return;
            }
            ApplyChange([], IdsOf(conflicts));
        }
        endAction?.Invoke();
    }

    public void RemoveDressItemByCategory(string categoryId) => RemoveDressItem(GetDressIdsByCategory(categoryId));

    public void ResetDressItem(string itemId, Action<LumoDressItemHolder?>? endAction = null) =>
        ResetDressItem([itemId], holders => endAction?.Invoke(holders.FirstOrDefault()));

    /// <summary>Replaces worn items by fresh copies, dropping whatever was done to their meshes and materials.</summary>
    public void ResetDressItem(IReadOnlyCollection<string> itemIds, Action<List<LumoDressItemHolder>>? endAction = null)
    {
        if (!CanChange)
            return;
        var holders = WornAmong(itemIds.Distinct()).ConvertAll(set => set.ItemHolder);
        var ids = holders.ConvertAll(holder => holder.id);
        LoadAndChange(ids, ids, () => endAction?.Invoke(holders));
    }

    static List<string> IdsOf(List<LumoDressItemConflictData> conflicts) =>
        conflicts.ConvertAll(conflict => conflict.itemHolder.id);

    List<LumoDressItemModelSet> WornAmong(IEnumerable<string> itemIds) =>
        [.. itemIds.Select(GetDressItem).OfType<LumoDressItemModelSet>()];

    void OnRigLoaded(SceneObject? rig)
    {
        if (rig is null)
            return;
        InitBoneDic(rig.Transform);
        var recorded = GetRecordDressItems();
        AddDressItem(
            recorded is { Count: > 0 } ? recorded : m_DressData.BasicItemIds,
            sets =>
            {
                m_DressData.InitRendererDic(sets);
                IsReady = true;
            }
        );
    }

    void LoadAndChange(List<string> toLoad, List<string> toTakeOff, Action? endAction)
    {
        DressIsLoading = true;
        m_ItemLoader.LoadItemDict(
            toLoad,
            models =>
            {
                try
                {
                    ApplyChange(models, toTakeOff);
                }
                finally
                {
                    DressIsLoading = false;
                }
                endAction?.Invoke();
            }
        );
    }

    void ApplyChange(Dictionary<LumoDressItemHolder, List<SceneObject>> loaded, List<string> toTakeOff)
    {
        toTakeOff.ForEach(TakeOff);
        foreach (var (item, models) in loaded)
            PutOn(item, models);
        RecordDressItems();
    }

    /// <summary>The items recorded as this role's, where its record is on.</summary>
    List<string>? GetRecordDressItems() =>
        Owner.IsDressRecordActive ? dressStateModel.GetRoleDressItems(Owner.DressRecordKey) : null;

    /// <summary>Writes what the role wears into its record, where its record is on; the record saves at once.</summary>
    void RecordDressItems()
    {
        if (Owner.IsDressRecordActive)
            dressStateModel.UpdateRoleDressItems(Owner.DressRecordKey, GetAllDressIds());
    }

    void PutOn(LumoDressItemHolder item, List<SceneObject> models)
    {
        var set = new LumoDressItemModelSet(item);
        foreach (var model in models)
        {
            foreach (var renderer in RebindRenderers(model))
            {
                renderer.Transform.SetParent(m_RootBone, keepWorld: false);
                renderer.SceneObject.Layer = m_RootBone!.SceneObject.Layer;
                set.ItemRenderers.Add(renderer);
                OnRendererChanged?.Invoke(renderer, true);
            }
            // A model that is nothing but its mesh has just moved under the rig as a whole.
            if (model.Transform.Parent != m_RootBone)
                model.DestroyNow();
        }
        m_DressData.AddDress(set);
    }

    void TakeOff(string itemId)
    {
        foreach (var renderer in GetDressItem(itemId)?.ItemRenderers ?? [])
        {
            OnRendererChanged?.Invoke(renderer, false);
            renderer.SceneObject.Destroy();
        }
        m_DressData.RemoveDress(itemId);
    }
}
