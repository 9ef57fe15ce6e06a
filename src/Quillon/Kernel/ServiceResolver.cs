namespace Quillon.Kernel;

/// <summary>The kernel's registry of service types, their candidate providers and the factories that stand in for them.</summary>
public sealed partial class ServiceResolver(ITaskFactory taskFactory, int loggerModule) : IServiceResolver
{
    /// <summary>The log module of all the resolver's lines.</summary>
    readonly int _loggerModule = loggerModule;
    readonly List<IService> _activeProviders = [];
    readonly List<ProviderWithPriority> _dormantProviders = [];
    readonly List<IService> _failedProviders = [];
    readonly OrderedDictionary<Type, Func<IService?>> _providerFactories = [];
    readonly List<Type> _unprovidedServices = [];
    readonly Dictionary<Type, IService> _serviceProviders = [];

    public IEnumerable<IService> ActiveProviders => _activeProviders;
    public IEnumerable<IService> Providers =>
        _dormantProviders.Select(entry => entry.Provider).Concat(_activeProviders);
    readonly ITaskFactory _taskFactory = taskFactory;

    public ITaskFactory TaskFactory => _taskFactory;

    public bool AddService(Type serviceType)
    {
        if (!IsService(serviceType))
        {
            CoreLogger.LogWarning(
                _loggerModule,
                $"cannot add incompatible type {serviceType.Name} to loader of {nameof(IService)}"
            );
            return false;
        }
        if (AddServices([serviceType]) == 0)
            LogDebug($"service {serviceType.Name} already handled by this container");
        return true;
    }

    /// <summary>Answers how many were new services; the others are skipped.</summary>
    public int AddServices(IEnumerable<Type> serviceTypes)
    {
        var countBefore = _unprovidedServices.Count;
        foreach (var type in serviceTypes)
            if (IsService(type) && !_serviceProviders.ContainsKey(type) && !_unprovidedServices.Contains(type))
                _unprovidedServices.Add(type);
        return _unprovidedServices.Count - countBefore;
    }

    /// <summary>A lower priority is tried first.</summary>
    public void AddProvider(IService provider, int priority)
    {
        if (!TryAdd(provider, priority))
            LogDebug($"provider {provider.GetType().Name} already handled by this container");
    }

    /// <summary>Answers how many were new.</summary>
    public int AddProviders(IEnumerable<IService> providers) => providers.Count(provider => TryAdd(provider, 0));

    /// <summary>Registers a factory, which is called only when no added provider works.</summary>
    public void AddProvider<TProvider>(Func<TProvider?> factory)
        where TProvider : class, IService => _providerFactories[typeof(TProvider)] = factory;

    public void StartProviders()
    {
        LogDebug("resolver starting all providers...");
        foreach (var type in _unprovidedServices.ToArray())
            if (Get(type) is { } provider)
                LogDebug($"resolver will now provide for service {type.Name} with {provider.GetType().Name}");
    }

    static bool IsService(Type type) => type.IsAssignableTo(typeof(IService));

    bool TryAdd(IService provider, int priority)
    {
        if (Providers.Concat(_failedProviders).Contains(provider, ReferenceEqualityComparer.Instance))
            return false;
        _dormantProviders.Add(new(provider, priority));
        return true;
    }

    void LogDebug(string message) => CoreLogger.LogDebug(_loggerModule, message);
}

/// <summary>A provider that nobody has tried yet; a lower priority is tried first.</summary>
public readonly record struct ProviderWithPriority(IService Provider, int Priority);
