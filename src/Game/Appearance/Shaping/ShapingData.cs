/*
 * Holds the creator's fixed catalogue, built once per ShapingData from naming patterns rather than
 * read from a file. Tabs fall into two kinds: eyebrow and eye colour list textures for the
 * painter, the other five list shapes or skin colours. A caller tells them apart by
 * MakeupCategory, then asks GetMakeupItemList or GetItemList accordingly. Stored indices count
 * from 0, while picture names count from 001.
 */
using Fenwick.Paint;

namespace Game.Appearance.Shaping;

/// <summary>One tab of the creator.</summary>
public sealed record ShapingCategoryData(ShapingCategory Category, string m_IconNormalPath, string m_ItemTemplatesPath)
{
    /// <summary>
    /// The selected picture must lie beside the normal one: home_icon_eyebrow pairs with
    /// home_icon_eyebrow_s.
    /// </summary>
    public string m_IconSelectedPath => m_IconNormalPath + "_s";

    /// <summary>The painter's category, for the two tabs that change a texture.</summary>
    public LumoMakeupCategory? MakeupCategory =>
        Category switch
        {
            ShapingCategory.Eyebrow => LumoMakeupCategory.Eyebrow,
            ShapingCategory.Eyecolor => LumoMakeupCategory.Eyecolor,
            _ => null,
        };
}

/// <summary>One shape of a feature, or one skin colour.</summary>
/// <param name="m_Index">The value that goes into her record.</param>
/// <param name="Position">Its place in the list, from 0.</param>
public sealed record ShapingItemData(ShapingCategory Category, int m_Index, int Position, params string[] m_IconPaths);

/// <summary>The creator's tabs and choices.</summary>
public sealed class ShapingData
{
    public const string ShapeTemplatePath = "templates/Shaping_Item";
    public const string EyebrowTemplatePath = "templates/Makeup_Item_Eyebrow";
    public const string EyeColorTemplatePath = "templates/Makeup_Item_EyeColor";
    const int Textures = 12;

    readonly List<ShapingCategoryData> m_ShapingCategoryList =
    [
        Tab(ShapingCategory.Eyebrow, "eyebrow", EyebrowTemplatePath),
        Tab(ShapingCategory.Eyecolor, "eyeball", EyeColorTemplatePath),
        Tab(ShapingCategory.Eye, "eyesize"),
        Tab(ShapingCategory.Face, "facesize"),
        Tab(ShapingCategory.Mouth, "mouthsize"),
        Tab(ShapingCategory.Nose, "nosesize"),
        Tab(ShapingCategory.Skin, "skincolor"),
    ];

    /// <summary>
    /// The two texture tabs have no entry here, so GetItemList gives null for them. Skins are
    /// counted from the colour table, so a colour added there also needs its own Sprite/skin
    /// picture.
    /// </summary>
    readonly Dictionary<ShapingCategory, List<ShapingItemData>> m_ShapingItemDatas = new()
    {
        [ShapingCategory.Eye] = Shapes(ShapingCategory.Eye, "eye", reversed: true),
        [ShapingCategory.Face] = Shapes(ShapingCategory.Face, "face"),
        [ShapingCategory.Mouth] = Shapes(ShapingCategory.Mouth, "mouth", reversed: true),
        [ShapingCategory.Nose] = Shapes(ShapingCategory.Nose, "nose"),
        [ShapingCategory.Skin] = Shapes(ShapingCategory.Skin, "skin", ShapingRoleData.mSkinColor.Length),
    };

    readonly Dictionary<LumoMakeupCategory, List<LumoMakeupItemData>> m_MakeupItemDatas = new()
    {
        [LumoMakeupCategory.Eyebrow] = Pictures(LumoMakeupCategory.Eyebrow, "eyebrow/eyebrow", "eyebrow/eyebrow"),
        [LumoMakeupCategory.Eyecolor] = Pictures(LumoMakeupCategory.Eyecolor, "eyecolor/coloreye", "eye/eye"),
    };

    /// <summary>
    /// Hands out the stored list itself, so a caller that changed it would change the tabs.
    /// </summary>
    public List<ShapingCategoryData> GetCategoryList() => m_ShapingCategoryList;

    public List<ShapingItemData>? GetItemList(ShapingCategory pCategory) =>
        m_ShapingItemDatas.GetValueOrDefault(pCategory);

    /// <summary>
    /// Anything but Eyebrow falls through to the eye colours, Skin or Nose too, so ask only for a
    /// tab whose MakeupCategory is set.
    /// </summary>
    public List<LumoMakeupItemData> GetMakeupItemList(ShapingCategory pCategory) =>
        m_MakeupItemDatas[
            pCategory == ShapingCategory.Eyebrow ? LumoMakeupCategory.Eyebrow : LumoMakeupCategory.Eyecolor
        ];

    public GridInfo GetGridInfo() => new(new(0, 0, 25, 25), new(168, 160), new(0, 10));

    static ShapingCategoryData Tab(ShapingCategory category, string icon, string template = ShapeTemplatePath) =>
        new(category, $"Sprite/Category/home_icon_{icon}", template);

    /// <summary>
    /// Position orders the list and numbers the picture; m_Index is the value stored for her. With
    /// reversed and a count of 5, position 0 shows picture 001 but stores 4, and position 4 shows
    /// 005 and stores 0. Anything matching a saved value must therefore compare m_Index, not
    /// Position.
    /// </summary>
    static List<ShapingItemData> Shapes(
        ShapingCategory category,
        string folder,
        int count = FaceShapeFamily.Size,
        bool reversed = false
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(position => new ShapingItemData(
                    category,
                    reversed ? count - 1 - position : position,
                    position,
                    $"Sprite/{folder}/{folder}_{position + 1:D3}"
                )),
        ];

    /// <summary>
    /// Index 0 of the eye colours gives the icon Sprite/eyecolor/coloreye_001 and the texture
    /// texture/eye/eye_001; the last index, 11, ends in _012 for both.
    /// </summary>
    static List<LumoMakeupItemData> Pictures(LumoMakeupCategory category, string icon, string texture) =>
        [
            .. Enumerable
                .Range(0, Textures)
                .Select(index => new LumoMakeupItemData
                {
                    Category = category,
                    m_Index = index,
                    m_IconPaths = [$"Sprite/{icon}_{index + 1:D3}"],
                    m_TexturePath = $"texture/{texture}_{index + 1:D3}",
                }),
        ];
}
