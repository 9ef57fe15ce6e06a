/*
 * Answers the game's calls to the publishing SDK from tables of fixed replies, nested as the game
 * walks them: Communication leads to ServiceManager, and that to one table for each service. Calls
 * whose result the game awaits queue a message in Outbox, which delivers it in a later frame. The
 * reward card is the one service with a state, kept in _card from ShowCard until the card reports
 * its end. A method that no table names throws when it is called, so an entry is needed even where
 * nothing happens.
 */
using Content.Publishing;

namespace Desktop.StandIn;

/// <summary>The native services of the publishing SDK. The only thing that is ever ready is the reward card.</summary>
sealed class PublishingServices(INativeObject activity, DeviceUtilities device)
{
    /// <summary>
    /// The card on the screen, or null. The Ended handler is what clears it.
    /// </summary>
    RewardCard? _card;

    /// <summary>With no consent to ask for and no advertisement to open with, the SDK is ready at once.</summary>
    public static void Start()
    {
        // Outbox delivers in the order of sending, so the game hears that consent is done before
        // the loading screen closes and the reward is announced.
        Outbox.Send("OnConsentProcessDone");
        Outbox.Send("CloseLoadingScreen", "{}");
        Outbox.Send("OnRewardedAdsReady", """{"loaded":true}""");
    }

    public NativeTable Communication() =>
        new NativeTable("plugins")
            .Logs("setup")
            .Answers("getPackageInfo", $"{App.Identifier} {App.Version}")
            .Answers("getServiceManager", ServiceManager());

    /// <summary>
    /// Showing answers false and does not throw, so a caller that skips the question of readiness
    /// still gets a plain refusal. The two method names can be changed because the promotion
    /// service calls them otherwise.
    /// </summary>
    static NativeTable NeverReady(string name, string isReady = "isReady", string show = "show") =>
        new NativeTable(name).Answers(isReady, false).Tries(show, _ => false);

    /// <summary>
    /// Nothing is fetched: a request for remote values is answered by its completion message alone,
    /// with an empty text or an empty JSON object, and didFetchComplete stays false afterwards.
    /// </summary>
    static NativeTable Analytics() =>
        new NativeTable("analytics")
            .Logs("logEvent", "endLogEvent", "addExtras", "removeExtras", "setUserProperties")
            .Answers("didFetchComplete", false)
            .Answers("ddnaIsReady", false)
            .Answers("getStringValue", "")
            .Answers("getFirebaseInstanceId", "")
            .Answers("getFirebaseCurrentConfig", "{}")
            .Answers("getAdditionalEventParamsJson", "{}")
            .Does("getRemoteValue", _ => Outbox.Send("onRequestValueComplete"))
            .Does("getRemoteDictionaryForKeys", _ => Outbox.Send("onRequestValueDictionaryComplete", "{}"))
            .Does("getAndSendGeoCodeAsync", _ => Outbox.Send("OnGotGeoCode"));

    /// <summary>
    /// The setters are only logged and change none of the answers here. No settings pop-up opens,
    /// so the message that it closed is queued at once, for a game that waits on it.
    /// </summary>
    static NativeTable Privacy() =>
        new NativeTable("privacy")
            .Answers("getConsentStr", "ne")
            .Answers("getAudienceModeStr", "children")
            .Answers("shouldShowAgeGate", false)
            .Answers("isCcpaJurisdiction", false)
            .Does("showPrivacySettings", _ => Outbox.Send("OnPrivacySettingsPopUpClosed"))
            .Logs("setAge", "setConsent", "forgetUser");

    /// <summary>
    /// Signing in reports failure, in keeping with isSignedIn, which stays false.
    /// </summary>
    static NativeTable Social() =>
        new NativeTable("social")
            .Answers("isSignedIn", false)
            .Answers("shouldShowSignInButton", false)
            .Does("signIn", _ => Outbox.Send("OnSocialSignInFail"))
            .Does("signOut", _ => Outbox.Send("OnSocialSignOut"))
            .Logs("setPlayerScore", "reportProgress", "showLeaderboard", "showAchievements");

    /// <summary>
    /// The tables and plain values are made once, as this runs. Answers given as functions are
    /// worked out anew at each call: the back button closes an open alert first and the card only
    /// if there was none, answering whether anything closed, and a launch count of 0 is answered as
    /// 1, while 7 stays 7.
    /// </summary>
    NativeTable ServiceManager() =>
        new NativeTable("services")
            .Answers("getActivity", activity)
            .Answers("onBackPressed", () => device.DismissAlert() || CloseCard())
            .Answers(
                "getConnectivityManager",
                new NativeTable("connectivity").Answers("isConnectedToTheInternet", false)
            )
            .Answers("getRemoteConfig", new NativeTable("remoteConfig").Answers("isEnabled", false))
            .Answers(
                "getQlpConfiguration",
                new NativeTable("configuration").Answers(
                    "getConfiguration",
                    new NativeTable("section").Answers("toString", "{}")
                )
            )
            .Answers(
                "getSessionMgr",
                new NativeTable("session").Answers(
                    "getSessionNumber",
                    () => Math.Max(1L, Settings.GetInt("TimesLaunched"))
                )
            )
            .Answers(
                "getRewardedAds",
                new NativeTable("rewardedAds").Answers("isReady", true).Tries("show", _ => ShowCard())
            )
            .Answers("getInterstitials", NeverReady("interstitials"))
            .Answers("getCrossPromotion", NeverReady("crossPromotion"))
            .Answers("getPromotion", NeverReady("promotion", "isStandReady", "showStand"))
            .Answers("getAnalytics", Analytics())
            .Answers("getAppsFlyer", new NativeTable("attribution").Logs("logEvent"))
            .Answers("getCrashTool", new NativeTable("crashTool").Logs("addBreadCrumb", "clearAllBreadCrumbs"))
            .Answers("getPopUpMgr", new NativeTable("popUps").Logs("setLevel"))
            .Answers("getPrivacySettings", Privacy())
            .Answers("getSocial", Social());

    bool ShowCard()
    {
        // One card at a time: a second request is refused and sends no message.
        if (_card is not null)
            return false;
        var screen = Assets.Require<Template>(RewardCard.Path).Instantiate();
        // The card must outlive a change of scene: if it vanished without raising Ended, _card
        // would stay set and block later cards.
        screen.KeepAcrossScenes();
        _card = screen.Get<RewardCard>()!;
        _card.Ended += shouldReward =>
        {
            // Cleared as the card ends, so that the next request can show a new one.
            _card = null;
            Outbox.Send("OnRewardedAdsClosed", Json.Write(new { shouldReward }));
        };
        // Queued before the player can end the card, so that it arrives ahead of
        // OnRewardedAdsClosed.
        Outbox.Send("OnRewardedAdsShown");
        return true;
    }

    bool CloseCard()
    {
        // Held in a local because the Ended handler sets the field to null; if Close raises Ended,
        // the field could no longer tell that a card was open.
        var card = _card;
        card?.Close();
        return card is not null;
    }
}
