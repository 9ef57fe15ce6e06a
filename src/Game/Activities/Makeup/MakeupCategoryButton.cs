using Engine.UI;
using Fenwick.Paint;
using Injection;

namespace Game.Activities.Makeup;

/// <summary>One tab of the makeup table.</summary>
public sealed class MakeupCategoryButton : LumoScrollDragButton
{
    public const string DefaultMakeupCategoryPath = "templates/Makeup_Category";

    public Image m_CategoryIcon = null!;
    public Image m_CategoryBG = null!;

    bool m_IsSelect;

    [Inject]
    public MakeupCategoryClickSignal makeupCategoryBtnClick { get; set; } = null!;

    public LumoMakeupCategoryData CategoryData { get; private set; } = null!;

    protected override bool IsTouchEnabled => !m_IsSelect && base.IsTouchEnabled;

    public static MakeupCategoryButton Create(LumoMakeupCategoryData data, Transform parent)
    {
        var tab = LumoLoad.Instantiate<MakeupCategoryButton>(DefaultMakeupCategoryPath, parent)!;
        (tab.CategoryData, tab.SceneObject.Name) = (data, $"{data.Category}");
        tab.ChangeStatus();
        return tab;
    }

    /// <summary>Tabs are never locked.</summary>
    public void ClearButtonState() => GetInChildren<GameButtonStateControl>()?.SceneObject.SetActive(false);

    protected override void AddListeners()
    {
        base.AddListeners();
        makeupCategoryBtnClick.AddListener(OnTabChosen);
    }

    protected override void RemoveListeners()
    {
        makeupCategoryBtnClick.RemoveListener(OnTabChosen);
        base.RemoveListeners();
    }

    protected override void OnClick()
    {
        base.OnClick();
        makeupCategoryBtnClick.Dispatch(this);
    }

    void OnTabChosen(MakeupCategoryButton tab)
    {
        m_IsSelect = tab.CategoryData.Category == CategoryData.Category;
        ChangeStatus();
    }

    void ChangeStatus()
    {
        var (icon, background) = m_IsSelect
            ? (CategoryData.m_IconSelectedPath, "Category/btn_item_focus")
            : (CategoryData.m_IconNormalPath, "Category/btn_item_normal");
        LumoSprite.SetSprite(m_CategoryIcon, icon, pNativeSize: true);
        LumoSprite.SetSprite(m_CategoryBG, background, pNativeSize: true);
    }
}
