/*
 * Shows whether a category is open by swapping two icons and the background sprite. Create loads
 * the template, gives it its category and leaves it unselected. A click changes nothing on the tab
 * itself: it goes out through onCategoryClick, and the receiver sets IsSelected.
 */
using Engine.UI;

namespace Game.Contest.Design;

/// <summary>A tab of the stage design or of the effect panel.</summary>
public sealed class ContestCategoryButton : LumoUINormalButton
{
    public ContestCategory m_Category;
    public Image m_Icon = null!;
    public Image m_IconSelected = null!;
    public Image m_Bg = null!;
    public Sprite? m_BgSprite;
    public Sprite? m_BgSpriteSelected;
    public Action<ContestCategoryButton>? onCategoryClick;

    [NotCopied]
    public bool IsSelected
    {
        get;
        set
        {
            // Runs in full even when the value stays the same, so the false that Create assigns
            // brings a template into the unselected look, whatever state it was saved in.
            field = value;
            m_Icon.SceneObject.SetActive(!value);
            m_IconSelected.SceneObject.SetActive(value);
            m_Bg.Sprite = value ? m_BgSpriteSelected : m_BgSprite;
            // Has to follow the sprite change, as the size is taken from the sprite that is now
            // set.
            m_Bg.SetNativeSize();
        }
    }

    public static ContestCategoryButton Create(ContestCategory category, Transform parent)
    {
        var tab = LumoLoad.InstantiateOrCreate<ContestCategoryButton>("button/ContestCategoryButton", parent);
        (tab.m_Category, tab.Name, tab.IsSelected) = (category, category.GetName(), false);
        LumoSprite.SetSprite(tab.m_Icon, category.GetCategorySpritePath(isSelect: false), pNativeSize: true);
        LumoSprite.SetSprite(tab.m_IconSelected, category.GetCategorySpritePath(isSelect: true), pNativeSize: true);
        return tab;
    }

    protected override void OnClick()
    {
        base.OnClick();
        onCategoryClick?.Invoke(this);
    }
}
