using Injection;
using Quillon.Scenes.Views;

namespace Quillon.Online.Views;

/// <summary>Invites friends from the social network, logging in first when the player is not.</summary>
public class InviteFriendsButtonView : MainView
{
    [Inject]
    public ISocialNetworkService socialNetworkService { get; set; } = null!;

    public void OnClick()
    {
        if (!socialNetworkService.IsLoggedIn)
        {
            Log.Info("InviteFriendsButtonView - User not authenticated to social network, attempting to log in");
            socialNetworkService.Login();
            return;
        }
        socialNetworkService.InviteFriends();
    }
}
