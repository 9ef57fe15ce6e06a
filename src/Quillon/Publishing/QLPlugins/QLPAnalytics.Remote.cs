/*
 * Wraps further calls of the native analytics object: setting extras and user properties, reading
 * values at once, and asking for values that arrive later. Immediate reads go through Ask, and
 * through Values where the answer is JSON. A delayed question stores its callback in a static
 * field and then calls the native object; AnalyticsDelegate takes the callback out when the
 * message arrives.
 */
namespace Quillon.Publishing.QLPlugins;

// What else the native analytics object offers. A question keeps only its newest callback, which a message answers.
public static partial class QLPAnalytics
{
    static Action<string>? _onRequestValueResponseAction;
    static Action<IDictionary<string, object>?>? _onRequestValueDictionaryResponseAction;
    static Action<string>? _getGeoCallback;

    public static void AddExtras(IDictionary<string, object> extras) =>
        Service?.Call("addExtras", QLPJson.Serialize(extras));

    /// <summary>
    /// The names travel as one text, "a" and "b" as "a;b", so a name must not hold a semicolon
    /// itself.
    /// </summary>
    public static void RemoveExtras(IEnumerable<string> names) =>
        Service?.Call("removeExtras", string.Join(';', names));

    public static void SetUserProperties(IDictionary<string, object> properties) =>
        Service?.Call("setUserProperties", QLPJson.Serialize(properties));

    public static string? GetStringValue(string key) => Service.Ask<string>("getStringValue", key);

    public static bool DidFetchComplete() => Service.Ask<bool>("didFetchComplete");

    public static bool IsDeltaDnaReady() => Service.Ask<bool>("ddnaIsReady");

    public static string? GetFirebaseInstanceId() => Service.Ask<string>("getFirebaseInstanceId");

    public static IDictionary<string, object>? GetCurrentConfig() =>
        Values(Service.Ask<string>("getFirebaseCurrentConfig"));

    public static IDictionary<string, object>? GetAdditionalEventParams() =>
        Values(Service.Ask<string>("getAdditionalEventParamsJson"));

    public static void GetRemoteValue(string key, Action<string> onValue)
    {
        // Stored before the call, so that an answer sent while the call still runs finds its
        // callback. If two questions overlap, the first answer goes to the second callback and the
        // later answer finds none.
        _onRequestValueResponseAction = onValue;
        Service?.Call("getRemoteValue", key);
    }

    public static void GetRemoteDictionary(IEnumerable<string> keys, Action<IDictionary<string, object>?> onValues)
    {
        _onRequestValueDictionaryResponseAction = onValues;
        Service?.Call("getRemoteDictionaryForKeys", string.Join(';', keys));
    }

    public static void GetGeoCode(Action<string> onGeoCode)
    {
        _getGeoCallback = onGeoCode;
        Service?.Call("getAndSendGeoCodeAsync");
    }

    /// <summary>
    /// Null text and unreadable JSON both give null, so a caller cannot tell them apart.
    /// </summary>
    static Dictionary<string, object>? Values(string? json) => QLPJson.Deserialize<Dictionary<string, object>>(json);
}
