/*
 * Checks where assets come from, built in or from bundles in a streaming folder or on a server,
 * and how bundles are counted and released. Ship writes a bundle file whose text is its own id, so
 * the text loaded from a/b/c tells which source answered. Configure hands the locations to the
 * static ResourceManager and loads them; Open goes on to load all bundles. Finish drives a request
 * by stepping the world. The last two tests cover copying templates and setting sprites.
 */
using Engine.UI;
using Fenwick.ResourceManagement;
using Fenwick.Resources;
using Harness;

namespace Fenwick.Tests.Resources;

public sealed class ResourceManagerTests : IDisposable
{
    /// <summary>
    /// Points the streaming folder at the data folder, so that the bundles written by Ship are
    /// found there.
    /// </summary>
    readonly TestWorld world = new(setUp: host => host.StreamingPath = host.DataPath);

    public ResourceManagerTests()
    {
        // Becomes part of the address from which server bundles are requested.
        ResourceManager.PlatformDirectory = "google";
        world.Catalog.AddText("a/b/c", "built in");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Without_locations_everything_is_built_in()
    {
        Assert.Null(Open().Error);
        Assert.Equal("built in", Text("a/b/c"));
        Assert.False(ResourceManager.Init(""));
    }

    [Fact]
    public void A_listed_asset_comes_from_its_bundle_by_exact_path_and_type()
    {
        Ship("pack");
        Assert.Null(Open(Location(LocationType.Streaming, Entry("pack"))).Error);

        Assert.Equal("pack", Text("a/b/c"));
        // The listed path is compared with its case, so a capital C misses the bundle and reaches
        // the built-in text.
        Assert.Equal("built in", Text("a/b/C"));
        // The entry lists TextAsset; asking for the base type does not match it and is answered by
        // the built-in asset.
        Assert.Equal("built in", ((TextAsset)ResourceManager.Load<EngineObject>("a/b/c")!).Text);
        Assert.Equal("pack", ((TextAsset)Finish(ResourceManager.LoadAsync<TextAsset>("a/b/c")!).Asset!).Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_damaged_bundle_is_one_error_line_and_no_fallback(bool damaged)
    {
        Ship("first");
        Ship("last");
        if (damaged)
            AtomicFile.Write(PathOf("pack"), "not a zip");

        // The bad bundle stands between two good ones to show that its failure stops neither.
        var group = Open(
            Location(LocationType.Streaming, new() { Id = "first" }, Entry("pack"), new() { Id = "last" })
        );

        Assert.Equal("1: error [load finish [failed].].\n", group.Error);
        Assert.Contains("[pack]", Assert.Single(world.Errors));
        // A listed asset belongs to its bundle: when that fails to load the answer is null,
        // although a built-in text exists at the same path.
        Assert.Null(Text("a/b/c"));
        Assert.Null(ResourceManager.LoadAsync<TextAsset>("a/b/c"));
        Assert.Equal(["first", "last"], Loaded());
    }

    [Fact]
    public void On_demand_locations_fail_and_the_others_still_load()
    {
        Ship("pack");
        Open(
            Location(LocationType.ODR, new AssetBundleData { Id = "extra" }),
            Location(LocationType.Streaming, Entry("pack"))
        );

        Assert.Contains("this platform NOT be supported.", Assert.Single(world.Errors));
        Assert.Equal(["pack"], Loaded());
    }

    [Fact]
    public void Server_bundles_are_downloaded()
    {
        using var server = new LoopbackServer();
        server.On("GET google/assetbundle/remote", Zip.Of(("c.txt", "remote")));
        // The trailing slash is cut because the request adds its own.
        ResourceManager.ServerRootUri = server.Address.TrimEnd('/');

        // The server has no answer for absent, so the group reports an error while the other
        // bundle remains usable.
        var group = Open(Location(LocationType.Server, Entry("remote"), new() { Id = "absent" }));

        Assert.Equal("remote", Text("a/b/c"));
        Assert.StartsWith("1: error", group.Error);
    }

    [Fact]
    public void Names_that_leave_the_folder_and_dependency_cycles_are_refused()
    {
        // The file outside the folder really is written, so its refusal below is due to the name
        // and not to a missing file. The bundles a and b need each other; the cycle is logged, yet
        // both load.
        Array.ForEach(["../outside", "a", "b"], Ship);
        Open(Location(LocationType.Streaming, Entry("../outside"), Entry("a", "b"), Entry("b", "a")));

        Assert.Equal(["a", "b"], Loaded());
        Assert.True(world.Logged("[../outside] is not a plain file name") && world.Logged("[a] depends on itself"));
    }

    [Fact]
    public void A_shared_dependency_outlives_all_but_its_last_dependant()
    {
        Array.ForEach(["shared", "a", "b"], Ship);
        // The bundles are configured but not opened, because Open would load each of them and add
        // references. The dependency named unknown is not configured and must not keep b from
        // loading.
        Configure(
            Location(LocationType.Streaming, Entry("shared"), Entry("a", "shared"), Entry("b", "shared", "unknown"))
        );
        ResourceManager.LoadAssetBundle("a");
        ResourceManager.LoadAssetBundle("b");

        ResourceManager.UnloadAssetBundle("a");
        // The bundle shared was loaded for both a and b, so releasing a leaves it the reference
        // held by b.
        Assert.Equal(["shared", "b"], Loaded());
        ResourceManager.UnloadAssetBundle("b");
        Assert.Empty(Loaded());
    }

    [Fact]
    public void A_request_loads_and_references_the_whole_chain()
    {
        Array.ForEach(["a", "b", "c"], Ship);
        Configure(Location(LocationType.Streaming, Entry("b"), Entry("a", "b"), Entry("c", "a")));
        var request = ResourceManager.LoadAssetBundleAsync("c")!;
        // Asking again while the load is under way returns the same request instead of starting a
        // second load.
        Assert.Same(request, ResourceManager.LoadAssetBundleAsync("c"));
        // One step beyond the end must not take further references, or unloading c would leave
        // bundles behind.
        Finish(request).MoveNext();

        // Here a is still needed by c, so unloading it does not remove it; unloading c then
        // releases the whole chain.
        ResourceManager.UnloadAssetBundle("a");
        Assert.Equal(["b", "a", "c"], Loaded());
        ResourceManager.UnloadAssetBundle("c");
        Assert.Empty(Loaded());
    }

    /// <summary>
    /// The template stands at x = 1 and the parent at 10. Non puts the copy at the parent's origin,
    /// Local keeps 1 as the local position, and World keeps it at 1 in the world, which is 1 - 10 =
    /// -9 locally.
    /// </summary>
    [Theory]
    [InlineData(LumoLoad.TransStayOption.Non, 0)]
    [InlineData(LumoLoad.TransStayOption.Local, 1)]
    [InlineData(LumoLoad.TransStayOption.World, -9)]
    public void A_copy_is_placed_by_its_option(LumoLoad.TransStayOption option, float localX)
    {
        world.Catalog.AddTemplate("thing", () => new SceneObject { Transform = { LocalPosition = Vector3.UnitX } });
        var parent = new SceneObject { Transform = { LocalPosition = 10 * Vector3.UnitX } }.Transform;

        Assert.Equal(localX, LumoLoad.Instantiate("thing", parent, option)!.Transform.LocalPosition.X);
        Assert.Null(LumoLoad.Instantiate("nothing", parent, option));
        Assert.Same(parent, LumoLoad.InstantiateOrCreate<Image>("", parent, option).Transform.Parent);
    }

    [Fact]
    public void A_missing_sprite_leaves_the_picture()
    {
        var image = new SceneObject("image", new RectTransform()).Add<Image>();
        var picture = image.Sprite = Sprite.FromTexture(new(1, 1));

        // No sprite exists under this path; the error is logged and the old picture stays, so the
        // image is not blanked.
        LumoSprite.SetSprite(image, "p");

        Assert.Same(picture, image.Sprite);
        Assert.Equal(["p : not sprite"], world.Errors);
    }

    static string? Text(string path) => ResourceManager.Load<TextAsset>(path)?.Text;

    static string PathOf(string id) => Path.Combine(ResourceStreamingLocation.RuntimeAssetBundleFullRootPath, id);

    /// <summary>
    /// GetFullPath resolves names with .. in them. The folder inside the zip differs from a/b, so
    /// the asset is found by its file name.
    /// </summary>
    static void Ship(string id) => AtomicFile.Write(Path.GetFullPath(PathOf(id)), Zip.Of(("anywhere/c.txt", id)));

    /// <summary>
    /// Keeps the order of the configuration, which the expected lists rely on.
    /// </summary>
    static List<string> Loaded() =>
        ResourceManager
            .GetAllAssetBundleIds()
            .FindAll(id => ResourceManager.GetLoadedAssetBundleHolder(id) is not null);

    static AssetBundleData Entry(string id, params string[] dependencies) =>
        new()
        {
            Id = id,
            Dependencies = [.. dependencies],
            ResourceDatas = [new() { Path = "a/b/c", Type = typeof(TextAsset).FullName! }],
        };

    static LocationData Location(LocationType kind, params AssetBundleData[] bundles) =>
        new()
        {
            Id = $"{kind}",
            Location = kind,
            AssetBundleDatas = [.. bundles],
        };

    /// <summary>
    /// Init has to accept the configuration before the locations can be loaded. The outcome of the
    /// group is not checked, so a test may include a location that fails.
    /// </summary>
    void Configure(params LocationData[] locations)
    {
        Assert.True(ResourceManager.Init(Json.Write(new ConfigData { LocationDatas = [.. locations] })));
        Finish(new GroupLoadRequest<string>(ResourceManager.GetAllLocationIds(), ResourceManager.LoadLocationAsync));
    }

    LoadRequest Open(params LocationData[] locations)
    {
        Configure(locations);
        return Finish(
            new GroupLoadRequest<string>(ResourceManager.GetAllAssetBundleIds(), ResourceManager.LoadAssetBundleAsync)
        );
    }

    /// <summary>
    /// Starts the request as a routine and steps the world until it is done. A failed request ends
    /// too, so callers check Error themselves.
    /// </summary>
    T Finish<T>(T request)
        where T : LoadRequest
    {
        ResourceManager.AsyncHelper.StartRoutine(request);
        world.RunUntilAnswered(() => request.IsDone);
        return request;
    }
}
