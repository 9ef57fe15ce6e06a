/*
 * Builds a category tab from its template and switches it between two looks. Create instantiates
 * the template and hands the category to InitInfo, which loads both icons and sets the unchosen
 * ground. A click is only passed on to onCategoryClick; the tab does not choose itself, so
 * Selected has to be set from outside.
 */
using Engine.UI;

namespace Game.Activities.Nails;

/// <summary>One tab of the salon: its icon on a round ground, both changing when it is chosen.</summary>
public sealed class NailCategoryButton : LumoScrollDragButton
{
    NailCategory m_Category;
    public Image m_Icon = null!;
    public Image m_IconSelected = null!;
    public Image m_Bg = null!;
    public Sprite? m_BgSprite;
    public Sprite? m_BgSpriteSelected;
    public Action<NailCategoryButton> onCategoryClick = _ => { };
    public string flurryKey = "";

    public NailCategory category => m_Category;

    public bool Selected
    {
        set
        {
            m_Icon.SceneObject.SetActive(!value);
            m_IconSelected.SceneObject.SetActive(value);
            m_Bg.Sprite = value ? m_BgSpriteSelected : m_BgSprite;
        }
    }

    public static NailCategoryButton Create(NailCategory category, Transform parent)
    {
        var tab = LumoLoad.Instantiate<NailCategoryButton>(NailCategoryExtensions.CategoryButtonPath, parent)!;
        tab.InitInfo(category);
        return tab;
    }

    /// <summary>
    /// Loads both icons up front, so that Selected only has to switch between them. Shape gives the
    /// object name "nailsalon_shape" and the icons "ico_shape_normal" and "ico_shape_focus".
    /// </summary>
    public void InitInfo(NailCategory category)
    {
        m_Category = category;
        SceneObject.Name = NailCategoryExtensions.GetName(category);
        LumoSprite.SetSprite(m_Icon, NailCategoryExtensions.GetCategorySpritePath(category, false), pNativeSize: true);
        LumoSprite.SetSprite(
            m_IconSelected,
            NailCategoryExtensions.GetCategorySpritePath(category, true),
            pNativeSize: true
        );
        m_IconSelected.SceneObject.SetActive(false);
        m_Bg.Sprite = m_BgSprite;
    }

    /// <summary>Hides the lock badge, where the template has one.</summary>
    public void ClearButtonState() => GetInChildren<GameButtonStateControl>()?.SceneObject.SetActive(false);

    protected override void OnClick()
    {
        base.OnClick();
        onCategoryClick(this);
    }
}
