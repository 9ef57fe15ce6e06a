namespace Desktop.Graphics;

/// <summary>
/// Keeps the window's context and the helper contexts from working at the same time. The software renderer lets a
/// context look through what the others' frames in progress refer to, without holding them still, and a context that
/// does so while another frees a finished frame reads freed memory and brings the game down. Helper contexts may work
/// side by side with each other, which is what they are for; the window's context works alone.
/// </summary>
static class DriverGate
{
    static readonly ReaderWriterLockSlim Gate = new(LockRecursionPolicy.NoRecursion);

    /// <summary>
    /// Has the calling thread's context work alone, once the helpers have finished what they are drawing, until
    /// <see cref="Release" />. Answers whether it took the gate now, rather than holding it already.
    /// </summary>
    public static bool Take()
    {
        if (Gate.IsWriteLockHeld)
            return false;
        Gate.EnterWriteLock();
        return true;
    }

    /// <summary>Lets the helpers work again, if the calling thread held the gate. Answers whether it did.</summary>
    public static bool Release()
    {
        if (!Gate.IsWriteLockHeld)
            return false;
        Gate.ExitWriteLock();
        return true;
    }

    /// <summary>Has a helper context's work wait while the window's context works, and hold it off meanwhile.</summary>
    public static Sharing Share()
    {
        Gate.EnterReadLock();
        return default;
    }

    /// <summary>A helper's turn, over when disposed.</summary>
    public readonly struct Sharing : IDisposable
    {
        public void Dispose() => Gate.ExitReadLock();
    }
}
