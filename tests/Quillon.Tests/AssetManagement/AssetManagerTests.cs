/*
 * Checks where the asset manager takes an asset from: a bundle in memory, one on disk, a download,
 * or the texts built into the game. The constructor sets up a loopback server with a catalogue and
 * zip files, and a world whose application owns the manager. A test calls Start to boot before it
 * uses the manager, and then drives the loading through Load or Finish, which run the world until
 * the answer is there. Texts name their source, so a result shows where it came from.
 */
using Harness;
using Quillon.AssetManagement;
using Quillon.Tests.Kernel;

namespace Quillon.Tests.AssetManagement;

public sealed class AssetManagerTests : IDisposable
{
    static readonly string[] Packs = ["a", "b", "c", "d", "e"];

    readonly LoopbackServer server = new();
    readonly BootWorld world;

    public AssetManagerTests()
    {
        // Each bundle promises two assets, but the zips hold only "inner", so "lost" tests an
        // asset missing from a good bundle. "broken" gets a file that is no zip, and "../outside"
        // a name that leaves the folder.
        var bundles = Packs
            .Concat(["broken", "../outside"])
            .Select(name => new
            {
                path = name,
                asset_set = new[]
                {
                    new { path = $"texts/{name}", name = "inner" },
                    new { path = $"lost/{name}", name = "lost" },
                },
            });
        server.On("GET api/assetcatalogs", Json.Write(new[] { new { assetbundle_set = bundles } }));
        server.On("GET broken.zip", "not a zip");
        foreach (var name in Packs)
            server.On($"GET {name}.zip", Zip.Of(("inner.txt", $"from {name}")));
        world = new BootWorld(application =>
            application.Add(
                new AssetManager
                {
                    assetServerAddress = { port = server.Port },
                    bundleServerAddress = { port = server.Port },
                }
            )
        );
        // These are the fallbacks. "nowhere" is in neither the catalogue nor this list, so it
        // loads as null.
        foreach (var path in new[] { "texts/a", "lost/a", "texts/broken", "texts/../outside", "unlisted" })
            world.Catalog.AddText(path, "built in");
    }

    static AssetManager Manager => Assert.IsType<AssetManager>(GameApplication.Instance.AssetManager);

    /// <summary>
    /// Cuts the four characters of "GET " off each request line, which leaves the bare path.
    /// </summary>
    List<string> Downloads =>
        [.. server.Requests.Select(request => request.Line[4..]).Where(path => path.EndsWith(".zip"))];

    public void Dispose()
    {
        world.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Assets_come_from_their_bundle_once_it_is_down_and_else_from_the_game()
    {
        Start();
        // Asking directly does not wait for a download, so the built-in text comes back until the
        // bundle is down.
        Assert.Equal("built in", Manager.GetResource<TextAsset>("texts/a")!.Text);

        Assert.Equal(
            ["from a", "built in", "built in", "built in", "built in", null],
            Load("texts/a", "lost/a", "texts/broken", "texts/../outside", "unlisted", "nowhere")
        );

        // Two assets of bundle a cost one download, and the path outside the folder is never
        // requested.
        Assert.Equal(["a.zip", "broken.zip"], Downloads.Order());
        Assert.Equal("from a", Manager.GetResource<TextAsset>("texts/a")!.Text);
        Assert.Equal("built in", Manager.GetResource<TextAsset>("lost/a")!.Text);
    }

    /// <summary>
    /// The cases are an object instead of a list, JSON cut short, an empty list, and a server
    /// error.
    /// </summary>
    [Theory]
    [InlineData("{}", 200)]
    [InlineData("[{", 200)]
    [InlineData("[]", 200)]
    [InlineData("", 500)]
    public void Without_a_usable_catalogue_everything_is_built_in(string body, int status)
    {
        // Replaces the constructor's answer, and must do so before Start.
        server.On("GET api/assetcatalogs", body, status);
        Start();

        Assert.Equal(["built in"], Load("texts/a"));
        Assert.Empty(Downloads);
    }

    [Fact]
    public void The_fifth_bundle_evicts_the_least_wanted_which_then_comes_from_disk()
    {
        Start();
        Finish(Manager.GetBundleCacher(Packs[..4])());
        world.Run(600);
        // Using a, c and d long after the four downloads leaves b as the one unused for longest,
        // so the arrival of e pushes b out.
        foreach (var name in new[] { "a", "c", "d" })
            Manager.GetBundle(name);
        Finish(Manager.GetResourceCacher(["texts/e", "lost/e", "unlisted"])());

        Assert.Equal(["b"], Packs.Where(name => Manager.GetBundle(name) is null));
        Assert.Equal(["from b"], Load("texts/b"));
        // Five downloads for five bundles: b was loaded again without a sixth request, so it came
        // from disk.
        Assert.Equal(Packs.Length, Downloads.Count);
    }

    [Fact]
    public void Another_version_replaces_the_open_one()
    {
        Start();
        Load("texts/a");
        server.On("GET a.zip", Zip.Of(("inner.txt", "newer")));

        Finish(Manager.DownloadAndCache("a", _ => { }, version: 1));

        // Without a version the lookup means the earlier one, which the new download has closed.
        Assert.Null(Manager.GetBundle("a"));
        Assert.Equal("newer", Manager.GetBundle("a", version: 1)!.Load<TextAsset>("inner")!.Text);
    }

    void Start()
    {
        Engine.Loading.Scenes.Load("init");
        world.RunUntilAnswered(() => world.IsOpen);
    }

    void Finish(IEnumerator steps)
    {
        var routine = Manager.StartRoutine(steps);
        world.RunUntilAnswered(() => routine.IsDone);
    }

    List<string?> Load(params string[] paths)
    {
        // Null means no answer yet, which differs from a list that holds null for an asset not
        // found. The texts keep the order of the paths.
        List<string?>? texts = null;
        Manager.LoadResources(paths, assets => texts = [.. paths.Select(path => (assets[path] as TextAsset)?.Text)]);
        world.RunUntilAnswered(() => texts is not null);
        return texts!;
    }
}
