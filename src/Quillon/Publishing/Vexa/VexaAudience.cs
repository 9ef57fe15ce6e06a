using Quillon.Publishing.QLPlugins;

namespace Quillon.Publishing.Vexa;

/// <summary>Whom the game takes its player for.</summary>
public enum VEXAAudienceMode
{
    NON_CHILDREN,
    CHILDREN,
    MIXED_NON_CHILDREN,
    MIXED_CHILDREN,
    MIXED_UNKNOWN,
}

/// <summary>Passes the age gate's answer to the native privacy settings.</summary>
public sealed class VexaAudience
{
    public void SetBirthYear(int birthYear) => QLPPrivacySettings.SetAge(Time.LocalNow.Year - birthYear);

    /// <summary>-1 while the age gate is due, else 0.</summary>
    public int GetAge() => QLPPrivacySettings.ShouldShowAgeGate() ? -1 : 0;

    public VEXAAudienceMode GetAudienceMode() =>
        QLPPrivacySettings.ShouldShowAgeGate() ? VEXAAudienceMode.MIXED_UNKNOWN : VEXAAudienceMode.CHILDREN;
}
