/*
 * Forwards its calls to one TextTable, which is created on first use and shared by all callers.
 * Texts enter by selecting a language, by LoadCSV, or ready-made through Load and Set; Get then
 * reads them by key. LumoLanguageSetting selects the language here, and the localized views and
 * GameLocalization fetch their texts here. A custom loadFunction must be set before the language
 * is selected if it is to supply that language's texts.
 */
using System.Text;
using Fenwick.Utilities;

namespace Fenwick.Localization;

/// <summary>Looks texts up by key in the selected language. A key without a text stands for itself.</summary>
public static class LumoLocalization
{
    public const string DEFAULT_LANGUAGE = TextTable.DefaultLanguage;

    static TextTable? table;

    static TextTable Table => table ??= new();

    /// <summary>When set, replaces reading text assets from the built-in resources.</summary>
    public static Func<string, byte[]?>? loadFunction
    {
        get => Table.LoadFunction;
        set => Table.LoadFunction = value;
    }

    public static bool localizationHasBeenSet
    {
        get => Table.HasBeenSet;
        set => Table.HasBeenSet = value;
    }

    public static string language
    {
        get => Table.Language;
        set => Table.Select(value);
    }

    public static Dictionary<string, string[]>? dictionary
    {
        get => Table.Rows;
        set => Table.Rows = value;
    }

    public static string[]? knownLanguages => Table.KnownLanguages;
    public static bool IsDictionaryLoaded => Table.IsLoaded;
    public static bool isActive => true;

    public static string Get(string key) => Table.Get(key);

    public static string Localize(string key) => Get(key);

    /// <summary>
    /// A key without a text is itself used as the format, so "gold_count" comes back unchanged and
    /// the parameters are dropped. A text that asks for {1} when only one parameter is given makes
    /// string.Format throw.
    /// </summary>
    public static string Format(string key, params object?[] parameters) => string.Format(Get(key), parameters);

    public static bool Exists(string key) => Table.Exists(key);

    public static void SetLanguage(string language) => Table.Select(language);

    public static bool LoadCSV(byte[]? bytes) => Table.LoadCsv(bytes);

    /// <summary>
    /// Turned into UTF-8 bytes so that both overloads go through the same parser.
    /// </summary>
    public static bool LoadCSV(TextAsset asset) => LoadCSV(Encoding.UTF8.GetBytes(asset.Text));

    /// <summary>
    /// The asset's name becomes the language name, so it has to match what is later selected, such
    /// as "language_en".
    /// </summary>
    public static void Load(TextAsset asset) => Set(asset.Name, new GameByteReader(asset).ReadDictionary());

    public static void Set(string languageName, byte[] bytes) =>
        Set(languageName, new GameByteReader(bytes).ReadDictionary());

    public static void Set(string languageName, Dictionary<string, string>? texts) =>
        Table.Install(languageName, texts);
}
