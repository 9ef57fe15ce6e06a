using Engine.UI;

namespace Game.Activities.Nails;

/// <summary>What the player puts on the hand.</summary>
public enum NailCategory
{
    Shape = 0,
    Polish = 1,
    Pattern = 2,
    Ring = 3,
    Bracelets = 4,
    Sticker = 5,
    Rhinestone = 6,
}

/// <summary>The salon's catalogue, written in code: counts, list orders, paths, record names and list layouts.</summary>
public static class NailCategoryExtensions
{
    public const string CategoryButtonPath = "UI/button/NailCategoryButton";
    public const string ClearButtonPath = "UI/button/NailClearButton";

    /// <summary>
    /// A category's word, which names its paths and records; its item button; its first and highest item number; and
    /// the layout of its list.
    /// </summary>
    sealed record Row(string Word, string Button, int Start, int Count, GridInfo Grid);

    static readonly Dictionary<NailCategory, Row> Rows = new()
    {
        [NailCategory.Shape] = new("shape", "NailShapeButton", 2, 6, Cells(79, 148, 15, left: 35)),
        [NailCategory.Polish] = new("nailcolor", "NailPolishButton", 1, 12, Cells(150, 150, 15)),
        [NailCategory.Pattern] = new("pattern", "NailPatternButton", 1, 16, Cells(150, 150, 18)),
        [NailCategory.Ring] = new("ring", "NailringButton", 1, 12, Cells(150, 75, 40, top: 32)),
        [NailCategory.Bracelets] = new("accessories", "NailAccessoryButton", 1, 12, Cells(150, 90, 40)),
        // Stickers are painted like polish, with its button.
        [NailCategory.Sticker] = new("sticker", "NailPolishButton", 1, 12, Cells(150, 150, 15)),
        [NailCategory.Rhinestone] = new("rhinestones", "NailRhinestoneButton", 1, 12, Cells(150, 150, 18)),
    };

    /// <summary>What a value outside the catalogue gets.</summary>
    static readonly Row Other = new("", "NailItemButton", 1, 12, Cells(150, 150, 60));

    static Row RowOf(NailCategory category) => Rows.GetValueOrDefault(category) ?? Other;

    static string Word(NailCategory category) => RowOf(category).Word;

    public static string GetName(NailCategory pType) => $"NailSalon_{Word(pType)}".ToLowerInvariant();

    public static string GetCategorySpritePath(NailCategory category, bool pSelect) =>
        $"UI/nail_category/ico_{Word(category)}{(pSelect ? "_focus" : "_normal")}";

    public static string GetItemSpritePath(NailCategory category, int pIndex) =>
        $"UI/nail_item/{Word(category)}/{Word(category)}_{pIndex:D3}";

    public static string GetItemToolPath(NailCategory category, int pIndex) =>
        $"UI/nail_item/{Word(category)}/{Word(category)}_brush_{pIndex:D3}";

    public static string GetTexturePath(NailCategory category, int pIndex) =>
        $"nail/{Word(category)}/{Word(category)}_{pIndex:D3}";

    /// <summary>None for what is painted or laid on a nail.</summary>
    public static string? GetModelPath(NailCategory category, int finger_index, int texture_index) =>
        category switch
        {
            NailCategory.Bracelets => $"nail/bracelets/models/bracelets_{texture_index:D3}",
            NailCategory.Ring => $"nail/ring/models/ring_{texture_index:D3}",
            NailCategory.Shape => $"nail/shape/nail_{ShapeLetter(texture_index)}_{finger_index:D2}",
            _ => null,
        };

    /// <summary>A collider model's path, kept for the records; the salon bakes its colliders from the nails instead.</summary>
    public static string GetColliderPath(NailCategory category, int finger_index, int texture_index) =>
        $"nail/collide/nail_{ShapeLetter(texture_index)}_{finger_index:D2}";

    public static string GetItemButtonTemplatesName(NailCategory category) => $"UI/button/{RowOf(category).Button}";

    /// <summary>The highest item number.</summary>
    public static int GetCount(NailCategory category) => RowOf(category).Count;

    public static int GetStartIndex(NailCategory category) => RowOf(category).Start;

    /// <summary>The list order where it is not simply by number; polish 1 is the bare nail and never a button.</summary>
    public static int[]? GetSortArray(NailCategory category) =>
        category == NailCategory.Polish ? [2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12] : null;

    /// <summary>The name of placed items, touch colliders and overlay materials, as "nailsalon_pattern_003".</summary>
    public static string GetRVKey(NailCategory category, int pIndex) => $"nailsalon_{Word(category)}_{pIndex:D3}";

    /// <summary>The item numbers of a list, in their order; positions count from 1.</summary>
    public static int[] GetListNumbers(NailCategory category) =>
        GetSortArray(category)
        ?? [.. Enumerable.Range(GetStartIndex(category), GetCount(category) - GetStartIndex(category) + 1)];

    /// <summary>The number that the category's clear button puts back: the plain shape, or nothing.</summary>
    public static int GetClearIndex(NailCategory category) => category == NailCategory.Shape ? 1 : 0;

    public static GridInfo GetGridInfo(NailCategory category) => RowOf(category).Grid;

    /// <summary>Positions 2, 5, 8, 11 and 14 are earned with a rewarded video.</summary>
    public static LumoLockType LockTypeAt(int sortIndex) =>
        (sortIndex - 1) % 3 == 1 ? LumoLockType.RV : LumoLockType.Non;

    public static int Asc(string character) =>
        character.Length == 1 ? character[0] : throw new ArgumentException("Character is not valid.");

    public static string Chr(int asciiCode) =>
        asciiCode is >= 0 and <= 255
            ? ((char)asciiCode).ToString()
            : throw new ArgumentException("ASCII Code is not valid.");

    /// <summary>A list of one column: cells one under the other, 25 in from the top and bottom unless told.</summary>
    static GridInfo Cells(float width, float height, float gap, float left = 0, float top = 25) =>
        new(new(left, 0, top, 25), new(width, height), new(0, gap));

    static string ShapeLetter(int number) => Chr(number + Asc("a") - 1);
}

/// <summary>One item of a list: what it is, and where it stands.</summary>
public sealed class NailItemData
{
    public NailItemData(NailCategory _category, int _texture_index, int _sort_index) =>
        (category, texture_index, sort_index, key) = (
            _category,
            _texture_index,
            _sort_index,
            KeyOf(_category, _sort_index)
        );

    public NailCategory category { get; }
    public int texture_index { get; }
    public int sort_index { get; }

    /// <summary>Names the button, is its lock's id and the unit of scoring. A clear item shares its list's first key.</summary>
    public string key { get; }

    public string GetIconPath() => NailCategoryExtensions.GetItemSpritePath(category, texture_index);

    public string GetToolPath() => NailCategoryExtensions.GetItemToolPath(category, texture_index);

    public string GetKey(int index) => KeyOf(category, index);

    static string KeyOf(NailCategory category, int position) => $"Nail Salon_{category}_{position:D3}";
}
