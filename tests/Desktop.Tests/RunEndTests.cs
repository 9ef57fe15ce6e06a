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

        Assert.Empty(HelperThreads());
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
