/*
 * Maps ids to holders and passes load and unload calls on to them. GetOrCreateHolder is the way
 * in: it returns the cached holder or asks the subclass's CreateHolder for one. LocationUnit picks
 * the holder class by the kind of location. AssetBundleUnit first asks ResourceManager for the
 * loaded location, so a location must be loaded before its bundles, and it creates the holders of
 * dependencies recursively.
 */
namespace Fenwick.ResourceManagement;

/// <summary>Creates one holder for each id and keeps it for the whole run.</summary>
public abstract class LoadHolderUnit<THolder, TRequest, TData>
    where THolder : LoadHolder<TRequest>
    where TRequest : LoadRequest
    where TData : HolderData
{
    readonly Dictionary<string, THolder> _loadHolderDic = [];

    /// <summary>The holder, loaded or not.</summary>
    public THolder? Load(TData data)
    {
        var holder = GetOrCreateHolder(data);
        // A null holder does not count as a failed load here; GetOrCreateHolder has already logged
        // it.
        if (holder?.Load() == false)
            Trace("{0}->Load: holder [{1}({2})] load failed.", data);
        return holder;
    }

    /// <summary>
    /// Null has two meanings: no holder could be made, or the holder is loaded already.
    /// </summary>
    public TRequest? LoadAsync(TData data)
    {
        var holder = GetOrCreateHolder(data);
        if (holder is null)
            Trace("{0}->Load: holder [{1}({2})] NOT be supported.", data);
        return holder?.LoadAsync();
    }

    public void Unload(TData data)
    {
        var holder = GetOrCreateHolder(data);
        if (holder is null)
            Trace("{0}->Unload: holder [{1}({2})] NOT be supported.", data);
        holder?.Unload();
    }

    public THolder? GetLoadedHolder(string id)
    {
        if (!_loadHolderDic.TryGetValue(id, out var holder))
            ResourceDebug.LogFrom(this, "{0}->GetLoadedHolder: holder [{1}] not be created.", id);
        else if (!holder.IsLoaded)
            ResourceDebug.LogFrom(this, "{0}->GetLoadedHolder: holder [{1}] not be loaded.", id);
        return holder is { IsLoaded: true } ? holder : null;
    }

    protected abstract THolder? CreateHolder(TData data);

    protected THolder? GetOrCreateHolder(TData data)
    {
        if (_loadHolderDic.TryGetValue(data.Id, out var holder))
            return holder;
        // A refusal is not cached, so a bundle turned down because its location was not loaded can
        // be created by a later call.
        if (CreateHolder(data) is { } created)
            return _loadHolderDic[data.Id] = created;
        Trace("{0}->GetOrCreateHolder: holder [{1}({2})] NOT be supported.", data);
        return null;
    }

    void Trace(string format, TData data) => ResourceDebug.LogFrom(this, format, data.Id, data.GetType().Name);
}

/// <summary>The holders of all locations.</summary>
public sealed class LocationUnit : LoadHolderUnit<LocationHolder, LocationLoadRequest, LocationData>
{
    /// <summary>
    /// Root paths are read once, when the holder is made. The platform directory and the server
    /// address must therefore be set before the first use of a location; later changes do not reach
    /// an existing holder.
    /// </summary>
    protected override LocationHolder? CreateHolder(LocationData data) =>
        data.Location switch
        {
            LocationType.Streaming => new StreamingLocationHolder(
                ResourceStreamingLocation.RuntimeAssetBundleFullRootPath
            ),
            LocationType.Server => new ServerLocationHolder(ResourceServerLocation.AssetBundleFullRootUri),
            LocationType.ODR => new ODRLocationHolder(data.Id),
            _ => null,
        };
}

/// <summary>The holders of all bundles.</summary>
public sealed class AssetBundleUnit : LoadHolderUnit<AssetBundleHolder, AssetBundleLoadRequest, AssetBundleData>
{
    /// <summary>
    /// Ids whose dependencies are being resolved further up the call stack; they are not in the
    /// holder cache yet.
    /// </summary>
    readonly HashSet<string> underConstruction = [];

    protected override AssetBundleHolder? CreateHolder(AssetBundleData data)
    {
        if (ResourceManager.GetLoadedLocationHolder(data.InLocation.Id) is not { } location)
        {
            ResourceDebug.LogFrom(
                this,
                "{0}->CreateHolder: can NOT create asset bundle holder because location [{1}] not be loaded.",
                data.InLocation.Id
            );
            return null;
        }
        // Location holders append the id to a folder path, and Path.Combine would let a rooted id
        // replace that folder.
        if (!Bundle.IsPlainName(data.Id))
            return Refuse(data, "is not a plain file name");
        // If A needs B and B needs A, creating A leads to B and back to A, where Add returns
        // false. That inner A is refused and dropped, so B gets a holder without it and A then
        // gets one with B.
        if (!underConstruction.Add(data.Id))
            return Refuse(data, "depends on itself");
        // ToList must run the recursion here, while the id is still marked; a lazy query would run
        // after the removal and miss the cycle.
        var dependencies = data.DependencyDatas?.Select(GetOrCreateHolder).OfType<AssetBundleHolder>().ToList();
        underConstruction.Remove(data.Id);
        return new AssetBundleHolder(data.Id, dependencies, location);
    }

    static AssetBundleHolder? Refuse(AssetBundleData data, string reason)
    {
        Log.Error($"AssetBundleUnit->CreateHolder: asset bundle [{data.Id}] {reason}.");
        return null;
    }
}
