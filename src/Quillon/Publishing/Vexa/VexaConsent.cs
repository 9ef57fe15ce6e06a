using Quillon.Publishing.QLPlugins;

namespace Quillon.Plugins.VEXA;

/// <summary>The SDK's consent values. The plug-in layer has the same names under other numbers.</summary>
public enum ConsentType
{
    PA,
    NPA,
    UA,
    NE,
    UNKNOWN,
}

/// <summary>The SDK's consent service.</summary>
public interface IVexaConsent : IVexaService
{
    ConsentType GetConsent();

    void SetConsent(ConsentType type);

    void ForgetUser();

    bool ShouldShowPrivacyPolicyOption();

    void ShowPrivacySettings();
}

/// <summary>The player's consent, and the native privacy screen.</summary>
public sealed class VexaConsent : IVexaConsent
{
    /// <summary>Made by the SDK manager, by its class name.</summary>
    public VexaConsent(IVexaServiceManager vexaMgr) { }

    public void vexaStartedEvent() { }

    public ConsentType GetConsent() =>
        VexaUtils.StringToConsentType(QLPPrivacySettings.CustomConsentGetConsent().ToString());

    public void SetConsent(ConsentType type) =>
        QLPPrivacySettings.CustomConsentSetConsent(QLPPrivacySettings.StringToConsentType(type.ToString()));

    public void ForgetUser() => QLPPrivacySettings.ForgetUser();

    public bool ShouldShowPrivacyPolicyOption() => GetConsent() is ConsentType.NPA or ConsentType.PA;

    public void ShowPrivacySettings() => QLPPrivacySettings.ShowPrivacySettings(onClosed: null);
}
