namespace Engine.Loading;

/// <summary>
/// An asset made by code the first time it is wanted and shared from then on, held by the asset cache like any loaded
/// one: when only scenes that have ended asked for it, a scene change lets it go, and it is made again when next wanted.
/// For a room's meshes and pictures, which would otherwise stay for the whole run. Only the main thread may ask.
/// </summary>
public sealed class CachedAsset<T>(Func<T> make)
    where T : class
{
    readonly AssetSource _source = new("", typeof(T), make);

    public T Value => (T)World.System<AssetCache>().Get(_source)!;
}
