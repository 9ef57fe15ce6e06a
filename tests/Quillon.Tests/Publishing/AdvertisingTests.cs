/*
 * Checks how advertising requests turn into native calls, music pauses and result signals, with
 * the native side scripted. Each test has its own SdkWorld; most set the native answers, dispatch
 * a request signal and then play the native callbacks through Send. Results are read from two
 * ordered lists: Native.Calls for what crossed the bridge and Events for what the listeners heard.
 * The listeners added in the constructor share Events with the pause and resume listener of
 * SdkWorld, so the asserts also pin the order of music and results.
 */
using Engine.UI;
using Quillon.Economy;
using Quillon.Plugins.VEXA;
using Quillon.Publishing;
using static Harness.ScriptedNative;

namespace Quillon.Tests.Publishing;

public sealed class AdvertisingTests : IDisposable
{
    readonly SdkWorld _sdk = new();

    public AdvertisingTests()
    {
        _sdk.Follow<InterstitialShownSignal>("shown");
        _sdk.Follow<InterstitialDoneSignal>("done");
        // Writes the reward key and the verdict, such as "hat True"; the space in it is what sets
        // results apart from "pause" and "resume" when a test filters them.
        _sdk.Get<RewardedAdResultSignal>().AddListener((watched, reward) => _sdk.Events.Add($"{reward.key} {watched}"));
    }

    public void Dispose() => _sdk.Dispose();

    /// <summary>
    /// A close message that cannot be parsed ends the video like a refusal: the music resumes and
    /// the result is False.
    /// </summary>
    [Theory]
    [InlineData("""{"shouldReward":true}""", true)]
    [InlineData("""{"shouldReward":false}""", false)]
    [InlineData("{broken", false)]
    public void A_video_pauses_the_music_and_rewards_only_on_the_native_word(string close, bool rewarded)
    {
        _sdk.Native.AnswersTrue("getRewardedAds.isReady", "getRewardedAds.show");

        RequestVideo("hat");
        Send("OnRewardedAdsClosed", close);
        // The repeated close must add nothing, so Events still holds one resume and one result.
        Send("OnRewardedAdsClosed", close);

        Assert.Contains("getRewardedAds.show(vexa)", _sdk.Native.Calls);
        Assert.Equal(["pause", "resume", $"hat {rewarded}"], _sdk.Events);
    }

    [Fact]
    public void A_video_that_is_refused_or_asked_for_twice_spoils_no_other_request()
    {
        // The answers are switched on one at a time, so each request gets further: not ready, then
        // ready but not shown, then shown. "second" arrives while "first" is still open and is
        // turned down at once, which puts "second False" ahead of "first True".
        RequestVideo("unready");
        _sdk.Native.AnswersTrue("getRewardedAds.isReady");
        RequestVideo("refused");
        _sdk.Native.AnswersTrue("getRewardedAds.show");
        RequestVideo("first");
        RequestVideo("second");
        Send("OnRewardedAdsClosed", """{"shouldReward":true}""");

        Assert.Equal(
            ["unready False", "refused False", "second False", "first True"],
            _sdk.Events.Where(text => text.Contains(' '))
        );
    }

    [Fact]
    public void An_interstitial_blocks_touch_and_music_until_it_closes()
    {
        _sdk.Native.AnswersTrue("getInterstitials.isReady", "getInterstitials.show");
        var (plain, passive) = (
            new SceneObject("Plain", new RectTransform()),
            new SceneObject("Passive", new RectTransform())
        );
        plain.Add<Canvas>();
        passive.Add<Canvas>();
        // Passive already refuses raycasts through a group of its own, which lets the test tell a
        // group added for the block from one that was there before.
        passive.Add<CanvasGroup>().BlocksRaycasts = false;

        // A request without a location goes out as sceneTransitions.
        _sdk.Get<RequestInterstitialSignal>().Dispatch(null!);
        Assert.Contains("getInterstitials.show(sceneTransitions)", _sdk.Native.Calls);
        Assert.Equal(["pause", "shown sceneTransitions True"], _sdk.Events);
        Assert.False(plain.Get<CanvasGroup>()!.BlocksRaycasts);

        Send("OnInterstitialClosed");
        Assert.Equal(["resume", "done sceneTransitions True"], _sdk.Events[2..]);
        // The block on Plain was a temporary CanvasGroup and is gone again, while Passive keeps
        // its group and its own setting.
        Assert.Null(plain.Get<CanvasGroup>());
        Assert.False(passive.Get<CanvasGroup>()!.BlocksRaycasts);
    }

    /// <summary>
    /// With false the request stops at isReady; with true it gets past that, but show has no
    /// scripted answer and counts as failed. Neither case may pause the music, or "pause" would
    /// stand in Events.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interstitial_that_never_opens_fails_once_and_then_ends_once(bool ready)
    {
        _sdk.Native.Answers["getInterstitials.isReady"] = ready;

        _sdk.Get<RequestInterstitialSignal>().Dispatch(ApplicationLocation.LevelEnd);

        Assert.Equal(["shown LevelEnd False", "done LevelEnd False"], _sdk.Events);
    }

    [Fact]
    public void The_trial_buttons_show_and_hide_the_banner_and_ask_for_an_interstitial_between_scenes()
    {
        _sdk.Native.AnswersTrue("getInterstitials.isReady", "getInterstitials.show");
        var demo = new SceneObject("Demo").Add<ZoltDemo>();
        _sdk.World.Step();

        demo.ShowBanners();
        demo.HideBanners();
        demo.ShowInterstitial();

        Assert.Equal(
            ["VExaBannerAdsProvider: showing banner ads", "VExaBannerAdsProvider: hiding banner ads"],
            _sdk.World.Lines.Select(line => line.Text).Where(text => text.EndsWith("banner ads"))
        );
        Assert.Contains("getInterstitials.show(sceneTransitions)", _sdk.Native.Calls);
        Assert.Equal(["pause", "shown sceneTransitions True"], _sdk.Events);
        Assert.Empty(_sdk.World.Errors);
    }

    [Fact]
    public void The_session_start_promotion_is_awaited_and_shows_once_a_session_across_restarts()
    {
        _sdk.Native.Answers["getSessionMgr.getSessionNumber"] = 4L;
        _sdk.World.Run(3);
        _sdk.Native.AnswersTrue("getCrossPromotion.isReady", "getCrossPromotion.show");
        Send("OnCrossPromotionReady", """{"loaded":true}""");
        _sdk.World.Step(2);
        // The promotion is on screen here, and the banners are held back until its close message
        // arrives.
        Assert.True(_sdk.World.Logged("ShowSessionStartCommand - result: True"));
        Assert.False(_sdk.World.Logged("requesting banners"));
        Send("OnCrossPromotionClosed");
        Assert.True(_sdk.World.Logged("requesting banners"));

        // The restarted world gets the same ScriptedNative, so the session number is still 4 and
        // the promotion is withheld. Its Calls list carries on as well.
        _sdk.Restart();
        _sdk.World.Step(2);
        Assert.True(_sdk.World.Logged("ShowSessionStartCommand - result: False"));

        // Session 5 allows the promotion again: one show for session 4 and one for session 5 make
        // the two calls counted below.
        _sdk.Native.Answers["getSessionMgr.getSessionNumber"] = 5L;
        _sdk.Get<VexaSessionStartSignal>().Dispatch();
        Assert.Equal(2, _sdk.Native.Calls.Count("getCrossPromotion.show(sessionStart)".Equals));
    }

    [Fact]
    public void The_shelf_puts_a_banner_away_and_asks_for_it_again()
    {
        var banners = _sdk.Get<IBannerAds>();
        _sdk.Get<RequestBannersSignal>().AddListener(() => _sdk.Events.Add("banners"));
        _sdk.Native.AnswersTrue("getPromotion.isStandReady", "getPromotion.showStand");
        Send("onBannerShown", receiver: nameof(VexaEventSystem));
        Assert.True(banners.IsShowing);

        _sdk.Get<RequestAppShelfSignal>().Dispatch();
        Send("onBannerHidden", receiver: nameof(VexaEventSystem));
        Assert.False(banners.IsShowing);

        Send("OnPromotionClosed");
        Assert.Equal(["banners"], _sdk.Events);
    }

    [Fact]
    public void The_music_returns_only_when_no_caller_holds_it()
    {
        var events = VexaEventSystem.Instance!;
        // The splash takes and drops its own hold while "quiet" still has one, so its removal must
        // not resume the music. The release by "quiet" counts although its first argument is 2 and
        // the hold was made with 0.
        events.PauseGameMusicEventNotification(0, true, "quiet");
        events.OnSplashAdded();
        events.OnSplashRemoved();
        Assert.Equal(["pause"], _sdk.Events);

        events.PauseGameMusicEventNotification(2, false, "quiet");
        Assert.Equal(["pause", "resume"], _sdk.Events);
    }

    [Fact]
    public void The_more_apps_button_appears_when_a_recheck_finds_the_shelf_ready()
    {
        var button = new SceneObject().Add<MoreAppsButtonView>();
        Assert.Equal(0, button.Get<CanvasGroup>()!.Alpha);

        // Seven seconds pass with the shelf not ready, so the button has to be brought up by a
        // later check, which must fall within the next 1.5 seconds.
        _sdk.World.Run(7);
        _sdk.Native.AnswersTrue("getPromotion.isStandReady");
        _sdk.World.Run(1.5f);

        Assert.Equal(1, button.Get<CanvasGroup>()!.Alpha);
    }

    void RequestVideo(string key) =>
        _sdk.Get<RequestRewardedAdsSignal>().Dispatch(new GameElementData(GameElementType.State, key, 0));
}
