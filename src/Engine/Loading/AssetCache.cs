using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Loading;

/// <summary>
/// The assets that a world has made so far, with the scenes that asked for each. Pictures, meshes, animation clips
/// and sounds are large and can be made again, so at a <see cref="Release"/> the cache stops holding them: pictures
/// always, the others once no loaded scene and no kept scene has asked for them. After that they last only as long as
/// something else holds them: those of a scene that has ended then go, with their copies on the graphics device, while
/// those still in use are found again as they are.
/// </summary>
sealed class AssetCache : WorldSystem
{
    readonly Dictionary<AssetSource, object?> _made = [];
    readonly Dictionary<AssetSource, WeakReference<object>> _released = [];
    readonly Dictionary<AssetSource, HashSet<string>> _askedBy = [];
    readonly HashSet<string> _kept = new(StringComparer.OrdinalIgnoreCase);

    public event Action<string, Type>? Missing;

    /// <summary>An asset that somebody has destroyed is made again.</summary>
    public object? Get(AssetSource source)
    {
        AskedBy(source).Add(Scenes.Active.Name);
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
        _askedBy.Remove(source);
    }

    /// <summary>What a scene asks for is held through every later release, as for a scene returned to often.</summary>
    public void Keep(string scene) => _kept.Add(scene);

    /// <summary>
    /// Stops holding the pictures, and the other large assets that only scenes no longer loaded have asked for; what
    /// nothing else holds is then the collector's. A mesh, clip or sound that a loaded or kept scene has asked for
    /// stays, however many others share it. The pixel arrays kept for the last scene's uploads go too.
    /// </summary>
    public void Release()
    {
        foreach (var (source, _) in _released.Where(pair => !pair.Value.TryGetTarget(out _)).ToList())
            _released.Remove(source);
        // Before the first scene there is only the unnamed one, which holds nothing unless it is kept.
        var holding = Scenes
            .Loaded.Select(scene => scene.Name)
            .Where(name => name != "")
            .Concat(_kept)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var (source, asset) in _made.ToList())
        {
            if (!MayGo(source, asset, holding))
                continue;
            _released[source] = new(asset!);
            _made.Remove(source);
        }
        PixelPool.Empty();
    }

    // Pictures are quick to make again, so they are held only while in use, even in the scene that asked for them.
    bool MayGo(AssetSource source, object? asset, HashSet<string> holding) =>
        asset switch
        {
            Texture or Sprite => true,
            Mesh or AnimationClip or AudioClip => !AskedBy(source).Overlaps(holding),
            _ => false,
        };

    public void ReportMissing(string path, Type kind) => Missing?.Invoke(path, kind);

    HashSet<string> AskedBy(AssetSource source)
    {
        if (!_askedBy.TryGetValue(source, out var scenes))
            _askedBy[source] = scenes = new(StringComparer.OrdinalIgnoreCase);
        return scenes;
    }
}
