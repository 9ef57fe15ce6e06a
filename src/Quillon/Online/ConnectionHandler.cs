using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Injection;
using Quillon.Data;
using Quillon.Economy;

namespace Quillon.Online;

/// <summary>
/// The client of the game server: builds a request, sends it up to three times and calls back once. Requests may
/// overlap. Without a configured address nothing is sent.
/// </summary>
public partial class ConnectionHandler
{
    public const string Tag = "<b><color=green>ConnectionHandler</color></b>";
    const string Masked = "********";
    const string AdminKeyHeader = "adminKey";

    static readonly Encoding _encoding = Encoding.UTF8;

    public int MaxRequestRetries = 3;
    public float RequestFailWaitTime = 0.5f;

    IGameDB? _gameDB;
    IRoutineFactory _routineFactory = null!;
    string _url = "";
    string _clientVersion = "";
    string _clientConfigVersion = "";
    readonly Dictionary<string, string> _headers = [];

    [Inject]
    public IGameDB gameDB { get; set; } = null!;

    [Inject]
    public SocialStateModel socialStateModel { get; set; } = null!;

    [Inject]
    public EventStateModel eventStateModel { get; set; } = null!;

    [Inject]
    public IRoutineFactory routineFactory { get; set; } = null!;

    [GeneratedRegex("(?<=[?&](socialToken|registerToken)=)[^&]*")]
    private static partial Regex SecretInAddress { get; }

    [AfterInject]
    public void Init() => Init(gameDB, routineFactory);

    /// <summary>For services that make their own handler. Without a database no token is sent.</summary>
    public void Init(IGameDB? database, IRoutineFactory routines)
    {
        _gameDB = database;
        _routineFactory = routines;
        _url = ConnectionSettings.Text("server", "");
        _clientVersion = ConnectionSettings.Text("clientVersion", "1.0");
        _clientConfigVersion = ConnectionSettings.Text("clientConfigVersion", "1.0");
    }

    public static string FirstCharToUpper(string? text) =>
        string.IsNullOrEmpty(text) ? throw new ArgumentException("ARGH!") : char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>A routine that sends the request and ends by calling back with the result and the answer's text.</summary>
    /// <param name="data">The body, id or token that the type of request needs.</param>
    public IEnumerator SendRequest(
        RequestType type,
        Action<RequestResult, string> callback,
        string data = "",
        SocialConnectData? socialConnectData = null,
        string? uploadTableName = null
    ) => SendWithRetries(type.ToString(), () => Build(type, data, socialConnectData, uploadTableName), callback);

    /// <summary>
    /// As <see cref="SendRequest"/>, for a request that is wanted only while <paramref name="stillWanted"/> holds: each
    /// send is built anew with the player's address and token of that moment, so one that is no longer wanted goes
    /// out no more, and the callback learns <see cref="RequestResult.BadRequest"/>.
    /// </summary>
    internal IEnumerator SendRequestWhile(
        Func<bool> stillWanted,
        RequestType type,
        Action<RequestResult, string> callback,
        string data = "",
        SocialConnectData? socialConnectData = null
    ) =>
        SendWithRetries(
            type.ToString(),
            () => stillWanted() ? Build(type, data, socialConnectData, null) : null,
            callback
        );

    /// <param name="build">Asked anew for each send; none stands for a request that cannot be made.</param>
    /// <param name="sayRetrying">Whether each resend is logged.</param>
    protected IEnumerator SendWithRetries(
        string name,
        Func<Request?> build,
        Action<RequestResult, string> callback,
        bool sayRetrying = true
    )
    {
        var failed = RequestResult.BadRequest;
        for (var sends = 1; ; sends++)
        {
            var answer = new Answer { Result = RequestResult.BadRequest };
            var request = build();
            // A resend is told of once it is known whether it goes out at all.
            if (sends > 1 && request == null)
                Say($"Request [{name}] failed with result [{failed}] and is not sent again: it is no longer wanted");
            else if (sends > 1 && sayRetrying)
                Say($"Request [{name}] failed with result [{failed}] retrying #{sends - 1}");
            if (request != null)
                yield return _routineFactory.StartRoutine(() => Send(request, answer));

            if (!answer.IsWorthRetrying || sends >= MaxRequestRetries)
            {
                if (answer.IsWorthRetrying)
                    Say($"Failed to perform request {MaxRequestRetries} times. Canceling request.");
                callback(answer.Result, answer.Text);
                yield break;
            }
            failed = answer.Result;
            yield return Wait.Seconds(RequestFailWaitTime);
        }
    }

    IEnumerator Send(Request request, Answer answer)
    {
        WebRequest? web = null;
        if (_url != "")
        {
            var body = request.Body == null ? null : _encoding.GetBytes(request.Body);
            SetHeaders(body?.Length ?? 0);
            // Each web request takes its own copy, so that requests may overlap.
            var headers = new Dictionary<string, string>(_headers);
            // The server takes a configuration upload only with its administrator's key, which the build does not hold.
            if (request.ForAdministrator)
                headers[AdminKeyHeader] = ConnectionSettings.Text(AdminKeyHeader, "");
            LogRequest(request, headers);
            yield return web = new WebRequest(_url + request.Path, body, headers);
        }
        yield return EvaluateRequestStatus(web, answer);
    }

    /// <summary>Refreshes the headers for the next send: the stored login token and the body's byte count.</summary>
    public void SetHeaders(int bodyLength)
    {
        _headers["token"] = SyncInfo("token");
        _headers["clientVersion"] = _clientVersion;
        _headers["clientConfigVersion"] = _clientConfigVersion;
        _headers["Content-Length"] = bodyLength.ToString(CultureInfo.InvariantCulture);
        _headers["Content-Type"] = "application/json";
    }

    void LogRequest(Request request, Dictionary<string, string> headers)
    {
        var method = request.LoggedBody == null ? "GET" : "POST";
        var address = SecretInAddress.Replace(_url + request.Path, Masked);
        var listed = string.Concat(
            headers.Select(header =>
                $"\"{header.Key}\"=\"{(header.Key is "token" or AdminKeyHeader ? Masked : header.Value)}\" "
            )
        );
        Say(
            $"SERVER REQUEST: {request.LogName} ({method}) info: \nUrl={address}\nHeaders: {listed}\nBody: {request.LoggedBody ?? "none"}"
        );
    }

    string SyncInfo(string key) => _gameDB?.LoadSyncInfo(key) ?? "";

    static void Say(string line) => Log.Info($"{Tag}: {line}");

    /// <summary>One request to the server; with a body it is a POST.</summary>
    /// <param name="Path">What follows the base address, already escaped.</param>
    /// <param name="ForAdministrator">Sent with the administrator's key of the "connection" configuration.</param>
    protected sealed record Request(
        string LogName,
        string Path,
        string? Body = null,
        string? LoggedBody = null,
        bool ForAdministrator = false
    );
}
