/*
 * Keeps the tabs in step through one shared signal. A click only dispatches the tab itself; each
 * listening tab, the clicked one included, then compares ids and picks its chosen or normal
 * pictures. No tab needs a list of the others.
 */
using Injection;

namespace Game.Appearance.Dressup;

/// <summary>A tab of dress-up.</summary>
public sealed class LumoDressupCategoryButton : IconTabButton
{
    public const string DefaultDressupCategoryPath = "templates/Dressup_Category";

    [Inject]
    public LumoDressupCategoryBtnClickSignal dressupCategoryBtnClick { get; set; } = null!;

    [Inject]
    public LumoDressupData DressupData { get; set; } = null!;

    /// <summary>
    /// Filled by Create; a tab made in another way has no data to answer a click with.
    /// </summary>
    public LumoDressupCategoryData m_DressupCategoryData { get; private set; } = null!;

    /// <summary>
    /// The id must be one that LumoDressupData lists, since the pictures are read from its data
    /// straight away.
    /// </summary>
    public static LumoDressupCategoryButton Create(string catergoryID, Transform parent)
    {
        // InitInfo uses the injected DressupData, so injection has to be complete when Instantiate
        // returns.
        var tab = LumoLoad.Instantiate<LumoDressupCategoryButton>(DefaultDressupCategoryPath, parent)!;
        tab.InitInfo(catergoryID);
        return tab;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        dressupCategoryBtnClick.AddListener(OnDressupCategoryBtnClick);
    }

    protected override void RemoveListeners()
    {
        dressupCategoryBtnClick.RemoveListener(OnDressupCategoryBtnClick);
        base.RemoveListeners();
    }

    protected override void OnClick() => dressupCategoryBtnClick.Dispatch(this);

    void InitInfo(string catergoryID)
    {
        (m_DressupCategoryData, SceneObject.Name) = (DressupData.GetCategoryData(catergoryID)!, catergoryID);
        // Gives the new tab its pictures at once, without waiting for the first click.
        ChangeStatus();
    }

    void OnDressupCategoryBtnClick(LumoDressupCategoryButton pBtn)
    {
        // Compares ids and not objects, so this also clears the tab that was chosen before.
        m_IsSelect = pBtn.m_DressupCategoryData.CategoryID == m_DressupCategoryData.CategoryID;
        ChangeStatus();
    }

    void ChangeStatus()
    {
        if (m_IsSelect)
            ShowIcon(m_DressupCategoryData.m_IconSelectedPath, m_DressupCategoryData.m_BGSelectPath);
        else
            ShowIcon(m_DressupCategoryData.m_IconNormalPath, m_DressupCategoryData.m_BGNormalPath);
    }
}
