using System.Text.Json.Serialization;
using Fenwick.Ids;
using Fenwick.ResourceManagement;

namespace Fenwick.Resources;

/// <summary>A holder that names assets, loads them on request and forgets them again.</summary>
public abstract class LumoAssetHolderBase : LumoHolderBase
{
    /// <summary>The resource path; a file extension is dropped for the look-up.</summary>
    public string assetPath = "";

    /// <summary>Cover layers as a name, comma-separated names or a number.</summary>
    public string coverLayerId = "";

    LumoDressCoverLayer m_CoverLayer;

    /// <summary>True after a failed load too, so that it is not tried again until the holder is unloaded.</summary>
    bool m_AssetIsLoaded;

    [JsonIgnore]
    public bool AssetIsLoaded
    {
        get => m_AssetIsLoaded;
        private set => m_AssetIsLoaded = value;
    }

    [JsonIgnore]
    public virtual LumoDressCoverLayer CoverLayer => m_CoverLayer;

    protected string ResourcePath => Path.ChangeExtension(assetPath, null);

    public override void LinkParent(LumoHolderBase? parentHolder)
    {
        base.LinkParent(parentHolder);
        if (!string.IsNullOrEmpty(coverLayerId) && !Enum.TryParse(coverLayerId, out m_CoverLayer))
            Log.Error($"{GetType().Name}->LinkParent: cover layer id [{coverLayerId}] of [{id}] NOT exists.");
    }

    public void LoadAsset()
    {
        if (AssetIsLoaded)
            return;
        LoadProcess();
        AssetIsLoaded = true;
    }

    public IEnumerator LoadAssetAsync(Action? endAction = null)
    {
        if (!AssetIsLoaded)
        {
            yield return LoadAsyncProcess();
            AssetIsLoaded = true;
        }
        endAction?.Invoke();
    }

    public void UnloadAsset()
    {
        UnloadProcess();
        AssetIsLoaded = false;
    }

    public bool IsCoverLayerConflicted(LumoAssetHolderBase? otherHolder) =>
        otherHolder is not null && IsCoverLayerConflicted(otherHolder.CoverLayer);

    public bool IsCoverLayerConflicted(LumoDressCoverLayer otherCoverLayer) => (CoverLayer & otherCoverLayer) != 0;

    protected abstract void LoadProcess();

    protected abstract IEnumerator LoadAsyncProcess();

    protected abstract void UnloadProcess();

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)}assetPath={assetPath}, AssetIsLoaded={AssetIsLoaded}";

    protected static void LoadSubHolderAssets(IEnumerable<LumoAssetHolderBase> holders)
    {
        foreach (var holder in holders)
            holder.LoadAsset();
    }

    /// <summary>Loads the holders side by side.</summary>
    protected static IEnumerator LoadAsyncSubHolderAssets(IReadOnlyCollection<LumoAssetHolderBase> holders)
    {
        var pending = holders.Count;
        foreach (var holder in holders)
            ResourceManager.AsyncHelper.StartRoutine(holder.LoadAssetAsync(() => pending--));
        while (pending > 0)
            yield return Wait.EndOfFrame;
    }

    protected static void UnloadSubHolderAssets(IEnumerable<LumoAssetHolderBase> holders)
    {
        foreach (var holder in holders)
            holder.UnloadAsset();
    }
}
