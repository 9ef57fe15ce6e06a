namespace Dev.Bench;

static class ProcessorTime
{
    /// <summary>The processor time of the calling thread so far, in milliseconds, where the system tells it.</summary>
    public static double MainThread()
    {
        try
        {
            return long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[0]) / 1e6;
        }
        catch (IOException)
        {
            return double.NaN;
        }
    }
}
