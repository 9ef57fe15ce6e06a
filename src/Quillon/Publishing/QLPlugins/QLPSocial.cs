/*
 * Forwards sign-in, scores, achievements and leaderboards to a native service object that is
 * looked up on each use. SignIn and SignOut store the caller's callback in a static field, and
 * SocialDelegate invokes it when the native answer arrives. Calls that open a screen or change the
 * sign-in state check the connection first and may show a notice canvas instead.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>The platform's game service. What needs the network shows a notice while there is none.</summary>
public static class QLPSocial
{
    public const string NotConnectedCanvas = "SocialNotConnectedCanvas";

    static SceneObject? _notConnectedCanvas;
    static Action<bool>? _onSignIn;
    static Action? _onSignOut;

    static INativeObject? Service => QLPCore.ServiceOf(nameof(QLPSocial), "getSocial");

    /// <param name="force">The player asked for it, and so is told when it cannot be done.</param>
    public static void SignIn(bool force, Action<bool> onSignIn)
    {
        // Offline, onSignIn is not invoked at all, forced or not; callers must not wait for an
        // answer in that case.
        if (!QLPCore.IsConnectedToTheInternet())
        {
            if (force)
                InformNoInternet();
            return;
        }
        // Stored before the native call so that an answer finds it. There is one slot, so a later
        // SignIn replaces the earlier callback. Without a service the answer is false at once.
        _onSignIn = onSignIn;
        if (Service is { } service)
            service.Call("signIn", force);
        else
            onSignIn(false);
    }

    public static void SignOut(Action onSignOut)
    {
        if (!QLPCore.IsConnectedToTheInternet())
        {
            InformNoInternet();
            return;
        }
        _onSignOut = onSignOut;
        if (Service is { } service)
            service.Call("signOut");
        else
            onSignOut();
    }

    public static bool IsSignedIn() => Service.Ask<bool>("isSignedIn");

    public static bool ShouldShowSignInButton() => Service.Ask<bool>("shouldShowSignInButton");

    /// <summary>
    /// Scores and progress are handed on without a connection check, and are dropped silently when
    /// there is no service.
    /// </summary>
    public static void SetPlayerScore(long score, string leaderboardId) =>
        Service?.Call("setPlayerScore", score, leaderboardId);

    public static void ReportProgress(string achievementId, double progress) =>
        Service?.Call("reportProgress", achievementId, progress);

    /// <summary>
    /// A null id still makes a list of one argument, not an empty one.
    /// </summary>
    public static void ShowLeaderboard(string? leaderboardId) => ShowScreen("showLeaderboard", [leaderboardId]);

    public static void ShowAchievements() => ShowScreen("showAchievements", []);

    public static void ResetAllAchievements() =>
        Log.Error("QLPSocial::AndroidImpl: ResetAllAchievements not implemented.");

    internal static bool CloseNotice() => QLPCore.CloseCanvas(ref _notConnectedCanvas);

    static void ShowScreen(string method, object?[] arguments)
    {
        // Being signed in is enough to open a screen offline; the service is asked about it only
        // when the connection check fails.
        if (QLPCore.IsConnectedToTheInternet() || IsSignedIn())
            Service?.Call(method, arguments);
        else
            InformNoInternet();
    }

    static void InformNoInternet() => QLPCore.ShowCanvas(ref _notConnectedCanvas, NotConnectedCanvas);

    internal sealed class SocialDelegate : Component
    {
        public void OnSocialSignInSuccess() => _onSignIn?.Invoke(true);

        public void OnSocialSignInFail() => _onSignIn?.Invoke(false);

        public void OnSocialSignOut() => _onSignOut?.Invoke();
    }
}
