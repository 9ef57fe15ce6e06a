using System.Text.Json.Serialization;

namespace Fenwick.Resources;

/// <summary>One category of the catalogue. Its cover layers serve for the items that name none.</summary>
public sealed class LumoDressCategoryHolder : LumoAssetHolderBase
{
    /// <summary>A main category is in every random suit, and its layers are refilled when left bare.</summary>
    public bool isMain;
    public List<LumoDressItemHolder> itemHolders = [];

    Dictionary<string, LumoDressItemHolder> m_ItemHolderDic = [];

    [JsonIgnore]
    public Dictionary<string, LumoDressItemHolder> ItemHolderDic
    {
        get => m_ItemHolderDic;
        private set => m_ItemHolderDic = value;
    }

    public override void LinkParent(LumoHolderBase? parentHolder)
    {
        base.LinkParent(parentHolder);
        LinkSubHolders(itemHolders);
        ItemHolderDic = IndexById(itemHolders);
    }

    protected override void LoadProcess() => LoadSubHolderAssets(itemHolders);

    protected override IEnumerator LoadAsyncProcess() => LoadAsyncSubHolderAssets(itemHolders);

    protected override void UnloadProcess() => UnloadSubHolderAssets(itemHolders);

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)}\n{PrintSubHolders(nameof(itemHolders), itemHolders, indentations)}{indentations}";
}
