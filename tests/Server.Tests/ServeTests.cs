/*
 * Checks how command-line arguments and environment values become ServerOptions, and how the
 * server process ends when its port is in use. The first two tests call ServerOptions.Parse
 * directly and hand it a lookup function instead of the real environment. The last one runs
 * Server.dll as a child process, since an exit code and separate output streams can be observed
 * only from outside.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Server.Tests;

/// <summary>The program's command line, and how it tells that it cannot serve.</summary>
public class ServeTests
{
    /// <summary>
    /// Assert.Throws wants exactly ArgumentException, so a derived type such as
    /// ArgumentOutOfRangeException would fail these rows. The two port rows lie just outside or
    /// beyond 0 to 65535, and one row ends before the option's value.
    /// </summary>
    [Theory]
    [InlineData("--port", "70000")]
    [InlineData("--port", "-1")]
    [InlineData("--port")]
    [InlineData("--address", "localhost")]
    [InlineData("--min-client", "newest")]
    [InlineData("--max-body", "10")]
    [InlineData("--loud")]
    public void A_mistaken_option_is_refused(params string[] arguments) =>
        Assert.Throws<ArgumentException>(() => ServerOptions.Parse(arguments, _ => null));

    [Fact]
    public void Options_and_the_environment_set_what_they_name_and_nothing_else_is_on()
    {
        var plain = ServerOptions.Parse([], _ => null);
        Assert.Equal(
            (IPAddress.Loopback, false, (string?)null, "US"),
            (plain.Address, plain.Development, plain.AdminKey, plain.Country)
        );

        // 65535 is the highest port there is. The country comes back in capitals, and the relative
        // folder as a full path.
        var set = ServerOptions.Parse(
            ["--port", "65535", "--dev", "--country", "fr", "--data", "stored"],
            name => name == "STARSTEP_ADMIN_KEY" ? "from-the-environment" : null
        );
        Assert.Equal(
            (65535, true, "from-the-environment", "FR", Path.GetFullPath("stored")),
            (set.Port, set.Development, set.AdminKey, set.Country, set.DataFolder)
        );
    }

    [Fact]
    public async Task A_port_that_is_taken_is_told_in_one_line()
    {
        // Port 0 lets the system choose a free port. The listener stays open until the test ends,
        // so the child cannot bind it.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port.ToString();
        var folder = Directory.CreateTempSubdirectory("starstep-taken-").FullName;
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (
                var argument in new[]
                {
                    Path.Combine(AppContext.BaseDirectory, "Server.dll"),
                    "--port",
                    port,
                    "--data",
                    folder,
                }
            )
                start.ArgumentList.Add(argument);
            using var server = Process.Start(start)!;
            // This read starts before the errors are awaited, so a full output pipe cannot block
            // the child and hang the test.
            var output = server.StandardOutput.ReadToEndAsync();
            var errors = (await server.StandardError.ReadToEndAsync()).Split(
                '\n',
                StringSplitOptions.RemoveEmptyEntries
            );
            await server.WaitForExitAsync();

            Assert.Equal(1, server.ExitCode);
            Assert.Equal("", await output);
            Assert.True(
                errors is [var line] && line.StartsWith("Cannot serve: ") && line.Contains(port),
                string.Join('\n', errors)
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
