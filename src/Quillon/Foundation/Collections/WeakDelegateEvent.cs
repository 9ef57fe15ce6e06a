/*
 * Holds callbacks through weak references to the delegate objects themselves, so a subscriber must
 * keep the instance it passed to Add or the callback stops being called.
 */
namespace Quillon.Foundation.Collections;

/// <summary>Callbacks without arguments that the list does not keep alive.</summary>
public sealed class WeakDelegateEvent<TDelegate>
    where TDelegate : Delegate
{
    readonly List<WeakReference<TDelegate>> _callbacks = [];

    public void Add(TDelegate callback) => _callbacks.Add(new(callback));

    /// <summary>
    /// Matches by instance: a fresh delegate made from the same method removes nothing.
    /// </summary>
    public void Remove(TDelegate callback) =>
        _callbacks.RemoveAll(reference => ReferenceEquals(TargetOf(reference), callback));

    public void Invoke()
    {
        _callbacks.RemoveAll(reference => TargetOf(reference) == null);
        // The array holds the callbacks strongly and lets them add or remove entries while the
        // loop runs.
        foreach (var callback in _callbacks.Select(TargetOf).OfType<TDelegate>().ToArray())
        {
            CoreLogger.LogInfo($"calling delegate {callback}");
            callback.DynamicInvoke();
        }
    }

    static TDelegate? TargetOf(WeakReference<TDelegate> reference) =>
        reference.TryGetTarget(out var target) ? target : null;
}
