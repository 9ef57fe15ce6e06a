using System.Text.Json.Serialization;

namespace Fenwick.ResourceManagement;

/// <summary>Where the bundles of a location come from.</summary>
public enum LocationType
{
    Streaming = 0,
    Server = 1,

    /// <summary>On-demand packs of the platform, which this platform does not offer.</summary>
    ODR = 2,
}

/// <summary>A record of the resource configuration that gets a holder at run time.</summary>
public abstract class HolderData
{
    public string Id = "";
}

/// <summary>One place from which bundles are loaded.</summary>
public sealed class LocationData : HolderData
{
    public LocationType Location;
    public List<AssetBundleData> AssetBundleDatas = [];
}

/// <summary>One bundle; its id is its file name.</summary>
public sealed class AssetBundleData : HolderData
{
    public List<ResourceData> ResourceDatas = [];
    public List<SceneData> SceneDatas = [];
    public List<string>? Dependencies = [];

    [JsonIgnore]
    public List<AssetBundleData>? DependencyDatas;

    [JsonIgnore]
    public LocationData InLocation = null!;
}

/// <summary>One asset of a bundle, by the path and the full type name that the game asks for.</summary>
public sealed class ResourceData
{
    public string Path = "";
    public string Type = "";

    [JsonIgnore]
    public AssetBundleData InAssetBundle = null!;
}

/// <summary>One scene of a bundle.</summary>
public sealed class SceneData
{
    public string SceneName = "";

    [JsonIgnore]
    public AssetBundleData InAssetBundle = null!;
}
