/*
 * Films the social and event views in a launched game that talks to a loopback server, going from
 * offline to online with friends, messages and an event. Start configures and launches the game,
 * Show puts fresh views on a canvas, and Add runs the world and takes the screen. Friends,
 * Messages and Event write to the game's database and dispatch a sync signal, so they come before
 * the views that show their data. State builds up from step to step, so moving a step changes what
 * later screens show.
 */
using Content;
using Content.Online;
using Desktop;
using Dev.Playing;
using Engine.Rendering;
using Engine.UI;
using Harness;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Foundation.Helpers;
using Quillon.Kernel;
using Quillon.Online;
using Quillon.Online.Views;

namespace Dev.Gallery.Sheets;

/// <summary>The social and event views in each of their states, offline as shipped and online.</summary>
static class SocialSheets
{
    [Sheet("social-views")]
    static void Views(Sheet sheet)
    {
        using var internet = new LoopbackServer();
        internet.On("GET Quillon-Test", "ok");
        foreach (var (name, tone, glyph) in Faces)
            internet.On($"GET pictures/{name}.png", Art.Jewel(glyph, tone, 160).Texture.EncodePng());
        internet.On("GET pictures/banner.png", Banner().Texture.EncodePng());
        internet.On("GET pictures/prize.png", Art.Jewel(Glyph.Dress, Tone.Pink, 160).Texture.EncodePng());
        Internet = internet.Address;
        Start(sheet.Grid(3, 640, 360), internet);
        var network = Get<NetworkCheck>();

        Film(
            sheet,
            "Offline: friends, log in, invite",
            SocialTemplates.SocialMap,
            SocialTemplates.LogIn,
            SocialTemplates.InviteFriends
        );
        Film(sheet, "Offline: event card", EventTemplates.EventCard);
        Film(
            sheet,
            "Leaderboard, achievements, no messages",
            SocialTemplates.Leaderboard,
            SocialTemplates.Achievements,
            SocialTemplates.Messages
        );
        // Needs the canvas with a camera, because the click opens a dialog that has to show above
        // it. Index 0 is the match view.
        Show(underDialogs: true, SocialTemplates.Match, SocialTemplates.MatchKinds)[0]
            .Get<MultiplayerButtonView>()!
            .OnClick();
        Add(sheet, "Offline: a match asks for a connection");
        GameApplication.Instance.ModalityManager.CloseAllModals();

        // Lifts the pretence made in Start, then waits until the check itself reports a
        // connection.
        network.SetFakeNoConnection(false);
        sheet.World.RunUntilAnswered(network.HasInternetConnection);
        Friends(internet, ("Ava", 1), ("Bea", 3), ("Cleo", 3), ("Dot", 5), ("Eve", 0));
        Film(
            sheet,
            "Friends by level",
            SocialTemplates.SocialMap,
            SocialTemplates.LogIn,
            SocialTemplates.InviteFriends
        );
        // Pictures arrive over HTTP, so the world runs until at least four are counted. Four of
        // the five friends have a level above 0.
        sheet.World.RunUntilAnswered(() =>
            SceneObject.FindAllByType<LevelPortraits>().Sum(row => row.Pictures.Values.Sum()) >= 4
        );
        Add(sheet, "Friends by level, their pictures in");
        // Rebound before the rows are built, so that they are created with the signed-in service
        // in place.
        Main.Binder.ReBind<ISocialService>().ToValue(new SignedInSocialService()).Shared();
        var rows = Show(SocialTemplates.FriendRow, SocialTemplates.FriendRow);
        rows[0].Get<FriendRowView>()!.Show("Bea");
        rows[1].Get<FriendRowView>()!.Show("Cleo");
        sheet.World.Run(0.5f);
        // Clicks only Cleo's row, so one picture holds both states.
        rows[1].Get<FriendRowView>()!.send!.OnClick();
        Add(sheet, "Friend rows: gift to send, gift sent");

        Messages(3);
        Film(sheet, "Three new messages", SocialTemplates.Messages);
        Film(sheet, "A match; a quick one, an invitation, a wait", SocialTemplates.Match, SocialTemplates.MatchKinds);
        Film(sheet, "No event today", EventTemplates.EventCard);
        var now = Get<ServerTime>().GetLocalTime();
        // The event has to be running at the server's present time: at 12:00 it lasts from 11:00
        // to 18:00.
        Event("spring", now.AddHours(-1), now.AddHours(6));
        var available = Show(EventTemplates.EventCard)[0];
        // The pattern fails while the view or either texture is missing, so this waits for both
        // downloads.
        sheet.World.RunUntilAnswered(() =>
            available.GetInChildren<EventAvailableView>()
                is { bannerImage.Texture: not null, prizeImage.Texture: not null }
        );
        available.GetInChildren<InputField>()!.Value = "Zoe";
        Add(sheet, "An event to join");
        // Saved under the same id as the event, so that the card built next finds it joined.
        Get<EventStateModel>().SaveEvent(new EventStateData { id = "spring", playerName = "Zoe" });
        Film(sheet, "The event joined", EventTemplates.EventCard);
    }

    /// <summary>
    /// The names double as picture file names and must match those passed to Friends, which builds
    /// the same addresses.
    /// </summary>
    static readonly (string Name, Tone Tone, Glyph Glyph)[] Faces =
    [
        ("Ava", Tone.Pink, Glyph.Girl),
        ("Bea", Tone.Teal, Glyph.Girl),
        ("Cleo", Tone.Violet, Glyph.Girl),
        ("Dot", Tone.Gold, Glyph.Girl),
        ("Eve", Tone.Pink, Glyph.Girl),
    ];

    /// <summary>
    /// Root of the views now on screen; Show destroys it before building the next.
    /// </summary>
    static SceneObject? Shown { get; set; }

    static MainContext Main => GameApplication.Instance.ModuleContainer.Get<InjectionRoot>()!.MainContext!;

    static T Get<T>() => Main.Binder.GetInstance<T>();

    /// <summary>
    /// The connection text goes into the catalog before the launch, so that the game starts with
    /// it. The fake outage comes afterwards, as Get needs a running game, and the signal is
    /// dispatched by hand to tell its listeners.
    /// </summary>
    static void Start(Sheet sheet, LoopbackServer internet)
    {
        // Doubled braces are the interpolation and single ones are JSON. A slash ending the
        // address is trimmed for the host.
        var connection = $$"""{"syncType":"Off","networkCheckHost":"{{internet.Address.TrimEnd('/')}}"}""";
        BareScenes.Into(sheet.World.Catalog).AddText("LocalFramework/Config/connection", connection);
        sheet.World.Host.IsDevelopmentBuild = true;
        Launch.Begin();
        sheet.World.RunUntilAnswered(() => Engine.Loading.Scenes.Active.Name == "CoverPage" && GameState.TakesTouch);
        Get<NetworkCheck>().SetFakeNoConnection(true);
        Get<NetworkConnectionChangedSignal>().Dispatch(false);
    }

    static List<SceneObject> Show(params string[] templates) => Show(underDialogs: false, templates);

    /// <param name="underDialogs">Whether a dialog is to show over the views, which a canvas of no camera would cover.</param>
    static List<SceneObject> Show(bool underDialogs, params string[] templates)
    {
        Shown?.DestroyNow();
        // ToList instantiates once, here; a deferred query would make one set of objects for the
        // column and another for the caller.
        var shown = templates.Select(path => Assets.Require<Template>(path).Instantiate()).ToList();
        var camera = underDialogs ? Kit.UiCamera("Views Camera", depth: 20) : null;
        var canvas = Kit.Canvas(
            "Views",
            camera?.Get<Camera>(),
            [Kit.Picture(Art.Wash(Tone.Day), "Ground").Fill(), Kit.Column(24, [.. shown])]
        );
        // Puts camera and canvas under one node, so that a single DestroyNow removes both.
        Shown = camera is null ? canvas : Kit.Node("Views", camera, canvas);
        return shown;
    }

    static void Film(Sheet sheet, string caption, params string[] templates)
    {
        Show(templates);
        Add(sheet, caption);
    }

    /// <summary>
    /// Gives the views 1.2 seconds to settle before the screen is taken, then drops the expected
    /// errors from the log.
    /// </summary>
    static void Add(Sheet sheet, string caption)
    {
        sheet.World.Run(1.2f);
        sheet.AddScreen(caption);
        sheet.World.Lines.RemoveAll(line => RoutineErrors.Includes(line.Text));
    }

    /// <summary>
    /// Stores each friend as a JSON row keyed by name and signals once, after the last, so that
    /// listeners find the complete list.
    /// </summary>
    static void Friends(LoopbackServer internet, params (string Name, int Level)[] friends)
    {
        foreach (var (name, level) in friends)
            Get<IGameDB>()
                .SaveSharedState(
                    RelationshipStateData.TABLE_NAME,
                    name,
                    Json.Write(
                        new RelationshipStateData
                        {
                            id = name,
                            name = name,
                            progress = new ProgressStateData { maxLevel = level },
                            image = new AssetData(name, AssetType.Image, $"{internet.Address}pictures/{name}.png"),
                        }
                    )
                );
        Get<SyncSharedStateSignal>().Dispatch([RelationshipStateData.TABLE_NAME]);
    }

    /// <summary>
    /// Addresses the messages to the current player, whose id comes from the running game. A count
    /// of 3 gives the ids m0, m1 and m2.
    /// </summary>
    static void Messages(int count)
    {
        var player = Get<PlayerInfoService>().PlayerId;
        for (var i = 0; i < count; i++)
            Get<IGameDB>()
                .SaveSharedState(
                    Quillon.Online.Requests.RequestStateData.TABLE_NAME,
                    $"m{i}",
                    Json.Write(
                        new Quillon.Online.Requests.RequestStateData
                        {
                            id = $"m{i}",
                            sender = "9",
                            receiver = player,
                        }
                    )
                );
        Get<SyncSharedStateSignal>().Dispatch([Quillon.Online.Requests.RequestStateData.TABLE_NAME]);
    }

    /// <summary>
    /// Saves the event's config, signals the sync and only then has the service look for the next
    /// events. Both assets carry the event's id and differ in address: banner first, prize second.
    /// </summary>
    static void Event(string id, DateTime start, DateTime end)
    {
        Get<IGameDB>()
            .SaveConfig(
                "event_config",
                id,
                Json.Write(
                    new EventConfigData
                    {
                        id = id,
                        startTime = start,
                        endTime = end,
                        assets = [new(id, AssetType.Image, Url("banner")), new(id, AssetType.Image, Url("prize"))],
                    }
                )
            );
        Get<SyncConfigsSignal>().Dispatch(["event_config"]);
        Get<EventSystemService>().PopulateNextEvents();
    }

    static string Url(string name) => $"{Internet}pictures/{name}.png";

    static string Internet { get; set; } = "";

    /// <summary>An event's banner, as the maker's image storage would hold it.</summary>
    static Sprite Banner() =>
        Markup.Draw(
            480,
            200,
            Markup.Gradient("sky", Tone.Night, 0, 200)
                + Markup.Filled("M0 0H480V200H0Z", "url(#sky)")
                + string.Concat(
                    Enumerable
                        .Range(0, 9)
                        .Select(i => Markup.Filled(Markup.StarPath(30 + i * 53, 40 + i * 37 % 120, 9, 4), "#fff09a"))
                )
                + "<text x='240' y='125' font-family='Comfortaa' font-weight='700' font-size='52' text-anchor='middle' fill='#fff'>Spring Show</text>"
        );
}
