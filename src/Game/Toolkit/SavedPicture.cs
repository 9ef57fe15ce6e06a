using Engine.Rendering;

namespace Game.Toolkit;

/// <summary>Reads the pictures that the game has saved, without holding up a frame.</summary>
public static class SavedPicture
{
    /// <summary>
    /// Notes pictures that are being written on another thread: a load of any of them waits until they are written,
    /// and so reads the new picture, not the one before it; and the game waits for them as it ends.
    /// </summary>
    public static void WrittenBy(Task writing, params IEnumerable<string> paths)
    {
        var writings = World.System<Writings>().ByPath;
        foreach (var path in paths)
            writings[Path.GetFullPath(path)] = writing;
    }

    /// <summary>A file that cannot be read is logged, and the action does not run; so is one that failed to be written.</summary>
    public static IEnumerator Load(string? path, Action<Texture> loaded)
    {
        var (writings, full) = (
            World.System<Writings>().ByPath,
            string.IsNullOrEmpty(path) ? "" : Path.GetFullPath(path)
        );
        if (writings.TryGetValue(full, out var writing))
        {
            while (!writing.IsCompleted)
                yield return null;
            if (writing.Exception?.GetBaseException() is { } failure)
                Log.Warning($"{path} could not be written: {failure.Message}");
            // A later writing of the same file may have been noted meanwhile.
            if (writings.TryGetValue(full, out var noted) && noted == writing)
                writings.Remove(full);
        }
        using var request = new WebRequest("file://" + path);
        yield return request;
        if (request.Error is null && Texture.Decode(request.Bytes) is { } picture)
            loaded(picture);
        else
            Unreadable(path, request.Error);
    }

    /// <summary>
    /// Logs a saved picture that did not read, as every damaged item of hers is logged: it costs that picture alone,
    /// and the file stays as it is, since nothing writes over it.
    /// </summary>
    /// <param name="error">Why the file could not be read; none where it read but holds no picture.</param>
    public static void Unreadable(string? path, string? error) =>
        Log.Warning(
            error is null
                ? $"{path} is not a picture. It is left out, and kept as it is at {path}"
                : $"{path} could not be read and is left out: {error}"
        );

    /// <summary>The pictures being written on other threads, by their full paths.</summary>
    sealed class Writings : WorldSystem
    {
        public Dictionary<string, Task> ByPath { get; } = [];

        protected override void Close()
        {
            foreach (var writing in ByPath.Values)
                ((IAsyncResult)writing).AsyncWaitHandle.WaitOne();
        }
    }
}
