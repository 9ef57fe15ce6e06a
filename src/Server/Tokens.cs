using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Server.Storage;

namespace Server;

/// <summary>
/// Login tokens: 128 random bits, kept only as their hash, valid for a while. Nothing here logs one.
/// </summary>
public sealed class Tokens(ServerOptions options)
{
    const int MostRemembered = 100_000;

    /// <summary>Hashes already looked up, with their player and expiry. Nothing but a spent token leaves the table early.</summary>
    readonly ConcurrentDictionary<string, (long Player, long Expires)> _known = new();

    public const string Header = "token";

    public enum Standing
    {
        None,
        Valid,
        Expired,
    }

    public static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>The hash of the request's token, worked out once a request; none when it carries no token of a fitting length.</summary>
    public static string? HashOf(HttpContext context)
    {
        if (context.Items.TryGetValue(typeof(Tokens), out var known))
            return (string?)known;
        var token = context.Request.Headers[Header].ToString();
        var hash = token.Length is 0 or > 256 ? null : Hash(token);
        context.Items[typeof(Tokens)] = hash;
        return hash;
    }

    /// <summary>Makes a token for the player and answers it; only its hash is stored.</summary>
    public async Task<string> Issue(Db db, long player)
    {
        var token = Convert.ToHexString(RandomNumberGenerator.GetBytes(16)).ToLowerInvariant();
        var now = options.Clock.GetUtcNow().UtcTicks;
        await db.Execute(
            "INSERT INTO tokens (hash, player_id, expires) VALUES (@hash, @player, @expires)",
            ("@hash", Hash(token)),
            ("@player", player),
            ("@expires", now + options.TokenLifetime.Ticks)
        );
        // Tokens long past use go, so that the table does not only grow.
        await db.Execute(
            "DELETE FROM tokens WHERE player_id = @player AND expires < @old",
            ("@player", player),
            ("@old", now - options.TokenRenewal.Ticks)
        );
        return token;
    }

    /// <summary>How the request's token stands for that player.</summary>
    public async Task<Standing> Check(Db db, HttpRequest request, long player)
    {
        var found = await Owner(db, request);
        return found is { } owner && owner.Player == player ? owner.Standing : Standing.None;
    }

    /// <summary>The player whose token the request carries, and how it stands; none when it is no token of ours.</summary>
    public async Task<(long Player, Standing Standing)?> Owner(Db db, HttpRequest request)
    {
        if (HashOf(request.HttpContext) is not { } hash)
            return null;
        if (!_known.TryGetValue(hash, out var found))
        {
            var rows = await db.Query(
                "SELECT player_id, expires FROM tokens WHERE hash = @hash",
                row => (Player: row.GetInt64(0), Expires: row.GetInt64(1)),
                ("@hash", hash)
            );
            if (rows is not [var stored])
                return null;
            if (_known.Count > MostRemembered)
                _known.Clear();
            _known[hash] = found = stored;
        }
        var now = options.Clock.GetUtcNow().UtcTicks;
        // An expired token may renew itself for a while; after that it is forgotten.
        if (found.Expires < now - options.TokenRenewal.Ticks)
            return null;
        return (found.Player, found.Expires > now ? Standing.Valid : Standing.Expired);
    }

    /// <summary>Refuses unless the request carries a valid token of that player.</summary>
    public async Task Require(Db db, HttpRequest request, long player)
    {
        if (await Check(db, request, player) != Standing.Valid)
            throw Refusal.Unauthorized();
    }

    /// <summary>The player whose valid token the request carries, or a refusal.</summary>
    public async Task<long> RequireAny(Db db, HttpRequest request) =>
        await Owner(db, request) is { Standing: Standing.Valid } owner ? owner.Player : throw Refusal.Unauthorized();

    /// <summary>A used expired token is spent: it renews itself once.</summary>
    public Task Spend(Db db, HttpRequest request)
    {
        var hash = HashOf(request.HttpContext) ?? "";
        _known.TryRemove(hash, out _);
        return db.Execute("DELETE FROM tokens WHERE hash = @hash", ("@hash", hash));
    }
}
