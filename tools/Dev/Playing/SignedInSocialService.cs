using Quillon.Online;

namespace Dev.Playing;

/// <summary>The platform's game service as a signed-in player has it, which a desktop never is.</summary>
public sealed class SignedInSocialService : ISocialService
{
    public event Action<bool>? onAuthenticateEvent;
    public event Action? onSignOutEvent;

    public bool IsAuthenticated => true;
    public string SocialId => "me";

    public void Init() => onAuthenticateEvent?.Invoke(true);

    public void Authenticate() { }

    public void SignOut() => onSignOutEvent?.Invoke();

    public void ReportProgress(string achievementID, double progress) { }

    public void ResetAllAchievements() { }

    public void SetPlayerScore(string leaderboardId, long score) { }

    public void ShowLeaderboard() { }

    public void ShowAchievements() { }
}
