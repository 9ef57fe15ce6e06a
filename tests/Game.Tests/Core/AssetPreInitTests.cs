/*
 * Checks the start's loading of asset bundles from both ends: how it answers a missing, broken or
 * partly wrong configuration, and whether each shipped bundle can serve what the configuration
 * lists.
 */
using Engine.UI;
using Fenwick.ResourceManagement;
using Game.Core;
using Harness;

namespace Game.Tests.Core;

public sealed class AssetPreInitTests
{
    /// <summary>
    /// A bundle that can't be loaded is only reported, and the start still succeeds with a full
    /// bar. Broken JSON, or no file at all, ends it with false, an empty bar and no message.
    /// </summary>
    [Theory]
    [InlineData("""{"LocationDatas":[]}""", true, "")]
    [InlineData(
        """{"LocationDatas":[{"AssetBundleDatas":[{"Id":"gone"}]}]}""",
        true,
        "0: error [load finish [failed].].\n\n"
    )]
    [InlineData("{", false, "")]
    [InlineData(null, false, "")]
    public void Only_an_unreadable_configuration_stops_the_start(string? config, bool success, string message)
    {
        // Streaming files are looked for in the test's own data folder, where the null case writes
        // none.
        using var world = new TestWorld(setUp: host => host.StreamingPath = host.DataPath);
        if (config is not null)
            AtomicFile.Write(ResourceStreamingLocation.GetConfigFullFilePath("google"), config);
        var preInit = new SceneObject().Add<GameAssetPreInitSample>();
        preInit.LoadingBar = new SceneObject("bar", new RectTransform()).Add(new Image { FillAmount = 0 });
        preInit.LoadingInfo = new SceneObject("info", new RectTransform()).Add<Text>();
        List<bool> results = [];
        preInit.Done += results.Add;

        preInit.Init();
        world.RunUntilAnswered(() => results.Count > 0);
        // Steps on after the first answer, so that a second one would show in the results.
        world.Step(5);

        Assert.Equal([success], results);
        Assert.Equal((success ? 1 : 0, message), (preInit.LoadingBar.FillAmount, preInit.LoadingInfo.Value));
    }

    [Fact]
    public void Every_shipped_bundle_serves_what_the_build_listed_for_it()
    {
        using var world = new TestWorld();
        ResourceManager.OpenShippedBundles();
        var config = Json.Read<ConfigData>(
            File.ReadAllText(ResourceStreamingLocation.GetConfigFullFilePath("google"))
        )!;

        // One of each kind is enough to show that the build and the engine agree on names.
        var samples = config
            .LocationDatas.SelectMany(location => location.AssetBundleDatas)
            .SelectMany(bundle => bundle.ResourceDatas.DistinctBy(resource => resource.Type));

        // An unknown type name throws instead of giving null, so a kind that the engine lacks
        // fails here too.
        Assert.All(
            samples,
            resource =>
                Assert.NotNull(
                    ResourceManager.Load(
                        resource.Path,
                        typeof(Sprite).Assembly.GetType(resource.Type, throwOnError: true)!
                    )
                )
        );
        Assert.Empty(world.Errors);
    }
}
