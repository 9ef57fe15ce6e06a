/*
 * Keeps the current language and converts between the enum, locale names and the names of the text
 * tables. LoadLanguage picks the stored or device language at first, and SetLanguage stores and
 * applies a new one; both then select the table in LumoLocalization. Until one of them has run,
 * Language reads as English, the enum's zero value.
 */
using Fenwick.Ids;

namespace Fenwick.Localization;

/// <summary>Chooses the language: the player's stored choice, or else the system's.</summary>
public static class LumoLanguageSetting
{
    public const string SAVEKEY = "LumoLanguageSetting_SAVEKEY";

    static bool m_LanguageLoaded;
    static LumoLanguage m_Language;

    public static LumoLanguage Language => m_Language;

    /// <summary>
    /// Portuguese gives "language_pt"; the text tables must go by these names to be found.
    /// </summary>
    public static string GetLanguageName(LumoLanguage language) => "language_" + CodeOf(language);

    public static LumoLanguage GetDeviceLanguage() => FromLocale(App.Locale.Name);

    /// <summary>Maps a locale such as "pt_BR" or "zh-Hant-HK" to the nearest language of the game.</summary>
    public static LumoLanguage FromLocale(string locale)
    {
        var tags = locale.ToLowerInvariant().Split('_', '-', '.');
        // Codes are compared with the first tag alone, so "pt_BR" matches "pt", and a locale with
        // no match falls to English, the default. Chinese needs its own branch because "zh_hans"
        // and "zh_hant" can never equal a tag that was split at the underscore.
        if (tags[0] != "zh")
            return Enum.GetValues<LumoLanguage>().FirstOrDefault(language => CodeOf(language) == tags[0]);
        // Only the second tag decides: "zh-Hant-HK" is traditional, while "zh-Hans-HK" and a bare
        // "zh" are simplified.
        return tags is [_, "hant" or "tw" or "hk" or "mo", ..]
            ? LumoLanguage.ChineseTraditional
            : LumoLanguage.ChineseSimplified;
    }

    public static void LoadLanguage()
    {
        if (m_LanguageLoaded)
            return;
        var stored = Settings.GetString(SAVEKEY, "");
        // IsDefined accepts a string only if it is an exact member name, so Parse cannot fail on
        // an unknown or outdated value.
        m_Language = Enum.IsDefined(typeof(LumoLanguage), stored)
            ? Enum.Parse<LumoLanguage>(stored)
            : GetDeviceLanguage();
        LumoLocalization.SetLanguage(GetLanguageName(m_Language));
        // Stays false when no dictionary was loaded, so the next call tries again.
        m_LanguageLoaded = LumoLocalization.IsDictionaryLoaded;
    }

    public static void SetLanguage(LumoLanguage language)
    {
        // The choice is stored first, so a LoadLanguage that runs later reads this language back.
        Settings.SetString(SAVEKEY, language.ToString());
        m_Language = language;
        LumoLocalization.SetLanguage(GetLanguageName(language));
    }

    static string CodeOf(LumoLanguage language) =>
        language switch
        {
            LumoLanguage.ChineseSimplified => "zh_hans",
            LumoLanguage.Japanese => "ja",
            LumoLanguage.Korean => "ko",
            LumoLanguage.ChineseTraditional => "zh_hant",
            LumoLanguage.Russia => "ru",
            LumoLanguage.French => "fr",
            LumoLanguage.Italien => "it",
            LumoLanguage.German => "de",
            LumoLanguage.Spanish => "es",
            LumoLanguage.Portuguese => "pt",
            _ => "en",
        };
}
