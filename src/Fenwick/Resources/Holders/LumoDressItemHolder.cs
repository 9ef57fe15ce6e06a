/*
 * Describes a wearable item and ties it to its category, its scene entry and the role dresses that
 * refer to it. LoadAsset covers the models alone; the pictures are loaded by the two icon methods,
 * which put the first one on an image and release the holders again. Category and the inherited
 * cover layer depend on the parent, so LinkParent must have run.
 */
using System.Text.Json.Serialization;
using Engine.UI;
using Fenwick.Ids;

namespace Fenwick.Resources;

/// <summary>One thing a character can wear. Loading it loads its models; its pictures load only to be shown.</summary>
public sealed class LumoDressItemHolder : LumoAssetHolderBase
{
    public List<LumoAssetModelHolder> modelHolders = [];

    /// <summary>The first is the icon.</summary>
    public List<LumoAssetSpriteHolder> spriteHolders = [];

    /// <summary>
    /// True only between loading the pictures and releasing them. It lets LoadAsyncIconImage load
    /// ahead and hand over to LoadIconImage without a second load.
    /// </summary>
    bool m_IconAssetsIsLoaded;

    readonly HashSet<LumoRoleDressItemHolder> m_LinkedRoleDressItemHolders = [];

    [JsonIgnore]
    public HashSet<LumoRoleDressItemHolder> LinkedRoleDressItemHolders => m_LinkedRoleDressItemHolders;

    /// <summary>
    /// Set while scenes are linked. An item offered by several scenes points to the scene entry
    /// linked last.
    /// </summary>
    [JsonIgnore]
    public LumoDressSceneItemHolder? LinkedSceneItemHolder { get; set; }

    [JsonIgnore]
    public LumoDressCategoryHolder? Category => ParentHolder as LumoDressCategoryHolder;

    [JsonIgnore]
    public bool IsMain => Category is { isMain: true };

    /// <summary>
    /// The item's own layers win if there are any. With category layers 3, an item with None
    /// reports 3 and an item with layer 4 reports 4, not 7. Without a category, None stays None.
    /// </summary>
    [JsonIgnore]
    public override LumoDressCoverLayer CoverLayer =>
        base.CoverLayer == LumoDressCoverLayer.None && Category is not null ? Category.CoverLayer : base.CoverLayer;

    public override void LinkParent(LumoHolderBase? parentHolder)
    {
        base.LinkParent(parentHolder);
        LinkSubHolders(modelHolders);
        LinkSubHolders(spriteHolders);
    }

    public void LinkRoleDressItemHolder(LumoRoleDressItemHolder roleDressItemHolder) =>
        LinkedRoleDressItemHolders.Add(roleDressItemHolder);

    public void LoadIconImage(Image image, bool nativeSize = false)
    {
        if (spriteHolders.Count == 0)
            return;
        if (!m_IconAssetsIsLoaded)
        {
            LoadSubHolderAssets(spriteHolders);
            m_IconAssetsIsLoaded = true;
        }
        if (image.Exists())
        {
            var icon = spriteHolders[0];
            image.Sprite = icon.AssetEntity;
            // A picture without a material leaves the image's present material in place.
            if (icon.materialHolder is not null)
                image.Material = icon.materialHolder.AssetEntity;
            if (nativeSize)
                image.SetNativeSize();
        }
        // Must follow the assignments above, since unloading sets each AssetEntity to null. It
        // also runs when the image does not exist, so pictures loaded ahead are still released.
        UnloadSubHolderAssets(spriteHolders);
        m_IconAssetsIsLoaded = false;
    }

    public IEnumerator LoadAsyncIconImage(Image image, bool nativeSize = false)
    {
        if (spriteHolders.Count == 0)
            yield break;
        if (!m_IconAssetsIsLoaded)
        {
            yield return LoadAsyncSubHolderAssets(spriteHolders);
            m_IconAssetsIsLoaded = true;
        }
        LoadIconImage(image, nativeSize);
    }

    protected override void LoadProcess() => LoadSubHolderAssets(modelHolders);

    protected override IEnumerator LoadAsyncProcess() => LoadAsyncSubHolderAssets(modelHolders);

    protected override void UnloadProcess() => UnloadSubHolderAssets(modelHolders);

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)}\n"
        + PrintSubHolders(nameof(modelHolders), modelHolders, indentations)
        + PrintSubHolders(nameof(spriteHolders), spriteHolders, indentations)
        + indentations;
}
