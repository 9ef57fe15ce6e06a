/*
 * Stands in for a game service: sign-in state is constant, and the methods only log what was asked
 * of them. Authenticate changes nothing and raises no event, so code that waits for an answer from
 * it waits forever.
 */
namespace Quillon.Online;

/// <summary>A game service that nobody is ever signed in to.</summary>
public sealed class NullSocialProvider : NullService, ISocialService
{
    /// <summary>
    /// The empty accessors discard the handler, so subscribing and unsubscribing are harmless but
    /// no callback ever comes.
    /// </summary>
    public event Action<bool> onAuthenticateEvent
    {
        add { }
        remove { }
    }
    public event Action onSignOutEvent
    {
        add { }
        remove { }
    }

    public bool IsAuthenticated => false;
    public string SocialId => "";

    public void Init() => Note("init called");

    public void Authenticate() => Note("authenticate user called");

    public void SignOut() => Note("sign out");

    public void ReportProgress(string achievementID, double progress) =>
        Note($"reporting achievement {achievementID}: {progress}");

    public void ResetAllAchievements() => Note("resetting achievements");

    public void SetPlayerScore(string leaderboardId, long score) =>
        Note($"reporting for leaderboard {leaderboardId}: {score}");

    public void ShowLeaderboard() => Note("Leaderboard showing");

    public void ShowAchievements() => Note("Achievements showing");

    static void Note(string line) => CoreLogger.LogDebug(nameof(NullSocialProvider), line);
}
