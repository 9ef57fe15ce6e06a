using System.Text.Json;

/// <summary>Writes the resource configuration for a folder that holds one sub-folder of sources for each bundle.</summary>
static class BundleIndex
{
    // The kinds that the engine's importers make of a file. A test loads every entry, so the two cannot drift apart.
    static readonly Dictionary<string, string[]> KindsByExtension = new()
    {
        [".svg"] = ["Engine.UI.Sprite", "Engine.Rendering.Texture", "Engine.Loading.TextAsset"],
        [".json"] = ["Engine.Loading.TextAsset"],
        [".txt"] = ["Engine.Loading.TextAsset"],
        [".csv"] = ["Engine.Loading.TextAsset"],
    };

    public static bool Write(string folder, string output)
    {
        var bundles = Directory.GetDirectories(folder).Order(StringComparer.Ordinal).ToList();
        var faults = bundles.SelectMany(Faults).ToList();
        faults.ForEach(Console.Error.WriteLine);
        var location = new
        {
            Id = "streaming",
            Location = 0,
            AssetBundleDatas = bundles.Select(bundle => new
            {
                Id = Path.GetFileName(bundle),
                ResourceDatas = Resources(bundle),
            }),
        };
        if (faults.Count == 0)
            File.WriteAllText(output, JsonSerializer.Serialize(new { LocationDatas = new[] { location } }));
        return faults.Count == 0;
    }

    static IEnumerable<string> Files(string bundle) =>
        Directory.GetFiles(bundle, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    static IEnumerable<object> Resources(string bundle) =>
        from file in Files(bundle)
        from kind in KindsByExtension.GetValueOrDefault(Path.GetExtension(file), [])
        select new
        {
            Path = Path.ChangeExtension(Path.GetRelativePath(bundle, file), null).Replace('\\', '/'),
            Type = kind,
        };

    /// <summary>A bundle serves its assets by file name alone, so one of two namesakes would be lost.</summary>
    static IEnumerable<string> Faults(string bundle) =>
        from namesakes in Files(bundle).GroupBy(Path.GetFileName, StringComparer.OrdinalIgnoreCase)
        from file in namesakes.Skip(1)
        select $"{file}: error: the same bundle has {namesakes.First()}; rename one or move it to another bundle.";
}
