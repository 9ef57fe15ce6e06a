/*
 * Fetches an asset through ResourceManager, directly or as a routine, and stores what ToEntity
 * makes of it. Both ways end in Adopt, so they share the conversion and the failure log. The base
 * class decides when to load and calls the process methods here; subclasses supply ToEntity or
 * take the variant that keeps the asset itself.
 */
using System.Text.Json.Serialization;
using Engine.Rendering;
using Fenwick.ResourceManagement;

namespace Fenwick.Resources;

/// <summary>Loads one asset of kind <typeparamref name="TAsset"/> and keeps what it stands for.</summary>
public abstract class LumoAssetHolder<TAsset, TEntity> : LumoAssetHolderBase
    where TAsset : EngineObject
    where TEntity : class
{
    TEntity? m_AssetEntity;

    [JsonIgnore]
    public TEntity? AssetEntity
    {
        get => m_AssetEntity;
        protected set => m_AssetEntity = value;
    }

    protected abstract TEntity? ToEntity(TAsset asset);

    protected override void LoadProcess() => Adopt(ResourceManager.Load<TAsset>(ResourcePath), nameof(LoadProcess));

    protected override IEnumerator LoadAsyncProcess()
    {
        var request = ResourceManager.LoadAsync<TAsset>(ResourcePath);
        // Without a request there is nothing to wait for; Adopt then receives null and reports the
        // failure.
        if (request is not null)
            yield return request;
        Adopt(request?.Asset as TAsset, nameof(LoadAsyncProcess));
    }

    protected override void UnloadProcess() => AssetEntity = null;

    /// <summary>
    /// A null asset leaves AssetEntity as it was, so the error is logged only if nothing is held
    /// afterwards. An asset that ToEntity turns into null counts as failed too.
    /// </summary>
    void Adopt(TAsset? asset, string operation)
    {
        if (asset is not null)
            AssetEntity = ToEntity(asset);
        if (AssetEntity is null)
            Log.Error($"{GetType().Name}->{operation}: asset load failed [{assetPath}].");
    }
}

/// <summary>Holds one engine asset.</summary>
public abstract class LumoAssetHolder<T> : LumoAssetHolder<T, T>
    where T : EngineObject
{
    protected sealed override T ToEntity(T asset) => asset;
}

public sealed class LumoAssetTextureHolder : LumoAssetHolder<Texture>;

public sealed class LumoAssetMaterialHolder : LumoAssetHolder<Material>;

public sealed class LumoAssetTextHolder : LumoAssetHolder<TextAsset>;
