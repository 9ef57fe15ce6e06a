/*
 * Button checks the rateUs setting and then the connection. Online it logs an event and has a
 * native launcher open the store; offline it logs the same event name with other values and shows
 * a notice. The notice is held in _notConnectedCanvas, which the back-key handler passes by
 * reference to close it.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>Takes the player to the game's page in the store.</summary>
public static class QLPRateUs
{
    public const string NotConnectedCanvas = "QLPRateUsNotConnectedCanvas";

    static SceneObject? _notConnectedCanvas;

    public static void Button()
    {
        // Only an explicit false stops the button: a null _includedServices does not match the
        // pattern, so the click goes on.
        if (QLPCore._includedServices is { rateUs: false })
            return;
        Log.Info("QLPRateUs::Button:");
        if (QLPCore.IsConnectedToTheInternet())
        {
            Log.Info("QLPRateUs::GoToRateFromButton:");
            // Logged before the launch, so "rate" records the attempt and not whether the store
            // opened.
            LogPopUpEvent("rateUsButton", show: true, noInternet: false, "rate");
            GoToRate();
        }
        else
        {
            LogPopUpEvent("rateUsButton", show: false, noInternet: true, "NA");
            Log.Info("QLPRateUs::InformNoInternet:");
            QLPCore.ShowCanvas(ref _notConnectedCanvas, NotConnectedCanvas);
        }
    }

    /// <summary>Closes the notice, and answers whether one was open.</summary>
    public static bool HandleAndroidBackPressed() => QLPCore.CloseCanvas(ref _notConnectedCanvas);

    static void GoToRate()
    {
        Log.Info("QLPRateUs::GoToRate:");
        // A null Bridge gives Required a null object, and the call is skipped when Required
        // returns null.
        QLPCore
            .Required(
                Native.Bridge?.Create("com.quillon.qlplugins.qlpcore.common.QLPAppLauncher"),
                "QLPRateUs:: Could not initiate appLauncher - class not found"
            )
            ?.Call("OpenAppImpl", "google", null, null, QLPCore.GetCurrentActivity());
    }

    static void LogPopUpEvent(string eventName, bool show, bool noInternet, string response)
    {
        Log.Info($"QLPRateUs::LogPopUpEvent:eventName={eventName} response={response}");
        var parameters = new Dictionary<string, object>
        {
            ["showrateus"] = show,
            ["noInternet"] = noInternet,
            ["response"] = response,
        };
        QLPAnalytics.LogEvent(QLPAnalytics.Targets.ANALYTICS_TARGET_QL_ANALYTICS, eventName, parameters, timed: false);
    }
}
