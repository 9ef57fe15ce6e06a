namespace Engine.Loading;

/// <summary>The assets that a world has made so far.</summary>
sealed class AssetCache : WorldSystem
{
    readonly Dictionary<AssetSource, object?> _made = [];

    public event Action<string, Type>? Missing;

    /// <summary>An asset that somebody has destroyed is made again.</summary>
    public object? Get(AssetSource source) =>
        _made.TryGetValue(source, out var asset) && asset.Exists() ? asset : _made[source] = source.Make();

    public void Forget(AssetSource source) => _made.Remove(source);

    public void ReportMissing(string path, Type kind) => Missing?.Invoke(path, kind);
}
