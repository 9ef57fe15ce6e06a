/*
 * Keeps the ids of the items each role wears, by role key, and saves them with every change.
 * Callers use the model, which passes reads and writes to its data object and adds the save.
 */
using Fenwick.Locks;

namespace Fenwick.Role;

/// <summary>What each recorded role wears, by role key, beside the locks of the dress items.</summary>
public sealed class LumoDressStateData : LumoLockableStateData
{
    public Dictionary<string, List<string>> roleDressItemIds = [];

    public override string GetStateName() => "lumoDressState";

    public override string ToLogString() => $"{base.ToLogString()}, roleDressItemIds [{roleDressItemIds.Count}]";

    public override void Init()
    {
        base.Init();
        // A null dictionary becomes an empty one, as the other methods use it unchecked.
        roleDressItemIds ??= [];
    }

    public void UpdateRoleDressItems(string roleKey, List<string> itemIds) => roleDressItemIds[roleKey] = itemIds;

    public List<string>? GetRoleDressItems(string roleKey) => roleDressItemIds.GetValueOrDefault(roleKey);

    protected override LumoLockableStateData Create() => new LumoDressStateData();

    protected override void CloneContent(LumoLockableStateData source)
    {
        base.CloneContent(source);
        // The copy has its own dictionary but shares the id lists. An update replaces a whole
        // list, so it does not reach the other copy; editing a list in place would.
        roleDressItemIds = new(((LumoDressStateData)source).roleDressItemIds);
    }
}

/// <summary>The saved worn-item record.</summary>
public sealed class LumoDressStateModel : LumoLockableStateModel<LumoDressStateData>
{
    public void UpdateRoleDressItems(string roleKey, List<string> itemIds)
    {
        _data.UpdateRoleDressItems(roleKey, itemIds);
        Save();
    }

    public List<string>? GetRoleDressItems(string roleKey) => _data.GetRoleDressItems(roleKey);
}
