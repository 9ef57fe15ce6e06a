namespace Fenwick.Utilities;

/// <summary>A growable array with a public size, whose storage is reused after a clear.</summary>
public class GameBetterList<T>
{
    const int FirstCapacity = 32;

    public int size;
    public T[] buffer = [];

    public T this[int index]
    {
        get => buffer[index];
        set => buffer[index] = value;
    }

    public void Add(T item)
    {
        if (size == buffer.Length)
            Array.Resize(ref buffer, Math.Max(size * 2, FirstCapacity));
        buffer[size++] = item;
    }

    public void Clear() => size = 0;

    public T[] ToArray() => buffer[..size];
}
