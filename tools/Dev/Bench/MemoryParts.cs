using System.Runtime.InteropServices;
using Desktop.Graphics;

namespace Dev.Bench;

/// <summary>
/// Where the process's memory lies, so that growth can be put down to its cause: the managed heap, the C library's
/// heaps (what they hand out and what they keep freed), the rest of the anonymous memory, and mapped files.
/// </summary>
readonly partial record struct MemoryParts(
    double ResidentMb,
    double AnonymousMb,
    double FilesMb,
    double ManagedMb,
    double NativeInUseMb,
    double NativeFreeMb,
    double PicturesMb,
    (DeviceHolding Kind, long Count, double Mb)[] Device
)
{
    public static MemoryParts Now()
    {
        var status = File.ReadLines("/proc/self/status")
            .Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2 && pair[1].TrimEnd().EndsWith(" kB"))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1].Trim()[..^3]) / 1e3);
        var (inUse, free) = NativeHeaps();
        return new(
            Environment.WorkingSet / 1e6,
            status.GetValueOrDefault("RssAnon"),
            status.GetValueOrDefault("RssFile") + status.GetValueOrDefault("RssShmem"),
            GC.GetGCMemoryInfo().HeapSizeBytes / 1e6,
            inUse,
            free,
            GlDevice.PictureBytes / 1e6,
            [
                .. Enum.GetValues<DeviceHolding>()
                    .Select(kind => (kind, GlDevice.Held(kind).Count, GlDevice.Held(kind).Bytes / 1e6)),
            ]
        );
    }

    /// <summary>A row for each part, and how it changed from an earlier reading.</summary>
    public IEnumerable<Measurement> Rows(string when, MemoryParts? before = null)
    {
        foreach (var (what, value, earlier) in Parts(before ?? default))
            yield return before is null
                ? new($"{when}: {what}", value, "MB")
                : new($"{when}: {what}, change", value - earlier, "MB");
        // What the device holds for the game, kind by kind, as far as the game knows it.
        foreach (var (kind, count, mb) in Device)
            if (before?.Device.FirstOrDefault(earlier => earlier.Kind == kind) is var (_, countBefore, mbBefore))
                yield return new(
                    $"{when}: {Named(kind)} on the device ({count - countBefore:+0;-0;0}), change",
                    mb - mbBefore,
                    "MB"
                );
            else
                yield return new($"{when}: {Named(kind)} on the device ({count})", mb, "MB");
    }

    static string Named(DeviceHolding kind) =>
        kind switch
        {
            DeviceHolding.Pictures => "pictures",
            DeviceHolding.MultisampledTargets => "multisampled targets",
            DeviceHolding.FlatTargets => "one-sample targets",
            DeviceHolding.Meshes => "meshes",
            _ => "batches",
        };

    IEnumerable<(string, double, double)> Parts(MemoryParts before) =>
        [
            ("resident", ResidentMb, before.ResidentMb),
            ("anonymous", AnonymousMb, before.AnonymousMb),
            ("files mapped", FilesMb, before.FilesMb),
            ("managed heap", ManagedMb, before.ManagedMb),
            ("C heaps in use", NativeInUseMb, before.NativeInUseMb),
            ("C heaps kept free", NativeFreeMb, before.NativeFreeMb),
            ("of the C heaps, the pictures' and targets' pixels on the device", PicturesMb, before.PicturesMb),
        ];

    static (double InUse, double Free) NativeHeaps()
    {
        if (!OperatingSystem.IsLinux())
            return (0, 0);
        try
        {
            var info = MallocInfo();
            return ((info.InUse + info.Mapped) / 1e6, info.Free / 1e6);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return (0, 0);
        }
    }

    /// <summary>The C library's own account, in its own field order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct MallocTotals
    {
        public nuint Arena;
        public nuint FreeChunks;
        public nuint FastChunks;
        public nuint MappedChunks;
        public nuint Mapped;
        public nuint MaxTotal;
        public nuint FastFree;
        public nuint InUse;
        public nuint Free;
        public nuint Releasable;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallocTotals MallocInfo();
}
