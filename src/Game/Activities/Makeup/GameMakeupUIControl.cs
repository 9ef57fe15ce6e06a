/*
 * Fills two scroll lists, one with tabs and one with the items of the chosen tab. Init creates the
 * tabs and dispatches the first as if it had been tapped, so the opening list and later ones are
 * built along the same path. Each change of tab empties the button list, refills the grid through
 * the scroll's swap routine and tells the painter the new category.
 */
using Fenwick.Paint;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Makeup;

/// <summary>Builds the table's tabs, and the chosen tab's items with the eraser at their end.</summary>
public sealed class GameMakeupUIControl : GameView
{
    public LumoScrollControl m_CategoryScroll = null!;
    public LumoScrollControl m_ItemScroll = null!;
    public MakeupNewControl m_MakeupControl = null!;

    MakeupCategoryButton? m_CurCategoryButton;

    [Inject]
    public MakeupCategoryClickSignal categoryClickSignal { get; set; } = null!;

    [Inject]
    public ILumoMakeupData MakeupData { get; set; } = null!;

    /// <summary>In index order, and valid until the next change of tab.</summary>
    readonly List<MakeupItemButton> m_ButtonList = [];

    public List<MakeupItemButton> ButtonList => m_ButtonList;

    public void Init()
    {
        // Brows and eye colours are the creator's.
        var tabs = MakeupData
            .GetCategoryList()
            .Where(data => data.Category is not (LumoMakeupCategory.Eyebrow or LumoMakeupCategory.Eyecolor))
            .Select(data => MakeupCategoryButton.Create(data, m_CategoryScroll.GridGroup.Transform))
            .ToList();
        tabs.ForEach(tab => tab.ClearButtonState());
        m_CategoryScroll.InitSize();
        // The listener in this class does the filling, so it must be subscribed before Init runs.
        // Without tabs nothing is dispatched and no items are built.
        if (tabs is [var first, ..])
            categoryClickSignal.Dispatch(first);
    }

    /// <summary>
    /// Buttons are kept for the chosen tab only, so another category gives null, as does a call
    /// before the first tab or before Fill has run.
    /// </summary>
    public MakeupItemButton? GetItemButton(LumoMakeupCategory category, int index) =>
        category == m_CurCategoryButton?.CategoryData.Category
            ? m_ButtonList.Find(button => button.MakeupItemData.m_Index == index)
            : null;

    protected override void AddListeners() => categoryClickSignal.AddListener(OnTabChosen);

    protected override void RemoveListeners() => categoryClickSignal.RemoveListener(OnTabChosen);

    void OnTabChosen(MakeupCategoryButton tab)
    {
        // A second tap on the open tab keeps its buttons instead of building them again.
        if (tab == m_CurCategoryButton)
            return;
        m_CurCategoryButton = tab;
        m_ButtonList.Clear();
        StartRoutine(m_ItemScroll.SwapItems(() => Fill(tab.CategoryData)));
        m_MakeupControl.SetCategoryData(tab.CategoryData);
    }

    void Fill(LumoMakeupCategoryData data)
    {
        var grid = m_ItemScroll.GridGroup;
        grid.SetInfo(GameMakeupFaceData.GetGridInfo(data.Category));
        foreach (var item in MakeupData.GetItemList(data.Category) ?? [])
        {
            var button = MakeupItemButton.Create(data.m_ItemTemplatesPath, grid.Transform);
            button.InitInfo(item);
            m_ButtonList.Add(button);
            // Each visit to a tab creates new buttons, so the painter has to be given the new one
            // for an item that she already wears.
            if (MakeupRoleData.Instance.ContainsData(item))
                m_MakeupControl.SetSelectButton(button);
            else
                button.SetUnselected();
        }
        MakeupClearButton.CreateClearButton(grid.Transform).SetData(data.Category);
    }
}
