using Fenwick.Resources;

namespace Fenwick.Role;

/// <summary>Names an item that a change takes off.</summary>
public sealed record LumoDressItemConflictData(LumoDressItemHolder itemHolder);

public sealed partial class LumoRoleDressData
{
    /// <summary>Two items conflict when they share a cover layer; an item also conflicts with itself.</summary>
    public static LumoDressItemConflictData? GetDressConflictData(
        LumoDressItemHolder newItem,
        LumoDressItemHolder? oldItem
    ) => newItem == oldItem || newItem.IsCoverLayerConflicted(oldItem) ? new(oldItem!) : null;

    public List<LumoDressItemConflictData> GetDressConflictDatas(LumoDressItemHolder item) =>
        GetDressConflictDatas(item, m_CurrDressModelSetDic.Keys);

    public List<LumoDressItemConflictData> GetDressConflictDatas(
        LumoDressItemHolder item,
        IEnumerable<string> itemIds
    ) =>
        [
            .. itemIds
                .Select(id => GetDressConflictData(item, m_ItemHolderDic.GetValueOrDefault(id)))
                .OfType<LumoDressItemConflictData>(),
        ];

    /// <summary>
    /// The ids to load so that the items are worn. A later id wins over an earlier one; layers left bare are refilled
    /// from what was last worn there, then from the basic items.
    /// </summary>
    public List<string> PrepareAddDressItems(IEnumerable<string> itemIds, out List<LumoDressItemConflictData> conflicts)
    {
        var requested = Find(itemIds, nameof(PrepareAddDressItems));
        conflicts = [.. requested.SelectMany(item => GetDressConflictDatas(item)).Distinct()];
        var staying = m_CurrDressModelSetDic.Keys.Except(conflicts.Select(conflict => conflict.itemHolder.id)).ToList();
        List<string> toLoad = [];
        foreach (var item in Enumerable.Reverse(requested).Concat(LastCovers))
            TryFillUpDressItem(item, toLoad, staying, mainOnly: false);
        FillUpWithBasics(toLoad, staying);
        return toLoad;
    }

    /// <summary>The ids to load in place of the items. A main item that nothing can replace is not taken off.</summary>
    public List<string> PrepareRemoveDressItems(
        IEnumerable<string> itemIds,
        out List<LumoDressItemConflictData> conflicts
    )
    {
        var leaving = Find(itemIds.Distinct(), nameof(PrepareRemoveDressItems));
        var leavingIds = leaving.ConvertAll(item => item.id);
        var staying = m_CurrDressModelSetDic.Keys.Except(leavingIds).ToList();
        List<string> toLoad = [];
        foreach (var item in LastCovers.Except(leaving))
            TryFillUpDressItem(item, toLoad, staying, mainOnly: false);
        FillUpWithBasics(toLoad, staying);
        foreach (var item in leaving)
            TryFillUpDressItem(item, toLoad, staying, mainOnly: true);
        // What would be put straight back on simply stays.
        conflicts =
        [
            .. leaving.Where(item => !toLoad.Contains(item.id)).Select(item => new LumoDressItemConflictData(item)),
        ];
        return [.. toLoad.Except(leavingIds)];
    }

    /// <summary>Adds the item to those to load if all its layers are still free.</summary>
    public void TryFillUpDressItem(
        LumoDressItemHolder? item,
        List<string> toLoad,
        List<string> currentIds,
        bool mainOnly
    )
    {
        if (
            item is not null
            && (item.IsMain || !mainOnly)
            && GetDressConflictDatas(item, toLoad.Concat(currentIds)).Count == 0
        )
            toLoad.Add(item.id);
    }

    void FillUpWithBasics(List<string> toLoad, List<string> staying)
    {
        foreach (var id in Enumerable.Reverse(BasicItemIds))
            TryFillUpDressItem(m_ItemHolderDic.GetValueOrDefault(id), toLoad, staying, mainOnly: true);
    }

    List<LumoDressItemHolder> Find(IEnumerable<string> itemIds, string operation)
    {
        List<LumoDressItemHolder> items = [];
        foreach (var id in itemIds)
        {
            if (m_ItemHolderDic.TryGetValue(id, out var item))
                items.Add(item);
            else
                Log.Error($"{GetType().Name}->{operation}: item [{id}] NOT exists in asset config !");
        }
        return items;
    }
}
