using System.Diagnostics.CodeAnalysis;

namespace Quillon.Foundation.Collections;

/// <summary>Makes values on demand and keeps them while they are retained or often asked for.</summary>
public interface ICache<in TKey, TValue>
{
    void Add(TKey key);

    void Add(TKey key, TValue value);

    /// <param name="retain">Keeps the value from eviction until it is released.</param>
    TValue Get(TKey key, bool retain);

    void Release(TKey key);

    /// <summary>Releases that very object under every key that holds it.</summary>
    void Release(TValue value);

    bool ContainsKey(TKey key);

    /// <summary>Neither counts as a request nor retains.</summary>
    bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value);
}
