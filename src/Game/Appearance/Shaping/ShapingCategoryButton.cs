/*
 * Tabs talk to one another only through the injected click signal: a tap dispatches the tab
 * itself, and a listening tab, the tapped one included, compares categories and redraws its icon.
 * Selecting a tab in code takes the same path, by dispatching the signal.
 */
using Injection;

namespace Game.Appearance.Shaping;

/// <summary>A tab of the creator.</summary>
public sealed class ShapingCategoryButton : IconTabButton
{
    public const string DefaultShapingCategoryPath = "templates/Shaping_Category";

    [Inject]
    public ShapingCategoryClickSignal shapingCategoryBtnClick { get; set; } = null!;

    public ShapingCategoryData m_CategoryData { get; private set; } = null!;

    public static ShapingCategoryButton Create(ShapingCategoryData data, Transform parent)
    {
        // The data goes in before ChangeStatus, which reads the icon paths from it and would fail
        // on null.
        var tab = LumoLoad.Instantiate<ShapingCategoryButton>(DefaultShapingCategoryPath, parent)!;
        (tab.m_CategoryData, tab.SceneObject.Name) = (data, $"{data.Category}");
        tab.ChangeStatus();
        return tab;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        shapingCategoryBtnClick.AddListener(OnCategoryClick);
    }

    protected override void RemoveListeners()
    {
        shapingCategoryBtnClick.RemoveListener(OnCategoryClick);
        base.RemoveListeners();
    }

    protected override void OnClick() => shapingCategoryBtnClick.Dispatch(this);

    void OnCategoryClick(ShapingCategoryButton chosen)
    {
        // Compares the category rather than the button, so the dispatching object need not be this
        // one.
        m_IsSelect = chosen.m_CategoryData.Category == m_CategoryData.Category;
        ChangeStatus();
    }

    void ChangeStatus() => ShowIcon(m_IsSelect ? m_CategoryData.m_IconSelectedPath : m_CategoryData.m_IconNormalPath);
}
