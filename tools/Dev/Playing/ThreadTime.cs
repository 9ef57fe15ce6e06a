using System.Globalization;
using Microsoft.Win32.SafeHandles;

namespace Dev.Playing;

static class ThreadTime
{
    /// <summary>
    /// Each thread's own file of the system's, kept open: it stands for the thread that opened it, and each read from
    /// its start tells the time anew, so that a frame that reads it costs no opening of a file.
    /// </summary>
    [ThreadStatic]
    static SafeFileHandle? _file;

    [ThreadStatic]
    static bool _untold;

    /// <summary>
    /// The processor time of the calling thread so far, in milliseconds, where the system tells it, without allocating.
    /// </summary>
    public static double Now()
    {
        if (_untold)
            return double.NaN;
        Span<byte> text = stackalloc byte[64];
        try
        {
            _file ??= File.OpenHandle("/proc/thread-self/schedstat");
            var length = RandomAccess.Read(_file, text, 0);
            var end = text[..length].IndexOf((byte)' ');
            return long.Parse(text[..(end < 0 ? length : end)], CultureInfo.InvariantCulture) / 1e6;
        }
        catch (IOException)
        {
            _untold = true;
            return double.NaN;
        }
    }
}
