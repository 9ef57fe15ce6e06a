namespace Engine.Loading;

/// <summary>How to make the asset of one kind at one path.</summary>
public sealed class AssetSource(string path, Type kind, Func<object?> make)
{
    public string Path => path;
    public Type Kind => kind;

    /// <summary>The last element of the path.</summary>
    public string Name => path[(path.LastIndexOf('/') + 1)..];

    internal object? Make()
    {
        var asset = make();
        if (asset is EngineObject { Name: "" } unnamed)
            unnamed.Name = Name;
        return asset;
    }
}

/// <summary>How to build a scene.</summary>
public sealed record SceneSource(string Name, int Index, Func<SceneObject[]> Build);
