using Fenwick.ResourceManagement;
using Injection;
using Quillon.Scenes.Views;

namespace Fenwick.Resources;

/// <summary>Owns the dress-up configuration and loads the assets of dress items, both when asked by signal.</summary>
public sealed class LumoAssetControl : GameView
{
    public const string DEFAULT_CONFIG_FILE_PATH = "asset_config/config_asset_global";

    [Inject]
    public LumoAssetLoadConfigHolderSignal dressLoadConfigHolderSignal { get; set; } = null!;

    [Inject]
    public LumoAssetLoadConfigHolderFinishSignal dressLoadConfigHolderFinishSignal { get; set; } = null!;

    [Inject]
    public LumoAssetRequestDressItemHolderSignal dressRequestItemHolderSignal { get; set; } = null!;

    [Inject]
    public LumoAssetRequestDressItemHolderFinishSignal dressRequestItemHolderFinishSignal { get; set; } = null!;

    public LumoAssetConfigHolder? ConfigHolder { get; private set; }
    public bool ConfigIsReady { get; private set; }

    protected override void AddListeners()
    {
        base.AddListeners();
        dressLoadConfigHolderSignal.AddListener(OnLoadConfig);
        dressRequestItemHolderSignal.AddListener(OnRequestItemHolder);
    }

    protected override void RemoveListeners()
    {
        dressLoadConfigHolderSignal.RemoveListener(OnLoadConfig);
        dressRequestItemHolderSignal.RemoveListener(OnRequestItemHolder);
        base.RemoveListeners();
    }

    static LumoAssetConfigHolder? LoadConfigHolder(string assetPath)
    {
        if (ResourceManager.Load<TextAsset>(assetPath) is not { } asset)
        {
            Log.Error($"GLOBAL CONFIG LOAD FAILED: config data NOT exists in path: [{assetPath}].");
            return null;
        }
        var root = LumoHolderBase.FromJson<LumoAssetConfigHolder>(asset.Text);
        if (root is null)
            Log.Error("GLOBAL CONFIG LOAD FAILED: config data parse failed!");
        return root;
    }

    void OnLoadConfig(string filePath)
    {
        ConfigHolder ??= LoadConfigHolder(string.IsNullOrEmpty(filePath) ? DEFAULT_CONFIG_FILE_PATH : filePath);
        if (ConfigHolder is null)
            Log.Error($"[{SceneObject.Name}<{GetType().Name}>]->OnConfigHolderLoadFinish: FAILED !");
        ConfigHolder?.LoadAsset();
        ConfigHolder?.LinkParent(null);
        ConfigIsReady = ConfigHolder is not null;
        dressLoadConfigHolderFinishSignal.Dispatch(ConfigIsReady);
    }

    void OnRequestItemHolder(List<LumoDressItemHolder> itemHolders, string requestId)
    {
        itemHolders.ForEach(item => item.LoadAsset());
        dressRequestItemHolderFinishSignal.Dispatch(itemHolders, requestId);
    }
}
