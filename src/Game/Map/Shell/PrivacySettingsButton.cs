using Engine.UI;
using Quillon.Plugins.VEXA;

namespace Game.Map.Shell;

/// <summary>Opens the privacy settings where there is a consent to change, and elsewhere gives way to two plain buttons.</summary>
public sealed class PrivacySettingsButton : Component
{
    public SceneObject? m_OriginPrivacyPolicy;
    public SceneObject? m_OriginTermsofUes;

    static IVexaConsent? Consent => VEXAMgr.Instance.GetConsentService();
    static bool IsOffered => Consent?.ShouldShowPrivacyPolicyOption() ?? true;

    public void OnClick()
    {
        Note("OnClick");
        Consent?.ShowPrivacySettings();
    }

    protected override void OnStart()
    {
        Note("Start");
        // The brand's button only gives the press its look and sound; the click comes through the plain one.
        SceneObject.GetOrAdd<LumoUINormalButton>().handleClick = false;
        if (!IsOffered)
            Note("Start : Removing button");
        ChangeBtnState(IsOffered);
        VexaEventSystem.Instance?.onVexaReady += OnVexaReady;
    }

    protected override void OnDestroy() => VexaEventSystem.Instance?.onVexaReady -= OnVexaReady;

    static void Note(string text) => Log.Info($"PrivacySettingsButton:: {text}");

    void OnVexaReady()
    {
        Note("OnVexaReady");
        VexaEventSystem.Instance?.onVexaReady -= OnVexaReady;
        Note(IsOffered ? "OnVexaReady: Adding button" : "OnVexaReady: Removing button");
        ChangeBtnState(IsOffered);
    }

    void ChangeBtnState(bool on)
    {
        Get<Button>()?.Interactable = on;
        SceneObject.SetActive(on);
        m_OriginPrivacyPolicy?.SetActive(!on);
        m_OriginTermsofUes?.SetActive(!on);
    }
}
