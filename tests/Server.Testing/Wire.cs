using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Server.Testing;

/// <summary>Speaks to the server as the game's connection handler does, one player at a time.</summary>
public sealed class Wire(TestServer? server)
{
    /// <summary>For a server that runs elsewhere, at that base address.</summary>
    public Wire(string address)
        : this((TestServer?)null) => Target = address;

    /// <summary>The base address, where it is not the test server's.</summary>
    public string? Target { get; set; }

    static readonly HttpClient Shared = new() { Timeout = TimeSpan.FromSeconds(60) };

    /// <summary>The client that sends; many players may share one.</summary>
    public HttpClient Http { get; init; } = Shared;

    public long Id { get; set; }
    public string Token { get; set; } = "";
    public string LastStateUpdate { get; set; } = "";
    public string LastSharedUpdate { get; set; } = "";
    public string LastConfigUpdate { get; set; } = "";

    /// <summary>Logs in a new player.</summary>
    public static Wire NewPlayer(TestServer server) => NewPlayer(new Wire(server));

    public static Wire NewPlayer(string address) => NewPlayer(new Wire(address));

    static Wire NewPlayer(Wire wire)
    {
        wire.Login();
        return wire;
    }

    public Answer Login() => LoginAsync().GetAwaiter().GetResult();

    public async Task<Answer> LoginAsync()
    {
        var answer = await SendAsync("POST", $"players/login?playerId={Id}&platform=Android", " ");
        if (answer.IsOk)
        {
            Id = answer.Json["playerId"]!.GetValue<long>();
            Token = answer.Json["token"]!.GetValue<string>();
        }
        return answer;
    }

    public Answer GetData() => GetDataAsync().GetAwaiter().GetResult();

    public async Task<Answer> GetDataAsync()
    {
        var answer = await SendAsync(
            "GET",
            $"players/{Id}?lastStateUpdate={LastStateUpdate}&lastConfigUpdate={LastConfigUpdate}&lastSharedUpdate={LastSharedUpdate}&maxProgress=0"
        );
        if (answer.IsOk)
        {
            LastStateUpdate = answer.Text("lastStateUpdate");
            LastConfigUpdate = answer.Text("lastConfigUpdate");
            LastSharedUpdate = answer.Text("lastSharedStateUpdate");
        }
        return answer;
    }

    /// <param name="body">The sync body: {"playerData":{...}} and maybe "listStateData".</param>
    public Answer Sync(object body, int maxProgress = 0) => SyncAsync(body, maxProgress).GetAwaiter().GetResult();

    /// <inheritdoc cref="Sync"/>
    public async Task<Answer> SyncAsync(object body, int maxProgress = 0)
    {
        var answer = await SendAsync(
            "POST",
            $"players/{Id}?lastStateUpdate={LastStateUpdate}&lastSharedUpdate={LastSharedUpdate}&maxProgress={maxProgress}",
            body as string ?? JsonSerializer.Serialize(body)
        );
        if (answer.IsOk)
        {
            LastStateUpdate = answer.Text("lastStateUpdate");
            LastSharedUpdate = answer.Text("lastSharedStateUpdate");
        }
        return answer;
    }

    /// <summary>A request with this player's token; a body makes it a POST unless the method says otherwise.</summary>
    public Answer Send(string method, string path, string? body = null, IDictionary<string, string>? headers = null) =>
        SendAsync(method, path, body, headers).GetAwaiter().GetResult();

    public Answer Send(string method, string path, byte[]? body, IDictionary<string, string>? headers = null) =>
        SendAsync(method, path, body, headers).GetAwaiter().GetResult();

    public Task<Answer> SendAsync(
        string method,
        string path,
        string? body = null,
        IDictionary<string, string>? headers = null
    ) => SendAsync(method, path, body == null ? null : Encoding.UTF8.GetBytes(body), headers);

    public async Task<Answer> SendAsync(
        string method,
        string path,
        byte[]? body,
        IDictionary<string, string>? headers = null
    )
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), (Target ?? server!.Address) + path);
        if (body != null)
            request.Content = new ByteArrayContent(body);
        // So that a body too large is refused before it is sent, as a client that sends large bodies should ask.
        request.Headers.ExpectContinue = body?.Length > 1 << 20;
        var sent = new Dictionary<string, string>
        {
            ["token"] = Token,
            ["clientVersion"] = "1.0",
            ["clientConfigVersion"] = "1.0",
        };
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
            sent[name] = value;
        foreach (var (name, value) in sent)
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        using var response = await Http.SendAsync(request);
        var stated = response.Headers.TryGetValues("QLSTATUS", out var values) ? int.Parse(values.First()) : (int?)null;
        return new Answer((int)response.StatusCode, stated, await response.Content.ReadAsStringAsync());
    }

    /// <summary>An answer as the game judges it.</summary>
    public sealed record Answer(int Status, int? Stated, string Body)
    {
        public bool IsOk => Status == 200 && Stated is null or 200 && !Body.Contains("{\"error\":{");

        /// <summary>The number that the game acts on: the error's code, else the stated result, else the HTTP status.</summary>
        public int Result => Body.Contains("{\"error\":{") ? Json["error"]!["code"]!.GetValue<int>() : Stated ?? Status;

        public JsonNode Json => JsonNode.Parse(Body)!;

        public string Text(string name) => Json[name]!.GetValue<string>();

        public override string ToString() => $"{Status} {Stated} {Body[..Math.Min(Body.Length, 300)]}";
    }
}
