/*
 * Shows one step as a button and reports its clicks. Create loads the template and InitInfo ties
 * it to a step; the owner then sets onCategoryClick and switches the look with SetSelected and
 * SetUnSelected.
 */
using Engine.UI;
using Fenwick.ResourceManagement;

namespace Game.Activities.Spa;

/// <summary>A round picture of one step's tool in the column. Chosen, it shows the larger pink picture rimmed in gold.</summary>
public sealed class SpaCategoryButton : LumoScrollDragButton
{
    public const string TemplatePath = "spa_category";
    public const string SelectedSuffix = "_xz";

    /// <summary>
    /// Does nothing by default, so OnClick can call it without a null check.
    /// </summary>
    public Action<SpaCategoryButton> onCategoryClick = _ => { };
    public bool InSelected;
    public SpaCategory m_Category;
    public SceneObject? m_SelectBgImage;
    public SceneObject? m_UnSelectBgImage;
    public SceneObject? m_FinishedObj;
    public Image? m_Icon;
    public bool isFinished;

    public SpaCategory Category => m_Category;
    public bool IsFinished => false;

    /// <summary>
    /// A chosen button takes no touches, so it cannot be chosen twice in a row.
    /// </summary>
    protected override bool IsTouchEnabled => !InSelected && base.IsTouchEnabled;

    /// <summary>
    /// Gives null when the template yields no button, so callers must check.
    /// </summary>
    public static SpaCategoryButton? Create(SpaCategory step, Transform? parent)
    {
        var button = LumoLoad.Instantiate<SpaCategoryButton>(TemplatePath, parent);
        button?.InitInfo(step);
        return button;
    }

    public void InitInfo(SpaCategory step)
    {
        m_Category = step;
        SceneObject.Name = $"Spa_{step}";
        ShowIcon(step.GetSpriteName_Normal());
    }

    public void SetSelected()
    {
        InSelected = true;
        m_UnSelectBgImage?.SetActive(false);
        m_SelectBgImage?.SetActive(true);
        // The mask's icon, for example, goes from spa_category/spa_mask to
        // spa_category/spa_mask_xz.
        ShowIcon(m_Category.GetSpriteName_Normal() + SelectedSuffix);
    }

    public void SetUnSelected()
    {
        InSelected = false;
        m_UnSelectBgImage?.SetActive(true);
        m_SelectBgImage?.SetActive(false);
        ShowIcon(m_Category.GetSpriteName_Normal());
    }

    public void SetFinished() => m_FinishedObj?.SetActive(true);

    protected override void OnClick()
    {
        base.OnClick();
        onCategoryClick(this);
    }

    void ShowIcon(string path)
    {
        if (m_Icon is null)
            return;
        m_Icon.Sprite = ResourceManager.Load<Sprite>(path);
        // The two pictures differ in size, so the image is fitted again after each change.
        m_Icon.SetNativeSize();
    }
}
