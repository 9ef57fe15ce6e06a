/*
 * Builds asset paths from fixed folder names and the roots in ResourceSettings. The bool
 * parameters choose between the runtime folder for asset bundles and the default resources folder.
 */
using Fenwick.ResourceManagement;

namespace Fenwick.Resources;

/// <summary>Names and folders of the dress assets, for whatever writes the dress-up configuration.</summary>
public static class LumoDressSettings
{
    public const string DEFAULT_ORIGIN_ROOT_DIRECTORY = "_Game/Fenwick/Role";
    public const string DEFAULT_ASSET_DIRECTORY = "role";
    public const string DEFAULT_OUTPUT_DIRECTORY = "output";
    /// <summary>
    /// Together with the file name below, less its extension, this gives
    /// LumoAssetControl.DEFAULT_CONFIG_FILE_PATH. Change them together, or the control looks in the
    /// wrong place by default.
    /// </summary>
    public const string DEFAULT_CONFIG_DIRECTORY = "asset_config";
    public const string DEFAULT_CONFIG_FILE_NAME = "config_asset_global.json";
    public const string ASSET_BUNDLE_TAG_PREFIX = "dress_";
    /// <summary>
    /// Starts with ASSET_BUNDLE_TAG_PREFIX, as the config tag does, so a test for the prefix alone
    /// matches these two as well.
    /// </summary>
    public const string ASSET_BUNDLE_TAG_SHARE = "dress__s_h_a_r_e_";
    public const string ASSET_BUNDLE_TAG_CONFIG = "dress__c_o_n_f_i_g_";

    public static string EditorConfigFilePath =>
        Path.Combine(DEFAULT_ORIGIN_ROOT_DIRECTORY, "Editor", "config_dress_editor.json");

    public static string GetResourceTopDirectory(bool useAssetBundle) =>
        useAssetBundle ? ResourceSettings.RUNTIME_RESOURCES_DIRECTORY : ResourceSettings.DEFAULT_RESOURCES_DIRECTORY;

    public static string GetDefaultOriginRootDirectory(bool useAssetBundle) =>
        Path.Combine(DEFAULT_ORIGIN_ROOT_DIRECTORY, GetResourceTopDirectory(useAssetBundle));

    public static string GetAssetBundleOutputDirectory() =>
        Path.Combine(ResourceSettings.EDITOR_ROOT_DIRECTORY, DEFAULT_OUTPUT_DIRECTORY);
}
