using System.Collections.Concurrent;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Engine.UI;

/// <summary>
/// Pictures painted from SVG, kept in a folder under a name made from what they were painted from and at what size,
/// so that the next visit to a room, or the next run, reads the pixels rather than paints them again. A file that
/// does not read back whole costs only itself: it is painted anew and replaced. Safe on any thread.
/// </summary>
internal static class PaintCache
{
    /// <summary>Changes whenever the painter may paint the same document differently: our code's build or a library's.</summary>
    static readonly string Painter =
        $"2 {typeof(PaintCache).Module.ModuleVersionId} {typeof(SkiaSharp.SKCanvas).Assembly.GetName().Version} "
        + typeof(Svg.Skia.SKSvg).Assembly.GetName().Version;

    static ReadOnlySpan<byte> Magic => "SSPX"u8;

    static readonly List<Task> Pending = [];
    static readonly ConcurrentQueue<string> Notes = [];
    static readonly ConcurrentDictionary<string, (int Width, int Height, Color32[] Pixels, byte[] Extra)> Keeping = [];
    static readonly Lazy<string> Build = new(BuildStamp);
    static readonly HashSet<string> Closed = [];
    static string? _swept;

    /// <summary>
    /// The folder of the world that is running, taken on its thread for painters elsewhere: one for each build of the
    /// program, so that what an older build kept is never read, and is cleared out the first time a newer one looks.
    /// </summary>
    public static string? Folder
    {
        get
        {
            if (World.Running?.Host.DataPath is not { Length: > 0 } data)
                return null;
            var folder = FolderOf(data);
            if (_swept != folder)
            {
                _swept = folder;
                Run(() => SweepOthers(folder));
            }
            return folder;
        }
    }

    /// <summary>Paints on another thread; a world that closes waits for what it started, which may still be writing.</summary>
    public static Task<T> Run<T>(Func<T> job)
    {
        var task = Task.Run(job);
        lock (Pending)
        {
            Pending.RemoveAll(done => done.IsCompleted);
            Pending.Add(task);
        }
        return task;
    }

    static void Run(Action job) =>
        Run(() =>
        {
            job();
            return 0;
        });

    static string FolderOf(string data) => Path.Combine(data, "PaintCache", Build.Value);

    /// <summary>For a world that opens on the data folder: what is painted is kept there again.</summary>
    public static void Reopen(string dataPath)
    {
        lock (Closed)
            Closed.Remove(FolderOf(dataPath));
    }

    /// <summary>
    /// For a world that closes: waits for every painting and writing under way, and then keeps nothing more in its
    /// folder until a world opens it again. A painter on another thread that took the folder while the world ran may
    /// finish later, and would write into a folder that its owner may be deleting by then.
    /// </summary>
    public static void Close(string dataPath)
    {
        Settle();
        lock (Closed)
            Closed.Add(FolderOf(dataPath));
        // What started as the first wait ended, and may have looked before the folder was closed.
        Settle();
    }

    /// <summary>Waits for every painting and writing under way. What failed, fails where its picture is wanted.</summary>
    public static void Settle()
    {
        // A painting may start another, such as the clearing out of an older build's folder.
        while (true)
        {
            Task[] pending;
            lock (Pending)
            {
                pending = [.. Pending];
                Pending.Clear();
            }
            if (pending.Length == 0)
                return;
            foreach (var task in pending)
                ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        }
    }

    /// <summary>
    /// Every assembly beside the program, loaded or not, by its name, size and time of writing, which a new build
    /// changes: which of them are loaded when this is first asked depends on how far the threads that start the game
    /// have got, and a stamp that went by those changed from one run to the next, so that each run cleared out what
    /// the last had kept.
    /// </summary>
    static string BuildStamp()
    {
        var modules = new DirectoryInfo(AppContext.BaseDirectory)
            .EnumerateFiles("*.dll")
            .Select(assembly => $"{assembly.Name}:{assembly.Length}:{assembly.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal);
        return Name(Painter + string.Join(" ", modules))[..16];
    }

    static void SweepOthers(string folder)
    {
        try
        {
            foreach (var other in Directory.EnumerateDirectories(Path.GetDirectoryName(folder)!))
                if (other != folder)
                    Directory.Delete(other, recursive: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Fills <paramref name="pixels"/> from the folder, or by <paramref name="paint"/> and keeps them there. Answers a
    /// sentence for the log where a kept file was damaged, or could not be written.
    /// </summary>
    /// <param name="what">What was painted: the document's key, its size and how its pixels were finished.</param>
    public static string? Fill(string? folder, string what, Span<Color32> pixels, int width, int height, Painting paint)
    {
        if (folder is null)
        {
            paint(pixels);
            return null;
        }
        var path = PathOf(folder, what);
        string? note = null;
        try
        {
            if (TryRead(path, pixels, width, height))
                return null;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            note = $"A kept picture did not read back and is painted again: {path} ({failure.Message})";
        }
        paint(pixels);
        try
        {
            Write(path, pixels, width, height);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            note ??= $"A painted picture could not be kept: {path} ({failure.Message})";
        }
        return note;
    }

    public delegate void Painting(Span<Color32> pixels);

    static string Name(string what) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Painter + "\n" + what)), 0, 20);

    /// <summary>
    /// Reads what was kept of a picture whose size the maker alone knows: its size, its pixels and the bytes kept with
    /// them. Null where nothing was kept, or what was kept did not read back whole, which <paramref name="note"/> then
    /// tells.
    /// </summary>
    public static (int Width, int Height, Color32[] Pixels, byte[] Extra)? Read(
        string? folder,
        string what,
        out string? note
    )
    {
        note = null;
        if (folder is null)
            return null;
        var path = PathOf(folder, what);
        if (Keeping.TryGetValue(path, out var keeping))
            return keeping with { Pixels = [.. keeping.Pixels] };
        try
        {
            using var file = Open(path);
            if (file is null)
                return null;
            var (width, height, extra) = Header(file);
            if (width <= 0 || height <= 0 || (long)width * height > 1 << 26)
                throw new InvalidDataException("its size is not a picture's");
            var pixels = new Color32[width * height];
            ReadPixels(file, pixels);
            return (width, height, pixels, extra);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            note = $"A kept picture did not read back and is made again: {path} ({failure.Message})";
            return null;
        }
    }

    /// <summary>Whether something is kept, or being kept, under the name; whether it reads back whole is not asked.</summary>
    public static bool IsKept(string? folder, string what) =>
        folder is not null && (Keeping.ContainsKey(PathOf(folder, what)) || File.Exists(PathOf(folder, what)));

    /// <summary>Keeps a picture with a few bytes of its own; answers a sentence for the log where it could not.</summary>
    public static string? Keep(
        string? folder,
        string what,
        ReadOnlySpan<Color32> pixels,
        int width,
        int height,
        ReadOnlySpan<byte> extra
    )
    {
        if (folder is null)
            return null;
        var path = PathOf(folder, what);
        try
        {
            Write(path, pixels, width, height, extra);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"A made picture could not be kept: {path} ({failure.Message})";
        }
    }

    /// <summary>
    /// Keeps a picture on another thread, so that the one that made it goes on at once. The pixels must not change
    /// after; what could not be kept is told by the next <see cref="TellNotes"/>.
    /// </summary>
    public static void KeepAside(string? folder, string what, Color32[] pixels, int width, int height, byte[] extra)
    {
        if (folder is null)
            return;
        // Until it is written, one who asks for it again is handed these.
        var path = PathOf(folder, what);
        var keeping = (width, height, pixels, extra);
        Keeping[path] = keeping;
        Run(() =>
        {
            if (Keep(folder, what, pixels, width, height, extra) is { } note)
                Notes.Enqueue(note);
            Keeping.TryRemove(new(path, keeping));
        });
    }

    /// <summary>Holds a sentence for the log, from any thread, for the next <see cref="TellNotes"/>.</summary>
    public static void Note(string? note)
    {
        if (note is not null)
            Notes.Enqueue(note);
    }

    /// <summary>Logs, on the calling thread, what keeping on other threads had to say.</summary>
    public static void TellNotes()
    {
        while (Notes.TryDequeue(out var note))
            Log.Warning(note);
    }

    static string PathOf(string folder, string what) => Path.Combine(folder, Name(what) + ".px");

    static FileStream? Open(string path)
    {
        // Most looks in a cold cache find nothing, and a missing file costs far less to ask about than to fail to open.
        if (!File.Exists(path))
            return null;
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    static (int Width, int Height, byte[] Extra) Header(Stream file)
    {
        Span<byte> header = stackalloc byte[16];
        file.ReadExactly(header);
        var length = BitConverter.ToInt32(header[12..]);
        if (!header[..4].SequenceEqual(Magic) || length is < 0 or > 4096)
            throw new InvalidDataException("its header is not a kept picture's");
        var extra = new byte[length];
        file.ReadExactly(extra);
        return (BitConverter.ToInt32(header[4..]), BitConverter.ToInt32(header[8..]), extra);
    }

    static void ReadPixels(Stream file, Span<Color32> pixels)
    {
        using var inflated = new ZLibStream(file, CompressionMode.Decompress, leaveOpen: true);
        // The stream's own checksum is tested once its end is read.
        inflated.ReadExactly(MemoryMarshal.AsBytes(pixels));
        if (inflated.ReadByte() != -1)
            throw new InvalidDataException("it holds more than the picture");
    }

    /// <summary>False where there is no such file; throws where there is one that is not whole.</summary>
    static bool TryRead(string path, Span<Color32> pixels, int width, int height)
    {
        using var file = Open(path);
        if (file is null)
            return false;
        var (keptWidth, keptHeight, _) = Header(file);
        if (keptWidth != width || keptHeight != height)
            throw new InvalidDataException("its size is not this picture's");
        ReadPixels(file, pixels);
        return true;
    }

    static void Write(
        string path,
        ReadOnlySpan<Color32> pixels,
        int width,
        int height,
        ReadOnlySpan<byte> extra = default
    )
    {
        var folder = Path.GetDirectoryName(path)!;
        lock (Closed)
            if (Closed.Contains(folder))
                return;
        Directory.CreateDirectory(folder);
        // Painters on other threads may keep the same picture at once; each writes a file of its own and moves it.
        var temporary = $"{path}.{Environment.CurrentManagedThreadId}.{Random.Shared.Next():x}.tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
            {
                Span<byte> header = stackalloc byte[16];
                Magic.CopyTo(header);
                BitConverter.TryWriteBytes(header[4..], width);
                BitConverter.TryWriteBytes(header[8..], height);
                BitConverter.TryWriteBytes(header[12..], extra.Length);
                file.Write(header);
                file.Write(extra);
                using var deflated = new ZLibStream(file, CompressionLevel.Fastest);
                deflated.Write(MemoryMarshal.AsBytes(pixels));
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
