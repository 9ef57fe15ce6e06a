namespace Quillon.Publishing.QLPlugins;

/// <summary>The native step that may show an advertisement as the game opens, behind a loading screen.</summary>
public static class QLPOpenAds
{
    public const string DefaultLoadingScreen = "Templates/QLPOpenAdsLoadingScreenCanvas";

    static SceneObject? s_loadingScreen;

    public static event Action<QLPILRDData?>? OnShowingOpenAdsHasFinished;

    /// <summary>The path of a template to use in place of the default one.</summary>
    public static string? CustomLoadingScreen { get; set; }

    internal sealed class OpenAdsDelegate : Component
    {
        public void ShowLoadingScreen()
        {
            QLPCore.ShowCanvas(
                ref s_loadingScreen,
                string.IsNullOrEmpty(CustomLoadingScreen) ? DefaultLoadingScreen : CustomLoadingScreen
            );
            s_loadingScreen?.SetActive(true);
        }

        public void CloseLoadingScreen(string json)
        {
            HideLoadingScreen();
            NotifyFinished(json);
        }

        public void OnOpenAdShown()
        {
            QLPSoundMgr.PauseGameMusic(true, QLPSoundMgr.Caller.OPEN_ADS);
            HideLoadingScreen();
        }

        public void OnOpenAdClosed(string json)
        {
            QLPSoundMgr.PauseGameMusic(false, QLPSoundMgr.Caller.OPEN_ADS);
            NotifyFinished(json);
        }

        static void HideLoadingScreen() => s_loadingScreen.OrNull()?.SetActive(false);

        static void NotifyFinished(string json)
        {
            Log.Info("QLPOpenAds::NotifyOpenAdsHasFinished: ");
            OnShowingOpenAdsHasFinished?.Invoke(QLPJson.Deserialize<QLPILRDData>(json));
        }
    }
}
