/*
 * Describes the makeup on offer: the categories, how each is applied, and the files that each item
 * uses. A category is either swapped, by changing a texture, or painted, with a brush and
 * sometimes a mask. Categories are built with the object and items on the first request, after
 * which the same lists are handed out each time. Paths are made from patterns, so files must keep
 * to the naming used here.
 */
using Engine.UI;
using Fenwick.Paint;
using static Fenwick.Paint.LumoMakeupCategory;
using Layer = Fenwick.Paint.LumoMakeupPaintLayer;

namespace Game.Activities.Makeup;

/// <summary>The catalogue of makeup. Every reader shares its records, so none may change them.</summary>
public sealed class GameMakeupFaceData : ILumoMakeupData
{
    /// <summary>
    /// Its order is the order of the tabs, since GameMakeupUIControl filters the list without
    /// sorting it. With brows and eye colours left out, Eyeshadow comes first and is the tab that
    /// opens at the start.
    /// </summary>
    readonly List<LumoMakeupCategoryData> m_CategoryList = BuildCategories();

    Dictionary<LumoMakeupCategory, List<LumoMakeupItemData>> m_ItemDatas => field ??= BuildItems();

    public static GridInfo GetGridInfo(LumoMakeupCategory category)
    {
        // Only the height and the gap depend on the category. Eyeline rows follow each other every
        // 115 units, Lipgloss rows every 138, and those of the default case every 170, which is
        // 160 + 10.
        var (height, gap) = category switch
        {
            Eyeline => (115, 0),
            Lipgloss => (118, 20),
            Lipstick => (135, 0),
            _ => (160, 10),
        };
        return new(new Padding(0, 0, 25, 25), new(168, height), new(0, gap));
    }

    /// <summary>The brush's size in canvas pixels.</summary>
    public static Vector2 GetPaintSize(LumoMakeupCategory category) =>
        new(
            category switch
            {
                Eyeline => 100,
                Eyelash or Eyeshadow or Lipgloss or Lipstick or Painting => 60,
                _ => 40,
            }
        );

    public List<LumoMakeupCategoryData> GetCategoryList() => m_CategoryList;

    public LumoMakeupCategoryData? GetCategoryData(LumoMakeupCategory category) =>
        m_CategoryList.Find(data => data.Category == category);

    /// <summary>
    /// Gives null, not an empty list, for a category without items, and callers have to allow for
    /// that as GameMakeupUIControl.Fill does.
    /// </summary>
    public List<LumoMakeupItemData>? GetItemList(LumoMakeupCategory category) =>
        m_ItemDatas.GetValueOrDefault(category);

    /// <summary>
    /// Only the two detail layers have a name here. Any other layer gives an empty string, which is
    /// not a property to set a texture on.
    /// </summary>
    public string GetMaterialProperty(Layer layer) =>
        layer switch
        {
            Layer.Head_Layer1 => "_DetailTex1",
            Layer.Head_Layer2 => "_DetailTex2",
            _ => "",
        };

    static List<LumoMakeupCategoryData> BuildCategories()
    {
        // Both swapped categories share this one instance, so a change made through either would
        // show in the other.
        var swap = new LumoMakeupCategoryPaintData_ChangeTexture();
        return
        [
            Swapped(Eyebrow, "eyebrow", "Eyebrow", Layer.EyeBrow),
            Painted(Eyeshadow, "eyeshadow", "EyeShadow", "Eyeshadow", Layer.Head_Layer2, 0),
            Painted(Eyeline, "eyeliner", "EyeLine", "Eyeline", Layer.Head_Layer2, 1),
            Painted(Eyelash, "eyelash", "EyeLash", "Eyelash", Layer.EyeLash, 0),
            Swapped(Eyecolor, "eyeball", "EyeColor", Layer.Eye),
            Painted(Lipstick, "lipstick", "Lipstick", "lipstick", Layer.Head_Layer1, 0),
            Painted(Lipgloss, "lipgloss", "Lipgloss", "lipgloss", Layer.Head_Layer1, 0),
            Painted(Cheek, "cheek", "Cheek", "cheek", Layer.Head, 0),
            Painted(Painting, "painting", "Painting", null, Layer.Head_Layer1, 1),
        ];

        LumoMakeupCategoryData Swapped(LumoMakeupCategory category, string icon, string template, Layer layer) =>
            new()
            {
                Category = category,
                m_IconNormalPath = $"Sprite/Category/home_icon_{icon}",
                m_IconSelectedPath = $"Sprite/Category/home_icon_{icon}_s",
                m_ItemTemplatesPath = $"templates/Makeup_Item_{template}",
                PaintData = swap,
                PaintLayer = layer,
            };
    }

    /// <summary>
    /// Icon, template and mask are separate because their spellings differ: Eyeline uses eyeliner,
    /// EyeLine and Eyeline. Categories on the same face layer may differ in canvas layer: on
    /// Head_Layer2 Eyeshadow has 0 and Eyeline 1, while Lipstick and Lipgloss share 0 on
    /// Head_Layer1. Painting passes no mask, which leaves its mask path empty.
    /// </summary>
    static LumoMakeupCategoryData Painted(
        LumoMakeupCategory category,
        string icon,
        string template,
        string? mask,
        Layer layer,
        int canvasLayer
    ) =>
        new()
        {
            Category = category,
            m_IconNormalPath = $"Sprite/Category/ico_{icon}_normal",
            m_IconSelectedPath = $"Sprite/Category/ico_{icon}_focus",
            m_ItemTemplatesPath = $"templates/Makeup_Item_{template}",
            PaintData = new LumoMakeupCategoryPaintData_PaintTexture
            {
                paintBrushPath = "brush/brush",
                paintMaskPath = mask is null ? "" : $"mask/{mask}_mask",
                BrushSize = GetPaintSize(category),
                paintLayerId = canvasLayer,
            },
            PaintLayer = layer,
        };

    /// <summary>
    /// In each row the first pattern is the texture and the rest are icons. Lipstick, Eyebrow,
    /// Eyecolor and Eyeline have a single icon and the others two, so a reader must not count on a
    /// second.
    /// </summary>
    static Dictionary<LumoMakeupCategory, List<LumoMakeupItemData>> BuildItems() =>
        new([
            Items(Cheek, 12, "cheek/cheek_#", "cheek/cheek_#", "cheek/cheek_#_t"),
            Items(Lipgloss, 12, "lipgloss/lipgloss_#", "lipgloss/lipgloss_#", "lipgloss/lipgloss_#_t"),
            Items(Lipstick, 12, "lipstick/lipstick_#", "lipstick/lipstick_#"),
            Items(Painting, 12, "painting/painting_#", "painting/painting_#", "painting/makeup_painting_brush_#"),
            Items(Eyebrow, 12, "eyebrow/eyebrow_#", "eyebrow/facemorph_eyebrow_#"),
            Items(Eyecolor, 12, "eye/eyecolor_#", "eyecolor/facemorph_eyecolor_#"),
            Items(Eyelash, 12, "eyelash/eyelash_#", "eyelash/eyelash_#", "eyelash/eyelash_brush_#"),
            Items(Eyeline, 12, "eyeline/eyeline_#", "eyeline/eyeline_#"),
            Items(Eyeshadow, 13, "eyeshadow/eyeshadow_#", "eyeshadow/eyeshadow_#", "eyeshadow/eyeshadow_#_t"),
        ]);

    /// <summary>A "#" in a path stands for the item's number, counted from 001.</summary>
    static KeyValuePair<LumoMakeupCategory, List<LumoMakeupItemData>> Items(
        LumoMakeupCategory category,
        int count,
        string texture,
        params string[] icons
    )
    {
        return new(category, [.. Enumerable.Range(0, count).Select(Item)]);

        // The index is one less than the number in the file name. For Cheek, index 0 gives
        // texture/cheek/cheek_001 with the icons Sprite/cheek/cheek_001 and
        // Sprite/cheek/cheek_001_t, and index 11 gives the last set, numbered 012.
        LumoMakeupItemData Item(int index) =>
            new()
            {
                m_Index = index,
                Category = category,
                m_IconPaths = [.. icons.Select(icon => "Sprite/" + icon.Replace("#", $"{index + 1:D3}"))],
                m_TexturePath = "texture/" + texture.Replace("#", $"{index + 1:D3}"),
            };
    }
}
