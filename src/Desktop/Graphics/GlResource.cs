using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>OpenGL objects that are deleted, on the drawing thread, once their owner is disposed or collected.</summary>
abstract class GlResource(GlDevice device) : IDisposable
{
    long _reportedBytes;

    ~GlResource() => Device.Discard(this);

    public GlDevice Device { get; } = device;

    /// <summary>The memory that it takes, as far as it is known.</summary>
    public long Bytes => _reportedBytes;
    protected GL Gl => Device.Gl;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Device.Discard(this);
    }

    public void Delete()
    {
        DeleteObjects();
        if (_reportedBytes > 0)
            GC.RemoveMemoryPressure(_reportedBytes);
    }

    protected abstract void DeleteObjects();

    /// <summary>Tells the collector of memory that it cannot see, so that orphans do not pile up.</summary>
    protected void Weigh(long bytes) => GC.AddMemoryPressure(_reportedBytes = bytes);
}
