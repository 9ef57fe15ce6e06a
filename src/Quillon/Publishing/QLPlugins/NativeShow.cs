namespace Quillon.Publishing.QLPlugins;

/// <summary>A native screen that a facade asks for. Only the newest request's callback is kept, and it runs once.</summary>
sealed class NativeShow(string facade, string getter, string showMethod = "show", string readyMethod = "isReady")
{
    Action<bool, QLPILRDData?>? _onClosed;

    public bool IsReady => Service.Ask<bool>(readyMethod);

    INativeObject? Service => QLPCore.ServiceOf(facade, getter);

    /// <summary>A request that the native side refuses ends at once, unrewarded.</summary>
    public bool Show(string location, Action<bool, QLPILRDData?> onClosed)
    {
        _onClosed = onClosed;
        if (Service is not { } service)
            return false;
        if (service.Ask<bool>(showMethod, location))
            return true;
        Close();
        return false;
    }

    /// <param name="report">The native side's message, which may tell what the advertisement earned.</param>
    public void Close(bool rewarded = false, string report = "")
    {
        // Taken first: the callback may well ask for the next show.
        var onClosed = _onClosed;
        _onClosed = null;
        onClosed?.Invoke(rewarded, QLPJson.Deserialize<QLPILRDData>(report));
    }
}
