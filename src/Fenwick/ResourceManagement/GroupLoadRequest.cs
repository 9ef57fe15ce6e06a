namespace Fenwick.ResourceManagement;

/// <summary>Runs requests one after another. It never fails as a whole: its error lists the members that did.</summary>
public sealed class GroupLoadRequest<T> : LoadRequest
{
    readonly IReadOnlyList<T> _providers;
    readonly Func<T, LoadRequest?> _provideFunc;
    int index = -1;
    LoadRequest? current;

    public GroupLoadRequest(IReadOnlyList<T> providers, Func<T, LoadRequest?> provideFunc)
    {
        _providers = providers;
        _provideFunc = provideFunc;
        current = ProvideNextRequest();
    }

    protected override float RequestProgress => current is null ? 1 : (current.Progress + index) / _providers.Count;

    public override void Abort()
    {
        current?.Abort();
        current = null;
    }

    protected override bool LoadTick()
    {
        if (current is null)
            return true;
        if (current.MoveNext())
        {
            Trace("{0}->LoadTick: index [{1}] - progress [{2}]", index, current.Progress);
            return false;
        }
        Trace(
            "{0}->LoadTick: finish index [{1}]: - progress [{2}], error [{3}]",
            index,
            current.Progress,
            current.Error
        );
        if (current.HasError)
            Error += $"{index}: error [{current.Error}].\n";
        current = ProvideNextRequest();
        return false;
    }

    protected override bool LoadFinish()
    {
        Trace("{0}-LoadFinish: error [{1}]", Error);
        return true;
    }

    LoadRequest? ProvideNextRequest()
    {
        while (++index < _providers.Count)
        {
            if (_provideFunc(_providers[index]) is { } request)
                return request;
            Trace(
                "{0}-ProvideNextRequest: get null request from provider [{1}], maybe already loaded, skipped ...",
                index
            );
        }
        Trace("{0}-ProvideNextRequest: all requests be provided.");
        return null;
    }
}
