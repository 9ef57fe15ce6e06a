namespace Engine.Loading;

/// <summary>Loads the built-in assets. Each is made once and then shared; a missing one is null.</summary>
public static class Assets
{
    /// <summary>Raised with the path and kind of a load that found nothing, for the developers' tools to report.</summary>
    public static event Action<string, Type>? Missing
    {
        add => World.System<AssetCache>().Missing += value;
        remove => World.System<AssetCache>().Missing -= value;
    }

    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type kind)
    {
        var asset = LoadOptional(path, kind);
        if (asset is null)
            World.System<AssetCache>().ReportMissing(path, kind);
        return asset;
    }

    /// <summary>For a look-up that may well find nothing, which is then not reported.</summary>
    public static T? LoadOptional<T>(string path)
        where T : class => (T?)LoadOptional(path, typeof(T));

    public static object? LoadOptional(string path, Type kind) =>
        World.Current.Catalog.Find(path, kind) is { } source ? World.System<AssetCache>().Get(source) : null;

    /// <summary>For content that names other content: a wrong path is a mistake, and raises.</summary>
    public static T Require<T>(string path)
        where T : class =>
        LoadOptional<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public static Operation<T> LoadAsync<T>(string path)
        where T : class => new(() => Load<T>(path));

    /// <summary>Every asset of a kind in a folder and below it.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        var sources = World.Current.Catalog.Sources.Where(source =>
            source.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
            && typeof(T).IsAssignableFrom(source.Kind)
        );
        return [.. sources.Select(World.System<AssetCache>().Get).OfType<T>()];
    }

    /// <summary>What a scene asks for is held through every release, so that going back to it stays quick.</summary>
    public static void KeepWhatSceneUses(string scene) => World.System<AssetCache>().Keep(scene);

    /// <summary>
    /// Lets go of the pictures, meshes, animation clips and sounds that only scenes no longer loaded have asked for, with
    /// their device memory, once the collector next runs and nothing else holds them. Those still in use stay as they
    /// are; any other is made again when it is next asked for.
    /// </summary>
    public static Operation UnloadUnused()
    {
        World.System<AssetCache>().Release();
        return new Operation<object>(() => null);
    }
}
