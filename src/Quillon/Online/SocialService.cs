using Injection;
using Quillon.Plugins.VEXA;

namespace Quillon.Online;

/// <summary>The publishing SDK's side of the platform's game service.</summary>
public interface IVexaSocial
{
    void Init();
    void Authenticate();
    bool ReportProgress(string achievementId, double progress);
    void ResetAllAchievements();
    void SetPlayerScore(string leaderboardId, long score);
    void ShowLeaderboard();
    void ShowAchievements();
    bool IsAuthenticated();
    string SocialId();
    void SignOut();
}

/// <summary>The platform's game service through the publishing SDK. Without the SDK it is signed out and does nothing.</summary>
public class SocialService : ISocialService
{
    public event Action<bool>? onAuthenticateEvent;
    public event Action? onSignOutEvent;

    IVexaSocial? _vexaSocial;

    public bool IsAuthenticated => _vexaSocial?.IsAuthenticated() ?? false;

    public string SocialId => _vexaSocial?.SocialId() ?? "";

    [AfterInject]
    public void Setup()
    {
        _vexaSocial = VEXAMgr.Instance.GetSocial();
        var events = VexaEventSystem.Instance!;
        events.onSocialAuthenticate += OnAuthenticate;
        events.onSocialSignOut += OnSignOut;
    }

    public void Init() => _vexaSocial?.Init();

    public void Authenticate() => _vexaSocial?.Authenticate();

    /// <summary>The same sign-in whether or not loading has finished.</summary>
    public void Authenticate(bool isAfterLoadingSequence) => Authenticate();

    public void SignOut() => _vexaSocial?.SignOut();

    public void ReportProgress(string achievementID, double progress) =>
        _vexaSocial?.ReportProgress(achievementID, progress);

    public void ResetAllAchievements() => _vexaSocial?.ResetAllAchievements();

    public void SetPlayerScore(string leaderboardId, long score) => _vexaSocial?.SetPlayerScore(leaderboardId, score);

    public void ShowLeaderboard() => _vexaSocial?.ShowLeaderboard();

    public void ShowAchievements() => _vexaSocial?.ShowAchievements();

    /// <summary>Takes the SDK's report of a sign-in.</summary>
    public void OnAuthenticate(bool success) => onAuthenticateEvent?.Invoke(success);

    /// <summary>Takes the SDK's report of a sign-out.</summary>
    public void OnSignOut() => onSignOutEvent?.Invoke();
}
