/*
 * Gives the game its access to the device: web pages, alerts, permissions, camera mirroring,
 * language and reminders. OnRegister prepares the rest by filling the device lists and permission
 * flags and loading the language; before it runs, no device model is matched. ShowAlert opens a
 * modal and waits until one of its two buttons is clicked or the alert is gone. Pausing and
 * quitting both lead to the same reminder request.
 */
using Fenwick.Buttons;
using Fenwick.Ids;
using Fenwick.Localization;
using Fenwick.Modules;
using Fenwick.Widgets;
using Injection;
using Quillon.Plugins.VEXA;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Fenwick.Services;

/// <summary>The brand's front to the device: permissions, alerts, web pages and the language.</summary>
public partial class LumoPluginManager : GameView
{
    public const string AlertPath = "ShowAlertViewUITemplate";
    public const string AlertButtonOne = "ShowAlertViewOne";
    public const string AlertButtonTwo = "ShowAlertViewTwo";

    const float AlertAnswerDelay = 0.3f;

    // Parts of the model names of devices whose cameras deliver mirrored pictures, by camera and axis.
    readonly List<string> listFrontCamScaleXReverseDevices = [];
    readonly List<string> listFrontCamScaleYReverseDevices = [];
    readonly List<string> listBackCamScaleXReverseDevices = [];
    readonly List<string> listBackCamScaleYReverseDevices = [];

    public static string m_PrivacyPolicyURL => Page("privacyPolicy");
    public static string m_TermsOfUseURL => Page("termsOfUse");

    [Inject]
    public RequestGeneralLocalNotificationSignal requestGeneralLocalNotificationSignal { get; set; } = null!;

    [Inject]
    public IModalityManager modalityManager { get; set; } = null!;

    public LumoLanguage Language => LumoLanguageSetting.Language;

    /// <summary>
    /// The factors are 1 or -1 and multiply, so two flips cancel out: a listed device on Android
    /// gets -1 * -1 = 1 here, and an unlisted one gets -1. The platform flip applies to X for the
    /// front camera and to Y for the back camera.
    /// </summary>
    public float FrontCamScaleXReverse => MirrorFactor(listFrontCamScaleXReverseDevices) * AndroidFlip;
    public float FrontCamScaleYReverse => MirrorFactor(listFrontCamScaleYReverseDevices);
    public float BackCamScaleXReverse => MirrorFactor(listBackCamScaleXReverseDevices);
    public float BackCamScaleYReverse => MirrorFactor(listBackCamScaleYReverseDevices) * AndroidFlip;

    static float AndroidFlip => App.Platform == HostPlatform.Android ? -1 : 1;

    public void showPrivacyPolicy() => ShowURL(m_PrivacyPolicyURL);

    public void showTermsOfUse() => ShowURL(m_TermsOfUseURL);

    public void ShowURL(string url)
    {
        // An empty address, which Page returns for a page that is not configured, opens nothing.
        if (url.Length > 0)
            LumoCommonAndroid.Plugin?.Call("showWebView", url);
    }

    /// <summary>Nothing needs registering here: reminders go through <see cref="requestGeneralLocalNotificationSignal"/>.</summary>
    public void RegisterNotifications() { }

    /// <summary>Shows the game's alert, with one button when the second text is empty, and waits for the answer.</summary>
    /// <param name="pEndAction">Told whether the first button was clicked.</param>
    public IEnumerator ShowAlert(
        string pTitle,
        string pMessage,
        string pButtonOne,
        string pButtonTwo,
        Action<bool>? pEndAction
    )
    {
        var handle = new AppModalHandle(AlertPath, IModalMaskType.NonMasked);
        modalityManager.Add(handle, isOverriding: true);
        var alert = handle.AppModalView?.GetInChildren<GameUIAlertViewContentAdjuster>(includeInactive: true);
        alert?.UpdateContent(pTitle, pMessage, pButtonOne, pButtonTwo);

        string? answer = null;
        var clicks = LumoRoot.GetInstance<LumoUIButtonClickSignal>();
        clicks.AddListener(OnClick);
        // An alert that is closed from outside counts as declined.
        yield return Wait.Until(() => answer is not null || !alert.Exists());
        clicks.RemoveListener(OnClick);
        // The delay is in real seconds, so it does not depend on the game's time scale.
        yield return Wait.RealSeconds(AlertAnswerDelay);
        // The second button and an alert closed without a click both give false.
        pEndAction?.Invoke(answer == AlertButtonOne);

        void OnClick(LumoUINormalButton button)
        {
            // The click signal is not tied to this alert, so other buttons are filtered out by
            // key. The first matching click wins, and a later one cannot change the answer.
            if (button is { UseButtonID: false, ButtonKey: AlertButtonOne or AlertButtonTwo })
                answer ??= button.ButtonKey;
        }
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        listFrontCamScaleXReverseDevices.AddRange(["Amazon KF", "KFJW"]);
        listFrontCamScaleYReverseDevices.AddRange(["Amazon KF", "KFJW"]);
        listBackCamScaleXReverseDevices.AddRange(["Amazon KF", "Nexus 5X"]);
        listBackCamScaleYReverseDevices.AddRange(["Amazon KF", "Nexus 5X"]);
        LumoLanguageSetting.LoadLanguage();
        // The flags are bits of one stored number, so a separate permission needs an unused power
        // of two, and changing a value would misread denials that are already stored. Reading and
        // writing storage share bit 2, so a denial of either marks both.
        mPermissionFlagsMapping[PERMISSION_CAMERA] = 1;
        mPermissionFlagsMapping[PERMISSION_READ_EXTERNAL_STORAGE] = 2;
        mPermissionFlagsMapping[PERMISSION_WRITE_EXTERNAL_STORAGE] = 2;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            RequestReminders();
    }

    protected override void OnQuit() => RequestReminders();

    /// <summary>
    /// A missing or null entry becomes an empty text, which ShowURL ignores.
    /// </summary>
    static string Page(string key) =>
        GameApplication.GetConfiguration("pages")[key] is { IsNull: false } address ? address.ToString()! : "";

    /// <summary>
    /// Entries match as case-sensitive parts of the model name: "Nexus 5X" is found in "LGE Nexus
    /// 5X" and gives -1. Without a native bridge the factor is 1.
    /// </summary>
    static float MirrorFactor(List<string> models) =>
        Native.Bridge is { } device && models.Any(device.DeviceModel.Contains) ? -1 : 1;

    void RequestReminders()
    {
        // The signal is injected, so it is used only while the view is registered with its
        // context; a pause or quit outside that time sends nothing.
        if (RegisteredWithContext)
            requestGeneralLocalNotificationSignal.Dispatch();
    }
}
