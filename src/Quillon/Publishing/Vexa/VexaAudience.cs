using Quillon.Publishing.QLPlugins;

namespace Quillon.Plugins.VEXA;

/// <summary>Whom the game takes its player for.</summary>
public enum VEXAAudienceMode
{
    NON_CHILDREN,
    CHILDREN,
    MIXED_NON_CHILDREN,
    MIXED_CHILDREN,
    MIXED_UNKNOWN,
}

/// <summary>The SDK's idea of the player's age.</summary>
public interface IVexaAudience : IVexaService
{
    bool Setup();

    void SetBirthYear(int birthYear);

    int GetAge();

    VEXAAudienceMode GetAudienceMode();

    IVexaAudience? GetImplementation();
}

/// <summary>Passes the age gate's answer to the native privacy settings.</summary>
public sealed class VexaAudience : IVexaAudience
{
    /// <summary>Made by the SDK manager, by its class name.</summary>
    public VexaAudience(IVexaServiceManager vexaMgr) { }

    public bool Setup() => true;

    public IVexaAudience? GetImplementation() => null;

    public void vexaStartedEvent() { }

    public void SetBirthYear(int birthYear) => QLPPrivacySettings.SetAge(Time.LocalNow.Year - birthYear);

    /// <summary>-1 while the age gate is due, else 0.</summary>
    public int GetAge() => QLPPrivacySettings.ShouldShowAgeGate() ? -1 : 0;

    public VEXAAudienceMode GetAudienceMode() =>
        QLPPrivacySettings.ShouldShowAgeGate() ? VEXAAudienceMode.MIXED_UNKNOWN : VEXAAudienceMode.CHILDREN;
}
