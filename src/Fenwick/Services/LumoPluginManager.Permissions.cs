/*
 * Obtains a device permission in steps. RequestPermission checks what is already granted, Explain
 * shows the player a reason where one is due, and AskSystem makes the request and waits for the
 * result. A denial is stored as a bit in the settings, which a later Explain reads to choose its
 * alert. The bits come from a mapping filled in OnRegister, so a request made before that is
 * answered with false.
 */
using Fenwick.Localization;
using Quillon.Plugins.VEXA;

namespace Fenwick.Services;

public partial class LumoPluginManager
{
    public const string PERMISSION_READ_EXTERNAL_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";
    public const string PERMISSION_WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string PERMISSION_CAMERA = "android.permission.CAMERA";

    /// <summary>The setting that holds the flags of every permission that was ever denied.</summary>
    public const string PermissionRequestFlag = "PermissionRequestFlag";

    static AndroidPermissionsWrapper Permissions => AndroidPermissionsWrapper.Instance;

    /// <summary>Makes sure of a permission, explaining it to a player who has denied it before.</summary>
    public IEnumerator RequestPermission(string pPermission, string pRequestRationale, Action<bool>? pEndAction)
    {
        Log.Info($"RequestPermission: [{pPermission}] {pRequestRationale}");
        var known = FlagOf(pPermission) != 0;
        // A permission without a flag is neither granted nor asked for. Where the wrapper is
        // unavailable there is nothing to ask, so a known permission counts as granted.
        var granted = known && (!Permissions.IsAvailable || Permissions.CheckSelfPermission(pPermission));
        if (known && !granted)
        {
            // This stays true unless Explain reports a refusal, so a first request, for which no
            // alert is shown, goes straight to the system.
            var mayAsk = true;
            yield return Explain(pPermission, pRequestRationale, onDeclined: () => mayAsk = false);
            if (mayAsk)
                yield return AskSystem(pPermission, answer => granted = answer);
        }
        pEndAction?.Invoke(granted);
    }

    /// <summary>Which bit of the stored flags each permission that can be asked for uses.</summary>
    readonly Dictionary<string, int> mPermissionFlagsMapping = [];

    int FlagOf(string permission) => mPermissionFlagsMapping.GetValueOrDefault(permission);

    IEnumerator AskSystem(string permission, Action<bool> onAnswer)
    {
        Log.Info("RequestPermission: request start");
        bool? answer = null;
        // The handler is attached before the request, so that no early result is lost.
        Permissions.OnRequestPermissionsResultEvent += OnResult;
        Permissions.RequestPermissions([permission]);
        yield return Wait.Until(() => answer is not null);
        Permissions.OnRequestPermissionsResultEvent -= OnResult;

        Log.Info($"RequestPermission: request end -> granted: {answer}");
        if (answer == false)
        {
            // The bit is added to those already stored: with 1 for the camera present, a denied
            // storage permission with flag 2 gives 3.
            Settings.SetInt(PermissionRequestFlag, Settings.GetInt(PermissionRequestFlag) | FlagOf(permission));
            Settings.Save();
        }
        onAnswer(answer == true);

        void OnResult(string[] names, bool[] grants)
        {
            foreach (var (name, grant) in names.Zip(grants))
                Log.Info($"RequestPermission: [{name}]<->[{permission}]: {grant}");
            // If the answer does not contain the permission, the default pair gives false. An
            // empty result therefore ends the wait as a denial.
            answer = names.Zip(grants).FirstOrDefault(pair => pair.First == permission).Second;
        }
    }

    static IEnumerator OpenAppSettings()
    {
        Log.Info("RequestPermission: OpenAppSettings start");
        var bridge = Native.Bridge!;
        var address = bridge.Class("android.net.Uri")?.Call("parse", $"package:{App.Identifier}");
        var intent = bridge.Create("android.content.Intent", "android.settings.APPLICATION_DETAILS_SETTINGS", address);
        bridge.Activity?.Call("startActivity", intent);
        // Only two frame ends are awaited, not a change of the setting; RequestPermission then
        // goes on to ask the system.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Log.Info("RequestPermission: OpenAppSettings end");
    }

    IEnumerator Explain(string permission, string rationale, Action onDeclined)
    {
        // Android answers false here both before the first request and once it will no longer ask.
        // The stored bit tells the two apart: without it, neither branch runs and no alert
        // appears.
        if (Permissions.ShouldShowRequestPermissionRationale(permission))
        {
            Log.Info("RequestPermission: ShouldShowRequestPermissionRationale -> true");
            // The alert has one button and its answer is not used, so the system is asked however
            // the alert is closed.
            yield return Alert(GameLocalization.Get("txt_prompt_button_ok"), "", null);
        }
        else if ((Settings.GetInt(PermissionRequestFlag) & FlagOf(permission)) != 0)
        {
            // The system will not ask again, so only its settings page can help.
            Log.Info("RequestPermission: already request");
            var toSettings = false;
            yield return Alert(
                GameLocalization.Get("txt_permission_open_settings"),
                GameLocalization.Get("txt_prompt_button_cancel"),
                first => toSettings = first
            );
            // Cancelling or closing the alert declines, and RequestPermission then reports false
            // without asking the system.
            if (toSettings)
                yield return OpenAppSettings();
            else
                onDeclined();
        }

        IEnumerator Alert(string first, string second, Action<bool>? onAnswer)
        {
            Log.Info("RequestPermission: show request rationale");
            return ShowAlert(GameLocalization.Get("txt_prompt_title_info"), rationale, first, second, onAnswer);
        }
    }
}
