/*
 * Checks the small views around the map: the pause and rating popups, the title's privacy links,
 * the share, portrait and trial buttons, the logo, and the readings of latency and frame rate.
 * Tests that need the game's controller and canvas start a whole game, while the logo, latency and
 * frame rate tests run in a bare TestWorld. Services are reached through LumoRoot, where the
 * banner test binds its ScriptedBanner before the view that asks for it exists. Time.Scale, the
 * popup flags and the log are shared by the running game, so what a view leaves behind in them is
 * checked as closely as what it shows.
 */
using System.Globalization;
using Content;
using Engine.UI;
using Game.Map.Shell;
using Harness;
using static Game.Tests.Core.BareGame;

namespace Game.Tests.Map;

public class ShellTests
{
    [Fact]
    public void Two_pause_requests_freeze_the_scene_once_and_home_reaches_a_running_town()
    {
        using var game = Start().Enter("Dressup");
        // The words are strung together in the order of the events, so a second opening would read
        // "open open close".
        var calls = "";
        PausePopup.OnPopupOpen += () => calls += "open ";
        PausePopup.OnPopupClose += () => calls += "close";

        PausePopup.CreatePapupPopup();
        PausePopup.CreatePapupPopup();
        game.Step(2);
        var frozenAt = Time.Now;
        // This wait has to pass although the game's clock stands still. The popup must still reach
        // its full size meanwhile, so its opening may not depend on that clock.
        game.Wait(1);
        Assert.Equal(frozenAt, Time.Now);
        Assert.Equal(Vector3.One, SceneObject.FindAllByType<PausePopup>().Single().m_ScaleParent.Transform.LocalScale);

        game.Click("homeBtn").Scene("Map");
        Assert.Equal(("open close", 1, false), (calls, Time.Scale, PausePopup.HaveOpen));
    }

    [Fact]
    public void A_pause_popup_that_is_taken_away_does_not_leave_the_game_frozen()
    {
        using var game = Start();
        PausePopup.CreatePapupPopup();
        game.Wait(1);

        // Closes the popup from outside, through its modal view and none of its buttons. The time
        // scale and the open flag must be put back on this way too.
        SceneObject.FindByType<PausePopup>()!.m_ModaleView!.Close();
        game.Wait(1);

        Assert.Equal((1, false), (Time.Scale, PausePopup.HaveOpen));
    }

    [Fact]
    public void Rating_leaves_the_popup_open_and_later_closes_it()
    {
        using var game = Start().Enter("Dressup");
        var events = Analytics();
        LumoMainController.ShowPopup("Panel_RateUSPop");

        // The store cannot be reached, and the back key puts away the notice that says so.
        game.Wait(1).Click("RateNow").Wait(1).Press(Key.Escape).Wait(1);
        Assert.True(LumoMainController.isPopupShowing);
        game.Click("Later").Press(Key.Escape).Wait(1);

        Assert.False(LumoMainController.isPopupShowing);
        // The whole list is compared in order, so a second impression, or a rating reported again
        // by Later, would fail here.
        Assert.Equal(
            [
                "RateUs_Impression Scene=DU Session_Number=1",
                "RateUs_Rate Scene=DU Session_Number=1",
                "RateUs_Avoided Clicked=Later Scene=DU Session_Number=1",
            ],
            events
        );
    }

    [Theory]
    [InlineData("{}", "")]
    [InlineData("""{ "termsOfUse": "https://example.org/terms" }""", "TermsOfUse")]
    public void Where_the_privacy_settings_are_not_offered_the_title_gives_way_to_the_pages_that_have_an_address(
        string pages,
        string shown
    )
    {
        // The catalog is handed over as the game starts, so the pages must be in it by then.
        var catalog = Content.Catalog.Create().AddText("LocalFramework/Config/pages", pages);
        using var game = Dev.Playing.Play.Start(new() { Catalog = catalog }).Scene("CoverPage").Wait(1);

        var privacy = SceneObject.Find("Privacy")!.Transform.Children.Where(child => child.SceneObject.ActiveSelf);
        // Joins the names of the children still active, so any other link left showing would add
        // its name and fail the comparison.
        Assert.Equal(shown, string.Join(' ', privacy.Select(child => child.Name)));
        if (shown == "")
            return;
        game.Click(shown).Wait(0.5f);
        Assert.True(game.Logged("Native device.showWebView(https://example.org/terms)"));
    }

    [Fact]
    public void Sharing_offline_says_so_and_hands_nothing_to_the_share_service()
    {
        using var game = Start();
        var share = new SceneObject().Add<ShareButtonView>();
        game.Step();

        share.OnClick();

        game.Wait(1).Read("No internet Connection");
        Assert.False(game.Logged("no share service for"));
    }

    [Fact]
    public void The_interstitial_switch_hides_itself_as_shipped_and_says_that_they_show()
    {
        using var game = Start();
        var (button, label) = (new SceneObject("Interstitials"), Kit.Label(""));
        label.Transform.SetParent(button.Transform, keepWorld: false);
        button.Add<GameShowInterstitialButton>();
        game.Step(2);

        // The text has to be written even though the object ends up inactive.
        Assert.False(button.ActiveSelf);
        Assert.Equal("Show Interstitial:true", label.Get<Text>()!.Value);
    }

    [Fact]
    public void The_portrait_button_shows_the_saved_picture_until_another_girl_is_chosen()
    {
        using var game = Start();
        // The file is there before the button is built. Its picture is 8 by 8, so the size of 95
        // expected below cannot come from the picture itself.
        AtomicFile.Write(
            Path.Combine(App.DataPath, "characterAvatarImage_brightvale.png"),
            new Engine.Rendering.Texture(8, 8).EncodePng()
        );
        Kit.Icon(null).Out(out Image face).Button<GameShapingRoleButton>(button => button.m_RoleButton = face);
        // The saved picture does not have to be there at once, so the game runs on until the face
        // has a sprite.
        game.RunUntilAnswered(() => face.Sprite is not null);
        Assert.Equal(new(95), face.RectTransform.Size);

        LumoMainController.ShowPopup(RoleSelectedPopup.Path);
        game.Wait(1).Click("character2");

        Assert.Same(Assets.Load<Sprite>("characterAvatarImage_002"), face.Sprite);
    }

    /// <summary>
    /// Japanese is neither of the two languages that have a logo, and shows that the English one is
    /// the fallback.
    /// </summary>
    [Theory]
    [InlineData("zh-HK", "logo_cn")]
    [InlineData("ja-JP", "logo_en")]
    public void The_logo_follows_the_devices_language(string locale, string logo)
    {
        // The locale is set while the world is being made, before either view can ask for it.
        using var world = new TestWorld(Catalog.Create(), host => host.Locale = CultureInfo.GetCultureInfo(locale));
        var picture = Kit.Icon(null).With(new SetLogoByLanguage { key = "texture_logo" });
        // The framework's own logo view, which no scene places, chooses the same way between two given pictures.
        var framework = Kit.Icon(null).Get<Image>()!;
        framework.SceneObject.Add(
            new Fenwick.Localization.GameLogoUILocalize
            {
                m_Image = framework,
                m_English = Assets.Load<Sprite>("logo_en"),
                m_Chinese = Assets.Load<Sprite>("logo_cn"),
            }
        );

        world.Step();

        Assert.Same(Assets.Load<Sprite>(logo), picture.Get<Image>()!.Sprite);
        Assert.Same(Assets.Load<Sprite>(logo), framework.Sprite);
    }

    /// <summary>
    /// Quick samples run for 2 and the others for 6, and the latency is half of what is kept. With
    /// nine quick ones the slow are dropped: 2 / 2 = 1. With five, both kinds count: their middle
    /// is 4, and 4 / 2 = 2.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(5, 2)]
    public void Latency_drops_outliers_unless_every_sample_is_one(int quick, float expected)
    {
        using var world = new TestWorld();
        var latency = new LatencyData();

        for (var sample = 0; !latency.IsFinished; sample++)
        {
            latency.StartSample();
            world.Run(sample < quick ? 2 : 6);
            latency.EndSample();
        }

        Assert.Equal(expected, latency.CalcLatency(), 0.001f);
    }

    /// <summary>
    /// Both rows come to half a second of game time: 0.5 real seconds at full speed, or 1 at half
    /// speed. The rate must read 30 in both, so frames are counted against real time though the
    /// interval is not.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(0.5f, 1)]
    public void The_frame_rate_text_reads_the_real_rate_first_after_its_interval_of_game_time(
        float scale,
        float firstSeconds
    )
    {
        using var world = new TestWorld();
        var text = new SceneObject("Fps", new RectTransform()).Add<Text>();
        text.Value = "-";
        text.SceneObject.Add<FpsCounterTxt>();
        Time.Scale = scale;

        world.Run(firstSeconds - 0.1f);
        Assert.Equal("-", text.Value);
        world.Run(0.15f);
        Assert.Equal("30.00 FPS", text.Value);

        text.Value = "-";
        // With game time stopped the interval never runs out, so three more real seconds must
        // leave the dash alone.
        Time.Scale = 0;
        world.Run(3);
        Assert.Equal("-", text.Value);
    }

    [Fact]
    public void The_banner_lift_raises_by_the_banners_share_of_the_screen_and_comes_back_exactly()
    {
        using var game = Start();
        var banner = new ScriptedBanner();
        LumoRoot.BindValue<Quillon.Publishing.IBannerAds>(banner);
        var lifted = new SceneObject("Lifted");
        lifted.Transform.Position = new(40, 100.25f, 2);
        lifted.Add<AdjustToBannersHeightView>();
        game.Step();
        Assert.Equal(new(40, 100.25f, 2), lifted.Transform.Position);

        (banner.IsShowing, banner.Share) = (true, 0.125f);
        // The banner's state is set before the signal goes out, because the view works out its
        // lift on hearing it. On a screen 800 high a share of 0.125 would raise it by 100.
        LumoRoot.GetInstance<Quillon.Publishing.BannerAdsShownSignal>().Dispatch();
        Assert.Equal(new(40, 100.25f + 0.125f * Screen.Height, 2), lifted.Transform.Position);

        banner.IsShowing = false;
        LumoRoot.GetInstance<Quillon.Publishing.BannerAdsHiddenSignal>().Dispatch();
        Assert.Equal(new(40, 100.25f, 2), lifted.Transform.Position);

        lifted.Destroy();
        game.Step();
        // Nothing is asserted after this: the test passes if a signal sent after the view is gone
        // raises no error.
        LumoRoot.GetInstance<Quillon.Publishing.BannerAdsShownSignal>().Dispatch();
    }

    [Fact]
    public void The_trial_lock_button_gives_way_to_a_plain_picture_as_its_scene_starts()
    {
        using var game = Start();
        var plain = Kit.Icon(Art.Star, 120).Button<ABTestControlButton>(button => button.key = "trial_tool");
        LumoMainController.Canvas_UI!.Holding(plain);
        game.Step();

        Assert.Null(plain.Get<ABTestControlButton>());
        Assert.NotNull(plain.Get<Image>());
        Assert.Null(plain.GetInChildren<GameButtonStateControl>());
    }

    [Fact]
    public void A_trial_lock_set_before_it_starts_is_a_video_badge_that_frees_the_tool()
    {
        using var game = Start();
        var (refreshed, tool) = (0, new SceneObject("Tool").Add<ParticleAutoDestory>());
        // Switched off by the test, so that finding it on at the end is the doing of the release.
        tool.Enabled = false;
        LumoRoot.GetInstance<UpdateRvStatusSignal>().AddListener(() => refreshed++);
        var button = new SceneObject("Trial").Add(
            new ABTestControlButton
            {
                key = "trial_tool",
                lockComponent = [tool],
                lockPos = new(40, 30, 0),
            }
        );

        // No step has run since the button was added, so its start has not yet had the chance to
        // remove it. Unlocking makes no badge; only locking does.
        button.SetLockState(false);
        Assert.Null(button.GetInChildren<GameButtonStateControl>());
        button.SetLockState(true);
        var badge = button.GetInChildren<GameButtonStateControl>()!;
        Assert.Equal((true, new Vector3(40, 30, 0)), (badge.IsLocked, badge.Transform.LocalPosition));

        // Called directly in place of watching a video. The step after it lets the removed badge
        // and button component go before they are looked for.
        badge.OnRvReleased();
        game.Step();

        Assert.Equal((1, true, false), (refreshed, tool.Enabled, badge.Exists()));
        Assert.Null(button.SceneObject.Get<ABTestControlButton>());
    }

    /// <summary>
    /// A banner whose showing and share of the screen the test sets by hand. Its own signals are
    /// null because the test sends them through LumoRoot, and the promises it returns are never
    /// settled here.
    /// </summary>
    sealed class ScriptedBanner : Quillon.Publishing.IBannerAds
    {
        public float Share;

        public Quillon.Publishing.BannerAdsShownSignal? bannerAdsShownSignal => null;
        public Quillon.Publishing.BannerAdsHiddenSignal? bannerAdsHiddenSignal => null;
        public Quillon.Publishing.BannerAdsWillDisplaySignal? bannerAdsWillDisplaySignal => null;
        public Quillon.Publishing.BannerAdsClosedSignal? bannerAdsClosedSignal => null;
        public bool IsShowing { get; set; }

        public Injection.Promise Show() => new();

        public Injection.Promise Hide() => new();

        public bool IsAlignedToTop() => false;

        public float GetAdHeight() => Share * Screen.Height;

        public float GetAdHeightInPercentage() => Share;

        public bool IsActive() => true;
    }
}
