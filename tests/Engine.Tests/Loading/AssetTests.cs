using System.IO.Compression;
using Harness;

namespace Engine.Tests.Loading;

public class AssetTests
{
    [Fact]
    public void Paths_ignore_case_and_only_a_required_miss_is_reported()
    {
        using var world = new TestWorld(new AssetCatalog().AddText("Texts/Hello", "hi").AddText("TextsToo/x", ""));
        List<string> missing = [];
        Assets.Missing += (path, _) => missing.Add(path);

        Assert.Same(Assets.Load<TextAsset>("texts/hello"), Assert.Single(Assets.LoadAll<TextAsset>("Texts")));
        Assert.Null(Assets.Load<Template>("Texts/Hello"));
        Assert.Null(Assets.LoadOptional<TextAsset>("nothing"));
        Assert.Equal(["Texts/Hello"], missing);
    }

    [Fact]
    public void A_bundle_serves_by_last_path_element_and_a_damaged_one_is_none()
    {
        using var world = new TestWorld();
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("a/b/c.json").Open())
            entry.Write("{}"u8);

        Assert.Equal("{}", Bundle.Open(bytes.ToArray())!.Load<TextAsset>("C")!.Text);
        Assert.Null(Bundle.Open(bytes.ToArray()[..^9]));
        Assert.Null(Bundle.Open(Path.Combine(world.DataPath, "absent")));

        // An entry's checksum lies 16 bytes into its record of the central directory.
        var altered = bytes.ToArray();
        altered[altered.AsSpan().IndexOf("PK\u0001\u0002"u8) + 16] ^= 1;
        Assert.Null(Bundle.Open(altered));
    }
}
