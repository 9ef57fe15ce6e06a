/*
 * Shows native interstitials and reports whether one has loaded. Both Show overloads use the same
 * NativeShow, and InterstitialsDelegate receives the loaded, shown and closed messages, pausing
 * the music while the advertisement is up.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>Native full-screen advertisements.</summary>
public static class QLPInterstitials
{
    public static event Action<bool>? ReadyEvent;

    static NativeShow Screen => field ??= new(nameof(QLPInterstitials), "getInterstitials");

    public static bool IsReady() => Screen.IsReady;

    public static bool Show(string location, Action onContinueAction) =>
        Screen.Show(location, (_, _) => onContinueAction());

    /// <summary>
    /// Unlike the overload above, passes the revenue data on; it may be null, so the continuation
    /// must allow for that.
    /// </summary>
    public static bool Show(string location, Action<QLPILRDData?> onContinueAction) =>
        Screen.Show(location, (_, revenue) => onContinueAction(revenue));

    internal sealed class InterstitialsDelegate : Component
    {
        public void OnInterstitialLoaded(string json)
        {
            Log.Info($"InterstitialsDelegate::OnLoaded: {json}");
            // Only the flag is passed on, and unreadable JSON counts as false.
            ReadyEvent?.Invoke(QLPJson.Loaded(json).loaded);
        }

        public void OnInterstitialShown() => QLPSoundMgr.PauseGameMusic(true, QLPSoundMgr.Caller.INTERSTITIAL);

        public void OnInterstitialClosed(string json)
        {
            // Releases the pause under the same caller that set it, before Close receives the
            // closing message.
            QLPSoundMgr.PauseGameMusic(false, QLPSoundMgr.Caller.INTERSTITIAL);
            Screen.Close(report: json);
        }
    }
}
