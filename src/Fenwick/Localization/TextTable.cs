/*
 * Looks up texts by key in one of two stores: mDictionary, whose rows hold a cell per language,
 * and mOldDictionary, which holds the texts of a single language. A lookup passes through
 * EnsureSelected, which selects the stored language while nothing has been set; LoadAndSelect then
 * tries the table first and the language's own file after it. mLanguageIndex decides where Find
 * looks: zero or more is a column of the table, -1 sends it to mOldDictionary.
 */
using System.Text;
using Fenwick.Utilities;

namespace Fenwick.Localization;

/// <summary>The texts of the selected language: a column of the one CSV table, or else that language's own file.</summary>
internal class TextTable
{
    public const string DefaultLanguage = "language_en";
    const string TableAsset = "GameLocalization";
    const string HeaderKey = "KEY";
    const string LanguageSetting = "Language";
    const string MobileSuffix = " Mobile";

    Dictionary<string, string[]> mDictionary = [];
    Dictionary<string, string> mOldDictionary = [];
    string[]? mLanguages;
    int mLanguageIndex = -1;

    public Func<string, byte[]?>? LoadFunction { get; set; }
    public bool HasBeenSet { get; set; }
    public bool IsLoaded => mDictionary.Count > 0 || mOldDictionary.Count > 0;
    protected string? mLanguage;

    public string Language
    {
        get
        {
            if (string.IsNullOrEmpty(mLanguage))
            {
                mLanguage = Settings.GetString(LanguageSetting, KnownLanguages?.FirstOrDefault() ?? DefaultLanguage);
                LoadAndSelect(mLanguage);
            }
            return mLanguage;
        }
    }

    public string[]? KnownLanguages
    {
        get
        {
            if (!HasBeenSet)
                Load(StoredLanguage);
            return mLanguages;
        }
    }

    public Dictionary<string, string[]>? Rows
    {
        get
        {
            EnsureSelected();
            return mDictionary;
        }
        // Null empties the table and marks it unset, so the next lookup selects the stored
        // language again. Any other value counts as set, even an empty dictionary.
        set => (mDictionary, HasBeenSet) = (value ?? [], value is not null);
    }

    static string StoredLanguage => Settings.GetString(LanguageSetting, DefaultLanguage);

    public virtual void Select(string? language)
    {
        // Both conditions matter: a language whose texts failed to load is tried again when it is
        // selected a second time.
        if (language == mLanguage && IsLoaded)
            return;
        mLanguage = language;
        LoadAndSelect(language);
    }

    public string Get(string key)
    {
        EnsureSelected();
        // The mobile variant wins over the plain text, and a key without either is returned as its
        // own text.
        return Find(key + MobileSuffix) ?? Find(key) ?? key;
    }

    public bool Exists(string key)
    {
        EnsureSelected();
        return Has(key + MobileSuffix) || Has(key);

        bool Has(string candidate) => mDictionary.ContainsKey(candidate) || mOldDictionary.ContainsKey(candidate);
    }

    /// <summary>
    /// With the header KEY,language_en,language_fr the languages become [language_en, language_fr],
    /// and the row HELLO,Hello,Bonjour is stored as HELLO with [Hello, Bonjour]. Both drop the
    /// first cell, so a language's index in the header fits every row. A header of fewer than two
    /// cells returns false before the old table is touched.
    /// </summary>
    public bool LoadCsv(byte[]? bytes)
    {
        var reader = new GameByteReader(bytes);
        if (reader.ReadCSV()?.ToArray() is not [_, _, ..] header)
            return false;

        mLanguages = header[1..];
        mDictionary.Clear();
        mDictionary[HeaderKey] = mLanguages;
        while (reader.ReadCSV() is { } cells)
        {
            if (cells.ToArray() is not [{ Length: > 0 } key, _, ..] row)
                continue;
            if (mDictionary.ContainsKey(key))
                Log.Warning($"Localization key '{key}' is already present");
            mDictionary[key] = row[1..];
        }
        return true;
    }

    public virtual void Install(string language, Dictionary<string, string>? texts)
    {
        Remember(language);
        (mOldDictionary, mLanguageIndex, mLanguages) = (texts ?? [], -1, [language]);
        HasBeenSet = mOldDictionary.Count > 0;
    }

    protected bool LoadAndSelect(string? language)
    {
        if (!string.IsNullOrEmpty(language))
        {
            if (mDictionary.Count == 0 && !Load(language))
                return false;
            if (SelectLanguage(language))
                return true;
        }
        // Reached when the table has no column for the language, or when Load filled
        // mOldDictionary from a file and left the table empty.
        if (mOldDictionary.Count > 0)
            return true;

        mDictionary.Clear();
        if (string.IsNullOrEmpty(language))
            Settings.DeleteKey(LanguageSetting);
        return false;
    }

    protected virtual bool LoadTable() => HasBeenSet = LoadCsv(Read(TableAsset));

    protected virtual bool LoadFile(string language)
    {
        // When the default file stands in, its texts are still installed and remembered under the
        // requested language.
        var bytes = Read(language) is { Length: > 0 } own ? own : Read(DefaultLanguage);
        Install(language, new GameByteReader(bytes).ReadDictionary());
        return IsLoaded;
    }

    protected byte[]? Read(string name) =>
        LoadFunction is { } load ? load(name)
        : Assets.LoadOptional<TextAsset>(name) is { } asset ? Encoding.UTF8.GetBytes(asset.Text)
        : null;

    /// <summary>
    /// Once something has been set, the table is not read again and only the language's file is
    /// tried.
    /// </summary>
    bool Load(string language) => (!HasBeenSet && LoadTable()) || (language != "" && LoadFile(language));

    bool SelectLanguage(string language)
    {
        mLanguageIndex = Array.IndexOf(mDictionary.GetValueOrDefault(HeaderKey, []), language);
        if (mLanguageIndex < 0)
            return false;
        mOldDictionary = [];
        Remember(language);
        return true;
    }

    void Remember(string language)
    {
        mLanguage = language;
        Settings.SetString(LanguageSetting, language);
    }

    void EnsureSelected()
    {
        if (!HasBeenSet)
            Select(StoredLanguage);
    }

    /// <summary>
    /// A row too short for the selected column gives null, which lets Get go on to its next
    /// candidate.
    /// </summary>
    string? Find(string key) =>
        mLanguageIndex >= 0 && mDictionary.TryGetValue(key, out var row)
            ? row.ElementAtOrDefault(mLanguageIndex)
            : mOldDictionary.GetValueOrDefault(key);
}
