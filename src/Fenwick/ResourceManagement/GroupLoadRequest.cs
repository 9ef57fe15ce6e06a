/*
 * Walks a list of providers, turning each into a request only when the one before it has finished.
 * The constructor already starts the first request; each LoadTick then advances the current one
 * and, at its end, collects its error and fetches the next. A null current request means that
 * nothing is left, which is also how an empty list ends.
 */
namespace Fenwick.ResourceManagement;

/// <summary>Runs requests one after another. It never fails as a whole: its error lists the members that did.</summary>
public sealed class GroupLoadRequest<T> : LoadRequest
{
    readonly IReadOnlyList<T> _providers;
    readonly Func<T, LoadRequest?> _provideFunc;
    int _currProviderIndex = -1;
    LoadRequest? _currRequest;

    public GroupLoadRequest(IReadOnlyList<T> providers, Func<T, LoadRequest?> provideFunc)
    {
        _providers = providers;
        _provideFunc = provideFunc;
        _currRequest = ProvideNextRequest();
    }

    /// <summary>
    /// Finished members count as whole: at index 1 of 4 with the current request at 0.5, this gives
    /// (0.5 + 1) / 4 = 0.375. An empty list never reaches the division.
    /// </summary>
    protected override float RequestProgress =>
        _currRequest is null ? 1 : (_currRequest.Progress + _currProviderIndex) / _providers.Count;

    public override void Abort()
    {
        _currRequest?.Abort();
        _currRequest = null;
    }

    protected override bool LoadTick()
    {
        if (_currRequest is null)
            return true;
        if (_currRequest.MoveNext())
        {
            Trace("{0}->LoadTick: index [{1}] - progress [{2}]", _currProviderIndex, _currRequest.Progress);
            return false;
        }
        Trace(
            "{0}->LoadTick: finish index [{1}]: - progress [{2}], error [{3}]",
            _currProviderIndex,
            _currRequest.Progress,
            _currRequest.Error
        );
        // Errors are gathered with their zero-based index, and the walk goes on to the next
        // provider.
        if (_currRequest.HasError)
            Error += $"{_currProviderIndex}: error [{_currRequest.Error}].\n";
        _currRequest = ProvideNextRequest();
        // Even after the last member this tick reports unfinished; the next one sees null and
        // completes the group.
        return false;
    }

    protected override bool LoadFinish()
    {
        Trace("{0}-LoadFinish: error [{1}]", Error);
        return true;
    }

    LoadRequest? ProvideNextRequest()
    {
        // The index starts at -1, so the first increment lands on 0. Providers that return null
        // are skipped within the same call and cost no extra tick.
        while (++_currProviderIndex < _providers.Count)
        {
            if (_provideFunc(_providers[_currProviderIndex]) is { } request)
                return request;
            Trace(
                "{0}-ProvideNextRequest: get null request from provider [{1}], maybe already loaded, skipped ...",
                _currProviderIndex
            );
        }
        Trace("{0}-ProvideNextRequest: all requests be provided.");
        return null;
    }
}
