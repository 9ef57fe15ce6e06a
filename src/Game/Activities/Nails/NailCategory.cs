using Engine.UI;

namespace Game.Activities.Nails;

/// <summary>What the player puts on the hand. The description word names the category's paths and records.</summary>
public enum NailCategory
{
    [EnumDesc("shape")]
    Shape = 0,

    [EnumDesc("nailcolor")]
    Polish = 1,

    [EnumDesc("pattern")]
    Pattern = 2,

    [EnumDesc("ring")]
    Ring = 3,

    [EnumDesc("accessories")]
    Bracelets = 4,

    [EnumDesc("sticker")]
    Sticker = 5,

    [EnumDesc("rhinestones")]
    Rhinestone = 6,
}

/// <summary>The salon's catalogue, written in code: counts, list orders, paths, record names and list layouts.</summary>
public static class NailCategoryExtensions
{
    public const string CategoryButtonPath = "UI/button/NailCategoryButton";
    public const string ClearButtonPath = "UI/button/NailClearButton";

    static readonly Padding ListEdge = new(0, 0, 25, 25);

    static string Word(NailCategory category) => LMEnum.Get(category);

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

    public static string GetItemButtonTemplatesName(NailCategory category) =>
        category switch
        {
            NailCategory.Shape => "UI/button/NailShapeButton",
            NailCategory.Polish or NailCategory.Sticker => "UI/button/NailPolishButton",
            NailCategory.Pattern => "UI/button/NailPatternButton",
            NailCategory.Ring => "UI/button/NailringButton",
            NailCategory.Bracelets => "UI/button/NailAccessoryButton",
            NailCategory.Rhinestone => "UI/button/NailRhinestoneButton",
            _ => "UI/button/NailItemButton",
        };

    /// <summary>The highest item number.</summary>
    public static int GetCount(NailCategory category) =>
        category switch
        {
            NailCategory.Shape => 6,
            NailCategory.Pattern => 16,
            _ => 12,
        };

    public static int GetStartIndex(NailCategory category) => category == NailCategory.Shape ? 2 : 1;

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

    public static GridInfo GetGridInfo(NailCategory category) =>
        category switch
        {
            NailCategory.Shape => new(new(35, 0, 25, 25), new(79, 148), new(0, 15)),
            NailCategory.Polish or NailCategory.Sticker => new(ListEdge, new(150, 150), new(0, 15)),
            NailCategory.Pattern or NailCategory.Rhinestone => new(ListEdge, new(150, 150), new(0, 18)),
            NailCategory.Ring => new(new(0, 0, 32, 25), new(150, 75), new(0, 40)),
            NailCategory.Bracelets => new(ListEdge, new(150, 90), new(0, 40)),
            _ => new(ListEdge, new(150, 150), new(0, 60)),
        };

    /// <summary>Positions 2, 5, 8, 11 and 14 are earned with a rewarded video.</summary>
    public static LumoLockType LockTypeAt(int sortIndex) =>
        (sortIndex - 1) % 3 == 1 ? LumoLockType.RV : LumoLockType.Non;

    public static int Asc(string character) =>
        character.Length == 1 ? character[0] : throw new ArgumentException("Character is not valid.");

    public static string Chr(int asciiCode) =>
        asciiCode is >= 0 and <= 255
            ? ((char)asciiCode).ToString()
            : throw new ArgumentException("ASCII Code is not valid.");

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
