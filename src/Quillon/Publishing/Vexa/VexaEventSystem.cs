/*
 * Holds the general messages of the event system: readiness, configuration, resume, sign-in,
 * consent, permissions and engagement. A message arrives as a call with plain text or JSON, is
 * parsed where needed, and leaves as an event or, for permissions, as a call to the permissions
 * wrapper. DeserializedJsonMessage is shared with the location messages.
 */
using Quillon.Publishing.QLPlugins;

namespace Quillon.Plugins.VEXA;

/// <summary>
/// Receives the SDK's messages, each by the method of its name, and raises them as typed events. It also decides when
/// the game's music pauses and when its touches are blocked.
/// </summary>
public sealed partial class VexaEventSystem : VexaSingleton<VexaEventSystem>
{
    public event Action? onVexaReady;
    public event Action? onConfigurationReady;
    public event Action? onConfigurationLoaded;
    public event Action? OnGLDReady;
    public event Action? onStartAnimationEndedEvent;
    public event Action<AppLifeCycleResumeState>? onResumeEvent;
    public event Action<bool>? onSocialAuthenticate;
    public event Action? onSocialSignOut;
    public event Action<ConsentFormType>? OnRemoteConsentModeReadyEvent;
    public event Action<string?, IDictionary<string, object>?>? OnRequestEngagementCompleteEvent;

    /// <summary>The SDK manager's first and later steps of set-up; nothing needs doing here at either.</summary>
    public void Init() { }

    public void RegisterNativeCallbacksAfterVexaInitialization() { }

    public void OnVEXAReady() => onVexaReady?.Invoke();

    public void OnConfigurationLoaded() => onConfigurationLoaded?.Invoke();

    /// <summary>
    /// One message feeds two events, and onConfigurationReady's subscribers run before those of
    /// OnGLDReady.
    /// </summary>
    public void OnConfigurationReady()
    {
        onConfigurationReady?.Invoke();
        OnGLDReady?.Invoke();
    }

    public void onStartAnimationEnded() => onStartAnimationEndedEvent?.Invoke();

    public void onResumed()
    {
        var state = VEXAMgr.Instance.GetAppLifecycleManager().OnResume();
        Log.Info($"vexaService resume with state:{state}");
        // The life-cycle manager decides what kind of resume this is; ALCRS_NONE is logged but not
        // raised.
        if (state != AppLifeCycleResumeState.ALCRS_NONE)
            onResumeEvent?.Invoke(state);
    }

    public void NotifyOnSocialAuthenticate(bool success) => onSocialAuthenticate?.Invoke(success);

    public void CallSocialSignOutEvent() => onSocialSignOut?.Invoke();

    public void OnRemoteConsentModeReady(string json)
    {
        if (OnRemoteConsentModeReadyEvent is null)
            Log.Info("VexaEventSystem::OnRemoteConsentModeReadyEvent is null");
        // A form type that cannot be read is passed on as NONE, so subscribers get a value either
        // way.
        OnRemoteConsentModeReadyEvent?.Invoke(QLPPrivacySettings.ReadFormType(json) ?? ConsentFormType.NONE);
    }

    /// <param name="message">Names and flags in turn: "a;true;b;false".</param>
    public void OnPermissionsRequestResult(string message)
    {
        Log.Info($"VexaEventSystem::OnPermissionsRequestResult jsonMessage: {message}");
        // "a;true;b;false" becomes the pairs [a, true] and [b, false], then the lists [a, b] and
        // [true, false], matched by position. A name without a flag, or with one that is not a
        // boolean, counts as refused: "a;true;b" gives [true, false].
        var pairs = message.Split(';').Chunk(2).ToList();
        AndroidPermissionsWrapper.Instance.NotifyResult(
            [.. pairs.Select(pair => pair[0])],
            [.. pairs.Select(pair => pair is [_, var flag] && bool.TryParse(flag, out var granted) && granted)]
        );
    }

    public void OnRequestEngagementComplete(string json)
    {
        // A message that cannot be read raises nothing; the error is already logged by then.
        if (DeserializedJsonMessage<Engagement>(json) is { } message)
            OnRequestEngagementCompleteEvent?.Invoke(message.decisionPoint, message.parameters);
    }

    /// <summary>
    /// Answers null after logging an error when the text gives no object, so callers must choose
    /// their own fallback. In debug mode the raw text is logged first, before parsing can fail.
    /// </summary>
    static T? DeserializedJsonMessage<T>(string json)
        where T : class
    {
        if (VEXAMgr.Instance.DebugMode)
            Log.Info(json);
        var message = QLPJson.Deserialize<T>(json);
        if (message is null)
            Log.Error($"Didn't manage to convert from json string {json}");
        return message;
    }

    sealed record Engagement(string? decisionPoint, Dictionary<string, object>? parameters);
}
