/*
 * Turns the messages of the native analytics service into C# events and one-time callbacks.
 * QLPCore.Setup adds AnalyticsDelegate to the scene object, and its methods take the native
 * messages as plain strings. Answers to a single question go to the callback that GetRemoteValue,
 * GetRemoteDictionary or GetGeoCode has stored; the other messages go to the subscribers of the
 * static events.
 */
namespace Quillon.Publishing.QLPlugins;

public static partial class QLPAnalytics
{
    public static event Action<bool>? OnRemoteValueProviderReadyEvent;
    public static event Action<bool>? OnRemoteFetchCompletedEvent;
    public static event Action<string?, IDictionary<string, object>?>? OnDDNALogEvent;

    internal sealed class AnalyticsDelegate : Component
    {
        public void onRemoteFetchCompleted(string message)
        {
            Log.Info($"AnalyticsDelegate::onRemoteFetchCompleted: {message}");
            OnRemoteFetchCompletedEvent?.Invoke(true);
        }

        public void onRemoteValueProviderReady(string message)
        {
            Log.Info($"AnalyticsDelegate::onRemoteValueProviderReady: {message}");
            OnRemoteValueProviderReadyEvent?.Invoke(true);
        }

        /// <summary>
        /// The exchange empties the field before the callback runs, so a callback is used once and
        /// may itself ask the next question without losing the new registration.
        /// </summary>
        public void onRequestValueComplete(string value) =>
            Interlocked.Exchange(ref _onRequestValueResponseAction, null)?.Invoke(value);

        public void onRequestValueDictionaryComplete(string json) =>
            Interlocked.Exchange(ref _onRequestValueDictionaryResponseAction, null)?.Invoke(Values(json));

        public void OnGotGeoCode(string code) => Interlocked.Exchange(ref _getGeoCallback, null)?.Invoke(code);

        public void OnDDNALogEventCalled(string json)
        {
            // Unreadable JSON gives null here and raises nothing.
            if (QLPJson.Deserialize<EventMessage>(json) is { } message)
                OnDDNALogEvent?.Invoke(message.eventName, message.eventParams);
        }
    }

    sealed record EventMessage(string? eventName, Dictionary<string, object>? eventParams);
}
