namespace Quillon.Kernel;

public sealed partial class ServiceResolver
{
    public T? Get<T>()
        where T : class => Get(typeof(T)) as T;

    public IService? Get(Type serviceType)
    {
        if (FetchService(serviceType) is { } known)
            return known;
        return ActivateServiceProvider(serviceType);
    }

    /// <summary>Tries the candidates in turn, each initialised at once, and answers the first that works.</summary>
    IService? ActivateServiceProvider(Type serviceType)
    {
        foreach (var provider in Candidates(serviceType))
            if (Settle(serviceType, provider, InitNow(provider)))
                return provider;
        return null;
    }

    /// <summary>Runs a provider's initializer to its end without waiting for frames.</summary>
    TaskEnding InitNow(IService provider) => provider.GetInitializer(this).Handle();

    public void Get<T>(Action<TaskEnding, T?> handler)
        where T : class
    {
        if (FetchService(typeof(T)) is T known)
            handler(TaskEnding.Done, known);
        else
        {
            // The handler hangs on the task's ending, so that it also hears of a factory that throws.
            T? found = null;
            _taskFactory
                .FromEnumerableAction(() => Activate(typeof(T), provider => found = (T)provider))
                .Start(ending => handler(ending.IsOk() && found == null ? TaskEnding.Cancelled : ending, found));
        }
    }

    IEnumerator Activate(Type serviceType, Action<IService> onFound)
    {
        foreach (var provider in Candidates(serviceType))
        {
            TaskEnding? ending = null;
            provider.GetInitializer(this).Start(result => ending = result);
            while (ending == null)
                yield return null;
            if (Settle(serviceType, provider, ending.Value))
            {
                onFound(provider);
                yield break;
            }
        }
    }

    IService? FetchService(Type serviceType)
    {
        if (_serviceProviders.TryGetValue(serviceType, out var provider))
            return provider;
        if (!_unprovidedServices.Contains(serviceType))
        {
            CoreLogger.LogNotice(
                _loggerModule,
                $"requested service {serviceType.Name} is not known to this container!"
            );
            return null;
        }
        if ((provider = _activeProviders.Find(serviceType.IsInstanceOfType)) == null)
            return null;
        LogDebug($"adding service {serviceType.Name}, provided by {provider.GetType().Name}");
        return _serviceProviders[serviceType] = provider;
    }

    /// <summary>The waiting providers by priority, then one from each factory, made only when its turn comes.</summary>
    IEnumerable<IService> Candidates(Type serviceType)
    {
        LogDebug($"adding service {serviceType.Name}, now looking for provider...");
        var dormant = _dormantProviders
            .Where(entry => serviceType.IsInstanceOfType(entry.Provider))
            .OrderBy(entry => entry.Priority)
            .Select(entry => entry.Provider)
            .ToList();
        var made = _providerFactories
            .Where(factory => factory.Key.IsAssignableTo(serviceType))
            .Select(factory => factory.Value())
            .OfType<IService>();
        return dormant.Concat(made);
    }

    /// <summary>Files a provider by how its initializer ended, and answers whether it now serves.</summary>
    bool Settle(Type serviceType, IService provider, TaskEnding ending)
    {
        var wasDormant = _dormantProviders.RemoveAll(entry => entry.Provider == provider) > 0;
        var providerName = provider.GetType().Name;
        if (ending.IsOk())
        {
            LogDebug($"successfully iniialized provider {providerName} for service {serviceType.Name}");
            _serviceProviders[serviceType] = provider;
            _activeProviders.Add(provider);
            _unprovidedServices.Remove(serviceType);
        }
        else if (wasDormant)
        {
            LogDebug($"failed to initalize provider {providerName} for service {serviceType.Name}");
            _failedProviders.Add(provider);
        }
        else
            LogDebug($"failed to initalize provider for service {serviceType.Name}");
        return ending.IsOk();
    }
}
