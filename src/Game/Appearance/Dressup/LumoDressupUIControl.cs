/*
 * Runs the dress-up screen through one signal. `Init` reads the current role's clothes for a
 * scene, makes the tabs and dispatches a click for the first one. That click, like a later tap,
 * reaches `OnDressupCategoryBtnClick`, whose routine swaps the item list and then announces that
 * it is built. The listener must therefore be attached before `Init` runs, or no list opens.
 * `m_CategoryItemDic` carries the clothes from `Init` to each rebuild.
 */
using Injection;
using Quillon.Scenes.Views;

namespace Game.Appearance.Dressup;

/// <summary>Builds dress-up's tabs, and the list of clothes of the open one.</summary>
public sealed class LumoDressupUIControl : GameView
{
    static readonly string[] TabOrder = ["top", "bottom", "sock", "jacket", "shoes", "accessories", "hat"];
    /// <summary>
    /// The ids jacket_001_001 to jacket_010_001; `D3` pads the number to three digits.
    /// </summary>
    static readonly string[] LeadingTops = [.. Enumerable.Range(1, 10).Select(model => $"jacket_{model:D3}_001")];

    static readonly Dictionary<GameRoleID, string[]> FreeItems = new()
    {
        [GameRoleID.Ava] = ["top_005_001"],
        [GameRoleID.Mary] = ["bottom_007_003"],
        [GameRoleID.Judi] = ["jacket_009_002"],
        [GameRoleID.Cate] = ["top_005_003", "bottom_007_001", "shoes_008_003"],
    };

    public LumoScrollControl m_CategoryScroll = null!;
    public LumoScrollControl m_ItemScroll = null!;

    Dictionary<string, List<LumoRoleDressItemHolder>> m_CategoryItemDic = [];

    [Inject]
    public LumoDressupCategoryBtnClickSignal dressupCategoryBtnClickSignal { get; set; } = null!;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public GameDressupCategoryBtnLoadFinishSignal dressupCategoryBtnLoadFinishSignal { get; set; } = null!;

    /// <summary>The items shown now.</summary>
    public List<LumoDressupItemButton> m_ButtonList { get; } = [];

    /// <summary>Builds the tabs for the clothes of that dress scene, and opens the first.</summary>
    public void Init(string sceneID)
    {
        // Without a current role or a holder for the scene this is empty: the tabs still appear,
        // and each opens an empty list.
        m_CategoryItemDic = roleControl.CurRole?.Dress.GetDressSceneHolder(sceneID)?.CategoryItemHolderDic ?? [];
        var tabs = TabOrder
            .Select(id => LumoDressupCategoryButton.Create(id, m_CategoryScroll.GridGroup.Transform))
            .ToList();
        tabs.ForEach(tab => tab.ClearButtonState());
        m_CategoryScroll.GridGroup.Spacing = new(0, 20);
        m_CategoryScroll.InitSize();
        dressupCategoryBtnClickSignal.Dispatch(tabs[0]);
    }

    protected override void AddListeners() => dressupCategoryBtnClickSignal.AddListener(OnDressupCategoryBtnClick);

    protected override void RemoveListeners() =>
        dressupCategoryBtnClickSignal.RemoveListener(OnDressupCategoryBtnClick);

    /// <summary>
    /// `OrderBy` is stable and puts false before true, so the leading ids come first and both
    /// groups keep their own order. The source list itself is never rearranged.
    /// </summary>
    static List<LumoRoleDressItemHolder> InShownOrder(string categoryID, List<LumoRoleDressItemHolder> items) =>
        categoryID switch
        {
            "top" => [.. items.OrderBy(item => !LeadingTops.Contains(item.id))],
            "shoes" => WithMoved(items, "shoes_011_001", 11),
            "hat" => WithMoved(items, "hat_007_003", 1),
            _ => items,
        };

    static List<LumoRoleDressItemHolder> WithMoved(List<LumoRoleDressItemHolder> items, string id, int position)
    {
        // The position counts from 0 among the other items, so 1 makes the hat second. With only
        // eight other shoes, 11 is cut to 8 and the moved pair goes last. An absent id inserts
        // nothing.
        var others = items.FindAll(item => item.id != id);
        others.InsertRange(Math.Min(position, others.Count), items.Where(item => item.id == id));
        return others;
    }

    void OnDressupCategoryBtnClick(LumoDressupCategoryButton pBtn) =>
        StartRoutine(UpdateItemList(pBtn.m_DressupCategoryData));

    IEnumerator UpdateItemList(LumoDressupCategoryData data)
    {
        // The buttons are made in the swap's callback, and the signal waits until the whole swap
        // has ended.
        yield return m_ItemScroll.SwapItems(() => InitCategoryItems(data));
        dressupCategoryBtnLoadFinishSignal.Dispatch(data);
    }

    /// <summary>The few items that each girl has free from the start are never locked.</summary>
    void DefaultDressSetFree(LumoRoleDressItemHolder itemHolder)
    {
        if (FreeItems.GetValueOrDefault(gameGlobalData.curRoleInfos.roleID, []).Contains(itemHolder.id))
            itemHolder.lockType = LumoLockType.Non;
    }

    void InitCategoryItems(LumoDressupCategoryData data)
    {
        m_ItemScroll.GridGroup.SetInfo(data.m_ItemGridInfo);
        m_ButtonList.Clear();
        foreach (
            var (position, item) in InShownOrder(
                    data.CategoryID,
                    m_CategoryItemDic.GetValueOrDefault(data.CategoryID, [])
                )
                .Index()
        )
        {
            item.order = position;
            // Positions 2, 5, 8 and so on are locked, counted in the shown order, so a change to
            // `InShownOrder` also changes which items are locked. This overwrites the holder's
            // earlier lock each time, so the free items must be released after it.
            item.lockType = position % 3 == 2 ? LumoLockType.RV : LumoLockType.Non;
            DefaultDressSetFree(item);
            m_ButtonList.Add(
                LumoDressupItemButton.Create(data.m_ItemTemplatesPath, item, m_ItemScroll.GridGroup.Transform)
            );
        }
    }
}
