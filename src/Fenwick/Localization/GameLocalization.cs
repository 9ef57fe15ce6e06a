/*
 * Answers from two sources: Get, Localize and Format go to LumoLocalization, while the language,
 * the dictionary, the known languages and Exists use a private table created on first use.
 * Selecting a language here therefore acts on the private table, which Get does not consult. The
 * nested class changes how that table selects, installs and loads, mainly in how it keeps
 * HasBeenSet.
 */
using Fenwick.Utilities;

namespace Fenwick.Localization;

/// <summary>
/// The title's front to its texts. Look-ups go to <see cref="LumoLocalization"/>; the questions about keys and
/// languages are answered from a table of its own.
/// </summary>
public static class GameLocalization
{
    static OwnTable? table;

    static OwnTable Table => table ??= new();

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
    public static bool isActive => true;

    public static string Get(string key) => LumoLocalization.Get(key);

    public static string Localize(string key) => Get(key);

    public static string Format(string key, params object?[] parameters) => string.Format(Get(key), parameters);

    public static bool Exists(string key) => Table.Exists(key);

    sealed class OwnTable : TextTable
    {
        public override void Select(string? language)
        {
            // Selecting the current language again loads nothing.
            if (language == mLanguage)
                return;
            mLanguage = language;
            if (!LoadAndSelect(language))
            {
                // The requested language could not be loaded, so the default is tried instead; the
                // result of this second try is not reported to the caller.
                HasBeenSet = false;
                LoadAndSelect(DefaultLanguage);
            }
        }

        public override void Install(string language, Dictionary<string, string>? texts)
        {
            base.Install(language, texts);
            // Done after the base call, so the flag ends up false whatever the base method did
            // with it.
            HasBeenSet = false;
        }

        protected override bool LoadTable()
        {
            var loaded = base.LoadTable();
            // Set whether or not the load succeeded, and after the base call, so it also overrides
            // the false that an Install on the way would leave.
            HasBeenSet = true;
            return loaded;
        }

        protected override bool LoadFile(string language)
        {
            if (Read(language) is not { } bytes)
                return false;
            Install(language, new GameByteReader(bytes).ReadDictionary());
            return true;
        }
    }
}
