/*
 * Shows a tab's icon as selected or normal and announces a tap on it. A tap does not light the tab
 * directly: it goes out on the signal that the tabs themselves listen to, so the chosen one lights
 * and the rest go dark in the same dispatch.
 */
using Fenwick.Paint;
using Injection;

namespace Game.Activities.Makeup;

/// <summary>One tab of the makeup table.</summary>
public sealed class MakeupCategoryButton : IconTabButton
{
    public const string DefaultMakeupCategoryPath = "templates/Makeup_Category";

    [Inject]
    public MakeupCategoryClickSignal makeupCategoryBtnClick { get; set; } = null!;

    LumoMakeupCategoryData m_CategoryData = null!;

    public LumoMakeupCategoryData CategoryData => m_CategoryData;

    public static MakeupCategoryButton Create(LumoMakeupCategoryData data, Transform parent)
    {
        // The data must be set before ChangeStatus, which reads the icon paths from it.
        var tab = LumoLoad.Instantiate<MakeupCategoryButton>(DefaultMakeupCategoryPath, parent)!;
        (tab.m_CategoryData, tab.SceneObject.Name) = (data, $"{data.Category}");
        tab.ChangeStatus();
        return tab;
    }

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
        // Compares categories, so a choice dispatched from code, as GameMakeupUIControl.Init does,
        // lights the tab just as a tap would.
        m_IsSelect = tab.CategoryData.Category == CategoryData.Category;
        ChangeStatus();
    }

    void ChangeStatus() => ShowIcon(m_IsSelect ? CategoryData.m_IconSelectedPath : CategoryData.m_IconNormalPath);
}
