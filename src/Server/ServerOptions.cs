using System.Globalization;
using System.Net;

namespace Server;

/// <summary>Everything that a deployment sets. The defaults are those of a server for one family on one machine.</summary>
public sealed record ServerOptions
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; } = 8617;

    /// <summary>The folder of the SQLite file, unless <see cref="Postgres"/> is given.</summary>
    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>A PostgreSQL connection string; the database moves there when it is given.</summary>
    public string? Postgres { get; init; }

    /// <summary>Lets a tester log in as any player without that player's token. Never on by default.</summary>
    public bool Development { get; init; }

    /// <summary>Needed by the configuration upload; without one the upload is switched off.</summary>
    public string? AdminKey { get; init; }

    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromDays(30);

    /// <summary>The clock that tokens are issued and expire by.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>How long after it expired a token may still renew itself, once, at a login.</summary>
    public TimeSpan TokenRenewal { get; init; } = TimeSpan.FromDays(30);

    /// <summary>The country that every player is seen in: no outside service is asked.</summary>
    public string Country { get; init; } = "US";

    /// <summary>Clients older than this are told to update, with <see cref="UpdateAddress"/> as the message.</summary>
    public string MinimumClientVersion { get; init; } = "1.0";
    public string MinimumConfigVersion { get; init; } = "1.0";
    public string UpdateAddress { get; init; } = "";

    /// <summary>Large enough for a state row that holds a saved show with its pictures.</summary>
    public int MaxBodyBytes { get; init; } = 4 * 1024 * 1024;
    public int MaxRowsPerSync { get; init; } = 500;
    public int MaxIdLength { get; init; } = 128;

    /// <summary>As long as the longest name that the game lets a player give.</summary>
    public int MaxNameLength { get; init; } = 100;

    /// <summary>Requests a second; 0 switches the limit off.</summary>
    public int RequestsPerPlayer { get; init; } = 20;
    public int RequestsPerAddress { get; init; } = 400;

    /// <summary>Players in one leaderboard bucket of an event.</summary>
    public int BucketSize { get; init; } = 50;

    /// <summary>A PFX file; with one the server speaks only HTTPS.</summary>
    public string? Certificate { get; init; }
    public string? CertificatePassword { get; init; }

    /// <summary>Beside the game's own folder, not in it: starting the game afresh must not take the server's data.</summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Starstep Server"
        );

    public const string Help = """
        Starstep game server.

        Usage: serve [options]

          --port N              port to listen on (default 8617; 0 takes a free one)
          --address IP          address to listen on (default 127.0.0.1, loopback only)
          --data DIR            folder of the SQLite file (default: "Starstep Server" in the
                                user's data folder, usually ~/.local/share)
          --postgres CONN       store in PostgreSQL instead, given its connection string
          --dev                 development mode: a tester may log in as any player id
          --admin-key KEY       key of the configuration upload (none: the upload is off)
          --token-days N        days until a login token expires (default 30)
          --renewal-days N      days after that in which it may still renew itself once (default 30)
          --country CODE        the country code every player is seen in (default US)
          --min-client VERSION  oldest client version that may connect (default 1.0)
          --min-config VERSION  oldest client configuration version (default 1.0)
          --update-url URL      address given to clients that must update
          --max-body BYTES      largest request body (default 4194304)
          --max-rows N          most rows in one sync (default 500)
          --rate-player N       requests a second for one player (default 20; 0: no limit)
          --rate-address N      requests a second from one address (default 400; 0: no limit)
          --bucket-size N       players in one event leaderboard bucket (default 50)
          --cert FILE           PFX certificate: serve HTTPS with it
          --cert-password PW    password of that certificate
          --help                this text

        The admin key and the certificate password may also come from the environment, as
        STARSTEP_ADMIN_KEY and STARSTEP_CERT_PASSWORD, so that they stay out of the process list.
        """;

    /// <summary>Reads the command line; a mistake raises with a message for the user.</summary>
    public static ServerOptions Parse(IReadOnlyList<string> args, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var options = new ServerOptions
        {
            AdminKey = NoneIfEmpty(environment("STARSTEP_ADMIN_KEY")),
            CertificatePassword = NoneIfEmpty(environment("STARSTEP_CERT_PASSWORD")),
        };
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{name} needs a value.");
            int Number(int least, int most = int.MaxValue) =>
                int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                && n >= least
                && n <= most
                    ? n
                    : throw new ArgumentException(
                        most == int.MaxValue
                            ? $"{name} needs a whole number of at least {least}."
                            : $"{name} needs a whole number from {least} to {most}."
                    );

            options = name switch
            {
                "--port" => options with { Port = Number(0, 65535) },
                "--address" => options with
                {
                    Address = IPAddress.TryParse(Value(), out var ip)
                        ? ip
                        : throw new ArgumentException("--address needs an IP address."),
                },
                "--data" => options with { DataFolder = Path.GetFullPath(Value()) },
                "--postgres" => options with { Postgres = Value() },
                "--dev" => options with { Development = true },
                "--admin-key" => options with { AdminKey = NoneIfEmpty(Value()) },
                "--token-days" => options with { TokenLifetime = TimeSpan.FromDays(Number(1)) },
                "--renewal-days" => options with { TokenRenewal = TimeSpan.FromDays(Number(0)) },
                "--country" => options with { Country = Value().ToUpperInvariant() },
                "--min-client" => options with { MinimumClientVersion = Version(Value()) },
                "--min-config" => options with { MinimumConfigVersion = Version(Value()) },
                "--update-url" => options with { UpdateAddress = Value() },
                "--max-body" => options with { MaxBodyBytes = Number(1024) },
                "--max-rows" => options with { MaxRowsPerSync = Number(1) },
                "--rate-player" => options with { RequestsPerPlayer = Number(0) },
                "--rate-address" => options with { RequestsPerAddress = Number(0) },
                "--bucket-size" => options with { BucketSize = Number(1) },
                "--cert" => options with { Certificate = Path.GetFullPath(Value()) },
                "--cert-password" => options with { CertificatePassword = Value() },
                _ => throw new ArgumentException($"Unknown option {name}. See --help."),
            };
        }
        return options;
    }

    static string Version(string text) =>
        ClientVersion.TryParse(text, out _) ? text : throw new ArgumentException($"Not a version: {text}");

    static string? NoneIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}

static class ClientVersion
{
    public static bool TryParse(string? text, out Version version)
    {
        version = new Version();
        if (text == null)
            return false;
        if (!text.Contains('.'))
            text += ".0";
        if (System.Version.TryParse(text, out var parsed))
            version = parsed;
        return parsed != null;
    }

    /// <summary>Whether the client's version is at least the least one; a version that is none is outdated.</summary>
    public static bool IsAtLeast(string? client, string least) =>
        TryParse(client, out var mine) && TryParse(least, out var oldest) && mine >= oldest;
}
