/*
 * Commands that connect the game to the platform's game service through ISocialService. One hands
 * a finished sign-in to SocialSync for linking, while the others only log and open a screen of the
 * service.
 */
using Injection;

namespace Quillon.Online;

/// <summary>Links the account once the player has signed in to the platform's game service.</summary>
public class SocialServiceAuthenticateCommand : Command
{
    [Inject]
    public ISocialService socialService { get; set; } = null!;

    [Inject]
    public SocialSync socialSync { get; set; } = null!;

    public override void Execute()
    {
        CoreLogger.LogDebug(
            nameof(SocialServiceAuthenticateCommand),
            $"Execute IsAuthenticated:{socialService.IsAuthenticated} SocialId:{socialService.SocialId}"
        );
        // A failed sign-in ends here without linking; SocialService also reports signed out when
        // there is no SDK.
        if (!socialService.IsAuthenticated)
            return;
        // Every platform other than Android counts as Game Center.
        var network = App.Platform == HostPlatform.Android ? SocialNetwork.PlayServices : SocialNetwork.GameCenter;
        // Only the id and network are known here, so the email, name and photo stay empty, the
        // token null and initiatedByUser false.
        socialSync.ConnectToNetwork(new SocialConnectData { userId = socialService.SocialId, network = network });
    }
}

/// <summary>Opens the platform's leaderboard screen.</summary>
public class ShowLeaderboardButtonCommand : Command
{
    [Inject]
    public ISocialService socialService { get; set; } = null!;

    public override void Execute()
    {
        CoreLogger.LogDebug("ShowLeaderboardCommand", "Execute");
        socialService.ShowLeaderboard();
    }
}

/// <summary>Opens the platform's achievements screen.</summary>
public class ShowAchievementsCommand : Command
{
    [Inject]
    public ISocialService socialService { get; set; } = null!;

    public override void Execute()
    {
        CoreLogger.LogDebug("AchievementsButtonCommand", "Execute");
        socialService.ShowAchievements();
    }
}
