/*
 * Wraps one lazily created NativeShow: ShowStand hands it the caller's callback, while the nested
 * component takes the native messages, raising ReadyEvent on load and calling Stand.Close on
 * close.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>The native stand of the maker's other games.</summary>
public static class QLPPromotion
{
    public static event Action<bool>? ReadyEvent;

    static NativeShow Stand => field ??= new(nameof(QLPPromotion), "getPromotion", "showStand", "isStandReady");

    public static bool IsReady() => Stand.IsReady;

    /// <summary>
    /// Both values the show reports are dropped, so the caller learns only that it may go on.
    /// </summary>
    public static bool ShowStand(string location, Action onContinueAction) =>
        Stand.Show(location, (_, _) => onContinueAction());

    internal sealed class PromotionDelegate : Component
    {
        public void OnPromotionLoaded(string json) => ReadyEvent?.Invoke(QLPJson.Loaded(json).loaded);

        public void OnPromotionClosed()
        {
            Log.Info("PromotionDelegate::OnPromotionClosed");
            Stand.Close();
        }
    }
}
