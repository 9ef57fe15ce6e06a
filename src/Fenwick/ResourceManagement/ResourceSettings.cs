/*
 * Joins fixed folder names into resource paths with forward slashes. The two virtual paths and the
 * bundle folder go through CombinePath, so a changed constant or separator reaches them together.
 * Nothing here looks at the disk.
 */
namespace Fenwick.ResourceManagement;

/// <summary>The fixed folder and file names of the resource system.</summary>
public static class ResourceSettings
{
    public const string ROOT_DIRECTORY = "_resources";
    public const string CONFIG_DIRECTORY = "config";
    public const string ASSET_BUNDLE_DIRECTORY = "assetbundle";
    public const string RUNTIME_RESOURCES_DIRECTORY = "RuntimeResources";
    public const string DEFAULT_RESOURCES_DIRECTORY = "Resources";
    public const string CONFIG_FILE_NAME = "resource_config.json";
    public const string PLATFORM_DIRECTORY_IOS = "ios";
    public const string PLATFORM_DIRECTORY_GP = "google";
    public const string LOCATION_ID_STREAMING = "streaming";
    public const string LOCATION_ID_SERVER = "server";
    public const string VIRTUAL_ROOT_DIRECTORY = "virtual";
    /// <summary>
    /// Differs from ROOT_DIRECTORY only in the case of one letter, so the two are separate names on
    /// a case-sensitive file system.
    /// </summary>
    public const string EDITOR_ROOT_DIRECTORY = "_Resources";
    public const string EDITOR_OUTPUT_DIRECTORY = "output";
    public const string EDITOR_CONFIG_FILE_NAME = "editor_resource_config.json";

    /// <summary>
    /// Comes out as "Assets/_Resources/virtual"; the full variant puts App.DataPath in place of
    /// "Assets".
    /// </summary>
    public static string VirtualRootPath => CombinePath("Assets", EDITOR_ROOT_DIRECTORY, VIRTUAL_ROOT_DIRECTORY);
    public static string VirtualFullRootPath =>
        CombinePath(App.DataPath, EDITOR_ROOT_DIRECTORY, VIRTUAL_ROOT_DIRECTORY);

    /// <summary>Puts a separator before each sub-path, whatever the parts hold. '/' serves in paths and addresses alike.</summary>
    public static string CombinePath(string rootPath, params string[] subPaths) =>
        string.Join('/', [rootPath, .. subPaths]);

    /// <summary>
    /// With root "_resources" and platform "ios" the result is "_resources/ios/assetbundle".
    /// </summary>
    internal static string BundleFolder(string root, string platformDirectory) =>
        CombinePath(root, platformDirectory, ASSET_BUNDLE_DIRECTORY);
}
