/*
 * Switches one button between its selected and unselected sprites and hands clicks to its owner. A
 * click does not select the button: OnClick only calls onCategoryClick, and the look changes when
 * SetSelected or SetUnSeclected is called.
 */
using Engine.UI;

namespace Game.Activities.HairSalon;

/// <summary>One of the styling panel's three round buttons: colour all, hairstyle, brush.</summary>
public sealed class HairSalonCategoryButton : LumoUINormalButton
{
    public Sprite? m_Selected;
    public Sprite? m_UnSelected;
    public Image? m_icon;
    public Sprite? m_iconSelected;
    public Sprite? m_iconUnSelected;
    public HairsalonCategory category;

    public Action<HairSalonCategoryButton> onCategoryClick = _ => { };

    Image? m_Background;

    public bool InSelected { get; private set; }

    /// <summary>
    /// A selected button ignores touches, so it cannot be chosen again until SetUnSeclected runs.
    /// </summary>
    protected override bool IsTouchEnabled => !InSelected && base.IsTouchEnabled;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    Image? Background => m_Background ??= Get<Image>();

    protected override void OnClick()
    {
        base.OnClick();
        onCategoryClick(this);
    }

    public void SetSelected()
    {
        Background?.Sprite = m_Selected;
        m_icon?.Sprite = m_iconSelected;
        InSelected = true;
    }

    public void SetUnSeclected()
    {
        Background?.Sprite = m_UnSelected;
        m_icon?.Sprite = m_iconUnSelected;
        InSelected = false;
    }

    public void InitLock() => ClearButtonState();

    /// <summary>
    /// Hides the lock badge, even one under an inactive parent; a button without a badge is left as
    /// it is.
    /// </summary>
    public void ClearButtonState() =>
        GetInChildren<GameButtonStateControl>(includeInactive: true)?.SceneObject.SetActive(false);
}
