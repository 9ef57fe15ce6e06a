/*
 * Keeps the loaded state of one thing and at most one current request for it. Load works at once
 * through LoadProcess; LoadAsync hands the same request to each caller until it ends, and
 * OnRequestCompleted turns its outcome into IsLoaded. Unload aborts a current request or else
 * calls UnloadProcess, after which the holder can be loaded again.
 */
namespace Fenwick.ResourceManagement;

/// <summary>Knows whether one location or bundle is loaded, and loads and unloads it.</summary>
public abstract class LoadHolder<TRequest> : IDisposable
    where TRequest : LoadRequest
{
    TRequest? _loadRequest;

    public bool IsLoaded { get; private set; }
    public bool IsLoading => _loadRequest is not null;
    public abstract bool IsSyncLoadSupported { get; }

    public bool Load()
    {
        if (IsLoaded)
            return true;
        if (IsLoading)
            ResourceDebug.LogFrom(this, "{0}->Load: async request is loading. ");
        else if (IsSyncLoadSupported)
            IsLoaded = LoadProcess();
        else
            ResourceDebug.LogFrom(this, "{0}->Load: synchronous load is NOT supported. ");
        return IsLoaded;
    }

    /// <summary>The request to advance, or null when loaded already.</summary>
    public TRequest? LoadAsync()
    {
        if (!IsLoaded && _loadRequest is null)
        {
            _loadRequest = CreateLoadRequest();
            // The field is assigned before subscribing because a request that is already done
            // calls the handler at once. The handler then recognises it and clears the field, so
            // LoadAsync returns null.
            _loadRequest.OnCompleted += OnRequestCompleted;
        }
        return _loadRequest;
    }

    public void Unload()
    {
        if (_loadRequest is not null)
        {
            _loadRequest.Abort();
            _loadRequest = null;
        }
        else if (IsLoaded && UnloadProcess())
            IsLoaded = false;
    }

    public void Dispose() => Unload();

    protected abstract bool LoadProcess();

    /// <summary>False when the thing stays loaded.</summary>
    protected abstract bool UnloadProcess();

    protected abstract TRequest CreateLoadRequest();

    protected abstract void OnLoadRequestReceived(TRequest request);

    void OnRequestCompleted(LoadRequest request)
    {
        // Ignores a request that Unload has dropped, so its late end cannot mark the holder as
        // loaded.
        if (request != _loadRequest)
            return;
        IsLoaded = !request.HasError;
        // The hook runs after failures too, and while IsLoading is still true. Clearing the field
        // afterwards lets a failed load be tried again with a new request.
        OnLoadRequestReceived(_loadRequest);
        _loadRequest = null;
    }
}
