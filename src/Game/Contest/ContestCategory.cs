/*
 * Ties each kind of stage item to its number of variants and to the names of its scenes and
 * sprites. The extension methods either look the category up in the one Rows table or build a
 * string from its name, so no call depends on an earlier one. A category without a row, such as
 * None, gives a count of 0 and null names instead of an exception.
 */
namespace Game.Contest;

/// <summary>What the player can put on the stage and into the show. The numbers are stored in saved battles.</summary>
public enum ContestCategory
{
    None = 0,

    [EnumDesc("surrending")]
    Decoration = 1,

    [EnumDesc("floor")]
    Floor = 2,

    [EnumDesc("sound")]
    Sound = 3,

    [EnumDesc("music")]
    Music = 4,

    [EnumDesc("crew")]
    Teammates = 5,
    BodyEffect = 10,
    SceneEffect = 11,
    SceneLight = 12,
    Interactive = 13,
}

/// <summary>The catalogue of each category. Items count from 1; crews from 0, which is no crew.</summary>
public static class PartyCategoryExtensions
{
    /// <summary>
    /// A null name means that the category has none of that kind. Teammates counts 6 because its
    /// numbers start at 0: no crew, then crews 1 to 5.
    /// </summary>
    static readonly Dictionary<ContestCategory, (int Count, string? Template, string? Tab, string? Icon)> Rows = new()
    {
        [ContestCategory.Decoration] = (5, "Dance_Scene/stage_decoration", "ico_fence", "ico_fence"),
        [ContestCategory.Floor] = (5, "Dance_Scene/stage_floor", "ico_floor", "ico_floor"),
        [ContestCategory.Sound] = (5, "Dance_Scene/stage_sound", "ico_voicebox", "ico_sound"),
        [ContestCategory.Music] = (5, "Dance_Scene/audio", "ico_music", "ico_music"),
        [ContestCategory.Teammates] = (6, null, "ico_girl", "ico_friends"),
        [ContestCategory.BodyEffect] = (4, "DanceEffect/Character_Effect", null, null),
        [ContestCategory.SceneEffect] = (4, "DanceEffect/scene_effect", null, null),
        [ContestCategory.SceneLight] = (4, "DanceEffect/stage_effect", null, null),
        [ContestCategory.Interactive] = (2, "DanceEffect/Viewer_Effect", null, null),
    };

    public static int GetCount(this ContestCategory category) => Rows.GetValueOrDefault(category).Count;

    /// <summary>
    /// Floor with index 3 gives "Dance_Scene/stage_floor_003"; Teammates has no template and gives
    /// an empty string. Callers keep the index within the category's count.
    /// </summary>
    public static string GetItemSceneTemplatesName(this ContestCategory category, int index) =>
        Rows.GetValueOrDefault(category).Template is { } stem ? $"{stem}_{index:D3}" : "";

    public static string GetCategorySpritePath(this ContestCategory category, bool isSelect) =>
        In("sprite/category", Rows.GetValueOrDefault(category).Tab) + (isSelect ? "_focus" : "_normal");

    public static string GetItemSpritePath(this ContestCategory category, int index) =>
        $"{In("sprite/stage", Rows.GetValueOrDefault(category).Icon)}_{index:D3}";

    /// <summary>
    /// The enum member's own name goes into the string, "dance_Floor" for Floor, so renaming a
    /// member changes the result here and in GetRVKey.
    /// </summary>
    public static string GetName(this ContestCategory category) => $"dance_{category}";

    public static string GetRVKey(this ContestCategory category, int index) => $"_{category}_{index:D3}";

    /// <summary>
    /// The last arm serves the effect categories, and None as well.
    /// </summary>
    public static GridInfo GetGridInfo(this ContestCategory category) =>
        category switch
        {
            ContestCategory.Decoration or ContestCategory.Floor or ContestCategory.Sound => new(
                new(15, 0, 20, 50),
                new(110, 110),
                new(0, 30)
            ),
            ContestCategory.Music or ContestCategory.Teammates => new(new(15, 0, 30, 50), new(110, 110), new(0, 40)),
            _ => new(new(0, 0, 25, 25), new(200, 60), new(0, 40)),
        };

    static string In(string folder, string? name) => name is null ? "" : $"{folder}/{name}";
}
