using Quillon.Data;

namespace Quillon.Kernel;

public sealed partial class GameApplication
{
    static readonly string s_frameworkResourcePath = "Framework";
    static readonly string s_defaultConfigName = "gameConfig";

    static Dictionary<string, DataElement> s_config = [];

    /// <summary>The most specific folder first.</summary>
    static string[] FrameworkFolders =>
        [
            $"{App.Platform}/Local{s_frameworkResourcePath}",
            $"Local{s_frameworkResourcePath}",
            $"{App.Platform}/{s_frameworkResourcePath}",
            s_frameworkResourcePath,
        ];

    /// <summary>The resource from the first of the framework folders that holds it.</summary>
    public static T? LoadFrameworkResource<T>(string name)
        where T : class
    {
        var folders = FrameworkFolders;
        for (var index = 0; index < folders.Length; index++)
        {
            if (Assets.LoadOptional<T>($"{folders[index]}/{name}") is { } resource)
                return resource;
            if (index + 1 < folders.Length)
                CoreLogger.LogInfo(
                    LogModule,
                    $"resource {name} not found in {folders[index]}, looking in {folders[index + 1]}..."
                );
        }
        CoreLogger.LogWarning(LogModule, $"resource {name} not found in framework paths!");
        return null;
    }

    /// <summary>The resource from each of the framework folders that holds it, the most specific first.</summary>
    public static List<T> LoadCascadingFrameworkResource<T>(string name)
        where T : class =>
        [.. FrameworkFolders.Select(folder => Assets.LoadOptional<T>($"{folder}/{name}")).OfType<T>()];

    /// <summary>
    /// The configuration's tree, shared by all callers, or the null element. Less specific folders only add the
    /// top-level members that are still missing.
    /// </summary>
    public static DataElement GetConfiguration(string id)
    {
        var name = $"Config/{(id == "" ? s_defaultConfigName : id)}";
        if (s_config.TryGetValue(name, out var tree))
            return tree;
        if (LoadCascadingFrameworkResource<TextAsset>(name) is not [var first, .. var others])
            return DataElement.Null;
        tree = DataElement.Parse(first.Text);
        foreach (var other in others)
            tree.Merge(DataElement.Parse(other.Text));
        return s_config[name] = tree;
    }

    sealed class ConfigurationServiceAdaptor : NullService, IConfigurationService
    {
        public DataElement GetConfiguration(string id) => GameApplication.GetConfiguration(id);
    }
}
