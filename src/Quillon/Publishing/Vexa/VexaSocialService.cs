/*
 * Passes sign-in, scores, achievements and leaderboards to the native plug-in. Init and
 * Authenticate differ only in the force flag, and both end in OnSignIn, which tells the event
 * system; signing out ends in OnSignOut in the same way.
 */
using Quillon.Online;
using Quillon.Publishing.QLPlugins;

namespace Quillon.Plugins.VEXA;

/// <summary>The platform's game service over the native plug-in; sign-in results go out through the event system.</summary>
public sealed class VexaSocialService : IVexaSocial, IVexaService
{
    /// <summary>Made by the SDK manager, by its class name.</summary>
    public VexaSocialService(IVexaServiceManager vexaMgr) { }

    public void vexaStartedEvent() { }

    public void Init() => QLPSocial.SignIn(force: false, OnSignIn);

    public void Authenticate() => QLPSocial.SignIn(force: true, OnSignIn);

    public bool IsAuthenticated() => QLPSocial.IsSignedIn();

    /// <summary>The plug-in tells no player id.</summary>
    public string SocialId() => "";

    public void SignOut()
    {
        Log.Info("SocialService::SignOut");
        QLPSocial.SignOut(OnSignOut);
    }

    public bool ReportProgress(string achievementId, double progress)
    {
        QLPSocial.ReportProgress(achievementId, progress);
        // True says only that the progress was handed to the plug-in, not that the platform
        // accepted it.
        return true;
    }

    public void ResetAllAchievements() => QLPSocial.ResetAllAchievements();

    public void SetPlayerScore(string leaderboardId, long score)
    {
        Log.Info($"SocialService::SetPlayerScore:{score},Leaderboard id:{leaderboardId}");
        // The plug-in takes the score first, the reverse of this method's order.
        QLPSocial.SetPlayerScore(score, leaderboardId);
    }

    /// <summary>
    /// Leaves the choice of leaderboard to the plug-in by passing null.
    /// </summary>
    public void ShowLeaderboard() => ShowLeaderboard(null);

    public void ShowLeaderboard(string? gameId) => QLPSocial.ShowLeaderboard(gameId);

    public void ShowAchievements() => QLPSocial.ShowAchievements();

    static void OnSignIn(bool success)
    {
        Log.Info($"SocialService::OnAuthenticate: {success}");
        // The event system is null once the application is quitting; a late answer is then logged
        // and goes no further.
        VexaEventSystem.Instance?.NotifyOnSocialAuthenticate(success);
    }

    static void OnSignOut()
    {
        Log.Info("SocialService::OnSignOut");
        VexaEventSystem.Instance?.CallSocialSignOutEvent();
    }
}
