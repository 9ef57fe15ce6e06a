/*
 * Turns the configured binding rows into container bindings during start-up. Execute takes the
 * rows from the injected config model, passes them one by one to Apply, then walks the service
 * table to fill the gaps. The null providers must come after the rows, because the check for an
 * existing binding is what lets a configured provider win over its fallback.
 */
using System.Text.Json;
using Injection;
using Quillon.Data;
using Quillon.Online;
using Quillon.Publishing;

namespace Quillon.Kernel;

/// <summary>Applies the rows of the binding table, then gives every service that is still unbound its null provider.</summary>
public sealed class LoadBindingsCommand : Command
{
    /// <summary>
    /// System.Text.Json leaves public fields out by default; with this flag those of a row reach
    /// the text given to BindFromJson.
    /// </summary>
    static readonly JsonSerializerOptions s_rowFormat = new() { IncludeFields = true };

    /// <summary>
    /// Serves twice: as the list of services a row may bind, and as the source of the fallbacks. A
    /// service left out of it is refused in Apply and gets no null provider.
    /// </summary>
    static readonly (Type Service, Type NullProvider)[] s_services =
    [
        (typeof(ILocationManager), typeof(NullLocations)),
        (typeof(IVexaCoreInitializer), typeof(NullVexaCoreInitializer)),
        (typeof(IVexaCoreServices), typeof(NullVexaCoreServices)),
        (typeof(IAppsFlyer), typeof(NullVexaAppsFlyer)),
        (typeof(ISocialNetworkService), typeof(NullSocialNetworkProvider)),
        (typeof(ISocialService), typeof(NullSocialProvider)),
        (typeof(IRewardedAds), typeof(NullRewardedAds)),
        (typeof(IBannerAds), typeof(NullBannerAds)),
        (typeof(IRateUsService), typeof(NullRateUsService)),
        (typeof(IAppInfo), typeof(NullAppInfoService)),
        (typeof(IShareService), typeof(NullShareServiceProvider)),
        (typeof(INotificationService), typeof(NullNotificationService)),
        (typeof(IAnalyticsService), typeof(NullAnalyticsProvider)),
        (typeof(ICrashTools), typeof(NullVexaCrashTools)),
    ];

    [Inject]
    public ZOLTConfigModel zoltConfigModel { get; set; } = null!;

    public override void Execute()
    {
        CoreLogger.LogDebug(nameof(LoadBindingsCommand), nameof(Execute));
        if (zoltConfigModel.GetBindings() is { } rows)
            rows.ForEach(Apply);
        else
            Log.Warning("BindingLoading - the binding table has no list of bindings");

        foreach (var (service, provider) in s_services)
        {
            if (Binder.GetBinding(service) != null)
                continue;
            Log.Info(
                $"LoadBindingsCommand - no provider for {service.Name} loaded from zolt_config json bindings, loading null provider {provider.Name}"
            );
            Binder.Bind(service).To(provider).AsSingleton().Shared();
        }
    }

    /// <summary>
    /// The catch sits inside the call, so a row that fails is logged and dropped while the rows
    /// after it still apply. A null row matches no service name and ends in the same way.
    /// </summary>
    void Apply(BindingData? row)
    {
        try
        {
            // The server can replace the rows, so they choose among providers of these services and nothing else.
            if (!s_services.Any(entry => entry.Service.FullName == row?.Bind))
                throw new InjectionException($"\"{row?.Bind}\" is no service that a row may bind.");
            Binder.BindFromJson(JsonSerializer.Serialize(new[] { row }, s_rowFormat));
            Log.Info($"BindingLoading - Successfully binded: {row}");
        }
        catch (Exception error)
        {
            Log.Info($"BindingLoading - did not load binding: {row}");
            // An InjectionException, such as the refusal above, needs no more than the line just
            // logged; other errors are unexpected here and get their full text.
            if (error is not InjectionException)
                Log.Warning(error.ToString());
        }
    }
}
