/*
 * Checks the services behind VEXAMgr and the messages that cross the native bridge in both
 * directions. SdkWorld boots the framework over a ScriptedNative, whose Calls list records
 * outgoing calls and whose Answers supply return values; Send plays a native message, by default
 * or to a named receiver such as VexaEventSystem. Timed behaviour is driven by World.Run, so a
 * test must run the world long enough before it reads the result. The last class covers the state
 * before set-up, on a BootWorld that is not started.
 */
using Quillon.Online;
using Quillon.Plugins.VEXA;
using Quillon.Publishing;
using Quillon.Publishing.QLPlugins;
using static Harness.ScriptedNative;

namespace Quillon.Tests.Publishing;

public sealed class SdkServiceTests : IDisposable
{
    readonly SdkWorld _sdk = new();

    public void Dispose() => _sdk.Dispose();

    [Fact]
    public void Start_up_does_not_wait_for_consent_and_the_sdk_is_ready_only_after_it()
    {
        Assert.True(_sdk.World.IsOpen);
        Assert.Empty(_sdk.World.Errors);
        Assert.False(_sdk.World.Logged("did not load binding"));
        // Booting alone starts the engine, and does so once.
        Assert.Single(_sdk.Native.Calls, call => call.StartsWith("ServiceManager.engineStart({"));
        Assert.Equal(
            "sceneTransitions,BUTTON_PAGEABLE,sessionStart,moreApps",
            VEXAMgr.Instance.GetLocationManagerService()!.GetLocations()
        );

        // The counts are running totals over the whole log, so each message is judged by its
        // increase: none for the loading screen alone, one after consent, one more after the
        // resume.
        Assert.Equal(0, ReadyAfter(() => Send("CloseLoadingScreen", "{}")));
        Assert.Equal(1, ReadyAfter(() => Send("OnConsentProcessDone")));
        Assert.Equal(2, ReadyAfter(() => Send("onResumed", receiver: nameof(VexaEventSystem))));

        int ReadyAfter(Action message)
        {
            message();
            // The ready line comes a fifth of a second after the check, so 0.3 seconds is enough
            // to see it.
            _sdk.World.Run(0.3f);
            return _sdk.World.LinesWith("VEXA is Ready - attempting to display session start").Count;
        }
    }

    [Fact]
    public void Each_check_that_finds_all_three_facts_calls_the_sdk_ready_a_fifth_of_a_second_later()
    {
        var ready = 0;
        VexaEventSystem.Instance!.onVexaReady += () => ready++;
        // Lets anything still pending from the boot run out before the two messages are sent.
        _sdk.World.Run(0.3f);

        // Open ads and consent in one frame: two checks, both of which pass.
        Send("CloseLoadingScreen", "{}");
        Send("OnConsentProcessDone");
        _sdk.World.Run(0.1f);
        // At 0.1 seconds neither delay is over; at 0.3 both are, and each passing check has raised
        // the event for itself.
        Assert.Equal(0, ready);
        _sdk.World.Run(0.2f);
        Assert.Equal(2, ready);

        // Loading screen and consent stay settled, so each resume adds one more event: 3, then 4.
        for (var resume = 1; resume <= 2; resume++)
        {
            Send("onResumed", receiver: nameof(VexaEventSystem));
            _sdk.World.Run(0.3f);
            Assert.Equal(2 + resume, ready);
        }
        Assert.Same(
            VEXAMgr.Instance.GetAppLifecycleManager(),
            VEXAMgr.Instance.GetAppLifecycleManager().GetImplementation()
        );
    }

    [Fact]
    public void Services_are_made_once_by_their_class_name_and_a_missing_class_is_none_each_time()
    {
        var sdk = VEXAMgr.Instance;
        Assert.IsType<VexaRateUsService>(sdk.GetRateUs());
        Assert.Same(sdk.GetRateUs(), sdk.GetRateUs());
        Assert.Same(sdk.GetRateUs(), sdk.GetRateUs()!.GetImplementation());
        Assert.IsType<VexaSocialService>(sdk.GetSocial());

        // A service that was found is kept, but a failed lookup is not: the second call searches
        // again and logs again, hence two lines.
        Assert.Null(sdk.GetShare());
        Assert.Null(sdk.GetShare());
        Assert.Equal(2, _sdk.World.LinesWith("Could not initiate VexaShareService").Count);
        Assert.Contains(
            "VEXAMgr::GettingServiceByReflection: VexaShareService type NULL ! assembly:Quillon",
            _sdk.World.LinesWith("type NULL")
        );

        // Setting up again reports success without starting the engine a second time.
        Assert.True(sdk.Setup(null, null));
        Assert.Single(_sdk.Native.Calls, call => call.StartsWith("ServiceManager.engineStart("));
        Assert.Empty(_sdk.World.Errors);
    }

    [Fact]
    public void A_video_is_reported_once_after_both_its_close_and_its_verdict_in_either_order()
    {
        var events = VexaEventSystem.Instance!;
        events.onRewardedAdDidClosedWithResultEvent += watched => _sdk.Events.Add($"watched {watched}");

        // Traced in order: verdict then close gives "watched True"; close then verdict gives
        // "watched False". The last verdict has no close to pair with and so reports nothing.
        events.OnRewardedAdShouldReward();
        events.OnRewardedAdDidClose();
        events.OnRewardedAdDidClose();
        events.OnRewardedAdShouldNotReward();
        events.OnRewardedAdShouldReward();

        Assert.Equal(["watched True", "watched False"], _sdk.Events.Where(line => line.StartsWith("watched")));
    }

    [Fact]
    public void Events_reach_the_native_side_with_their_targets()
    {
        var sdk = VEXAMgr.Instance.GetAnalyticsService()!;
        // The price text is turned into the smallest unit of the currency, so "1.99" arrives below
        // as realCurrencyAmount 199.
        var price = QLPAnalyticsHelper.GenerateRealCurrency("1.99", "USD")!;
        // Drops the calls made while booting, so that the list below holds just the events of this
        // test.
        _sdk.Native.Calls.Clear();

        // Without a target the event goes out with 1 as its first argument, and null parameters
        // become an empty object.
        _sdk.Get<IAnalyticsService>().LogEvent("plain", null, timed: false);
        _sdk.Get<IAnalyticsService>()
            .LogEvent(4, "quoted", new Dictionary<string, object> { ["a"] = "\"" }, timed: true);
        sdk.LogTransaction("buy", new Dictionary<string, object>(), price, null);
        // One level-up makes two native calls, one to getAnalytics and one to getAppsFlyer.
        sdk.LevelUp("skin", "up", 5, null);
        sdk.MissionComplete(null);
        var engaged = sdk.RequestEngagement("offer", new Dictionary<string, object> { ["a"] = 1 });

        // The engagement request is answered with false and nothing that names it reaches the
        // native side.
        Assert.False(engaged);
        Assert.Equal(
            [
                "getAnalytics.logEvent(1, plain, {}, False, False)",
                """getAnalytics.logEvent(4, quoted, {"a":"\""}, True, False)""",
                """getAnalytics.logEvent(1, transaction, {"transactionName":"buy","transactionType":"PURCHASE","productsReceived":{},"productsSpent":{"realCurrencyAmount":199,"realCurrencyType":"USD"},"userScore":0}, False, False)""",
                """getAnalytics.logEvent(6, levelUp, {"userLevel":5,"levelUpName":"up","skinName":"skin"}, False, False)""",
                """getAppsFlyer.logEvent(levelComplete, {"level":5,"caller":"ddna"})""",
                "getAnalytics.logEvent(6, missionCompleted, {}, False, False)",
            ],
            _sdk.Native.Calls.Where(call => call.Contains("logEvent"))
        );
        Assert.DoesNotContain(_sdk.Native.Calls, call => call.Contains("offer"));
    }

    [Fact]
    public void The_rating_prompt_cools_down_and_never_is_for_good()
    {
        // The prompt is asked for with a connection present.
        _sdk.Native.AnswersTrue("getConnectivityManager.isConnectedToTheInternet");
        var rating = _sdk.Get<IRateUsService>();
        Assert.True(rating.ShouldShowRateUs());

        rating.DialogResultEvent(RateUsDialogResult.Rate, never: false, userAction: true);
        Assert.Contains("QLPAppLauncher.OpenAppImpl(google, , , getActivity)", _sdk.Native.Calls);
        // The two runs bracket the cool-down: still refused after 170 seconds, allowed after 181.
        _sdk.World.Run(170);
        Assert.False(rating.SmallSatisfactionPointReached());
        _sdk.World.Run(11);
        Assert.True(rating.ShouldShowRateUs());

        // The refusal is stored in Settings, so it outlasts the restart, and 400 seconds, well
        // past the cool-down, do not lift it.
        rating.DialogResultEvent(RateUsDialogResult.Close, never: true, userAction: true);
        _sdk.Restart();
        _sdk.World.Run(400);
        Assert.Equal(1, Settings.GetInt("QLPRateUsNeverShow"));
        Assert.False(_sdk.Get<IRateUsService>().ShouldShowRateUs());
    }

    [Fact]
    public void Permissions_go_out_and_come_back_as_lists()
    {
        PermissionRequestResult? result = null;
        _sdk.Get<IAndroidPermissionWrapper>().RequestPermissions("a", "b").Then(answer => result = answer);

        // The answer is a flat list of name and flag pairs split by semicolons. A name that is not
        // in it, such as "c", counts as not granted.
        Send("OnPermissionsRequestResult", "a;true;b;false", nameof(VexaEventSystem));

        Assert.Contains("AndroidPermissionsWrapper.requestPermissions(a;b)", _sdk.Native.Calls);
        Assert.Equal((true, false, false), (result!.IsGranted("a"), result.IsGranted("b"), result.IsGranted("c")));
    }

    [Fact]
    public void Signing_in_is_tried_only_online_and_reports_back()
    {
        var social = _sdk.Get<ISocialService>();
        social.onAuthenticateEvent += success => _sdk.Events.Add($"in {success}");
        social.onSignOutEvent += () => _sdk.Events.Add("out");
        // Connectivity has no scripted answer yet, which counts as offline, so Init must not reach
        // signIn.
        social.Init();
        Assert.DoesNotContain("getSocial.signIn(False)", _sdk.Native.Calls);

        _sdk.Native.AnswersTrue("getConnectivityManager.isConnectedToTheInternet");
        social.Authenticate();
        Send("OnSocialSignInFail");
        social.SignOut();
        Send("OnSocialSignOut");
        // The bridge takes the score before the board, the reverse of this call.
        social.SetPlayerScore("board", 7);

        Assert.Equal(["in False", "out"], _sdk.Events);
        Assert.Contains("getSocial.setPlayerScore(7, board)", _sdk.Native.Calls);
    }

    [Fact]
    public void Consent_crosses_the_bridge_by_name_and_the_birth_year_as_an_age()
    {
        var consent = VEXAMgr.Instance.GetConsentService()!;
        // The native side answers in mixed case, and "Pa" must still be read as ConsentType.PA.
        // Since UA is set just before, the test also shows that GetConsent takes the native answer
        // and not the value last set.
        _sdk.Native.Answers["getPrivacySettings.getConsentStr"] = "Pa";

        consent.SetConsent(ConsentType.UA);
        // The year is worked out from the current one, so the expected age is 9 whenever the test
        // runs.
        _sdk.Get<IAudience>().SetBirthYear(Time.LocalNow.Year - 9);

        Assert.Equal(ConsentType.PA, consent.GetConsent());
        Assert.Contains("getPrivacySettings.setConsent(UA)", _sdk.Native.Calls);
        Assert.Contains("getPrivacySettings.setAge(9)", _sdk.Native.Calls);
    }

    [Fact]
    public void Quotes_and_broken_messages_do_no_harm()
    {
        VexaEventSystem.Instance!.onLocationLoadedEvent += (location, attributes) =>
            _sdk.Events.Add($"{location} {attributes}");
        // A message that cannot be parsed still raises the event, with ErrorLocation and 0 in
        // place of its contents.
        Send("OnLocationLoaded", "[1", nameof(VexaEventSystem));

        Assert.Equal(["ErrorLocation 0"], _sdk.Events);
        // The key a" and the value b\ each gain one backslash, so neither can end its string
        // early.
        Assert.Equal(
            """{"a\"" : "b\\","c" : "d"}""",
            VexaUtils.BuildJsonStringFromDict(new Dictionary<string, string?> { ["a\""] = "b\\", ["c"] = "d" })
        );
    }
}

public sealed class SdkBeforeSetUpTests
{
    [Fact]
    public void Before_set_up_the_manager_hands_out_no_service()
    {
        using var world = new Kernel.BootWorld();

        Assert.Null(VEXAMgr.Instance.GetAudience());
        Assert.Null(VEXAMgr.Instance.GetShare());
        // Each call logs the warning anew and stops before the lookup by class name, since "Could
        // not initiate" is absent.
        Assert.Equal(2, world.LinesWith("vexa setup was not finished yet, vexa services are not registered !").Count);
        Assert.Empty(world.LinesWith("Could not initiate"));
    }
}
