using Server;

if (args.Contains("--help") || args.Contains("-h"))
{
    Console.WriteLine(ServerOptions.Help);
    return 0;
}

ServerOptions options;
try
{
    options = ServerOptions.Parse(args);
}
catch (ArgumentException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 2;
}

GameServer started;
try
{
    started = await GameServer.Start(options);
}
catch (Exception failure)
    when (failure
            is IOException
                or UnauthorizedAccessException
                or System.Data.Common.DbException
                or System.Security.Cryptography.CryptographicException
    )
{
    // A port that is taken, a folder that cannot be written, a database that cannot be reached, a certificate that
    // cannot be read: said in one line.
    Console.Error.WriteLine($"Cannot serve: {failure.Message}");
    return 1;
}
await using var server = started;
var where =
    options.Postgres != null ? "PostgreSQL" : Path.Combine(options.DataFolder, Server.Storage.SqliteStore.FileName);
Console.Error.WriteLine(
    $"Storing in {where}{(options.Development ? "; development mode: any player id may log in" : "")}"
);
Console.WriteLine($"Serving on {server.Address}");

// The host takes Ctrl+C and SIGTERM itself and only says that it is stopping.
var stop = new TaskCompletionSource();
using var stopping = server.Stopping.Register(() => stop.TrySetResult());
await stop.Task;
return 0;
