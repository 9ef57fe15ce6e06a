using Injection;

namespace Quillon.Online;

/// <summary>Links the account once the player has logged in on the social network.</summary>
public class SocialNetworkAuthenticateCommand : Command
{
    [Inject]
    public bool isLoggedIn { get; set; }

    [Inject]
    public ISocialNetworkService socialNetworkService { get; set; } = null!;

    [Inject]
    public SocialStateModel socialStateModel { get; set; } = null!;

    [Inject]
    public SocialSync socialSync { get; set; } = null!;

    public override void Execute()
    {
        CoreLogger.LogDebug(LoggerModules.SocialServices, "Execute IsLoggedIn " + isLoggedIn);
        socialStateModel.WaitingForSocialLogin = false;
        if (!isLoggedIn)
            return;
        socialSync.ConnectToNetwork(
            new SocialConnectData
            {
                network = SocialNetwork.Facebook,
                email = socialNetworkService.Email ?? "",
                photoUrl = socialNetworkService.PhotoUrl ?? "",
                userName = socialNetworkService.UserName ?? "",
                userId = socialNetworkService.UserId ?? "",
                userToken = socialNetworkService.UserToken,
                initiatedByUser = true,
            }
        );
    }
}

/// <summary>Stores the e-mail address that the social network reported.</summary>
public class SocialNetworkUserEmailReadyCommand : Command
{
    [Inject]
    public string email { get; set; } = null!;

    [Inject]
    public SocialStateModel socialStateModel { get; set; } = null!;

    public override void Execute() => socialStateModel.SetEmail(email);
}

/// <summary>Runs when the social network's provider is set up; this game has nothing to do then.</summary>
public class OnSocialNetworkInitCommand : Command
{
    public override void Execute() { }
}

/// <summary>Runs when a link is confirmed; this game shows no dialog for that.</summary>
public class HandleSocialServerVerificationCompleteCommand : Command
{
    [Inject]
    public SocialNetwork network { get; set; }

    public override void Execute() { }

    public string GetSocialNetworkName() =>
        network switch
        {
            SocialNetwork.Facebook => "facebook",
            SocialNetwork.GameCenter => "Game Center",
            SocialNetwork.PlayServices => "Google Play",
            _ => "No Network",
        };
}
