using Engine.UI;

namespace Game.Core;

/// <summary>A tab of an item panel: an icon on a round ground. The selected one takes no taps.</summary>
public abstract class IconTabButton : LumoScrollDragButton
{
    public const string NormalGroundPath = "Category/btn_item_normal";
    public const string SelectedGroundPath = "Category/btn_item_focus";

    public Image m_CategoryIcon = null!;
    public Image m_CategoryBG = null!;

    public bool m_IsSelect { get; protected set; }

    protected override bool IsTouchEnabled => !m_IsSelect && base.IsTouchEnabled;

    /// <summary>Hides the lock badge, where the template has one.</summary>
    public void ClearButtonState() => GetInChildren<GameButtonStateControl>()?.SceneObject.SetActive(false);

    protected void ShowIcon(string iconPath, string? groundPath = null)
    {
        LumoSprite.SetSprite(m_CategoryIcon, iconPath, pNativeSize: true);
        LumoSprite.SetSprite(
            m_CategoryBG,
            groundPath ?? (m_IsSelect ? SelectedGroundPath : NormalGroundPath),
            pNativeSize: true
        );
    }
}
