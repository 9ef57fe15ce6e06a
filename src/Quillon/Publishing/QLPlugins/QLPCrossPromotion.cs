/*
 * Shows the native cross promotion and reports whether one is ready. Show gives the location and
 * the caller's continuation to a shared NativeShow, and CrossPromotionDelegate receives the ready,
 * shown and closed messages, pausing the music in between.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>The native promotion that opens a session.</summary>
public static class QLPCrossPromotion
{
    public static event Action<bool>? ReadyEvent;

    static NativeShow Screen => field ??= new(nameof(QLPCrossPromotion), "getCrossPromotion");

    public static bool IsReady() => Screen.IsReady;

    public static bool Show(string location, Action onContinueAction) =>
        Screen.Show(location, (_, _) => onContinueAction());

    internal sealed class CrossPromotionDelegate : Component
    {
        public void OnCrossPromotionReady(string json)
        {
            // Unreadable JSON counts as not loaded, with a null error. The event is raised in both
            // cases, so subscribers also learn of a failure.
            var (loaded, error) = QLPJson.Loaded(json);
            if (loaded)
                Log.Info("CrossPromotionDelegate::OnCrossPromotionReady: ready");
            else
                Log.Warning($"CrossPromotionDelegate::OnCrossPromotionReady: not ready. error - {error}");
            ReadyEvent?.Invoke(loaded);
        }

        public void OnCrossPromotionShown() => QLPSoundMgr.PauseGameMusic(true, QLPSoundMgr.Caller.INTERSTITIAL);

        public void OnCrossPromotionClosed()
        {
            // Must name the same caller as the pause. The music is released first, so whatever
            // Close sets off comes afterwards.
            QLPSoundMgr.PauseGameMusic(false, QLPSoundMgr.Caller.INTERSTITIAL);
            Screen.Close();
        }
    }
}
