using Engine.Rendering;
using Engine.UI;

namespace Engine.Loading;

/// <summary>
/// The assets that a world has made so far. Pictures are large and quick to make again, so they are held here only
/// until the next <see cref="Release"/>: after that, only as long as something else holds them. Those of a scene that
/// has ended then go, with their copies on the graphics device, while those still in use are found again as they are.
/// </summary>
sealed class AssetCache : WorldSystem
{
    readonly Dictionary<AssetSource, object?> _made = [];
    readonly Dictionary<AssetSource, WeakReference<object>> _released = [];

    public event Action<string, Type>? Missing;

    /// <summary>An asset that somebody has destroyed is made again.</summary>
    public object? Get(AssetSource source)
    {
        if (_made.TryGetValue(source, out var asset) && asset.Exists())
            return asset;
        if (_released.Remove(source, out var released) && released.TryGetTarget(out var kept) && kept.Exists())
            return _made[source] = kept;
        return _made[source] = source.Make();
    }

    public void Forget(AssetSource source)
    {
        _made.Remove(source);
        _released.Remove(source);
    }

    /// <summary>Stops holding the pictures made so far; what nothing else holds is then the collector's.</summary>
    public void Release()
    {
        foreach (var (source, _) in _released.Where(pair => !pair.Value.TryGetTarget(out _)).ToList())
            _released.Remove(source);
        foreach (var (source, asset) in _made.Where(pair => pair.Value is Texture or Sprite).ToList())
        {
            _released[source] = new(asset!);
            _made.Remove(source);
        }
    }

    public void ReportMissing(string path, Type kind) => Missing?.Invoke(path, kind);
}
