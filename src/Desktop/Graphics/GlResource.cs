using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>What a device's object holds memory for.</summary>
public enum DeviceHolding
{
    /// <summary>A picture's texture, with its smaller levels and its spare copy.</summary>
    Pictures,

    /// <summary>A target of several samples a pixel: its buffers and the texture it is resolved into.</summary>
    MultisampledTargets,

    /// <summary>A target of one sample a pixel, with its depth once it has one.</summary>
    FlatTargets,

    /// <summary>A mesh's vertices and triangles.</summary>
    Meshes,

    /// <summary>A batch's vertices, made anew as it changes: only counted, as their size changes with every frame.</summary>
    Batches,
}

/// <summary>OpenGL objects that are deleted, on the drawing thread, once their owner is disposed or collected.</summary>
abstract class GlResource : IDisposable
{
    static readonly long[] HeldCounts = new long[Enum.GetValues<DeviceHolding>().Length];
    static readonly long[] HeldBytesOf = new long[HeldCounts.Length];
    long _reportedBytes;
    bool _deleted;

    protected GlResource(GlDevice device, DeviceHolding holding)
    {
        Device = device;
        Holding = holding;
        Interlocked.Increment(ref HeldCounts[(int)holding]);
    }

    ~GlResource() => Device.Discard(this);

    public GlDevice Device { get; }

    public DeviceHolding Holding { get; }

    /// <summary>What all the pictures and targets take together, until they are deleted.</summary>
    public static long HeldBytes =>
        Held(DeviceHolding.Pictures).Bytes
        + Held(DeviceHolding.MultisampledTargets).Bytes
        + Held(DeviceHolding.FlatTargets).Bytes;

    /// <summary>How many objects of the kind are alive, on every device, and the memory that they take.</summary>
    public static (long Count, long Bytes) Held(DeviceHolding holding) =>
        (Interlocked.Read(ref HeldCounts[(int)holding]), Interlocked.Read(ref HeldBytesOf[(int)holding]));

    protected GL Gl => Device.Gl;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Device.Discard(this);
    }

    /// <summary>Deletes the objects, once: answers the memory that they took, or null if they were deleted before.</summary>
    public long? Delete()
    {
        if (_deleted)
            return null;
        _deleted = true;
        var bytes = _reportedBytes;
        DeleteObjects();
        Weigh(0);
        Interlocked.Decrement(ref HeldCounts[(int)Holding]);
        return bytes;
    }

    protected abstract void DeleteObjects();

    /// <summary>
    /// Tells the collector, and the tally, of memory that it cannot see, so that orphans do not pile up. Each call gives
    /// the whole that it takes now.
    /// </summary>
    protected void Weigh(long bytes)
    {
        var change = bytes - _reportedBytes;
        if (change == 0)
            return;
        Interlocked.Add(ref HeldBytesOf[(int)Holding], change);
        if (change > 0)
            GC.AddMemoryPressure(change);
        else
            GC.RemoveMemoryPressure(-change);
        _reportedBytes = bytes;
    }
}
