using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>OpenGL objects that are deleted, on the drawing thread, once their owner is disposed or collected.</summary>
abstract class GlResource(GlDevice device) : IDisposable
{
    static long _heldBytes;
    long _reportedBytes;

    ~GlResource() => Device.Discard(this);

    public GlDevice Device { get; } = device;

    /// <summary>The memory that it takes, as far as it is known.</summary>
    public long Bytes => _reportedBytes;

    /// <summary>What all the objects whose size is known take together, until they are deleted.</summary>
    public static long HeldBytes => Interlocked.Read(ref _heldBytes);

    protected GL Gl => Device.Gl;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Device.Discard(this);
    }

    public void Delete()
    {
        DeleteObjects();
        Interlocked.Add(ref _heldBytes, -_reportedBytes);
        if (_reportedBytes > 0)
            GC.RemoveMemoryPressure(_reportedBytes);
    }

    protected abstract void DeleteObjects();

    /// <summary>Tells the collector of memory that it cannot see, so that orphans do not pile up.</summary>
    protected void Weigh(long bytes)
    {
        Interlocked.Add(ref _heldBytes, bytes - _reportedBytes);
        GC.AddMemoryPressure(_reportedBytes = bytes);
    }
}
