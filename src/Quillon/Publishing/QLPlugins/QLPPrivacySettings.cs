/*
 * Passes consent, age and privacy calls to the native side, and its answers back to the game.
 * Service makes the outgoing calls, while PrivacySettingsDelegate receives the messages and runs
 * the registered handlers, the closing action or the public events. Enum values cross the bridge
 * as text, so Named and StringToAudienceMode turn names back into values and fall back to a fixed
 * one for unknown text.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>Which consent form the native side asks with.</summary>
public enum ConsentFormType
{
    /// <summary>
    /// Also the result for a readable message whose form type is missing or unknown.
    /// </summary>
    NONE,
    ANY,
    NO_PURCHASE,
}

/// <summary>The native consent process, age gate and privacy screen.</summary>
public static class QLPPrivacySettings
{
    public enum ConsentType
    {
        UA,
        NPA,
        PA,
        NE,
        UNKNOWN,
    }

    public enum AudienceMode
    {
        NON_CHILDREN,
        CHILDREN,
        MIXED_NON_CHILDREN,
        MIXED_CHILDREN,
        MIXED_UNKNOWN,
    }

    static Action? _onPrivacySettingsClosedAction;
    static Action? _onConsentProcessDoneEvent;

    public static event Action<ConsentFormType>? OnRemoteConsentModeReadyEvent;
    static event Action? _onConsentUpdateEvent;
    public static event Action? OnForgetMeEvent;

    static INativeObject? Service => QLPCore.ServiceOf(nameof(QLPPrivacySettings), "getPrivacySettings");

    /// <summary>
    /// Adds to the handlers already there, so registering one twice runs it twice. A finished
    /// process is not remembered: a handler added after the message waits for the next one.
    /// </summary>
    public static void Register(Action onConsentProcessDone)
    {
        Log.Info("QLPPrivacySettings::Register");
        _onConsentProcessDoneEvent += onConsentProcessDone;
    }

    public static void SetAge(int age) => Service?.Call("setAge", age);

    public static bool ShouldShowAgeGate() => Service.Ask<bool>("shouldShowAgeGate");

    public static bool IsCcpaJurisdiction() => Service.Ask<bool>("isCcpaJurisdiction");

    public static void ShowPrivacySettings(Action? onClosed)
    {
        // Replaces the action of an earlier call, and null removes it. Stored before the native
        // call, so a close message finds it in place.
        _onPrivacySettingsClosedAction = onClosed;
        Service?.Call("showPrivacySettings");
    }

    public static void ForgetUser() => Service?.Call("forgetUser");

    /// <summary>
    /// Sends the member's name, such as "NPA", so renaming a member of ConsentType changes what the
    /// native side receives.
    /// </summary>
    public static void CustomConsentSetConsent(ConsentType type) => Service?.Call("setConsent", type.ToString());

    public static ConsentType CustomConsentGetConsent() => StringToConsentType(Service.Ask<string>("getConsentStr"));

    public static AudienceMode GetAudienceMode() => StringToAudienceMode(Service.Ask<string>("getAudienceModeStr"));

    /// <summary>
    /// "npa" gives NPA; null and unknown names give UNKNOWN.
    /// </summary>
    public static ConsentType StringToConsentType(string? text) => Named(text, ConsentType.UNKNOWN);

    /// <summary>
    /// Needs its own table because the native names use hyphens and "mixed" alone means
    /// MIXED_UNKNOWN. Case does not matter, so "Mixed-Children" gives MIXED_CHILDREN. Null and any
    /// other text give NON_CHILDREN.
    /// </summary>
    public static AudienceMode StringToAudienceMode(string? text) =>
        text?.ToLowerInvariant() switch
        {
            "children" => AudienceMode.CHILDREN,
            "mixed" => AudienceMode.MIXED_UNKNOWN,
            "mixed-children" => AudienceMode.MIXED_CHILDREN,
            "mixed-non-children" => AudienceMode.MIXED_NON_CHILDREN,
            _ => AudienceMode.NON_CHILDREN,
        };

    /// <summary>Null when the message cannot be read.</summary>
    internal static ConsentFormType? ReadFormType(string json) =>
        QLPJson.Deserialize<FormMessage>(json) is { } message
            ? Named(message.consentFormType, ConsentFormType.NONE)
            : null;

    /// <summary>The value of that name in any case; numbers name nothing.</summary>
    internal static T Named<T>(string? name, T otherwise)
        where T : struct, Enum =>
        Enum.GetValues<T>()
            .FirstOrDefault(value => value.ToString().Equals(name, StringComparison.OrdinalIgnoreCase), otherwise);

    sealed record FormMessage(string? consentFormType);

    internal sealed class PrivacySettingsDelegate : Component
    {
        public void OnConsentProcessDone()
        {
            Log.Info("QLPPrivacySettings::OnConsentProcessDone");
            _onConsentProcessDoneEvent?.Invoke();
        }

        public void OnConsentUpdate() => _onConsentUpdateEvent?.Invoke();

        public void OnForgetMe()
        {
            if (OnForgetMeEvent is null)
                Log.Info("QLPPrivacySettings::OnForgetMe fired but no one is registered to it.");
            // Raised with ?. since the check above only logs and does not return.
            OnForgetMeEvent?.Invoke();
        }

        public void OnPrivacySettingsPopUpClosed()
        {
            Log.Info($"OnPrivacySettingsPopUpClosed {(_onPrivacySettingsClosedAction is null ? "null" : "NOT null")}");
            // The action stays stored after it has run, until the next ShowPrivacySettings
            // replaces it.
            _onPrivacySettingsClosedAction?.Invoke();
        }

        public void OnRemoteConsentModeReady(string json)
        {
            // Null means that the message was unreadable, and is logged as an error. NONE is a
            // proper value and does reach the subscribers.
            if (ReadFormType(json) is not { } type)
                Log.Error("QLPPrivacySettings::OnRemoteConsentModeReady failed to serialize message.");
            else if (OnRemoteConsentModeReadyEvent is null)
                Log.Info("QLPPrivacySettings::OnRemoteConsentModeReadyEvent fired but no one is registered to it.");
            else
                OnRemoteConsentModeReadyEvent(type);
        }
    }
}
