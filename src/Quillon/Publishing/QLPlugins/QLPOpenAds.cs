/*
 * Covers the start of the game with a loading screen while the native side decides about an
 * opening advertisement. OpenAdsDelegate receives the messages: the screen goes away when an
 * advertisement appears or when the native side closes it. Either CloseLoadingScreen or
 * OnOpenAdClosed then raises OnShowingOpenAdsHasFinished.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>The native step that may show an advertisement as the game opens, behind a loading screen.</summary>
public static class QLPOpenAds
{
    public const string DefaultLoadingScreen = "Templates/QLPOpenAdsLoadingScreenCanvas";

    /// <summary>
    /// Hidden rather than destroyed, and used again. A changed CustomLoadingScreen therefore takes
    /// effect only when the canvas has to be built anew.
    /// </summary>
    static SceneObject? loadingScreenCanvas;
    static bool showingLoadingScreen;
    static string? _customLoadingScreen;

    public static event Action<QLPILRDData?>? OnShowingOpenAdsHasFinished;

    /// <summary>The path of a template to use in place of the default one.</summary>
    public static string? CustomLoadingScreen
    {
        get => _customLoadingScreen;
        set => _customLoadingScreen = value;
    }

    internal sealed class OpenAdsDelegate : Component
    {
        public void ShowLoadingScreen()
        {
            QLPCore.ShowCanvas(
                ref loadingScreenCanvas,
                string.IsNullOrEmpty(CustomLoadingScreen) ? DefaultLoadingScreen : CustomLoadingScreen
            );
            // ShowCanvas leaves an existing canvas inactive, so it is activated here. The field is
            // null when the template could not be loaded.
            loadingScreenCanvas?.SetActive(true);
            showingLoadingScreen = true;
        }

        public void CloseLoadingScreen(string json)
        {
            HideLoadingScreen();
            NotifyFinished(json);
        }

        public void OnOpenAdShown()
        {
            QLPSoundMgr.PauseGameMusic(true, QLPSoundMgr.Caller.OPEN_ADS);
            if (showingLoadingScreen)
                HideLoadingScreen();
        }

        public void OnOpenAdClosed(string json)
        {
            QLPSoundMgr.PauseGameMusic(false, QLPSoundMgr.Caller.OPEN_ADS);
            NotifyFinished(json);
        }

        static void HideLoadingScreen()
        {
            showingLoadingScreen = false;
            loadingScreenCanvas.OrNull()?.SetActive(false);
        }

        static void NotifyFinished(string json)
        {
            Log.Info("QLPOpenAds::NotifyOpenAdsHasFinished: ");
            // Raised even when the JSON is unreadable, with null, so that whoever waits for the
            // end can go on.
            OnShowingOpenAdsHasFinished?.Invoke(QLPJson.Deserialize<QLPILRDData>(json));
        }
    }
}
