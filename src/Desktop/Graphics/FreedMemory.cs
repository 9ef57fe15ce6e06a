using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>
/// Hands memory that the driver has freed back to the system. The C library keeps freed blocks for reuse, and a
/// software renderer frees a picture's worth at a time, so that without this the process stays as large as it ever was.
/// </summary>
public static partial class FreedMemory
{
    // The C library's own names for its settings.
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;

    /// <summary>Blocks of at least this size are mapped on their own, and go back to the system as soon as they are freed.</summary>
    const int OwnMappingBytes = 1 << 20;

    /// <summary>
    /// How much free space a heap keeps at its end before it hands that back to the system on its own. A software
    /// renderer takes some megabytes of small blocks for each frame that it draws and frees them all at the frame's end:
    /// with the C library's default, each of those frees handed the end of the heap back, and the next frame took
    /// fresh pages again, a few thousand page faults a frame on the drawing thread. The setting holds for every heap:
    /// the main thread's, on which the game draws, gives what it keeps back when the device gives memory back, as it
    /// does when pictures or a scene have been let go of. The heap of any other thread keeps up to as much at its end
    /// through that, until its thread takes it again: asked to give back, the C library trims only the main heap's end.
    /// </summary>
    const int KeptAtEndBytes = 32 << 20;

    static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// Sets the C library up for a renderer that allocates and frees whole pictures: each is mapped on its own rather
    /// than left as a hole in a heap. The threads keep a heap each, as by default: the driver's compiler threads, which
    /// compile side by side, would otherwise wait for one another on every allocation.
    /// </summary>
    public static void Configure()
    {
        if (_unavailable)
            return;
        try
        {
            // Fixing the threshold also stops the C library from raising it each time such a block is freed.
            Set(MmapThreshold, OwnMappingBytes);
            Set(TrimThreshold, KeptAtEndBytes);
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
