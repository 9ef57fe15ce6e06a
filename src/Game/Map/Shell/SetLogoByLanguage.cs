using Engine.UI;

namespace Game.Map.Shell;

/// <summary>Puts the logo for the device's language, or a localized picture, on the image beside it.</summary>
public sealed class SetLogoByLanguage : Component
{
    public const string LogoKey = "texture_logo";

    public string key = "";

    LumoLanguage mLanguage;

    /// <summary>The resource path of the sprite to show.</summary>
    [NotCopied]
    public string value
    {
        set
        {
            if (value.Length == 0)
                return;
            Log.Error(value);
            Get<Image>()?.Sprite = Assets.Load<Sprite>(value);
        }
    }

    public void InitLanguage()
    {
        mLanguage = LumoLanguageSetting.GetDeviceLanguage();
        if (key == LogoKey)
            value = mLanguage is LumoLanguage.ChineseSimplified or LumoLanguage.ChineseTraditional
                ? "logo_cn"
                : "logo_en";
    }

    public void OnLocalize()
    {
        if (key.Length == 0)
            key = Get<Text>()?.Value ?? "";
        if (key.Length > 0)
            value = GameLocalization.Get(key);
    }

    protected override void OnStart() => InitLanguage();
}
