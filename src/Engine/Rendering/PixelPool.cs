using System.Buffers;

namespace Engine.Rendering;

/// <summary>
/// Borrowed pixel arrays, for pictures on their way to the device and for their smaller levels. Given back arrays are
/// kept for the next picture of the same size, until the scene changes: then they go, so that the largest pictures of
/// a room are not held for the rest of the run. Any thread may borrow.
/// </summary>
public static class PixelPool
{
    // Large enough for the largest picture that is drawn again every frame, so that painting allocates nothing.
    const int LargestPooled = 4096 * 2048;
    const int KeptOfEachSize = 4;

    static ArrayPool<Color32> _pool = NewPool();

    /// <summary>At least that many pixels; the rest of the array holds anything.</summary>
    public static Color32[] Rent(int count) => Volatile.Read(ref _pool).Rent(count);

    public static void Return(Color32[] pixels) => Volatile.Read(ref _pool).Return(pixels);

    /// <summary>Lets go of the arrays given back so far; those still out come back into the new pool.</summary>
    public static void Empty() => Volatile.Write(ref _pool, NewPool());

    static ArrayPool<Color32> NewPool() => ArrayPool<Color32>.Create(LargestPooled, KeptOfEachSize);
}
