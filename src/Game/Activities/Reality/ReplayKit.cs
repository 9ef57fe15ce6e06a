/*
 * Turns messages keyed by name into static C# events. OnStart copies the component's settings into
 * static defaults and fills a table with one handler per key; from then on _msg_push looks the key
 * up through MsgCallbackManager, and the handler found there raises the matching event. The table,
 * the defaults and the events are static, so they are shared between components and outlive the
 * one that set them. Failure details travel as JSON, which Values turns into a dictionary.
 */
using System.Text.Json;

namespace Game.Activities.Reality;

/// <summary>A message of the native recorder: its type, and a JSON object of strings.</summary>
public delegate void ReplayKitMessage(string type, string message);

/// <summary>
/// The native screen recorder, and the messages through which it answers. This platform has none: every query
/// answers false, every action does nothing, and no message ever arrives.
/// </summary>
public class ReplayKit : Component
{
    public const string callbackTypeSuccess = "ResponseTypeSuccess";
    public const string callbackTypeError = "ResponseTypeError";
    /// <summary>
    /// These keys must match the callbackKey given to _msg_push letter for letter, since the table
    /// compares them exactly; a key that differs finds no handler and its message is dropped.
    /// </summary>
    public const string cbKeyStarted = "OnKeyStarted";
    public const string cbKeyStoped = "OnKeyStoped";
    public const string cbKeyPreviewOpened = "OnKeyPreviewOpened";
    public const string cbKeyPreviewClosed = "OnKeyPreviewClosed";
    public const string cbKeyDiscard = "OnKeyDiscard";

    /// <summary>
    /// One callback per key: registering a key again replaces the earlier callback, and a null one
    /// silences it.
    /// </summary>
    static Dictionary<string, ReplayKitMessage?> dictMessageCallbacks = [];

    /// <summary>
    /// False until OnStart copies the component's own settings here; the overloads of StartRec and
    /// StopRec without a parameter read them at the moment of the call.
    /// </summary>
    public static bool staticDefaultWithMicrophone;
    public static bool staticDefaultShowPreviewAfterStop;

    public bool withMicrophone;
    public bool showPreviewAfterStop;
    public bool showStopButton;
    public Engine.Rendering.Texture? stopButtonTexture;
    public float stopButtonX;
    public float stopButtonY;

    /// <summary>
    /// Being static, these events keep their subscribers alive until they unsubscribe, even after
    /// the component has gone.
    /// </summary>
    public static event Action? OnStarted;
    public static event Action<string>? OnStartFailed;
    public static event Action? OnStoped;
    public static event Action<string>? OnStopFailed;
    public static event Action? OnPreviewDidAppear;
    public static event Action<Dictionary<string, string>>? OnPreviewDidDisappear;
    public static event Action? OnDiscard;

    public static bool IsAvailableReplayKit() => false;

    public static bool IsAvailablePreview() => false;

    public static bool IsRecording() => false;

    public static bool IsShowingUIButton() => false;

    public static void StartRec() => StartRec(staticDefaultWithMicrophone);

    public static void StartRec(bool withMic) { }

    public static void StopRec() => StopRec(staticDefaultShowPreviewAfterStop);

    public static void StopRec(bool showPreview) { }

    public static void ShowPreview() { }

    public static void DiscardRecord() { }

    public static void SetOverUIButton(byte[] data, int dataSize, float x, float y, bool showPreview) { }

    public static void SetShowOverUIButton(bool flag) { }

    public static void UpdateUIButtonXY(float x, float y) { }

    /// <summary>Where the native side delivers a message.</summary>
    public static void _msg_push(string callbackKey, string type, string message) =>
        MsgCallbackManager(callbackKey, type, message);

    public static void RegisterMsgCallback(string key, ReplayKitMessage? callback) =>
        dictMessageCallbacks[key] = callback;

    /// <summary>
    /// An unknown key, or one registered with null, is passed over silently.
    /// </summary>
    static void MsgCallbackManager(string callbackKey, string type, string message)
    {
        if (dictMessageCallbacks.TryGetValue(callbackKey, out var callback))
            callback?.Invoke(type, message);
    }

    protected override void OnStart()
    {
        staticDefaultWithMicrophone = withMicrophone;
        staticDefaultShowPreviewAfterStop = showPreviewAfterStop;
        if (showStopButton && stopButtonTexture is { } picture)
        {
            // The button's picture is handed over as PNG bytes with their length, and only if the
            // button is wanted and has a texture.
            var png = picture.EncodePng();
            SetOverUIButton(png, png.Length, stopButtonX, stopButtonY, showPreviewAfterStop);
        }
        // A new table drops whatever was registered before this point, so callbacks added from
        // elsewhere must be registered after OnStart. A second component that starts puts back the
        // same five handlers, so no event is raised twice for one message.
        dictMessageCallbacks = [];
        RegisterMsgCallback(cbKeyStarted, StartRecDelegate);
        RegisterMsgCallback(cbKeyStoped, StopRecDelegate);
        RegisterMsgCallback(cbKeyPreviewOpened, ShowPreviewDidAppearDelegate);
        RegisterMsgCallback(cbKeyPreviewClosed, ShowPreviewDidDisappearDelegate);
        RegisterMsgCallback(cbKeyDiscard, DiscardDelegate);
    }

    /// <summary>
    /// Any type but the success one counts as a failure. The message {"errorCode":"7"} raises
    /// OnStartFailed with "7"; an empty or unreadable message raises it with "".
    /// </summary>
    static void StartRecDelegate(string type, string message)
    {
        if (type == callbackTypeSuccess)
        {
            OnStarted?.Invoke();
            return;
        }
        var values = Values(message, nameof(StartRecDelegate));
        foreach (var value in values.Values)
            Log.Info("Error in StartRecDelegate: " + value);
        OnStartFailed?.Invoke(values.GetValueOrDefault("errorCode", ""));
    }

    /// <summary>
    /// Follows the same rule as StartRecDelegate: the failure event is raised even when the message
    /// holds no errorCode, and then carries "".
    /// </summary>
    static void StopRecDelegate(string type, string message)
    {
        if (type == callbackTypeSuccess)
        {
            OnStoped?.Invoke();
            return;
        }
        Log.Info("Error in StopRecDelegate");
        var values = Values(message, nameof(StopRecDelegate));
        foreach (var value in values.Values)
            Log.Info("error: " + value);
        OnStopFailed?.Invoke(values.GetValueOrDefault("errorCode", ""));
    }

    /// <summary>
    /// A failure here is logged but raises no event, so a listener cannot wait for one.
    /// </summary>
    static void ShowPreviewDidAppearDelegate(string type, string message)
    {
        if (type == callbackTypeSuccess)
            OnPreviewDidAppear?.Invoke();
        else
            Log.Info("Error in ShowPreviewDidAppearDelegate: " + message);
    }

    /// <summary>
    /// On success the message's strings go to the listeners, as an empty dictionary when there are
    /// none. Other types are ignored.
    /// </summary>
    static void ShowPreviewDidDisappearDelegate(string type, string message)
    {
        if (type == callbackTypeSuccess)
            OnPreviewDidDisappear?.Invoke(Values(message, nameof(ShowPreviewDidDisappearDelegate)));
    }

    static void DiscardDelegate(string type, string message)
    {
        if (type == callbackTypeSuccess)
            OnDiscard?.Invoke();
    }

    /// <summary>The message's strings; one that is no JSON object of strings is logged and gives none.</summary>
    static Dictionary<string, string> Values(string message, string handler)
    {
        if (string.IsNullOrWhiteSpace(message))
            return [];
        try
        {
            // A value that is not a string, as in {"errorCode":7}, throws JsonException and so
            // loses the whole message; the JSON literal null deserializes to null and becomes an
            // empty dictionary.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(message) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning($"{nameof(ReplayKit)}.{handler}: the message is no JSON object of strings: {message}");
            return [];
        }
    }
}

/// <summary>Has no operations: the recorder's tools are all on <see cref="ReplayKit"/>.</summary>
public class ReplayKitTool;
