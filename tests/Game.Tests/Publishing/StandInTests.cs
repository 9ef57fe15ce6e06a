/*
 * Runs the game's platform services on the desktop and checks the answers they give: start-up
 * order, saved pictures, alerts, offline notices, achievements, remote values and language. Each
 * test has its own game and its own list, in which callbacks record their answers for comparison
 * in order. Until waits for a log line, which ties the checks to progress in the game instead of
 * to a fixed time.
 */
using System.Globalization;
using Dev.Playing;
using Fenwick.Services;
using Quillon.Online;
using Quillon.Plugins.VEXA;
using Quillon.Publishing;
using Quillon.Publishing.QLPlugins;

namespace Game.Tests.Publishing;

public sealed class StandInTests : IDisposable
{
    readonly Play _game = Play.Start();
    readonly List<string> _answers = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_sdk_starts_in_order_and_the_session_start_waits_for_the_player_and_then_gives_up()
    {
        _game
            .Until("--------- Initializing VEXA Core")
            .Until("Passed additional config.")
            .Until("QLPCore::Setup")
            .Until("InitCommand: ZOLT Initialisation is done")
            .Until("VexaCoreInitialzer : VEXA is Ready - attempting to display session start")
            .Scene("CoverPage")
            .Wait(1);
        Assert.False(_game.Logged("ShowSessionStartCommand"));

        // Leaving the cover is what allows the attempt. After 9.5 seconds there is still no
        // result, and then it must give up with False, after which the banners are requested.
        _game.Click("tomap").Until("ShowSessionStartCommand: Attempting").Wait(9.5f);
        Assert.NotEqual("CoverPage", Scenes.Active.Name);
        Assert.False(_game.Logged("ShowSessionStartCommand - result"));
        _game.Until("ShowSessionStartCommand - result: False").Until("requesting banners to show");
    }

    [Fact]
    public void Saved_pictures_keep_each_other_and_a_failed_save_says_so()
    {
        _game.Scene("CoverPage");
        var (shot, gallery) = (Path.Combine(_game.DataPath, "cover.png"), Path.Combine(_game.DataPath, "Pictures"));

        foreach (var content in (string?[])["first", "second", null])
        {
            // The null round writes no file, and the previous save has already removed the
            // picture, so the third save has no source and must answer False.
            if (content is not null)
                File.WriteAllText(shot, content);
            LumoRoot.GetInstance<SaveImageSignal>().Dispatch(shot, saved => _answers.Add($"{saved}"));
            _game.Until("Native device.showToast").Step();
            Assert.False(File.Exists(shot));
        }

        Assert.Equal(["True", "True", "False"], _answers);
        // Sorted by content, so file names do not matter; finding both texts shows that the second
        // save did not overwrite the first.
        Assert.Equal(["first", "second"], Directory.GetFiles(gallery).Select(File.ReadAllText).Order());
        _game.Wait(3);
        Assert.Null(SceneObject.Find("Toast"));
    }

    [Fact]
    public void The_back_key_gives_each_alert_its_last_answer()
    {
        _game.Scene("CoverPage");

        // The first alert is answered by its button and the second by Escape, giving Yes and then
        // No.
        foreach (var answer in (Action[])[() => _game.Click("Yes"), () => _game.Press(Key.Escape)])
        {
            LumoMainController.Instance.StartRoutine(
                LumoNative.ShowAlertView("", "", "Yes", () => _answers.Add("Yes"), "No", () => _answers.Add("No"))
            );
            answer();
            _game.Step(3);
        }
        SimpleAlertView.Show("", "", "Yes", "No", _answers.Add);
        _game.Wait(0.5f).Press(Key.Escape).Wait(0.5f);
        // With a single button there is no second answer to fall back on, so Escape must give
        // Only.
        SimpleAlertView.Show("", "", "Only", "", _answers.Add);
        _game.Wait(0.5f).Press(Key.Escape).Wait(0.5f);

        Assert.Equal(["Yes", "No", "No", "Only"], _answers);
        Assert.False(LumoMainController.isPopupShowing);
    }

    [Fact]
    public void The_offline_notices_close_again()
    {
        _game.Scene("CoverPage");

        LumoRoot.GetInstance<IRateUsService>().Show(userAction: true);
        Assert.NotEmpty(Targets.Named("QLPRateUsNotConnectedCanvas"));
        _game.Press(Key.Escape);
        LumoRoot.GetInstance<ISocialService>().ShowAchievements();
        LumoRoot.GetInstance<ISocialService>().ShowLeaderboard();
        // Two notices were asked for in a row, yet one click must leave no close button behind.
        _game.Click("Window/Close").Step();

        Assert.Empty(Targets.Named("Window/Close"));
    }

    [Fact]
    public void The_tenth_dress_item_reaches_the_game_service_as_an_achievement()
    {
        _game.Scene("CoverPage");

        for (var item = 1; item <= 10; item++)
        {
            // Checked before each item, so counts of zero to nine are shown to report nothing; the
            // tenth distinct item must trigger the report.
            Assert.False(_game.Logged("reportProgress"));
            GameCenterData.Instance.SetFashionDesignerAchievements($"top_{item}");
        }

        Assert.True(_game.Logged("Native social.reportProgress(starstep.achievement_fashionista_i, 100)"));
    }

    [Fact]
    public void Remote_values_are_answered_in_a_later_frame_and_empty()
    {
        _game.Until("InitCommand: ZOLT Initialisation is done");

        QLPAnalytics.GetRemoteValue("colour", _answers.Add);
        QLPAnalytics.GetRemoteDictionary(["a", "b"], values => _answers.Add($"{values?.Count}"));
        // Neither callback may run inside the call that asked for it.
        Assert.Empty(_answers);
        _game.Until("Native analytics.getRemoteDictionaryForKeys(a;b)").Step();

        // A null dictionary would have been recorded as empty text, so the 0 shows that the
        // callback received a real dictionary without entries.
        Assert.Equal(["", "0"], _answers);
    }

    /// <summary>
    /// The hyphen becomes an underscore, the script part is dropped, so zh-Hant-TW gives zh_TW, and
    /// a language without a region stays as it is.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt_BR")]
    [InlineData("zh-Hant-TW", "zh_TW")]
    [InlineData("de", "de")]
    public void The_device_language_is_the_systems(string locale, string expected)
    {
        _game.Host.Locale = CultureInfo.GetCultureInfo(locale);

        Assert.Equal(expected, LumoCommonAndroid.GetCurrentLanguage());
    }
}
