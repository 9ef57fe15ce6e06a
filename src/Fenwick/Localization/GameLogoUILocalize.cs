using Engine.UI;
using Fenwick.Ids;

namespace Fenwick.Localization;

/// <summary>Shows the Chinese or the English logo, by the system's language rather than the player's choice.</summary>
public class GameLogoUILocalize : Component
{
    public Image m_Image = null!;
    public Sprite? m_English;
    public Sprite? m_Chinese;
    LumoLanguage mLanguage;

    protected override void OnStart()
    {
        mLanguage = LumoLanguageSetting.GetDeviceLanguage();
        m_Image.Sprite = mLanguage is LumoLanguage.ChineseSimplified or LumoLanguage.ChineseTraditional
            ? m_Chinese
            : m_English;
    }
}
