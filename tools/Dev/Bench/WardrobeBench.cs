/*
 * Times the first use of the wardrobe in two stages. Measure spreads FirstWearing to its end, its
 * world disposed, before Icons starts. The first stage waits for Closet.Prepare and only then
 * times items being put on, so cutting is reported apart from wearing; the second times the
 * request for the icons and then the frames that follow it.
 */
using System.Diagnostics;
using Content;
using Content.Wardrobe;
using Dev.Gallery;
using Dev.Playing;
using Engine.UI;
using Fenwick.ResourceManagement;

namespace Dev.Bench;

/// <summary>What the clothes cost the first time: cutting them, putting each on, and opening a list of icons.</summary>
static class WardrobeBench
{
    [Bench("wardrobe")]
    static IEnumerable<Measurement> Measure() => [.. FirstWearing(), .. Icons()];

    static IEnumerable<Measurement> FirstWearing()
    {
        yield return new("cutting every mesh, in the background", Time(Closet.Prepare().Wait), "ms");
        using var world = new RoleWorld();
        var dress = world.Roles.CreateTempRole("Ava", "Ava", null, recordDress: false)!.Dress;
        // ToList runs every timing here, one item after another on the same dress, with nothing
        // taken off in between.
        var times = Category
            .All.SelectMany(Closet.Offered)
            .Select(item => Time(() => dress.AddDressItem(item.Id)))
            .ToList();
        yield return new("an item's first wearing, median", Measurement.Percentile(times, 50), "ms", 10);
        yield return new("an item's first wearing, slowest", times.Max(), "ms");
    }

    static IEnumerable<Measurement> Icons()
    {
        using var world = new DrawingWorld(Catalog.Create());
        ResourceManager.OpenShippedBundles();
        // One photograph is taken before the clock runs, which keeps first-time work out of the
        // icon figures.
        IconStudio.Photograph(Closet.Find("bottom_001_001"));
        var tops = Closet.Offered(Category.Top);
        yield return new(
            $"asking for {tops.Count} icons",
            Time(() => tops.ForEach(top => Assets.Load<Sprite>(top.IconPath))),
            "ms",
            10
        );
        // One frame for every two tops, rounded down: 41 tops give 20 frames.
        var frames = Enumerable.Range(0, tops.Count / 2).Select(_ => Time(() => world.Step())).ToList();
        yield return new("a frame while they fill in, median", Measurement.Percentile(frames, 50), "ms");
    }

    static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
