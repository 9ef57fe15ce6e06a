using Dev.Playing;

namespace Desktop.Tests;

/// <summary>The end of a run, after which its process may end at once.</summary>
public sealed class RunEndTests
{
    [Fact]
    public void A_run_that_draws_every_frame_leaves_no_helper_context_at_work_when_it_ends()
    {
        using (var game = Play.Start(new() { Drawing = Drawing.Everything }))
        {
            game.Scene("CoverPage");
            Assert.NotEmpty(HelperThreads());
        }

        // A thread that has finished its work still shows in the system's list while it ends, for a moment that a
        // loaded machine can stretch: it is waited for, where one still at work stays.
        var threads = HelperThreads();
        for (var tries = 0; threads.Count > 0 && tries < 500; tries++)
        {
            Thread.Sleep(20);
            threads = HelperThreads();
        }
        Assert.Empty(threads);
    }

    /// <summary>The threads of the helper contexts, by the name that the system knows them by.</summary>
    static List<string> HelperThreads()
    {
        var threads = new List<string>();
        foreach (var thread in Directory.GetDirectories("/proc/self/task"))
            try
            {
                if (File.ReadAllText(Path.Combine(thread, "comm")).Trim() == "Rehearsals")
                    threads.Add(thread);
            }
            // One that ends meanwhile.
            catch (IOException) { }
        return threads;
    }
}
