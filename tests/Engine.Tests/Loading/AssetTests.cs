/*
 * Checks how assets are found, made, shared and let go. A test builds a catalog of factories,
 * opens a world on it and then asks through the static Assets, so the world must exist before the
 * first load. The tests on release hold an asset by weak reference, unload, collect garbage and
 * look whether it is gone. Counters in the factories tell an asset made again from one that was
 * kept.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;
using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;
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

        // TextsToo begins with the same letters but is another folder, so the list must hold a
        // single asset.
        Assert.Same(Assets.Load<TextAsset>("texts/hello"), Assert.Single(Assets.LoadAll<TextAsset>("Texts")));
        Assert.Null(Assets.Load<Template>("Texts/Hello"));
        Assert.Null(Assets.LoadOptional<TextAsset>("nothing"));
        // The text exists but is no template, which counts as a miss, and the path is reported in
        // the case it was asked for.
        Assert.Equal(["Texts/Hello"], missing);
    }

    [Fact]
    public void What_an_assembly_registers_is_added_in_its_order_though_its_tables_run_side_by_side()
    {
        var catalog = new AssetCatalog().Scan(typeof(Registered).Assembly);
        using var world = new TestWorld(catalog);

        string Text(string path) => Assets.Load<TextAsset>(path)!.Text;
        // A later addition replaces an earlier one under the same path. The second table wins for
        // Shared and Last although it finishes first, and both tables win over the single asset.
        Assert.Equal(("second table", "first table", "second table"), (Text("Shared"), Text("First"), Text("Last")));
        // The scan covers the whole assembly, so a scene registered elsewhere in it could shift
        // these indexes.
        Assert.Equal(
            (0, 1, 2),
            (catalog.FindScene("Opening")!.Index, catalog.FindScene("Middle")!.Index, catalog.FindScene("End")!.Index)
        );
    }

    static class Registered
    {
        [Asset("Shared")]
        static TextAsset Alone() => new("alone");

        [AssetTable]
        static void First(AssetCatalog catalog)
        {
            // Finishes well after the second.
            Thread.Sleep(200);
            catalog.AddText("Shared", "first table").AddText("First", "first table").AddText("Last", "first table");
            catalog.AddScene("Opening", () => []).AddScene("Middle", () => []);
        }

        [AssetTable]
        static void Second(AssetCatalog catalog) =>
            catalog.AddText("Shared", "second table").AddText("Last", "second table").AddScene("End", () => []);
    }

    [Fact]
    public void A_bundle_serves_by_last_path_element_and_a_damaged_one_is_none()
    {
        using var world = new TestWorld();
        var bytes = new MemoryStream();
        // Both must be closed before the bytes are read: the entry first, then the archive, which
        // writes its central directory as it closes.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("a/b/c.json").Open())
            entry.Write("{}"u8);

        Assert.Equal("{}", Bundle.Open(bytes.ToArray())!.Load<TextAsset>("C")!.Text);
        // Nine bytes short, the archive lacks part of the record that closes it.
        Assert.Null(Bundle.Open(bytes.ToArray()[..^9]));
        Assert.Null(Bundle.Open(Path.Combine(world.DataPath, "absent")));

        // An entry's checksum lies 16 bytes into its record of the central directory.
        var altered = bytes.ToArray();
        // One flipped bit leaves the archive's structure readable, but the checksum no longer fits
        // the content.
        altered[altered.AsSpan().IndexOf("PK\u0001\u0002"u8) + 16] ^= 1;
        Assert.Null(Bundle.Open(altered));
    }

    [Fact]
    public void A_release_lets_go_of_pictures_that_nothing_uses_and_keeps_the_rest()
    {
        var made = 0;
        using var world = new TestWorld(
            new AssetCatalog()
                .Add("used", () => Texture.Solid(Color.Red, 2, 2))
                .Add("left", () => Named(Texture.Solid(Color.Blue, 2, 2), $"left {++made}"))
                .AddText("text", "kept")
        );
        var (used, text) = (Assets.Load<Texture>("used")!, Assets.Load<TextAsset>("text")!);
        // Taken through a method so that no local here holds the picture; used and text are read
        // again after the collection, which keeps them reachable.
        var left = Forgotten("left");
        used.SetPixel(0, 0, Color.Green);

        Assets.UnloadUnused();
        Collect();
        Assert.False(left.TryGetTarget(out _));
        Assert.Same(used, Assets.Load<Texture>("used"));
        Assert.Equal(Color.Green, Assets.Load<Texture>("used")!.GetPixel(0, 0));
        Assert.Same(text, Assets.Load<TextAsset>("text"));

        // Made again, whole, and then shared as before.
        var again = Assets.Load<Texture>("left")!;
        // The number in the name counts the makings, so 2 shows that the factory ran once more.
        Assert.Equal(("left 2", Color.Blue), (again.Name, again.GetPixel(1, 1)));
        Assert.Same(again, Assets.Load<Texture>("left"));

        // What is in use is found again as it is, until it is destroyed.
        Assets.UnloadUnused();
        Assert.Same(again, Assets.Load<Texture>("left"));
        again.DestroyNow();
        Assert.Equal("left 3", Assets.Load<Texture>("left")!.Name);
    }

    [Fact]
    public void A_scene_change_lets_go_of_what_only_the_last_scene_asked_for_and_makes_it_again_when_asked()
    {
        // Counts makings by path; a factory calls Count each time it runs.
        Dictionary<string, int> made = [];
        T Count<T>(string path, T asset)
        {
            made[path] = made.GetValueOrDefault(path) + 1;
            return asset;
        }
        using var world = new TestWorld(
            new AssetCatalog()
                .Add("room", () => Count("room", new Mesh { Vertices = [Vector3.Zero] }))
                .Add("dance", () => Count("dance", new AnimationClip("dance", 1)))
                .Add("chime", () => Count("chime", new AudioClip("chime", [0.5f])))
                .Add("street", () => Count("street", new Mesh()))
                .Add("shared", () => Count("shared", new Mesh()))
                .AddScene("Map", () => [])
                .AddScene("Room", () => [])
        );
        var furniture = new CachedAsset<Mesh>(() => Count("furniture", new Mesh()));
        // What is asked for while Map is loaded is to outlast it; Room gets no such promise.
        Assets.KeepWhatSceneUses("Map");
        void Enter(string scene)
        {
            Scenes.Load(scene);
            // The load is only a request until the world steps.
            world.Step();
        }

        Enter("Map");
        var (street, shared) = (Forgotten<Mesh>("street"), Forgotten<Mesh>("shared"));
        Enter("Room");
        WeakReference<object>[] left =
        [
            Forgotten<Mesh>("room"),
            Forgotten<AnimationClip>("dance"),
            Forgotten<AudioClip>("chime"),
            Made(furniture),
        ];
        // Asked for by both scenes, so leaving Room must not drop it.
        Assets.Load<Mesh>("shared");

        // While its scene is loaded, what it asked for stays, even with nothing else holding it.
        Assets.UnloadUnused();
        Collect();
        Assert.All(left, asset => Assert.True(asset.TryGetTarget(out _)));

        Enter("Map");
        Assets.UnloadUnused();
        Collect();
        Assert.All(left, asset => Assert.False(asset.TryGetTarget(out _)));
        // Takes a strong reference to the street, against which a later load is compared.
        Assert.True(street.TryGetTarget(out var kept) && shared.TryGetTarget(out _));

        Enter("Room");
        Assert.Equal([Vector3.Zero], Assets.Load<Mesh>("room")!.Vertices);
        Assert.Equal(1, Assets.Load<AnimationClip>("dance")!.Length);
        Assert.Equal([0.5f], Assets.Load<AudioClip>("chime")!.ReadSamples());
        Assert.Same(kept, Assets.Load<Mesh>("street"));
        // Two reads of the value count as one making, which brings furniture to 2 and not 3.
        Assert.Same(furniture.Value, furniture.Value);
        // The pairs stand in the order in which each path was first made. A 1 means kept through
        // the scene changes, a 2 means let go and made again.
        Assert.Equal(
            [("street", 1), ("shared", 1), ("room", 2), ("dance", 2), ("chime", 2), ("furniture", 2)],
            made.Select(pair => (pair.Key, pair.Value))
        );
    }

    /// <summary>
    /// Kept out of line on purpose: the strong reference then lives in this method's frame alone.
    /// Inlined, it could linger in the caller and keep the asset alive through the collection. The
    /// same holds for the two methods below.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Texture> Forgotten(string path) => new(Assets.Load<Texture>(path)!);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<object> Made<T>(CachedAsset<T> asset)
        where T : class => new(asset.Value);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<object> Forgotten<T>(string path)
        where T : class => new(Assets.Load<T>(path)!);

    static Texture Named(Texture texture, string name)
    {
        texture.Name = name;
        return texture;
    }

    /// <summary>
    /// Weak references of this kind are cleared by the collection itself; the wait lets finalizers
    /// finish before the test goes on.
    /// </summary>
    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
