using Injection;
using Quillon.Data;
using Quillon.Scenes.Modals;

namespace Quillon.Online;

/// <summary>
/// Tells whether the internet can be reached, by probing an address every few seconds. Without an address nothing is
/// probed and the device counts as offline.
/// </summary>
public class NetworkCheck
{
    const string Tag = "NetworkCheck";
    const float CheckDelay = 5;

    bool _connected;
    bool _probing;
    bool _fakingNoConnection;

    [Inject]
    public IGeneralDialogService generalDialogService { get; set; } = null!;

    [Inject]
    public GeneralParameterConfigModel generalParameterConfigModel { get; set; } = null!;

    [Inject]
    public IRoutineFactory routineFactory { get; set; } = null!;

    [Inject]
    public NetworkConnectionChangedSignal networkConnectionChangedSignal { get; set; } = null!;

    /// <summary>The address that is probed; empty for none. Every check of a world shares it, and it ends with the world.</summary>
    public static string NetworkCheckUrl
    {
        get => World.System<CheckAddress>().Url;
        private set => World.System<CheckAddress>().Url = value;
    }

    [AfterInject]
    public void Init()
    {
        if (generalParameterConfigModel.GetString("NetworkCheckUrl", "") is { Length: > 0 } address)
        {
            NetworkCheckUrl = address;
            if (App.IsDevelopmentBuild)
                Log.Info($"{Tag}: Overriding default network check url with url: {address}");
        }
        else if (ConnectionSettings.Text("networkCheckHost", "") is { Length: > 0 } host)
            NetworkCheckUrl = $"{host}/Quillon-Test?bundleId={App.Identifier}";
        Init(routineFactory);
    }

    public void Init(IRoutineFactory routines)
    {
        routineFactory = routines;
        if (_probing || NetworkCheckUrl == "")
            return;
        _probing = true;
        routineFactory.StartRoutine(Probe);
    }

    /// <summary>The last probe's result: false until one has succeeded.</summary>
    public bool HasInternetConnection() => _connected && !_fakingNoConnection;

    /// <summary>Asks once, now, and calls back with whether that went without an error.</summary>
    public void CheckInternetConnectionAsync(Action<bool> callback) =>
        routineFactory.StartRoutine(() => CheckOnce(callback));

    public void ShowNoConnectionPopup() => ShowNoConnectionPopup("", "No internet Connection");

    public void ShowNoConnectionPopup(string title, string message) =>
        generalDialogService.Show(
            new GeneralDialogData
            {
                title = title,
                message = message,
                hasCloseButton = false,
                buttons = [new() { caption = "OK" }],
            },
            isOverriding: true,
            isCloseOnOutSideTap: false,
            stacking: false
        );

    public void ShowNoSocialServicePopup()
    {
        if (App.Platform == HostPlatform.Android)
            ShowNoConnectionPopup("Not Connected to Google Play", "Login to Google Play through device settings");
        else
            ShowNoConnectionPopup("Not connected to Game Center", "Login to Game Center through device settings");
    }

    public bool IsFakingNoConnection() => _fakingNoConnection;

    public void SetFakeNoConnection(bool fake)
    {
        Log.Info($"{Tag}: SetFakeNoConnection : {fake}");
        if (App.IsDevelopmentBuild)
            _fakingNoConnection = fake;
        else
            Log.Error($"{Tag}: Faking no connection is only allowed in development builds");
    }

    static IEnumerator CheckOnce(Action<bool> callback)
    {
        WebRequest? request = null;
        if (NetworkCheckUrl != "")
            yield return request = new WebRequest(NetworkCheckUrl);
        callback(request is { Error: null });
    }

    IEnumerator Probe()
    {
        while (true)
        {
            // The random parameter keeps a cache from answering in the server's place.
            var separator = NetworkCheckUrl.Contains('?') ? '&' : '?';
            var request = new WebRequest($"{NetworkCheckUrl}{separator}p={Rng.Range(1, 100_000_000)}");
            yield return request;

            var connected = request.Bytes.Length > 0;
            if (connected != _connected)
            {
                _connected = connected;
                networkConnectionChangedSignal.Dispatch(connected);
            }
            yield return Wait.Seconds(CheckDelay);
        }
    }

    sealed class CheckAddress : WorldSystem
    {
        public string Url = "";
    }
}
