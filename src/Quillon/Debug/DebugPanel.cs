using System.Globalization;
using System.Net;
using System.Text;
using Engine.UI;
using Injection;
using Quillon.Data;
using Quillon.Debug.TestSuites;
using Quillon.Online;
using Quillon.Publishing;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Quillon.Debug;

/// <summary>The steps that the panel moves the server clock on by.</summary>
public enum SkipTimeType
{
    Day = 0,
    Hour = 1,
    Minute = 2,
}

/// <summary>
/// The tester's sheet: the server and player the game talks to, a clock that can be moved on, a faked loss of the
/// network, the log on screen and by mail, the test suites, and a request to restart.
/// </summary>
public partial class DebugPanel : MainView
{
    public const string SuiteTemplate = "Debug/TestSuites/DebugTestSuite";
    const int LogLimit = 15000;
    const int LogKept = 14000;

    [Inject]
    public ServerTime serverTime { get; set; } = null!;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    [Inject]
    public PlayerInfoService playerInfoService { get; set; } = null!;

    [Inject]
    public ConfigurationService configurationService { get; set; } = null!;

    [Inject]
    public GeneralParameterConfigModel generalParameterConfigModel { get; set; } = null!;

    [Inject]
    public ISocialService socialService { get; set; } = null!;

    [Inject]
    public IModalityManager modalityManager { get; set; } = null!;

    [Inject]
    public Injector injector { get; set; } = null!;

    [Inject]
    public SocialSync socialSync { get; set; } = null!;

    [Inject]
    public VexaRestartAppSignal restartAppSignal { get; set; } = null!;

    public Button skipTime = null!;
    public Text localTime = null!;
    public Text serverAddress = null!;
    public Text playerId = null!;
    public InputField playerIdToSwitch = null!;
    public SceneObject detailsView = null!;
    public Text? detailsText;
    public Toggle fakeNoNetworkToggle = null!;
    public Image debugViewBackground = null!;
    public ScrollView scrollRect = null!;
    public Button ClearLogBttn = null!;
    public Button SendEmailBttn = null!;
    public SceneObject? AdditionalDebugPanel;

    Text? log;
    readonly StringBuilder _debugData = new();
    readonly StringBuilder _logData = new();
    bool transparency;
    DebugPanelLogger? _debugPanelLogger;

    /// <summary>The text that the mail report carries between its dashed lines.</summary>
    public string MailedLog => _debugData.ToString();

    /// <summary>The text that the log view shows.</summary>
    public string ShownLog => shownLog ??= _logData.ToString();

    // The log is put on screen every frame; its text is made again only when it has changed.
    string? shownLog;

    public bool Transparent => transparency;

    public void RefreshUI()
    {
        serverAddress.Value = "Server:" + configurationService.GetServerUrl();
        fakeNoNetworkToggle.IsOn = networkCheck.IsFakingNoConnection();
    }

    public void OnSubmitNewPlayerId(string newPlayerId) => socialSync.SwitchUser(newPlayerId);

    public void OnSkipTime(string skipTimeType)
    {
        if (!Enum.TryParse<SkipTimeType>(skipTimeType, out var type))
        {
            Log.Error($"{nameof(DebugPanel)}: \"{skipTimeType}\" is no {nameof(SkipTimeType)}");
            return;
        }
        serverTime.SkipTimeForDebug += type switch
        {
            SkipTimeType.Day => TimeSpan.FromDays(1),
            SkipTimeType.Hour => TimeSpan.FromHours(1),
            SkipTimeType.Minute => TimeSpan.FromMinutes(1),
            _ => TimeSpan.Zero,
        };
    }

    public void ToggleFakeNoConnection()
    {
        networkCheck.SetFakeNoConnection(!networkCheck.IsFakingNoConnection());
        RefreshUI();
    }

    public void OnTestLogging()
    {
        if (detailsView.ActiveSelf)
        {
            detailsView.SetActive(false);
            _debugPanelLogger?.OnLogEvent -= UpdateLogView;
            return;
        }
        _debugPanelLogger = new DebugPanelLogger();
        if (!_debugPanelLogger.IsInstalled)
            _debugPanelLogger.Install();
        detailsView.SetActive(true);
        _debugPanelLogger.OnLogEvent += UpdateLogView;
    }

    /// <summary>Takes a line of the captured log into both texts, keeping the newest when they grow too long.</summary>
    public void UpdateLogView(LogLevel level, string text)
    {
        // Keeping the newest, rather than the oldest, leaves the lines that led up to a fault in view and in the mail.
        Trim(_logData);
        Trim(_debugData);
        _debugData.Append(text).Append('\n');
        _logData.Append(text).Append('\n');
        shownLog = null;
        scrollRect.Velocity = new(0, 80);
    }

    public void ClearLog()
    {
        _debugData.Clear();
        _logData.Clear();
        shownLog = null;
    }

    public void OnTestRequests() => LoadModalWithTestSuite<RequestsTestSuite>(SuiteTemplate);

    public void OnTestEvents() => LoadModalWithTestSuite<EventsTestSuite>(SuiteTemplate);

    public void OnTestEnergy() => LoadModalWithTestSuite<EnergyTestSuite>(SuiteTemplate);

    public void OnTestTeams() => LoadModalWithTestSuite<TeamsTestSuite>(SuiteTemplate);

    public void OnTestPublishing() => LoadModalWithTestSuite<PublishingTestSuite>(SuiteTemplate);

    public void OnTestSocial() => LoadModalWithTestSuite<SocialTestSuite>(SuiteTemplate);

    public void ReportLog()
    {
        var (address, url) = Report();
        Log.Info("DebugPanel: Email sent to " + address + " body: " + _debugData);
        App.OpenUrl(url);
    }

    /// <summary>The address that the report goes to, and the mail link that carries it.</summary>
    public (string Address, string Url) Report()
    {
        var fallback = ZoltSettingsData.Instance.AdminEmail;
        var address = generalParameterConfigModel.GetString("ZOLTAdminEmail", fallback) ?? fallback;
        var subject = MyEscapeURL(App.ProductName + " - Device log");
        var body = MyEscapeURL(
            "Please Enter your message here \n\n\n\n________\n\n Please Do Not Modify This\n\nModel: "
                + (Native.Bridge?.DeviceModel ?? "")
                + "\n\nOS: "
                + System.Runtime.InteropServices.RuntimeInformation.OSDescription
                + "\n\nDevice log: \n\n------------------"
                + _debugData
                + "\n\n------------------"
        );
        return (address, "mailto:" + address + "?subject=" + subject + "&body=" + body);
    }

    public void TransparencyToggle()
    {
        transparency = !transparency;
        SendEmailBttn.Interactable = ClearLogBttn.Interactable = !transparency;
        scrollRect.Get<Image>()?.RaycastTarget = !transparency;
        if (debugViewBackground.Get<CanvasGroup>() is { } group)
            group.Alpha = transparency ? 0 : 1;
        else
            debugViewBackground.Alpha = transparency ? 0 : 1;
        // A sheet that shows nothing lets the game behind it take the press.
        debugViewBackground.RaycastTarget = !transparency;
    }

    public void ToggleAdditionalDebugPanel()
    {
        if (AdditionalDebugPanel.OrNull() is { } panel)
            panel.SetActive(!panel.ActiveSelf);
    }

    public void ResetAchievements() => socialService.ResetAllAchievements();

    public void RestartApp() => restartAppSignal.Dispatch();

    /// <summary>A form field's escaping, with every blank as "%20" rather than "+".</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public void LoadModalWithTestSuite<T>(string modalTemplate)
        where T : TestSuite, new() => LoadModal(injector.Inject(new T()), modalTemplate);

    public void LoadModal(TestSuite testSuite, string templatePath)
    {
        if (Assets.Load<Template>(templatePath)?.Instantiate() is not { } view)
        {
            Log.Error($"{nameof(DebugPanel)}: the template {templatePath} is missing");
            return;
        }
        if (view.GetComponentOrInterface<IModalDataReceiver<TestSuite>>() is { } receiver)
            receiver.SetData(testSuite);
        view.Transform.SetParent(Transform.Parent, keepWorld: false);
        view.Transform.LocalScale = Vector3.One;
        view.Transform.LocalPosition = Vector3.Zero;
        var suiteView =
            view.Get<TestSuiteView>()
            ?? throw new InvalidOperationException($"{templatePath} has no {nameof(TestSuiteView)}");
        suiteView.LoadTestCaseViews();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        RefreshUI();
        playerIdToSwitch.EditEnded = OnSubmitNewPlayerId;
        log = detailsView.GetInChildren<Text>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        localTime.Value = serverTime.GetLocalTime().ToString(App.Locale);
        playerId.Value = playerInfoService.PlayerId;
        if (detailsView.ActiveSelf && log.OrNull() is { } shown)
            shown.Value = ShownLog;
    }

    static void Trim(StringBuilder text)
    {
        if (text.Length > LogLimit)
            text.Remove(0, text.Length - LogKept);
    }
}
