using System.IO.Compression;

namespace Engine.Loading;

/// <summary>A zip of asset sources, which it serves by the last element of their path and their kind.</summary>
public sealed class Bundle : EngineObject
{
    readonly ILookup<string, AssetSource> _sources;

    Bundle(IEnumerable<AssetSource> sources) =>
        _sources = sources.ToLookup(source => source.Name, StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether a name from outside is a bare file name, which cannot lead out of its folder.</summary>
    public static bool IsPlainName(string? name) =>
        name is not (null or "" or "." or "..") && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;

    /// <summary>Null for a file that is missing or damaged.</summary>
    public static Bundle? Open(string path)
    {
        try
        {
            return Open(File.ReadAllBytes(path), Path.GetFileName(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Null for bytes that are not a sound bundle.</summary>
    public static Bundle? Open(byte[] bytes, string name = "")
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            List<AssetSource> sources = [];
            // Unpacked here, so that damage shows now and not at some later load.
            foreach (var entry in zip.Entries)
            {
                using var packed = entry.Open();
                using var unpacked = new MemoryStream();
                packed.CopyTo(unpacked);
                var content = unpacked.ToArray();
                if (Checksum(content) != entry.Crc32)
                    return null;
                sources.AddRange(World.Current.Catalog.Import(entry.FullName, () => content));
            }
            return new Bundle(sources) { Name = name };
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            return null;
        }
    }

    public static Operation<Bundle> OpenAsync(string path) => new(() => Open(path));

    public T? Load<T>(string name)
        where T : class => (T?)Load(name, typeof(T));

    public object? Load(string name, Type kind) =>
        !IsDestroyed
        && _sources[name[(name.LastIndexOf('/') + 1)..]].FirstOrDefault(source => kind.IsAssignableFrom(source.Kind))
            is { } found
            ? World.System<AssetCache>().Get(found)
            : null;

    public Operation<T> LoadAsync<T>(string name)
        where T : class => new(() => Load<T>(name));

    /// <summary>Closes the bundle. Assets that are still in use stay whole until their users let go.</summary>
    public void Unload() => DestroyNow();

    protected override void Release()
    {
        foreach (var source in _sources.SelectMany(kinds => kinds))
            World.System<AssetCache>().Forget(source);
    }

    // The zip reader does not compare an entry with its CRC-32, so a changed byte would reach an importer.
    static uint Checksum(byte[] content)
    {
        var sum = uint.MaxValue;
        foreach (var value in content)
        {
            sum ^= value;
            for (var bit = 0; bit < 8; bit++)
                sum = (sum >> 1) ^ ((sum & 1) * 0xEDB88320);
        }
        return ~sum;
    }
}
