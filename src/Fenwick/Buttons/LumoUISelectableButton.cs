using Engine.UI;
using Fenwick.Values;

namespace Fenwick.Buttons;

/// <summary>A button with a second look for when it is selected.</summary>
public class LumoUISelectableButton : LumoUINormalButton
{
    public bool m_IsSelected;
    public bool m_HideMainOnSelected = true;

    /// <summary>Shown while selected.</summary>
    public SceneObject? m_SelectGo;

    /// <summary>The press sprite while selected. It shows only on a button that has a plain press sprite too.</summary>
    public LumoOptionalSpriteProperty selectPressSprite = new();
    public Image? m_SelectImage;

    Sprite? m_OriginSelectSprite;

    [NotCopied]
    public bool IsSelected
    {
        get => m_IsSelected;
        set
        {
            m_IsSelected = value;
            m_SelectGo?.SetActive(value);
            if (!m_HideMainOnSelected || m_MainImage is null)
                return;
            if (m_MainImage.SceneObject == SceneObject)
                m_MainImage.Enabled = !value;
            else
                m_MainImage.SceneObject.SetActive(!value);
        }
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        m_SelectImage ??= m_SelectGo?.GetInChildren<Image>(includeInactive: true);
        m_OriginSelectSprite = m_SelectImage?.Sprite;
        IsSelected = m_IsSelected;
    }

    protected override void SwitchSpriteOnPress(bool press)
    {
        if (!IsSelected)
            base.SwitchSpriteOnPress(press);
        else if (selectPressSprite.Used)
            m_SelectImage?.Sprite = press ? selectPressSprite.Value : m_OriginSelectSprite;
    }
}
