/*
 * Holds one country's name and flag path, shows them, and hands itself to onButtonClick when
 * clicked. A click does not change the highlight here; the receiver does that through SetSelect.
 */
using Engine.UI;

namespace Game.Core;

/// <summary>A country to choose.</summary>
public class SelectCountryItemButton : LumoUINormalButton
{
    public Action<SelectCountryItemButton>? onButtonClick;
    public Image m_BgImage = null!;
    public Text m_CountryText = null!;
    public Image m_FlagImage = null!;
    public Sprite? m_Normal;
    public Sprite? m_Focus;

    public bool isSelect { get; private set; }
    public string CountryName { get; private set; } = "";
    public string CountryIconName { get; private set; } = "";

    public void Init(string name, string flagPath)
    {
        (CountryName, CountryIconName, m_CountryText.Value) = (name, flagPath, name);
        LumoSprite.SetSprite(m_FlagImage, flagPath);
    }

    public void SetSelect(bool select)
    {
        // An unchanged state is skipped, so SetSelect(false) on a fresh row leaves the background
        // sprite it came with instead of assigning m_Normal.
        if (select != isSelect)
            (isSelect, m_BgImage.Sprite) = (select, select ? m_Focus : m_Normal);
    }

    protected override void OnClick()
    {
        base.OnClick();
        onButtonClick?.Invoke(this);
    }
}
