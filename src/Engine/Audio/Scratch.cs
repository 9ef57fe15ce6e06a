using System.Buffers;
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>
/// Silent samples to compute a clip in. They lie outside the collected heap, so that a track's 20 MB go back to the
/// system at once and set off no collection.
/// </summary>
sealed unsafe class Scratch(int length) : MemoryManager<float>
{
    readonly float* start = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public override Span<float> GetSpan() => new(start, length);

    public override MemoryHandle Pin(int elementIndex = 0) => new(start + elementIndex);

    public override void Unpin() { }

    protected override void Dispose(bool disposing) => NativeMemory.Free(start);
}
