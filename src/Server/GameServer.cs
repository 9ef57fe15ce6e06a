using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.RateLimiting;
using Server.Storage;

namespace Server;

/// <summary>
/// The game server: the requests that the game's connection handler sends, answered from one store. Build it with
/// <see cref="Start"/>; it takes requests when that returns, at <see cref="Address"/>.
/// </summary>
public sealed partial class GameServer : IAsyncDisposable
{
    readonly WebApplication _app;
    readonly ServerOptions _options;
    readonly IStore _store;
    readonly Seed _seed;
    readonly Input _input;
    readonly Tokens _tokens;
    readonly Stamps _stamps;
    readonly ConfigWatermark _configTime;
    readonly PlayerLocks _locks = new();

    GameServer(ServerOptions options, IStore store, Seed seed, long latest)
    {
        _options = options;
        _store = store;
        _seed = seed;
        _input = new Input(options);
        _tokens = new Tokens(options);
        _stamps = new Stamps(latest);
        _configTime = new ConfigWatermark(_stamps);
        _app = Build();
    }

    /// <summary>The base address that the game is given, ending in "/".</summary>
    public string Address { get; private set; } = "";

    public IStore Store => _store;

    /// <summary>Ends when the host is told to stop, as by Ctrl+C or SIGTERM.</summary>
    public CancellationToken Stopping => _app.Lifetime.ApplicationStopping;

    /// <summary>Opens the store, plants the seed and listens. Raises when the port is taken or the store cannot be opened.</summary>
    public static async Task<GameServer> Start(ServerOptions options)
    {
        IStore store = options.Postgres is { } connection
            ? new PostgresStore(connection)
            : new SqliteStore(options.DataFolder);
        try
        {
            var seed = Seed.Load(Seed.Folder);
            await seed.Plant(store);
            var latest = await store.Read(async db =>
                Math.Max(
                    Math.Max(
                        await db.Scalar<long?>("SELECT max(stamp) FROM states") ?? 0,
                        await db.Scalar<long?>("SELECT max(stamp) FROM shared_rows") ?? 0
                    ),
                    await db.Scalar<long?>("SELECT max(stamp) FROM config_rows") ?? 0
                )
            );
            var server = new GameServer(options, store, seed, latest);
            await server.ResetTeamScoresWhenDue();
            await server._app.StartAsync();
            var bound = server._app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!;
            var address = new Uri(bound.Addresses.First());
            var host =
                options.Address.Equals(IPAddress.Any) || options.Address.Equals(IPAddress.IPv6Any)
                    ? "127.0.0.1"
                    : address.Host;
            server.Address = $"{address.Scheme}://{host}:{address.Port}/";
            return server;
        }
        catch
        {
            await store.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        await _store.DisposeAsync();
    }

    WebApplication Build()
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [] });
        builder.Logging.ClearProviders();
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true);
        // The server's own lines only: a request's address or headers may hold a token, and nothing here logs them.
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        // The host's account of each request says nothing at that level, but would still be made for every request.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.None);
        // A host that cannot start says so by raising, which the caller tells in its own words.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.None);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = _options.MaxBodyBytes;
            kestrel.Limits.MaxRequestHeadersTotalSize = 32 * 1024;
            kestrel.Listen(
                _options.Address,
                _options.Port,
                listen =>
                {
                    if (_options.Certificate is { } certificate)
                        listen.UseHttps(certificate, _options.CertificatePassword);
                }
            );
        });
        builder.Services.AddRateLimiter(limits =>
        {
            limits.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                PerSecond(_options.RequestsPerAddress, context => context.Connection.RemoteIpAddress?.ToString() ?? ""),
                PerSecond(_options.RequestsPerPlayer, PlayerKey)
            );
            limits.OnRejected = (rejected, _) =>
                new ValueTask(JsonAnswer.Of(Refusal.TooMany()).ExecuteAsync(rejected.HttpContext));
        });

        var app = builder.Build();
        app.Use(Refusals);
        app.UseRateLimiter();
        MapRoutes(app);
        return app;
    }

    void MapRoutes(WebApplication app)
    {
        MapPlayers(app);
        MapEvents(app);
        MapTeams(app);
        MapService(app);
        app.MapFallback(IResult () => throw Refusal.NoSuchRoute());
    }

    async Task Refusals(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Exception error) when (!context.Response.HasStarted)
        {
            var refusal = error switch
            {
                Refusal known => known,
                BadHttpRequestException { StatusCode: 413 } => Refusal.TooLarge("The body is too large."),
                BadHttpRequestException bad => new Refusal(
                    bad.StatusCode,
                    bad.StatusCode,
                    "BadRequest",
                    "The request is malformed."
                ),
                _ => null,
            };
            if (refusal == null)
            {
                context
                    .RequestServices.GetRequiredService<ILogger<GameServer>>()
                    .LogError(error, "A request to {Path} failed", context.Request.Path.Value);
                refusal = new Refusal(500, 500, "InternalServerError", "The server failed; try again.");
            }
            context.Response.Clear();
            await JsonAnswer.Of(refusal).ExecuteAsync(context);
        }
    }

    /// <summary>
    /// The player that a request acts for, for the rate limit: its token. The path's id is not proof, and keying on it
    /// would let anyone spend a player's allowance by naming that player.
    /// </summary>
    static string PlayerKey(HttpContext context) => Tokens.HashOf(context) ?? "";

    static PartitionedRateLimiter<HttpContext> PerSecond(int permits, Func<HttpContext, string> key) =>
        PartitionedRateLimiter.Create<HttpContext, string>(context =>
        {
            var partition = permits == 0 ? "" : key(context);
            return permits == 0 || partition == ""
                ? RateLimitPartition.GetNoLimiter(partition)
                : RateLimitPartition.GetFixedWindowLimiter(
                    partition,
                    _ => new FixedWindowRateLimiterOptions
                    {
                        PermitLimit = permits,
                        Window = TimeSpan.FromSeconds(1),
                        QueueLimit = 0,
                    }
                );
        });
}
