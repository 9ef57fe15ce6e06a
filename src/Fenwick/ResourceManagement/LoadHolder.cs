namespace Fenwick.ResourceManagement;

/// <summary>Knows whether one location or bundle is loaded, and loads and unloads it.</summary>
public abstract class LoadHolder<TRequest> : IDisposable
    where TRequest : LoadRequest
{
    TRequest? loadRequest;

    public bool IsLoaded { get; private set; }
    public bool IsLoading => loadRequest is not null;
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
        if (!IsLoaded && loadRequest is null)
        {
            loadRequest = CreateLoadRequest();
            loadRequest.OnCompleted += OnRequestCompleted;
        }
        return loadRequest;
    }

    public void Unload()
    {
        if (loadRequest is not null)
        {
            loadRequest.Abort();
            loadRequest = null;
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
        if (request != loadRequest)
            return;
        IsLoaded = !request.HasError;
        OnLoadRequestReceived(loadRequest);
        loadRequest = null;
    }
}
