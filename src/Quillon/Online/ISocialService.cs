/*
 * Declares the platform's game service. Authenticate and SignOut return nothing, so a caller that
 * needs the outcome subscribes to the events first or polls IsAuthenticated.
 */
namespace Quillon.Online;

/// <summary>The platform's game service: sign-in, achievements and leaderboards.</summary>
public interface ISocialService
{
    event Action<bool> onAuthenticateEvent;
    event Action onSignOutEvent;

    bool IsAuthenticated { get; }
    string SocialId { get; }

    void Init();

    void Authenticate();

    void SignOut();

    void ReportProgress(string achievementID, double progress);

    void ResetAllAchievements();

    void SetPlayerScore(string leaderboardId, long score);

    void ShowLeaderboard();

    void ShowAchievements();
}
