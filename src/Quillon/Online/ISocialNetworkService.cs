/*
 * Declares what the game can ask of a social network. The methods return nothing, so a caller
 * reads the state from the properties, whose texts may be null and need a check before use.
 */
namespace Quillon.Online;

/// <summary>The player's social network: identity, friends and requests.</summary>
public interface ISocialNetworkService
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    string? UserId { get; }
    string? AppId { get; }
    string? UserToken { get; }
    string? UserName { get; }
    string? Email { get; }
    string? PhotoUrl { get; }

    void Init();

    void Login();

    void Logout();

    void GetFriendList();

    void Publish();

    void RequestPhoto(string id, int width, int height);

    void FacebookNotificationRequest(string message, string title, string data, List<string>? recepient);

    void GetPermissions();

    void InviteFriends();
}
