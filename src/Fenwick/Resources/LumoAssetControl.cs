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
    bool m_ConfigIsReady;

    public bool ConfigIsReady
    {
        get => m_ConfigIsReady;
        private set => m_ConfigIsReady = value;
    }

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

    void OnLoadConfig(string filePath) => LoadConfigData(filePath);

    void OnRequestItemHolder(List<LumoDressItemHolder> itemHolders, string requestId) =>
        LoadItemHolderAssets(itemHolders, requestId);

    /// <summary>Reads the configuration once; a configuration already read is processed again and reported ready.</summary>
    void LoadConfigData(string? filePath) =>
        OnConfigHolderLoadFinish(
            ConfigIsReady || LoadConfigHolder(string.IsNullOrEmpty(filePath) ? DEFAULT_CONFIG_FILE_PATH : filePath)
        );

    /// <summary>Maps the text at that path onto a new root; true when there was one.</summary>
    bool LoadConfigHolder(string assetPath)
    {
        if (ResourceManager.Load<TextAsset>(assetPath) is not { } asset)
        {
            Log.Error($"GLOBAL CONFIG LOAD FAILED: config data NOT exists in path: [{assetPath}].");
            return false;
        }
        ConfigHolder = LumoHolderBase.FromJson<LumoAssetConfigHolder>(asset.Text);
        if (ConfigHolder is null)
            Log.Error("GLOBAL CONFIG LOAD FAILED: config data parse failed!");
        return ConfigHolder is not null;
    }

    void OnConfigHolderLoadFinish(bool success)
    {
        if (success)
            ProcessConfigData();
        else
            Log.Error($"[{SceneObject.Name}<{GetType().Name}>]->OnConfigHolderLoadFinish: FAILED !");
        OnLoadConfigHolderFinish(success);
    }

    /// <summary>Reads every sub-configuration and links the tree.</summary>
    void ProcessConfigData()
    {
        ConfigHolder!.LoadAsset();
        ConfigHolder.LinkParent(null);
        ConfigIsReady = true;
    }

    void OnLoadConfigHolderFinish(bool success) => dressLoadConfigHolderFinishSignal.Dispatch(success);

    /// <summary>Loads each item's models and materials, then answers the same list under the same id.</summary>
    void LoadItemHolderAssets(List<LumoDressItemHolder> itemHolders, string requestId)
    {
        itemHolders.ForEach(item => item.LoadAsset());
        dressRequestItemHolderFinishSignal.Dispatch(itemHolders, requestId);
    }
}
