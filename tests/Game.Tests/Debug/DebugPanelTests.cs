/*
 * Exercises the debug overlay by clicking through it as a tester would: who gets to see it, the
 * clock skips, account switching, faked loss of connection, the captured log and its mail link,
 * the test suites and the loading log. Start builds a game with a chosen connection config and
 * build kind, Open presses the debug button, and Panel and Rows read the result. Tests that meet a
 * server or a probed address run it on this machine and wait for its answer, while the others have
 * syncing off. Errors a test provokes on purpose are announced with Expect.
 */
using Content;
using Dev.Playing;
using Engine.UI;
using Quillon.Data;
using Quillon.Debug;
using Quillon.Debug.TestSuites;
using Quillon.Online;
using Quillon.Publishing;

namespace Game.Tests.Debug;

public class DebugPanelTests
{
    /// <summary>
    /// The lamp colour of a row that has not reported yet, used to tell when an answer has come.
    /// </summary>
    static readonly Color Grey = Color.Hex("#9a96b8");

    /// <summary>
    /// The config text is put into the catalog before the game starts, since the connection is set
    /// up from it. The final wait lets the cover page settle before the first click.
    /// </summary>
    static Play Start(string connection = """{"syncType": "Off"}""", bool development = true) =>
        Play.Start(
                new()
                {
                    Catalog = BareScenes
                        .Into(Content.Catalog.Create())
                        .AddText("LocalFramework/Config/connection", connection),
                    Development = development,
                }
            )
            .Scene("CoverPage")
            .Wait(0.2f);

    /// <summary>
    /// Includes inactive objects, because the panel exists before the button opens it and some
    /// tests use it while closed. Single also guards against a second copy.
    /// </summary>
    static DebugPanel Panel => SceneObject.FindAllByType<DebugPanel>(includeInactive: true).Single();

    static Play Open(Play game) => game.Click("DebugButton").Wait(0.4f);

    /// <summary>
    /// The overlay shows when server and serverDev are equal or when the build is a development
    /// one. Different addresses in an ordinary build hide it.
    /// </summary>
    [Theory]
    [InlineData("""{"syncType": "Off", "server": "a", "serverDev": "b"}""", false, false)]
    [InlineData("""{"syncType": "Off", "server": "a", "serverDev": "a"}""", false, true)]
    [InlineData("""{"syncType": "Off"}""", true, true)]
    public void The_overlay_is_there_only_on_the_development_server_or_in_a_testers_build(
        string connection,
        bool development,
        bool shown
    )
    {
        using var game = Start(connection, development);
        game.Enter("Map").Wait(0.5f);

        Assert.Equal(shown, SceneObject.FindAllByType<DebugCanvas>(includeInactive: true).Count > 0);
        // The overlay may exist and still be out of reach, so the button is also checked for a
        // point that can be hit.
        Assert.Equal(shown, Targets.HitPointOf("DebugButton") is not null);
    }

    [Fact]
    public void The_panel_names_the_server_and_player_and_moves_the_clock_on()
    {
        using var game = Start("""{"syncType": "Off", "server": "http://127.0.0.1:9", "serverDev": "x"}""");
        Open(game);
        var time = LumoRoot.GetInstance<ServerTime>();
        // Read before the clicks, so the test measures the shift and does not depend on today's
        // date.
        var before = time.GetLocalTime();

        game.Click("+1 day").Click("+1 day").Click("+1 minute").Wait(0.1f);

        Assert.Equal("Server:http://127.0.0.1:9", Panel.serverAddress.Value);
        Assert.Equal("0", Panel.playerId.Value);
        // The three skips add up to two days and one minute. Real time runs on between the two
        // readings, hence the slack of 0.1 minute, or 6 seconds.
        Assert.InRange(
            time.GetLocalTime() - before,
            TimeSpan.FromDays(2) + TimeSpan.FromMinutes(1),
            TimeSpan.FromDays(2) + TimeSpan.FromMinutes(1.1)
        );
        Assert.Equal(time.GetLocalTime().ToString(App.Locale), Panel.localTime.Value);
    }

    [Fact]
    public void Every_pill_reads_at_one_size_and_the_clock_keeps_off_the_id_field()
    {
        using var game = Start();
        Open(game);

        // The button that opens the panel is left out, and OfType drops buttons without a text,
        // whose lookup gives null.
        var words = Panel
            .GetAllInChildren<Button>()
            .Where(button => button.SceneObject.Name != "DebugButton")
            .Select(button => button.SceneObject.GetInChildren<Text>())
            .OfType<Text>()
            .ToList();
        // A fixed count keeps the size checks from passing on a list that has lost some of its
        // pills. It has to change along with the panel's buttons.
        Assert.Equal(16, words.Count);
        var sizes = words.Select(word => (word.Value, word.ShownFontSize)).ToList();
        Assert.True(sizes.Min(word => word.ShownFontSize) >= 15, string.Join(", ", sizes));
        Assert.Single(sizes.Select(word => word.ShownFontSize).Distinct());
        var (clock, field) = (
            Panel.localTime.RectTransform.ScreenRect,
            ((RectTransform)Panel.playerIdToSwitch.Transform).ScreenRect
        );
        // Screen y grows upwards, so the clock's lower edge must be at or above the field's upper
        // edge.
        Assert.True(clock.Min.Y >= field.Max.Y, $"{clock} over {field}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_id_typed_in_switches_the_server_account_where_the_server_lets_a_tester(bool development)
    {
        using var server = Server.Testing.TestServer.Start(options => options with { Development = development });
        // Seven logins as player 0 create accounts 1 to 7. The game then signs in as number 8, and
        // 7 is a real account to switch to.
        using (var http = new HttpClient { BaseAddress = new(server.Address) })
            for (var i = 0; i < 7; i++)
            {
                using var login = new HttpRequestMessage(HttpMethod.Post, "players/login?playerId=0");
                login.Headers.Add("clientVersion", "1.0");
                login.Headers.Add("clientConfigVersion", "1.0");
                http.Send(login).EnsureSuccessStatusCode();
            }
        // Two dollar signs make single braces plain JSON and double braces the inserted address.
        // The refusal is announced for both cases, though only the server outside development
        // gives it.
        using var game = Start($$"""{"syncType": "Continuous", "server": "{{server.Address}}"}""")
            .Expect("401")
            .Expect("Unauthorized");
        game.RunUntilAnswered(() => game.Logged("\"playerId\":8"));
        Open(game).Click("Field").Type("7").Press(Key.Enter);

        // First waits for the request to go out, then for either answer. Waiting for just one
        // would hang in the case that expects the other.
        game.RunUntilAnswered(() => game.Logged("players/login?playerId=7"));
        game.RunUntilAnswered(() => game.Logged("\"playerId\":7") || game.Logged("Unauthorized"));

        Assert.Equal(development, game.Logged("\"playerId\":7"));
        Assert.Equal(!development, game.Logged("Unauthorized"));
    }

    [Fact]
    public void A_skip_that_names_no_step_is_an_error_and_leaves_the_clock()
    {
        using var game = Start().Expect("is no SkipTimeType");
        var time = LumoRoot.GetInstance<ServerTime>();

        // Called directly, because no button sends a wrong step. The clock must not have moved at
        // all.
        Panel.OnSkipTime("Week");

        Assert.Equal(TimeSpan.Zero, time.SkipTimeForDebug);
        Assert.Contains(game.Errors, line => line.Contains("\"Week\" is no SkipTimeType"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Faking_no_connection_works_only_in_a_development_build(bool development, bool connected)
    {
        // Equal addresses keep the overlay available in the ordinary build too, so its refusal can
        // be tested from the same button.
        using var game = Start("""{"syncType": "Off", "server": "a", "serverDev": "a"}""", development);
        if (!development)
            game.Expect("Faking no connection is only allowed in development builds");
        var network = LumoRoot.GetInstance<NetworkCheck>();
        Open(game).Click("offline").Wait(0.1f);

        Assert.Equal(!connected, network.IsFakingNoConnection());
        // The switch on screen must match the real state: after a refusal it has to be off again.
        Assert.Equal(!connected, Panel.fakeNoNetworkToggle.IsOn);
        if (development)
            Assert.False(network.HasInternetConnection());
    }

    [Fact]
    public void With_a_probed_address_the_offline_switch_takes_the_game_offline()
    {
        using var internet = new Harness.LoopbackServer();
        internet.On("GET Quillon-Test", "ok");
        using var game = Start($$"""{"syncType": "Off", "networkCheckHost": "{{internet.Address.TrimEnd('/')}}"}""");
        var network = LumoRoot.GetInstance<NetworkCheck>();
        // Waits until the probe has succeeded, so that the later false can only come from the
        // switch.
        game.RunUntilAnswered(network.HasInternetConnection);

        Open(game).Click("offline").Wait(0.1f);
        // Places a leaderboard on a canvas of its own and gives it a name that Click can find, to
        // show that the game's views notice the loss too.
        Assets
            .Require<Template>(Content.Online.SocialTemplates.Leaderboard)
            .Instantiate(Kit.Canvas("Views", camera: null).Transform)
            .Named("Platform");
        game.Wait(0.5f).Click("Platform").Wait(1);

        Assert.False(network.HasInternetConnection());
        game.Read("No internet Connection");
    }

    [Fact]
    public void The_log_is_captured_only_while_its_view_is_open_and_cleared_for_the_mail()
    {
        using var game = Start();
        Open(game);
        // One line before, one during and one after. Only the middle one may be kept, because the
        // second click on log ends the capture.
        Log.Info("before the view");
        game.Click("log").Wait(0.1f);
        Log.Info("while the view is open");
        game.Click("log");
        Log.Info("after the view");

        Assert.Equal("while the view is open\n", Panel.ShownLog);
        Assert.Equal(Panel.ShownLog, Panel.MailedLog);

        Panel.ClearLog();
        // Once cleared, the mail has just two encoded line breaks between its dashed rules, where
        // the log would stand.
        Assert.Contains("------------------%0A%0A------------------", Panel.Report().Url);
    }

    [Fact]
    public void The_log_view_shows_its_newest_line_at_the_bottom()
    {
        using var game = Start();
        Open(game).Click("log").Wait(0.1f);
        // Sixty lines are meant to overflow the view, so that staying at the bottom is put to the
        // test.
        for (var i = 0; i < 60; i++)
            Log.Info($"line {i:000}");
        game.Wait(0.1f);

        var log = Panel.detailsView.GetInChildren<Text>()!;
        Assert.EndsWith("line 059\n", log.Value);
        // The text box must have grown with its content, give or take one unit, or the newest
        // lines would be cut off.
        Assert.True(log.RectTransform.Size.Y >= log.PreferredHeight - 1);
        // A vertical position of 0 is the bottom of the scroll area.
        Assert.True(Panel.scrollRect.VerticalNormalizedPosition <= 0.01f);
    }

    [Fact]
    public void A_long_log_keeps_its_newest_lines()
    {
        using var game = Start();
        Open(game).Click("log");
        for (var i = 0; i < 400; i++)
            Log.Info($"line {i:000} " + new string('x', 50));

        Assert.InRange(Panel.ShownLog.Length, 14000, 15100);
        Assert.Contains("line 398", Panel.ShownLog);
        Assert.EndsWith("line 399 " + new string('x', 50) + "\n", Panel.MailedLog);
        Assert.DoesNotContain("line 000", Panel.MailedLog);
    }

    [Fact]
    public void The_mail_link_carries_blanks_as_percent_20_and_the_product_name()
    {
        using var game = Start();
        Open(game).Click("log");
        Log.Info("a + b");

        var url = Panel.Report().Url;

        Assert.StartsWith("mailto:?subject=Starstep%20-%20Device%20log&body=Please%20Enter%20your%20message", url);
        // A blank becomes %20 and a real plus %2B. Form encoding would write blanks as plus signs,
        // which a mail link does not turn back.
        Assert.Contains("a%20%2B%20b", url);
        Assert.DoesNotContain("+", url);
    }

    [Fact]
    public void See_through_hides_the_sheet_locks_mail_and_clear_and_lets_presses_through()
    {
        using var game = Start();
        game.Enter("Map").Wait(0.5f);
        Open(game).Click("see-through").Wait(0.1f);

        Assert.True(Panel.Transparent);
        // Reads the fade from the canvas group where there is one, otherwise from the picture
        // itself.
        Assert.Equal(0, Panel.debugViewBackground.Get<CanvasGroup>()?.Alpha ?? Panel.debugViewBackground.Alpha);
        // The white rim goes with the sheet: the game shows, not a white card.
        Assert.All(
            Panel.GetAllInChildren<Image>().Where(picture => picture.SceneObject.Name is "Rim" or "Sheet"),
            picture => Assert.True(FadedOut(picture.Transform), picture.SceneObject.Name)
        );
        Assert.False(Panel.SendEmailBttn.Interactable || Panel.ClearLogBttn.Interactable);
        // A point 200 units below the sheet's middle. A press there must hit nothing, or something
        // that does not belong to the panel.
        var free = Panel.debugViewBackground.RectTransform.ScreenRect.Center + new Vector2(0, -200);
        Assert.False(EventSystem.Current.HitAt(free)?.Transform.IsChildOf(Panel.Transform) ?? false);
    }

    [Fact]
    public void The_requests_suite_paints_its_rows_green_and_red()
    {
        using var game = Start();
        // The pills are numbered from 1 and Rows from 0, so DebugTest1 is the first entry.
        Open(game).Click("requests").Wait(0.3f).Click("DebugTest1/Pill").Click("DebugTest2/Pill");

        Assert.Equal([(TestSuiteView.Green, "Success!"), (TestSuiteView.Red, "Failed")], Rows());
        Assert.True(game.Logged("Dummy test") && game.Logged("Dummy failing test"));
        // The card leaves the header's lines in view, and stays on the sheet.
        var card = ((RectTransform)SceneObject.FindByType<TestSuiteView>()!.Transform.GetChild(0)).ScreenRect;
        var sheet = Panel.debugViewBackground.RectTransform.ScreenRect;
        Assert.True(Panel.localTime.RectTransform.ScreenRect.Min.Y >= card.Max.Y, $"the clock under {card}");
        Assert.True(card.Min.Y >= sheet.Min.Y, $"{card} off {sheet}");
    }

    [Fact]
    public void On_a_desktop_the_publishing_suite_shows_the_present_card_and_knows_what_is_not_there()
    {
        using var game = Start();
        Open(game).Click("publishing").Wait(0.3f);

        // The rewarded video reports only after its card has been shown, so this waits for green.
        // The other two rows answer at once.
        game.Click("DebugTest2/Pill").Until(() => Rows()[1].Colour == TestSuiteView.Green, "the rewarded video");
        game.Click("DebugTest4/Pill").Click("DebugTest6/Pill");

        var rows = Rows();
        Assert.Equal((TestSuiteView.Green, "Successfully shown"), rows[1]);
        // Magenta marks a row whose precondition failed, so its action did not run.
        Assert.Equal((TestSuiteView.Magenta, "Banner ads are not active"), rows[3]);
        Assert.Equal((TestSuiteView.Magenta, "More apps location is not ready"), rows[5]);
    }

    [Fact]
    public void The_energy_suite_takes_and_gives_a_bolt()
    {
        using var game = Start();
        var energy = LumoRoot.GetInstance<Quillon.Economy.EnergySystemService>();
        var full = energy.EnergyAmount;
        var counter = Assets.Load<Template>(Content.Economy.EconomyViews.EnergyCounterPath)!.Instantiate();
        // The counter goes under the debug canvas to be drawn there, and false keeps its own local
        // placement instead of its world position.
        counter.Transform.SetParent(SceneObject.FindAllByType<DebugCanvas>(includeInactive: true)[0].Transform, false);
        var count = counter.Get<Quillon.Economy.EnergyCounterView>()!.energyCounter!;
        Open(game).Click("energy").Wait(0.3f).Click("DebugTest1/Pill").Wait(0.2f);
        // Both values are taken between spending and charging, since the next clicks change them.
        var (spent, shown) = (energy.EnergyAmount, count.Value);
        // The very first charge of an installation only starts the clock.
        game.Click("DebugTest2/Pill").Click("DebugTest2/Pill");

        game.Wait(0.2f);
        Assert.Equal((full - 1, full), (spent, energy.EnergyAmount));
        Assert.Equal(($"{full - 1}", $"{full}"), (shown, count.Value));
        Assert.Equal([(TestSuiteView.Green, "Success!"), (TestSuiteView.Green, "Success!")], Rows());
    }

    [Fact]
    public void Offline_the_events_suite_blocks_its_leaderboards_and_the_teams_suite_reports_the_whole_error()
    {
        using var game = Start();
        Open(game).Click("offline").Click("events").Wait(0.3f);
        var rows = Rows();
        // Pills count from 1, so with 10 rows this presses DebugTest8, which is index 7 and the
        // third from the end.
        game.Click($"DebugTest{rows.Count - 2}/Pill");
        Assert.Equal((TestSuiteView.Magenta, "No Network Connection"), Rows()[^3]);

        game.Click("CloseSuite").Click("teams").Wait(0.3f).Click("DebugTest1/Pill");
        // The failure comes back later than the click, so this waits until the lamp is no longer
        // grey.
        game.RunUntilAnswered(() => Rows()[0].Colour != Grey);
        var (colour, details) = Rows()[0];
        Assert.Equal(TestSuiteView.Red, colour);
        // The details begin with the exception's full type name, so the whole error is shown and
        // not just its message.
        Assert.StartsWith("System.", details);
    }

    [Fact]
    public void A_leaderboard_reads_with_two_colons_after_each_label()
    {
        var answer = new Quillon.Economy.EventLeaderboardData { rank = 3, leaderboardData = [] };

        Assert.Equal(
            "Got Neighbors leaderboard:\nPlayer Rank::3\nLeaderboard data::[]",
            EventsTestSuite.LeaderboardText("Got Neighbors leaderboard:", answer)
        );
    }

    [Fact]
    public void A_missing_suite_template_is_an_error_and_the_panel_goes_on()
    {
        using var game = Start().Expect("the template Debug/TestSuites/Nothing is missing").Expect("Missing asset");
        Open(game);

        // The path leads to no template. The skip button pressed afterwards shows that the panel
        // still works.
        Panel.LoadModal(new RequestsTestSuite(), "Debug/TestSuites/Nothing");
        game.Click("+1 hour");

        Assert.Equal(TimeSpan.FromHours(1), LumoRoot.GetInstance<ServerTime>().SkipTimeForDebug);
    }

    [Fact]
    public void A_row_shows_the_first_unmet_precondition_the_last_outcome_and_keeps_its_text_when_none_comes()
    {
        using var game = Start();
        Open(game);
        var (ran, later) = (false, (Action<TestCaseResult>?)null);
        var suite = Panel.injector.Inject(new RequestsTestSuite());
        // Empties the suite after injection, so that the three tests added below are its only
        // rows.
        suite.tests.Clear();
        // The first precondition holds and the other two fail. The row must name "second", the
        // first failure, and must not run the action.
        suite.AddTest(
            _ => ran = true,
            "blocked",
            "",
            [
                TestPrecondition.Create(() => true, "first"),
                TestPrecondition.Create(() => false, "second"),
                TestPrecondition.Create(() => false, "third"),
            ]
        );
        // A failure with empty details leaves the row's own text in place.
        suite.AddTest(report => report(TestCaseResult.Create(TestCaseResultCode.Failure, "")), "quiet", "own", null);
        // Keeps the callback so that the test can report twice, at moments it chooses.
        suite.AddTest(report => later = report, "twice", "", null);
        Panel.LoadModal(suite, DebugPanel.SuiteTemplate);
        game.Wait(0.2f).Click("DebugTest1/Pill").Click("DebugTest2/Pill").Click("DebugTest3/Pill");

        later!(TestCaseResult.Create(TestCaseResultCode.Inconclusive, "wait"));
        // Copied before the second report, which recolours the same row. The empty text of that
        // report must leave "wait" standing.
        var waiting = Rows()[2];
        later(TestCaseResult.Create(TestCaseResultCode.Success, ""));

        Assert.False(ran);
        Assert.Equal((TestSuiteView.Magenta, "second"), Rows()[0]);
        Assert.Equal((TestSuiteView.Red, "own"), Rows()[1]);
        Assert.Equal([(TestSuiteView.Yellow, "wait"), (TestSuiteView.Green, "wait")], [waiting, Rows()[2]]);
    }

    [Fact]
    public void The_loading_log_filters_its_lines_and_starts_an_error_at_its_marker()
    {
        using var game = Start();
        var view = DebugLoadingView.Instance!;
        view.ToggleLogPanel();
        DebugLoadingView.SetError("Error x");
        DebugLoadingView.SetText("ok");
        // Calls the log handler directly with a marker in mid-line. The red has to begin at
        // ":Error:" and leave "noise" uncoloured.
        DebugLoadingView.Quillon_Logger_MessageLogged("noise:Error:broken", "trace", LogType.Error);

        // The filter ignores case: "err" finds "Error x" and hides "ok".
        view.UpdateFilter("err");
        var filtered = view.text.Value;
        view.UpdateFilter("");
        // In this mode the filter marks matches in colour instead of hiding the rest, so "ok" is
        // back in the text.
        view.ColorFilter = true;
        view.UpdateFilter("err");

        Assert.Contains("<color=#FF0000>Error x</color>", filtered);
        Assert.Contains(":<color=#FF0000>:Error:broken: trace</color>", filtered);
        Assert.DoesNotContain(":ok", filtered);
        Assert.Contains(":ok\n", view.text.Value);
        Assert.Contains("<color=#FFEB04>", view.text.Value);
    }

    [Fact]
    public void The_loading_log_opens_a_page_after_its_lines_and_keeps_eight()
    {
        using var game = Start();
        var view = DebugLoadingView.Instance!;
        var before = view.currentPageText.Value;
        // Nine runs of 101 lines plus one make 910 lines, enough to go past eight pages. The
        // counter must then stop at 8/8.
        for (var i = 0; i < 101 * 9 + 1; i++)
            DebugLoadingView.SetText($"line {i}");

        Assert.Equal("8/8", view.currentPageText.Value);
        Assert.True(view.pageLeft.ActiveSelf && view.pageRight.ActiveSelf);
        view.PageLeft();
        Assert.Equal("7/8", view.currentPageText.Value);
        Assert.NotEqual(before, view.currentPageText.Value);
    }

    /// <summary>
    /// Climbs from the node to its parents until a canvas group with alpha 0 turns up. Running out
    /// of parents means the node is still visible.
    /// </summary>
    static bool FadedOut(Transform? node) =>
        node is not null && (node.SceneObject.Get<CanvasGroup>() is { Alpha: 0 } || FadedOut(node.Parent));

    /// <summary>The rows of the suite on show, each by its lamp's colour and its details.</summary>
    static List<(Color Colour, string Details)> Rows() =>
        [
            .. SceneObject
                .FindAllByType<TestCaseView>()
                .Where(row => row.SceneObject.ActiveInHierarchy)
                .Select(row => (row.resultImage.Color, row.details.Value)),
        ];
}
