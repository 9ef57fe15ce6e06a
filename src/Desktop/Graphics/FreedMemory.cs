using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>
/// Hands memory that the driver has freed back to the system. The C library keeps freed blocks for reuse, and a
/// software renderer frees a picture's worth at a time, so that without this the process stays as large as it ever was.
/// </summary>
static partial class FreedMemory
{
    // The C library's own names for its settings.
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    /// <summary>Blocks of at least this size are mapped on their own, and go back to the system as soon as they are freed.</summary>
    const int OwnMappingBytes = 1 << 20;

    /// <summary>
    /// How many heaps the threads share. By default each thread that allocates gets a heap of its own, and the
    /// renderer's many threads each keep what they once freed.
    /// </summary>
    const int Heaps = 2;

    static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// Sets the C library up for a renderer that allocates and frees whole pictures: each is mapped on its own rather
    /// than left as a hole in a heap, and the threads share a few heaps. It must be done before the renderer's threads
    /// start, since a heap that a thread has taken stays its own.
    /// </summary>
    public static void Configure()
    {
        if (_unavailable)
            return;
        try
        {
            // Fixing the threshold also stops the C library from raising it each time such a block is freed.
            Set(MmapThreshold, OwnMappingBytes);
            Set(ArenaMax, Heaps);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Set(int setting, int value);
}
