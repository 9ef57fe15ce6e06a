/*
 * Runs the walk command as a process of its own with a script that does not exist, and checks that
 * it ends with exit code 2, names the script and prints the usage without an exception.
 */
using Dev.Playing;

namespace Desktop.Tests;

/// <summary><c>./dev run</c> given a walk that is not there, as when asked for help.</summary>
public sealed class DevCommandTests : IDisposable
{
    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("starstep-dev-command-");

    public void Dispose() => _home.Delete(recursive: true);

    [Theory]
    [InlineData("--help")]
    [InlineData("tests/walks/no-such.walk")]
    public void A_walk_that_is_not_there_is_named_and_the_usage_shown(string script)
    {
        using var run = new WalkProcess(
            script,
            Path.Combine(_home.FullName, "data"),
            Path.Combine(_home.FullName, "run")
        );
        // ExitCode can be read once the process has ended, so the wait comes first.
        run.Process.WaitForExit();

        Assert.Equal(2, run.Process.ExitCode);
        Assert.Contains($"There is no walk at {script}.", run.Output);
        Assert.Contains("./dev run SCRIPT", run.Output);
        Assert.DoesNotContain("Exception", run.Output);
    }
}
