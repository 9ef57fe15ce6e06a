/*
 * Builds the tester's interface: the overlay with its gear and sheet, the card and rows of a test
 * suite, and the paged start-up log. Each larger builder makes its view scripts first, then
 * assembles the scene objects, which fill the scripts' fields through out parameters and Do
 * callbacks and tie button clicks to the scripts' methods. DebugCanvas passes a single DebugPanel
 * through Header, Controls and LogView, and each fills its own share of it. Suite and Test are
 * templates of their own, while LoadingLog is built by a direct call and has its own canvas and
 * view.
 */
using Engine.UI;
using Quillon.Debug;
using Quillon.Debug.TestSuites;
using Quillon.Scenes.Modals;

namespace Content.Debug;

/// <summary>The tester's overlay: a gear on the right edge, and the night-violet sheet that it slides in.</summary>
static class DebugScreens
{
    /// <summary>
    /// The sheet and the suite's card are both centred SheetWidth / 2 + 84 = 364 units in from the
    /// right edge, so they cover the strip from 84 to 644 and leave the outer 84 to the gear.
    /// </summary>
    const float SheetWidth = 560;
    /// <summary>
    /// Four pills and three gaps of 6 make a row of 514, which leaves 23 units on either side of
    /// the sheet.
    /// </summary>
    const float PillWidth = 124;
    /// <summary>
    /// Four rows and three gaps make 242 units. Centred 326 below the sheet's top, they end at 447,
    /// just above the log, which starts at 456; a taller pill or a fifth row needs both numbers
    /// moved.
    /// </summary>
    const float PillHeight = 56;
    const float CaptionSize = 15;
    static readonly Color Sheet = Color.Hex("#2b1660").WithAlpha(0.9f);

    [Template("Debug/DebugCanvas")]
    static SceneObject DebugCanvas()
    {
        // Made before any scene object, because the out parameters and callbacks below write into
        // these three scripts.
        var (canvas, panel, gear) = (new DebugCanvas(), new DebugPanel(), new DebugButton());
        // The anchors stretch the sheet over the full height, and the size of -24 takes 12 units
        // off each end. Its resting position must be set before DebugSlideIn is first enabled,
        // since that component keeps the position it finds then as the one to slide back to.
        var sheet = Kit.Group("DebugPanel")
            .Between(Anchor.BottomRight, Anchor.TopRight)
            .Size(SheetWidth, -24)
            .Do(rim => rim.Frame.AnchoredPosition = new(-SheetWidth / 2 - 84, 0))
            .Holding(
                // The rim and the sheet fade together, so that see-through leaves only the controls over the game.
                Kit.Picture(Art.Rounded(28), "Rim")
                    .Fill()
                    .Tinted(Color.White)
                    .Touchable()
                    .Faded(1)
                    .Holding(Kit.Picture(Art.Rounded(26), "Sheet").Fill(3).Tinted(Sheet))
                    .Out(out panel.debugViewBackground),
                Header(panel, canvas),
                Controls(panel).At(Anchor.Top, y: -326),
                LogView(panel).Fill(24, 24, 456, 20).Hidden().Out(out panel.detailsView)
            )
            .With(panel)
            .With<DebugSlideIn>()
            .Out(out canvas.debugPanel);
        // A sibling of the sheet rather than a child, so that hiding the sheet leaves the gear in
        // place. It covers 12 to 76 units from the right edge, clear of the sheet at 84.
        var button = Kit.Round(Glyph.Gear, Tone.Violet, 64)
            .Named("DebugButton")
            .Faded(0.6f)
            .At(Anchor.Right, -44, 0)
            .With(gear)
            .With(new DebugPress { Spins = true })
            .With<Button>(press => press.Clicked += gear.ToggleOnClick);
        // The gear's script and the canvas's script both point at this same sheet.
        gear.debugPanel = sheet;
        // The order comes to 32777, one above the loading log's canvas and twelve above the
        // loading overlay's.
        return Kit.Canvas("DebugCanvas", null, sheet, button)
            .Set<Canvas>(layer => layer.SortingOrder = short.MaxValue + 10)
            .With(canvas);
    }

    /// <summary>
    /// Lays out three lines of text 30 units apart, then the player id field with its caption. The
    /// panel and the canvas share that one field; the canvas gets it in the closing Do, which runs
    /// after the out parameter has filled the panel's.
    /// </summary>
    static SceneObject Header(DebugPanel panel, DebugCanvas canvas) =>
        Kit.Group(
                "Header",
                Text("", 24).At(Anchor.TopLeft, 276, -32).Out(out panel.serverAddress),
                Text("", 24).At(Anchor.TopLeft, 276, -62).Out(out panel.playerId),
                Text("", 24).At(Anchor.TopLeft, 276, -92).Out(out panel.localTime),
                Kit.Field(out panel.playerIdToSwitch, width: 300, limit: 12).At(Anchor.TopLeft, 176, -164),
                Kit.Caption("player id", 26).Size(180, 40).At(Anchor.TopLeft, 440, -164)
            )
            .Fill()
            .Do(_ => canvas.playerIdInput = panel.playerIdToSwitch);

    /// <summary>A white line on the sheet, left-aligned and small.</summary>
    static SceneObject Text(string text, float size) =>
        Kit.Label(text, size)
            .Size(SheetWidth - 40, size * 1.5f)
            .Aligned(TextAlignment.Left)
            .Set<Text>(label => label.Color = Color.White);

    /// <summary>
    /// Lays the pills out in four rows of four. Most only call a method of the panel; the first
    /// skip pill, clear and mail also hand the panel their Button, and offline hands it a toggle.
    /// </summary>
    static SceneObject Controls(DebugPanel panel)
    {
        // The object keeps the full text as its name even when a shorter caption is shown: the
        // minute pill is named "+1 minute", reads "+1 min" and passes "Minute" to OnSkipTime.
        // DebugSkipTime has to be added before the last step, which reads it back to tie its Skip
        // to the click.
        SceneObject Skip(string text, string type, string? caption = null) =>
            Kit.Pill(caption ?? text, Glyph.Clock, Tone.Violet, PillWidth, PillHeight)
                .Named(text)
                .Do(Unwrapped)
                .With<DebugPress>()
                .With(new DebugSkipTime { Panel = panel, SkipType = type })
                .Do(pill => pill.With<Button>(button => button.Clicked += pill.Get<DebugSkipTime>()!.Skip));
        // The cross only displays a state: its toggle is not interactable, uses the icon's own
        // image as its mark, and goes to the panel as fakeNoNetworkToggle. The press itself
        // belongs to the pill, which calls ToggleFakeNoConnection.
        var offline = Pill("offline", Glyph.Globe, Tone.Teal, panel.ToggleFakeNoConnection)
            .Holding(
                Kit.Icon(Art.Jewel(Glyph.Close, Tone.Pink), 40)
                    .At(Anchor.Left, 34, 0)
                    .With(new Toggle { Interactable = false })
                    .Do(mark => mark.Get<Toggle>()!.Mark = mark.Get<Image>())
                    .Out(out panel.fakeNoNetworkToggle)
            );
        return Kit.Column(
            6,
            Kit.Row(
                6,
                Skip("+1 day", "Day").Do(pill => panel.skipTime = pill.Get<Button>()!),
                Skip("+1 hour", "Hour"),
                Skip("+1 minute", "Minute", caption: "+1 min"),
                offline
            ),
            Kit.Row(
                6,
                Pill("events", Glyph.Calendar, Tone.Pink, panel.OnTestEvents),
                Pill("energy", Glyph.Bolt, Tone.Pink, panel.OnTestEnergy),
                Pill("teams", Glyph.Friends, Tone.Pink, panel.OnTestTeams),
                Pill("social", Glyph.Trophy, Tone.Pink, panel.OnTestSocial)
            ),
            Kit.Row(
                6,
                Pill("publishing", Glyph.Megaphone, Tone.Pink, panel.OnTestPublishing, caption: "publish"),
                Pill("requests", Glyph.Envelope, Tone.Pink, panel.OnTestRequests),
                Pill("log", Glyph.Scroll, Tone.Gold, panel.OnTestLogging),
                Pill("see-through", Glyph.Eye, Tone.Gold, panel.TransparencyToggle, caption: "fade")
            ),
            Kit.Row(
                6,
                Pill("clear", Glyph.Trash, Tone.Gold, panel.ClearLog)
                    .Do(pill => panel.ClearLogBttn = pill.Get<Button>()!),
                Pill("mail", Glyph.Send, Tone.Gold, panel.ReportLog)
                    .Do(pill => panel.SendEmailBttn = pill.Get<Button>()!),
                Pill("achievements", Glyph.Crown, Tone.Violet, panel.ResetAchievements, caption: "awards"),
                Pill("restart", Glyph.Replay, Tone.Violet, panel.RestartApp)
            )
        );
    }

    /// <summary>
    /// Keeps a pill's word on one line, clear of its icon, at one size for every pill: a pill this small holds about
    /// eight letters, so a long name shows a shorter caption.
    /// </summary>
    static void Unwrapped(SceneObject pill)
    {
        // A pill without a text is left as it is.
        if (pill.GetInChildren<Text>() is not { } word)
            return;
        (word.Wrap, word.FontSize, word.MinFontSize) = (false, CaptionSize, 9);
        // The insets follow the pill's height: about 48 units on the left for the icon, 6 on the
        // right, 5.6 above and 9.5 below. That leaves some 70 of the 124 units for the word.
        word.SceneObject.Fill(PillHeight * 0.86f, 6, PillHeight * 0.1f, PillHeight * 0.17f);
    }

    /// <summary>
    /// Like Skip above, but the click goes straight to the given action, with no component between.
    /// The text names the object, and is shown only when there is no caption.
    /// </summary>
    static SceneObject Pill(string text, Glyph glyph, Tone tone, Action press, string? caption = null) =>
        Kit.Pill(caption ?? text, glyph, tone, PillWidth, PillHeight)
            .Named(text)
            .Do(Unwrapped)
            .With<DebugPress>()
            .With<Button>(button => button.Clicked += press);

    /// <summary>The log on the sheet itself, the newest line at the bottom.</summary>
    static SceneObject LogView(DebugPanel panel)
    {
        // Hung from the viewport's top edge, so that it grows downwards when DebugLogFit sets its
        // height. That height is at least the viewport's, and the bottom alignment then keeps a
        // few lines at the foot: 90 units of text in a view of 400 get a frame of 400, while 1000
        // units get 1000 and scroll.
        var log = Kit.Label("", 16)
            .Named("Log")
            .Between(Anchor.TopLeft, Anchor.TopRight)
            .Pivot(Anchor.TopLeft)
            .Aligned(TextAlignment.BottomLeft)
            .Set<Text>(text => (text.Color, text.BestFit, text.Wrap) = (Color.White, false, true));
        var viewport = Kit.Group("Viewport", log).Pivot(Anchor.TopLeft).Fill().Clipped();
        // DebugLogFit looks for the ScrollView on its own object, so the two must stay together
        // here.
        return Kit.Group("LogView", viewport)
            .With(
                new ScrollView
                {
                    Content = log.Frame,
                    Viewport = viewport.Frame,
                    Horizontal = false,
                }
            )
            .Touchable()
            .With(new DebugLogFit { Log = log.Get<Text>()! })
            .Do(view => panel.scrollRect = view.Get<ScrollView>()!);
    }

    /// <summary>
    /// A suite's white card, over the panel below its header, so that the server, the player and the clock still
    /// show, with a row for each of its tests.
    /// </summary>
    [Template("Debug/TestSuites/DebugTestSuite")]
    static SceneObject Suite()
    {
        // The list's cells are 480 wide, the card's 560 less 40 on each side, and 96 high. Test
        // builds its rows to that same size, so change them together.
        var (view, modal) = (new TestSuiteView(), new AppModalView());
        var card = Kit.Window(560, 628, Tone.Pink)
            .At(Anchor.Right, -SheetWidth / 2 - 84, -58)
            .Holding(
                Kit.List(out var rows, 480, 96, gap: 4).Fill(40, 40, 40, 40),
                Kit.Round(Glyph.Close, Tone.Pink, 84)
                    .Named("CloseSuite")
                    .At(Anchor.TopRight, -34, -30)
                    .With<DebugPress>()
                    .With<Button>()
                    .Do(close => view.closeButton = close.Get<Button>()!)
            );
        // The view gets the list's content object, not the card, as its layout.
        view.layout = rows.SceneObject;
        return Kit.Group("DebugTestSuite", card).Fill().With(modal).With(view);
    }

    /// <summary>A row: the test's pill, a lamp that shows how it went, and its details beneath.</summary>
    [Template("Debug/TestSuites/DebugTest")]
    static SceneObject Test()
    {
        // The pill ends 58 units below the row's top and the details begin at 60, so the 96 units
        // hold both without overlap. The lamp starts out grey; the view holds its image as
        // resultImage.
        var view = new TestCaseView();
        return Kit.Group(
                "DebugTest",
                Kit.Pill("", tone: Tone.Violet, width: 300, height: 56)
                    .At(Anchor.TopLeft, 150, -30)
                    .Holding(Kit.Caption("", 22).Fill(18, 18, 8, 12))
                    .With<DebugPress>()
                    .With<Button>()
                    .Do(pill => view.ActButton = pill.Get<Button>()!),
                Kit.Picture(Art.Dot, "Lamp")
                    .Size(48)
                    .At(Anchor.TopLeft, 340, -30)
                    .Tinted(Color.Hex("#9a96b8"))
                    .Do(lamp => view.resultImage = lamp.Get<Image>()!),
                Kit.Label("", 18)
                    .Size(470, 36)
                    .At(Anchor.BottomLeft, 240, 18)
                    .Aligned(TextAlignment.Left)
                    .Do(text => view.details = text.Get<Text>()!)
            )
            .Size(480, 96)
            .With(view);
    }
}

/// <summary>The paged log of the start-up, for a tester; only a development build with the debug switch on has it.</summary>
static class LoadingLog
{
    /// <summary>
    /// The settings are read only in a development build, because &amp;&amp; stops at the first
    /// false. Build does not check this itself, so it is for the caller to ask first.
    /// </summary>
    public static bool Shown => App.IsDevelopmentBuild && Quillon.Publishing.ZoltSettingsData.Instance.IsDebugEnabled;

    /// <summary>
    /// Assembles the log's panel, which starts hidden, and a separate button that toggles it. The
    /// view ends up on the canvas, outside the panel, and holds references to both.
    /// </summary>
    public static SceneObject Build()
    {
        var view = new DebugLoadingView();
        var filter = Kit.Field(out var field, width: 300, limit: 24).At(Anchor.BottomLeft, 180, 54);
        // The filter is passed on when an edit ends, not at each letter typed.
        field.EditEnded = view.UpdateFilter;
        // A list with a single tall cell, used to scroll one text. The cell's 760 units are the
        // panel's 800 less 20 on each side, and the 100 left free below hold the row of controls,
        // which reaches up to 86.
        var list = Kit.List(out var content, 760, 4000)
            .Fill(20, 20, 20, 100)
            .Do(l => view.scrollRect = l.Get<ScrollView>()!);
        // The label has the cell's exact size. With best fit off and wrapping on, its letters stay
        // at 16 however long the text is.
        content.SceneObject.Holding(
            Kit.Label("", 16)
                .Named("LoadingLog")
                .Size(760, 4000)
                .Aligned(TextAlignment.TopLeft)
                .Set<Text>(text => (text.Color, text.BestFit, text.Wrap) = (Color.White, false, true))
                .Do(text => view.text = text.Get<Text>()!)
        );
        // The controls sit in one row 54 units above the foot. The page count is 90 wide and fits
        // between the two arrows with 3 units to spare on each side, so a wider one would run into
        // them.
        var panel = Kit.Picture(Art.Rounded(26), "LoadingLogPanel")
            .Tinted(Color.Hex("#2b1660").WithAlpha(0.92f))
            .Size(800, 560)
            .At(0, 20)
            .Touchable()
            .Holding(
                list,
                filter,
                Kit.Round(Glyph.Left, Tone.Violet, 64)
                    .Named("PageLeft")
                    .At(Anchor.BottomRight, -250, 54)
                    .With<DebugPress>()
                    .With<Button>(b => b.Clicked += view.PageLeft)
                    .Out(out view.pageLeft),
                Kit.Caption("1/1", 26)
                    .Size(90, 40)
                    .At(Anchor.BottomRight, -170, 54)
                    .Do(t => view.currentPageText = t.Get<Text>()!),
                Kit.Round(Glyph.Right, Tone.Violet, 64)
                    .Named("PageRight")
                    .At(Anchor.BottomRight, -90, 54)
                    .With<DebugPress>()
                    .With<Button>(b => b.Clicked += view.PageRight)
                    .Out(out view.pageRight),
                Kit.Pill("Init", Glyph.Replay, Tone.Gold, 130, 64)
                    .Named("LoadInit")
                    .At(Anchor.BottomLeft, 420, 54)
                    .With<DebugPress>()
                    .With<Button>(b => b.Clicked += view.LoadInitScene)
            )
            .Hidden()
            .Out(out view.debugPanel);
        var button = Kit.Round(Glyph.Scroll, Tone.Violet, 64)
            .Named("LoadingLogButton")
            .Faded(0.6f)
            .At(Anchor.BottomRight, -40, 40)
            .With<DebugPress>()
            .With<Button>(b => b.Clicked += view.ToggleLogPanel)
            .Out(out view.button);
        // The order comes to 32776, one below the tester's overlay.
        return Kit.Canvas("DebugLoadingCanvas", null, panel, button)
            .Set<Canvas>(layer => layer.SortingOrder = short.MaxValue + 9)
            .With(view);
    }
}
