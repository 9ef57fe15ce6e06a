using Injection;
using Quillon.Publishing.Vexa;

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

    public IVexaSocial? Sdk { get; set; }

    public bool IsAuthenticated => Sdk?.IsAuthenticated() ?? false;

    public string SocialId => Sdk?.SocialId() ?? "";

    [AfterInject]
    public void Setup()
    {
        Sdk = VEXAMgr.Instance.GetSocial();
        var events = VexaEventSystem.Instance!;
        events.onSocialAuthenticate += OnAuthenticate;
        events.onSocialSignOut += OnSignOut;
    }

    public void Init() => Sdk?.Init();

    public void Authenticate() => Sdk?.Authenticate();

    public void SignOut() => Sdk?.SignOut();

    public void ReportProgress(string achievementID, double progress) => Sdk?.ReportProgress(achievementID, progress);

    public void ResetAllAchievements() => Sdk?.ResetAllAchievements();

    public void SetPlayerScore(string leaderboardId, long score) => Sdk?.SetPlayerScore(leaderboardId, score);

    public void ShowLeaderboard() => Sdk?.ShowLeaderboard();

    public void ShowAchievements() => Sdk?.ShowAchievements();

    /// <summary>Takes the SDK's report of a sign-in.</summary>
    public void OnAuthenticate(bool success) => onAuthenticateEvent?.Invoke(success);

    /// <summary>Takes the SDK's report of a sign-out.</summary>
    public void OnSignOut() => onSignOutEvent?.Invoke();
}
