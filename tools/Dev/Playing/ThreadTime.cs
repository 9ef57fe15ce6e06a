using System.Globalization;

namespace Dev.Playing;

static class ThreadTime
{
    /// <summary>
    /// The processor time of the calling thread so far, in milliseconds, where the system tells it, without allocating.
    /// </summary>
    public static double Now()
    {
        Span<byte> text = stackalloc byte[64];
        try
        {
            using var file = File.OpenHandle("/proc/thread-self/schedstat");
            var length = RandomAccess.Read(file, text, 0);
            var end = text[..length].IndexOf((byte)' ');
            return long.Parse(text[..(end < 0 ? length : end)], CultureInfo.InvariantCulture) / 1e6;
        }
        catch (IOException)
        {
            return double.NaN;
        }
    }
}
