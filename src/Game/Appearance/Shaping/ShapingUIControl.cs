/*
 * Fills the two scroll lists and carries a tap through to the girl. Init builds the tabs and
 * dispatches the first; OnCategoryClick then swaps the item list, and building that list also
 * marks the saved choice. A tapped shape is recorded, highlighted and applied here. A tapped
 * texture is painted by the makeup control, and only its index is passed on to shapingRoleData.
 */
using Fenwick.Paint;
using Game.Activities.Makeup;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Appearance.Shaping;

/// <summary>Builds the creator's tabs and lists, and puts each choice on her and into her record.</summary>
public sealed class ShapingUIControl : GameView
{
    public LumoScrollControl m_CategoryScroll = null!;
    public LumoScrollControl m_ItemScroll = null!;
    public MakeupNewControl m_MakeupControl = null!;

    /// <summary>
    /// Kept when the tabs are cleared. Init makes new buttons, so the first new tab differs from
    /// this one and its list is still built.
    /// </summary>
    ShapingCategoryButton? m_CurCategoryButton;
    /// <summary>
    /// Only for shapes and skins; the makeup control keeps the selection for textures.
    /// </summary>
    ShapingItemButton? m_SelectedButton;

    [Inject]
    public ShapingCategoryClickSignal categoryClickSignal { get; set; } = null!;

    [Inject]
    public ShapingItemClickSignal shapingItemClickSignal { get; set; } = null!;

    [Inject]
    public MakeupItemClickSignal makeupItemClickSignal { get; set; } = null!;

    [Inject]
    public ShapingRoleData shapingRoleData { get; set; } = null!;

    [Inject]
    public ShapingData shapingData { get; set; } = null!;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    Transform ItemGrid => m_ItemScroll.GridGroup.Transform;

    /// <summary>Builds the tabs and opens the first.</summary>
    public void Init()
    {
        var tabs = shapingData
            .GetCategoryList()
            .ConvertAll(data => ShapingCategoryButton.Create(data, m_CategoryScroll.GridGroup.Transform));
        tabs.ForEach(tab => tab.ClearButtonState());
        m_CategoryScroll.UpdateGridNoAnction();
        // Dispatched rather than handled directly, so that the tabs redraw their icons and the
        // scene turns her as for a real tap. The tabs must exist by now.
        categoryClickSignal.Dispatch(tabs[0]);
    }

    public void CleanCategory() => m_CategoryScroll.Clear();

    protected override void AddListeners()
    {
        categoryClickSignal.AddListener(OnCategoryClick);
        shapingItemClickSignal.AddListener(OnShapingItemClick);
        makeupItemClickSignal.AddListener(OnMakeupItemClick);
    }

    protected override void RemoveListeners()
    {
        categoryClickSignal.RemoveListener(OnCategoryClick);
        shapingItemClickSignal.RemoveListener(OnShapingItemClick);
        makeupItemClickSignal.RemoveListener(OnMakeupItemClick);
    }

    void OnCategoryClick(ShapingCategoryButton pButton)
    {
        // Tapping the open tab again would otherwise rebuild its list.
        if (pButton == m_CurCategoryButton)
            return;
        m_CurCategoryButton = pButton;
        // The list is filled inside the callback that SwapItems is given, from the captured
        // button's data rather than from the field, which a later tap may have changed.
        StartRoutine(m_ItemScroll.SwapItems(() => InitCategoryItems(pButton.m_CategoryData)));
        if (pButton.m_CategoryData.MakeupCategory is { } painted)
            m_MakeupControl.SetCategoryData(m_MakeupControl.MakeupData.GetCategoryData(painted)!);
    }

    void InitCategoryItems(ShapingCategoryData tab)
    {
        m_ItemScroll.GridGroup.SetInfo(shapingData.GetGridInfo());
        if (tab.MakeupCategory is null)
            ListShapes(tab);
        else
            ListTextures(tab);
    }

    void ListShapes(ShapingCategoryData tab)
    {
        // A category without shapes gives null, which is treated as an empty list.
        foreach (var item in shapingData.GetItemList(tab.Category) ?? [])
        {
            var button = ShapingItemButton.Create(tab.m_ItemTemplatesPath, ItemGrid);
            button.InitInfo(item);
            // Marking the saved item goes through the same method as a tap, so it also writes the
            // same index back, but it does not apply the shape to her.
            if (shapingRoleData.GetItemSelect(tab.Category, item.m_Index))
                SetSelectButton(button);
        }
    }

    void ListTextures(ShapingCategoryData tab)
    {
        foreach (var item in shapingData.GetMakeupItemList(tab.Category))
        {
            var button = MakeupItemButton.Create(tab.m_ItemTemplatesPath, ItemGrid);
            button.InitInfo(item);
            if (!shapingRoleData.GetItemSelect(tab.Category, item.m_Index))
                continue;
            // Both the painter's control and the shared makeup record are told which texture she
            // has now, so that they start from her saved choice.
            m_MakeupControl.SetSelectButton(button);
            MakeupRoleData.Instance.SetData(item);
        }
    }

    /// <summary>
    /// Keeps one shape highlighted at a time. The previous button may be missing, or belong to the
    /// list of another tab, hence OrNull before it is unmarked.
    /// </summary>
    void SetSelectButton(ShapingItemButton button)
    {
        shapingRoleData.SetData(button.m_ItemData.Category, button.m_ItemData.m_Index);
        m_SelectedButton.OrNull()?.SetUnselected();
        m_SelectedButton = button;
        button.SetSelected();
    }

    void OnShapingItemClick(ShapingItemButton button)
    {
        var item = button.m_ItemData;
        // A choice she already has is skipped. The test must precede SetSelectButton, which sets
        // this very category and index.
        if (shapingRoleData.ContainsData(item.Category, item.m_Index))
            return;
        SetSelectButton(button);
        // Skin is the fallback, as the other four shape categories are named. The value handed
        // over is m_Index, so for the reversed eye and mouth lists the first picture passes the
        // highest number.
        Action<LumoRoleEntity, int, bool> apply = item.Category switch
        {
            ShapingCategory.Eye => shapingRoleData.SetEyeSize,
            ShapingCategory.Face => shapingRoleData.SetFaceSize,
            ShapingCategory.Mouth => shapingRoleData.SetMouthSize,
            ShapingCategory.Nose => shapingRoleData.SetNoseSize,
            _ => shapingRoleData.SetSkinColor,
        };
        apply(roleControl.CurRole!, item.m_Index, true);
    }

    // The painter changes the texture and moves the frame.
    void OnMakeupItemClick(MakeupItemButton button)
    {
        // Other makeup categories are ignored here, since only these two have a tab in the
        // creator.
        var item = button.MakeupItemData;
        if (item.Category == LumoMakeupCategory.Eyebrow)
            shapingRoleData.SetEyeBrow(roleControl.CurRole!, item.m_Index);
        else if (item.Category == LumoMakeupCategory.Eyecolor)
            shapingRoleData.SetEyeBall(roleControl.CurRole!, item.m_Index);
    }
}
