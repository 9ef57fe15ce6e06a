namespace Game.Activities.HairSalon;

/// <summary>The patches of her hair that the shampoo, the shower and the dryer work on, in the order they are tried.</summary>
public sealed class HairsalonWaterControl : Component
{
    public const string DropPath = "hair/drop_water";
    const float FoamReach = 0.3f;
    const float RinseReach = 1;

    List<HairsalonWaterItem> m_ItemList = [];
    HairSalonRoleControl? m_RoleControl;

    public int Count => m_ItemList.Count;
    public IReadOnlyList<HairsalonWaterItem> Items => m_ItemList;

    protected override void OnStart()
    {
        base.OnStart();
        m_ItemList = [.. GetAllInChildren<HairsalonWaterItem>(includeInactive: true)];
        m_RoleControl = GetInParent<HairSalonRoleControl>() ?? SceneObject.FindByType<HairSalonRoleControl>();
    }

    /// <summary>True when a patch finished foaming in this call; one at most.</summary>
    public bool ShowPao(Vector3 position, int shampooId, Action onShow)
    {
        foreach (var item in m_ItemList)
            if (item.ShowPaoHit(position, shampooId, onShow))
                return true;
        return false;
    }

    /// <summary>Whether the bottle's mouth is over a patch that has no foam yet.</summary>
    public bool IsOverPatch(Vector3 position) =>
        m_ItemList.Any(item => !item.hasShowPao && item.IsInRect(position, FoamReach, FoamReach));

    public void RemovePao(Vector3 position, Action onClear)
    {
        foreach (var item in m_ItemList)
            item.ClearPaoHit(position, onClear);
    }

    public void AddDropWater()
    {
        foreach (var item in m_ItemList)
            item.AddDropWater();
    }

    public void RemoveDropWater(Vector3 position, Action onClear)
    {
        foreach (var item in m_ItemList)
        {
            item.ClearWaterHit(position, out var index, onClear);
            if (index != -1)
                m_RoleControl?.HeadWater.OrNull()?.HideByIndex(index);
        }
    }

    public void StopWaterShake()
    {
        foreach (var item in m_ItemList)
            item.StopWaterShake();
    }

    internal static float Rinse => RinseReach;
}
