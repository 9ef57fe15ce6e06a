/*
 * Checks which lines CoreLogger prints, in what form, and how modules and their thresholds are
 * registered. The logger is called statically, while each test gets a new TestWorld whose Lines
 * collect the output. The tests count on a table without their modules and on default settings at
 * the start.
 */
using Harness;

namespace Quillon.Tests.Foundation;

public sealed class LoggerTests : IDisposable
{
    readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_warning_prints_time_severity_eighteen_blanks_module_and_message()
    {
        CoreLogger.LogWarning("Shop", "closed");

        Assert.Equal(
            new LogLine(LogLevel.Warning, $"0:Warning:{new string(' ', 18)}Shop:closed"),
            _world.Lines.Single()
        );
    }

    /// <summary>
    /// With the switch off, Info and Debug are dropped even at threshold 0. With it on, the
    /// threshold decides: 300 stops Info but lets Debug through, and 600 stops Warning but not
    /// Error.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Notice Warning Error Critical")]
    [InlineData(true, 0, "Info Debug Notice Warning Error Critical")]
    [InlineData(true, 300, "Debug Notice Warning Error Critical")]
    [InlineData(true, 600, "Error Critical")]
    public void Lines_pass_by_the_switch_and_the_threshold(bool enabled, int threshold, string printed)
    {
        var module = CoreLogger.RegisterModule("Shop", threshold);
        CoreLogger.Enabled = enabled;

        Action<int, string>[] levels =
        [
            CoreLogger.LogInfo,
            CoreLogger.LogDebug,
            CoreLogger.LogNotice,
            CoreLogger.LogWarning,
            CoreLogger.LogError,
            CoreLogger.LogCritical,
        ];
        levels.ForEach(log => log(module, "x"));

        // The severity is the second field between colons, after the time.
        Assert.Equal(printed, string.Join(' ', _world.Lines.Select(line => line.Text.Split(':')[1])));
    }

    [Fact]
    public void A_module_copies_the_default_threshold_once_while_unknown_names_follow_it()
    {
        CoreLogger.SetThreshold(600);
        var number = CoreLogger.RegisterModule("Shop");
        CoreLogger.SetThreshold(400);

        // Registering a known name returns its number and ignores the new threshold, so Shop stays
        // at 600.
        Assert.Equal(number, CoreLogger.RegisterModule("Shop", 100));
        Assert.Equal((600, 400), (CoreLogger.GetThreshold("Shop"), CoreLogger.GetThreshold("Unknown")));
    }

    [Fact]
    public void A_full_table_refuses_a_module()
    {
        // One slot is taken beforehand, so MaxModules - 1 registrations fill the table. The
        // refused module gets number 0.
        Enumerable.Range(1, CoreLogger.MaxModules - 1).ForEach(number => CoreLogger.RegisterModule($"m{number}"));

        Assert.Equal(0, CoreLogger.RegisterModule("late"));
        Assert.True(_world.Logged("unable to register module late - too many modules already!"));
    }
}
