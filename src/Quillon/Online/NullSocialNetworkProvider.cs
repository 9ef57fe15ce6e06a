/*
 * Stands in for a social network by answering without one: the state properties are constants, and
 * the methods only write a debug line through Note. Nothing is stored, so a call to Login leaves
 * IsLoggedIn false and UserId null, and no call reports back.
 */
namespace Quillon.Online;

/// <summary>A social network that nobody is ever logged in to.</summary>
public sealed class NullSocialNetworkProvider : ISocialNetworkService
{
    public bool IsInitialized => false;
    public bool IsLoggedIn => false;
    public string? UserId => null;
    public string? AppId => null;
    public string? UserToken => null;
    public string? UserName => null;
    public string? Email => null;
    public string? PhotoUrl => null;

    public void Init() => Note(nameof(Init));

    public void Login() => Note(nameof(Login));

    public void Logout() => Note(nameof(Logout));

    public void GetFriendList() => Note(nameof(GetFriendList));

    public void Publish() => Note(nameof(Publish));

    public void RequestPhoto(string id, int width, int height) => Note(nameof(RequestPhoto));

    /// <summary>
    /// Logged as RecommendToFriends, not under its own name; the four arguments are dropped.
    /// </summary>
    public void FacebookNotificationRequest(string message, string title, string data, List<string>? recepient) =>
        Note("RecommendToFriends");

    public void GetPermissions() => Note(nameof(GetPermissions));

    public void InviteFriends() => Note(nameof(InviteFriends));

    static void Note(string line) => CoreLogger.LogDebug(nameof(NullSocialNetworkProvider), line);
}
