using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>
/// Hands memory that the driver has freed back to the system. The C library keeps freed blocks for reuse, and a
/// software renderer frees a picture's worth at a time, so that without this the process stays as large as it ever was.
/// </summary>
static partial class FreedMemory
{
    static bool _unavailable = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (_unavailable)
            return;
        try
        {
            Trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Only the GNU C library offers it.
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
