/*
 * Links a scene's selection of items to the catalogue. Linking runs from the scene to its
 * categories and on to their items, where each item id is looked up in the configuration root and
 * the two sides are made to point at each other. The root must therefore have its item table
 * before scenes are linked.
 */
using System.Text.Json.Serialization;

namespace Fenwick.Resources;

/// <summary>A named selection of the catalogue, shared by all roles.</summary>
public sealed class LumoDressSceneHolder : LumoHolderBase
{
    public List<LumoDressSceneCategoryHolder> categoryHolders = [];

    Dictionary<string, LumoDressSceneCategoryHolder> m_CategoryHolderDic = [];

    [JsonIgnore]
    public Dictionary<string, LumoDressSceneCategoryHolder> CategoryHolderDic
    {
        get => m_CategoryHolderDic;
        private set => m_CategoryHolderDic = value;
    }

    public override void LinkParent(LumoHolderBase? parentHolder)
    {
        base.LinkParent(parentHolder);
        LinkSubHolders(categoryHolders);
        // Of several categories with one id the first is kept, without a log entry; ToDictionary
        // alone would throw on the repeat.
        CategoryHolderDic = categoryHolders.DistinctBy(category => category.id).ToDictionary(category => category.id);
    }

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)}\n{PrintSubHolders("categoryItemIds", categoryHolders, indentations)}{indentations}";
}

/// <summary>The items of one category that a dress scene offers.</summary>
public sealed class LumoDressSceneCategoryHolder : LumoHolderBase
{
    public List<LumoDressSceneItemHolder> itemHolders = [];

    Dictionary<string, LumoDressSceneItemHolder> m_ItemHolderDic = [];

    [JsonIgnore]
    public Dictionary<string, LumoDressSceneItemHolder> ItemHolderDic
    {
        get => m_ItemHolderDic;
        private set => m_ItemHolderDic = value;
    }

    public override void LinkParent(LumoHolderBase? parentHolder)
    {
        base.LinkParent(parentHolder);
        LinkSubHolders(itemHolders);
        ItemHolderDic = itemHolders.DistinctBy(item => item.id).ToDictionary(item => item.id);
        // Two steps up: the parent is the scene and its parent is the root. This works because the
        // scene sets its own ParentHolder before linking its categories. Any other kind of
        // ancestor gives null, and the items stay unlinked.
        var root = parentHolder?.ParentHolder as LumoAssetConfigHolder;
        foreach (var item in itemHolders)
        {
            // Searches by item id across the catalogue; the id of this scene category plays no
            // part. An unknown id leaves the link null, and the line after then does nothing.
            item.LinkedDressItemHolder = root?.GetItemHolder(item.id);
            item.LinkedDressItemHolder?.LinkedSceneItemHolder = item;
        }
    }

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)}\n{PrintSubHolders(nameof(itemHolders), itemHolders, indentations)}{indentations}";
}

/// <summary>A dress scene's reference to a catalogue item.</summary>
public sealed class LumoDressSceneItemHolder : LumoHolderBase
{
    [JsonIgnore]
    public LumoDressItemHolder? LinkedDressItemHolder { get; set; }
}
