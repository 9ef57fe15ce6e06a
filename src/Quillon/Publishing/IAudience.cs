using Injection;
using Quillon.Plugins.VEXA;

namespace Quillon.Publishing;

/// <summary>The player's age, as far as the SDK needs it.</summary>
public interface IAudience
{
    void SetBirthYear(int birthYear);

    /// <summary>-1 while the age gate is due.</summary>
    int GetAge();

    VEXAAudienceMode GetAudienceMode();
}

/// <summary>Asks the SDK's audience service. Without the SDK the player is a child.</summary>
public sealed class VexaAudienceProvider : IAudience
{
    IVexaAudience? _vexaAudience;

    [AfterInject]
    public void Init() => _vexaAudience = VEXAMgr.Instance.GetAudience();

    public void SetBirthYear(int birthYear) => _vexaAudience?.SetBirthYear(birthYear);

    public int GetAge() => _vexaAudience?.GetAge() ?? 0;

    public VEXAAudienceMode GetAudienceMode() => _vexaAudience?.GetAudienceMode() ?? VEXAAudienceMode.CHILDREN;
}
