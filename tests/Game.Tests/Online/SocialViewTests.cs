/*
 * Checks the social and event views, and the services behind them, in a game that has no
 * connection. The test class is built anew for each test, so the field starts a fresh game, the
 * constructor enters CoverPage and Dispose ends that game. A test usually puts a template on the
 * canvas through Show, lets game time pass with Wait, and then reads child objects, log lines or
 * what a signal listener collected. Signals and services come from LumoRoot or, through FromMain,
 * from the main context's binder.
 */
using Content;
using Content.Online;
using Dev.Playing;
using Engine.UI;
using Quillon.Economy;
using Quillon.Online;
using Quillon.Online.Regions;
using Quillon.Online.Requests;
using Quillon.Online.Teams;
using Quillon.Online.Views;
using Quillon.Publishing;

namespace Game.Tests.Online;

/// <summary>The social and event views in the real game as it ships: no server, no connection.</summary>
public sealed class SocialViewTests : IDisposable
{
    readonly Play _game = Play.Start(new() { Catalog = BareScenes.Into(Catalog.Create()) });

    public SocialViewTests() => _game.Scene("CoverPage");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_social_services_resolve_from_both_contexts_after_start_up()
    {
        Assert.NotNull(LumoRoot.GetInstance<ITeamSyncService>());
        Assert.NotNull(LumoRoot.GetInstance<RegionalService>());
        Assert.NotNull(LumoRoot.GetInstance<RequestsManager>());
        Assert.NotNull(LumoRoot.GetInstance<RequestStateModel>());
        Assert.NotNull(LumoRoot.GetInstance<RelationshipStateModel>());
        // Two requests must give two handlers, while the services below must be one object
        // whichever context is asked; otherwise their state would split in two.
        Assert.NotSame(
            LumoRoot.GetInstance<TeamSyncConnectionHandler>(),
            LumoRoot.GetInstance<TeamSyncConnectionHandler>()
        );
        Assert.Same(LumoRoot.GetInstance<ITeamSyncService>(), FromMain<ITeamSyncService>());
        Assert.Same(LumoRoot.GetInstance<RequestsManager>(), FromMain<RequestsManager>());

        // The first dispatch is proved only by the empty error list at the end; the second must
        // also reach its command, whose log line is checked.
        FromMain<SocialNetworkAppRequestSignal>().Dispatch(true, "sent");
        FromMain<RequestReceivedSignal>().Dispatch([new RequestStateData { id = "r1" }]);
        Assert.True(_game.Logged("OnRequestReceivedCommand: Execute"));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void As_shipped_every_view_shows_its_offline_state_and_sends_nothing()
    {
        var map = Show(SocialTemplates.SocialMap);
        var card = Show(EventTemplates.EventCard);
        var login = Show(SocialTemplates.LogIn);
        var invite = Show(SocialTemplates.InviteFriends);
        var messages = Show(SocialTemplates.Messages);
        _game.Wait(1);

        Assert.True(Child(map, "Offline").ActiveSelf);
        Assert.False(Child(map, "Levels").ActiveSelf);
        Assert.True(Child(card, "Offline").ActiveSelf);
        Assert.Equal(EventDispatch.noInternet, card.Get<EventExtendedView>()!.State);
        // The button's root object is not what hides: its first child is inactive.
        Assert.All([login, invite], button => Assert.False(button.Transform.GetChild(0).SceneObject.ActiveSelf));
        Assert.False(Child(messages, "Bubble").ActiveSelf);
        Assert.False(_game.Logged("SERVER REQUEST"));
    }

    [Theory]
    [InlineData(SocialTemplates.Leaderboard, "LeaderBoardButton.OnClick")]
    [InlineData(SocialTemplates.Achievements, "AchievementsButton.OnClick")]
    public void Offline_the_platform_buttons_say_so_with_one_OK(string template, string line)
    {
        // The root is renamed so that the same click works for both templates.
        Show(template).Named("Platform");
        _game.Wait(0.5f).Click("Platform").Wait(1);

        Assert.True(_game.Logged(line));
        _game.Read("No internet Connection");
        // The click handler did run, as its log line shows, but it must stop at the connection
        // check.
        Assert.DoesNotContain("PassedConnectionCheck", _game.Lines.Select(logged => logged.Text));
        _game.Read("OK");
        var buttons = SceneObject.AllActive.First(candidate => candidate.Name == "Buttons");
        Assert.Equal(1, buttons.Transform.ChildCount);
    }

    [Fact]
    public void On_a_desktop_the_more_apps_button_stays_hidden()
    {
        var button = Kit.Round(Glyph.Plus).With<MoreAppsButtonView>().Get<MoreAppsButtonView>()!;
        Canvas.Holding(button.SceneObject);
        _game.Wait(9);

        // The button is hidden by its alpha, so the object can still be found and read here after
        // nine seconds.
        Assert.Equal(0, button.Get<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void Event_views_with_no_event_to_show_show_nothing_and_say_so()
    {
        var views = new SceneObject("Events");
        views.Add<EventAvailableView>();
        views.Add<EventCurentView>();
        // The handler is called directly, without a click in the scene. The count of four below
        // covers the whole log, so a message repeated or lost by one of these views fails the
        // test.
        views.Add<EventPlayerNameView>().OnClick();
        _game.Wait(0.5f);

        Assert.Equal(4, _game.Lines.Count(line => line.Text.Contains("event to show")));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Offline_a_multiplayer_button_says_so_and_asks_for_nothing()
    {
        var asked = 0;
        // The listener sits on the signal itself, so a request would raise the count even if
        // nothing answered it.
        LumoRoot.GetInstance<RequestMultiplayerMatchSignal>().AddListener(() => asked++);
        Show(SocialTemplates.Match);
        _game.Wait(0.5f).Click("Multiplayer").Wait(1);
        _game.Read("No internet Connection");

        Assert.Equal(0, asked);
        var service = new NullRealtimeService();
        Assert.Equal((true, ""), (service.IsMaster(), service.SendRawMessageToAllPeers([1, 2], true)));
    }

    [Fact]
    public void Each_button_of_a_multiplayer_screen_asks_for_its_own_kind_of_match()
    {
        // One list takes all three signals, so a button that dispatches twice, or dispatches
        // another button's signal, changes the sequence and fails the comparison.
        var asked = new List<string>();
        FromMain<RequestMultiplayerQuickMatchSignal>().AddListener(() => asked.Add("quick"));
        FromMain<RequestMultiplayerInviteSignal>().AddListener(() => asked.Add("invite"));
        FromMain<RequestMultiplayerWaitingRoomSignal>().AddListener(() => asked.Add("waiting"));
        Show(SocialTemplates.MatchKinds);
        _game.Wait(0.5f).Click("QuickMatch").Wait(0.5f).Click("Invite").Wait(0.5f).Click("WaitingRoom").Wait(0.5f);

        Assert.Equal(["quick", "invite", "waiting"], asked);
        Assert.Empty(_game.Errors);
    }

    SceneObject Show(string template) => Assets.Require<Template>(template).Instantiate(Canvas.Transform);

    /// <summary>
    /// Made on first use and then kept, so the views of one test share a canvas and a test that
    /// needs none creates none.
    /// </summary>
    SceneObject Canvas => field ??= Kit.Canvas("Views", camera: null);

    /// <summary>
    /// Find also reaches inactive children, as the tests need; a name that is missing fails the
    /// test at this point.
    /// </summary>
    static SceneObject Child(SceneObject view, string name) => view.Transform.Find(name)!.SceneObject;

    /// <summary>
    /// Goes through the running application instance, so a game must have been started first.
    /// </summary>
    static T FromMain<T>() =>
        Quillon
            .Kernel.GameApplication.Instance.ModuleContainer.Get<Quillon.Kernel.InjectionRoot>()!
            .MainContext!.Binder.GetInstance<T>();
}
