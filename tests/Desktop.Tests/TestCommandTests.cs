/*
 * Runs the repository's test script as a real process and judges it by its exit code, its output
 * and a marker file. The constructor lays out a fresh tree for each test case, so a marker can
 * come only from that case's own run. Calls with arguments must leave no marker; the call without
 * any must leave one, which also proves that the marker works.
 */
using System.Diagnostics;
using Server.Testing;

namespace Desktop.Tests;

/// <summary>
/// <c>./test</c>, copied into a tree of its own whose package installer is a stand-in that notes it was called and
/// fails: an argument that is not taken must stop it before it installs or builds anything.
/// </summary>
public sealed class TestCommandTests : IDisposable
{
    readonly DirectoryInfo _tree = Directory.CreateTempSubdirectory("starstep-test-command-");

    string Installed => Path.Combine(_tree.FullName, "installed");

    public TestCommandTests()
    {
        Directory.CreateDirectory(Path.Combine(_tree.FullName, "tools"));
        File.Copy(Path.Combine(ServerProcess.Repository(), "test"), Path.Combine(_tree.FullName, "test"));
        var installer = Path.Combine(_tree.FullName, "tools/system-packages");
        // The mark is made before the exit, so a call shows even though the installer fails.
        File.WriteAllText(installer, $"#!/usr/bin/env bash\ntouch '{Installed}'\nexit 1\n");
        // Mode 755, since a file written as text is not executable by itself.
        File.SetUnixFileMode(installer, (UnixFileMode)0b111_101_101);
    }

    public void Dispose() => _tree.Delete(recursive: true);

    /// <summary>
    /// Arguments, exit code and a piece of the output. Help answers 0 only when it stands alone:
    /// with a word after it, it is refused with 2.
    /// </summary>
    public static TheoryData<string[], int, string> Calls =>
        new()
        {
            { ["--help"], 0, "Usage: ./test" },
            { ["-h"], 0, "Usage: ./test" },
            { ["--filter", "Makeup"], 2, "./test takes no arguments, not: --filter Makeup" },
            { ["tests/Engine.Tests"], 2, "./test takes no arguments, not: tests/Engine.Tests" },
            { ["--help", "me"], 2, "./test takes no arguments, not: --help me" },
        };

    [Theory]
    [MemberData(nameof(Calls))]
    public void An_argument_is_answered_at_once_and_nothing_is_installed_or_run(
        string[] arguments,
        int code,
        string says
    )
    {
        var (exit, output) = Run(arguments);

        Assert.Equal(code, exit);
        Assert.Contains(says, output);
        Assert.Contains("It takes no arguments.", output);
        Assert.False(File.Exists(Installed));
    }

    [Fact]
    public void Without_arguments_it_goes_on_to_install_what_it_needs()
    {
        var (exit, _) = Run([]);

        Assert.NotEqual(0, exit);
        Assert.True(File.Exists(Installed));
    }

    (int Exit, string Output) Run(string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(_tree.FullName, "test"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var run = Process.Start(start)!;
        // Both streams are drained side by side: reading one to its end first could hang once the
        // script fills the other's pipe.
        var errors = run.StandardError.ReadToEndAsync();
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return (run.ExitCode, output + errors.Result);
    }
}
