/*
 * Checks that a failure in work begun by HeadStart stays off the log until the main thread steps
 * the world.
 */
using Harness;

namespace Desktop.Tests;

public class HeadStartTests
{
    [Fact]
    public void Work_readied_ahead_that_fails_ends_nothing_and_is_logged_on_the_main_thread_at_the_next_frame()
    {
        using var world = new TestWorld();
        var done = 0;
        var threads = HeadStart.Begin(
            "Ahead",
            () => throw new InvalidOperationException("the library would not load"),
            () => Interlocked.Increment(ref done)
        );
        // Once both threads have ended, the failure has surely happened, so its absence from the
        // log below is no matter of timing.
        foreach (var thread in threads)
            thread.Join();
        Assert.DoesNotContain(world.Lines, line => line.Text.Contains("would not load"));

        world.Step();

        var failure = Assert.Single(world.Lines, line => line.Text.Contains("would not load"));
        // A count of 1 shows that the second piece of work ran despite the first one's failure.
        Assert.Equal(
            (
                LogLevel.Warning,
                "Readying ahead failed, and is left to the first use: InvalidOperationException: the library would not load",
                1
            ),
            (failure.Level, failure.Text, done)
        );
    }
}
